using System.Collections;
using Quor.Car;

namespace Quor.Presentation;

// Filling the slots. A pass loads one favourite at a time, and pauses while a car's wrap is baked anew.
public sealed partial class ShowroomManager
{
    private int currentLoadIndex = -1;

    /// <summary>A pass is under way or done.</summary>
    private bool isLoaded;

    /// <summary>A pass or a single reload is under way.</summary>
    private bool isBusy;

    /// <summary>The lot whose car the pass or the reload is waiting for.</summary>
    private ParkingLot? loadingLot;
    private ParkingLot? reloadingLot;
    private ParkingLot? bakingLot;

    public required CarWorkshop CarWorkshop { get; init; }
    public required RecipeParser recipeParser { get; init; }
    public required StringListSaveState FavoriteCarsSavedState { get; init; }
    public required CarsSaveState CarsSaveState { get; init; }
    public required GameEvent OpenWrapEditorFunctionalityEvent { get; init; }
    public required GameEvent RenderBakedTexturesEvent { get; init; }

    public StringList FavoriteCarsCollection { get; } = new();

    private List<string> Favorites => FavoriteCarsCollection.list ?? [];

    private IEnumerable<ParkingLot> Lots => CarHolders.Select(holder => holder.ParkingLot);

    /// <summary>Brings the slots in line with the favourites. Out of the showroom that waits for the next visit.</summary>
    public void ReloadCars() => WhenIdle(() =>
    {
        StopLoading();
        DoLoadCars();
    });

    /// <summary>Loads a favourite again, and has its wrap baked anew.</summary>
    public void LoadCarInShowroom(string carId) => WhenIdle(() =>
    {
        var index = Array.FindIndex(CarHolders, holder => holder.ParkingLot.CarId == carId);
        if (index >= 0)
        {
            isBusy = true;
            SetCurrentSelection(index);
            Unload(reloadingLot = SelectedLot);
            Order(SelectedLot, carId, OnSingleCarLoadedHandler);
        }
    });

    /// <summary>Goes on after a bake.</summary>
    public void LoadNextIfUnloadedCars()
    {
        if (inShowRoom && bakingLot != null)
        {
            bakingLot = null;
            StartTask(AtEndOfFrame());
        }

        IEnumerator AtEndOfFrame()
        {
            yield return Wait.EndOfFrame;
            LoadNext();
        }
    }

    public void UnloadAllCars()
    {
        foreach (var lot in Lots.Where(lot => lot.CarId != ""))
        {
            Unload(lot);
        }
    }

    public void OnCarLoadedHandler(QuorCar car)
    {
        if (Receive(car) is not { } lot)
        {
            return;
        }

        if (isBusy && CarsSaveState.IsUpdatedFromServer(car.CarId))
        {
            Log.Info("Updated from server");
            Log.Info("Current load index: " + currentLoadIndex);
            BakeAnew(lot);
            return;
        }

        CarWorkshopUtils.LoadWrapTextures(car);

        // The workshop makes each car that it announces the active one, also a car that arrives out of sight.
        ActiveCar.car = SelectedLot.QuorCar;
        LoadNext();
    }

    public void OnSingleCarLoadedHandler(QuorCar car)
    {
        if (Receive(car) is { } lot)
        {
            BakeAnew(lot);
        }
    }

    /// <summary>A car that fails to load must not keep the rest from their slots.</summary>
    protected override void OnUpdate()
    {
        if (loadingLot != null && !CarWorkshop.IsLoading(loadingLot.SpawnPoint))
        {
            loadingLot = reloadingLot = null;
            LoadNext();
        }
    }

    private void DoLoadCars()
    {
        if (FavoriteCarsSavedState.Loaded)
        {
            FavoriteCarsCollection.list = FavoriteCarsSavedState.LoadedData.list;
            foreach (var lot in Lots.Where((lot, index) => lot.CarId != Favorites.ElementAtOrDefault(index)))
            {
                Unload(lot);
            }
        }
        else
        {
            Log.Info("not loaded");
        }

        if (!isLoaded)
        {
            isLoaded = isBusy = true;
            LoadNext();
        }

        SetCurrentSelection(CurrentSelection);
        MakeActive(SelectedLot.QuorCar);
    }

