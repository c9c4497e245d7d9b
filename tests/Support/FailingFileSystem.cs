namespace Quor.Tests;

/// <summary>A disk on which chosen operations fail. A failing write leaves half a file behind, as a full disk does.</summary>
public sealed class FailingFileSystem : IFileSystem
{
    private readonly DiskFileSystem disk = new();
    private int failures;

    /// <summary>Asked with the path before every operation.</summary>
    public Func<string, bool> Fails { get; set; } = _ => false;

    public int Failures => failures;

    /// <summary>Makes the nth operation from now fail, counting from 1; with <paramref name="andAllAfter"/>, as if the process died there.</summary>
    public void FailAt(int nth, bool andAllAfter = false)
    {
        var count = 0;
        Fails = _ => Interlocked.Increment(ref count) is var number && (number == nth || (andAllAfter && number > nth));
    }

    public void CreateFolder(string path) => Attempt(path).CreateFolder(path);

    public void WriteFile(string path, Action<Stream> write) => disk.WriteFile(path, stream =>
    {
        write(stream);
        if (Fails(path))
        {
            stream.SetLength(stream.Length / 2);
            throw Failure();
        }
    });

    public void MoveFile(string from, string to) => Attempt(to).MoveFile(from, to);

    public void DeleteFile(string path) => Attempt(path).DeleteFile(path);

    public void DeleteFolder(string path) => Attempt(path).DeleteFolder(path);

    private DiskFileSystem Attempt(string path) => Fails(path) ? throw Failure() : disk;

    private IOException Failure()
    {
        Interlocked.Increment(ref failures);
        return new IOException("No space left on device");
    }
}
