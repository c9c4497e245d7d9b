namespace Quor.Car;

/// <summary>What each stance slider does to the chassis.</summary>
public sealed class ControlArmTuning
{
    public List<ControlArmTuningEntry> TuningEntries = [];
}

public sealed class ControlArmTuningEntry
{
    /// <summary>Names the slider.</summary>
    public string LabelId = "";

    /// <summary>A <see cref="TuningCategory"/>.</summary>
    public uint Category;
    public uint SliderRangeMin;
    public uint SliderRangeMax;
    public List<ControlArmTuningProperty> TuningProperties = [];
}

public sealed class ControlArmTuningProperty
{
    /// <summary>A <see cref="RaceVehicleAttributeToModify"/>.</summary>
    public uint AttributeToModify;

    /// <summary>A <see cref="RaceVehicleModificationType"/>.</summary>
    public uint ModificationType;
    public float ModificationMin;
    public float ModificationMax;
}

public sealed class PerformanceModifierDefinition
{
    /// <summary>A <see cref="RaceVehicleAttributeToModify"/>.</summary>
    public uint attributeToModify;

    /// <summary>A <see cref="RaceVehicleModificationType"/>.</summary>
    public uint modificationType;
    public float value;
}

/// <summary>The tuning codes that show on the car. The vehicle data have many more, which are ignored.</summary>
public enum RaceVehicleAttributeToModify : uint
{
    ATM_ZeltMultiplier = 3,
    ATM_ZeltWheelCamberBottomFront = 61,
    ATM_ZeltWheelCamberBottomRear = 62,
    ATM_ZeltBodyYOffset = 121,
    ATM_ZeltWheelXOffsetBottomFront = 124,
    ATM_ZeltWheelXOffsetTopFront = 125,
    ATM_ZeltWheelXOffsetBottomRear = 126,
    ATM_ZeltWheelXOffsetTopRear = 127,
}

public enum RaceVehicleModificationType : uint
{
    ModificationType_Scalar,
    ModificationType_Addition,
    ModificationType_Override,
}

public enum TuningCategory : uint
{
    TuningCategory_Visual,
    TuningCategory_Handling,
    TuningCategory_Exhaust,
    TuningCategory_None,
}
