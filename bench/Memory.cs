using System.Globalization;
using System.Runtime.InteropServices;

namespace Quor.Bench;

/// <summary>What the kernel says this process holds in memory.</summary>
internal static class Memory
{
    /// <summary>The most it has held at once.</summary>
    public static long PeakResidentKilobytes() => Status("VmHWM:");

    public static long ResidentKilobytes() => Status("VmRSS:");

    /// <summary>
    /// The C heap of every thread together, which holds what the native libraries allocate (the renderer's textures and
    /// shaders, the image codec's pictures): what is in use, and what is free but still held. Zero where it cannot be asked.
    /// </summary>
    public static (long InUse, long Free) NativeHeapBytes()
    {
        try
        {
            var info = mallinfo2();
            return ((long)(info.uordblks + info.hblkhd), (long)info.fordblks);
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            return default;
        }
    }

    [DllImport("libc")]
    private static extern MallocInfo mallinfo2();

    [StructLayout(LayoutKind.Sequential)]
    private readonly struct MallocInfo
    {
        public readonly nuint arena, ordblks, smblks, hblks, hblkhd, usmblks, fsmblks, uordblks, fordblks, keepcost;
    }

    private static long Status(string field) =>
        File.ReadLines("/proc/self/status").Where(line => line.StartsWith(field, StringComparison.Ordinal))
            .Select(line => long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture))
            .FirstOrDefault();
}
