/*
 * Specifies a tall off-roader in one static CarDesign, the last entry that CarDesigns lists. It is
 * put together like the coupes but uses options they leave out: arch cladding, a tailgate, a black
 * roof, and a second door with a second pillar to match. Hood and Details are not assigned, so
 * they keep the defaults of CarDesign. Heights lie well above those of the low cars, with the
 * floor at 0.27 and the deck at about 1.2, so outlines copied from another model would land too
 * low.
 */
using Quor.Car;
using static Quor.Content.Stencil;

namespace Quor.Content;

/// <summary>A fast off-roader: tall and square, on big wheels under squared, clad arches.</summary>
public static class NorrvikFjell
{
    /// <summary>
    /// The rear door's outline starts at 2.3, inside the front door, which ends between 2.56 and
    /// 2.63. The two overlap and leave no strip between them, so keep the overlap when moving
    /// either. Lower down the rear door stops at 3.2, before the rear tyre at 3.76 - 0.39 = 3.37,
    /// and it widens to 3.56 at height 1.03, where it passes over the wheel. The pillars at 2.6 and
    /// 3.52 follow the doors' upper rear corners at 2.63 and 3.53.
    /// </summary>
    public static readonly CarDesign Design = new()
    {
        Car = CarCatalogue.Fjell,
        Livery = new(Paint: new(0.48f, 0.17f, 0.05f), PaintPreset: 3, Upholstery: new(0.55f, 0.5f, 0.4f), BadgeCorners: 10),
        Wheels = new(RimStyle.Blade, DiscStyle.Vented, CaliperStyle.Sport),
        Chassis = new(Length: 4.76f, FrontAxle: 0.9f, RearAxle: 3.76f, TyreRadius: 0.39f, Floor: 0.27f, ArchGap: 0.055f),
        Deck = new(
            Centre: BodyLine.Faceted(0.4, (0, 0.97), (0.45, 1.075), (1.4, 1.135), (3.7, 1.2), (4.76, 1.2)),
            Fender: BodyLine.Faceted(0.4, (0, 0.95), (0.45, 1.055), (1.4, 1.105), (3.7, 1.175), (4.76, 1.18)),
            Crown: 0.03f, Softness: 0.12f, Edge: 0.055f, Ridge: -0.014f, Ducktail: 0),
        Flank = new(
            Plan: [(0, 0.92), (0.9, 0.96), (2.3, 0.955), (3.76, 0.97), (4.76, 0.92)],
            Crease: [(0, 0.9), (0.9, 0.975), (2.3, 1.01), (4.76, 1.06)],
            Sill: [(1.3, 0.5), (2.3, 0.5), (3.3, 0.54)],
            Barrel: 0.1f, Shoulder: 0.5f, Hollow: 0.035f,
            Arches: new(Flare: 0.025f, Slope: 0.55f, Lip: 0.055f, Squareness: 0.55f, Cladding: 0.05f)),
        Nose = new(
            BodyLine.Faceted(0.06, (0.2, 0.14), (0.45, 0), (0.66, 0), (0.72, 0.03), (1, 0.06)),
            Sweep: 0.2f, Corner: 0.24f, Edge: 0.07f),
        Tail = new(
            BodyLine.Faceted(0.04, (0.3, 0.12), (0.56, 0), (0.72, 0), (0.77, 0.04), (1.2, 0.06)),
            Sweep: 0.12f, Corner: 0.2f, Edge: 0.05f),
        Greenhouse = new(
            Roof: BodyLine.Faceted(0.17, (1.32, 1.125), (2, 1.62), (2.8, 1.67), (4.38, 1.62), (4.7, 1.17)),
            Width: [(1.2, 0.8), (2.5, 0.85), (3.7, 0.84), (4.76, 0.78)],
            Tumble: 0.26f, FrontBow: 0.35f, RearBow: 0.18f, Rail: 0.055f, HasTailgate: true),
        Glazing = new(
            ScreenTop: 1.96f, RearTop: 4.4f, RearFoot: 4.66f, SideEnd: 4.3f, SideLean: 0.6f, Pillars: [2.6f, 3.52f],
            RearPillar: 0.06f,
            HasBlackRoof: true),
        ShutLines = new(
            HoodFront: 0.13f, HoodWidth: (0.72f, 0.8f), FrontBumper: 0.76f, RearBumper: 0.72f, BootFoot: 0.78f,
            Doors:
            [
                Contour.Of(0.06, (1.6, 0.2), (2.56, 0.2), (2.58, 0.8), (2.63, 1.4), (1.62, 1.4), (1.57, 0.85)),
                Contour.Of(0.14, (2.3, 0.15), (3.14, 0.15), (3.2, 0.78), (3.56, 1.03), (3.53, 1.45), (2.3, 1.45)),
            ]),
        Cockpit = new(Seat: 2.48f, Mirror: 1.72f, HasRearSeats: true),
        Front = new(
            Lamps:
            [
                new(InFront(0.018, (0.48, 0.81), (0.85, 0.8), (0.87, 0.94), (0.48, 0.92)))
                {
                    // The guide frames the top and outer side and the indicator the bottom, with
                    // three projectors between. These grow outward, from 0.027 to 0.031 in radius,
                    // at a spacing of 0.09. The last ends at 0.75 + 0.031 = 0.781, which keeps it
                    // clear of the guide at about 0.83.
                    Guide = [(0.51, 0.903), (0.843, 0.92), (0.832, 0.82)],
                    Indicator = [(0.51, 0.825), (0.79, 0.818)],
                    Projectors = [(0.57, 0.863, 0.027), (0.66, 0.864, 0.029), (0.75, 0.866, 0.031)],
                },
            ],
            Grille: new(
                InFront(0.03, (0, 0.69), (0.4, 0.69), (0.46, 0.8), (0.455, 0.92), (0, 0.925)),
                OpeningFill.Slats, Finish.Metal, Pitch: 0.055f, Surround: Finish.GlossBlack),
            Badge: 0.81f,
            IntakeTop: 0.66f,
            Bumper:
            [
                new Opening(InFront(0.03, (0, 0.45), (0.5, 0.45), (0.42, 0.62), (0, 0.62))),
                new Opening(
                    InFront(0.025, (0.6, 0.44), (0.83, 0.44), (0.84, 0.68), (0.66, 0.66)),
                    OpeningFill.Slats, Finish.GlossBlack, 0.06f),
                new Inlay(InFront(0.02, (0, 0.2), (0.52, 0.2), (0.46, 0.42), (0, 0.42)), Finish.Metal),
            ]),
        Rear = new(
            Lamps:
            [
                new(InRear(0.02, (0.36, 1.03), (0.7, 1.02), (0.74, 0.86), (0.87, 0.86), (0.87, 1.11), (0.36, 1.1)))
                {
                    // The lamp turns down at its outer end, from about 1.02 to 0.86. Guide and
                    // indicator run down that leg side by side, 0.835 - 0.785 = 0.05 apart at the
                    // foot, and both stop at 0.89, which is 0.03 above the lower edge.
                    Guide = [(0.39, 1.075), (0.835, 1.082), (0.835, 0.89)],
                    Indicator = [(0.78, 1.03), (0.785, 0.89)],
                },
            ],
            Badge: 1.06f,
            Plate: 0.89f,
            Exhaust: new(Z: 0.6f, Y: 0.5f, Radius: 0.036f, Stretch: 2.2f, Roundness: 0.45f),
            Bumper:
            [
                new Opening(InRear(0.04, (0, 0.2), (0.84, 0.2), (0.79, 0.58), (0, 0.58)), OpeningFill.Blank, Depth: 0.012f),
                new Inlay(InRear(0.006, (0.58, 0.64), (0.82, 0.64), (0.83, 0.665), (0.6, 0.665)), Finish.RedHousing),
            ]),
    };
}
