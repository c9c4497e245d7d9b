using System.Globalization;
using Quor.Car;

namespace Quor.DevTools;

/// <summary>
/// Loads one car of the catalogue at a time, lets a developer tune its chassis, ride height and fenders live on the car, fits
/// typical rim, tyre and fender combinations, and exports what was changed as the car's overrides file. It works on the car
/// through the workshop directly and sends no host messages.
/// </summary>
public sealed partial class SettingsEditor : Component
{
    public const string OverridesFolder = "overrides";

    public required Widget SettingsListMaxBodyHeightContainer { get; init; }

    public required Widget SettingsListForceWidthContainer { get; init; }

    public required Widget SettingsListChassisContainer { get; init; }

    /// <summary>Its car is the one being edited.</summary>
    public required ParkingLot ParkingLot { get; init; }

    public required SceneObject Spawnpoint { get; init; }

    public required CarWorkshop CarWorkshop { get; init; }

    public required CarFactory CarFactory { get; init; }

    public required Dropdown CarsDropdown { get; init; }

    /// <summary>Ride height and camber of the car being edited, shown once a car is read.</summary>
    public required DebugStanceEditor DebugStanceEditor { get; init; }

    public required SettingsEditorScreenshots SettingsEditorScreenshots { get; init; }

    public required IReadOnlyList<Camera> cameras { get; init; }

    public IReadOnlyList<SceneObject> settingTabs { get; init; } = [];

    public Toggle? TestAsCU1Toggle { get; init; }

    /// <summary>Brand, a tab, then model and year, by car id in the order the dropdown lists them.</summary>
    public IReadOnlyList<(string Id, string Label)> cars { get; init; } =
        [.. CarCatalogue.All.Select(car => (car.Id, $"{car.Make}\t{car.FullName}"))];

    public int currentCameraIndex { get; private set; }

    public int currentTabIndex { get; private set; }

    public CarSettings carSettings { get; } = new();

    public QuorCar? loadedCar { get; private set; }

    private readonly List<SettingsPair> rows = [];

    /// <summary>The rows of all three containers.</summary>
    public IReadOnlyList<SettingsPair> Rows => rows;

    private QuorCar? Parked => ParkingLot.QuorCar is { IsDestroyed: false } car ? car : null;

    public void SetCameraIndex(int index)
    {
        foreach (var camera in cameras)
        {
            camera.Owner.SetActive(false);
        }

        currentCameraIndex = index;
        cameras[index].Owner.SetActive(true);
        Engine.Scene.MainCamera = cameras[index];
        SettingsEditorScreenshots.SetCamera(cameras[index]);
    }

    public void SetActiveSettingsTabIndex(int index)
    {
        foreach (var tab in settingTabs)
        {
            tab.SetActive(false);
        }

        currentTabIndex = index;
        settingTabs.ElementAtOrDefault(index)?.SetActive(true);
    }

    public void LoadCar(string id)
    {
        StopLoading();
        if (loadedCar != null)
        {
            UnloadCar();
        }

        CarWorkshop.OnCarLoaded += OnCarLoaded;
        StartTask(CarWorkshop.LoadCar(id, Spawnpoint));
    }

    public void UnloadCar()
    {
        CaptureNodes.UnloadCar(Spawnpoint, CarFactory, loadedCar);
        loadedCar = null;
        ParkingLot.QuorCar = null;
    }

    public void TakeScreenshots()
    {
        StopLoading();
        if (loadedCar != null)
        {
            UnloadCar();
        }

        SettingsEditorScreenshots.StartTest([.. cars.Select(car => car.Id)]);
    }

    /// <summary>Writes the values changed on the parked car into its own overrides file.</summary>
    public void Export()
    {
        if (Parked is not { } car)
        {
            Log.Warning("No car to export the settings of");
            return;
        }

        var folder = Engine.Files.DataPath(OverridesFolder);
        try
        {
            Engine.Files.CreateFolder(folder);
        }
        catch (Exception failure) when (FileStore.IsFailure(failure))
        {
            Log.Error("can't create folder:" + failure.Message);
        }

        carSettings.Name = car.Name;
        var path = Path.Join(folder, $"overrides_{CarFiles.Checked(car.CarId)}.json");
        try
        {
            Engine.Files.WriteText(path, Json.Indented(carSettings.Changes()));
        }
        catch (Exception failure) when (FileStore.IsFailure(failure))
        {
            Log.Error($"Cannot write {path}", failure);
        }
    }

    /// <summary>The file that <see cref="Export"/> writes for a car.</summary>
    public string OverridesPath(string carId) => Engine.Files.DataPath($"{OverridesFolder}/overrides_{carId}.json");

    protected override void OnStart()
    {
        SetCameraIndex(0);
        SetActiveSettingsTabIndex(0);
        CarsDropdown.Changed += index => LoadCar(cars[index].Id);
        CarsDropdown.ItemFont = new Font(8);
        // The tab between brand and model shows as a wide space.
        CarsDropdown.Options = [.. cars.Select(car => car.Label.Replace("\t", "\u2003\u2003"))];
        TestAsCU1Toggle?.Changed += on =>
        {
            if (loadedCar is not { } car)
            {
                return;
            }

            CarWorkshop.UpdateWheelContainerPosition(car);
            CarWorkshop.RimsSettingsManager.debugOldWheelOffset = on;
            MoveWheels(car);
        };
    }

    /// <summary>A typed value, or null for one that changes nothing: no number, or one without a place (NaN, an infinity).</summary>
    public static float? Parse(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.CurrentCulture, out var value) && float.IsFinite(value) ? value : null;

    private static string Show(float value) => value.ToString(CultureInfo.CurrentCulture);

    /// <summary>Only the last car asked for comes on stage, and none once a capture has begun.</summary>
    private void StopLoading()
    {
        CarWorkshop.OnCarLoaded -= OnCarLoaded;
        CarWorkshop.CancelLoad(Spawnpoint);
    }

    private void OnCarLoaded(QuorCar car)
    {
        CarWorkshop.OnCarLoaded -= OnCarLoaded;
        loadedCar = car;
        ParkingLot.QuorCar = car;
        ReadFromActiveCar();
    }

    private void MoveWheels(QuorCar car) => CarWorkshop.RimsSettingsManager.ComputeWheelPositions(car, CarWorkshop.StanceSettingsManager);
}
