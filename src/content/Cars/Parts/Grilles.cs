/*
 * Builds the grille options for a car: the stock one, then each entry of a fixed table whose fill
 * differs from it. For copies the stock opening with the entry's fill, bars, pitch and surround,
 * and the local Fit sets the result into the body's grille.
 */
namespace Quor.Content;

/// <summary>Every grille keeps the outline of the car's own, and fills it in another way.</summary>
public static class Grilles
{
    private static readonly Style[] Styles =
    [
        new("mesh", "Black Mesh Grille", OpeningFill.Mesh, Finish.Plastic, Pitch: 0, Finish.GlossBlack),
        new("billet", "Billet Grille", OpeningFill.Slats, Finish.Chrome, Pitch: 0.024f, Finish.Chrome),
        new("bars", "Upright Bar Grille", OpeningFill.UprightBars, Finish.Metal, Pitch: 0.05f, Finish.Carbon),
        new("crate", "Egg Crate Grille", OpeningFill.EggCrate, Finish.Paint, Pitch: 0.05f, Finish.Paint),
    ];

    public static IEnumerable<PartOption> For(CarBody body)
    {
        var stock = body.Design.Front.Grille;
        yield return PartSlot.Grille.Stock("Stock Grille", Fit(stock));
        // Only the fill is compared, so stock slats rule out the billet grille even if their bars
        // or pitch differ.
        foreach (var style in Styles.Where(style => style.Fill != stock.Fill))
        {
            var grille = stock with { Fill = style.Fill, Bars = style.Bars, Pitch = style.Pitch, Surround = style.Surround };
            yield return PartSlot.Grille.Offer(style.Key, style.Name, Fit(grille));
        }

        // The region comes from the stock stencil for every style, which holds because the copies
        // never change their stencil.
        PartShape Fit(Opening grille) => grille.FitInto(body.Grille, stock.Stencil.Region(body.Shape), new PartShape());
    }

    private sealed record Style(string Key, string Name, OpeningFill Fill, Finish Bars, float Pitch, Finish Surround);
}
