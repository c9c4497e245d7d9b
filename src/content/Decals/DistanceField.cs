namespace Quor.Content;

/// <summary>
/// Turns a drawing's coverage into the distance to its outline, which a shader cuts sharply at any size. The outline is traced
/// between the pixels, so it is finer than they are.
/// </summary>
public static class DistanceField
{
    private const float Half = 127.5f;

    /// <summary>
    /// Alpha becomes a half on the outline, 1 at <paramref name="reach"/> pixels inside and 0 as far outside. Pixels outside take
    /// the colour of the nearest edge, so that filtering brings in no fringe.
    /// </summary>
    public static Bitmap From(Bitmap drawing, int reach)
    {
        var field = new Bitmap(drawing.Width, drawing.Height);
        var distances = new float[drawing.Pixels.Length];
        Array.Fill(distances, reach);
        Array.Fill(field.Pixels, new Color32(255, 255, 255));
        foreach (var (from, to, colour) in Outline(drawing))
        {
            for (var y = Math.Max((int)from.Y - reach, 0); y <= Math.Min((int)from.Y + reach + 1, field.Height - 1); y++)
            {
                for (var x = Math.Max((int)from.X - reach, 0); x <= Math.Min((int)from.X + reach + 1, field.Width - 1); x++)
                {
                    var distance = DistanceToSegment(new Vector2(x, y), from, to);
                    if (distance < distances[y * field.Width + x])
                    {
                        (distances[y * field.Width + x], field[x, y]) = (distance, colour);
                    }
                }
            }
        }

        foreach (var (index, drawn) in drawing.Pixels.Index())
        {
            var (colour, side) = drawn.A > Half ? (drawn, 1) : (field.Pixels[index], -1);
            field.Pixels[index] = colour with { A = (byte)MathF.Round(Half + side * Half * distances[index] / reach) };
        }

        return field;
    }

    /// <summary>Marching squares: each piece of the outline, with the colour just inside it.</summary>
    private static IEnumerable<(Vector2 From, Vector2 To, Color32 Colour)> Outline(Bitmap drawing)
    {
        (int X, int Y)[] corners = [(0, 0), (1, 0), (1, 1), (0, 1), (0, 0)];
        for (var y = 0; y < drawing.Height - 1; y++)
        {
            for (var x = 0; x < drawing.Width - 1; x++)
            {
                Vector2? start = null;
                for (var side = 0; side < 4; side++)
                {
                    var (a, b) = (corners[side], corners[side + 1]);
                    var (first, second) = (drawing[x + a.X, y + a.Y], drawing[x + b.X, y + b.Y]);
                    if (first.A > Half == second.A > Half)
                    {
                        continue;
                    }

                    var crossing = new Vector2(x, y) + Vector2.Lerp(new(a.X, a.Y), new(b.X, b.Y), (Half - first.A) / (second.A - first.A));
                    if (start is { } from)
                    {
                        yield return (from, crossing, first.A > Half ? first : second);
                    }

                    start = start == null ? crossing : null;
                }
            }
        }
    }

    private static float DistanceToSegment(Vector2 point, Vector2 from, Vector2 to)
    {
        var along = to - from;
        var t = Scalar.Clamp01(Vector2.Dot(point - from, along) / MathF.Max(along.LengthSquared(), 1e-9f));
        return Vector2.Distance(point, from + along * t);
    }
}
