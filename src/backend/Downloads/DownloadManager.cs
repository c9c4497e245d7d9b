using System.Collections;

namespace Quor.Backend;

/// <summary>
/// Puts car bundles on the device and keeps them current. This file installs, updates and deletes; the other runs the queue.
/// A car counts as downloaded only while its whole, checked bundle is on the disk.
/// </summary>
public sealed partial class DownloadManager : Component
{
    public required BaseAPI baseAPI { get; init; }

    public required DownloadQueueSaveState DownloadQueueSaveState { get; init; }

    public required SharedPartsSaveState SharedPartsSaveState { get; init; }

    public required CarsSaveState CarsSaveState { get; init; }

    public required StringListSaveState BundledCarsSaveState { get; init; }

    public GameEvent DownloadStatusUpdatedEvent { get; } = new();

    public required GameEvent HideLoaderEvent { get; init; }

    public GameEvent ReloadShowroomEvent { get; } = new();

    public required GameEventString RemoveCarFromFavoritesEvent { get; init; }

    public GameEventString CarDownloadedEvent { get; } = new();

    public GameEventString ErrorDownloadingCarEvent { get; } = new();

    public GameEventFloat CarUpdateProgressEvent { get; } = new();

    public GameEvent CarUpdateFinishedEvent { get; } = new();

    public GameEvent CarUpdateErrorEvent { get; } = new();

    public required CurrentCarCollectionItem CurrentCarCollectionItem { get; init; }

    /// <summary>Accepts a bundle whose digest is not the one that the backend lists.</summary>
    public bool IGNORE_CHECKSUM { get; init; }

    private BundleFolder Bundles => field ??= new BundleFolder(Engine.Files);

    /// <summary>Installs the cars that came with the app. One that fails leaves the list, and can be downloaded.</summary>
    public void initBundledCars() =>
        BundledCarsSaveState.LoadedData.list?.RemoveAll(id => !Bundles.CopyFromAssets(BundlePaths.CarFile(id), "BundledCars/"));

    public void MoveAllFromTemporaryToPersistantFolder() => Bundles.InstallAllStaged();

    /// <summary>
    /// The car that ships with the app is deleted as any other: the backend lists it too, and it is downloaded again from
    /// there. It leaves the list of shipped cars for the rest of the run, so that a refresh does not count it as installed.
    /// </summary>
    public void DeleteDownloadedCar(string carId)
    {
        if (CarsSaveState.Find(carId) is not { } car)
        {
            return;
        }

        CarsSaveState.Save(car with { Downloaded = false, HasUpdate = false });
        Bundles.Delete(carId);
        RemoveCarFromFavoritesEvent.Raise(carId);
        if (IsSelected(carId))
        {
            CurrentCarCollectionItem.ActiveItem.Downloaded = false;
        }

        BundledCarsSaveState.LoadedData.list?.Remove(carId);
        ReloadShowroomEvent.Raise();
    }

    /// <summary>Replaces an installed bundle at once, beside the queue.</summary>
    public void DoDownloadCarUpdate(string carId) => StartTask(UpdateCar(carId));

    protected override void OnCreate()
    {
        Bundles.Prepare();
        initSharedParts();
        if (!DownloadQueueSaveState.Loaded)
        {
            DownloadQueueSaveState.Hold(new DownloadQueue());
        }

        AgreeWithDisk();
    }

    private void initSharedParts()
    {
        var state = SharedPartsSaveState.Load();
        if (SharedPartsNeedCopying(state) && Bundles.CopyFromAssets(BundlePaths.SharedPartsFile, ""))
        {
            state.installedVersion = Math.Max(state.installedVersion, SharedParts.CurrentVersion);
        }

        SharedPartsSaveState.Save(state);
    }

    private bool SharedPartsNeedCopying(SharedParts state)
    {
        if (state.installedVersion < SharedParts.CurrentVersion)
        {
            Log.Info("MoveAssetBundleToPersistentStorage:" + BundlePaths.SharedPartsFile);
            return true;
        }

        var path = Bundles.InstalledPath(BundlePaths.SharedPartsFile);
        if (!Engine.Files.Exists(path))
        {
            Log.Info("Try saving again!");
            return true;
        }

        Log.Info("shared part file exists!");
        if (Engine.Files.Length(path) == 0)
        {
            Log.Info("file is empty, try again");
            return true;
        }

        return false;
    }

    private IEnumerator UpdateCar(string carId)
    {
        if (CarsSaveState.Find(carId) is not { } car)
        {
            CarUpdateErrorEvent.Raise();
            yield break;
        }

        CarUpdateProgressEvent.Raise(0);
        using var download = new BundleDownload(Engine, Bundles);
        yield return download.Run(baseAPI, car.CarDropItem.AssetBundle.Android.Url, CarUpdateProgressEvent.Raise);
        (InstallUpdate(carId, download, car.ChecksumOnServer) ? CarUpdateFinishedEvent : CarUpdateErrorEvent).Raise();
    }

    private bool InstallUpdate(string carId, BundleDownload download, string? checksum)
    {
        if (download.Digest == null)
        {
            return false;
        }

        Log.Info("calculated checksum: " + download.Digest);
        if (!IsAccepted(download, checksum) || CarsSaveState.Find(carId) is not { } car || !Bundles.Install(download.Path, carId))
        {
            return false;
        }

        CarsSaveState.Save(WithNewBundle(car, checksum));
        if (IsSelected(carId))
        {
            CurrentCarCollectionItem.ActiveItem.HasUpdate = false;
        }

        return true;
    }

    private CarCollectionItem WithNewBundle(CarCollectionItem car, string? checksum)
    {
        car.CarDropItem.AssetBundle.Android.Checksum = checksum;
        return car with { BundleLastUpdated = BackendDates.Format(Engine.Time.UtcNow), HasUpdate = false };
    }

    private bool IsAccepted(BundleDownload download, string? checksum) => IGNORE_CHECKSUM || download.Digest == checksum;

    private bool IsSelected(string carId) => CurrentCarCollectionItem.ActiveItem.Id == carId;
}
