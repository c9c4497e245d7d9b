/*
 * Checks how tracking events turn into JSON text and how the tracking service passes them on.
 * Three tests build events and compare their text or the errors they raise; the last sends events
 * through the service and follows them both to the tracking.jsonl file and to the tracker
 * callbacks. The class registers itself as that tracker, and its callbacks append to one shared
 * list, so the list shows which calls arrived and in what order.
 */
using Newtonsoft.Json.Linq;
using Quor.Sdk;

namespace Quor.Tests.Sdk;

public sealed class TrackingTests : SdkTest, IMosvelTracker
{
    /// <summary>
    /// Field initialisers run before the base constructor, so the service is fetched before any
    /// SdkTest constructor body has run.
    /// </summary>
    private readonly MosvelBridge_TrackingService tracking = MosvelBridge_TrackingService.GetService();
    private readonly List<string> heard = [];

    /// <summary>
    /// Numbers go through floating point: 16,777,217 is 2^24 + 1, which single precision cannot
    /// hold, so 16777216 is written, and 0.1f shows its widened value to 15 digits. NaN becomes
    /// null because JSON has no such number.
    /// </summary>
    [Fact]
    public void Parameters_are_written_in_the_SDK_forms()
    {
        (Action<TolvEvent> Add, string Written)[] cases =
        [
            (e => e.addRequiredParameterAsUInt("k", 0), "0"),
            (e => e.addParameterAsUInt("k", 16_777_217), "16777216"),
            (e => e.addParameterAsFloatArray("k", [0.1f, 1e20f, float.NaN]), "[0.100000001490116,1.00000002004088E+20,null]"),
            (e => e.addParameterAsString("k", "\"\\\n\u0001é\u2028"), "\"\\\"\\\\\\n\\u0001é\u2028\""),
            (e => e.addParameterAsString("k", null, allowEmpty: true), "\"\""),
            (e => e.addParameterAsStringMap("k", null, allowEmpty: true), "{}"),
            (e => e.addParameterAsJsonNode("k", null, allowNull: true), "null"),
            (e => e.addParameterAsTimestamp("k", DateTime.UnixEpoch.AddHours(13.5)), "\"1970-01-01T13:30:00Z\""),
        ];

        Assert.All(cases, each =>
        {
            var built = new TolvEvent("e");
            // Gives k a value first, so that the case under test has to replace it: the expected
            // text holds a single k.
            built.addRequiredParameterAsBool("k", false);
            built.setCritical();
            // An optional zero is left out of the text, whereas the first case shows that a
            // required zero is written.
            built.addParameterAsUInt("skipped", 0);
            built.setStatusCode("");
            each.Add(built);
            Assert.Equal($$"""{"core":{"en":"e"},"k":{{each.Written}},"_mosvelFlagCritical":true}""", built.getJsonString());
        });
    }

    [Fact]
    public void An_event_with_problems_is_refused_with_all_of_them()
    {
        var broken = new TolvEvent("");
        broken.addParameterAsString("", "");
        broken.addRequiredParameterAsStringArray("list", []);
        // Problems met while the event was built come back together here, one line each, in the
        // order they arose.
        var error = tracking.LogEvent(broken);

        AssertFails(300, error);
        Assert.Equal("Invalid event name.\nNull/empty key\nNull/empty value for key list\n", error.GetReason());
        Assert.Equal("{}", broken.getJsonString());
    }

    [Fact]
    public void The_taxonomy_keeps_its_irregularities()
    {
        var challenge = new TolvChallengeEvent(TolvChallengeEvent.Status.ERROR_STATUS);
        // The ending expected below has no room for recipients between status and challenger, so
        // this call must leave no trace there.
        challenge.setRecipients(new JArray("dropped"));
        challenge.setChallenger(true);

        Assert.EndsWith(""","status":"error","challenger":"True"}""", challenge.getJsonString());
        // The arguments run type, moment, id, but the text puts the id before the moment.
        Assert.EndsWith(""","type":"t","mstid":"id","moment":"m"}""", new TolvMilestoneEvent("t", "m", "id").getJsonString());
        Assert.EndsWith(""","assets":null}""", new TolvInventoryEvent(null).getJsonString());

        var profile = new TolvHardwareProfileEvent();
        Assert.Null(profile.getGpuAttribute("name"));
        var text = profile.getJsonString();
        Assert.Contains("""{"pixel_width":1280,"pixel_height":720,"resolution":"1280x720","density":96}""", text);
        Assert.Equal(["core", "cpu_attr", "display_attr", "system_attr"], JObject.Parse(text).Properties().Select(p => p.Name));
    }

    [Fact]
    public void Events_are_kept_and_reported_only_while_tracking_is_on()
    {
        tracking.registerTracker(this);
        // Registering the same tracker again must not double its callbacks: the heard list has one
        // entry for each call.
        tracking.registerTracker(this);
        tracking.SetContextAttribute(ContextParameters.TRACKING_TOLV_KEY_LEVEL, 3);
        AssertSucceeds(tracking.LogEvent(new TolvHeartbeatEvent(30)));
        MosvelBridge_Tracking.GetComponent().LogEvent("old", new Dictionary<string, string?> { ["a"] = "b" });
        tracking.SetEnable(false);
        // Logging while tracking is off still reports success, yet this event reaches neither the
        // file nor the tracker.
        AssertSucceeds(tracking.LogEvent(new TolvHeartbeatEvent(60)));
        Engine.RunFrame();
        Restart();
        // Uses the service fetched before the restart; this event too must be missing from the
        // file and from the heard list.
        tracking.LogEvent(new TolvHeartbeatEvent(90));
        Engine.Current.RunFrame();

        var kept = File.ReadLines(Path.Combine(SdkFolder, "tracking.jsonl")).Select(line => JObject.Parse(line)["core"]!);
        Assert.Equal(["heartbeat 3", "old 3"], kept.Select(core => $"{core["en"]} {core["context"]!["lev"]}"));
        Assert.Equal(["lev=3", "heartbeat", "old", "enable False"], heard);
        Assert.True(MosvelBridge_Tracking.IsEventTypeMemberOfSet("b", ["a", "b"]));
        Assert.False(MosvelBridge_Tracking.IsEventTypeMemberOfSet("b", []));
    }

    void IMosvelTracker.onSetDefaultEnableState(bool enable, bool postEnable) => heard.Add("default");
    void IMosvelTracker.onSetEnable(bool enable) => heard.Add($"enable {enable}");
    void IMosvelTracker.onSetPostEnable(bool enable) => heard.Add($"post {enable}");
    void IMosvelTracker.onSetContextAttribute(string key, JToken? value) => heard.Add($"{key}={value}");

    string IMosvelTracker.onLogEvent(JToken eventData)
    {
        heard.Add((string)eventData["core"]!["en"]!);
        return "";
    }
}
