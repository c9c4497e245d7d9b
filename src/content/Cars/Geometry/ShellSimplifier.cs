namespace Quor.Content;

/// <summary>How far a simplified shell may stray from the one it was made from.</summary>
/// <param name="Normal">The length of the difference of two unit normals; about the angle in radians.</param>
/// <param name="MovesBorder">A border that meets another shell must stay as it is, or cracks open.</param>
public sealed record ShellTolerance(float Distance, float Normal, float LongestEdge, bool MovesBorder = false);

/// <summary>
/// Removes the vertices that add nothing to shape or shading, by merging each into a neighbour. Triangles are what a frame
/// costs, and this leaves long ones along creases and large ones on flat panels.
/// </summary>
public sealed class ShellSimplifier
{
    private const int Rounds = 4;
    private const int NeighboursTried = 5;

    private readonly ShellTolerance tolerance;
    private readonly List<Face> faces;
    private readonly Dictionary<ShellVertex, List<Face>> fans = [];
    private readonly HashSet<ShellVertex> border;

    private ShellSimplifier(Shell shell, ShellTolerance tolerance)
    {
        this.tolerance = tolerance;
        faces = [.. shell.Triangles.Select(triangle => new Face { Triangle = triangle })];
        border = [.. shell.Border().SelectMany(edge => new[] { edge.From, edge.To })];
        foreach (var face in faces)
        {
            foreach (var corner in face.Triangle.Corners)
            {
                fans.TryAdd(corner, []);
                fans[corner].Add(face);
            }
        }
    }

    public static Shell Simplify(Shell shell, ShellTolerance tolerance)
    {
        var simplifier = new ShellSimplifier(shell, tolerance);
        var waiting = shell.Vertices.Where(vertex => tolerance.MovesBorder || !simplifier.border.Contains(vertex)).ToList();
        for (var round = 0; round < Rounds; round++)
        {
            waiting.RemoveAll(simplifier.TryRemove);
        }

        return new Shell(simplifier.faces.Where(face => !face.IsRemoved).Select(face => face.Triangle));
    }

    private List<ShellVertex> Neighbours(ShellVertex vertex) =>
        [.. fans[vertex].SelectMany(face => face.Triangle.Corners).Distinct().Where(other => other != vertex)];

    private bool TryRemove(ShellVertex vertex)
    {
        var neighbours = Neighbours(vertex);
        return neighbours.OrderBy(other => Vector3.DistanceSquared(vertex.Position, other.Position)).Take(NeighboursTried)
            .Any(other => TryMerge(vertex, other, neighbours));
    }

    private bool TryMerge(ShellVertex vertex, ShellVertex into, List<ShellVertex> neighbours)
    {
        var fan = fans[vertex];
        var kept = fan.FindAll(face => !face.Triangle.Has(into));
        var collapsed = fan.Count - kept.Count;
        if (kept.Count == 0 || collapsed != (border.Contains(vertex) ? 1 : 2))
        {
            return false;
        }

        var merged = kept.ConvertAll(face => Replace(face.Triangle, vertex, into));
        if (!merged.TrueForAll(IsSound) || Home(vertex, merged) < 0)
        {
            return false;
        }

        // Vertices removed earlier are checked again, so that errors cannot pile up.
        List<ShellVertex> samples = [vertex, .. fan.SelectMany(face => face.Covered)];
        var homes = samples.Select(sample => Home(sample, merged)).TakeWhile(home => home >= 0).ToList();
        if (homes.Count < samples.Count || Neighbours(into).Count(neighbours.Contains) != collapsed)
        {
            return false;
        }

        foreach (var face in fan.Except(kept).ToList())
        {
            face.IsRemoved = true;
            Array.ForEach(face.Triangle.Corners, corner => fans[corner].Remove(face));
        }

        for (var i = 0; i < kept.Count; i++)
        {
            kept[i].Triangle = merged[i];
            kept[i].Covered = [.. samples.Where((_, sample) => homes[sample] == i)];
        }

        fans[into].AddRange(kept);
        return true;
    }

    private static ShellTriangle Replace(ShellTriangle triangle, ShellVertex old, ShellVertex replacement) =>
        triangle.A == old ? triangle with { A = replacement }
        : triangle.B == old ? triangle with { B = replacement }
        : triangle with { C = replacement };

    /// <summary>Neither too long, nor folded over, nor standing on edge.</summary>
    private bool IsSound(ShellTriangle triangle)
    {
        var (a, b, c) = triangle;
        var longest = MathF.Max(new ShellEdge(a, b).Length, MathF.Max(new ShellEdge(b, c).Length, new ShellEdge(c, a).Length));
        return longest <= tolerance.LongestEdge
            && triangle.AreaNormal.Length() > 0.01f * longest * longest
            && Vector3.Dot(triangle.AreaNormal.Unit(), (a.Normal + b.Normal + c.Normal).Unit()) > 0.8f;
    }

    /// <summary>The index of a triangle that stands in for the sample well enough, or -1.</summary>
    private int Home(ShellVertex sample, List<ShellTriangle> triangles)
    {
        for (var i = 0; i < triangles.Count; i++)
        {
            var (a, b, c) = triangles[i];
            var weights = Weights(triangles[i], sample.Position);
            var position = a.Position * weights.X + b.Position * weights.Y + c.Position * weights.Z;
            if (Vector3.Distance(position, sample.Position) > tolerance.Distance)
            {
                continue;
            }

            var normal = (a.Normal * weights.X + b.Normal * weights.Y + c.Normal * weights.Z).Unit();
            var occlusion = Vector3.Dot(weights, new Vector3(a.Occlusion, b.Occlusion, c.Occlusion));
            var gap = Vector3.Dot(weights, new Vector3(a.Gap, b.Gap, c.Gap));
            if (Vector3.Distance(normal, sample.Normal) <= tolerance.Normal
                && MathF.Abs(occlusion - sample.Occlusion) < 0.05f
                && MathF.Abs(gap - sample.Gap) < 0.0003f + 0.2f * sample.Gap)
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>The corners' weights at the point's foot on the triangle, pulled inside it.</summary>
    private static Vector3 Weights(ShellTriangle triangle, Vector3 point)
    {
        var (a, b, c) = (triangle.A.Position - point, triangle.B.Position - point, triangle.C.Position - point);
        var normal = triangle.AreaNormal;
        var weights = Vector3.Max(Vector3.Zero, new Vector3(Area(b, c), Area(c, a), Area(a, b)));
        return weights / (weights.X + weights.Y + weights.Z);

        float Area(Vector3 from, Vector3 to) => Vector3.Dot(Vector3.Cross(from, to), normal);
    }

    private sealed class Face
    {
        public ShellTriangle Triangle { get; set; }

        /// <summary>The removed vertices that this face now stands in for.</summary>
        public ShellVertex[] Covered { get; set; } = [];

        public bool IsRemoved { get; set; }
    }
}
