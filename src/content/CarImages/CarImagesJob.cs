/*
 * Photographs each car design in a single booth and writes every picture twice as a JPEG, at full
 * size and halved, under the car's id. A secret car is photographed again once BlackOut has
 * swapped its materials in place. The plain picture has to come first, because nothing puts those
 * materials back; the next Show loads a fresh car.
 */
using Quor.Car;
using Quor.Desktop;

namespace Quor.Content;

/// <summary>
/// The collection's pictures: a render of each car, and of a secret car also a silhouette that only its lamps
/// light.
/// </summary>
public sealed class CarImagesJob : ContentJob
{
    private const int Width = 960;
    private const int Height = 540;
    private const int JpegQuality = 90;
    private const float FieldOfView = 21;

    public override string Name => "images";

    /// <summary>
    /// The pictures are rendered from finished bundles, so whatever changes a bundle changes them
    /// too.
    /// </summary>
    public override string[] Sources =>
    [
        .. new CarBundlesJob().Sources,
        "content/CarImages",
        "content/Materials",
        "content/Rooms",
        "content/SharedParts",
        "desktop/Shaders",
    ];

    /// <summary>
    /// The booth reads the car bundles back from the output folder, so they must have been written
    /// by then.
    /// </summary>
    public override bool RunsLast => true;

    public override void Generate(ContentOutput output)
    {
        using var booth = new PhotoBooth(output.Folder);
        foreach (var design in CarDesigns.All)
        {
            var car = booth.Show(design.Car);
            Write(design.Car.Id, FrontQuarter(booth, design));
            if (design.Car.IsSecret)
            {
                BlackOut(car);
                Write($"{design.Car.Id}_secret", FrontQuarter(booth, design));
            }
        }

        void Write(string name, Bitmap picture)
        {
            var codec = new SkiaImageCodec();
            output.Write($"server/images/{name}.jpg", codec.EncodeJpeg(picture, JpegQuality));
            output.Write($"server/images/{name}_thumb.jpg", codec.EncodeJpeg(Halved(picture), JpegQuality));
        }
    }

    /// <summary>From far enough away for a long or tall car to fill the frame as a small one does.</summary>
    private static Bitmap FrontQuarter(PhotoBooth booth, CarDesign design)
    {
        var body = new BodyShape(design);
        var target = body.ToScene(new Vector3(body.Length / 2 - 0.25f, body.Height * 0.4f, 0.1f));
        // The offset vector below has a length of almost 1, so this is the real distance to the
        // target: a body 4 long and 1.5 high gives 5 + 2.1 = 7.1.
        var distance = 1.25f * body.Length + 1.4f * body.Height;
        return booth.Photograph(target + new Vector3(-0.64f, 0.11f, 0.76f) * distance, target, FieldOfView, Width, Height);
    }

    private static void BlackOut(QuorCar car)
    {
        var black = new Material(Model.PlaceholderShader);
        black.SetColor("_Color", Color.Black);
        var parts = car.WheelsContainers.Values.Append(car.ChassiTransform!);
        foreach (var renderer in parts.SelectMany(part => part.FindAllBelow<MeshRenderer>()))
        {
            // An empty slot turns black as well, since a null material does not count as a lamp.
            renderer.Materials = [.. renderer.Materials.Select(material => IsLamp(material) ? material : black)];
        }

        static bool IsLamp(Material? material) => material?.Name.StartsWith("M_Light", StringComparison.Ordinal) == true;
    }

    private static Bitmap Halved(Bitmap picture)
    {
        var half = new Bitmap(picture.Width / 2, picture.Height / 2);
        for (var i = 0; i < half.Pixels.Length; i++)
        {
            // With a half 480 wide, i = 481 is its pixel (1, 1) and averages the block from (2, 2)
            // to (3, 3). An odd last row or column is dropped, so the + 1 stays inside the
            // picture.
            var (x, y) = (i % half.Width * 2, i / half.Width * 2);
            var sum = At(x, y) + At(x + 1, y) + At(x, y + 1) + At(x + 1, y + 1);
            half.Pixels[i] = Color32.Round(Color.FromVector(sum / 4));
        }

        return half;

        Vector4 At(int x, int y) => picture[x, y].ToColor().ToVector();
    }
}
