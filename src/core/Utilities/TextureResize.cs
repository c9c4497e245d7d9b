/*
 * Scales an image by giving each target pixel the mean of a block of source pixels. Resize rounds
 * the target size, gets the block's columns and rows from Window and hands both to Mean. The
 * source is only read, and the result is a new texture.
 */
namespace Quor.Core;

public static class TextureResize
{
    /// <summary>A scaled copy by a box filter whose window is centred on each cell's bottom left corner.</summary>
    public static ImageTexture Resize(ImageTexture source, float scale)
    {
        var image = source.Image;
        var target = new Bitmap((int)MathF.Round(image.Width * scale), (int)MathF.Round(image.Height * scale));
        for (var y = 0; y < target.Height; y++)
        {
            for (var x = 0; x < target.Width; x++)
            {
                target[x, y] = Mean(image, Window(x, target.Width, image.Width), Window(y, target.Height, image.Height));
            }
        }

        return new ImageTexture(target);
    }

    /// <summary>
    /// Clamped to the image: from 4 pixels to 2, index 0 gives 0..1 and index 1 gives 1..3. Floor
    /// and ceiling keep at least one pixel when enlarging.
    /// </summary>
    private static Range Window(int index, int targetSize, int sourceSize)
    {
        var cell = (float)sourceSize / targetSize;
        var center = index * cell;
        return Math.Max((int)MathF.Floor(center - cell / 2), 0)..Math.Min((int)MathF.Ceiling(center + cell / 2), sourceSize);
    }

    private static Color32 Mean(Bitmap image, Range columns, Range rows)
    {
        var (sum, count) = (Vector4.Zero, 0);
        for (var y = rows.Start.Value; y < rows.End.Value; y++)
        {
            foreach (var pixel in image.Row(y)[columns])
            {
                sum += pixel.ToColor().ToVector();
                count++;
            }
        }

        return Color32.Round(Color.FromVector(sum / count));
    }
}
