namespace Quor.Content;

/// <summary>
/// Meshes the left half of a solid that is symmetric about z = 0, with one vertex in each grid cell that it
/// crosses.
/// </summary>
public sealed class SurfaceNet
{
    private const int RelaxationRounds = 2;

    private readonly SpaceField solid;
    private readonly float spacing;
    private readonly Vector3 origin;
    private readonly (int X, int Y, int Z) size;
    private readonly Dictionary<int, Vector3> positions = [];
    private readonly List<int[]> quads = [];

    private SurfaceNet(SpaceField solid, Vector3 min, Vector3 max, float spacing)
    {
        this.solid = solid;
        this.spacing = spacing;

        // One layer of cell centres lies exactly on the plane of symmetry, so the two halves meet.
        origin = min with { Z = -spacing / 2 };
        var cells = (max - origin) / spacing;
        size = ((int)cells.X + 2, (int)cells.Y + 2, (int)cells.Z + 2);
    }

    public static Shell Build(SpaceField solid, Vector3 min, Vector3 max, float spacing)
    {
        var net = new SurfaceNet(solid, min, max, spacing);
        net.FindQuads();
        for (var round = 0; round < RelaxationRounds; round++)
        {
            net.Relax();
        }

        return net.Triangulate();
    }

    private (int X, int Y, int Z) Coordinates(int node) => (node / (size.Y * size.Z), node / size.Z % size.Y, node % size.Z);

    private Vector3 Corner(int node)
    {
        var (x, y, z) = Coordinates(node);
        return origin + spacing * new Vector3(x, y, z);
    }

    /// <summary>Each grid edge that pierces the surface gives a quad between the four cells round it.</summary>
    private void FindQuads()
    {
        int[] strides = [size.Y * size.Z, size.Z, 1];
        var inside = Enumerable.Range(0, size.X * size.Y * size.Z).Select(node => solid(Corner(node)) < 0).ToArray();
        for (var node = 0; node < inside.Length; node++)
        {
            var (x, y, z) = Coordinates(node);
            if (x == 0 || y == 0 || z == 0 || x == size.X - 1 || y == size.Y - 1 || z == size.Z - 1)
            {
                continue;
            }

            for (var axis = 0; axis < 3; axis++)
            {
                if (inside[node] != inside[node + strides[axis]])
                {
                    var (u, v) = (strides[(axis + 1) % 3], strides[(axis + 2) % 3]);
                    quads.Add(inside[node] ? [node, node - u, node - u - v, node - v] : [node, node - v, node - u - v, node - u]);
                }
            }
        }

        foreach (var cell in quads.SelectMany(quad => quad).Distinct())
        {
            Place(cell, solid.Settle(Corner(cell) + new Vector3(spacing / 2)));
        }
    }

    private void Place(int cell, Vector3 near) => positions[cell] = solid.Settle(cell % size.Z == 0 ? near with { Z = 0 } : near);

    /// <summary>Evens out the quads. The open border at the bottom stays, or it would creep upwards.</summary>
    private void Relax()
    {
        var neighbours = new Dictionary<int, Vector4>();
        foreach (var quad in quads)
        {
            for (var i = 0; i < 4; i++)
            {
                var pair = new Vector4(positions[quad[(i + 1) % 4]] + positions[quad[(i + 3) % 4]], 2);
                neighbours[quad[i]] = neighbours.GetValueOrDefault(quad[i]) + pair;
            }
        }

        foreach (var (cell, sum) in neighbours.Where(entry => Coordinates(entry.Key).Y > 0))
        {
            Place(cell, Vector3.Lerp(positions[cell], sum.AsVector3() / sum.W, 0.8f));
        }
    }

    private Shell Triangulate()
    {
        var vertices = positions.ToDictionary(entry => entry.Key, entry => solid.VertexAt(entry.Value));
        return new Shell(quads.SelectMany(IEnumerable<ShellTriangle> (quad) =>
        {
            var (a, b, c, d) = (vertices[quad[0]], vertices[quad[1]], vertices[quad[2]], vertices[quad[3]]);
            return Bend(a, c) <= Bend(b, d) ? [new(a, b, c), new(a, c, d)] : [new(b, c, d), new(b, d, a)];
        }));

        // The better diagonal runs along a crease, not across it.
        float Bend(ShellVertex a, ShellVertex b) =>
            0.02f * Vector3.Distance(a.Position, b.Position) + spacing * Vector3.Distance(a.Normal, b.Normal);
    }
}
