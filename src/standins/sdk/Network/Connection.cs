namespace Quor.StandIns.Sdk;

/// <summary>One exchange with a server. Its three callbacks end with it; the one given at sending is the completion's.</summary>
internal abstract class Connection(SdkStandIn sdk) : SdkObject
{
    private const double LongestTimeout = 24 * 3600;

    private readonly CallbackSlot header = new();
    private readonly CallbackSlot progress = new();
    private readonly CallbackSlot completion = new();
    private readonly CancellationTokenSource cancellation = new();

    public nint HeaderCallback => header.Id;
    public nint ProgressCallback => progress.Id;
    public nint CompletionCallback => completion.Id;

    protected HttpResponse Answer { get; } = new();

    public void setHeaderCallback(Callback callback) => Set(header, callback);
    public void setProgressCallback(Callback callback) => Set(progress, callback);
    public void setCompletionCallback(Callback callback) => Set(completion, callback);
    public void cancel() => cancellation.Cancel();

    /// <summary>Blocks the caller, but not the rest of the SDK.</summary>
    public void wait()
    {
        while (!Answer.IsOver)
        {
            Monitor.Wait(sdk.Gate);
        }
    }

    internal void Start(HttpRequest? request, Callback done)
    {
        completion.Callback = done;
        sdk.Watch(Run(request));
    }

    private void Set(CallbackSlot slot, Callback callback)
    {
        slot.Callback = callback;
        if (Answer.IsOver)
        {
            EndCallbacks();
        }
    }

    private async Task Run(HttpRequest? request)
    {
        try
        {
            await Exchange(request);
        }
        catch (Exception failure)
        {
            Answer.Error = new SdkError(ErrorCode.Unexpected, failure.Message);
        }

        var metrics = new JsonObject { ["status"] = Answer.StatusCode, ["bytes"] = Answer.DownloadedContentLength };
        sdk.Get<OperationalTelemetry>().Record(OperationalTelemetry.NetworkMetrics, metrics);
        Answer.IsOver = true;
        EndCallbacks();
        Monitor.PulseAll(sdk.Gate);
    }

    private async Task Exchange(HttpRequest? request)
    {
        using var message = request?.ToMessage();
        if (request is null || message is null)
        {
            Answer.Error = new SdkError(ErrorCode.InvalidArgument, "A request needs an HTTP URL and a time-out");
            return;
        }

        var patience = TimeSpan.FromSeconds(Math.Min(request.Timeout, LongestTimeout));
        await sdk.Get<Transport>().Exchange(
            message, Answer, patience,
            onHeaders: () => header.Callback?.Call(this), onProgress: () => progress.Callback?.Call(this), cancellation.Token);
        if (request.TargetFilePath is { Length: > 0 } path && Answer is { Error: null, StatusCode: >= 200 and < 300 })
        {
            await File.WriteAllBytesAsync(path, Answer.Data!);
        }
    }

    private void EndCallbacks()
    {
        completion.Callback?.Call(this);
        header.Callback = progress.Callback = completion.Callback = null;
    }
}

[Exports("NetworkConnectionHandle", Release = "Wrapper_Dispose")]
internal sealed class HttpConnection(SdkStandIn sdk, HttpRequest? request) : Connection(sdk)
{
    public HttpRequest? Request => request;
    public HttpResponse Response => Answer;
}

[Exports("TrivaneNetworkConnectionHandle", Release = "Wrapper_Dispose")]
internal sealed class BackendConnection(SdkStandIn sdk, BackendRequest? request) : Connection(sdk)
{
    public BackendRequest? Request => request;
    public BackendResponse Response => new(Answer);
}
