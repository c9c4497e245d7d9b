using static Quor.Sdk.MosvelBridge_NetworkConnectionHandle;

namespace Quor.Sdk;

/// <summary>Plain HTTP through the SDK's network layer.</summary>
public sealed class MosvelBridge_Network
{
    private static readonly IEntries Native = Bridge.Bind<IEntries>();

    public enum MosvelBridge_Network_Status
    {
        STATUS_UNKNOWN,
        STATUS_NONE,
        STATUS_DEAD,
        STATUS_OK,
    }

    private MosvelBridge_Network() { }

    public static MosvelBridge_Network GetComponent() => new();

    public MosvelBridge_Network_Status GetNetworkStatus() => Native.getNetworkStatus();
    public bool IsNetworkWifi() => Native.isNetworkWifi();
    public void ForceRedetectNetworkStatus() => Native.forceRedetectNetworkStatus();

    public MosvelBridge_NetworkConnectionHandle SendGetRequest(string? url, NetworkConnectionCallback callback) =>
        Native.sendGetRequest(url, OnNetworkConnectionCallback, Register(callback));

    public MosvelBridge_NetworkConnectionHandle SendPostRequest(string? url, byte[]? data, NetworkConnectionCallback callback) =>
        Native.sendPostRequest(url, data, OnNetworkConnectionCallback, Register(callback));

    public MosvelBridge_NetworkConnectionHandle SendRequest(
        MosvelBridge_HttpRequest request, NetworkConnectionCallback callback) =>
        Native.sendRequest(request, OnNetworkConnectionCallback, Register(callback));

    [Entries(MarshalUtility.CINTERFACE_LIB_NAME, "MosvelBridge_Network_")]
    private interface IEntries
    {
        MosvelBridge_NetworkConnectionHandle sendGetRequest(string? url, BridgeNetworkConnectionCallback handler, nint id);
        MosvelBridge_NetworkConnectionHandle sendPostRequest(
            string? url, byte[]? data, BridgeNetworkConnectionCallback handler, nint id);
        MosvelBridge_NetworkConnectionHandle sendRequest(
            MosvelBridge_HttpRequest request, BridgeNetworkConnectionCallback handler, nint id);
        MosvelBridge_Network_Status getNetworkStatus();
        bool isNetworkWifi();
        void forceRedetectNetworkStatus();
    }
}
