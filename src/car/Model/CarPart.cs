using Newtonsoft.Json;

namespace Quor.Car;

/// <summary>One part, of a car or of the shared parts.</summary>
public sealed class CarPart
{
    /// <summary>Keeps a part out of the part list.</summary>
    public const string HiddenTag = "UI/Customization/menu/IgnoreUI";

    public string Name = "";

    /// <summary>Holds no "_", since an instance's name joins it to a mesh id with one.</summary>
    public string Id = "";
    public uint DataId;

    /// <summary>A <see cref="PartType"/> name, "ControlArmTuning", "LicensePlateBackground" or "LicensePlateFrame".</summary>
    public string Type = "";
    public ItemLocation Location;

    /// <summary>Ids of the parts that this one excludes.</summary>
    public List<string> PartRestrictions = [];

    /// <summary>The alternative mesh sets; the first is the default.</summary>
    public List<MeshBlueprintPermutation> MeshBlueprintPermutations = [];
    public List<string> Tags = [];

    // Of these, only the record that belongs to the part's type means anything.
    public RimsItem Rims = new();
    public TireItem Tires = new();
    public FenderItem Fenders = new();
    public ControlArmTuning ControlArmTuning = new();
    public LicensePlateBackground LicensePlateBackground = new();
    public LicensePlateFrame LicensePlateFrame = new();

    /// <summary>An absent list and an empty one differ for "stretch" tyres.</summary>
    public List<PerformanceModifierDefinition>? modifier;

    /// <summary>True once the part was fitted as a default part.</summary>
    [JsonIgnore] public bool isStock;

    /// <summary>Every other location means the rear axle.</summary>
    [JsonIgnore]
    public bool IsFront => Location == ItemLocation.ItemPosition_Front;

    public override string ToString() => Name;
}

public enum ItemLocation
{
    ItemPosition_Front,
    ItemPosition_Rear,
    ItemPosition_None,
}

public enum PartType
{
    SideSkirts,
    SideTrim,
    Bumper,
    Lights,
    Fenders,
    Diffuser,
    Exhaust,
    Hood,
    Spoiler,
    Rims,
    Roof,
    Grille,
    WingMirrors,
    Splitter,
    BrakeDiscs,
    Calipers,
    Tires,
    Canards,
    TrunkLid,
    Suspension,
    LightBarRoof,
    RollCage,
}
