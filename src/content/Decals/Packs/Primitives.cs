/*
 * Builds the pack of basic shapes, each drawn in the Sketch's starting ink and fitted to the sheet
 * size in its own entry. Only Frame and Crescent change the blend mode, with Knife, to cut a
 * second shape out of the first.
 */
namespace Quor.Content;

/// <summary>Plain shapes, from which anything else can be built.</summary>
internal static class Primitives
{
    /// <summary>
    /// A stroke lies half on either side of its line, so Ring has radius 44 and width 12 to reach
    /// 50, the edge of its sheet. Frame cuts 8 in from each side, hence 130 - 16 = 114 by 100 - 16
    /// = 84. The half heart runs to 54.2, just past the mirror axis at 54, so that the halves
    /// overlap and antialiasing leaves no seam between them.
    /// </summary>
    public static readonly DecalPack Pack = new("Primitives",
    [
        new("Square", 100, 100, s => s.Box(0, 0, 100, 100)) { Key = 1941304690 },
        new("Circle", 100, 100, s => s.Disc(50, 50, 50)) { Key = 3824255953 },
        new("Triangle", 110, 96, s => s.Fill("M55 0L110 96H0Z")) { Key = 105908985 },
        new("Wedge", 180, 70, s => s.Fill("M0 70L180 0V70Z")) { Key = 2894888368 },
        new("Rounded square", 100, 100, s => s.Box(0, 0, 100, 100, 20)) { Key = 4178137916 },
        new("Slant", 150, 80, s => s.Fill("M45 0H150L105 80H0Z")) { Key = 791429822 },
        new("Bar", 300, 24, s => s.Box(0, 0, 300, 24)) { Key = 1714794519 },
        new("Pill", 180, 60, s => s.Box(0, 0, 180, 60, 30)) { Key = 45912602 },
        new("Ring", 100, 100, s => s.Ring(50, 50, 44, 12)) { Key = 3619938905 },
        new("Frame", 130, 100, s => s.Box(0, 0, 130, 100, 12).Knife().Box(8, 8, 114, 84, 5)) { Key = 2591929934 },
        new("Half circle", 140, 70, s => s.Fill("M0 70A70 70 0 0 1 140 70Z")) { Key = 3113047090 },
        new("Quarter arc", 100, 100, s => s.Stroke("M10 100A90 90 0 0 1 100 10", 20)) { Key = 2906231113 },
        new("Diamond", 76, 100, s => s.Fill("M38 0L76 50L38 100L0 50Z")) { Key = 3553588319 },
        new("Hexagon", 112, 97, s => s.Fill("M28 0H84L112 48.5L84 97H28L0 48.5Z")) { Key = 501057383 },
        new("Star", 105, 100, s => s.Star(52.5f, 55, 55, 21)) { Key = 4131569930 },
        new("Chevron", 90, 100, s => s.Fill("M50 0H90L40 50L90 100H50L0 50Z")) { Key = 2851666333 },
        new("Arrow", 150, 90, s => s.Fill("M0 45L55 0V28H150V62H55V90Z")) { Key = 3926859648 },
        new("Cross", 100, 100, s => s.Fill("M34 0H66V34H100V66H66V100H34V66H0V34H34Z")) { Key = 3910358589 },
        new("Crescent", 84, 100, s => s.Disc(50, 50, 50).Knife().Disc(70, 50, 43)) { Key = 4071785331 },
        new("Heart", 108, 98, s => s.Mirrored(54, () => s.Fill("M54.2 98C30 76 0 58 0 30C0 -4 42 -11 54.2 21Z"))) { Key = 227017000 },
    ]);
}
