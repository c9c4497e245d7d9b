/*
 * Sends raw message envelopes to one running app, section after section, and checks that bad data
 * costs no more than a log line. Messages gives each message with sound data, Spoiled turns that
 * into many variants, and Envelope wraps each one as text. An error that ends in a source location
 * counts as a bug, and these are gathered over all sections and reported together. AssertAnswers
 * then proves that a state request still brings each expected report. The app keeps its state
 * between messages, so the order of the tables matters. A second test holds the table against the
 * documented host messages.
 */
using System.Text.RegularExpressions;
using Newtonsoft.Json.Linq;
using Quor.Car;

namespace Quor.Journeys;

/// <summary>
/// Every message that the view takes, with its data spoiled in every way a careless or hostile host could, in every section.
/// The worst allowed is a line in the log that says what was wrong; the app goes on answering, and starts again afterwards.
/// </summary>
public sealed partial class HostileMessageJourneys
{
    /// <summary>
    /// The car that the test opens first and must be able to open again at the end. Static fields
    /// are set in the order of the text, so this and OtherCarId must stay above Messages, which
    /// would otherwise pick up null.
    /// </summary>
    private static readonly string CarId = CarCatalogue.Shipped.Id;

    /// <summary>For what would take the car in use away, a car that is not on the device.</summary>
    private static readonly string OtherCarId = CarCatalogue.R6.Id;

    /// <summary>
    /// 1 &lt;&lt; 20 is 1,048,576 characters. It must stay above WrongData and WrongMembers, which
    /// read it while the class is initialised; members get only its first 100,000 characters, as
    /// that variant is built for each member of each record.
    /// </summary>
    private static readonly string Huge = new('x', 1 << 20);

