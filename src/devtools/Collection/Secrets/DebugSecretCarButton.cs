namespace Quor.DevTools;

/// <summary>On a car's tile: the part that stands in for a secret car that is still locked.</summary>
public sealed class DebugSecretCarButton : Component
{
    /// <summary>Shown for a locked secret car only.</summary>
    public required SceneObject SecretCarButton { get; init; }
}
