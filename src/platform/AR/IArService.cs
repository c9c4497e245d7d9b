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

/// <summary>The device's augmented-reality tracking.</summary>
public interface IArService
{
    ArState State { get; }

    /// <summary>Creates the service's subsystems and starts to find out whether the device can track.</summary>
    void CheckAvailability();
}

public sealed class NoArService : IArService
{
    public ArState State { get; private set; }

    public void CheckAvailability() => State = ArState.Unsupported;
}
