namespace Quor.Core;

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
