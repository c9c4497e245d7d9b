/*
 * Gives the measurements of a muscle car in one CarDesign, created during static initialisation
 * and picked up by CarDesigns. Lines are written in two ways: bare point lists for the deck and
 * flank, and BodyLine.Faceted, with a leading number before the points, for the nose, tail and
 * roof. Nose and tail points read as height then setback, while roof points read as station then
 * height, so pairs cannot be copied from one to the other. Grille, lamps and bumper bar have their
 * own coordinates and line up just because the numbers agree.
 */
using Quor.Car;
using static Quor.Content.Stencil;

namespace Quor.Content;

/// <summary>A muscle car: long overhangs, a barrel section pinched at the waist, chrome bumpers and round lamps.</summary>
public static class BrandtMarauder
{
    /// <summary>
    /// Several numbers depend on one another across sections. The grille stops at 0.5 and the lamp
    /// starts at 0.51, both 0.595 to 0.765 high at the joint, so they form one band. At the back
    /// the satin black panel reaches 0.03 above and below the lamp (0.84 against 0.81, 0.67 against
    /// 0.7), and the exhaust's Z of 0.56 is the midpoint of its recess, 0.45 to 0.67. The side
    /// markers sit 0.26 from either end of the car, as 4.9 - 4.64 = 0.26.
    /// </summary>
    public static readonly CarDesign Design = new()
    {
        Car = CarCatalogue.Marauder,
        Livery = new(Paint: new(0.13f, 0.008f, 0.36f), PaintPreset: 3, Upholstery: new(0.6f, 0.58f, 0.52f), BadgeCorners: 4),
        Wheels = new(RimStyle.Classic, DiscStyle.Vented, CaliperStyle.Street),
        Chassis = new(Length: 4.9f, FrontAxle: 0.92f, RearAxle: 3.74f, TyreRadius: 0.345f, Floor: 0.19f, ArchGap: 0.028f),
        Deck = new(
            Centre: [(0, 0.815), (0.4, 0.865), (1, 0.905), (1.7, 0.925), (2.7, 0.93), (3.7, 0.975), (4.4, 0.955), (4.9, 0.915)],
            Fender: [(0, 0.8), (0.4, 0.86), (1, 0.895), (1.8, 0.895), (2.7, 0.89), (3.25, 0.945), (3.8, 0.975), (4.9, 0.9)],
            Crown: 0.03f, Softness: 0.12f, Edge: 0.045f, Ridge: 0.026f, Ducktail: 0.025f),
        Flank = new(
            Plan: [(0, 0.91), (0.92, 0.95), (2.4, 0.925), (3.2, 0.955), (3.74, 0.975), (4.9, 0.9)],
            Crease: [(0, 0.72), (0.9, 0.78), (2, 0.77), (2.7, 0.76), (3.25, 0.81), (3.8, 0.84), (4.9, 0.78)],
            Sill: [(1.3, 0.33), (3.3, 0.33)],
            Barrel: 0.55f, Shoulder: 0.3f, Hollow: 0, Arches: new(Flare: 0.01f, Slope: 0.8f, Lip: 0.016f, Squareness: 0.45f)),
        Nose = new(
            BodyLine.Faceted(0.05, (0.15, 0.28), (0.48, 0.07), (0.58, 0.06), (0.82, 0)),
            Sweep: 0.08f, Corner: 0.08f, Edge: 0.025f, Vee: 0.9f),
        Tail = new(
            BodyLine.Faceted(0.05, (0.25, 0.24), (0.54, 0.04), (0.66, 0.05), (0.95, 0)),
            Sweep: 0.05f, Corner: 0.08f, Edge: 0.025f),
        Greenhouse = new(
            Roof: BodyLine.Faceted(0.2, (1.78, 0.92), (2.3, 1.28), (2.8, 1.315), (3.3, 1.27), (4.35, 0.945)),
            Width: [(1.7, 0.78), (2.6, 0.81), (3.4, 0.79), (4.4, 0.68)],
            Tumble: 0.45f, FrontBow: 0.3f, RearBow: 0.15f, Rail: 0.055f),
        Glazing = new(
            ScreenTop: 2.26f, RearTop: 3.4f, RearFoot: 4.08f, SideEnd: 3.5f, SideLean: 1.1f, Pillars: [],
            RearPillar: 0.12f, Frame: Finish.Chrome),
        ShutLines = new(
            HoodFront: 0.07f, HoodWidth: (0.66f, 0.72f), FrontBumper: 0.55f, RearBumper: 0.56f, BootFoot: 0.87f,
            Doors: [Contour.Of(0.06, (1.78, 0.15), (3, 0.15), (3.1, 0.6), (3.04, 1.2), (1.9, 1.2), (1.76, 0.65))]),
        Cockpit = new(Seat: 2.8f, Mirror: 2.14f, HasRearSeats: true, MirrorStyle: MirrorStyle.Bullet),
        Front = new(
            Lamps:
            [
                new(InFront(0.04, (0.51, 0.595), (0.85, 0.595), (0.85, 0.765), (0.51, 0.765)), Bezel: Finish.Chrome)
                {
                    // Two round lamps share one bezel. Their centres are 0.758 - 0.602 = 0.156
                    // apart and the radii add up to 0.14, which leaves a gap of 0.016; a radius
                    // above 0.078 would make them overlap. Both sit at 0.68, halfway between the
                    // outline's 0.595 and 0.765. No indicator is set here: the amber light is an
                    // inlay in the bumper, whose outline is a single point.
                    Projectors = [(0.602, 0.68, 0.07), (0.758, 0.68, 0.07)],
                },
            ],
            Grille: new(
                InFront(0.02, (0, 0.595), (0.5, 0.595), (0.5, 0.765), (0, 0.775)),
                OpeningFill.EggCrate, Pitch: 0.035f, Chamfer: 0.009f, Surround: Finish.Chrome, Depth: 0.06f),
            Badge: 0.685f,
            IntakeTop: 0.5f,
            Bumper:
            [
                new Opening(InFront(0.03, (0, 0.33), (0.46, 0.33), (0.48, 0.43), (0, 0.43)), OpeningFill.Slats),
                new Inlay(InFront(0.04, (0.66, 0.39)), Finish.AmberLight),
                new BumperBar(IsFront: true, Y: 0.53f, Height: 0.07f, Reach: 0.055f, Finish.Chrome),
            ]),
        Rear = new(
            Lamps:
            [
                new(InRear(0.025, (0.2, 0.7), (0.8, 0.7), (0.8, 0.81), (0.2, 0.81)), LampPattern.Segments, Finish.Chrome),
            ],
            Badge: 0.755f,
            Plate: 0.46f,
            Exhaust: new(Z: 0.56f, Y: 0.38f, Radius: 0.03f, Stretch: 2.2f, Roundness: 0.4f),
            Bumper:
            [
                new Opening(
                    InRear(0.03, (0.45, 0.2), (0.67, 0.2), (0.67, 0.435), (0.45, 0.435)), OpeningFill.Blank, Depth: 0.015f),
                new BumperBar(IsFront: false, Y: 0.585f, Height: 0.075f, Reach: 0.05f, Finish.Chrome),
            ]),
        Hood = [new Opening(OnTop(0.02, (0.95, 0.1), (1.3, 0.1), (1.3, 0.28), (0.95, 0.25)), OpeningFill.Slats, Finish.Chrome)],
        Details =
        [
            new Inlay(InRear(0.03, (0, 0.67), (0.83, 0.67), (0.83, 0.84), (0, 0.84)), Finish.SatinBlack),
            new Inlay(OnSide(0.005, (0.26, 0.63), (0.38, 0.63), (0.38, 0.655), (0.26, 0.655)), Finish.AmberLight),
            new Inlay(OnSide(0.005, (4.52, 0.68), (4.64, 0.68), (4.64, 0.705), (4.52, 0.705)), Finish.RedHousing),
        ],
    };
}
