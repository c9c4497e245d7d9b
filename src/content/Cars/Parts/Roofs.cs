/*
 * Builds the roof options for a car by dressing its roof panel with a finish, a skylight or a
 * scoop, and adds a roof box where the greenhouse has a tailgate. For first works out the usable
 * stretch between the top of the screen and the rear glass, and the features are placed within it.
 * AddBox lays two bars across the skin and sets a streamlined box on them.
 */
using static Quor.Content.ShellShapes;

namespace Quor.Content;

public static class Roofs
{
    public static IEnumerable<PartOption> For(CarBody body)
    {
        var (slot, glazing) = (PartSlot.Roof, body.Design.Glazing);
        var (stock, contrast, contrastName) = glazing.HasBlackRoof
            ? (Finish.GlossBlack, Finish.Paint, "Body Colour Roof")
            : (Finish.Paint, Finish.GlossBlack, "Black Roof");
        var (front, back) = (glazing.ScreenTop, glazing.RearTop - 0.02f);
        // The widest roof vertex strictly between front and back gives the half width. Max throws
        // if no vertex lies there.
        var side = body.Roof.Vertices.Select(vertex => vertex.Position).Where(p => p.X > front && p.X < back).Max(p => p.Z);
        // The black inset has the smaller margin, so it reaches 0.03 further out than the glass
        // and frames it.
        PanelFeature[] skylight = [Inset(0.12f, Finish.Window), Inset(0.09f, Finish.GlossBlack)];
        // The scoop ends 0.8 behind front or 0.12 short of back, whichever comes first.
        var scoop = new AirScoop(front + 0.12f, MathF.Min(back - 0.12f, front + 0.8f), 0.15f, 0.05f, Finish.Carbon);

        yield return slot.Stock("Stock Roof", body.Dress(body.Roof, [], stock));
        yield return slot.Offer("contrast", contrastName, body.Dress(body.Roof, [], contrast));
        yield return slot.Offer("glass", "Glass Roof", body.Dress(body.Roof, skylight, stock));
        yield return slot.Offer("carbon", "Carbon Roof with Scoop", body.Dress(body.Roof, [scoop], Finish.Carbon));
        if (body.Design.Greenhouse.HasTailgate)
        {
            // Dressed afresh because AddBox adds to the shape it is given; sharing the stock
            // option's shape would put the box on the stock roof too.
            var roof = body.Dress(body.Roof, [], stock);
            yield return slot.Offer("box", "Roof Box", AddBox(roof, body.Shape, front + 0.07f, back - 0.3f));
        }

        Inlay Inset(float margin, Finish finish)
        {
            var (from, to, z) = (front + margin, back - margin, side - margin);
            return new Inlay(Stencil.OnTop(0.06, (from, 0), (from + 0.05, z), (to - 0.03, z), (to, 0)), finish);
        }
    }

    private static PartShape AddBox(PartShape roof, BodyShape body, float front, float back)
    {
        var y = body.Height + 0.045f;
        // One step yields both of its ends, hence two bars, at 0.3 and 0.8 of the length.
        foreach (var x in Steps(float.Lerp(front, back, 0.3f), float.Lerp(front, back, 0.8f), 1))
        {
            // The bar runs level from the centre line to 0.42, then bends down to meet the skin at
            // 0.49.
            Vector3[] bar = [new(x, y, 0), new(x, y, 0.42f), new(x, y - 0.01f, 0.46f), body.FromAbove(x, 0.49f).Position];
            roof.Add(Tube(bar, 0.016f), Finish.Metal);
        }

        var radii = new Vector3((back - front) / 2, 0.11f, 0.36f);
        // The box is modelled whole across the centre line, unlike the bars, which start from it.
        return roof.AddSingle(Cushion(new((front + back) / 2, y + 0.115f, 0), radii, 0.45f, 32, Streamline), Finish.GlossBlack);

        Vector3 Streamline(Vector3 point)
        {
            var taper = 1 - 0.5f * Fillet.Square(MathF.Min(point.X / radii.X, 0));
            return new Vector3(point.X, (point.Y + 0.08f) * taper - 0.08f, point.Z * (0.6f + 0.4f * taper));
        }
    }
}
