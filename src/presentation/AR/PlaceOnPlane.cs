namespace Quor.Presentation;

/// <summary>
/// Puts the car into the room that the device camera sees: searches for a floor, places a copy of the car where the user first
/// touches it, and reports the hints it shows, the camera entering and leaving the car, and the car's scale. Placement happens
/// once for each time AR is entered.
/// </summary>
public sealed class PlaceOnPlane : Component
{
    private ArTrackingRoot trackingRoot = null!;
    private ArPlaneManager m_planeManager = null!;

    /// <summary>The car to copy into the room, hidden while AR shows. It may change only while AR is off.</summary>
    public SceneObject? SpawnObjectTemplate { get; set; }
    public Template? GhostObjectPrefab { get; init; }
    public Template? ReflectionP { get; init; }
    public required Camera ARCamera { get; init; }

    public SceneObject? SpawnedObject { get; private set; }
    public DragObject? SpawnedObjectDragObject { get; private set; }

    // Slots of the scene for a ghost of the car and its floor and tyre shadows; the placement itself reads none of them.
    public SceneObject? GhostObject { get; init; }
    public Template? shadowFloorPrefab { get; init; }
    public Template? shadowProjectorPrefab { get; init; }
    public SceneObject? shadowForTires { get; init; }

    public required SceneObject searchUI { get; init; }
    public required SceneObject placeUI { get; init; }
    public required SceneObject scaleRotateUI { get; init; }

    public GameEvent PlaneDetectionStartedEvent { get; init; } = new();
    public GameEvent PlaneDetectionStoppedEvent { get; init; } = new();
    public GameEvent OnAREnterVehicleEvent { get; init; } = new();
    public GameEvent OnARExitVehicleEvent { get; init; } = new();
    public GameEvent OnARPlaceStartEvent { get; init; } = new();
    public GameEvent OnARPlaceStopEvent { get; init; } = new();
    public GameEvent OnARScaleRotateStartEvent { get; init; } = new();
    public GameEvent OnARScaleRotateStopEvent { get; init; } = new();
    public GameEventInt OnARScaleEvent { get; init; } = new();

    public float DistanceToPlaceCar { get; init; } = 4;
    public float minScale { get; init; } = 0.05f;
    public float defaultScale { get; init; } = 0.2f;

    public int intScale { get; private set; }
    public int lastIntScale { get; private set; }
    public int numberOfPlanesDetected { get; private set; }
    public bool isInsideVehicle { get; private set; }
    public BoxCollider? boxCollider { get; private set; }

    /// <summary>Shared by every instance, as the hits of one raycast are.</summary>
    private List<ArRaycastHit> s_Hits => Engine.Shared<HitList>().Hits;

    public void SpawnObject(Vector3 position, Quaternion rotation)
    {
        if (SpawnObjectTemplate == null)
        {
            return;
        }

        SpawnObjectTemplate.Transform.Position = Vector3.Zero;
        var copy = SpawnedObject = VisualCopy.Of(SpawnObjectTemplate, Owner.Scene);
        copy.Transform.Rotation = rotation;
        SpawnedObjectDragObject = copy.Get<DragObject>();

        // The paint and wrap that live on each renderer go with it.
        var (originals, copies) = (SpawnObjectTemplate.FindAllBelow<MeshRenderer>(), copy.FindAllBelow<MeshRenderer>());
        for (var i = 0; i < Math.Min(originals.Count, copies.Count); i++)
        {
            copies[i].Overrides.CopyValuesFrom(originals[i].Overrides);
        }

        ReflectionP?.Instantiate(copy);
        copy.Transform.LocalScale = new Vector3(defaultScale);
        copy.Transform.Position = position;
        foreach (var child in copy.Children)
        {
            child.Transform.LocalPosition = Vector3.Zero;
        }

        boxCollider = copy.Add(new BoxCollider());
        copy.Add(new TwistGesture { Axis = -Vector3.UnitY, RequiredFingerCount = 2 });
        copy.Add(new PinchGesture { MinScale = minScale, MaxScale = 1, RequiredFingerCount = 2 });
        intScale = (int)(defaultScale * 100);
        copy.Add(new DragObject());
        copy.Add(new ARObject());
        copy.SetActive(true);
        CalculateLocalBounds();
    }

