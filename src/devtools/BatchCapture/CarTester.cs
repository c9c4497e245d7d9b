using System.Collections;
using Quor.Car;

namespace Quor.DevTools;

/// <summary>
/// Loads car after car through the workshop and leaves files behind to inspect: a screenshot of each with its missing materials
/// and models on screen, a list of the shared parts each refers to but the library lacks, or, for the export list, nothing but
/// the car named after itself. Its operations are buttons of the tester's scene.
/// </summary>
public sealed class CarTester : Component
{
    private static readonly Wait waitForTime = Wait.Seconds(0.3);

    public required SceneObject Spawnpoint { get; init; }

    public required CarWorkshop CarWorkshop { get; init; }

    public required CarFactory CarFactory { get; init; }

    public required Label materialLabelsText { get; init; }

    public required Label modelsLabelsText { get; init; }

    public required Label idText { get; init; }

    public IReadOnlyList<string> cars { get; init; } = CarTesterLists.Cars;

    public IReadOnlyList<string> saveFbxCars { get; init; } = CarTesterLists.SaveFbxCars;

    public int currentLoadIndex { get; private set; } = -1;

    public QuorCar? loadedCar { get; private set; }

    public string folderPath { get; private set; } = "";

    public string analysisFolderPath { get; private set; } = "";

    /// <summary>True from the start of a pass until its list is exhausted.</summary>
    public bool IsWalking { get; private set; }

    /// <summary>Raised when a pass has walked its whole list.</summary>
    public event Action? Completed;

    private bool exporting;
    private double startedAt;

    public void ScreenshotAll() => StartPass(OnCarLoadedHandler, folderPath, exportCar: false);

    public void AnalyseAllCars() => StartPass(OnAnalyseCarLoadedHandler, analysisFolderPath, exportCar: false);

    public void ExportCars() => StartPass(OnExportCarLoadedHandler, folderPath, exportCar: true);

    /// <summary>The main camera's view at the screen's size, as the current list id's PNG.</summary>
    public void TakeSnapshot()
    {
        var id = CurrentList[currentLoadIndex];
        var picture = CaptureNodes.GetScreenShot(Engine.Scene.MainCamera!, Engine.Screen.Width, Engine.Screen.Height);
        Log.Info(currentLoadIndex + ":" + id);
        Engine.Files.WriteBytes(folderPath + id + ".png", Engine.Images.EncodePng(picture));
    }

    /// <summary>A picture of the main camera's view at half the screen's size, for a thumbnail.</summary>
    public void TakeThumbImage()
    {
        var picture = CaptureNodes.GetScreenShot(Engine.Scene.MainCamera!, Engine.Screen.Width / 2, Engine.Screen.Height / 2);
        Engine.Files.WriteBytes(Engine.Files.DataPath("temp_thumb.png"), Engine.Images.EncodePng(picture));
    }

    /// <summary>The names without repeats, in the order each first occurs, one a line.</summary>
    public static string Distinct(IEnumerable<string> names) => string.Join("\n", names.Distinct());

    /// <summary>The ids the car refers to that its shared-parts library has no part for, in the car's order, repeats kept.</summary>
    public static List<string> MissingSharedAssets(QuorCar car) =>
        [.. car.SharedParts.Where(id => car.SharedPartsLibrary?.CarParts.ContainsKey(id) != true)];

    protected override void OnStart()
    {
        folderPath = Engine.Files.DataFolder + "/screenshots/";
        analysisFolderPath = Engine.Files.DataFolder + "/analysis/";
    }

    private IReadOnlyList<string> CurrentList => exporting ? saveFbxCars : cars;

    private void StartPass(Action<QuorCar> handler, string folder, bool exportCar)
    {
        CarWorkshop.OnCarLoaded += handler;
        CaptureNodes.EnsureFolder(Engine.Files, folder);
        (currentLoadIndex, exporting, IsWalking, startedAt) = (-1, exportCar, true, Engine.Time.Seconds);
        StartTask(LoadNext(exportCar));
    }

    private IEnumerator LoadNext(bool exportCar)
    {
        yield return waitForTime;
        if (loadedCar != null)
        {
            UnloadCar();
        }

        currentLoadIndex++;
        var list = exportCar ? saveFbxCars : cars;
        if (currentLoadIndex < list.Count)
        {
            yield return CarWorkshop.LoadCar(list[currentLoadIndex], Spawnpoint);
        }
        else
        {
            AllCompleted();
        }
    }

    private void OnCarLoadedHandler(QuorCar car)
    {
        loadedCar = car;
        materialLabelsText.Text = Distinct(car.MissingMaterials);
        modelsLabelsText.Text = Distinct(car.MissingModels);
        idText.Text = car.Car.Id;
        StartTask(DelayedSnapshot());
    }

    private IEnumerator DelayedSnapshot()
    {
        yield return waitForTime;
        TakeSnapshot();
        yield return LoadNext(false);
    }

    private void OnAnalyseCarLoadedHandler(QuorCar car)
    {
        loadedCar = car;
        var report = new { missingSharedAssets = MissingSharedAssets(car) };
        Engine.Files.WriteText(analysisFolderPath + CarFiles.Checked(car.Car.Id) + ".json", Json.Indented(report));
        StartTask(LoadNext(false));
    }

    private void OnExportCarLoadedHandler(QuorCar car)
    {
        loadedCar = car;
        car.SpawnPointTransform?.Name = car.Car.Id;
        StartTask(LoadNext(true));
    }

    private void AllCompleted()
    {
        CarWorkshop.OnCarLoaded -= OnCarLoadedHandler;
        CarWorkshop.OnCarLoaded -= OnAnalyseCarLoadedHandler;
        CarWorkshop.OnCarLoaded -= OnExportCarLoadedHandler;
        IsWalking = false;
        Log.Info($"The pass over {CurrentList.Count} cars took {Engine.Time.Seconds - startedAt:0.0} s");
        Completed?.Invoke();
    }

    private void UnloadCar()
    {
        CaptureNodes.UnloadCar(Spawnpoint, CarFactory, loadedCar);
        loadedCar = null;
    }
}
