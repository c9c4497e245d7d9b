/*
 * Records a compact mid-engined coupe as one ready-made CarDesign, which CarDesigns takes as it
 * is. Its body lines are bare point lists with no faceted ones, in keeping with the soft shape.
 * The lines are best read side by side: at a given station, Centre and Fender give the heights of
 * the upper surface, Plan the half-width and Crease a height on the flank. A bulge therefore comes
 * from how two lines differ, and editing one alone changes the section.
 */
using Quor.Car;
using static Quor.Content.Stencil;

namespace Quor.Content;

/// <summary>A compact mid-engined coupe: a teardrop cabin between four swelling fenders, with hardly a crease.</summary>
public static class HalbrookR6
{
    /// <summary>
    /// The swelling fenders come from Fender rising above Centre at the wheels: it is 0.85 at
    /// station 1, near the front axle, where Centre is still between 0.74 (at 0.8) and 0.82 (at
    /// 1.3). The teardrop comes from the cabin width, which shrinks from 0.77 at 2.1 to 0.4 at 4.2.
    /// The pillar at 2.62 shares its station with the door's upper rear corner. The side intake
    /// (2.78 to 3.015) sits in the deep end of the pressing, ahead of the rear tyre at 3.52 - 0.34
    /// = 3.18.
    /// </summary>
    public static readonly CarDesign Design = new()
    {
        Car = CarCatalogue.R6,
        Livery = new(Paint: new(0.005f, 0.3f, 0.38f), PaintPreset: 3, Upholstery: new(0.45f, 0.42f, 0.36f), BadgeCorners: 6),
        Wheels = new(RimStyle.Split, DiscStyle.Drilled, CaliperStyle.Race),
        Chassis = new(Length: 4.36f, FrontAxle: 0.98f, RearAxle: 3.52f, TyreRadius: 0.34f, Floor: 0.13f),
        Deck = new(
            Centre: [(0, 0.5), (0.3, 0.615), (0.8, 0.74), (1.3, 0.82), (2.3, 0.87), (3.4, 0.93), (4, 0.92), (4.36, 0.86)],
            Fender: [(0, 0.46), (0.25, 0.64), (0.55, 0.78), (1, 0.85), (2, 0.835), (3, 0.92), (3.55, 0.955), (4.36, 0.82)],
            Crown: 0.04f, Softness: 0.25f, Edge: 0.16f, Ridge: 0, Ducktail: 0.05f),
        Flank = new(
            Plan: [(0, 0.86), (0.98, 0.94), (2, 0.895), (2.8, 0.94), (3.52, 0.985), (4.36, 0.88)],
            Crease: [(0, 0.55), (1, 0.74), (2.2, 0.72), (3.5, 0.8), (4.36, 0.76)],
            Sill: [(1.3, 0.27), (2.2, 0.29), (3.1, 0.4)],
            Barrel: 0.36f, Shoulder: 0, Hollow: 0.05f, Arches: new(Flare: 0.008f, Slope: 0.25f, Lip: 0.018f)),
        Nose = new(Setback: [(0.1, 0.03), (0.25, 0.03), (0.42, 0), (0.7, 0.08)], Sweep: 0.4f, Corner: 0.45f, Edge: 0.13f),
        Tail = new(Setback: [(0.2, 0.14), (0.5, 0), (0.7, 0.04), (0.95, 0.06)], Sweep: 0.3f, Corner: 0.42f, Edge: 0.07f),
        Greenhouse = new(
            Roof: [(1.15, 0.8), (1.55, 1.04), (1.95, 1.2), (2.35, 1.24), (2.9, 1.18), (3.5, 1.045), (4.1, 0.89)],
            Width: [(1.1, 0.71), (2.1, 0.77), (2.9, 0.72), (3.6, 0.57), (4.2, 0.4)],
            Tumble: 0.5f, FrontBow: 0.6f, RearBow: 0.4f, Rail: 0.11f),
        Glazing = new(
            ScreenTop: 1.9f, RearTop: 2.85f, RearFoot: 3.62f, SideEnd: 3.05f, SideLean: 0.2f, Pillars: [2.62f],
            RearPillar: 0.09f),
        ShutLines = new(
            HoodFront: 0.16f, HoodWidth: (0.34f, 0.62f), FrontBumper: 0.52f, RearBumper: 0.6f, BootFoot: 0.85f,
            Doors: [Contour.Of(0.14, (1.6, 0.15), (2.5, 0.15), (2.7, 0.62), (2.62, 1.2), (1.62, 1.2), (1.55, 0.62))]),
        Cockpit = new(Seat: 2.42f, Mirror: 1.72f),
        Front = new(
            Lamps:
            [
                new(InFront(0.07, (0.55, 0.555), (0.79, 0.545), (0.83, 0.73), (0.66, 0.725)), LampPattern.Ring)
                {
                    // The smaller projector sits above and outboard of the larger, following the
                    // lamp's lean. The centres are about 0.093 apart, against radii of 0.038 +
                    // 0.026 = 0.064. No indicator is set: an amber inlay in the bumper lies below
                    // the lamp.
                    Projectors = [(0.68, 0.605, 0.038), (0.735, 0.68, 0.026)],
                },
            ],
            Grille: new(
                InFront(0.05, (0, 0.18), (0.42, 0.18), (0.34, 0.37), (0, 0.38)),
                OpeningFill.Slats, Pitch: 0.06f, Chamfer: 0.018f),
            Badge: 0.52f,
            IntakeTop: 0.43f,
            Bumper:
            [
                new Opening(InFront(0.05, (0.48, 0.19), (0.79, 0.2), (0.79, 0.41), (0.41, 0.38)), Chamfer: 0.018f),
                new Inlay(InFront(0.006, (0.52, 0.425), (0.77, 0.445), (0.77, 0.459), (0.54, 0.439)), Finish.AmberLight),
                new BumperLip(IsFront: true, Height: 0.03f, Reach: 0.02f, Finish.Plastic),
            ]),
        Rear = new(
            Lamps:
            [
                new(InRear(0.025, (0, 0.755), (0.52, 0.75), (0.6, 0.705), (0.84, 0.71), (0.83, 0.79), (0, 0.795)))
                {
                    // The outline begins at 0, the centreline, and so does the guide; starting it
                    // further out would leave a dark break in the middle. It hooks back at 0.73
                    // where the lamp deepens, since the lower edge falls from 0.75 to about 0.705
                    // there.
                    Guide = [(0, 0.775), (0.8, 0.77), (0.81, 0.732), (0.63, 0.728)],
                },
            ],
            Badge: 0.69f,
            Plate: 0.54f,
            Exhaust: new(Z: 0.46f, Y: 0.355f, Radius: 0.042f, Stretch: 1.6f),
            Bumper:
            [
                new Opening(InRear(0.08, (0, 0.1), (0.8, 0.1), (0.68, 0.44), (0, 0.44)), OpeningFill.Blank, Depth: 0.015f),
                new Opening(InRear(0.025, (0.52, 0.5), (0.8, 0.47), (0.8, 0.57), (0.58, 0.56)), Chamfer: 0.01f),
            ]),
        Details =
        [
            new Pressing(
                OnSide(0.1, (1.9, 0.55), (2.9, 0.42), (3.08, 0.76), (1.9, 0.66)), Depth: 0.06f, Wall: 0.035f, Deepens: true),
            new Opening(
                OnSide(0.05, (2.78, 0.48), (2.89, 0.47), (3.015, 0.715), (2.85, 0.705)),
                Chamfer: 0.005f, Surround: Finish.GlossBlack),
        ],
    };
}
