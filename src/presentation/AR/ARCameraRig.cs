namespace Quor.Presentation;

/// <summary>
/// While AR runs the device moves the main camera, not the director: the blender lets go of it, and the lens is a phone's, which
/// sees as it does on a screen of any shape.
/// </summary>
public sealed class ARCameraRig : Component
{
    private (float FieldOfView, float NearClip, float? NarrowestAspect) saved;

    public required CameraBlender Blender { get; init; }
    public required Camera Camera { get; init; }
    public float FieldOfView { get; init; } = 62;

    protected override void OnEnable()
    {
        Blender.Enabled = false;
        saved = (Camera.FieldOfView, Camera.NearClip, Camera.NarrowestAspect);
        (Camera.FieldOfView, Camera.NearClip, Camera.NarrowestAspect) = (FieldOfView, 0.03f, null);
    }

    protected override void OnDisable()
    {
        (Camera.FieldOfView, Camera.NearClip, Camera.NarrowestAspect) = saved;
        Blender.Enabled = true;
    }
}
