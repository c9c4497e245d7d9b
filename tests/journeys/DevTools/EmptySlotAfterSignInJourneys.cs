using Quor.Backend;
using Quor.DevTools;
using static Quor.Car.CarCatalogue;

namespace Quor.Journeys;

public sealed class EmptySlotAfterSignInJourneys : IDisposable
{
    private readonly SharedBackend backend = new();

    public void Dispose() => backend.Dispose();

    /// <summary>
    /// Another user's sign-in resets the design that the last one backed up, and turns the turntable to that car; the empty slot
    /// after it must not take over its name.
    /// </summary>
    [Fact]
    public void TheSlotAfterACarResetForANewUserNamesNoCar()
    {
        using var app = backend.NewDevice(withHost: true).Download(Kompakt);
        var showroom = app.Scene.Presentation.Showroom.Manager;
        app.Send("ADD_TO_FAVORITE", Shipped.Id).Send("ADD_TO_FAVORITE", Kompakt.Id)
            .Until(() => showroom.CarHolders[1].ParkingLot.QuorCar?.CarId == Kompakt.Id, 60, "the second favourite in its slot");
        app.Scene.Collection.Cars.Change(Kompakt.Id, car => car with { Saved = true, LastVersionOnServer = true, User = "ada@example.com" });

        app.SignIn("bob@example.com", backend.Outbox).Until(() => showroom.CurrentSelection == 1, 30, "the turn to the reset car");
        var name = CarTexts.Name(app.Item(Kompakt).CarDropItem);
        Assert.True(app.Shows(name));

        app.Click("Next").Wait(1.1);
        Assert.False(app.Shows(name), $"an empty slot still shows {name}");
        Assert.True(app.Shows("No car on the turntable"));
        Assert.Null(app.Control("Change this car"));
        app.Screenshot("showroom-empty-slot-after-sign-in");
    }
}
