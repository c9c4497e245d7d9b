/*
 * Moves, loads and unloads cars as the section changes. OnSectionChanged compares the new section
 * with the previous one, then has CarWorkshop load a car under a temporary spawn point, hangs the
 * selected lot's spawn point under another pivot, or clears both away. A load finishes later:
 * LoadIntoWorkshop subscribes OnCarLoadedHandler and starts the task, and the handler completes
 * the car on arrival. The fields temporarySpawnPoint and borrowedLot record what is out, so
 * ClearStage or ReturnBorrowedCar has to run before either is replaced.
 */
using Quor.Car;

namespace Quor.Presentation;

/// <summary>
/// Decides at each change of section which car stands where. The workshop gets a car of its own; the studio borrows the
/// showroom's, or keeps the workshop's.
/// </summary>
public sealed class CarLogistics : Component
{
    public const string TempName = "TemporarySpawnpoint";

    /// <summary>
    /// Starts as the showroom, so a first change to the workshop or studio is treated as leaving
    /// it.
    /// </summary>
    private string previousSection = Section.SHOWROOM.Value;

    /// <summary>The spawn point of the workshop's own car.</summary>
    private SceneObject? temporarySpawnPoint;
    /// <summary>
    /// Stays null while the load is under way, so temporarySpawnPoint, not this field, tells
    /// whether the workshop has a car of its own.
    /// </summary>
    private QuorCar? temporaryCar;

    /// <summary>The showroom lot whose spawn point is away.</summary>
    private ParkingLot? borrowedLot;

    public required CarWorkshop CarWorkshop { get; init; }
    public required RecipeParser recipeParser { get; init; }
    public required ShowroomManager Showroom { get; init; }
    public required SceneObject WorkshopCarPivot { get; init; }
    public required SceneObject StudioCarPivot { get; init; }
    public required Template SpawnPointPrefab { get; init; }
    public required CarHolder ActiveCar { get; init; }
    public required RenderTarget ColorRenderTexture { get; init; }
    public required RenderTarget MaterialRenderTexture { get; init; }
    public required CurrentCarCollectionItem CurrentCarCollectionItem { get; init; }
    public required StringVariable CurrentSection { get; init; }
    public required StringListSaveState FavoriteCarsSavedState { get; init; }
    public required CarsSaveState CarsSaveState { get; init; }
    public required GameEvent ShowLoaderEvent { get; init; }
    public required GameEvent HideLoaderEvent { get; init; }
    public required GameEvent OpenWrapEditorFunctionalityEvent { get; init; }
    public required GameEvent RenderBakedTexturesEvent { get; init; }

    /// <summary>The user has not taken a car out of the showroom or chosen one since they were last there.</summary>
    private bool HasNoCarOut => temporarySpawnPoint == null && borrowedLot == null;

    public void OnSectionChanged(string section)
    {
        // Pairs without a case leave the cars alone. From workshop to studio with a workshop car
        // out, HasNoCarOut is false, so that car simply stays active.
        switch (section, previousSection)
        {
            case (nameof(Section.WORKSHOP), nameof(Section.CARS) or nameof(Section.UNLOCK)):
                LoadIntoWorkshop(CurrentCarCollectionItem.ActiveItem.Id);
                break;
            case (nameof(Section.WORKSHOP), nameof(Section.SHOWROOM) or nameof(Section.QUOR)) when HasNoCarOut:
                LoadIntoWorkshop(Showroom.SelectedCarId);
                break;
            case (nameof(Section.WORKSHOP), nameof(Section.STUDIO)) when borrowedLot != null:
                // The studio showed the showroom's car: the workshop gets its own copy of it, as from the showroom.
                LoadIntoWorkshop(Showroom.SelectedCarId);
                break;
            case (nameof(Section.STUDIO), _) when HasNoCarOut:
                MoveActiveShowroomCarToStudio();
                break;
            // Must stand above the general showroom case, which would otherwise match first and
            // skip bringing a favourite to the front.
            case (nameof(Section.SHOWROOM), nameof(Section.WORKSHOP) or nameof(Section.STUDIO)):
                MoveActiveCarToShowroom();
                ClearStage();
                break;
            case (nameof(Section.SHOWROOM), _):
                ClearStage();
                break;
        }

        previousSection = section;
    }

