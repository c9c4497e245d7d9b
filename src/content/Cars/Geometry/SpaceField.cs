namespace Quor.Content;

/// <summary>Describes a solid or a region of space: negative inside, and roughly the distance to its boundary.</summary>
public delegate float SpaceField(Vector3 point);

/// <summary>Finding the surface of a <see cref="SpaceField"/>.</summary>
public static class SpaceFields
{
    private const float Epsilon = 0.001f;
    private const float LongestNewtonStep = 0.03f;
    private const float LongestRay = 4;

    /// <summary>The direction of a vector; up for one that has none.</summary>
    public static Vector3 Unit(this Vector3 vector) =>
        vector.LengthSquared() < 1e-24f ? Vector3.UnitY : Vector3.Normalize(vector);

    public static Vector3 Gradient(this SpaceField field, Vector3 point)
    {
        return new Vector3(Along(Vector3.UnitX), Along(Vector3.UnitY), Along(Vector3.UnitZ)) / (2 * Epsilon);

        float Along(Vector3 axis) => field(point + axis * Epsilon) - field(point - axis * Epsilon);
    }

    /// <summary>Moves a point that is near the surface onto it.</summary>
    public static Vector3 Settle(this SpaceField field, Vector3 point)
    {
        var gradient = field.Gradient(point);
        gradient /= gradient.LengthSquared() + 1e-6f;
        for (var i = 0; i < 2; i++)
        {
            var step = gradient * field(point);
            point -= step * MathF.Min(1, LongestNewtonStep / (step.Length() + 1e-9f));
        }

        return point;
    }

    public static ShellVertex VertexAt(this SpaceField field, Vector3 point) => new(point, field.Gradient(point).Unit());

    /// <summary>Where a ray from outside first meets the surface.</summary>
    /// <exception cref="InvalidOperationException">The ray misses: a table puts something beside the car.</exception>
    public static ShellVertex Cast(this SpaceField field, Vector3 from, Vector3 direction)
    {
        var outside = 0f;
        var distance = 0f;
        for (var value = field(from); value > 0; value = field(from + direction * distance))
        {
            outside = distance;
            distance += Math.Clamp(value / 2, 0.004f, 0.05f);
            if (distance > LongestRay)
            {
                throw new InvalidOperationException($"The ray from {from} along {direction} misses the body.");
            }
        }

        return field.VertexAt(field.Root(from + direction * outside, from + direction * distance, out _));
    }

    /// <summary>Where the field is zero between two points on either side of its surface, by regula falsi.</summary>
    public static Vector3 Root(this SpaceField field, Vector3 from, Vector3 to, out float fraction)
    {
        var low = (At: 0f, Value: field(from));
        var high = (At: 1f, Value: field(to));
        fraction = 0;
        for (var i = 0; i < 6 && low.Value != high.Value; i++)
        {
            fraction = float.Lerp(low.At, high.At, low.Value / (low.Value - high.Value));
            var value = field(Vector3.Lerp(from, to, fraction));
            if (MathF.Abs(value) < 2e-5f)
            {
                break;
            }

            (low, high) = value < 0 == low.Value < 0 ? ((fraction, value), high) : (low, (fraction, value));
        }

        return Vector3.Lerp(from, to, fraction);
    }
}
