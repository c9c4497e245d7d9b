namespace Quor.Platform;

/// <summary>The operations that change the disk: few enough for a test to make each of them fail in turn.</summary>
public interface IFileSystem
{
    void CreateFolder(string path);

    /// <summary>Returns once the content is on the disk.</summary>
    void WriteFile(string path, Action<Stream> write);

    /// <summary>Replaces the destination in one step.</summary>
    void MoveFile(string from, string to);

    void DeleteFile(string path);

    void DeleteFolder(string path);
}

public sealed class DiskFileSystem : IFileSystem
{
    public void CreateFolder(string path) => Directory.CreateDirectory(path);

    public void WriteFile(string path, Action<Stream> write)
    {
        using var stream = File.Create(path);
        write(stream);
        stream.Flush(flushToDisk: true);
    }

    public void MoveFile(string from, string to) => File.Move(from, to, overwrite: true);

    public void DeleteFile(string path) => File.Delete(path);

    public void DeleteFolder(string path) => Directory.Delete(path, recursive: true);
}
