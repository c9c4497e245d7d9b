/*
 * Shows the active car of the collection and turns the panel's buttons into messages for the host.
 * OnEnable fills the texts, puts the download widgets in their starting state and lets
 * SetDownloadStatus pick the state that applies: downloaded, first in the download queue, or
 * waiting in it. SetToDownloaded and DoSetDownloadStatus then switch the buttons, the bar and the
 * name field to match. The button methods change no car data here; they inject a message, raise
 * the update event or navigate.
 */
using System.Globalization;
using Quor.Backend;
using Quor.Car;

namespace Quor.DevTools;

/// <summary>One car of the collection: its name, kind and figures, its download, and the way into the workshop.</summary>
public sealed class DebugUICarsDetail : Component
{
    public required TextInput CarName { get; init; }

    public required Label Type { get; init; }

    public required Label CarNamePlaceholder { get; init; }

    public required Label Model { get; init; }

    public required Label Horsepower { get; init; }

    public required Label Topspeed { get; init; }

    public required Label Acceleration { get; init; }

    public required Label DownloadStatus { get; init; }

    public required ProgressBar DownloadProgress { get; init; }

    public required SceneObject IfSavedPanel { get; init; }

    public required SceneObject WorkshopButton { get; init; }

    public required SceneObject DownloadButton { get; init; }

    public required DebugFavoriteCarButton DebugFavoriteCarButton { get; init; }

    public required CurrentCarCollectionItem CurrentCarCollectionItem { get; init; }

    public required DownloadQueueSaveState DownloadQueueSaveState { get; init; }

    public required GameEventString OpenUpdateDialogEvent { get; init; }

    /// <summary>
    /// Read afresh on each use, so a button acts on the car that is active at the click, not on the
    /// one shown at OnEnable.
    /// </summary>
    private CarCollectionItem Item => CurrentCarCollectionItem.ActiveItem;

    public void ResetCustomization()
    {
        DebugMenu.Inject("RESET_CUSTOMIZATION", Item.Id ?? "");
        IfSavedPanel.SetActive(false);
    }

    public void MockSetCustomName(string name) => DebugMenu.Inject("SET_CUSTOM_NAME", name);

    public void DownloadCar() => DebugMenu.Inject("DOWNLOAD_CAR", Item.Id ?? "");

    /// <summary>
    /// An outdated car is offered its update first; the workshop opens directly only when there is
    /// none.
    /// </summary>
    public void GotoUpdateOrWorkshop()
    {
        if (Item.HasUpdate)
        {
            OpenUpdateDialogEvent.Raise(Item.Id ?? "");
        }
        else
        {
            WorkshopButton.Get<MockNavigator>()!.navigateReset();
        }
    }

    /// <summary>
    /// The order of the cases matters: a downloaded car counts as downloaded even while it is still
    /// in the queue. Only the head of the queue has its percentage shown; a car further back is
    /// reported as waiting. A car in neither state leaves the widgets as OnEnable set them.
    /// </summary>
    public void SetDownloadStatus()
    {
        if (!DownloadQueueSaveState.Loaded)
        {
            return;
        }

        if (Item.Downloaded)
        {
            SetToDownloaded();
            DownloadStatus.Text = "Downloaded";
            DownloadStatus.Visible = true;
        }
        else if (DownloadQueueSaveState.LoadedData.downloadQueue.TryPeek(out var head) && head.CarId == Item.Id)
        {
            DoSetDownloadStatus(head.Progress);
        }
        else if (DownloadQueueSaveState.LoadedData.downloadQueue.Any(entry => entry.CarId == Item.Id))
        {
            DownloadStatus.Text = "Waiting to download";
            DownloadStatus.Visible = true;
        }
    }

    /// <summary>
    /// Takes whole percent from 0 to 100, while the bar takes a share: 45 gives "Downloading: 45%"
    /// and 0.45. Dividing by 100f rather than 100 avoids integer division, which would keep the bar
    /// at 0 until the end.
    /// </summary>
    public void DoSetDownloadStatus(int percent)
    {
        DownloadStatus.Text = $"Downloading: {percent}%";
        DownloadStatus.Visible = true;
        DownloadProgress.Value = percent / 100f;
        DownloadProgress.Visible = true;
        DownloadButton.SetActive(false);
    }

    public void SetToDownloaded()
    {
        WorkshopButton.SetActive(true);
        DownloadButton.SetActive(false);
        DownloadProgress.Visible = false;
        IfSavedPanel.SetActive(Item.Saved);
        // Only a car with a saved design can be renamed.
        CarName.ReadOnly = !Item.Saved;
    }

    protected override void OnEnable()
    {
        var car = Item.CarDropItem;
        if (!string.IsNullOrEmpty(Item.CustomName))
        {
            CarNamePlaceholder.Text = Item.CustomName;
            Model.Text = CarTexts.Name(car);
        }
        else
        {
            CarNamePlaceholder.Text = car.BrandName ?? "";
            Model.Text = car.Model.ShortName ?? "";
            CarName.Show("");
        }

        // These defaults must come before SetDownloadStatus, which makes the name editable and the
        // status visible again where the car's state calls for it.
        CarName.ReadOnly = true;
        DownloadStatus.Visible = false;
        DownloadProgress.Visible = false;
        SetDownloadStatus();
        if (!Item.Downloaded)
        {
            WorkshopButton.SetActive(false);
            IfSavedPanel.SetActive(false);
            DownloadButton.SetActive(true);
        }

        // IsIconCar can be null, hence the comparison with true; a car that is both icon and
        // secret shows as "ICON".
        Type.Text = car.IsIconCar == true ? "ICON" : car.IsSecretCar ? "SECRET" : "DEFAULT";
        Horsepower.Text = "Horsepower: " + Number(car.Stats.MaxHP);
        Topspeed.Text = "Top speed: " + Number(car.Stats.TopSpeedMPH);
        Acceleration.Text = "0-100 km/h: " + Number(car.Stats.ZeroToOneHundred);
        DebugFavoriteCarButton.Id = Item.Id ?? "";
        DebugFavoriteCarButton.OnFavoritesChanged();
    }

    /// <summary>
    /// The invariant culture keeps the decimal point on each system, so 3.5 never becomes "3,5"; a
    /// missing figure gives an empty text.
    /// </summary>
    private static string Number(float? value) => value?.ToString("G", CultureInfo.InvariantCulture) ?? "";
}
