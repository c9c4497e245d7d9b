namespace Quor.Car;

// The car on screen. None of this is stored in the asset.
public sealed partial class QuorCar
{
    public ContentBundle? bundle;
    public string? orderRecipeId;

    /// <summary>Tells this load of the car from any other.</summary>
    public string? UniqueName;
    public SharedParts? SharedPartsLibrary;

    /// <summary>The fitted parts, in fitting order.</summary>
    public List<CarPart> ActiveParts = [];

    /// <summary>Every instantiated mesh, oldest first. An id may occur twice, and an instance may be destroyed already.</summary>
    public List<(string MeshId, SceneObject Instance)> ActiveMeshes = [];
    public SceneObject? SpawnPointTransform;

    /// <summary>Holds every part that is no wheel part.</summary>
    public SceneObject? ChassiTransform;

    /// <summary>By the names in <see cref="CarNodes"/>. A container's first child holds the wheel's parts.</summary>
    public Dictionary<string, SceneObject> WheelsContainers = [];
    public string? currentTireMeshIdFrontLeft;
    public string? currentTireMeshIdFrontRight;
    public string? currentTireMeshIdRearLeft;
    public string? currentTireMeshIdRearRight;
    public bool hasAdjustedInteractionPoints;

    // Slider positions, 0..1.
    public float RideHeight = CarCustomization.DefaultRideHeight;
    public float CamberFront;
    public float CamberRear;

    public string? LicensePlateText = CarCustomization.DefaultPlateText;
    public bool licencePlateNeedsUpdate;
    public string? CustomName;

    /// <summary>The JSON of the wrap as wrap editing last left it, until it is saved or discarded.</summary>
    public string? TemporaryWorkingCopyWrap;

    /// <summary>For developers: the JSON of a wrap that holds over the saved one.</summary>
    public string useDebugWrap = "";
    public bool hasLowResWrap = true;

    // Data URLs.
    public string? previewThumbBase64;
    public string? wrapThumbBase64;

    // What has changed since the last save.
    public bool configNeedsSaveColor;
    public bool configNeedsSaveWrap;
    public bool configNeedsSaveParts;
    public bool configNeedsSaveStance;

    /// <summary>The materials that show the wrap: paint, trims and windows.</summary>
    public List<Material> DecalMaterialCache = [];

    /// <summary>The materials that wear the car's paint.</summary>
    public List<Material> CarShaderMaterials = [];
    public List<Material> LicensePlateMaterials = [];

    /// <summary>By bundle path.</summary>
    public Dictionary<string, Texture?> TextureCache = [];
    public List<string> MissingMaterials = [];

    /// <summary>Names of the parts whose model was not found.</summary>
    public List<string> MissingModels = [];

    /// <summary>The wrap textures that the car's materials are bound to.</summary>
    internal (Texture Color, Texture Material)? ShownWrap;

    /// <summary>Stands for the latest load of the baked textures. One that ends and finds another here was overtaken.</summary>
    internal object? WrapTextureRequest;

    /// <summary>True once the car was unloaded. A holder may still refer to it.</summary>
    public bool IsDestroyed { get; internal set; }

    /// <summary>Called once, when the asset has been read.</summary>
    public void Init()
    {
        UniqueName = Guid.NewGuid().ToString();
        CarWrap ??= new CarWrap();
        ActiveParts = [];
        ActiveMeshes = [];
        WheelsContainers = [];
        LicensePlateMaterials = [];
        TextureCache = [];
        DecalMaterialCache = [];
        MissingMaterials = [];
        MissingModels = [];
    }
}
