/*
 * Builds a car's three spoiler options as shells fitted to its body. For chooses the sizes, and
 * Lip, StreetWing and RaceWing take their place from Edge and their width from HalfSpan, so a
 * change in either helper moves all three. X grows towards the rear, Y upwards and Z outwards from
 * the centre line; the blades are lofted from z = 0 to one side only. A tailgate switches both
 * helpers from the boot lid to the roof.
 */
using static Quor.Content.ShellShapes;

namespace Quor.Content;

/// <summary>Spoilers stand at the end of the boot lid, or of the roof where the car has a tailgate.</summary>
public static class Spoilers
{
    public static IEnumerable<PartOption> For(BodyShape body)
    {
        var slot = PartSlot.Spoiler;
        var onRoof = body.Design.Greenhouse.HasTailgate;
        var ducktail = onRoof ? Lip(body, reach: 0.2f, rise: 0.05f) : Lip(body, reach: 0.04f, rise: 0.07f);
        yield return slot.Offer("ducktail", "Ducktail Spoiler", PartShape.Of(ducktail, Finish.Paint));
        yield return slot.Offer("street", "Street Wing", StreetWing(body, onRoof ? 0.09f : 0.15f));
        yield return slot.Offer("race", "Swan Neck Race Wing", RaceWing(body, onRoof ? 0.15f : 0.3f));
    }

    /// <summary>The edge that spoilers stand on, at a distance from the centre line.</summary>
    public static Vector3 Edge(BodyShape body, float z)
    {
        if (body.Design.Greenhouse.HasTailgate)
        {
            // The bow carries the edge forwards with the square of z: a RearBow of 0.2 at z = 0.6
            // gives 0.5 * 0.2 * 0.36 = 0.036.
            return body.FromAbove(body.Design.Glazing.RearTop - 0.5f * body.Design.Greenhouse.RearBow * z * z, z).Position;
        }

        // Two probes find the corner: the rear skin 0.06 below the deck gives X, then the lid is
        // measured 0.03 ahead of it, so that the point lies on the lid and not on the rear face.
        var corner = body.FromRear(z, body.DeckHeight(body.Length - 0.2f, z) - 0.06f).Position;
        return body.FromAbove(corner.X - 0.03f, z).Position;
    }

    /// <summary>A blade that grows out of the skin and ends behind and above the edge.</summary>
    public static Shell Lip(BodyShape body, float reach, float rise) => SkinPaths.LoftAcross(Steps(0, 1, 12).Select(t =>
    {
        // The sine crowds the sections towards the end, where the blade changes most: t = 0.5 is
        // already at 0.71 of the half span.
        var z = HalfSpan(body) * MathF.Sin(t * MathF.PI / 2);
        var edge = Edge(body, z);
        var foot = body.FromAbove(edge.X - 0.17f, z).Position - Vector3.UnitY * 0.002f;
        var knee = body.FromAbove(edge.X - 0.03f, z).Position;
        // Reach and rise fade to 45% at the ends, so a reach of 0.2 becomes 0.09; the last 0.012
        // is not scaled and keeps the tip above the edge.
        var tip = edge + new Vector3(reach, rise, 0) * float.Lerp(1, 0.45f, Fillet.Ease(0.55f, 1, t)) + Vector3.UnitY * 0.012f;
        var top = Arc(foot, knee + Vector3.UnitY * 0.006f, tip, 4);
        var under = tip + new Vector3(0.004f, -0.012f, 0);
        // The section ends at foot, where it began, and its underside runs below the skin, so no
        // gap shows under the blade.
        return top.Concat([tip, under, under, edge + new Vector3(0.01f, -0.035f, 0), foot - Vector3.UnitY * 0.02f, foot]);
    }));

