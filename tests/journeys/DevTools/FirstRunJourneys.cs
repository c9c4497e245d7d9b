/*
 * Walks a user's first steps through the panels: the shipped car on the turntable, downloads, the
 * workshop, the studio's gallery, and signing in and out. xUnit builds a new instance for each
 * test, so each gets its own Journey, which Dispose ends. Tests that need a car first wait until a
 * showroom slot holds one, then click controls by their visible text and poll the scene with
 * Until, because loading and downloading take time. After a restart the scene has to be read from
 * the journey again, as locals taken earlier still point into the old one.
 */
using Quor.Backend;
using Quor.Car;
using Quor.DevTools;

namespace Quor.Journeys;

public sealed class FirstRunJourneys : IDisposable
{
    private readonly Journey app = Journey.WithPanels();

    public void Dispose() => app.Dispose();

    [Fact]
    public void ANewUserFindsTheShippedCarOnTheTurntableDownloadsAnotherAndOpensItInTheWorkshop()
    {
        var slots = app.Scene.Presentation.Showroom.Manager.CarHolders;
        app.Until(() => slots.Any(slot => slot.ParkingLot.QuorCar?.CarId == CarCatalogue.Shipped.Id), 60, "the shipped car on the turntable");
        // Nothing has set a week in this run, so the developer date has to stand at the last week
        // by itself.
        Assert.Equal(DeveloperDate.OfWeek(DeveloperDate.LastWeek), app.Scene.Backend.Connection.DeveloperDate.LoadedData.payload);
        app.Screenshot("first-run-showroom");

        app.Click("Cars").Until(() => Section.Parse(app.Scene.Core.Router.CurrentSection.Value) == Section.CARS);
        // Drop 0 is on the page without stepping through the drops, so its tile can be clicked by
        // name. A car already downloaded is passed over, because the steps below need its Download
        // button.
        var other = app.Scene.Collection.Cars.All().First(item => item.CardropId == 0 && !item.Downloaded);
        var name = CarTexts.Label(other);
        app.Screenshot("first-run-cars");
        app.Click(name);
        // Download acts on the selected car, so the selection has to reach this one before the
        // button is clicked.
        app.Until(() => app.Scene.Collection.Selected.ActiveItem.Id == other.Id);

        // The item is looked up again at each poll, because the one read above may still say that
        // it is not downloaded.
        app.Click("Download").Until(() => app.Item(CatalogueCarOf(other)).Downloaded, 120);
        app.Screenshot("first-run-downloaded");
        app.Click("Open in the workshop")
            .Until(() => app.Scene.Workshop.ActiveCar.car?.CarId == other.Id, 60, "the downloaded car in the workshop");
        Assert.Equal(Section.WORKSHOP.Value, app.Scene.Core.Router.CurrentSection.Value);
        app.Wait(2).Screenshot("first-run-workshop");
    }

    [Fact]
    public void APhotoTakenInTheStudioLandsInTheGalleryAndCanBeDeletedThere()
    {
        var gallery = app.Scene.Studio.Gallery.State;
        app.Until(() => app.Scene.Presentation.Showroom.Manager.CarHolders.Any(slot => slot.ParkingLot.QuorCar != null), 60);
        app.Click("Studio").Click("Take a photo").Until(() => gallery.LoadedData.list.Length == 1);
        app.Click("Photo").Wait(1).Screenshot("studio-gallery");
        // The click and this check look the control up by the same text, so the one tested for its
        // mark is the one that was clicked.
        Assert.True(((Button)app.Control("Photo")!).IsSelected, "the shown photo's tile is not marked");
        app.Click("Delete").Until(() => gallery.LoadedData.list.Length == 0);
    }

