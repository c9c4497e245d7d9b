namespace Quor.Scenes;

/// <summary>How long its object has been shown, by the engine's one clock: for a readout that counts from zero at each showing.</summary>
public sealed class RunningTime : Component
{
    private RecordingClock? clock;

    public double Seconds => clock?.Elapsed ?? 0;

    protected override void OnEnable() => clock = new RecordingClock(Engine.Time);
}
