/*
 * Starts an app in process, checks the section, volume and AR support it reports to its host, then
 * changes the interface volume and expects the new value after a restart.
 */
namespace Quor.Journeys;

public class StartUpJourneys
{
    [Fact]
    public void A_host_hears_the_reports_and_finds_its_setting_after_a_restart()
    {
        using var app = new Journey();
        Assert.Equal("SHOWROOM", (string?)app.Last("NAVIGATE_TO")["section"]);
        Assert.Equal(1, (float)app.Last("SETTINGS_UPDATED")["volumeUI"]!);
        Assert.Single(app.Wait(2).Heard.All("AR_SUPPORTED"));

        app.Send("SET_VOLUME_UI_DEFAULT", 0.25).Restart();

        Assert.Equal(0.25f, (float)app.Last("SETTINGS_UPDATED")["volumeUI"]!);
        app.Log.AssertNoErrors();
    }
}
