/*
 * Keeps the collection in step with the backend. A start, regained focus, a returning connection
 * or the host's request calls Refresh, which lets one download of the drops run at a time. The
 * answer is read into a document, merged with the stored cars, saved and announced to the host. A
 * failed answer leaves the stored collection in place and is remembered, so that a recovered
 * connection tries again.
 */
using System.Collections;

namespace Quor.Backend;

// Building the collection from the backend's drops document.
public sealed partial class CarsCollectionMessageHandler
{
    /// <summary>
    /// Set by Refresh and cleared when DownloadCarDrops ends; a Refresh in between does nothing,
    /// not even send the opened drops.
    /// </summary>
    private bool downloadingCarDrops;
    private bool lastRefreshFailed;
    private bool online;

    /// <summary>The ids of the cars that came with the app.</summary>
    public required string[] bundledCars { get; init; }

    /// <summary>The digests of their bundles, in the same order.</summary>
    public required string[] bundledCarsMD5_iOS { get; init; }

    /// <inheritdoc cref="bundledCarsMD5_iOS"/>
    public required string[] bundledCarsMD5_Android { get; init; }

    /// <summary>
    /// Refreshes when the device comes online, or when it already was but the last refresh failed
    /// and the API now answers without errors. Going from online to online after a good refresh
    /// does nothing.
    /// </summary>
    public void OnConnectionStatusChanged()
    {
        var status = CurrentConnectionStatus;
        var backendIsBack = lastRefreshFailed && status is { ReachesAPI: true, IsHttpError: false, IsNetworkError: false };
        if (status.Online && (!online || backendIsBack))
        {
            Refresh();
        }

        // Set last, because the test above needs the previous status.
        online = status.Online;
    }

    /// <summary>A run without a window never gains focus.</summary>
    protected override void OnStart() => Refresh();

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (hasFocus)
        {
            Refresh();
        }
    }

    private void Refresh()
    {
        if (!downloadingCarDrops)
        {
            downloadingCarDrops = true;
            StartTask(DownloadCarDrops());
            SendOpenedDrops();
        }
    }

    private IEnumerator DownloadCarDrops()
    {
        try
        {
            var call = new BackendCall(BaseAPI, BaseAPI.GetDrops());
            yield return call.Coroutine;
            // Comes before the answer is judged, so the bundled cars are installed even without a
            // connection, and ShippedChecksums finds their list when the merge needs it.
            InstallBundledCarsOnFirstRun();
            if (call.Response.responseCode != RequestResponse.RESPONSE_USE_LOCAL_DATA)
            {
                OnDropsAnswered(call.Response);
            }
        }
        finally
        {
            // Also reached when a step throws; otherwise no later refresh could start.
            downloadingCarDrops = false;
        }
    }

    private void InstallBundledCarsOnFirstRun()
    {
        if (BundledCarsSaveState.Loaded)
        {
            return;
        }

        // Saved only after the copy: a run that ends in between starts over, rather than count a missing bundle as installed.
        BundledCarsSaveState.LoadedData = new StringList { list = [.. bundledCars] };
        InitBundledCarsEvent.Raise();
        BundledCarsSaveState.Save();
    }

    private void OnDropsAnswered(RequestResponse response)
    {
        var document = response.isError ? null : DropsDocument.Read(response.text);
        lastRefreshFailed = document == null;
        if (document != null)
        {
            CreateCarCollection(document);
        }
        else if (!DropSaveState.Loaded)
        {
            Log.Error("No cached results to use");
        }
    }

    private void CreateCarCollection(DropsDocument document)
    {
        ShowLoaderEvent.Raise();
        DropSaveState.Save(new DropDataList { list = document.Drops });
        // Taken before the merged list replaces it, as the loop below must tell which cars were
        // known before.
        var stored = CarsSaveState.All();
        var merged = CollectionMerge.Merge(document.Cars, stored, ShippedChecksums());
        CarsSaveState.LoadedData = new CarCollectionList { list = merged };
        foreach (var car in merged.Where(car => CarCollectionList.Contains(car.Id, stored) && LacksImagesOfOpenedDrop(car)))
        {
            DownloadAssets(car, whenAllArrived: null);
        }

        CarsSaveState.Save();
        OnCollectionReady();
        SendCollectionUpdated();
    }

    private void OnCollectionReady()
    {
        HideLoaderEvent.Raise();
        // Lets a waiting ResetCarsOfPreviousUsers go on.
        initialStateLoaded = true;
    }

    private bool LacksImagesOfOpenedDrop(CarCollectionItem car) =>
        OpenedDrops.Contains(car.CardropId) && !(car.ThumbAssetDownloaded && car.ImageAssetDownloaded);

    /// <summary>
    /// Takes the cars recorded as installed that the app still ships, and finds each digest by the
    /// car's position in bundledCars. With bundledCars a, b and only b recorded, the result is b
    /// with the second digest. A digest list that is too short gives null.
    /// </summary>
    private Dictionary<string, string?> ShippedChecksums() => (BundledCarsSaveState.LoadedData.list ?? [])
        .Intersect(bundledCars)
        .ToDictionary(id => id, id => bundledCarsMD5_Android.ElementAtOrDefault(Array.IndexOf(bundledCars, id)));
}
