using SkiaSharp;

namespace Quor.Content;

/// <summary>A sheet of vinyl to draw on, y running down. Outlines are SVG path data; every call returns the sheet.</summary>
/// <param name="showsFinish">Draws how metallic each ink is (red) in place of its colour.</param>
public sealed class Sketch(SKCanvas canvas, bool showsFinish)
{
    private const int CurveSteps = 96;

    private SKColor ink = showsFinish ? SKColors.Black : SKColors.White;
    private SKBlendMode blend = SKBlendMode.SrcOver;

    public Sketch Ink(uint rgb, bool metallic = false)
    {
        ink = showsFinish ? (metallic ? SKColors.Red : SKColors.Black) : new SKColor(0xFF000000 | rgb);
        blend = SKBlendMode.SrcOver;
        return this;
    }

    /// <summary>Until the next ink, what is drawn is cut out of the sheet.</summary>
    public Sketch Knife()
    {
        blend = SKBlendMode.DstOut;
        return this;
    }

    public Sketch Fill(string outline)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        using var paint = Paint();
        canvas.DrawPath(path, paint);
        return this;
    }

    public Sketch Fill(IEnumerable<Vector2> corners) => Fill(Outline(corners));

    public Sketch Stroke(string line, float width, SKStrokeCap cap = SKStrokeCap.Butt, SKStrokeJoin join = SKStrokeJoin.Miter)
    {
        using var path = SKPath.ParseSvgPathData(line);
        using var paint = Paint();
        (paint.IsStroke, paint.StrokeWidth, paint.StrokeCap, paint.StrokeJoin, paint.StrokeMiter) = (true, width, cap, join, 6);
        canvas.DrawPath(path, paint);
        return this;
    }

    public Sketch Box(float x, float y, float width, float height, float radius = 0)
    {
        using var paint = Paint();
        canvas.DrawRoundRect(x, y, width, height, radius, radius, paint);
        return this;
    }

    public Sketch Disc(float x, float y, float radius) => Box(x - radius, y - radius, 2 * radius, 2 * radius, radius);

    public Sketch Ring(float x, float y, float radius, float width) =>
        Stroke($"M{x - radius} {y}a{radius} {radius} 0 1 0 {2 * radius} 0a{radius} {radius} 0 1 0 {-2 * radius} 0Z", width);

    /// <summary>A regular star with one point straight up.</summary>
    public Sketch Star(float x, float y, float outer, float inner, int points = 5) =>
        Fill(Enumerable.Range(0, 2 * points).Select(i => new Vector2(x, y) + Heading(0.5f * i / points) * (i % 2 == 0 ? outer : inner)));

    /// <summary>A brush stroke that ends in a point. It starts in one too, unless it is widest at the very start.</summary>
    /// <param name="widestAt">0 is the start of the line, 1 its end.</param>
    public Sketch Brush(string line, float width, float widestAt = 0.4f)
    {
        using var path = SKPath.ParseSvgPathData(line);
        using var measure = new SKPathMeasure(path, resScale: 16);
        var steps = Enumerable.Range(0, CurveSteps + 1).Select(step => (float)step / CurveSteps).ToList();
        return Fill([.. steps.Select(t => Edge(t, 1)), .. steps.Select(t => Edge(1 - t, -1))]);

        Vector2 Edge(float t, int side)
        {
            measure.GetPositionAndTangent(t * measure.Length, out var at, out var along);
            var fromWidest = t < widestAt ? 1 - t / widestAt : (t - widestAt) / (1 - widestAt);
            return new Vector2(at.X, at.Y) + new Vector2(-along.Y, along.X) * side * width / 2 * (1 - MathF.Pow(fromWidest, 1.7f));
        }
    }

    public Sketch Repeat(int count, Action<int> draw)
    {
        for (var i = 0; i < count; i++)
        {
            draw(i);
        }

        return this;
    }

    /// <summary>Draws through a transform, and within a box of the transformed space if one is given.</summary>
    public Sketch Placed(Matrix3x2 placement, Action draw, SKRect? within = null)
    {
        canvas.Save();
        canvas.Concat(new SKMatrix(placement.M11, placement.M21, placement.M31, placement.M12, placement.M22, placement.M32, 0, 0, 1));
        if (within is { } box)
        {
            canvas.ClipRect(box, antialias: true);
        }

        draw();
        canvas.Restore();
        return this;
    }

    /// <summary>Draws once as given and once mirrored about a vertical line.</summary>
    public Sketch Mirrored(float aboutX, Action draw)
    {
        draw();
        return Placed(Matrix3x2.CreateScale(-1, 1, new Vector2(aboutX, 0)), draw);
    }

    /// <summary>The unit vector that lies so many turns clockwise from straight up.</summary>
    public static Vector2 Heading(float turns) => new(MathF.Sin(turns * MathF.Tau), -MathF.Cos(turns * MathF.Tau));

    public static string Outline(IEnumerable<Vector2> corners) => $"M{string.Join('L', corners.Select(at => $"{at.X:0.###} {at.Y:0.###}"))}Z";

    private SKPaint Paint() => new() { Color = ink, BlendMode = blend, IsAntialias = true };
}
