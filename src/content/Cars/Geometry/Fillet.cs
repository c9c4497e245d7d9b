namespace Quor.Content;

/// <summary>Ways of joining functions that leave their curvature continuous, so that highlights flow across the join.</summary>
public static class Fillet
{
    /// <summary>The larger value, rounded where the two lie within <paramref name="width"/> of each other.</summary>
    public static float Max(float a, float b, float width)
    {
        var overlap = width - MathF.Abs(a - b);
        var larger = a > b ? a : b;
        return overlap <= 0 ? larger : larger + overlap * overlap * overlap / (6 * width * width);
    }

    public static float Min(float a, float b, float width) => -Max(-a, -b, width);

    /// <summary>The positive part of a value, with a rounded foot.</summary>
    public static float Ramp(float value, float width) => Max(value, 0, width);

    /// <summary>Climbs straight from 0 to 1 while the value runs from 0 to <paramref name="run"/>: a chamfer.</summary>
    public static float Step(float value, float run, float width) => (Ramp(value, width) - Ramp(value - run, width)) / run;

    /// <summary>0 at <paramref name="from"/> and 1 at <paramref name="to"/>, with no slope or curvature at either end.</summary>
    public static float Ease(float from, float to, float value)
    {
        var t = Scalar.InverseLerp(from, to, value);
        return t * t * t * (t * (6 * t - 15) + 10);
    }

    public static float Square(float value) => value * value;
}
