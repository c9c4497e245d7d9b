using Quor.Car;
using Quor.DevTools;

namespace Quor.Scenes;

/// <summary>
/// What both developer scenes stand on: the whole app without its own panels and without the showroom, which would load cars of
/// its own; a studio to stand the cars in, on a spawn point of their own; and the catalogue's bundles, fetched the usual way.
/// </summary>
public sealed class DeveloperStage
{
    public DeveloperStage(Scene scene, SceneOptions options, string name, IReadOnlyList<string> cars)
    {
        Main = new MainScene(scene, options with { ShowsPanels = false });
        Main.Core.Router.Showroom.SetActive(false);
        Main.Stage.Camera.Enabled = false;
        Root = scene.CreateRoot(name);
        Rooms.Studio(Root.CreateChild("Backdrop"));
        Spawnpoint = SpawnPoint.Prefab.Instantiate(Root);
        ParkingLot = Root.Add(new ParkingLot { CarWorkshop = Workshop, SpawnPoint = Spawnpoint });
        Installer = Root.Add(new CatalogueInstaller { CarsSaveState = Main.Collection.Cars, CarIds = cars });
    }

    public MainScene Main { get; }

    public SceneObject Root { get; }

    public CarWorkshop Workshop => Main.Workshop.CarWorkshop;

    public CarFactory Factory => Workshop.carFactory;

    public SceneObject Spawnpoint { get; }

    public ParkingLot ParkingLot { get; }

    public CatalogueInstaller Installer { get; }

    public OverlaysSetup Overlays => Main.Overlays;

    /// <summary>
    /// A camera of the scene, aimed at a point over the spawn point; it shows only while its object is active. On screen it frames
    /// the car in the room that the panel leaves; its captures are framed whole.
    /// </summary>
    public Camera AddCamera(string name, Vector3 eye, Vector3 target, float fieldOfView)
    {
        var holder = Root.CreateChild(name);
        holder.Transform.Position = eye;
        holder.Transform.LookAt(target);
        var camera = holder.Add(new Camera
        {
            FieldOfView = fieldOfView,
            VisibleLayers = Main.Stage.Camera.VisibleLayers,
            Background = Main.Stage.Camera.Background,
            MakesPictures = true,
        });
        cameras.Add(camera);
        return camera;
    }

    /// <summary>A panel down the right side of the view, for the scene's controls.</summary>
    public Widget AddPanel(string title)
    {
        var layer = Root.CreateChild("Panel").Add(new WidgetLayer { Order = 10, Flow = Flow.Row, Padding = 12 });
        var free = layer.Spacer();
        var panel = layer.Column(10).Sized(width: 360).Aligned(y: Align.Stretch).Padded(new Insets(16, 14)).AsSurface();
        panel.Label(title, Theme.Title);
        free.Watch(() => (free.Bounds.Right, layer.Bounds.Width), room =>
        {
            var share = room.Width > 0 ? Math.Clamp(room.Right / room.Width, 0.3f, 1) : 1;
            cameras.ForEach(camera => camera.Framing = new Rect(0, 0, share, 1));
        });
        return panel;
    }

    /// <summary>Switches for the overlays that mean something here: the frame rate with its memory, and the graphics tier.</summary>
    public void AddOverlaySwitches(Widget panel)
    {
        var row = panel.Row(12);
        row.Toggle("Frame rate", on => Overlays.FrameRate.Enabled = on).Grow();
        row.Toggle("Graphics tier", on => Overlays.Tier.Enabled = on).Grow();
    }

    private readonly List<Camera> cameras = [];
}
