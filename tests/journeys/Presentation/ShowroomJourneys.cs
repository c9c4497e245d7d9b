/*
 * Plays favourites on the showroom's turntable and checks that loads, turns and visits to other
 * sections leave the right car standing in the middle. Nearly every test sets its slots with
 * ShowFavorites, sends messages, waits a little over a second for a turn to finish and ends in
 * AssertOnlyCarInView. That check compares the journey's current car with CarsInView, which
 * searches the whole scene, so a second visible car fails it wherever it hangs.
 */
using Quor.Car;
using static Quor.Car.CarCatalogue;

namespace Quor.Journeys;

public sealed class ShowroomJourneys : IDisposable
{
    private readonly Journey app = new();

    private string AnnouncedCar => (string)app.Last("SHOWROOM_ACTIVE_CAR_UPDATED")["carId"]!;

    public void Dispose() => app.Dispose();

    [Fact]
    public void FiveFavouritesWearTheirOwnPaintAndTheTurntableGoesRoundBothWays()
    {
        CatalogueCar[] cars = [Aurelle, Kompakt, R6, Marauder, Fjell];
        foreach (var (index, car) in cars.Index())
        {
            // The hues are a fifth of the circle apart: 0, 72, 144, 216 and 288 degrees, which the
            // door's colour is compared with below.
            var paint = new GenericColorData { context = GenericColorData.CarPaintContext, h = index / 5f, s = 1, v = 0.8f };
            app.OpenInWorkshop(car, "PAINT").Send("SET_COLOR", paint).Send("CUSTOMIZATION_SAVE").Next("CUSTOMIZATION_SAVE_COMPLETE");
        }

        // The restart builds a new app on the same data folder, so the paints and favourites seen
        // from here on come from what was saved.
        app.ShowFavorites(cars).Restart().Wait(3);
        foreach (var (index, car) in cars.Index())
        {
            AssertOnlyCarInView(car);
            Assert.Equal(car.Id, AnnouncedCar);
            // The tolerance of 25 degrees is under half the 72 between neighbours, so another
            // car's paint fails. A red read as 350 counts as -10 for the first car.
            Assert.InRange(Scalar.DeltaAngle(index * 72, HueOfDoor(app.Screenshot($"showroom-{index}")) * 360), -25, 25);

            // The second request comes during the turn, and is ignored.
            app.Send("NEXT_CAR").Wait(0.5).Send("NEXT_CAR").Wait(0.6);
            // The slot moves by one, not two, and from slot 4 it returns to 0.
            Assert.Equal((index + 1) % 5, (int)app.Last("SHOWROOM_SLOT")["slot"]!);
        }

        // Five turns have led back to slot 0, so one step back reaches slot 4.
        app.Send("PREV_CAR").Wait(1.1);
        AssertOnlyCarInView(Fjell);
        // Once Aurelle is removed the host hears an empty car id, and one step back brings Fjell
        // into view again.
        app.Send("REMOVE_FROM_FAVORITE", Aurelle.Id).Wait(2);
        Assert.Equal("", AnnouncedCar);
        app.Send("PREV_CAR").Wait(1.1);
        AssertOnlyCarInView(Fjell);
        app.Log.AssertNoErrors();
    }

    [Fact]
    public void TheCarGoesToTheStudioAndTheWorkshopAndComesBack()
    {
        app.ShowFavorites(Aurelle, Kompakt).Send("NEXT_CAR").Wait(1.1);
        // Kept to prove by reference that the studio borrows this very car and hands it back,
        // instead of loading another.
        var lent = app.Car;

        app.Navigate("STUDIO", "SNAPSHOT").Wait(0.5);
        AssertOnlyCarInView(Kompakt);
        Assert.False(lent.hasLowResWrap);
        app.Navigate("SHOWROOM").Wait(0.5);
        Assert.Same(lent, app.Car);
        Assert.True(lent.hasLowResWrap);
        // Kompakt is the second favourite, so it must hang under the holder with index 1 again.
        Assert.Same(app.Scene.Presentation.Showroom.Manager.CarHolders[1].ParkingLot.Owner, lent.SpawnPointTransform!.Parent);
        // The slot after the second of two favourites is empty, and the turntable stops there
        // without skipping it.
        app.Send("NEXT_CAR").Wait(1.1);
        Assert.Empty(CarsInView());

        app.OpenInWorkshop(Aurelle).Navigate("SHOWROOM").Wait(1);
        AssertOnlyCarInView(Aurelle);
        // R6 is no favourite, so the way back shows Aurelle and not the workshop's car.
        app.OpenInWorkshop(R6).Navigate("SHOWROOM").Wait(1);
        AssertOnlyCarInView(Aurelle);

        // Forgets the loaders of the earlier visits, so that only this navigation is judged.
        app.Heard.Clear();
        app.Navigate("CARS", "DROP").Navigate("WORKSHOP").Wait(0.5);
        Assert.Empty(app.Heard.All("GLOBAL_LOADER_SHOW"));
        app.Log.AssertNoErrors();
    }

