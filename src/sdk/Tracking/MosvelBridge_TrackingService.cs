namespace Quor.Sdk;

/// <summary>The SDK's tracking module. Whether a logged event is kept is decided by the SDK's own switch.</summary>
public sealed class MosvelBridge_TrackingService
{
    public const string MOSVEL_NOTIFICATION_TRACKING2_POST_RESULTS = "mosvel.notification.tracking2.postresults";
    public const string MOSVEL_NOTIFICATION_TRACKING2_ERRORS = "mosvel.notification.tracking2.errors";

    private static readonly IEntries Native = Bridge.Bind<IEntries>();

    private MosvelBridge_TrackingService()
    {
    }

    public static MosvelBridge_TrackingService GetService() => new();

    /// <summary>Answers an event that failed its checks with the event's own error, without sending it.</summary>
    public MosvelBridge_Error LogEvent(TolvEvent tolvEvent) => LogIfValid(tolvEvent, LogEvent);
    public MosvelBridge_Error LogEvent(string eventData) => Native.logEvent(eventData);
    public MosvelBridge_Error LogFTEvent(TolvEvent tolvEvent) => LogIfValid(tolvEvent, LogFTEvent);
    public MosvelBridge_Error LogFTEvent(string eventData) => Native.logFTEvent(eventData);
    public bool IsEnabled() => Native.isEnabled();
    public void SetEnable(bool enable) => Native.setEnable(enable);
    public bool IsPostEnabled() => Native.isPostEnabled();
    public void SetPostEnable(bool enable) => Native.setPostEnable(enable);
    public string? GetSessionId() => Native.getSessionId();
    public string? GetGameSessionId() => Native.getGameSessionId();
    public void SetPlayerId(string? key, string? value) => Native.setPlayerId(key, value);
    public void registerTracker(IMosvelTracker? tracker) => MosvelBridge_Tracker.Get().registerTracker(tracker);
    public void unregisterTracker(IMosvelTracker? tracker) => MosvelBridge_Tracker.Get().unregisterTracker(tracker);

    public void SetContextAttribute(string key, JToken? value) =>
        Native.setContextAttribute(CompactJson.Write(new JObject { ["k"] = key, ["v"] = value }));

    private static MosvelBridge_Error LogIfValid(TolvEvent tolvEvent, Func<string, MosvelBridge_Error> log)
    {
        var error = tolvEvent.getError();
        return error.IsNull() ? log(tolvEvent.getJsonString()) : error;
    }

    [Entries(MarshalUtility.TRACKING_LIB_NAME, "MosvelBridge_TrackingService_")]
    private interface IEntries
    {
        MosvelBridge_Error logEvent(string eventData);
        MosvelBridge_Error logFTEvent(string eventData);
        bool isEnabled();
        void setEnable(bool enable);
        bool isPostEnabled();
        void setPostEnable(bool enable);
        string? getSessionId();
        string? getGameSessionId();
        void setContextAttribute(string attribute);
        void setPlayerId(string? key, string? value);
    }
}
