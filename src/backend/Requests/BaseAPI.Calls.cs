/*
 * Builds the request for each backend service and leaves the sending to SendRequest. Callers run a
 * routine through BackendCall, which takes the RequestResponse it yields as the answer. Calls for
 * the user's own data go through ReadUserData or WriteUserData, which ask for authentication. With
 * UseLocalData set, the configuration, drops and images are answered without a request. Paths that
 * come from data must pass StaysOnBackend first.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Quor.Backend;

// One routine for each thing that the backend offers.
public sealed partial class BaseAPI
{
    public delegate void DownloadProgressDelegate(float progress);

    /// <summary>Also the test of the connection: the one request that is never held back.</summary>
    public IEnumerator GetAppConfig()
    {
        if (UseLocalData)
        {
            yield return LocalAnswer(new RequestResponse { text = ReadBuiltInText("fakeAppConfig") });
            yield break;
        }

        // Run here instead of being returned, so that OnConnectionTried sees the outcome before
        // the caller does.
        var call = new BackendCall(this, SendRequest(new Request { url = getRequestURL(EndPoints.App) }, connectionTry: true));
        yield return call.Coroutine;
        OnConnectionTried(call.Response);
        yield return call.Response;
    }

    /// <summary>
    /// Escaping keeps the code within one path segment: "a/b" becomes "a%2Fb".
    /// </summary>
    public IEnumerator GetLocalization(string languageCode) =>
        SendRequest(new Request { url = getRequestURL($"{EndPoints.Localization}/{Uri.EscapeDataString(languageCode)}") });

    public IEnumerator GetDrops()
    {
        if (UseLocalData)
        {
            // isError stays false here, so the caller has to look at responseCode to learn that it
            // must read local files.
            return AnswerAtOnce(LocalAnswer(new RequestResponse { responseCode = RequestResponse.RESPONSE_USE_LOCAL_DATA }));
        }

        var request = new Request { url = getRequestURL(EndPoints.Cardrops) };
        if (useDebugHeaders)
        {
            TakeStoredDeveloperDate();
            request.headers[APIHeaders.DebugCustomTime] = debugMenuDate;
        }

        return SendRequest(request);
    }

    /// <param name="url">The image's path on the backend.</param>
    public IEnumerator GetImage(string? url, int scale, bool isSecret)
    {
        if (UseLocalData)
        {
            // Neither an error nor any bytes, so HasContent is false.
            return AnswerAtOnce(LocalAnswer(new RequestResponse()));
        }

        // Scale 2 of a secret image gives "?scale=2&secret=true". The path must not bring a query
        // of its own, since this one starts with the question mark.
        var query = $"?scale={scale}{(isSecret ? "&secret=true" : "")}";
        return StaysOnBackend(url)
            ? SendRequest(new Request { url = getRequestURL(url + query), AssetRequest = true })
            : AnswerAtOnce(RefusePath(url));
    }

    public IEnumerator GetAuthStatus() => SendRequest(new Request
    {
        RequestType = RequestType.Post,
        url = getRequestURL(EndPoints.Auth),
        headers = { [APIHeaders.ContentType] = ContentTypes.Json },
        AuthenticationNeeded = true,
        AuthenticationStatusCheck = true,
    });

    /// <summary>
    /// Marked as an asset so that a 404 for a car without a stored customization does not count as
    /// a connection failure.
    /// </summary>
    public IEnumerator GetCustomization(string carId) =>
        ReadUserData(CustomizationPath(carId), isAsset: true);

    /// <summary>
    /// Sent as PUT. An empty token becomes null, and a header without a value is left out, so such
    /// a write names no earlier version.
    /// </summary>
    public IEnumerator PostCustomization(string carId, string customizationJson, string? changeToken) =>
        WriteUserData(RequestType.Put, CustomizationPath(carId), customizationJson, NullIfEmpty(changeToken));

    public IEnumerator DeleteCustomization(string carId, string? changeToken) =>
        WriteUserData(RequestType.Delete, CustomizationPath(carId), body: null, NullIfEmpty(changeToken));

    public IEnumerator GetProgress() => ReadUserData(EndPoints.Progress);

    public IEnumerator PostProgress(string progressJson, string? changeToken) =>
        WriteUserData(RequestType.Put, EndPoints.Progress, progressJson, changeToken);

    public IEnumerator GetSettings() => ReadUserData(EndPoints.Settings);

    public IEnumerator PostSettings(string settingsJson, string? changeToken) =>
        WriteUserData(RequestType.Put, EndPoints.Settings, settingsJson, changeToken);

    public IEnumerator GetUserGallery() => ReadUserData(EndPoints.Gallery);

    /// <summary>A plain download without headers, time-out or retries. Progress is reported once a second.</summary>
    /// <param name="url">The bundle's path on the backend.</param>
    public IEnumerator GetAssetBundle(string? url, DownloadProgressDelegate progressDelegate)
    {
        if (!StaysOnBackend(url))
        {
            yield return RefusePath(url);
            yield break;
        }

        // This download bypasses SendRequest, so it has to wait here and report its own outcome
        // below.
        yield return WaitUntilBackendIsOpen();
        var address = getRequestURL(url);
        using var exchange = new HttpExchange(Engine, new HttpCall(HttpMethod.Get, address));
        yield return Wait.NextFrame;
        while (!exchange.IsDone)
        {
            // The wait comes before the report, so the last report can follow the end of the
            // download, and one that is done by the next frame reports nothing.
            yield return OneSecond;
            progressDelegate(exchange.Progress);
        }

        var answer = exchange.Answer;
        if (answer.IsError)
        {
            HandleError(address, answer);
        }
        else
        {
            HandleSuccess();
        }

        // responseCode keeps its default of -1 even on success, so callers must judge by isError.
        yield return new RequestResponse { data = answer.Body, isError = answer.IsError };
    }

    /// <summary>
    /// Adds no separator: the path has to begin with a slash.
    /// </summary>
    public string getRequestURL(string path) => currentServer + path;

    private IEnumerator ReadUserData(string path, bool isAsset = false) =>
        SendRequest(new Request { url = getRequestURL(path), AuthenticationNeeded = true, AssetRequest = isAsset });

    private IEnumerator WriteUserData(RequestType verb, string path, string? body, string? changeToken) => SendRequest(new Request
    {
        RequestType = verb,
        url = getRequestURL(path),
        headers = { [APIHeaders.ChangeToken] = changeToken, [APIHeaders.ContentType] = ContentTypes.Json },
        AuthenticationNeeded = true,
        body = body,
    });

    /// <summary>Appended to the base URL, "@elsewhere" would name another host, and "/../other" another service.</summary>
    private bool StaysOnBackend([NotNullWhen(true)] string? path) =>
        path is ['/', ..] && Uri.TryCreate(getRequestURL(path), UriKind.Absolute, out var uri)
        && uri.AbsoluteUri.StartsWith(currentServer + "/", StringComparison.Ordinal);

    /// <summary>
    /// No request is made in this mode, so ReachesAPI is set here; otherwise IsNotConnectedToServer
    /// could stay true.
    /// </summary>
    private RequestResponse LocalAnswer(RequestResponse response)
    {
        CurrentConnectionStatus.ReachesAPI = true;
        return response;
    }

    private static RequestResponse RefusePath(string? path)
    {
        Log.Error($"\"{path}\" is not a path on the backend");
        return new RequestResponse { isError = true };
    }

    /// <summary>
    /// A method that contains yield cannot also return a finished routine. This wrapper lets
    /// GetDrops and GetImage choose between a ready answer and SendRequest.
    /// </summary>
    private static IEnumerator AnswerAtOnce(RequestResponse response)
    {
        yield return response;
    }

    private static string CustomizationPath(string carId) => $"{EndPoints.Customizations}/{Uri.EscapeDataString(carId)}";

    private static string? NullIfEmpty(string? text) => string.IsNullOrEmpty(text) ? null : text;

    /// <summary>
    /// The name must be that of a resource embedded in this assembly. For an unknown one the stream
    /// is null and the reader's constructor throws.
    /// </summary>
    private static string ReadBuiltInText(string name)
    {
        using var reader = new StreamReader(typeof(BaseAPI).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }
}
