/*
 * Builds the hood options by dressing the same hood panel with different features: the design's
 * own, louvres, a scoop, or an extractor with pins. Positions along the hood are shares worked out
 * by Along, so the features stretch with the car's proportions.
 */
using static Quor.Content.Stencil;

namespace Quor.Content;

public static class Hoods
{
    public static IEnumerable<PartOption> For(CarBody body)
    {
        var slot = PartSlot.Hood;
        // Taken from the hood's half width at one place, 0.3 along. It must exceed 0.24, or the
        // inner and outer edges of the louvre bank below would cross.
        var side = body.Regions.HoodHalfWidth(Along(0.3f)) - 0.08f;
        var bank = OnTop(0.02, (Along(0.25f), 0.2), (Along(0.85f), 0.24), (Along(0.85f), side), (Along(0.33f), side - 0.04));
        var louvres = new Opening(bank, OpeningFill.Slats, Finish.Paint, Pitch: 0.06f, Chamfer: 0.008f, Depth: 0.025f);
        var scoop = new AirScoop(Along(0.25f), Along(1), HalfWidth: 0.24f, Height: 0.06f);
        var duct = OnTop(0.03, (Along(0.15f), 0), (Along(0.2f), 0.22), (Along(0.6f), 0.33), (Along(0.55f), 0));
        var extractor = new Opening(duct, Surround: Finish.Carbon, Chamfer: 0.025f, Depth: 0.02f);
        var pin = new Inlay(OnTop(0.018, (Along(0.05f) + 0.06, side - 0.03)), Finish.Chrome);

        yield return slot.Stock("Stock Hood", body.Dress(body.Hood, body.Design.Hood));
        yield return slot.Offer("vented", "Louvred Hood", body.Dress(body.Hood, [louvres]));
        yield return slot.Offer("scoop", "Ram Air Hood", body.Dress(body.Hood, [scoop]));
        yield return slot.Offer("carbon", "Carbon Extractor Hood", body.Dress(body.Hood, [extractor, pin], Finish.Carbon));

        // Share 0 lies 0.16 behind the hood's front line and share 1 lies 0.06 ahead of the cowl.
        float Along(float share) => float.Lerp(body.Design.ShutLines.HoodFront + 0.16f, body.Shape.Cowl - 0.06f, share);
    }
}
