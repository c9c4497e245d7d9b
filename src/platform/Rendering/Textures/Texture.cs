namespace Quor.Platform;

public enum TextureFormat
{
    Rgba8,

    /// <summary>Red only.</summary>
    R8,

    /// <summary>Render targets only: light beyond 1.</summary>
    RgbaHalf,

    /// <summary>Render targets only: no colour; shaders read the depth, 0 near and 1 far, as red.</summary>
    Depth,

    /// <summary>Image textures only: block-compressed where the device can.</summary>
    Compressed,
}

public enum TextureWrap
{
    Clamp,
    Repeat,
}

public enum TextureFilter
{
    Linear,
    Nearest,
}

public abstract class Texture : GraphicsResource
{
    public abstract int Width { get; }

    public abstract int Height { get; }

    public TextureFormat Format { get; init; }

    /// <summary>Smaller levels are made whenever the texture is read after a change.</summary>
    public bool HasMipmaps { get; init; }

    public TextureWrap Wrap { get; set; }

    public TextureFilter Filter { get; set; }
}

/// <summary>A texture made from pixels in main memory.</summary>
public sealed class ImageTexture(Bitmap image) : Texture
{
    private static readonly Bitmap Nothing = new(1, 1);

    /// <summary>Set it, also to the same bitmap after changing its pixels, to have it sent to the device.</summary>
    public Bitmap Image
    {
        get;
        set
        {
            field = value;
            Version++;
        }
    } = image;

    public int Version { get; private set; }

    public override int Width => Image.Width;

    public override int Height => Image.Height;

    public override void Destroy()
    {
        base.Destroy();
        Image = Nothing;
    }
}

/// <summary>A texture that cameras and blits draw into. It starts as transparent black.</summary>
public sealed class RenderTarget(int width, int height) : Texture
{
    public override int Width => width;

    public override int Height => height;

    public bool HasDepth { get; init; }
}

/// <summary>The light that arrives from every direction. Each level is half the size of the one before, and more blurred.</summary>
/// <param name="levels">For each level its six faces (+x, -x, +y, -y, +z, -z) in a row, as linear RGB.</param>
public sealed class CubeTexture(int size, IReadOnlyList<Half[]> levels) : Texture
{
    public override int Width => size;

    public override int Height => size;

    public IReadOnlyList<Half[]> Levels => levels;

    /// <summary>The direction, not normalised, through a point of a face; s and t run from -1 to 1 along its rows and columns.</summary>
    public static Vector3 Direction(int face, float s, float t) => face switch
    {
        0 => new(1, -t, -s),
        1 => new(-1, -t, s),
        2 => new(s, 1, t),
        3 => new(s, -1, -t),
        4 => new(s, -t, 1),
        _ => new(-s, -t, -1),
    };
}
