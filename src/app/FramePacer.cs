using System.Diagnostics;

namespace Quor.App;

/// <summary>Keeps the loop from running faster than the frame rate where no display holds it back.</summary>
internal sealed class FramePacer
{
    private long frameStart = Stopwatch.GetTimestamp();

    /// <param name="framesPerSecond">0 or less: the platform's default.</param>
    public void WaitForNextFrame(int framesPerSecond)
    {
        framesPerSecond = framesPerSecond > 0 ? framesPerSecond : Engine.DefaultFrameRate;

        // Whole milliseconds, rounded down: sleeping too long would miss the display's next refresh.
        var spare = (int)(1000.0 / framesPerSecond - Stopwatch.GetElapsedTime(frameStart).TotalMilliseconds);
        if (spare > 0)
        {
            Thread.Sleep(spare);
        }

        frameStart = Stopwatch.GetTimestamp();
    }
}
