using System.Runtime.InteropServices;

namespace Quor.Platform;

/// <summary>Pixels in main memory: 8-bit RGBA, not premultiplied, the bottom row first.</summary>
public sealed class Bitmap(int width, int height)
{
    public int Width { get; } = width;

    public int Height { get; } = height;

    public Color32[] Pixels { get; } = new Color32[checked(width * height)];

    public Span<byte> Bytes => MemoryMarshal.AsBytes(Pixels.AsSpan());

    public ref Color32 this[int x, int y] => ref Pixels[y * Width + x];

    public Span<Color32> Row(int y) => Pixels.AsSpan(y * Width, Width);

    /// <summary>Sets every alpha to 255, in place.</summary>
    public Bitmap MakeOpaque()
    {
        foreach (ref var pixel in Pixels.AsSpan())
        {
            pixel = pixel with { A = 255 };
        }

        return this;
    }
}
