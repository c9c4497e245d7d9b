namespace Quor.Content;

/// <summary>Every car's bundle for the backend, and the shipped car's for the app.</summary>
public sealed class CarBundlesJob : ContentJob
{
    public override string Name => "cars";

    public override string[] Sources =>
    [
        "content/Cars",
        "content/SharedParts/PartKind.cs",
        "content/SharedParts/Styles.cs",
        "content/SharedParts/WheelFitment.cs",
        "content/Materials/TrimSwatch.cs",
        "car/Catalogue",
        "car/Decals/WrapLayout.cs",
        // The records that the bundles hold, and how they are written.
        "car/Model",
        "car/Stance",
        "car/Materials",
        "car/Plate",
        "platform/Serialization/Json.cs",
        "platform/Assets/GltfSpace.cs",
    ];

    public override void Generate(ContentOutput output) => Parallel.ForEach(CarDesigns.All, design =>
    {
        var bundle = new CarAssetBuilder(design).ToBundle();
        output.Write($"server/bundles/{design.Car.BundleFileName}", bundle);
        if (design.Car.IsShipped)
        {
            output.Write($"app/BundledCars/{design.Car.BundleFileName}", bundle);
        }
    });
}
