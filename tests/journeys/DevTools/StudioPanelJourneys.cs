/*
 * Drives the studio by clicking its controls, then checks the scene's own state as well as what
 * the panels show. Each test has a Journey of its own, because xUnit builds the class anew for
 * each test and disposes it afterwards. A test enters through the Studio button and waits for the
 * router to report that section, since a click alone does not prove the switch. It ends by
 * asserting that nothing was logged as an error.
 */
using Quor.Presentation;

namespace Quor.Journeys;

/// <summary>The studio with the app's own panels, by the mouse.</summary>
public sealed class StudioPanelJourneys : IDisposable
{
    private readonly Journey app = Journey.WithPanels();

    public void Dispose() => app.Dispose();

    /// <summary>A free view is framed by dragging and a video follows its path: only the fixed angles are steps to take.</summary>
    [Fact]
    public void The_bottom_bar_steps_through_the_fixed_angles_and_is_not_offered_where_there_is_nothing_to_step()
    {
        var studio = app.Scene.Studio;
        app.Click("Studio").Until(() => app.Scene.Core.Router.CurrentSection.Value == Section.STUDIO.Value).Wait(1);
        Assert.Null(app.Control("Next"));

        app.Click("Fixed angles").Wait(1);
        // Read only after the switch to fixed angles, so that the wait below sees the change made
        // by Next and not one made by the switch.
        var angle = studio.CurrentSnapshotAngle.Value;
        app.Click("Next").Until(() => studio.CurrentSnapshotAngle.Value != angle, 5, "the next angle");
        // The angle's value is used as an index into the studio's camera list, so the label
        // checked belongs to the angle reached, whichever one that is.
        var name = app.Scene.Presentation.Cameras.StudioCameras.list[studio.CurrentSnapshotAngle.Value].Label;
        Assert.True(app.Shows(name!), $"the bar does not name the angle \"{name}\"");

        app.Click("Video").Wait(1);
        Assert.Null(app.Control("Next"));
        app.Log.AssertNoErrors();
    }

    /// <summary>The studio borrows the showroom's car; the workshop, reached from there, gets that car to change.</summary>
    [Fact]
    public void The_workshop_reached_from_the_studio_takes_the_car_that_the_studio_showed()
    {
        var (router, showroom) = (app.Scene.Core.Router, app.Scene.Presentation.Showroom.Manager);
        app.Until(() => showroom.SelectedLot?.QuorCar != null, 60, "the car on the turntable");
        // Kept before leaving the showroom, as the one id that the studio, the workshop and the
        // showroom must each report in turn.
        var shown = showroom.SelectedCarId;
        app.Click("Studio").Until(() => router.CurrentSection.Value == Section.STUDIO.Value).Wait(1);
        Assert.Equal(shown, app.Scene.Workshop.ActiveCar.car?.CarId);

        app.Click("Workshop").Until(() => app.Control("Parts") != null, 30, "the workshop's overview").Wait(1);
        Assert.Equal(shown, app.Car.CarId);
        Assert.False(app.Shows("No car in the workshop"), "the workshop says it has no car while one stands in it");

        app.Click("Showroom").Until(() => router.CurrentSection.Value == Section.SHOWROOM.Value).Wait(2);
        Assert.Equal(shown, showroom.SelectedCarId);
        // The selection is checked before the car itself, because the id can be right while the
        // lot is still without its car.
        app.Until(() => showroom.SelectedLot?.QuorCar != null, 60, "the car back on the turntable");
        app.Log.AssertNoErrors();
    }

    [Fact]
    public void One_press_of_stop_ends_the_recording_and_starts_no_other()
    {
        var recorder = app.Scene.Studio.Recorder;
        app.Click("Studio").Until(() => app.Scene.Core.Router.CurrentSection.Value == Section.STUDIO.Value).Wait(1);
        app.Click("Video").Wait(1).Click("Record").Until(() => recorder.IsRecording.Value, 5, "the recording").Wait(2);

        // The wait is deliberately long: a recording started again by the same press needs time to
        // show itself before the checks.
        app.Click("Stop recording").Wait(3);

        Assert.False(recorder.IsRecording.Value, "a new recording runs after the stop");
        Assert.True(app.Shows("Record"), "the button does not offer to record again");
        // The video is listed some time after the stop, so the recorder is checked a second time
        // once the gallery holds it.
        app.Until(() => app.Scene.Studio.Gallery.State.Load().list.Length == 1, 60).Wait(2);
        Assert.False(recorder.IsRecording.Value, "a new recording starts once the video is listed");
        app.Log.AssertNoErrors();
    }

    /// <summary>
    /// What is just taken is what the gallery's preview shows, and the selection: a photo taken while a video was being looked at
    /// takes the preview over.
    /// </summary>
    [Fact]
    public void The_gallery_preview_shows_and_selects_what_was_just_taken_in_place_of_what_was_looked_at_before()
    {
        var (studio, gallery, viewer) = (app.Scene.Studio, app.Scene.Studio.Gallery, app.Scene.DevTools!.Studio.Gallery.Viewer);
        app.Click("Studio").Until(() => app.Scene.Core.Router.CurrentSection.Value == Section.STUDIO.Value).Wait(1);
        app.Click("Video").Wait(1).Click("Record").Until(() => studio.Recorder.IsRecording.Value, 5, "the recording").Wait(1);
        app.Click("Stop recording").Until(() => gallery.State.Load().list.Length == 1, 60).Wait(1);
        // New entries go to the end of the list: the video is at 0 here and the photo at 1 later
        // on.
        var video = gallery.State.Load().list[0];
        // The gallery tile is found by its hint, while the clicks by plain text elsewhere in this
        // test choose the mode.
        app.Click(app.Find<Widget>(tile => tile.Hint == "Video")).Wait(1);
        // A video is previewed by its thumbnail file, a photo by the asset file itself, so the two
        // calls pass different paths.
        AssertPreviewShows(video, video.thumbPath!);

        app.Click("Photo").Wait(1).Click("Take a photo").Until(() => gallery.State.Load().list.Length == 2, 30).Wait(1);
        var photo = gallery.State.Load().list[1];
        AssertPreviewShows(photo, photo.assetPath!);

        // One looked at again is shown until the next one is taken.
        app.Click(app.Find<Widget>(tile => tile.Hint == "Video")).Wait(1);
        AssertPreviewShows(video, video.thumbPath!);
        app.Log.AssertNoErrors();

        // Checks the selection's id, the open preview and then the picture, by decoding the file
        // and comparing it pixel by pixel with the viewer's texture. While there is no texture the
        // comparison yields null, which is not true, so the wait simply goes on.
        void AssertPreviewShows(RecordedAsset asset, string picture)
        {
            Assert.Equal(asset.id, gallery.Selection.data.id);
            Assert.True(viewer.ScreenContainer.IsActiveSelf, "the preview is closed");
            var expected = app.Engine.Images.Decode(File.ReadAllBytes(app.DataPath(picture)));
            app.Until(() => viewer.image.Texture?.Image.Pixels.SequenceEqual(expected.Pixels) == true, 5, $"the preview of {picture}");
        }
    }
}
