namespace Quor.Content;

/// <summary>
/// A triangle surface. It never changes: every operation makes a new one, so variants can start from one panel.
/// </summary>
public sealed class Shell(IEnumerable<ShellTriangle> triangles)
{
    public static readonly Shell Empty = new([]);

    public ShellTriangle[] Triangles { get; } = [.. triangles];

    public bool IsEmpty => Triangles.Length == 0;

    public IEnumerable<ShellVertex> Vertices => Triangles.SelectMany(triangle => triangle.Corners).Distinct();

    public Vector3 MeanNormal => Triangles.Aggregate(Vector3.Zero, (sum, triangle) => sum + triangle.AreaNormal).Unit();

    public static Shell operator +(Shell a, Shell b) => new([.. a.Triangles, .. b.Triangles]);

    public static Shell Join(IEnumerable<Shell> shells) => new(shells.SelectMany(shell => shell.Triangles));

    public Shell Where(Func<ShellTriangle, bool> keep) => new(Triangles.Where(keep));

    /// <summary>Replaces each vertex once, so triangles stay joined.</summary>
    public Shell Map(Func<ShellVertex, ShellVertex> change)
    {
        var changed = new Dictionary<ShellVertex, ShellVertex>();
        return new Shell(Triangles.Select(triangle => new ShellTriangle(Of(triangle.A), Of(triangle.B), Of(triangle.C))));

        ShellVertex Of(ShellVertex vertex) =>
            changed.TryGetValue(vertex, out var known) ? known : changed[vertex] = change(vertex);
    }

    public Shell Moved(Vector3 offset) => Map(vertex => vertex.With(vertex.Position + offset));

    public Shell Occluded(float occlusion) => Map(vertex => vertex.With(occlusion: occlusion));

    public Shell InsideOut() => Map(vertex => vertex.With(normal: -vertex.Normal)).Rewound();

    /// <summary>For turns, moves, reflections and even scales.</summary>
    public Shell Transformed(Matrix4x4 matrix)
    {
        var moved = Map(vertex =>
            vertex.With(Vector3.Transform(vertex.Position, matrix), Vector3.TransformNormal(vertex.Normal, matrix).Unit()));
        return matrix.GetDeterminant() < 0 ? moved.Rewound() : moved;
    }

    /// <summary>The same shape on the other side of the car.</summary>
    public Shell Mirrored() => Transformed(Matrix4x4.CreateScale(1, 1, -1));

    /// <summary>Turned inside out if need be, so that most of it faces the given way.</summary>
    public Shell Facing(Vector3 direction) => Vector3.Dot(MeanNormal, direction) < 0 ? InsideOut() : this;

    /// <summary>Moves each vertex along a direction by a depth that varies from place to place; normals follow exactly.</summary>
    public Shell Pressed(Vector3 direction, SpaceField depth) => Map(vertex => vertex.With(
        vertex.Position + direction * depth(vertex.Position),
        (vertex.Normal - Vector3.Dot(vertex.Normal, direction) * depth.Gradient(vertex.Position)).Unit()));

    /// <summary>Gives each vertex the mean normal of its triangles.</summary>
    public Shell Smoothed()
    {
        var sums = new Dictionary<ShellVertex, Vector3>();
        foreach (var triangle in Triangles)
        {
            foreach (var corner in triangle.Corners)
            {
                sums[corner] = sums.GetValueOrDefault(corner) + triangle.AreaNormal;
            }
        }

        return Map(vertex => vertex.With(normal: sums[vertex].Unit()));
    }

    /// <summary>The edges that only one triangle uses.</summary>
    public List<ShellEdge> Border()
    {
        var edges = Triangles.SelectMany(triangle => triangle.Edges).ToList();
        var present = edges.ToHashSet();
        return edges.FindAll(edge => !present.Contains(edge.Reversed));
    }

    /// <summary>
    /// Divides each edge for which <paramref name="divide"/> gives a vertex, in both its triangles: no crack opens.
    /// </summary>
    public Shell Subdivided(Func<ShellEdge, ShellVertex?> divide)
    {
        var known = new Dictionary<ShellEdge, ShellVertex?>(Triangles.Length * 2, ShellEdge.EitherWay);
        var result = new List<ShellTriangle>(Triangles.Length * 2);
        foreach (var (a, b, c) in Triangles)
        {
            AddPieces(result, a, b, c, On(new(a, b)), On(new(b, c)), On(new(c, a)));
        }

        return new Shell(result);

        ShellVertex? On(ShellEdge edge) => known.TryGetValue(edge, out var vertex) ? vertex : known[edge] = divide(edge);
    }

    private Shell Rewound() => new(Triangles.Select(triangle => triangle.Reversed));

    private static void AddPieces(
        List<ShellTriangle> result, ShellVertex a, ShellVertex b, ShellVertex c, ShellVertex? ab, ShellVertex? bc,
        ShellVertex? ca)
    {
        switch (ab, bc, ca)
        {
            case (null, null, null):
                result.Add(new(a, b, c));
                break;
            case ({ } p, null, null):
                result.AddRange(new(a, p, c), new(p, b, c));
                break;
            case ({ } p, { } q, null) when new ShellEdge(a, q).Length < new ShellEdge(p, c).Length:
                result.AddRange(new(p, b, q), new(a, p, q), new(a, q, c));
                break;
            case ({ } p, { } q, null):
                result.AddRange(new(p, b, q), new(a, p, c), new(p, q, c));
                break;
            case ({ } p, { } q, { } r):
                result.AddRange(new(p, b, q), new(a, p, r), new(r, q, c), new(p, q, r));
                break;
            default:
                AddPieces(result, b, c, a, bc, ca, ab);
                break;
        }
    }
}
