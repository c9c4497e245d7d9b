using System.Text;

namespace Quor.Backend;

/// <summary>How a backend call ended. No failure is ever thrown to the caller.</summary>
public sealed class RequestResponse
{
    public const long NO_RESOLVE = 0;
    public const long REQUEST_OK = 200;
    public const long BAD_REQUEST = 400;
    public const long UNAUTHORIZED = 401;
    public const long FORBIDDEN = 403;
    public const long NOT_FOUND = 404;
    public const long REQUEST_TIMEOUT = 408;
    public const long CONFLICT = 409;
    public const long SERVICE_UNAVAILABLE = 503;
    public const long GATEWAY_TIMEOUT = 504;

    /// <summary>Answered without a status: a local refusal, a local answer or a bundle download.</summary>
    public const long REQUEST_FAILED_LOCAL = -1;

    /// <summary>The caller is to take its data from local files.</summary>
    public const long RESPONSE_USE_LOCAL_DATA = -999;

    /// <summary>Unless it was set, the body; decoded only on demand, as it may be a whole bundle.</summary>
    public string text
    {
        get => field ??= Encoding.UTF8.GetString(data).TrimStart('\uFEFF');
        init;
    }

    public byte[] data { get; init; } = [];

    public bool isError { get; init; }

    public long responseCode { get; init; } = REQUEST_FAILED_LOCAL;

    /// <summary>The call succeeded and brought at least one byte.</summary>
    public bool HasContent => !isError && data.Length > 0;
}
