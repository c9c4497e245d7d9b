/*
 * Turns changes in the shared camera state into camera priorities. Section and edit mode changes
 * write an id, a location and a close-up flag into that state; OnUpdate compares them with the
 * values last acted on and calls SetActiveCamera on a difference. That idles the collected
 * cameras, then hands over to the free-look camera or raises those named by the id. OnStart has to
 * run first, because it collects the cameras and finds the blender.
 */
using Quor.Car;
using static Quor.Presentation.CameraLocations;

namespace Quor.Presentation;

/// <summary>
/// The camera director. Whoever wants another camera writes the shared camera state; the director notices in its next update
/// and makes that camera live.
/// </summary>
public sealed partial class CameraManager : Component
{
    private const float BlackCoverSeconds = 1;

    private static readonly CameraBlend cutBlend = CameraBlend.Cut;
    private static readonly CameraBlend defaultBlend = new(0.8f);

    private CameraBlender? blender;
    private List<CameraElement> allCameraElements = [];
    private List<VirtualCamera> allVirtualCameras = [];
    private string currentCameraStateId = "";
    private InteractionPointLocation currentAutoCamera;
    private bool currentCloseUpStatus;

    /// <summary>Part or wrap editing was entered before its car had been loaded.</summary>
    private bool awaitsCar;

    /// <summary>Carries a JSON array of the locations that the host can offer.</summary>
    public event Action<string>? OnCameraListUpdate;

    /// <inheritdoc cref="OnCameraListUpdate"/>
    public event Action<string>? OnWheelCameraListUpdate;

    public event Action? cameraChangedEvent;

    public required CameraState cameraState { get; init; }
    public required CarHolder ActiveCar { get; init; }
    public required EditModeData CurrentEditMode { get; init; }
    public WorkshopManager? workshop { get; init; }

    // The director takes the section from its event and places the free-look camera by its own targets; these two are for
    // whoever looks at it in the scene.
    public StringVariable? currentSection { get; init; }
    public Transform? followTarget { get; init; }

    public required CameraList genericCameraList { get; init; }
    public required CameraList studioCameraList { get; init; }

    public required VirtualCamera showroomCamera { get; init; }
    public required VirtualCamera workshopOverviewCamera { get; init; }
    public required VirtualCamera uiCamera { get; init; }

    public void OnSectionChanged(string section)
    {
        // Drops a wait left from the earlier section, so a car that loads later does not pull the
        // camera back into editing. ShowEditMode sets it again if the workshop still lacks a car.
        awaitsCar = false;
        blender?.DefaultBlend = section == Section.STUDIO.Value ? cutBlend : defaultBlend;
        if (section == Section.SHOWROOM.Value)
        {
            ShowShowroom();
        }
        else if (section == Section.WORKSHOP.Value)
        {
            ShowEditMode(CurrentEditMode.mode);
        }
    }

    protected override void OnStart()
    {
        blender = Engine.Scene.MainCamera?.Owner.Get<CameraBlender>();
        allCameraElements = [.. genericCameraList.list, .. studioCameraList.list];
        // Only cameras whose objects are active at this moment are collected; one switched on
        // later gets no priority or visibility changes from this list.
        allVirtualCameras = Owner.FindAllBelow<VirtualCamera>().FindAll(camera => camera.Owner.IsActive);
        (cameraState.ShowBlackCover, cameraState.IsWheelCamera) = (true, false);
        ShowShowroom();
        OnWheelCameraListUpdate?.Invoke(Json.Compact(WheelCamerasNear(cameraState.InteractionPointLocation)));
        After(BlackCoverSeconds, () => cameraState.ShowBlackCover = false);
    }

    protected override void OnUpdate()
    {
        if (awaitsCar && ActiveCar.car != null)
        {
            // The id may be the same as before the car came, so the remembered one is cleared to
            // make FollowCameraState see a change. ShowEditMode then finds a car, which ends the
            // wait.
            currentCameraStateId = "";
            ShowEditMode(CurrentEditMode.mode);
        }

        FollowCameraState();
        ChaseWantedPoints();
        currentCameraStateId = cameraState.Id;
        // Set after FollowCameraState, which may have just put this camera back to idle with the
        // rest.
        uiCamera.Priority = cameraState.UseUIMode ? CameraPriority.UI : CameraPriority.Idle;
    }

