/*
 * Plays one long session as a single test, whose private steps click, drag and type and then check
 * the scene's state behind the panels. The steps depend on their order: the download sets the car
 * that later steps change, the wrap step records the decals, the save records the look, and the
 * unlock picks the secret car. Look and Decals reduce a car to plain values, so that the same
 * design can be compared in the workshop, on the turntable and after the restart. Each step also
 * relies on the section in which the one before it ended.
 */
using System.Text.RegularExpressions;
using Quor.Backend;
using Quor.Car;
using Quor.DevTools;
using Quor.Presentation;
using Quor.Wrap;
using static Quor.Car.CarCatalogue;

namespace Quor.Journeys;

/// <summary>
/// The whole app as a new user meets it, with its own panels and host and nothing but the mouse and the keyboard: from the first
/// car on the turntable to a restart that finds everything where it was left. The steps run in order and share what they made.
/// </summary>
public sealed class WalkJourneys : IDisposable
{
    private readonly Journey app = Journey.WithPanels();

    /// <summary>The car that the user downloads, changes and keeps.</summary>
    private CarCollectionItem mine;

    /// <summary>How the design looked when it was saved.</summary>
    private string savedLook = "";

    /// <summary>
    /// Set by UnlockASecretCar and looked up again among the user's cars after the restart.
    /// </summary>
    private CarCollectionItem secret;

    /// <summary>The designs of the decals laid, in no order.</summary>
    private uint[] laidDecals = [];

    public void Dispose() => app.Dispose();

    /// <summary>
    /// Read from the router at each use, so a wait that polls it sees the mode change.
    /// </summary>
    private EditModeData Mode => app.Scene.Core.Router.CurrentEditMode;

    private Section? CurrentSection => Section.Parse(app.Scene.Core.Router.CurrentSection.Value);

    [Fact]
    public void A_new_user_walks_the_whole_app_by_mouse_and_keyboard_and_finds_it_all_after_a_restart()
    {
        FirstRunShowsTheShippedCar();
        DownloadACarFromTheFirstDrop();
        OpenItInTheWorkshopAndChangeItsParts();
        PaintItByDraggingTheSliders();
        ChangeTheRims();
        LowerItsStance();
        TypeAPlate();
        LayTwoDecalsAndTintOne();
        SaveTheDesign();
        MakeItAFavourite();
        TakeAPhotoAndAVideo();
        PlaceItInAr();
        SignInThroughTheDialog();
        UnlockASecretCar();
        // Checked before the restart as well as at the end, so a failure tells which half of the
        // walk logged the error.
        app.Log.AssertNoErrors();

        app.Restart();
        EverythingIsThereAfterARestart();
        app.Log.AssertNoErrors();
    }

    /// <summary>
    /// Needs an untouched start: the shipped car must arrive on the turntable without any click,
    /// and its name must be on screen.
    /// </summary>
    private void FirstRunShowsTheShippedCar()
    {
        app.Until(() => OnTurntable(Shipped.Id), 60, "the shipped car on the turntable").Wait(1);
        Assert.Equal(Section.SHOWROOM, CurrentSection);
        Assert.NotNull(app.Control("Change this car"));
        Assert.Contains(app.Canvas.Reachable().OfType<Label>(), label => label.Text == CarTexts.Name(app.Item(Shipped).CarDropItem));
        app.Screenshot("walk-01-first-run");
    }

    private void DownloadACarFromTheFirstDrop()
    {
        app.Click("Cars").Until(() => CurrentSection == Section.CARS).Wait(0.5);
        // Takes a car that is not downloaded yet, or there would be nothing for the Download step
        // to prove. First throws if the drop with id 0 has no such car.
        mine = app.Scene.Collection.Cars.All().First(item => item.CardropId == 0 && !item.Downloaded);
        app.Screenshot("walk-02-first-drop");
        app.Click(CarTexts.Label(mine)).Until(() => app.Scene.Collection.Selected.ActiveItem.Id == mine.Id!);
        app.Click("Download").Until(() => Shown("Downloaded"), 120, "the detail reading Downloaded");
        // The item is fetched again through the catalogue, so the check covers the collection's
        // present state and not just the label.
        Assert.True(app.Item(Catalogue(mine)).Downloaded);
        app.Screenshot("walk-03-downloaded");
    }

