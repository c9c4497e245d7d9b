using System.Collections;
using Quor.Car;

namespace Quor.DevTools;

/// <summary>
/// For each car of the settings editor's table, eight captures: four camera views, each at both ends of the ride-height range,
/// the last two views with wide fenders, aftermarket rims and stretched tyres. They are packed into one JPEG per car.
/// </summary>
public sealed class SettingsEditorScreenshots : Component
{
    public const int CaptureWidth = 1024;
    public const int CaptureHeight = 512;
    private const int JpegQuality = 75;

    private static readonly Wait waitForTime = Wait.Seconds(0.3);

    private double startedAt;

    public required ParkingLot ParkingLot { get; init; }

    public required SceneObject Spawnpoint { get; init; }

    public required CarWorkshop CarWorkshop { get; init; }

    public required CarFactory CarFactory { get; init; }

    public SettingsEditor SettingsEditor { get; private set; } = null!;

    public string folderPath { get; private set; } = "";

    public string currentFolderPath { get; private set; } = "";

    public QuorCar? loadedCar { get; private set; }

    public int currentLoadIndex { get; private set; } = -1;

    public IReadOnlyList<string> cars { get; private set; } = [];

    public Camera? currentCamera { get; private set; }

    public List<Bitmap> screenshotList { get; } = [];

    /// <summary>True from <see cref="StartTest"/> until the last car's atlas is written.</summary>
    public bool IsCapturing { get; private set; }

    public event Action? Completed;

    public void StartTest(IReadOnlyList<string> carsToTest)
    {
        screenshotList.Clear();
        CarWorkshop.OnCarLoaded += OnCarLoadedHandler;
        (cars, currentLoadIndex, IsCapturing, startedAt) = (carsToTest, -1, true, Engine.Time.Seconds);

        // The folder is made once for the run, not left for the first write to find missing.
        CaptureNodes.EnsureFolder(Engine.Files, folderPath);
        StartTask(LoadNext());
    }

    public void SetCamera(Camera camera) => currentCamera = camera;

    /// <summary>Sets the ride height as the host would, then captures at once, in the same frame.</summary>
    public void TakeSnapshot(int index, float rideHeight)
    {
        var data = Json.Indented(new { value = rideHeight });
        UnityMessageManager.Instance.MockRNMessage("STANCE_HEIGHT", data);
        screenshotList.Add(CaptureNodes.GetScreenShot(currentCamera!, CaptureWidth, CaptureHeight));
    }

    protected override void OnStart()
    {
        SettingsEditor = Owner.Get<SettingsEditor>()!;
        folderPath = Engine.Files.DataFolder + "/screenshots/";
    }

    private IEnumerator LoadNext()
    {
        yield return waitForTime;
        if (loadedCar != null)
        {
            UnloadCar();
        }

        yield return waitForTime;
        yield return waitForTime;
        currentLoadIndex++;
        if (currentLoadIndex < cars.Count)
        {
            yield return CarWorkshop.LoadCar(cars[currentLoadIndex], Spawnpoint);
        }
        else
        {
            AllCompleted();
        }
    }

    private void OnCarLoadedHandler(QuorCar car)
    {
        ParkingLot.QuorCar = car;
        loadedCar = car;
        currentFolderPath = folderPath;
        StartTask(DelayedSnapshot());
    }

    private IEnumerator DelayedSnapshot()
    {
        yield return waitForTime;
        Log.Info(currentLoadIndex + ":" + cars[currentLoadIndex]);
        for (var i = 0; i < 4; i++)
        {
            SettingsEditor.SetCameraIndex(i);
            yield return waitForTime;
            if (i == 2)
            {
                SettingsEditor.SetWideFender();
                SettingsEditor.SetAfterMarketRim();
                SettingsEditor.SetStretchedTire();
            }

            TakeSnapshot(i, 0);
            yield return waitForTime;
            TakeSnapshot(i, 1);
        }

        SaveTextures();
        screenshotList.Clear();
        yield return LoadNext();
    }

    private void SaveTextures()
    {
        var atlas = CaptureNodes.Pack(screenshotList);
        var path = currentFolderPath + CarFiles.Checked(cars[currentLoadIndex]) + ".jpg";
        Engine.Files.WriteBytes(path, Engine.Images.EncodeJpeg(atlas, JpegQuality));
    }

    private void AllCompleted()
    {
        CarWorkshop.OnCarLoaded -= OnCarLoadedHandler;
        IsCapturing = false;
        Log.Info($"The capture of {cars.Count} cars took {Engine.Time.Seconds - startedAt:0.0} s");
        Completed?.Invoke();
    }

    private void UnloadCar()
    {
        CaptureNodes.UnloadCar(Spawnpoint, CarFactory, loadedCar);
        loadedCar = null;
        ParkingLot.QuorCar = null;
    }
}
