using Quor.Car;

namespace Quor.Presentation;

// The free-look camera of part and wrap editing. Tasks move two wanted points, and the camera's targets chase them.
public sealed partial class CameraManager
{
    private const float MoveSeconds = 0.8f;
    private const float ZoomSeconds = 0.5f;
    private const float ChasePerFrame = 0.3f;

    private readonly AnimatedPosition freelookPosition = new();
    private readonly AnimatedPosition freelookTarget = new();
    private FrameTask[] moves = [];

    /// <summary>False while a hard cut is due.</summary>
    private bool blendCut = true;

    public required VirtualCamera freelookCamera { get; init; }
    public required FreeCameraOverride freelookCameraOverride { get; init; }
    public required FreeCameraOffset freelookCameraOffset { get; init; }
    public required Transform freelookPositionSmoothed { get; init; }
    public required Transform freelookTargetSmoothed { get; init; }

    public Vector3 freeCameraDefaultOffset { get; init; }
    public Vector3 freeCameraCloseUpOffset { get; init; }

    /// <summary>Scales the close-up field of view of the placement that moves there; one that jumps takes it as it is.</summary>
    public float fieldofViewOffset { get; private set; } = 1;

    /// <summary>Has the next frame snap the free-look camera to its place.</summary>
    public void HardCut() => blendCut = false;

    private void ChaseWantedPoints()
    {
        Chase(blendCut ? ChasePerFrame : 1);
        if (!blendCut)
        {
            blendCut = true;
            SetActiveCamera(animate: false, closeUp: false);
        }
    }

    private void Chase(float share)
    {
        freelookPositionSmoothed.Position = Vector3.Lerp(freelookPositionSmoothed.Position, freelookPosition.pos, share);
        freelookTargetSmoothed.Position = Vector3.Lerp(freelookTargetSmoothed.Position, freelookTarget.pos, share);
    }

    /// <summary>Drops the user's offsets without a jump: the next move starts from where they have dragged the camera.</summary>
    private void ReleaseFreeLookCamera(bool closeUp)
    {
        var isEditing = cameraState.IsAutoCamera && (cameraState.IsWrapCamera || cameraState.IsPartCamera);
        freelookCameraOverride.useDamping = freelookCameraOverride.useAutoBack = !isEditing;
        freelookCameraOffset.useOffset = isEditing || (!closeUp && !cameraState.IsWrapCamera);
        freelookCameraOverride.ResetOffset();
        freelookPosition.pos = freelookPositionSmoothed.Position = freelookCamera.Transform.Position;
    }

    private void ActivateFreeLookCamera(bool animate, bool closeUp)
    {
        var location = cameraState.InteractionPointLocation;
        if (ActiveCar.car is { } car && car.Car.InteractionPointByLocation.TryGetValue(location, out var point))
        {
            freelookCamera.Priority = CameraPriority.Live;
            CalculateAutoCameraPosition(car, point, animate, closeUp);
        }
        else
        {
            Log.Info("No camera at " + location);
        }
    }

    private void CalculateAutoCameraPosition(QuorCar car, InteractionPoint point, bool animate, bool closeUp)
    {
        var placement = AutoCameraPlacement.FromData(car, point, closeUp, closeUp ? freeCameraCloseUpOffset : freeCameraDefaultOffset);
        if (cameraState.IsPartCamera)
        {
            placement = placement.ForPart(car, point, closeUp);
        }
        else if (cameraState.IsWrapCamera)
        {
            placement = placement.ForWrap();
            freelookCameraOverride.currentPoint = point.Location.ToString();
            freelookCameraOverride.nextPosition = closeUp ? freelookCameraOverride.nextPosition : placement.Eye;
        }

        freelookCameraOffset.m_Offset = placement.Slide;
        (freelookCamera.Follow, freelookCamera.LookAt) = (freelookPositionSmoothed, freelookTargetSmoothed);
        Array.ForEach(moves, move => move.Stop());
        var fieldOfView = point.InteractionPointCameraDescription.closeupCameraFieldOfView;
        fieldofViewOffset = placement.Widening;
        if (animate)
        {
            moves = [Zoom(fieldOfView * fieldofViewOffset), Move(freelookPosition, placement.Eye), Move(freelookTarget, placement.Target)];
        }
        else
        {
            (freelookCamera.FieldOfView, freelookPosition.pos, freelookTarget.pos) = (fieldOfView, placement.Eye, placement.Target);
            Chase(1);
        }
    }

    private FrameTask Zoom(float to)
    {
        var from = freelookCamera.FieldOfView;
        return StartTask(Tween.Over(ZoomSeconds, progress => freelookCamera.FieldOfView = float.Lerp(from, to, progress)));
    }

    /// <summary>Each step starts from where the last one ended, so the move eases out.</summary>
    private FrameTask Move(AnimatedPosition point, Vector3 to) =>
        StartTask(Tween.Over(MoveSeconds, progress => point.pos = Vector3.Lerp(point.pos, to, progress)));
}
