/*
 * Writes the label on enable, and on each update if AlwaysUpdate is set: an automatic camera shows
 * its interaction point, blank if that value has no name, and another camera its Id.
 */
using Quor.Car;

namespace Quor.Presentation;

/// <summary>Shows the current camera's name in a label.</summary>
public sealed class CameraNameSetter : Component
{
    public required Label Text { get; init; }

    public required CameraState cameraState { get; init; }

    public bool AlwaysUpdate { get; init; }

    public void ForceUpdate() =>
        Text.Text = cameraState.IsAutoCamera ? Enum.GetName(cameraState.InteractionPointLocation) ?? "" : cameraState.Id;

    protected override void OnEnable() => ForceUpdate();

    protected override void OnUpdate()
    {
        if (AlwaysUpdate)
        {
            ForceUpdate();
        }
    }
}
