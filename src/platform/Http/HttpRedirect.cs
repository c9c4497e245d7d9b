namespace Quor.Platform;

/// <summary>Where a redirect leads, and what of the request goes along.</summary>
public static class HttpRedirect
{
    /// <summary>A longer chain is answered with its last redirect.</summary>
    public const int MostFollowed = 10;

    /// <summary>
    /// The request that a redirect answer asks for, or null when the answer stands: it is no redirect, it has no usable
    /// address, or it would leave HTTPS for plain HTTP. Headers go only to the origin that the request was made to, since
    /// they carry the access code and the session; 303, and 301 or 302 after a POST, fetch the new address with a body-less
    /// GET, as HTTP clients do.
    /// </summary>
    public static HttpCall? Next(HttpCall call, int status, Uri? location)
    {
        if (status is not (301 or 302 or 303 or 307 or 308) || location == null)
        {
            return null;
        }

        var from = new Uri(call.Url);
        var to = location.IsAbsoluteUri ? location : new Uri(from, location);
        if (to.Scheme is not ("http" or "https") || (from.Scheme == Uri.UriSchemeHttps && to.Scheme == Uri.UriSchemeHttp))
        {
            return null;
        }

        var asGet = status == 303 ? call.Verb != HttpMethod.Head : status is 301 or 302 && call.Verb == HttpMethod.Post;
        var sameOrigin = Uri.Compare(from, to, UriComponents.SchemeAndServer, UriFormat.UriEscaped, StringComparison.OrdinalIgnoreCase) == 0;
        var headers = sameOrigin ? call.Headers : [];
        return call with
        {
            Verb = asGet ? HttpMethod.Get : call.Verb,
            Url = to.AbsoluteUri,
            Body = asGet ? null : call.Body,
            Headers = asGet ? [.. headers.Where(header => !IsAboutTheBody(header.Name))] : [.. headers],
        };
    }

    private static bool IsAboutTheBody(string header) => header.StartsWith("Content-", StringComparison.OrdinalIgnoreCase);
}
