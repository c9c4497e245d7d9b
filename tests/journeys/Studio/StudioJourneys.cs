/*
 * Takes photos and records videos through host messages, then checks the gallery's list, the files
 * on the device and the messages that the host heard. InStudio starts the app, optionally with
 * another video service, and brings the shipped car to the snapshot section; the save test starts
 * its own Journey in the workshop instead. Encoding ends some time after the stop, so the tests
 * wait with Until on the list's length before they look at files. Dispose needs the app field, so
 * each test has to set it first.
 */
using Newtonsoft.Json.Linq;
using Quor.Car;
using Quor.Desktop;
using Quor.Presentation;

namespace Quor.Journeys;

public sealed class StudioJourneys : IDisposable
{
    private readonly TempFolder recordings = new();
    private Journey app = null!;

    public void Dispose()
    {
        // The app goes first, since its video service may still be using the folder that is
        // deleted next.
        app.Dispose();
        recordings.Dispose();
    }

    /// <summary>
    /// Needs a RECORDED_ASSETS_UPDATED to have been heard, and shows the list as of the latest one.
    /// </summary>
    private JToken[] Listed => [.. app.Last("RECORDED_ASSETS_UPDATED")["list"]!];

    [Fact]
    public void APhotoAndAVideoGoIntoTheGalleryAndTheAlbumWithThumbnails()
    {
        InStudio();
        app.Send("SNAPSHOT_CAM_ANGLES").Send("NEXT_SNAPSHOT_ANGLE").Wait(1);
        Assert.Equal("CameraStudioSide", app.Scene.Stage.Camera.Owner.Get<CameraBlender>()!.Live!.Owner.Name);
        app.Send("TAKE_SNAPSHOT").Until(() => Listed.Length == 1);

        app.Navigate("STUDIO", "VIDEO").Wait(0.5).Send("CHANGE_CUT_SCENE", new { index = 1 }).Send("START_RECORDING").Wait(2);
        Assert.Equal("Cut scene Sweep", app.Scene.Stage.Camera.Owner.Get<CameraBlender>()!.Live!.Owner.Name);
        // The video gets up to 60 s on the app's clock, twice the usual limit, because it is
        // listed only once its file is done.
        app.Send("STOP_RECORDING").Until(() => Listed.Length == 2, 60);

        Assert.Equal(["IMAGE", "VIDEO"], Listed.Select(asset => (string)asset["type"]!));
        foreach (var asset in Listed)
        {
            var file = (string)asset["assetPath"]!;
            Assert.True(File.Exists(app.DataPath((string)asset["thumbPath"]!)), $"{asset}");
            // The album's copy keeps the file name that the asset has in the gallery.
            Assert.True(File.Exists(app.DataPath($"album/{StudioMediaHandler.AlbumName}/{Path.GetFileName(file)}")), file);
        }

        var (gallery, video) = (app.Scene.Studio.Gallery, Listed[1]);
        app.Send("SELECT_RECORDING", (string)video["id"]!);
        gallery.Media.ViewCurrentRecordedAsset();
        var (panel, shown) = (gallery.Player.image.Owner.Parent!, gallery.Player.videoPlayer.texture);
        // An open panel alone could still be black, so the average red must pass 30 to show that a
        // picture was drawn. Then the panel has to close by itself, with no message sent.
        app.Until(() => panel.IsActiveSelf && shown.Image.Pixels.Average(pixel => pixel.R) > 30, 10).Until(() => !panel.IsActiveSelf, 30);
        Assert.Equal((1280, 720), (shown.Width, shown.Height));
        app.Log.AssertNoErrors();
    }

    [Fact]
    public void ARecordingThatNobodyStopsEndsWithItsCutScene()
    {
        InStudio().Navigate("STUDIO", "VIDEO").Wait(0.2).Send("CHANGE_CUT_SCENE", new { index = 1 });
        // The second request comes during the recording and must start nothing, as the single
        // start message below confirms.
        app.Send("START_RECORDING").Wait(1).Send("START_RECORDING");
        var clip = app.Scene.Studio.Clips[1].Duration;

        // No stop is sent: the recording has to end by itself within the cut scene's length plus
        // one second.
        app.Until(() => app.Heard.All("RECORDING_STATUS_STOP").Count == 1, clip + 1).Until(() => Listed.Length == 1, 60);

        Assert.Single(app.Heard.All("RECORDING_STATUS_START"));
        Assert.InRange(app.Engine.Time.Seconds, clip, clip + 30);
        app.Log.AssertNoErrors();
    }

