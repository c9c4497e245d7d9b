namespace Quor.Platform;

/// <summary>How the view passes from one virtual camera to the next: eased in and out over so many seconds.</summary>
public readonly record struct CameraBlend(float Seconds)
{
    public static readonly CameraBlend Cut = new(0);
}

/// <summary>Gives the camera on its object the pose of the live virtual camera, and blends when another goes live.</summary>
public sealed class CameraBlender : Component
{
    private CameraPose shown;
    private CameraPose blendStart;
    private float blendSeconds;
    private float elapsed;

    public CameraBlend DefaultBlend { get; set; }

    /// <summary>Has the last word on where the camera stands, during blends too.</summary>
    public CameraConfiner? Confiner { get; init; }

    /// <summary>The running camera of the highest priority. It stays live until another's is higher.</summary>
    public VirtualCamera? Live { get; private set; }

    public bool IsBlending => elapsed < blendSeconds;

    protected internal override void OnLateUpdate()
    {
        var system = Engine.Shared<VirtualCameraSystem>();
        ChooseLive(system.Running);
        foreach (var camera in system.Running)
        {
            camera.RunPipeline(camera == Live ? system.Input : null, Engine.Time.Delta);
        }

        if (Live != null)
        {
            elapsed += Engine.Time.Delta;
            var pose = IsBlending ? CameraPose.Blend(blendStart, Live.Pose, Scalar.SmoothStep(0, blendSeconds, elapsed)) : Live.Pose;
            Show(Confiner == null ? pose : pose.SeenFrom(Confiner.Confine(pose.Position)));
        }
    }

    private void ChooseLive(List<VirtualCamera> running)
    {
        var best = Live is { IsRunning: true } ? Live : null;
        foreach (var camera in running)
        {
            best = best == null || camera.Priority > best.Priority ? camera : best;
        }

        if (best != Live)
        {
            (blendStart, blendSeconds, elapsed) = (shown, Live == null ? 0 : DefaultBlend.Seconds, 0);
            Live = best;
        }
    }

    private void Show(CameraPose pose)
    {
        shown = pose;
        (Transform.Position, Transform.Rotation) = (pose.Position, pose.Rotation);
        if (Owner.Get<Camera>() is { } camera)
        {
            (camera.FieldOfView, camera.NearClip) = (pose.FieldOfView, pose.NearClip);
        }
    }
}
