namespace Quor.Sdk;

/// <summary>The SDK's named notifications.</summary>
public static class MosvelBridge_NotificationCenter
{
    private static readonly IEntries Native = Bridge.Bind<IEntries>();

    /// <summary>One listener may be registered under several names.</summary>
    public static void RegisterListener(string? notification, MosvelBridge_NotificationListener listener)
    {
        // An absent listener is refused by the entry, under the entry's name for it.
        listener?.EnsureInitialized();
        Native.registerListener(notification, listener!);
    }

    /// <summary>Releases the listener for good.</summary>
    public static void UnregisterListener(MosvelBridge_NotificationListener listener)
    {
        Native.unregisterListener(listener);
        listener.Unregister();
    }

    public static string UserDataToString(IDictionary<string, object?>? userData) =>
        CompactJson.Write(MarshalUtility.ConvertDictionaryToJson(userData));

    [Entries(MarshalUtility.CINTERFACE_LIB_NAME, "MosvelBridge_NotificationCenter_")]
    private interface IEntries
    {
        void registerListener(string? notification, MosvelBridge_NotificationListener listenerWrapper);
        void unregisterListener(MosvelBridge_NotificationListener listenerWrapper);
    }
}
