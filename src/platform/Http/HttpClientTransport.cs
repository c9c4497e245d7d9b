/*
 * Sends a call over sockets and returns its final answer with the whole body in memory. Send loops
 * once per hop: CreateRequest builds a fresh message, one of two shared clients sends it, and
 * HttpRedirect either supplies the next call or lets the answer stand for ReadBody to collect. The
 * clients differ only in proxy use and are created on first need, then kept, so connections are
 * reused across calls.
 */
using System.Net.NetworkInformation;
using System.Text;

namespace Quor.Platform;

/// <summary>The real network.</summary>
public sealed class HttpClientTransport : IHttpTransport
{
    // A proxy named in the environment cannot reach this machine's loopback address.
    private static readonly Lazy<HttpClient> Loopback = new(() => CreateClient(useProxy: false));
    private static readonly Lazy<HttpClient> Remote = new(() => CreateClient(useProxy: true));

    /// <summary>
    /// A loopback address counts as reachable even with no network up. A URL that does not parse is
    /// judged by network availability alone.
    /// </summary>
    public NetworkKind NetworkTo(string url) =>
        (Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.IsLoopback) || NetworkInterface.GetIsNetworkAvailable()
            ? NetworkKind.LocalArea
            : NetworkKind.None;

    public async Task<HttpAnswer> Send(HttpCall call, Action<float> reportProgress, CancellationToken cancellation)
    {
        try
        {
            for (var followed = 0; ; followed++)
            {
                using var request = CreateRequest(call);
                // Chosen anew for each hop, since a redirect may lead from a remote host to
                // loopback or back.
                var client = request.RequestUri!.IsLoopback ? Loopback.Value : Remote.Value;
                using var response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, cancellation);
                var status = (int)response.StatusCode;
                // With a limit of 10, an eleventh request can go out, but its answer is returned
                // even if it is another redirect.
                if (followed < HttpRedirect.MostFollowed && HttpRedirect.Next(call, status, response.Headers.Location) is { } next)
                {
                    call = next;
                    continue;
                }

                return new HttpAnswer(status, await ReadBody(response.Content, reportProgress, cancellation));
            }
        }
        catch (Exception failure) when (failure is HttpRequestException or IOException or OperationCanceledException
            or FormatException or NotSupportedException)
        {
            // A malformed URL ends here too, as UriFormatException is a FormatException. A body
            // cut short loses its status as well.
            return HttpAnswer.None;
        }
    }

    // Redirects are followed here, by the rules of HttpRedirect: the handler's own would carry every header but
    // "Authorization" to whichever host the answer names. A request is sent once, however its connection ends.
    private static HttpClient CreateClient(bool useProxy) =>
        new(new SocketsHttpHandler
        {
            UseProxy = useProxy,
            UseCookies = false,
            AllowAutoRedirect = false,
            PlaintextStreamFilter = (context, _) => ValueTask.FromResult<Stream>(new DroppedAnswerStream(context.PlaintextStream)),
        })
        {
            // HttpExchange keeps the deadline by the engine's clock; here only the token cuts a
            // request short.
            Timeout = Timeout.InfiniteTimeSpan,
        };

    private static HttpRequestMessage CreateRequest(HttpCall call)
    {
        var request = new HttpRequestMessage(call.Verb, new Uri(call.Url));
        if (call.Body != null)
        {
            request.Content = new ByteArrayContent(Encoding.UTF8.GetBytes(call.Body));
        }

        // Validation would refuse a bare token in "Authorization". Without it, a line break could start a new header.
        foreach (var (name, value) in call.Headers)
        {
            if (value.Any(char.IsControl))
            {
                throw new FormatException($"The header {name} holds a control character");
            }

            // Request headers refuse content headers such as Content-Type, which go on the content
            // instead; a call without a body gets an empty one to hold them.
            if (!request.Headers.TryAddWithoutValidation(name, value))
            {
                (request.Content ??= new ByteArrayContent([])).Headers.TryAddWithoutValidation(name, value);
            }
        }

        return request;
    }

    private static async Task<byte[]> ReadBody(HttpContent content, Action<float> reportProgress, CancellationToken cancellation)
    {
        await using var source = await content.ReadAsStreamAsync(cancellation);
        using var body = new MemoryStream();
        var buffer = new byte[64 * 1024];
        while (await source.ReadAsync(buffer, cancellation) is > 0 and var count)
        {
            body.Write(buffer, 0, count);
            // Without a declared length, progress stays unreported until the final 1. With one,
            // 16384 of 65536 bytes gives 0.25.
            if (content.Headers.ContentLength is { } length)
            {
                reportProgress((float)body.Length / length);
            }
        }

        reportProgress(1);
        return body.ToArray();
    }
}
