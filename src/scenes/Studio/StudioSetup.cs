/*
 * Wires the studio by building its components in one constructor and joining them through events
 * and variables. The same variable instances go to the recorder, the camera manager and the host's
 * handler, so a mode, angle or cut scene set by one is what the others read. A request from the
 * host is raised as an event here, and the Bind methods decide which components answer it and in
 * what order. Listeners run last-bound first, so each block of bindings reads from the bottom up.
 * The results, a saved photo or video, go on to the gallery and to the score.
 */
using System.Globalization;
using Quor.Car;
using Quor.Presentation;

namespace Quor.Scenes;

/// <summary>
/// The studio: photos from the fixed angles or the free camera, videos along the cut scenes, the gallery they go to, and AR.
/// The studio's listeners of photos and videos are on two groups, which the studio's mode switches.
/// </summary>
public sealed class StudioSetup
{
    /// <summary>
    /// The order of the steps matters, since the get-only properties are null until set: the
    /// handler takes the gallery's media and the recorder's state, AR binds its events to the
    /// handler, and the Bind methods need all of them.
    /// </summary>
    public StudioSetup(Scene scene, MainScene main)
    {
        var (core, router, cameras) = (main.Core, main.Core.Router, main.Presentation.Cameras);
        var angles = StudioAngles.AddTo(cameras);
        var root = router.Studio.CreateChild("Studio");
        // Both groups start inactive, so neither a photo nor a recording can start until a mode
        // has switched its group on.
        var videoListeners = root.CreateChild("Video listeners", active: false);
        var snapshotListeners = root.CreateChild("Snapshot listeners", active: false);
        var cutSceneCameras = root.CreateChild("Cut-scene cameras", active: false);
        var screen = scene.Engine.Screen;
        // Read from the screen at each call, so a resized window is noticed. The cast keeps the
        // fraction: 1920 by 1080 gives about 1.78, where whole numbers would give 1.
        float Aspect() => (float)screen.Width / screen.Height;
        // Makes a new framing at each call, because a CarInFrame holds the car and window shape it
        // last measured. The orbit clip must keep its measure through a video, while the fixed
        // angles measure again when the window changes; with one shared instance, each would
        // overwrite the other's.
        CarInFrame Framing() => new(main.Workshop.ActiveCar, main.Stage.Camera, Aspect);
        Clips = CutScenes.Create(cutSceneCameras, Framing());
        root.Add(new StudioAngleFraming { Framing = Framing(), Angles = angles });

        Recorder = root.Add(new StudioRecorder
        {
            AppSettingsSaveState = core.Settings,
            ActiveCar = main.Workshop.ActiveCar,
            CurrentStudioMode = router.CurrentStudioMode,
            CurrentSnapshotMode = CurrentSnapshotMode,
            OnStudioModeChange = router.OnStudioModeChange,
            OnSnapshotModeChange = SnapshotModeChange,
            VideoListeners = videoListeners,
            SnapshotListeners = snapshotListeners,
            ObjectsDuringRecording = [main.Options.ShowsPanels ? RecordingBadge(scene) : null],
        });
        Angles = root.Add(new SetCurrentSnapshotAngle { studioCameraList = cameras.StudioCameras, CurrentSnapshotAngle = CurrentSnapshotAngle });
        CameraManager = root.Add(new StudioCameraManager
        {
            cameraManager = cameras.Director,
            cameraState = main.Workshop.CameraState,
            CurrentCutScene = CurrentCutScene,
            CurrentSnapshotMode = CurrentSnapshotMode,
            CutSceneCameras = cutSceneCameras,
            studioCameraList = cameras.StudioCameras,
            CurrentSnapshotAngle = CurrentSnapshotAngle,
            CurrentStudioMode = router.CurrentStudioMode,
            OnStartRecording = StartRecording,
            OnStopRecording = StopRecording,
            clips = Clips,
            director = root.Add(new TimelinePlayer()),
        });

        // The photo is what the main camera sees, rendered alone: no panel or notice of the interface is in it.
        Snapshot = root.Add(new CameraSnapshot { studioCamera = true, ActiveCar = main.Workshop.ActiveCar });
        Gallery = new GallerySetup(scene, main, root);
        Handler = root.Add(new StudioHandler
        {
            OnSnapshot = TakeSnapshot,
            OnStartRecording = StartRecording,
            OnStopRecording = StopRecording,
            OnCameraAngleNext = AngleNext,
            OnCameraAnglePrev = AnglePrev,
            OnCameraAngleChange = AngleChange,
            OnCutSceneChange = CutSceneChange,
            OnSnapshotModeChanged = SnapshotModeChange,
            CurrentStudioMode = router.CurrentStudioMode,
            CurrentSnapshotMode = CurrentSnapshotMode,
            CurrentSnapshotAngle = CurrentSnapshotAngle,
            CurrentCutScene = CurrentCutScene,
            StudioMediaHandler = Gallery.Media,
            studioCameraList = cameras.StudioCameras,
            CutSceneCount = () => Clips.Length,
            IsRecording = Recorder.IsRecording,
        });
        Gallery.ReportTo(Handler);
        SavePreview = SavePreviewSetup.Create(scene, main.Workshop);
        AR = new ArSetup(main, Handler);

        // Bound after AR has bound its own listener to the studio's mode, so the recorder, the
        // cameras and the host's report all run before AR picks the car to place.
        BindModes(router, main.Presentation.Surroundings.Props);
        BindRecording(videoListeners);
        BindAngles();
        TakeSnapshot.Bind(Snapshot.TakeSnapshot, whileActive: snapshotListeners);
        Snapshot.OnSnapshotSaved.Bind(Gallery.Media.CreateImageAsset);
        Recorder.OnRecordingSaved.Bind(Gallery.Media.CreateVideoAsset);
        BindScore(main, router);
    }

