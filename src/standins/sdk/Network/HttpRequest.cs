namespace Quor.StandIns.Sdk;

internal enum Method
{
    GET,
    HEAD,
    POST,
    PUT,
}

[Exports("HttpRequest", Release = "_Dispose")]
internal sealed class HttpRequest : SdkObject
{
    public string? Url { get; internal set; }
    public Method Method { get; set; }
    public byte[]? Data { get; set; }
    public Dictionary<string, string> Headers { get; set; } = [];

    /// <summary>In seconds.</summary>
    public double Timeout { get; set; } = 30;

    /// <summary>Where the body of a successful answer is also written.</summary>
    public string? TargetFilePath { get; set; }

    /// <summary>Without effect: a desktop app is never suspended.</summary>
    public bool RunInBackground { get; set; }

    public static HttpRequest requestWithUrl(string? url) => new() { Url = url };

    /// <summary>Null when the request is not a valid one.</summary>
    internal HttpRequestMessage? ToMessage()
    {
        if (!Uri.TryCreate(Url, UriKind.Absolute, out var url) || url.Scheme is not ("http" or "https") || !(Timeout > 0))
        {
            return null;
        }

        var message = new HttpRequestMessage(new HttpMethod(Method.ToString()), url);
        message.Content = Data is null ? null : new ByteArrayContent(Data);
        foreach (var (name, value) in Headers)
        {
            if (!message.Headers.TryAddWithoutValidation(name, value))
            {
                message.Content?.Headers.TryAddWithoutValidation(name, value);
            }
        }

        return message;
    }
}
