namespace Quor.DevTools;

/// <summary>Starts and stops a video; it glows red while recording.</summary>
public sealed class DebugRecordButton : Component
{
    public static readonly Color Recording = new(1, 0, 0, 1);
    public static readonly Color Idle = new(1, 0, 0, 100 / 255f);

    public required Widget image { get; init; }

    public required GameEvent OnStartRecording { get; init; }

    public required GameEvent OnStopRecording { get; init; }

    public bool on { get; private set; }

    public void ToggleRecording()
    {
        Set(!on);
        (on ? OnStartRecording : OnStopRecording).Raise();
    }

    public void SetToRecordingState() => Set(true);

    public void SetToNotRecordingState() => Set(false);

    protected override void OnStart() => Set(on);

    private void Set(bool recording)
    {
        on = recording;
        image.Ink = recording ? Recording : Idle;
    }
}
