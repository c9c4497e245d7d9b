using static Quor.Content.ShellShapes;

namespace Quor.Content;

/// <summary>What hangs round the bottom of the car: skirts, splitters, canards and diffusers.</summary>
public static class AeroParts
{
    /// <summary>
    /// How much of the room a part tucked under the body still sees: the door or bumper above hides the ceiling and half the
    /// walls. Without it, a gloss or carbon top mirrors the bright walls at full strength and reads as a white plank.
    /// </summary>
    private const float UnderBody = 0.5f;

    /// <summary>
    /// How much of the room a canard still sees: the bumper behind it hides part of it, and the upper fin of a pair hides most
    /// of the ceiling from the lower one. Seen from above, a flat gloss fin mirrors the ceiling's lights at full strength and
    /// reads as white.
    /// </summary>
    private const float BesideBumper = 0.6f, UnderFin = 0.35f;

    public static IEnumerable<PartOption> Skirts(CarBody body)
    {
        var slot = PartSlot.Skirts;
        var sill = body.Shape.AlongSill();
        var sport = sill.Sweep(t => DeepSkirt(reach: 0.02f + 0.025f * t * t, top: 0.075f + 0.035f * t * t));
        var blade = sill.Sweep(_ => Blade(0.035f)).Occluded(UnderBody);
        // The race blade narrows again before the rear arch, so that it ends under a wide flare as well as under the stock lip.
        var race = sill.Sweep(t => Blade(0.05f + 0.045f * Fillet.Ease(0, 0.2f, t) * (1 - Fillet.Ease(0.78f, 1, t))))
            .Occluded(UnderBody);

        yield return slot.Stock("Stock Side Skirts", Panel(Finish.Paint));
        yield return slot.Offer("sport", "Sport Side Skirts", Panel(Finish.Paint).Add(sport, Finish.Paint, Wrapping.Side));
        yield return slot.Offer("blade", "Black Side Blades", Panel(Finish.GlossBlack).Add(blade, Finish.GlossBlack));
        yield return slot.Offer("race", "Carbon Race Skirts", Panel(Finish.Carbon).Add(race, Finish.Carbon));

        PartShape Panel(Finish finish) => body.Dress(body.Skirt, [], finish);
    }

    public static IEnumerable<PartOption> Splitters(BodyShape body)
    {
        var path = body.RoundEnd(body.Front, (_, x) => body.Bottom(x) - 0.008f);
        var street = path.Sweep(t => Blade(float.Lerp(0.065f, 0.03f, t)));
        var race = path.Sweep(t => Blade(float.Lerp(0.13f, 0.085f, t))) + Fence(path[^1], 0.068f, 0.15f, 0.1f);
        var anchor = path[6].Position;
        var inBumper = body.FromFront(anchor.Z, anchor.Y + 0.2f).Position + new Vector3(0.06f, 0.06f, 0);
        var stay = Tube([anchor + path[6].Normal * 0.1f, inBumper], 0.004f);

        yield return PartSlot.Splitter.Offer("street", "Street Splitter", PartShape.Of(street, Finish.GlossBlack));
        yield return PartSlot.Splitter.Offer("race", "Race Splitter", PartShape.Of(race, Finish.Carbon).Add(stay, Finish.Chrome));
    }

    public static IEnumerable<PartOption> Canards(BodyShape body)
    {
        var openings = Bumpers.FrontOpenings(body);
        var single = Canard(body, openings, height: 0.14f, reach: 0.07f).Occluded(BesideBumper);
        var twin = Canard(body, openings, height: 0.1f, reach: 0.09f).Occluded(UnderFin)
            + Canard(body, openings, height: 0.21f, reach: 0.075f).Occluded(BesideBumper);
        yield return PartSlot.Canards.Offer("single", "Single Canards", PartShape.Of(single, Finish.GlossBlack));
        yield return PartSlot.Canards.Offer("twin", "Twin Carbon Canards", PartShape.Of(twin, Finish.Carbon));
    }

    public static IEnumerable<PartOption> Diffusers(BodyShape body)
    {
        var street = Diffuser(body, fins: [0.1f, 0.3f], overhang: 0.03f, depth: 0.09f);
        var race = Diffuser(body, fins: [0.085f, 0.255f, 0.425f, 0.595f], overhang: 0.1f, depth: 0.13f);
        yield return PartSlot.Diffuser.Offer("street", "Street Diffuser", PartShape.Of(street, Finish.GlossBlack));
        yield return PartSlot.Diffuser.Offer("race", "Race Diffuser", PartShape.Of(race, Finish.Carbon));
    }

    /// <summary>
    /// The section of a blade under the body's lower edge. Its top rises a little towards the edge: seen from where people
    /// stand, a level one would mirror the bright walls at full strength and read as a white plank.
    /// </summary>
    private static (float, float)[] Blade(float reach) =>
        Faceted((-0.1f, 0.008f), (reach, 0.008f + 0.1f * (reach + 0.1f)), (reach + 0.002f, -0.012f), (-0.1f, -0.012f));

    private static (float, float)[] DeepSkirt(float reach, float top) => Faceted(
        (-0.12f, top + 0.04f), (reach - 0.025f, top), (reach - 0.02f, 0.03f), (reach, 0), (reach, -0.018f), (-0.12f, -0.018f));

    /// <summary>A small upright plate at the rear end of a blade.</summary>
    private static Shell Fence(ShellVertex end, float reach, float length, float height)
    {
        var foot = end.Position + end.Normal * reach;
        var (x, y) = (foot.X, foot.Y - 0.005);
        return Plate(Contour.Of(0.012, (x - length, y), (x, y), (x, y + height), (x - 0.05, y + height - 0.01)), foot.Z, 0.006f);
    }

