/*
 * Covers the studio's recording settings, its mode changes, its camera angles and the pictures
 * that CameraSnapshot writes. Recorder builds a StudioRecorder over the shared settings and runs
 * frames before handing it out. SettingsOnly takes the place of the video service, so a test sees
 * what was asked for and delivers the outcome of a recording itself. The snapshot tests decode the
 * files written to the data folder to learn their real size.
 */
using Quor.Car;
using Quor.Presentation;

namespace Quor.Tests.Presentation;

public sealed class StudioTests : EngineTest
{
    private readonly AppSettingsSaveState settings = new() { StateName = "AppSettings.json" };

    public StudioTests()
        : base(services => services with { Video = new SettingsOnly() })
    {
    }

    /// <summary>
    /// The height is 720, or 540 with low memory, and the width follows the screen's proportions,
    /// rounded down to an even number. For 2340 by 1080 it is 720 * 2340 / 1080 = 1560. For 1080 by
    /// 2340 at 540 it is 249.2, which becomes 248.
    /// </summary>
    [Theory]
    [InlineData(2340, 1080, false, 1560, 720)]
    [InlineData(2340, 1080, true, 1170, 540)]
    [InlineData(1920, 1080, false, 1280, 720)]
    [InlineData(1080, 2340, false, 332, 720)]
    [InlineData(1080, 2340, true, 248, 540)]
    public void ARecordingIsAsHighAsTheSettingsAllowAndAsWideAsTheScreenIs(int width, int height, bool lowMemory, int wide, int high)
    {
        (Engine.Screen.Width, Engine.Screen.Height) = (width, height);
        // Held before the recorder is built and started, so the recording is sized by this
        // setting.
        settings.Hold(new AppSettings { LowMemory = lowMemory });
        var recorder = Recorder();

        recorder.StartRecording();

        var recorded = ((SettingsOnly)Engine.Services.Video).Started;
        Assert.Equal((wide, high), (recorded.Width, recorded.Height));
        // These values are the same in every row: neither the screen nor the memory setting
        // changes them.
        Assert.Equal((30, 5_909_760, 3, 0, 0), (recorded.FrameRate, recorded.BitRate, recorded.KeyFrameInterval, recorded.AudioSampleRate, recorded.AudioChannels));
    }

    /// <summary>
    /// The second start must not reach the service while the first recording runs. The failure is
    /// reported twice with a stop in between, yet listeners hear of one interruption and of no
    /// saved recording.
    /// </summary>
    [Fact]
    public void AFailedRecordingIsEndedOnceWithAnErrorAndSavesNothing()
    {
        var recorder = Recorder();
        var (saved, failed) = (0, 0);
        recorder.OnRecordingSaved.Bind(_ => saved++);
        recorder.OnRecordingInterrupted.Bind(() => failed++);

        recorder.StartRecording();
        recorder.StartRecording();
        recorder.OnRecordingStop(new VideoOutcome(null, "The disk is full"));
        recorder.StopRecording();
        recorder.OnRecordingStop(new VideoOutcome(null, "The disk is full"));

        Assert.Equal((0, 1), (saved, failed));
        Assert.Equal(2, Logged.Errors.Count());
        Assert.Equal(1, ((SettingsOnly)Engine.Services.Video).Starts);
    }

    [Fact]
    public void EnteringSnapshotModeResetsItToTheFreeCamera()
    {
        var (recorder, modes) = (Recorder(), new List<string>());
        recorder.OnSnapshotModeChange.Bind(modes.Add);
        // The listener is already bound, yet the list of modes ends up holding only FREE. Choosing
        // a mode directly therefore raises no event, while the reset on entering SNAPSHOT does.
        recorder.SetSnapshotMode("ANGLES");

        recorder.SetStudioMode("SNAPSHOT");

        Assert.Equal(("FREE", "SNAPSHOT"), (recorder.CurrentSnapshotMode.Value, recorder.CurrentStudioMode.Value));
        Assert.Equal(["FREE"], modes);
        Assert.Equal((false, true), (recorder.VideoListeners.IsActiveSelf, recorder.SnapshotListeners.IsActiveSelf));
    }