    /// <summary>Each message with data of the shape its handler reads: null for none, a text, or a record as JSON text.</summary>
    private static readonly (string Name, JToken? Data)[] Messages =
    [
        ("NAVIGATE_TO", Record(new { section = "SHOWROOM", subsection = "" })),
        ("NAVIGATE_REPLACE", Record(new { section = "SHOWROOM", subsection = "" })),
        ("NAVIGATE_RESET", Record(new { section = "SHOWROOM", subsection = "" })),
        ("NAVIGATE_BACK", null),
        ("REQUEST_STATE_UPDATE", null),
        ("CAMERA_UI_ON", null),
        ("CAMERA_UI_OFF", null),
        ("CAMERA_SELECT", "Front"),
        ("WHEEL_CAMERA_SELECT", Record(new { payload = "Front" })),
        ("PART_CAMERA_SELECT", "TaillightRight"),
        ("WRAP_CAMERA_SELECT", "DoorLeft"),
        ("CAMERA_NEXT", null),
        ("CAMERA_PREV", null),
        ("WHEEL_CAMERA_NEXT", null),
        ("WHEEL_CAMERA_PREV", null),
        ("SHARE_RECORDED_ASSET", Record(new { id = "1", type = "image", assetPath = "album/a.png", thumbPath = "album/a.jpg", timeStamp = "" })),
        ("DELETE_RECORDED_ASSET", Record(new { id = "1", type = "image", assetPath = "album/a.png", thumbPath = "album/a.jpg", timeStamp = "" })),
        ("TAKE_SNAPSHOT", null),
        ("START_RECORDING", null),
        ("STOP_RECORDING", null),
        ("SNAPSHOT_CAM_ANGLES", null),
        ("SNAPSHOT_CAM_FREE", null),
        ("NEXT_SNAPSHOT_ANGLE", null),
        ("PREV_SNAPSHOT_ANGLE", null),
        ("SET_SNAPSHOT_ANGLE", Record(new { index = 1 })),
        ("CHANGE_CUT_SCENE", Record(new { index = 1 })),
        ("SELECT_RECORDING", "1"),
        ("SHARE_SELECTED_RECORDING", null),
        ("DELETE_SELECTED_RECORDING", null),
        ("REQUEST_RECORDED_ASSETS", null),

        // The developers' shortcuts come before the favourites: a reset of the unlocked cars takes them out of the favourites.
        ("SHOW_DEBUG_MENU", null),
        ("HIDE_DEBUG_MENU", null),
        ("SHOW_MOSVEL_MENU", null),
        ("HIDE_MOSVEL_MENU", null),
        ("DEBUG_SHOW_FPS_COUNTER", null),
        ("DEBUG_HIDE_FPS_COUNTER", null),
        ("DEBUG_LEVEL_UP", null),
        ("DEBUG_RESET_UNLOCKED_DROPS", null),
        ("DEBUG_UNLOCK_ALL_CARS", null),
        ("DEBUG_RESET_UNLOCKED_CARS", null),
        ("DEBUG_SET_WEEK", "10"),
        ("ADD_TO_FAVORITE", CarId),
        ("REMOVE_FROM_FAVORITE", CarId),
        ("TOGGLE_FAVORITE", CarId),
        ("NEXT_CAR", null),
        ("PREV_CAR", null),
        ("FADE_OUT_AUDIO", null),
        ("FADE_IN_AUDIO", "false"),
        ("SET_VOLUME", "0.5"),
        ("SELECT_DECAL_FROM_LIST", "1"),
        .. new[] { "DUPLICATE", "FLIP_X", "FLIP_Y", "COPY_SIDE", "LOCK_X", "LOCK_Y", "LOCK_NONE", "RESET", "DELETE" }
            .Select(command => ("DECAL_EDIT_MENU_TAPPED", (JToken?)command)),
        ("DECAL_EDIT_CONFIRM", null),
        ("DECAL_EDIT_CANCEL", null),
        ("DECAL_SELECT_LAYER", "0"),
        ("DECAL_REORDER_LAYER", Record(new { fromIndex = 0, toIndex = 1 })),
        ("SET_COLOR", Record(new { context = "decal", h = 0.5, s = 0.5, v = 0.5, alpha = 1, metalness = 0, roughness = 0 })),
        ("SET_COLOR", Record(new
        {
            context = "carPaint", h = 0.5, s = 0.5, v = 0.5, materialIndex = 1, paintEffectIndex = 1, clearCoatIndex = 1, windowTint = 0.5,
        })),
        ("SET_COLOR", Record(new { context = "rimsFrontPrimary", h = 0.5, s = 0.5, v = 0.5, materialIndex = 1 })),
        ("REQUEST_PAINT_SETTINGS", "carPaint"),
        ("SET_WINDOW_TINT", "0.5"),
        ("SET_WRAP_CAM_LAYERS", null),
        ("SET_WRAP_CAM_FREE", null),
        ("SET_RIM_SIZE", Record(new { isFront = true, value = 1 })),
        ("APPLY_TO_ALL_WHEELS", Record(new { isFront = true })),
        ("SHOW_APPLY_ALL_WHEELS_CAMERA", null),
        ("REQUEST_RIM_SIZE", "front"),
        ("STANCE_HEIGHT", Record(new { value = 0.5 })),
        ("STANCE_CAMBER_FRONT", Record(new { value = 0.5 })),
        ("STANCE_CAMBER_REAR", Record(new { value = 0.5 })),
        ("REQUEST_STANCE_SETTINGS", null),
        ("CUSTOMIZATION_SAVE", null),
        ("CUSTOMIZATION_DISCARD", null),
        ("REQUEST_SELECTED_CAR", null),
        ("ADD_COLOR_SWATCH", Record(new { type = "carpaint" })),
        ("REQUEST_COLOR_SWATCHES", Record(new { type = "carpaint" })),
        ("SET_LICENSEPLATE_TEXT", Record(new { text = "PLOV 1" })),
        ("REQUEST_LICENSEPLATE_TEXT", null),
        ("WORKSHOP_PART_SELECT", "bumper_front_1"),
        ("OVERWRITE_LOCAL_CUSTOMIZATION", CarId),
        ("OVERWRITE_SERVER_CUSTOMIZATION", CarId),
        ("ON_CHECK_LOGIN_STATUS", null),
        ("SEND_EMAIL_BIRTHDAY", Record(new { email = "ada@example.com", birthday = "1990-12-10" })),
        ("SEND_RESEND_CODE", null),
        ("SEND_VERIFICATION_CODE", Record(new { code = "123456" })),
        ("ON_LOGGING_OUT", null),
        ("SET_USAGE_SHARING", "true"),
        ("SEND_AGEGATE_BIRTHDAY", Record(new { birthday = "1990-12-10" })),
        ("SET_DROP_REMINDER", null),
        ("SELECT_SERVER_CUSTOMIZATION", CarId),
        ("SELECT_ALL_SERVER_CUSTOMIZATIONS", null),
        ("SELECT_LOCAL_CUSTOMIZATION", CarId),
        ("SELECT_ALL_LOCAL_CUSTOMIZATIONS", null),
        ("CHANGE_TOKEN_UPDATED", Record(new { CarId, ChangeToken = "7" })),
        ("UPLOAD_ERROR", Record(new { CarId, StatusCode = 500 })),
        ("CAR_START_UPDATE", CarId),
        ("GET_DOWNLOAD_STATUS", null),
        ("DOWNLOAD_CAR", CarId),
        ("DOWNLOAD_ALL_CARS", "0"),
        ("STOP_DOWNLOAD_ALL_CARS", null),
        ("DELETE_DOWNLOADED_CAR", OtherCarId),
        ("REQUEST_SCORE", null),
        ("UNLOCK_CAR", CarId),
        ("REQUEST_CAR_COLLECTION_REFRESH", null),
        ("REQUEST_OPEN_DROPS", null),
        ("OPEN_DROP", "0"),
        ("SHOW_NEXT_DROP", null),
        ("SHOW_PREV_DROP", null),
        ("SELECT_COLLECTION_ITEM", CarId),
        ("SET_CUSTOM_NAME", "Plovmobile"),
        ("RESET_CUSTOMIZATION", OtherCarId),
        ("SET_VOLUME_UI_DEFAULT", "0.5"),
        ("SET_VOLUME_AMBIENT_DEFAULT", "0.5"),
        ("SET_VOLUME_MUSIC_DEFAULT", "0.5"),
        ("SET_GRAPHICS_TIER", "HIGH"),
        ("SET_LANGUAGE", "en"),
        ("REQUEST_APP_SETTINGS", null),
        ("ENABLE_USAGE_SHARING", "true"),
        ("PAGE_VIEW", "SHOWROOM"),
        ("CLICK_EVENT", "preorder"),
    ];

