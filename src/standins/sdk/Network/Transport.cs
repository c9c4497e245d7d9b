namespace Quor.StandIns.Sdk;

/// <summary>Sends the SDK's HTTP requests.</summary>
internal sealed class Transport(SdkStandIn sdk) : IDisposable
{
    private const int LargestBody = 64 << 20;

    // No redirects: one could carry a sign-in code to another host.
    private readonly HttpClient client = new(new SocketsHttpHandler { AllowAutoRedirect = false, UseCookies = false })
    {
        Timeout = Timeout.InfiniteTimeSpan,
    };

    public void Dispose() => client.Dispose();

    /// <summary>Fills the response as it arrives. A failure becomes the response's error.</summary>
    public async Task Exchange(
        HttpRequestMessage request, HttpResponse response, TimeSpan patience,
        Action? onHeaders = null, Action? onProgress = null, CancellationToken cancel = default)
    {
        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(cancel, sdk.Stopping);
        deadline.CancelAfter(patience);
        try
        {
            // Even the start of a request is too slow for the caller's thread.
            using var answer = await Task.Run(
                () => client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, deadline.Token));
            response.TakeHeaders(answer);
            onHeaders?.Invoke();
            response.Error = await ReadBody(answer.Content, response, onProgress, deadline.Token);
        }
        catch (OperationCanceledException)
        {
            response.Error = cancel.IsCancellationRequested || sdk.Stopping.IsCancellationRequested
                ? new SdkError(ErrorCode.Cancelled, "The request was cancelled")
                : new SdkError(ErrorCode.Timeout, "The server did not answer in time");
        }
        catch (Exception failure) when (failure is HttpRequestException or IOException or ObjectDisposedException)
        {
            response.Error = new SdkError(ErrorCode.ConnectionError, failure.Message);
        }
    }

    private static async Task<SdkError?> ReadBody(
        HttpContent content, HttpResponse response, Action? onProgress, CancellationToken cancel)
    {
        var body = await content.ReadAsStreamAsync(cancel);
        var chunk = new byte[16 << 10];
        while (await body.ReadAsync(chunk, cancel) is > 0 and var count)
        {
            if (response.DownloadedContentLength + count > LargestBody)
            {
                return new SdkError(ErrorCode.Oversize, "The answer is too large");
            }

            response.Append(chunk.AsSpan(0, count));
            onProgress?.Invoke();
        }

        return null;
    }
}
