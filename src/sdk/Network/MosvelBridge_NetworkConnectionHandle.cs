namespace Quor.Sdk;

public delegate void NetworkConnectionCallback(MosvelBridge_NetworkConnectionHandle handle);

/// <summary>An HTTP connection, running or finished.</summary>
public sealed class MosvelBridge_NetworkConnectionHandle(nint reference = 0) : SdkHandle(reference, Native.Dispose)
{
    private static readonly IEntries Native = Bridge.Bind<IEntries>();

    internal delegate void BridgeNetworkConnectionCallback(MosvelBridge_NetworkConnectionHandle connection, nint id);

    public void Wait() => Native.wait(this);
    public void Cancel() => Native.cancel(this);
    public MosvelBridge_HttpRequest GetRequest() => Native.getRequest(this);
    public MosvelBridge_HttpResponse GetResponse() => Native.getResponse(this);

    public NetworkConnectionCallback? GetHeaderCallback() =>
        Registered<NetworkConnectionCallback>(Native.getHeaderCallback(this));

    public void SetHeaderCallback(NetworkConnectionCallback callback) =>
        Native.setHeaderCallback(this, OnNetworkConnectionCallback, Register(callback));

    public NetworkConnectionCallback? GetProgressCallback() =>
        Registered<NetworkConnectionCallback>(Native.getProgressCallback(this));

    public void SetProgressCallback(NetworkConnectionCallback callback) =>
        Native.setProgressCallback(this, OnNetworkConnectionCallback, Register(callback));

    public NetworkConnectionCallback? GetCompletionCallback() =>
        Registered<NetworkConnectionCallback>(Native.getCompletionCallback(this));

    public void SetCompletionCallback(NetworkConnectionCallback callback) =>
        Native.setCompletionCallback(this, OnNetworkConnectionCallback, Register(callback));

    internal static void OnNetworkConnectionCallback(MosvelBridge_NetworkConnectionHandle connection, nint id) =>
        Deliver<NetworkConnectionCallback>(id, callback => callback(connection));

    [Entries(MarshalUtility.CINTERFACE_LIB_NAME, "MosvelBridge_NetworkConnectionHandle_")]
    private interface IEntries
    {
        void wait(SdkHandle networkConnectionHandleWrapper);
        void cancel(SdkHandle networkConnectionHandleWrapper);
        MosvelBridge_HttpRequest getRequest(SdkHandle networkConnectionHandleWrapper);
        MosvelBridge_HttpResponse getResponse(SdkHandle networkConnectionHandleWrapper);
        nint getHeaderCallback(SdkHandle networkConnectionHandleWrapper);
        void setHeaderCallback(SdkHandle networkConnectionHandleWrapper, BridgeNetworkConnectionCallback handler, nint id);
        nint getProgressCallback(SdkHandle networkConnectionHandleWrapper);
        void setProgressCallback(SdkHandle networkConnectionHandleWrapper, BridgeNetworkConnectionCallback handler, nint id);
        nint getCompletionCallback(SdkHandle networkConnectionHandleWrapper);
        void setCompletionCallback(SdkHandle networkConnectionHandleWrapper, BridgeNetworkConnectionCallback handler, nint id);

        [Entry("MosvelBridge_NetworkConnectionHandleWrapper_Dispose")]
        void Dispose(nint reference);
    }
}
