/*
 * Turns the outcome of requests into CurrentConnectionStatus and raises ConnectionStatusChanged
 * when it matters. Failures pass from OnError to HandleError, which schedules a test through
 * CheckConnectionStatus; HandleSuccess clears the error flags. The test is GetAppConfig, whose
 * result comes back to OnConnectionTried and decides ReachesAPI. All of this shares one status
 * object, so the order of reads and writes within a method counts.
 */
using Quor.KRV.App;
using Quor.Sdk;
using static Quor.Backend.RequestResponse;

namespace Quor.Backend;

// What the outcome of each request says about the connection.
public sealed partial class BaseAPI
{
    /// <summary>Seconds from a failure to the next test of the connection.</summary>
    public const float RECONNECTION_TIME = 5;

    /// <summary>
    /// Counts as live until a configuration that can be read says otherwise.
    /// </summary>
    private string? apiStatus = APIStatus.Live;
    /// <summary>
    /// True while a test is scheduled, so that several failures within the five seconds lead to a
    /// single test.
    /// </summary>
    private bool retryingConnection;

    public bool IsNotConnectedToServer() => !CurrentConnectionStatus.Online || !CurrentConnectionStatus.ReachesAPI;

    /// <summary>Tests the connection shortly. A failed test asks for the next, so the tests go on until one succeeds.</summary>
    public void CheckConnectionStatus()
    {
        if (retryingConnection)
        {
            return;
        }

        retryingConnection = true;
        After(RECONNECTION_TIME, () =>
        {
            // Cleared before the test starts; otherwise a failed test could not schedule the next
            // one.
            retryingConnection = false;
            if (UseLocalData)
            {
                CheckIfUpdateConnectionStatus(error: false, newError: false);
            }
            else
            {
                StartTask(GetAppConfig());
            }
        });
    }

    public void CheckIfUpdateConnectionStatus(bool error, bool newError)
    {
        // UpdateNetworkType has to stand first: after a true newError, the || would skip it and
        // leave the network type stale.
        if (UpdateNetworkType() || newError)
        {
            ConnectionStatusChanged.Raise();
        }

        if (error || !CurrentConnectionStatus.Online)
        {
            CheckConnectionStatus();
        }
    }

    private void OnError(Request request, HttpAnswer answer)
    {
        if (IsAccessRefused(request, answer) || (request.AuthenticationNeeded && answer.Status == CONFLICT))
        {
            // The caller's business: it says nothing of the connection.
            return;
        }

        if (request.AssetRequest)
        {
            HandleAssetError(request.url, answer);
        }
        else
        {
            HandleError(request.url, answer);
        }
    }

    private void HandleAssetError(string requestURL, HttpAnswer answer)
    {
        // A 403 or 404 leaves the status as it was, neither failed nor recovered. The constants
        // are long, hence the cast for the pattern.
        if ((long)answer.Status is not (NOT_FOUND or FORBIDDEN))
        {
            HandleError(requestURL, answer);
        }
    }

    private void HandleError(string requestURL, HttpAnswer answer)
    {
        var status = CurrentConnectionStatus;
        status.IsNetworkError = answer.IsNetworkError;
        // A 400 sets no HTTP error flag and starts no test, but it is still reported to telemetry
        // below.
        if (answer.Status != BAD_REQUEST)
        {
            // Worked out before the flag is set. The first 500 gives true and raises the event; a
            // second 500 finds the flag set and gives false.
            var newError = answer.IsHttpError && !status.IsHttpError;
            status.IsHttpError |= answer.IsHttpError;
            CheckIfUpdateConnectionStatus(error: true, newError);
        }

        if (answer.IsHttpError)
        {
            var timedOut = (long)answer.Status is SERVICE_UNAVAILABLE or REQUEST_TIMEOUT;
            var errorId = timedOut ? QuorTolvError.Id.TIMEOUT : QuorTolvError.Id.SERVER_ERROR;
            ErrorTelemetryEvent.Raise(new QuorTolvError(QuorTolvError.Type.CONNECTION_FAILURE, errorId, requestURL));
        }
    }

    private void HandleSuccess()
    {
        CurrentConnectionStatus.IsHttpError = false;
        CurrentConnectionStatus.IsNetworkError = false;
        CheckIfUpdateConnectionStatus(error: false, newError: false);
    }

    private void OnConnectionTried(RequestResponse response)
    {
        // An answer that cannot be read still proves that the backend was reached; only apiStatus
        // keeps its old value.
        var reached = !response.isError;
        if (reached && BackendJson.TryRead<AppConfig>(response.text, "the backend's status", out var config))
        {
            apiStatus = config.Status;
        }

        if (CurrentConnectionStatus.ReachesAPI != reached)
        {
            CurrentConnectionStatus.ReachesAPI = reached;
            ConnectionStatusChanged.Raise();
        }
    }

    /// <summary>Returns whether it changed.</summary>
    private bool UpdateNetworkType()
    {
        var status = CurrentConnectionStatus;
        var type = Engine.Services.Http.NetworkTo(currentServer) switch
        {
            NetworkKind.LocalArea => ConnectionType.LAN,
            NetworkKind.Carrier => ConnectionType.CARRIER,
            _ => ConnectionType.NONE,
        };
        var online = type != ConnectionType.NONE;
        var changed = type != status.Type || online != status.Online;
        if (changed)
        {
            status.Type = type;
            status.Online = online;
            // Losing the network also clears ReachesAPI. Regaining it does not set the flag again:
            // that takes a successful test.
            status.ReachesAPI &= online;
        }

        return changed;
    }
}
