namespace Quor.Core;

/// <summary>Feeds a shared variable to an animation parameter every frame.</summary>
public sealed class AnimatorParameterSetter : Component
{
    private readonly int parameterHash;

    public required FloatVariable Variable { get; init; }

    public required Animator Animator { get; init; }

    public required string ParameterName
    {
        get;
        init => (field, parameterHash) = (value, Animator.IdOf(value));
    }

    protected override void OnUpdate() => Animator.SetFloat(parameterHash, Variable.Value);
}
