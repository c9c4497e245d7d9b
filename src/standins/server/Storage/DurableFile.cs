using System.Text;
using System.Text.RegularExpressions;

namespace Quor.StandIns.Server;

internal static partial class DurableFile
{
    /// <summary>Replaces the file in one step, so a kill leaves the old text or the new. Only its owner may read it.</summary>
    public static void Write(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        // A name of its own, so that two writes of one file at once cannot write into each other's text.
        var temporary = $"{path}.{Guid.NewGuid():N}.tmp";
        try
        {
            using (var file = new FileStream(temporary, options))
            {
                file.Write(Encoding.UTF8.GetBytes(text));
                file.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
        }
        catch
        {
            File.Delete(temporary);
            throw;
        }
    }

    /// <summary>
    /// Deletes the temporary files of writes that a kill or a full disk cut short. Only while nothing writes: at the start.
    /// </summary>
    public static void ClearInterrupted(string folder)
    {
        if (!Directory.Exists(folder))
        {
            return;
        }

        // Only names of this form: the folder is the user's choice, and may hold temporary files of other programs.
        foreach (var path in Directory.GetFiles(folder, "*.tmp", SearchOption.AllDirectories))
        {
            if (TemporaryName().IsMatch(Path.GetFileName(path)))
            {
                File.Delete(path);
            }
        }
    }

    [GeneratedRegex(@"\.[0-9a-f]{32}\.tmp\z")]
    private static partial Regex TemporaryName();
}
