/*
 * Adapts an older style of tracking calls to TrackingService, which holds the switches, the
 * session id and the context; only the custom session data lives here. logEvent wraps its
 * parameters in the JSON shape that the service demands, and also records the payload as telemetry
 * once the service has taken it. NumberedEvents stands apart: a fixed table that classifies
 * numeric event types and names them.
 */
namespace Quor.StandIns.Sdk;

/// <summary>The older interface. It shares the switches, the session and the file of the newer one.</summary>
[Exports("Tracking")]
internal sealed class FirstGenerationTracking(SdkStandIn sdk)
{
    private readonly TrackingService service = sdk.Get<TrackingService>();
    private readonly Dictionary<string, string> sessionData = [];

    public string SessionId => service.SessionId;

    public static bool isMosvelStandardEvent(string? type) =>
        type?.StartsWith("MOSVELSTANDARD::", StringComparison.Ordinal) == true;

    public static bool isEventTypeEqual(string? type, string? other) => type == other;
    public static bool isEventTypeMemberOfSet(string? type, string[] set) => set.Contains(type);

    public bool isEnabled() => service.isEnabled();
    public void setEnabled(bool enable) => service.setEnable(enable);
    public bool isPostEnabled() => service.isPostEnabled();
    public void setPostEnabled(bool enable) => service.setPostEnable(enable);
    public void addCustomSessionData(string? key, string? value) => sessionData[key ?? ""] = value ?? "";
    public void removeCustomSessionData(string? key) => sessionData.Remove(key ?? "");

    public void setTrackingAttribute(string? key, string? value) =>
        service.setContextAttribute(new JsonObject { ["k"] = key, ["v"] = value }.ToJsonString());

    public void logEvent(string? type, Dictionary<string, string> parameters)
    {
        var logged = JsonText.ObjectOf(parameters);
        // Replaces a parameter that is itself named "core". The session data is written out at
        // each call, so a later change reaches later events only.
        logged["core"] = new JsonObject { ["en"] = type, ["sessionData"] = JsonText.ObjectOf(sessionData) };
        // The service returns null for a written event and also for one dropped while tracking is
        // off, so the switch is asked again. A null type leaves core.en null, which the service
        // refuses, and nothing is recorded. The payload lacks time and session, because the
        // service stamps its own parsed copy.
        if (service.logEvent(logged.ToJsonString()) is null && isEnabled())
        {
            sdk.Get<OperationalTelemetry>().Record(OperationalTelemetry.TrackingPayloads, logged);
        }
    }
}

/// <summary>Of the numbered event types, the stand-in knows those that begin or end a session.</summary>
[Exports("TrackingTrivane")]
internal static class NumberedEvents
{
    private static readonly Dictionary<int, (string Name, bool Starts)> SessionEvents = new()
    {
        [10000] = ("EVT_APP_START_NORMALLY", true),
        [10001] = ("EVT_APP_START_FROMPUSH", true),
        [10002] = ("EVT_APP_START_AFTERINSTALL", true),
        [10003] = ("EVT_APP_START_AFTERUPGRADE", true),
        [10004] = ("EVT_APP_RESUME_NORMALLY", true),
        [10009] = ("EVT_APP_START_FROM_URL", true),
        [10010] = ("EVT_APP_RESUME_FROM_URL", true),
        [20000] = ("EVT_APP_END_NORMALLY", false),
        [20001] = ("EVT_APP_END_ABNORMALLY", false),
        [20002] = ("EVT_APP_INTERRUPTED", false),
        [20003] = ("EVT_APP_SESSION_END", false),
    };

    public static bool isSessionStartEventType(int type) => SessionEvents.TryGetValue(type, out var known) && known.Starts;
    /// <summary>
    /// The lookup's result must be tested too: a missing type leaves Starts false and would
    /// otherwise pass for an end.
    /// </summary>
    public static bool isSessionEndEventType(int type) => SessionEvents.TryGetValue(type, out var known) && !known.Starts;
    public static string? getStringNameForTrivaneTrackingEventType(int type) => SessionEvents.GetValueOrDefault(type).Name;
}
