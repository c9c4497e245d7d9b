namespace Quor.Content;

/// <summary>
/// What lies between a rim's hub and its barrel: spokes, or a solid face with windows. All of it lies on one turned surface, so
/// spokes that cross or fork merge without a seam.
/// </summary>
/// <param name="Radius">Where the face meets the barrel.</param>
/// <param name="Top">The height of the face there.</param>
internal sealed record RimFace(RimDesign Design, float Radius, float Top)
{
    public const float Thickness = 0.028f;

    private const float HubReach = 0.05f;
    private const float Chamfer = 0.0026f;
    private const int WindowPoints = 32;

    private string FlankMaterial => Design.IsMachined ? RimModel.Secondary : RimModel.Primary;

    public float HeightAt(float radius) => Top - Design.Concavity * MathF.Pow(1 - ReachOf(radius), 1.7f);

    public void AddTo(WheelMesh mesh)
    {
        for (var group = 0; group < Design.Count; group++)
        {
            var heading = 360f * group / Design.Count;
            foreach (var spoke in Design.Spokes)
            {
                AddSpoke(mesh, spoke, heading, 1);
                if (spoke.From.Degrees != 0 || spoke.To.Degrees != 0)
                {
                    AddSpoke(mesh, spoke, heading, -1);
                }
            }

            if (Design.Window is { } window)
            {
                AddWindow(mesh, window, heading);
            }
        }
    }

    private float ReachOf(float radius) => Scalar.InverseLerp(HubReach, Radius, radius);

    /// <summary>At full reach it is a little inside the barrel, so that no gap shows.</summary>
    private Vector2 Place(float reach, float degrees) => WheelMesh.Polar(float.Lerp(HubReach, Radius + 0.003f, reach), degrees);

    private Vector2 Twisted(Vector2 point) => Vector2.Transform(
        point, Matrix3x2.CreateRotation(-Design.Twist * MathF.Pow(ReachOf(point.Length()), 2) * Scalar.DegreesToRadians));

    /// <summary>A vertex so far behind the face, whose normal leans from the face's own by a vector in the wheel's plane.</summary>
    private Vertex OnFace(Vector2 point, float depth, Vector2 lean, float light)
    {
        const float Step = 0.004f;
        var radius = point.Length();
        var slope = (HeightAt(radius) - HeightAt(radius - Step)) / Step;
        var normal = new Vector3(lean - point / radius * slope, 1);
        return WheelMesh.Shaded(new Vector3(point, HeightAt(radius) - depth), Vector3.Normalize(normal), light);
    }

    /// <summary>The chamfer and the flank below an edge of the face. Each point comes with the direction into the opening.</summary>
    private void AddEdge(WheelMesh mesh, (Vector2 Point, Vector2 Outwards)[] edge)
    {
        mesh.Material = RimModel.Primary;
        Strip((at, outwards) => OnFace(at, 0, outwards * 0.6f, 1), (at, outwards) => OnFace(at + outwards * Chamfer, Chamfer, outwards * 1.5f, 1));
        mesh.Material = FlankMaterial;
        Strip(
            (at, outwards) => OnFace(at + outwards * Chamfer, Chamfer, outwards * 5, 0.7f),
            (at, outwards) => OnFace(at + outwards * Chamfer * 1.6f, Thickness, outwards * 8, 0.25f));

        void Strip(Func<Vector2, Vector2, Vertex> upper, Func<Vector2, Vector2, Vertex> lower) =>
            mesh.Grid(edge.Length - 1, 1, (i, row) => (row == 0 ? upper : lower)(edge[i].Point, edge[i].Outwards));
    }

    private void AddSpoke(WheelMesh mesh, Spoke spoke, float heading, int side)
    {
        var from = Place(spoke.From.Reach, heading + side * spoke.From.Degrees);
        var to = Place(spoke.To.Reach, heading + side * spoke.To.Degrees);
        var steps = (int)MathF.Ceiling(Vector2.Distance(from, to) / (Design.Twist == 0 ? 0.036f : 0.026f));
        var (left, right) = (EdgeOf(-1), EdgeOf(1));

        // Leaning the normals a little rounds the flat top in the reflections.
        mesh.Material = RimModel.Primary;
        mesh.Grid(steps, 1, (i, row) => (row == 0 ? left : right)[i] is var (point, outwards) ? OnFace(point, 0, outwards * 0.12f, 1) : default);
        AddEdge(mesh, left);
        AddEdge(mesh, right);

        Vector2 Centre(float t) => Twisted(Vector2.Lerp(from, to, t));

        (Vector2 Point, Vector2 Outwards)[] EdgeOf(int hand) => [.. Enumerable.Range(0, steps + 1).Select(step =>
        {
            var t = (float)step / steps;
            var along = Vector2.Normalize(Centre(t) - Centre(t - 0.03f));
            var outwards = new Vector2(along.Y, -along.X) * hand;
            return (Centre(t) + outwards * (float.Lerp(spoke.From.Width, spoke.To.Width, t) / 2000 - Chamfer), outwards);
        })];
    }

    /// <summary>One sector of a solid face: rings that run from the window's outline out to the sector's own.</summary>
    private void AddWindow(WheelMesh mesh, RimWindow window, float heading)
    {
        const int Rings = 2;
        var halfSector = 180f / Design.Count;
        mesh.Material = RimModel.Primary;
        mesh.Grid(WindowPoints, Rings, (i, ring) => OnFace(At(Vector2.Lerp(Outline(i), Border(i), (float)ring / Rings)), 0, default, 1));
        AddEdge(mesh, [.. Enumerable.Range(0, WindowPoints + 1).Select(i =>
        {
            var along = Vector2.Normalize(At(Outline(i + 1)) - At(Outline(i + WindowPoints - 1)));
            return (At(Outline(i)), new Vector2(along.Y, -along.X));
        })]);

        // Inside the sector, x runs across from -1 to 1, and y is the reach.
        Vector2 At(Vector2 inSector) => Twisted(Place(inSector.Y, heading + inSector.X * halfSector));

        Vector2 Outline(int i)
        {
            var ray = Ray(i);
            ray /= MathF.Pow(MathF.Pow(MathF.Abs(ray.X), window.Squareness) + MathF.Pow(MathF.Abs(ray.Y), window.Squareness), 1 / window.Squareness);
            return new Vector2(ray.X * window.Share, float.Lerp(window.From, window.To, (ray.Y + 1) / 2));
        }

        static Vector2 Border(int i)
        {
            var ray = Ray(i);
            ray /= MathF.Max(MathF.Abs(ray.X), MathF.Abs(ray.Y));
            return ray with { Y = (ray.Y + 1) / 2 };
        }

        static Vector2 Ray(int i) => WheelMesh.Polar(1, 360f * i / WindowPoints);
    }
}
