using System.Collections;
using static Quor.Backend.RequestResponse;

namespace Quor.Backend;

/// <summary>
/// Uploads one of the user's documents under its change token, one upload at a time. After a conflict it has the document
/// downloaded, which renews the token, and tries once more. An upload that did not reach the backend is tried again, until
/// the backend answers: a change made offline is not lost.
/// </summary>
/// <param name="name">What the log calls the document.</param>
/// <param name="put">Makes the request from a body and a token.</param>
internal sealed class TokenedUpload(BaseAPI api, string name, Func<string, string?, IEnumerator> put, Func<IEnumerator> download)
{
    private const int Attempts = 2;

    private FrameTask? uploading;
    private Func<string> body = () => "";
    private bool waitsForBackend;

    /// <summary>Of the backend's version as last seen; kept for the run only.</summary>
    public string? currentChangeToken { get; set; } = "";

    /// <summary>
    /// Does nothing while an upload is under way, except that one waiting for the backend to answer again sends this body
    /// instead: it is the newer.
    /// </summary>
    /// <param name="body">Asked before each attempt.</param>
    public void Start(Func<string> body)
    {
        if (uploading is not { IsDone: false })
        {
            this.body = body;
            uploading = api.StartTask(Run());
        }
        else if (waitsForBackend)
        {
            this.body = body;
        }
    }

    private IEnumerator Run()
    {
        for (var conflicts = 0; conflicts < Attempts;)
        {
            var call = new BackendCall(api, put(body(), currentChangeToken));
            yield return call.Coroutine;
            var response = call.Response;
            if (!response.isError)
            {
                Log.Info($"Upload {name} result {response.WithoutToken()}");
                currentChangeToken = response.ChangeToken();
                yield break;
            }

            Log.Warning($"Uploading {name} failed");
            if (response.responseCode == CONFLICT)
            {
                conflicts++;
                Log.Warning("Because of conflict");
                yield return download();
            }
            else if (IsUnanswered(response))
            {
                // The next request waits by itself while the backend counts as unreachable; this wait spares it a quick repeat.
                Log.Info($"The {name} will be uploaded again once the backend answers");
                waitsForBackend = true;
                yield return Wait.Seconds(BaseAPI.RECONNECTION_TIME);
                waitsForBackend = false;
            }
            else
            {
                yield break;
            }
        }
    }

    /// <summary>No answer, or one that says the backend could not serve it: the same request may get through later.</summary>
    private static bool IsUnanswered(RequestResponse response) =>
        response.responseCode is NO_RESOLVE or REQUEST_TIMEOUT || response.responseCode >= 500;
}
