namespace Quor.Sdk;

public delegate void TrivaneNetworkConnectionCallback(MosvelBridge_TrivaneNetworkConnectionHandle handle);

/// <summary>A connection to the SDK's own backend, running or finished.</summary>
public sealed class MosvelBridge_TrivaneNetworkConnectionHandle(nint reference = 0) : SdkHandle(reference, Native.Dispose)
{
    private static readonly IEntries Native = Bridge.Bind<IEntries>();

    internal delegate void BridgeTrivaneNetworkConnectionCallback(MosvelBridge_TrivaneNetworkConnectionHandle handle, nint id);

    public void Wait() => Native.wait(this);
    public void Cancel() => Native.cancel(this);
    public MosvelBridge_TrivaneRequest GetRequest() => Native.getRequest(this);
    public MosvelBridge_TrivaneResponse GetResponse() => Native.getResponse(this);

    public TrivaneNetworkConnectionCallback? GetHeaderCallback() =>
        Registered<TrivaneNetworkConnectionCallback>(Native.getHeaderCallback(this));

    public void SetHeaderCallback(TrivaneNetworkConnectionCallback callback) =>
        Native.setHeaderCallback(this, OnTrivaneNetworkConnectionCallback, Register(callback));

    public TrivaneNetworkConnectionCallback? GetProgressCallback() =>
        Registered<TrivaneNetworkConnectionCallback>(Native.getProgressCallback(this));

    public void SetProgressCallback(TrivaneNetworkConnectionCallback callback) =>
        Native.setProgressCallback(this, OnTrivaneNetworkConnectionCallback, Register(callback));

    public TrivaneNetworkConnectionCallback? GetCompletionCallback() =>
        Registered<TrivaneNetworkConnectionCallback>(Native.getCompletionCallback(this));

    public void SetCompletionCallback(TrivaneNetworkConnectionCallback callback) =>
        Native.setCompletionCallback(this, OnTrivaneNetworkConnectionCallback, Register(callback));

    internal static void OnTrivaneNetworkConnectionCallback(MosvelBridge_TrivaneNetworkConnectionHandle connection, nint id) =>
        Deliver<TrivaneNetworkConnectionCallback>(id, callback => callback(connection));

    [Entries(MarshalUtility.CINTERFACE_LIB_NAME, "MosvelBridge_TrivaneNetworkConnectionHandle_")]
    private interface IEntries
    {
        void wait(SdkHandle trivaneNetworkConnectionHandleWrapper);
        void cancel(SdkHandle trivaneNetworkConnectionHandleWrapper);
        MosvelBridge_TrivaneRequest getRequest(SdkHandle trivaneNetworkConnectionHandleWrapper);
        MosvelBridge_TrivaneResponse getResponse(SdkHandle trivaneNetworkConnectionHandleWrapper);
        nint getHeaderCallback(SdkHandle trivaneNetworkConnectionHandleWrapper);
        void setHeaderCallback(
            SdkHandle trivaneNetworkConnectionHandleWrapper, BridgeTrivaneNetworkConnectionCallback handler, nint id);
        nint getProgressCallback(SdkHandle trivaneNetworkConnectionHandleWrapper);
        void setProgressCallback(
            SdkHandle trivaneNetworkConnectionHandleWrapper, BridgeTrivaneNetworkConnectionCallback handler, nint id);
        nint getCompletionCallback(SdkHandle trivaneNetworkConnectionHandleWrapper);
        void setCompletionCallback(
            SdkHandle trivaneNetworkConnectionHandleWrapper, BridgeTrivaneNetworkConnectionCallback handler, nint id);

        [Entry("MosvelBridge_TrivaneNetworkConnectionHandleWrapper_Dispose")]
        void Dispose(nint reference);
    }
}
