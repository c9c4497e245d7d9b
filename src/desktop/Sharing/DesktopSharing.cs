using System.ComponentModel;
using System.Diagnostics;

namespace Quor.Desktop;

/// <summary>
/// Shares a file by handing it to the desktop's program for its kind, and keeps an album as a folder of copies. Without a
/// desktop, or without its opener, a share is only logged.
/// </summary>
/// <param name="albumsFolder">Each album is a folder in it.</param>
/// <param name="opener">The desktop's opener; null where there is no desktop to show anything on.</param>
public sealed class DesktopSharing(string albumsFolder, string? opener = "xdg-open") : ISharing
{
    private const string PartSuffix = ".part";
    private static readonly TimeSpan CopyUnderWay = TimeSpan.FromMinutes(1);

    /// <summary>The user's pictures folder, as the desktop names it.</summary>
    public static string PicturesFolder =>
        Environment.GetFolderPath(Environment.SpecialFolder.MyPictures, Environment.SpecialFolderOption.DoNotVerify) is { Length: > 0 } pictures
            ? pictures
            : Path.Join(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), "Pictures");

    public void ShareFile(string path)
    {
        if (opener == null)
        {
            Log.Info($"Shared {path}; with no desktop, nothing is shown");
            return;
        }

        try
        {
            var start = new ProcessStartInfo(opener) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
            start.ArgumentList.Add(path);
            using var process = Process.Start(start);

            // It must not hold the view up, and its answer does not matter.
            process?.StandardOutput.BaseStream.CopyToAsync(Stream.Null);
            process?.StandardError.BaseStream.CopyToAsync(Stream.Null);
        }
        catch (Win32Exception failure)
        {
            Log.Warning($"The desktop cannot open {path}: {failure.Message}");
        }
    }

    public void CopyToAlbum(string path, string album)
    {
        var folder = SafePath.Inside(albumsFolder, album);
        try
        {
            Directory.CreateDirectory(folder);
            ClearInterruptedCopies(folder);
            var copy = Path.Join(folder, Path.GetFileName(path));
            File.Copy(path, copy + PartSuffix, overwrite: true);
            File.Move(copy + PartSuffix, copy, overwrite: true);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{path} is not in the album \"{album}\": {failure.Message}");
        }
    }

    /// <summary>
    /// A kill during a copy leaves its part behind, under a name no later copy uses. A recent one may be another run's copy
    /// under way, and is left for a later copy to find.
    /// </summary>
    private static void ClearInterruptedCopies(string folder)
    {
        foreach (var part in Directory.GetFiles(folder, "*" + PartSuffix))
        {
            if (DateTime.UtcNow - File.GetLastWriteTimeUtc(part) > CopyUnderWay)
            {
                File.Delete(part);
                Log.Info($"Deleted {part}, which a copy cut short left in the album");
            }
        }
    }
}
