using Quor.DevTools;

namespace Quor.Scenes;

/// <summary>
/// The car tester: every car of the catalogue, one after another, photographed, checked for shared parts the library lacks, or
/// exported. Buttons start each pass; unattended, the three run in turn and the app quits after the last.
/// </summary>
public sealed class CarTesterScene
{
    public CarTesterScene(Scene scene, SceneOptions options)
    {
        Stage = new DeveloperStage(scene, options, "Car tester", CarTesterLists.Cars);
        scene.MainCamera = Stage.AddCamera("Tester camera", new Vector3(4.6f, 1.4f, 5.6f), new Vector3(0, 0.55f, 0), fieldOfView: 26);

        var panel = Stage.AddPanel("Car tester");
        panel.Paragraph("Loads every car of the catalogue in turn and leaves what it finds in the data folder.");
        var status = panel.Label("", Theme.Small).Inked(Theme.Muted);
        var buttons = panel.Column(6);
        panel.Divider();
        panel.Label("Car", Theme.Heading);
        var id = panel.Label("", Theme.Small);
        panel.Label("Missing materials", Theme.Heading);
        var materials = panel.Paragraph();
        panel.Label("Missing models", Theme.Heading);
        var models = panel.Paragraph();
        panel.Spacer();
        Stage.AddOverlaySwitches(panel);

        Tester = Stage.Root.Add(new CarTester
        {
            Spawnpoint = Stage.Spawnpoint,
            CarWorkshop = Stage.Workshop,
            CarFactory = Stage.Factory,
            materialLabelsText = materials,
            modelsLabelsText = models,
            idText = id,
        });
        var isIdle = () => Stage.Installer.IsDone && !Tester.IsWalking;
        buttons.Button("Screenshot every car", Tester.ScreenshotAll, Icons.Camera).Primary().EnabledWhen(isIdle);
        buttons.Button("Analyse shared parts", Tester.AnalyseAllCars).EnabledWhen(isIdle);
        buttons.Button("Export cars", Tester.ExportCars).EnabledWhen(isIdle);
        // Whatever the view shows, with or without a car: it needs no pass.
        buttons.Button("Thumbnail of the view", Tester.TakeThumbImage);
        status.Showing(() => Status(Stage.Installer, Tester));

        if (options.IsUnattended)
        {
            RunAllPasses(options.Quit);
        }
    }

    public DeveloperStage Stage { get; }

    public CarTester Tester { get; }

    /// <summary>The three passes one after the other, once the bundles are in; then the action.</summary>
    public void RunAllPasses(Action then)
    {
        var passes = new Queue<Action>([Tester.ScreenshotAll, Tester.AnalyseAllCars, Tester.ExportCars]);
        Tester.Completed += Next;
        Stage.Installer.Installed += Next;
        if (Stage.Installer.IsDone)
        {
            Next();
        }

        void Next()
        {
            if (passes.TryDequeue(out var pass))
            {
                pass();
            }
            else
            {
                Tester.Completed -= Next;
                then();
            }
        }
    }

    private static string Status(CatalogueInstaller installer, CarTester tester) =>
        !installer.IsDone ? $"Fetching cars: {installer.CarIds.Count - installer.Missing.Count()} of {installer.CarIds.Count}"
        : tester.IsWalking ? $"Car {tester.currentLoadIndex + 1}"
        : "Ready";
}
