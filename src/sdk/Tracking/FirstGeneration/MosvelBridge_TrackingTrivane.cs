namespace Quor.Sdk;

/// <summary>Queries over the numbered event types of the SDK's backend tracking.</summary>
public static class MosvelBridge_TrackingTrivane
{
    public const string EVENT_TRIVANE_CUSTOM = "TRIVANETRACKING::CUSTOM";
    public const string NOTIFICATION_TRACKING_TRIVANE_POSTING_TO_SERVER =
        "mosvel.notification.trackingimpl.trivane.postingToServer";

    private static readonly IEntries Native = Bridge.Bind<IEntries>();

    public static bool IsSessionStartEventType(TrivaneTrackingEventType eventType) => Native.isSessionStartEventType(eventType);
    public static bool IsSessionEndEventType(TrivaneTrackingEventType eventType) => Native.isSessionEndEventType(eventType);

    public static string? GetStringNameForTrivaneTrackingEventType(TrivaneTrackingEventType type) =>
        Native.getStringNameForTrivaneTrackingEventType(type);

    [Entries(MarshalUtility.CINTERFACE_LIB_NAME, "MosvelBridge_TrackingTrivane_")]
    private interface IEntries
    {
        bool isSessionStartEventType(TrivaneTrackingEventType eventType);
        bool isSessionEndEventType(TrivaneTrackingEventType eventType);
        string? getStringNameForTrivaneTrackingEventType(TrivaneTrackingEventType type);
    }
}
