using SkiaSharp;

namespace Quor.Content;

/// <summary>
/// A squarish racing typeface of our own, so that no decal depends on the fonts of the machine. A glyph is its centre lines on a
/// grid 8 high; slanted lines run past the top and the bottom and are cut off level.
/// </summary>
/// <param name="Weight">The width of a line, in grid units.</param>
/// <param name="Slant">How far the top leans right, as a part of the height.</param>
/// <param name="Stretch">Widens or narrows every glyph.</param>
public sealed record Lettering(float Weight = 2.3f, float Slant = 0.22f, float Stretch = 1, float Spacing = 0.9f)
{
    private const float GridHeight = 8;
    private const string Bowl = "M2 0H5Q7 0 7 2V6Q7 8 5 8H2Q0 8 0 6V2Q0 0 2 0Z";
    private const string Flag = "M0 8V0H5Q7 0 7 2.3T5 4.6H0";

    private static readonly Dictionary<char, (float Width, string Lines)> Glyphs = new()
    {
        ['A'] = (7, "M0 8V2.4Q0 0 2.4 0H4.6Q7 0 7 2.4V8M0 4.8H7"),
        ['B'] = (7, "M0 4H4.8Q6.7 4 6.7 2T4.8 0H0V8H5Q7 8 7 6T5 4"),
        ['C'] = (6.5f, "M6.5 0H2Q0 0 0 2V6Q0 8 2 8H6.5"),
        ['D'] = (7, "M0 0H4.2Q7 0 7 2.8V5.2Q7 8 4.2 8H0Z"),
        ['E'] = (6.3f, "M6.3 0H0V8H6.3M0 4H5.3"),
        ['F'] = (6.3f, "M6.3 0H0V8M0 4.3H5.3"),
        ['G'] = (7, "M6.7 0H2Q0 0 0 2V6Q0 8 2 8H7V4.2H4.6"),
        ['H'] = (7, "M0 0V8M7 0V8M0 4H7"),
        ['I'] = (0, "M0 0V8"),
        ['J'] = (6, "M6 0V6Q6 8 4 8H2Q0 8 0 6.2"),
        ['K'] = (7, "M0 0V8M0 4H3M7.4 -1.8L3.2 4L7.4 9.8"),
        ['L'] = (5.8f, "M0 0V8H5.8"),
        ['M'] = (9.4f, "M0 8V0H.9L4.7 6.2L8.5 0H9.4V8"),
        ['N'] = (7.2f, "M0 8V0H.7L6.5 8H7.2V0"),
        ['O'] = (7, Bowl),
        ['P'] = (7, Flag),
        ['Q'] = (7.4f, Bowl + "M4.4 5.6L7.6 9.8"),
        ['R'] = (7, Flag + "M4.4 5.4L7.2 9.8"),
        ['S'] = (7, "M6.5 0H2Q0 0 0 2T2 4H5Q7 4 7 6T5 8H.3"),
        ['T'] = (7, "M0 0H7M3.5 0V8"),
        ['U'] = (7, "M0 0V6Q0 8 2 8H5Q7 8 7 6V0"),
        ['V'] = (7.6f, "M-.2 -1.6L3.4 8H4.2L7.8 -1.6"),
        ['W'] = (11.4f, "M-.1 -1.6L2.3 8H3L5.4 0H6L8.4 8H9.1L11.5 -1.6"),
        ['X'] = (7.4f, "M-.2 -1.8L7.6 9.8M7.6 -1.8L-.2 9.8"),
        ['Y'] = (7.4f, "M-.3 -1.8L3.7 4.4L7.7 -1.8M3.7 4.6V8"),
        ['Z'] = (7, "M.2 0H7V.7L0 7.3V8H7"),
        ['0'] = (6.6f, "M2.2 0H4.4Q6.6 0 6.6 2.2V5.8Q6.6 8 4.4 8H2.2Q0 8 0 5.8V2.2Q0 0 2.2 0Z"),
        // A flag that falls to the left and a foot, so that the one is never taken for a seven.
        ['1'] = (5, "M0 1.8L2.5 0V8M0 8H5"),
        ['2'] = (6.6f, "M.3 0H4.6Q6.6 0 6.6 2T4.6 4H2Q0 4 0 6V8H6.6"),
        ['3'] = (6.6f, "M0 0H4.5Q6.4 0 6.4 2T4.5 4H2.2M4.6 4Q6.6 4 6.6 6T4.6 8H0"),
        ['4'] = (7, "M0 0V3.2Q0 5.2 2 5.2H7M5.8 0V8"),
        ['5'] = (6.6f, "M6.2 0H0V3.8H4.6Q6.6 3.8 6.6 5.9T4.6 8H0"),
        ['6'] = (6.6f, "M5.8 0H2Q0 0 0 2V6Q0 8 2 8H4.6Q6.6 8 6.6 5.9T4.6 3.8H0"),
        ['7'] = (6.6f, "M0 0H6.6V.7L2 9.8"),
        ['8'] = (6.6f, "M2 4Q.2 4 .2 2T2 0H4.6Q6.4 0 6.4 2T4.6 4H2Q0 4 0 6T2 8H4.6Q6.6 8 6.6 6T4.6 4Z"),
        ['9'] = (6.6f, "M.8 8H4.6Q6.6 8 6.6 6V2Q6.6 0 4.6 0H2Q0 0 0 2.1T2 4.2H6.6"),
        [' '] = (1.5f, ""),
    };

    /// <summary>How wide the text is, its lean included, when its capitals are so high.</summary>
    public float Measure(string text, float height) => UprightWidth(text) * height / (GridHeight + Weight) + Slant * height;

    /// <summary>Writes one line about its centre.</summary>
    public void Write(Sketch sketch, string text, float centreX, float centreY, float height)
    {
        var onSheet = Matrix3x2.CreateSkew(-MathF.Atan(Slant), 0) * Matrix3x2.CreateScale(height / (GridHeight + Weight))
            * Matrix3x2.CreateTranslation(centreX, centreY);
        var left = -UprightWidth(text) / 2;
        foreach (var (width, lines) in text.Select(letter => Glyphs[letter]))
        {
            var inLine = Matrix3x2.CreateTranslation(Weight / 2, -GridHeight / 2) * Matrix3x2.CreateScale(Stretch, 1)
                * Matrix3x2.CreateTranslation(left, 0);
            var body = new SKRect(-Weight, -Weight / 2, width + Weight, GridHeight + Weight / 2);
            sketch.Placed(inLine * onSheet, () => sketch.Stroke(lines.Length > 0 ? lines : "M0 0", Weight, SKStrokeCap.Square), body);
            left += (width + Weight + Spacing) * Stretch;
        }
    }

    private float UprightWidth(string text) => (text.Sum(letter => Glyphs[letter].Width + Weight + Spacing) - Spacing) * Stretch;
}

public static class SketchLettering
{
    public static Sketch Text(this Sketch sketch, string text, float centreX, float centreY, float height, Lettering? style = null)
    {
        (style ?? new Lettering()).Write(sketch, text, centreX, centreY, height);
        return sketch;
    }
}
