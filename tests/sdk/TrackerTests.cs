/*
 * Checks which events MosvelCustomTracking writes, and when it keeps quiet. The constructor puts a
 * tracker into the scene with a car holder and settings that the tests go on changing, then runs
 * frames so that it has started. Each test calls the tracker's handlers as the app would and
 * compares the complete list from Tracked, so an extra or repeated event fails as surely as a
 * missing one.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Quor.Car;
using Quor.Sdk;

namespace Quor.Tests.Sdk;

public sealed class TrackerTests : SdkTest
{
    /// <summary>
    /// Shared with the tracker, so assigning its car in a test changes what later events report. It
    /// starts without a car.
    /// </summary>
    private readonly CarHolder holder = new();
    private readonly AppSettingsSaveState settings = new() { StateName = "settings", LoadedData = new AppSettings().SetDefault() };
    private readonly MosvelCustomTracking tracker;

    public TrackerTests()
    {
        tracker = Root.Add(new MosvelCustomTracking { ActiveCar = holder, AppSettingsSaveState = settings });
        // Handlers may be called before the tracker's first frame. Neither call may throw or leave
        // a line, since the expected lists hold nothing from here.
        tracker.OnAppSettingsUpdated();
        tracker.OnPreorderClicked();
        RunFrames();
    }

    [Fact]
    public void Pages_follow_sections_and_edit_modes_without_repeats()
    {
        // The 2.6 seconds before the first page are reported as a rounded pgdur of 3; the later
        // pages follow at once and have 0.
        RunFor(2.6);
        tracker.OnSectionChanged("CARS");
        tracker.OnSectionChanged("CARS");
        // From here on page ids end in the car's DataId, 1234, and not in its CarId. The earlier
        // page keeps its plain id when it is named as fromid.
        holder.car = Coupe();
        tracker.OnSectionChanged("WORKSHOP");
        tracker.OnEditModeChanged("PAINT");
        // An empty edit mode means that editing has ended, which leads back to the section's page.
        tracker.OnEditModeChanged("");
        // An empty payload adds no fifth line, just the single warning checked below.
        Send("PAGE_VIEW", "");

        Assert.Equal(
            [
                """{"pgid":"CARS","pgdur":3}""",
                """{"pgid":"WORKSHOP/1234","fromid":"CARS","pgdur":0}""",
                """{"pgid":"PAINT/1234","fromid":"WORKSHOP/1234","pgdur":0}""",
                """{"pgid":"WORKSHOP/1234","fromid":"PAINT/1234","pgdur":0}""",
            ],
            Tracked());
        Assert.StartsWith("Couldn't LogTolvEvent: ", Assert.Single(Logged.Warnings));
    }

    [Fact]
    public void A_save_reports_the_last_part_of_each_slot_once()
    {
        // With no car to look the part up in, this is ignored.
        tracker.OnActivatePart("wing");
        holder.car = Coupe();
        tracker.OnActivatePart("wing");
        // A spawn discards the parts noted so far, so the wing, DataId 4, is not reported.
        tracker.OnCarSpawn();
        // "front b" replaces "front a" in the same slot but keeps its place ahead of "rear",
        // giving 2 and then 3. "None" matches no part.
        Array.ForEach(["front a", "rear", "front b", "None"], tracker.OnActivatePart);
        // A save of another car reports nothing and keeps the noted parts; the next save reports
        // them, and the one after finds none left.
        tracker.OnCarSaved("another car");
        tracker.OnCarSaved("coupe");
        tracker.OnCarSaved("coupe");

        Assert.Equal(
            [
                """{"item_type":"visual","veh_model":"1234","item_attr":"{\"itemid\":\"2\"}"}""",
                """{"item_type":"visual","veh_model":"1234","item_attr":"{\"itemid\":\"3\"}"}""",
            ],
            Tracked());
    }

    [Fact]
    public void Ids_from_outside_are_escaped_and_only_real_occasions_count()
    {
        // The quote is escaped twice, because custom is JSON text held in a string of the outer
        // JSON.
        tracker.OnDownloadCar("\"");
        tracker.CurrentRecordedAssetId = () => "no suffix";
        tracker.OnMediaShared();
        // The car's id is what precedes the underscore, here car7. The asset id without one
        // produced no share event.
        tracker.CurrentRecordedAssetId = () => "car7_ab12";
        tracker.OnMediaShared();
        tracker.OnConnectionStatusChanged();
        tracker.IsOnline = () => false;
        tracker.OnConnectionStatusChanged();

        Assert.Equal(
            [
                """{"action":"selection","object_id":"car_download","object_type":"menu","custom":"{\"veh_model\":\"\\\"\"}"}""",
                """{"content":"{\"veh_model\":\"car7\"}","type":"share"}""",
                """{"type":"disconnect","errid":"disconnect"}""",
            ],
            Tracked());
    }

    [Fact]
    public void The_SDK_switch_follows_usage_sharing_from_the_start()
    {
        var tracking = MosvelBridge_TrackingService.GetService();
        settings.LoadedData.UsageSharing = false;
        Root.Add(new MosvelCustomTracking { ActiveCar = holder, AppSettingsSaveState = settings });
        // Adding the tracker does not flip the switch yet; that happens in the frames that follow.
        Assert.True(tracking.IsEnabled());
        RunFrames();

        Assert.False(tracking.IsEnabled());
        tracker.OnPreorderClicked();
        settings.LoadedData.UsageSharing = true;
        // Changing the setting is not enough: the tracker applies it when told of the update. The
        // click made while tracking was off is lost, not sent later.
        tracker.OnAppSettingsUpdated();
        tracker.OnSecretCarTokenEarned();
        Assert.Equal(
            ["""{"action":"selection","object_id":"secret_token","object_type":"menu","custom":"{\"veh_model\":\"\"}"}"""],
            Tracked());
    }

    /// <summary>
    /// The two front rims share type and location and so compete for one slot, while the rear rims
    /// differ in location and have their own.
    /// </summary>
    private static QuorCar Coupe() => new()
    {
        CarId = "coupe",
        Car = { DataId = "1234" },
        Parts =
        [
            new() { Id = "front a", DataId = 1, Type = "Rims", Location = ItemLocation.ItemPosition_Front },
            new() { Id = "front b", DataId = 2, Type = "Rims", Location = ItemLocation.ItemPosition_Front },
            new() { Id = "rear", DataId = 3, Type = "Rims", Location = ItemLocation.ItemPosition_Rear },
            new() { Id = "wing", DataId = 4, Type = "Spoiler" },
        ],
    };

    /// <summary>The parameters of each event in the tracking file.</summary>
    private IEnumerable<string> Tracked()
    {
        // Events reach the file with the frames, so reading it at once could miss the latest.
        RunFrames(2);
        // Reads the file from its beginning, so events from earlier in the test are included. The
        // first property of each line is dropped before comparing.
        return File.ReadAllLines(Path.Combine(SdkFolder, "tracking.jsonl"))
            .Select(line => new JObject(JObject.Parse(line).Properties().Skip(1)).ToString(Formatting.None));
    }
}
