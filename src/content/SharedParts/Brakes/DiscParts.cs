/*
 * Makes one textured mesh for each disc style and registers it as a front and a rear part. Build
 * turns the same profile for every style, while Face paints the steel, the machining and the bell.
 * Shape and picture meet only in the texture coordinates: both take the disc's diameter as the
 * full width of the picture, so they have to change together.
 */
using Quor.Car;

namespace Quor.Content;

/// <summary>The brake discs. They share a shape; holes, slots and the colour of the bell are in their textures.</summary>
internal static class DiscParts
{
    public const string Material = "M_BrakeDisc_Max";
    public const float Radius = CarWorkshopUtils.DEFAULT_BREAKDISC_DIAMETER / 2;

    private const float BellRadius = 0.105f;
    private const int Pixels = 512;
    private const uint Shadow = 0x0C0C0C;

    private static readonly (DiscStyle Style, string Name, uint Steel, uint Bell, Action<Sketch> Machining)[] Designs =
    [
        (DiscStyle.Vented, "Vented steel", 0x9A9A9C, 0x55575A, _ => { }),
        (DiscStyle.Drilled, "Cross-drilled", 0x929498, 0x2A2B2E, Drill),
        (DiscStyle.Slotted, "Slotted two-piece", 0x84868A, 0xA88A4A, Slot),
    ];

    public static void AddTo(SharedBundle bundle)
    {
        foreach (var (style, name, steel, bell, machining) in Designs)
        {
            var id = PartKinds.Discs.Id(style, ItemLocation.ItemPosition_None);
            var face = bundle.AddTexture($"wheels/{id}.png", Face(steel, bell, machining));
            var mesh = bundle.AddMesh(id, Build(), SharedBundle.Textured(Material, face));
            // Both axles share the mesh, whose id has no axle suffix; the parts' own ids do.
            Array.ForEach(PartKinds.Axles, axle => bundle.AddWheelPart(PartKinds.Discs.Create(style, axle, name), mesh));
        }
    }

    private static WheelMesh Build()
    {
        // Rings that repeat a radius and height differ only in their light, which makes the shade
        // jump at the edge instead of fading across the face.
        Ring[] profile =
        [
            new(Radius, -0.028f, 0.2f),
            new(Radius, 0, 0.35f),
            new(Radius, 0, 0.8f),
            new(BellRadius, 0, 0.6f),
            new(BellRadius, 0, 0.3f),
            new(BellRadius - 0.012f, 0.016f, 0.6f),
            new(0, 0.018f, 0.15f),
        ];
        var mesh = new WheelMesh { Material = Material };
        // Lays the picture flat over the disc: the axle falls on (0.5, 0.5), and a point at full
        // radius on the picture's border.
        mesh.Turn(40, profile, (vertex, _) => vertex with { Uv = vertex.Position.AsVector2() / (2 * Radius) + new Vector2(0.5f) });
        return mesh;
    }

    /// <summary>Drawn in millimetres about the centre.</summary>
    private static Bitmap Face(uint steel, uint bell, Action<Sketch> machining) => SharedBundle.Draw(Pixels, Pixels, sheet => sheet.Placed(
        Matrix3x2.CreateScale(Pixels / (2000 * Radius)) * Matrix3x2.CreateTranslation(Pixels / 2, Pixels / 2),
        () =>
        {
            sheet.Ink(0x48484A).Disc(0, 0, 300).Ink(steel).Disc(0, 0, 197);

            // The marks that the pads leave, a shade lighter or darker.
            sheet.Repeat(26, i => sheet.Ink(steel - 0x0A0A0A + 0x020202 * (uint)(i * 7 % 11)).Ring(0, 0, 120 + i * 3, 1.6f));
            // Drill and Slot set no ink of their own, so it has to be chosen before the call.
            machining(sheet.Ink(Shadow));
            sheet.Ink(Shadow).Disc(0, 0, 118).Ink(bell).Disc(0, 0, 114);
            Around(sheet, 10, () => sheet.Ink(Shadow).Disc(0, 110, 6.5f).Ink(0xC8C8C8).Disc(0, 110, 4.5f));
        }));

    private static void Drill(Sketch sheet) =>
        Around(sheet, 18, () => sheet.Disc(0, 134, 3.6f).Disc(8, 152, 3.6f).Disc(19, 168, 3.6f).Disc(33, 182, 3.6f));

    private static void Slot(Sketch sheet) => Around(sheet, 10, () => sheet.Stroke("M0 128Q14 162 52 182", 3.4f, SkiaSharp.SKStrokeCap.Round));

    private static void Around(Sketch sheet, int count, Action draw) =>
        sheet.Repeat(count, i => sheet.Placed(Matrix3x2.CreateRotation(MathF.Tau * i / count), draw));
}
