namespace Quor.Journeys;

public sealed class ShowroomPanelJourneys : IDisposable
{
    private readonly Journey app = Journey.WithPanels();

    public void Dispose() => app.Dispose();

    [Fact]
    public void TheDropReminderAsksForTheBirthdayOnceAndThenRegisters()
    {
        var account = app.Scene.Backend.Account.Login;
        app.Click("Remind me of the next drop").Wait(0.5);
        Assert.Empty(app.Heard.All("PUSH_REMINDER_RESPONSE"));
        Assert.False(account.KnowsDateOfBirth);

        app.Type("19.12.1990").Click("Remind me").Wait(0.5);
        Assert.False(account.KnowsDateOfBirth);

        var birthday = WidgetCanvas.Of(app.Engine).Reachable().OfType<TextInput>().Single(input => input.Placeholder.Text.StartsWith("Birthday"));
        birthday.Text = "";
        app.Click(birthday).Type("1990-12-19").Click("Remind me").Until(() => app.Heard.All("PUSH_REMINDER_RESPONSE").Count == 1);
        Assert.True(account.KnowsDateOfBirth);
        Assert.Empty(app.Log.Errors);

        app.Click("Remind me of the next drop").Wait(1);
        Assert.Null(app.Control("Remind me"));
    }
}
