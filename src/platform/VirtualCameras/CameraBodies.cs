namespace Quor.Platform;

/// <summary>Decides where a virtual camera stands in relation to what it follows.</summary>
public abstract class CameraBody
{
    internal abstract Vector3 Place(Vector3 current, Vector3 target, AxisInput? input, float seconds);

    /// <summary>The camera has been switched on, this far from its target.</summary>
    internal virtual void StartFrom(Vector3 offset) { }
}

/// <summary>Keeps a fixed offset in world axes.</summary>
public sealed class FollowBody : CameraBody
{
    /// <summary>Time constants in which a lag shrinks to a hundredth.</summary>
    private const float TimeConstantsToSettle = 4.6f;

    public Vector3 FollowOffset { get; set; }

    /// <summary>For each axis, the seconds that the camera takes to catch up.</summary>
    public Vector3 Damping { get; set; }

    internal override Vector3 Place(Vector3 current, Vector3 target, AxisInput? input, float seconds)
    {
        var lag = Damping / TimeConstantsToSettle;
        var share = new Vector3(Scalar.Approach(seconds, lag.X), Scalar.Approach(seconds, lag.Y), Scalar.Approach(seconds, lag.Z));
        return Vector3.Lerp(current, target + FollowOffset, share);
    }
}

/// <summary>Circles its target, steered by an input axis.</summary>
public abstract class CirclingBody : CameraBody
{
    /// <summary>Degrees about the vertical; at 0 the camera looks along +z.</summary>
    public required SteeredAxis Heading { get; init; }

    internal override void StartFrom(Vector3 offset)
    {
        if (offset.X != 0 || offset.Z != 0)
        {
            Heading.Value = MathF.Atan2(-offset.X, -offset.Z) * Scalar.RadiansToDegrees;
        }
    }

    private protected Vector3 Circle(Vector3 offset, AxisInput? input, float seconds) =>
        Vector3.Transform(offset, Euler.ToRotation(0, Heading.Advance(input, seconds), 0));
}

/// <summary>Circles at one height and distance.</summary>
public sealed class OrbitalBody : CirclingBody
{
    /// <summary>At heading 0: y is the height, and z the distance as a negative number.</summary>
    public Vector3 FollowOffset { get; set; }

    internal override Vector3 Place(Vector3 current, Vector3 target, AxisInput? input, float seconds) =>
        target + Circle(FollowOffset, input, seconds);
}

public record struct OrbitRing(float Height, float Radius);

/// <summary>Moves over the surface through a bottom, a middle and a top ring.</summary>
public sealed class ThreeRingBody : CirclingBody
{
    /// <summary>Bottom, middle, top.</summary>
    public required OrbitRing[] Rings { get; init; }

    /// <summary>0 on the bottom ring, 1 on the top one.</summary>
    public required SteeredAxis Elevation { get; init; }

    public ThreeRingBody Copy() => new() { Rings = [.. Rings], Heading = Heading with { }, Elevation = Elevation with { } };

    public void TakePlaceOf(ThreeRingBody other)
    {
        (Heading.Value, Elevation.Value) = (other.Heading.Value, other.Elevation.Value);
        other.Rings.CopyTo(Rings, 0);
    }

    internal override Vector3 Place(Vector3 current, Vector3 target, AxisInput? input, float seconds)
    {
        // The parabola through the three rings.
        var t = Elevation.Advance(input, seconds);
        var offset = On(0) * (1 - t) * (1 - 2 * t) + On(1) * 4 * t * (1 - t) + On(2) * t * (2 * t - 1);
        return target + Circle(offset, input, seconds);

        Vector3 On(int ring) => new(0, Rings[ring].Height, -Rings[ring].Radius);
    }
}
