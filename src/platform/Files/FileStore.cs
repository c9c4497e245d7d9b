using System.Text;
using System.Text.RegularExpressions;

namespace Quor.Platform;

/// <summary>
/// The app's two folders and all access to files. A write leaves the old file or the new one, never half of either. Paths are
/// full paths, and any thread may call. Failures are thrown; <see cref="IsFailure"/> tells them from bugs.
/// </summary>
public sealed partial class FileStore(string dataFolder, string assetsFolder, IFileSystem? fileSystem = null)
{
    private const string TemporarySuffix = ".tmp";

    private readonly IFileSystem disk = fileSystem ?? new DiskFileSystem();

    /// <summary>What is kept between runs.</summary>
    public string DataFolder { get; } = Path.TrimEndingDirectorySeparator(Path.GetFullPath(dataFolder));

    /// <summary>What came with the app; read only.</summary>
    public string AssetsFolder { get; } = Path.TrimEndingDirectorySeparator(Path.GetFullPath(assetsFolder));

    /// <summary>For an exception filter: true for what a file operation throws when the disk, not the code, is at fault.</summary>
    public static bool IsFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

    /// <inheritdoc cref="SafePath.Inside"/>
    public string DataPath(string relative) => SafePath.Inside(DataFolder, relative);

    /// <inheritdoc cref="SafePath.Inside"/>
    public string AssetPath(string relative) => SafePath.Inside(AssetsFolder, relative);

    public bool Exists(string path) => File.Exists(path);

    public bool FolderExists(string path) => Directory.Exists(path);

    /// <summary>0 for a missing file.</summary>
    public long Length(string path) => Exists(path) ? new FileInfo(path).Length : 0;

    /// <summary>The files directly in a folder, in a fixed order; none for a missing folder.</summary>
    public string[] List(string folder, string pattern = "*") =>
        FolderExists(folder) ? [.. Directory.GetFiles(folder, pattern).Order(StringComparer.Ordinal)] : [];

    /// <summary>The file may be replaced or deleted while it is open.</summary>
    public Stream OpenRead(string path) => new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read | FileShare.Delete);

    public byte[] ReadBytes(string path) => File.ReadAllBytes(path);

    public string ReadText(string path) => File.ReadAllText(path);

    public void WriteText(string path, string text) => WriteBytes(path, Encoding.UTF8.GetBytes(text));

    public void WriteBytes(string path, ReadOnlyMemory<byte> bytes) => Write(path, stream => stream.Write(bytes.Span));

    /// <summary>Creates the folder when it is missing.</summary>
    public void Write(string path, Action<Stream> write)
    {
        CreateFolderOf(path);
        var temporary = $"{path}.{Guid.NewGuid():N}{TemporarySuffix}";
        try
        {
            disk.WriteFile(temporary, write);
            disk.MoveFile(temporary, path);
        }
        catch
        {
            TryDelete(temporary);
            throw;
        }
    }

    public void Copy(string from, string to)
    {
        using var source = OpenRead(from);
        Write(to, source.CopyTo);
    }

    /// <summary>Creates the folder when it is missing, and replaces the destination in one step.</summary>
    public void Move(string from, string to)
    {
        CreateFolderOf(to);
        disk.MoveFile(from, to);
    }

    public void CreateFolder(string path)
    {
        if (!FolderExists(path))
        {
            disk.CreateFolder(path);
        }
    }

    /// <summary>A missing file is no failure.</summary>
    public void Delete(string path)
    {
        if (Exists(path))
        {
            disk.DeleteFile(path);
        }
    }

    /// <summary>With all that is in it. A missing folder is no failure.</summary>
    public void DeleteFolder(string path)
    {
        if (FolderExists(path))
        {
            disk.DeleteFolder(path);
        }
    }

    /// <summary>Logs that a file cannot be used and renames it, so that the next write does not destroy what might be rescued.</summary>
    public void SetAside(string path, Exception reason)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.unreadable-{n}").First(name => !Exists(name));
        try
        {
            disk.MoveFile(path, aside);
            Log.Error($"Cannot read {path}; it is set aside as {Path.GetFileName(aside)}", reason);
        }
        catch (Exception failure) when (IsFailure(failure))
        {
            Log.Error($"Cannot read {path}, nor set it aside", reason);
        }
    }

    /// <summary>
    /// Deletes, anywhere in the data folder, the temporary files of writes that a kill or a full disk cut short. They are
    /// never read, so they would only pile up. Only while nothing writes: before the run starts.
    /// </summary>
    public void ClearInterruptedWrites()
    {
        var everywhere = new EnumerationOptions { RecurseSubdirectories = true, IgnoreInaccessible = true };
        var left = FolderExists(DataFolder) ? Directory.GetFiles(DataFolder, "*" + TemporarySuffix, everywhere) : [];
        foreach (var path in left.Where(path => InterruptedWrite().IsMatch(Path.GetFileName(path))))
        {
            try
            {
                disk.DeleteFile(path);
            }
            catch (Exception failure) when (IsFailure(failure))
            {
                Log.Warning($"Cannot delete {path}, which an interrupted write left: {failure.Message}");
            }
        }
    }

    private void CreateFolderOf(string path) => CreateFolder(Path.GetDirectoryName(path)!);

    private void TryDelete(string path)
    {
        try
        {
            Delete(path);
        }
        catch (Exception failure) when (IsFailure(failure))
        {
            // The failure that brought us here is the one worth reporting.
        }
    }

    // The name that Write gives its temporary file: the file's own name, a GUID without dashes, the suffix.
    [GeneratedRegex(@"\.[0-9a-f]{32}\.tmp\z")]
    private static partial Regex InterruptedWrite();
}
