/*
 * Switches a room's props off and on by the camera's height, its distance or both. Proximity mode
 * works on its own in each update, while the YDetection overloads act only when called. They rely
 * on what OnStart gathers, the prop centres and, except in collision mode, the camera, and do
 * nothing while active is false. The handlers for section, studio mode and snapshot mode change
 * active or the hiding distance.
 */
namespace Quor.Presentation;

/// <summary>Hides the props of a room when the camera comes so close that they would be in its way.</summary>
public sealed class HideOnCollision : Component
{
    private const float UsualDistance = 6;
    private const float VideoDistance = 4.2f;

    /// <summary>The middle of each prop, measured once.</summary>
    private Vector3[] centres = [];
    private Camera? cam;

    public enum HideOnState
    {
        collision,
        cameraHeight,
        proximity,
        cameraHeightWithProximity,
    }

    public HideOnState hideState { get; init; }

    /// <summary>Each carries a renderer.</summary>
    public required SceneObject[] objectsToHide { get; init; }

    public required StringVariable CurrentStudioMode { get; init; }

    /// <summary>The height detections hide props from a camera above the second value.</summary>
    public (float Min, float Max) minMaxYValues { get; init; }

    public float minimumDistance { get; private set; } = UsualDistance;
    public bool active { get; private set; } = true;
    public bool Colliding { get; private set; }
    public bool alreadyIn { get; private set; }
    public float currentYValue { get; private set; }
    public float[] itemDistance { get; private set; } = [];

    // Where the camera and the first prop were last measured, and how far apart across the floor.
    public Vector3 camPosition { get; private set; }
    public Vector3 firstItemPosition { get; private set; }
    public float currentDistanceToIndexO { get; private set; }
    public int totalObjectsToHide => objectsToHide.Length;

    public void OnSectionChanged(string section)
    {
        if (section != Section.STUDIO.Value)
        {
            (minimumDistance, active) = (UsualDistance, true);
        }
    }

    public void OnStudioModeChanged() =>
        minimumDistance = StudioMode.Parse(CurrentStudioMode.Value) == StudioMode.VIDEO ? VideoDistance : UsualDistance;

    /// <summary>
    /// Unlike DetectionState, this leaves the props as they are, so a hidden one stays hidden in
    /// ANGLES mode.
    /// </summary>
    public void CurrentSnapshotMode(string mode) => active = mode != SnapshotMode.ANGLES.Value;

    public void DetectionState(bool activate)
    {
        active = activate;
        if (!activate)
        {
            // Detection no longer runs to bring a hidden prop back, so all are shown here.
            SwitchAll(true);
        }
    }

    public void GetCameraSettings() => cam = Engine.Scene.MainCamera;

    /// <summary>Hides every prop from a high camera, and shows them all to a low one.</summary>
    public void YDetection()
    {
        // The first prop stands for the state of all. A high camera hides them if it is shown, a
        // low one shows them if it is hidden; otherwise nothing is switched. With a Max of 3, a
        // camera at 3.5 is high and one at 3 is low.
        if (active && cam != null && objectsToHide is [var first, ..] && MeasureIsHigh(cam) == first.IsActiveSelf)
        {
            SwitchAll(!first.IsActiveSelf);
        }
    }

    /// <summary>Hides the near props from a high camera, and shows the far ones to a low one.</summary>
    public void YDetection(float unused)
    {
        if (!active || cam == null)
        {
            return;
        }

        var (eye, isHigh) = (cam.Transform.Position, MeasureIsHigh(cam));
        itemDistance = Array.ConvertAll(centres, centre => Vector3.Distance(eye, centre));
        foreach (var (prop, distance) in objectsToHide.Zip(itemDistance))
        {
            // With a limit of 6, a high camera 5 from a centre hides that prop, and a low one 7
            // from a prop's position shows it. A high camera far away or a low one nearby changes
            // nothing.
            if (isHigh ? distance < minimumDistance : Vector3.Distance(eye, prop.Transform.Position) > minimumDistance)
            {
                prop.SetActive(!isHigh);
            }
        }
    }

    protected override void OnStart()
    {
        // A prop without a renderer uses its own position. The centre stays where it was at the
        // start, even if the prop moves later.
        centres = Array.ConvertAll(objectsToHide, prop => prop.Get<MeshRenderer>()?.WorldBounds.Center ?? prop.Transform.Position);
        if (hideState is HideOnState.proximity or HideOnState.cameraHeightWithProximity)
        {
            itemDistance = new float[totalObjectsToHide];
        }

        // Collision mode keeps its collider and gets no camera here, so YDetection does nothing in
        // it until GetCameraSettings is called.
        if (hideState != HideOnState.collision)
        {
            Owner.Get<BoxCollider>()?.Enabled = false;
            GetCameraSettings();
        }
    }

    protected override void OnUpdate()
    {
        if (!active || hideState != HideOnState.proximity || cam == null)
        {
            return;
        }

        // Must be set before the loop, because DistanceAcrossFloor reads it.
        camPosition = cam.Transform.Position;
        for (var i = 0; i < centres.Length; i++)
        {
            objectsToHide[i].SetActive(DistanceAcrossFloor(centres[i]) >= minimumDistance);
        }

        if (centres is [var first, ..])
        {
            (firstItemPosition, currentDistanceToIndexO) = (first, DistanceAcrossFloor(first));
        }
    }

    protected override void OnEnable()
    {
        if (hideState == HideOnState.collision)
        {
            After(1, () =>
            {
                Log.Info("UpdateStop");
                alreadyIn = true;
            });
        }
    }

    protected override void OnDisable()
    {
        if (hideState == HideOnState.collision)
        {
            (Colliding, alreadyIn) = (true, false);
        }
    }

    /// <summary>
    /// Height is dropped: from (0, 2, 0) to (3, 0, 4) is 5, so with a limit of 6 that prop is
    /// hidden.
    /// </summary>
    private float DistanceAcrossFloor(Vector3 point) => ((point - camPosition) with { Y = 0 }).Length();

    private bool MeasureIsHigh(Camera camera) => (currentYValue = camera.Transform.Position.Y) > minMaxYValues.Max;

    private void SwitchAll(bool shown) => Array.ForEach(objectsToHide, prop => prop.SetActive(shown));
}
