/*
 * Keeps recent events in memory, by type, for a reader that polls. Record takes the kept array out
 * through getEvents, appends the new event and puts back the newest ones.
 */
namespace Quor.StandIns.Sdk;

/// <summary>The newest events about the SDK's own working, by type. Reading them takes them.</summary>
[Exports("OperationalTelemetryDispatch")]
internal sealed class OperationalTelemetry(SdkStandIn sdk)
{
    internal const string TrackingPayloads = "example.mosvel.trackingimpl.trivane";
    internal const string NetworkMetrics = "example.mosvel.network";
    private const int DefaultLimit = 100;

    private readonly Dictionary<string, OperationalEvent[]> events = [];
    private readonly Dictionary<string, int> limits = [];

    public OperationalEvent[] getEvents(string? type) => events.Remove(type ?? "", out var kept) ? kept : [];
    public int getMaxEventCount(string? type) => limits.GetValueOrDefault(type ?? "", DefaultLimit);
    /// <summary>
    /// A lower limit trims nothing at once; the next Record of that type applies it.
    /// </summary>
    public void setMaxEventCount(string? type, int count) => limits[type ?? ""] = count;

    /// <summary>
    /// With a limit of 2 and a, b kept, recording c leaves b, c. A limit of zero or less leaves
    /// nothing.
    /// </summary>
    internal void Record(string type, JsonObject data) =>
        events[type] = [.. getEvents(type).Append(new(type, sdk.UnixTime, data.ToJsonString())).TakeLast(getMaxEventCount(type))];
}

[Exports("OperationalTelemetryEvent", Release = "_Dispose")]
internal sealed class OperationalEvent(string type, double time, string json) : SdkObject
{
    public string EventType => type;
    public double LoggedTime => time;
    public string EventDictionary => json;
}
