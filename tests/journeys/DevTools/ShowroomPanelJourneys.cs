using Quor.Car;
using Quor.Sdk;

namespace Quor.Journeys;

public sealed class ShowroomPanelJourneys : IDisposable
{
    private readonly Journey app = Journey.WithPanels();

    public void Dispose() => app.Dispose();

    /// <summary>The view tells only itself that the list is full; the panels pass it on, or the star would just stay empty.</summary>
    [Fact]
    public void ASixthFavouriteIsRefusedAndTheBannerSaysWhy()
    {
        var favourites = app.Scene.Presentation.Favorites.Manager.CurrentFavoriteCars.list;
        app.WithCollection();
        foreach (var car in CarCatalogue.All.Take(6))
        {
            app.Send("ADD_TO_FAVORITE", car.Id);
        }

        app.Until(() => favourites.Count == 5, 10, "five favourites").Wait(0.5);
        Assert.Equal("You have five favourites already. Remove one to add another.", app.Scene.DevTools!.Host.Notices.Last);
        Assert.True(app.Scene.DevTools.Host.Notices.IsShown, "the banner does not show");
    }

    [Fact]
    public void TheDropReminderAsksForTheBirthdayOnceAndThenRegisters()
    {
        var account = app.Scene.Backend.Account.Login;
        var notifications = MosvelBridge_LocalNotifications.GetComponent();
        app.Click("Remind me of the next drop").Wait(0.5);
        Assert.Empty(app.Heard.All("PUSH_REMINDER_RESPONSE"));
        Assert.False(account.KnowsDateOfBirth);

        app.Type("19.12.1990").Click("Remind me").Wait(0.5);
        Assert.False(account.KnowsDateOfBirth);

        // With notifications switched off on this computer, the reminder is refused, and not shown as set.
        notifications.setEnabled(false);
        var birthday = WidgetCanvas.Of(app.Engine).Reachable().OfType<TextInput>().Single(input => input.Placeholder.Text.StartsWith("Birthday"));
        birthday.Text = "";
        app.Click(birthday).Type("1990-12-19").Click("Remind me").Until(() => app.Heard.All("PUSH_REMINDER_RESPONSE").Count == 1);
        Assert.True(account.KnowsDateOfBirth);
        Assert.False((bool)app.Last("PUSH_REMINDER_RESPONSE")["accepted"]!);
        Assert.False(app.Shows("Reminder set"));
        Assert.Empty(app.Log.Errors);

        // Asked again, with notifications on, it does not ask for the birthday again, and once set it has nothing left to press.
        notifications.setEnabled(true);
        app.Click("Remind me of the next drop").Until(() => app.Heard.All("PUSH_REMINDER_RESPONSE").Count == 2).Wait(0.2);
        Assert.True((bool)app.Last("PUSH_REMINDER_RESPONSE")["accepted"]!);
        Assert.Null(app.Control("Remind me"));
        Assert.Null(app.Control("Remind me of the next drop"));
        Assert.True(app.Shows("Reminder set"));
        app.Screenshot("showroom-reminder-set");
    }
}
