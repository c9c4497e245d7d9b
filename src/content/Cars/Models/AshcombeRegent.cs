/*
 * Describes one stately coupe purely as data: a single CarDesign is built when the class is
 * initialised and then shared, as by the list in CarDesigns. Three kinds of coordinates are in
 * use. Body lines pair a station, counted from the nose, with a height or half-width. InFront and
 * InRear outlines pair a distance from the centreline with a height, and OnSide outlines pair a
 * station with a height. The numbers are absolute, so changing one part does not alter those
 * written for its neighbours.
 */
using Quor.Car;
using static Quor.Content.Stencil;

namespace Quor.Content;

/// <summary>A stately coupe: a tall prow with a shield grille and upright lamps, and heavy haunches.</summary>
public static class AshcombeRegent
{
    /// <summary>
    /// The deck lines, Plan and Crease run from 0 to the chassis Length of 4.86, so a new length
    /// needs new end points in them too. The tyres reach back to 0.9 + 0.37 = 1.27 at the front and
    /// forward to 3.78 - 0.37 = 3.41 at the rear. The sill (1.3 to 3.3), the door (1.74 to 3.16)
    /// and the side vent (1.44 to 1.68) must fit inside that span, with the vent ending just before
    /// the door begins.
    /// </summary>
    public static readonly CarDesign Design = new()
    {
        Car = CarCatalogue.Regent,
        Livery = new(Paint: new(0.004f, 0.13f, 0.055f), PaintPreset: 3, Upholstery: new(0.55f, 0.4f, 0.22f), BadgeCorners: 20),
        Wheels = new(RimStyle.Multi, DiscStyle.Vented, CaliperStyle.Street),
        Chassis = new(Length: 4.86f, FrontAxle: 0.9f, RearAxle: 3.78f, TyreRadius: 0.37f, Floor: 0.155f),
        Deck = new(
            Centre: [(0, 0.79), (0.3, 0.875), (0.9, 0.96), (1.6, 1), (2.6, 1), (3.7, 1.03), (4.4, 1), (4.86, 0.93)],
            Fender: [(0, 0.72), (0.3, 0.84), (0.9, 0.925), (1.7, 0.945), (2.6, 0.95), (3.3, 0.985), (3.8, 1), (4.86, 0.87)],
            Crown: 0.05f, Softness: 0.2f, Edge: 0.1f, Ridge: 0.022f, Ducktail: 0.02f),
        Flank = new(
            Plan: [(0, 0.91), (0.9, 0.96), (2.4, 0.935), (3.1, 0.96), (3.78, 0.99), (4.86, 0.88)],
            Crease: [(0, 0.7), (0.9, 0.84), (2, 0.82), (2.8, 0.785), (3.3, 0.845), (3.8, 0.875), (4.86, 0.78)],
            Sill: [(1.3, 0.34), (3.3, 0.36)],
            Barrel: 0.2f, Shoulder: 0.45f, Hollow: 0.025f, Arches: new(Flare: 0.012f, Slope: 0.3f), Undercut: 0.006f),
        Nose = new(Setback: [(0.1, 0.05), (0.35, 0), (0.6, 0.02), (0.85, 0.07)], Sweep: 0.26f, Corner: 0.32f, Edge: 0.1f),
        Tail = new(Setback: [(0.2, 0.12), (0.52, 0), (0.72, 0.04), (1, 0.09)], Sweep: 0.2f, Corner: 0.34f, Edge: 0.07f),
        Greenhouse = new(
            Roof: [(1.6, 0.985), (2, 1.2), (2.4, 1.345), (2.85, 1.38), (3.4, 1.32), (4, 1.15), (4.45, 0.99)],
            Width: [(1.5, 0.77), (2.6, 0.81), (3.4, 0.78), (4.5, 0.62)],
            Tumble: 0.48f, FrontBow: 0.45f, RearBow: 0.3f, Rail: 0.085f),
        Glazing = new(
            ScreenTop: 2.36f, RearTop: 3.42f, RearFoot: 4.2f, SideEnd: 3.66f, SideLean: 0.8f, Pillars: [],
            RearPillar: 0.11f, Frame: Finish.Chrome),
        ShutLines = new(
            HoodFront: 0.17f, HoodWidth: (0.4f, 0.72f), FrontBumper: 0.56f, RearBumper: 0.62f, BootFoot: 0.7f,
            Doors: [Contour.Of(0.09, (1.76, 0.15), (3, 0.15), (3.16, 0.65), (3.1, 1.3), (1.9, 1.3), (1.74, 0.7))]),
        Cockpit = new(Seat: 2.85f, Mirror: 2.1f, HasRearSeats: true),
        Front = new(
            Lamps:
            [
                new(InFront(0.035, (0.67, 0.55), (0.81, 0.53), (0.83, 0.775), (0.62, 0.775)), Bezel: Finish.Chrome)
                {
                    // The guide follows the top edge, 0.775 - 0.757 = 0.018 below it, then turns
                    // down the outer side and leaves the lower edge to the indicator. Projectors
                    // give centre across, centre height and radius: the centres are 0.086 apart in
                    // height, more than 0.038 + 0.034 = 0.072, so the two do not touch.
                    Guide = [(0.655, 0.757), (0.81, 0.755), (0.795, 0.56)],
                    Indicator = [(0.69, 0.568), (0.775, 0.556)],
                    Projectors = [(0.725, 0.703, 0.038), (0.732, 0.617, 0.034)],
                },
            ],
            Grille: new(
                InFront(0.05, (0, 0.36), (0.3, 0.4), (0.5, 0.68), (0.42, 0.745), (0, 0.755)),
                OpeningFill.UprightBars, Finish.Chrome, Pitch: 0.036f, Chamfer: 0.018f, Surround: Finish.Chrome),
            Badge: 0.81f,
            IntakeTop: 0.48f,
            Bumper:
            [
                new Opening(InFront(0.03, (0, 0.21), (0.42, 0.21), (0.38, 0.33), (0, 0.33))),
                new Opening(
                    InFront(0.04, (0.49, 0.22), (0.82, 0.23), (0.82, 0.42), (0.45, 0.4)),
                    OpeningFill.Slats, Finish.Chrome, 0.08f),
            ]),
        Rear = new(
            Lamps:
            [
                new(
                    InRear(0.025, (0.3, 0.79), (0.68, 0.765), (0.73, 0.66), (0.83, 0.66), (0.81, 0.82), (0.3, 0.83)),
                    Bezel: Finish.Chrome)
                {
                    // The outline is an L whose leg drops to 0.66 at the outer end. The guide runs
                    // along the top and down that leg to 0.68, and the indicator sits in the leg,
                    // inboard of it. A change to the outline must carry both along.
                    Guide = [(0.34, 0.81), (0.785, 0.798), (0.8, 0.68)],
                    Indicator = [(0.735, 0.76), (0.758, 0.685)],
                },
            ],
            Badge: 0.82f,
            Plate: 0.56f,
            Exhaust: new(Z: 0.56f, Y: 0.36f, Radius: 0.04f, Stretch: 2.4f),
            Bumper:
            [
                new Opening(
                    InRear(0.06, (0, 0.1), (0.76, 0.1), (0.72, 0.425), (0, 0.425)),
                    OpeningFill.Blank, Surround: Finish.Chrome, Depth: 0.012f),
            ]),
        Details =
        [
            new Inlay(OnSide(0.006, (1.6, 0.385), (3.2, 0.4), (3.22, 0.42), (1.6, 0.403)), Finish.Chrome),
            new Opening(
                OnSide(0.015, (1.48, 0.69), (1.66, 0.69), (1.68, 0.75), (1.44, 0.75)), Chamfer: 0.008f, Surround: Finish.Chrome),
        ],
    };
}
