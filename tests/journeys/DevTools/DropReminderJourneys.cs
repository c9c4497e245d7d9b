/*
 * Walks the drop reminder through the panels' own controls, with only the week set by message. A
 * reminder is set on a drop that is not out, then its words are checked after leaving and
 * returning, and after a restart. ToADropNotOutYet only steps forward, so it has to start at or
 * before that drop.
 */
namespace Quor.Journeys;

/// <summary>The reminder of the next drop, by the mouse: on a drop that is not out yet, and in the showroom's settings.</summary>
public sealed class DropReminderJourneys : IDisposable
{
    private readonly Journey app = Journey.WithPanels().WithCollection();

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_reminder_set_on_a_drop_not_out_yet_says_so_when_the_drop_opens_again_and_after_a_restart()
    {
        app.Send("DEBUG_SET_WEEK", 3).Wait(0.5).Click("Cars").Wait(0.5);
        ToADropNotOutYet();
        app.Screenshot("drop-reminder-offered");
        app.Click("Remind me of the next drop").Type("1990-12-19").Click("Remind me")
            .Until(() => app.Heard.All("PUSH_REMINDER_RESPONSE").Count == 1).Wait(0.2).Screenshot("drop-reminder-set");
        Assert.True((bool)app.Last("PUSH_REMINDER_RESPONSE")["accepted"]!);
        AssertSet();

        // One drop back the words must be gone, or finding them again on return would prove
        // nothing.
        app.Click("Previous drop").Wait(0.5);
        Assert.False(app.Shows("Reminder set"));
        ToADropNotOutYet();
        AssertSet();

        app.Restart().WithCollection().Click("Showroom").Wait(0.5);
        AssertSet();
        app.Click("Cars").Wait(0.5);
        ToADropNotOutYet();
        AssertSet();
        // The restarted app has heard no answer, so the words come from what was stored, not from
        // a new request.
        Assert.Empty(app.Heard.All("PUSH_REMINDER_RESPONSE"));
        app.Log.AssertNoErrors();
    }

    /// <summary>Steps on through the drops until one shows the date when it comes out.</summary>
    private void ToADropNotOutYet()
    {
        // The date is looked for before each click, and twelve clicks bound the search.
        for (var step = 0; step < 12 && !app.Canvas.Reachable().OfType<Label>().Any(label => label.Text.StartsWith("Out on", StringComparison.Ordinal)); step++)
        {
            app.Click("Next drop").Wait(0.3);
        }

        Assert.True(app.Shows("Remind me of the next drop") || app.Shows("Reminder set"), "A drop that is not out offers its reminder");
    }

    private void AssertSet()
    {
        Assert.True(app.Shows("Reminder set"), "The reminder says that it is set");
        Assert.Null(app.Control("Remind me of the next drop"));
    }
}
