using System.Text;
using Newtonsoft.Json;

namespace Quor.Car;

/// <summary>A car's base paint and its stacks of decals.</summary>
public sealed record CarWrap
{
    public const int CurrentVersion = 276;

    public int cordaventDataId;
    public int versionNumber;
    public bool useBasePaintAndMaterial;

    /// <summary>Linear RGB.</summary>
    public Color32 basePaint;
    public MaterialIndices baseMaterial;
    public float windowTint;
    public List<SwatchPack>? swatchPacks;
    public List<Group>? groups;

    /// <summary>The wrap loader has read this wrap into the decal groups.</summary>
    [JsonIgnore] public bool isLoaded;

    /// <summary>The base paint as floats: what the car's materials show.</summary>
    [JsonIgnore] public Color basePaintFloat;

    /// <summary>The JSON inside a record's wrap.</summary>
    public static string Unpack(string dataUrl)
    {
        var content = Base64Content.Parse(dataUrl);
        content.DeCompress();
        return content.ContentToString();
    }

    /// <summary>A wrap's JSON as a record holds it.</summary>
    public static string Pack(string json)
    {
        var content = new Base64Content { ContentType = "application/zlib", FileContents = Encoding.UTF8.GetBytes(json) };
        content.Compress();
        return content.ToString();
    }
}

/// <summary>A decal pack that the wrap's decals refer to.</summary>
public sealed class SwatchPack
{
    public int swatchpackId;
    public int compartmentNameHash = 1261697289;
    public string? guid;
}

/// <summary>The decals of one body region, bottom layer first.</summary>
public sealed class Group
{
    /// <summary>A <see cref="LiveryAttachPointPart"/>.</summary>
    public int liveryAttachPointPart;
    public int decalCount;
    public List<DecalData>? decals;
}
