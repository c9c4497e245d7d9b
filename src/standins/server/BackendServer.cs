using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Quor.StandIns.Server;

/// <summary>The backend and its account service, over HTTP on a loopback port. Writes nothing to the console.</summary>
public sealed class BackendServer : IDisposable
{
    private readonly BackendServerOptions options;
    private readonly Socket socket = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
    private readonly Outbox outbox;
    private readonly Task<WebApplication?> started;

    private BackendServer(BackendServerOptions options)
    {
        this.options = options;
        DurableFile.ClearInterrupted(options.StoreFolder);
        outbox = new Outbox(Path.Combine(options.StoreFolder, "outbox"));
        try
        {
            socket.Bind(new IPEndPoint(IPAddress.Loopback, options.Port));
            socket.Listen();
        }
        catch (SocketException)
        {
            socket.Dispose();
            throw;
        }

        Url = $"http://{socket.LocalEndPoint}";
        started = Task.Run(StartWebHost);
    }

    /// <summary>The base URL, without a trailing slash.</summary>
    public string Url { get; }

    /// <summary>Ends once requests are being answered, or the start has failed.</summary>
    public Task Started => started;

    /// <summary>The folder to which sign-in codes are "mailed": one file for each address.</summary>
    public string OutboxFolder => outbox.Folder;

    /// <summary>
    /// Returns as soon as the port is bound. The web host, which is slow to load, starts in the background,
    /// and early connections wait for it in the socket's backlog.
    /// </summary>
    /// <exception cref="SocketException">The port is taken.</exception>
    public static BackendServer Start(BackendServerOptions options) => new(options);

    public void Dispose()
    {
        Task.Run(StopWebHost).GetAwaiter().GetResult();
        socket.Dispose();
    }

    private async Task<WebApplication?> StartWebHost()
    {
        try
        {
            var app = BuildWebHost();
            await app.StartAsync();
            return app;
        }
        catch (Exception exception)
        {
            options.ReportError($"The backend could not start: {exception.Message}");
            socket.Dispose();
            return null;
        }
    }

    private async Task StopWebHost()
    {
        if (await started is { } app)
        {
            // Requests under way are cut off: every write of the store is all or nothing.
            await app.StopAsync(new CancellationToken(canceled: true));
            await app.DisposeAsync();
        }
    }

    private WebApplication BuildWebHost()
    {
        // The empty builder reads no configuration from the environment and has no logger.
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost
            .UseKestrelCore()
            .ConfigureKestrel(kestrel => kestrel.Listen(socket.LocalEndPoint!))
            .UseSockets(transport => transport.CreateBoundListenSocket = _ => socket);
        builder.Services.AddRoutingCore().AddSingleton<IHostLifetime, EmbeddedLifetime>();

        var store = new DocumentStore(options.StoreFolder, options.ReportError);
        var sessions = new Sessions(store, options.Time, options.MockAccessCode);
        var app = builder.Build();
        app.Use(AnswerFailures);
        new CatalogueRoutes(options.ContentFolder, options.Time).Map(app);
        new AccountRoutes(new SignIn(store, outbox, options.Time), sessions).Map(app);
        new UserRoutes(new UserDocuments(store, options.Time), sessions).Map(app);
        return app;
    }

    private async Task AnswerFailures(HttpContext context, RequestDelegate next)
    {
        try
        {
            await next(context);
        }
        catch (Refusal refusal)
        {
            await context.Answer(refusal.Body, refusal.Status);
        }
        catch (Exception exception)
            when (exception is not BadHttpRequestException && !context.RequestAborted.IsCancellationRequested)
        {
            options.ReportError($"The backend failed on {context.Request.Method} {context.Request.Path}: {exception.Message}");
            throw;
        }
    }

    /// <summary>Leaves Ctrl+C and SIGTERM to the program around the server; the default lifetime would swallow them.</summary>
    private sealed class EmbeddedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
