using Newtonsoft.Json;

namespace Quor.Car;

/// <summary>One decal of a stack. Offsets and scales are in sides of its region's square, from the square's centre.</summary>
public sealed class DecalData
{
    /// <summary>The number of the decal's pack in the stored wrap; set when the wrap is stored.</summary>
    public int swatchpackId;

    /// <summary>The design's key in the catalogue.</summary>
    public uint swatchHash;
    public float offsetX;
    public float offsetY;

    // A negative scale mirrors the decal.
    public float scaleX = 1;
    public float scaleY = 1;

    /// <summary>In full turns, clockwise.</summary>
    public float rotation;
    public float metalness;
    public float roughness;
    public Color32 tintColor = new(255, 255, 255);

    // Kept for other readers of the record.
    public bool isProjected;
    public bool isMirrored;
    public bool isMirrorFlipX;
    public bool isMirrorFlipY;
    public string decalText = "";

    /// <summary>A load of its group has dealt with it; normally its sprite exists.</summary>
    [JsonIgnore] public bool isLoaded;
    [JsonIgnore] public bool isSelected;

    /// <summary>Names the decal in the host's layer list. It changes with every load.</summary>
    [JsonIgnore] public string? uniqueId;
    [JsonIgnore] public bool selectWhenCreated;
    [JsonIgnore] public DecalMeta? meta;

    public override string ToString() => swatchHash.ToString();
}
