using static Quor.Car.RaceVehicleAttributeToModify;

namespace Quor.Car;

/// <summary>How far out the wheels of an axle stand: the car's track, plus what its parts and its stance add.</summary>
internal static class WheelTrack
{
    /// <summary>A stretched tyre is narrower at the tread than its rim, which can therefore stand further out.</summary>
    private const float StretchOffset = 0.015f;
    private const float MetresPerMillimetre = 0.001f;

    public static float Modify(float target, RaceVehicleModificationType type, float value) => type switch
    {
        RaceVehicleModificationType.ModificationType_Scalar => value * target,
        RaceVehicleModificationType.ModificationType_Addition => value + target,
        RaceVehicleModificationType.ModificationType_Override => value,
        _ => target,
    };

    /// <param name="followsTrack">False leaves the containers alone and moves only the wheels inside them.</param>
    public static void Spread(QuorCar car, bool isFront, float stanceOffset, bool followsTrack)
    {
        var offset = OffsetOfParts(car, isFront) + stanceOffset;
        foreach (var isLeft in (bool[])[true, false])
        {
            car.WheelNode(isFront, isLeft).Transform.LocalPosition = followsTrack ? Vector3.Zero : new Vector3(-offset, 0, 0);
            if (followsTrack)
            {
                var container = car.WheelContainer(isFront, isLeft).Transform;
                container.LocalPosition = container.LocalPosition with { X = (HalfTrack(car.Car, isFront) + offset) * (isLeft ? -1 : 1) };
            }
        }
    }

    /// <summary>From the car's middle to the middle of a stock tyre.</summary>
    private static float HalfTrack(Car car, bool isFront)
    {
        var (positioning, tires, tuning) = (car.ChassisConfig!.WheelPositioning!, car.WheelCustomization, car.ZeltConfig);
        return isFront
            ? (positioning.TrackWidthFront - tires.SectionWidthFront * MetresPerMillimetre) / 2 + tuning.WheelXOffsetBottomFront
            : (positioning.TrackWidthRear - tires.SectionWidthRear * MetresPerMillimetre) / 2 + tuning.WheelXOffsetBottomRear;
    }

    private static float OffsetOfParts(QuorCar car, bool isFront)
    {
        var attribute = (uint)(isFront ? ATM_ZeltWheelXOffsetTopFront : ATM_ZeltWheelXOffsetTopRear);
        var offset = 0f;
        foreach (var part in car.ActiveParts)
        {
            var modifiers = ModifiersOf(part);
            if (modifiers == null && IsStretchTire(part) && part.Location == Axles.Location(isFront))
            {
                offset += StretchOffset;
            }

            foreach (var modifier in modifiers?.Where(modifier => modifier.attributeToModify == attribute) ?? [])
            {
                offset = Modify(offset, (RaceVehicleModificationType)modifier.modificationType, modifier.value);
            }
        }

        return offset;
    }

    private static List<PerformanceModifierDefinition>? ModifiersOf(CarPart part) => part switch
    {
        { Type: nameof(PartType.Fenders), Fenders.modifier: [_, ..] own } => own,
        { Type: nameof(PartType.Tires), Tires.modifier: [_, ..] own } => own,
        _ => part.modifier,
    };

    private static bool IsStretchTire(CarPart part) =>
        CarWorkshopUtils.isTirePart(part) && part.Name.Contains("stretch", StringComparison.OrdinalIgnoreCase);
}
