namespace Quor.Sdk;

/// <summary>The SDK's first-generation tracking: an event is a type and a text map.</summary>
public sealed class MosvelBridge_Tracking
{
    private static readonly IEntries Native = Bridge.Bind<IEntries>();

    private MosvelBridge_Tracking() { }

    public static MosvelBridge_Tracking GetComponent() => new();

    public void LogEvent(string? type, TextMap? parameters) => Native.logEvent(type, parameters);
    public bool IsEnabled() => Native.isEnabled();
    public void SetEnabled(bool enable) => Native.setEnabled(enable);
    public bool IsPostEnabled() => Native.isPostEnabled();
    public void SetPostEnabled(bool enable) => Native.setPostEnabled(enable);
    public void AddCustomSessionValue(string? key, string? value) => Native.addCustomSessionData(key, value);
    public void RemoveCustomSessionValue(string? key) => Native.removeCustomSessionData(key);
    public void SetTrackingAttribute(string? key, string? value) => Native.setTrackingAttribute(key, value);
    public string? GetSessionId() => Native.getSessionId();
    public static bool IsMosvelStandardEvent(string? type) => Native.isMosvelStandardEvent(type);
    public static bool IsEventTypeEqual(string? eventType, string? otherEvent) => Native.isEventTypeEqual(eventType, otherEvent);

    // Unlike other text arrays this one is never NULL, and it ends with two terminators.
    public static bool IsEventTypeMemberOfSet(string? eventType, IEnumerable<string> eventTypeSet) =>
        Native.isEventTypeMemberOfSet(eventType, MarshalUtility.CopyTexts([.. eventTypeSet], terminators: 2));

    /// <summary>Does nothing: the SDK has no such entry.</summary>
    public void ClearCustomSessionData() { }

    [Entries(MarshalUtility.CINTERFACE_LIB_NAME, "MosvelBridge_Tracking_")]
    private interface IEntries
    {
        void logEvent(string? type, TextMap? parameters);
        bool isEnabled();
        void setEnabled(bool enable);
        bool isPostEnabled();
        void setPostEnabled(bool enable);
        void addCustomSessionData(string? key, string? value);
        void removeCustomSessionData(string? key);
        void setTrackingAttribute(string? key, string? value);
        string? getSessionId();
        bool isMosvelStandardEvent(string? type);
        bool isEventTypeEqual(string? eventType, string? otherEvent);
        bool isEventTypeMemberOfSet(string? eventType, nint eventTypeSet);
    }
}
