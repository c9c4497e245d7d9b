/*
 * Tests the HTTP client against real servers on the loopback address, and the redirect rules on
 * their own through HttpRedirect.Next. Listener answers on a background task and records what it
 * was sent, so a test can check both the answer and what went over the wire. The dropped
 * connection needs a raw TCP server instead, which can hang up without answering.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace Quor.Tests.Platform;

public class HttpTransportTests
{
    [Fact]
    public async Task Redirects_are_followed_and_the_headers_stay_with_the_origin_that_was_asked()
    {
        using var content = new Listener();
        using var backend = new Listener();
        // The first request is sent with 302 to a relative address on the same server, and that
        // one with 307 to the other server.
        backend.Answer = (context, _) =>
        {
            context.Response.StatusCode = context.Request.Url!.AbsolutePath == "/moved" ? 307 : 302;
            context.Response.RedirectLocation = context.Request.Url.AbsolutePath == "/moved" ? content.Url + "bundle" : "/moved";
        };
        content.Answer = (context, body) => context.Response.OutputStream.Write([1, 2, 3]);

        var call = new HttpCall(HttpMethod.Post, backend.Url + "bundle")
        {
            Headers = [("Authorization", "the code"), ("x-session-id", "the session"), ("Content-Type", "text/plain")],
            Body = "asked",
        };
        var answer = await new HttpClientTransport().Send(call, _ => { }, CancellationToken.None);

        Assert.Equal(200, answer.Status);
        Assert.Equal([1, 2, 3], answer.Body);
        // The 302 turned the POST into a GET without a body, hence the trailing space, while the
        // authorization stayed because the origin did.
        Assert.Equal(
            ["POST /bundle the code asked", "GET /moved the code "],
            backend.Seen.Select(seen => $"{seen.Verb} {seen.Path} {seen.Authorization} {seen.Body}"));
        var (verb, path, authorization, session, _) = Assert.Single(content.Seen);
        Assert.Equal(("GET", "/bundle", null, null), (verb, path, authorization, session));
    }

    /// <summary>
    /// 301 and 303 turn the verb into GET here, while 307 and 308 keep it. Headers stay only for
    /// the same scheme, host and port; an explicit 443 is the https default and so the same origin,
    /// but port 9 instead of 8 is another. A step from https down to http, a file address and
    /// status 304 are not followed, so Next returns null.
    /// </summary>
    [Theory]
    [InlineData(301, "POST", "https://api.example/b", "https://api.example/a", "GET", true)]
    [InlineData(303, "PUT", "https://api.example/b", "/a", "GET", true)]
    [InlineData(308, "PUT", "https://api.example/b", "https://api.example:443/a", "PUT", true)]
    [InlineData(307, "POST", "http://127.0.0.1:8/b", "http://127.0.0.1:9/a", "POST", false)]
    [InlineData(302, "GET", "https://api.example/b", "https://cdn.example/a", "GET", false)]
    [InlineData(302, "GET", "http://127.0.0.1/b", "https://api.example/a", "GET", false)]
    [InlineData(302, "GET", "https://api.example/b", "http://api.example/a", null, false)]
    [InlineData(302, "GET", "https://api.example/b", "file:///etc/passwd", null, false)]
    [InlineData(304, "GET", "https://api.example/b", "https://api.example/a", null, false)]
    public void A_redirect_keeps_the_verb_and_the_credentials_only_where_clients_do(
        int status, string verb, string from, string location, string? followedAs, bool keepsHeaders)
    {
        var call = new HttpCall(new HttpMethod(verb), from) { Headers = [("Authorization", "code"), ("Content-Type", "json")], Body = "{}" };

        var next = HttpRedirect.Next(call, status, new Uri(location, UriKind.RelativeOrAbsolute));

        Assert.Equal(followedAs, next?.Verb.Method);
        if (next != null)
        {
            Assert.Equal(keepsHeaders, next.Headers.Any(header => header.Name == "Authorization"));
            // The body goes along exactly when the verb is unchanged, since a POST that became a
            // GET has nothing to send.
            Assert.Equal(followedAs == verb, next.Body != null);
        }
    }

    [Fact]
    public async Task A_request_whose_connection_the_server_drops_is_sent_once()
    {
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        var url = $"http://127.0.0.1:{((IPEndPoint)server.LocalEndpoint).Port}/";
        var dropped = 0;
        _ = Task.Run(async () =>
        {
            while (true)
            {
                var connection = await server.AcceptTcpClientAsync();
                // Each connection gets its own task, so that several can be open at the same time.
                _ = Task.Run(async () =>
                {
                    using var _ = connection;
                    var reader = new StreamReader(connection.GetStream());
                    while (await reader.ReadLineAsync() is { } requestLine)
                    {
                        // Reads the headers up to the empty line; a GET has no body, so the next
                        // line is the next request on this connection.
                        while (await reader.ReadLineAsync() is { Length: > 0 })
                        {
                        }

                        if (requestLine.Contains("/drop"))
                        {
                            Interlocked.Increment(ref dropped);
                            // Returning disposes the connection after the request was read in full
                            // but before any answer.
                            return;
                        }

                        // Slow enough that requests sent together each open a connection, which then stays open.
                        await Task.Delay(200);
                        await connection.GetStream().WriteAsync("HTTP/1.1 200 OK\r\nContent-Length: 2\r\n\r\nok"u8.ToArray());
                    }
                });
            }
        });
        var transport = new HttpClientTransport();
        Task<HttpAnswer> Send(string path) => transport.Send(new HttpCall(HttpMethod.Get, url + path), _ => { }, CancellationToken.None);

        // Four requests at once leave idle connections behind, so the next one can go out on a
        // used connection, where an HTTP client may quietly resend a request that was dropped.
        await Task.WhenAll(Enumerable.Range(0, 4).Select(_ => Send("ok")));
        var answer = await Send("drop");

        Assert.Equal(HttpAnswer.None.Status, answer.Status);
        Assert.Equal(1, dropped);
    }

    /// <summary>A server on a port of its own, which is an origin of its own.</summary>
    private sealed class Listener : IDisposable
    {
        private readonly HttpListener listener = new();
        private readonly Task serving;

        public Listener()
        {
            Url = $"http://127.0.0.1:{FreePort()}/";
            listener.Prefixes.Add(Url);
            listener.Start();
            serving = Task.Run(Serve);
        }

        public string Url { get; }

        public Action<HttpListenerContext, string> Answer { get; set; } = (_, _) => { };

        public ConcurrentQueue<(string Verb, string Path, string? Authorization, string? Session, string Body)> Seen { get; } = [];

        public void Dispose()
        {
            listener.Close();
            // Closing the listener makes the pending GetContextAsync fail, which ends Serve.
            // Reading the exception marks a failure that the task already holds as observed.
            _ = serving.Exception;
        }

        private async Task Serve()
        {
            while (listener.IsListening)
            {
                var context = await listener.GetContextAsync();
                var request = context.Request;
                var body = await new StreamReader(request.InputStream).ReadToEndAsync();
                // Recorded before the response is closed, so a client that has its answer finds
                // its request here.
                Seen.Enqueue((request.HttpMethod, request.Url!.AbsolutePath, request.Headers["Authorization"], request.Headers["x-session-id"], body));
                Answer(context, body);
                context.Response.Close();
            }
        }

        /// <summary>
        /// Port 0 lets the system choose a port. The socket is closed on return, so that the
        /// HttpListener, whose prefix needs a definite number, can take it.
        /// </summary>
        private static int FreePort()
        {
            using var socket = new TcpListener(IPAddress.Loopback, 0);
            socket.Start();
            return ((IPEndPoint)socket.LocalEndpoint).Port;
        }
    }
}
