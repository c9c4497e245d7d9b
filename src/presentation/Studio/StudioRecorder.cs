using System.Collections;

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

    public required AppSettingsSaveState AppSettingsSaveState { get; init; }

    /// <summary>Raised with the finished video's full path.</summary>
    public GameEventString OnRecordingSaved { get; init; } = new();

    /// <summary>Raised when a recording under way has failed: the studio ends it as if the user had stopped.</summary>
    public GameEvent OnRecordingFailed { get; init; } = new();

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
        var settings = new VideoSettings(recordingWidth, recordingHeight, FrameRate, BitRate, KeyFrameInterval);
        var encoder = videoRecorder = engine.Services.Video.StartRecording(settings, outcome => engine.Post(() => OnRecordingStop(outcome)));
        SwitchDuringRecording(true);
        StartTask(CreateInput(encoder, recordingClock));
    }

    public void StopRecording()
    {
        recording = false;
        StartTask(Finish(cameraInput, videoRecorder));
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
            OnRecordingFailed.Raise();
        }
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

    private IEnumerator Finish(CustomCameraInput? input, IVideoEncoder? encoder)
    {
        if (disposed)
        {
            yield break;
        }

        disposed = true;
        yield return Wait.EndOfFrame;
        input?.Dispose();
        if (encoder != null)
        {
            // Writing the end of the file takes a moment, which the view does not wait for.
            Engine.Work.Run(encoder.Dispose);
        }

        (cameraInput, videoRecorder) = (cameraInput == input ? null : cameraInput, videoRecorder == encoder ? null : videoRecorder);
    }

    private void SwitchDuringRecording(bool active)
    {
        foreach (var shown in ObjectsDuringRecording)
        {
            shown?.SetActive(active);
        }
    }
}