    private void OpenItInTheWorkshopAndChangeItsParts()
    {
        app.Click("Open in the workshop").Until(() => app.Scene.Workshop.ActiveCar.car?.CarId == mine.Id, 60, "the car in the workshop");
        app.Wait(2).Screenshot("walk-04-workshop");
        var car = app.Car;

        // Opening an editor must not alter the car by itself, so the look is taken before the
        // click and compared before anything is changed. The paint, rims, stance and wrap steps do
        // the same.
        var look = Look();
        app.Click("Parts").Until(() => Mode.mode == EditMode.PARTS).Wait(1.5);
        Assert.Equal(look, Look());
        StepTo(InteractionPointLocation.Spoiler);
        // Part ids are held as a set, so only a different selection of parts counts as a change,
        // not a different order.
        var fitted = car.ActiveParts.Select(part => part.Id).ToHashSet();
        // Picks a card that is neither the fitted part nor the one for no part, so the click has
        // to fit another part.
        var offered = app.Find<Button>(button => button.Style == ButtonStyle.Card && !button.IsSelected && button.Owner.Name != CarWorkshop.NoPart);
        app.Click(offered).Wait(0.5);
        Assert.NotEqual(fitted, car.ActiveParts.Select(part => part.Id).ToHashSet());
        Assert.True(offered.IsSelected, "the fitted part's card is not marked");
        app.Screenshot("walk-05-parts");
    }

    /// <summary>
    /// Proves that dragging reaches the car's paint, reading the result back from the wrap and not
    /// from the sliders.
    /// </summary>
    private void PaintItByDraggingTheSliders()
    {
        BackToTheOverview();
        var car = app.Car;
        var look = Look();
        app.Click("Paint").Until(() => Mode.mode == EditMode.PAINT).Wait(1);
        Assert.Equal(look, Look());

        var paint = car.CarWrap.basePaintFloat;
        app.Slide(Slider("Hue"), 0.58f).Slide(Slider("Saturation"), 0.8f).Slide(Slider("Brightness"), 0.7f).Wait(0.3);
        // The stored paint is converted to sRGB before it is split into hue, saturation and
        // brightness, the terms the sliders use. The tolerance allows for the mouse: a hue of 0.58
        // passes from 0.55 to 0.61.
        var (h, s, v) = car.CarWrap.basePaintFloat.ToSrgb().ToHsv();
        Assert.Equal(0.58f, h, 0.03f);
        Assert.Equal(0.8f, s, 0.03f);
        Assert.Equal(0.7f, v, 0.03f);
        Assert.NotEqual(paint, car.CarWrap.basePaintFloat);
        app.Screenshot("walk-06-paint");
    }

    private void ChangeTheRims()
    {
        BackToTheOverview();
        app.Click("Parts").Until(() => Mode.mode == EditMode.PARTS).Wait(1.5);
        StepTo(InteractionPointLocation.RimsFrontLeft);
        var rims = app.Scene.Workshop.Wheels.FrontRims;
        // Both values are copied out before the sliders move, because the rims object itself
        // changes underneath.
        var (size, material) = (rims.rimSize, rims.primary.materialIndex);
        var look = Look();
        app.Wait(0.5);
        Assert.Equal(look, Look());
        // Dragging to the far end changes the size only if the rims did not start there.
        app.Slide(Slider("Rim size"), 0).Wait(0.5);
        Assert.NotEqual(size, rims.rimSize);
        app.Slide(Slider("Material"), 0.5f).Wait(0.3);
        Assert.NotEqual(material, rims.primary.materialIndex);
        // Ties the panel to the car: the index now stored on the rims must select the material
        // name that is on screen.
        Assert.Contains(app.Canvas.Reachable().OfType<Label>(), label => label.Text == Quor.Scenes.PanelFields.Materials[rims.primary.materialIndex]);
        app.Screenshot("walk-07-rims");
    }

    /// <summary>
    /// Slider positions are compared directly with the car's values, so a ride height set to 0.15
    /// passes from 0.10 to 0.20.
    /// </summary>
    private void LowerItsStance()
    {
        BackToTheOverview();
        var look = Look();
        app.Click("Stance").Until(() => Mode.mode == EditMode.VEHICLE).Wait(1);
        Assert.Equal(look, Look());
        app.Slide(Slider("Ride height"), 0.15f).Slide(Slider("Front camber"), 0.7f).Wait(0.5);
        Assert.Equal(0.15f, app.Car.RideHeight, 0.05f);
        Assert.Equal(0.7f, app.Car.CamberFront, 0.05f);
        app.Screenshot("walk-08-stance");
    }

