using System.Collections.Concurrent;
using System.Text;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Quor.App;
using Quor.Car;
using Quor.StandIns.Host;
using Quor.StandIns.Server;

namespace Quor.Journeys;

/// <summary>One real server for any number of devices, behind a proxy that notes every request and can fail some.</summary>
public sealed class SharedBackend : IDisposable
{
    private readonly TempFolder store = new();
    private readonly HttpClient client = new(new SocketsHttpHandler { UseProxy = false });
    private readonly ConcurrentDictionary<string, RequestDelegate> faults = [];
    private readonly BackendServer server;
    private readonly WebApplication proxy;

    public SharedBackend()
    {
        server = BackendServer.Start(new() { StoreFolder = store.Path, ContentFolder = BackendLink.ContentFolder, Time = Time });
        var builder = WebApplication.CreateEmptyBuilder(new());
        builder.WebHost.UseKestrelCore().UseUrls("http://127.0.0.1:0");
        proxy = builder.Build();
        proxy.Run(Handle);
        Task.WaitAll(Task.Run(() => proxy.StartAsync()), server.Started);
    }

    public ManualTime Time { get; } = new();

    public ConcurrentQueue<SeenRequest> Seen { get; } = [];

    /// <summary>The JSON text of every body that was sent to the server or answered by it.</summary>
    public ConcurrentQueue<string> Bodies { get; } = [];

    public string Outbox => server.OutboxFolder;

    /// <summary>The server itself, behind the proxy: a host of its own, as a content host is.</summary>
    public string ServerUrl => server.Url;

    /// <summary>Where the devices send their requests: the proxy in front of the server.</summary>
    public string Url => proxy.Urls.Single();

    /// <summary>
    /// An installation that uses this backend in a data folder that outlives it, as a device started again and again. With the
    /// built-in host, its first-run steps are taken as done.
    /// </summary>
    public Journey DeviceOn(string dataFolder, bool withHost = false)
    {
        if (withHost)
        {
            Directory.CreateDirectory(dataFolder);
            File.WriteAllText(Path.Join(dataFolder, BuiltInHost.FirstRunMark), "");
        }

        return new(options => options with { DataFolder = dataFolder, BackendUrl = Url, HasOutsideHost = !withHost });
    }

    public static RequestDelegate Answer(int status, string body = "") => context =>
    {
        context.Response.StatusCode = status;
        return context.Response.WriteAsync(body);
    };

    /// <summary>As a backend that has stopped: the connection ends without an answer.</summary>
    public static Task Unreachable(HttpContext context)
    {
        context.Abort();
        return Task.CompletedTask;
    }

    public static Task NeverAnswer(HttpContext context) => Task.Delay(Timeout.Infinite, context.RequestAborted);

    /// <summary>
    /// An installation that uses this backend. With the built-in host, it also performs its uploads; its first-run steps, which
    /// add a favourite and requests of their own, are taken as done unless asked for, so that only what a journey does reaches
    /// the backend.
    /// </summary>
    public Journey NewDevice(bool withHost = false, Func<PlatformServices, PlatformServices>? adjust = null, bool firstRun = false) =>
        new(options =>
    {
        if (withHost && !firstRun)
        {
            Directory.CreateDirectory(options.DataFolder!);
            File.WriteAllText(Path.Join(options.DataFolder, BuiltInHost.FirstRunMark), "");
        }

        return options with { BackendUrl = proxy.Urls.Single(), HasOutsideHost = !withHost };
    }, adjust);

    /// <summary>Saves the design in the workshop, and waits until the backend holds it.</summary>
    public void SaveUploaded(Journey app, CatalogueCar car)
    {
        var stored = Stored(car.Id);
        app.Save().Until(() => app.Item(car).LastVersionOnServer && !Stored(car.Id).SequenceEqual(stored), seconds: 15);
    }

    /// <summary>From now on, answers the requests whose "VERB /path" starts with the text in this way instead.</summary>
    public void Fail(string requests, RequestDelegate fault) => faults[requests] = fault;

    /// <summary>Passes the request on, and changes the text of the server's answer.</summary>
    public RequestDelegate Rewrite(Func<string, string> change) =>
        context => Forward(context, body => Encoding.UTF8.GetBytes(change(Encoding.UTF8.GetString(body))));

    /// <summary>Passes the request on once the task has ended.</summary>
    public RequestDelegate HeldUntil(Task released) => async context =>
    {
        await released.WaitAsync(context.RequestAborted);
        await Forward(context, body => body);
    };

    public void Recover() => faults.Clear();

    public int Count(string requests) => Seen.Count(request => request.Line.StartsWith(requests, StringComparison.Ordinal));

    /// <summary>The text of every document of that name that the server keeps for its users.</summary>
    public string[] Stored(string name) =>
        Array.ConvertAll(Directory.GetFiles(store.Path, name + ".json", SearchOption.AllDirectories), File.ReadAllText);

    public void Dispose()
    {
        Task.Run(() => proxy.DisposeAsync().AsTask()).Wait();
        server.Dispose();
        client.Dispose();
        store.Dispose();
    }

    private Task Handle(HttpContext context)
    {
        var request = context.Request;
        var headers = request.Headers.ToDictionary(header => header.Key.ToLowerInvariant(), header => header.Value.ToString());
        var line = $"{request.Method} {request.Path}{request.QueryString}";
        Seen.Enqueue(new SeenRequest(line, headers));
        var fault = faults.FirstOrDefault(fault => line.StartsWith(fault.Key, StringComparison.Ordinal)).Value;
        return fault?.Invoke(context) ?? Forward(context, body => body);
    }

    private async Task Forward(HttpContext context, Func<byte[], byte[]> change)
    {
        var request = context.Request;
        var url = server.Url + request.Path + request.QueryString;
        using var onward = new HttpRequestMessage(new HttpMethod(request.Method), url);
        var sent = await new StreamReader(request.Body).ReadToEndAsync();
        Bodies.Enqueue(sent);
        onward.Content = new StringContent(sent);
        foreach (var (name, value) in request.Headers)
        {
            onward.Headers.TryAddWithoutValidation(name, value.ToString());
        }

        using var answer = await client.SendAsync(onward);
        var body = await answer.Content.ReadAsByteArrayAsync();
        if (answer.Content.Headers.ContentType?.MediaType == "application/json")
        {
            Bodies.Enqueue(Encoding.UTF8.GetString(body));
        }

        context.Response.StatusCode = (int)answer.StatusCode;
        await context.Response.Body.WriteAsync(change(body));
    }

    /// <param name="Headers">By their names in lower case.</param>
    public sealed record SeenRequest(string Line, Dictionary<string, string> Headers);
}
