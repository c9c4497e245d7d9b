namespace Quor.Wrap;

/// <summary>Has its camera draw the metalness and roughness of sprites in place of their colour.</summary>
public sealed class GroupMaterialCamera : Component
{
    public required string replacementShader { get; init; }

    /// <summary>Empties the camera's target, while it has one.</summary>
    public void Clear()
    {
        if (Owner.Get<Camera>()!.Target is { } target)
        {
            Engine.Graphics.Clear(target, Color.Transparent, ClearMode.Color);
        }
    }

    protected override void OnCreate() => Owner.Get<Camera>()!.ReplacementShader = replacementShader;
}
