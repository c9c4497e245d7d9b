using System.Collections;
using Quor.Car;

namespace Quor.Presentation;

/// <summary>
/// The turntable of favourite cars, of which one is shown at a time. It lives on the showroom's root, so it is enabled whenever
/// the showroom comes back into view.
/// </summary>
public sealed partial class ShowroomManager : Component
{
    public const float ROTATE_ANGLE_BETWEEN_CARS = 72;
    public const float ROTATE_DURATION = 1;

    private float angleTarget;
    private FrameTask? rotation;
    private bool inShowRoom = true;

    public required CarHolder ActiveCar { get; init; }
    public required SceneObject WorkshopModel { get; init; }
    public required SceneObject ShowroomModel { get; init; }

    /// <summary>All that turns with the turntable.</summary>
    public required SceneObject[] ShowroomRotation { get; init; }

    public required ShowRoomCarHolder[] CarHolders { get; init; }
    public required Curve rotationSpeed { get; init; }

    /// <summary>Carries the id of the car in front, or "" for an empty slot.</summary>
    public GameEventString ShowroomNewActiveCarEvent { get; } = new();

    public int CurrentSelection { get; private set; }

    public int numberOfSlots => CarHolders.Length;

    public ParkingLot SelectedLot => CarHolders[CurrentSelection].ParkingLot;

    /// <summary>The favourite of the selected slot, loaded or not.</summary>
    public string? SelectedCarId => Favorites.ElementAtOrDefault(CurrentSelection);

    public void Next() => Turn(1);

    public void Prev() => Turn(-1);

    /// <summary>Turns there at once.</summary>
    public void SetCurrentSelection(int index)
    {
        rotation?.Stop();
        QuickRotate(ROTATE_ANGLE_BETWEEN_CARS * (index - CurrentSelection));
        CurrentSelection = index;
        ShowOnlySelectedSlot();
    }

    public void OnSectionChanged(string section)
    {
        inShowRoom = section == Section.SHOWROOM.Value;
        if (!inShowRoom)
        {
            StopLoading();
        }
        else if (IsRunning)
        {
            DoLoadCars();
        }
    }

    protected override void OnEnable()
    {
        FavoriteCarsSavedState.Load();
        WorkshopModel.SetActive(false);
        ShowroomModel.SetActive(true);
        DoLoadCars();
    }

    protected override void OnStart() => SetCurrentSelection(0);

    /// <summary>A turn that is cut short must not leave the turntable between two slots.</summary>
    protected override void OnDisable()
    {
        SetCurrentSelection(CurrentSelection);
        StopLoading();
    }

    private void Turn(int direction)
    {
        // The wrap editor bakes the active car, which a turn would change under it.
        if (rotation is { IsDone: false } || bakingLot != null)
        {
            return;
        }

        CurrentSelection = (CurrentSelection + direction + numberOfSlots) % numberOfSlots;
        CarHolders[CurrentSelection].Show();
        ActiveCar.car = SelectedLot.QuorCar;
        rotation = StartTask(Rotate(direction * ROTATE_ANGLE_BETWEEN_CARS));
    }

    private IEnumerator Rotate(float degrees)
    {
        var start = angleTarget;
        angleTarget += degrees;
        yield return Tween.Over(ROTATE_DURATION, progress => SetAngle(Scalar.Lerp(start, angleTarget, rotationSpeed.Evaluate(progress))));
        ShowOnlySelectedSlot();
        MakeActive(SelectedLot.QuorCar);
    }

    private void QuickRotate(float degrees) => SetAngle(angleTarget += degrees);

    private void SetAngle(float degrees)
    {
        foreach (var turned in ShowroomRotation)
        {
            turned.Transform.LocalEulerAngles = turned.Transform.LocalEulerAngles with { Y = degrees };
        }
    }

    private void ShowOnlySelectedSlot()
    {
        foreach (var holder in CarHolders.Where(holder => holder.ParkingLot != SelectedLot))
        {
            holder.Hide();
        }

        CarHolders[CurrentSelection].Show();
    }

    private void MakeActive(QuorCar? car)
    {
        ActiveCar.car = car;
        ShowroomNewActiveCarEvent.Raise(car?.CarId ?? "");
    }
}
