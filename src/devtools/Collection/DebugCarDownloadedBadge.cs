/*
 * Turns the download queue and the stored car list into one short text on a car's tile. Enabling
 * the component and each download report run the same refresh, which asks the queue first and
 * looks in the car list only for a car that is not queued.
 */
using Quor.Backend;
using Quor.Car;

namespace Quor.DevTools;

/// <summary>The corner of a car's tile: its download progress, or "D" once downloaded and "S" once a design is saved.</summary>
public sealed class DebugCarDownloadedBadge : Component
{
    public required SceneObject DownloadedPanel { get; init; }

    public required SceneObject HasUpdatePanel { get; init; }

    public required DownloadQueueSaveState DownloadQueueSaveState { get; init; }

    public required CarsSaveState CarsSaveState { get; init; }

    public required Label badge { get; init; }

    public string Id { get; set; } = "";

    /// <summary>
    /// Set with the final letter and not reset here, so later reports return early and cannot
    /// replace "S" or "D".
    /// </summary>
    public bool downloaded { get; private set; }

    public void OnDownloadStatusUpdatedEvent()
    {
        if (downloaded || !DownloadQueueSaveState.Loaded)
        {
            return;
        }

        var queue = DownloadQueueSaveState.LoadedData.downloadQueue;
        // Only the head's own progress is shown: with A at 40 ahead of B, A reads "40%" and B
        // "0%".
        if (queue.TryPeek(out var head) && head.CarId == Id)
        {
            Show($"{head.Progress}%");
        }
        else if (queue.Any(entry => entry.CarId == Id))
        {
            Show("0%");
        }
        else
        {
            SetIfDownloaded();
        }
    }

    public void SetIfDownloaded()
    {
        if (!CarsSaveState.Loaded)
        {
            return;
        }

        // A null list counts as empty; without a match the badge stays as it was.
        foreach (var item in CarsSaveState.LoadedData.list ?? [])
        {
            if (item.Id == Id && item.Downloaded)
            {
                (item.Saved ? (Action)SetToSaved : SetToDownloaded)();
            }
        }
    }

    public void SetToSaved() => Mark("S");

    public void SetToDownloaded() => Mark("D");

    protected override void OnEnable() => OnDownloadStatusUpdatedEvent();

    private void Mark(string text)
    {
        Show(text);
        downloaded = true;
    }

    private void Show(string text)
    {
        badge.Text = text;
        DownloadedPanel.SetActive(true);
    }
}
