/*
 * Reads the embedded .glsl resources once, on first use, and turns those that declare a shader
 * into sources found by their declared names. ReadAll loads the texts first, since an include may
 * name any of them, then expands and parses.
 */
using System.Text.RegularExpressions;

namespace Quor.Desktop;

/// <summary>The shader files that are built into this assembly. Reading them needs no graphics device.</summary>
public sealed partial class ShaderLibrary : IShaderCatalog
{
    private static readonly Lazy<Dictionary<string, ShaderSource>> Sources = new(ReadAll);

    public static IEnumerable<string> Names => Sources.Value.Keys;

    public ShaderInfo? Find(string name) => FindSource(name)?.Info;

    internal static ShaderSource? FindSource(string name) => Sources.Value.GetValueOrDefault(name);

    private static Dictionary<string, ShaderSource> ReadAll()
    {
        var assembly = typeof(ShaderLibrary).Assembly;
        var files = assembly.GetManifestResourceNames()
            .Where(name => name.EndsWith(".glsl", StringComparison.Ordinal))
            .ToDictionary(name => name, name => new StreamReader(assembly.GetManifestResourceStream(name)!).ReadToEnd());
        // Files without this directive are reachable only through includes. Two shaders of one
        // name make ToDictionary throw.
        return files.Where(file => file.Value.Contains("//! shader "))
            .Select(file => new ShaderSource(Expand(file.Key, [])))
            .ToDictionary(source => source.Info.Name);

        // The set is fresh for each shader: a file is pasted at its first include and gives
        // nothing at later ones, which also ends circular includes. The quoted text must be a full
        // resource name.
        string Expand(string file, HashSet<string> included) =>
            included.Add(file) ? Include().Replace(files[file], match => Expand(match.Groups[1].Value, included)) : "";
    }

    [GeneratedRegex("^#include \"(.+)\"", RegexOptions.Multiline)]
    private static partial Regex Include();
}
