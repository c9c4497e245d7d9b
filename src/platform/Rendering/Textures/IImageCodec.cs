namespace Quor.Platform;

/// <summary>PNG and JPEG. Callable from any thread.</summary>
public interface IImageCodec
{
    /// <exception cref="InvalidDataException">The bytes are no whole image.</exception>
    Bitmap Decode(ReadOnlySpan<byte> file);

    byte[] EncodePng(Bitmap image);

    /// <summary>Alpha is ignored.</summary>
    byte[] EncodeJpeg(Bitmap image, int quality);
}

public sealed class NoImageCodec : IImageCodec
{
    public Bitmap Decode(ReadOnlySpan<byte> file) => throw Missing();

    public byte[] EncodePng(Bitmap image) => throw Missing();

    public byte[] EncodeJpeg(Bitmap image, int quality) => throw Missing();

    private static NotSupportedException Missing() => new("This engine was given no image codec");
}
