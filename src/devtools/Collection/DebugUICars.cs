using System.Globalization;
using Quor.Backend;
using Quor.Car;

namespace Quor.DevTools;

/// <summary>The cars section: a drop's cars or the saved ones, the drop's date or its opening, and the download of them all.</summary>
public sealed class DebugUICars : Component
{
    private int _currentSelectedDrop = -1;

    /// <summary>The drop whose cars a download of them all fetches.</summary>
    private int downloadingDrop = -1;

    public required SceneObject CarsOverviewDropDown { get; init; }

    public required SceneObject DetailView { get; init; }

    public required SceneObject OpenDropView { get; init; }

    public required Label DebugDate { get; init; }

    public required DebugCarGridViewer DebugCarGridViewer { get; init; }

    public required SceneObject DownloadAllButton { get; init; }

    public required Label DownloadAllText { get; init; }

    public SceneObject[] DropSpecificUI { get; init; } = [];

    public SceneObject[] SavedCarsSpecificUI { get; init; } = [];

    public SceneObject[] DetailSpecificUI { get; init; } = [];

    public required ImageView detailViewImage { get; init; }

    public required ImageView thumbFromServer { get; init; }

    public required CurrentCarCollectionItem CurrentCarCollectionItem { get; init; }

    public required StringVariable CurrentCarsMode { get; init; }

    public required IntVariable CurrentSelectedDrop { get; init; }

    public required BoolVariable DownloadAllAvailableForDrop { get; init; }

    public required IntListSaveState OpenedDropsSaveState { get; init; }

    public bool isDownloading { get; private set; }

    public string currentDropMode { get; private set; } = CarsMode.DROP.Value;

    private SceneObject DatePanel => DebugDate.Owner.Parent!;

    public void OpenDrop()
    {
        DebugMenu.Inject("OPEN_DROP", CurrentSelectedDrop.Value.ToString(CultureInfo.InvariantCulture));
        OpenDropView.SetActive(false);
    }

    public void NextDrop()
    {
        DebugMenu.Inject("SHOW_NEXT_DROP");
        OpenDropView.SetActive(false);
    }

    public void PrevDrop()
    {
        DebugMenu.Inject("SHOW_PREV_DROP");
        OpenDropView.SetActive(false);
    }

    public void DownloadAllCars()
    {
        if (isDownloading)
        {
            DebugMenu.Inject("STOP_DOWNLOAD_ALL_CARS");
        }
        else
        {
            DebugMenu.Inject("DOWNLOAD_ALL_CARS", CurrentSelectedDrop.Value.ToString(CultureInfo.InvariantCulture));
            downloadingDrop = CurrentSelectedDrop.Value;
        }

        DownloadAllText.Text = isDownloading ? "Download all" : "Stop downloading";
        isDownloading = !isDownloading;
    }

    /// <summary>Hears of each car that arrives: a download of them all ends by itself with its drop's last car.</summary>
    public void OnCarDownloaded()
    {
        if (!isDownloading || DebugCarGridViewer.CarsSaveState.CarsOfDrop(downloadingDrop).Any(car => !car.Downloaded))
        {
            return;
        }

        (isDownloading, DownloadAllText.Text) = (false, "Download all");
        ShowDownloadAll();
    }

    public void OnCarsModeUpdate(string text)
    {
        var mode = CarsMode.Parse(text);
        if (mode == CarsMode.DETAIL)
        {
            DetailView.SetActive(true);
            CarsOverviewDropDown.SetActive(false);
            DebugCarGridViewer.content.Visible = false;
            detailViewImage.Load(Engine.Files.DataPath($"{CarTexts.PreviewFolder}{CurrentCarCollectionItem.ActiveItem.Id}_thumb.jpg"));
            Show(DetailSpecificUI, SavedCarsSpecificUI, DropSpecificUI);
            return;
        }

        currentDropMode = text;
        DetailView.SetActive(false);
        CarsOverviewDropDown.SetActive(true);
        DebugCarGridViewer.content.Visible = true;
        detailViewImage.Texture = thumbFromServer.Texture = null;
        if (mode == CarsMode.SAVED)
        {
            Show(SavedCarsSpecificUI, DetailSpecificUI, DropSpecificUI);
        }
        else
        {
            Show(DropSpecificUI, DetailSpecificUI, SavedCarsSpecificUI);
            ShowDownloadAll();
        }
    }

    public void EnableDownloadAll() => ShowDownloadAll();

    public void DisableDownloadAll() => ShowDownloadAll();

    public void DisableDateText()
    {
        DatePanel.SetActive(false);
        ShowDownloadAll();
    }

    public void DropLockedUntil(string date)
    {
        DebugCarGridViewer.Clear();
        DebugDate.Text = date;
        DatePanel.SetActive(true);
        OpenDropView.SetActive(false);
        ShowDownloadAll();
    }

    public void ClearCarGrid() => DebugCarGridViewer.Clear();

    public void AddCars(IReadOnlyList<CarCollectionItem> items, bool savedCars) => DebugCarGridViewer.AddCars(items, savedCars);

    /// <summary>Shows the first preview of a design record from the server.</summary>
    public void LoadImageFromWrap(string wrap) => thumbFromServer.Load(() => PreviewImage.FirstOf(wrap));

    public void SelectedDropUpdated(int drop) { }

    protected override void OnEnable() => OnCarsModeUpdate(CurrentCarsMode.Value);

    protected override void OnDisable() => CurrentCarsMode.Value = currentDropMode;

    protected override void OnUpdate()
    {
        if (CurrentSelectedDrop.Value != _currentSelectedDrop)
        {
            if (!IsSelectedDropOpened && !DatePanel.IsActiveSelf)
            {
                OpenDropView.SetActive(true);
            }

            _currentSelectedDrop = CurrentSelectedDrop.Value;
        }

        // Opening a drop reaches the opened list a frame after the click.
        ShowDownloadAll();
    }

    /// <summary>
    /// The collection offers the download while a drop has cars to fetch, and keeps its last answer for a drop that is not out,
    /// nor does it answer again when a car arrives on its own. The button shows only where it can act: on a drop that is out
    /// and opened and still has a car to fetch that the user can see, or while a download of them all runs.
    /// </summary>
    private void ShowDownloadAll()
    {
        var canAct = IsSelectedDropOpened && !DatePanel.IsActiveSelf && (isDownloading || (DownloadAllAvailableForDrop.Value && HasCarToFetch));
        DownloadAllButton.SetActive(canAct && currentDropMode == CarsMode.DROP.Value && !DetailView.IsActiveSelf);
    }

    /// <summary>A locked secret car shows only its lock, so it is no reason to offer a download.</summary>
    private bool HasCarToFetch
    {
        get
        {
            var unlocked = DebugCarGridViewer.UnlockedCarsSavedState.LoadedData.list ?? [];
            return DebugCarGridViewer.CarsSaveState.CarsOfDrop(CurrentSelectedDrop.Value)
                .Any(car => !car.Downloaded && (!car.CarDropItem.IsSecretCar || unlocked.Contains(car.Id ?? "")));
        }
    }

    private bool IsSelectedDropOpened => OpenedDropsSaveState.LoadedData.list?.Contains(CurrentSelectedDrop.Value) ?? false;

    private static void Show(SceneObject[] on, params SceneObject[][] off)
    {
        DebugSectionUIManager.ActivateAll(on);
        Array.ForEach(off, DebugSectionUIManager.DeactivateAll);
    }
}
