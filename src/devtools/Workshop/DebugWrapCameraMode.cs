using Quor.Car;
namespace Quor.DevTools;

/// <summary>Whether fingers turn the camera in the wrap editor, or move the decal.</summary>
public sealed class DebugWrapCameraMode : Component
{
    public required CameraState cameraState { get; init; }

    public required Toggle Toggle { get; init; }

    public void ToggleState() => cameraState.EnableCameraInWrapEditor = Toggle.IsOn;

    protected override void OnUpdate() => Toggle.IsOn = cameraState.EnableCameraInWrapEditor;
}
