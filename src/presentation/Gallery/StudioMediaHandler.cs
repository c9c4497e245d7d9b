using System.Collections;
using System.Globalization;
using Quor.Car;

namespace Quor.Presentation;

/// <summary>
/// The gallery. Each new photo or video is moved into the gallery folder with a thumbnail, copied into the device's album and
/// listed, both in the stored list and in the list of what was made while the gallery is enabled; the host selects, shares and
/// deletes them.
/// </summary>
public sealed class StudioMediaHandler : Component
{
    public const string ASSET_VIDEO = RecordedAsset.VIDEO;
    public const string ASSET_IMAGE = RecordedAsset.IMAGE;
    public const string AlbumName = "KRV Plov Studio";

    /// <summary>The thumbnail of a photo is written by the snapshot; it may take a moment to appear.</summary>
    private const int ThumbnailPolls = 50;
    private const double ThumbnailPollSeconds = 0.2;

    public string folderPath { get; private set; } = "";

    /// <summary>The full path of the selected video, or "".</summary>
    public required StringVariable CurrentVideoPath { get; init; }
    public required RecordedAssetData CurrentRecordedAsset { get; init; }
    public required CarHolder ActiveCar { get; init; }

    public GameEvent RecordedAssetSharedEvent { get; init; } = new();
    public GameEvent OnPlayVideo { get; init; } = new();
    public GameEvent OnRecordedAssetsUpdated { get; init; } = new();
    public required GameEvent ShowLoaderEvent { get; init; }
    public required GameEvent HideLoaderEvent { get; init; }
    public GameEventString OnRecordedAssetSelected { get; init; } = new();

    public required StudioFilesSaveState SavedState { get; init; }
    public RecordedAsset[] SavedRecordedAssets { get; private set; } = [];

    /// <summary>The in-view gallery of a developer: tiles of the new assets, and a panel to look at one.</summary>
    public SceneObject? DebugScrollViewContent { get; init; }
    public SceneObject? DebugPreviewSelectionPanel { get; init; }
    public Template? DebugPreviewPrefab { get; init; }
    public ImageView? DebugPreviewTexture { get; init; }

    /// <summary>
    /// Runs the asset tasks. A video is finished a moment after its stop, when the user may have left the studio and switched the
    /// gallery off, so they run on an object that stays on; by default the gallery's own.
    /// </summary>
    public Component? TaskHost { get; init; }

    /// <summary>What was made since the gallery was last enabled.</summary>
    public List<RecordedAsset> recordedAssets { get; } = [];

    public void CreateVideoAsset(string path) => CreateAsset(ASSET_VIDEO, path, ActiveCar.car?.CarId);

    /// <summary>
    /// Takes in the videos whose end an earlier run did not see, as happens when the app quits or dies while one is recorded or
    /// being finished, and clears what they left unfinished. Works while the gallery is off.
    /// </summary>
    public void AdoptEarlierRecordings()
    {
        // The car shown then is the one that the recording kept, not whichever is active now.
        foreach (var (path, carId) in Engine.Services.Video.TakeEarlierRecordings())
        {
            Log.Info("A video of an earlier run goes into the gallery: " + path);
            CreateAsset(ASSET_VIDEO, path, carId);
        }
    }

    public void CreateImageAsset(string path) => CreateAsset(ASSET_IMAGE, path, ActiveCar.car?.CarId);

    public void RecordedAssetSelected(string id)
    {
        var selected = recordedAssets.Find(asset => asset.id == id) ?? new RecordedAsset();
        CurrentRecordedAsset.data = selected;
        if (selected.type == ASSET_VIDEO)
        {
            CurrentVideoPath.Value = GetFullPath(selected.assetPath ?? "");
        }
    }

    public void ShareSelectedAsset()
    {
        if (RecordedAssetFiles.FullPathInside(CurrentRecordedAsset.data.assetPath) is { } path)
        {
            Engine.Services.Sharing.ShareFile(path);
            RecordedAssetSharedEvent.Raise();
        }
    }

    public void RemoveSelectedAsset() => RemoveAsset(CurrentRecordedAsset.data);

    public void RemoveAsset(RecordedAsset record)
    {
        // The other handler of the host's delete may have taken the stored record already; this visit's list still holds it.
        RecordedAssetFiles.Remove(SavedState, record);
        SavedRecordedAssets = SavedState.LoadedData.list;
        var index = recordedAssets.FindIndex(asset => RecordedAssetFiles.SameAsset(asset, record));
        if (index >= 0)
        {
            recordedAssets.RemoveAt(index);
        }

        OnRecordedAssetsUpdated.Raise();
        CurrentVideoPath.Value = "";
    }

    public void ViewCurrentRecordedAsset()
    {
        if (CurrentRecordedAsset.data.type == ASSET_VIDEO)
        {
            OnPlayVideo.Raise();
        }
    }

    public string GetFullPath(string relative) => Engine.Files.DataPath(relative);

    public Bitmap? CreateVideoPreview(RecordedAsset record) => Engine.Services.Video.ReadFrame(GetFullPath(record.assetPath ?? ""), 0);

    public Bitmap? CreateImagePreview(RecordedAsset record) => Engine.Services.Video.ReadFrame(GetFullPath(record.assetPath ?? ""), 0);

    public void SaveVideoPreview(Bitmap image, string relative)
    {
        var path = GetFullPath(relative);
        Log.Info("SaveVideoPreview: " + path);
        Engine.Files.WriteBytes(path, Engine.Images.EncodeJpeg(image, 90));
    }

