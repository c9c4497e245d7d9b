using System.Collections.Concurrent;
using System.Threading.Channels;

namespace Quor.Desktop;

/// <summary>
/// Writes an H.264 MP4 through ffmpeg on a thread of its own. Frames are placed by their time stamps: one that arrives late
/// leaves the one before it on screen, and two that fall into one slot keep only the first. Only <see cref="FramesInFlight"/>
/// frames exist at once, so a slow encoder costs skipped frames and never memory.
/// </summary>
internal sealed class FfmpegEncoder : IVideoEncoder
{
    /// <summary>A few tenths of a second at 720p: enough to ride out a busy moment, about 30 MB.</summary>
    public const int FramesInFlight = 8;

    /// <summary>The screen's colours as bytes; rows come bottom first, as the view reads them back.</summary>
    public static readonly string[] FromRgba = ["-f", "rawvideo", "-pix_fmt", "rgba"];

    /// <summary>Raw frames in the view's own order, bottom row first, with the colours that the file was tagged with.</summary>
    public static readonly string[] ToRgba = ["-vf", "scale=in_color_matrix=auto:in_range=auto,vflip", "-f", "rawvideo", "-pix_fmt", "rgba"];

    private readonly Channel<(Bitmap Frame, double Seconds)> queued = Channel.CreateUnbounded<(Bitmap, double)>(new() { SingleReader = true });
    private readonly ConcurrentBag<Bitmap> idle = [];
    private readonly SemaphoreSlim room = new(FramesInFlight, FramesInFlight);
    private readonly VideoSettings settings;
    private readonly string path;
    private readonly Action<VideoOutcome> finished;
    private readonly Task writing;
    private RunningTool? tool;
    private double endSeconds;
    private int reported;

    public FfmpegEncoder(FfmpegProgram tools, VideoSettings settings, string path, Action<VideoOutcome> finished)
    {
        (this.settings, this.path, this.finished) = (settings, path, finished);
        try
        {
            tool = tools.Start(tools.Encoder, Arguments(settings, path), writesInput: true);
        }
        catch (IOException failure)
        {
            Fail(failure.Message);
        }

        writing = tool == null ? Task.CompletedTask : Task.Run(Write);
    }

    public int Width => settings.Width;

    public int Height => settings.Height;

    /// <summary>Frames written into the file so far, repeats included.</summary>
    public long FramesWritten { get; private set; }

    public Bitmap? RentFrame(bool waitForRoom = false)
    {
        if (Volatile.Read(ref reported) != 0 || !room.Wait(waitForRoom ? TimeSpan.FromSeconds(30) : TimeSpan.Zero))
        {
            return null;
        }

        return idle.TryTake(out var frame) ? frame : new Bitmap(Width, Height);
    }

    public void Commit(Bitmap frame, double seconds)
    {
        if (!queued.Writer.TryWrite((frame, seconds)))
        {
            Return(frame);
        }
    }

    public void Return(Bitmap frame)
    {
        idle.Add(frame);
        room.Release();
    }

    public void EndAt(double seconds) => Volatile.Write(ref endSeconds, seconds);

    /// <summary>Finishes the file and reports it. Blocks until ffmpeg has written the last byte.</summary>
    public void Dispose()
    {
        queued.Writer.TryComplete();
        writing.Wait();
        tool?.Dispose();
        room.Dispose();
    }

    private static List<string> Arguments(VideoSettings settings, string path) =>
    [
        "-v", "error", "-nostdin", "-y",
        .. FromRgba, "-video_size", $"{settings.Width}x{settings.Height}", "-framerate", $"{settings.FrameRate}", "-i", "-",
        "-vf", "vflip,scale=out_color_matrix=bt709:out_range=tv,format=yuv420p",
        "-c:v", "libx264", "-preset", "veryfast", "-profile:v", "high",
        "-b:v", $"{settings.BitRate}", "-maxrate", $"{settings.BitRate}", "-bufsize", $"{settings.BitRate * 2}",
        "-g", $"{settings.KeyFrameInterval * settings.FrameRate}",
        "-colorspace", "bt709", "-color_primaries", "bt709", "-color_trc", "bt709", "-color_range", "tv",
        "-an", "-movflags", "+faststart", "-f", "mp4", path,
    ];

    private async Task Write()
    {
        var process = tool!.Process;
        var input = process.StandardInput.BaseStream;
        Bitmap? shown = null;
        try
        {
            await foreach (var (frame, seconds) in queued.Reader.ReadAllAsync())
            {
                var slot = (long)Math.Round(seconds * settings.FrameRate);
                if (shown == null || slot >= FramesWritten)
                {
                    // Until this frame's time comes, the one before stays on screen.
                    while (shown != null && FramesWritten < slot)
                    {
                        WriteFrame(input, shown);
                    }

                    WriteFrame(input, frame);
                }

                if (shown != null)
                {
                    Return(shown);
                }

                shown = frame;
            }

            var lastSlot = (long)Math.Round(Volatile.Read(ref endSeconds) * settings.FrameRate);
            while (shown != null && FramesWritten < lastSlot)
            {
                WriteFrame(input, shown);
            }

            input.Close();
            await process.WaitForExitAsync();
            if (process.ExitCode != 0 || FramesWritten == 0)
            {
                Fail(FramesWritten == 0 ? "no frame was recorded" : tool.Complaint);
                return;
            }

            Report(new VideoOutcome(path, null));
        }
        catch (IOException)
        {
            // The pipe broke: ffmpeg has stopped, and says why.
            await process.WaitForExitAsync();
            Fail(tool.Complaint);
        }
        finally
        {
            while (queued.Reader.TryRead(out var left))
            {
                Return(left.Frame);
            }
        }
    }

    private void WriteFrame(Stream input, Bitmap frame)
    {
        input.Write(frame.Bytes);
        FramesWritten++;
    }

    /// <summary>Deletes what was written of the file, so that nobody lists a broken video.</summary>
    private void Fail(string reason)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The broken recording {path} stays: {failure.Message}");
        }

        Report(new VideoOutcome(null, $"The video could not be recorded: {reason}"));
    }

    private void Report(VideoOutcome outcome)
    {
        if (Interlocked.Exchange(ref reported, 1) == 0)
        {
            finished(outcome);
        }
    }
}
