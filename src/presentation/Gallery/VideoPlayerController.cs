using System.Collections;

namespace Quor.Presentation;

/// <summary>Plays a video in the view, the selected one as a rule, on a panel that the image's parent object is.</summary>
public sealed class VideoPlayerController : Component
{
    /// <summary>Room left around the picture, in interface units.</summary>
    private const float Margin = 80;

    /// <summary>0: as wide as the screen.</summary>
    public int maxWidth { get; init; }

    public required ImageView image { get; init; }
    public required StringVariable CurrentPath { get; init; }
    public required VideoPlayer videoPlayer { get; init; }
    public GameEvent OnStopVideo { get; init; } = new();

    public void Play() => PlayFile(CurrentPath.Value);

    /// <summary>A video file that is not the selection's, such as one of an earlier run, which a host cannot select.</summary>
    public void PlayFile(string path)
    {
        videoPlayer.clip = null;
        videoPlayer.url = path;
        StartTask(Playback());
    }

    public void PlayClip(string clipName)
    {
        videoPlayer.clip = clipName;
        StartTask(Playback());
    }

    public void Stop()
    {
        videoPlayer.Stop();
        image.Owner.Parent?.SetActive(false);
    }

    /// <summary>The end of a video.</summary>
    public void VideoEndReached(VideoPlayer source) => OnStopVideo.Raise();

    protected override void OnEnable()
    {
        var screen = Engine.Screen;
        var width = (float)(maxWidth != 0 && maxWidth < screen.Width ? maxWidth : screen.Width);
        (image.Width, image.Height) = (width - Margin, (width - Margin) * screen.Height / screen.Width);

        // Once more for each enable, as the player's notice keeps every handler it was given.
        videoPlayer.loopPointReached += VideoEndReached;
    }

    private IEnumerator Playback()
    {
        videoPlayer.Prepare();
        if (!videoPlayer.isPrepared)
        {
            yield return Wait.Seconds(1);
        }

        // The panel covers the view until the video ends or is stopped: it is not opened for one that cannot play.
        if (!videoPlayer.isPrepared)
        {
            Log.Warning($"The video {videoPlayer.url} cannot be shown");
            yield break;
        }

        image.Owner.Parent?.SetActive(true);
        image.Texture = videoPlayer.texture;
        videoPlayer.Play();
    }
}
