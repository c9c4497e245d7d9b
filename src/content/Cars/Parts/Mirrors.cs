/*
 * Builds the mirror options for a body from a table of housings, the one matching the design's
 * mirror style being stock. Build starts from Foot, where the stalk meets the body, places the
 * housing above and outboard of it, and joins the two with a stalk. The housing, its border and
 * its glass all come from the same Section function, so they share one sweep and outline.
 */
using static Quor.Content.ShellShapes;

namespace Quor.Content;

public static class Mirrors
{
    private static readonly Housing[] Housings =
    [
        new(MirrorStyle.Shell, "Sport", new(0.09f, 0.047f), Length: 0.085f, Roundness: 0.68f, Sweep: 0.25f, Finish.Paint),
        new(MirrorStyle.Box, "Retro", new(0.08f, 0.046f), Length: 0.06f, Roundness: 0.35f, Sweep: 0.08f, Finish.SatinBlack),
        new(MirrorStyle.Bullet, "Chrome Bullet", new(0.05f), Length: 0.12f, Roundness: 1, Sweep: 0, Finish.Chrome),
        new(MirrorStyle.Aero, "Carbon Aero", new(0.085f, 0.032f), Length: 0.09f, Roundness: 0.8f, Sweep: 0.45f, Finish.Carbon),
    ];

    /// <summary>From a housing's nose to its glass: the share of its length still to go, and of its full size.</summary>
    private static readonly (float Ahead, float Size)[] Taper =
        [(1, 0.05f), (0.97f, 0.28f), (0.88f, 0.52f), (0.65f, 0.79f), (0.3f, 0.96f), (0.03f, 1), (0, 0.96f)];

    public static IEnumerable<PartOption> For(BodyShape body)
    {
        var isStock = Housings.ToLookup(housing => housing.Style == body.Design.Cockpit.MirrorStyle);
        // The key comes from the enum member's name, Shell giving "shell", so renaming a member
        // would lose saved choices. The query is lazy and builds these shapes again each time it
        // is enumerated.
        var others =
            from housing in isStock[false]
            let key = housing.Style.ToString().ToLowerInvariant()
            select PartSlot.Mirrors.Offer(key, $"{housing.Name} Mirrors", Build(body, housing));
        // Single throws unless exactly one housing has the design's style, so a new mirror style
        // needs its own row in Housings. The stock shape is built at once, before anything is
        // enumerated.
        return others.Prepend(PartSlot.Mirrors.Stock("Stock Mirrors", Build(body, isStock[true].Single())));
    }

    /// <summary>Where a mirror's stalk meets the door.</summary>
    public static Vector3 Foot(BodyShape body)
    {
        var x = body.Design.Cockpit.Mirror;
        // Lowered by 0.005 from the surface point, so that the stalk starts slightly under the
        // skin.
        return body.FromAbove(x, body.Design.Greenhouse.Width[x] + 0.025f).Position - Vector3.UnitY * 0.005f;
    }

    private static PartShape Build(BodyShape body, Housing housing)
    {
        var (foot, radii, sweep) = (Foot(body), housing.Radii, housing.Sweep);
        // Adding the radii keeps the glass's lower and inner edges 0.04 from the foot before
        // sweep, whatever the housing's size: Sport's centre is 0.087 up and 0.13 out.
        var centre = foot + new Vector3(0.06f, 0.04f + radii.Y, 0.04f + radii.X);
        // A point inside the housing, ahead of the glass and towards its lower inner side, so the
        // stalk's end is hidden.
        var neck = centre - new Vector3(housing.Length * 0.45f, radii.Y * 0.6f, radii.X * 0.3f);
        // The stalk's half-length is fixed at 0.075, not fitted to the gap. Sport's foot and neck
        // are about 0.12 apart, so check a larger housing still meets its stalk.
        var stalk = Cushion(Vector3.Zero, new Vector3(0.03f, 0.011f, 0.075f), 0.7f, 10).Placed((foot + neck) / 2, neck - foot);
        return new PartShape()
            .Add(Loft(Taper.Select(step => Section(-step.Ahead * housing.Length, step.Size))), housing.Finish, Wrapping.None)
            .Add(Face(0.94f, 0.86f), Finish.Plastic)
            .Add(Face(0.86f, 0), Finish.MirrorGlass)
            .Add(stalk, housing.Finish == Finish.Chrome ? Finish.Chrome : Finish.Plastic);

        // An inner size of 0 closes the ring into a full disc. The plastic border ends at 0.86,
        // where the glass begins.
        Shell Face(float outer, float inner) =>
            Sheet([Section(0.001f, outer), Section(0.001f, inner)], closeRows: true).Facing(Vector3.UnitX);

        // Sweep grows with the distance from the middle. At Sport's outer end swept is 0.25 * 0.09
        // = 0.0225, so that end moves back 0.0225, keeps 0.865 of its height and rises by 0.00675;
        // the inner end does the opposite.
        IEnumerable<Vector3> Section(float x, float size) =>
            from point in Ring(24, radii * size, housing.Roundness)
            let swept = sweep * point.X
            select centre + new Vector3(x + swept, point.Y * (1 - 6 * swept) + 0.3f * swept, point.X);
    }

    /// <param name="Radii">Half the width and half the height of the glass.</param>
    /// <param name="Sweep">How far the outer end leans back, rises and tapers.</param>
    private sealed record Housing(
        MirrorStyle Style, string Name, Vector2 Radii, float Length, float Roundness, float Sweep, Finish Finish);
}
