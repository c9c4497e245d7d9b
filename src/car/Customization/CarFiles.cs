using System.Diagnostics.CodeAnalysis;

namespace Quor.Car;

/// <summary>Where a car's files lie in the data folder. Every path refuses an id that is not a plain file name.</summary>
public static class CarFiles
{
    public const string BundleFolder = "AssetBundles";

    /// <summary>Ids come from the host and the backend. Logs an error for one that cannot go into a path.</summary>
    public static bool Accepts([NotNullWhen(true)] string? carId)
    {
        if (SafePath.IsPlainFileName(carId))
        {
            return true;
        }

        Log.Error(Refusal(carId));
        return false;
    }

    public static string Bundle(string carId) => InData($"{BundleFolder}/{BundlePaths.CarFile(Checked(carId))}");

    public static string RecordFolder(string carId) => InData("customizations/" + Checked(carId));

    public static string Record(string carId) => Path.Join(RecordFolder(carId), "slot0.json");

    public static string BakedFolder(string carId) => InData("baked/" + Checked(carId));

    public static string BakedColor(string carId) => Path.Join(BakedFolder(carId), "bake-texture-color.png");

    public static string BakedMaterial(string carId) => Path.Join(BakedFolder(carId), "bake-texture-material.png");

    /// <exception cref="IOException">The id is not a plain file name.</exception>
    public static string Checked(string? carId) => SafePath.IsPlainFileName(carId) ? carId : throw new IOException(Refusal(carId));

    private static string Refusal(string? carId) => $"The car id \"{carId}\" is not a plain file name";

    private static string InData(string relative) => Engine.Current.Files.DataPath(relative);
}
