/*
 * Draws the emblems and patterns, each as an action on a Sketch that runs when the decal is made.
 * Short ones stand in Pack itself and longer ones have a method below. Many count through Repeat
 * and compute place and size from the index, so the numbers in them are tuned to the width and
 * height in Pack. Later shapes cover earlier ones, or cut them after Knife, so the order of calls
 * matters.
 */
namespace Quor.Content;

/// <summary>Emblems and patterns.</summary>
internal static class Graphics
{
    /// <summary>
    /// A tint multiplies the drawing, so this stays dark while the white parts take the colour.
    /// </summary>
    private const uint Ink = 0x17181C;

    public static readonly DecalPack Pack = new("Graphics",
    [
        new("Roundel", 100, 100, s => s.Disc(50, 50, 50).Ink(Ink).Ring(50, 50, 44.5f, 3.5f)),
        new("Number board", 124, 100, s => s.Box(0, 0, 124, 100, 9).Ink(Ink).Box(4, 4, 116, 20, 5).Ink(0xFFFFFF).Text("RALLY", 62, 14, 12))
        {
            CanFlip = false,
        },
        new("Lightning", 220, 80, s => s.Fill("M0 58L92 0L86 27L150 6L143 32L220 22L112 74L120 47L56 80L63 48Z")),
        new("Chequered flag", 170, 104, ChequeredFlag),
        new("Wing", 220, 92, Wing),
        new("Claw marks", 130, 110, s => s.Repeat(4, i => s.Brush($"M{48 + i * 27} {i * i * 2}Q{26 + i * 28} 44 {i * 27} {96 + i * 4}", 15))),
        new("Skull", 88, 108, Skull),
        new("Shark mouth", 230, 100, SharkMouth) { CanTint = false },
        new("Star trail", 280, 92, s => s.Repeat(6, i => Trail(s, MathF.Pow(0.74f, i)))),
        new("Halftone", 300, 96, s => s.Repeat(25 * 8, i => Dot(s, i / 8, i % 8))),
        new("Honeycomb", 290, 104, s => s.Repeat(14 * 4, i => Comb(s, i / 4, i % 4))),
        new("Splash", 130, 120, Splash),
        new("Camouflage", 260, 110, Camouflage),
        new("Tiger stripes", 270, 104, s => s.Repeat(8, i => s.Brush($"M{12 + i * 31} 0q-12 30 8 {48 - i % 3 * 7}t16 {56 - i % 3 * 15}", 19, 0.22f))),
        new("Tyre track", 360, 56, s => s.Repeat(24, i => s.Fill($"M{i * 14.4f + 18} 0h9l-5 12l-13 14h-9l13 -14Zm0 56h9l-5 -12l-13 -14h-9l13 14Z"))),
        new("Mountains", 240, 84, Mountains),
        new("Laurels", 124, 104, s => s.Ink(0xE2B64A, metallic: true).Mirrored(62, () => Laurel(s))) { CanTint = false },
        new("Crown", 112, 84, Crown) { CanTint = false },
        new("Retro sun", 110, 104, RetroSun) { CanTint = false },
        new("Blossom", 104, 100, Blossom) { CanTint = false },
    ]);

    private static void ChequeredFlag(Sketch s)
    {
        // Dividing the index by 4 gives the column and the remainder the row; the 4 must match the
        // count of rows.
        s.Repeat(7 * 4, i =>
        {
            var corner = new Vector2(i / 4, i % 4);
            var steps = Enumerable.Range(0, 9).Select(step => step / 8f).ToList();
            // The top edge runs right and the bottom edge runs back, so the outline does not cross
            // itself. Squares are 1.02 wide and high to overlap their neighbours and hide the
            // seams.
            s.Ink((i / 4 + i % 4) % 2 == 0 ? 0xFFFFFF : Ink)
                .Fill([.. steps.Select(t => Cloth(corner + new Vector2(t * 1.02f, 0))), .. steps.Select(t => Cloth(corner + new Vector2(1.02f - t * 1.02f, 1.02f)))]);
        });

        // Maps squares to the sheet: each row leans 5 to the left, and the sine lifts or lowers
        // whole columns by up to 9.5, which leaves 0.5 free at the top.
        static Vector2 Cloth(Vector2 at) => new(at.X * 21 + 20 - at.Y * 5, 10 + at.Y * 20.5f - 9.5f * MathF.Sin(at.X * 0.95f));
    }

