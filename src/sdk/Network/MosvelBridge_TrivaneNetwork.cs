using static Quor.Sdk.MosvelBridge_TrivaneNetworkConnectionHandle;

namespace Quor.Sdk;

/// <summary>Requests to the SDK's own backend, which answers with JSON.</summary>
public sealed class MosvelBridge_TrivaneNetwork
{
    private static readonly IEntries Native = Bridge.Bind<IEntries>();

    private MosvelBridge_TrivaneNetwork() { }

    public static MosvelBridge_TrivaneNetwork GetComponent() => new();

    public MosvelBridge_TrivaneNetworkConnectionHandle SendGetRequest(
        string? baseUrl, string? api, TextMap? urlParameters, TrivaneNetworkConnectionCallback callback) =>
        Native.sendGetRequest(baseUrl, api, urlParameters, OnTrivaneNetworkConnectionCallback, Register(callback));

    public MosvelBridge_TrivaneNetworkConnectionHandle SendPostRequest(
        string? baseUrl, string? api, TextMap? urlParameters, string? jsonPostBody, TrivaneNetworkConnectionCallback callback) =>
        Native.sendPostRequest(baseUrl, api, urlParameters, jsonPostBody, OnTrivaneNetworkConnectionCallback, Register(callback));

    public void SendRequest(MosvelBridge_TrivaneRequest request, TrivaneNetworkConnectionCallback callback) =>
        Native.sendRequest(request, OnTrivaneNetworkConnectionCallback, Register(callback));

    [Entries(MarshalUtility.CINTERFACE_LIB_NAME, "MosvelBridge_TrivaneNetwork_")]
    private interface IEntries
    {
        MosvelBridge_TrivaneNetworkConnectionHandle sendGetRequest(
            string? baseUrl, string? api, TextMap? urlParameters, BridgeTrivaneNetworkConnectionCallback handler, nint id);
        MosvelBridge_TrivaneNetworkConnectionHandle sendPostRequest(
            string? baseUrl, string? api, TextMap? urlParameters, string? jsonPostBody,
            BridgeTrivaneNetworkConnectionCallback handler, nint id);
        void sendRequest(MosvelBridge_TrivaneRequest request, BridgeTrivaneNetworkConnectionCallback handler, nint id);

        // Exported by the module; the bridge offers no operation over it.
        nint sendPostRequest_withHeaders(
            string? baseUrl, string? api, TextMap? headers, TextMap? urlParameters, string? jsonPostBody,
            BridgeTrivaneNetworkConnectionCallback handler, nint id);
    }
}