    private void TypeAPlate()
    {
        BackToTheOverview();
        app.Click("Parts").Until(() => Mode.mode == EditMode.PARTS).Wait(1.5);
        StepTo(InteractionPointLocation.LisencePlate);
        app.Click(app.Find<TextInput>()).Wait(0.1);
        // Control and A select the text already in the field, so the typing replaces it. Without
        // this the new text would join the old plate and the exact comparison below would fail.
        app.Engine.Input.Post(new KeyChanged(Key.A, IsDown: true, KeyModifiers.Control));
        app.Wait(0.1).Type("WALK 11");
        Assert.Equal("WALK 11", app.Car.LicensePlateText);
        app.Screenshot("walk-09-plate");
    }

    private void LayTwoDecalsAndTintOne()
    {
        BackToTheOverview();
        var look = Look();
        // IsEditable is tested first, so the active group is looked at only once the decals can be
        // edited.
        app.Click("Wrap").Until(() => app.Decals.IsEditable && app.Decals.ActiveGroup!.IsLoaded).Wait(2);
        Assert.Equal(look, Look());
        for (var decal = 0; decal < 2; decal++)
        {
            app.Click("Add decal").Wait(0.3);
            // Design buttons are told from the other buttons on screen by the thumbnail component
            // on their owner.
            var designs = app.Canvas.Reachable().OfType<Button>().Where(button => button.Owner.Get<DecalThumbItem>() != null).ToList();
            // The rounds take designs 0 and 2, so two different ones are laid; at least three must
            // be on offer.
            app.Click(designs[decal * 2]).Wait(1.5);
            // Only the first decal is tinted. The check after the restart counts on exactly one
            // tinted decal, so tinting the second as well would break it.
            if (decal == 0)
            {
                app.Click("Tint").Wait(0.3);
                app.Slide(Slider("Hue"), 0.3f).Slide(Slider("Saturation"), 0.9f).Wait(0.3);
                app.Screenshot("walk-10-decal-tint");
                Assert.Equal(0.3f, app.Scene.Wrap.Tint.current.h, 0.03f);
                Assert.Equal(0.9f, app.Scene.Wrap.Tint.current.s, 0.03f);
            }

            app.Click("Done").Wait(0.5);
        }

        // Sorted, as Decals sorts too, so the later comparisons do not depend on the order of the
        // layers.
        laidDecals = [.. app.Decals.stackState.decals.Select(decal => decal.swatchHash).Order()];
        Assert.Equal(2, laidDecals.Length);
        Assert.Equal(2, app.Find<ReorderableList>().Owner.Children.Count);
        app.Screenshot("walk-11-layers");
    }

    private void SaveTheDesign()
    {
        BackToTheOverview();
        var car = app.Car;
        // The control for discarding stands for unsaved changes: it must be there now and gone as
        // soon as saving starts.
        Assert.NotNull(app.Control("Discard changes"));
        // Taken before the click, so it records what the user saw and asked to keep; every later
        // comparison is against this text.
        savedLook = Look();
        // The wait is kept short because the next check must catch the passing message while the
        // save is still running.
        app.Click("Save design").Wait(0.1);
        Assert.True(Shown("Saving…") && app.Control("Discard changes") == null, "the overview does not say that the design is being saved");
        app.Until(() => app.Heard.All("CUSTOMIZATION_SAVE_COMPLETE").Count > 0);
        app.Wait(0.5);
        // The completed event alone is not enough: none of the three parts of the design may still
        // be marked as needing a save.
        Assert.False(car.configNeedsSaveWrap || car.configNeedsSaveColor || car.configNeedsSaveParts);
        Assert.Equal("Your design is saved.", app.Scene.DevTools!.Host.Notices.Last);
        Assert.True(app.Scene.DevTools.Host.Notices.IsShown, "no notice confirms the save");
        app.Screenshot("walk-12-saved");
    }

