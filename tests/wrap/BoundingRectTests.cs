/*
 * Checks how WrapEditorUtils finds the regions of a wrap template by colour. Both tests paint
 * single pixels into a small bitmap, run the detection on it and look at the box returned for a
 * region.
 */
using Quor.Car;
using Quor.Wrap;
using static Quor.Car.LiveryAttachPointPart;

namespace Quor.Tests.Wrap;

public sealed class BoundingRectTests
{
    [Fact]
    public void EachRegionIsFoundByItsColourAndARegionNotFoundLiesInTheMiddle()
    {
        // The red pixels at rows 0 and 255 give y values of 256 and 1, because boxes count rows
        // from the other end: y = 256 - row.
        var picture = new Bitmap(256, 256);
        picture[10, 0] = new Color32(255, 0, 0);
        picture[20, 255] = new Color32(255, 0, 0);
        picture[5, 100] = new Color32(255, 128, 128);
        picture[6, 100] = new Color32(0, 0, 255);
        picture[7, 100] = new Color32(20, 20, 20);

        var boxes = WrapEditorUtils.DetectBoundingRects(new ImageTexture(picture));

        Assert.Equal(
            [LiveryAttachPointPart_BumperF, LiveryAttachPointPart_BumperR, LiveryAttachPointPart_Top, LiveryAttachPointPart_WindowL,
                LiveryAttachPointPart_WindowFr, LiveryAttachPointPart_WindowR, LiveryAttachPointPart_WindowRr],
            boxes.Keys);
        Assert.Equal((10, 20, 1, 256), Box(boxes[LiveryAttachPointPart_BumperF]));
        Assert.Equal((5, 5, 156, 156), Box(boxes[LiveryAttachPointPart_WindowL]));
        // No pixel matched, so the box is inverted, with its minimum at 255 and its maximum at 1.
        // Its centre, (255 + 1) / 2 = 128, is the middle of the picture.
        Assert.Equal((255, 1, 255, 1), Box(boxes[LiveryAttachPointPart_WindowR]));
    }

    [Theory]
    [InlineData(141, false)]
    [InlineData(140, true)]
    [InlineData(115, true)]
    [InlineData(114, false)]
    public void APixelBelongsToARegionOnlyWellWithinItsColour(byte green, bool isFound)
    {
        // 0.5 lies between 127 and 128; 0.05 is 12.75 steps.
        var picture = new Bitmap(4, 4);
        picture[1, 1] = new Color32(255, green, 128);

        var box = WrapEditorUtils.DetectBoundingRects(new ImageTexture(picture))[LiveryAttachPointPart_WindowL];

        // The minimum tells the cases apart; the maximum of an unfound box can be 1 as well, as in
        // the test above.
        Assert.Equal(isFound, box.minx == 1);
    }

    private static (int, int, int, int) Box(BoundingRect box) => (box.minx, box.maxx, box.miny, box.maxy);
}
