using Newtonsoft.Json;

namespace Quor.Car;

/// <summary>A car's asset, as stored in its bundle, with the lookups into it. Once loaded it also holds the car on screen.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed partial class QuorCar
{
    [JsonProperty] public string Name = "";
    [JsonProperty] public string CarId = "";
    [JsonProperty] public Car Car = new();

    /// <summary>The car's own parts. Assembly appends those that <see cref="SharedParts"/> names.</summary>
    [JsonProperty] public List<CarPart> Parts = [];

    /// <summary>Ids of the parts that are borrowed from the shared-parts asset.</summary>
    [JsonProperty] public List<string> SharedParts = [];
    [JsonProperty] public List<CarMesh> Meshes = [];

    // Part of the stored format; nothing reads them.
    [JsonProperty] public WheelSettings FrontWheelSettings = new();
    [JsonProperty] public WheelSettings RearWheelSettings = new();
    [JsonProperty] public List<string> Textures = [];
    [JsonProperty] public CarPointsObject Points = new();
    [JsonProperty] public Vector3 ShadowProjectorPosition;
    [JsonProperty] public List<string> CustomPartList = [];

    /// <summary>The saved record; null once the car is destroyed.</summary>
    [JsonProperty] public CarSlot? CurrentCarSlot = new();

    /// <summary>The record's wrap, decoded. Its base paint is the car's paint.</summary>
    [JsonProperty] public CarWrap CarWrap = new();

    private const float NotRead = -1;

    private Dictionary<string, CarPart>? carPartsById;
    private Dictionary<string, CarMesh>? carMeshesById;
    private OrderedDictionary<string, List<CarPart>>? carPartsByType;
    private List<string>? availableGroups;
    private float unmodifiedFrontTireDiameter = NotRead;
    private float unmodifiedRearTireDiameter = NotRead;

    /// <summary>Of two parts with one id, the first wins.</summary>
    public IReadOnlyDictionary<string, CarPart> CarPartsById =>
        carPartsById ??= Parts.IndexBy(part => part.Id, id => Log.Info("already have:" + id));

    public IReadOnlyDictionary<string, CarMesh> CarMeshesById => carMeshesById ??= Meshes.IndexBy(mesh => mesh.Id);

    public IReadOnlyDictionary<string, List<CarPart>> CarPartsByType =>
        carPartsByType ??= new(Parts.GroupBy(part => part.Type, (type, parts) => KeyValuePair.Create(type, parts.ToList())));

    /// <summary>The part types that the car had when this was first asked.</summary>
    public IReadOnlyList<string> AvailableGroups => availableGroups ??= [.. CarPartsByType.Keys];

    public float UnmodifiedFrontTireDiameter =>
        FirstRead(ref unmodifiedFrontTireDiameter, Car.WheelCustomization.FrontWheelDiameter);

    public float UnmodifiedRearTireDiameter =>
        FirstRead(ref unmodifiedRearTireDiameter, Car.WheelCustomization.RearWheelDiameter);

    /// <summary>Call it after changing <see cref="Parts"/>.</summary>
    public void UpdatePartsLists() => (carPartsById, carPartsByType) = (null, null);

    private static float FirstRead(ref float kept, float current) => kept == NotRead ? kept = current : kept;
}