    [Fact]
    public void APhotoOfAnEarlierRunIsStillSharedAndDeletedFromTheGallery()
    {
        var gallery = app.Scene.Studio.Gallery.State;
        app.Until(() => app.Scene.Presentation.Showroom.Manager.CarHolders.Any(slot => slot.ParkingLot.QuorCar != null), 60);
        app.Click("Studio").Click("Take a photo").Until(() => gallery.LoadedData.list.Length == 1);
        // The path is taken while the entry exists; once Delete has emptied the list, nothing
        // would name the file whose absence is checked at the end.
        var photo = app.DataPath(gallery.LoadedData.list[0].assetPath!);

        app.Restart().Until(() => app.Scene.Presentation.Showroom.Manager.CarHolders.Any(slot => slot.ParkingLot.QuorCar != null), 60);
        app.Click("Studio").Click("Photo").Wait(0.5).Screenshot("studio-gallery-earlier-photo");
        app.Click("Share").Click("Delete");
        // The list is read through the new scene, since the gallery local belongs to the run
        // before the restart.
        app.Until(() => app.Scene.Studio.Gallery.State.LoadedData.list.Length == 0);

        Assert.False(File.Exists(photo));
        app.Log.AssertNoErrors();
    }

    [Fact]
    public void AVideoRecordedInTheStudioPlaysFromTheGallery()
    {
        // The gallery itself is kept here, not just its state, because the test also needs its
        // player.
        var gallery = app.Scene.Studio.Gallery;
        app.Until(() => app.Scene.Presentation.Showroom.Manager.CarHolders.Any(slot => slot.ParkingLot.QuorCar != null), 60);
        app.Click("Studio").Click("Video").Click("Record").Wait(1.5).Click("Stop recording")
            .Until(() => gallery.State.LoadedData.list.Length == 1, 60);

        // The last control that reads "Video" is the gallery's tile, below the studio's tabs.
        app.Click("Video").Wait(0.5).Screenshot("studio-gallery-video");
        app.Click("Play");
        // The panel around the player's image stands for playback: it is active while a video
        // shows and inactive once the video ends or is closed.
        var panel = gallery.Player.image.Owner.Parent!;
        app.Until(() => panel.IsActiveSelf, 10).Wait(1).Screenshot("studio-video-playback");
        // The recording ran for about 1.5 seconds, so within 30 it has to end and take its panel
        // away unaided.
        app.Until(() => !panel.IsActiveSelf, 30);

        // Nobody has to sit a video out.
        app.Click("Play").Until(() => panel.IsActiveSelf, 10).Press(Key.Escape);
        Assert.False(panel.IsActiveSelf, "Escape left the video playing");
        app.Click("Play").Until(() => panel.IsActiveSelf, 10).Click("Close");
        Assert.False(panel.IsActiveSelf, "the Close button left the video playing");

        // In a later run the video cannot be selected, but it still plays from its file.
        app.Restart().Until(() => app.Scene.Presentation.Showroom.Manager.CarHolders.Any(slot => slot.ParkingLot.QuorCar != null), 60);
        // The restarted scene has a player of its own; the panel taken before would say nothing
        // about this run.
        var later = app.Scene.Studio.Gallery.Player.image.Owner.Parent!;
        app.Click("Studio").Click("Video").Click("Play").Until(() => later.IsActiveSelf, 10, "the earlier video playing");
        app.Press(Key.Escape);
        Assert.False(later.IsActiveSelf, "Escape left the earlier video playing");
        app.Log.AssertNoErrors();
    }

    [Fact]
    public void EveryTileOfADropReadsDownloadedOnceDownloadAllEnds()
    {
        app.Until(() => app.Scene.Presentation.Showroom.Manager.CarHolders.Any(slot => slot.ParkingLot.QuorCar != null), 60);
        app.Click("Cars").Until(() => Section.Parse(app.Scene.Core.Router.CurrentSection.Value) == Section.CARS);
        var drop = app.Scene.Collection.Cars.All().Where(item => item.CardropId == 0).ToList();
        app.Click("Download all").Until(() => drop.All(item => app.Item(CatalogueCarOf(item)).Downloaded), 120);
        app.Wait(1).Screenshot("first-run-drop-downloaded");

        // The labels are counted over the whole canvas, so a tile without its badge and a stray
        // "Downloaded" elsewhere both break the equality.
        var badges = WidgetCanvas.Of(app.Engine).Reachable().OfType<Label>().Count(label => label.Text == "Downloaded");
        Assert.Equal(drop.Count, badges);

        // With nothing left to fetch, neither "Stop downloading" nor "Download all" can act.
        Assert.Null(app.Control("Stop downloading"));
        Assert.Null(app.Control("Download all"));
    }

