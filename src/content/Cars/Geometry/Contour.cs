/*
 * Turns a few corners into a fixed closed polygon, whose last point joins the first, and measures
 * signed distances to it. The constructor rounds the corners, or makes a circle from one, then
 * takes the bounding box from the result. Distance uses that box to skip the walk along the edges
 * for far points.
 */
namespace Quor.Content;

/// <summary>A closed outline in a plane: a polygon with rounded corners.</summary>
public sealed class Contour
{
    private const int CornerSteps = 4;
    private const int CircleSteps = 28;

    /// <summary>Further out than this, the distance to the bounding box is answer enough.</summary>
    private const float ExactWithin = 0.15f;

    /// <param name="rounding">How far from each corner its rounding starts. With a single corner: the radius of a circle.</param>
    public Contour(float rounding, IReadOnlyList<Vector2> corners)
    {
        Points = corners.Count == 1
            ? [.. ShellShapes.Ring(CircleSteps, new Vector2(rounding)).Select(point => point + corners[0])]
            : Rounded(corners, rounding);
        // An empty list of corners throws here. Rounding can pull the box inside the corners that
        // were given.
        Min = Points.Aggregate(Vector2.Min);
        Max = Points.Aggregate(Vector2.Max);
    }

    public Vector2[] Points { get; }

    public Vector2 Min { get; }

    public Vector2 Max { get; }

    public Vector2 Centre => (Min + Max) / 2;

    public Vector2 Size => Max - Min;

    public static Vector2[] ToVectors(ReadOnlySpan<(double X, double Y)> points) =>
        [.. points.ToArray().Select(point => new Vector2((float)point.X, (float)point.Y))];

    public static Contour Of(double rounding, params ReadOnlySpan<(double X, double Y)> corners) =>
        new((float)rounding, ToVectors(corners));

    /// <summary>The distance to the outline, negative inside.</summary>
    public float Distance(Vector2 point)
    {
        var toBox = Vector2.Distance(point, Vector2.Clamp(point, Min, Max));
        if (toBox > ExactWithin)
        {
            // Never more than the true distance, and positive, as the point lies outside the box.
            return toBox;
        }

        var nearest = float.MaxValue;
        var inside = false;
        var previous = Points[^1];
        foreach (var corner in Points)
        {
            var edge = previous - corner;
            var offset = point - corner;
            var along = Scalar.Clamp01(Vector2.Dot(offset, edge) / edge.LengthSquared());
            nearest = MathF.Min(nearest, (offset - edge * along).LengthSquared());
            // Flips for each edge crossed by a ray towards positive X; an odd count means inside.
            // The first test also rules out level edges, so edge.Y isn't zero in the division.
            inside ^= corner.Y > point.Y != previous.Y > point.Y && offset.X < edge.X * offset.Y / edge.Y;
            previous = corner;
        }

        return inside ? -MathF.Sqrt(nearest) : MathF.Sqrt(nearest);
    }

    private static Vector2[] Rounded(IReadOnlyList<Vector2> corners, float rounding)
    {
        var points = new List<Vector2>();
        for (var i = 0; i < corners.Count; i++)
        {
            var back = Towards(corners[(i + corners.Count - 1) % corners.Count] - corners[i]);
            var ahead = Towards(corners[(i + 1) % corners.Count] - corners[i]);
            for (var step = 0; step <= CornerSteps; step++)
            {
                var t = step / (float)CornerSteps;
                // A quadratic curve with the corner as its control point: at t = 0.5 it lies a
                // quarter of back plus a quarter of ahead from the corner.
                points.Add(corners[i] + back * Fillet.Square(1 - t) + ahead * Fillet.Square(t));
            }
        }

        return [.. points];

        // Stopping short of half the edge keeps neighbouring curves apart: with rounding 0.08 on
        // an edge of 0.1, each takes 0.048 and 0.004 stays straight.
        Vector2 Towards(Vector2 edge) => edge * MathF.Min(0.48f, rounding / edge.Length());
    }
}