    /// <summary>The wrong data that any message may get, in place of what it expects.</summary>
    private static readonly JToken?[] WrongData =
    [
        null, JValue.CreateNull(), 1e39, -1, true, new JObject(), new JArray(1, 2), "", "{", "[]", "junk", "NaN", "-Infinity",
        "1e39", "2147483648", "../../../etc/passwd", Huge,
    ];

    /// <summary>What a member of a record may hold instead; a removed member is the last case.</summary>
    private static readonly string[] WrongMembers =
        ["NaN", "Infinity", "-Infinity", "1e39", "-1", "2147483648", "null", "{}", "[]", "true", $"\"{Huge[..100_000]}\""];

    /// <summary>
    /// Visited in this order within one session, so what the messages leave behind in one section
    /// is still there in the next.
    /// </summary>
    private static readonly (string Section, string Subsection)[] Sections =
    [
        ("SHOWROOM", ""), ("CARS", "DETAIL"), ("WORKSHOP", ""), ("WORKSHOP", "PAINT"), ("WORKSHOP", "PARTS"), ("WORKSHOP", "VEHICLE"),
        ("WORKSHOP", "WRAP"), ("STUDIO", "SNAPSHOT"), ("STUDIO", "VIDEO"), ("STUDIO", "AR"),
    ];

