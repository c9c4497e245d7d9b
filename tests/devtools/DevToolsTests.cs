/*
 * Covers the developer tools that need little setup: week dates, preview pictures, the update
 * dialog, navigation, the notice banner and the record button. The first two are plain functions
 * tested on rows of input, odd ones included. The others are components on an engine, which are
 * run for some frames or seconds so that they start or animate, and are then driven by direct
 * calls.
 */
using Quor.DevTools;

namespace Quor.Tests;

public sealed class DeveloperDateTests
{
    /// <summary>
    /// Weeks lie seven days apart: week 5 is three weeks after week 2, and 27 August plus 21 days
    /// is 17 September. Only 2 to 10 have a date of their own; 1, 0, 11 and -3 all give the date
    /// before the first drop.
    /// </summary>
    [Theory]
    [InlineData(2, "2019-08-27T18:00:00.000Z")]
    [InlineData(5, "2019-09-17T18:00:00.000Z")]
    [InlineData(10, "2019-10-22T18:00:00.000Z")]
    [InlineData(1, "2019-08-01T18:00:00.000Z")]
    [InlineData(0, "2019-08-01T18:00:00.000Z")]
    [InlineData(11, "2019-08-01T18:00:00.000Z")]
    [InlineData(-3, "2019-08-01T18:00:00.000Z")]
    public void Each_week_has_its_Tuesday_evening_and_any_other_number_is_before_the_first_drop(int week, string date) =>
        Assert.Equal(date, DeveloperDate.OfWeek(week));

    /// <summary>
    /// A week begins at its exact moment and lasts until the next: one second before 27 August
    /// 18:00 is still week 1. Dates past the end stay at week 10, and text that is no date, or
    /// null, counts as week 1.
    /// </summary>
    [Theory]
    [InlineData("2019-10-22T18:00:00.000Z", 10)]
    [InlineData("2019-09-17T18:00:00.000Z", 5)]
    [InlineData("2019-09-20T09:30:00.000Z", 5)]
    [InlineData("2019-08-27T17:59:59.000Z", 1)]
    [InlineData("2019-08-01T18:00:00.000Z", 1)]
    [InlineData("2031-01-01T00:00:00.000Z", 10)]
    [InlineData("next Tuesday", 1)]
    [InlineData(null, 1)]
    public void A_date_belongs_to_the_last_week_that_began_by_then(string? date, int week) =>
        Assert.Equal(week, DeveloperDate.WeekOf(date));
}

public sealed class PreviewImageTests
{
    [Fact]
    public void The_first_preview_is_an_object_whose_picture_is_its_data_url()
    {
        // Two previews with different bytes, so the result shows that the first is taken and the
        // second ignored.
        var record = """{"previews":[{"base64Image":"data:image/jpeg;base64,AQID"},{"base64Image":"data:image/jpeg;base64,BAU="}]}""";
        Assert.Equal([1, 2, 3], PreviewImage.FirstOf(record));
    }

    /// <summary>
    /// In turn: a preview that is bare text instead of an object, an empty list, a picture that is
    /// no data URL, and text that is not JSON. Each gives null, not an exception.
    /// </summary>
    [Theory]
    [InlineData("""{"previews":["data:image/jpeg;base64,AQID"]}""")]
    [InlineData("""{"previews":[]}""")]
    [InlineData("""{"previews":[{"base64Image":"not a data url"}]}""")]
    [InlineData("not json")]
    public void A_record_without_a_readable_preview_has_no_picture(string record) => Assert.Null(PreviewImage.FirstOf(record));
}

public sealed class DevToolsPanelTests : EngineTest
{
    [Fact]
    public void The_update_dialog_shows_a_whole_percentage_and_closes_with_a_notice_when_the_update_fails()
    {
        var notices = new List<string>();
        var dialog = NewDialog(notices);
        RunFrames();
        dialog.ShowUpdateScreen("car");
        // The status is a fraction from 0 to 1, shown as a percentage: 0.5 reads "50 %".
        dialog.SetUpdateStatus(0.5f);
        Assert.Equal("50 %", dialog.LoadProgress.Text);
        dialog.SetUpdateStatus(1);
        Assert.Equal("100 %", dialog.LoadProgress.Text);

        dialog.UpdateFailed();
        // Failure hides the whole content object, and the user learns of it only from the single
        // notice passed on.
        Assert.False(dialog.Content.IsActiveSelf);
        Assert.Single(notices);
    }

    [Fact]
    public void The_navigator_writes_an_unset_field_as_null_and_goes_back_with_an_empty_object()
    {
        var heard = new List<(string Name, string? Data)>();
        UnityMessageManager.Instance.OnRNMessage += message => heard.Add((message.name, message.getData<string>()));
        var navigator = Root.Add(new MockNavigator { sectionToOpen = "WORKSHOP" });
        navigator.navigateTo();
        navigator.navigateBack();
        // An unset sub-section is written out as null and not left away, and going back still
        // carries an object, though an empty one.
        Assert.Equal([("NAVIGATE_TO", """{"section":"WORKSHOP","subSection":null}"""), ("NAVIGATE_BACK", "{}")], heard);
    }

