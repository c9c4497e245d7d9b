using System.Net;
using System.Net.Sockets;

namespace Quor.Tests.Platform;

public class HttpTransportTests
{
    [Fact]
    public async Task A_redirect_is_answered_as_it_stands_and_not_followed()
    {
        var port = FreePort();
        using var listener = new HttpListener { Prefixes = { $"http://127.0.0.1:{port}/" } };
        listener.Start();
        var requests = 0;
        var serving = Task.Run(async () =>
        {
            var context = await listener.GetContextAsync();
            Interlocked.Increment(ref requests);
            context.Response.StatusCode = (int)HttpStatusCode.Found;
            context.Response.RedirectLocation = $"http://127.0.0.1:{port}/elsewhere";
            context.Response.Close();
        });

        var answer = await new HttpClientTransport().Send(
            new HttpCall(HttpMethod.Get, $"http://127.0.0.1:{port}/bundle"), _ => { }, CancellationToken.None);
        await serving;

        Assert.Equal((int)HttpStatusCode.Found, answer.Status);
        Assert.True(answer.IsHttpError);
        Assert.Equal(1, requests);
    }

    private static int FreePort()
    {
        using var socket = new TcpListener(IPAddress.Loopback, 0);
        socket.Start();
        return ((IPEndPoint)socket.LocalEndpoint).Port;
    }
}
