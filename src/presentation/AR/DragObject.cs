namespace Quor.Presentation;

/// <summary>Lets one finger slide the placed car over the floor, smoothly, from where it took hold of it.</summary>
public sealed class DragObject : Component, IPointerHandler
{
    public float smoothTime { get; init; } = 0.2f;

    /// <summary>True once the user has touched the car.</summary>
    public bool haveInteracted { get; private set; }

    public bool isDragging { get; private set; }

    public Vector3 velocity { get; private set; }

    public Vector3 startPos { get; private set; }

    public Vector3 movePos { get; private set; }

    /// <summary>The floor through the car: a point on it, and its normal, up.</summary>
    private (Vector3 Point, Vector3 Normal) plane;

    public void OnPointerDown(Vector2 screenPosition)
    {
        (haveInteracted, isDragging) = (true, true);
        if (Engine.Scene.MainCamera is { } camera && Engine.Scene.CastRay(camera.ScreenToRay(screenPosition)) is { } hit)
        {
            startPos = (Transform.Position - hit.Point) with { Y = 0 };
        }
    }

    public void OnDrag(Vector2 screenPosition)
    {
        if (!isDragging || Engine.Scene.MainCamera is not { } camera)
        {
            return;
        }

        var ray = camera.ScreenToRay(screenPosition);
        var facing = Vector3.Dot(ray.Direction, plane.Normal);
        var distance = facing == 0 ? -1 : Vector3.Dot(plane.Point - ray.Origin, plane.Normal) / facing;
        if (distance > 0)
        {
            var target = ray.At(distance) + startPos;
            var smoothed = velocity;
            Transform.Position = SmoothDamp(Transform.Position, target, ref smoothed, smoothTime, Engine.Time.Delta);
            velocity = smoothed;
        }
    }

    public void OnPointerUp(Vector2 screenPosition) => (isDragging, startPos) = (false, Vector3.Zero);

    /// <summary>A critically damped spring: reaches the target in about the smoothing time, without overshooting.</summary>
    public static Vector3 SmoothDamp(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float seconds)
    {
        var omega = 2 / MathF.Max(smoothTime, 1e-4f);
        var x = omega * seconds;
        var decay = 1 / (1 + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = current - target;
        var temp = (velocity + omega * change) * seconds;
        velocity = (velocity - omega * temp) * decay;
        var result = target + (change + temp) * decay;

        // Never beyond the target.
        if (Vector3.Dot(target - current, result - target) > 0)
        {
            (result, velocity) = (target, Vector3.Zero);
        }

        return result;
    }

    protected override void OnStart() => (plane, haveInteracted) = ((Transform.Position, Vector3.UnitY), false);
}
