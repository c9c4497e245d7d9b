using Quor.Car;
using static Quor.Car.RaceVehicleAttributeToModify;

namespace Quor.Content;

/// <summary>
/// Where a car's wheels stand and which shared parts it comes with: all that a car has to say for its wheels, stance and plate
/// to work. Lengths are metres, from an origin on the ground.
/// </summary>
public sealed record WheelFitment
{
    public const float FrontWidth = 0.25f;
    public const float RearWidth = 0.28f;

    /// <summary>How much wider than stock a rim gets under a wide fender. It grows inboard.</summary>
    private const float WideRimGain = 0.04f;

    // Lowering tips the tops of the wheels in, which is what lets them slip inside the fender lips.
    private const float StockCamberDegrees = 0.8f;
    private const float CamberDegreesWhenLowered = 2.4f;
    private const float CamberDegreesOfSlider = 7;

    /// <summary>The camber slider moves the wheel out by this share of what its top tips in, so the top stays near the lip.</summary>
    private const float CamberPoke = 0.75f;

    private const uint TuningDataId = 900_000;

    public required float FrontAxleZ { get; init; }

    public required float RearAxleZ { get; init; }

    /// <summary>From the outer face of one tyre to that of the other.</summary>
    public required float FrontTrack { get; init; }

    /// <inheritdoc cref="FrontTrack"/>
    public required float RearTrack { get; init; }

    /// <summary>Of the tyres.</summary>
    public required float Diameter { get; init; }

    /// <summary>How far the lowest stance is below the height at which the car is modelled.</summary>
    public float MaxDrop { get; init; } = 0.05f;

    public RimStyle Rim { get; init; }

    public TyreStyle Tyre { get; init; }

    public DiscStyle Disc { get; init; }

    public CaliperStyle Caliper { get; init; }

    public PlateStyle Plate { get; init; }

    public static float Width(ItemLocation axle) => axle == ItemLocation.ItemPosition_Front ? FrontWidth : RearWidth;

    /// <summary>The wheel data of a pair of fenders, each of which stands that much further out than the stock one.</summary>
    public static FenderItem Fender(ItemLocation axle, float extraWidth)
    {
        var attribute = axle == ItemLocation.ItemPosition_Front ? ATM_ZeltWheelXOffsetTopFront : ATM_ZeltWheelXOffsetTopRear;
        var pushOut = new PerformanceModifierDefinition
        {
            attributeToModify = (uint)attribute,
            modificationType = (uint)RaceVehicleModificationType.ModificationType_Addition,
            value = extraWidth,
        };
        return new FenderItem
        {
            location = axle,
            overrideRimWidth = extraWidth > 0,
            rimWidth = Width(axle) + MathF.Min(extraWidth, WideRimGain),
            maxBodyYOffset = 0.1f,
            modifier = extraWidth > 0 ? [pushOut] : [],
        };
    }

    /// <summary>Sets the car's wheel and chassis records, and adds to its parts, shared parts and default parts.</summary>
    public void ApplyTo(QuorCar asset)
    {
        var car = asset.Car;
        car.Wheels = [WheelAt(true, true), WheelAt(true, false), WheelAt(false, true), WheelAt(false, false)];
        car.WheelCustomization = new WheelCustomization
        {
            FrontWheelDiameter = Diameter,
            RearWheelDiameter = Diameter,
            SectionWidthFront = FrontWidth * 1000,
            SectionWidthRear = RearWidth * 1000,
        };
        car.ChassisConfig.WheelPositioning = new WheelPositioning
        {
            FrontAxle = FrontAxleZ,
            WheelBase = FrontAxleZ - RearAxleZ,
            TrackWidthFront = FrontTrack,
            TrackWidthRear = RearTrack,
        };
        car.StanceOverride = new StanceOverride { UseOverride = true };
        car.MaxBodyYOffset = MaxDrop;

        car.DefaultVisualCustomizationItems.AddRange(
            [.. PartKinds.Rims.Ids(Rim), .. PartKinds.Tyres.Ids(Tyre), .. PartKinds.Discs.Ids(Disc), .. PartKinds.Calipers.Ids(Caliper)]);
        asset.SharedParts.AddRange(
            [.. PartKinds.Rims.AllIds, .. PartKinds.Tyres.AllIds, .. PartKinds.Discs.AllIds, .. PartKinds.Calipers.AllIds]);
        asset.SharedParts.Add(PartKinds.Plates.Id(Plate, ItemLocation.ItemPosition_None));
        asset.SharedParts.Add(PartKinds.PlateFrames.Id(Plate, ItemLocation.ItemPosition_None));
        asset.Parts.Add(TuningPart());
    }

    private static float Camber(float degrees) => StanceSettingsManager.CamberLever * MathF.Tan(degrees * Scalar.DegreesToRadians);

    /// <summary>A slider, with what it does to each attribute at its low and its high end.</summary>
    private static ControlArmTuningEntry Slider(
        string label, params (RaceVehicleAttributeToModify Attribute, float Low, float High)[] effects) => new()
        {
            LabelId = label,
            TuningProperties = [.. effects.Select(effect => new ControlArmTuningProperty
            {
                AttributeToModify = (uint)effect.Attribute,
                ModificationType = (uint)RaceVehicleModificationType.ModificationType_Addition,
                ModificationMin = effect.Low,
                ModificationMax = effect.High,
            })],
        };

    private Wheel WheelAt(bool isFront, bool isLeft)
    {
        // Car data are mirrored in x, so the left is at +x.
        var x = (isFront ? FrontTrack - FrontWidth : RearTrack - RearWidth) / (isLeft ? 2 : -2);
        var transform = QuorTransform.Identity();
        transform.Translation = new Vector3(x, Diameter / 2, isFront ? FrontAxleZ : RearAxleZ);
        return new Wheel { Id = CarNodes.WheelContainer(isFront, isLeft), Transform = transform };
    }

    private CarPart TuningPart()
    {
        var (lowered, stock, most) = (Camber(CamberDegreesWhenLowered), Camber(StockCamberDegrees), Camber(CamberDegreesOfSlider));
        var poke = CamberPoke * Diameter / 2 * MathF.Sin(CamberDegreesOfSlider * Scalar.DegreesToRadians);
        return new CarPart
        {
            Id = "control-arms",
            DataId = TuningDataId,
            Name = "Adjustable control arms",
            Type = StanceSettingsManager.TuningPartType,
            Location = ItemLocation.ItemPosition_None,
            ControlArmTuning =
            {
                TuningEntries =
                [
                    Slider(
                        StanceSettingsManager.RideHeightLabel,
                        (ATM_ZeltBodyYOffset, -MaxDrop, 0),
                        (ATM_ZeltWheelCamberBottomFront, lowered, stock),
                        (ATM_ZeltWheelCamberBottomRear, lowered, stock)),
                    Slider(
                        StanceSettingsManager.CamberFrontLabel,
                        (ATM_ZeltWheelCamberBottomFront, 0, most),
                        (ATM_ZeltWheelXOffsetBottomFront, 0, poke)),
                    Slider(
                        StanceSettingsManager.CamberRearLabel,
                        (ATM_ZeltWheelCamberBottomRear, 0, most),
                        (ATM_ZeltWheelXOffsetBottomRear, 0, poke)),
                ],
            },
        };
    }
}
