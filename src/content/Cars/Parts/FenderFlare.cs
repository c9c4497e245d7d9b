using static Quor.Content.ShellShapes;

namespace Quor.Content;

/// <param name="Reach">How much further out the new lip stands.</param>
/// <param name="Spread">How far from the arch the flare meets the skin, where there is room.</param>
/// <param name="RivetEvery">Stations from one rivet to the next.</param>
public sealed record FlareStyle(float Reach, float Spread, Finish Finish, int RivetEvery)
{
    /// <summary>Set for a front flare that leaves the canards no room on the bumper, so that the two are not fitted together.</summary>
    public bool RulesOutCanards { get; init; }
}

/// <summary>
/// A shell over a wheel arch: lofted from a new lip to a foot line found on the stock skin, with gasket and rivets.
/// </summary>
public sealed class FenderFlare
{
    private const int Stations = 44;
    private const float LipWidth = 0.022f;
    private const float Thickness = 0.007f;

    private readonly CarBody body;
    private readonly Axle axle;
    private readonly FlareStyle style;
    private readonly Vector3[] lips;
    private readonly Vector3[] feet;

    public FenderFlare(CarBody body, Axle axle, FlareStyle style)
    {
        (this.body, this.axle, this.style) = (body, axle, style);
        var angles = Steps(EndAngle(0, -1), EndAngle(MathF.PI, 1), Stations).ToArray();
        lips = Array.ConvertAll(angles, angle => Shape.RoundArch(axle, angle, -0.002f));
        lips = Array.ConvertAll(lips, lip => lip with { Z = Shape.LipWidth(axle, lip.Y) + style.Reach });

        // Smoothing may only take room away, or the foot would climb onto what it was kept off.
        var spreads = Relaxed(Array.ConvertAll(angles, Room), MathF.Min, rounds: 30);
        feet = [.. angles.Select((angle, i) => Foot(angle, spreads[i], i is 0 or Stations))];
        var depths = Relaxed(Array.ConvertAll(feet, foot => foot.Z), MathF.Max, rounds: 6);
        feet = [.. feet.Select((foot, i) => foot with { Z = depths[i] })];
    }

    private BodyShape Shape => body.Shape;

    /// <summary>The flare, divided at the bumper's edge.</summary>
    public (PartShape OnFender, PartShape OnBumper) Build()
    {
        SpaceField bumper = axle.IsFront ? body.Regions.FrontBumper : body.Regions.RearBumper;
        var stations = Enumerable.Range(0, Stations + 1).ToArray();
        var outside = Sheet(stations.Select(Section)).Facing(Vector3.UnitZ);
        var inside = Sheet(stations.Where(i => i % 2 == 0).Select(i => Section(i).Where((_, j) => j is 1 or 3 or 6 or 10)));
        var gasket = Sheet(stations.Select(Gasket)).Facing(Vector3.UnitZ);
        var rivets = Shell.Join(stations.Where(i => i % style.RivetEvery == 2 && i < Stations).Select(Rivet));

        var (onFender, onBumper) = (new PartShape(), new PartShape());
        Divide(outside, style.Finish, style.Finish == Finish.Paint ? Wrapping.Side : Wrapping.None);
        Divide(inside.Facing(-Vector3.UnitZ).Moved(-Vector3.UnitZ * 0.003f), Finish.Liner, Wrapping.None);
        Divide(gasket, Finish.Plastic, Wrapping.None);
        Divide(rivets, Finish.Chrome, Wrapping.None);
        return (onFender, onBumper);

        void Divide(Shell shell, Finish finish, Wrapping wrapping)
        {
            var cut = shell.Cut(bumper, refine: false);
            var gaps = new PanelGaps();
            gaps.Add(cut.Rim);
            onFender.Add(gaps.Mark(cut.Outside), finish, wrapping);
            onBumper.Add(gaps.Mark(cut.Inside), finish, wrapping);
        }
    }

    private static float[] Relaxed(float[] values, Func<float, float, float> choose, int rounds)
    {
        for (var round = 0; round < rounds; round++)
        {
            for (var i = 1; i < values.Length - 1; i++)
            {
                values[i] = choose(values[i], (values[i - 1] + values[i + 1]) / 2);
            }
        }

        return values;
    }

    /// <summary>Where the arch's edge reaches the bottom of the body, going down from the axle's height.</summary>
    private float EndAngle(float level, float down) => Steps(level, level + down * 0.8f, 160).First(angle =>
    {
        var point = Shape.RoundArch(axle, angle, 0);
        return point.Y <= Shape.Bottom(point.X);
    });

    /// <summary>
    /// How far the flare can spread before it climbs onto the deck, covers a lamp or runs round the car's corner.
    /// </summary>
    private float Room(float angle)
    {
        var lamps = body.Design.Front.Lamps.Concat(body.Design.Rear.Lamps).Select(lamp => lamp.Stencil.Region(Shape)).ToArray();
        return Steps(0.045f, style.Spread, 24).TakeWhile(IsFree).LastOrDefault(0.045f);

        bool IsFree(float spread)
        {
            var point = Shape.RoundArch(axle, angle, spread) with { Z = axle.Lip - 0.13f };
            return Shape.Solid(point) < -0.012f && lamps.All(lamp => lamp(Shape.FromSide(point.X, point.Y).Position) > 0.012f);
        }
    }

    private Vector3 Foot(float angle, float spread, bool isEnd)
    {
        var point = Shape.RoundArch(axle, angle, spread);
        var bottom = Shape.Bottom(point.X);
        return Shape.FromSide(point.X, isEnd ? bottom : MathF.Max(point.Y, bottom)).Position;
    }

    private Vector3 Outwards(int station) => ((feet[station] - lips[station]) with { Z = 0 }).Unit();

    /// <summary>From under the lip, over its flat and a curve, to the foot.</summary>
    private Vector3[] Section(int station)
    {
        var lip = lips[station];
        var start = lip + Outwards(station) * LipWidth;
        var end = feet[station] + Vector3.UnitZ * Thickness;
        var control = Vector3.Lerp(start, end, 0.55f) with { Z = float.Lerp(start.Z, end.Z, 0.25f) };
        var curve = Arc(start, control, end, 7);
        return [lip - Vector3.UnitZ * (style.Reach + 0.005f), lip, lip, start - Outwards(station) * 0.006f, .. curve];
    }

    private Vector3[] Gasket(int station)
    {
        var (foot, outwards) = (feet[station], Outwards(station));
        return [At(-0.001f, Thickness + 0.001f), At(0.003f, Thickness - 0.002f), At(0.003f, -0.07f)];

        Vector3 At(float beyond, float proud) => foot + outwards * beyond + Vector3.UnitZ * proud;
    }

    private Shell Rivet(int station)
    {
        var section = Section(station);
        var normal = Vector3.Cross(section[^1] - section[^3], feet[station + 1] - feet[station - 1]);
        return Lathe(6, (0.007f, -0.001f), (0.005f, 0.003f), (0, 0.004f)).Placed(section[^2], normal * MathF.Sign(normal.Z));
    }
}
