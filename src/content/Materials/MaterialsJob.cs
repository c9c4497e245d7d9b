/*
 * Writes the shared materials, the trim atlas and one texture for each detail map. Generate goes
 * through the library first, then draws the images and sends them through one local function that
 * encodes them as PNG.
 */
using Quor.Desktop;

namespace Quor.Content;

/// <summary>The material library, the trim atlas and the detail maps of the paint presets.</summary>
public sealed class MaterialsJob : ContentJob
{
    /// <summary>
    /// The keys are the names the materials are written under. Surface adds SOFT_REFLECTIONS up to
    /// a smoothness of 0.55, the limit included, so M_Plastic_Max has it. M_GrilleMesh_Max replaces
    /// the whole keyword list, which loses nothing at 0.6 but would drop that keyword at 0.55 or
    /// below.
    /// </summary>
    private static readonly Dictionary<string, MaterialDefinition> Library = new()
    {
        ["M_CarPaint_Max"] = new("Quor/Production/CarPaint"),
        ["M_Glass_Window_Max"] = new("Quor/Production/Window"),
        ["M_Plastic_Max"] = Finishes.Surface(0x1d1d1f, smoothness: 0.55f),
        ["M_Liner_Max"] = Finishes.Surface(0x0c0c0d, smoothness: 0),
        ["M_Chrome_Max"] = Finishes.Surface(0xe4e6ea, smoothness: 0.8f, metallic: 1),
        ["M_Metal_Max"] = Finishes.Surface(0x8c8e92, smoothness: 0.55f, metallic: 0.8f),
        ["M_Mirror_Max"] = Finishes.Surface(0xc8d0d8, smoothness: 1, metallic: 1),
        ["M_GrilleMesh_Max"] = Finishes.Surface(0x38393c, smoothness: 0.6f) with { Keywords = ["GRILLE_MESH"] },
        ["M_Interior_Max"] = Finishes.Surface(0x343438, smoothness: 0.3f),
        ["M_InteriorAccent_Max"] = Finishes.Surface(0xa8643a, smoothness: 0.4f),
        ["M_LampHousing_Max"] = Finishes.Surface(0x44474c, smoothness: 0.85f, metallic: 1),
        ["M_LampHousingRed_Max"] = Finishes.Surface(0x5a0608, smoothness: 0.8f, metallic: 0.5f),
    };

    public override string Name => "materials";

    public override string[] Sources => ["content/Materials", "platform/Assets/MaterialDefinition.cs"];

    public override void Generate(ContentOutput output)
    {
        foreach (var (name, material) in Library)
        {
            output.WriteMaterial(name, material);
        }

        WriteTexture("TrimSwatches_D", TrimAtlas.Draw());
        // Each map fills a bitmap of its own, but output.Write is called from several threads at
        // once. The call returns only when all maps are written.
        Parallel.ForEach(DetailMaps.All, map => WriteTexture(map.Name, map.Draw()));

        void WriteTexture(string name, Bitmap image) => output.Write($"app/Textures/{name}.png", new SkiaImageCodec().EncodePng(image));
    }
}
