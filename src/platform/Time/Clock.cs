using System.Diagnostics;

namespace Quor.Platform;

/// <summary>The one source of time and of the date. Nothing else reads the wall clock.</summary>
public abstract class Clock : TimeProvider
{
    /// <summary>After a stall, animations move on by this much at most rather than jump to their end.</summary>
    private const float LongestDelta = 1 / 3f;

    /// <summary>Seconds from the start of the run to the start of this frame.</summary>
    public double Seconds { get; private set; }

    /// <summary>Seconds since the frame before.</summary>
    public float Delta { get; private set; }

    /// <summary>Seconds since the frame before, without the cap that keeps animations from jumping after a stall.</summary>
    public float UnscaledDelta { get; private set; }

    /// <summary>The number of this frame; the first is 1.</summary>
    public long Frame { get; private set; }

    public DateTime UtcNow => GetUtcNow().UtcDateTime;

    internal void BeginFrame(BackgroundWork work)
    {
        var now = NextFrameTime(work);
        UnscaledDelta = (float)(now - Seconds);
        Delta = MathF.Min(UnscaledDelta, LongestDelta);
        Seconds = now;
        Frame++;
    }

    protected abstract double NextFrameTime(BackgroundWork work);
}

public sealed class RealClock : Clock
{
    private readonly Stopwatch running = Stopwatch.StartNew();

    protected override double NextFrameTime(BackgroundWork work) => running.Elapsed.TotalSeconds;
}

/// <summary>
/// Advances a fixed step a frame, as fast as frames are run. Outstanding work finishes between two frames, so it takes no
/// time by this clock and a run repeats exactly.
/// </summary>
public sealed class SteppedClock(DateTimeOffset start) : Clock
{
    public const int FramesPerSecond = 30;

    /// <summary>Starts at the present, so that dates go on rising from one run to the next.</summary>
    public SteppedClock()
        : this(System.GetUtcNow())
    {
    }

    public override DateTimeOffset GetUtcNow() => start.AddSeconds(Seconds);

    protected override double NextFrameTime(BackgroundWork work)
    {
        work.Settle();
        return (double)Frame / FramesPerSecond;
    }
}
