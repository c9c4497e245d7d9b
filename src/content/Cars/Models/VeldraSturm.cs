/*
 * Holds the measurements of a four-door saloon as one read-only object, in metres, with lengths
 * counted back from the nose and heights from the ground. The optional bumpers and aerodynamic
 * parts are fitted to these numbers. VeldraSturmTourer copies this design and replaces only some
 * sections, so a change to the chassis, deck, flank, nose, tail, doors or rear end here changes
 * the estate as well. Check both cars after editing any of those.
 */
using Quor.Car;
using static Quor.Content.Stencil;

namespace Quor.Content;

/// <summary>A sports saloon: three boxes, four doors, and a sharp undercut line from lamp to lamp.</summary>
public static class VeldraSturm
{
    /// <summary>
    /// The two door outlines overlap: the rear one starts at 2.3, while the front one ends between
    /// 2.56 and 2.66, where the pillar at 2.62 stands. The rear door's back edge steps rearwards as
    /// it climbs, from 3.17 at the bottom to 3.56 at 0.86, because the rear tyre's front is at 3.74
    /// - 0.345 = 3.395 and the door can reach over it only higher up. The grille begins at 0.42,
    /// below IntakeTop at 0.52, so tall optional front openings are cut short beneath it.
    /// </summary>
    public static readonly CarDesign Design = new()
    {
        Car = CarCatalogue.Sturm,
        Livery = new(Paint: new(0.006f, 0.09f, 0.55f), PaintPreset: 3, Upholstery: new(0.45f, 0.2f, 0.07f), BadgeCorners: 7),
        Wheels = new(RimStyle.Web, DiscStyle.Drilled, CaliperStyle.Sport),
        Chassis = new(Length: 4.8f, FrontAxle: 0.86f, RearAxle: 3.74f, TyreRadius: 0.345f, Floor: 0.15f),
        Deck = new(
            Centre: [(0, 0.705), (0.3, 0.8), (0.9, 0.905), (1.5, 0.96), (2.6, 0.98), (3.7, 1.04), (4.3, 1.045), (4.8, 1.01)],
            Fender: [(0, 0.67), (0.35, 0.785), (0.9, 0.875), (1.6, 0.92), (2.6, 0.955), (3.7, 1), (4.3, 1.005), (4.8, 0.975)],
            Crown: 0.045f, Softness: 0.15f, Edge: 0.06f, Ridge: 0.018f, Ducktail: 0.015f),
        Flank = new(
            Plan: [(0, 0.88), (0.86, 0.925), (2.3, 0.92), (3.74, 0.935), (4.8, 0.86)],
            Crease: [(0, 0.65), (0.86, 0.79), (2.2, 0.83), (3.74, 0.88), (4.8, 0.89)],
            Sill: [(1.3, 0.33), (2.3, 0.35), (3.3, 0.41)],
            Barrel: 0.15f, Shoulder: 0.36f, Hollow: 0.03f, Arches: new(Flare: 0.022f, Slope: 0.35f, Lip: 0.024f),
            Undercut: 0.012f),
        Nose = new(
            Setback: [(0.1, 0.02), (0.3, 0.03), (0.55, 0), (0.75, 0.03)], Sweep: 0.28f, Corner: 0.26f, Edge: 0.06f, Vee: 0.25f),
        Tail = new(
            BodyLine.Faceted(0.04, (0.2, 0.12), (0.5, 0), (0.62, 0), (0.68, 0.05), (0.9, 0.06), (1.05, 0.04)),
            Sweep: 0.17f, Corner: 0.26f, Edge: 0.04f),
        Greenhouse = new(
            Roof: BodyLine.Faceted(0.36, (1.36, 0.945), (2.14, 1.38), (2.8, 1.43), (3.48, 1.37), (4.3, 1.03)),
            Width: [(1.3, 0.78), (2.5, 0.83), (3.4, 0.8), (4.4, 0.69)],
            Tumble: 0.4f, FrontBow: 0.42f, RearBow: 0.3f, Rail: 0.07f),
        Glazing = new(
            ScreenTop: 2.1f, RearTop: 3.52f, RearFoot: 4.2f, SideEnd: 3.8f, SideLean: 0.9f, Pillars: [2.62f, 3.42f],
            RearPillar: 0.07f),
        ShutLines = new(
            HoodFront: 0.14f, HoodWidth: (0.48f, 0.76f), FrontBumper: 0.59f, RearBumper: 0.61f, BootFoot: 0.68f,
            Doors:
            [
                Contour.Of(0.06, (1.55, 0.15), (2.56, 0.15), (2.6, 0.7), (2.66, 1.2), (1.66, 1.2), (1.53, 0.7)),
                Contour.Of(0.14, (2.3, 0.1), (3.17, 0.1), (3.24, 0.6), (3.56, 0.86), (3.5, 1.25), (2.3, 1.25)),
            ]),
        Cockpit = new(Seat: 2.52f, Mirror: 1.84f, HasRearSeats: true),
        Front = new(
            Lamps:
            [
                new(InFront(0.014, (0.47, 0.625), (0.8, 0.625), (0.85, 0.75), (0.45, 0.7)))
                {
                    // The order of the points gives the guide its hook: along the upper edge, down
                    // the outer side and a short way back along the bottom to 0.73. The indicator
                    // lies on that same lower run but stops at 0.7, so the two don't meet;
                    // lengthen one only by shortening the other.
                    Guide = [(0.49, 0.692), (0.822, 0.732), (0.786, 0.64), (0.73, 0.64)],
                    Indicator = [(0.5, 0.638), (0.7, 0.638)],
                    Projectors = [(0.6, 0.672, 0.024), (0.7, 0.68, 0.027)],
                },
            ],
            Grille: new(
                InFront(0.03, (0, 0.42), (0.32, 0.42), (0.44, 0.58), (0.39, 0.68), (0, 0.685)),
                Chamfer: 0.012f, Surround: Finish.Metal),
            Badge: 0.57f,
            IntakeTop: 0.52f,
            Bumper:
            [
                new Opening(InFront(0.02, (0, 0.21), (0.48, 0.21), (0.37, 0.36), (0, 0.36)), OpeningFill.Slats, Pitch: 0.06f),
                new Opening(InFront(0.025, (0.56, 0.22), (0.81, 0.22), (0.82, 0.51), (0.6, 0.46), (0.47, 0.36)), Chamfer: 0.018f),
                new BumperLip(IsFront: true, Height: 0.03f, Reach: 0.028f, Finish.Metal),
            ]),
        Rear = new(
            Lamps:
            [
                new(InRear(0.015, (0.3, 0.86), (0.38, 0.82), (0.8, 0.8), (0.83, 0.915), (0.3, 0.91)))
                {
                    // The guide runs outwards at about 0.89 and returns at about 0.83, and the
                    // indicator lies between the two runs at 0.86. It ends at 0.74, short of the
                    // guide's outer turn at 0.78 to 0.8, so that they stay apart.
                    Guide = [(0.33, 0.89), (0.8, 0.893), (0.78, 0.826), (0.58, 0.832)],
                    Indicator = [(0.42, 0.86), (0.74, 0.86)],
                },
            ],
            Badge: 0.9f,
            Plate: 0.765f,
            Exhaust: new(Z: 0.56f, Y: 0.36f, Radius: 0.04f, Count: 2),
            Bumper:
            [
                new Opening(
                    InRear(0.04, (0, 0.1), (0.78, 0.1), (0.71, 0.44), (0, 0.46)),
                    OpeningFill.Blank, Finish.GlossBlack, Depth: 0.015f),
                new Inlay(InRear(0.006, (0.52, 0.53), (0.77, 0.53), (0.78, 0.552), (0.55, 0.552)), Finish.RedHousing),
            ]),
    };
}