    [Fact]
    public void TheShippedCarReachesTheTurntableThoughTheBackendAnswersLate()
    {
        using var backend = new SharedBackend();
        var released = new TaskCompletionSource();
        // The request for the drops is held until the task completes. This is set up before the
        // device exists, so that a request made at its start is held too.
        backend.Fail("GET /cardrops", backend.HeldUntil(released.Task));
        // Declared after the backend, the device is disposed before it, while the server it talks
        // to still exists.
        using var late = backend.NewDevice(withHost: true, firstRun: true);
        // Ten seconds pass without an answer before the release, so the start has to cope with a
        // missing list and pick it up later.
        late.Wait(10);
        released.SetResult();

        var slots = late.Scene.Presentation.Showroom.Manager.CarHolders;
        late.Until(() => slots.Any(slot => slot.ParkingLot.QuorCar?.CarId == CarCatalogue.Shipped.Id), 60, "the shipped car on the turntable");
    }

    [Fact]
    public void Once_signed_in_the_account_button_shows_the_account_and_signs_out()
    {
        app.SignIn();
        app.Until(() => app.Control("Account") != null, 10).Click("Account");
        // The request for a code belongs to the signed-out dialog: it must be missing here and
        // back again after signing out.
        Assert.Null(app.Control("Send me a code"));
        app.Screenshot("account");
        app.Click("Sign out").Until(() => app.Control("Sign in") != null, 10, "the section bar reading Sign in");
        Assert.Equal("Signed out. Your designs stay on this computer.", app.Scene.DevTools!.Host.Notices.Last);

        app.Click("Sign in");
        Assert.NotNull(app.Control("Send me a code"));
        // From the address field, where the dialog opens.
        app.Press(Key.Escape);
        Assert.False(app.Scene.DevTools!.Host.SignIn.IsOpen, "Escape left the sign-in open");
    }

    [Fact]
    public void TheFirstDropShowsThePicturesOfItsCarsOnTheTilesAndInTheDetail()
    {
        app.Until(() => app.Scene.Presentation.Showroom.Manager.CarHolders.Any(slot => slot.ParkingLot.QuorCar != null), 60);
        app.Click("Cars").Until(() => Section.Parse(app.Scene.Core.Router.CurrentSection.Value) == Section.CARS);
        var drop = app.Scene.Collection.Cars.All().Where(item => item.CardropId == 0).ToList();
        // Pictures arrive one by one, so the count is polled until it equals the number of cars in
        // the drop.
        app.Until(() => Pictures() == drop.Count, 30, "a picture on every tile of the first drop");

        app.Click(CarTexts.Label(drop[^1])).Until(() => app.Scene.Core.Router.CurrentCarsMode.Value == CarsMode.DETAIL.Value);
        // The count covers the whole canvas, so reaching one means both that the tiles' pictures
        // are gone and that the detail's own has loaded.
        app.Until(() => Pictures() == 1, 30, "the car's picture in its detail");
    }

    [Fact]
    public void DownloadAllWaitsUntilTheDropIsOpened()
    {
        app.Until(() => app.Scene.Presentation.Showroom.Manager.CarHolders.Any(slot => slot.ParkingLot.QuorCar != null), 60);
        app.Click("Cars").Click("Next drop").Until(() => app.Control("Open the drop") != null);
        Assert.Null(app.Control("Download all"));
        // Looking at another tab must hide the invitation without opening the drop, so it has to
        // be there again on the way back.
        app.Click("My cars").Wait(0.5);
        Assert.Null(app.Control("Open the drop"));
        app.Click("Drops").Until(() => app.Control("Open the drop") != null, 5, "the unopened drop's invitation again");

        app.Click("Open the drop").Until(() => app.Control("Download all") != null, 5, "download all on the opened drop");
    }

