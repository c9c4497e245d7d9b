namespace Quor.Backend;

/// <summary>The kind of network that the device is on.</summary>
public sealed class ConnectionType(string value) : TextEnum<ConnectionType>(value)
{
    public static readonly ConnectionType CARRIER = Declare(new("CARRIER"));
    public static readonly ConnectionType LAN = Declare(new("LAN"));
    public static readonly ConnectionType NONE = Declare(new("NONE"));

    public static ConnectionType Parse(string? text) => FindOrComplain(text) ?? NONE;
}
