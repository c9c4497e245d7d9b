namespace Quor.DevTools;

/// <summary>Starts and stops a video; it glows red while recording.</summary>
public sealed class DebugRecordButton : Component
{
    public static readonly Color Recording = new(1, 0, 0, 1);
    public static readonly Color Idle = new(1, 0, 0, 100 / 255f);

    public required Widget image { get; init; }

    public required GameEvent OnStartRecording { get; init; }

    public required GameEvent OnStopRecording { get; init; }

    /// <summary>Whether a recording runs, whoever started or ended it; the button's own state follows it a frame late.</summary>
    public BoolVariable? IsRecording { get; init; }

    public bool on { get; private set; }

    /// <summary>Stops the recording that runs, or starts one: never a second start for a press meant as a stop.</summary>
    public void ToggleRecording()
    {
        var stops = IsRecording?.Value ?? on;
        Set(!stops);
        (stops ? OnStopRecording : OnStartRecording).Raise();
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
