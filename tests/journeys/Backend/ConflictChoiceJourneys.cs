/*
 * Runs app instances against a backend and checks what the user is asked when the backend's copy
 * of a design differs from the device's. A test first creates the conflict, either by letting a
 * second device save after the first one or by substituting the backend's answers. It then waits
 * for the dialog, clicks a button and polls until the outcome has arrived. xUnit makes a new
 * instance for each test case, so each case works on a SharedBackend object of its own.
 */
using Quor.Car;
using static Quor.Car.CarCatalogue;

namespace Quor.Journeys;

/// <summary>The app's own dialog that asks which copy of a design to keep, when the backend holds another one.</summary>
public sealed class ConflictChoiceJourneys : IDisposable
{
    private const string Ada = "ada@example.com";
    private const string Question = "Which design do you keep?";

    private static readonly CatalogueCar Car = Shipped;

    private readonly SharedBackend backend = new();

    public void Dispose() => backend.Dispose();

    /// <summary>
    /// Two devices paint the same car: the one whose token is stale is refused, finds the one conflict, and is asked in its own
    /// window. The answer puts the kept design on screen, in the record and on the backend, and later saves go through.
    /// </summary>
    [Theory]
    [InlineData("Server")]
    [InlineData("Local")]
    public void A_single_conflicting_design_is_asked_about_in_the_apps_window_and_the_choice_is_kept_everywhere(string choice)
    {
        using var first = backend.NewDevice(withHost: true).SignIn(Ada, backend.Outbox);
        backend.SaveUploaded(first.OpenInWorkshop(Car, "PAINT").Paint(0.6f), Car);
        using var second = backend.NewDevice(withHost: true).SignIn(Ada, backend.Outbox);
        // The second device waits for its own record of the car before it paints, so that its save
        // builds on the first device's and leaves that one with a stale token.
        second.Send("OPEN_DROP", second.Item(Car).CardropId).Until(() => second.Record(Car) != null);
        backend.SaveUploaded(second.OpenInWorkshop(Car, "PAINT").Paint(0f), Car);
        // Taken before the first device saves again, while this is the design the backend holds;
        // it is the colour expected when the choice is "Server".
        var servers = second.StoredWrap(Car).basePaint;

        var router = first.Scene.Core.Router;
        first.Click("Paint").Until(() => router.CurrentEditMode.mode == EditMode.PAINT).Wait(1);
        first.Slide(first.Find<Slider>(slider => slider.Hint == "Hue"), 0.33f).Wait(0.3);
        first.Click("Overview").Until(() => router.CurrentEditMode.mode == EditMode.NONE).Wait(1);
        // More than one, because the save that prepared the conflict was made on this same device.
        first.Click("Save design").Until(() => first.Heard.All("CUSTOMIZATION_SAVE_COMPLETE").Count > 1, seconds: 10, "the save");
        var mine = first.StoredWrap(Car).basePaint;
        // With equal paints the test could not tell which design was kept, and both rows would
        // pass whatever the click did.
        Assert.NotEqual(servers, mine);
        var notice = first.Next("CHOOSE_SERVER_LOCAL_FOR_CAR_NOTIFICATION", seconds: 20);
        first.Until(() => first.Shows(Question), seconds: 5, "the question in the app's window").Wait(1);
        first.Screenshot($"panels-one-conflict-{choice.ToLowerInvariant()}");
        Assert.Equal(Car.Id, (string)notice["id"]!);
        // The button for keeping all belongs to the dialog for several conflicts.
        Assert.Null(first.Control("Keep all of mine"));
        Assert.Equal("Corvane Aurelle looks different on the server. Choose which design to keep.", first.Scene.DevTools!.Host.Notices.Last);

        first.Click(choice).Until(() => !first.Shows(Question), seconds: 5, "the dialog closed");
        var kept = choice == "Server" ? servers : mine;
        // Waits for both sides: the device must count its version as the server's, and the copy
        // stored there must have the chosen paint.
        first.Until(() => first.Item(Car).LastVersionOnServer && ServersPaint() == kept, seconds: 15, "the kept design on the backend");
        // The car on screen holds its paint as floats, so it is truncated to a Color32 before it
        // is compared with the stored one.
        first.OpenInWorkshop(Car).Until(() => Color32.Truncate(first.Car.CarWrap.basePaintFloat) == kept, 10, "the kept design on screen");
        Assert.Equal(kept, first.StoredWrap(Car).basePaint);

        // In step again: the next save is taken at once.
        backend.SaveUploaded(first.Paint(0.8f), Car);
        // Exactly one over the whole test, which shows that the save just made ran into no second
        // conflict.
        Assert.Single(first.Log.Warnings, warning => warning == "Because of conflict, so syncing");
        first.Log.AssertNoErrors();
    }

