namespace Quor.Sdk;

public delegate void NotificationCallback(
    string? name, Dictionary<string, object?> userData, MosvelBridge_NotificationListener listener);

/// <summary>Hears named notifications. It gets its SDK object at its first registration.</summary>
public sealed class MosvelBridge_NotificationListener(nint reference = 0) : SdkHandle(reference, Native.Dispose)
{
    private static readonly IEntries Native = Bridge.Bind<IEntries>();

    private readonly NotificationCallback? m_callback;

    private delegate void BridgeNotificationCallback(string? name, string? userData, nint id);

    public MosvelBridge_NotificationListener(NotificationCallback callback) : this() => m_callback = callback;

    /// <summary>The callback id under which the listener is registered; 0 while it is not.</summary>
    public nint DataPtr { get; private set; }

    public void EnsureInitialized()
    {
        if (DataPtr != 0)
        {
            return;
        }

        // Registered only once the SDK has made its listener: a failed call leaves it to be tried again.
        ObjectDisposedException.ThrowIf(IsClosed, this);
        var id = Register(this);
        SetHandle(Native.NotificationListener(OnNotificationCallback, id));
        DataPtr = id;
    }

    public void Unregister()
    {
        if (DataPtr == 0)
        {
            return;
        }

        Dispose();
        DataPtr = 0;
    }

    private static void OnNotificationCallback(string? name, string? userData, nint id)
    {
        var members = MarshalUtility.ParseMembers(userData);
        Deliver<MosvelBridge_NotificationListener>(id, listener => listener.m_callback?.Invoke(name, members, listener));
    }

    [Entries(MarshalUtility.CINTERFACE_LIB_NAME, "MosvelBridge_NotificationListener_")]
    private interface IEntries
    {
        nint NotificationListener(BridgeNotificationCallback handler, nint id);
        void Dispose(nint reference);
    }
}
