/*
 * Makes and sets up the material of the glass over lamps. CreateNewLightGlassMaterial starts a
 * blank material and passes it to ApplyLightGlassSettings, which sets shader, name, texture
 * coordinates and draw order. That method then finds the name of the lamp part, cuts the variation
 * code out of it and lets ApplyVariation change the colours. The lamp is looked up among the car's
 * active parts, so the code of a fitted lamp counts only if the lamp is already listed there.
 */
using System.Text.RegularExpressions;

namespace Quor.Car;

public readonly record struct LightGlassColorVariation(string name, Color color);

/// <summary>The glass over lamps. A code at the end of the part's name, as in "Headlights_Set01_csm", smokes or tints it.</summary>
public static partial class CarLightGlassUtils
{
    private const string HeadLightColor = "HeadLightColor";

    private static readonly string[] ColorParameters = [HeadLightColor, "RedGlass", "OrangeGlass"];

    private static readonly Dictionary<string, LightGlassColorVariation> Variations = new()
    {
        ["yl"] = new("Yellow", new Color(1, 0.918f, 0)),
        ["bu"] = new("Blue", new Color(0.56f, 0.84f, 1)),
        ["pr"] = new("Purple", new Color(0.51f, 0.49f, 0.87f)),
    };

    /// <summary>
    /// The greedy \w+ runs to the last "c" after "_Set", and the code is the one or two characters
    /// behind it: "Headlights_Set01_csm" gives "sm". The capital S and small c must match exactly.
    /// </summary>
    [GeneratedRegex(@".+_Set\w+c(?<code>\w?\w?)")]
    private static partial Regex VariationPattern { get; }

    public static Material CreateNewLightGlassMaterial(QuorCar car, SceneObject node, string materialName)
    {
        var material = new Material(CarShaders.LightGlass);
        ApplyLightGlassSettings(material, car, node, materialName);
        return material;
    }

    public static void ApplyLightGlassSettings(Material material, QuorCar car, SceneObject node, string materialName)
    {
        material.Shader = CarShaders.LightGlass;
        material.Name = materialName;
        material.SetKeyword("_TEXCOORD0", !materialName.Mentions("lightglass_"));
        if (!materialName.Mentions("clear"))
        {
            // Coloured glass lies under the clear cover, so it is drawn first.
            material.RenderQueue--;
        }

        // A name that does not fit the pattern yields an empty group, so the glass keeps its
        // colours. Lower case lets "SM" and "sm" pick the same variation.
        ApplyVariation(material, VariationPattern.Match(LampName(car, node, materialName)).Groups["code"].Value.ToLowerInvariant());
    }

    /// <summary>Gives each colour that brightness, and keeps its hue and saturation.</summary>
    public static void AdjustValueOnParameters(Material material, IEnumerable<string> names, float value)
    {
        foreach (var name in names)
        {
            // The old value is dropped, not scaled: (0.8, 0.4, 0.4) at 0.4 becomes (0.4, 0.2,
            // 0.2).
            var (hue, saturation, _) = material.GetColor(name).ToHsv();
            material.SetColor(name, Color.FromHsv(hue, saturation, value));
        }
    }

    /// <summary>Glass that belongs to another part, such as the boot lid, follows the fitted lamps.</summary>
    private static string LampName(QuorCar car, SceneObject node, string materialName)
    {
        // Each lookup gives null when no such part is fitted, and the name found before it then
        // stands. Without a parent the name is empty, which means no variation.
        var name = (materialName.Mentions("headlight") ? Fitted("headlight") : null) ?? node.Parent?.Name ?? "";
        return (name.Contains("Boot") ? Fitted("taillights") : null) ?? name;

        string? Fitted(string word) => car.ActiveParts.Find(part => part.Name.Mentions(word))?.Name;
    }

    private static void ApplyVariation(Material material, string code)
    {
        switch (code)
        {
            case "":
                break;
            case "sm":
                AdjustValueOnParameters(material, ColorParameters, 0.4f);
                break;
            case "bk":
                AdjustValueOnParameters(material, ColorParameters, 0.1f);
                break;
            case "rb":
                material.SetKeyword("_RAINBOW", true);
                break;
            // These tints replace the headlight colour alone, while "sm" and "bk" darken the red
            // and orange glass too.
            case var _ when Variations.TryGetValue(code, out var variation):
                material.SetColor(HeadLightColor, variation.color);
                break;
            default:
                Log.Error("Couldn't find variation with code: " + code);
                break;
        }
    }
}