    [Fact]
    public void AnglesStepForwardRoundTheRingAndBackOnlyToTheFirst()
    {
        var list = new CameraList { list = [.. Enumerable.Range(0, 5).Select(i => new CameraElement { Id = $"Angle{i}" })] };
        var angle = new IntVariable { Value = 3 };
        var angles = Root.Add(new SetCurrentSnapshotAngle { studioCameraList = list, CurrentSnapshotAngle = angle });
        RunFrames();

        (Action Step, int Then)[] steps = [(angles.Prev, 0), (angles.Next, 1), (angles.Next, 2), (angles.Next, 3), (angles.Next, 4), (angles.Next, 0)];
        // Prev must give 0 although the variable was created with 3. The Next steps then count
        // from 1 to 4, and with five angles the step after 4 returns to 0.
        foreach (var (step, then) in steps)
        {
            step();
            Assert.Equal(then, angle.Value);
        }
    }

    /// <summary>
    /// The two sides are limited separately: 5000 becomes 4096 while 3000 stays, so the picture
    /// does not keep the screen's proportions. The thumbnail is a quarter of the limited size, 1024
    /// by 750.
    /// </summary>
    [Fact]
    public void AStudioPhotoIsTheScreensSizeUpTo4096WithAQuarterSizeThumbnail()
    {
        (Engine.Screen.Width, Engine.Screen.Height) = (5000, 3000);
        Engine.Scene.MainCamera = Root.CreateChild("Eye").Add(new Camera());
        var snapshot = Root.Add(new CameraSnapshot { studioCamera = true });
        var saved = new List<string>();
        snapshot.OnSnapshotSaved.Bind(saved.Add);
        RunFrames();

        snapshot.TakeSnapshot();

        var photo = Engine.Images.Decode(File.ReadAllBytes(Engine.Files.DataPath("temp.jpg")));
        var thumbnail = Engine.Images.Decode(File.ReadAllBytes(Engine.Files.DataPath("temp_thumb.jpg")));
        Assert.Equal(((4096, 3000), (1024, 750)), ((photo.Width, photo.Height), (thumbnail.Width, thumbnail.Height)));
        Assert.Equal([Engine.Files.DataPath("temp.jpg")], saved);
    }

    [Fact]
    public void ASavedCarsThumbnailIsAlsoItsPreviewDataUrl()
    {
        var car = new QuorCar();
        var camera = Root.CreateChild("Preview camera").Add(new Camera());
        var snapshot = Root.Add(new CameraSnapshot
        {
            ProduceThumbnail = true,
            customCarCamera = true,
            snapshotCamera = camera,
            ActiveCar = new CarHolder { car = car },
        });
        RunFrames();
        // Switched off before the shot, so a snapshot that simply turned fog on when done, without
        // regard to the earlier state, would fail.
        Engine.Scene.Lighting.Fog.IsEnabled = false;

        snapshot.TakeSnapshot();

        var thumbnail = File.ReadAllBytes(Engine.Files.DataPath("temp_thumb.jpg"));
        var picture = Engine.Images.Decode(thumbnail);
        Assert.Equal((584, 444), (picture.Width, picture.Height));
        // Compares with the bytes on disk, so the preview must hold the same JPEG and not a second
        // encoding of the picture.
        Assert.Equal(new Base64Content { ContentType = "image/jpeg", FileContents = thumbnail }.ToString(), car.previewThumbBase64);
        Assert.False(camera.Enabled);
        Assert.False(Engine.Scene.Lighting.Fog.IsEnabled);
    }

    private StudioRecorder Recorder()
    {
        var recorder = Root.Add(new StudioRecorder
        {
            AppSettingsSaveState = settings,
            CurrentStudioMode = new StringVariable(),
            CurrentSnapshotMode = new StringVariable(),
            OnSnapshotModeChange = new GameEventString(),
            VideoListeners = Root.CreateChild("Video listeners"),
            SnapshotListeners = Root.CreateChild("Snapshot listeners"),
        });
        RunFrames();
        return recorder;
    }

    /// <summary>Notes what it was asked to record, and records nothing.</summary>
    private sealed class SettingsOnly : IVideoService
    {
        public VideoSettings Started { get; private set; } = null!;

        public int Starts { get; private set; }

        /// <summary>
        /// The callback is not passed on, so no outcome reaches the recorder by itself. Tests call
        /// OnRecordingStop when they need one, and the returned encoder comes from NoVideoService.
        /// </summary>
        public IVideoEncoder StartRecording(VideoSettings settings, Action<VideoOutcome> finished)
        {
            (Started, Starts) = (settings, Starts + 1);
            return new NoVideoService().StartRecording(settings, _ => { });
        }

        public Bitmap? ReadFrame(string path, double seconds) => null;

        public IVideoStream? Open(string path) => null;
    }
}
