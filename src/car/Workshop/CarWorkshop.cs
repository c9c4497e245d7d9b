using System.Collections;

namespace Quor.Car;

/// <summary>
/// Turns a car id into an assembled car on a spawn point, changes its parts, and takes it away again. This file holds the life
/// cycle; the saved design is applied afterwards, by whoever asked for the car.
/// </summary>
public sealed partial class CarWorkshop : Component
{
    private const double LoaderSeconds = 3;

    /// <summary>Just clear of the floor.</summary>
    private const float ShadowHeight = 0.007f;

    private readonly Dictionary<string, SceneObject> _waitingQueue = [];
    private readonly List<DeferredLoad> deferredLoads = [];
    private readonly List<string> missingMaterials = [];
    private bool _sharedPartsLoaded;

    /// <summary>Only with a subscriber does a loaded car become the active one.</summary>
    public event Action<QuorCar>? OnCarLoaded;

    public required CarFactory carFactory { get; init; }

    public required CarHolder ActiveCar { get; init; }

    public required CameraState cameraState { get; init; }

    public required PaintEditor PaintEditor { get; init; }

    public required RimsSettingsManager RimsSettingsManager { get; init; }

    public required StanceSettingsManager StanceSettingsManager { get; init; }

    public required LicensePlateManager LicensePlateManager { get; init; }

    public required SceneObject DefaultSpawnPoint { get; init; }

    public Template? CarShadowTemplate { get; init; }

    /// <summary>Raised before a bundle is opened, so that a newer download can take its place.</summary>
    public GameEvent OnReplaceDownloadedCarBundles { get; init; } = new();

    public GameEvent HideLoaderEvent { get; init; } = new();

    public GameEvent OnCarLoadedGameEvent { get; init; } = new();

    public SharedParts? SharedPartsLibrary { get; private set; }

    public List<string> GetMissingMaterials() => missingMaterials;

    public void LoadCar(string id) => StartTask(LoadCar(id, DefaultSpawnPoint));

    /// <summary>The steps of a load, for the caller to run. They end when the loader is hidden, not when the car is ready.</summary>
    public IEnumerator LoadCar(string id, SceneObject spawnPoint)
    {
        OnReplaceDownloadedCarBundles.Raise();
        ActiveCar.car = null;

        var load = new DeferredLoad(spawnPoint);
        deferredLoads.Add(load);
        try
        {
            yield return Wait.Until(() => _sharedPartsLoaded);
            if (deferredLoads.Contains(load) && carFactory.OrderCar(id) is var order && carFactory.IsInProgress(order))
            {
                _waitingQueue[order] = spawnPoint;
            }
        }
        finally
        {
            deferredLoads.Remove(load);
        }

        yield return Wait.Seconds(LoaderSeconds);
        HideLoaderEvent.Raise();
    }

    /// <summary>False once the car was announced, and after a load that failed or was cancelled.</summary>
    public bool IsLoading(SceneObject spawnPoint) =>
        deferredLoads.Exists(load => load.SpawnPoint == spawnPoint) || OrdersFor(spawnPoint).Any(carFactory.IsInProgress);

    /// <summary>Silently drops the loads that are under way for a spawn point.</summary>
    public void CancelLoad(SceneObject spawnPoint)
    {
        deferredLoads.RemoveAll(load => load.SpawnPoint == spawnPoint);
        foreach (var order in OrdersFor(spawnPoint).ToList())
        {
            _waitingQueue.Remove(order);
        }
    }

    /// <summary>Leaves the spawn point ready for another car. The caller clears the holder if it needs to.</summary>
    public void UnLoadCar(QuorCar? car)
    {
        // The spawn point of a car that was unloaded before may carry another one by now.
        if (car == null || car.IsDestroyed)
        {
            return;
        }

        if (car.SpawnPointTransform is { IsDestroyed: false } spawnPoint)
        {
            DestroyAllButWheelContainers(spawnPoint);
        }

        carFactory.DestroyCar(car);
    }

    protected override void OnStart()
    {
        Expect(PaintEditor, "No paint editor reference assigned");
        Expect(LicensePlateManager, "No LicensePlateManager reference assigned");
        Expect(RimsSettingsManager, "No RimSettingsManager reference assigned");
        Expect(cameraState, "No camera state variable assigned");
        carFactory.OnCarReady += onCarReady;
        StartTask(LoadSharedParts());
    }

