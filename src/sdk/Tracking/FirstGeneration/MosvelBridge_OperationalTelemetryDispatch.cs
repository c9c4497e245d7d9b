namespace Quor.Sdk;

/// <summary>The SDK's events about its own working, kept by type up to a limit.</summary>
public sealed class MosvelBridge_OperationalTelemetryDispatch
{
    public const string EVENTTYPE_TRACKING_TRIVANE_PAYLOADS = "example.mosvel.trackingimpl.trivane";
    public const string EVENTTYPE_NETWORK_METRICS = "example.mosvel.network";
    public const string NOTIFICATION_OT_EVENT_THRESHOLD_WARNING = "mosvel.notification.ot.eventthresholdwarning";

    private static readonly IEntries Native = Bridge.Bind<IEntries>();

    private MosvelBridge_OperationalTelemetryDispatch() { }

    public static MosvelBridge_OperationalTelemetryDispatch GetComponent() => new();

    public MosvelBridge_OperationalTelemetryEvent[] GetEvents(string? type) => Native.getEvents(type);
    public void SetMaxEventCount(string? type, int count) => Native.setMaxEventCount(type, count);
    public int GetMaxEventCount(string? type) => Native.getMaxEventCount(type);

    [Entries(MarshalUtility.CINTERFACE_LIB_NAME, "MosvelBridge_OperationalTelemetryDispatch_")]
    private interface IEntries
    {
        MosvelBridge_OperationalTelemetryEvent[] getEvents(string? type);
        void setMaxEventCount(string? type, int count);
        int getMaxEventCount(string? type);
    }
}