    [Fact]
    public void The_cars_mode_choice_replaces_the_list_and_follows_a_mode_chosen_elsewhere_but_not_a_detail()
    {
        var heard = new List<string?>();
        // Any other message is noted as null, so an unexpected one would lengthen the list and
        // fail the comparison.
        UnityMessageManager.Instance.OnRNMessage += message => heard.Add(message.name == "NAVIGATE_REPLACE" ? message.getData<string>() : null);
        var modes = Root.Add(new DebugCarsModeDropDown { navigator = Root.Add(new MockNavigator()) });
        RunFrames();

        modes.OnValueChanged(1);
        // There is no choice 7; a number outside the list falls back to the drops.
        modes.OnValueChanged(7);
        Assert.Equal(["""{"section":"CARS","subSection":"SAVED"}""", """{"section":"CARS","subSection":"DROP"}"""], heard);

        modes.UpdateValueTo("SAVED");
        // A detail is not among the choices, so the value set just before must stay.
        modes.UpdateValueTo("DETAIL");
        Assert.Equal(DebugCarsModeDropDown.Saved, modes.Value);
        modes.UpdateValueTo("DROP");
        Assert.Equal(DebugCarsModeDropDown.Drops, modes.Value);
    }

    [Fact]
    public void The_notice_banner_rises_stays_three_seconds_sinks_and_a_new_notice_starts_again_from_below()
    {
        var panel = Root.CreateChild("Banner").Add(new WidgetLayer()).Row();
        var label = panel.Label("");
        var banner = Root.Add(new DebugGlobalNotification { Panel = panel });
        RunFrames();

        banner.ShowNotification("Copied.");
        // Counted from the notice, the checks fall at 1.1 s, risen; at 3.6 s, still up; at 5.2 s,
        // sunk but still visible; and at 6.2 s, hidden. Changing the length of the rise, the stay
        // or the fall means moving these times as well.
        RunFor(1.1);
        Assert.Equal(("Copied.", true, banner.positionUp), (label.Text, panel.Visible, banner.popupAnimPosition));
        RunFor(2.5);
        Assert.Equal(banner.positionUp, banner.popupAnimPosition);
        RunFor(1.6);
        Assert.Equal((true, banner.positionDown), (panel.Visible, banner.popupAnimPosition));
        RunFor(1);
        Assert.False(panel.Visible);

        banner.ShowNotification("Saved.");
        // Half a second in, the first notice is still on its way up, so the next one interrupts a
        // running animation.
        RunFor(0.5);
        banner.ShowNotification("Done.");
        Assert.Equal("Done.", label.Text);
        // Checked without running a frame in between: the new notice must be back within 10 units
        // of the lowest position at once.
        Assert.True(banner.popupAnimPosition.Y < banner.positionDown.Y + 10, "The new notice did not start from below");
        // The panel itself has to follow the animated position, with its depth held at zero.
        Assert.Equal(new Vector3(banner.popupAnimPosition.X, banner.popupAnimPosition.Y, 0), panel.Transform.LocalPosition);
    }

    /// <summary>
    /// The notices given to the dialog land in the caller's list, so a test can count them.
    /// </summary>
    private DebugUpdateCarUI NewDialog(List<string> notices)
    {
        var content = Root.CreateChild("Content");
        var layer = content.Add(new WidgetLayer());
        return Root.Add(new DebugUpdateCarUI
        {
            Content = content,
            OkBtn = content.CreateChild("OK"),
            CancelBtn = content.CreateChild("Cancel"),
            LoadProgress = layer.Label(),
            Notify = notices.Add,
        });
    }
}

public sealed class RecordButtonTests : EngineTest
{
    /// <summary>The button's state follows the recorder's a frame late: a press always acts on what runs now.</summary>
    [Theory]
    [InlineData(false, false, "start")]
    [InlineData(true, true, "stop")]
    [InlineData(false, true, "stop")]
    [InlineData(true, false, "start")]
    public void A_press_stops_the_recording_that_runs_and_starts_one_only_when_none_runs(bool shownAsRecording, bool runs, string raised)
    {
        // The variable holds what truly runs; the look of the button is set apart from it below,
        // so the two can disagree.
        var (start, stop, recording) = (new GameEvent(), new GameEvent(), new BoolVariable { Value = runs });
        var heard = new List<string>();
        start.Bind(() => heard.Add("start"));
        stop.Bind(() => heard.Add("stop"));
        var button = Root.Add(new DebugRecordButton { image = Root.Add(new Widget()), OnStartRecording = start, OnStopRecording = stop, IsRecording = recording });
        // Frames run before the look is forced, so that the button's start cannot overwrite the
        // mismatch under test.
        RunFrames();
        (shownAsRecording ? (Action)button.SetToRecordingState : button.SetToNotRecordingState)();

        button.ToggleRecording();

        // Exactly one event may be raised. Shown as idle while a recording runs, the press must
        // give "stop" and not a second "start".
        Assert.Equal([raised], heard);
        // After the press the button shows the new state: on after a start, off after a stop, even
        // where it was wrong before.
        Assert.Equal(raised == "start", button.on);
    }
}
