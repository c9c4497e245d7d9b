namespace Quor.Backend;

// Keeps the collection's marks and the bundles on the disk in agreement, after a kill or a damaged file.
public sealed partial class DownloadManager
{
    /// <summary>The cars fetched again in this run: a second failure is not fetched a third time, or a broken bundle would loop.</summary>
    private readonly HashSet<string> fetchedAgain = [];

    /// <summary>The cars whose download under way replaces a bundle that could not be used.</summary>
    private readonly HashSet<string> repairs = [];

    /// <summary>
    /// A car whose bundle cannot be read, or that is marked downloaded without one, has its bundle set aside and is fetched
    /// again: the one that ships with the app from the app's own copy, any other from the backend. A car that was never
    /// downloaded has nothing to mend.
    /// </summary>
    public void OnBundleUnusable(string carId)
    {
        if (!SafePath.IsPlainFileName(carId) || (!Bundles.Holds(carId) && CarsSaveState.Find(carId) is not { Downloaded: true }))
        {
            return;
        }

        Bundles.SetAside(carId);
        if (!fetchedAgain.Add(carId))
        {
            Log.Error($"The bundle of {carId} cannot be used, and was fetched again in vain");
            MarkNotDownloaded(carId);
            return;
        }

        if (IsBundled(carId) && Bundles.CopyFromAssets(BundlePaths.CarFile(carId), "BundledCars/"))
        {
            Log.Info($"The bundle of {carId} is installed again from the app's own copy");
            return;
        }

        Log.Info($"The bundle of {carId} is downloaded again");
        MarkNotDownloaded(carId);
        repairs.Add(carId);
        AddCarToBackgroundDownloadQueue(carId);
    }

    /// <summary>
    /// A kill between storing a bundle and marking it leaves a bundle that the collection does not count: it goes, as the
    /// download had not ended. A car marked downloaded without its bundle is mended as an unusable one.
    /// </summary>
    private void AgreeWithDisk()
    {
        foreach (var car in CarsSaveState.Load().list ?? [])
        {
            if (!SafePath.IsPlainFileName(car.Id) || IsBundled(car.Id))
            {
                continue;
            }

            var isOnDisk = Bundles.Holds(car.Id);
            if (!car.Downloaded && isOnDisk)
            {
                Log.Info($"The bundle of {car.Id} was stored by a download that did not end; it is deleted");
                Bundles.Delete(car.Id);
            }
            else if (car.Downloaded && !isOnDisk)
            {
                OnBundleUnusable(car.Id);
            }
        }
    }

    private void MarkNotDownloaded(string carId)
    {
        if (CarsSaveState.Find(carId) is not { Downloaded: true } car)
        {
            return;
        }

        CarsSaveState.Save(car with { Downloaded = false, HasUpdate = false });
        if (IsSelected(carId))
        {
            CurrentCarCollectionItem.ActiveItem.Downloaded = false;
        }

        DownloadStatusUpdatedEvent.Raise();
    }

    private bool IsBundled(string carId) => BundledCarsSaveState.Load().list?.Contains(carId) == true;
}
