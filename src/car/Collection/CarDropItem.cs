namespace Quor.Car;

/// <summary>The backend's record of one car, as the drops document lists it.</summary>
public record struct CarDropItem
{
    public string? Id;

    /// <summary>The car has secret images besides its normal ones.</summary>
    public bool IsSecretCar;

    public bool? IsIconCar;
    public string? BrandName;
    public CarCollectionItemModel Model;
    public CarCollectionItemStats Stats;

    /// <summary>Backend path of the car image.</summary>
    public string? Image;

    /// <summary>Backend path of the car thumbnail.</summary>
    public string? Thumbnail;

    public DropPreviewData? Preview;
    public CarCollectionItemBundle AssetBundle;
}

public record struct CarCollectionItemModel
{
    public string? LongName;
    public string? MiddleName;
    public string? ShortName;
}

public record struct CarCollectionItemStats
{
    public float MaxHP;
    public float? MaxTorque;
    public float? QuarterMileMPH;
    public float? QuarterMileTime;
    public float TopSpeedMPH;
    public float? ZeroToOneHundred;
    public float ZeroToSixty;
}

public record struct DropPreviewData
{
    public string? Type;
    public string? Url;
}

public record struct CarCollectionItemBundle
{
    public CarCollectionItemBundlePlatform iOS;
    public CarCollectionItemBundlePlatform Android;
}

public record struct CarCollectionItemBundlePlatform
{
    /// <summary>Backend path of the content bundle.</summary>
    public string? Url;

    /// <summary>MD5 digest of the bundle, in hexadecimal.</summary>
    public string? Checksum;

    public string? Size;
    public string? LastModified;
}