    [Fact]
    public void DownloadAllIsOfferedOnlyForCarsTheUserCanSeeAndStillHasToFetch()
    {
        app.Until(() => app.Scene.Presentation.Showroom.Manager.CarHolders.Any(slot => slot.ParkingLot.QuorCar != null), 60);
        // Picks the first drop made up of secret cars alone, so that before the unlocking it holds
        // nothing to download. First throws if the catalogue has no such drop.
        var secrets = app.Scene.Collection.Cars.All().GroupBy(item => item.CardropId)
            .First(drop => drop.All(item => item.CarDropItem.IsSecretCar)).ToList();
        app.Click("Cars").Until(() => Section.Parse(app.Scene.Core.Router.CurrentSection.Value) == Section.CARS);
        var manager = app.Scene.Backend.Collection.Manager;
        // Steps forward until the manager's selected drop is the secret one, with twelve clicks as
        // the bound.
        for (var step = 0; step < 12 && manager.CurrentSelectedDrop.Value != secrets[0].CardropId; step++)
        {
            app.Click("Next drop").Wait(0.3);
        }

        app.Click("Open the drop").Until(() => app.Control("Secret car") != null, 5, "the locked tile");
        Assert.Null(app.Control("Download all"));

        app.Send("DEBUG_UNLOCK_ALL_CARS").Until(() => app.Control("Download all") != null, 5, "download all for the unlocked cars");

        // Cars that arrive one by one, as an unlocked car does by itself, leave nothing for the button to do.
        secrets.ForEach(item => app.Send("DOWNLOAD_CAR", item.Id));
        // The half second after the last download gives the page time to take the button away.
        app.Until(() => secrets.All(item => app.Item(CatalogueCarOf(item)).Downloaded), 120).Wait(0.5);
        Assert.Null(app.Control("Download all"));
    }

    [Fact]
    public void TheWorkshopWithoutACarOffersOnlyTheWayToTheCars()
    {
        app.Until(() => app.Scene.Presentation.Showroom.Manager.CarHolders.Any(slot => slot.ParkingLot.QuorCar != null), 60);
        app.Click("Cars").Click("Workshop").Until(() => app.Control("Choose a car") != null, 5, "the way to the cars");
        // These controls all act on a car, so not one of them may show while the workshop is
        // empty.
        Assert.All(new[] { "Parts", "Paint", "Wrap", "Stance", "Save design", "Next" }, control => Assert.Null(app.Control(control)));
        app.Screenshot("workshop-without-a-car");

        app.Click("Choose a car").Until(() => app.Scene.Core.Router.CurrentCarsMode.Value == CarsMode.SAVED.Value);
        app.Click(CarTexts.Label(app.Scene.Collection.Cars.Find(CarCatalogue.Shipped.Id)!.Value)).Click("Open in the workshop");
        // Both halves are needed: the car's controls have come and the way to the cars has gone,
        // so a page showing both does not pass.
        app.Until(() => app.Control("Parts") != null && app.Control("Choose a car") == null, 60, "the car's workshop");
    }

    /// <summary>
    /// Reads the canvas anew at each call, so Until can poll it; an image view still without its
    /// picture does not count.
    /// </summary>
    private int Pictures() => app.Canvas.Reachable().OfType<ImageView>().Count(image => image.HasPicture);

    /// <summary>
    /// Matches by Id. Single throws unless exactly one catalogue car has it, so a collection item
    /// unknown to the catalogue fails the test at once.
    /// </summary>
    private static CatalogueCar CatalogueCarOf(CarCollectionItem item) => CarCatalogue.All.Single(car => car.Id == item.Id);
}
