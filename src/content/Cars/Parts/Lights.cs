namespace Quor.Content;

/// <summary>Head and tail lights: other insides for the car's own sockets, and the stock ones behind coloured glass.</summary>
public static class Lights
{
    private static readonly (string Code, string Name)[] HeadGlass =
        [("sm", "Smoked"), ("yl", "Yellow"), ("bu", "Blue"), ("pr", "Purple"), ("rb", "Rainbow")];

    private static readonly (string Code, string Name)[] TailGlass = [("sm", "Smoked"), ("bk", "Blackout")];

    private static readonly (LampPattern Pattern, string Name)[] TailPatterns =
        [(LampPattern.Ring, "Loop"), (LampPattern.Lines, "Blade"), (LampPattern.Segments, "Pixel")];

    public static IEnumerable<PartOption> Head(CarBody body)
    {
        var slot = PartSlot.Headlights;
        var stock = Fit(body.Headlamps, lamp => lamp);
        var halo = Fit(body.Headlamps, lamp => lamp with { Pattern = LampPattern.Halos, Guide = [] });
        var matrix = Fit(body.Headlamps, lamp => new Lamp(lamp.Stencil, LampPattern.Segments));
        return
        [
            slot.Stock("Stock Headlights", stock),
            slot.Offer("halo", "Halo Headlights", halo),
            slot.Offer("matrix", "Matrix Headlights", matrix),
            .. HeadGlass.Select(glass => Tinted(slot, $"{glass.Name} Headlights", glass.Code, body.Headlamps)),
        ];
    }

    public static IEnumerable<PartOption> Tail(CarBody body)
    {
        var slot = PartSlot.Taillights;
        var stock = Fit(body.TailLamps, lamp => lamp);
        var redesigns =
            from style in TailPatterns
            where style.Pattern != body.TailLamps[0].Stock.Pattern
            let shape = Fit(body.TailLamps, lamp => new Lamp(lamp.Stencil, style.Pattern))
            select slot.Offer(style.Name.ToLowerInvariant(), $"{style.Name} Taillights", shape);
        return
        [
            slot.Stock("Stock Taillights", stock),
            .. redesigns,
            .. TailGlass.Select(glass => Tinted(slot, $"{glass.Name} Taillights", glass.Code, body.TailLamps)),
        ];
    }

    /// <summary>
    /// The workshop reads the colour of a lamp's glass from a code at the end of the part's name. Dark glass alone would hide
    /// too little of a red housing, so the smoked and blacked-out ones sit in black housings.
    /// </summary>
    private static PartOption Tinted(PartSlot slot, string name, string code, LampSocket[] sockets)
    {
        var isDark = code is "sm" or "bk";
        return slot.Offer($"glass-{code}", $"{name}_Set01c{code}", Fit(sockets, lamp => lamp with { IsSmoked = isDark }));
    }

    private static PartShape Fit(LampSocket[] sockets, Func<Lamp, Lamp> redesign)
    {
        var part = new PartShape();
        Array.ForEach(sockets, socket => socket.Fit(redesign(socket.Stock), part));
        return part;
    }
}
