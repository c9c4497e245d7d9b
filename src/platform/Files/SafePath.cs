using System.Buffers;
using System.Diagnostics.CodeAnalysis;

namespace Quor.Platform;

/// <summary>Keeps paths that are built from outside text inside their folder.</summary>
public static class SafePath
{
    /// <summary>Leaves room for the suffixes that file names get, within the 255 bytes that file systems allow.</summary>
    private const int LongestName = 128;

    private static readonly SearchValues<char> Reserved = SearchValues.Create("/\\:*?\"<>|");

    /// <summary>True for a text that names one file or folder, and means the same on every system.</summary>
    public static bool IsPlainFileName([NotNullWhen(true)] string? name) =>
        !string.IsNullOrWhiteSpace(name) && name.Length <= LongestName && name is not ("." or "..")
        && !name.AsSpan().ContainsAny(Reserved) && !name.Any(char.IsControl);

    /// <summary>Joins the folder and a relative path; a leading separator does not make the path absolute.</summary>
    /// <exception cref="IOException">The path leads out of the folder.</exception>
    public static string Inside(string folder, string relative)
    {
        var path = Path.Join(folder, relative.TrimStart('/'));
        return IsInside(folder, path) ? Path.GetFullPath(path) : throw new IOException($"\"{relative}\" is not inside {folder}");
    }

    /// <summary>True when the full path lies below the folder.</summary>
    public static bool IsInside(string folder, [NotNullWhen(true)] string? path)
    {
        if (string.IsNullOrEmpty(path) || path.Contains('\0'))
        {
            return false;
        }

        var root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar;
        var full = Path.GetFullPath(path);
        return full.Length > root.Length && full.StartsWith(root, StringComparison.Ordinal);
    }
}
