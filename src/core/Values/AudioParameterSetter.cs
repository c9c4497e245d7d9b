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
