/*
 * Repaint clears one area and replays the commands that reach it, each under its own clip, through
 * Paint, which picks the drawing routine by the command's kind. One SKPaint serves them all, so
 * Paint sets colour and style afresh for each command, and a shader or colour filter is taken off
 * again after use. Icon paths and image copies are cached between calls and released in Dispose;
 * the fonts are only borrowed.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Quor.Desktop;

/// <summary>Carries out draw commands on a Skia canvas.</summary>
internal sealed class SkiaPainter(SkiaFonts fonts) : IDisposable
{
    /// <summary>
    /// In units of the icon grid, since DrawIcon scales the canvas before it strokes: the line
    /// thickens as the icon grows.
    /// </summary>
    private const float IconStroke = 1.8f;
    private const float CapitalHeight = 0.727f;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private readonly SKPaint paint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
    private readonly Dictionary<Icon, SKPath> icons = [];

    /// <summary>A copy lives as long as its texture.</summary>
    private readonly ConditionalWeakTable<ImageTexture, ImageCopy> images = [];

    /// <summary>Replaces the pixels of one area by what the commands paint there.</summary>
    public void Repaint(SKCanvas canvas, List<DrawCommand> commands, Area area)
    {
        canvas.Save();
        canvas.ClipRect(ToRect(area));
        // Clearing obeys the clip, so only this area turns transparent and its neighbours keep
        // their pixels.
        canvas.Clear();
        foreach (var command in commands)
        {
            if (!command.Reach.Intersect(area).IsEmpty)
            {
                // This inner pair undoes the command's clip, and also the translation and scale
                // that DrawIcon leaves on the canvas.
                canvas.Save();
                canvas.ClipRect(ToRect(command.Clip));
                Paint(canvas, command);
                canvas.Restore();
            }
        }

        canvas.Restore();
    }

    public void Dispose()
    {
        paint.Dispose();
        foreach (var path in icons.Values)
        {
            path.Dispose();
        }

        foreach (var (_, copy) in images)
        {
            copy.Image.Dispose();
        }
    }

    private static SKRect ToRect(Area area) => new(area.X, area.Y, area.Right, area.Bottom);

    /// <summary>
    /// The var pattern always matches and merely names the rounded colour, so the default is never
    /// reached.
    /// </summary>
    private static SKColor ToSkia(Color color) => Color32.Round(color) is var c ? new SKColor(c.R, c.G, c.B, c.A) : default;

    private void Paint(SKCanvas canvas, in DrawCommand command)
    {
        paint.Color = ToSkia(command.Color);
        // An outline or icon before this one leaves the shared paint stroking; boxes and text need
        // it filling.
        paint.IsStroke = false;
        var box = command.Bounds;
        switch (command.Kind)
        {
            case DrawKind.Box:
                DrawBox(canvas, box, command.Radius);
                break;
            case DrawKind.Outline:
                (paint.IsStroke, paint.StrokeWidth) = (true, command.Thickness);
                // A stroke straddles its path, so the path moves in by half the thickness to keep
                // the line within the bounds. With thickness 2 and radius 8 the path has radius 7,
                // and the line's outer edge has 8 again.
                DrawBox(canvas, box.Inside(command.Thickness / 2), command.Radius - command.Thickness / 2);
                break;
            case DrawKind.Gradient:
                var colors = Array.ConvertAll((Color[])command.Content!, ToSkia);
                // Both ends share one height, so the colours change only from left to right,
                // evenly spaced across the box.
                var gradient = SKShader.CreateLinearGradient(new(box.X, 0), new(box.Right, 0), colors, SKShaderTileMode.Clamp);
                DrawShadedBox(canvas, command, gradient);
                break;
            case DrawKind.Text:
                // Centres the capitals on the box, then rounds to a whole pixel row. At size 20
                // around a centre of 50, 50 + 20 * 0.727 / 2 = 57.27 gives a baseline of 57.
                var baseline = MathF.Round(box.Center.Y + command.Font.Size * CapitalHeight / 2);
                canvas.DrawText((string)command.Content!, box.X, baseline, SKTextAlign.Left, fonts.Get(command.Font), paint);
                break;
            case DrawKind.Icon:
                DrawIcon(canvas, (Icon)command.Content!, box);
                break;
            case DrawKind.Image:
                DrawImage(canvas, command);
                break;
        }
    }

    private void DrawBox(SKCanvas canvas, Area box, float radius)
    {
        // Keeps the radius between 0 and half the shorter side: 15 on a 40 x 20 box becomes 10. An
        // outline thicker than twice its radius arrives here with a negative one.
        radius = MathF.Max(0, MathF.Min(radius, MathF.Min(box.Width, box.Height) / 2));
        canvas.DrawRoundRect(ToRect(box), radius, radius, paint);
    }

    /// <summary>Takes over the shader.</summary>
    private void DrawShadedBox(SKCanvas canvas, in DrawCommand command, SKShader shader)
    {
        paint.Shader = shader;
        DrawBox(canvas, command.Bounds, command.Radius);
        // Detached before it is disposed, or the next box would be filled with this shader instead
        // of its plain colour.
        paint.Shader = null;
        shader.Dispose();
    }

    private void DrawIcon(SKCanvas canvas, Icon icon, Area box)
    {
        if (!icons.TryGetValue(icon, out var path))
        {
            icons[icon] = path = SKPath.ParseSvgPathData(icon.Path);
        }

        canvas.Translate(box.X, box.Y);
        canvas.Scale(box.Width / Icon.GridSize, box.Height / Icon.GridSize);
        (paint.Style, paint.StrokeWidth) = (icon.IsFilled ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Stroke, IconStroke);
        canvas.DrawPath(path, paint);
    }

    private void DrawImage(SKCanvas canvas, in DrawCommand command)
    {
        var image = CopyOf((ImageTexture)command.Content!);
        var (box, uv) = (command.Bounds, command.Uv);

        // The rows of a bitmap run upwards, hence the negative scale.
        var (scaleX, scaleY) = (box.Width / (uv.Width * image.Width), -box.Height / (uv.Height * image.Height));
        // Maps the uv part of the image onto the box. For an image 100 wide, uv.X 0.25, uv.Width
        // 0.5 and a box 200 wide at 10, scaleX is 4 and the shift 10 - 25 * 4 = -90, so column 25
        // lands on 25 * 4 - 90 = 10, the box's left edge.
        var placement = SKMatrix.CreateScaleTranslation(
            scaleX, scaleY, box.X - uv.X * image.Width * scaleX, box.Bottom - uv.Y * image.Height * scaleY);
        // The command's alpha already fades the shader through the paint's colour; left in the
        // tint, it would count twice.
        var tint = command.Color with { A = 1 };
        using var filter = tint == Color.White ? null : SKColorFilter.CreateBlendMode(ToSkia(tint), SKBlendMode.Modulate);
        paint.ColorFilter = filter;
        DrawShadedBox(canvas, command, image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Smooth, placement));
        paint.ColorFilter = null;
    }

    private SKImage CopyOf(ImageTexture texture)
    {
        if (!images.TryGetValue(texture, out var copy) || copy.Version != texture.Version)
        {
            copy?.Image.Dispose();

            // Premultiplied, or the colour of invisible pixels would bleed into the edges of a scaled picture.
            var format = new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
            using var straight = SKImage.FromPixelCopy(format, texture.Image.Bytes);
            var premultiplied = SKImage.Create(format.WithAlphaType(SKAlphaType.Premul));
            using var pixels = premultiplied.PeekPixels();
            // Copying between the two formats does the premultiplying, and writes straight into
            // the memory of the image that is kept.
            straight.ReadPixels(pixels);
            images.AddOrUpdate(texture, copy = new ImageCopy(premultiplied, texture.Version));
        }

        return copy.Image;
    }

    private sealed record ImageCopy(SKImage Image, int Version);
}
