/*
 * Works out a car's stance in one full pass: it copies the car's three sliders, clears the totals,
 * adds up what the tuning entries contribute, then writes the chassis height and wheel tilt to the
 * scene nodes and raises the update event. The setters store their slider on the active car before
 * running that pass, because the pass reads the sliders back from the car. Wheel offsets are only
 * computed here; RimsSettingsManager.ComputeWheelPositions reads them to spread the wheels.
 */
using static Quor.Car.RaceVehicleAttributeToModify;

namespace Quor.Car;

/// <summary>Turns three sliders of 0..1 into ride height, camber and wheel offsets, through the car's tuning tables.</summary>
public sealed class StanceSettingsManager : Component
{
    public const string TuningPartType = "ControlArmTuning";
    public const string RideHeightLabel = "ID_TUNING_RIDEHEIGHTHEIGHT";
    public const string CamberFrontLabel = "ID_TUNING_CAMBERFRONT";
    public const string CamberRearLabel = "ID_TUNING_CAMBERREAR";

    /// <summary>A camber value is how far the foot of a lever of this length is pushed outwards.</summary>
    public const float CamberLever = 2;

    public event Action? OnStanceSettingsUpdated;

    public required CarHolder ActiveCar { get; init; }

    public float rideHeightSlider { get; private set; }

    public float camberFrontSlider { get; private set; }

    public float camberRearSlider { get; private set; }

    /// <summary>How far the tuning raises the chassis, before the fenders have their say.</summary>
    public float rideHeight { get; private set; }

    /// <summary>
    /// Assigned where the other totals are summed, so the last matching tuning property wins; 0 if
    /// there is none.
    /// </summary>
    public float carMultiplier { get; private set; }

    public float OffsetXFrontBottom { get; private set; }

    public float OffsetXRearBottom { get; private set; }

    public float camberFrontBottom { get; private set; }

    public float camberRearBottom { get; private set; }

    public static float Remap(float value, float aLow, float aHigh, float bLow, float bHigh) =>
        Scalar.Lerp(bLow, bHigh, Scalar.InverseLerp(aLow, aHigh, value));

    /// <summary>
    /// Without an override the slider passes through unchanged. With a range of 0.25..0.75,
    /// position 1 becomes 0.75, so the car uses only part of its tuning.
    /// </summary>
    public static float remapRideHeightSlider(QuorCar car, float value) =>
        car.Car.StanceOverride is { UseOverride: true } range ? Remap(value, 0, 1, range.RideHeightMin, range.RideHeightMax) : value;

    public static float remapCamberFrontSlider(QuorCar car, float value) =>
        car.Car.StanceOverride is { UseOverride: true } range ? Remap(value, 0, 1, range.CamberFrontMin, range.CamberFrontMax) : value;

    public static float remapCamberRearSlider(QuorCar car, float value) =>
        car.Car.StanceOverride is { UseOverride: true } range ? Remap(value, 0, 1, range.CamberRearMin, range.CamberRearMax) : value;

    public void SetRideHeight(float normSlider) => MoveSlider(normSlider, car => car.RideHeight = normSlider);

    public void SetCamberFront(float normSlider) => MoveSlider(normSlider, car => car.CamberFront = normSlider);

    public void SetCamberRear(float normSlider) => MoveSlider(normSlider, car => car.CamberRear = normSlider);

    /// <summary>Goes by the active car's own sliders: in the showroom, the car that was loaded last is often another one.</summary>
    public void UpdateStance()
    {
        if (ActiveCar.car is { } car)
        {
            ApplySettingsFromCustomization(car);
        }
    }

    public void ApplySettingsFromCustomization(QuorCar car)
    {
        (rideHeightSlider, camberFrontSlider, camberRearSlider) = (car.RideHeight, car.CamberFront, car.CamberRear);
        // Tune adds to the totals, so without this each pass would pile its amounts onto those of
        // the one before.
        ResetValues();
        UpdateAllTunings(car);
        UpdateFinalRideHeight(car);
        UpdateFinalCamberFront(car);
        UpdateFinalCamberRear(car);
        OnStanceSettingsUpdated?.Invoke();
    }

    public void ResetValues() =>
        rideHeight = carMultiplier = OffsetXFrontBottom = OffsetXRearBottom = camberFrontBottom = camberRearBottom = 0;

    /// <summary>Does nothing: a car's models already stand at its base stance.</summary>
    public void ApplyBaseCarConfig(QuorCar car) { }

