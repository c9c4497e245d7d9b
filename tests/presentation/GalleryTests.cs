/*
 * Follows photos and videos through the studio gallery: import, listing, selection, sharing and
 * deletion. Two handlers are under test, Gallery with its in-memory list and Records, and both
 * work on the same saved state, so a change by one must hold for the other. TakePhoto plays the
 * camera by writing files and running the engine while the import goes on. Disk.Fails makes chosen
 * writes fail, and RecordingSharing notes what would have left the app.
 */
using Quor.Car;
using Quor.Presentation;

namespace Quor.Tests.Presentation;

public sealed class GalleryTests : EngineTest
{
    private readonly StudioFilesSaveState state = new() { StateName = "RecordedAssets.json" };
    private readonly RecordingSharing sharing;

    public GalleryTests()
        : base(services => services with { Sharing = new RecordingSharing() })
    {
        // The instance was made inside the call to the base constructor, so it is fetched back
        // from the engine's services.
        sharing = (RecordingSharing)Engine.Services.Sharing;
        Gallery = Root.Add(new StudioMediaHandler
        {
            CurrentVideoPath = new StringVariable(),
            CurrentRecordedAsset = new RecordedAssetData(),
            ActiveCar = new CarHolder(),
            ShowLoaderEvent = new GameEvent(),
            HideLoaderEvent = new GameEvent(),
            SavedState = state,
        });
        Records = Root.Add(new RecordedAssetsMessageHandler { StudioFilesSavedState = state });
        RunFrames();
    }

    private StudioMediaHandler Gallery { get; }

    private RecordedAssetsMessageHandler Records { get; }

    [Fact]
    public void APhotoIsMovedIntoTheGalleryWithItsThumbnailAndCopiedToTheAlbum()
    {
        var photo = TakePhoto();

        var asset = Assert.Single(Gallery.recordedAssets);
        Assert.Matches("^_[0-9a-f]{8}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{12}$", asset.id);
        // Stored paths begin with a slash and are relative to the data folder; Files.DataPath
        // turns them into paths that can be opened.
        Assert.Equal(("/RecordedAssets/" + asset.id + ".jpg", "/RecordedAssets/" + asset.id + "_thumb.jpg"), (asset.assetPath, asset.thumbPath));
        Assert.Equal([asset], state.Load().list);
        // The source file is gone after the import, so the photo was moved and not copied.
        Assert.False(File.Exists(photo));
        Assert.True(File.Exists(Engine.Files.DataPath(asset.thumbPath!)));
        Assert.Equal([(Engine.Files.DataPath(asset.assetPath!), StudioMediaHandler.AlbumName)], sharing.Album);
    }

    /// <summary>
    /// A record is found despite a changed or missing timeStamp or an id in another case. The files
    /// removed are those of the stored record, not those named in the message: given the other
    /// photo's thumbPath, the other photo keeps its thumbnail. An assetPath that does not match
    /// stops the delete altogether, and then list and files both stay.
    /// </summary>
    [Theory]
    [InlineData("as stored")]
    [InlineData("timeStamp reformatted")]
    [InlineData("timeStamp missing")]
    [InlineData("id in upper case")]
    [InlineData("thumbPath of the other photo")]
    [InlineData("assetPath unknown")]
    public void ARecordAndItsFilesAreDeletedTogetherOrNotAtAll(string named)
    {
        TakePhoto();
        TakePhoto();
        var (asset, other) = (Gallery.recordedAssets[0], Gallery.recordedAssets[1]);
        var sent = named switch
        {
            "timeStamp reformatted" => asset with { timeStamp = asset.timeStamp + " " },
            "timeStamp missing" => asset with { timeStamp = null },
            "id in upper case" => asset with { id = asset.id!.ToUpperInvariant() },
            "thumbPath of the other photo" => asset with { thumbPath = other.thumbPath },
            "assetPath unknown" => asset with { assetPath = "/RecordedAssets/elsewhere.jpg" },
            _ => asset,
        };

        // The host's delete reaches both handlers, one after the other.
        Records.RemoveAsset(sent);
        // By now the first handler has removed the record from the shared state, so the second
        // must still drop it from its own list without disturbing the other photo.
        Gallery.RemoveAsset(sent);

        var gone = named != "assetPath unknown";
        Assert.Equal(gone ? [other] : [asset, other], state.Load().list);
        Assert.Equal(gone ? [other] : [asset, other], Gallery.recordedAssets);
        Assert.All([asset.assetPath, asset.thumbPath], path => Assert.Equal(!gone, File.Exists(Engine.Files.DataPath(path!))));
        Assert.All([other.assetPath, other.thumbPath], path => Assert.True(File.Exists(Engine.Files.DataPath(path!))));
        // Two handlers saw the delete, but the host gets one message, even when nothing was
        // removed.
        Assert.Equal("RECORDED_STORED_ASSETS_UPDATED", Assert.Single(Host.Names));
    }

    [Fact]
    public void ARecordWhoseListCannotBeSavedKeepsItsFiles()
    {
        TakePhoto();
        var asset = Gallery.recordedAssets[0];
        // Set after the photo has been stored, so the save that fails is the one made by the
        // delete.
        Disk.Fails = path => path.Contains("RecordedAssets.json");

        Records.RemoveAsset(asset);

        Assert.True(File.Exists(Engine.Files.DataPath(asset.assetPath!)));
        // Reads the file itself and not the state object, so the check covers what a restart would
        // find.
        Assert.Equal([asset], Json.Parse<RecordedAssetList>(File.ReadAllText(Engine.Files.DataPath("RecordedAssets.json"))).list);
    }