    private void LoadNext()
    {
        while (isBusy && ++currentLoadIndex < Math.Min(Favorites.Count, numberOfSlots))
        {
            if (CarHolders[currentLoadIndex].ParkingLot is { QuorCar: null or { IsDestroyed: true } } lot)
            {
                Order(lot, Favorites[currentLoadIndex], OnCarLoadedHandler);
                return;
            }
        }

        if (isBusy)
        {
            isBusy = false;
            ShowSpawnPoints(only: null);
            MakeActive(SelectedLot.QuorCar);
        }
    }

    /// <summary>A car that the pass has ordered still arrives; one that is to be baked, or half baked, is given up.</summary>
    private void StopLoading()
    {
        if ((bakingLot ?? reloadingLot) is { } unfinished)
        {
            CarsSaveState.SetUpdatedFromServer(unfinished.CarId, true);
            Unload(unfinished);
        }

        (isLoaded, isBusy, currentLoadIndex) = (false, false, -1);
        loadingLot = reloadingLot = bakingLot = null;
        ShowSpawnPoints(only: null);
    }

    private void WhenIdle(Action action)
    {
        if (inShowRoom && IsRunning)
        {
            StartTask(Steps());
        }

        IEnumerator Steps()
        {
            yield return Wait.EndOfFrame;
            yield return Wait.Until(() => !isBusy && rotation is not { IsDone: false });
            if (inShowRoom)
            {
                action();
            }
        }
    }

    private void Order(ParkingLot lot, string carId, Action<QuorCar> handler)
    {
        (lot.CarId, loadingLot) = (carId, lot);
        ForgetHandlers();
        CarWorkshop.OnCarLoaded += handler;
        if (!CarWorkshop.IsLoading(lot.SpawnPoint))
        {
            CarWorkshop.StartTask(CarWorkshop.LoadCar(carId, lot.SpawnPoint));
            ActiveCar.car = SelectedLot.QuorCar;
        }
    }

    /// <summary>Gives an announced car its customization, if it is one of the showroom's.</summary>
    private ParkingLot? Receive(QuorCar car)
    {
        var lot = Lots.FirstOrDefault(lot => lot.QuorCar == car);
        if (lot != null)
        {
            loadingLot = reloadingLot = null;
            ForgetHandlers();
            recipeParser.LoadConfig(car);
        }

        return lot;
    }

    private void BakeAnew(ParkingLot lot)
    {
        CarsSaveState.SetUpdatedFromServer(lot.CarId, false);
        bakingLot = lot;
        SetCurrentSelection(Array.FindIndex(CarHolders, holder => holder.ParkingLot == lot));
        MakeActive(lot.QuorCar);

        // The bake draws every car that it finds.
        ShowSpawnPoints(only: lot);
        OpenWrapEditorFunctionalityEvent.Raise();
        RenderBakedTexturesEvent.Raise();
    }

    private void ShowSpawnPoints(ParkingLot? only)
    {
        foreach (var lot in Lots)
        {
            lot.SpawnPoint.SetActive(only == null || lot == only);
        }
    }

    private void Unload(ParkingLot lot)
    {
        if (CarWorkshop.IsLoading(lot.SpawnPoint))
        {
            CarWorkshop.CancelLoad(lot.SpawnPoint);
            ForgetHandlers();
        }

        CarWorkshop.UnLoadCar(lot.QuorCar);
        (lot.CarId, lot.QuorCar) = ("", null);
    }

    private void ForgetHandlers()
    {
        CarWorkshop.OnCarLoaded -= OnCarLoadedHandler;
        CarWorkshop.OnCarLoaded -= OnSingleCarLoadedHandler;
    }
}
