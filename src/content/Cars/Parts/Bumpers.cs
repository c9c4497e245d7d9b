/*
 * Builds the front and rear bumper options for a car by cutting features into its bumper panels.
 * Front and Rear work out a Room, the band of heights and the reach that the car's design leaves,
 * and the drawing methods place their openings inside it. Taken then describes what must stay
 * whole, and Dress receives it to make the openings give way. FrontOpenings reads the same front
 * designs for parts mounted on the bumper, such as canards.
 */
using static Quor.Content.Stencil;

namespace Quor.Content;

/// <summary>The bumpers. The alternatives are drawn within the room that a car's grille, lamps, plate and arches leave.</summary>
public static class Bumpers
{
    /// <summary>The width of the paint that stays between an opening and what it gives way to.</summary>
    private const float Bridge = 0.03f;

    /// <summary>
    /// Runs lazily, as an iterator, and builds each option only when the caller asks for it. The
    /// stock design passes through the same clearance as the drawn ones, unlike in Rear.
    /// </summary>
    public static IEnumerable<PartOption> Front(CarBody body)
    {
        var (slot, face) = (PartSlot.FrontBumper, body.Design.Front);
        var taken = Taken(body, [face.Grille.Stencil, .. face.Lamps.Select(lamp => lamp.Stencil)]);
        foreach (var (id, name, features) in FrontDesigns(body.Design))
        {
            var shape = body.Dress(body.FrontBumper, features, keepClear: taken);
            // A null id marks the stock bumper. The race one rules out a splitter because its own
            // lip already reaches 0.09 out along the lower edge that a splitter would follow.
            yield return id switch
            {
                null => slot.Stock(name, shape),
                "race" => slot.Offer(id, name, shape) with { Excludes = PartSlot.Splitter },
                _ => slot.Offer(id, name, shape),
            };
        }
    }

    public static IEnumerable<PartOption> Rear(CarBody body)
    {
        var (slot, face) = (PartSlot.RearBumper, body.Design.Rear);
        var (plateSide, plateFoot) = (BodyFittings.PlateSize.X / 2 + 0.03, face.Plate - BodyFittings.PlateSize.Y / 2);
        // The outline goes up to 2, above any part of the tail, so that an opening can't pass over
        // the plate either. With the 0.03 added to the plate's half-width and the Bridge in Taken,
        // about 0.06 of paint stays at each side.
        var plate = InRear(0.02, (0, plateFoot), (plateSide, plateFoot), (plateSide, 2), (0, 2));
        var taken = Taken(body, [plate, .. face.Lamps.Select(lamp => lamp.Stencil)]);
        var side = body.Design.Flank.Plan[body.Shape.Length] - 0.08f;
        // The openings' lower limit sits 0.075 above the exhaust's centre, so the pipes come out
        // below it, in the part that the designs fill or cut away.
        var room = new Room(face.Exhaust.Y + 0.075f, body.Design.ShutLines.RearBumper, side);

        yield return slot.Stock("Stock Rear Bumper", body.Dress(body.RearBumper, face.Bumper));
        yield return slot.Offer("sport", "Sport Rear Bumper", body.Dress(body.RearBumper, SportRear(room), keepClear: taken));
        yield return slot.Offer("race", "Race Rear Bumper", body.Dress(body.RearBumper, RaceRear(room), keepClear: taken));
    }

    /// <summary>
    /// Where any front bumper that the car is offered sinks its skin in, negative inside. What is mounted on a bumper keeps out
    /// of it, so that it sits on whole skin whichever bumper is fitted.
    /// </summary>
    public static SpaceField FrontOpenings(BodyShape body)
    {
        // Lips, lamps and inlays are left out, as only openings and pressings count as sunk. The
        // regions are taken before anything gives way to the grille or lamps, so the result may
        // claim more skin than is really cut, never less.
        var regions = FrontDesigns(body.Design)
            .SelectMany(bumper => bumper.Features.OfType<StencilFeature>())
            .Where(feature => feature is Opening or Pressing)
            .Select(feature => feature.Stencil.Region(body))
            .ToArray();
        // The smallest value is the union of all regions. Min would throw on an empty list, but
        // each drawn design brings at least one opening.
        return point => regions.Min(region => region(point));
    }

    /// <summary>The front bumpers that a car is offered, the stock one without an id, and what each does to the skin.</summary>
    private static (string? Id, string Name, PanelFeature[] Features)[] FrontDesigns(CarDesign design)
    {
        var room = new Room(design.Chassis.Floor + 0.055f, design.Front.IntakeTop, design.Flank.Plan[0] - 0.07f);
        return
        [
            (null, "Stock Front Bumper", design.Front.Bumper),
            ("sport", "Sport Front Bumper", SportFront(room)),
            ("rally", "Rally Front Bumper", RallyFront(room)),
            ("race", "Race Front Bumper", RaceFront(room)),
        ];
    }

