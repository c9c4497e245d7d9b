/*
 * Parses a shader's directives once, in the constructor, and builds GLSL from them on request.
 * Apply handles one directive at a time, filling Info, State, Keywords and Blanks; through
 * Declare, each property also adds a uniform line. Compose puts the version, stage macros,
 * definitions and those uniforms before the code, so the GLSL must not declare its properties
 * again.
 */
using System.Text;

namespace Quor.Desktop;

/// <summary>
/// One shader file with its includes: both stages of GLSL, and "//!" lines that declare its name, state, keywords and properties.
/// docs/shaders.md describes the format.
/// </summary>
internal sealed class ShaderSource
{
    private readonly string code;
    private readonly StringBuilder uniforms = new();

    public ShaderSource(string code)
    {
        this.code = code;
        foreach (var line in code.Split('\n').Where(line => line.StartsWith("//!", StringComparison.Ordinal)))
        {
            // Drops the marker and any trailing comment, then splits into words: "//! cull off //
            // both sides" becomes "cull" and "off".
            Apply(line[3..].Split("//")[0].Split(' ', StringSplitOptions.RemoveEmptyEntries));
        }
    }

    public ShaderInfo Info { get; private set; } = new("");

    public DrawState State { get; private set; } = DrawState.Solid;

    /// <summary>The keywords that make a difference to it; a variant is a bit for each. "HAS_x" follows the texture "_x".</summary>
    public List<(string Name, string? Texture)> Keywords { get; } = [];

    /// <summary>The colour that each texture property reads as while it is not set.</summary>
    public Dictionary<string, Color32> Blanks { get; } = [];

    /// <summary>
    /// GLSL wants the version first. The same code serves both stages: "varying" turns into "out"
    /// for vertices and "in" for fragments, and VERTEX lets the code choose its part. A definition
    /// "PASS 0" becomes "#define PASS 0".
    /// </summary>
    public string Compose(bool vertexStage, IEnumerable<string> definitions) =>
        $"""
        #version 330 core
        {(vertexStage ? "#define VERTEX\n#define varying out" : "#define varying in\nout vec4 fragColor;")}
        {string.Join('\n', definitions.Select(definition => "#define " + definition))}
        {uniforms}
        {code}
        """;

    /// <summary>
    /// The vector takes the first four numbers, and the zeros guarantee that there are four: "1
    /// 0.5" gives (1, 0.5, 0, 0).
    /// </summary>
    private static Vector4 Numbers(string[] words) => new([.. words.Select(float.Parse), 0, 0, 0, 0]);

    private static Color32 BlankOf(string name) => name switch
    {
        "white" => new Color32(255, 255, 255),
        "black" => new Color32(0, 0, 0),
        "clear" => new Color32(0, 0, 0, 0),
        "flat" => new Color32(128, 128, 255),
        _ => throw new FormatException($"Unknown blank texture {name}"),
    };

    /// <summary>
    /// "read-write" loses its hyphen and matches ReadWrite; an unknown word such as "none" throws.
    /// </summary>
    private static T Choice<T>(string word)
        where T : struct, Enum => Enum.Parse<T>(word.Replace("-", ""), ignoreCase: true);

    private void Apply(string[] directive)
    {
        switch (directive)
        {
            case ["shader", var name]:
                Info = Info with { Name = name };
                break;
            case ["type", var type]:
                Info = Info with { RenderType = type };
                break;
            case ["queue", var queue]:
                Info = Info with { RenderQueue = int.Parse(queue) };
                break;
            case ["replaces", .. var types]:
                Info = Info with { Replaces = types };
                break;
            case ["keywords", .. var keywords]:
                // "HAS_Bump" follows the texture "_Bump". Except drops repeats, within the line
                // and from earlier ones, so a keyword owns one bit: its index in the list.
                Keywords.AddRange(keywords.Select(name => (name, name.StartsWith("HAS_") ? name[3..] : null)).Except(Keywords));
                break;
            case ["cull", var mode]:
                State = State with { Cull = Choice<CullMode>(mode) };
                break;
            case ["depth", var mode]:
                State = State with { Depth = Choice<DepthMode>(mode) };
                break;
            case ["blend", var mode]:
                State = State with { Blend = Choice<BlendMode>(mode) };
                break;
            case ["float", var name, .. var values]:
                Declare("float", name).SetVector(name, Numbers(values));
                break;
            case ["vector", var name, .. var values]:
                Declare("vec4", name).SetVector(name, Numbers(values));
                break;
            case ["color", var name, .. var values]:
                Declare("vec4", name).SetColor(name, Color.FromVector(Numbers(values)));
                break;
            case ["texture", var name, var blank]:
                Declare("sampler2D", name).SetTexture(name, null);
                // The sampler comes with a second uniform for its scale, so "_Main" also declares
                // "_Main_Scale".
                Declare("vec2", name + "_Scale").SetTextureScale(name, Vector2.One);
                Blanks[name] = BlankOf(blank);
                break;
            default:
                // A known directive with the wrong number of words ends here too, such as a
                // texture without its blank.
                throw new FormatException($"Unknown directive in the shader {Info.Name}: {string.Join(' ', directive)}");
        }
    }

    private ShaderValues Declare(string type, string name)
    {
        uniforms.Append($"uniform {type} {name};\n");
        return Info.Properties;
    }
}