    /// <summary>
    /// Starts as the free camera, before any mode change has been raised.
    /// </summary>
    public StringVariable CurrentSnapshotMode { get; } = new() { Value = SnapshotMode.FREE.Value };

    public IntVariable CurrentSnapshotAngle { get; } = new();

    public IntVariable CurrentCutScene { get; } = new();

    public GameEvent TakeSnapshot { get; } = new();

    public GameEvent StartRecording { get; } = new();

    /// <summary>The host's stop, the end of a cut scene, a failed recording and leaving the studio all end a video this way.</summary>
    public GameEvent StopRecording { get; } = new();

    public GameEvent AngleNext { get; } = new();

    public GameEvent AnglePrev { get; } = new();

    public GameEventInt AngleChange { get; } = new();

    public GameEventInt CutSceneChange { get; } = new();

    /// <summary>Raised by the host's handler and by the recorder alike.</summary>
    public GameEventString SnapshotModeChange { get; } = new();

    public Timeline[] Clips { get; }

    public StudioRecorder Recorder { get; }

    public SetCurrentSnapshotAngle Angles { get; }

    public StudioCameraManager CameraManager { get; }

    public CameraSnapshot Snapshot { get; }

    public CameraSnapshot SavePreview { get; }

    public GallerySetup Gallery { get; }

    /// <summary>Raised when a photo or video goes to the share sheet, from the studio or from the gallery.</summary>
    public GameEvent[] SharedEvents => [Gallery.Media.RecordedAssetSharedEvent, Gallery.Records.RecordedAssetSharedEvent];

    public StudioHandler Handler { get; }

    public ArSetup AR { get; }

    /// <summary>A small red mark in a corner while a video is recorded, with how long it has run; it is not in the video.</summary>
    private static SceneObject RecordingBadge(Scene scene)
    {
        var layer = scene.CreateRoot("Recording badge", active: false).Add(new WidgetLayer { Order = 50, Padding = 12 });
        // Sits on the object that is shown and hidden, because its clock is made anew when that
        // object is enabled; this is what starts the count from zero for each video.
        var running = layer.Owner.Add(new RunningTime());
        // The cast drops the fraction, so 8.9 seconds still reads 0:08.
        layer.Row(6).Aligned(Align.End, Align.End).Padded(new Insets(14, 6)).Filled(new Color(0, 0, 0, 0.55f), 12)
            .With(row => row.Label("", Theme.Caption).Inked(Color.FromHex(0xff4b4b)).Showing(() => (int)running.Seconds, RecordingWords));
        return layer.Owner;
    }

