/*
 * Checks that CarWorkshopUtils.LoadPNG reads a picture from disk at full or quarter size, and
 * answers null for a missing or unreadable file.
 */
using Quor.Car;

namespace Quor.Tests.Car;

public sealed class WrapTextureTests : EngineTest
{
    [Fact]
    public void ABakedWrapIsReadAtAQuarterOfItsSizeWhenAskedAndABrokenOneIsNone()
    {
        var image = new Bitmap(1024, 1024);
        image[4, 4] = new Color32(255, 255, 255);
        var path = Data["baked/car/bake-texture-color.png"];
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, Engine.Services.Images.EncodePng(image));

        var small = CarWorkshopUtils.LoadPNG(path, resize: true)!;
        Assert.Equal((256, 256, "Workshop:bake-texture-color.png, resized"), (small.Width, small.Height, small.Name));
        // Pixel (1, 1) averages the block from (4, 4) to (7, 7): one white pixel among 16 empty
        // ones gives 255 / 16, cut down to 15, alpha included.
        Assert.Equal(new Color32(15, 15, 15, 15), small.Image[1, 1]);
        Assert.Equal((1024, "Workshop:bake-texture-color.png"), (CarWorkshopUtils.LoadPNG(path, resize: false)!.Width, CarWorkshopUtils.LoadPNG(path, false)!.Name));

        Assert.Null(CarWorkshopUtils.LoadPNG(Data["baked/car/missing.png"], resize: true));
        // The same path loaded well before, so a null now also shows that the file is read afresh.
        File.WriteAllText(path, "no picture");
        Assert.Null(CarWorkshopUtils.LoadPNG(path, resize: true));
        Assert.Contains(Logged.Errors, error => error.StartsWith("Cannot load " + path));
    }
}
