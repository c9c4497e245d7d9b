/*
 * Builds the pack of long decals, most of them on a sheet of the shared Length. Simple designs
 * draw in their own lambda, and the rest go through the helpers below, which turn a list or a
 * running index into repeated shapes. Designs that set their own inks, through Sweep or Hazard,
 * also switch off CanTint.
 */
namespace Quor.Content;

/// <summary>Long designs for flanks, sills, hoods and roofs. Whatever has a direction runs from the nose, at the left.</summary>
internal static class Stripes
{
    private const float Length = 400;

    /// <summary>
    /// The repeat counts are columns times rows, and the index is split by division and remainder.
    /// The band has 22 columns of 3 at pitch 18, which gives 396 by 54; the fade has 18 columns of
    /// 4 at pitch 22, which gives 396 by 88. A change of pitch or count must change the sheet as
    /// well. The fade's fill grows from 0.14 in column 0 to just over 1 from column 13 on.
    /// </summary>
    public static readonly DecalPack Pack = new("Stripes",
    [
        new("Twin stripes", Length, 84, s => Bands(s, (0, 36), (48, 36))) { Key = 4168430912 },
        new("Rally stripe", Length, 72, s => Bands(s, (0, 6), (12, 48), (66, 6))) { Key = 148384466 },
        new("Offset stripe", Length, 56, s => Bands(s, (0, 38), (46, 10))) { Key = 1812420891 },
        new("Pinstripes", Length, 20, s => Bands(s, (0, 4), (8, 4), (16, 4))) { Key = 1640296211 },
        new("Fading lines", Length, 76, s => Bands(s, (0, 2), (12, 4), (24, 7), (37, 12), (54, 22))) { Key = 1867405681 },
        new("Spear", Length, 40, s => s.Fill("M0 24L400 0L384 24Z").Fill("M90 30H380L373 40Z")) { Key = 1365037690 },
        new("Hockey stick", Length, 90, HockeyStick) { Key = 67634535 },
        new("Strobe", Length, 44, Strobe) { Key = 2545490339 },
        new("Chequered band", 396, 54, s => s.Repeat(66, i => Chequer(s, i / 3, i % 3, 18, 1))) { Key = 2749167387 },
        new("Chequered fade", 396, 88, s => s.Repeat(72, i => Chequer(s, i / 4, i % 4, 22, 0.14f + MathF.Min(i / 4 / 15f, 0.88f)))),
        new("Hash marks", 130, 110, s => s.Fill("M50 0H84L34 110H0Z").Fill("M96 0H130L80 110H46Z")),
        new("Arrow band", 376, 50, s => s.Repeat(9, i => s.Fill($"M{i * 41} 25l25 -25h22l-25 25l25 25h-22Z"))),
        new("Swoosh", Length, 84, s => s.Brush("M0 74C130 84 250 52 400 2", 26, 0.62f).Brush("M110 83C220 83 300 62 390 32", 9, 0.6f)),
        new("Speed lines", Length, 70, SpeedLines),
        new("Heartbeat", Length, 96, s => s.Stroke("M0 56H140L152 40L166 66L188 14L208 82L224 44L234 56H400", 6)),
        new("Sunset stripes", Length, 96, s => Sweep(s, 0xFFC629, 0xFF7A1A, 0xD92B2B)) { CanTint = false },
        new("Glacier stripes", Length, 96, s => Sweep(s, 0xF4F7FA, 0x35C4F0, 0x14408F)) { CanTint = false },
        new("Hazard band", Length, 40, Hazard) { CanTint = false },
    ]);

    private static void Bands(Sketch s, params (float Top, float Height)[] bands) =>
        Array.ForEach(bands, band => s.Box(0, band.Top, Length, band.Height));

    private static void Chequer(Sketch s, int column, int row, float pitch, float fill)
    {
        if ((column + row) % 2 == 0)
        {
            // Keeps the square centred in its cell whatever its fill. At pitch 22 and fill 0.14
            // the first one starts at 0.43 * 22 = 9.46 and is 3.08 wide.
            s.Box((column + 0.5f - fill / 2) * pitch, (row + 0.5f - fill / 2) * pitch, pitch * fill, pitch * fill);
        }
    }

    /// <summary>
    /// The thin line is centred 8 above the body's top edge; being 4 wide, it leaves a gap of 6.
    /// </summary>
    private static void HockeyStick(Sketch s) =>
        s.Fill("M0 72H296Q308 72 315 62L358 0H400L348 74Q337 90 316 90H0Z").Stroke("M0 64H292Q303 64 309 55L346 1.2", 4);

    private static void Strobe(Sketch s)
    {
        s.Fill("M20 0H170L150 44H0Z");
        // Bars start 24.6 apart and lose 1.85 of width each time, from 20 down to 3.35, so the
        // last ends at 398.75, inside Length. The closing run is the negative width, which leads
        // back under the start.
        s.Repeat(10, i => s.Fill($"M{174 + i * 24.6f} 0h{20 - i * 1.85f}l-20 44h{i * 1.85f - 20}Z"));
    }

    private static void SpeedLines(Sketch s)
    {
        (float From, float To)[] lines = [(70, 330), (10, 400), (110, 370), (0, 290), (60, 385), (130, 310)];
        // Rows lie 12 apart, the sixth at y 65. Being widest at 0.12 of its length, each line has
        // a blunt head at the left and a long tail to the right.
        s.Repeat(lines.Length, i => s.Brush($"M{lines[i].From} {5 + i * 12}H{lines[i].To}", 8, 0.12f));
    }

    /// <summary>
    /// One stripe for each ink, at y 52, 70 and 88; at 15 wide they leave gaps of 3. The final
    /// point is absolute and lies at y -14, so the square end of the stroke falls above the top of
    /// the sheet.
    /// </summary>
    private static void Sweep(Sketch s, params uint[] inks) => s.Repeat(inks.Length, i =>
        s.Ink(inks[i]).Stroke($"M0 {52 + i * 18}H{236 + i * 8}q{18 + i * 2} 0 {32 + i * 4} {-13 - i * 2}L{322 + i * 33} -14", 15));

    /// <summary>
    /// The yellow ground has to come first, as the dark bars are painted over it. The eighth bar
    /// reaches x 397.
    /// </summary>
    private static void Hazard(Sketch s) =>
        s.Ink(0xFFCC12).Box(0, 0, Length, 40).Ink(0x16171A).Repeat(8, i => s.Fill($"M{i * 49 + 2} 40l28 -40h24l-28 40Z"));
}
