namespace Quor.Content;

/// <summary>One corner of a generated surface.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal)
{
    public Vector2 Uv { get; init; }

    /// <summary>Red picks a trim's swatch, green is how open the spot is to light, blue its distance to a panel gap.</summary>
    public Color32 Color { get; init; } = new(255, 255, 255);
}

/// <summary>Gathers triangles by material into one mesh. Triangles are wound to face the way their normals point.</summary>
public sealed class MeshBuilder
{
    private readonly List<Vertex> vertices = [];
    private readonly OrderedDictionary<string, List<int>> triangles = [];

    /// <summary>The material of the triangles that follow.</summary>
    public string Material { get; set; } = "";

    /// <summary>Applied to the vertices that follow. It may turn, mirror, move and scale evenly.</summary>
    public Matrix4x4 Placement { get; set; } = Matrix4x4.Identity;

    public int Add(Vertex vertex)
    {
        vertices.Add(vertex with
        {
            Position = Vector3.Transform(vertex.Position, Placement),
            Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, Placement)),
        });
        return vertices.Count - 1;
    }

    public void Triangle(int a, int b, int c)
    {
        var face = Vector3.Cross(vertices[b].Position - vertices[a].Position, vertices[c].Position - vertices[a].Position);
        if (face == Vector3.Zero)
        {
            return;
        }

        var facesOut = Vector3.Dot(face, vertices[a].Normal + vertices[b].Normal + vertices[c].Normal) >= 0;
        triangles.TryAdd(Material, []);
        triangles[Material].AddRange(facesOut ? [a, b, c] : [a, c, b]);
    }

    /// <summary>The corners go round the quad, either way.</summary>
    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>A sheet of quads; the function gives the vertex at each of (columns + 1) by (rows + 1) crossings.</summary>
    public void Grid(int columns, int rows, Func<int, int, Vertex> vertexAt)
    {
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
            {
                var corner = Add(vertexAt(column, row));
                if (row > 0 && column > 0)
                {
                    Quad(corner, corner - 1, corner - columns - 2, corner - columns - 1);
                }
            }
        }
    }

    /// <summary>A flat rectangle about a centre that faces cross(up, right), as seen with those axes upright.</summary>
    public void Rectangle(Vector3 center, Vector3 right, Vector3 up) => Grid(1, 1, (x, y) =>
        new Vertex(center + right * (x - 0.5f) + up * (y - 0.5f), Vector3.Cross(up, right)) { Uv = new Vector2(x, y) });

    public void Box(Vector3 center, Vector3 size)
    {
        Vector3[] edges = [Vector3.UnitX * size, Vector3.UnitY * size, Vector3.UnitZ * size];
        for (var axis = 0; axis < 3; axis++)
        {
            Rectangle(center + edges[axis] / 2, edges[(axis + 2) % 3], edges[(axis + 1) % 3]);
            Rectangle(center - edges[axis] / 2, edges[(axis + 1) % 3], edges[(axis + 2) % 3]);
        }
    }

    /// <summary>
    /// Turns a profile of (radius, height) points about the y axis. Walking up the profile, the surface faces away from the axis.
    /// A point given twice makes a hard edge.
    /// </summary>
    public void Lathe(int segments, params Vector2[] profile) => Grid(segments, profile.Length - 1, (segment, point) =>
    {
        var along = Direction(point - 1, point) + Direction(point, point + 1);
        var (sin, cos) = MathF.SinCos(MathF.Tau * (segment % segments) / segments);
        var position = new Vector3(profile[point].X * cos, profile[point].Y, profile[point].X * sin);
        return new Vertex(position, new Vector3(along.Y * cos, -along.X, along.Y * sin))
        {
            Uv = new Vector2((float)segment / segments, (float)point / (profile.Length - 1)),
        };

        Vector2 Direction(int from, int to) =>
            from < 0 || to >= profile.Length || profile[from] == profile[to] ? default : Vector2.Normalize(profile[to] - profile[from]);
    });

    /// <summary>One node with all that was gathered, a sub-mesh for each material.</summary>
    public Model ToModel(string name)
    {
        var indices = new List<int>();
        var subMeshes = new List<SubMesh>();
        foreach (var run in triangles.Values)
        {
            subMeshes.Add(new SubMesh(indices.Count, run.Count));
            indices.AddRange(run);
        }

        return new Model(name)
        {
            MaterialNames = [.. triangles.Keys],
            Mesh = new Mesh
            {
                Name = name,
                Positions = [.. vertices.Select(vertex => vertex.Position)],
                Normals = [.. vertices.Select(vertex => vertex.Normal)],
                Colors = [.. vertices.Select(vertex => vertex.Color)],
                Uvs = [[.. vertices.Select(vertex => vertex.Uv)]],
                Indices = [.. indices],
                SubMeshes = [.. subMeshes],
            },
        };
    }
}
