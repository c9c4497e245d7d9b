/*
 * Carries the shape, colours and fittings of a nineties notchback in one CarDesign, set up once
 * and listed by CarDesigns. Points in the body lines are given in rising order of their first
 * number, from nose to tail for stations and from low to high for setbacks, and new points should
 * keep that order. The long lines are faceted or nearly level, which makes the sides slab-like:
 * the half-width in Plan stays between 0.82 and 0.86. Lamps, openings and trim are then drawn as
 * outlines on the front, rear and side.
 */
using Quor.Car;
using static Quor.Content.Stencil;

namespace Quor.Content;

/// <summary>A nineties notchback: slab sides, a glassy cabin with thin pillars, blistered arches.</summary>
public static class KitoraShiden
{
    /// <summary>
    /// The nose has a ledge: its setback is 0 from height 0.43 to 0.52 and 0.055 at 0.55. The
    /// FrontBumper line at 0.535 falls in that step, and the lamps and grille start above it at
    /// 0.57, so these heights belong together. The pillar at 2.72 stands next to the door's upper
    /// rear corner at 2.74. The plastic side strip, 1.58 to 3.01, runs on past the door but ends
    /// before the rear tyre at 3.43 - 0.315 = 3.115.
    /// </summary>
    public static readonly CarDesign Design = new()
    {
        Car = CarCatalogue.Shiden,
        Livery = new(Paint: new(0.9f, 0.58f, 0.004f), PaintPreset: 0, Upholstery: new(0.03f, 0.06f, 0.25f), BadgeCorners: 8),
        Wheels = new(RimStyle.Mesh, DiscStyle.Slotted, CaliperStyle.Street),
        Chassis = new(Length: 4.42f, FrontAxle: 0.9f, RearAxle: 3.43f, TyreRadius: 0.315f, Floor: 0.155f, ArchGap: 0.034f),
        Deck = new(
            Centre: BodyLine.Faceted(0.35, (0, 0.69), (0.6, 0.81), (1.4, 0.885), (3.6, 0.95), (4.42, 0.945)),
            Fender: BodyLine.Faceted(0.35, (0, 0.675), (0.6, 0.79), (1.4, 0.855), (3.6, 0.92), (4.42, 0.92)),
            Crown: 0.03f, Softness: 0.2f, Edge: 0.05f, Ridge: 0.01f, Ducktail: 0),
        Flank = new(
            Plan: [(0, 0.82), (0.9, 0.855), (2.2, 0.86), (3.43, 0.86), (4.42, 0.825)],
            Crease: [(0, 0.63), (0.9, 0.745), (2.2, 0.78), (4.42, 0.82)],
            Sill: [(1.2, 0.32), (3.2, 0.33)],
            Barrel: 0.15f, Shoulder: 0.3f, Hollow: 0.012f, Arches: new(Flare: 0.03f, Slope: 0.9f, Lip: 0.06f, Squareness: 0.25f)),
        Nose = new(
            BodyLine.Faceted(0.025, (0.1, 0.06), (0.4, 0.03), (0.43, 0), (0.52, 0), (0.55, 0.055), (0.8, 0.12)),
            Sweep: 0.14f, Corner: 0.2f, Edge: 0.05f),
        Tail = new(
            BodyLine.Faceted(0.025, (0.2, 0.1), (0.45, 0), (0.58, 0), (0.61, 0.055), (1, 0.085)),
            Sweep: 0.08f, Corner: 0.16f, Edge: 0.04f),
        Greenhouse = new(
            Roof: BodyLine.Faceted(0.2, (1.38, 0.88), (2.05, 1.285), (2.55, 1.315), (3.1, 1.29), (3.78, 0.94)),
            Width: [(1.3, 0.74), (2.4, 0.78), (3.2, 0.76), (3.9, 0.7)],
            Tumble: 0.36f, FrontBow: 0.3f, RearBow: 0.3f, Rail: 0.045f),
        Glazing = new(
            ScreenTop: 2f, RearTop: 3.16f, RearFoot: 3.74f, SideEnd: 3.36f, SideLean: 1.15f, Pillars: [2.72f],
            RearPillar: 0.055f),
        ShutLines = new(
            HoodFront: 0.15f, HoodWidth: (0.66f, 0.7f), FrontBumper: 0.535f, RearBumper: 0.545f, BootFoot: 0.85f,
            Doors: [Contour.Of(0.05, (1.56, 0.15), (2.68, 0.15), (2.76, 0.6), (2.74, 1.2), (1.6, 1.2), (1.54, 0.6))]),
        Cockpit = new(Seat: 2.5f, Mirror: 1.76f, HasRearSeats: true, MirrorStyle: MirrorStyle.Box),
        Front = new(
            Lamps:
            [
                new(InFront(0.012, (0.34, 0.57), (0.79, 0.57), (0.79, 0.675), (0.36, 0.665)))
                {
                    // Six points make the indicator a zigzag: out at 0.595, back at 0.62 and out
                    // again at 0.645. The projectors are 0.09 apart and rise by 0.001 each as the
                    // top edge climbs outward. The last ends at 0.61 + 0.036 = 0.646, before the
                    // indicator begins at 0.7.
                    Indicator = [(0.7, 0.595), (0.77, 0.595), (0.77, 0.62), (0.7, 0.62), (0.7, 0.645), (0.77, 0.645)],
                    Projectors = [(0.43, 0.617, 0.034), (0.52, 0.618, 0.036), (0.61, 0.619, 0.036)],
                },
            ],
            Grille: new(
                InFront(0.01, (0, 0.57), (0.325, 0.57), (0.345, 0.66), (0, 0.66)),
                OpeningFill.Slats, Pitch: 0.028f, Chamfer: 0.006f),
            Badge: 0.615f,
            IntakeTop: 0.44f,
            Bumper:
            [
                new Opening(InFront(0.025, (0, 0.23), (0.38, 0.23), (0.4, 0.39), (0, 0.39))),
                new Opening(InFront(0.02, (0.48, 0.25), (0.72, 0.25), (0.72, 0.37), (0.49, 0.37)), OpeningFill.Slats),
                new Inlay(InFront(0.006, (0.52, 0.455), (0.72, 0.455), (0.72, 0.49), (0.52, 0.49)), Finish.AmberLight),
                new BumperLip(IsFront: true, Height: 0.05f, Reach: 0.03f, Finish.Plastic),
            ]),
        Rear = new(
            Lamps:
            [
                new(InRear(0.015, (0, 0.68), (0.78, 0.68), (0.77, 0.82), (0, 0.82)))
                {
                    // Both outline and guide start at 0, so the band carries on over the
                    // centreline. The guide goes out at 0.79 and returns at 0.745 as far as 0.36,
                    // and the indicator lies under that return stroke at 0.708.
                    Guide = [(0, 0.79), (0.735, 0.79), (0.74, 0.745), (0.36, 0.745)],
                    Indicator = [(0.5, 0.708), (0.74, 0.708)],
                },
            ],
            Badge: 0.88f,
            Plate: 0.51f,
            Exhaust: new(Z: 0.52f, Y: 0.315f, Radius: 0.038f),
            Bumper:
                [new Opening(InRear(0.03, (0, 0.1), (0.68, 0.1), (0.65, 0.38), (0, 0.38)), OpeningFill.Blank, Depth: 0.012f)]),
        Details = [new Inlay(OnSide(0.004, (1.58, 0.503), (3, 0.515), (3.01, 0.55), (1.58, 0.538)), Finish.Plastic)],
    };
}
