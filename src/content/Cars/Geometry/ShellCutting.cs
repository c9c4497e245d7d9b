namespace Quor.Content;

/// <summary>The two sides of a cut. <paramref name="Rim"/> is the cut itself, as edges of <paramref name="Inside"/>.</summary>
public sealed record ShellCut(Shell Inside, Shell Outside, IReadOnlyList<ShellEdge> Rim)
{
    /// <summary>The cut as edges of the outside: the border of the hole.</summary>
    public IEnumerable<ShellEdge> Hole => Rim.Select(edge => edge.Reversed);
}

/// <summary>The one operation that makes windows, panels, lamps and intakes: dividing a shell where a field is zero.</summary>
public static class ShellCutting
{
    private const int RefinementRounds = 6;
    private const float ShortestRefinedEdge = 0.006f;

    /// <summary>A vertex this near the cut counts as lying on it, which saves slivers.</summary>
    private const float OnTheCut = 0.00015f;

    /// <param name="refine">Whether to follow the outline round corners that are smaller than the triangles.</param>
    public static ShellCut Cut(this Shell shell, SpaceField field, bool refine = true)
    {
        var values = new Dictionary<ShellVertex, float>();
        var byReach = shell.Triangles.ToLookup(IsNearTheCut);
        var near = new Shell(byReach[true]);
        for (int round = 0, count = 0; refine && round < RefinementRounds && near.Triangles.Length > count; round++)
        {
            count = near.Triangles.Length;
            near = near.Subdivided(MiddleWhereCurved);
        }

        near = near.Subdivided(Crossing);
        var bySide = byReach[false].Concat(near.Triangles).ToLookup(IsInside);
        var rim = near.Triangles.Where(IsInside).SelectMany(triangle => triangle.Edges)
            .Where(edge => Value(edge.From) == 0 && Value(edge.To) == 0);
        return new ShellCut(new Shell(bySide[true]), new Shell(bySide[false]), [.. rim]);

        float Value(ShellVertex vertex)
        {
            if (!values.TryGetValue(vertex, out var value))
            {
                value = field(vertex.Position);
                values[vertex] = value = MathF.Abs(value) < OnTheCut ? 0 : value;
            }

            return value;
        }

        bool IsInside(ShellTriangle triangle) => Value(triangle.A) + Value(triangle.B) + Value(triangle.C) < 0;

        bool IsNearTheCut(ShellTriangle t) => MayCross(new(t.A, t.B)) || MayCross(new(t.B, t.C)) || MayCross(new(t.C, t.A));

        bool MayCross(ShellEdge edge)
        {
            var (from, to) = (Value(edge.From), Value(edge.To));
            return from * to <= 0 || MathF.Abs(from + to) < edge.Length * 1.3f;
        }

        ShellVertex? MiddleWhereCurved(ShellEdge edge)
        {
            if (edge.Length < ShortestRefinedEdge || !MayCross(edge))
            {
                return null;
            }

            var actual = field(edge.Middle);
            var guess = (Value(edge.From) + Value(edge.To)) / 2;
            return MathF.Abs(actual - guess) > 0.0006f + 0.3f * MathF.Abs(actual) ? edge.From.Towards(edge.To, 0.5f) : null;
        }

        ShellVertex? Crossing(ShellEdge edge)
        {
            if (Value(edge.From) * Value(edge.To) >= 0)
            {
                return null;
            }

            field.Root(edge.From.Position, edge.To.Position, out var fraction);
            var vertex = edge.From.Towards(edge.To, fraction);
            values[vertex] = 0;
            return vertex;
        }
    }

    /// <summary>
    /// The stripe where a field lies between two values. One cut by its absolute value would break into dashes.
    /// </summary>
    public static Shell Stripe(this Shell shell, SpaceField field, float from, float to) =>
        shell.Cut(point => field(point) - to).Inside.Cut(point => from - field(point)).Inside;
}
