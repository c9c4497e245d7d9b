namespace Quor.Car;

/// <summary>
/// Reads bundles on a worker thread, with every model and texture in them and the library materials that they name. So neither
/// assembling a car nor changing a part reads a file during a frame.
/// </summary>
internal static class CarContent
{
    /// <summary>Null, after an error, when the bundle has no sound asset of the car.</summary>
    public static QuorCar? ReadCar(ContentBundle bundle, string carId)
    {
        var entry = BundlePaths.CarAsset(carId);
        var car = bundle.Read<QuorCar>(entry);
        if (car == null)
        {
            Log.Error($"The bundle {bundle.Path} does not hold the car {carId}");
            return null;
        }

        if (MissingPartOf(car) is { } missing)
        {
            Log.Error($"Cannot load {entry} from the bundle {bundle.Path}: its {missing} is missing");
            return null;
        }

        ReadAhead(bundle);
        return car;
    }

    /// <summary>The installed bundle, or the shipped one when that is missing or broken. Null, after an error, when both are.</summary>
    public static SharedParts? ReadSharedParts()
    {
        var installed = Engine.Current.Files.DataPath($"{CarFiles.BundleFolder}/{BundlePaths.SharedPartsFile}");
        var parts = ReadSharedParts(installed) ?? ReadSharedParts(StreamingAssetsHelper.GetPath(BundlePaths.SharedPartsFile));
        if (parts == null)
        {
            Log.Error("The shared parts cannot be loaded, so no car can");
        }

        return parts;
    }

    private static SharedParts? ReadSharedParts(string path)
    {
        var bundle = ContentBundle.Open(path);
        if (bundle?.Read<SharedParts>(BundlePaths.SharedPartsAsset) is not { } parts || IsBroken(parts, bundle))
        {
            bundle?.Dispose();
            return null;
        }

        parts.bundle = bundle;
        Parallel.Invoke(() => ReadAhead(bundle), ReadFinishesAhead);
        return parts;
    }

    /// <summary>
    /// What a car cannot be assembled without. A foreign or hand-made asset may hold null in their place, which reading keeps.
    /// </summary>
    private static string? MissingPartOf(QuorCar car) =>
        car.Car == null ? "Car"
        : HasGaps(car.Parts) ? "Parts"
        : HasGaps(car.Meshes) ? "Meshes"
        : car.SharedParts == null ? "SharedParts"
        : null;

    private static bool IsBroken(SharedParts parts, ContentBundle bundle)
    {
        var isBroken = HasGaps(parts.CarPartsList) || HasGaps(parts.Meshes);
        if (isBroken)
        {
            Log.Error($"Cannot load {BundlePaths.SharedPartsAsset} from the bundle {bundle.Path}: its parts or meshes are missing");
        }

        return isBroken;
    }

    /// <summary>True for a list that is null or holds a null.</summary>
    private static bool HasGaps<T>(List<T>? list) where T : class => list?.Contains(null!) != false;

    private static void ReadFinishesAhead()
    {
        _ = CarTrimUtils.trimSwatches;
        Parallel.For(0, ShaderPresets.LastPreset + 1, preset => ShaderPresets.GetShaderParameters(preset, clearcoat: 0));
    }

    private static void ReadAhead(ContentBundle bundle) => Parallel.ForEach(bundle.AssetPaths, asset =>
    {
        if (asset.EndsWith(".png", StringComparison.OrdinalIgnoreCase))
        {
            bundle.LoadTexture(asset);
        }
        else if (asset.EndsWith(".glb", StringComparison.OrdinalIgnoreCase) && bundle.LoadModel(asset) is { } model)
        {
            ReadMaterialsAhead(model);
        }
    });

    private static void ReadMaterialsAhead(Model model)
    {
        Array.ForEach(model.MaterialNames, name => CarMaterialUtils.FindInLibrary(name));
        Array.ForEach(model.Children, ReadMaterialsAhead);
    }
}
