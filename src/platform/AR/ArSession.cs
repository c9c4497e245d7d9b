namespace Quor.Platform;

/// <summary>
/// Runs the device's tracking while it is enabled: each frame it moves its camera to where the device is and tells of the
/// light that the device camera saw.
/// </summary>
public sealed class ArSession : Component
{
    /// <summary>Every camera frame, with its light estimate.</summary>
    public event Action<ArLightEstimate>? FrameReceived;

    /// <summary>Follows the device; in its own parent's space, which is the session's.</summary>
    public Transform? DeviceCamera { get; init; }

    private IArService Service => Engine.Services.AR;

    /// <summary>Forgets what was tracked.</summary>
    public void Reset() => Service.Reset();

    protected override void OnEnable()
    {
        if (Service.State == ArState.None)
        {
            Service.CheckAvailability();
        }
    }

    protected internal override void OnUpdate()
    {
        var estimate = Service.Update(Engine.Time.Delta);
        DeviceCamera?.LocalPosition = Service.DevicePosition;
        DeviceCamera?.LocalRotation = Service.DeviceRotation;
        FrameReceived?.Invoke(estimate);
    }
}
