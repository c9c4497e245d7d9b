namespace Quor.Content;

/// <summary>The two kinds of plain material, with colours as 0xRRGGBB.</summary>
public static class Finishes
{
    public static MaterialDefinition Surface(int color, float smoothness, float metallic = 0) => new("Quor/Production/Surface")
    {
        Colors = { ["_Color"] = Color.FromHex(color) },
        Floats = { ["_Smoothness"] = smoothness, ["_Metallic"] = metallic },
    };

    public static MaterialDefinition Lamp(int color, float brightness) => new("Quor/Production/Light")
    {
        Colors = { ["_EmissionColor"] = Color.FromHex(color) },
        Floats = { ["_Emission"] = brightness },
    };
}
