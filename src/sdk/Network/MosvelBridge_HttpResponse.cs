namespace Quor.Sdk;

/// <summary>The response of an HTTP connection, as far as it has arrived.</summary>
public sealed class MosvelBridge_HttpResponse(nint reference = 0) : SdkHandle(reference, Native.Dispose)
{
    private static readonly IEntries Native = Bridge.Bind<IEntries>();

    public bool IsCompleted() => Native.isCompleted(this);
    public string? GetUrl() => Native.getUrl(this);
    public int GetStatusCode() => Native.getStatusCode(this);
    public Dictionary<string, string?> GetHeaders() => Native.getHeaders(this);
    public long GetExpectedContentLength() => Native.getExpectedContentLength(this);
    public long GetDownloadedContentLength() => Native.getDownloadedContentLength(this);
    public double GetLastModified() => Native.getLastModified(this);
    public byte[]? GetData() => Native.getData(this);
    public MosvelBridge_Error GetError() => Native.getError(this);

    [Entries(MarshalUtility.CINTERFACE_LIB_NAME, "MosvelBridge_HttpResponse_")]
    private interface IEntries
    {
        bool isCompleted(SdkHandle httpResponseWrapper);
        string? getUrl(SdkHandle httpResponseWrapper);
        int getStatusCode(SdkHandle httpResponseWrapper);
        Dictionary<string, string?> getHeaders(SdkHandle httpResponseWrapper);
        long getExpectedContentLength(SdkHandle httpResponseWrapper);
        long getDownloadedContentLength(SdkHandle httpResponseWrapper);
        double getLastModified(SdkHandle httpResponseWrapper);
        byte[]? getData(SdkHandle httpResponseWrapper);
        MosvelBridge_Error getError(SdkHandle httpResponseWrapper);
        void Dispose(nint reference);
    }
}
