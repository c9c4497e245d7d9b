namespace Quor.Platform;

/// <summary>Feeds an encoder from a render target: reads each committed target back and stamps it with the recording's clock.</summary>
public sealed class VideoFrameInput(IVideoEncoder encoder, RecordingClock clock) : IDisposable
{
    private bool disposed;

    public IVideoEncoder Encoder => encoder;

    /// <summary>Frames that were skipped because the encoder had not caught up.</summary>
    public int SkippedFrames { get; private set; }

    /// <summary>The target must be the encoder's size.</summary>
    public void Commit(RenderTarget frame)
    {
        if (disposed)
        {
            return;
        }

        var engine = Engine.Current;

        // On the stepped clock no time passes while the encoder works, so it is waited for; a real one cannot wait.
        if (encoder.RentFrame(waitForRoom: engine.Time is SteppedClock) is not { } pixels)
        {
            SkippedFrames++;
            return;
        }

        engine.Graphics.Read(frame, pixels);
        encoder.Commit(pixels, clock.Elapsed);
    }

    /// <summary>The file ends at the present time of the clock.</summary>
    public void Dispose()
    {
        if (!disposed)
        {
            disposed = true;
            encoder.EndAt(clock.Elapsed);
        }
    }
}

/// <summary>Seconds since a recording started, by the engine's one clock.</summary>
public sealed class RecordingClock(Clock clock)
{
    private readonly double start = clock.Seconds;

    public double Elapsed => clock.Seconds - start;
}
