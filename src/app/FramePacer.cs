using System.Diagnostics;

namespace Quor.App;

/// <summary>Keeps the loop from running faster than the frame rate where no display holds it back.</summary>
internal sealed class FramePacer
{
    private long frameStart = Stopwatch.GetTimestamp();

    public void WaitForNextFrame(int framesPerSecond)
    {
        // Whole milliseconds, rounded down: sleeping too long would miss the display's next refresh.
        var spare = (int)(1000.0 / Math.Max(framesPerSecond, 1) - Stopwatch.GetElapsedTime(frameStart).TotalMilliseconds);
        if (spare > 0)
        {
            Thread.Sleep(spare);
        }

        frameStart = Stopwatch.GetTimestamp();
    }
}
