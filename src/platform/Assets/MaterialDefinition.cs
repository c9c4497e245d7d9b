/*
 * Holds a material's shader and property values as parsed from JSON; Create applies them to a new
 * Material at each call, looking textures up by name in the app's assets.
 */
namespace Quor.Platform;

/// <summary>A material of the library as it is stored: a ".material" file of JSON.</summary>
public sealed record MaterialDefinition(string Shader)
{
    public Dictionary<string, float> Floats { get; init; } = [];

    public Dictionary<string, Vector4> Vectors { get; init; } = [];

    /// <summary>In sRGB.</summary>
    public Dictionary<string, Color> Colors { get; init; } = [];

    /// <summary>The names of texture assets, by property.</summary>
    public Dictionary<string, string> Textures { get; init; } = [];

    public List<string> Keywords { get; init; } = [];

    public int? RenderQueue { get; init; }

    internal Material Create(string name, AppAssets assets)
    {
        var material = new Material(Shader) { Name = name };
        SetAll(Floats, material.SetFloat);
        SetAll(Vectors, material.SetVector);
        SetAll(Colors, material.SetColor);
        // FindTexture gives null for a missing or broken image, and SetTexture is still called
        // with it.
        SetAll(Textures, (property, asset) => material.SetTexture(property, assets.FindTexture(asset)));
        material.Keywords.UnionWith(Keywords);
        // Null keeps the queue that the new Material already has; 0 counts as a value and is set.
        if (RenderQueue is { } queue)
        {
            material.RenderQueue = queue;
        }

        return material;
    }

    private static void SetAll<T>(Dictionary<string, T> values, Action<string, T> set)
    {
        foreach (var (property, value) in values)
        {
            set(property, value);
        }
    }
}
