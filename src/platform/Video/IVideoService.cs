namespace Quor.Platform;

/// <summary>What a recording is made of. The encoder chooses where its file goes.</summary>
/// <param name="KeyFrameInterval">Seconds from one key frame to the next.</param>
/// <param name="Subject">
/// What the video shows, kept with its file: a run that does not see the recording's end can still tell it.
/// </param>
public sealed record VideoSettings(
    int Width, int Height, int FrameRate, int BitRate, int KeyFrameInterval, int AudioSampleRate = 0, int AudioChannels = 0,
    string Subject = "");

/// <summary>A finished recording that an earlier run left, with the subject it was started with ("" when none was kept).</summary>
public sealed record EarlierRecording(string Path, string Subject);

/// <summary>How a recording ended: with a finished file, or with a reason and no file.</summary>
public sealed record VideoOutcome(string? Path, string? Failure)
{
    public bool Succeeded => Path != null;
}

/// <summary>The device's video facilities: an MP4 encoder, a reader of single frames and a decoder for playback.</summary>
public interface IVideoService
{
    /// <summary>Starts a recording. The outcome is reported once, from any thread; a failure to start is reported too.</summary>
    IVideoEncoder StartRecording(VideoSettings settings, Action<VideoOutcome> finished);

    /// <summary>The picture at that time of a video file, or null when there is none to be had.</summary>
    Bitmap? ReadFrame(string path, double seconds);

    /// <summary>Decodes the file for playback; null when it cannot be read.</summary>
    IVideoStream? Open(string path);

    /// <summary>
    /// The finished recordings that an earlier run left where the encoder writes, their report lost to a quit or a crash; what it
    /// left unfinished is deleted. Called before this run records anything.
    /// </summary>
    IReadOnlyList<EarlierRecording> TakeEarlierRecordings() => [];
}

/// <summary>
/// Takes frames stamped with the seconds since the recording began, and places each at its time in the file. A frame that
/// comes late is shown until the next one, so the video lasts as long as the recording however few frames arrive.
/// </summary>
public interface IVideoEncoder : IDisposable
{
    int Width { get; }

    int Height { get; }

    /// <summary>
    /// A frame to fill, bottom row first, or null when every frame is still waiting for the encoder: then this one is skipped,
    /// so memory stays bounded. With <paramref name="waitForRoom"/> it waits instead, as a stepped clock needs.
    /// </summary>
    Bitmap? RentFrame(bool waitForRoom = false);

    /// <summary>Hands a rented frame over; the encoder owns it from now on.</summary>
    void Commit(Bitmap frame, double seconds);

    /// <summary>Hands back a rented frame that will not be committed.</summary>
    void Return(Bitmap frame);

    /// <summary>Lets the file run until then, even when no frame came at the end.</summary>
    void EndAt(double seconds);
}

/// <summary>A video being decoded ahead of its playback, a few frames at a time.</summary>
public interface IVideoStream : IDisposable
{
    int Width { get; }

    int Height { get; }

    double Duration { get; }

    double FrameRate { get; }

    /// <summary>
    /// The next decoded frame, or false when it is not decoded yet or the video has ended (<see cref="HasEnded"/>). With
    /// <paramref name="waitForFrame"/> it waits for the decoder instead, as a stepped clock needs.
    /// </summary>
    bool TryRead(Bitmap into, bool waitForFrame = false);

    bool HasEnded { get; }
}

/// <summary>A device without video: recordings fail at once and nothing can be read.</summary>
public sealed class NoVideoService : IVideoService
{
    public IVideoEncoder StartRecording(VideoSettings settings, Action<VideoOutcome> finished)
    {
        finished(new VideoOutcome(null, "This device cannot record video"));
        return new NoEncoder(settings.Width, settings.Height);
    }

    public Bitmap? ReadFrame(string path, double seconds) => null;

    public IVideoStream? Open(string path) => null;

    private sealed class NoEncoder(int width, int height) : IVideoEncoder
    {
        public int Width => width;

        public int Height => height;

        public Bitmap? RentFrame(bool waitForRoom) => null;

        public void Commit(Bitmap frame, double seconds) { }

        public void Return(Bitmap frame) { }

        public void EndAt(double seconds) { }

        public void Dispose() { }
    }
}
