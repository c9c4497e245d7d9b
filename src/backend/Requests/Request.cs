namespace Quor.Backend;

public enum RequestType
{
    Get,
    Put,
    Post,
    Delete,
}

public sealed class Request
{
    public RequestType RequestType { get; init; }

    public required string url { get; init; }

    /// <summary>Sent in this order. A header without a value is left out.</summary>
    public OrderedDictionary<string, string?> headers { get; } = [];

    /// <summary>Needs a signed-in user, and carries the access code.</summary>
    public bool AuthenticationNeeded { get; init; }

    /// <summary>Asks for the registration state itself, so the registration need not be complete.</summary>
    public bool AuthenticationStatusCheck { get; init; }

    /// <summary>Fetches content whose absence or refusal is normal.</summary>
    public bool AssetRequest { get; init; }

    public string? body { get; init; }
}