    /// <summary>
    /// A fin that climbs round the bumper's corner, its outer edge turned down so that it shows from the side. It spans the
    /// bumper's skin between the last of every bumper's openings and where the foot of a flare that it goes with could reach, so
    /// that its root is held in whole skin all along and it clears those flares.
    /// </summary>
    private static Shell Canard(BodyShape body, SpaceField openings, float height, float reach)
    {
        const float Earliest = 0.68f, Farthest = 0.96f, Root = -0.03f, ShortestFin = 0.1f;
        // The flare's gasket and curve reach a few millimetres past its foot; the rest is room between the two parts.
        const float FlareClearance = 0.015f;
        const int Probes = 200;

        // The fin climbs with its span, which moves the skin under it, so the span is found again on the path that it gives,
        // until it holds.
        var (from, to) = (Earliest, Farthest);
        for (var round = 0; round < 6; round++)
        {
            var probe = Around(Earliest, Farthest, Probes);
            var blocked = Array.FindLastIndex(probe, IsBlocked);
            var underFlare = Array.FindIndex(probe, blocked + 1, IsUnderFlare);
            var span = (Along(blocked + 1), underFlare < 0 ? Farthest : Along(underFlare - 1));
            if (span == (from, to))
            {
                break;
            }

            (from, to) = span;
        }

        var path = Around(from, to, SkinPaths.Stations);
        if (to <= from || Length(path) < ShortestFin)
        {
            throw new InvalidOperationException(
                $"The {body.Design.Car.Model}'s front bumper leaves no room for a canard {height} m up between its openings and the flares.");
        }

        return path.Sweep(t =>
        {
            var (tip, droop) = (reach * MathF.Sqrt(t), -0.02f * t);
            return Faceted((Root, 0.012f), (tip, droop), (tip, droop - 0.007f), (Root, 0.004f));
        });

        float Along(int probe) => float.Lerp(Earliest, Farthest, probe / (float)Probes);

        ShellVertex[] Around(float start, float end, int stations) =>
            body.RoundEnd(body.Front, (t, x) => body.Bottom(x) + height + Climb(float.Lerp(start, end, t)), start, end, stations);

        // One with a shorter span climbs less, so that it keeps its slope.
        float Climb(float along)
        {
            var span = MathF.Max(to - from, 0.001f);
            var into = Math.Clamp((along - from) / span, 0, 1);
            return 0.36f * span * into * into;
        }

        // Over the height of the blade with a margin: from below the drooping tip to a little above the root.
        bool IsBlocked(ShellVertex station) =>
            Steps(-0.035f, 0.02f, 4).Any(up => openings(station.Position + Vector3.UnitY * up) < 0.012f);

        bool IsUnderFlare(ShellVertex station) => body.Arch(station.Position) < Fenders.SpreadBesideCanards + FlareClearance;

        static float Length(ShellVertex[] stations) =>
            stations.Skip(1).Select((station, i) => Vector3.Distance(station.Position, stations[i].Position)).Sum();
    }

    /// <summary>
    /// A tray that rises to the tail, with strakes under it at the given distances from the centre line. Each strake runs along
    /// the car, its top held in the tray's underside, its lower edge running from the tray's front lip back to stand
    /// <paramref name="depth"/> below the tray at the tail, never lower than the lip. Where a tailpipe hangs lower than the
    /// tray's tail, the tray and its strakes close up towards the centre so that the pipe passes beside them.
    /// </summary>
    private static Shell Diffuser(BodyShape body, float[] fins, float overhang, float depth)
    {
        const float Length = 0.5f, Edge = 0.02f, Clearance = 0.025f;

        // How far the tray's underside climbs above its nominal height at the tail, and how far a strake's top sinks into it.
        const float Rise = 0.025f, Sunk = 0.006f;
        var (low, high) = (body.Design.Chassis.Floor + 0.03f, body.Bottom(body.Length) + 0.025f);
        var (stock, quad, cannon, letterbox) = Exhausts.SideExits(body.Design.Rear.Exhaust);
        var width = new[] { stock, quad, cannon, letterbox }.Where(pipes => pipes.Lowest < high + 0.012f + Clearance)
            .Select(pipes => pipes.InnerEdge - Clearance).Append(fins[^1] + Edge).Min();
        fins = [.. fins.Select(z => z * (width - Edge) / (fins[^1]))];

        // A section through each strake as well, so that the tray's underside there is the straight line its top follows; a
        // regular section that close to a strake would only add a sliver.
        const float Apart = 0.01f;
        var across = Steps(0, width, 6).Where(z => fins.All(fin => MathF.Abs(fin - z) > Apart)).Concat(fins).Order();
        return (SkinPaths.LoftAcross(across.Select(TraySection)) + Shell.Join(fins.Select(Fin))).Occluded(UnderBody);

        float End(float z) => body.FromRear(z, high).Position.X + overhang;

        Vector3[] TraySection(float z)
        {
            var x = End(z);
            // The tail of the tray kicks up, for the reason that blades rise to their edge.
            return Faceted<Vector3>(
                new(x - Length, low, z), new(x, high + Rise, z), new(x, high + 0.04f, z), new(x - Length, high, z));
        }

        Shell Fin(float z)
        {
            var (front, tail) = (End(z) - Length, End(z) - Edge / 2);
            var underside = float.Lerp(low, high + Rise, (tail - front) / Length);
            var outline = Contour.Of(
                0.008, (front, low + Sunk), (tail, underside + Sunk), (tail, MathF.Max(underside - depth, low)),
                (front + 0.03, low));
            return Plate(outline, z, 0.008f);
        }
    }
}
