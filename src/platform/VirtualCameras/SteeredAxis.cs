namespace Quor.Platform;

/// <summary>Answers how far the user moved a named axis in this frame, times the frame's duration.</summary>
public delegate float AxisInput(string axis);

/// <summary>A number of a camera body that the user steers, and that glides to rest.</summary>
/// <param name="Name">The input axis.</param>
/// <param name="Gain">The change for one unit of movement.</param>
public sealed record SteeredAxis(string Name, float Gain, float Min = float.MinValue, float Max = float.MaxValue)
{
    private const float GlideSeconds = 0.09f;

    private float pending;

    public float Value
    {
        get;
        set => field = Math.Clamp(value, Min, Max);
    }

    internal float Advance(AxisInput? input, float seconds)
    {
        // With the frame's duration divided out, a drag turns the camera equally far at every frame rate.
        pending += seconds > 0 && input != null ? input(Name) / seconds * Gain : 0;
        var step = pending * Scalar.Approach(seconds, GlideSeconds);
        pending -= step;
        return Value += step;
    }
}