    private static float HalfSpan(BodyShape body)
    {
        var x = body.Design.Glazing.RearTop;
        return body.Design.Greenhouse.HasTailgate
            ? body.FromSide(x - 0.1f, body.Design.Greenhouse.Roof[x] - 0.1f).Position.Z - 0.035f
            : body.Design.Flank.Plan[body.Length] - 0.17f;
    }

    /// <summary>A painted hoop on two uprights at its ends.</summary>
    private static PartShape StreetWing(BodyShape body, float height)
    {
        var span = HalfSpan(body);
        var nose = Edge(body, 0) + new Vector3(-0.2f, height, 0);
        var foot = body.FromAbove(Edge(body, span - 0.05f).X - 0.12f, span - 0.05f).Position;
        // With t squared the upright leaves the skin steeply and leans later: at half height it
        // has gone a quarter of the way to the wing. Its lower end is sunk by 0.04.
        var upright = Loft(Steps(0, 1, 4).Select(t =>
            from point in Ring(12, new Vector2(float.Lerp(0.11f, 0.085f, t), 0.016f), 0.8f)
            let x = float.Lerp(foot.X, nose.X + 0.07f, t * t)
            select new Vector3(x + point.X, float.Lerp(foot.Y - 0.04f, nose.Y, t), foot.Z + point.Y)));
        return new PartShape()
            .Add(Aerofoil(nose, chord: 0.24f, span + 0.03f, thickness: 0.016f), Finish.Paint, Wrapping.Top)
            .Add(upright, Finish.Paint, Wrapping.Side);
    }

    private static PartShape RaceWing(BodyShape body, float height)
    {
        const float PylonZ = 0.36f;
        var span = HalfSpan(body) + 0.13f;
        var nose = Edge(body, 0) + new Vector3(-0.17f, height, 0);
        var (x, y) = (nose.X, nose.Y);
        // The pylon's base is level while the skin may slope, and only this 0.03 of depth hides
        // the difference.
        var foot = body.FromAbove(x - 0.1f, PylonZ).Position.Y - 0.03f;
        var endPlate = Contour.Of(0.03, (x - 0.09, y - 0.06), (x + 0.27, y - 0.09), (x + 0.33, y + 0.11), (x - 0.03, y + 0.05));
        var pylon = Contour.Of(0.02, (x - 0.17, foot), (x - 0.02, foot), (x - 0.02, y + 0.08), (x - 0.07, y + 0.07));
        // The neck overlaps the pylon by 0.04 and comes down on the blade from above; its corner
        // at y - 0.015 ends inside the blade, whose middle line is near y - 0.01 there.
        var neck = Contour.Of(0.02, (x - 0.06, y + 0.035), (x + 0.15, y - 0.015), (x + 0.13, y + 0.05), (x - 0.04, y + 0.082));
        return new PartShape()
            .Add(Aerofoil(nose, chord: 0.32f, span, thickness: 0.018f), Finish.Carbon, Wrapping.Top)
            .Add(Plate(endPlate, span, 0.008f), Finish.Paint, Wrapping.Side)
            .Add(Plate(pylon, PylonZ, 0.014f) + Plate(neck, PylonZ, 0.013f), Finish.SatinBlack);
    }

    /// <summary>A cambered wing, upside down as a car's is, and swept a little forwards at its tips.</summary>
    private static Shell Aerofoil(Vector3 nose, float chord, float halfSpan, float thickness) =>
        SkinPaths.LoftAcross(Steps(0, 1, 5).Select(t => Ring(18, Vector2.One).Select(point =>
        {
            var along = 0.5f + 0.5f * point.X;
            // The middle line dips behind the nose and then climbs: for a chord of 0.32 it is at
            // -0.008 halfway and at 0.058 at the tail.
            var camber = chord * (0.18f * along * along - 0.07f * MathF.Sin(MathF.PI * along));
            var skin = thickness * point.Y * (1.25f - along);
            return nose + new Vector3(along * chord - 0.05f * t * t, camber + skin, t * halfSpan);
        })));
}
