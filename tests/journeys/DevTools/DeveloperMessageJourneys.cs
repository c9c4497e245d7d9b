using Quor.DevTools;

namespace Quor.Journeys;

/// <summary>The developers' messages work whichever host is attached: the app's own panels or an outside one.</summary>
public sealed class DeveloperMessageJourneys
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Frame_rate_score_and_week_answer_with_either_host(bool outsideHost)
    {
        using var app = outsideHost ? new Journey().WithCollection() : Journey.WithPanels().WithCollection();
        var date = app.Scene.Backend.Connection.DeveloperDate;

        // Either host is told the stored date at start, and the first start stores one.
        Assert.NotNull(date.LoadedData.payload);
        Assert.True(File.Exists(app.DataPath("DebugCurrentDate.json")));
        if (outsideHost)
        {
            Assert.Equal(DeveloperDate.BeforeFirstWeek, (string)app.Last("DEBUG_DATE_UPDATED")["date"]!);
            var reports = app.Heard.All("DEBUG_DATE_UPDATED").Count;
            app.Send("REQUEST_STATE_UPDATE").Wait(0.1);
            Assert.Equal(reports + 1, app.Heard.All("DEBUG_DATE_UPDATED").Count);
        }

        app.Send("DEBUG_SHOW_FPS_COUNTER").Wait(0.5);
        Assert.True(app.Scene.Overlays.FrameRate.Enabled);
        app.Send("DEBUG_HIDE_FPS_COUNTER").Wait(0.1);
        Assert.False(app.Scene.Overlays.FrameRate.Enabled);

        app.Send("DEBUG_LEVEL_UP").Wait(0.5);
        var score = app.Scene.Backend.Progress.Score.ScoreSaveState.LoadedData;
        Assert.Equal(score.goal, score.score);

        app.Send("DEBUG_SET_WEEK", 3).Wait(0.5);
        Assert.Equal(DeveloperDate.OfWeek(3), (string)app.Last("DEBUG_DATE_UPDATED")["date"]!);

        app.Send("SHOW_DEBUG_MENU").Send("HIDE_DEBUG_MENU").Wait(0.1);
        app.Log.AssertNoErrors();
        Assert.Equal(DeveloperDate.OfWeek(3), app.Restart().Scene.Backend.Connection.DeveloperDate.Load().payload);
    }

    [Fact]
    public void The_developer_menu_shows_the_week_of_the_developer_date_and_every_week_can_be_chosen()
    {
        using var app = Journey.WithPanels().WithCollection();
        var date = app.Scene.Backend.Connection.DeveloperDate;
        app.Click("Developer menu").Wait(0.2);
        var week = (Dropdown)app.Control("Week")!;
        Assert.Equal(("Week 10", date.LoadedData.payload), (week.Options[week.Value], DeveloperDate.OfWeek(10)));

        // The first week reads as chosen only when it is, so choosing it goes back before the first drop.
        week.Value = 0;
        app.Wait(0.2);
        Assert.Equal(DeveloperDate.OfWeek(1), date.LoadedData.payload);

        app.Send("DEBUG_SET_WEEK", 4).Wait(0.2);
        Assert.Equal("Week 4", week.Options[week.Value]);

        app.Press(Key.Escape).Wait(0.2);
        Assert.Null(app.Control("Week"));
        app.Log.AssertNoErrors();
    }

    /// <summary>The menu's switches show what is in use: stored from an earlier run, or set by a message since.</summary>
    [Fact]
    public void The_developer_menus_switches_show_the_stored_and_running_state()
    {
        using var app = Journey.WithPanels();
        app.Send("SET_VOLUME_MUSIC_DEFAULT", "0").Send("SET_VOLUME_AMBIENT_DEFAULT", "0").Wait(0.2);
        app.Restart().Click("Developer menu").Wait(0.2);

        var server = (Dropdown)app.Control("Server")!;
        Toggle Switch(string text) => app.Find<Toggle>(toggle => toggle.Text == text);
        Assert.Equal("Production", server.Options[server.Value]);
        Assert.Equal((false, false), (Switch("Music and ambience").IsOn, Switch("Frame rate").IsOn));

        app.Send("DEBUG_SHOW_FPS_COUNTER").Wait(0.2);
        Assert.True(Switch("Frame rate").IsOn);
        Assert.Equal("Production", server.Options[server.Value]);
        app.Log.AssertNoErrors();
    }
}
