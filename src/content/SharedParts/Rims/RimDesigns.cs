/*
 * Holds the rims as plain data, with no drawing code. RimFace repeats an entry's spokes or window
 * Count times round the hub, adds the mirrored spokes, twists the result and lays it on the curved
 * face. What an entry leaves out falls back to the defaults in RimDesign, such as silver for both
 * colour zones and 23 inches as the largest size, so changing a default changes those rims too.
 */
using static Quor.Content.RimFinish;

namespace Quor.Content;

/// <summary>The range of rims, of three invented makes.</summary>
internal static class RimDesigns
{
    /// <summary>
    /// Count is the number of groups, not of bars: a spoke with a nonzero angle at either end is
    /// drawn twice, so Twin's 5 groups make 10 bars. Where spokes join, their reaches overlap, as
    /// in Fork, whose branches start at 0.36 while the stem runs on to 0.46; without that a gap
    /// would open. A negative Concavity brings the hub forward of the spokes' outer ends, by 12 mm
    /// for Dish. Twist grows with the square of the reach, so Turbine's 26 degrees are only 6.5
    /// halfway out.
    /// </summary>
    public static readonly RimDesign[] All =
    [
        new(RimStyle.Star, "Orvane Star 5", 5)
        {
            // Both angles are zero, so no mirror image is added and the rim has exactly five
            // spokes. Widths are in millimetres, unlike the metres of the other lengths: 62 at the
            // hub puts each edge of the flat top 31 - 2.6 = 28.4 mm from the centre line, with the
            // chamfer outside it.
            Spokes = [new(new(0, 0, 62), new(1, 0, 40))],
        },
        new(RimStyle.Twin, "Orvane Twin 10", 5)
        {
            Spokes = [new(new(0, 15, 24), new(1, 7.5f, 16))],
            Concavity = 0.05f,
        },
        new(RimStyle.Fork, "Kessock Fork 7", 7)
        {
            Spokes = [new(new(0, 0, 26), new(0.46f, 0, 20)), new(new(0.36f, 0.6f, 16), new(1, 12.5f, 12))],
            Concavity = 0.055f,
            HasCentreLock = true,
            Primary = Gunmetal,
        },
        new(RimStyle.Mesh, "Tamura Mesh Classic", 12)
        {
            Spokes = [new(new(0, -15, 12), new(1, 22.5f, 9))],
            Concavity = 0.012f,
            Dish = 0.035f,
            Lip = 0.042f,
            Rivets = 24,
            LargestInches = 20,
            Primary = Gold,
            Secondary = Polished,
        },
        new(RimStyle.Turbine, "Orvane Turbine", 15)
        {
            Spokes = [new(new(0, 0, 13), new(1, 0, 20))],
            Twist = 26,
            Concavity = 0.03f,
            IsMachined = true,
            Secondary = Gunmetal,
        },
        new(RimStyle.Blade, "Kessock Blade", 5)
        {
            Spokes = [new(new(0, 14, 15), new(1, 14, 26)), new(new(0.52f, 0, 12), new(0.6f, 14, 12))],
            Twist = 18,
            IsMachined = true,
            Secondary = Black,
        },
        new(RimStyle.Split, "Tamura Sprint 6", 6)
        {
            Spokes = [new(new(0, 0, 42), new(1, 0, 34))],
            Concavity = 0.06f,
            Dish = 0.008f,
            Lip = 0.022f,
            Primary = Bronze,
            Secondary = Bronze,
        },
        new(RimStyle.Multi, "Orvane Regent 20", 20)
        {
            Spokes = [new(new(0, 0, 12), new(1, 0, 11))],
            Concavity = 0.035f,
            Secondary = Polished,
        },
        new(RimStyle.Dish, "Tamura Deep Three", 3)
        {
            Spokes = [new(new(0, 26, 40), new(1, 9.5f, 36))],
            Concavity = -0.012f,
            Dish = 0.065f,
            Lip = 0.046f,
            Rivets = 30,
            LargestInches = 21,
            Primary = White,
            Secondary = Polished,
        },
        new(RimStyle.Classic, "Kessock Heritage", 5)
        {
            Window = new(0.27f, 0.93f, 0.7f, 2.6f),
            Concavity = -0.022f,
            Dish = 0.055f,
            Lip = 0.034f,
            Primary = Gunmetal,
            Secondary = Polished,
            LargestInches = 19,
        },
        new(RimStyle.Rally, "Tamura Gravel", 12)
        {
            Window = new(0.56f, 0.93f, 0.62f, 4.5f),
            Concavity = -0.004f,
            Dish = 0.006f,
            Primary = White,
            Secondary = White,
            LargestInches = 19,
        },
        new(RimStyle.Aero, "Orvane Aero Disc", 5)
        {
            Window = new(0.68f, 0.93f, 0.72f, 4),
            Twist = 34,
            Concavity = 0.012f,
            Lip = 0.02f,
            HasCentreLock = true,
            Secondary = Black,
        },
        new(RimStyle.Fan, "Kessock Vortex", 9)
        {
            Window = new(0.24f, 0.95f, 0.66f, 3.2f),
            Twist = -38,
            Concavity = 0.03f,
            IsMachined = true,
            Secondary = Black,
        },
        new(RimStyle.Web, "Kessock Lattice", 5)
        {
            Spokes =
            [
                new(new(0, 10, 17), new(0.52f, 18, 14)),
                new(new(0.47f, 17.6f, 12), new(1, 7, 10)),
                new(new(0.47f, 17.6f, 12), new(1, 27, 10)),
            ],
            Concavity = 0.055f,
            HasCentreLock = true,
            IsMachined = true,
            Secondary = Gunmetal,
        },
    ];
}
