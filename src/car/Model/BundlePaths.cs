namespace Quor.Car;

/// <summary>What bundles and the assets inside them are called.</summary>
public static class BundlePaths
{
    public const string SharedPartsFile = "sharedparts_android.assetbundle";
    public const string SharedPartsAsset = "assets/saved/sharedparts.asset";

    public static string CarFile(string carId) => carId + "_android.assetbundle";

    public static string CarAsset(string carId) => $"assets/saved/cars/{carId}.asset";

    /// <summary>A model or a texture, from the path that the car data give.</summary>
    public static string Model(string filePath) => "assets/models/" + filePath;
}
