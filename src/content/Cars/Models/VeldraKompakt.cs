/*
 * Holds the measurements of a short hatchback as one read-only object, in metres, from which the
 * body and its optional parts are shaped. Lengths count backwards from the nose, so the profile
 * lists of the deck and flank run from 0 to the chassis length of 4.1 and must be stretched along
 * with it. The optional bumpers get their limits from here too: in front, heights from 0.15 +
 * 0.055 = 0.205 to 0.5 and a reach of 0.85 - 0.07 = 0.78 to the side.
 */
using Quor.Car;
using static Quor.Content.Stencil;

namespace Quor.Content;

/// <summary>A hot hatch: short, upright and square-shouldered, with a wheel at each corner.</summary>
public static class VeldraKompakt
{
    /// <summary>
    /// The roof line starts at 0.92 where the deck's centre line is already about 0.93, and ends at
    /// 1 where the deck stands at 1.03, so both its ends lie under the deck and leave no step; keep
    /// that when either line moves. The rear glass, from 3.64 to 3.97, has to stay ahead of the
    /// roof's end at 4. The grille starts at 0.585 and the lamps at 0.61, well over IntakeTop at
    /// 0.5, so neither cuts into the optional front openings.
    /// </summary>
    public static readonly CarDesign Design = new()
    {
        Car = CarCatalogue.Kompakt,
        Livery = new(Paint: new(0.22f, 0.55f, 0.01f), PaintPreset: 3, Upholstery: new(0.3f, 0.02f, 0.02f), BadgeCorners: 7),
        Wheels = new(RimStyle.Fan, DiscStyle.Slotted, CaliperStyle.Sport),
        Chassis = new(Length: 4.1f, FrontAxle: 0.84f, RearAxle: 3.42f, TyreRadius: 0.33f, Floor: 0.15f),
        Deck = new(
            Centre: [(0, 0.69), (0.3, 0.8), (0.8, 0.905), (1.3, 0.955), (2.4, 0.97), (3.4, 1.03), (4.1, 1.03)],
            Fender: [(0, 0.65), (0.35, 0.785), (0.85, 0.875), (1.5, 0.915), (2.5, 0.95), (3.4, 1.005), (4.1, 1.01)],
            Crown: 0.05f, Softness: 0.2f, Edge: 0.06f, Ridge: 0.014f, Ducktail: 0),
        Flank = new(
            Plan: [(0, 0.85), (0.84, 0.89), (2.1, 0.885), (3.4, 0.9), (4.1, 0.85)],
            Crease: [(0, 0.62), (0.8, 0.775), (2, 0.815), (3.4, 0.875), (4.1, 0.88)],
            Sill: [(1.2, 0.32), (2.2, 0.34), (3.1, 0.43)],
            Barrel: 0.16f, Shoulder: 0.38f, Hollow: 0.035f, Arches: new(Flare: 0.028f, Slope: 0.45f), Undercut: 0.01f),
        Nose = new(
            Setback: [(0.1, 0.03), (0.28, 0.03), (0.5, 0), (0.75, 0.06)], Sweep: 0.28f, Corner: 0.28f, Edge: 0.07f, Vee: 0.15f),
        Tail = new(
            BodyLine.Faceted(0.04, (0.2, 0.08), (0.48, 0), (0.6, 0), (0.66, 0.05), (0.85, 0.04), (1.05, 0.09)),
            Sweep: 0.16f, Corner: 0.26f, Edge: 0.05f),
        Greenhouse = new(
            Roof: BodyLine.Faceted(0.22, (1.08, 0.92), (1.5, 1.17), (1.92, 1.38), (2.6, 1.43), (3.62, 1.36), (4, 1)),
            Width: [(1, 0.76), (2.2, 0.81), (3.2, 0.79), (4, 0.72)],
            Tumble: 0.34f, FrontBow: 0.45f, RearBow: 0.28f, Rail: 0.07f, HasTailgate: true),
        Glazing = new(
            ScreenTop: 1.86f, RearTop: 3.64f, RearFoot: 3.97f, SideEnd: 3.36f, SideLean: 0.75f, Pillars: [2.56f],
            RearPillar: 0.06f,
            HasBlackRoof: true),
        ShutLines = new(
            HoodFront: 0.16f, HoodWidth: (0.46f, 0.74f), FrontBumper: 0.58f, RearBumper: 0.6f, BootFoot: 0.66f,
            Doors: [Contour.Of(0.08, (1.42, 0.15), (2.5, 0.15), (2.62, 0.6), (2.58, 1.2), (1.46, 1.2), (1.4, 0.65))]),
        Cockpit = new(Seat: 2.32f, Mirror: 1.58f, HasRearSeats: true),
        Front = new(
            Lamps:
            [
                new(InFront(0.015, (0.42, 0.61), (0.77, 0.615), (0.825, 0.755), (0.48, 0.71)))
                {
                    // The guide starts near the inner end, keeps about 0.015 above the lower edge
                    // and turns up the outer side. The indicator rises from 0.7 to 0.732 because
                    // the lamp's upper edge rises too, which keeps it about 0.014 below that edge
                    // at both ends.
                    Guide = [(0.46, 0.626), (0.755, 0.63), (0.797, 0.732)],
                    Indicator = [(0.51, 0.7), (0.76, 0.732)],
                    Projectors = [(0.57, 0.667, 0.028), (0.68, 0.677, 0.031)],
                },
            ],
            Grille: new(
                InFront(0.012, (0, 0.585), (0.385, 0.595), (0.44, 0.685), (0, 0.675)),
                Chamfer: 0.008f, Surround: Finish.GlossBlack),
            Badge: 0.63f,
            IntakeTop: 0.5f,
            Bumper:
            [
                new Opening(InFront(0.035, (0, 0.21), (0.52, 0.21), (0.41, 0.47), (0, 0.47)), Chamfer: 0.018f),
                new Opening(
                    InFront(0.025, (0.59, 0.22), (0.79, 0.22), (0.8, 0.49), (0.51, 0.44)),
                    OpeningFill.Slats, Finish.GlossBlack, 0.07f),
                new BumperLip(IsFront: true, Height: 0.035f, Reach: 0.03f, Finish.GlossBlack),
            ]),
        Rear = new(
            Lamps:
            [
                new(InRear(0.02, (0.34, 0.83), (0.42, 0.795), (0.81, 0.79), (0.82, 0.925), (0.36, 0.91)), LampPattern.Ring)
                {
                    // Runs along the lamp's mid-height: at 0.48 from the centre line the outline
                    // spans about 0.794 to 0.914, whose middle is 0.854, and at 0.74 the middle is
                    // 0.857. A new outline needs new heights here.
                    Indicator = [(0.48, 0.855), (0.74, 0.857)],
                },
            ],
            Badge: 0.89f,
            Plate: 0.745f,
            Exhaust: new(Z: 0.55f, Y: 0.36f, Radius: 0.046f),
            Bumper:
            [
                new Opening(
                    InRear(0.04, (0, 0.1), (0.77, 0.1), (0.68, 0.45), (0, 0.45)),
                    OpeningFill.Blank, Finish.GlossBlack, Depth: 0.015f),
                new Inlay(InRear(0.006, (0.52, 0.52), (0.76, 0.52), (0.77, 0.545), (0.55, 0.545)), Finish.RedHousing),
            ]),
    };
}
