namespace Quor.Desktop;

/// <summary>Video through the ffmpeg programs: recordings into a folder of their own, frames and playback from any file.</summary>
public sealed class FfmpegVideo : IVideoService
{
    /// <summary>
    /// A run that was killed leaves its ffmpeg to finish the file on its own, which takes a moment: a file touched this recently
    /// may still be written, and waits for the next start.
    /// </summary>
    private static readonly TimeSpan StillWritten = TimeSpan.FromSeconds(10);

    private const string NamePrefix = "recording-";

    /// <summary>The 32 hexadecimal digits that make each recording's name its own.</summary>
    private const int UniqueLength = 32;

    /// <summary>A subject longer than this, escaped, would make too long a file name, and is not kept.</summary>
    private const int LongestSubject = 160;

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
        var path = Path.Join(recordingsFolder, FileName(settings.Subject));
        return new FfmpegEncoder(tools, settings, path, finished);
    }

    public IReadOnlyList<EarlierRecording> TakeEarlierRecordings()
    {
        if (!Directory.Exists(recordingsFolder))
        {
            return [];
        }

        var finished = new List<EarlierRecording>();
        foreach (var path in Directory.GetFiles(recordingsFolder, NamePrefix + "*.mp4"))
        {
            if (tools.Probe(path) is { Width: > 0, Height: > 0, Duration: > 0 })
            {
                finished.Add(new EarlierRecording(path, SubjectOf(path)));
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

    /// <summary>
    /// The subject travels in the file's own name, escaped, after the unique part: it is there from the first byte, and goes
    /// wherever the file goes. Recordings named before had the unique part alone.
    /// </summary>
    private static string FileName(string subject)
    {
        var kept = Uri.EscapeDataString(subject);
        var suffix = kept.Length is > 0 and <= LongestSubject ? "-" + kept : "";
        return $"{NamePrefix}{Guid.NewGuid():N}{suffix}.mp4";
    }

    private static string SubjectOf(string path)
    {
        var name = Path.GetFileNameWithoutExtension(path)[NamePrefix.Length..];
        return name.Length > UniqueLength + 1 && name[UniqueLength] == '-' ? Uri.UnescapeDataString(name[(UniqueLength + 1)..]) : "";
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