    /// <summary>
    /// Each route lists the sections visited in turn while the slots fill and the turntable moves.
    /// Wherever it leads, the turn asked for must end on Kompakt.
    /// </summary>
    [Theory]
    [InlineData("WORKSHOP")]
    [InlineData("WORKSHOP SHOWROOM")]
    [InlineData("WORKSHOP STUDIO")]
    [InlineData("STUDIO")]
    [InlineData("STUDIO WORKSHOP SHOWROOM")]
    [InlineData("CARS SHOWROOM")]
    [InlineData("CARS STUDIO CARS SHOWROOM")]
    [InlineData("QUOR WORKSHOP QUOR SHOWROOM WORKSHOP")]
    public void LeavingDuringALoadOrATurnLeavesOneCarAndNoLoader(string route)
    {
        app.ShowFavorites(Aurelle, Kompakt);
        foreach (var frames in (int[])[0, 1, 3])
        {
            // The visit to the workshop empties the slots, so they are being filled again as the turn begins.
            app.OpenInWorkshop(Aurelle).Navigate("SHOWROOM").Send("NEXT_CAR");
            foreach (var section in route.Split(' '))
            {
                // Frames become seconds at 30 to the second, so 3 give 0.1 s; with 0 the sections
                // follow each other without a pause.
                app.Wait(frames / 30.0).Navigate(section, section switch { "STUDIO" => "SNAPSHOT", "CARS" => "DROP", _ => "" });
            }

            app.Wait(1.2);
            AssertOnlyCarInView(Kompakt);
            // The loader may come and go several times on the way; only its last message must be
            // the one that hides it.
            Assert.Equal("GLOBAL_LOADER_HIDE", app.Heard.Names.Last(name => name.StartsWith("GLOBAL_LOADER")));
        }

        app.Log.AssertNoErrors();
    }

    [Fact]
    public void ACarUpdatedFromTheServerIsReloadedAndBakedOnceAndLaterLoadsAreLeftAlone()
    {
        app.ShowFavorites(Aurelle, Kompakt);
        var showroom = app.Scene.Presentation.Showroom;
        var bakes = 0;
        showroom.RenderBakedTextures.Bind(() => bakes++);

        // Raised on the showroom directly, in place of a server's message. Kompakt is the second
        // favourite, yet it must be the car in view afterwards.
        showroom.CarUpdatedFromServer.Raise(Kompakt.Id);
        app.Wait(3);
        Assert.Equal(1, bakes);
        AssertOnlyCarInView(Kompakt);

        // The workshop's car and the showroom's next pass are none of that reload's business.
        app.OpenInWorkshop(R6).ShowFavorites(Aurelle, Kompakt);
        Assert.Equal(1, bakes);
        AssertOnlyCarInView(Kompakt);
        app.Log.AssertNoErrors();
    }

    [Fact]
    public void AFavouriteThatCannotBeLoadedKeepsNoOtherFromItsSlot()
    {
        // A car of the collection whose bundle is not on the device.
        app.WithCollection().Send("ADD_TO_FAVORITE", Fjell.Id).ShowFavorites(Aurelle).Send("NEXT_CAR").Wait(1.1);

        AssertOnlyCarInView(Aurelle);
    }

    /// <summary>
    /// Projects a point on the car's side through the main camera and reads that pixel's hue, from
    /// 0 to 1. The picture must have the screen's size, and the car must already stand at the
    /// origin.
    /// </summary>
    private static float HueOfDoor(Bitmap picture)
    {
        var door = Engine.Current.Scene.MainCamera!.WorldToScreen(new Vector3(-0.9f, 0.6f, 0));
        return picture[(int)door.X, (int)door.Y].ToColor().ToHsv().Hue;
    }

    private List<SceneObject> CarsInView() =>
        [.. app.Engine.Scene.Roots.SelectMany(root => root.SelfAndDescendants()).Where(node => node is { Name: CarNodes.Chassis, IsActive: true })];

    private void AssertOnlyCarInView(CatalogueCar car)
    {
        Assert.Equal(car.Id, app.Car.CarId);
        Assert.Same(app.Car.ChassiTransform, Assert.Single(CarsInView()));
        var place = app.Car.SpawnPointTransform!.Transform;
        Assert.InRange(place.Position.Length(), 0, 0.1f);
        // A forward Z within 0.001 of 1 allows a turn of about 2.5 degrees at most.
        Assert.Equal(1, place.Forward.Z, 0.001f);
    }
}
