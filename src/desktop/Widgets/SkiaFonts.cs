using SkiaSharp;

namespace Quor.Desktop;

/// <summary>The interface's fonts: Inter where the system has it, else its default. They measure what they will draw.</summary>
public sealed class SkiaFonts : ITextMetrics, IDisposable
{
    private readonly Dictionary<Font, SKFont> fonts = [];

    public float Measure(ReadOnlySpan<char> text, Font font) => text.IsEmpty ? 0 : Get(font).MeasureText(text);

    public SKFont Get(Font font)
    {
        if (!fonts.TryGetValue(font, out var found))
        {
            var face = SKTypeface.FromFamilyName("Inter", (int)font.Weight, (int)SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);

            // Light hinting sharpens the horizontal edges and leaves the advances alone, so widths scale with the size.
            fonts[font] = found = new SKFont(face ?? SKTypeface.Default, font.Size)
            {
                Edging = SKFontEdging.Antialias,
                Hinting = SKFontHinting.Slight,
                Subpixel = true,
                LinearMetrics = true,
            };
        }

        return found;
    }

    public void Dispose()
    {
        foreach (var font in fonts.Values)
        {
            font.Dispose();
        }

        fonts.Clear();
    }
}
