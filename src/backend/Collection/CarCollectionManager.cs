namespace Quor.Backend;

/// <summary>Pages through the drops, offers to download all cars of the shown one, and renames cars.</summary>
public sealed class CarCollectionManager : Component
{
    public int NUMBER_OF_DROPS { get; init; } = 10;

    public IntVariable CurrentSelectedDrop { get; } = new();

    public BoolVariable DownloadAllAvailableForDrop { get; } = new();

    public GameEvent EnableDownloadAllEvent { get; } = new();

    public GameEvent DisableDownloadAllEvent { get; } = new();

    public required RecipeParser RecipeParser { get; init; }

    public required CarsSaveState CarsSaveState { get; init; }

    public required DropSaveState DropSaveState { get; init; }

    public required StringSaveState DebugCurrentDateSaveState { get; init; }

    public required CurrentCarCollectionItem CurrentCarCollectionItem { get; init; }

    public void NextDrop() => SelectDrop(CurrentSelectedDrop.Value >= NUMBER_OF_DROPS - 1 ? 0 : CurrentSelectedDrop.Value + 1);

    public void PrevDrop() => SelectDrop(CurrentSelectedDrop.Value <= 0 ? NUMBER_OF_DROPS - 1 : CurrentSelectedDrop.Value - 1);

    public void OnCarsModeChanged(string mode)
    {
        if (CarsMode.Parse(mode) == CarsMode.DROP)
        {
            UpdateDownloadAllAvailability();
        }
    }

    /// <summary>Renames the selected car in the collection and in its saved customization.</summary>
    public void SetCustomNameForCollection(string customName)
    {
        if (!CarsSaveState.Loaded)
        {
            Log.Warning("SetCustomNameForCollection, no state loaded");
            return;
        }

        if (CarsSaveState.Find(CurrentCarCollectionItem.ActiveItem.Id) is not { } car)
        {
            return;
        }

        // A car that was never saved has no record yet, but the car on screen takes the name for its first save.
        if ((car.SavedCustomizations is [var folderName, ..] ? folderName : car.Id) is { } recordId)
        {
            RecipeParser.SetCustomName(recordId, customName);
        }

        CarsSaveState.Save(car with { CustomName = customName });
    }

    public string GetFullPath(string relativePath) => Engine.Files.DataFolder + relativePath;

    /// <summary>The host filters its own lists, so there is nothing to do here.</summary>
    public void FilterSavedCars()
    {
    }

    protected override void OnEnable() => CurrentSelectedDrop.Value = 0;

    private void SelectDrop(int drop)
    {
        CurrentSelectedDrop.Value = drop;
        UpdateDownloadAllAvailability();
    }

    /// <summary>For a drop that is unknown, or not released by the developer date, the last answer stands.</summary>
    private void UpdateDownloadAllAvailability()
    {
        var drop = CurrentSelectedDrop.Value;
        var releaseDate = DropSaveState.LoadedData.list?.ElementAtOrDefault(drop).ReleaseDate;
        var isReleased = BackendDates.Parse(DebugCurrentDateSaveState.LoadedData.payload) >= BackendDates.Parse(releaseDate);
        if (isReleased)
        {
            DownloadAllAvailableForDrop.Value = CarsSaveState.CarsOfDrop(drop).Any(car => !car.Downloaded);
            (DownloadAllAvailableForDrop.Value ? EnableDownloadAllEvent : DisableDownloadAllEvent).Raise();
        }
    }
}
