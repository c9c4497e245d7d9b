/*
 * Builds the editor's stage, cameras and panel, then hands them to two components: one that edits
 * the car on stage and one that captures the whole catalogue. Widgets are created first, in the
 * order they appear, because the components take them in their initializers; tabs and buttons get
 * their handlers after that. Labels and enabled states are callbacks over the installer, the
 * capture and the parked car. The last step chooses what follows the installation: an unattended
 * run captures and quits, otherwise the chosen car is loaded.
 */
using Quor.Car;
using Quor.DevTools;

namespace Quor.Scenes;

/// <summary>
/// The settings editor: one car of the catalogue at a time, its chassis, ride height and fenders tuned live, and what changed
/// exported as the car's overrides file. The same scene captures every car from four cameras. Unattended, it runs that capture
/// over the whole table and quits.
/// </summary>
public sealed class SettingsEditorScene
{
    /// <summary>
    /// Matched to the camera array in the constructor by position alone: "Side" is index 1 and must
    /// stay the second camera there. Reordering one list means reordering the other.
    /// </summary>
    private static readonly string[] CameraNames = ["Front", "Side", "Rear", "Wheel"];

    public SettingsEditorScene(Scene scene, SceneOptions options)
    {
        // Comes first, since the rest of the constructor, the stance helper included, reads the
        // stage. It is given the id of every car in the catalogue.
        Stage = new DeveloperStage(scene, options, "Settings editor", [.. CarCatalogue.All.Select(car => car.Id)]);
        Camera[] cameras =
        [
            Stage.AddCamera("Front camera", new Vector3(4.2f, 1.3f, 6.4f), new Vector3(0, 0.6f, 0.2f), 26),
            Stage.AddCamera("Side camera", new Vector3(8.6f, 0.9f, 0), new Vector3(0, 0.6f, 0), 30),
            Stage.AddCamera("Rear camera", new Vector3(-4.4f, 1.4f, -6.2f), new Vector3(0, 0.6f, -0.2f), 26),
            Stage.AddCamera("Wheel camera", new Vector3(2.9f, 0.55f, 3.6f), new Vector3(0.8f, 0.35f, 1.3f), 30),
        ];

        var panel = Stage.AddPanel("Settings editor");
        var cars = panel.Dropdown("Car", []);
        var status = panel.Label("", Theme.Small).Inked(Theme.Muted);
        var views = panel.Tabs();
        // Both rows of tabs stay empty here and are filled once the editor exists, but they are
        // created now to keep their place above the pages.
        var tabs = panel.Tabs();
        var pages = panel.Stack().Grow();
        var chassis = Page(pages, "Chassis");
        var bodyHeight = Page(pages, "Fender height");
        var forceWidth = Page(pages, "Rim width");
        var stancePage = Page(pages, "Stance");
        var stance = Stance(stancePage.Body);
        var quick = panel.Grid(2, 6);
        var testAsCU1 = panel.Toggle("Older wheel offsets");
        Stage.AddOverlaySwitches(panel);
        var actions = panel.Row(6);

        // Created before the editor, which takes it as a property. Both work on the same parking
        // lot, spawn point, workshop and factory, which is why the panel's actions are disabled
        // while a capture runs.
        Screenshots = Stage.Root.Add(new SettingsEditorScreenshots
        {
            ParkingLot = Stage.ParkingLot,
            Spawnpoint = Stage.Spawnpoint,
            CarWorkshop = Stage.Workshop,
            CarFactory = Stage.Factory,
        });
        // The order of the setting tabs must match the tab words below, as only the index links
        // them: index 1 is the "Fender height" page under the word "Fender Y".
        Editor = Stage.Root.Add(new SettingsEditor
        {
            SettingsListChassisContainer = chassis.Body,
            SettingsListMaxBodyHeightContainer = bodyHeight.Body,
            SettingsListForceWidthContainer = forceWidth.Body,
            ParkingLot = Stage.ParkingLot,
            Spawnpoint = Stage.Spawnpoint,
            CarWorkshop = Stage.Workshop,
            CarFactory = Stage.Factory,
            CarsDropdown = cars,
            DebugStanceEditor = stance,
            SettingsEditorScreenshots = Screenshots,
            cameras = cameras,
            settingTabs = [chassis.Page, bodyHeight.Page, forceWidth.Page, stancePage.Page],
            TestAsCU1Toggle = testAsCU1,
        });

        foreach (var (index, name) in CameraNames.Index())
        {
            views.Tab(name, () => Editor.SetCameraIndex(index), () => Editor.currentCameraIndex == index).Grow();
        }

        foreach (var (index, name) in new[] { "Chassis", "Fender Y", "Rim width", "Stance" }.Index())
        {
            tabs.Tab(name, () => Editor.SetActiveSettingsTabIndex(index), () => Editor.currentTabIndex == index).Grow();
        }

        // True only for a car that exists, has not been destroyed and is not being used by a
        // capture. The pattern fails on null as well as on a destroyed car whose reference is
        // still held.
        var hasCar = () => Stage.ParkingLot.QuorCar is { IsDestroyed: false } && !Screenshots.IsCapturing;
        quick.Button("Stock rims", Editor.SetStockRim).EnabledWhen(hasCar);
        quick.Button("Aftermarket rims", Editor.SetAfterMarketRim).EnabledWhen(hasCar);
        quick.Button("Stretched tyres", Editor.SetStretchedTire).EnabledWhen(hasCar);
        quick.Button("Drag tyres", Editor.SetDragTire).EnabledWhen(hasCar);
        quick.Button("Wide fenders", () => Editor.SetWideFender()).EnabledWhen(hasCar);
        quick.Button("Stock fenders", () => Editor.SetStockFender()).EnabledWhen(hasCar);
        actions.Button("Export", Editor.Export, Icons.Check).Primary().Grow().EnabledWhen(hasCar);
        // Needs the installation to be finished but no car on the stage, unlike the buttons above,
        // because the capture goes through the cars by itself.
        actions.Button("Capture all", Editor.TakeScreenshots, Icons.Camera).Grow()
            .EnabledWhen(() => Stage.Installer.IsDone && !Screenshots.IsCapturing);
        cars.EnabledWhen(() => Stage.Installer.IsDone && !Screenshots.IsCapturing);
        // The first condition that holds wins: fetching, capturing, a car on stage, then the
        // prompt. With 12 cars and 5 missing it reads "Fetching cars: 7 of 12". The capture's
        // index counts from zero, so index 0 reads "Capturing car 1".
        status.Showing(() => !Stage.Installer.IsDone
            ? $"Fetching cars: {Stage.Installer.CarIds.Count - Stage.Installer.Missing.Count()} of {Stage.Installer.CarIds.Count}"
            : Screenshots.IsCapturing ? $"Capturing car {Screenshots.currentLoadIndex + 1} of {Screenshots.cars.Count}"
            : Stage.ParkingLot.QuorCar is { IsDestroyed: false } car ? car.Name
            : "Choose a car");

        if (options.IsUnattended)
        {
            // The chain is installed, capture, completed, quit. Quit is attached before the
            // handler that starts the capture, so the end of a capture cannot be missed.
            Screenshots.Completed += options.Quit;
            Stage.Installer.Installed += Editor.TakeScreenshots;
        }
        else
        {
            // The car the dropdown names is on the stage as soon as it can be, and again once a capture has gone through them all.
            void LoadChosen() => Editor.LoadCar(Editor.cars[cars.Value].Id);
            // The dropdown's value is read when the event fires, so a choice made in the meantime
            // counts. It is used as an index into the editor's car list, so the dropdown's entries
            // must be in that list's order.
            Stage.Installer.Installed += LoadChosen;
            Screenshots.Completed += LoadChosen;
        }
    }

