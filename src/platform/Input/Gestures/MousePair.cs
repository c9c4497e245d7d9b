namespace Quor.Platform;

/// <summary>The two fingers that a mouse stands in for. Each frame they start from rest, either side of the pointer.</summary>
internal sealed class MousePair
{
    /// <summary>From the pointer to the first finger, in pixels.</summary>
    public static readonly Vector2 RestingArm = new(100, 0);

    private const float GrowthPerNotch = 0.1f;
    private const float LargestGrowth = 1.5f;
    private const float RadiansPerPixel = 0.4f * Scalar.DegreesToRadians;

    /// <summary>A notch is played out over a few frames, so that zooming glides.</summary>
    private const float GlideSeconds = 0.07f;

    /// <summary>The logarithm of the spreading still to be played out.</summary>
    private float growth;
    private float turn;

    /// <summary>True while the right button is held.</summary>
    public bool IsTurning { get; set; }

    public bool IsActive => IsTurning || turn != 0 || MathF.Abs(growth) > 0.001f;

    public void Spread(float notches) => growth = Math.Clamp(growth + notches * GrowthPerNotch, -LargestGrowth, LargestGrowth);

    /// <summary>Dragging to the right turns clockwise.</summary>
    public void Turn(float pixels) => turn -= IsTurning ? pixels * RadiansPerPixel : 0;

    public void Reset() => (growth, turn) = (0, 0);

    /// <summary>Where this frame's share of the gesture takes <see cref="RestingArm"/>.</summary>
    public Vector2 NextArm(float seconds)
    {
        var share = growth * Scalar.Approach(seconds, GlideSeconds);
        var arm = Vector2.Transform(RestingArm, Matrix3x2.CreateRotation(turn)) * MathF.Exp(share);
        (growth, turn) = (growth - share, 0);
        return arm;
    }
}
