namespace Quor.Content;

/// <summary>The 16 by 16 swatches that trims choose from: every row has the same colours, and alpha names the clear coat.</summary>
internal static class TrimAtlas
{
    private const int Cells = 16;
    private const int CellPixels = 4;

    private static readonly (int Color, int Clearcoat)[] Columns =
    [
        (0x0d0d0f, 0), (0x151517, 1), (0x1f1f21, 2), (0x55585e, 0), (0xb4b7bd, 0), (0xeceef0, 0), (0xc0141a, 0), (0xe8650d, 0),
        (0xd2a23c, 0), (0x8a5a32, 1), (0x2f8f3c, 0), (0x128a96, 0), (0x1846b4, 0), (0x5a2a96, 0), (0xd84a8c, 0), (0x808080, 1),
    ];

    public static Bitmap Draw()
    {
        var atlas = new Bitmap(Cells * CellPixels, Cells * CellPixels);
        for (var i = 0; i < atlas.Pixels.Length; i++)
        {
            // Readers take floor(alpha * 16): the middle of that step survives 8 bits.
            var (color, clearcoat) = Columns[i % atlas.Width / CellPixels];
            atlas.Pixels[i] = Color32.Round(Color.FromHex(color, (clearcoat + 0.5f) / 16));
        }

        return atlas;
    }
}
