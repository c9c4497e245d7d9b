/*
 * Fetches car bundles one at a time from a queue shared through DownloadQueueSaveState, whose
 * entries also carry the progress. OnUpdate starts a task for the head entry when none is running.
 * The entry stays at the head meanwhile, so that ReportProgress can write to it, and the task
 * takes it off at the end. A finished download is then checked, staged and marked in the
 * collection, or handed to OnDownloadFailed, which queues it once more.
 */
using System.Collections;

namespace Quor.Backend;

// The download queue: first in, first out, one at a time, and one retry at the tail.
public sealed partial class DownloadManager
{
    private FrameTask? downloading;

    private Queue<DownloadStatusItem> Queue => DownloadQueueSaveState.LoadedData.downloadQueue;

    public void AddCarToDownloadQueue(string carId) => Enqueue(carId, retry: false, background: false);

    public void AddCarToBackgroundDownloadQueue(string carId) => Enqueue(carId, retry: false, background: true);

    public void DownloadAll(int drop)
    {
        foreach (var car in CarsSaveState.CarsOfDrop(drop).Where(car => !car.Downloaded))
        {
            AddCarToDownloadQueue(car.Id!);
        }
    }

    public void StopDownloading()
    {
        // Stopping the task alone would not do: OnUpdate would start on whatever entry was still
        // queued.
        Queue.Clear();
        HideLoaderEvent.Raise();
        downloading?.Stop();
    }

    protected override void OnUpdate()
    {
        // No task yet and a finished task both pass. The entry is only peeked at, so while it
        // downloads Enqueue still finds it and turns down a second request for the same car.
        if (downloading is not { IsDone: false } && Queue.TryPeek(out var entry))
        {
            downloading = StartTask(baseAPI.UseLocalData ? CopyFromLocalData(entry) : Download(entry));
        }
    }

    private void Enqueue(string carId, bool retry, bool background)
    {
        if (CarsSaveState.Find(carId) is not { } car)
        {
            Log.Warning("AddCarToDownloadQueue: Could not find id in Car Collection: " + carId);
            return;
        }

        // The URL and checksum are those listed at this moment; a retry passes through here too
        // and reads them afresh.
        var entry = new DownloadStatusItem
        {
            CarId = carId,
            DownloadUrl = car.CarDropItem.AssetBundle.Android.Url,
            Checksum = car.ChecksumOnServer,
            Retry = retry,
            Background = background,
        };
        Log.Info("Download queue contains how many objects:" + Queue.Count);
        // Entries are equal by CarId alone, so the one queued first stands, with its own Retry and
        // Background.
        if (Queue.Contains(entry))
        {
            Log.Info("Already in queue: " + carId);
            return;
        }

        Log.Info("Adding to download queue. " + carId);
        Queue.Enqueue(entry);
    }

    private IEnumerator Download(DownloadStatusItem entry)
    {
        using var download = new BundleDownload(Engine, Bundles);
        yield return download.Run(baseAPI, entry.DownloadUrl, ReportProgress);
        // The entry must go before the outcome is handled: a retry has the same CarId, and Enqueue
        // would refuse it as a duplicate.
        Queue.TryDequeue(out _);
        DownloadStatusUpdatedEvent.Raise();
        if (!HasListedChecksum(entry, download))
        {
            OnDownloadFailed(entry);
        }
        else if (CarsSaveState.Find(entry.CarId) is not { } car)
        {
            Log.Error("Could not find car in CarsSaveState");
        }
        else if (Stage(entry, download))
        {
            MarkDownloaded(car, entry);
        }
        else
        {
            OnDownloadFailed(entry);
        }
    }

    /// <summary>
    /// Without a digest the download fails even when IGNORE_CHECKSUM is set, as that setting only
    /// excuses a digest that differs.
    /// </summary>
    private bool HasListedChecksum(DownloadStatusItem entry, BundleDownload download)
    {
        if (download.Digest == null)
        {
            return false;
        }

        Log.Info("COMPARING CHECKSUMS:");
        Log.Info("calculated md5: " + download.Digest);
        Log.Info("md5 on server: " + entry.Checksum);
        if (IsAccepted(download, entry.Checksum))
        {
            return true;
        }

        Log.Error(entry.CarId);
        Log.Error("File Checksums doesn't match");
        return false;
    }

    /// <summary>
    /// Unlike InstallUpdate, this only stages the bundle; MoveAllFromTemporaryToPersistantFolder
    /// installs what is staged.
    /// </summary>
    private bool Stage(DownloadStatusItem entry, BundleDownload download)
    {
        Log.Info("Writing downloaded asset bundle to disk for: " + entry.CarId);
        return Bundles.Stage(download.Path, entry.CarId);
    }

    private void MarkDownloaded(CarCollectionItem car, DownloadStatusItem entry)
    {
        // Remove both tests and clears the mark, so the car's next download counts as an ordinary
        // one.
        if (repairs.Remove(entry.CarId))
        {
            // A damaged bundle replaced: no new car, and, with the same version, no new bundle date.
            var isSameVersion = car.CarDropItem.AssetBundle.Android.Checksum == entry.Checksum;
            CarsSaveState.Save(isSameVersion ? car with { Downloaded = true } : WithNewBundle(car, entry.Checksum) with { Downloaded = true });
        }
        else
        {
            CarsSaveState.Save(WithNewBundle(car, entry.Checksum) with { Downloaded = true });
            CarDownloadedEvent.Raise(entry.CarId);
        }

        // The selected item carries its own flag, which saving a copy of the car does not set. The
        // event is raised again because Download raised it before this change.
        if (IsSelected(entry.CarId))
        {
            CurrentCarCollectionItem.ActiveItem.Downloaded = true;
            DownloadStatusUpdatedEvent.Raise();
        }
    }

    /// <summary>
    /// The retry joins the tail: with A, B and C queued, a failure of A leaves B, C, A. It keeps
    /// Background, which decides whether a second failure raises ErrorDownloadingCarEvent.
    /// </summary>
    private void OnDownloadFailed(DownloadStatusItem entry)
    {
        if (!entry.Retry)
        {
            Log.Error("Error downloading asset bundle, retrying");
            Enqueue(entry.CarId, retry: true, entry.Background);
        }
        else if (entry.Background)
        {
            Log.Error("Error downloading asset bundle, Failing silently because background download");
        }
        else
        {
            Log.Error("Error downloading asset bundle, I retried once but now throwing error");
            ErrorDownloadingCarEvent.Raise(entry.CarId);
        }
    }

    /// <summary>Acts out a download, with the bundle taken from the app's own assets.</summary>
    private IEnumerator CopyFromLocalData(DownloadStatusItem entry)
    {
        yield return Wait.Seconds(0.5);
        ReportProgress(0.2f);
        yield return Wait.Seconds(1);
        ReportProgress(0.5f);
        Bundles.CopyFromAssets(BundlePaths.CarFile(entry.CarId), "Cars/");
        yield return Wait.Seconds(1);
        ReportProgress(1);
        Queue.TryDequeue(out _);
    }

    /// <summary>
    /// A fraction of 0.2 is stored as 20, while 1 rounds to 100 and leaves the last figure in
    /// place; the event is raised either way. With an empty queue nothing happens.
    /// </summary>
    private void ReportProgress(float fraction)
    {
        if (!Queue.TryPeek(out var head))
        {
            return;
        }

        // 100 is never stored: the host learns that a download is complete when it leaves the queue.
        if ((int)MathF.Round(fraction * 100, MidpointRounding.ToEven) is < 100 and var percent)
        {
            head.Progress = percent;
        }

        DownloadStatusUpdatedEvent.Raise();
    }
}