    /// <summary>"● REC 0:08", and past an hour "● REC 1:02:08".</summary>
    public static string RecordingWords(int seconds) =>
        $"● REC {TimeSpan.FromSeconds(seconds).ToString(seconds >= 3600 ? @"h\:mm\:ss" : @"m\:ss", CultureInfo.InvariantCulture)}";

    private void BindModes(SectionSelectionHandler router, HideOnCollision props)
    {
        // Listeners run last-bound first: the recorder sets the mode before the cameras and the host read it.
        router.OnStudioModeChange.Bind(Handler.sendModeToRN);
        router.OnStudioModeChange.Bind(CameraManager.OnStudioModeChanged);
        router.OnStudioModeChange.Bind(Recorder.SetStudioMode);
        // Bound first and so told last, once the recorder has set the mode and the cameras are
        // prepared.
        SnapshotModeChange.Bind(props.CurrentSnapshotMode);
        SnapshotModeChange.Bind(CameraManager.PrepareForShot);
        SnapshotModeChange.Bind(Recorder.SetSnapshotMode);
    }

    private void BindRecording(SceneObject videoListeners)
    {
        // On a start the recorder goes first, then the cut scene plays, and the host is told last.
        StartRecording.Bind(Handler.onRecordingStarted, whileActive: videoListeners);
        StartRecording.Bind(CameraManager.PlayCutScene, whileActive: videoListeners);
        StartRecording.Bind(Recorder.StartRecording, whileActive: videoListeners);
        // Unlike a start, a stop isn't tied to the video group, so it gets through even when a
        // change of mode has already switched that group off. The recorder stops first and the
        // host hears of it last.
        StopRecording.Bind(Handler.onRecordingStopped);
        StopRecording.Bind(CameraManager.CancelPlayingCutScene);
        StopRecording.Bind(CameraManager.StopRecording);
        StopRecording.Bind(Recorder.StopRecording);
        // An interruption raises the common stop event instead of calling the recorder alone, so
        // the cameras and the host are brought to rest as well.
        Recorder.OnRecordingInterrupted.Bind(StopRecording.Raise);
    }

    private void BindAngles()
    {
        // Bound before the step itself and therefore run after it: the cameras are prepared when
        // the new angle has already been chosen. The same holds for the two events below.
        AngleNext.Bind(CameraManager.PrepareForShot);
        AngleNext.Bind(Angles.Next);
        AnglePrev.Bind(CameraManager.PrepareForShot);
        AnglePrev.Bind(Angles.Prev);
        AngleChange.Bind(CameraManager.PrepareForShot);
        AngleChange.Bind(CameraManager.OnCurrentSnapshotAngle);
        CutSceneChange.Bind(CameraManager.OnCurrentCutScene);
    }

    private void BindScore(MainScene main, SectionSelectionHandler router)
    {
        var score = main.Backend.Progress.Score;
        // Evaluated when a photo or video is saved, not when it is bound, so the score follows the
        // mode of that moment.
        var inAR = () => StudioMode.Parse(router.CurrentStudioMode.Value) == StudioMode.AR;
        // The conditional only picks the method, and the empty brackets at the end call it. In AR,
        // photos and videos earn through the same method; elsewhere each has its own.
        Snapshot.OnSnapshotSaved.Bind(() => (inAR() ? (Action)score.AddScoreForTakingPhotoVideoAR : score.AddScoreForTakingPhoto)());
        Recorder.OnRecordingSaved.Bind(() => (inAR() ? (Action)score.AddScoreForTakingPhotoVideoAR : score.AddScoreForCreatingVideo)());
        foreach (var shared in SharedEvents)
        {
            shared.Bind(score.AddScoreForSharing);
        }
    }
}
