namespace Quor.Platform;

/// <summary>In rising order of readiness.</summary>
public enum ArState
{
    None,
    Unsupported,
    Checking,
    NeedsInstall,
    Installing,
    Ready,
    SessionInitializing,
    SessionTracking,
}

/// <summary>A flat surface that the device has found: a rectangle in the session's space, facing along its rotation's up.</summary>
public readonly record struct ArPlane(int Id, Vector3 Center, Quaternion Rotation, Vector2 Size)
{
    public Vector3 Normal => Vector3.Transform(Vector3.UnitY, Rotation);

    /// <summary>True when the point of the plane lies within its rectangle.</summary>
    public bool Contains(Vector3 point)
    {
        var local = Vector3.Transform(point - Center, Quaternion.Inverse(Rotation));
        return MathF.Abs(local.X) <= Size.X / 2 && MathF.Abs(local.Z) <= Size.Y / 2;
    }
}

/// <summary>What the device camera's image tells of the light; each estimate is absent when the device cannot make it.</summary>
/// <param name="AverageColorTemperature">In kelvin.</param>
public readonly record struct ArLightEstimate(float? AverageBrightness, float? AverageColorTemperature, Color? ColorCorrection);

/// <summary>The device's augmented-reality tracking: where the device is, the surfaces it has found, and the light it sees.</summary>
public interface IArService
{
    ArState State { get; }

    /// <summary>Creates the service's subsystems and starts to find out whether the device can track.</summary>
    void CheckAvailability();

    /// <summary>Forgets what was tracked and starts again from where the device is.</summary>
    void Reset();

    /// <summary>Whether new surfaces are looked for.</summary>
    bool DetectsPlanes { get; set; }

    IReadOnlyList<ArPlane> Planes { get; }

    Vector3 DevicePosition { get; }

    Quaternion DeviceRotation { get; }

    /// <summary>Moves tracking on by one camera frame and tells what that frame showed of the light.</summary>
    ArLightEstimate Update(float seconds);
}

public sealed class NoArService : IArService
{
    public ArState State { get; private set; }

    public bool DetectsPlanes { get; set; }

    public IReadOnlyList<ArPlane> Planes => [];

    public Vector3 DevicePosition => default;

    public Quaternion DeviceRotation => Quaternion.Identity;

    public void CheckAvailability() => State = ArState.Unsupported;

    public void Reset() { }

    public ArLightEstimate Update(float seconds) => default;
}
