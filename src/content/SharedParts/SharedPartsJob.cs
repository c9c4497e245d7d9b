/*
 * Generates the shared wheel and plate content: one bundle of parts, the glyph texture, and the
 * library materials. Generate passes a single SharedBundle through the part makers, which add to
 * it in turn, and then packs it. Material names come from the same constants that the meshes use,
 * so the two stay matched.
 */
using Quor.Car;

namespace Quor.Content;

/// <summary>The rims, tyres, brakes and plates that every car can wear, and the library materials that they name.</summary>
public sealed class SharedPartsJob : ContentJob
{
    private const string RimShader = "Quor/Production/Rim";
    /// <summary>
    /// Has no extension: the file's path adds app/ and .png, while the plate material names the
    /// texture exactly as it stands here.
    /// </summary>
    private const string GlyphTexture = "Textures/PlateGlyphs";

    public override string Name => "shared-parts";

    public override string[] Sources =>
    [
        "content/SharedParts", "content/Decals/Sketch.cs", "content/Decals/Lettering.cs", "content/Decals/DistanceField.cs",
        "car/Model", "car/Plate", "car/Wheels", "car/Materials", "platform/Serialization/Json.cs", "platform/Assets/GltfSpace.cs",
    ];

    public override void Generate(ContentOutput output)
    {
        var bundle = new SharedBundle();
        RimParts.AddTo(bundle);
        TyreParts.AddTo(bundle);
        DiscParts.AddTo(bundle);
        CaliperParts.AddTo(bundle);
        PlateParts.AddTo(bundle);
        // Pack serialises the records as they are at this moment, so a new part maker has to be
        // called above this line.
        output.Write("app/" + BundlePaths.SharedPartsFile, bundle.Pack());
        output.Write($"app/{GlyphTexture}.png", SharedBundle.Png(PlateAlphabet.Atlas()));

        // Bright machined metal until the workshop paints the zones.
        var rim = new MaterialDefinition(RimShader)
        {
            Floats = { ["_ModelRadius"] = RimModel.Radius, ["_Metallic"] = 1, ["_Smoothness"] = 0.75f },
        };
        // The zones start from one definition but keep separate names, which lets them be painted
        // apart.
        output.WriteMaterial(RimModel.Primary, rim);
        output.WriteMaterial(RimModel.Secondary, rim);
        output.WriteMaterial(RimModel.Hardware, rim);
        output.WriteMaterial(TyreParts.Material, new MaterialDefinition("Quor/Production/Tire"));
        output.WriteMaterial(DiscParts.Material, new MaterialDefinition("Quor/Production/BrakeDisc"));
        output.WriteMaterial(CaliperParts.Material, new MaterialDefinition("Quor/Production/Caliper"));
        output.WriteMaterial(
            PlateParts.Material, new MaterialDefinition("Quor/Production/LicensePlate") { Textures = { ["_GlyphTex"] = GlyphTexture } });
    }
}
