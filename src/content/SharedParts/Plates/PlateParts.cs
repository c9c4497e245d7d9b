/*
 * Draws a background and a frame for each plate style and adds them to the bundle as two separate
 * parts without an axle. The table pairs a style with its drawing method and frame colours, and
 * AddTo passes these to SharedBundle.Draw. A frame is drawn once and used twice: as its colour
 * texture, and as the shape from which Bevel derives the normal map.
 */
using Quor.Car;

namespace Quor.Content;

/// <summary>Plate backgrounds and frames, of invented places. The backgrounds are pale, since the letters are always dark.</summary>
internal static class PlateParts
{
    public const string Material = "M_LicensePlate_Max";

    private const int Width = 600;
    private const int Height = 210;

    private static readonly Lettering SmallPrint = new(Weight: 1.7f, Slant: 0, Spacing: 3.5f);

    private static readonly (PlateStyle Style, Action<Sketch> Background, uint Frame, uint FrameInk)[] Designs =
    [
        (PlateStyle.Classic, Classic, 0x1B1C1E, 0xD8D8D8),
        (PlateStyle.Sunset, Sunset, 0xA9ADB3, 0x1B1C1E),
        (PlateStyle.Alpine, Alpine, 0x30353C, 0xE8B830),
    ];

    public static void AddTo(SharedBundle bundle)
    {
        foreach (var (style, background, frameColor, frameInk) in Designs)
        {
            var name = $"plates/{style}".ToLowerInvariant();
            // The classic background is stored under the path that LicensePlateManager names as
            // its default, so that path leads to a real texture. The other styles use their own
            // name, such as plates/sunset.png.
            var path = style == PlateStyle.Classic ? LicensePlateManager.DefaultBackground : name + ".png";
            var plate = PartKinds.Plates.Create(style, ItemLocation.ItemPosition_None, $"{style} plate");
            plate.LicensePlateBackground.DiffuseMap = bundle.AddTexture(path, SharedBundle.Draw(Width, Height, background));
            bundle.AddPart(plate);

            var picture = SharedBundle.Draw(Width, Height, sheet => Frame(sheet, frameColor, frameInk));
            var frame = PartKinds.PlateFrames.Create(style, ItemLocation.ItemPosition_None, $"{style} frame");
            frame.LicensePlateFrame.DiffuseMap = bundle.AddTexture(name + "-frame.png", picture);
            frame.LicensePlateFrame.NormalMap = bundle.AddTexture(name + "-frame-normal.png", Bevel(picture));
            bundle.AddPart(frame);
        }
    }

    private static void Classic(Sketch sheet) => sheet
        .Ink(0xEEEEE8).Box(0, 0, Width, Height)
        .Ink(0xB0262A).Text("PORT ALDER", Width / 2, 30, 19, SmallPrint);

    /// <summary>
    /// The three bands start at 138, 155 and 172 and are 5, 9 and 13 high, so they thicken
    /// downwards across the sun.
    /// </summary>
    private static void Sunset(Sketch sheet) => sheet
        .Ink(0xF8E9B8).Box(0, 0, Width, Height)
        .Ink(0xF9CE7C).Disc(Width / 2, 170, 105)
        .Ink(0xF5B56E).Repeat(3, i => sheet.Box(0, 138 + i * 17, Width, 5 + i * 4))
        .Ink(0xB4481C).Text("COSTA MIRA", Width / 2, 30, 19, SmallPrint);

    private static void Alpine(Sketch sheet) => sheet
        .Ink(0xD5E8F4).Box(0, 0, Width, Height)
        .Ink(0xF7FAFC).Fill("M0 150L80 92L130 124L220 62L300 128L370 84L450 134L520 98L600 146V210H0Z")
        .Ink(0x1F4E86).Text("NORRFELL", Width / 2, 30, 19, SmallPrint);

    /// <summary>
    /// The order matters: the knife cuts the opening out of the full sheet, and the bolt tabs come
    /// after it because they reach down to 32, past the opening's top edge at 11. The cut ends at
    /// 182, which leaves a 28 pixel strip below for the lettering.
    /// </summary>
    private static void Frame(Sketch sheet, uint color, uint ink) => sheet
        .Ink(color).Box(0, 0, Width, Height)
        .Knife().Box(11, 11, Width - 22, Height - 39, 13)
        .Ink(color).Disc(110, 20, 12).Disc(Width - 110, 20, 12)
        .Ink(0x8C9096).Disc(110, 20, 6).Disc(Width - 110, 20, 6)
        .Ink(ink).Text("PLOV STUDIO", Width / 2, Height - 14, 13, SmallPrint);

    /// <summary>A normal map that rounds off the edges of whatever is drawn.</summary>
    private static Bitmap Bevel(Bitmap picture)
    {
        var field = DistanceField.From(picture, reach: 5);
        var normals = new Bitmap(Width, Height);
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                // The normal leans towards the side where the field falls. Where it is level only
                // the 0.3 remains, which gives (0, 0, 1) and is stored as (0.5, 0.5, 1); a
                // difference of 0.3 across two pixels leans it by 45 degrees. A smaller constant
                // makes the bevel steeper, but it must stay above zero or level areas could not be
                // normalized.
                var normal = Vector3.Normalize(new(Rise(x - 1, y) - Rise(x + 1, y), Rise(x, y - 1) - Rise(x, y + 1), 0.3f));
                normals[x, y] = Color32.Round(Color.FromVector(new Vector4((normal + Vector3.One) / 2, 1)));
            }
        }

        return normals;

        // Clamping repeats the border pixels, so neighbours beyond the picture can be asked for.
        float Rise(int x, int y) => field[Math.Clamp(x, 0, Width - 1), Math.Clamp(y, 0, Height - 1)].A / 255f;
    }
}
