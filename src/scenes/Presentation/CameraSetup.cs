/*
 * Builds the cameras under one root object, hands them to the director and connects the director
 * to section changes and host messages. The constructor works in a fixed order: first the floor
 * and focus points, which the camera-building methods read, then the cameras, then the director
 * that receives them, and last the events that need the director. One CameraState is shared by the
 * director, the free-look control, the message handler and the black cover. StudioCameras is
 * handed over empty and filled later through the same reference.
 */
using Quor.Car;
using Quor.Presentation;

namespace Quor.Scenes;

/// <summary>The director, its cameras and how each answers to the fingers. All of them frame a car at the origin.</summary>
public sealed class CameraSetup
{
    /// <summary>
    /// Used both as the name of the camera's object and as its id in the list given to the
    /// director, so the two cannot drift apart.
    /// </summary>
    private const string ApplyWheelsId = "CameraApplyWheels";
    private const string UIId = "CameraUI";

    /// <summary>Clear of the floor, the walls and the largest car.</summary>
    private static readonly CameraConfiner Confiner =
        new(Room: new Bounds(new(-10.5f, 0.2f, -10.5f), new(10.5f, 12, 10.5f)), SubjectReach: new(1.45f, 2.1f, 3));

    private readonly SceneObject root;
    /// <summary>
    /// The root is never moved here, so this is the origin at floor level; the overview camera
    /// measures its height from it.
    /// </summary>
    private readonly Transform floor;
    private readonly Transform focus;

    public CameraSetup(Scene scene, SectionSelectionHandler router, StageSetup stage, WorkshopSetup workshop, SurroundingsSetup rooms)
    {
        var state = workshop.CameraState;
        root = scene.CreateRoot("Cameras");
        root.Add(new AutoDPIAssign());
        floor = root.Transform;
        var middleOfCar = root.CreateChild("Middle of the car");
        // The showroom camera gets no Follow or LookAt of its own; this tag marks the target for
        // its FreeLookRigOverride.
        middleOfCar.Tag = FreeLookRigOverride.TargetTag;
        focus = middleOfCar.Transform;
        focus.Position = new Vector3(0, 0.55f, 0);
        stage.Camera.Owner.Add(new CameraBlender { Confiner = Confiner });

        // These calls need root, floor and focus, so they cannot move further up, and their
        // results go into the director below.
        var overview = AddOverviewCamera();
        var showroomRig = AddShowroomCamera();
        var freeLook = root.CreateChild("CameraFreeLook");
        AddFixedCamera(ApplyWheelsId, new Vector3(7.2f, 0.8f, 2.2f), fieldOfView: 26);
        Director = root.Add(new CameraManager
        {
            cameraState = state,
            ActiveCar = workshop.ActiveCar,
            CurrentEditMode = router.CurrentEditMode,
            currentSection = router.CurrentSection,
            followTarget = focus,
            workshop = rooms.RoomRotation,
            genericCameraList = NamedCameras(),
            studioCameraList = StudioCameras,
            showroomCamera = showroomRig.Owner.Get<VirtualCamera>()!,
            workshopOverviewCamera = overview,
            uiCamera = AddUICamera(workshop.ActiveCar),
            freelookCamera = freeLook.Add(new VirtualCamera { Body = new FollowBody() }),
            freelookCameraOffset = freeLook.Add(new FreeCameraOffset()),
            freelookCameraOverride = freeLook.Add(FreeLookControl(state)),
            freelookPositionSmoothed = root.CreateChild("Free-look position").Transform,
            freelookTargetSmoothed = root.CreateChild("Free-look target").Transform,
        });
        // The showroom binds to the same event later and listeners run in reverse, so its cars
        // have already moved when this one runs.
        router.OnSectionChange.Bind(Director.OnSectionChanged);

        // The two rigs share one input hook, which the showroom's takes over while it is live.
        Director.cameraChangedEvent += () => showroomRig.Enabled = state.Id == CameraIds.Showroom;

        // Needs Director to be set, because the binding subscribes to its events and passes on its
        // methods.
        BindMessages(root.Add(new CameraMessageHandler { cameraState = state }));
        AddBlackCover(state);
    }

    public CameraManager Director { get; }

    /// <summary>The studio fills it while the scene is built.</summary>
    public CameraList StudioCameras { get; } = new();

    /// <summary>A camera that the director makes live by its id. It looks at the middle of the car.</summary>
    public VirtualCamera AddFixedCamera(string id, Vector3 position, float fieldOfView)
    {
        // The camera gets no body, so it stays where it is put and only turns towards the focus.
        var place = root.CreateChild(id);
        place.Transform.Position = position;
        return place.Add(new VirtualCamera { LookAt = focus, FieldOfView = fieldOfView });
    }

    private static CameraList NamedCameras() => new()
    {
        list =
        [
            new() { Id = CameraIds.Showroom, Label = "Showroom" },
            new() { Id = CameraIds.Overview, Label = "Overview" },
            new() { Id = ApplyWheelsId, Label = "All wheels" },
            new() { Id = UIId, Label = "Whole car" },
        ],
    };

    /// <summary>
    /// The radius range spans zero, so it is a change in distance, unlike the ranges of the
    /// overview and showroom rigs, which are distances from the car.
    /// </summary>
    private static FreeCameraOverride FreeLookControl(CameraState state) => new()
    {
        cameraState = state,
        speed = 1.6f,
        minX = -2.2f,
        maxX = 2.2f,
        minY = -1.5f,
        maxY = 1.5f,
        zoomSpeed = 4,
        minOrbitRadius = -1.5f,
        maxOrbitRadius = 3,
    };