    public DeveloperStage Stage { get; }

    public SettingsEditor Editor { get; }

    public SettingsEditorScreenshots Screenshots { get; }

    /// <summary>The stance sliders, which set the car's ride height and camber as the host would; they follow each car read.</summary>
    private DebugStanceEditor Stance(Widget group)
    {
        // Sliders are made inside the initializer, so the change handlers can only be attached
        // below, once the component exists.
        var stance = group.Owner.Add(new DebugStanceEditor
        {
            RideHeightSlider = group.Slider("Ride height"),
            CamberFrontSlider = group.Slider("Front camber"),
            CamberRearSlider = group.Slider("Rear camber"),
            ActiveCar = Stage.Main.Workshop.ActiveCar,
        });
        // Each slider sends its own value only, so moving the front camber does not send the rear
        // camber or the ride height.
        stance.RideHeightSlider.Changed += _ => stance.SendRideHeight();
        stance.CamberFrontSlider.Changed += _ => stance.SendCamberFront();
        stance.CamberRearSlider.Changed += _ => stance.SendCamberRear();
        // The opposite direction: a newly loaded car sets the sliders from its customization, so
        // they do not keep the values of the car before it.
        Stage.Workshop.OnCarLoaded += _ => stance.ApplySettingsFromCustomization();
        return stance;
    }

    /// <summary>A page of rows that scrolls.</summary>
    private static (SceneObject Page, Widget Body) Page(Widget pages, string name)
    {
        // Returns both levels because they serve different ends: the page object goes to the
        // editor's list of tabs, and the scrolling body inside it receives the rows.
        var page = pages.Owner.CreateChild(name);
        return (page, page.Add(new ScrollList { Gap = 4, Growth = 1 }));
    }
}
