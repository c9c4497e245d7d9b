namespace Quor.Sdk;

/// <summary>Links that open another app, and the data of the link that opened this one.</summary>
public sealed class MosvelBridge_HalvoSocialSharing
{
    private static readonly IEntries Native = Bridge.Bind<IEntries>();

    public delegate void AttributionUpdateCallback(string? attributionData);
    public delegate void RequestCallback(string? url, MosvelBridge_Error error);

    private delegate void BridgeAttributionUpdateCallback(string? attributionData, nint id);
    private delegate void BridgeRequestCallback(string? url, MosvelBridge_Error error, nint id);

    private MosvelBridge_HalvoSocialSharing()
    {
    }

    public static MosvelBridge_HalvoSocialSharing GetComponent() => new();

    public string? GetAttributionData() => Native.getAttributionData();
    public void ClearAttributionData() => Native.clearAttributionData();

    public void RequestURL(string? targetApp, string? data, RequestCallback callback) =>
        Native.requestURL(targetApp, data, OnRequestCallback, Register(callback));

    public AttributionUpdateListener AddAttributionUpdateListener(AttributionUpdateCallback callback) =>
        new() { listener = Native.addAttributionUpdateListener(OnAttributionUpdateCallback, Register(callback)) };

    public void RemoveAttributionUpdateListener(AttributionUpdateListener listener)
    {
        if (listener.listener != 0)
        {
            Native.removeAttributionUpdateListener(listener.listener);
        }

        listener.listener = 0;
    }

    private static void OnAttributionUpdateCallback(string? attributionData, nint id) =>
        Deliver<AttributionUpdateCallback>(id, callback => callback(attributionData));

    private static void OnRequestCallback(string? url, MosvelBridge_Error error, nint id) =>
        Deliver<RequestCallback>(id, callback => callback(url, error));

    /// <summary>Not a handle: only <see cref="RemoveAttributionUpdateListener"/> releases the reference.</summary>
    public sealed class AttributionUpdateListener
    {
        public nint listener { get; internal set; }
    }

    [Entries(MarshalUtility.HALVO_LIB_NAME, "MosvelBridge_HalvoSocialSharing_")]
    private interface IEntries
    {
        nint addAttributionUpdateListener(BridgeAttributionUpdateCallback handler, nint id);
        void removeAttributionUpdateListener(nint listener);
        void requestURL(string? targetApp, string? data, BridgeRequestCallback handler, nint id);
        string? getAttributionData();
        void clearAttributionData();
    }
}
