namespace Quor.Content;

/// <summary>Meshes the left half of a body: fine along creases and fillets, coarse on flat panels.</summary>
public static class BodySkin
{
    /// <summary>What the eye does not see in a reflection.</summary>
    public static readonly ShellTolerance Unseen = new(Distance: 0.0004f, Normal: 0.005f, LongestEdge: 0.13f);

    /// <summary>For dark surfaces whose borders nothing has to meet exactly.</summary>
    public static readonly ShellTolerance Loose = new(Distance: 0.0012f, Normal: 0.15f, LongestEdge: 0.4f, MovesBorder: true);

    private const float GridSpacing = 0.04f;
    private const float CreaseHalfWidth = 0.009f;
    private const int RefinementRounds = 2;

    public static Shell Build(BodyShape body)
    {
        var min = new Vector3(-0.15f, body.Design.Chassis.Floor - 0.09f, 0);
        var max = new Vector3(body.Length + 0.15f, body.Height + 0.12f, body.HalfWidth + 0.15f);
        var skin = SurfaceNet.Build(body.Solid, min, max, GridSpacing);

        // What lies deep inside the wheel arches is cut away later, so it is not worth refining.
        skin = skin.Where(triangle => body.Arch(triangle.Centre) > -0.06f || triangle.Centre.Z < 0.5f);

        // A crease's rounding gets rows of vertices of its own, or its highlight would be ragged.
        foreach (var (line, applies) in body.Creases())
        {
            skin = WithRow(body, skin, point => line(point) - CreaseHalfWidth, applies);
            skin = WithRow(body, skin, point => line(point) + CreaseHalfWidth, applies);
        }

        var judged = new HashSet<ShellEdge>(ShellEdge.EitherWay);
        for (var round = 0; round < RefinementRounds; round++)
        {
            skin = skin.Subdivided(edge => judged.Add(edge) ? MiddleWhereCurved(body, edge) : null);
        }

        return skin.Simplified(Unseen);
    }

    public static Shell Simplified(this Shell shell, ShellTolerance tolerance) => ShellSimplifier.Simplify(shell, tolerance);

    private static Shell WithRow(BodyShape body, Shell skin, SpaceField line, Func<Vector3, bool> applies)
    {
        var values = skin.Vertices.ToDictionary(vertex => vertex, vertex => line(vertex.Position));
        return skin.Subdivided(edge =>
        {
            var (from, to) = (values[edge.From], values[edge.To]);
            return from * to < 0 && MathF.Min(MathF.Abs(from), MathF.Abs(to)) > 0.001f && applies(edge.Middle)
                ? OnBody(body, line.Root(edge.From.Position, edge.To.Position, out _))
                : null;
        });
    }

    private static ShellVertex? MiddleWhereCurved(BodyShape body, ShellEdge edge)
    {
        if (edge.Length < 0.014f)
        {
            return null;
        }

        var middle = body.Solid.VertexAt(edge.Middle);
        var missed = Vector3.Distance(middle.Normal, (edge.From.Normal + edge.To.Normal).Unit());
        return missed > 0.016f || Vector3.Distance(edge.From.Normal, edge.To.Normal) > 0.3f ? OnBody(body, edge.Middle) : null;
    }

    private static ShellVertex OnBody(BodyShape body, Vector3 near) => body.Solid.VertexAt(body.Solid.Settle(near));
}