    /// <summary>
    /// Leaving the studio, or quitting, ends the recording as a stop does, and comes before the report of the video's end: the
    /// video is still kept, after a quit by the next start, and nothing stays behind where the encoder writes.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void LeavingTheStudioOrQuittingEndsTheRecordingAndTheVideoIsStillKept(bool stopsFirst, bool quits)
    {
        InStudio().Navigate("STUDIO", "VIDEO").Wait(0.2).Send("START_RECORDING").Wait(1.5);
        if (stopsFirst)
        {
            // In one frame: the stop's file is finished at the end of a frame that the studio no longer sees.
            app.Send("STOP_RECORDING");
        }

        if (quits)
        {
            app.Restart();
        }
        else
        {
            app.Navigate("SHOWROOM");
        }

        // Read only now, because a restart replaces the whole scene and its gallery with it.
        var stored = app.Scene.Studio.Gallery.State;
        app.Until(() => stored.Load().list.Length == 1, 60).Wait(0.5);

        // A restart clears the inbox, so after a quit the two messages are no longer there to
        // compare.
        if (!quits)
        {
            Assert.Equal(["RECORDING_STATUS_START", "RECORDING_STATUS_STOP"], app.Heard.Names.Where(name => name.StartsWith("RECORDING_STATUS")));
        }

        var video = stored.Load().list[0];
        Assert.Equal(RecordedAsset.VIDEO, video.type);
        Assert.StartsWith(CarCatalogue.Shipped.Id + "_", video.id);
        Assert.True(File.Exists(app.DataPath(video.thumbPath!)));
        using (var played = app.Engine.Services.Video.Open(app.DataPath(video.assetPath!)))
        {
            // The recording ran for 1.5 s before it was ended; the range allows for a few frames
            // more or less.
            Assert.InRange(played!.Duration, 1.4, 1.7);
        }

        Assert.Equal("GLOBAL_LOADER_HIDE", app.Heard.Names.Last(name => name.StartsWith("GLOBAL_LOADER")));
        Assert.Empty(Directory.GetFiles(app.DataPath("Recordings")));
        // A further start must not take the same video in a second time.
        app.Restart().Wait(1);
        Assert.Single(app.Scene.Studio.Gallery.State.Load().list);
        app.Log.AssertNoErrors();
    }

    [Fact]
    public void AnglesAndCutScenesOutsideTheirListsChangeNothing()
    {
        InStudio().Send("SET_SNAPSHOT_ANGLE", new { index = 2 }).Send("CHANGE_CUT_SCENE", new { index = 1 }).Wait(0.1);
        // Counted at once, so that the comparison below shows whether the refused requests caused
        // any message.
        var heard = app.Heard.Names.Count();

        // Tries an index past the end and one below zero, then a cut scene past its end and a
        // message without any index.
        app.Send("SET_SNAPSHOT_ANGLE", new { index = 5 }).Send("SET_SNAPSHOT_ANGLE", new { index = -1 })
            .Send("CHANGE_CUT_SCENE", new { index = 3 }).Send("CHANGE_CUT_SCENE", new { position = 0 }).Wait(0.1);

        Assert.Equal((2, 1), (app.Scene.Studio.CurrentSnapshotAngle.Value, app.Scene.Studio.CurrentCutScene.Value));
        Assert.Equal(heard, app.Heard.Names.Count());
        Assert.Equal((2, 1), ((int)app.Last("SNAPSHOT_CAMERA_ANGLE")["index"]!, (int)app.Last("CURRENT_CUT_SCENE")["index"]!));
    }

    [Fact]
    public void WithoutFfmpegARecordingStopsWithOneErrorAndListsNothing()
    {
        // No program of that name is expected to exist, so starting the encoder fails; the
        // recordings go to a folder that this test can inspect.
        InStudio(new FfmpegVideo(recordings.Path, encoder: "no-such-video-tool"));
        app.Navigate("STUDIO", "VIDEO").Wait(0.2).Send("START_RECORDING").Wait(1);

        Assert.Equal(["RECORDING_STATUS_START", "RECORDING_STATUS_STOP"], app.Heard.Names.Where(name => name.StartsWith("RECORDING_STATUS")));
        Assert.Contains("ffmpeg", Assert.Single(app.Log.Errors));
        // An empty list still takes a list message that was heard; the folder must hold no
        // half-written file either.
        Assert.Empty(Listed);
        Assert.Empty(Directory.GetFiles(recordings.Path));
    }

    [Fact]
    public void ASavedCarKeepsAPhotoAndAThumbnailOfItselfWithoutTheInterface()
    {
        // Set here and not by InStudio, as this test needs no studio; Dispose relies on it all the
        // same.
        app = new Journey();
        var car = CarCatalogue.Shipped;
        app.OpenInWorkshop(car, "PAINT").Send("CAMERA_UI_ON").Wait(1).Send("CUSTOMIZATION_SAVE").Next("CUSTOMIZATION_SAVE_COMPLETE");
        app.Wait(1);

        var (photo, thumbnail) = (app.DataPath($"CustomizationPreviews/{car.Id}_saved.jpg"), app.DataPath($"CustomizationPreviews/{car.Id}_saved_thumb.jpg"));
        var picture = app.Engine.Images.Decode(File.ReadAllBytes(thumbnail));
        Assert.Equal((584, 444), (picture.Width, picture.Height));
        // The photo has the full width of the screen, whereas the thumbnail has a fixed size of
        // its own.
        Assert.Equal(app.Engine.Screen.Width, app.Engine.Images.Decode(File.ReadAllBytes(photo)).Width);
        Assert.StartsWith("data:image/jpeg;base64,", app.Car.previewThumbBase64);
        // Taking the pictures must not leave the scene's fog switched on.
        Assert.False(app.Engine.Scene.Lighting.Fog.IsEnabled);
        Directory.CreateDirectory(Checkout.Path("artifacts/screenshots"));
        // Copies for people to look at; overwriting lets the test run again over earlier copies.
        File.Copy(photo, Checkout.Path("artifacts/screenshots/save-preview.jpg"), overwrite: true);
        File.Copy(thumbnail, Checkout.Path("artifacts/screenshots/save-preview-thumb.jpg"), overwrite: true);
        app.Log.AssertNoErrors();
    }

    /// <summary>
    /// Without a video service no adjustment is passed and the app keeps its usual one; otherwise
    /// only that service is replaced. Call it once per test, since a second call would drop the
    /// first app without disposing it.
    /// </summary>
    private Journey InStudio(IVideoService? video = null)
    {
        app = new Journey(adjust: video == null ? null : services => services with { Video = video });
        return app.ShowFavorites(CarCatalogue.Shipped).Navigate("STUDIO", "SNAPSHOT").Wait(1.5);
    }
}
