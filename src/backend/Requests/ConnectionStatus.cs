namespace Quor.Backend;

/// <summary>The one connection state. Only <see cref="BaseAPI"/> writes it.</summary>
public sealed class ConnectionStatus
{
    /// <summary>The device has a network.</summary>
    public bool Online { get; set; }

    /// <summary>The last request for the app configuration succeeded.</summary>
    public bool ReachesAPI { get; set; }

    public bool IsNetworkError { get; set; }

    /// <summary>True from an error status until the next success.</summary>
    public bool IsHttpError { get; set; }

    public ConnectionType Type { get; set; } = ConnectionType.NONE;

    public void Clear()
    {
        Online = ReachesAPI = IsNetworkError = IsHttpError = false;
        Type = ConnectionType.NONE;
    }
}
