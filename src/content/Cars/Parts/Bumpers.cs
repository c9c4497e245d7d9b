using static Quor.Content.Stencil;

namespace Quor.Content;

/// <summary>The bumpers. The alternatives are drawn within the room that a car's grille, lamps, plate and arches leave.</summary>
public static class Bumpers
{
    private const float Bridge = 0.03f;

    public static IEnumerable<PartOption> Front(CarBody body)
    {
        var (slot, face) = (PartSlot.FrontBumper, body.Design.Front);
        var clear = RoomFor(body, [face.Grille.Stencil, .. face.Lamps.Select(lamp => lamp.Stencil)]);
        var (low, high) = (body.Design.Chassis.Floor + 0.055f, face.IntakeTop);
        var middle = (low + high) / 2;
        var side = body.Design.Flank.Plan[0] - 0.07f;

        yield return slot.Stock("Stock Front Bumper", body.Dress(body.FrontBumper, face.Bumper, keepClear: clear));
        yield return slot.Offer("sport", "Sport Front Bumper", Dressed(
            new Opening(InFront(0.02, (0.56, low + 0.02), (side, low + 0.02), (side, high), (0.44, middle)), Chamfer: 0.02f),
            new Opening(InFront(0.02, (0, low), (0.49, low), (0.38, middle + 0.01), (0, middle + 0.01)), Surround: Finish.GlossBlack),
            new Moulding(IsFront: true, Y: null, Height: 0.05f, Reach: 0.045f, Finish.Paint)));
        yield return slot.Offer("rally", "Rally Front Bumper", Dressed(
            new Opening(InFront(0.04, (0, low), (0.44, low), (0.44, high - 0.02), (0, high - 0.02)), OpeningFill.EggCrate),
            new Opening(InFront(0.05, (0.52, low + 0.02), (side, low + 0.02), (side, high - 0.02), (0.52, high - 0.02))),
            new FogLamp(side - 0.15f, middle, MathF.Min(0.07f, (high - low) / 2 - 0.035f), Finish.AmberLight),
            new Moulding(IsFront: true, Y: null, Height: 0.05f, Reach: 0.025f, Finish.Plastic)));
        yield return slot.Offer("race", "Race Front Bumper", Dressed(
            new Opening(InFront(0.03, (0, low), (0.6, low), (0.5, high), (0, high)), OpeningFill.Slats, Finish.Metal, 0.022f, Surround: Finish.Carbon),
            new Opening(InFront(0.02, (0.66, low), (side, low), (side, high), (0.58, high)), Surround: Finish.Carbon),
            new Moulding(IsFront: true, Y: null, Height: 0.06f, Reach: 0.09f, Finish.Carbon))) with
        {
            Excludes = PartSlot.Splitter,
        };

        PartShape Dressed(params PanelFeature[] features) => body.Dress(body.FrontBumper, features, keepClear: clear);
    }

    public static IEnumerable<PartOption> Rear(CarBody body)
    {
        var (slot, face) = (PartSlot.RearBumper, body.Design.Rear);
        var (halfPlate, plateFoot) = (BodyFittings.PlateSize.X / 2 + 0.03, face.Plate - BodyFittings.PlateSize.Y / 2);
        var plate = InRear(0.02, (0, plateFoot), (halfPlate, plateFoot), (halfPlate, 2), (0, 2));
        var clear = RoomFor(body, [plate, .. face.Lamps.Select(lamp => lamp.Stencil)]);
        var valance = face.Exhaust.Y + 0.075f;
        var high = body.Design.ShutLines.RearBumper + 0.02f;
        var side = body.Design.Flank.Plan[body.Shape.Length] - 0.08f;

        yield return slot.Stock("Stock Rear Bumper", body.Dress(body.RearBumper, face.Bumper));
        yield return slot.Offer("sport", "Sport Rear Bumper", Dressed(
            new Opening(InRear(0.03, (0, 0), (side - 0.04, 0), (side - 0.12, valance), (0, valance)), OpeningFill.Blank, Finish.GlossBlack, Depth: 0.01f),
            new Opening(InRear(0.015, (side - 0.06, valance - 0.04), (side + 0.02, valance - 0.1), (side + 0.02, high), (side - 0.1, high))),
            new Inlay(InRear(0.005, (0.36, valance + 0.02), (0.6, valance + 0.02), (0.59, valance + 0.04), (0.38, valance + 0.04)), Finish.RedHousing),
            new Moulding(IsFront: false, Y: null, Height: 0.035f, Reach: 0.03f, Finish.Paint)));
        yield return slot.Offer("race", "Race Rear Bumper", Dressed(
            new Opening(InRear(0.04, (0, 0), (side + 0.02, 0), (side - 0.03, high), (0, high)), Surround: Finish.Carbon, Chamfer: 0.02f),
            new Moulding(IsFront: false, Y: null, Height: 0.03f, Reach: 0.05f, Finish.Carbon)));

        PartShape Dressed(params PanelFeature[] features) => body.Dress(body.RearBumper, features, keepClear: clear);
    }

    private static SpaceField RoomFor(CarBody body, Stencil[] stencils)
    {
        var regions = Array.ConvertAll(stencils, stencil => stencil.Region(body.Shape));
        return point => MathF.Min(regions.Min(region => region(point)), body.Shape.Arch(point) - 0.05f) - Bridge;
    }
}
