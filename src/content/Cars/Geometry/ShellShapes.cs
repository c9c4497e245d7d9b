namespace Quor.Content;

/// <summary>Small free-standing shells. In any row of points, one that is given twice makes a hard edge.</summary>
public static class ShellShapes
{
    /// <summary>Evenly spaced values, both ends included.</summary>
    public static IEnumerable<float> Steps(float from, float to, int intervals) =>
        Enumerable.Range(0, intervals + 1).Select(i => float.Lerp(from, to, i / (float)intervals));

    /// <summary>Points on a curve that bends towards a control point.</summary>
    public static IEnumerable<Vector3> Arc(Vector3 from, Vector3 control, Vector3 to, int intervals) =>
        Steps(0, 1, intervals).Select(t => Vector3.Lerp(Vector3.Lerp(from, control, t), Vector3.Lerp(control, to, t), t));

    /// <summary>Gives every point twice, so that all its edges are hard.</summary>
    public static T[] Faceted<T>(params T[] points) => [.. points.SelectMany(point => new[] { point, point })];

    /// <summary>An ellipse, counter-clockwise; a <paramref name="roundness"/> below 1 squares it off.</summary>
    public static Vector2[] Ring(int count, Vector2 radii, float roundness = 1) =>
    [
        .. Enumerable.Range(0, count).Select(i => i * MathF.Tau / count)
            .Select(angle => radii * new Vector2(Bulge(MathF.Cos(angle), roundness), Bulge(MathF.Sin(angle), roundness))),
    ];

    /// <summary>A smooth sheet through rows of equally many points.</summary>
    public static Shell Sheet(IEnumerable<IEnumerable<Vector3>> rows, bool closeRows = false)
    {
        var grid = rows.Select(row => row.Select(point => new ShellVertex(point, Vector3.UnitY)).ToArray()).ToArray();
        var width = grid[0].Length;
        var triangles = new List<ShellTriangle>();
        foreach (var (row, next) in grid.Zip(grid.Skip(1)))
        {
            for (var i = 0; i < (closeRows ? width : width - 1); i++)
            {
                var j = (i + 1) % width;
                triangles.AddRange(new(row[i], row[j], next[j]), new(row[i], next[j], next[i]));
            }
        }

        return new Shell(triangles.Where(triangle => triangle.AreaNormal.LengthSquared() > 1e-18f)).Smoothed();
    }

    /// <summary>A closed solid through a series of rings, with flat ends.</summary>
    public static Shell Loft(IEnumerable<IEnumerable<Vector3>> rings)
    {
        var all = rings.Select(ring => ring.ToArray()).ToArray();
        var solid = Sheet([Centre(all[0]), all[0], .. all, all[^1], Centre(all[^1])], closeRows: true);
        var volume = solid.Triangles.Sum(triangle => Vector3.Dot(triangle.AreaNormal, triangle.Centre - all[0][0]));
        return volume < 0 ? solid.InsideOut() : solid;

        static Vector3[] Centre(Vector3[] ring) => [.. Enumerable.Repeat(ring.Aggregate(Vector3.Add) / ring.Length, ring.Length)];
    }

    /// <summary>Turns a profile of (radius, z) about the z axis. A profile that runs towards the axis faces +z.</summary>
    public static Shell Lathe(int segments, params ReadOnlySpan<(float Radius, float Z)> profile) =>
        Lathe(Ring(segments, Vector2.One), profile);

    /// <summary>As the round lathe, but each radius scales a ring of any shape.</summary>
    public static Shell Lathe(Vector2[] ring, params ReadOnlySpan<(float Radius, float Z)> profile) =>
        Sheet(profile.ToArray().Select(step => ring.Select(point => new Vector3(point * step.Radius, step.Z))), closeRows: true);

    /// <summary>
    /// Stands a shape that was made round the z axis at a place, with that axis along <paramref name="facing"/>.
    /// </summary>
    public static Shell Placed(this Shell shell, Vector3 position, Vector3 facing)
    {
        var up = MathF.Abs(facing.Unit().Y) > 0.95f ? Vector3.UnitX : Vector3.UnitY;
        return shell.Transformed(Matrix4x4.CreateWorld(position, -facing.Unit(), up));
    }

    /// <summary>A box with rounded edges, or with a <paramref name="roundness"/> of 1 an ellipsoid.</summary>
    /// <param name="warp">Bends the shape, given each point relative to the centre.</param>
    public static Shell Cushion(
        Vector3 centre, Vector3 radii, float roundness, int segments = 12, Func<Vector3, Vector3>? warp = null)
    {
        return Sheet(Steps(-MathF.PI / 2, MathF.PI / 2, segments / 2).Select(Parallel), closeRows: true);

        IEnumerable<Vector3> Parallel(float latitude) =>
            from offset in Ring(segments, radii.AsVector2() * Bulge(MathF.Cos(latitude), roundness), roundness)
            let point = new Vector3(offset, radii.Z * Bulge(MathF.Sin(latitude), roundness))
            select centre + (warp?.Invoke(point) ?? point);
    }

    /// <summary>A flat upright plate along the car, from its convex outline in the side view.</summary>
    public static Shell Plate(Contour outline, float z, float thickness) =>
        Loft(Steps(z - thickness / 2, z + thickness / 2, 1).Select(at => outline.Points.Select(p => new Vector3(p, at))));

    /// <summary>A round bar along a path.</summary>
    public static Shell Tube(IReadOnlyList<Vector3> path, float radius, int sides = 6)
    {
        var ring = Ring(sides, new Vector2(radius));
        var across = new Vector3(0.8f, 0.5f, 0.33f);
        return Loft(path.Select((point, i) =>
        {
            var along = (path[Math.Min(i + 1, path.Count - 1)] - path[Math.Max(i - 1, 0)]).Unit();

            // Carrying the last ring's axis along keeps the tube from twisting.
            across = (across - along * Vector3.Dot(across, along)).Unit();
            return Array.ConvertAll(ring, offset => point + across * offset.X + Vector3.Cross(along, across) * offset.Y);
        }));
    }

    /// <summary>Continues a shell past its border edges, from one place for each vertex to another, growing darker.</summary>
    public static Shell Wall(
        IEnumerable<ShellEdge> border, Func<ShellVertex, Vector3> from, Func<ShellVertex, Vector3> to, float farOcclusion = 1)
    {
        var posts = new Dictionary<ShellVertex, (ShellVertex Near, ShellVertex Far)>();
        var triangles = border.SelectMany(edge =>
        {
            var (start, end) = (Post(edge.From), Post(edge.To));
            return new ShellTriangle[] { new(end.Near, start.Near, start.Far), new(end.Near, start.Far, end.Far) };
        });
        return new Shell(triangles).Smoothed();

        (ShellVertex Near, ShellVertex Far) Post(ShellVertex vertex) => posts.TryGetValue(vertex, out var post)
            ? post
            : posts[vertex] = (new(from(vertex), Vector3.UnitY), new(to(vertex), Vector3.UnitY, farOcclusion));
    }

    /// <summary>A wall that runs straight from one offset to another.</summary>
    public static Shell Wall(IEnumerable<ShellEdge> border, Vector3 from, Vector3 to, float farOcclusion = 1) =>
        Wall(border, vertex => vertex.Position + from, vertex => vertex.Position + to, farOcclusion);

    private static float Bulge(float value, float exponent) =>
        MathF.Abs(value) < 1e-5f ? 0 : MathF.CopySign(MathF.Pow(MathF.Abs(value), exponent), value);
}
