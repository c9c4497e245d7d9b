/*
 * Drives the application through whole visits and checks which usage events end up in its tracking
 * file. Tracked events add up over a journey, even across a restart, so the counts and the "last"
 * or "first" picks depend on the order of the steps. The first test also swaps the network for one
 * that can be made to fail midway, and the second switches usage sharing off and on again.
 */
using Quor.Car;

namespace Quor.Journeys;

public class TelemetryJourneys
{
    [Fact]
    public void A_visit_leaves_its_pages_parts_downloads_content_and_errors_in_the_tracking_file()
    {
        var network = new BreakableNetwork();
        using var app = new Journey(adjust: services => services with { Http = network });
        var shipped = CarCatalogue.Shipped;
        app.OpenInWorkshop(shipped, "PAINT").Navigate("STUDIO", "SNAPSHOT").Navigate("WORKSHOP", "PARTS").Wait(2);
        // Earlier pages of the visit are tracked too, so only the last two are compared.
        Assert.Equal(
            [$"WORKSHOP/{shipped.DataId}", $"PARTS/{shipped.DataId}"],
            app.Tracked("page_view").TakeLast(2).Select(view => (string?)view["pgid"]));

        var part = app.Car.Parts.First(each => each.Type == "Hood" && !each.isStock);
        app.Send("WORKSHOP_PART_SELECT", part.Id).Send("CUSTOMIZATION_SAVE").Next("CUSTOMIZATION_SAVE_COMPLETE");
        Assert.Equal($$"""{"itemid":"{{part.DataId}}"}""", Assert.Single(app.Tracked("veh_equip"))["item_attr"]);

        // A car loaded again is a new object, whose parts count as much as those of the first.
        var first = app.Car;
        app.Navigate("SHOWROOM").Wait(2).OpenInWorkshop(shipped, "PARTS");
        Assert.NotSame(first, app.Car);
        app.Send("WORKSHOP_PART_SELECT", part.Id).Send("CUSTOMIZATION_SAVE").Next("CUSTOMIZATION_SAVE_COMPLETE");
        // The count covers the whole journey: one from the first car object and one from the
        // second.
        Assert.Equal(2, app.Tracked("veh_equip").Count);

        app.Send("CHANGE_TOKEN_UPDATED", new { CarId = shipped.Id, ChangeToken = "token" });
        Assert.Equal($$"""{"veh_model":"{{shipped.Id}}"}""", Assert.Single(app.Tracked("player_content"))["content"]);
        app.Download(CarCatalogue.R6);
        var download = Assert.Single(app.Tracked("ui_interaction"), each => (string?)each["object_id"] == "car_download");
        Assert.Equal($$"""{"veh_model":"{{CarCatalogue.R6.Id}}"}""", download["custom"]);
        // This has to come before the network is broken, so that the errors found below can only
        // stem from the failures.
        Assert.Empty(app.Tracked("error"));
        app.Log.AssertNoErrors();

        network.IsBroken = true;
        app.Wait(125);
        Assert.Equal("server_error", app.Tracked("error")[0]["errid"]);

        // IsBroken stays on, so server errors may still be tracked beside the disconnect; hence
        // the search by type.
        network.IsOffline = true;
        app.Wait(35);
        var lost = Assert.Single(app.Tracked("error"), each => (string?)each["type"] == "disconnect");
        Assert.Equal(("disconnect", null), ((string?)lost["errid"], lost["server_name"]));
    }

    [Fact]
    public void Nothing_is_tracked_while_usage_sharing_is_off_not_even_after_a_restart()
    {
        using var app = new Journey();
        // The waits add up to 31, just past the heartbeat at 30. Two clicks are sent but one
        // ui_interaction is expected, as not every click is tracked.
        app.Wait(2).Send("PAGE_VIEW", "news").Send("CLICK_EVENT", "other").Send("CLICK_EVENT", "preorder").Wait(29);
        var names = app.Tracked().Select(tracked => (string?)tracked["core"]!["en"]);
        Assert.Equal(["page_view", "ui_interaction", "heartbeat"], names);
        Assert.Equal(30, app.Tracked("heartbeat")[0]["sdur"]);

        app.Send("SET_USAGE_SHARING", false).Send("PAGE_VIEW", "private");
        // The wait is again long enough for a heartbeat, so an unchanged count shows that this is
        // held back as well.
        app.Restart().Send("PAGE_VIEW", "private").Navigate("CARS", "DROP").Wait(31);
        Assert.Equal(3, app.Tracked().Count);

        app.Send("SET_USAGE_SHARING", true).Send("PAGE_VIEW", "again");
        Assert.Equal("again", app.Tracked()[^1]["pgid"]);
        app.Log.AssertNoErrors();
    }

    /// <summary>
    /// Passes everything to the real transport until a flag is set. The flags act apart: IsOffline
    /// changes only what NetworkTo reports, IsBroken only what Send answers.
    /// </summary>
    private sealed class BreakableNetwork : IHttpTransport
    {
        private readonly HttpClientTransport real = new();

        public bool IsBroken { get; set; }

        public bool IsOffline { get; set; }

        public NetworkKind NetworkTo(string url) => IsOffline ? NetworkKind.None : real.NetworkTo(url);

        /// <summary>
        /// While broken, it answers 500 with an empty body at once, without reporting progress or
        /// touching the real network.
        /// </summary>
        public Task<HttpAnswer> Send(HttpCall call, Action<float> reportProgress, CancellationToken cancellation) =>
            IsBroken ? Task.FromResult(new HttpAnswer(500, [])) : real.Send(call, reportProgress, cancellation);
    }
}
