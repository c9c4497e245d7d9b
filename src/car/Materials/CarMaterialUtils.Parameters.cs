/*
 * Carries the values that the car data list for a material over to that material.
 * ApplyMaterialSettings picks the entries by the material's name, so the name must be set before
 * the call, and then applies switches, vectors and textures in that order. Data names are
 * translated to shader properties on the way, and one name may feed several properties. Textures
 * pass through LoadTexture, which keeps them in the car's cache, so materials of one car share
 * them.
 */
using static Quor.Car.ShaderParameterType;

namespace Quor.Car;

// The shader values that the car data list for a material name. The data use their own names for them.
public static partial class CarMaterialUtils
{
    private const string CarbonPath = "assets/models/Vehicles/CommonTextures/TrimMaterials/Carbon_A_CC_M.dds";
    private const string CarbonResource = "Textures/Carbon_A_CC_M";

    /// <summary>The keyword that a texture switches on, by the first word that its property's name holds.</summary>
    private static readonly (string Word, string Keyword)[] TextureKeywords =
    [
        ("normal", "_NORMALMAP"),
        ("bump", "_NORMALMAP"),
        ("detail", "_DETAIL_MULX2"),
        ("emis", "_EMISSION"),
        ("material", "_MATERIALMAP"),
    ];

    public static void ApplyMaterialSettings(QuorCar car, List<MaterialData> data, Material material)
    {
        // The data are searched under the "_Max" name, so "M_Rim_High" takes the settings of
        // "M_Rim_Max". When several entries list the name, a later one overwrites what an earlier
        // one set.
        var name = material.Name.Replace("_High", "_Max");
        foreach (var entry in data.Where(entry => entry.SourceMaterialNames.Contains(name)))
        {
            entry.BoolParameters.ForEach(parameter => ApplyBool(material, parameter));
            entry.vectorParameters.ForEach(parameter => ApplyVector(material, parameter, name));
            entry.textureParameters.ForEach(parameter => ApplyTexture(car, material, parameter));
        }
    }

    public static void TryToApplyTexture(QuorCar car, Material material, string property, string path)
    {
        // The three named properties are set even if the shader does not report them. For others
        // the test comes before the load, so a texture that the shader cannot show is never read
        // from a bundle.
        var isWanted = material.HasProperty(property) || property is "_MainTex" or "_BumpMap" or "_EmissionMap";
        if (!isWanted || LoadTexture(car, path) is not { } texture)
        {
            return;
        }

        if (property == "_TyreBomb")
        {
            // This changes the texture itself, which is cached, and so holds for each material of
            // the car that shares it.
            texture.Wrap = TextureWrap.Clamp;
        }

        // Reached only with a texture in hand, so an engine material whose texture is missing
        // keeps its colour.
        if (material.Name.Contains("Engine"))
        {
            material.SetColor("_Color", Color.White);
        }

        material.SetTexture(property, texture);
        // The first matching row wins: "_DetailNormalMap" holds both "normal" and "detail" and
        // switches on _NORMALMAP, while "_DetailAlbedoMap" switches on _DETAIL_MULX2. Without a
        // match, Find returns an empty row whose keyword is null, and no keyword changes.
        if (Array.Find(TextureKeywords, row => property.Mentions(row.Word)).Keyword is { } keyword)
        {
            material.SetKeyword(keyword, true);
        }
    }

    /// <summary>From the car's bundle, or else from that of the shared parts.</summary>
    public static Texture? LoadTexture(QuorCar car, string path)
    {
        var key = BundlePaths.Model(path);
        if (car.TextureCache.TryGetValue(key, out var cached))
        {
            return cached;
        }

        // This one texture comes from the program's own assets, whatever the bundles hold.
        if (key == CarbonPath)
        {
            return car.TextureCache[key] = Engine.Current.Assets.FindTexture(CarbonResource);
        }

        // A car without a bundle, or whose bundle lacks the key, falls back to the shared parts. A
        // texture found in neither gives null and is not cached, so the next call looks again.
        var bundle = car.bundle?.Contains(key) == true ? car.bundle : car.SharedPartsLibrary?.bundle;
        return bundle?.LoadTexture(key) is { } texture ? car.TextureCache[key] = texture : null;
    }

