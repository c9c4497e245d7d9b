namespace Quor.Core;

/// <summary>Feeds a linear volume to a mixer parameter, in decibels, every frame.</summary>
public sealed class AudioVolumeSetter : Component
{
    public required AudioMixer Mixer { get; init; }

    public string ParameterName { get; init; } = "";

    public required FloatVariable Variable { get; init; }

    protected override void OnUpdate() =>
        Mixer.SetParameter(ParameterName, Variable.Value > 0 ? 20 * MathF.Log10(Variable.Value) : AudioMixer.SilentDecibels);
}
