/*
 * Checks each JSON event, drops it while tracking is off, and otherwise stamps it, appends it to
 * the file and reports it to the native callback, in that order. The switches are kept in the
 * "tracking" store, while the context and the two session ids last only as long as this object.
 * Changes of a switch or of the context go to the same callback, told apart by a Report value.
 */
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Quor.StandIns.Sdk;

/// <summary>
/// While tracking is on, appends each event as a line of "tracking.jsonl", with the time, the session and the context added
/// to its "core". Nothing is posted anywhere. The switches survive a restart, so an opt-out holds from the first moment.
/// </summary>
[Exports("TrackingService", Modules.Tracking)]
internal sealed class TrackingService(SdkStandIn sdk)
{
    private static readonly JsonSerializerOptions Plain = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly LineFile file = new(sdk, "tracking.jsonl");
    private readonly Store switches = sdk.Get<Stores>().Of("tracking");
    private readonly JsonObject context = [];
    private readonly CallbackSlot tracker = new();

    /// <summary>
    /// Enable and PostEnable also serve by name as keys of the saved switches, so renaming one
    /// would lose the choice already stored.
    /// </summary>
    private enum Report
    {
        Event,
        Enable,
        PostEnable,
        ContextAttribute,
    }

    public string SessionId { get; } = Guid.NewGuid().ToString();
    public string GameSessionId { get; } = Guid.NewGuid().ToString();

    public bool isEnabled() => IsOn("DefaultTrackingEnableFlag", Report.Enable);
    public void setEnable(bool enable) => Switch(Report.Enable, enable);
    public bool isPostEnabled() => IsOn("MosvelDefaultTrackingPostFlag", Report.PostEnable);
    public void setPostEnable(bool enable) => Switch(Report.PostEnable, enable);
    public void setNativeCallback(Callback callback) => tracker.Callback = callback;
    public void setPlayerId(string? key, string? value) => sdk.Get<ApplicationEnvironment>().setPlayerId(key, value);
    public SdkError? logFTEvent(string? text) => logEvent(text);

    public SdkError? logEvent(string? text)
    {
        // Comes before the switch, so a malformed event is an error even while tracking is off. It
        // also proves that core is an object, on which the AsObject call below depends.
        if (JsonText.ParseObject(text) is not { } logged || (logged["core"] as JsonObject)?["en"] is null)
        {
            return new SdkError(ErrorCode.InvalidArgument, "An event is a JSON object with its name in core.en");
        }

        if (!isEnabled())
        {
            return null;
        }

        Stamp(logged["core"]!.AsObject());
        file.Append(logged.ToJsonString(Plain));
        // The callback gets the text as it came in, without the stamp.
        tracker.Callback?.Call(Report.Event, text);
        return null;
    }

    public void setContextAttribute(string? text)
    {
        if (JsonText.ParseObject(text) is not { } attribute || attribute.Text("k") is not { } key)
        {
            return;
        }

        // Cloned because a JSON node can have only one parent, and this one still belongs to the
        // parsed attribute. Without a "v", the key stays in the context with a null value.
        context[key] = attribute["v"]?.DeepClone();
        var report = new JsonObject { ["key"] = key, ["val"] = attribute["v"]?.DeepClone() };
        tracker.Callback?.Call(Report.ContextAttribute, report.ToJsonString());
    }

    private void Stamp(JsonObject core)
    {
        core["time"] = Utility.getUTCDateStringFormat(sdk.UnixTime);
        core["session"] = SessionId;
        if (context.Count > 0)
        {
            core["context"] = context.DeepClone();
        }

        if (sdk.Get<ApplicationEnvironment>().PlayerIdMap is { Count: > 0 } playerIds)
        {
            core["playerIds"] = JsonText.ObjectOf(playerIds);
        }
    }

    /// <summary>
    /// A saved choice wins over the default setting. Only the exact text "false" means off, so the
    /// switch is on when neither has a value.
    /// </summary>
    private bool IsOn(string defaultSetting, Report which) =>
        (switches[which.ToString()] ?? sdk.Setting(defaultSetting)) != "false";

    private void Switch(Report which, bool on)
    {
        switches[which.ToString()] = on ? "true" : "false";
        tracker.Callback?.Call(which, on ? "1" : "0");
    }
}
