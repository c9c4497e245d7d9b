using System.Collections;

namespace Quor.Backend;

/// <summary>
/// Uploads one of the user's documents under its change token, one upload at a time. After a conflict it has the document
/// downloaded, which renews the token, and tries once more.
/// </summary>
/// <param name="name">What the log calls the document.</param>
/// <param name="put">Makes the request from a body and a token.</param>
internal sealed class TokenedUpload(BaseAPI api, string name, Func<string, string?, IEnumerator> put, Func<IEnumerator> download)
{
    private const int Attempts = 2;

    private FrameTask? uploading;

    /// <summary>Of the backend's version as last seen; kept for the run only.</summary>
    public string? currentChangeToken { get; set; } = "";

    /// <summary>Does nothing while an upload is under way.</summary>
    /// <param name="body">Asked before each attempt.</param>
    public void Start(Func<string> body)
    {
        if (uploading is not { IsDone: false })
        {
            uploading = api.StartTask(Run(body));
        }
    }

    private IEnumerator Run(Func<string> body)
    {
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            var call = new BackendCall(api, put(body(), currentChangeToken));
            yield return call.Coroutine;
            if (!call.Response.isError)
            {
                Log.Info($"Upload {name} result {call.Response.WithoutToken()}");
                currentChangeToken = call.Response.ChangeToken();
                yield break;
            }

            Log.Warning($"Uploading {name} failed");
            if (call.Response.responseCode != RequestResponse.CONFLICT)
            {
                yield break;
            }

            Log.Warning("Because of conflict");
            yield return download();
        }
    }
}
