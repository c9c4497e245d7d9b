namespace Quor.Platform;

/// <summary>A box in its object's space that rays can hit while it is running.</summary>
public sealed class BoxCollider : Component
{
    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    public Bounds WorldBounds => LocalBounds.Transformed(Transform.LocalToWorld);

    private Bounds LocalBounds => new(Center - Size / 2, Center + Size / 2);

    /// <summary>How far along the ray it enters the box; null when it misses, or starts inside.</summary>
    public float? DistanceAlong(Ray ray)
    {
        var toLocal = Transform.WorldToLocal;
        var (origin, direction) = (Vector3.Transform(ray.Origin, toLocal), Vector3.TransformNormal(ray.Direction, toLocal));
        var (toMin, toMax) = ((LocalBounds.Min - origin) / direction, (LocalBounds.Max - origin) / direction);
        var (near, far) = (Vector3.Min(toMin, toMax), Vector3.Max(toMin, toMax));
        var enters = MathF.Max(near.X, MathF.Max(near.Y, near.Z));
        return enters >= 0 && enters <= MathF.Min(far.X, MathF.Min(far.Y, far.Z)) ? enters : null;
    }

    protected override void OnEnable() => Owner.Scene.Colliders.Add(this);

    protected override void OnDisable() => Owner.Scene.Colliders.Remove(this);
}
