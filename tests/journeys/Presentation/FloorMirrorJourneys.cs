using Quor.Desktop;
using static Quor.Car.CarCatalogue;

namespace Quor.Journeys;

/// <summary>The polished floors of the showroom and the workshop mirror the car and the room on HIGH.</summary>
public sealed class FloorMirrorJourneys
{
    /// <summary>
    /// The mirror image leaves out the triangles that face away from the eye below the floor. The picture is the one that every
    /// triangle gives, to the eye, and far from the floor without a mirror image.
    /// </summary>
    [Fact]
    public void LeavingOutWhatFacesAwayChangesNothingThatShowsAndTheMirrorImageIsThere()
    {
        using var journey = new Journey();
        var device = (GlGraphics)journey.Engine.Graphics;
        journey.Send("SET_GRAPHICS_TIER", "HIGH");
        foreach (var (place, show) in new (string, Action)[]
                 {
                     ("showroom", () => journey.ShowFavorites(Aurelle)),
                     ("workshop", () => journey.OpenInWorkshop(Aurelle)),
                 })
        {
            show();
            var pictures = Enum.GetValues<MirrorContent>().ToDictionary(content => content, content =>
            {
                device.Mirror = content;
                return journey.Screenshot();
            });
            device.Mirror = MirrorContent.FacingTriangles;

            var (largest, _) = Compare(pictures[MirrorContent.FacingTriangles], pictures[MirrorContent.AllTriangles]);
            Assert.True(largest <= 2, $"In the {place}, a pixel differs by {largest} of 255 from the picture with every triangle");
            var (_, changed) = Compare(pictures[MirrorContent.AllTriangles], pictures[MirrorContent.Nothing]);
            Assert.True(changed > 0.05, $"In the {place}, the mirror image changes only {changed:P1} of the picture");
        }

        journey.Log.AssertNoErrors();
    }

    /// <summary>The largest difference of a colour channel, and the share of pixels in which one differs by more than 4 of 255.</summary>
    private static (int Largest, double Changed) Compare(Bitmap a, Bitmap b)
    {
        var (largest, changed) = (0, 0);
        for (var i = 0; i < a.Pixels.Length; i++)
        {
            var (p, q) = (a.Pixels[i], b.Pixels[i]);
            var difference = Math.Max(Math.Abs(p.R - q.R), Math.Max(Math.Abs(p.G - q.G), Math.Abs(p.B - q.B)));
            largest = Math.Max(largest, difference);
            changed += difference > 4 ? 1 : 0;
        }

        return (largest, (double)changed / a.Pixels.Length);
    }
}