    public void OnCarsModeChange(string mode)
    {
        // LoadIntoWorkshop takes its id from this item when the user comes from the cars section,
        // so the choice is kept only while the detail is open.
        if (CarsMode.Parse(mode) != CarsMode.DETAIL)
        {
            CurrentCarCollectionItem.Clear();
        }
    }

    public void OnUnlockModeChange(string mode)
    {
        if (UnlockMode.Parse(mode) == UnlockMode.OVERVIEW)
        {
            CurrentCarCollectionItem.Clear();
        }
    }

    public void OnActiveCarUpdatedFromServer()
    {
        Log.Info("OnActiveCarUpdatedFromServer");
        if (ActiveCar.car is { } car)
        {
            OnUpdatedCarLoadedHandler(car);
        }
    }

    public void LoadWrapTextures()
    {
        if (ActiveCar.car is { IsDestroyed: false } car)
        {
            // Only the workshop draws into the two render textures; in other sections LoadWrap
            // passes null for both.
            LoadWrap(car, highResolution: CurrentSection.Value == Section.WORKSHOP.Value);
        }
    }

    public void MoveActiveShowroomCarToStudio() => Borrow(StudioCarPivot);

    public void MoveActiveShowroomCarToWorkshop() => Borrow(WorkshopCarPivot);

    /// <summary>A favourite comes to the front of the showroom; any other car is unloaded.</summary>
    public void MoveActiveCarToShowroom()
    {
        if (ActiveCar.car is not { } car)
        {
            return;
        }

        // Without the stored list nobody can tell whether the car is a favourite, so it is neither
        // selected nor unloaded here.
        if (!FavoriteCarsSavedState.Loaded)
        {
            Log.Warning("MoveActiveCarToShowroom - FavoriteCarsSavedState not loaded");
        }
        else if (FavoriteCarsSavedState.LoadedData.list?.IndexOf(car.CarId) is >= 0 and var index && index < Showroom.numberOfSlots)
        {
            // The index in the favourites is also the slot number. With five slots, index 4 is
            // selected, while index 5, a missing id (-1) or a null list leads to the unload below.
            Showroom.SetCurrentSelection(index);
            ReturnBorrowedCar();
        }
        else
        {
            Unload(car);
        }
    }

    /// <summary>
    /// Makes the car active and replaces a low-resolution wrap by the high one. Null leaves no car
    /// active.
    /// </summary>
    public void SetActiveCar(QuorCar? car)
    {
        ActiveCar.car = car;
        if (car is { hasLowResWrap: true })
        {
            LoadWrap(car, highResolution: true);
        }
    }

    private void LoadIntoWorkshop(string? carId)
    {
        if (string.IsNullOrEmpty(carId))
        {
            return;
        }

        // The old cars go first, while ActiveCar still names the one in use. ClearStage then hands
        // a borrowed spawn point back to its lot before the showroom empties its slots, and drops
        // an earlier temporary spawn point, which the next lines would otherwise orphan.
        Unload(ActiveCar.car);
        ClearStage();
        Showroom.UnloadAllCars();
        temporarySpawnPoint = SpawnPointPrefab.Instantiate();
        temporarySpawnPoint.Name = TempName;
        temporarySpawnPoint.SetParent(WorkshopCarPivot, keepWorldPlacement: true);
        ShowLoaderEvent.Raise();
        // ClearStage has just removed this handler, so repeated calls never leave it subscribed
        // twice. It has to be in place before the task starts.
        CarWorkshop.OnCarLoaded += OnCarLoadedHandler;
        CarWorkshop.StartTask(CarWorkshop.LoadCar(carId, temporarySpawnPoint));
    }

