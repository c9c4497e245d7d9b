using System.Text;

namespace Quor.Platform;

public enum NetworkKind
{
    None,
    Carrier,
    LocalArea,
}

public sealed record HttpCall(HttpMethod Verb, string Url)
{
    public List<(string Name, string Value)> Headers { get; init; } = [];

    /// <summary>Sent as UTF-8.</summary>
    public string? Body { get; init; }

    /// <summary>By the engine's clock; 0 waits for ever.</summary>
    public int TimeoutSeconds { get; init; }
}

/// <summary>How an exchange ended. The status is 0 when no whole answer arrived.</summary>
public sealed record HttpAnswer(int Status, byte[] Body)
{
    public static readonly HttpAnswer None = new(0, []);

    public bool IsNetworkError => Status == 0;

    /// <summary>Anything but success, a redirect included: one that is not followed.</summary>
    public bool IsHttpError => Status is not (0 or (>= 200 and < 300));

    public bool IsError => IsNetworkError || IsHttpError;

    public string ReadText() => Encoding.UTF8.GetString(Body);
}

/// <summary>The network. Components use it through <see cref="HttpExchange"/>.</summary>
public interface IHttpTransport
{
    /// <summary>The kind of network through which the URL's host would be reached; says nothing of whether it answers.</summary>
    NetworkKind NetworkTo(string url);

    /// <summary>Never fails: what goes wrong is <see cref="HttpAnswer.None"/>. Progress, 0 to 1, comes on any thread.</summary>
    Task<HttpAnswer> Send(HttpCall call, Action<float> reportProgress, CancellationToken cancellation);
}
