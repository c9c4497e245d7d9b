using Quor.Presentation;

namespace Quor.Scenes;

/// <summary>
/// AR: the car placed in the room around the device. Without a tracking camera the room is a simulated one, the workshop, and
/// the keys walk the device through it. Every state of the placement is reported to the host.
/// </summary>
public sealed class ArSetup
{
    private const string RoomAsset = "Rooms/Workshop";


    // The mouse is the finger here: a click is a tap, the wheel a pinch and a drag with the right button a twist.
    public const string SearchHint = "Looking for the floor…";

    public const string PlaceHint = "Click the floor to place the car";

    public const string ScaleRotateHint = "Drag to move the car, scroll to scale it, right-drag to turn it";

    public ArSetup(MainScene main, StudioHandler host)
    {
        var root = main.Core.Router.AR;
        var camera = main.Stage.Camera;
        Rooms.Workshop(root);

        var device = root.CreateChild("AR session");
        Session = device.Add(new ArSession { DeviceCamera = camera.Transform });
        device.Add(new ARSessionManager());
        device.Add(new ArCameraBackground());
        device.Add(new ARCameraCustomBackground());
        device.Add(new ARCameraRig { Blender = camera.Owner.Get<CameraBlender>()!, Camera = camera });
        device.Add(new PointerNotices());

        var light = root.CreateChild("AR light");
        light.Add(new Light());
        Lighting = light.Add(new LightEstimation { Session = Session });

        // The studio's car stands on the studio's pivot, or on the workshop's when the user came from the workshop.
        var logistics = main.Presentation.Showroom.Logistics;
        SceneObject[] pivots = [logistics.StudioCarPivot, logistics.WorkshopCarPivot];
        Array.ForEach(pivots, pivot => pivot.Add(new DragObject()));
        var tracking = root.CreateChild("AR tracking");
        tracking.Add(new ArTrackingRoot { PlaneMaterial = PlaneMaterial() });
        tracking.Add(new ArPlaneManager());
        Placement = tracking.Add(new PlaceOnPlane
        {
            SpawnObjectTemplate = logistics.StudioCarPivot,
            ReflectionP = new Template("Room reflections", probe =>
            {
                probe.Add(new RoomReflections { Asset = RoomAsset });
                probe.Add(new LightEstimationForProbe { Session = Session });
            }),
            ARCamera = camera,
            searchUI = Hint(root, SearchHint),
            placeUI = Hint(root, PlaceHint),
            scaleRotateUI = Hint(root, ScaleRotateHint),
        });
        Bind(host);

        // AR places a copy of the car that stands in the studio, and hides that one while it shows. Listeners run last-bound
        // first, so this is settled before the router switches AR on.
        main.Core.Router.OnStudioModeChange.Bind(mode =>
        {
            if (StudioMode.Parse(mode) == StudioMode.AR && main.Workshop.ActiveCar.car?.SpawnPointTransform?.Parent is { } holder
                && pivots.Contains(holder))
            {
                Placement.SpawnObjectTemplate = holder;
            }
        });
    }

    public ArSession Session { get; }

    public LightEstimation Lighting { get; }

    public PlaceOnPlane Placement { get; }

    /// <summary>A found floor: a faint grid of light on it.</summary>
    private static Material PlaneMaterial()
    {
        var material = new Material("Quor/ArPlane");
        material.SetColor("_Color", new Color(0.55f, 0.85f, 1, 0.35f));
        return material;
    }

    /// <summary>Keeps the hints, centred, in the part of the screen that the panels leave to the view.</summary>
    public void FrameHints(Insets panels) =>
        Array.ForEach([Placement.searchUI, Placement.placeUI, Placement.scaleRotateUI], hint => FootNote.Frame(hint, panels));

    private static SceneObject Hint(SceneObject root, string text) => FootNote.Create(root, $"AR hint: {text}", 40, text).Note;

    private void Bind(StudioHandler host)
    {
        Placement.PlaneDetectionStartedEvent.Bind(host.sendPlaneDetectionStartedToRN);
        Placement.PlaneDetectionStoppedEvent.Bind(host.sendPlaneDetectionStoppedToRN);
        Placement.OnARPlaceStartEvent.Bind(host.sendArPlaceStartedToRN);
        Placement.OnARPlaceStopEvent.Bind(host.sendArPlaceStoppedToRN);
        Placement.OnARScaleRotateStartEvent.Bind(host.sendArScaleRotateStartedToRN);
        Placement.OnARScaleRotateStopEvent.Bind(host.sendArScaleRotateStoppedToRN);
        Placement.OnAREnterVehicleEvent.Bind(host.sendAREnterVehicleToRN);
        Placement.OnARExitVehicleEvent.Bind(host.sendARExitVehicleToRN);
        Placement.OnARScaleEvent.Bind(host.sendArModelScaleToRN);
    }
}
