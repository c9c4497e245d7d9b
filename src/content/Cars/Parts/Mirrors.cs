using static Quor.Content.ShellShapes;

namespace Quor.Content;

public static class Mirrors
{
    /// <summary>A housing's half width and half height, its length, how round its face is, and the sweep of its outer end.</summary>
    private static readonly (MirrorStyle Style, string Name, Vector2 Radii, float Length, float Roundness, float Sweep, Finish Finish)[] Styles =
    [
        (MirrorStyle.Shell, "Sport Mirrors", new(0.09f, 0.047f), 0.085f, 0.68f, 0.25f, Finish.Paint),
        (MirrorStyle.Box, "Retro Mirrors", new(0.08f, 0.046f), 0.06f, 0.35f, 0.08f, Finish.SatinBlack),
        (MirrorStyle.Bullet, "Chrome Bullet Mirrors", new(0.05f, 0.05f), 0.12f, 1, 0, Finish.Chrome),
        (MirrorStyle.Aero, "Carbon Aero Mirrors", new(0.085f, 0.03f), 0.09f, 0.8f, 0.45f, Finish.Carbon),
    ];

    public static IEnumerable<PartOption> For(BodyShape body)
    {
        var stock = body.Design.Cockpit.MirrorStyle;
        foreach (var (style, name, radii, length, roundness, sweep, finish) in Styles.OrderBy(each => each.Style != stock))
        {
            var foot = Foot(body);
            var centre = foot + new Vector3(0.06f, 0.045f + radii.Y, 0.04f + radii.X);
            var ring = Ring(20, radii, roundness);
            var housing = Loft(new[] { (-1, 0.15f), (-0.9f, 0.48f), (-0.65f, 0.78f), (-0.3f, 0.96f), (-0.03f, 1), (0, 0.96f) }
                .Select(step => Section(step.Item1 * length, step.Item2)));
            var stalk = Cushion(Vector3.Zero, new Vector3(0.026f, 0.009f, 0.075f), 0.7f, 10);
            var neck = centre - new Vector3(length * 0.45f, radii.Y * 0.6f, radii.X * 0.3f);
            var part = new PartShape()
                .Add(housing, finish, Wrapping.None)
                .Add(Sheet([Section(0.001f, 0.94f), Section(0.001f, 0.86f)], closeRows: true).Facing(Vector3.UnitX), Finish.Plastic)
                .Add(Sheet([Section(0.001f, 0.86f), Section(0.001f, 0)], closeRows: true).Facing(Vector3.UnitX), Finish.MirrorGlass)
                .Add(stalk.Placed((foot + neck) / 2, neck - foot), finish == Finish.Chrome ? finish : Finish.Plastic);
            yield return style == stock
                ? PartSlot.Mirrors.Stock("Stock Mirrors", part)
                : PartSlot.Mirrors.Offer(style.ToString().ToLowerInvariant(), name, part);

            IEnumerable<Vector3> Section(float x, float scale) => ring.Select(point => point * scale)
                .Select(point => centre + new Vector3(x + sweep * point.X, point.Y * (1 - 6 * sweep * point.X) + 0.3f * sweep * point.X, point.X));
        }
    }

    /// <summary>Where a mirror's stalk meets the door.</summary>
    public static Vector3 Foot(BodyShape body)
    {
        var x = body.Design.Cockpit.Mirror;
        return body.FromAbove(x, body.Design.Greenhouse.Width[x] + 0.025f).Position - Vector3.UnitY * 0.005f;
    }
}