    /// <summary>The reports that a state request brings, one from each part of the app.</summary>
    private static readonly string[] StateReports =
        ["NAVIGATE_TO", "FAVORITES_UPDATED", "SHOWROOM_ACTIVE_CAR_UPDATED", "CONNECTION_STATUS_UPDATED", "CAR_COLLECTION_UPDATED", "UNLOCKED_CARS_DATA"];

    [Fact]
    public void Every_message_with_bad_data_in_every_section_is_at_worst_an_error_and_the_app_answers_and_starts_again()
    {
        // Opening the shipped car first makes it the car in use before any bad data arrives.
        using var app = new Journey().OpenInWorkshop(CarCatalogue.Shipped).Navigate("SHOWROOM").Wait(1);
        var bugs = new HashSet<string>();
        foreach (var (section, subsection) in Sections)
        {
            app.Navigate(section, subsection).Wait(2);
            if (subsection == "WRAP")
            {
                // The decal commands find a decal to act on.
                app.Until(() => app.Decals.IsEditable && app.Decals.ActiveGroup!.IsLoaded).AddDecal("Arrow");
            }

            foreach (var (name, data) in Messages)
            {
                foreach (var spoiled in Spoiled(data))
                {
                    // The envelope is handed over as finished text, so malformed data arrives
                    // exactly as it was built.
                    app.Line(Envelope(name, spoiled));
                    // Some messages navigate: the sound sample of NAVIGATE_TO goes to SHOWROOM.
                    // The section is restored at once so that the remaining variants and messages
                    // still meet the section under test.
                    if ((string)app.Scene.Core.Router.CurrentSection.Value != section)
                    {
                        app.Navigate(section, subsection);
                    }
                }

                // One frame is run per table entry, after its whole batch of variants, so the app
                // also has to cope with many bad messages arriving close together.
                app.App.RunFrame();
            }

            // Gives work that outlasts a frame the time to finish, and to log its errors, before
            // the log is read.
            app.Wait(4);
            // Must come before AssertAnswers, which clears the log. Errors without a source
            // location at the end are the permitted outcome and are dropped here; the set keeps a
            // repeated error to one line.
            bugs.UnionWith(app.Log.Errors.Where(error => SourceLocation().IsMatch(error)));
            AssertAnswers(app, $"{section} {subsection}");
        }

        Assert.True(bugs.Count == 0, "Bad data reached code that did not expect it:\n" + string.Join('\n', bugs));

        // The restart works on whatever the bad messages left on the device, so a spoiled value
        // that had been stored would show here. The log is checked before AssertAnswers because
        // that call clears it.
        app.Restart();
        app.Log.AssertNoErrors();
        AssertAnswers(app, "after a restart");
        Assert.Equal(CarCatalogue.Shipped.Id, app.OpenInWorkshop(CarCatalogue.Shipped).Car.CarId);
    }

    [Fact]
    public void The_table_holds_every_message_that_a_host_may_send()
    {
        var page = File.ReadAllText(Checkout.Path("docs/host-messages.md"));
        // Takes the text between the two headings. If either were renamed, IndexOf would give -1
        // and the range would throw, so the test cannot pass on the wrong stretch of the page.
        var fromTheHost = page[page.IndexOf("## From the host", StringComparison.Ordinal)..page.IndexOf("## From the view", StringComparison.Ordinal)];
        // A table row starts with a bar, so splitting gives an empty element 0 and the first cell
        // as element 1. A cell may name several messages: "| `NEXT_CAR`, `PREV_CAR` |" gives two.
        var listed = fromTheHost.Split('\n')
            .Where(line => line.StartsWith("| `", StringComparison.Ordinal))
            .SelectMany(line => QuotedName().Matches(line.Split('|')[1]).Select(match => match.Groups[1].Value));

        // The check runs one way: a documented name missing from the table fails, while a table
        // entry that the page does not list passes. Names that occur several times, such as
        // SET_COLOR, count once.
        Assert.Empty(listed.Except(Messages.Select(message => message.Name)).Order());
    }

