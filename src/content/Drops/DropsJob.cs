/*
 * Writes the drops document, the checksum file of the shipped car and the scaled-down pictures.
 * Generate groups the catalogue by drop number, and Describe turns each car and the bytes of its
 * bundle into an entry. Bundles and pictures are read back from the output folder, so they must
 * have been written before this job starts. Checksums and sizes come from those bytes, which keeps
 * the document in step with the files.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Quor.Car;
using SkiaSharp;

namespace Quor.Content;

/// <summary>
/// What the backend needs beside the cars' bundles and pictures: the drops document with each bundle's true checksum, and the
/// pictures at the smaller of the two scales.
/// </summary>
public sealed class DropsJob : ContentJob
{
    /// <summary>A developer's week begins on a Tuesday at 18:00, an hour after its drop. The first week is a long one.</summary>
    private static readonly DateTime FirstRelease = new(2019, 7, 30, 17, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// Drops from the third on are counted from here in steps of seven days.
    /// </summary>
    private static readonly DateTime SecondRelease = new(2019, 8, 27, 17, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// Looked up by drop number minus one, so the order counts, and a drop numbered above the
    /// length of this list throws.
    /// </summary>
    private static readonly string[] Titles =
    [
        "Opening Night", "Mid-Engine Week", "Midnight Run", "Big Block", "Under Wraps",
        "Storm Warning", "The Quiet One", "Long Roof", "Northern Lights", "The Icon",
    ];

    public override string Name => "drops";

    /// <summary>Whatever can change a byte of a bundle changes the document.</summary>
    public override string[] Sources => ["content", "car", "platform"];

    public override bool RunsLast => true;

    public override void Generate(ContentOutput output)
    {
        // Grouping keeps catalogue order, so the first car listed for a drop supplies its preview.
        // The query is lazy: bundles are read only when ToList runs below, and a missing one
        // throws before the document is written.
        var drops = CarCatalogue.All.GroupBy(car => car.Drop).OrderBy(drop => drop.Key).Select(drop => new
        {
            title = Titles[drop.Key - 1],
            releaseDate = ReleaseDate(drop.Key),
            preview = PreviewOf(drop.First()),
            cars = drop.Select(car => Describe(car, ReadBundle(output, car))).ToList(),
        });
        output.WriteJson("server/cardrops.json", new { cardrops = drops.ToList() });

        var shipped = CarCatalogue.Shipped;
        output.Write($"app/BundledCars/{shipped.Id}.md5", Encoding.ASCII.GetBytes(Checksum(ReadBundle(output, shipped))));

        var images = Path.Join(output.Folder, "server/images");
        // Without a picture folder there is nothing to scale, and the job still succeeds.
        foreach (var picture in Directory.Exists(images) ? Directory.GetFiles(images, "*.jpg") : [])
        {
            output.Write($"server/images@2x/{Path.GetFileName(picture)}", ScaleToTwoThirds(picture));
        }
    }

    private static CarDropItem Describe(CatalogueCar car, byte[] bundle)
    {
        // One object serves both platforms below, so a change to it shows in both.
        var served = new CarCollectionItemBundlePlatform
        {
            Url = $"/assets/bundles/{car.BundleFileName}",
            Checksum = Checksum(bundle),
            Size = bundle.Length.ToString(CultureInfo.InvariantCulture),
            LastModified = ReleaseDate(car.Drop),
        };
        return new CarDropItem
        {
            Id = car.Id,
            IsSecretCar = car.IsSecret,
            IsIconCar = car.IsIcon,
            BrandName = car.Make,
            Model = new() { LongName = car.FullName, MiddleName = $"{car.Make} {car.Model}", ShortName = car.Model },
            Stats = Stats(car.Figures),
            Image = $"/assets/cars/{car.Id}/image",
            Thumbnail = $"/assets/cars/{car.Id}/thumbnail",
            Preview = PreviewOf(car),
            AssetBundle = new() { iOS = served, Android = served },
        };
    }

    private static CarCollectionItemStats Stats(CarFigures figures) => new()
    {
        MaxHP = figures.Power,
        MaxTorque = figures.Torque,
        QuarterMileTime = figures.QuarterMile,
        TopSpeedMPH = figures.TopSpeed,
        ZeroToSixty = figures.ZeroToSixty,

        // 100 km/h is 62 mph, which takes about a twentieth longer than 60.
        ZeroToOneHundred = MathF.Round(figures.ZeroToSixty * 1.05f, 1),
    };

    private static DropPreviewData PreviewOf(CatalogueCar car) =>
        new() { Type = "image", Url = $"/assets/cars/{car.Id}/image{(car.IsSecret ? "?secret=true" : "")}" };

    /// <summary>
    /// Drop 1 has its own date, drop 2 adds no days and drop 4 adds 14. The quoted Z is literal
    /// text, true only because both dates are in UTC.
    /// </summary>
    private static string ReleaseDate(int drop) => (drop == 1 ? FirstRelease : SecondRelease.AddDays(7 * (drop - 2)))
        .ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture);

    private static byte[] ReadBundle(ContentOutput output, CatalogueCar car) =>
        File.ReadAllBytes(Path.Join(output.Folder, "server/bundles", car.BundleFileName));

    /// <summary>
    /// MD5 gives 16 bytes, so the result is 32 lower-case hex digits.
    /// </summary>
    private static string Checksum(byte[] bundle) => Convert.ToHexStringLower(MD5.HashData(bundle));

    private static byte[] ScaleToTwoThirds(string path)
    {
        using var picture = SKBitmap.Decode(path);
        // Multiplying before dividing loses less to integer rounding: 500 becomes 1000 / 3 = 333,
        // where 500 / 3 * 2 would give 332.
        using var smaller = picture.Resize(
            new SKSizeI(picture.Width * 2 / 3, picture.Height * 2 / 3), new SKSamplingOptions(SKCubicResampler.Mitchell));
        using var jpeg = smaller.Encode(SKEncodedImageFormat.Jpeg, 90);
        return jpeg.ToArray();
    }
}