    private void FollowCameraState()
    {
        // One kind of change is handled per update, the id first. This branch does not itself
        // update the remembered location or close-up flag, so a difference in them is picked up in
        // a following update.
        if (cameraState.Id != currentCameraStateId)
        {
            SetActiveCamera(animate: false, closeUp: false);
        }
        else if (cameraState.InteractionPointLocation != currentAutoCamera)
        {
            currentAutoCamera = cameraState.InteractionPointLocation;
            cameraState.UseCloseUp = currentCloseUpStatus = false;
            SetActiveCamera(animate: true, closeUp: false);
        }
        else if (cameraState.UseCloseUp != currentCloseUpStatus)
        {
            currentCloseUpStatus = cameraState.UseCloseUp;
            SetActiveCamera(animate: true, currentCloseUpStatus);
        }
    }

    private void ShowShowroom()
    {
        cameraState.Id = CameraIds.Showroom;

        // Switched on anew, the overview starts its orbit from where the showroom camera stands.
        var (overview, from) = (workshopOverviewCamera, showroomCamera.Transform);
        overview.Enabled = false;
        (overview.Transform.Position, overview.Transform.Rotation) = (from.Position, from.Rotation);
        overview.Enabled = true;
    }

    private void ShowEditMode(EditMode mode)
    {
        var car = ActiveCar.car;
        // Without a car no location can be checked, so a default request goes out now and OnUpdate
        // repeats it once the car is there.
        awaitsCar = car == null && (mode == EditMode.WRAP || mode == EditMode.PARTS);
        switch (mode.Value)
        {
            case "":
                Request(CameraIds.Overview, InteractionPointLocation.None);
                workshopOverviewCamera.ScreenX = 0.5f;
                break;
            case nameof(EditMode.WRAP):
                Request(CameraIds.Wrap, preferredWrapCameraList[0]);
                cameraState.UseCloseUp = true;
                OnCameraListUpdate?.Invoke(Json.Compact(preferredWrapCameraList));
                break;
            case nameof(EditMode.PARTS):
                var offered = Array.FindAll(preferredPartCameraList, location => car?.HasPointAt(location) ?? false);
                // Takes the first offered location with a choice: if the car has A and B but only
                // B offers one, B is requested while the host still gets both. Without a car the
                // offer is empty, the test does not run, and the first preferred location is used.
                Request(CameraIds.Part, offered.FirstOrDefault(location => car!.OffersChoiceAt(location), preferredPartCameraList[0]));
                cameraState.UseCloseUp = false;
                OnCameraListUpdate?.Invoke(Json.Compact(offered));
                break;
        }
    }

    private void Request(string id, InteractionPointLocation location)
    {
        (cameraState.Id, cameraState.InteractionPointLocation) = (id, location);
        freelookCameraOverride.useOverride = cameraState.IsAutoCamera;
    }

    private void SetActiveCamera(bool animate, bool closeUp)
    {
        ReleaseFreeLookCamera(closeUp);
        // The cameras are all put back before one goes live. In a single pass with the activation,
        // a later camera could show objects again that the new one had just hidden.
        foreach (var camera in allVirtualCameras)
        {
            camera.Priority = CameraPriority.Idle;
            camera.Owner.Get<CameraObjectVisibility>()?.ObjectVisibility(true);
        }

        // With the paint id neither branch runs: no camera is raised here, but the event below
        // still fires.
        if (cameraState.IsAutoCamera)
        {
            FindPlaceInLists();
            ActivateFreeLookCamera(animate, closeUp);
        }
        else if (cameraState.Id != CameraIds.Paint)
        {
            ActivateNamedCamera(cameraState.Id);
        }

        cameraChangedEvent?.Invoke();
    }

    /// <summary>
    /// Element and camera are looked up separately: a missing element is logged and leaves null,
    /// yet a camera whose object bears the id still goes live.
    /// </summary>
    private void ActivateNamedCamera(string id)
    {
        cameraState.ActiveCameraElement = allCameraElements.Find(element => element.Id == id);
        if (cameraState.ActiveCameraElement == null)
        {
            Log.Warning("Can't find a camera element with name:" + id);
        }

        foreach (var camera in allVirtualCameras.Where(camera => camera.Owner.Name == id))
        {
            camera.Priority = CameraPriority.Live;
            camera.Owner.Get<CameraObjectVisibility>()?.ObjectVisibility(false);
            if (camera.Owner.Get<StudioCameraOverride>() is { } turnsRoom)
            {
                turnsRoom.OverrideWorkshopRotation();
            }
            else
            {
                // A camera without an override returns the rooms to their default, undoing the
                // turn an earlier camera may have made.
                workshop?.ResetWorkshop();
            }
        }
    }
}
