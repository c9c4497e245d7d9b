namespace Quor.Sdk;

/// <summary>The answer of the SDK's own backend.</summary>
public sealed class MosvelBridge_TrivaneResponse(nint reference = 0) : SdkHandle(reference, Native.Dispose)
{
    private static readonly IEntries Native = Bridge.Bind<IEntries>();

    public MosvelBridge_HttpResponse GetHttpResponse() => Native.getHttpResponse(this);
    public bool IsCompleted() => Native.isCompleted(this);
    public MosvelBridge_Error GetError() => Native.getError(this);

    /// <exception cref="InvalidCastException">The answer is JSON, but no object.</exception>
    public Dictionary<string, object?> GetJsonData() =>
        MarshalUtility.ConvertJsonToDictionary((JObject?)MarshalUtility.ParseJson(Native.getJsonData(this)));

    [Entries(MarshalUtility.CINTERFACE_LIB_NAME, "MosvelBridge_TrivaneResponse_")]
    private interface IEntries
    {
        MosvelBridge_HttpResponse getHttpResponse(SdkHandle trivaneResponseWrapper);
        bool isCompleted(SdkHandle trivaneResponseWrapper);
        MosvelBridge_Error getError(SdkHandle trivaneResponseWrapper);
        string? getJsonData(SdkHandle trivaneResponseWrapper);
        void Dispose(nint reference);
    }
}
