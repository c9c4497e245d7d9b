/*
 * Picks the compiled program that suits a shader, a material and the pipeline's global state. Find
 * turns the keywords in force into a bit mask and calls Compile only for a combination not met
 * before; Compile turns the mask back into definitions.
 */
using Silk.NET.OpenGL;

namespace Quor.Desktop;

/// <summary>Compiles each variant of a shader when it is first drawn with.</summary>
internal sealed class ShaderVariants(GL gl)
{
    private readonly Dictionary<(string Shader, ulong Keywords, int Pass, string Type), ShaderProgram?> programs = [];

    /// <summary>Null, after one error, for a shader that is unknown or does not compile.</summary>
    public ShaderProgram? Find(string shader, Material material, RenderPipeline pipeline, int pass = 0)
    {
        var source = ShaderLibrary.FindSource(shader);
        var keywords = 0ul;
        // An unknown shader skips the loop, since a comparison with null is false; Compile then
        // reports it.
        for (var bit = 0; bit < source?.Keywords.Count; bit++)
        {
            var (keyword, texture) = source.Keywords[bit];
            // The global texture counts only where the material's is null.
            var isOn = texture == null
                ? material.Keywords.Contains(keyword) || pipeline.GlobalKeywords.Contains(keyword)
                : (material.GetTexture(texture) ?? pipeline.Globals.GetTexture(texture)) is { IsDestroyed: false };
            keywords |= isOn ? 1ul << bit : 0;
        }

        // The material's render type is part of the key because it is compiled in as TYPE_.
        var key = (shader, keywords, pass, material.ShaderInfo.RenderType);
        if (!programs.TryGetValue(key, out var program))
        {
            // A failure is stored as null too, so it is not compiled again at the next draw.
            programs[key] = program = Compile(shader, keywords, pass, key.RenderType);
        }

        return program;
    }

    private ShaderProgram? Compile(string shader, ulong keywords, int pass, string renderType)
    {
        try
        {
            var source = ShaderLibrary.FindSource(shader) ?? throw new InvalidDataException("There is no such shader");
            // Mask 5, binary 101, enables the keywords at indices 0 and 2.
            var enabled = source.Keywords.Where((_, bit) => (keywords >> bit & 1) != 0).Select(keyword => keyword.Name);
            return new ShaderProgram(gl, source, [.. enabled, $"PASS {pass}", $"TYPE_{renderType}"]);
        }
        catch (InvalidDataException failure)
        {
            Log.Error($"Cannot compile the shader {shader}", failure);
            return null;
        }
    }
}
