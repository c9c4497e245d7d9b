namespace Quor.Journeys;

public class TelemetryJourneys
{
    [Fact]
    public void Nothing_is_tracked_while_usage_sharing_is_off_not_even_after_a_restart()
    {
        using var app = new Journey();
        app.Wait(2).Send("PAGE_VIEW", "news").Send("CLICK_EVENT", "other").Send("CLICK_EVENT", "preorder").Wait(29);
        var names = app.Tracked().Select(tracked => (string?)tracked["core"]!["en"]);
        Assert.Equal(["page_view", "ui_interaction", "heartbeat"], names);
        Assert.Equal(30, app.Tracked("heartbeat")[0]["sdur"]);

        app.Send("SET_USAGE_SHARING", false).Send("PAGE_VIEW", "private");
        app.Restart().Send("PAGE_VIEW", "private").Navigate("CARS", "DROP").Wait(31);
        Assert.Equal(3, app.Tracked().Count);

        app.Send("SET_USAGE_SHARING", true).Send("PAGE_VIEW", "again");
        Assert.Equal("again", app.Tracked()[^1]["pgid"]);
        app.Log.AssertNoErrors();
    }
}
