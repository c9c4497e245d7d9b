namespace Quor.Platform;

public enum CameraStage
{
    Body,
    Aim,
}

/// <summary>A virtual camera's result while its pipeline is running.</summary>
public struct CameraShot
{
    public Vector3 Position;
    public Quaternion Rotation;
    public Vector3? LookAt;

    /// <summary>Added to the position for this frame only; the body never sees it.</summary>
    public Vector3 PositionCorrection;
}

/// <summary>Corrects the virtual camera on the same object after each stage of its pipeline.</summary>
public abstract class CameraExtension : Component
{
    private VirtualCamera? camera;

    protected internal abstract void AfterStage(CameraStage stage, ref CameraShot shot);

    protected internal virtual void OnTargetJumped(Vector3 distance) { }

    protected override void OnCreate()
    {
        camera = Owner.Get<VirtualCamera>();
        camera?.Extensions.Add(this);
    }

    protected override void OnDestroy() => camera?.Extensions.Remove(this);
}
