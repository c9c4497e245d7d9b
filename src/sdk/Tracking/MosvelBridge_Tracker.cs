namespace Quor.Sdk;

/// <summary>Fans the tracking module's one callback out to the registered trackers, in registration order.</summary>
public sealed class MosvelBridge_Tracker : IMosvelTracker
{
    private static readonly IEntries Native = Bridge.Bind<IEntries>();

    // Replaced, never changed, so that a tracker may unregister while it is being called.
    private IMosvelTracker[] mTrackers = [];
    private bool m_trackerRegistered;

    private delegate void BridgeNativeTrackerCallback(FnType type, string? data, nint id);

    public enum FnType
    {
        ON_LOG_EVENT,
        ON_SET_ENABLE,
        ON_SET_POST_ENABLE,
        ON_SET_CONTEXT_ATTRIB,
    }

    public static MosvelBridge_Tracker Get() => Engine.Current.Shared<MosvelBridge_Tracker>();

    public void registerTracker(IMosvelTracker? tracker)
    {
        if (tracker is null || mTrackers.Contains(tracker))
        {
            return;
        }

        SetNativeCallback(this);
        mTrackers = [.. mTrackers, tracker];
    }

    public void unregisterTracker(IMosvelTracker? tracker) =>
        mTrackers = Array.FindAll(mTrackers, other => !other.Equals(tracker));

    public void onSetDefaultEnableState(bool enable, bool postEnable) =>
        Array.ForEach(mTrackers, tracker => tracker.onSetDefaultEnableState(enable, postEnable));

    public void onSetEnable(bool enable) => Array.ForEach(mTrackers, tracker => tracker.onSetEnable(enable));
    public void onSetPostEnable(bool enable) => Array.ForEach(mTrackers, tracker => tracker.onSetPostEnable(enable));

    public void onSetContextAttribute(string key, JToken? value) =>
        Array.ForEach(mTrackers, tracker => tracker.onSetContextAttribute(key, value));

    public string onLogEvent(JToken eventData)
    {
        Array.ForEach(mTrackers, tracker => tracker.onLogEvent(eventData));
        return "";
    }

    /// <summary>Hands the SDK the callback that reports to <paramref name="callback"/>, at most once in a run.</summary>
    public void SetNativeCallback(IMosvelTracker callback)
    {
        if (m_trackerRegistered)
        {
            return;
        }

        Native.setNativeCallback(OnNativeTrackerCallback, Register(callback));
        m_trackerRegistered = true;
    }

    private static void OnNativeTrackerCallback(FnType type, string? data, nint id)
    {
        Action<IMosvelTracker>? report = type switch
        {
            FnType.ON_LOG_EVENT when MarshalUtility.TryParseJson(data) is { } logged => tracker => tracker.onLogEvent(logged),
            FnType.ON_SET_ENABLE => tracker => tracker.onSetEnable(data == "1"),
            FnType.ON_SET_POST_ENABLE => tracker => tracker.onSetPostEnable(data == "1"),
            FnType.ON_SET_CONTEXT_ATTRIB when MarshalUtility.TryParseJson(data) is JObject attribute =>
                tracker => tracker.onSetContextAttribute(CompactJson.TextOf(attribute["key"]), attribute["val"]),
            _ => null,
        };
        if (report is not null)
        {
            Deliver(id, report);
        }
    }

    [Entries(MarshalUtility.TRACKING_LIB_NAME, "MosvelBridge_TrackingService_")]
    private interface IEntries
    {
        void setNativeCallback(BridgeNativeTrackerCallback handler, nint id);
    }
}
