/*
 * Finds what a ray hits first, in one pass over the scene's colliders that keeps the nearest hit.
 */
namespace Quor.Platform;

public readonly record struct RayHit(BoxCollider Collider, Vector3 Point, float Distance);

public static class RayCasting
{
    /// <summary>The nearest running collider on the given layers that the ray meets.</summary>
    public static RayHit? CastRay(this Scene scene, Ray ray, Layer layers = Layer.All)
    {
        RayHit? nearest = null;
        foreach (var collider in scene.Colliders)
        {
            // Before any hit the comparison with null is false, so its negation accepts the first;
            // at equal distances the earlier collider stays.
            if ((collider.Owner.Layer & layers) != 0 && collider.DistanceAlong(ray) is { } distance && !(nearest?.Distance <= distance))
            {
                nearest = new RayHit(collider, ray.At(distance), distance);
            }
        }

        return nearest;
    }
}
