namespace Quor.DevTools;

/// <summary>Shows or hides its target at each press.</summary>
public sealed class DebugButtonToggle : Component
{
    public required SceneObject target { get; init; }

    public void Toggle() => target.SetActive(!target.IsActiveSelf);
}
