using System.Collections;
using Quor.Car;

namespace Quor.Presentation;

/// <summary>Switches the listeners of the studio's modes, and records what the main camera sees as an MP4 video.</summary>
public sealed class StudioRecorder : Component
{
    public const int FrameRate = 30;
    public const int BitRate = 5_909_760;

    /// <summary>In seconds; the encoder's own unit.</summary>
    public const int KeyFrameInterval = 3;

    private IVideoEncoder? videoRecorder;
    private RecordingClock? recordingClock;
    private CustomCameraInput? cameraInput;

    /// <summary>Recordings stopped and not yet finished: each finishes at the end of its frame, or at once when the studio is left.</summary>
    private readonly List<(CustomCameraInput?, IVideoEncoder?)> finishing = [];

    public required AppSettingsSaveState AppSettingsSaveState { get; init; }

    /// <summary>The car being shown, whose id the recording keeps with its file for a run that takes the video in later.</summary>
    public CarHolder? ActiveCar { get; init; }

    /// <summary>Raised with the finished video's full path.</summary>
    public GameEventString OnRecordingSaved { get; init; } = new();

    /// <summary>
    /// Raised when a recording under way must end without the host's stop: it failed, or the studio was left while it ran. The
    /// studio ends it as if the user had stopped.
    /// </summary>
    public GameEvent OnRecordingInterrupted { get; init; } = new();

    public int recordingWidth { get; private set; } = 1920;
    public int recordingHeight { get; private set; } = 1080;

    public required StringVariable CurrentStudioMode { get; init; }
    public required StringVariable CurrentSnapshotMode { get; init; }
    public GameEventString? OnStudioModeChange { get; init; }
    public required GameEventString OnSnapshotModeChange { get; init; }

    public required SceneObject VideoListeners { get; init; }
    public required SceneObject SnapshotListeners { get; init; }

    public SceneObject?[] ObjectsDuringRecording { get; init; } = [];

    /// <summary>Set while a recording runs; the host's start is ignored then.</summary>
    public BoolVariable IsRecording { get; init; } = new();

    public bool recording
    {
        get => IsRecording.Value;
        private set => IsRecording.Value = value;
    }

    public bool disposed { get; private set; }

    public void SetResolutionSize(int width, int height) => (recordingWidth, recordingHeight) = (width & ~1, height & ~1);

    public void SetStudioMode(string mode)
    {
        var parsed = StudioMode.Parse(mode);
        CurrentStudioMode.Value = parsed.Value;
        switch (parsed.Value)
        {
            case nameof(StudioMode.VIDEO):
                VideoListeners.SetActive(true);
                SnapshotListeners.SetActive(false);
                break;
            case nameof(StudioMode.AR):
                VideoListeners.SetActive(true);
                SnapshotListeners.SetActive(true);
                break;
            default:
                SnapshotListeners.SetActive(true);
                VideoListeners.SetActive(false);
                SetSnapshotMode(SnapshotMode.FREE.Value);
                OnSnapshotModeChange.Raise(CurrentSnapshotMode.Value);
                break;
        }
    }

    public void SetSnapshotMode(string mode) => CurrentSnapshotMode.Value = SnapshotMode.Parse(mode).Value;

    public void StartRecording()
    {
        if (recording)
        {
            Log.Warning("A recording is already running; the second start is ignored");
            return;
        }

        (recording, disposed) = (true, false);
        ChooseSize();
        recordingClock = new RecordingClock(Engine.Time);
        var engine = Engine;
        var settings = new VideoSettings(recordingWidth, recordingHeight, FrameRate, BitRate, KeyFrameInterval,
            Subject: ActiveCar?.car?.CarId ?? "");
        var encoder = videoRecorder = engine.Services.Video.StartRecording(settings, outcome => engine.Post(() => OnRecordingStop(outcome)));
        SwitchDuringRecording(true);
        StartTask(CreateInput(encoder, recordingClock));
    }

    public void StopRecording()
    {
        recording = false;
        if (!disposed)
        {
            disposed = true;
            var stopped = (cameraInput, videoRecorder);
            (cameraInput, videoRecorder) = (null, null);
            finishing.Add(stopped);
            if (IsRunning)
            {
                StartTask(FinishAtEndOfFrame(stopped));
            }
            else
            {
                FinishAll();
            }
        }

        SwitchDuringRecording(false);
    }

    /// <summary>The encoder's report, on the main thread.</summary>
    public void OnRecordingStop(VideoOutcome outcome)
    {
        if (outcome.Path is { } path)
        {
            Log.Info("OnRecordingStop: " + path);
            OnRecordingSaved.Raise(path);
            return;
        }

        Log.Error(outcome.Failure ?? "The video could not be recorded");
        if (recording)
        {
            OnRecordingInterrupted.Raise();
        }
    }

    /// <summary>A recording that the host did not stop before leaving the studio would run on, out of its reach.</summary>
    protected override void OnDisable()
    {
        if (recording)
        {
            Log.Warning("The studio was left during a recording, which ends here");
            OnRecordingInterrupted.Raise();
        }

        // No end of a frame comes to this component now: what was stopped is finished at once.
        FinishAll();
    }

    /// <summary>
    /// A quit ends the recording under way and finishes what was stopped, before the app waits for its work: the files are
    /// whole, and the next start takes them into the gallery, as the report of their end comes to no frame now.
    /// </summary>
    protected override void OnQuit()
    {
        if (recording)
        {
            Log.Warning("The app quits during a recording, which ends here");
            StopRecording();
        }

        FinishAll();
    }

    private void ChooseSize()
    {
        AppSettingsSaveState.Load();
        recordingHeight = AppSettingsSaveState.LoadedData.LowMemory ? 540 : 720;
        var width = (int)(recordingHeight * ((float)Engine.Screen.Width / Engine.Screen.Height));
        recordingWidth = width & ~1;
    }

    private IEnumerator CreateInput(IVideoEncoder encoder, RecordingClock clock)
    {
        yield return Wait.EndOfFrame;
        if (encoder == videoRecorder && recording && Engine.Scene.MainCamera is { } camera)
        {
            cameraInput = new CustomCameraInput(encoder, clock, [camera]);
        }
    }

    private IEnumerator FinishAtEndOfFrame((CustomCameraInput?, IVideoEncoder?) stopped)
    {
        yield return Wait.EndOfFrame;
        if (finishing.Remove(stopped))
        {
            Finish(stopped);
        }
    }

    private void FinishAll()
    {
        var stopped = finishing.ToArray();
        finishing.Clear();
        Array.ForEach(stopped, Finish);
    }

    private void Finish((CustomCameraInput? Input, IVideoEncoder? Encoder) stopped)
    {
        stopped.Input?.Dispose();
        if (stopped.Encoder is { } encoder)
        {
            // Writing the end of the file takes a moment, which the view does not wait for.
            Engine.Work.Run(encoder.Dispose);
        }
    }

    private void SwitchDuringRecording(bool active)
    {
        foreach (var shown in ObjectsDuringRecording)
        {
            shown?.SetActive(active);
        }
    }
}