    /// <summary>
    /// Clears the log, so callers must first read what they need from it. Errors from before the
    /// call are thus forgiven, but any logged while the state request is answered fail the check.
    /// </summary>
    private static void AssertAnswers(Journey app, string where)
    {
        app.Log.Clear();
        // ToArray fixes the counts now. A lazy Select would run only after the request, compare
        // the new counts with themselves and fail each time.
        var before = StateReports.Select(report => app.Heard.All(report).Count).ToArray();
        app.Send("REQUEST_STATE_UPDATE").Wait(1);
        // Zip pairs each report with its earlier count by position. The count must have grown,
        // since a report heard earlier says nothing about whether the app still answers.
        Assert.All(StateReports.Zip(before), pair => Assert.True(app.Heard.All(pair.First).Count > pair.Second, $"{pair.First} {where}"));
        Assert.True(!app.Log.Errors.Any(), $"Errors go on {where}:\n" + string.Join('\n', app.Log.Errors.Distinct()));
    }

    /// <summary>The sample's data as it should be, for the wrong section, then spoiled every way: as a whole, and one member at a time.</summary>
    private static IEnumerable<JToken?> Spoiled(JToken? sample)
    {
        // A message without data gets just the 17 entries of WrongData, the first of which is its
        // proper form, and a plain text gets 18. A record with two members gets 1 + 17 + 2 * (11 +
        // 1) = 42, the last part being eleven wrong values and one removal for each member.
        if (sample != null)
        {
            yield return sample;
        }

        foreach (var wrong in WrongData)
        {
            yield return wrong;
        }

        // Records are held as JSON text, so the opening brace is what tells them from plain texts
        // such as "Front", which have no members to spoil.
        if (sample is JValue { Value: string text } && text.StartsWith('{'))
        {
            var record = JObject.Parse(text);
            foreach (var member in record.Properties().Select(property => property.Name))
            {
                foreach (var wrong in WrongMembers)
                {
                    // Each variant starts from a fresh copy, so exactly one member is wrong and
                    // the others cannot hide or cause the outcome.
                    var copy = (JObject)record.DeepClone();
                    // JRaw writes its text unquoted and unchecked, so NaN or {} lands in the
                    // record as a bare token instead of a string.
                    copy[member] = new JRaw(wrong);
                    yield return copy.ToString(Newtonsoft.Json.Formatting.None);
                }

                var without = (JObject)record.DeepClone();
                without.Remove(member);
                yield return without.ToString(Newtonsoft.Json.Formatting.None);
            }
        }
    }

    /// <summary>A message text with data taken as it stands; with none, the data key is absent.</summary>
    private static string Envelope(string name, JToken? data)
    {
        // The id and seq are the same for each message; only the name and the data vary.
        var envelope = new JObject { ["id"] = 1, ["seq"] = "", ["name"] = name };
        // A C# null leaves the key out, whereas JValue.CreateNull() is an object and is written as
        // "data":null. WrongData holds both, so a missing key and an explicit null are each tried.
        if (data != null)
        {
            envelope["data"] = data;
        }

        return UnityMessageManager.MessagePrefix + envelope.ToString(Newtonsoft.Json.Formatting.None);
    }

    /// <summary>
    /// The compact JSON text becomes one string token, so in the envelope a record travels as text
    /// inside data, not as a nested object.
    /// </summary>
    private static JToken Record(object value) => Json.Compact(value);

    /// <summary>
    /// Matches names in backquotes that start with a capital and go on with at least one more
    /// capital, digit or underscore, so a quoted `id` is passed over. Group 1 is the name without
    /// its quotes.
    /// </summary>
    [GeneratedRegex("`([A-Z][A-Z0-9_]+)`")]
    private static partial Regex QuotedName();

    /// <summary>The log names where an exception came from only for one that can only be a bug.</summary>
    [GeneratedRegex(@"\(\w+\.cs:\d+\)$")]
    private static partial Regex SourceLocation();
}
