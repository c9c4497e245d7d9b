namespace Quor.Desktop;

/// <summary>Gives each texture its copy on the device, and stands in for those that are not set.</summary>
internal sealed class GlTextures(GlObjects objects)
{
    private readonly Dictionary<Color32, ImageTexture> blanks = [];

    private readonly CubeTexture blankCube = new(1, [[.. Enumerable.Repeat((Half)DiffuseHarmonics.LightWithoutARoom, 6 * 3)]]);

    public static int VersionOf(Texture texture) => (texture as ImageTexture)?.Version ?? (texture.DeviceCopy as GlTexture)?.Version ?? 0;

    public GlTexture CopyOf(Texture texture) => (GlTexture)(texture.DeviceCopy ??= new GlTexture(objects, texture));

    public GlTexture ReadyToSample(Texture? texture, Color32 blank, bool isCube)
    {
        if (texture is not { IsDestroyed: false })
        {
            texture = isCube ? blankCube : BlankOf(blank);
        }

        var copy = CopyOf(texture);
        copy.Synchronize(texture);
        return copy;
    }

    private ImageTexture BlankOf(Color32 color)
    {
        if (!blanks.TryGetValue(color, out var blank))
        {
            blanks[color] = blank = new ImageTexture(new Bitmap(1, 1) { [0, 0] = color });
        }

        return blank;
    }
}