    private void OnCarLoadedHandler(QuorCar car)
    {
        // The event also announces cars for other spawn points, such as the showroom's slots.
        // Those are ignored and the subscription stays until the workshop's own car arrives.
        if (car.SpawnPointTransform != temporarySpawnPoint)
        {
            return;
        }

        CarWorkshop.OnCarLoaded -= OnCarLoadedHandler;
        temporaryCar = car;
        // True means that the config is already applied and a bake was requested, so the stored
        // wrap is not loaded over it.
        if (!OnUpdatedCarLoadedHandler(car))
        {
            recipeParser.LoadConfig(car);
            LoadWrap(car, highResolution: true);
            HideLoaderEvent.Raise();
        }
    }

    /// <summary>Applies a customization that came from the server and has its wrap baked; false when there is none.</summary>
    private bool OnUpdatedCarLoadedHandler(QuorCar car)
    {
        // In the showroom, ShowroomManager checks the same mark and bakes by itself, so the mark
        // must be left for it.
        if (CurrentSection.Value == Section.SHOWROOM.Value || !CarsSaveState.IsUpdatedFromServer(car.CarId))
        {
            return false;
        }

        // Cleared before the events are raised, so a second call for this car returns false
        // instead of starting another bake.
        CarsSaveState.SetUpdatedFromServer(car.CarId, false);
        Log.Info("OnUpdatedCarLoadedHandler: Load Config and render textures");
        recipeParser.LoadConfig(car);
        // Has to precede the events, because the wrap editor bakes the active car.
        ActiveCar.car = car;
        OpenWrapEditorFunctionalityEvent.Raise();
        RenderBakedTexturesEvent.Raise();
        return true;
    }

    private void Borrow(SceneObject pivot)
    {
        // Only one lot can be recorded as borrowed, so an earlier one goes home first.
        ReturnBorrowedCar();
        if (Showroom.SelectedLot is { QuorCar: { IsDestroyed: false } car } lot)
        {
            SetActiveCar(car);
            lot.SpawnPoint.SetParent(pivot);
            borrowedLot = lot;
        }
        else
        {
            // The showroom has not got as far as this slot.
            LoadIntoWorkshop(Showroom.SelectedCarId);
        }
    }

    private void ReturnBorrowedCar()
    {
        // When no lot is borrowed, the whole call is skipped, including the read of Owner.
        borrowedLot?.SpawnPoint.SetParent(borrowedLot.Owner);
        // Undoes the high-resolution wrap that SetActiveCar loaded for the borrowed car. A car
        // that was unloaded meanwhile is passed over.
        if (borrowedLot?.QuorCar is { IsDestroyed: false, hasLowResWrap: false } car)
        {
            LoadWrap(car, highResolution: false);
        }

        borrowedLot = null;
    }

    /// <summary>Leaves nothing under the two pivots, and no load on its way there.</summary>
    private void ClearStage()
    {
        ReturnBorrowedCar();
        CarWorkshop.OnCarLoaded -= OnCarLoadedHandler;
        // Cancelling needs the spawn point, so it comes before DestroyNow. The handler is already
        // removed and will not hide the loader, hence the event here.
        if (temporarySpawnPoint != null && CarWorkshop.IsLoading(temporarySpawnPoint))
        {
            CarWorkshop.CancelLoad(temporarySpawnPoint);
            HideLoaderEvent.Raise();
        }

        Unload(temporaryCar);
        temporarySpawnPoint?.DestroyNow();
        (temporarySpawnPoint, temporaryCar) = (null, null);
    }

    private void Unload(QuorCar? car)
    {
        CarWorkshop.UnLoadCar(car);
        // Clears the active car only if it is the one unloaded. With a null argument ActiveCar
        // keeps its value.
        ActiveCar.car = ActiveCar.car == car ? null : ActiveCar.car;
    }

    private void LoadWrap(QuorCar car, bool highResolution) =>
        CarWorkshopUtils.LoadWrapTextures(car, highResolution ? ColorRenderTexture : null, highResolution ? MaterialRenderTexture : null);
}
