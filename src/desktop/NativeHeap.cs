using System.Runtime.InteropServices;

namespace Quor.Desktop;

internal static partial class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int TopPad = -2;
    private const int ArenaMax = -8;

    /// <summary>
    /// A software renderer takes and frees megabytes in every frame. Left to its defaults, the C library hands them back to the
    /// kernel each time, and faulting them in again can triple the frame time.
    /// </summary>
    /// <remarks>
    /// What is kept is kept per heap, and by default the C library makes a heap for nearly every thread that allocates, up to
    /// eight for each core: the renderer's and the thread pool's threads each held the most they had ever needed, and a long
    /// session grew by a gigabyte. Two heaps keep the frame's memory at hand without keeping it many times over.
    /// </remarks>
    public static void KeepFreedMemory()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out _))
        {
            _ = mallopt(ArenaMax, 2);
            _ = mallopt(TrimThreshold, 1 << 30);
            _ = mallopt(TopPad, 64 << 20);
        }
    }

    [LibraryImport("libc.so.6")]
    private static partial int mallopt(int parameter, int value);
}