    [Fact]
    public void Signing_in_again_after_another_device_changed_the_one_design_asks_in_the_apps_window()
    {
        using var first = backend.NewDevice(withHost: true).SignIn(Ada, backend.Outbox);
        first.Send("OPEN_DROP", first.Item(Car).CardropId).Wait(2);
        backend.SaveUploaded(first.OpenInWorkshop(Car, "PAINT").Paint(0.6f), Car);
        // Logged out before the other device saves, so this device keeps its old record while the
        // backend moves on.
        first.Send("ON_LOGGING_OUT").Wait(1);
        using var second = backend.NewDevice(withHost: true).SignIn(Ada, backend.Outbox);
        second.Send("OPEN_DROP", second.Item(Car).CardropId).Until(() => second.Record(Car) != null);
        backend.SaveUploaded(second.OpenInWorkshop(Car, "PAINT").Paint(0f), Car);

        // No save is needed here: signing in is enough to find the conflict.
        first.SignIn(Ada, backend.Outbox).Until(() => first.Shows(Question), seconds: 10, "the question in the app's window");
        first.Click("Server").Until(() => !first.Shows(Question), seconds: 5, "the dialog closed");
        first.Until(() => first.StoredWrap(Car).basePaint == second.StoredWrap(Car).basePaint, 10, "the server's design");
        Assert.True(first.Item(Car).LastVersionOnServer);
    }

    [Fact]
    public void Several_conflicting_designs_are_asked_about_in_one_dialog_that_can_keep_all_of_the_servers()
    {
        using var app = backend.NewDevice(withHost: true).SignIn(Ada, backend.Outbox);
        backend.SaveUploaded(app.OpenInWorkshop(Car, "PAINT").Paint(0.3f), Car);
        backend.SaveUploaded(app.OpenInWorkshop(Kompakt, "PAINT").Paint(0.5f), Kompakt);
        foreach (var car in new[] { Car, Kompakt })
        {
            // The other version is made from the app's own record, with a change token the app has
            // not seen and a name that can be recognised later.
            var copy = app.Record(car)!;
            (copy["changeToken"], copy["isActive"], copy["name"]) = ("elsewhere-" + car.DataId, true, "From elsewhere");
            // Despite its name, Fail here substitutes a successful answer, which carries the
            // altered copy.
            backend.Fail($"GET /user/customizations/{car.Id}", SharedBackend.Answer(200, Json.Compact(copy)));
        }

        app.Send("OPEN_DROP", app.Item(Car).CardropId).Send("OPEN_DROP", app.Item(Kompakt).CardropId);
        app.Until(() => app.Shows(Question), seconds: 10, "the question in the app's window").Wait(1);
        app.Screenshot("panels-several-conflicts");
        // One notification covers both cars. The choices are halved to count designs: 4 entries /
        // 2 = 2.
        Assert.Equal((1, 2), (app.Heard.All("CHOOSE_SERVER_LOCAL_SIMPLE_NOTIFICATION").Count, app.Scene.DevTools!.Choice.Choices.Count / 2));

        app.Click("Keep all of the server's").Until(() => !app.Shows(Question), seconds: 5, "the dialog closed");
        app.Until(() => new[] { Car, Kompakt }.All(car => app.Item(car).CustomName == "From elsewhere"), 10, "both of the server's copies");
    }

    /// <summary>
    /// Reads the paint from the backend's stored copy by unpacking its wrap string. Assert.Single
    /// makes it throw if the car has no copy there or more than one, so a duplicate left by the
    /// conflict fails the test.
    /// </summary>
    private Color32 ServersPaint()
    {
        var copy = Json.ParseObject(Assert.Single(backend.Stored(Car.Id)));
        return Json.Parse<CarWrap>(CarWrap.Unpack((string)copy["wrap"]!)).basePaint;
    }
}