    private static void ApplyBool(Material material, BoolParametersItem parameter)
    {
        material.SetFloat(parameter.Name, parameter.Value ? 1 : 0);
        if (parameter.Name == "UsePaintColor")
        {
            material.SetKeyword("_USEPAINTCOLOR", true);
        }
    }

    private static void ApplyVector(Material material, VectorParameterItem parameter, string source)
    {
        switch ((ShaderParameterType)parameter.Type)
        {
            case ShaderParameterType_Scalar:
                ApplyScalar(material, parameter.Name, parameter.value.X, source);
                break;
            case ShaderParameterType_Vec4 or ShaderParameterType_Color:
                // Colours in the data are linear. Alpha is converted separately from W, in place
                // of the alpha that ToSrgb returns.
                var color = Color.FromVector(parameter.value).ToSrgb() with { A = Color.LinearToSrgb(parameter.value.W) };
                material.SetColor(parameter.Name is "Diffuse" or "DiffuseColor" ? "_DiffuseColor" : parameter.Name, color);
                break;
            default:
                material.SetVector(parameter.Name, parameter.value);
                break;
        }
    }

    /// <summary>
    /// Some scalars are tile counts rather than shader values: "A_DetailTile" with 8 sets a scale
    /// of (8, 8) on both detail maps. The flag says whether a shader without the texture is worth a
    /// log line; source serves only that message.
    /// </summary>
    private static void ApplyScalar(Material material, string name, float value, string source)
    {
        (string[] Textures, bool IsExpected) tiled = name switch
        {
            "A_DetailTile" or "A_DetailTile2" => (["_DetailNormalMap", "_DetailAlbedoMap"], true),
            "A_Detail_Tile" => (["_TiledDiffuseTex", "_TiledMaterialTex"], false),
            "A_NormalTile" => (["_BumpMap"], true),
            _ => ([], false),
        };
        // An empty list means an ordinary number, stored under its own name; the loop below then
        // has nothing to do.
        if (tiled.Textures is [])
        {
            material.SetFloat(name, value);
        }

        foreach (var texture in tiled.Textures)
        {
            if (material.HasProperty(texture))
            {
                material.SetTextureScale(texture, new Vector2(value));
            }
            else if (tiled.IsExpected)
            {
                Log.Info($"{texture} for {source} not implemented");
            }
        }
    }

    private static void ApplyTexture(QuorCar car, Material material, TextureItem parameter)
    {
        foreach (var property in TextureProperties(parameter.Name))
        {
            TryToApplyTexture(car, material, property, parameter.FilePath);
        }
    }

    /// <summary>
    /// The order of the arms matters. Blur and damage textures are dropped first, even if their
    /// names also hold "_Material". The exact names such as "T_Trim_Material" must stay above the
    /// general "_Material" arm, which would otherwise send them to _MaterialTex. An unknown name
    /// gives an empty list and is skipped without a message.
    /// </summary>
    private static string[] TextureProperties(string parameter) => parameter switch
    {
        _ when parameter.Mentions("blur") || parameter.Contains("Damage") => [],
        "Ext_T_Tyrebomb_Material" => ["_TyreBomb"],
        "Ext_T_TiledWrap_Diffuse" => ["_TrimDiffuse"],
        "T_Trim_Material" => ["_TrimMaterial"],
        "T_Diffuse" or "T_NonTiling_Diffuse" or "Shared_Car_Chassis_D" => ["_MainTex"],
        "T_Detail_Normal" or "DetailNormal" => ["_DetailNormalMap"],
        "T_Tiling_Material" => ["_TiledMaterialTex"],
        "A_normal" or "T_Normalmap" or "T_Normal" or "T_NO" or "T_NonTiling_Normalmap" => ["_NormalTex", "_BumpMap"],
        "T_NormalDisplacement" => ["_NormalDisplacementTex"],
        _ when parameter == "A_Smoothness" || parameter.Contains("_Material") => ["_MaterialTex"],
        "T_Detail" => ["_DetailAlbedoMap"],
        "T_Tiling_Diffuse" => ["_TiledDiffuseTex"],
        "T_Emissive" => ["_EmissionMap"],
        _ => [],
    };
}
