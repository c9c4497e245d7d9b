namespace Quor.Platform;

/// <summary>Plays a local video file, or a named clip of the app's assets, into a texture. Says when it reaches the end.</summary>
public sealed class VideoPlayer : Component
{
    private IVideoStream? stream;
    private double playedSeconds;
    private int framesShown;

    /// <summary>Raised once each time a video has played to its end.</summary>
    public event Action<VideoPlayer>? loopPointReached;

    /// <summary>The file to play.</summary>
    public string url { get; set; } = "";

    /// <summary>A clip among the app's assets, as "Videos/" + name + ".mp4"; when set it is played instead of <see cref="url"/>.</summary>
    public string? clip { get; set; }

    public bool isPrepared => stream != null;

    public bool isPlaying { get; private set; }

    /// <summary>The picture being shown; its size is the video's once it is prepared.</summary>
    public ImageTexture texture { get; } = new(new Bitmap(1, 1)) { Name = "Video" };

    /// <summary>Opens the source and decodes the first frames. A source that cannot be read leaves the player unprepared.</summary>
    public void Prepare()
    {
        Close();
        var path = clip is { } name ? Engine.Files.AssetPath($"Videos/{name}.mp4") : url;
        stream = Engine.Services.Video.Open(path);
        if (stream == null)
        {
            Log.Warning($"The video {path} cannot be played");
            return;
        }

        texture.Image = new Bitmap(stream.Width, stream.Height);
    }

    public void Play()
    {
        if (stream == null)
        {
            Prepare();
        }

        (isPlaying, playedSeconds, framesShown) = (stream != null, 0, 0);
    }

    public void Stop()
    {
        isPlaying = false;
        Close();
    }

    protected internal override void OnUpdate()
    {
        if (!isPlaying || stream == null)
        {
            return;
        }

        // Shows the frame of the present time; a frame that is not decoded yet leaves the last one on screen.
        playedSeconds += Engine.Time.Delta;
        var due = (int)(playedSeconds * stream.FrameRate) + 1;
        var (changed, waits) = (false, Engine.Time is SteppedClock);
        while (framesShown < due && stream.TryRead(texture.Image, waits))
        {
            (framesShown, changed) = (framesShown + 1, true);
        }

        if (changed)
        {
            texture.Image = texture.Image;
        }

        if (stream.HasEnded)
        {
            isPlaying = false;
            loopPointReached?.Invoke(this);
        }
    }

    protected override void OnDisable() => Stop();

    private void Close()
    {
        stream?.Dispose();
        stream = null;
    }
}
