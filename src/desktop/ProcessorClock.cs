using System.Runtime.InteropServices;

namespace Quor.Desktop;

/// <summary>
/// Processor time rather than the wall clock's. With a software renderer the calling thread shades vertices and sorts triangles,
/// and its helpers shade pixels; on a machine busy with other work these times still tell the work apart.
/// </summary>
public static partial class ProcessorClock
{
    private const int Process = 2;
    private const int Thread = 3;

    /// <summary>Milliseconds that all threads of this process have used.</summary>
    public static double AllThreads => Milliseconds(Process);

    /// <summary>Milliseconds that the calling thread has used.</summary>
    public static double ThisThread => Milliseconds(Thread);

    private static double Milliseconds(int clock) =>
        OperatingSystem.IsLinux() && clock_gettime(clock, out var time) == 0 ? time.Seconds * 1e3 + time.Nanoseconds / 1e6 : 0;

    [LibraryImport("libc.so.6")]
    private static partial int clock_gettime(int clock, out Time time);

    [StructLayout(LayoutKind.Sequential)]
    private struct Time
    {
        public long Seconds;
        public long Nanoseconds;
    }
}
