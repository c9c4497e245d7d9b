using Newtonsoft.Json;

namespace Quor.Car;

/// <summary>One design of the decal catalogue.</summary>
public sealed class DecalMeta
{
    [JsonIgnore] public string name = "New Item";
    public string id = "";

    /// <summary>Names the design's pack.</summary>
    public string swatchPackReferenceGuid = "";

    /// <summary>Becomes the name of the decal's sprite.</summary>
    public string instanceId = "";
    public string instanceGuid = "";

    /// <summary>The design's key in stored wraps, host messages and file names.</summary>
    public uint swatchHash;

    /// <summary>Its tint, metalness and roughness can be changed.</summary>
    public bool tintEnable;

    /// <summary>It can be flipped.</summary>
    public bool scalingEnable;

    // Asset names inside the design's bundle.
    public string diffuseFile = "";
    public string materialFile = "";
    public string thumbnailFile = "";

    // Pixels.
    public uint originalWidth;
    public uint originalHeight;
}
