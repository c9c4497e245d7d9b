using System.Text;
using Texts = System.Collections.Generic.Dictionary<string, string>;

namespace Quor.StandIns.Sdk;

[Exports("TrivaneNetwork")]
internal sealed class BackendNetwork(SdkStandIn sdk)
{
    public BackendConnection sendGetRequest(string? baseUrl, string? api, Texts query, Callback done) =>
        Send(new() { BaseUrl = baseUrl, Api = api, UrlParameters = query }, done);

    public BackendConnection sendPostRequest(string? baseUrl, string? api, Texts query, string? json, Callback done) =>
        sendPostRequest_withHeaders(baseUrl, api, [], query, json, done);

    public BackendConnection sendPostRequest_withHeaders(
        string? baseUrl, string? api, Texts headers, Texts query, string? json, Callback done)
    {
        var http = new HttpRequest { Method = Method.POST, Headers = headers };
        return Send(new() { HttpRequest = http, BaseUrl = baseUrl, Api = api, UrlParameters = query, JsonData = json }, done);
    }

    public void sendRequest(BackendRequest? request, Callback done)
    {
        if (request is null)
        {
            Send(null, done);
        }
        else
        {
            request.Prepare(() => Send(request, done));
        }
    }

    private BackendConnection Send(BackendRequest? request, Callback done)
    {
        var connection = new BackendConnection(sdk, request);
        connection.Start(request?.Compose(), done);
        return connection;
    }
}

/// <summary>Once handed to the network, it goes to its preparing callback, which completes it and calls "send".</summary>
[Exports("TrivaneRequest", Release = "_Dispose")]
internal sealed class BackendRequest : SdkObject
{
    private readonly CallbackSlot preparer = new();
    private Action? whenPrepared;

    public HttpRequest HttpRequest
    {
        get;
        set => field = value ?? new();
    } = new();

    public Method Method
    {
        get => HttpRequest.Method;
        set => HttpRequest.Method = value;
    }

    public string? BaseUrl { get; set; }
    public string? Api { get; set; }
    public Texts UrlParameters { get; set; } = [];
    public string? JsonData { get; set; }
    public nint PrepareRequestCallback => preparer.Id;

    public static BackendRequest TrivaneRequest(string? api, Method method, Callback prepare) =>
        new() { Api = api, Method = method, preparer = { Callback = prepare } };

    public void setPrepareRequestCallback(Callback prepare) => preparer.Callback = prepare;
    public void send() => Interlocked.Exchange(ref whenPrepared, null)?.Invoke();

    internal override void OnLastRelease() => preparer.Callback = null;

    internal void Prepare(Action then)
    {
        whenPrepared += then;
        if (preparer.Callback is { } prepare)
        {
            prepare.Call(this);
        }
        else
        {
            send();
        }
    }

    internal HttpRequest Compose()
    {
        var query = UrlParameters.Select(pair => $"{Uri.EscapeDataString(pair.Key)}={Uri.EscapeDataString(pair.Value)}");
        HttpRequest.Url = $"{BaseUrl?.TrimEnd('/')}/{Api?.TrimStart('/')}?{string.Join('&', query)}".TrimEnd('?');
        if (JsonData is not null)
        {
            HttpRequest.Data = Encoding.UTF8.GetBytes(JsonData);
            HttpRequest.Headers["Content-Type"] = "application/json";
        }

        return HttpRequest;
    }
}

[Exports("TrivaneResponse", Release = "_Dispose")]
internal sealed class BackendResponse(HttpResponse http) : SdkObject
{
    public HttpResponse HttpResponse => http;
    public string JsonData => http.Text;

    public SdkError? Error => http.Error
        ?? (http.StatusCode >= 400 ? new SdkError(ErrorCode.InvalidResponse, $"The server answered {http.StatusCode}") : null);

    public bool isCompleted() => http.IsOver;
}