    /// <summary>
    /// Each feather ends 27 further left and 21 lower than the last, and the disc comes afterwards
    /// to cover their roots.
    /// </summary>
    private static void Wing(Sketch s) => s
        .Repeat(5, i => s.Brush($"M{12 + i * 2} {50 + i * 5}C{40 + i * 4} {8 + i * 20} {130 - i * 12} {30 + i * 17} {220 - i * 27} {2 + i * 21}", 17 - i, 0.5f))
        .Disc(22, 62, 22).Knife().Ring(22, 62, 13, 4);

    /// <summary>
    /// The left half runs to 44.2 or 44.4, just past the axis at 44, so that no seam shows between
    /// the halves.
    /// </summary>
    private static void Skull(Sketch s) => s.Mirrored(44, () => s
        .Ink(0xFFFFFF).Fill("M44.2 0C16 0 0 18 0 42C0 52 5 57 3 66C2 76 14 80 20 82L22 101Q33 108 44.2 108Z")
        .Knife().Fill("M11 44L37 54C36 70 8 72 11 44Z").Fill("M44.4 62L36 79L44.4 76Z")
        .Stroke("M30 88V106M39.4 89V109", 2.6f).Stroke("M20 86Q32 92 44.4 91", 2.2f));

    private static void SharkMouth(Sketch s)
    {
        const string Mouth = "M6 34Q110 44 220 6Q196 96 30 94Q10 70 6 34Z";
        s.Ink(0xC4161C).Fill(Mouth).Ink(0xFFFFFF);
        // The squared term follows the curve of the lip. A tooth is 17 + 8 = 25 wide and the next
        // starts after 23.5, so their bases overlap.
        s.Repeat(8, i => s.Fill($"M{9 + i * 23.5f} {34 + i * 2.6f - i * i * 0.66f}l17 {27 - i * 1.9f}l8 {-25.5f + i * 0.6f}Z"));
        s.Repeat(7, i => s.Fill($"M{30 + i * 23} {95 - i * i * 0.78f}l{8 - i} {-24 + i * 0.6f}l{16 + i} {23 - i * 2.2f}Z"));
        // The outline comes last, over the bases of the teeth.
        s.Ink(Ink).Stroke(Mouth, 6);
    }

    /// <summary>
    /// Place follows size, so the gaps shrink with the stars. The sixth has a size of 0.22, and
    /// ends near x = 279 of 280.
    /// </summary>
    private static void Trail(Sketch s, float size) => s.Star(48 + (1 - size) * 283, 50 + MathF.Sin((1 - size) * 5.6f) * 24, 50 * size, 20 * size);

    /// <summary>
    /// Odd rows shift by half a column. Radii fall from 5.9, where dots in a row just touch, to 1.1
    /// in column 24.
    /// </summary>
    private static void Dot(Sketch s, int column, int row) => s.Disc(6 + column * 11.8f + row % 2 * 5.9f, 6 + row * 12, 5.9f - column * 0.2f);

    private static void Comb(Sketch s, int column, int row)
    {
        var centre = new Vector2(13 + column * 20.5f, 11.5f + row * 23.4f + column % 2 * 11.7f);
        // Headings are in turns, so six sixths close the cell. The radius falls from 12 to 3.2 in
        // the last column, which opens the gaps.
        s.Fill(Enumerable.Range(0, 6).Select(corner => centre + Sketch.Heading(corner / 6f + 0.25f) * (12 - column * column * 0.052f)));
    }

    private static void Splash(Sketch s)
    {
        float[] reaches = [52, 36, 46, 56, 34, 48, 38, 54, 40, 33, 57, 39, 45];
        var centre = new Vector2(65, 60);
        s.Disc(centre.X, centre.Y, 26).Repeat(reaches.Length, i =>
        {
            // The remainder shifts the arms off even spacing, so that the splash looks irregular.
            var heading = Sketch.Heading((i + i % 3 * 0.2f) / reaches.Length);
            var (tip, speck) = (centre + heading * reaches[i], centre + heading * (reaches[i] + 13));
            s.Brush($"M{centre.X} {centre.Y}L{tip.X + heading.X * 3} {tip.Y + heading.Y * 3}", 19, 0).Disc(tip.X, tip.Y, 3 + i % 4 * 0.9f);
            // Only arms shorter than 41 get a speck: 13 beyond the longest, at 57, would be 70
            // from a centre that has 60 above and below.
            s.Disc(speck.X, speck.Y, reaches[i] < 41 ? 2.6f : 0);
        });
    }

