/*
 * Builds the exhaust options for a body, stock first, each a set of tailpipe tips set against the
 * rear skin. For takes the stock pipes from the car's design, lets SideExits derive the offered
 * side pipes from them and adds a centre exit of its own. Build then turns each set of pipes into
 * sleeves, rims and liners. The options are yielded lazily, so a shape is built only when the
 * caller reaches it.
 */
using static Quor.Content.ShellShapes;

namespace Quor.Content;

public static class Exhausts
{
    public static IEnumerable<PartOption> For(BodyShape body)
    {
        var slot = PartSlot.Exhaust;
        var (stock, quad, cannon, letterbox) = SideExits(body.Design.Rear.Exhaust);
        var centre = new Tailpipes(Z: 0.052f, Y: body.Bottom(body.Length) + 0.045f, Radius: 0.046f);

        yield return slot.Stock("Stock Exhaust", Build(body, stock, Finish.Chrome));
        yield return slot.Offer("quad", "Carbon Quad Exhaust", Build(body, quad, Finish.Carbon));
        yield return slot.Offer("cannon", "Cannon Exhaust", Build(body, cannon, Finish.Metal, overhang: 0.08f));
        yield return slot.Offer("slot", "Letterbox Exhaust", Build(body, letterbox, Finish.Chrome));

        var centreExit = slot.Offer("centre", "Centre Exit Exhaust", Build(body, centre, Finish.Chrome, overhang: 0.05f));
        // PartOption.ClashesWith checks Excludes from both sides, so naming the diffuser here is
        // enough for either part to report the clash.
        yield return centreExit with { Excludes = PartSlot.Diffuser };
    }

    /// <summary>The pipes that leave either side of the diffuser: the stock ones and those offered in their place.</summary>
    public static (Tailpipes Stock, Tailpipes Quad, Tailpipes Cannon, Tailpipes Letterbox) SideExits(Tailpipes stock)
    {
        // Offered pipes keep the stock height but stand at least 0.5 from the centre line: a stock
        // Z of 0.4 becomes 0.5, while 0.6 stays.
        var outer = new Tailpipes(MathF.Max(stock.Z, 0.5f), stock.Y, Radius: 0.04f);
        return (stock, outer with { Count = 2, Radius = 0.046f }, outer with { Radius = 0.062f },
            outer with { Stretch = 2.8f, Roundness = 0.35f });
    }

    private static PartShape Build(BodyShape body, Tailpipes pipes, Finish sleeve, float overhang = 0.025f)
    {
        var part = new PartShape();
        var ring = Ring(20, new Vector2(pipes.Stretch, 1) * pipes.Radius, pipes.Roundness);
        // The rim starts where the sleeve ends, at (1, -0.006), and ends where the liner starts,
        // at (0.84, -0.014); change these profiles together or gaps open.
        var rim = Lathe(ring, (1, -0.006f), (0.94f, 0), (0.87f, -0.004f), (0.84f, -0.014f));
        for (var i = 0; i < pipes.Count; i++)
        {
            // Spreads the pipes evenly about pipes.Z: one pipe has offset 0, two have minus and
            // plus half a pitch.
            var z = pipes.Z + (i - (pipes.Count - 1) / 2f) * pipes.Pitch;
            var tip = body.FromRear(z, pipes.Y).Position + Vector3.UnitX * overhang;
            part.Add(Lathe(ring, (0.9f, -0.22f), (1, -0.1f), (1, -0.006f)).Placed(tip, Vector3.UnitX), sleeve);
            part.Add(rim.Placed(tip, Vector3.UnitX), Finish.Chrome);
            part.Add(Lathe(ring, (0.84f, -0.014f), (0, -0.016f)).Placed(tip, Vector3.UnitX), Finish.Liner);
        }

        return part;
    }
}
