/*
 * Defines a grand tourer as a fixed set of curves, outlines and finishes held in one CarDesign,
 * which CarDesigns reads when its list is built. The initialiser goes from large to small: chassis
 * and body lines, then cabin, glass and panel gaps, then the lamps, openings and trim laid on
 * those surfaces. Each stencil call names the surface an outline belongs to and so settles what
 * its pairs mean: across and up for InFront and InRear, along and up for OnSide.
 */
using Quor.Car;
using static Quor.Content.Stencil;

namespace Quor.Content;

/// <summary>A front-engined grand tourer: long hood, fastback, soft muscular sections.</summary>
public static class CorvaneAurelle
{
    /// <summary>
    /// The roof line starts at 0.9, a little under the deck centre line (0.915 at station 1.6), so
    /// the cabin's foot begins inside the body and leaves no gap. The pillar at 3.1 matches the
    /// door's upper rear corner (3.1, 1.2), so shift both together. The sill, 1.3 to 3.3, just fits
    /// between the tyres, which end at 0.93 + 0.35 = 1.28 and begin at 3.67 - 0.35 = 3.32. Setback
    /// pairs are height then distance back, so the nose is furthest forward at height 0.48, where
    /// the setback is 0.
    /// </summary>
    public static readonly CarDesign Design = new()
    {
        Car = CarCatalogue.Aurelle,
        Livery = new(Paint: new(0.5f, 0.004f, 0.012f), PaintPreset: 3, Upholstery: new(0.3f, 0.11f, 0.04f), BadgeCorners: 3),
        Wheels = new(RimStyle.Twin, DiscStyle.Drilled, CaliperStyle.Race),
        Chassis = new(Length: 4.6f, FrontAxle: 0.93f, RearAxle: 3.67f, TyreRadius: 0.35f, Floor: 0.135f),
        Deck = new(
            Centre: [(0, 0.585), (0.3, 0.705), (0.9, 0.84), (1.6, 0.915), (2.5, 0.93), (3.6, 0.98), (4.2, 0.975), (4.6, 0.93)],
            Fender: [(0, 0.55), (0.35, 0.715), (0.93, 0.85), (1.6, 0.88), (2.4, 0.885), (3.1, 0.93), (3.7, 0.96), (4.6, 0.88)],
            Crown: 0.05f, Softness: 0.25f, Edge: 0.09f, Ridge: 0.014f, Ducktail: 0.04f),
        Flank = new(
            Plan: [(0, 0.89), (0.93, 0.95), (2.2, 0.925), (3, 0.955), (3.67, 0.985), (4.6, 0.89)],
            Crease: [(0, 0.5), (0.5, 0.68), (1, 0.775), (2.2, 0.765), (3, 0.8), (3.7, 0.835), (4.6, 0.79)],
            Sill: [(1.3, 0.3), (2.3, 0.31), (3.3, 0.39)],
            Barrel: 0.26f, Shoulder: 0.4f, Hollow: 0.055f, Arches: new(Flare: 0.012f, Slope: 0.35f)),
        Nose = new(
            Setback: [(0.1, 0.04), (0.25, 0.05), (0.48, 0), (0.7, 0.03)], Sweep: 0.38f, Corner: 0.36f, Edge: 0.07f, Vee: 0.15f),
        Tail = new(Setback: [(0.2, 0.14), (0.5, 0), (0.7, 0.04), (0.95, 0.02)], Sweep: 0.24f, Corner: 0.36f, Edge: 0.05f),
        Greenhouse = new(
            Roof: [(1.58, 0.9), (2, 1.1), (2.4, 1.24), (2.8, 1.275), (3.3, 1.225), (3.9, 1.085), (4.4, 0.95)],
            Width: [(1.5, 0.77), (2.5, 0.8), (3.3, 0.77), (4.4, 0.62)],
            Tumble: 0.55f, FrontBow: 0.5f, RearBow: 0.3f, Rail: 0.075f),
        Glazing = new(
            ScreenTop: 2.36f, RearTop: 3.25f, RearFoot: 4.08f, SideEnd: 3.62f, SideLean: 0.3f, Pillars: [3.1f],
            Frame: Finish.Chrome),
        ShutLines = new(
            HoodFront: 0.17f, HoodWidth: (0.44f, 0.7f), FrontBumper: 0.56f, RearBumper: 0.62f, BootFoot: 0.86f,
            Doors: [Contour.Of(0.09, (1.85, 0.15), (2.9, 0.15), (3.16, 0.65), (3.1, 1.2), (1.95, 1.2), (1.82, 0.65))]),
        Cockpit = new(Seat: 2.88f, Mirror: 2.14f),
        Front = new(
            Lamps:
            [
                new(InFront(0.02, (0.48, 0.565), (0.79, 0.58), (0.87, 0.72), (0.62, 0.672)))
                {
                    // Here the guide takes the lower edge and turns up the outer side, while the
                    // indicator follows the sloping top edge about 0.01 below it. The projectors
                    // fit between them: 0.745 - 0.64 = 0.105 apart across, against 2 x 0.028 =
                    // 0.056 of radius.
                    Guide = [(0.54, 0.583), (0.772, 0.596), (0.84, 0.695)],
                    Indicator = [(0.65, 0.668), (0.8, 0.695)],
                    Projectors = [(0.64, 0.626, 0.028), (0.745, 0.64, 0.028)],
                },
            ],
            Grille: new(
                InFront(0.06, (0, 0.27), (0.34, 0.275), (0.5, 0.44), (0.41, 0.52), (0, 0.53)),
                OpeningFill.EggCrate, Finish.Metal, Pitch: 0.06f, Surround: Finish.Chrome),
            Badge: 0.6f,
            IntakeTop: 0.48f,
            Bumper:
            [
                new Opening(
                    InFront(0.025, (0.46, 0.19), (0.83, 0.19), (0.83, 0.45), (0.64, 0.42)), OpeningFill.Slats, Pitch: 0.06f),
                new Opening(InFront(0.01, (0, 0.18), (0.39, 0.18), (0.42, 0.24), (0, 0.235)), Chamfer: 0.008f),
                new BumperLip(IsFront: true, Height: 0.03f, Reach: 0.025f, Finish.SatinBlack),
            ]),
        Rear = new(
            Lamps:
            [
                new(InRear(0.02, (0.24, 0.8), (0.48, 0.735), (0.85, 0.72), (0.88, 0.825), (0.24, 0.83)))
                {
                    // The guide is a hook: outward near the top at about 0.81, down the outer
                    // side, then back inward at about 0.75. The indicator lies between those two
                    // runs at about 0.78, so it needs the space the hook leaves open.
                    Guide = [(0.3, 0.812), (0.85, 0.803), (0.83, 0.745), (0.54, 0.752)],
                    Indicator = [(0.6, 0.778), (0.8, 0.775)],
                },
            ],
            Badge: 0.79f,
            Plate: 0.58f,
            Exhaust: new(Z: 0.55f, Y: 0.36f, Radius: 0.042f, Count: 2),
            Bumper:
            [
                new Opening(
                    InRear(0.015, (0.7, 0.5), (0.82, 0.47), (0.83, 0.62), (0.76, 0.61)), OpeningFill.Slats, Chamfer: 0.008f),
                new Opening(InRear(0.05, (0, 0.1), (0.82, 0.1), (0.72, 0.43), (0, 0.45)), OpeningFill.Blank, Depth: 0.015f),
            ]),
        Details =
        [
            new Pressing(InRear(0.03, (0, 0.49), (0.27, 0.49), (0.33, 0.675), (0, 0.675)), Depth: 0.018f, Wall: 0.02f),
            new Opening(
                OnSide(0.012, (1.55, 0.58), (1.61, 0.58), (1.78, 0.72), (1.56, 0.71)),
                OpeningFill.Slats, Finish.Chrome, Chamfer: 0.01f),
        ],
    };
}
