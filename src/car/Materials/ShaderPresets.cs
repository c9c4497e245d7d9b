/*
 * Turns a preset number and a clearcoat number into the values that the paint shader takes.
 * GetShaderParameters looks both up in fixed tables and replaces each masked entry with a plain
 * value and a mask of 1. ApplyTo then writes the result to a material, as CarTrimUtils does for
 * trims.
 */
namespace Quor.Car;

/// <summary>What a paint preset and a clearcoat mean to the paint shader. A mask is 0 or 1.</summary>
public readonly record struct ShaderParameters(
    float baseSmoothness,
    int smoothnessMask,
    float clearcoatSmoothness,
    float clearcoatCoverage,
    int metallic,
    int metalMask,
    Vector2 normalMapTiling,
    Texture? normalMap,
    int colorMask)
{
    /// <summary>
    /// Writes the whole set, including a null normal map and keywords that are off, so a material
    /// that changes its finish keeps none of these values from the old one.
    /// </summary>
    public void ApplyTo(Material material)
    {
        material.SetFloat("_Smoothness", baseSmoothness);
        material.SetKeyword("SMOOTHNESS_MASK", smoothnessMask == 1);
        material.SetFloat("_ClearcoatSmoothness", clearcoatSmoothness);
        material.SetFloat("_ClearcoatCoverage", clearcoatCoverage);
        material.SetFloat("_Metallic", metallic);
        material.SetKeyword("METAL_MASK", metalMask == 1);
        material.SetTexture("_DetailNormalTex", normalMap);
        material.SetTextureScale("_DetailNormalTex", normalMapTiling);
        material.SetKeyword("COLOR_MASK", colorMask == 1);
    }
}

/// <summary>The finishes that paint, rims and trims can have.</summary>
public static class ShaderPresets
{
    /// <summary>
    /// Both limits must equal the last index of their tables below, because they bound the lookups
    /// here and the clamping in CarTrimUtils.
    /// </summary>
    public const int LastPreset = 12;
    public const int LastClearcoat = 3;

    /// <summary>In place of a value: the detail map decides it, pixel by pixel.</summary>
    private const int Masked = -1;
    /// <summary>
    /// The smoothness that goes with SMOOTHNESS_MASK, so that the marker -1 never reaches the
    /// shader.
    /// </summary>
    private const float MaskedSmoothness = 0.55f;
    /// <summary>
    /// A position in Presets, the row with the coloured carbon map; it must follow that row if rows
    /// move.
    /// </summary>
    private const int ColoredCarbon = 5;

    /// <summary>
    /// A row's position is its preset number, which trims take from the atlas row, so reordering
    /// would change the finish of existing cars. A single tiling number holds for both axes.
    /// </summary>
    private static readonly (float Smoothness, int Metallic, Vector2 Tiling, string? NormalMap)[] Presets =
    [
        (0.6f, 0, new(1), null),
        (0.93f, 1, new(1), null),
        (0.6f, 1, new(1), null),
        (0.64f, Masked, new(45), "MetalFlake_Small_NO"),
        (0.65f, 1, new(20, 2), "Brushed_NO"),
        (Masked, 1, new(220), "CarbonFiberA_Colored_NO"),
        (0.55f, 1, new(220), "CarbonFiberA_NO"),
        (0.55f, 1, new(230), "CarbonFiberB_NO"),
        (0.55f, 1, new(110), "CarbonFiberC_NO"),
        (0.55f, 1, new(10), "CarbonFiber_ForgedComposite_NO"),
        (Masked, 1, new(6), "Demascus_NO"),
        (0.65f, Masked, new(20), "MetalFlake_NO"),
        (0.6f, 0, new(50), "Rough_NO"),
    ];

    /// <summary>
    /// Entries 2 and 3 both mean no clearcoat.
    /// </summary>
    private static readonly (float Smoothness, float Coverage)[] Clearcoats = [(1, 1), (0.7f, 1), (0, 0), (0, 0)];

    /// <summary>An index outside its table means the nearest entry.</summary>
    public static ShaderParameters GetShaderParameters(int paintEffect, int clearcoat)
    {
        paintEffect = Math.Clamp(paintEffect, 0, LastPreset);
        var preset = Presets[paintEffect];
        var coat = Clearcoats[Math.Clamp(clearcoat, 0, LastClearcoat)];
        // Preset 10 has masked smoothness and gives 0.55 with smoothness mask 1, metallic 1 and
        // metal mask 0. Preset 3 has masked metal and gives 0.64 with metallic 1 and metal mask 1.
        return new ShaderParameters(
            baseSmoothness: preset.Smoothness == Masked ? MaskedSmoothness : preset.Smoothness,
            smoothnessMask: preset.Smoothness == Masked ? 1 : 0,
            clearcoatSmoothness: coat.Smoothness,
            clearcoatCoverage: coat.Coverage,
            metallic: preset.Metallic == Masked ? 1 : preset.Metallic,
            metalMask: preset.Metallic == Masked ? 1 : 0,
            normalMapTiling: preset.Tiling,
            normalMap: preset.NormalMap == null ? null : Engine.Current.Assets.FindTexture("Textures/" + preset.NormalMap),
            colorMask: paintEffect == ColoredCarbon ? 1 : 0);
    }
}
