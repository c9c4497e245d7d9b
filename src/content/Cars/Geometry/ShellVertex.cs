using System.Runtime.CompilerServices;

namespace Quor.Content;

/// <summary>A corner of a <see cref="Shell"/>. Triangles are joined where they share the same vertex object.</summary>
public sealed class ShellVertex(Vector3 position, Vector3 normal, float occlusion = 1, float gap = ShellVertex.FarFromGap)
{
    /// <summary>The largest distance to a panel gap that a model can store, in metres.</summary>
    public const float FarFromGap = 0.05f;

    public Vector3 Position { get; } = position;

    public Vector3 Normal { get; } = normal;

    /// <summary>1 in the open, towards 0 in a recess.</summary>
    public float Occlusion { get; } = occlusion;

    /// <summary>The distance to the nearest panel gap, which the paint shader draws as a dark line.</summary>
    public float Gap { get; } = gap;

    public ShellVertex With(Vector3? position = null, Vector3? normal = null, float? occlusion = null, float? gap = null) =>
        new(position ?? Position, normal ?? Normal, occlusion ?? Occlusion, gap ?? Gap);

    public ShellVertex Towards(ShellVertex other, float fraction) => new(
        Vector3.Lerp(Position, other.Position, fraction),
        Vector3.Lerp(Normal, other.Normal, fraction).Unit(),
        float.Lerp(Occlusion, other.Occlusion, fraction),
        float.Lerp(Gap, other.Gap, fraction));
}

/// <summary>Its front is the side that the cross product of its first two edges points to.</summary>
public readonly record struct ShellTriangle(ShellVertex A, ShellVertex B, ShellVertex C)
{
    /// <summary>Points to the front, and is twice as long as the triangle's area.</summary>
    public Vector3 AreaNormal => Vector3.Cross(B.Position - A.Position, C.Position - A.Position);

    public Vector3 Centre => (A.Position + B.Position + C.Position) / 3;

    public ShellVertex[] Corners => [A, B, C];

    public ShellEdge[] Edges => [new(A, B), new(B, C), new(C, A)];

    public ShellTriangle Reversed => new(A, C, B);

    public bool Has(ShellVertex vertex) => A == vertex || B == vertex || C == vertex;
}

/// <summary>An edge in the direction in which its triangle runs through it.</summary>
public readonly record struct ShellEdge(ShellVertex From, ShellVertex To)
{
    /// <summary>Takes an edge and its reverse for the same.</summary>
    public static readonly IEqualityComparer<ShellEdge> EitherWay = EqualityComparer<ShellEdge>.Create(
        (a, b) => (a.From == b.From && a.To == b.To) || (a.From == b.To && a.To == b.From),
        edge => RuntimeHelpers.GetHashCode(edge.From) ^ RuntimeHelpers.GetHashCode(edge.To));

    public float Length => Vector3.Distance(From.Position, To.Position);

    public Vector3 Middle => (From.Position + To.Position) / 2;

    public ShellEdge Reversed => new(To, From);

    public float DistanceTo(Vector3 point)
    {
        var run = To.Position - From.Position;
        var along = Scalar.Clamp01(Vector3.Dot(point - From.Position, run) / (run.LengthSquared() + 1e-12f));
        return Vector3.Distance(point, From.Position + run * along);
    }
}
