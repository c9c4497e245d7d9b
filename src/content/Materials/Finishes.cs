namespace Quor.Content;

/// <summary>The two kinds of plain material, with colours as 0xRRGGBB.</summary>
public static class Finishes
{
    /// <summary>
    /// Up to this smoothness a surface mirrors the room so blurred that its light, worked out for each vertex, looks the same as
    /// for each pixel; the shader then does that on every tier.
    /// </summary>
    public const float SoftUpTo = 0.55f;

    public static MaterialDefinition Surface(int color, float smoothness, float metallic = 0) => new("Quor/Production/Surface")
    {
        Colors = { ["_Color"] = Color.FromHex(color) },
        Floats = { ["_Smoothness"] = smoothness, ["_Metallic"] = metallic },
        Keywords = smoothness <= SoftUpTo ? ["SOFT_REFLECTIONS"] : [],
    };

    public static MaterialDefinition Lamp(int color, float brightness) => new("Quor/Production/Light")
    {
        Colors = { ["_EmissionColor"] = Color.FromHex(color) },
        Floats = { ["_Emission"] = brightness },
    };
}
