using Quor.Car;
using Quor.DevTools;
using static Quor.Car.CarCatalogue;

namespace Quor.Journeys;

public sealed class EmptySlotJourneys : IDisposable
{
    private readonly Journey app = Journey.WithPanels();

    public void Dispose() => app.Dispose();

    /// <summary>
    /// The slots past the favourites hold no car: the panel and the bottom bar must not keep the name of the last car, nor offer
    /// what needs one, and the name comes back with the next car. One favourite is a first run's; two stand as after a sign-in.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void AnEmptySlotShowsNoCarAndOffersNothingThatNeedsOne(int favourites)
    {
        CatalogueCar[] cars = [Shipped, Kompakt];
        var slots = app.Scene.Presentation.Showroom.Manager.CarHolders;
        app.Until(() => slots[0].ParkingLot.QuorCar?.CarId == Shipped.Id, 60, "the shipped car on the turntable");
        if (favourites == 2)
        {
            app.Download(Kompakt).Send("ADD_TO_FAVORITE", Kompakt.Id)
                .Until(() => slots[1].ParkingLot.QuorCar?.CarId == Kompakt.Id, 60, "the second favourite in its slot");
            app.Click("Next").Wait(1.1);
        }

        var last = cars[favourites - 1];
        AssertShows(last);
        app.Screenshot($"showroom-slot-{favourites}-of-{favourites}");

        app.Click("Next").Wait(1.1);
        Assert.Equal("", (string)app.Last("SHOWROOM_ACTIVE_CAR_UPDATED")["carId"]!);
        AssertShowsNoCar(last, place: favourites + 1);
        app.Screenshot($"showroom-empty-slot-after-{favourites}");

        // Back past the first slot, to the last one, which is empty too.
        for (var step = 0; step < favourites; step++)
        {
            app.Click("Previous").Wait(1.1);
        }

        AssertShows(Shipped);
        app.Click("Previous").Wait(1.1);
        AssertShowsNoCar(Shipped, place: 5);

        app.Click("Next").Wait(1.1);
        AssertShows(Shipped);
        app.Log.AssertNoErrors();
    }

    /// <summary>The studio is still open from the section bar; with no car in it, there is nothing to take a photo or video of.</summary>
    [Fact]
    public void TheStudioOfAnEmptySlotOffersNoPhotoNorVideo()
    {
        var gallery = app.Scene.Studio.Gallery.State;
        var slots = app.Scene.Presentation.Showroom.Manager.CarHolders;
        app.Until(() => slots[0].ParkingLot.QuorCar?.CarId == Shipped.Id, 60, "the shipped car on the turntable");
        app.Click("Next").Wait(1.1).Click("Studio").Wait(0.5);
        Assert.Null(app.Control("Take a photo"));
        app.Screenshot("studio-of-an-empty-slot");
        app.Click("Video");
        Assert.Null(app.Control("Record"));

        app.Click("Showroom").Click("Previous").Wait(1.1).Click("Photos and videos").Click("Take a photo")
            .Until(() => gallery.LoadedData.list.Length == 1);
        Assert.StartsWith(Shipped.Id + "_", gallery.LoadedData.list[0].id);
        app.Click("Video");
        Assert.NotNull(app.Control("Record"));
        app.Log.AssertNoErrors();
    }

    private string NameOf(CatalogueCar car) => CarTexts.Name(app.Item(car).CarDropItem);

    private void AssertShows(CatalogueCar car)
    {
        Assert.Equal(car.Id, (string)app.Last("SHOWROOM_ACTIVE_CAR_UPDATED")["carId"]!);
        Assert.True(app.Shows(NameOf(car)), $"the panel does not name {NameOf(car)}");
        Assert.NotNull(app.Control("Change this car"));
        Assert.NotNull(app.Control("Photos and videos"));
    }

    private void AssertShowsNoCar(CatalogueCar before, int place)
    {
        Assert.False(app.Shows(NameOf(before)), $"an empty slot still shows {NameOf(before)}");
        Assert.True(app.Shows("No car on the turntable"));
        Assert.True(app.Shows($"Place {place}"), $"the bottom bar does not read \"Place {place}\"");
        Assert.Null(app.Control("Change this car"));
        Assert.Null(app.Control("Photos and videos"));
        Assert.NotNull(app.Control("More cars"));
    }
}
