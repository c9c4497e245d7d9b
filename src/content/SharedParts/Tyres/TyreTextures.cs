namespace Quor.Content;

/// <summary>Treads and sidewall lettering. A tread is one repeat: x runs round the tyre, y across it, and black is a groove.</summary>
internal static class TyreTextures
{
    private const int Pitch = 32;
    private const int Across = 256;
    private const uint Rubber = 0x242426;

    public static Bitmap Tread(TyreDesign design) =>
        SharedBundle.Draw(Pitch, Across, sheet => design.Grooves(sheet.Ink(0xFFFFFF).Box(0, 0, Pitch, Across).Ink(0)));

    /// <summary>The colour of a band that runs once round the sidewall.</summary>
    public static Bitmap Sidewall(TyreDesign design) => SharedBundle.Draw(2048, 64, sheet =>
    {
        var letters = new Lettering(Weight: 1.9f, Stretch: 0.95f, Spacing: 1.6f);
        sheet.Ink(Rubber).Box(0, 0, 2048, 64).Ink(design.Ink);
        sheet.Text("HALDEN", 256, 32, 44, letters).Text(design.Label, 1280, 32, 38, letters);
        sheet.Ink(0x343436).Text("RADIAL TUBELESS", 768, 38, 15, letters).Text("EXTRA LOAD 102Y", 1792, 38, 15, letters);
    });

    public static void Ribs(Sketch sheet)
    {
        Channels(sheet, 9, 62, 106, 150, 194);
        sheet.Stroke("M8 8L20 56M12 248L24 200", 5).Stroke("M6 66L26 102M6 110L26 146M6 154L26 190", 2);
    }

    public static void Arrows(Sketch sheet)
    {
        Channels(sheet, 7, 116, 140);
        sheet.Repeat(4, i => sheet.Placed(
            Matrix3x2.CreateTranslation((i - 2) * Pitch, 0), () => sheet.Stroke("M4 8Q8 70 62 112M4 248Q8 186 62 144", 5)));
    }

    public static void Slick(Sketch sheet) => Channels(sheet, 4, 96, 160);

    private static void Channels(Sketch sheet, float width, params float[] middles)
    {
        foreach (var middle in middles)
        {
            sheet.Box(0, middle - width / 2, Pitch, width);
        }
    }
}