    private void MakeItAFavourite()
    {
        app.Click("Cars").Until(() => CurrentSection == Section.CARS).Wait(0.5);
        app.Click("My cars").Wait(0.5);
        // Many tiles can carry the same star, so the right one is found through its tile. The
        // search starts at the star's parent, since the star is a button itself, and climbs to the
        // enclosing button, which must show this car's label.
        var star = app.Find<Button>(button => button.Hint == "Make it a favourite" && button.Owner.Parent?.FindAbove<Button>() is { } tile
            && tile.SelfAndShown().OfType<Label>().Any(label => label.Text == CarTexts.Label(mine)));
        app.Click(star).Until(() => app.Scene.Presentation.Favorites.Manager.CurrentFavoriteCars.list.Contains(mine.Id!));
        Assert.Equal("Remove from favourites", star.Hint);
        app.Screenshot("walk-13-favourite");

        app.Click("Showroom").Until(() => CurrentSection == Section.SHOWROOM).Until(() => OnTurntable(mine.Id!), 60).Wait(1.5);
        // Presses Next only until the car's name shows, at most five times. The assertion after
        // the loop reports a car that was never reached.
        for (var step = 0; step < 5 && !Shown(CarTexts.Name(mine.CarDropItem)); step++)
        {
            app.Click("Next").Wait(1.5);
        }

        Assert.True(Shown(CarTexts.Name(mine.CarDropItem)), "the bottom bar does not name the favourite");
        // The car shown outside the workshop must carry the saved design. The earlier wait for it
        // on the turntable matters, because Look describes the active car when it is given null.
        Assert.Equal(savedLook, Look(ShowroomCar(mine.Id!)));
        Assert.Equal(laidDecals, Decals(ShowroomCar(mine.Id!)!));
        app.Screenshot("walk-14-showroom");

        // Back in the workshop the saved design is all there, with nothing left to discard.
        app.Click("Change this car").Until(() => app.Scene.Workshop.ActiveCar.car?.CarId == mine.Id, 60).Wait(2);
        Assert.Equal(savedLook, Look());
        Assert.Null(app.Control("Discard changes"));
        Assert.True(Shown("Everything is saved."), "nothing says that the design is saved");
        app.Screenshot("walk-14b-workshop-again");
    }

    /// <summary>
    /// Leaves exactly one photo and one video in the gallery, which the restart step counts again.
    /// </summary>
    private void TakeAPhotoAndAVideo()
    {
        var gallery = app.Scene.Studio.Gallery.State;
        app.Click("Studio").Until(() => CurrentSection == Section.STUDIO).Wait(1.5);
        app.Click("Take a photo").Until(() => gallery.LoadedData.list.Length == 1, 30, "the photo in the gallery");
        app.Click("Video").Wait(1);
        app.Click("Record").Wait(2).Click("Stop recording").Until(() => gallery.LoadedData.list.Length == 2, 60, "the video in the gallery");
        app.Wait(1).Screenshot("walk-15-gallery");
        // Counts the gallery's tiles by their hints, so both recordings must be visible and not
        // merely stored.
        Assert.Equal(2, app.Canvas.Reachable().OfType<Button>().Count(button => button.Hint is "Photo" or "Video"));
    }

    private void PlaceItInAr()
    {
        // The car came from the workshop, so it stands on the workshop's pivot: that one goes into the room, and from the view.
        app.Click("AR").Wait(2);
        Assert.Equal(StudioMode.AR.Value, app.Scene.Core.Router.CurrentStudioMode.Value);
        var logistics = app.Scene.Presentation.Showroom.Logistics;
        // Collects the renderers under both pivots, so the check covers a car left standing on
        // either of them.
        var standing = new[] { logistics.WorkshopCarPivot, logistics.StudioCarPivot }.SelectMany(pivot => pivot.FindAllBelow<MeshRenderer>());
        Assert.False(standing.Any(renderer => renderer.Owner.IsActive), "the studio's car still stands in the room");
        var placement = app.Scene.Studio.AR.Placement;
        var middle = app.Scene.DevTools!.Shell.Middle.Bounds.Center;
        // A drag that starts and ends at the same point within one frame acts as a tap on the
        // middle of the view.
        app.DragOn(middle, middle, frames: 1).Until(() => placement.SpawnedObject != null, 10, "the car placed on the floor").Wait(1);
        Assert.NotEmpty(placement.SpawnedObject!.FindAllBelow<MeshRenderer>());
        Assert.False(Shown("Camera overview") || Shown("Overview"), "the bottom bar names a workshop camera in AR");
        app.Screenshot("walk-16-ar");
    }

