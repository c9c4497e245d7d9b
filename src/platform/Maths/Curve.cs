/*
 * Evaluates a smooth curve through at least one key, with the keys given in ascending order of
 * time.
 */
namespace Quor.Platform;

/// <summary>An authored curve: cubic between its keys, constant beyond the first and the last.</summary>
public sealed class Curve(params Curve.Key[] keys)
{
    public readonly record struct Key(float Time, float Value, float Slope = 0);

    public static Curve Linear(float from, float to) => new(new Key(0, from, to - from), new Key(1, to, to - from));

    public static Curve EaseInOut(float from, float to) => new(new Key(0, from), new Key(1, to));

    public float Evaluate(float time)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
        {
            next++;
        }

        if (next == 0 || next == keys.Length)
        {
            return keys[Math.Max(next - 1, 0)].Value;
        }

        // Here a.Time <= time < b.Time, so the span is above zero even where two keys share a
        // time.
        var (a, b) = (keys[next - 1], keys[next]);
        var span = b.Time - a.Time;
        var t = (time - a.Time) / span;
        // For Linear(0, 10) at 0.25, the blend gives 1.5625 and the slopes add 0.9375: 2.5 in all.
        return float.Lerp(a.Value, b.Value, t * t * (3 - 2 * t)) + span * t * (1 - t) * ((1 - t) * a.Slope - t * b.Slope);
    }
}
