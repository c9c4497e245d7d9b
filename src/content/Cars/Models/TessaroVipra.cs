/*
 * Holds the measurements of one mid-engined car in a single read-only object, which the part
 * builders reach through a body's Design. A unit is a metre. Profile lists such as Centre, Plan
 * and Roof pair a distance behind the nose with a height or half-width, while the points in
 * InFront and InRear pair a distance from the centre line with a height. Other parts are sized
 * from the same numbers, so a change here also moves the optional bumpers, splitters, canards and
 * diffusers.
 */
using Quor.Car;
using static Quor.Content.Stencil;

namespace Quor.Content;

/// <summary>A mid-engined wedge, all facets and intakes.</summary>
public static class TessaroVipra
{
    /// <summary>
    /// Bumpers takes its drawing room from these values: in front, heights from Floor 0.125 + 0.055
    /// = 0.18 to IntakeTop 0.44; at the rear, from Exhaust.Y 0.42 + 0.075 = 0.495 to RearBumper
    /// 0.57. That rear band is only 0.075 high, so an exhaust raised by as much would leave the
    /// drawn openings no height. The grille lies low, between 0.17 and 0.365, and the optional
    /// front openings must give way to it. The roof line ends at 0.93, just under the deck's centre
    /// line there, so the cabin runs out into the body.
    /// </summary>
    public static readonly CarDesign Design = new()
    {
        Car = CarCatalogue.Vipra,
        Livery = new(Paint: new(0.9f, 0.17f, 0.003f), PaintPreset: 3, Upholstery: new(0.5f, 0.12f, 0.01f), BadgeCorners: 5),
        Wheels = new(RimStyle.Fork, DiscStyle.Drilled, CaliperStyle.Sport),
        Chassis = new(Length: 4.5f, FrontAxle: 1.08f, RearAxle: 3.72f, TyreRadius: 0.345f, Floor: 0.125f, ArchGap: 0.026f),
        Deck = new(
            Centre: [(0, 0.43), (0.3, 0.56), (0.7, 0.69), (1.1, 0.785), (1.6, 0.825), (2.5, 0.86), (3.5, 0.95), (4.5, 0.94)],
            Fender: [(0, 0.42), (0.7, 0.74), (1.08, 0.82), (1.6, 0.82), (2.2, 0.83), (3, 0.9), (3.7, 0.945), (4.5, 0.9)],
            Crown: 0.035f, Softness: 0.07f, Edge: 0.05f, Ridge: -0.018f, Ducktail: 0.018f),
        Flank = new(
            Plan: [(0, 0.91), (1.08, 0.965), (2.1, 0.945), (3, 0.985), (3.7, 1), (4.5, 0.94)],
            Crease: [(0, 0.4), (0.6, 0.63), (1.1, 0.755), (2, 0.735), (3, 0.8), (3.7, 0.84), (4.5, 0.82)],
            Sill: [(1.4, 0.28), (2.3, 0.28), (3.3, 0.32)],
            Barrel: 0.2f, Shoulder: 0.55f, Hollow: 0.035f, Arches: new(Flare: 0.012f, Lip: 0.02f, Squareness: 0.15f)),
        Nose = new(
            BodyLine.Faceted(0.04, (0.1, 0), (0.22, 0.06), (0.41, 0), (0.6, 0)),
            Sweep: 0.48f, Corner: 0.22f, Edge: 0.035f, Vee: 0.45f),
        Tail = new(
            BodyLine.Faceted(0.04, (0.2, 0.16), (0.54, 0.02), (0.72, 0.06), (0.9, 0)), Sweep: 0.2f, Corner: 0.2f, Edge: 0.05f),
        Greenhouse = new(
            Roof: [(1, 0.775), (1.45, 0.965), (1.9, 1.11), (2.35, 1.155), (2.9, 1.13), (3.6, 1.04), (4.25, 0.93)],
            Width: [(1, 0.74), (2, 0.8), (2.8, 0.78), (3.6, 0.66), (4.3, 0.53)],
            Tumble: 0.62f, FrontBow: 0.62f, RearBow: 0.3f, Rail: 0.06f),
        Glazing = new(
            ScreenTop: 1.92f, RearTop: 2.85f, RearFoot: 3.85f, SideEnd: 3.1f, SideLean: -0.8f, Pillars: [2.66f],
            HasBlackRoof: true),
        ShutLines = new(
            HoodFront: 0.22f, HoodWidth: (0.4f, 0.66f), FrontBumper: 0.52f, RearBumper: 0.57f, BootFoot: 0.87f,
            Doors: [Contour.Of(0.06, (1.7, 0.15), (2.45, 0.15), (2.72, 0.6), (2.68, 1.2), (1.72, 1.2), (1.64, 0.6))]),
        Cockpit = new(Seat: 2.42f, Mirror: 1.74f, MirrorStyle: MirrorStyle.Aero),
        Front = new(
            Lamps:
            [
                new(InFront(0.012, (0.48, 0.495), (0.8, 0.52), (0.89, 0.665), (0.65, 0.61)))
                {
                    // Lamp details use the same coordinates as the lamp's outline and have to move
                    // with it. The guide follows the lower edge about 0.01 above it and then turns
                    // up the outer end, while the indicator keeps about 0.01 below the upper edge,
                    // which leaves the middle to the projectors.
                    Guide = [(0.53, 0.508), (0.788, 0.532), (0.862, 0.647)],
                    Indicator = [(0.68, 0.607), (0.82, 0.638)],
                    Projectors = [(0.655, 0.563, 0.026), (0.755, 0.58, 0.026)],
                },
            ],
            Grille: new(InFront(0.015, (0, 0.17), (0.4, 0.17), (0.32, 0.27), (0.42, 0.365), (0, 0.345)), Chamfer: 0.01f),
            Badge: 0.48f,
            IntakeTop: 0.44f,
            Bumper:
            [
                new Opening(
                    InFront(0.02, (0.47, 0.17), (0.86, 0.17), (0.875, 0.45), (0.56, 0.41), (0.38, 0.275)), Chamfer: 0.016f),
                new BumperLip(IsFront: true, Height: 0.03f, Reach: 0.035f, Finish.Carbon),
            ]),
        Rear = new(
            Lamps:
            [
                new(InRear(0.012, (0.28, 0.8), (0.35, 0.755), (0.88, 0.755), (0.91, 0.84), (0.28, 0.84)))
                {
                    // The points run in order along the strip: outwards 0.02 below the lamp's top
                    // edge at 0.84, down the outer end, then back inwards 0.02 above the bottom
                    // edge at 0.755, stopping at 0.55 from the centre line.
                    Guide = [(0.32, 0.82), (0.875, 0.82), (0.855, 0.775), (0.55, 0.775)],
                },
            ],
            Badge: 0.83f,
            Plate: 0.44f,
            Exhaust: new(Z: 0.42f, Y: 0.42f, Radius: 0.05f, Stretch: 1.5f, Roundness: 0.7f),
            Bumper: [new Opening(InRear(0.03, (0, 0.1), (0.84, 0.1), (0.76, 0.4), (0.54, 0.53), (0, 0.53)), Depth: 0.02f)]),
        Hood = [new Opening(OnTop(0.012, (0.56, 0.08), (0.72, 0.08), (0.82, 0.3), (0.68, 0.28)), Chamfer: 0.006f, Depth: 0.02f)],
        Details =
        [
            new Pressing(OnSide(0.05, (1.72, 0.45), (3.06, 0.37), (3.25, 0.765), (1.72, 0.67)), Depth: 0.085f, Deepens: true),
            new Opening(
                OnSide(0.03, (2.78, 0.412), (3.04, 0.398), (3.205, 0.738), (2.94, 0.722)),
                Chamfer: 0.005f, Surround: Finish.Carbon),
            new Opening(
                InRear(0.02, (0, 0.61), (0.76, 0.63), (0.86, 0.74), (0.33, 0.74), (0.26, 0.785), (0, 0.785)),
                OpeningFill.Slats, Chamfer: 0.006f),
        ],
    };
}
