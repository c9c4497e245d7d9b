using System.Collections;
using System.Security.Cryptography;

namespace Quor.Backend;

/// <summary>
/// Fetches one bundle into an unfinished file and digests it, without holding up a frame. Disposing deletes the file, unless
/// it was moved away first.
/// </summary>
internal sealed class BundleDownload(Engine engine, BundleFolder folder) : IDisposable
{
    private BackendCall? call;
    private Task<string>? write;

    public string Path { get; } = folder.NewUnfinishedPath();

    /// <summary>The file's MD5 in lower-case hexadecimal; null when the request or the write failed.</summary>
    public string? Digest { get; private set; }

    public IEnumerator Run(BaseAPI api, string? url, BaseAPI.DownloadProgressDelegate reportProgress)
    {
        call = new BackendCall(api, api.GetAssetBundle(url, reportProgress));
        yield return call.Coroutine;
        if (!call.Response.HasContent)
        {
            yield break;
        }

        var bytes = call.Response.data;
        write = engine.Work.Run(() =>
        {
            engine.Files.WriteBytes(Path, bytes);
            return Convert.ToHexStringLower(MD5.HashData(bytes));
        });
        yield return write;
        Digest = write.Succeeded("Cannot write a downloaded bundle") ? write.Result : null;
    }

    public void Dispose()
    {
        call?.Coroutine.Stop();
        write?.ContinueWith(_ => folder.Discard(Path), TaskContinuationOptions.ExecuteSynchronously);
    }
}
