using Quor.Content;
using SkiaSharp;

namespace Quor.Tests.Content;

public sealed class LetteringTests
{
    /// <summary>
    /// At the foot of a character, a one spreads to both sides of its stem, where a seven ends in its single slanted stroke: slanted
    /// and heavy as the face is, that is what tells them apart.
    /// </summary>
    [Theory]
    [InlineData('1', true)]
    [InlineData('7', false)]
    public void AOneStandsOnAFootAndASevenDoesNot(char digit, bool hasFoot)
    {
        const int size = 200;
        using var picture = new SKBitmap(size, size);
        using (var canvas = new SKCanvas(picture))
        {
            new Sketch(canvas, showsFinish: false).Text($"{digit}", size / 2, size / 2, 120);
        }

        // The height of the ink is its full line weight above and below the grid, so these rows cross the stem and the foot.
        var (middle, foot) = (InkWidth(size / 2), InkWidth(size / 2 + 52));
        Assert.True(middle > 10, $"no ink across the middle of {digit}");
        Assert.Equal(hasFoot, foot > 1.8f * middle);

        int InkWidth(int row)
        {
            var inked = Enumerable.Range(0, size).Where(x => picture.GetPixel(x, row).Alpha > 128).ToList();
            return inked.Count == 0 ? 0 : inked[^1] - inked[0] + 1;
        }
    }
}