    private static PanelFeature[] SportFront(Room room)
    {
        var (low, high, side) = room;
        var corner = InFront(0.02, (0.56, low + 0.02), (side, low + 0.02), (side, high), (0.44, room.Middle));
        // Slants alongside the corner opening, so that a painted strut stays between them, roughly
        // 0.05 to 0.09 wide.
        var centre = InFront(0.02, (0, low), (0.49, low), (0.38, room.Middle + 0.01), (0, room.Middle + 0.01));
        return
        [
            new Opening(corner, Chamfer: 0.02f),
            new Opening(centre, Surround: Finish.GlossBlack),
            new BumperLip(IsFront: true, Height: 0.05f, Reach: 0.045f, Finish.Paint),
        ];
    }

    private static PanelFeature[] RallyFront(Room room)
    {
        // The opening round the lamp goes from Low + 0.02 to High - 0.02, so room.Middle is also
        // its centre. With Low 0.18 and High 0.44 the lamp sits at 0.31, and its radius of 0.12 -
        // 0.03 = 0.09 is clamped to 0.07.
        var (low, high, side) = (room.Low, room.High - 0.02f, room.Side);
        return
        [
            new Opening(InFront(0.04, (0, low), (0.44, low), (0.44, high), (0, high)), OpeningFill.EggCrate),
            new Opening(InFront(0.05, (0.52, low + 0.02), (side, low + 0.02), (side, high), (0.52, high))),
            new FogLamp(side - 0.15f, room.Middle, Radius: Math.Clamp((high - low) / 2 - 0.03f, 0.04f, 0.07f)),
            new BumperLip(IsFront: true, Height: 0.05f, Reach: 0.025f, Finish.Plastic),
        ];
    }

    private static PanelFeature[] RaceFront(Room room)
    {
        var (low, high, side) = room;
        var intercooler = InFront(0.03, (0, low), (0.6, low), (0.5, high), (0, high));
        return
        [
            new Opening(intercooler, OpeningFill.Slats, Finish.Metal, Pitch: 0.022f, Surround: Finish.Carbon),
            new Opening(InFront(0.02, (0.66, low), (side, low), (side, high), (0.58, high)), Surround: Finish.Carbon),
            new BumperLip(IsFront: true, Height: 0.06f, Reach: 0.09f, Finish.Carbon),
        ];
    }

    private static PanelFeature[] SportRear(Room room)
    {
        var (low, high, side) = room;
        var valance = InRear(0.03, (0, 0), (side - 0.04, 0), (side - 0.12, low), (0, low));
        var vent = InRear(0.015, (side - 0.05, low - 0.04), (side + 0.02, low - 0.1), (side + 0.02, high), (side - 0.1, high));
        var reflector = InRear(0.005, (0.36, low + 0.02), (0.6, low + 0.02), (0.59, low + 0.04), (0.38, low + 0.04));
        return
        [
            new Opening(valance, OpeningFill.Blank, Finish.GlossBlack, Depth: 0.01f),
            new Opening(vent),
            new Inlay(reflector, Finish.RedHousing),
            new BumperLip(IsFront: false, Height: 0.035f, Reach: 0.03f, Finish.Paint),
        ];
    }

    private static PanelFeature[] RaceRear(Room room)
    {
        // Starts at height 0 to run off the bumper's lower edge, and spans the whole middle, so
        // only the clearance keeps paint round a low plate.
        var cutAway = InRear(0.04, (0, 0), (room.Side + 0.02, 0), (room.Side - 0.03, room.High), (0, room.High));
        return
        [
            new Opening(cutAway, Surround: Finish.Carbon, Chamfer: 0.02f),
            new BumperLip(IsFront: false, Height: 0.03f, Reach: 0.05f, Finish.Carbon),
        ];
    }

    private static SpaceField Taken(CarBody body, Stencil[] stencils)
    {
        var regions = Array.ConvertAll(stencils, stencil => stencil.Region(body.Shape));
        // Negative inside, like the regions it joins. Subtracting Bridge widens them all, so skin
        // closer than 0.05 + 0.03 = 0.08 to a wheel arch is kept as well.
        return point => MathF.Min(regions.Min(region => region(point)), body.Shape.Arch(point) - 0.05f) - Bridge;
    }

    /// <summary>The heights between which a bumper's openings lie, and how far out they may reach.</summary>
    private readonly record struct Room(float Low, float High, float Side)
    {
        public float Middle => (Low + High) / 2;
    }
}
