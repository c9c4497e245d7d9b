using Newtonsoft.Json;

namespace Quor.Car;

public sealed class RimsItem
{
    /// <summary>The brake disc's diameter for each unit of the rim's.</summary>
    public float BrakeDiscRatio;
    public float BrakeDiscXOffset;
    public float Diameter;
    public float LipSize;
    public float Width;

    // The two colour zones' defaults: material indices in sixteenths, paint in linear RGB.
    public Vector3 PrimaryMaterial;
    public Vector3 PrimaryPaint;
    public Vector3 SecondaryMaterial;
    public Vector3 SecondaryPaint;

    /// <summary>The diameters that the rim may be shown at.</summary>
    public List<float> SizeOptions = [];
    public List<string> Meshes = [];
    public ItemLocation location;
    public RimsItem? stockRims;

    /// <summary>The chosen index into the rim's sizes; -1 while none is chosen.</summary>
    [JsonIgnore] public int RimSelection = -1;

    public bool isRimSelectionValid() => RimSelection >= 0;
}

public sealed class SizeOptions
{
    public float width;
}

public sealed class TireItem
{
    /// <summary>Up to three profiles, the lowest first.</summary>
    public List<TireMeshInfo> TireMeshInfos = [];
    public List<PerformanceModifierDefinition> modifier = [];
}

public sealed class TireMeshInfo
{
    public float InnerDiameter;
    public float OuterDiameter;
    public float Width;

    /// <summary>Mesh ids, the left wheel's first.</summary>
    public List<string> Meshes = [];
    public List<MeshShaderOverrideMapping> MeshShaderOverrides = [];
}

public sealed class MeshShaderOverrideMapping
{
    public string MeshId = "";
    public List<MeshShaderTextureParameter> ShaderParameterOverrides = [];
}

public sealed class MeshShaderTextureParameter
{
    public string ShaderParameter = "";
    public string Texture = "";
    public string TextureFilePath = "";
}

public sealed class FenderItem
{
    public bool overrideRimWidth;
    public float rimWidth;
    public float maxTrackwidth;
    public float maxBodyYOffset;
    public List<PerformanceModifierDefinition> modifier = [];
    public ItemLocation location;
}

public sealed class LicensePlateBackground
{
    public string DiffuseMap = "";
}

public sealed class LicensePlateFrame
{
    public string DiffuseMap = "";
    public string NormalMap = "";
}

/// <summary>Names a plate texture. Part of the stored format; the plate is drawn from the two records above.</summary>
public sealed class LicencePlateTexture
{
    public string Id = "";
    public string Name = "";
}
