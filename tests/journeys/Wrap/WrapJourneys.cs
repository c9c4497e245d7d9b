using Quor.Car;
using Quor.Wrap;
using static Quor.Car.InteractionPointLocation;
using static Quor.Car.LiveryAttachPointPart;

namespace Quor.Journeys;

public sealed class WrapJourneys : IDisposable
{
    private static readonly CatalogueCar Car = CarCatalogue.Shipped;

    /// <summary>For each region, a drag that keeps a small decal on its visible paint or glass.</summary>
    private static readonly Vector2[] Drags =
        [new(-30, -8), new(70, 35), new(70, 35), new(70, -25), new(-70, -25), new(60, 8), new(70, 35), new(-60, 8), new(70, 35)];

    private readonly Journey app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void ADecalMovesTurnsAndScalesAsThePointerDoesOnEveryRegion()
    {
        var misses = new List<string>();
        app.OpenInWorkshop(Car).EnterWrap();

        // On this car the front's default place lies behind the grille.
        app.Decals.GetAttachPointByType(LiveryAttachPointPart_BumperF).defaultOffset = new Vector2(0.25f, -0.03f);
        foreach (var (location, by) in WrapRegions.Locations.Zip(Drags))
        {
            app.LookAtPanel(location).AddDecal("Pill").TintDecal(hue: 1 / 3f);
            var size = new Vector2(app.ActiveDecal.scaleX, app.ActiveDecal.scaleY);
            app.TurnWheel(-12).Wait(0.3);
            var shrunk = new Vector2(app.ActiveDecal.scaleX, app.ActiveDecal.scaleY) / size;
            if (shrunk.X is not (> 0.2f and < 0.4f) || MathF.Abs(shrunk.X - shrunk.Y) > 0.001f)
            {
                misses.Add($"{location}: a pinch scaled the decal by {shrunk}");
            }

            var before = GreenShape(app.Screenshot($"wrap-before-{location}"));
            app.Drag(before.Centre, by, frames: 14).Wait(0.2);
            var moved = GreenShape(app.Screenshot());
            if (Vector2.Distance(moved.Centre - before.Centre, by) > 4)
            {
                misses.Add($"{location}: the decal moved by {moved.Centre - before.Centre}, the pointer by {by}");
            }

            app.Twist(moved.Centre, 50).Wait(0.2);
            var turned = GreenShape(app.Screenshot($"wrap-turned-{location}"));
            app.Screenshot($"wrap-moved-{location}");
            var turn = (turned.Angle - moved.Angle + 270) % 180 - 90;
            if (MathF.Abs(turn + 20) > 4)
            {
                misses.Add($"{location}: the decal turned by {turn} degrees, the fingers by -20");
            }

            app.DecalMenu("DELETE").ConfirmDecals();
        }

        Assert.Empty(misses);
        app.Log.AssertNoErrors();
    }

    /// <summary>Where the green pixels lie, and the angle of their long axis in degrees, anticlockwise from the right.</summary>
    private static (Vector2 Centre, float Angle) GreenShape(Bitmap picture)
    {
        var points = new List<Vector2>();
        for (var y = 0; y < picture.Height; y++)
        {
            for (var x = 0; x < picture.Width; x++)
            {
                if (picture[x, y] is { G: > 110 } pixel && pixel.R < pixel.G / 2 && pixel.B < pixel.G / 2)
                {
                    points.Add(new Vector2(x, y));
                }
            }
        }

        Assert.True(points.Count > 30, "No green decal in sight");
        var centre = points.Aggregate(Vector2.Add) / points.Count;
        var (xx, yy, xy) = (0f, 0f, 0f);
        foreach (var away in points.Select(point => point - centre))
        {
            (xx, yy, xy) = (xx + away.X * away.X, yy + away.Y * away.Y, xy + away.X * away.Y);
        }

        return (centre, 0.5f * MathF.Atan2(2 * xy, xx - yy) * Scalar.RadiansToDegrees);
    }
}
