namespace Quor.Desktop;

/// <summary>Video through the ffmpeg programs: recordings into a folder of their own, frames and playback from any file.</summary>
public sealed class FfmpegVideo : IVideoService
{
    /// <summary>
    /// A run that was killed leaves its ffmpeg to finish the file on its own, which takes a moment: a file touched this recently
    /// may still be written, and waits for the next start.
    /// </summary>
    private static readonly TimeSpan StillWritten = TimeSpan.FromSeconds(10);

    private readonly FfmpegProgram tools;
    private readonly string recordingsFolder;

    /// <param name="recordingsFolder">Where new recordings are written until someone moves them.</param>
    /// <param name="encoder">The ffmpeg program; another name only for tests.</param>
    public FfmpegVideo(string recordingsFolder, string encoder = "ffmpeg", string prober = "ffprobe")
    {
        tools = new FfmpegProgram(encoder, prober);
        this.recordingsFolder = recordingsFolder;
    }

    public IVideoEncoder StartRecording(VideoSettings settings, Action<VideoOutcome> finished)
    {
        Directory.CreateDirectory(recordingsFolder);
        var path = Path.Join(recordingsFolder, $"recording-{Guid.NewGuid():N}.mp4");
        return new FfmpegEncoder(tools, settings, path, finished);
    }

    public IReadOnlyList<string> TakeEarlierRecordings()
    {
        if (!Directory.Exists(recordingsFolder))
        {
            return [];
        }

        var finished = new List<string>();
        foreach (var path in Directory.GetFiles(recordingsFolder, "recording-*.mp4"))
        {
            if (tools.Probe(path) is { Width: > 0, Height: > 0, Duration: > 0 })
            {
                finished.Add(path);
            }
            else if (DateTime.UtcNow - File.GetLastWriteTimeUtc(path) > StillWritten)
            {
                Delete(path);
            }
        }

        return finished;
    }

    public Bitmap? ReadFrame(string path, double seconds)
    {
        if (!File.Exists(path) || tools.Probe(path) is not var (width, height, _, _))
        {
            return null;
        }

        try
        {
            using var tool = tools.Start(tools.Encoder,
                ["-v", "error", "-ss", seconds.ToString("0.###"), "-i", path, "-frames:v", "1", .. FfmpegEncoder.ToRgba, "-"],
                writesInput: false);
            var frame = new Bitmap(width, height);
            var complete = FfmpegStream.ReadWhole(tool.Process.StandardOutput.BaseStream, frame.Bytes);
            tool.Process.WaitForExit();
            return complete ? frame : null;
        }
        catch (IOException failure)
        {
            Log.Warning($"No frame of {path}: {failure.Message}");
            return null;
        }
    }

    public IVideoStream? Open(string path)
    {
        if (!File.Exists(path) || tools.Probe(path) is not var (width, height, rate, duration))
        {
            return null;
        }

        try
        {
            return new FfmpegStream(tools.Start(tools.Encoder, ["-v", "error", "-i", path, .. FfmpegEncoder.ToRgba, "-"], writesInput: false),
                width, height, rate, duration);
        }
        catch (IOException failure)
        {
            Log.Warning($"{path} cannot be played: {failure.Message}");
            return null;
        }
    }

    private static void Delete(string path)
    {
        try
        {
            File.Delete(path);
            Log.Info($"The unfinished recording {path} was deleted");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The unfinished recording {path} stays: {failure.Message}");
        }
    }
}