    private void SignInThroughTheDialog()
    {
        // Remembered to show that signing in happens on top of the current section and leaves the
        // user there, both when the dialog opens and after it closes.
        var section = CurrentSection;
        app.Click("Sign in").Wait(0.3);
        var dialog = app.Scene.DevTools!.Host.SignIn;
        Assert.True(dialog.IsOpen);
        Assert.Equal(section, CurrentSection);
        app.Click(app.Find<TextInput>(input => input.Placeholder.Text == "E-mail address")).Type("ada@example.com");
        app.Click(app.Find<TextInput>(input => input.Placeholder.Text == "Birthday, as 1990-12-10")).Type("1990-12-10");
        app.Click("Send me a code").Until(() => app.Canvas.Reachable().OfType<TextInput>().Any(input => input.Placeholder.Text == "Six-digit code"));
        // The code is read from the screen, in the one label that holds exactly six digits in a
        // row. A date such as 1990-12-10 does not match, as its longest run is four digits. Single
        // throws if no label or more than one fits.
        var mail = app.Canvas.Reachable().OfType<Label>().Single(label => Regex.IsMatch(label.Text, @"\b\d{6}\b")).Text;
        app.Screenshot("walk-17-sign-in-code");
        app.Click(app.Find<TextInput>(input => input.Placeholder.Text == "Six-digit code")).Type(Regex.Match(mail, @"\b\d{6}\b").Value);
        app.Click("Sign in").Until(() => !dialog.IsOpen, 30, "the dialog closed").Wait(2);
        Assert.True(dialog.IsSignedIn);
        Assert.NotNull(app.Control("Account"));
        Assert.Equal(section, CurrentSection);
        app.Screenshot("walk-18-signed-in");
    }

    private void UnlockASecretCar()
    {
        var score = app.Scene.Backend.Progress.Score.ScoreSaveState;
        // Checked first, so a walk that earned too little fails here with its points in the
        // message and not further on in the unlocking.
        Assert.True(score.LoadedData.numberOfAchievements > 0, $"{score.LoadedData.score} points reached no goal");
        secret = app.Scene.Collection.Cars.All().First(item => item.CarDropItem.IsSecretCar);
        app.Click("Cars").Until(() => CurrentSection == Section.CARS).Wait(0.5);
        app.Click("Drops").Wait(0.5);
        var manager = app.Scene.Backend.Collection.Manager;
        // Pages forward from whichever drop is selected until it is the secret car's, with a limit
        // of twelve presses so that the loop ends.
        for (var step = 0; step < 12 && manager.CurrentSelectedDrop.Value != secret.CardropId; step++)
        {
            app.Click("Next drop").Wait(0.3);
        }

        app.Click("Open the drop").Wait(1);
        app.Click("Secret car").Until(() => CurrentSection == Section.UNLOCK).Wait(0.5);
        app.Screenshot("walk-19-unlock");
        app.Click(secret.CarDropItem.BrandName!).Wait(0.5);
        app.Screenshot("walk-20-unlock-detail");
        // The unlocked list may still be null; comparing with true turns that into a plain no, and
        // the wait continues.
        app.Click("Unlock it").Until(() => app.Scene.Collection.UnlockedCars.LoadedData.list?.Contains(secret.Id!) == true);

        // The unlocked car shows in its drop by its name, and is downloaded as any other.
        app.Until(() => CurrentSection == Section.CARS).Wait(1);
        app.Screenshot("walk-21-unlocked");
        app.Click(CarTexts.Label(secret)).Until(() => app.Scene.Collection.Selected.ActiveItem.Id == secret.Id!);
        app.Click("Download").Until(() => Shown("Downloaded"), 120, "the unlocked car downloaded");
        Assert.NotNull(app.Control("Open in the workshop"));
        app.Screenshot("walk-22-unlocked-detail");
    }