    protected override void OnDestroy() => SharedPartsLibrary?.bundle?.Dispose();

    private static void DestroyAllButWheelContainers(SceneObject parent)
    {
        foreach (var child in parent.Children)
        {
            if (!child.Name.Contains("Wheel"))
            {
                child.Destroy();
            }
            else if (child.Children is [var wheel, ..])
            {
                DestroyAllButWheelContainers(wheel);
            }
        }
    }

    private static void AddSharedParts(QuorCar car, SharedParts library)
    {
        foreach (var id in car.SharedParts)
        {
            if (!library.CarParts.TryGetValue(id, out var part))
            {
                Log.Error(id + " was not found in the dictionary.");
            }
            else if (!car.Parts.Contains(part))
            {
                car.Parts.Add(part);
            }
        }

        car.UpdatePartsLists();
    }

    private void Expect(object? reference, string complaint)
    {
        if (reference == null)
        {
            Log.Error($"{complaint} ({this})");
        }
    }

    private IEnumerable<string> OrdersFor(SceneObject spawnPoint) =>
        _waitingQueue.Where(order => order.Value == spawnPoint).Select(order => order.Key);

    private IEnumerator LoadSharedParts()
    {
        var reading = Engine.Work.Run(CarContent.ReadSharedParts);
        yield return reading;
        SharedPartsLibrary = reading.GetAwaiter().GetResult();
        _sharedPartsLoaded = SharedPartsLibrary != null;
    }

    private void onCarReady(string order)
    {
        var car = carFactory.PickupCar(order);
        var isWanted = _waitingQueue.Remove(order, out var spawnPoint);
        if (car == null)
        {
            return;
        }

        if (!isWanted || !TryAssemble(car, spawnPoint!))
        {
            // Nobody will hear of this car, so nobody else could release its bundle.
            UnLoadCar(car);
            return;
        }

        if (OnCarLoaded is { } subscribers)
        {
            ActiveCar.car = car;
            car.CarWrap.isLoaded = false;
            subscribers(car);
        }

        OnCarLoadedGameEvent.Raise();
    }

    private bool TryAssemble(QuorCar car, SceneObject spawnPoint)
    {
        if (spawnPoint.IsDestroyed)
        {
            Log.Error("Car spawn point transform has been destroyed for:");
            Log.Error(car.CarId);
            return false;
        }

        try
        {
            Assemble(car, spawnPoint);
        }
        catch (Exception failure)
        {
            // Car data come from downloads, and faulty ones can trip any step.
            Log.Error($"Cannot assemble the car {car.CarId}", failure);
            return false;
        }

        spawnPoint.FindAbove<ParkingLot>()?.QuorCar = car;
        return true;
    }

    private void Assemble(QuorCar car, SceneObject spawnPoint)
    {
        car.SharedPartsLibrary = SharedPartsLibrary;
        car.WheelConfigurator = new WheelConfigurator(car);
        car.SpawnPointTransform = spawnPoint;
        car.ChassiTransform = spawnPoint.CreateChild(CarNodes.Chassis);
        missingMaterials.Clear();
        AddSharedParts(car, SharedPartsLibrary!);
        SetUpWheelContainers(car);

        configureDefaultCar(car);
        createBase(car);
        refreshCarMeshes(car);
        updateCarPosition(car);

        UpdateCarPaintMaterials(car, useDefault: true);
        LoadRimsSettings(car);
        PaintEditor.SetRimColorFromState(car);
        RimsSettingsManager.UpdateWheelConfig(car);
        RimsSettingsManager.ComputeWheelPositions(car, StanceSettingsManager);
        RimsSettingsManager.UpdateRimsOverride(car);
        AddShadow(car, spawnPoint);
    }

    private void AddShadow(QuorCar car, SceneObject spawnPoint)
    {
        if (CarShadowTemplate?.Instantiate(spawnPoint) is not { } shadow)
        {
            Log.Info("Cannot instantiate car shadow");
            return;
        }

        shadow.Transform.Position = shadow.Transform.Position with { Y = ShadowHeight };
        shadow.FindBelow<CarShadowCamera>()?.car = car;
    }

    /// <summary>A load that waits for the shared parts.</summary>
    private sealed class DeferredLoad(SceneObject spawnPoint)
    {
        public SceneObject SpawnPoint => spawnPoint;
    }
}
