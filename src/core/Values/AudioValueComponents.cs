namespace Quor.Core;

/// <summary>Feeds a shared variable through a curve to a mixer parameter every frame.</summary>
public sealed class AudioParameterSetter : Component
{
    public required AudioMixer Mixer { get; init; }

    public string ParameterName { get; init; } = "";

    public required FloatVariable Variable { get; init; }

    /// <summary>The variable's value at the start of the curve.</summary>
    public required FloatReference Min { get; init; }

    /// <summary>The variable's value at the end of the curve.</summary>
    public required FloatReference Max { get; init; }

    public required Curve Curve { get; init; }

    protected override void OnUpdate() =>
        Mixer.SetParameter(ParameterName, Curve.Evaluate(Scalar.InverseLerp(Min, Max, Variable.Value)));
}

/// <summary>Feeds a linear volume to a mixer parameter, in decibels, every frame.</summary>
public sealed class AudioVolumeSetter : Component
{
    public required AudioMixer Mixer { get; init; }

    public string ParameterName { get; init; } = "";

    public required FloatVariable Variable { get; init; }

    protected override void OnUpdate() =>
        Mixer.SetParameter(ParameterName, Variable.Value > 0 ? 20 * MathF.Log10(Variable.Value) : AudioMixer.SilentDecibels);
}

/// <summary>Keeps a sound playing for as long as a shared variable is below a threshold.</summary>
public sealed class VariableAudioTrigger : Component
{
    public required AudioSource AudioSource { get; init; }

    public required FloatVariable Variable { get; init; }

    public required FloatReference LowThreshold { get; init; }

    protected override void OnUpdate()
    {
        var isLow = Variable.Value < LowThreshold;
        if (isLow && !AudioSource.IsPlaying)
        {
            AudioSource.Play();
        }
        else if (!isLow && AudioSource.IsPlaying)
        {
            AudioSource.Stop();
        }
    }
}
