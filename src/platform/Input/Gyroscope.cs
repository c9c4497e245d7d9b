namespace Quor.Platform;

/// <summary>The device's rotation sensor. A desktop has none, and there it never comes on.</summary>
public sealed class Gyroscope
{
    public bool IsPresent { get; set; }

    public bool IsEnabled
    {
        get => field && IsPresent;
        set;
    }

    /// <summary>Radians a second about each of the device's axes, without the sensor's bias.</summary>
    public Vector3 RotationRate { get; set; }
}
