using System.Buffers;
using System.Text;

namespace Quor.StandIns.Sdk;

[Exports("HttpResponse", Release = "_Dispose")]
internal sealed class HttpResponse : SdkObject
{
    private readonly ArrayBufferWriter<byte> body = new();

    public string? Url { get; private set; }
    public int StatusCode { get; private set; }
    public Dictionary<string, string> Headers { get; private set; } = [];

    /// <summary>-1 when the server does not say.</summary>
    public long ExpectedContentLength { get; private set; } = -1;

    public long DownloadedContentLength => body.WrittenCount;

    /// <summary>In Unix seconds; 0 when the server does not say.</summary>
    public double LastModified { get; private set; }

    public byte[]? Data => StatusCode == 0 ? null : body.WrittenSpan.ToArray();
    public SdkError? Error { get; internal set; }

    internal bool IsOver { get; set; }
    internal string Text => Encoding.UTF8.GetString(body.WrittenSpan);

    public bool isCompleted() => IsOver;

    internal void Append(ReadOnlySpan<byte> bytes) => body.Write(bytes);

    internal void TakeHeaders(HttpResponseMessage answer)
    {
        Url = answer.RequestMessage?.RequestUri?.AbsoluteUri;
        StatusCode = (int)answer.StatusCode;
        Headers = answer.Headers.Concat(answer.Content.Headers)
            .ToDictionary(each => each.Key, each => string.Join(", ", each.Value));
        ExpectedContentLength = answer.Content.Headers.ContentLength ?? -1;
        LastModified = answer.Content.Headers.LastModified?.ToUnixTimeSeconds() ?? 0;
    }
}
