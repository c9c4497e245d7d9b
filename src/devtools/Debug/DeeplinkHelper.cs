using Quor.Car;

namespace Quor.DevTools;

/// <summary>A start-up shortcut: loads one car and opens it in the workshop, on its front left rim, after every load.</summary>
public sealed class DeeplinkHelper : Component
{
    public required CameraState cameraState { get; init; }

    public required EditModeData CurrentEditMode { get; init; }

    public required CarWorkshop CarWorkshop { get; init; }

    public required string CarId { get; init; }

    protected override void OnStart()
    {
        CarWorkshop.OnCarLoaded += OnCarLoaded;
        CarWorkshop.LoadCar(CarId);
    }

    private void OnCarLoaded(QuorCar car)
    {
        Owner.Get<MockNavigator>()?.navigateReset();
        cameraState.Id = "PartAuto";
        cameraState.InteractionPointLocation = InteractionPointLocation.RimsFrontLeft;
        CurrentEditMode.mode = EditMode.PARTS;
    }
}
