/*
 * Offers the hoods and roofs of a car by dressing the body's own panels with openings, inlays,
 * scoops and finishes. Hoods and Roofs each first work out the usable area, from front to back and
 * out to side, and place every cut-out within or close to it, so the options fit differently sized
 * cars. Only the roof box adds geometry that stands clear of the panel, through AddRoofBox.
 */
using static Quor.Content.Stencil;

namespace Quor.Content;

/// <summary>Hoods and roofs.</summary>
public static class UpperPanels
{
    public static IEnumerable<PartOption> Hoods(CarBody body)
    {
        var slot = PartSlot.Hood;
        var (front, back) = (body.Design.ShutLines.HoodFront + 0.16f, body.Shape.Cowl - 0.06f);
        // The width is taken once, at 30% of the length, and serves the cut-outs at other shares
        // too.
        var side = body.Regions.HoodHalfWidth(Along(0.3f)) - 0.08f;

        yield return slot.Stock("Stock Hood", body.Dress(body.Hood, body.Design.Hood));
        yield return slot.Offer("vented", "Louvred Hood", body.Dress(
            body.Hood,
            [new Opening(OnTop(0.02, (Along(0.25f), 0.2), (Along(0.85f), 0.24), (Along(0.85f), side), (Along(0.33f), side - 0.04)), OpeningFill.Slats, Finish.Paint, 0.06f, 0.008f, Depth: 0.025f)]));
        yield return slot.Offer("scoop", "Ram Air Hood", body.Dress(body.Hood, [new AirScoop(Along(0.25f), back, 0.24f, 0.06f)]));
        yield return slot.Offer("carbon", "Carbon Extractor Hood", body.Dress(
            body.Hood,
            [
                new Opening(OnTop(0.03, (Along(0.15f), 0), (Along(0.2f), 0.22), (Along(0.6f), 0.33), (Along(0.55f), 0)), Surround: Finish.Carbon, Chamfer: 0.025f, Depth: 0.02f),
                new Inlay(OnTop(0.018, (Along(0.05f) + 0.06, side - 0.03)), Finish.Chrome),
            ],
            Finish.Carbon));

        // Shares run from 0 at front to 1 at back: between 0.5 and 1.5, a share of 0.25 is 0.75.
        float Along(float share) => float.Lerp(front, back, share);
    }

    public static IEnumerable<PartOption> Roofs(CarBody body)
    {
        var (slot, glazing) = (PartSlot.Roof, body.Design.Glazing);
        // Cars with a black roof swap the two finishes, so the contrast option differs from stock
        // on both kinds.
        var (stock, other) = glazing.HasBlackRoof ? (Finish.GlossBlack, Finish.Paint) : (Finish.Paint, Finish.GlossBlack);
        var (front, back) = (glazing.ScreenTop + 0.12f, glazing.RearTop - 0.14f);
        // The widest vertex between front and back sets the side. At least one must lie there,
        // since Max throws on an empty sequence.
        var side = body.Roof.Vertices.Where(vertex => vertex.Position.X > front && vertex.Position.X < back).Max(vertex => vertex.Position.Z);

        yield return slot.Stock("Stock Roof", body.Dress(body.Roof, [], stock));
        yield return slot.Offer("contrast", glazing.HasBlackRoof ? "Body Colour Roof" : "Black Roof", body.Dress(body.Roof, [], other));
        // The black outline has the smaller margin and so reaches 0.03 beyond the glass as a
        // border.
        yield return slot.Offer("glass", "Glass Roof", body.Dress(body.Roof, [Inset(0.12f, Finish.Window), Inset(0.09f, Finish.GlossBlack)], stock));
        yield return slot.Offer("carbon", "Carbon Roof with Scoop", body.Dress(
            body.Roof, [new AirScoop(front, MathF.Min(back, front + 0.7f), 0.15f, 0.05f, Finish.Carbon)], Finish.Carbon));
        if (body.Design.Greenhouse.HasTailgate)
        {
            yield return slot.Offer("box", "Roof Box", AddRoofBox(body.Shape, front + 0.05f, back - 0.15f, body.Dress(body.Roof, [], stock)));
        }

        Inlay Inset(float margin, Finish finish)
        {
            // The 0.12 cancels a margin of 0.12, which then runs exactly from front to back; a
            // smaller margin goes past both.
            var (from, to, z) = (front - 0.12 + margin, back + 0.12 - margin, side - margin);
            return new Inlay(OnTop(0.06, (from, 0), (from + 0.05, z), (to - 0.03, z), (to, 0)), finish);
        }
    }

    /// <summary>
    /// The bars are added to the given part in place, so it must not be one that another option
    /// holds; Roofs calls Dress again for it.
    /// </summary>
    private static PartShape AddRoofBox(BodyShape body, float front, float back, PartShape part)
    {
        var y = body.Height + 0.05f;
        foreach (var share in new[] { 0.25f, 0.8f })
        {
            var x = float.Lerp(front, back, share);
            part.Add(ShellShapes.Tube([new(x, y, 0), new(x, y, 0.42f), new(x, y - 0.01f, 0.46f), body.FromAbove(x, 0.49f).Position], 0.016f), Finish.Metal);
        }

        var half = (back - front) / 2 + 0.1f;
        var box = ShellShapes.Cushion(new((front + back) / 2, y + 0.1f, 0), new Vector3(half, 0.11f, 0.36f), 0.45f, 24, point =>
        {
            // Only the front half narrows. A taper of 0.5 at the nose lowers the top from 0.11 to
            // 0.015 and leaves 80% of the width, while heights are scaled about -0.08 to keep the
            // underside near the bars.
            var taper = 1 - 0.5f * Fillet.Square(MathF.Min(point.X / half, 0));
            return new Vector3(point.X, (point.Y + 0.08f) * taper - 0.08f, point.Z * (0.6f + 0.4f * taper));
        });
        return part.AddSingle(box, Finish.GlossBlack);
    }
}
