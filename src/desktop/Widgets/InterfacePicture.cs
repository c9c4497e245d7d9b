/*
 * Update records the widgets' draw commands into a spare list, compares them with the list painted
 * last, and has the painter redo only the areas where the two differ. The lists swap roles on each
 * call, and one tile mask gathers first the changed areas, then the covered ones. Bytes, Repainted
 * and Covered then describe the result for whoever shows the picture.
 */
using SkiaSharp;

namespace Quor.Desktop;

/// <summary>The interface as pixels in main memory (premultiplied RGBA, top row first), repainted only where it changes.</summary>
public sealed class InterfacePicture : IDisposable
{
    private readonly SKBitmap pixels;
    private readonly SKCanvas canvas;
    private readonly SkiaPainter painter;
    private readonly TileMask mask;
    private DrawList shown = new();
    private DrawList next = new();

    public InterfacePicture(int width, int height, SkiaFonts fonts)
    {
        pixels = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        canvas = new SKCanvas(pixels);
        canvas.Clear();
        painter = new SkiaPainter(fonts);
        mask = new TileMask(width, height);
    }

    public int Width => pixels.Width;

    public int Height => pixels.Height;

    public ReadOnlySpan<byte> Bytes => pixels.GetPixelSpan();

    /// <summary>What the last update repainted.</summary>
    public List<Area> Repainted { get; } = [];

    /// <summary>Rectangles that do not overlap; outside them the picture is transparent.</summary>
    public List<Area> Covered { get; } = [];

    public void Update(WidgetCanvas widgets)
    {
        widgets.Record(next);
        mask.AddDifference(shown.Commands, next.Commands);
        mask.MoveInto(Repainted);
        (shown, next) = (next, shown);
        if (Repainted.Count == 0)
        {
            // Nothing differs, so the pixels and Covered still hold from the earlier call.
            return;
        }

        foreach (var area in Repainted)
        {
            painter.Repaint(canvas, shown.Commands, area);
        }

        // The whole list is walked, not just what changed, because Covered describes the entire
        // picture.
        foreach (var command in shown.Commands)
        {
            mask.Add(command.Reach);
        }

        mask.MoveInto(Covered);
    }

    public void Dispose()
    {
        painter.Dispose();
        canvas.Dispose();
        pixels.Dispose();
    }
}