    /// <summary>Fits the collider round the car's meshes, leaving out its lights and its shadow.</summary>
    public void CalculateLocalBounds()
    {
        var filters = SpawnedObject?.FindAllBelow<MeshRenderer>().FindAll(renderer => renderer.Owner.IsActive && renderer.Mesh != null);
        if (filters is not [var first, ..] || boxCollider == null)
        {
            return;
        }

        var bounds = first.Mesh!.Bounds;
        foreach (var renderer in filters.Skip(1))
        {
            var name = renderer.Owner.Name.ToLowerInvariant();
            if (renderer.Mesh != first.Mesh && !name.Contains("light") && !name.Contains("shadow"))
            {
                bounds = bounds.Including(renderer.Mesh!.Bounds);
            }
        }

        boxCollider.Size = bounds.Size * 0.01f * 0.9f;
        boxCollider.Center = bounds.Center * 0.01f;
    }

    public bool CheckPointAgainstBounds(Vector3 point) => boxCollider is { IsDestroyed: false } box && box.WorldBounds.Contains(point);

    /// <summary>Hides every surface found, which stay found.</summary>
    public void DisablePlanes()
    {
        foreach (var plane in trackingRoot.Trackables.Children)
        {
            plane.SetActive(false);
        }
    }

    public Vector3 GetInFrontOfCameraPosition() => ARCamera.Transform.Position + ARCamera.Transform.Forward * DistanceToPlaceCar;

    public Vector3 GetFirstRotation() => new(0, ARCamera.Transform.LocalEulerAngles.Y + 90, 0);

    protected override void OnCreate()
    {
        trackingRoot = Owner.Get<ArTrackingRoot>() ?? throw new InvalidOperationException("AR placement needs a tracking root");
        m_planeManager = Owner.Get<ArPlaneManager>() ?? throw new InvalidOperationException("AR placement needs a plane manager");
    }

    protected override void OnEnable()
    {
        Engine.TargetFrameRate = 60;
        SpawnObjectTemplate?.SetActive(false);
        m_planeManager.Enabled = true;
        PlaneDetectionStartedEvent.Raise();
        if (Engine.Services.Device.IsAuthoring)
        {
            SpawnObject(new Vector3(0, -0.5f, 5), Transform.Rotation);
        }
    }

    protected override void OnUpdate()
    {
        var fingers = Engine.Input.Gestures.Fingers;
        if (fingers.Count > 0 && trackingRoot.Raycast(ARCamera, fingers[0].Position, s_Hits) && SpawnedObject == null)
        {
            DisablePlanes();
            m_planeManager.Enabled = false;
            SpawnObject(s_Hits[0].Position, s_Hits[0].Rotation);
        }

        numberOfPlanesDetected = trackingRoot.Trackables.Children.Count;
        if (numberOfPlanesDetected == 0)
        {
            Show(searchUI, null);
        }
        else
        {
            Hide(searchUI, PlaneDetectionStoppedEvent);
            if (SpawnedObject == null)
            {
                Show(placeUI, OnARPlaceStartEvent);
            }
        }

        if (SpawnedObject == null)
        {
            return;
        }

        Hide(placeUI, OnARPlaceStopEvent);
        if (SpawnedObjectDragObject is { haveInteracted: var touched })
        {
            _ = touched ? Hide(scaleRotateUI, OnARScaleRotateStopEvent) : Show(scaleRotateUI, OnARScaleRotateStartEvent);
        }

        var inside = CheckPointAgainstBounds(ARCamera.Transform.Position);
        if (inside != isInsideVehicle)
        {
            (inside ? OnAREnterVehicleEvent : OnARExitVehicleEvent).Raise();
        }

        isInsideVehicle = inside;
        intScale = (int)(SpawnedObject.Transform.LocalScale.X * 100);
        if (intScale != lastIntScale)
        {
            OnARScaleEvent.Raise(intScale);
        }

        lastIntScale = intScale;
    }

    protected override void OnDisable()
    {
        SpawnObjectTemplate?.SetActive(true);

        // The advice to scale the car goes with the car; the hints of the steps before it stay for the next visit.
        Hide(scaleRotateUI, OnARScaleRotateStopEvent);
        SpawnedObject?.DestroyNow();
        (SpawnedObject, SpawnedObjectDragObject, boxCollider) = (null, null, null);
        numberOfPlanesDetected = 0;
        Engine.TargetFrameRate = -1;
    }

    /// <summary>Shows a hint that is hidden, and tells of it.</summary>
    private static bool Show(SceneObject hint, GameEvent? shown)
    {
        if (!hint.IsActiveSelf)
        {
            hint.SetActive(true);
            shown?.Raise();
        }

        return true;
    }

    private static bool Hide(SceneObject hint, GameEvent hidden)
    {
        if (hint.IsActiveSelf)
        {
            hint.SetActive(false);
            hidden.Raise();
        }

        return false;
    }

    private sealed class HitList
    {
        public List<ArRaycastHit> Hits { get; } = [];
    }
}
