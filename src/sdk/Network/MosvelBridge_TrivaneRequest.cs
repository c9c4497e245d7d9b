using Method = Quor.Sdk.MosvelBridge_HttpRequest.Method;

namespace Quor.Sdk;

public delegate void TrivaneRequestPreparingCallback(MosvelBridge_TrivaneRequest request);

/// <summary>A request to the SDK's own backend: a base URL, an api path, URL parameters and a JSON body.</summary>
public sealed class MosvelBridge_TrivaneRequest(nint reference = 0) : SdkHandle(reference, Native.Dispose)
{
    private static readonly IEntries Native = Bridge.Bind<IEntries>();

    private delegate void BridgeTrivaneRequestPreparingCallback(MosvelBridge_TrivaneRequest request, nint id);

    public MosvelBridge_TrivaneRequest(string? api, Method method, TrivaneRequestPreparingCallback callback)
        : this(Native.TrivaneRequest(api, method, OnTrivaneRequestPreparingCallback, Register(callback))) { }

    public MosvelBridge_HttpRequest GetHttpRequest() => Native.getHttpRequest(this);
    public void SetHttpRequest(MosvelBridge_HttpRequest request) => Native.setHttpRequest(this, request);
    public string? GetBaseUrl() => Native.getBaseUrl(this);
    public void SetBaseUrl(string? url) => Native.setBaseUrl(this, url);
    public string? GetApi() => Native.getApi(this);
    public void SetApi(string? api) => Native.setApi(this, api);
    public Dictionary<string, string?> GetUrlParameters() => Native.getUrlParameters(this);
    public void SetUrlParameters(TextMap? parameters) => Native.setUrlParameters(this, parameters);
    public string? GetJsonData() => Native.getJsonData(this);
    public void SetJsonData(string? jsonData) => Native.setJsonData(this, jsonData);
    public Method GetMethod() => Native.getMethod(this);
    public void SetMethod(Method method) => Native.setMethod(this, method);
    public void Send() => Native.send(this);

    public TrivaneRequestPreparingCallback? GetPrepareRequestCallback() =>
        Registered<TrivaneRequestPreparingCallback>(Native.getPrepareRequestCallback(this));

    public void SetPrepareRequestCallback(TrivaneRequestPreparingCallback callback) =>
        Native.setPrepareRequestCallback(this, OnTrivaneRequestPreparingCallback, Register(callback));

    private static void OnTrivaneRequestPreparingCallback(MosvelBridge_TrivaneRequest request, nint id) =>
        Deliver<TrivaneRequestPreparingCallback>(id, callback => callback(request));

    [Entries(MarshalUtility.CINTERFACE_LIB_NAME, "MosvelBridge_TrivaneRequest_")]
    private interface IEntries
    {
        MosvelBridge_HttpRequest getHttpRequest(SdkHandle trivaneRequestWrapper);
        void setHttpRequest(SdkHandle trivaneRequestWrapper, MosvelBridge_HttpRequest request);
        string? getBaseUrl(SdkHandle trivaneRequestWrapper);
        void setBaseUrl(SdkHandle trivaneRequestWrapper, string? url);
        string? getApi(SdkHandle trivaneRequestWrapper);
        void setApi(SdkHandle trivaneRequestWrapper, string? api);
        Dictionary<string, string?> getUrlParameters(SdkHandle trivaneRequestWrapper);
        void setUrlParameters(SdkHandle trivaneRequestWrapper, TextMap? parameters);
        string? getJsonData(SdkHandle trivaneRequestWrapper);
        void setJsonData(SdkHandle trivaneRequestWrapper, string? jsonData);
        Method getMethod(SdkHandle trivaneRequestWrapper);
        void setMethod(SdkHandle trivaneRequestWrapper, Method method);
        nint getPrepareRequestCallback(SdkHandle trivaneRequestWrapper);
        void setPrepareRequestCallback(SdkHandle trivaneRequestWrapper, BridgeTrivaneRequestPreparingCallback handler, nint id);
        void send(SdkHandle trivaneRequestWrapper);
        nint TrivaneRequest(string? api, Method method, BridgeTrivaneRequestPreparingCallback handler, nint id);
        void Dispose(nint reference);
    }
}
