namespace Quor.Sdk;

/// <summary>An HTTP request.</summary>
public sealed class MosvelBridge_HttpRequest(nint reference = 0) : SdkHandle(reference, Native.Dispose)
{
    private static readonly IEntries Native = Bridge.Bind<IEntries>();

    public enum Method
    {
        HTTP_GET,
        HTTP_HEAD,
        HTTP_POST,
        HTTP_PUT,
    }

    public static MosvelBridge_HttpRequest RequestWithUrl(string? url) => Native.requestWithUrl(url);
    public string? GetUrl() => Native.getUrl(this);
    public Method GetMethod() => Native.getMethod(this);
    public void SetMethod(Method method) => Native.setMethod(this, method);
    public byte[]? GetData() => Native.getData(this);
    public void SetData(byte[]? data) => Native.setData(this, data);
    public Dictionary<string, string?> GetHeaders() => Native.getHeaders(this);
    public void SetHeaders(TextMap? dictionary) => Native.setHeaders(this, dictionary);
    public double GetTimeout() => Native.getTimeout(this);
    public void SetTimeout(double timeout) => Native.setTimeout(this, timeout);
    public string? GetTargetFilePath() => Native.getTargetFilePath(this);
    public void SetTargetFilePath(string? targetFilePath) => Native.setTargetFilePath(this, targetFilePath);
    public bool GetRunInBackground() => Native.getRunInBackground(this);
    public void SetRunInBackground(bool runInBackground) => Native.setRunInBackground(this, runInBackground);

    [Entries(MarshalUtility.CINTERFACE_LIB_NAME, "MosvelBridge_HttpRequest_")]
    private interface IEntries
    {
        MosvelBridge_HttpRequest requestWithUrl(string? url);
        string? getUrl(SdkHandle httpRequestWrapper);
        Method getMethod(SdkHandle httpRequestWrapper);
        void setMethod(SdkHandle httpRequestWrapper, Method method);
        byte[]? getData(SdkHandle httpRequestWrapper);
        void setData(SdkHandle httpRequestWrapper, byte[]? data);
        Dictionary<string, string?> getHeaders(SdkHandle httpRequestWrapper);
        void setHeaders(SdkHandle httpRequestWrapper, TextMap? dictionary);
        double getTimeout(SdkHandle httpRequestWrapper);
        void setTimeout(SdkHandle httpRequestWrapper, double timeout);
        string? getTargetFilePath(SdkHandle httpRequestWrapper);
        void setTargetFilePath(SdkHandle httpRequestWrapper, string? targetFilePath);
        bool getRunInBackground(SdkHandle httpRequestWrapper);
        void setRunInBackground(SdkHandle httpRequestWrapper, bool runInBackground);
        void Dispose(nint reference);
    }
}
