using Quor.Car;
using SkiaSharp;

namespace Quor.Content;

/// <summary>
/// The narrow letters that are stamped into plates. A glyph is its centre lines on a grid 4 wide and 9 high. Corners are rounded
/// as the ends are, so that the point of an A, M or V stays inside its cell.
/// </summary>
internal static class PlateAlphabet
{
    private const int CellWidth = 72;
    private const int CellHeight = 128;
    private const float PixelsPerUnit = 11.2f;
    private const string Oval = "M0 2Q0 0 2 0T4 2V7Q4 9 2 9T0 7Z";
    private const string Flag = "M0 9V0H2Q4 0 4 2V3Q4 5 2 5H0";

    private static readonly Dictionary<char, string> Glyphs = new()
    {
        ['0'] = Oval,
        ['1'] = "M.7 1.5L2.2 0V9M.6 9H3.7",
        ['2'] = "M0 1.9Q0 0 2 0T4 2Q4 3 3.3 4L0 9H4",
        ['3'] = "M.1 0H3.9L1.6 3.7Q4 3.7 4 5.8V7Q4 9 2 9T0 7.3",
        ['4'] = "M3.1 9V0L0 6.5H4.1",
        ['5'] = "M3.8 0H.3L.1 3.9Q1 3.4 2 3.4Q4 3.4 4 5.5V7Q4 9 2 9T0 7.3",
        ['6'] = "M3 0Q0 1.5 0 5.5V7Q0 9 2 9T4 7V5.9Q4 3.9 2 3.9T0 5.9",
        ['7'] = "M0 0H4L1.3 9",
        ['8'] = "M2 4.2Q.2 4.2 .2 2.1T2 0T3.8 2.1T2 4.2Q0 4.2 0 6.6T2 9T4 6.6T2 4.2",
        ['9'] = "M1 9Q4 7.5 4 3.5V2Q4 0 2 0T0 2V3.1Q0 5.1 2 5.1T4 3.1",
        ['A'] = "M0 9L2 0L4 9M.6 6.6H3.4",
        ['B'] = "M0 4.3H1.9Q3.8 4.3 3.8 2.1T1.9 0H0V9H2Q4 9 4 6.6T2 4.3",
        ['C'] = "M4 1.9Q4 0 2 0T0 2V7Q0 9 2 9T4 7.1",
        ['D'] = "M0 0H1.7Q4 0 4 2.3V6.7Q4 9 1.7 9H0Z",
        ['E'] = "M3.9 0H.1V9H3.9M.1 4.4H3.2",
        ['F'] = "M3.9 0H.1V9M.1 4.4H3.2",
        ['G'] = "M4 1.9Q4 0 2 0T0 2V7Q0 9 2 9T4 7V4.8H2.3",
        ['H'] = "M0 0V9M4 0V9M0 4.4H4",
        ['I'] = "M2 0V9M.7 0H3.3M.7 9H3.3",
        ['J'] = "M3.8 0V7Q3.8 9 1.9 9T0 7.1",
        ['K'] = "M0 0V9M3.8 0L0 5.6M1.4 3.8L4 9",
        ['L'] = "M.2 0V9H4",
        ['M'] = "M-.1 9V0L2 5.4L4.1 0V9",
        ['N'] = "M0 9V0L4 9V0",
        ['O'] = "M0 1.5Q0 0 1.5 0H2.5Q4 0 4 1.5V7.5Q4 9 2.5 9H1.5Q0 9 0 7.5Z",
        ['P'] = Flag,
        ['Q'] = Oval + "M2.1 6.4L4.1 9.1",
        ['R'] = Flag + "M2 5L4 9",
        ['S'] = "M3.9 1.7Q3.8 0 2 0T.1 2Q.1 3.5 2 4.4T4 7Q4 9 2 9T0 7.3",
        ['T'] = "M0 0H4M2 0V9",
        ['U'] = "M0 0V7Q0 9 2 9T4 7V0",
        ['V'] = "M0 0L2 9L4 0",
        ['W'] = "M-.2 0L.6 9L2 3.4L3.4 9L4.2 0",
        ['X'] = "M0 0L4 9M4 0L0 9",
        ['Y'] = "M0 0L2 5L4 0M2 5V9",
        ['Z'] = "M.1 0H4L0 9H4",
    };

    /// <summary>One row of cells in the order of the glyph codes, the blank last, as a distance field in alpha.</summary>
    public static Bitmap Atlas()
    {
        var drawing = SharedBundle.Draw(CellWidth * (LicensePlateManager.Glyphs.Length + 1), CellHeight, sheet =>
        {
            foreach (var (code, letter) in LicensePlateManager.Glyphs.Index())
            {
                var inCell = Matrix3x2.CreateTranslation(-2, -4.5f) * Matrix3x2.CreateScale(PixelsPerUnit)
                    * Matrix3x2.CreateTranslation((code + 0.5f) * CellWidth, CellHeight / 2f);
                sheet.Ink(0xFFFFFF).Placed(inCell, () => sheet.Stroke(Glyphs[letter], 1.15f, SKStrokeCap.Round, SKStrokeJoin.Round));
            }
        });
        return DistanceField.From(drawing, reach: 6);
    }
}
