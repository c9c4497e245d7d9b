using System.Collections.Concurrent;

namespace Quor.Desktop;

/// <summary>Decodes a video on a thread of its own, a few frames ahead of the one on screen.</summary>
internal sealed class FfmpegStream : IVideoStream
{
    private const int FramesAhead = 4;

    private readonly RunningTool tool;
    private readonly Stream output;
    private readonly BlockingCollection<Bitmap> decoded = new(FramesAhead);
    private readonly CancellationTokenSource stopping = new();
    private readonly Task reading;
    private volatile bool hasEnded;

    public FfmpegStream(RunningTool tool, int width, int height, double frameRate, double duration)
    {
        (this.tool, Width, Height, FrameRate, Duration) = (tool, width, height, frameRate, duration);

        // Taken here: a stream closed at once disposes the process, which the reading thread could not ask for it after that.
        output = tool.Process.StandardOutput.BaseStream;
        reading = Task.Factory.StartNew(Read, TaskCreationOptions.LongRunning);
    }

    public int Width { get; }

    public int Height { get; }

    public double Duration { get; }

    public double FrameRate { get; }

    public bool HasEnded => hasEnded && decoded.Count == 0;

    /// <summary>Fills the buffer from the stream; false when the stream ended first.</summary>
    public static bool ReadWhole(Stream stream, Span<byte> buffer)
    {
        for (var filled = 0; filled < buffer.Length;)
        {
            var count = stream.Read(buffer[filled..]);
            if (count == 0)
            {
                return false;
            }

            filled += count;
        }

        return true;
    }

    public bool TryRead(Bitmap into, bool waitForFrame = false)
    {
        if (!decoded.TryTake(out var frame, waitForFrame ? TimeSpan.FromSeconds(10) : TimeSpan.Zero))
        {
            return false;
        }

        frame.Pixels.CopyTo(into.Pixels, 0);
        return true;
    }

    public void Dispose()
    {
        stopping.Cancel();
        tool.Dispose();
        reading.Wait();
        decoded.Dispose();
        stopping.Dispose();
    }

    private void Read()
    {
        try
        {
            while (!stopping.IsCancellationRequested)
            {
                var frame = new Bitmap(Width, Height);
                if (!ReadWhole(output, frame.Bytes))
                {
                    break;
                }

                decoded.Add(frame, stopping.Token);
            }
        }
        catch (Exception failure) when (failure is IOException or OperationCanceledException or ObjectDisposedException)
        {
            // Stopped, or the player was closed.
        }

        hasEnded = true;
        decoded.CompleteAdding();
    }
}
