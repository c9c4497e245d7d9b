using Quor.Car;

namespace Quor.Journeys;

public sealed class PlateJourneys
{
    /// <summary>
    /// Seen close up, a plate's ink stays within its characters: none runs from a pointed letter up or down to the frame.
    /// A row of H, whose strokes end in round caps at the full height of a character, is as tall as any text may be.
    /// </summary>
    [Fact]
    public void ThePlateHasInkOnlyWithinItsCharacters()
    {
        using var app = new Journey();
        app.OpenInWorkshop(CarCatalogue.Aurelle).Navigate("WORKSHOP", "PARTS").LookAtPart(InteractionPointLocation.LisencePlate);
        var blank = Plate("       ");
        var tallest = TallestInk("HHHHHHH");
        Assert.InRange(tallest, 20, 200);
        foreach (var text in new[] { "WMXKAV", "AB12CD3", "PLOV" })
        {
            Assert.True(TallestInk(text) <= tallest + 1, $"{text}: ink {TallestInk(text)} pixels high, a character {tallest}");
        }

        // Cells inked to their very edges: the ink is as tall as a cell, which an H nearly fills, and no taller.
        var solid = new Bitmap(37, 4);
        solid.Pixels.AsSpan().Fill(new Color32(255, 255, 255, 255));
        app.Car.LicensePlateMaterials.ForEach(material => material.SetTexture("_GlyphTex", new ImageTexture(solid)));
        Assert.InRange(TallestInk("HHHHHHH"), tallest, tallest * 1.2f);

        app.Log.AssertNoErrors();

        Bitmap Plate(string text) => app.Send("SET_LICENSEPLATE_TEXT", new { text }).Wait(0.1).Screenshot($"plate-{text.Trim()}");

        // The tallest unbroken run of pixels in a column that the text changed on the blank plate. The floor's reflection of the
        // plate lies apart from it, below a gap.
        int TallestInk(string text)
        {
            var shown = Plate(text);
            var tallest = 0;
            for (var x = 0; x < shown.Width; x++)
            {
                var (start, last) = (-1, -1);
                for (var y = 0; y < shown.Height; y++)
                {
                    if (Differs(shown[x, y], blank[x, y]))
                    {
                        start = last >= 0 && y - last <= 3 ? start : y;
                        last = y;
                        tallest = Math.Max(tallest, y - start + 1);
                    }
                }
            }

            return tallest;
        }
    }

    private static bool Differs(Color32 one, Color32 other) =>
        Math.Abs(one.R - other.R) + Math.Abs(one.G - other.G) + Math.Abs(one.B - other.B) > 12;
}