    private void EverythingIsThereAfterARestart()
    {
        // Nothing is clicked before this: the cars must come back by themselves, and the checks on
        // their design need them loaded.
        app.Until(() => OnTurntable(mine.Id!) && OnTurntable(Shipped.Id), 60, "both favourites on the turntable").Wait(1);
        Assert.Equal(savedLook, Look(ShowroomCar(mine.Id!)));
        Assert.Equal(laidDecals, Decals(ShowroomCar(mine.Id!)!));
        var tints = ShowroomCar(mine.Id!)!.CarWrap.groups!.SelectMany(group => group.decals ?? []).Select(decal => decal.tintColor);
        // An untinted decal is white, and 255 three times makes 765, so a smaller sum means a
        // tint. Exactly one must remain, the one given a saturation of 0.9 in the wrap step.
        Assert.Single(tints, tint => tint.R + tint.G + tint.B < 3 * 255);
        app.Until(() => app.Control("Account") != null, 10, "the account kept");
        app.Screenshot("walk-23-restarted");

        app.Click("Studio").Until(() => CurrentSection == Section.STUDIO).Wait(1);
        Assert.Equal(2, app.Canvas.Reachable().OfType<Button>().Count(button => button.Hint is "Photo" or "Video"));

        app.Click("Cars").Until(() => CurrentSection == Section.CARS).Wait(0.5);
        app.Click("My cars").Wait(0.5);
        Assert.True(Shown(CarTexts.Label(secret)), "the unlocked car is not among my cars");
        app.Click(CarTexts.Label(mine)).Wait(0.5).Click("Open in the workshop")
            .Until(() => app.Scene.Workshop.ActiveCar.car?.CarId == mine.Id, 60).Wait(2);
        // The design is compared in the workshop too, since it loads the car separately from the
        // turntable, and the restored design must not count as an unsaved change.
        Assert.Equal(savedLook, Look());
        Assert.Null(app.Control("Discard changes"));
        app.Screenshot("walk-24-design-kept");
    }

    /// <summary>
    /// The editing steps call this first, because the buttons that open the editors are pressed
    /// from the overview. It waits for the mode to be NONE before the next click.
    /// </summary>
    private void BackToTheOverview() => app.Click("Overview").Until(() => Mode.mode == EditMode.NONE).Wait(1);

    /// <summary>
    /// Presses Next spot until the camera reports the wanted place, and not at all if it is there
    /// already. The limit of 30 keeps a missing spot from looping forever, and the closing
    /// assertion names where it stopped.
    /// </summary>
    private void StepTo(InteractionPointLocation spot)
    {
        var camera = app.Scene.Workshop.CameraState;
        for (var step = 0; step < 30 && camera.InteractionPointLocation != spot; step++)
        {
            app.Click("Next spot").Wait(1);
        }

        Assert.Equal(spot, camera.InteractionPointLocation);
    }

    private Slider Slider(string hint) => app.Find<Slider>(slider => slider.Hint == hint);

    /// <summary>
    /// Matches the whole text of a label that can be reached on screen, so "Overview" is not found
    /// in "Camera overview".
    /// </summary>
    private bool Shown(string text) => app.Canvas.Reachable().OfType<Label>().Any(label => label.Text == text);

    private bool OnTurntable(string id) => ShowroomCar(id) != null;

    /// <summary>
    /// Slots may be empty, so each car is tested for null; the result is null when no slot holds
    /// the id, which OnTurntable reads as not there yet.
    /// </summary>
    private QuorCar? ShowroomCar(string id) =>
        app.Scene.Presentation.Showroom.Manager.CarHolders.Select(slot => slot.ParkingLot.QuorCar).FirstOrDefault(car => car?.CarId == id);

    /// <summary>What the user sees of a car, the active one by default: its parts and wheels, paint, stance and plate.</summary>
    private string Look(QuorCar? car = null)
    {
        car ??= app.Car;
        // Sorted by id, so the order in which parts were fitted does not make two equal cars look
        // different.
        var parts = string.Join(',', car.ActiveParts.Select(part => part.Id).Order());
        var paint = $"{car.CarWrap.basePaint} {Json.Compact(car.CarWrap.baseMaterial)} {car.CarWrap.windowTint:0.###}";
        // Numbers are cut to three decimals, so 0.1502 and 0.15 both read 0.15 and tiny
        // differences after saving and loading do not count.
        return $"{parts} | {paint} | {car.RideHeight:0.###} {car.CamberFront:0.###} {car.CamberRear:0.###} | {car.LicensePlateText}";
    }

    /// <summary>The designs of the decals on a car that is not being edited, in no order.</summary>
    private static uint[] Decals(QuorCar car) =>
        [.. (car.CarWrap.groups ?? []).SelectMany(group => group.decals ?? []).Select(decal => decal.swatchHash).Order()];

    /// <summary>
    /// Finds the catalogue's entry by id; Single throws unless exactly one car has it.
    /// </summary>
    private static CatalogueCar Catalogue(CarCollectionItem item) => All.Single(car => car.Id == item.Id);
}
