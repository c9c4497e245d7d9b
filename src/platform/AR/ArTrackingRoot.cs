namespace Quor.Platform;

/// <summary>
/// The root of what the session tracks: under <see cref="Trackables"/> one object per surface found, drawn with
/// <see cref="PlaneMaterial"/>. A surface stays in the scene, also when its object is hidden, until the session is reset.
/// </summary>
public sealed class ArTrackingRoot : Component
{
    public SceneObject Trackables { get; private set; } = null!;

    public Material? PlaneMaterial { get; init; }

    /// <summary>Looks through the screen point, with the given camera, for the surfaces found, within their bounds.</summary>
    public bool Raycast(Camera camera, Vector2 screenPoint, List<ArRaycastHit> hits)
    {
        hits.Clear();
        var ray = camera.ScreenToRay(screenPoint);
        foreach (var node in Trackables.Children)
        {
            var plane = node.Get<ArTrackedPlane>()!.Plane;
            var (center, normal) = (Vector3.Transform(plane.Center, Owner.Transform.LocalToWorld), Vector3.TransformNormal(plane.Normal, Owner.Transform.LocalToWorld));
            var facing = Vector3.Dot(ray.Direction, normal);
            if (MathF.Abs(facing) < 1e-5f)
            {
                continue;
            }

            var distance = Vector3.Dot(center - ray.Origin, normal) / facing;
            var point = ray.At(distance);
            if (distance > 0 && plane.Contains(Vector3.Transform(point, Owner.Transform.WorldToLocal)))
            {
                hits.Add(new ArRaycastHit(point, FacingBack(ray.Direction, normal), distance, plane));
            }
        }

        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        return hits.Count > 0;
    }

    /// <summary>Level, and turned to face back along the ray: what is placed on a floor faces the device.</summary>
    private static Quaternion FacingBack(Vector3 ray, Vector3 normal)
    {
        var back = -(ray - Vector3.Dot(ray, normal) * normal);
        return back.LengthSquared() < 1e-8f ? Quaternion.Identity : Euler.LookTowards(back with { Y = 0 });
    }

    protected override void OnCreate() => Trackables = Owner.CreateChild("Trackables");

    protected internal override void OnUpdate()
    {
        var planes = Engine.Services.AR.Planes;
        for (var i = Trackables.Children.Count - 1; i >= 0; i--)
        {
            var node = Trackables.Children[i];
            if (!planes.Any(plane => plane.Id == node.Get<ArTrackedPlane>()!.Plane.Id))
            {
                node.DestroyNow();
            }
        }

        foreach (var plane in planes)
        {
            var node = Trackables.Children.FirstOrDefault(child => child.Get<ArTrackedPlane>()!.Plane.Id == plane.Id) ?? AddPlane(plane);
            node.Get<ArTrackedPlane>()!.Plane = plane;
            (node.Transform.LocalPosition, node.Transform.LocalRotation) = (plane.Center, plane.Rotation);
            node.Transform.LocalScale = new Vector3(plane.Size.X, 1, plane.Size.Y);
        }
    }

    private SceneObject AddPlane(ArPlane plane)
    {
        var node = Trackables.CreateChild($"Plane {plane.Id}");
        node.Add(new ArTrackedPlane { Plane = plane });
        if (PlaneMaterial != null)
        {
            node.Add(new MeshRenderer { Mesh = FlatSquare, Material = PlaneMaterial });
        }

        return node;
    }

    /// <summary>One unit square on the floor, facing up.</summary>
    private static Mesh FlatSquare => field ??= new Mesh
    {
        Positions = [new(-0.5f, 0, -0.5f), new(-0.5f, 0, 0.5f), new(0.5f, 0, 0.5f), new(0.5f, 0, -0.5f)],
        Normals = [Vector3.UnitY, Vector3.UnitY, Vector3.UnitY, Vector3.UnitY],
        Uvs = [[new(0, 0), new(0, 1), new(1, 1), new(1, 0)]],
        Indices = [0, 1, 2, 0, 2, 3],
    };
}
