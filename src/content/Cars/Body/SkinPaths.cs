namespace Quor.Content;

/// <summary>Places and paths on a body, and shapes swept along them: how add-on parts come to fit any car.</summary>
public static class SkinPaths
{
    /// <summary>Intervals between the stations of a path, unless it asks for others.</summary>
    public const int Stations = 20;

    public static ShellVertex FromFront(this BodyShape body, float z, float y) =>
        body.Solid.Cast(new(-0.2f, y, z), Vector3.UnitX);

    public static ShellVertex FromRear(this BodyShape body, float z, float y) =>
        body.Solid.Cast(new(body.Length + 0.2f, y, z), -Vector3.UnitX);

    public static ShellVertex FromSide(this BodyShape body, float x, float y) =>
        body.Solid.Cast(new(x, y, body.HalfWidth + 0.2f), -Vector3.UnitZ);

    public static ShellVertex FromAbove(this BodyShape body, float x, float z) =>
        body.Solid.Cast(new(x, body.Height + 0.2f, z), -Vector3.UnitY);

    /// <summary>A path round the nose or the tail, with level normals; 0 is the centre line and 1 the wheel arch.</summary>
    /// <param name="height">Given how far along the path a station lies and where along the car.</param>
    /// <param name="stations">Intervals between the path's stations.</param>
    public static ShellVertex[] RoundEnd(
        this BodyShape body, Axle axle, Func<float, float, float> height, float from = 0, float to = 1, int stations = Stations)
    {
        var end = axle.IsFront ? 0 : body.Length;
        var lastAngle = 0.6f;
        while (lastAngle < 2 && body.Arch(At(lastAngle + 0.01f, 1).Position) > 0.012f)
        {
            lastAngle += 0.01f;
        }

        var path = ShellShapes.Steps(0, 1, stations).Select(t => At(lastAngle * float.Lerp(from, to, t), t)).ToArray();
        return [.. path.Select((station, i) => station.With(normal: LevelNormal(path, i)))];

        ShellVertex At(float angle, float t)
        {
            var outwards = new Vector3(axle.IsFront ? -MathF.Cos(angle) : MathF.Cos(angle), 0, MathF.Sin(angle));
            var hub = new Vector3(axle.IsFront ? 0.9f : end - 0.9f, height(t, end), 0);
            var x = body.Solid.Cast(hub + outwards * 1.5f, -outwards).Position.X;
            return body.Solid.Cast(hub with { Y = height(t, x) } + outwards * 1.5f, -outwards);
        }
    }

    /// <summary>A straight path along the sill, from arch to arch, as far out as the arches' lips.</summary>
    public static ShellVertex[] AlongSill(this BodyShape body)
    {
        var y = body.Design.Chassis.Floor;
        var reach = ShellShapes.Steps(0.2f, 0.6f, 80).First(x => body.Arch(new Vector3(body.Front.X + x, y + 0.1f, 0)) > 0);
        var from = new Vector3(body.Front.X + reach, y, body.LipWidth(body.Front, y));
        var to = new Vector3(body.Rear.X - reach, y, body.LipWidth(body.Rear, y));
        return [.. ShellShapes.Steps(0, 1, 12).Select(t => new ShellVertex(Vector3.Lerp(from, to, t), Vector3.UnitZ))];
    }

    /// <summary>
    /// Sweeps a closed section of (outwards, up) along a path. One that starts on the centre line gives a left
    /// half.
    /// </summary>
    /// <param name="section">Given how far along the path, from 0 to 1.</param>
    public static Shell Sweep(this ShellVertex[] path, Func<float, (float Out, float Up)[]> section) => LoftAcross(
        path.Select((station, i) => section(i / (path.Length - 1f))
            .Select(point => station.Position + station.Normal * point.Out + Vector3.UnitY * point.Up)));

    /// <summary>
    /// A loft. If its first ring lies on the centre line, it is the left half of one that runs smoothly across it.
    /// </summary>
    public static Shell LoftAcross(IEnumerable<IEnumerable<Vector3>> rings)
    {
        var left = rings.Select(ring => ring.ToArray()).ToList();
        if (MathF.Abs(left[0][0].Z) > 1e-3f)
        {
            return ShellShapes.Loft(left);
        }

        var right = left.Skip(1).Reverse().Select(ring => ring.Select(point => point with { Z = -point.Z }));
        return ShellShapes.Loft(right.Concat(left)).Where(triangle => triangle.Centre.Z > 0);
    }

    /// <summary>Averaged with the neighbours', so that a crease in the skin does not kink what is swept along it.</summary>
    private static Vector3 LevelNormal(ShellVertex[] path, int station)
    {
        var sum = path.Take(station + 3).Skip(station - 2).Aggregate(Vector3.Zero, (total, each) => total + each.Normal);
        return new Vector3(sum.X, 0, path[station].Position.Z < 1e-3f ? 0 : sum.Z).Unit();
    }
}