    public void ShowPreviewSelectionPanel() => DebugPreviewSelectionPanel?.SetActive(true);

    public void HidePreviewSelectionPanel() => DebugPreviewSelectionPanel?.SetActive(false);

    public void CreateDebugPreview(string fullPath, RecordedAsset record)
    {
        if (DebugPreviewPrefab == null || DebugScrollViewContent == null)
        {
            return;
        }

        var tile = DebugPreviewPrefab.Instantiate(DebugScrollViewContent);
        tile.SetSiblingIndex(0);
        tile.Name = record.id ?? "";
        tile.FindBelow<ImageView>()?.Load(fullPath);
        if (tile.FindBelow<Button>() is { } button)
        {
            button.Clicked += () => OnRecordedAssetSelected.Raise(tile.Name);
        }
    }

    protected override void OnCreate()
    {
        SavedState.Load();
        if (!SavedState.Loaded)
        {
            SavedState.Save(new RecordedAssetList());
        }

        SavedRecordedAssets = SavedState.LoadedData.list;
    }

    protected override void OnEnable()
    {
        CreateFolder();
        OnRecordedAssetsUpdated.Raise();
    }

    protected override void OnDisable()
    {
        recordedAssets.Clear();
        OnRecordedAssetsUpdated.Raise();
    }

    private void CreateFolder()
    {
        folderPath = RecordedAssetFiles.Folder;
        try
        {
            Engine.Files.CreateFolder(GetFullPath(folderPath));
        }
        catch (Exception failure) when (FileStore.IsFailure(failure))
        {
            Log.Error(failure.Message);
        }
    }

    private void CreateAsset(string type, string path, string? carId)
    {
        // A video may be finished while the gallery was never switched on.
        if (folderPath == "")
        {
            CreateFolder();
        }

        var id = (carId ?? "") + "_" + Guid.NewGuid().ToString("D");
        var relative = folderPath + id + (type == ASSET_IMAGE ? ".jpg" : ".mp4");
        var full = GetFullPath(relative);
        try
        {
            Engine.Files.Move(path, full);
        }
        catch (Exception failure) when (FileStore.IsFailure(failure))
        {
            Log.Error($"The {type.ToLowerInvariant()} {path} cannot be kept", failure);
            return;
        }

        Log.Info("Asset moved to: " + full);
        Engine.Services.Sharing.CopyToAlbum(full, AlbumName);
        (TaskHost ?? this).StartTask(FinishAsset(id, type, relative));
    }

    private IEnumerator FinishAsset(string id, string type, string relative)
    {
        ShowLoaderEvent.Raise();
        var record = new RecordedAsset
        {
            id = id,
            type = type,
            assetPath = relative,
            timeStamp = Engine.Time.GetLocalNow().DateTime.ToString("G", CultureInfo.CurrentCulture),
            thumbPath = folderPath + id + "_thumb.jpg",
        };
        var thumbnail = GetFullPath(record.thumbPath);
        if (type == ASSET_VIDEO)
        {
            var read = Engine.Work.Run(() => CreateVideoPreview(record));
            yield return read;
            if (read.IsCompletedSuccessfully && read.Result is { } frame)
            {
                KeepThumbnail(() => SaveVideoPreview(frame, record.thumbPath));
            }
            else
            {
                KeepThumbnail(() => CaptureScreen(thumbnail));
                yield return PollFor(thumbnail);
            }
        }
        else
        {
            var written = GetFullPath(CameraSnapshot.ThumbnailFile);
            yield return PollFor(written);
            if (Engine.Files.Exists(written))
            {
                KeepThumbnail(() => Engine.Files.Move(written, thumbnail));
            }
        }

        // Listed now only while the gallery is on: the current list is of what was made since it was last switched on.
        if (IsRunning)
        {
            recordedAssets.Add(record);
        }

        SavedState.Save(new RecordedAssetList { list = [.. SavedState.Load().list, record] });
        SavedRecordedAssets = SavedState.LoadedData.list;
        HideLoaderEvent.Raise();
        OnRecordedAssetsUpdated.Raise();
    }

    /// <summary>A thumbnail that cannot be written (a full disk) leaves the asset listed without one, as one that never came.</summary>
    private static void KeepThumbnail(Action write)
    {
        try
        {
            write();
        }
        catch (Exception failure) when (FileStore.IsFailure(failure))
        {
            Log.Error("The thumbnail cannot be kept", failure);
        }
    }

    private IEnumerator PollFor(string path)
    {
        for (var waits = 0; !Engine.Files.Exists(path) && waits < ThumbnailPolls; waits++)
        {
            yield return Wait.Seconds(ThumbnailPollSeconds);
        }
    }

    /// <summary>The view as the camera sees it, without the interface, for a video whose first frame cannot be read.</summary>
    private void CaptureScreen(string path)
    {
        if (Engine.Scene.MainCamera is not { } camera)
        {
            return;
        }

        var target = Engine.Rendering.Targets.Rent(Engine.Screen.Width, Engine.Screen.Height, depth: true);
        camera.Render(target, bestQuality: true);
        var picture = Engine.Graphics.Read(target).MakeOpaque();
        Engine.Rendering.Targets.Return(target);
        Engine.Files.WriteBytes(path, Engine.Images.EncodeJpeg(picture, 90));
    }
}
