using static Quor.Content.ShellShapes;

namespace Quor.Content;

/// <summary>What hangs round the bottom of the car: skirts, splitters, canards and diffusers.</summary>
public static class AeroParts
{
    public static IEnumerable<PartOption> Skirts(CarBody body)
    {
        var slot = PartSlot.Skirts;
        var sill = body.Shape.AlongSill();
        var deep = sill.Sweep(t =>
        {
            var (reach, top) = (0.02f + 0.025f * t * t, 0.075f + 0.035f * t * t);
            return [(-0.12f, top + 0.03f), (reach - 0.025f, top), (reach - 0.025f, top), (reach - 0.015f, 0.03f), (reach, 0), (reach, -0.018f), (reach, -0.018f), (-0.12f, -0.018f)];
        });
        var end = sill[^1].Position;
        var winglet = Contour.Of(0.012, (end.X - 0.26, end.Y - 0.01), (end.X, end.Y - 0.01), (end.X, end.Y + 0.13), (end.X - 0.06, end.Y + 0.12));

        yield return slot.Stock("Stock Side Skirts", body.Dress(body.Skirt, []));
        yield return slot.Offer("sport", "Sport Side Skirts", body.Dress(body.Skirt, []).Add(deep, Finish.Paint, Wrapping.Side));
        yield return slot.Offer("blade", "Black Side Blades", body.Dress(body.Skirt, [], Finish.GlossBlack).Add(sill.Sweep(_ => Blade(0.035f)), Finish.GlossBlack));
        yield return slot.Offer("race", "Carbon Race Skirts", body.Dress(body.Skirt, [], Finish.Carbon)
            .Add(sill.Sweep(t => Blade(0.05f + 0.045f * Fillet.Ease(0, 0.2f, t))) + Plate(winglet, end.Z + 0.092f, 0.006f), Finish.Carbon));
    }

    public static IEnumerable<PartOption> Splitters(BodyShape body)
    {
        var path = body.RoundEnd(body.Front, (_, x) => body.Bottom(x) - 0.008f);
        var street = path.Sweep(t => Blade(float.Lerp(0.065f, 0.03f, t)));
        var race = new PartShape().Add(path.Sweep(t => Blade(float.Lerp(0.13f, 0.085f, t))), Finish.Carbon);

        var (anchor, corner) = (path[6], path[^1].Position + path[^1].Normal * 0.082f);
        var stay = body.FromFront(anchor.Position.Z, anchor.Position.Y + 0.24f).Position + Vector3.UnitX * 0.05f;
        var fence = Contour.Of(0.012, (corner.X - 0.15, corner.Y), (corner.X, corner.Y), (corner.X, corner.Y + 0.1), (corner.X - 0.05, corner.Y + 0.09));
        race.Add(Tube([anchor.Position + anchor.Normal * 0.1f, stay], 0.004f), Finish.Chrome).Add(Plate(fence, corner.Z - 0.012f, 0.006f), Finish.Carbon);

        yield return PartSlot.Splitter.Offer("street", "Street Splitter", new PartShape().Add(street, Finish.GlossBlack));
        yield return PartSlot.Splitter.Offer("race", "Race Splitter", race);
    }

    public static IEnumerable<PartOption> Canards(BodyShape body)
    {
        var low = body.Design.Chassis.Floor + 0.1f;
        yield return PartSlot.Canards.Offer("single", "Single Canards", new PartShape().Add(Canard(low + 0.04f, 0.06f), Finish.GlossBlack));
        yield return PartSlot.Canards.Offer("twin", "Twin Carbon Canards", new PartShape().Add(Canard(low, 0.085f) + Canard(low + 0.11f, 0.07f), Finish.Carbon));

        Shell Canard(float y, float reach) => body.RoundEnd(body.Front, (t, _) => y + 0.09f * t * t, from: 0.68f, to: 0.93f).Sweep(t =>
        {
            var tip = reach * MathF.Sqrt(t);
            return [(-0.05f, 0.003f), (tip, 0.003f), (tip, 0.003f), (tip, -0.003f), (tip, -0.003f), (-0.05f, -0.003f)];
        });
    }

    public static IEnumerable<PartOption> Diffusers(BodyShape body)
    {
        yield return PartSlot.Diffuser.Offer("street", "Street Diffuser", Diffuser(body, [0.1f, 0.3f], 0.015f, 0.07f, Finish.GlossBlack));
        yield return PartSlot.Diffuser.Offer("race", "Race Diffuser", Diffuser(body, [0.085f, 0.255f, 0.425f, 0.595f], 0.09f, 0.12f, Finish.Carbon));
    }

    /// <summary>The section of a flat blade under the body's lower edge.</summary>
    private static (float, float)[] Blade(float reach) =>
        [(-0.1f, 0.008f), (reach, 0.002f), (reach, 0.002f), (reach + 0.002f, -0.012f), (reach + 0.002f, -0.012f), (-0.1f, -0.012f)];

    /// <summary>A tray that rises to the tail, with fins under it.</summary>
    private static PartShape Diffuser(BodyShape body, float[] fins, float overhang, float depth, Finish finish)
    {
        var (top, floor) = (body.Bottom(body.Length) + 0.025f, body.Design.Chassis.Floor);
        var tray = SkinPaths.LoftAcross(Steps(0, fins[^1] + 0.02f, 6).Select(z =>
        {
            var (start, end) = (new Vector3(End(z) - 0.5f, floor + 0.03f, z), new Vector3(End(z), top, z));
            var thickness = Vector3.UnitY * 0.012f;
            return new[] { start, end, end, end + thickness, end + thickness, start + thickness };
        }));
        var blades = fins.Select(z => Plate(
            Contour.Of(0.015, (End(z) - 0.5, floor + 0.02), (End(z) - 0.03, top - depth), (End(z) + 0.01, top + 0.01), (End(z) - 0.5, floor + 0.04)), z, 0.008f));
        return new PartShape().Add(tray + Shell.Join(blades), finish);

        float End(float z) => body.FromRear(z, top).Position.X + overhang;
    }
}