    /// <summary>
    /// Neighbouring patches share corners, such as 132 30 and 62 66; moving one alone opens a gap
    /// or an overlap.
    /// </summary>
    private static void Camouflage(Sketch s) => s
        .Fill("M0 60L40 22L74 34L104 4L132 30L100 52L116 78L62 66L38 96Z")
        .Fill("M150 62L186 44L222 58L260 40L240 88L196 78L168 108L136 92Z")
        .Ink(0x8A8A8A).Fill("M100 52L132 30L168 36L186 44L150 62L136 92L92 110L62 66L116 78Z").Fill("M10 16L62 0L74 34L40 22Z")
        .Ink(0x3C3C3C).Fill("M104 4L170 0L232 18L222 58L186 44L168 36L132 30Z").Fill("M38 96L62 66L92 110Z");

    /// <summary>
    /// The cuts start 8 to 10 below the peaks and leave a rim of rock above them.
    /// </summary>
    private static void Mountains(Sketch s) => s
        .Fill("M0 84L54 30L72 46L116 0L156 44L176 26L240 84Z")
        .Knife().Fill("M116 10L112 34L126 44L120 62L146 80L136 58L142 46Z").Fill("M54 38L52 56L70 74L66 54Z").Fill("M176 34L176 54L204 76L190 52Z");

    /// <summary>
    /// The stem starts at 66, beyond the mirror axis at 62, so the two branches cross at the foot.
    /// Leaves stand in pairs along an ellipse, turned 0.16 and 0.37 from its heading.
    /// </summary>
    private static void Laurel(Sketch s) => s.Stroke("M66 100C24 96 6 56 30 16", 2.2f).Brush("M28 20L42 0", 8, 0.5f).Repeat(7, i =>
    {
        var turns = 0.555f + i * 0.046f;
        var stem = new Vector2(66, 50) + Sketch.Heading(turns) * new Vector2(47, 49);
        foreach (var leaf in new[] { Sketch.Heading(turns + 0.16f) * 22, Sketch.Heading(turns + 0.37f) * 19 })
        {
            s.Brush($"M{stem.X} {stem.Y}l{leaf.X} {leaf.Y}", 7.5f, 0.5f);
        }
    });

    private static void Crown(Sketch s) => s.Ink(0xE2B64A, metallic: true)
        .Fill("M16 68L6 22L34 44L56 8L78 44L106 22L96 68Z").Box(16, 73, 80, 11, 2).Disc(6, 20, 6).Disc(56, 7, 7).Disc(106, 20, 6);

    private static void RetroSun(Sketch s)
    {
        uint[] inks = [0xFFD83D, 0xFFAE34, 0xFF8440, 0xFF5A62, 0xF03A8E, 0xB930C4];
        float[] tops = [0, 40, 56, 70, 83, 95, 110];
        // The whole disc is drawn for each ink but shown only in its band, so tops needs one entry
        // more than inks. The gaps grow from 2 to 5.6 between bands, and the last band ends at
        // 103.5.
        s.Repeat(inks.Length, i => s.Placed(
            Matrix3x2.Identity, () => s.Ink(inks[i]).Disc(55, 55, 55), new(0, tops[i], 110, tops[i + 1] - 2 - i * 0.9f)));
    }

    /// <summary>
    /// Five petals turn about 52 54 in steps of 72 degrees; the last disc covers the point where
    /// they meet.
    /// </summary>
    private static void Blossom(Sketch s) => s
        .Repeat(5, i => s.Placed(Matrix3x2.CreateRotation(i * MathF.Tau / 5, new Vector2(52, 54)), () => s
            .Ink(0xFFB7CF).Fill("M52 54C28 36 30 12 44 0L52 9L60 0C74 12 76 36 52 54Z")
            .Ink(0xE2457F).Brush("M52 54V28", 4, 0.3f).Disc(52, 28, 2.4f)))
        .Disc(52, 54, 6);
}
