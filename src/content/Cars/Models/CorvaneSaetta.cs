/*
 * Builds the wedge-shaped supercar's single CarDesign from literal numbers, for CarDesigns to
 * list. The main profile lines go through BodyLine.Faceted with few points, which gives the
 * straight-edged look, while the sill and cabin width stay bare lists. Details are placed by
 * surface: OnSide and OnTop pairs begin with a station from the nose, whereas InFront and InRear
 * pairs begin with a distance from the centreline. Some outlines overlap on purpose, such as the
 * gill opening within its pressing, and have to be moved as a group.
 */
using Quor.Car;
using static Quor.Content.Stencil;

namespace Quor.Content;

/// <summary>An eighties supercar: a flat, wide wedge of straight lines, with gills and pop-up lamps.</summary>
public static class CorvaneSaetta
{
    /// <summary>
    /// The rear face is layered. The lamps and the middle opening share the heights 0.66 to 0.79,
    /// and the satin black inlay behind them goes from 0.635 to 0.812. Their slanted ends run
    /// parallel, 0.03 apart: at height 0.66 the opening ends at 0.39, the inner lamp spans 0.42 to
    /// 0.63 and the outer one starts at 0.66. On the side, the gills (2.72 to 3.14) lie within the
    /// pressing (1.9 to 3.2), which stops short of the rear tyre at 3.6 - 0.32 = 3.28.
    /// </summary>
    public static readonly CarDesign Design = new()
    {
        Car = CarCatalogue.Saetta,
        Livery = new(Paint: new(0.8f, 0.8f, 0.78f), PaintPreset: 0, Upholstery: new(0.4f, 0.015f, 0.01f), BadgeCorners: 3),
        Wheels = new(RimStyle.Star, DiscStyle.Vented, CaliperStyle.Sport),
        Chassis = new(Length: 4.42f, FrontAxle: 1.06f, RearAxle: 3.6f, TyreRadius: 0.32f, Floor: 0.14f),
        Deck = new(
            Centre: BodyLine.Faceted(0.25, (0, 0.49), (1.1, 0.765), (2.6, 0.83), (3.5, 0.9), (4.42, 0.9)),
            Fender: BodyLine.Faceted(0.25, (0, 0.48), (1, 0.765), (2.4, 0.8), (3.5, 0.895), (4.42, 0.89)),
            Crown: 0.015f, Softness: 0.1f, Edge: 0.035f, Ridge: -0.01f, Ducktail: 0),
        Flank = new(
            Plan: BodyLine.Faceted(0.4, (0, 0.86), (1, 0.91), (2, 0.915), (3.5, 1), (4.42, 0.97)),
            Crease: BodyLine.Faceted(0.3, (0, 0.42), (1.05, 0.7), (2.3, 0.73), (3.5, 0.8), (4.42, 0.81)),
            Sill: [(1.3, 0.28), (3.3, 0.28)],
            Barrel: 0.16f, Shoulder: 0.5f, Hollow: 0, Arches: new(Flare: 0.01f, Slope: 0.9f, Lip: 0.02f)),
        Nose = new(
            BodyLine.Faceted(0.02, (0.1, 0.1), (0.3, 0.08), (0.33, 0), (0.48, 0), (0.6, 0.03)),
            Sweep: 0.2f, Corner: 0.14f, Edge: 0.03f, Vee: 0.4f),
        Tail = new(
            BodyLine.Faceted(0.02, (0.2, 0.16), (0.42, 0), (0.56, 0), (0.59, 0.04), (0.95, 0.06)),
            Sweep: 0.05f, Corner: 0.1f, Edge: 0.025f),
        Greenhouse = new(
            Roof: BodyLine.Faceted(0.16, (1.2, 0.775), (2, 1.125), (2.75, 1.135), (3.4, 0.98), (4.2, 0.88)),
            Width: [(1.1, 0.76), (2.2, 0.79), (3, 0.77), (4.3, 0.66)],
            Tumble: 0.6f, FrontBow: 0.35f, RearBow: 0.05f, Rail: 0.035f),
        Glazing = new(
            ScreenTop: 1.96f, RearTop: 2.85f, RearFoot: 3.5f, SideEnd: 3.02f, SideLean: 1.2f, Pillars: [2.6f], RearPillar: 0.08f),
        ShutLines = new(
            HoodFront: 0.12f, HoodWidth: (0.42f, 0.48f), FrontBumper: 0.47f, RearBumper: 0.56f, BootFoot: 0.86f,
            Doors: [Contour.Of(0.04, (1.62, 0.15), (2.62, 0.15), (2.66, 1.2), (1.62, 1.2))]),
        Cockpit = new(Seat: 2.48f, Mirror: 1.74f, MirrorStyle: MirrorStyle.Box),
        Front = new(
            Lamps:
            [
                new(InFront(0.008, (0.42, 0.35), (0.8, 0.35), (0.8, 0.445), (0.42, 0.445)))
                {
                    // The indicator is a path that goes out at height 0.385 and comes back at
                    // 0.41, giving two strokes inside a lamp 0.095 high. The three projectors are
                    // 0.08 apart with a radius of 0.034, so 0.012 stays free between neighbours.
                    // The last one ends at 0.645 + 0.034 = 0.679, clear of the indicator's start
                    // at 0.71; a larger radius or a fourth projector would use up that room.
                    Indicator = [(0.71, 0.385), (0.785, 0.385), (0.785, 0.41), (0.71, 0.41)],
                    Projectors = [(0.485, 0.397, 0.034), (0.565, 0.397, 0.034), (0.645, 0.397, 0.034)],
                },
            ],
            Grille: new(
                InFront(0.008, (0, 0.35), (0.4, 0.35), (0.4, 0.445), (0, 0.445)),
                OpeningFill.EggCrate, Pitch: 0.035f, Chamfer: 0.005f),
            Badge: 0.515f,
            IntakeTop: 0.32f,
            Bumper:
            [
                new Opening(InFront(0.01, (0.45, 0.2), (0.72, 0.2), (0.72, 0.27), (0.45, 0.27)), Chamfer: 0.008f),
                new BumperLip(IsFront: true, Height: 0.055f, Reach: 0.05f, Finish.Plastic),
            ]),
        Rear = new(
            Lamps:
            [
                new(InRear(0.012, (0.66, 0.66), (0.88, 0.66), (0.88, 0.79), (0.62, 0.79)), LampPattern.Lines),
                new(InRear(0.012, (0.42, 0.66), (0.63, 0.66), (0.59, 0.79), (0.38, 0.79)), LampPattern.Lines),
            ],
            Badge: 0.845f,
            Plate: 0.49f,
            Exhaust: new(Z: 0.58f, Y: 0.32f, Radius: 0.036f, Count: 2),
            Bumper: [new Opening(InRear(0.02, (0, 0.1), (0.86, 0.1), (0.84, 0.4), (0, 0.4)), OpeningFill.Slats, Depth: 0.02f)]),
        Details =
        [
            new Flap(OnTop(0.015, (0.34, 0.5), (0.6, 0.51), (0.6, 0.76), (0.36, 0.75))),
            new Pressing(OnSide(0.02, (1.9, 0.57), (3.02, 0.46), (3.2, 0.73), (1.9, 0.645)), 0.05f, Wall: 0.02f, Deepens: true),
            new Opening(
                OnSide(0.01, (2.72, 0.52), (3, 0.492), (3.14, 0.7), (2.72, 0.675)),
                OpeningFill.UprightBars, Finish.Paint, Pitch: 0.065f, Chamfer: 0.005f),
            new Inlay(OnSide(0.004, (1.42, 0.27), (3.24, 0.27), (3.24, 0.345), (1.42, 0.345)), Finish.SatinBlack),
            new Opening(InRear(0.008, (0, 0.66), (0.39, 0.66), (0.35, 0.79), (0, 0.79)), Chamfer: 0.004f, Depth: 0.015f),
            new Inlay(InRear(0.01, (0, 0.635), (0.9, 0.635), (0.9, 0.812), (0, 0.812)), Finish.SatinBlack),
            new Opening(
                OnTop(0.02, (3.62, 0), (3.62, 0.48), (4.1, 0.48), (4.1, 0)), OpeningFill.Slats, Pitch: 0.06f, Chamfer: 0.006f),
        ],
    };
}
