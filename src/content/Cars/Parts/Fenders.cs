using static Quor.Content.Stencil;

namespace Quor.Content;

public static class Fenders
{
    private static readonly FlareStyle BoltOn = new(Reach: 0.045f, Spread: 0.075f, Finish.SatinBlack, RivetEvery: 3);

    /// <summary>It spreads so far over the bumper's corner that no canard would be left room.</summary>
    private static readonly FlareStyle Wide = new(Reach: 0.09f, Spread: 0.17f, Finish.Paint, RivetEvery: 4) { RulesOutCanards = true };

    /// <summary>How far from the arch's edge the foot of a flare that canards go with is set.</summary>
    public static readonly float SpreadBesideCanards = new[] { BoltOn, Wide }.Where(style => !style.RulesOutCanards).Max(style => style.Spread);

    public static IEnumerable<PartOption> For(CarBody body, Axle axle)
    {
        var (slot, panel, end) = axle.IsFront
            ? (PartSlot.FrontFenders, body.FrontFender, "Front")
            : (PartSlot.RearFenders, body.RearFender, "Rear");
        var stock = body.Dress(panel, []);
        var details = body.Design.Details.OfType<StencilFeature>().Select(detail => detail.Stencil.Region(body.Shape)).ToList();
        // The widest comes first after stock: tools that fit "the wide fenders" take the first that is not stock. The developer
        // tools title a fender part by its name from the word "fender" on, so what tells the parts apart comes after it.
        yield return slot.Stock($"Fenders, Stock {end}", stock);
        yield return Flared("wide", $"Fenders, Wide {end}", Wide);
        yield return Flared("bolton", $"Bolt-on {end} Flares", BoltOn);
        yield return slot.Offer("vented", $"Fenders, Vented {end}", body.Dress(panel, [Vent(body, axle)], keepClear: Taken));

        float Taken(Vector3 point) =>
            details.Select(detail => detail(point) - 0.02f).Append(body.Shape.Arch(point) - 0.04f).Min();

        PartOption Flared(string key, string name, FlareStyle style)
        {
            var (onFender, onBumper) = new FenderFlare(body, axle, style).Build();
            return slot.Offer(key, name, onFender.Add(stock.Pieces)) with
            {
                Widening = new Widening(style.Reach, onBumper),
                Excludes = axle.IsFront && style.RulesOutCanards ? PartSlot.Canards : null,
            };
        }
    }

    /// <summary>Gills that let the air out behind the wheel.</summary>
    private static Opening Vent(CarBody body, Axle axle)
    {
        var lines = body.Design.ShutLines;
        var edge = axle.X + body.Shape.ArchRadius;
        var low = axle.IsFront ? body.Design.Chassis.Floor + 0.2f : lines.RearBumper + 0.05f;
        var high = MathF.Max(body.Design.Flank.Crease[edge] - 0.03f, low + 0.12f);
        var back = axle.IsFront ? MathF.Min(edge + 0.2f, lines.Doors[0].Min.X - 0.015f) : edge + 0.1f;
        var outline = OnSide(0.02, (edge - 0.1, low), (back - 0.04, low), (back, high), (edge - 0.22, high));
        return new Opening(outline, OpeningFill.Slats, Finish.Carbon, 0.035f, Chamfer: 0.008f, Depth: 0.03f);
    }
}
