using Newtonsoft.Json;

namespace Quor.Car;

/// <summary>A car's saved design: the root of its record file.</summary>
public sealed record CarSlot
{
    public string? name;
    public CarCustomization? customization;

    /// <summary>A <see cref="CarWrap"/> as a compressed data URL.</summary>
    public string? wrap;

    /// <summary>The car's thumbnail, then the wrap's preview.</summary>
    public List<PreviewImage>? previews;
}

public sealed class PreviewImage
{
    /// <summary>A JPEG image as a data URL.</summary>
    public string? base64Image;
}

public sealed record CarCustomization
{
    public const string DefaultPlateText = "PLOV";
    public const float DefaultRideHeight = 1;

    /// <summary>Also the car definition's, so that a car without a record is reported as it is shown.</summary>
    public const float DefaultWindowTint = 0.9f;

    public string? dataId;

    /// <summary>The car's id.</summary>
    public string? guid;
    public string? type = "RaceVehicle";

    /// <summary>Every fitted rim, and every other fitted part that is not one of the car's defaults.</summary>
    [JsonConverter(typeof(CustomPartConverter))]
    public List<CustomPartBase> customParts = [];
    public string? licensePlateText = DefaultPlateText;
    public float windowTint = DefaultWindowTint;
    public float rideHeight = DefaultRideHeight;
    public float camberFront;
    public float camberRear;

    // Written for other readers of the record. The view restores the paint from the wrap.
    public float[] carPaint = new float[3];
    public float[] material = new float[3];
    public bool useBasePaintAndMaterial;
}