    public void UpdateAllTunings(QuorCar car)
    {
        // Only the first part of this type counts. Without one the totals stay at zero, and the
        // pass still goes on to set the chassis height to 0 and remove the wheels' tilt.
        if (car.CarPartsByType.GetValueOrDefault(TuningPartType) is not [{ ControlArmTuning: { } tuning }, ..])
        {
            Log.Info("No control arm tuning part available");
            return;
        }

        foreach (var entry in tuning.TuningEntries)
        {
            // Labels other than the two for camber take the ride height slider, but Tune drops the
            // amounts of those it does not list.
            var slider = entry.LabelId switch
            {
                CamberFrontLabel => remapCamberFrontSlider(car, camberFrontSlider),
                CamberRearLabel => remapCamberRearSlider(car, camberRearSlider),
                _ => remapRideHeightSlider(car, rideHeightSlider),
            };
            foreach (var property in entry.TuningProperties)
            {
                // With a minimum of -0.1, a maximum of 0.1 and a slider of 0.75, the amount is
                // 0.05.
                var amount = property.ModificationMin + (property.ModificationMax - property.ModificationMin) * slider;
                Tune(entry.LabelId, (RaceVehicleAttributeToModify)property.AttributeToModify, amount);
            }
        }
    }

    /// <summary>Moves the chassis, as far as the fitted fenders and the car allow.</summary>
    public void UpdateFinalRideHeight(QuorCar car)
    {
        // A negative MaxBodyYOffset means no limit from the car, while 0 holds the chassis at 0.
        // The appended value also keeps Min from throwing when no fenders are fitted.
        var limit = car.ActiveParts.Where(CarWorkshopUtils.isFendersPart)
            .Select(part => part.Fenders.maxBodyYOffset)
            .Append(car.Car.MaxBodyYOffset >= 0 ? car.Car.MaxBodyYOffset : float.MaxValue)
            .Min();
        var chassis = car.ChassiTransform!.Transform;
        // The limit caps the distance in either direction: a ride height of -0.08 under a limit of
        // 0.05 gives -0.05.
        chassis.LocalPosition = chassis.LocalPosition with { Y = MathF.Min(MathF.Abs(rideHeight), limit) * (rideHeight < 0 ? -1 : 1) };
    }

    public void UpdateFinalCamberFront(QuorCar car) => TiltWheels(car, isFront: true, camberFrontBottom);

    public void UpdateFinalCamberRear(QuorCar car) => TiltWheels(car, isFront: false, camberRearBottom);

    private static void TiltWheels(QuorCar car, bool isFront, float camber)
    {
        // A camber of 0.2 over the lever of 2 gives a tilt of about -5.7 degrees. Both sides take
        // the same rotation, because the containers on the right are turned round.
        var tilt = Euler.ToRotation(0, 0, -MathF.Atan2(camber, CamberLever) * Scalar.RadiansToDegrees);
        car.WheelNode(isFront, isLeft: true).Transform.LocalRotation = tilt;
        car.WheelNode(isFront, isLeft: false).Transform.LocalRotation = tilt;
    }

    private void MoveSlider(float position, Action<QuorCar> store)
    {
        // A non-finite position or a missing car changes nothing and raises no event.
        if (float.IsFinite(position) && ActiveCar.car is { } car)
        {
            store(car);
            ApplySettingsFromCustomization(car);
        }
    }

    /// <summary>The ride height may act on everything, a camber slider only on its own axle.</summary>
    private void Tune(string label, RaceVehicleAttributeToModify attribute, float amount) => _ = (attribute, label) switch
    {
        (ATM_ZeltMultiplier, RideHeightLabel) => carMultiplier = amount,
        (ATM_ZeltBodyYOffset, RideHeightLabel) => rideHeight += amount,
        (ATM_ZeltWheelCamberBottomFront, RideHeightLabel or CamberFrontLabel) => camberFrontBottom += amount,
        (ATM_ZeltWheelXOffsetBottomFront, RideHeightLabel or CamberFrontLabel) => OffsetXFrontBottom += amount,
        (ATM_ZeltWheelCamberBottomRear, RideHeightLabel or CamberRearLabel) => camberRearBottom += amount,
        (ATM_ZeltWheelXOffsetBottomRear, RideHeightLabel or CamberRearLabel) => OffsetXRearBottom += amount,
        _ => 0,
    };
}
