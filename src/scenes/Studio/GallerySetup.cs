using Quor.Presentation;

namespace Quor.Scenes;

/// <summary>The photos and videos kept on the device: the gallery of the studio, the host's share and delete, and playback.</summary>
public sealed class GallerySetup
{
    /// <summary>The widest that a video is shown in the view, in interface units.</summary>
    private const int LargestPlaybackWidth = 1100;

    public GallerySetup(Scene scene, MainScene main, SceneObject studio)
    {
        // Sharing and deleting by record work in every section.
        Records = scene.CreateRoot("Recorded assets").Add(new RecordedAssetsMessageHandler { StudioFilesSavedState = State });
        Media = studio.Add(new StudioMediaHandler
        {
            CurrentVideoPath = CurrentVideoPath,
            CurrentRecordedAsset = Selection,
            ActiveCar = main.Workshop.ActiveCar,
            ShowLoaderEvent = main.Core.ShowLoader,
            HideLoaderEvent = main.Core.HideLoader,
            SavedState = State,
            TaskHost = Records,
        });

        Records.Owner.Add(new SpawnGameEvent { SpawnEvent = Media.AdoptEarlierRecordings });

        var (panel, image, close) = PlaybackPanel(scene);
        Player = panel.Add(new VideoPlayerController
        {
            maxWidth = LargestPlaybackWidth,
            image = image,
            CurrentPath = CurrentVideoPath,
            videoPlayer = scene.CreateRoot("Video player").Add(new VideoPlayer()),
        });
        Media.OnPlayVideo.Bind(Player.Play);
        Player.OnStopVideo.Bind(Player.Stop);
        close.Clicked += Player.OnStopVideo.Raise;
    }

    public StudioFilesSaveState State { get; } = new() { StateName = "RecordedAssets.json" };

    public RecordedAssetData Selection { get; } = new();

    public StringVariable CurrentVideoPath { get; } = new();

    public StudioMediaHandler Media { get; }

    public RecordedAssetsMessageHandler Records { get; }

    public VideoPlayerController Player { get; }

    /// <summary>The list that the host is told of changes whenever the gallery changes.</summary>
    public void ReportTo(StudioHandler handler) => Media.OnRecordedAssetsUpdated.Bind(handler.sendCurrentRecordedAssetsToRN);

    /// <summary>
    /// A dark layer over the view with the video in its middle, until the video ends. The user need not sit it out: the button
    /// under it, or Escape, ends it as its end would. Playback switches on the image's parent, the panel.
    /// </summary>
    private static (SceneObject Panel, ImageView Image, Button Close) PlaybackPanel(Scene scene)
    {
        var holder = scene.CreateRoot("Video playback");
        var layer = holder.CreateChild("Panel", active: false).Add(new WidgetLayer { Order = 900, IsSolid = true, IsModal = true, Background = new Color(0, 0, 0, 0.82f) });
        var image = layer.Add(new ImageView { Fit = ImageFit.Contain, Radius = 8, AlignX = Align.Center, AlignY = Align.Center });
        var close = layer.Row().Aligned(Align.Center, Align.End).Padded(18).Button("Close", icon: Icons.Close).WithShortcut(Key.Escape);
        return (holder, image, close);
    }
}