    /// <summary>
    /// The paths with dots begin in the gallery folder but resolve out of it, to the settings in
    /// the data folder or to a file beside that folder. Deleting and sharing are tried through both
    /// handlers.
    /// </summary>
    [Theory]
    [InlineData("/AppSettings.json")]
    [InlineData("/RecordedAssets/../AppSettings.json")]
    [InlineData("/RecordedAssets/../../outside.txt")]
    [InlineData("RecordedAssets/../AppSettings.json")]
    [InlineData("")]
    public void DeleteAndShareActOnlyOnFilesOfTheGallery(string path)
    {
        var victim = Engine.Files.DataPath("AppSettings.json");
        var outside = Path.GetFullPath(Path.Join(Data.Path, "..", "outside.txt"));
        File.WriteAllText(victim, "{}");
        File.WriteAllText(outside, "mine");
        var record = new RecordedAsset { id = "x", type = "IMAGE", assetPath = path, thumbPath = path, timeStamp = "" };

        Records.RemoveAsset(record);
        Gallery.RemoveAsset(record);
        Records.Share(path);
        // ShareSelectedAsset takes no path and works on the current asset, so the record is placed
        // there directly, without going through selection.
        Gallery.CurrentRecordedAsset.data = record;
        Gallery.ShareSelectedAsset();

        Assert.True(File.Exists(victim));
        Assert.True(File.Exists(outside));
        // This file lies beside the data folder, so the test removes it itself.
        File.Delete(outside);
        Assert.Empty(sharing.Shared);
        Assert.Contains(Logged.Errors, error => error.Contains("is not a file of the gallery"));
    }

    [Fact]
    public void OnlyAssetsOfThisVisitCanBeSelectedAndTheListEmptiesOnLeaving()
    {
        TakePhoto();
        var asset = Gallery.recordedAssets[0];
        Gallery.RecordedAssetSelected(asset.id!);
        Assert.Equal(asset, Gallery.CurrentRecordedAsset.data);

        // Switching Root off and on ends one visit and begins another. The in-memory list is
        // emptied while the saved list keeps its record, and selecting the old id puts an empty
        // record in place of the former choice.
        Root.SetActive(false);
        Root.SetActive(true);
        Gallery.RecordedAssetSelected(asset.id!);

        Assert.Equal(new RecordedAsset(), Gallery.CurrentRecordedAsset.data);
        Assert.Empty(Gallery.recordedAssets);
        Assert.Single(state.Load().list);
    }

    [Fact]
    public void AThumbnailThatCannotBeKeptLeavesThePhotoListedAndTheLoaderHidden()
    {
        var loader = new List<string>();
        Gallery.ShowLoaderEvent.Bind(() => loader.Add("show"));
        Gallery.HideLoaderEvent.Bind(() => loader.Add("hide"));
        // Matches the gallery's thumbnails alone: temp_thumb.jpg, the photo and the saved list can
        // still be written, so the import fails at its last file.
        Disk.Fails = path => path.Contains("RecordedAssets") && path.EndsWith("_thumb.jpg", StringComparison.Ordinal);

        TakePhoto();

        var asset = Assert.Single(Gallery.recordedAssets);
        Assert.Equal([asset], state.Load().list);
        Assert.True(File.Exists(Engine.Files.DataPath(asset.assetPath!)));
        Assert.Equal(["show", "hide"], loader);
        Assert.Contains("thumbnail", Assert.Single(Logged.Errors));
    }

    [Fact]
    public void AMissingFileMakesNoAsset()
    {
        // Nothing has written temp.jpg in this test, and the second of running time lets an import
        // that waits for its files come to an end.
        Gallery.CreateImageAsset(Engine.Files.DataPath("temp.jpg"));
        RunFor(1);

        Assert.Empty(Gallery.recordedAssets);
        Assert.Empty(state.Load().list);
    }

    [Fact]
    public void AVideoThatCannotBePlayedOpensNoPanel()
    {
        // The picture sits in an inactive panel, so a player that opened the panel for the missing
        // file would be caught.
        var panel = Root.CreateChild("Panel", active: false);
        var player = Root.Add(new VideoPlayerController
        {
            image = panel.CreateChild("Picture").Add(new ImageView()),
            CurrentPath = new StringVariable { Value = Engine.Files.DataPath("RecordedAssets/gone.mp4") },
            videoPlayer = Root.Add(new VideoPlayer()),
        });
        RunFrames();

        player.Play();
        RunFor(1.5);

        Assert.False(panel.IsActiveSelf);
    }

    /// <summary>As the studio's snapshot leaves them: the photo and, a moment later, its thumbnail.</summary>
    private string TakePhoto()
    {
        var (photo, thumbnail) = (Engine.Files.DataPath("temp.jpg"), Engine.Files.DataPath("temp_thumb.jpg"));
        var jpeg = Engine.Images.EncodeJpeg(new Bitmap(8, 8), 90);
        Engine.Files.WriteBytes(photo, jpeg);
        // Called before the thumbnail exists, so the handler has to wait for it. The half seconds
        // before and after the write give it time to look in vain and then to finish.
        Gallery.CreateImageAsset(photo);
        RunFor(0.5);
        Engine.Files.WriteBytes(thumbnail, jpeg);
        RunFor(0.5);
        return photo;
    }

    /// <summary>
    /// Keeps the calls in two lists and touches no file, so a test can tell a share from a copy to
    /// the album.
    /// </summary>
    private sealed class RecordingSharing : ISharing
    {
        public List<string> Shared { get; } = [];

        public List<(string Path, string Album)> Album { get; } = [];

        public void ShareFile(string path) => Shared.Add(path);

        public void CopyToAlbum(string path, string album) => Album.Add((path, album));
    }
}
