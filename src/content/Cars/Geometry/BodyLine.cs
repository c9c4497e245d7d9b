using System.Runtime.CompilerServices;

namespace Quor.Content;

/// <summary>
/// One line of a car's drawing: a value along an axis, straight beyond its ends. Written as a list of points it is a natural
/// cubic spline through them; <see cref="Faceted"/> joins them with straight runs instead.
/// </summary>
[CollectionBuilder(typeof(BodyLine), nameof(Spline))]
public sealed class BodyLine
{
    private const int RelaxationRounds = 40;

    private readonly float[] knots;
    private readonly float[] values;

    /// <summary>At each knot: a spline's second derivative, or the change of slope of a faceted line.</summary>
    private readonly float[] bends;
    private readonly float? cornerWidth;

    private BodyLine(ReadOnlySpan<(double At, double Value)> points, float? cornerWidth)
    {
        this.cornerWidth = cornerWidth;
        knots = [.. points.ToArray().Select(point => (float)point.At)];
        values = [.. points.ToArray().Select(point => (float)point.Value)];
        bends = new float[knots.Length];
        for (var round = 0; round < RelaxationRounds; round++)
        {
            for (var i = 1; i < knots.Length - 1; i++)
            {
                var before = knots[i] - knots[i - 1];
                var after = knots[i + 1] - knots[i];
                var turn = Slope(i) - Slope(i - 1);
                bends[i] = cornerWidth is null
                    ? (6 * turn - before * bends[i - 1] - after * bends[i + 1]) / (2 * (before + after))
                    : turn;
            }
        }
    }

    public float Start => knots[0];

    public float Peak => values.Max();

    public float this[float at] => cornerWidth is { } width ? OnFacets(at, width) : OnSpline(at);

    public static BodyLine Spline(ReadOnlySpan<(double At, double Value)> points) => new(points, null);

    /// <summary>Straight runs whose corners are rounded over <paramref name="cornerWidth"/> to either side.</summary>
    public static BodyLine Faceted(double cornerWidth, params ReadOnlySpan<(double At, double Value)> points) =>
        new(points, (float)cornerWidth);

    public IEnumerator<(double At, double Value)> GetEnumerator() =>
        knots.Zip(values, (at, value) => ((double)at, (double)value)).GetEnumerator();

    private float Slope(int span) => (values[span + 1] - values[span]) / (knots[span + 1] - knots[span]);

    private float OnFacets(float at, float width)
    {
        var value = values[0] + Slope(0) * (at - knots[0]);
        for (var i = 1; i < knots.Length - 1; i++)
        {
            value += bends[i] * Fillet.Ramp(at - knots[i], width);
        }

        return value;
    }

    private float OnSpline(float at)
    {
        var i = 0;
        while (i < knots.Length - 2 && at > knots[i + 1])
        {
            i++;
        }

        var span = knots[i + 1] - knots[i];
        var b = (at - knots[i]) / span;
        var a = 1 - b;
        var (bendA, bendB) = b switch
        {
            < 0 => (-2 * b, -b),
            > 1 => (-a, -2 * a),
            _ => (a * a * a - a, b * b * b - b),
        };
        return a * values[i] + b * values[i + 1] + (bendA * bends[i] + bendB * bends[i + 1]) * span * span / 6;
    }
}
