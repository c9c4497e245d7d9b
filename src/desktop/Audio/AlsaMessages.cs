using System.Runtime.InteropServices;

namespace Quor.Desktop;

/// <summary>
/// Where there is no sound card, ALSA writes a dozen lines of its configuration's complaints to stderr before SDL gives up on it.
/// SDL reports the failure itself, in the one line that the app logs, so ALSA's own words are dropped.
/// </summary>
internal static unsafe class AlsaMessages
{
    private const string Library = "libasound.so.2";

    public static void Silence()
    {
        // Never freed: the library keeps calling the handler for as long as the process runs.
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad(Library, out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            _ = ((delegate* unmanaged<delegate* unmanaged<nint, int, nint, int, nint, void>, int>)setHandler)(&Ignore);
        }
    }

    /// <summary>The handler is variadic in C; the arguments after the format are simply not looked at.</summary>
    [UnmanagedCallersOnly]
    private static void Ignore(nint file, int line, nint function, int error, nint format)
    {
    }
}