    private VirtualCamera AddOverviewCamera()
    {
        var place = root.CreateChild(CameraIds.Overview);
        var heading = new SteeredAxis(VirtualCameraOverride.HorizontalAxis, Gain: -0.4f);
        // The start lies inside the limits set below: 7.4 back is between 4.2 and 9, and 1.5 up is
        // between 0.4 and 3.6. Change them together.
        var body = new OrbitalBody { Heading = heading, FollowOffset = new Vector3(0, 1.5f, -7.4f) };
        var camera = place.Add(new VirtualCamera { Body = body, Follow = floor, LookAt = focus, FieldOfView = 26 });
        // The layer mask matches the layer given to the markers in AddUICamera; if one changes, so
        // must the other.
        place.Add(new VirtualCameraOverride
        {
            InteractionLayermask = Layer.Markers,
            ySpeed = 14,
            zoomSpeed = 5,
            minOrbitRadius = 4.2f,
            maxOrbitRadius = 9,
            minMaxHeight = (0.4f, 3.6f),
            multiplier = 0.85f,
        });
        return camera;
    }

    /// <summary>It swings only a little to each side, since the rest of the turntable is behind the car.</summary>
    private FreeLookRigOverride AddShowroomCamera()
    {
        const float Heading = SurroundingsSetup.ShowroomHeading;
        const float Distance = 7.2f;
        var place = root.CreateChild(CameraIds.Showroom);
        // Turns a point 7.2 behind the origin by the heading: at 140 degrees it lands near (-4.6,
        // 0, 5.5), ahead of the car and to its left.
        place.Transform.Position = Vector3.Transform(-Vector3.UnitZ * Distance, Euler.ToRotation(0, Heading, 0));
        // Heading starts at 140 and is held between 105 and 175. The rings differ only in height,
        // so moving up or down keeps the same distance of 7.2, which lies within the zoom limits
        // of 5.5 and 8.5.
        var body = new ThreeRingBody
        {
            Rings = [new(Height: 0, Distance), new(Height: 0.85f, Distance), new(Height: 2.2f, Distance)],
            Heading = new SteeredAxis(FreeLookRigOverride.HorizontalAxis, Gain: -0.25f, Heading - 35, Heading + 35) { Value = Heading },
            Elevation = new SteeredAxis(FreeLookRigOverride.VerticalAxis, Gain: 0.004f, Min: 0, Max: 1) { Value = 0.5f },
        };
        place.Add(new VirtualCamera { Body = body, FieldOfView = 24 });
        // Returns the rig and not the camera, because the constructor switches the rig on and off.
        // It finds the camera through the rig's owner, so both must stay on one object.
        return place.Add(new FreeLookRigOverride { zoomSpeed = 6, minOrbitRadius = 5.5f, maxOrbitRadius = 8.5f });
    }

    /// <summary>A wide view that leaves room for menus. Chosen by its id, it also marks the spots that can be edited.</summary>
    private VirtualCamera AddUICamera(CarHolder activeCar)
    {
        // Made once outside the template, so that the markers share one mesh and one material.
        var (square, dot) = (Mesh.CreateQuad(), new Material("Quor/Marker"));
        // Starts inactive; the CameraObjectVisibility added below is what shows it.
        var markers = root.CreateChild("Interaction points", active: false);
        markers.Add(new InteractionPointsView
        {
            ActiveCar = activeCar,
            pointPrefab = new Template("Marker", marker =>
            {
                marker.Layer = Layer.Markers;
                marker.Add(new InteractionPointUI());
                marker.Add(new MeshRenderer { Mesh = square, Material = dot });
            }),
        });

        var camera = AddFixedCamera(UIId, new Vector3(-6.4f, 2.4f, 6), fieldOfView: 30);
        camera.Owner.Add(new CameraObjectVisibility { objectsToShow = [markers] });
        return camera;
    }

    /// <summary>
    /// The first four lines carry host requests to the director, the last three carry its changes
    /// back. A change of camera sends both the general and the wheel information.
    /// </summary>
    private void BindMessages(CameraMessageHandler messages)
    {
        messages.OnCameraNextElement += Director.Next;
        messages.OnCameraPrevElement += Director.Prev;
        messages.OnWheelCameraNextElement += Director.NextWheel;
        messages.OnWheelCameraPrevElement += Director.PrevWheel;
        Director.OnCameraListUpdate += messages.SendCameraListToRN;
        Director.cameraChangedEvent += messages.SendCameraInfoToRN;
        Director.cameraChangedEvent += messages.SendWheelCameraInfoToRN;
    }

    private void AddBlackCover(CameraState state)
    {
        // The cover is left at the origin, so without IsNeverCulled it could be dropped whenever
        // that point is out of view. Its listener sits on the root, so it does not depend on the
        // cover being active.
        var cover = root.CreateChild("Black cover");
        cover.Layer = Layer.Markers;
        cover.Add(new MeshRenderer { Mesh = Mesh.CreateQuad(), Material = new Material("Quor/BlackCover"), IsNeverCulled = true });
        root.Add(new BlackCoverListener { cameraState = state, BlackCover = cover });
    }
}
