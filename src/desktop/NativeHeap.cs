using System.Runtime.InteropServices;

namespace Quor.Desktop;

internal static partial class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int TopPad = -2;

    /// <summary>
    /// A software renderer takes and frees megabytes in every frame. Left to its defaults, the C library hands them back to the
    /// kernel each time, and faulting them in again can triple the frame time.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out _))
        {
            _ = mallopt(TrimThreshold, 1 << 30);
            _ = mallopt(TopPad, 64 << 20);
        }
    }

    [LibraryImport("libc.so.6")]
    private static partial int mallopt(int parameter, int value);
}
