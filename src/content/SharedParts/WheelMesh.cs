namespace Quor.Content;

/// <summary>A point of a profile that is turned about the axle.</summary>
/// <param name="Height">Along the axle, outwards from the middle of the wheel.</param>
/// <param name="Light">How open the spot is to light, 0..1.</param>
internal readonly record struct Ring(float Radius, float Height, float Light = 1)
{
    public Vector2 Point => new(Radius, Height);
}

/// <summary>
/// Builds a wheel part as it is seen from beside the car, in metres: x to the right, y up, z towards the viewer. Angles are
/// degrees, clockwise from the top.
/// </summary>
internal sealed class WheelMesh
{
    /// <summary>Enough for a round outline in a close-up.</summary>
    public const int FineSegments = 64;

    private const float UnitsPerMetre = 100;

    /// <summary>A wheel's parts face -x, in centimetres.</summary>
    private static readonly Matrix4x4 OntoAxle = Matrix4x4.CreateScale(UnitsPerMetre) * new Matrix4x4 { M13 = -1, M22 = 1, M31 = -1, M44 = 1 };

    private readonly MeshBuilder builder = new() { Placement = OntoAxle };

    public string Material { set => builder.Material = value; }

    public static Vector2 Polar(float radius, float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees % 360 * Scalar.DegreesToRadians);
        return new Vector2(sin, cos) * radius;
    }

    public static Vertex Shaded(Vector3 position, Vector3 normal, float light) =>
        new(position, normal) { Color = Color32.Round(new Color(1, light, 1)) };

    public void Grid(int columns, int rows, Func<int, int, Vertex> vertexAt) => builder.Grid(columns, rows, vertexAt);

    /// <summary>
    /// Turns a profile about the axle. A profile that runs towards the axle faces the viewer, and a point given twice makes a hard
    /// edge. The first texture coordinate runs once round.
    /// </summary>
    /// <param name="finish">Has the last word on each vertex, given the index of its ring.</param>
    /// <param name="centre">Turns it about another axis, parallel to the axle.</param>
    public void Turn(int segments, Ring[] profile, Func<Vertex, int, Vertex>? finish = null, Vector2 centre = default)
    {
        Grid(segments, profile.Length - 1, (segment, index) =>
        {
            var ring = profile[index];
            var along = Direction(index - 1, index) + Direction(index, index + 1);
            var outwards = Polar(1, 360f * segment / segments);
            var vertex = Shaded(new(centre + outwards * ring.Radius, ring.Height), new(outwards * along.Y, -along.X), ring.Light) with
            {
                Uv = new Vector2((float)segment / segments, 0),
            };
            return finish?.Invoke(vertex, index) ?? vertex;
        });

        Vector2 Direction(int from, int to) => from < 0 || to >= profile.Length || profile[from].Point == profile[to].Point
            ? default
            : Vector2.Normalize(profile[to].Point - profile[from].Point);
    }

    /// <summary>Root, pivot and mesh, as the workshop expects of every part.</summary>
    public Model ToModel(string name) => new(name)
    {
        Scale = new Vector3(1 / UnitsPerMetre),
        Children = [new Model("pivot") { Children = [builder.ToModel("mesh")] }],
    };
}
