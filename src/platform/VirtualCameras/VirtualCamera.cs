namespace Quor.Platform;

/// <summary>
/// A point of view that draws nothing itself: the <see cref="CameraBlender"/> shows the running one of the highest priority.
/// Each frame its body places it, it turns to its target, and its extensions correct the result.
/// </summary>
public sealed class VirtualCamera : Component
{
    /// <summary>The subject's distance for a camera that looks at nothing.</summary>
    private const float DefaultFocusDistance = 5;

    public int Priority { get; set; }

    public Transform? Follow { get; set; }

    public Transform? LookAt { get; set; }

    /// <summary>Without a body or anything to follow, the camera stays where its object is put.</summary>
    public CameraBody? Body { get; init; }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 30;

    public float NearClip { get; set; } = 0.1f;

    /// <summary>Where across the picture the target is kept, from 0 (left) to 1.</summary>
    public float ScreenX { get; set; } = 0.5f;

    /// <summary>The latest result, with the extensions' corrections; the object's transform is without them.</summary>
    public CameraPose Pose { get; private set; }

    internal List<CameraExtension> Extensions { get; } = [];

    /// <summary>Tells the camera that its target was moved in one jump, which is not to be smoothed.</summary>
    public void NotifyTargetJumped(Vector3 distance)
    {
        Transform.Position += distance;
        foreach (var extension in Extensions)
        {
            extension.OnTargetJumped(distance);
        }
    }

    /// <param name="input">Null for a camera that is not live: the user steers only what they see.</param>
    internal void RunPipeline(AxisInput? input, float seconds)
    {
        if (Body != null && Follow != null)
        {
            Transform.Position = Body.Place(Transform.Position, Follow.Position, input, seconds);
        }

        var shot = new CameraShot { Position = Transform.Position, Rotation = Transform.Rotation, LookAt = LookAt?.Position };
        RunExtensions(CameraStage.Body, ref shot);
        Aim(ref shot);
        RunExtensions(CameraStage.Aim, ref shot);
        var position = shot.Position + shot.PositionCorrection;
        Pose = new CameraPose(position, shot.Rotation, (shot.LookAt - position)?.Length() ?? DefaultFocusDistance, FieldOfView, NearClip);
    }

    protected override void OnEnable()
    {
        Engine.Shared<VirtualCameraSystem>().Running.Add(this);
        if (Follow != null)
        {
            Body?.StartFrom(Transform.Position - Follow.Position);
        }
    }

    protected override void OnDisable() => Engine.Shared<VirtualCameraSystem>().Running.Remove(this);

    private void Aim(ref CameraShot shot)
    {
        if (shot.LookAt is { } target)
        {
            var width = 2 * MathF.Tan(FieldOfView / 2 * Scalar.DegreesToRadians) * Engine.Screen.Width / Engine.Screen.Height;
            var aside = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan((0.5f - ScreenX) * width));
            Transform.Rotation = shot.Rotation = aside * Euler.LookTowards(target - shot.Position - shot.PositionCorrection);
        }
    }

    private void RunExtensions(CameraStage stage, ref CameraShot shot)
    {
        foreach (var extension in Extensions)
        {
            extension.AfterStage(stage, ref shot);
        }
    }
}
