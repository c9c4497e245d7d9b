/*
 * Builds the options for a car's grille, headlights and taillights by refilling the openings and
 * lamp sockets the body already has. Each public method makes the stock part first and then
 * variations on the stock design, so outlines stay the car's own. Grille variants go through a
 * local Fit, while lamps go through the private Fit, which applies a redesign to each socket's
 * stock lamp. The tinted lamps reuse the stock shape and differ only in key and name.
 */
namespace Quor.Content;

/// <summary>Grilles and lamps: the parts that fill a hole whose outline is the car's own.</summary>
public static class FaceParts
{
    public static IEnumerable<PartOption> Grilles(CarBody body)
    {
        var (slot, stock) = (PartSlot.Grille, body.Design.Front.Grille);
        (string Key, string Name, Opening Design)[] others =
        [
            ("mesh", "Black Mesh Grille", stock with { Fill = OpeningFill.Mesh, Surround = Finish.GlossBlack }),
            ("billet", "Billet Grille", stock with { Fill = OpeningFill.Slats, Bars = Finish.Chrome, Pitch = 0.024f, Surround = Finish.Chrome }),
            ("bars", "Upright Bar Grille", stock with { Fill = OpeningFill.UprightBars, Bars = Finish.Metal, Pitch = 0.05f, Surround = Finish.Carbon }),
            ("crate", "Egg Crate Grille", stock with { Fill = OpeningFill.EggCrate, Bars = Finish.Paint, Pitch = 0.05f, Surround = Finish.Paint }),
        ];
        // A variant with the stock fill is dropped, whatever its bars or finish: a car with stock
        // slats gets no billet grille. The list is built in full before it is returned, unlike the
        // lamp methods, which yield.
        return
        [
            slot.Stock("Stock Grille", Fit(stock)),
            .. others.Where(other => other.Design.Fill != stock.Fill).Select(other => slot.Offer(other.Key, other.Name, Fit(other.Design))),
        ];

        PartShape Fit(Opening grille) => grille.FitInto(body.Grille.Inside, stock.Stencil.Region(body.Shape), new PartShape());
    }

    public static IEnumerable<PartOption> Headlights(CarBody body)
    {
        var slot = PartSlot.Headlights;
        // Leaves each lamp as it is. The tinted options below are handed this same shape, so they
        // share its model.
        var stock = Fit(body.Headlamps, lamp => lamp);
        yield return slot.Stock("Stock Headlights", stock);
        // The halo keeps the lamp's other settings and empties only its guide.
        yield return slot.Offer("halo", "Halo Headlights", Fit(body.Headlamps, lamp => lamp with { Pattern = LampPattern.Halos, Guide = [] }));
        // The matrix lamp takes over nothing but the outline, so settings made on the stock lamp
        // don't carry across.
        yield return slot.Offer("matrix", "Matrix Headlights", Fit(body.Headlamps, lamp => new Lamp(lamp.Stencil, LampPattern.Segments)));
        // The code ends up in both key and name: "sm" gives the key "glass-sm" and the name
        // "Smoked Headlights_Set01csm".
        foreach (var (code, glass) in new[] { ("sm", "Smoked"), ("yl", "Yellow"), ("bu", "Blue"), ("pr", "Purple"), ("rb", "Rainbow") })
        {
            yield return Tinted(slot, $"{glass} Headlights", code, stock);
        }
    }

    public static IEnumerable<PartOption> Taillights(CarBody body)
    {
        var slot = PartSlot.Taillights;
        var stock = Fit(body.TailLamps, lamp => lamp);
        yield return slot.Stock("Stock Taillights", stock);
        (LampPattern Pattern, string Name)[] others = [(LampPattern.Ring, "Loop"), (LampPattern.Lines, "Blade"), (LampPattern.Segments, "Pixel")];
        // The first tail lamp's pattern stands for the whole set, so the body needs at least one.
        // If it is Ring, the Loop option is left out.
        foreach (var (pattern, name) in others.Where(other => other.Pattern != body.TailLamps[0].Stock.Pattern))
        {
            // The key is the lower-cased name, "Loop" giving "loop", so renaming a pattern also
            // changes the key that saved customizations hold.
            yield return slot.Offer(name.ToLowerInvariant(), $"{name} Taillights", Fit(body.TailLamps, lamp => new Lamp(lamp.Stencil, pattern)));
        }

        yield return Tinted(slot, "Smoked Taillights", "sm", stock);
        yield return Tinted(slot, "Blackout Taillights", "bk", stock);
    }

    /// <summary>The workshop reads the colour of a lamp's glass from a code at the end of the part's name.</summary>
    private static PartOption Tinted(PartSlot slot, string name, string code, PartShape shape) =>
        slot.Offer($"glass-{code}", $"{name}_Set01c{code}", shape);

    /// <summary>
    /// Gathers the lamps of all the sockets into one new part, so a slot's lamps are changed
    /// together.
    /// </summary>
    private static PartShape Fit(LampSocket[] sockets, Func<Lamp, Lamp> redesign)
    {
        var part = new PartShape();
        Array.ForEach(sockets, socket => socket.Fit(redesign(socket.Stock), part));
        return part;
    }
}
