using Newtonsoft.Json;

namespace Quor.Car;

/// <summary>A car's definition: what it is made of by default, and its measures.</summary>
public sealed class Car
{
    public string Id = "";
    public string Name = "";

    /// <summary>The car's numeric id, as text.</summary>
    public string? DataId;

    /// <summary>The mesh id of the body.</summary>
    public string BaseMesh = "";

    /// <summary>Ids of the parts that are fitted by default; <see cref="SubItems"/> follow them.</summary>
    public List<string> DefaultVisualCustomizationItems = [];
    public List<string> SubItems = [];

    /// <summary>Ids of the meshes whose first renderer is switched off.</summary>
    public List<string>? HiddenMeshes;
    public List<MeshVariationResolveTier> MeshVariationResolveTiers = [];
    public List<MeshCustomization> MeshCustomizations = [];
    public List<InteractionPoint> InteractionPoints = [];

    /// <summary>Linear RGB.</summary>
    public Vector3 DefaultPaint;

    /// <summary>The default paint's <see cref="MaterialIndices"/>, in sixteenths.</summary>
    public Vector3 Material;
    public float WindowTint;
    public WheelCustomization WheelCustomization = new();
    public ChassisConfig ChassisConfig = new();
    public ZeltConfig ZeltConfig = new();

    /// <summary>The first entry is a front wheel and the third a rear wheel.</summary>
    public List<Wheel> Wheels = [];
    public StanceOverride? StanceOverride;

    /// <summary>Negative for no limit.</summary>
    public float MaxBodyYOffset = -1;

    // Part of the stored format; nothing reads them.
    public string CarName = "";
    public string BlueprintName = "";
    public string ItemMetaDefinitionAlias = "";
    public List<Template> Templates = [];
    public Stats Stats = new();
    public List<string> TextureFiles = [];
    public List<string> Parts = [];
    public bool Enabled;
    public bool IsLoanerCar;

    private Dictionary<InteractionPointLocation, InteractionPoint>? interactionPointByLocation;

    /// <summary>The part type that is edited at a location; the same for every car.</summary>
    [JsonIgnore]
    public IReadOnlyDictionary<InteractionPointLocation, PartType> LocationPointPartType => PartTypeLocations.Table;

    /// <summary>The points of every level of the tree.</summary>
    [JsonIgnore]
    public IReadOnlyDictionary<InteractionPointLocation, InteractionPoint> InteractionPointByLocation =>
        interactionPointByLocation ??= DepthFirst(InteractionPoints).IndexBy(point => point.Location);

    [JsonIgnore]
    public IEnumerable<string> DefaultPartIds => DefaultVisualCustomizationItems.Concat(SubItems);

    private static IEnumerable<InteractionPoint> DepthFirst(List<InteractionPoint> points) =>
        points.SelectMany(point => DepthFirst(point.SubInteractionPointDatas).Prepend(point));

    /// <summary>A named set of parts.</summary>
    public sealed class Template
    {
        public string id = "";
        public List<string> parts = [];
    }
}

public sealed class Stats
{
    public float maxHP;
    public float maxTorque;
    public float performanceTier;
    public float performanceTierLowerLimit;
    public float performanceTierUpperLimit;
    public float quarterMileMPH;
    public float quarterMileTime;
    public float topSpeedMPH;
    public float zeroToOneHundred;
    public float zeroToSixty;
}
