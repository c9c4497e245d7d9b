/*
 * Converts between Skia's images, whose first row is the top one, and the app's bitmaps, whose
 * first row is the bottom one. Decode and FromSkia go through ReadTopDown, which fills a bitmap
 * and then flips it in place. Both encoders go through Encode, whose copy from ToSkia is flipped
 * as it is made.
 */
using SkiaSharp;

namespace Quor.Desktop;

public sealed class SkiaImageCodec : IImageCodec
{
    /// <summary>A tiny file can claim any size.</summary>
    private const int LongestSide = 8192;

    /// <summary>About ten times faster than the default on wrap textures, which are mostly empty, and hardly larger.</summary>
    private static readonly SKPngEncoderOptions FastPng = new(SKPngEncoderFilterFlags.Sub, zLibLevel: 1);

    /// <summary>A copy of a Skia image, whose first row is the top one.</summary>
    public static Bitmap FromSkia(SKBitmap source)
    {
        // ReadPixels also converts from the source's own colour type and alpha to the layout
        // ReadTopDown asks for.
        using var pixels = source.PeekPixels();
        return ReadTopDown(source.Width, source.Height, (info, address) => pixels.ReadPixels(info, address, info.RowBytes));
    }

    /// <summary>A copy for Skia to draw or encode; the caller owns it.</summary>
    public static SKBitmap ToSkia(Bitmap image, SKAlphaType alpha = SKAlphaType.Unpremul)
    {
        var copy = new SKBitmap(new SKImageInfo(image.Width, image.Height, SKColorType.Rgba8888, alpha));
        var rows = copy.GetPixelSpan();
        for (var y = 0; y < image.Height; y++)
        {
            // Source rows are packed at four bytes a pixel, while Skia's are stepped by RowBytes.
            // With a height of 3, row 0 goes to row 2.
            image.Bytes.Slice(y * image.Width * 4, image.Width * 4).CopyTo(rows[((image.Height - 1 - y) * copy.RowBytes)..]);
        }

        return copy;
    }

    public Bitmap Decode(ReadOnlySpan<byte> file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        // The size comes from the header, so it is checked before any pixels are allocated. A null
        // codec fails the same pattern and ends in the same exception.
        return codec is { Info: { Width: <= LongestSide, Height: <= LongestSide } size }
            ? ReadTopDown(size.Width, size.Height, (info, address) => codec.GetPixels(info, address) == SKCodecResult.Success)
            : throw new InvalidDataException("Not an image of a known format and a sensible size");
    }

    public byte[] EncodePng(Bitmap image) => Encode(image, SKAlphaType.Unpremul, pixels => pixels.Encode(FastPng));

    /// <summary>
    /// JPEG has no alpha channel, so the pixels are declared opaque and their colours are taken as
    /// they stand.
    /// </summary>
    public byte[] EncodeJpeg(Bitmap image, int quality) =>
        Encode(image, SKAlphaType.Opaque, pixels => pixels.Encode(new SKJpegEncoderOptions(quality)));

    private static byte[] Encode(Bitmap image, SKAlphaType alpha, Func<SKPixmap, SKData?> encode)
    {
        using var copy = ToSkia(image, alpha);
        using var pixels = copy.PeekPixels();
        using var file = encode(pixels) ?? throw new IOException("The image cannot be encoded");
        // Copied out, because the native data is released on return.
        return file.ToArray();
    }

    private static unsafe Bitmap ReadTopDown(int width, int height, Func<SKImageInfo, nint, bool> read)
    {
        var image = new Bitmap(width, height);
        // Pinned, since native code writes through the address.
        fixed (Color32* pixels = image.Pixels)
        {
            if (!read(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul), (nint)pixels))
            {
                throw new InvalidDataException("The image is damaged or cut short");
            }
        }

        var spare = new Color32[width];
        // Swaps rows from the outside in; with a height of 5, rows 0 and 4, then 1 and 3, and the
        // middle one stays.
        for (var y = 0; y < height / 2; y++)
        {
            image.Row(y).CopyTo(spare);
            image.Row(height - 1 - y).CopyTo(image.Row(y));
            spare.CopyTo(image.Row(height - 1 - y));
        }

        return image;
    }
}
