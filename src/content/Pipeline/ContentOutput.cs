using System.Collections.Concurrent;
using System.Text;

namespace Quor.Content;

/// <summary>Where one job writes, from any thread. Paths start with "app/" (shipped) or "server/" (served by the backend).</summary>
public sealed class ContentOutput(string folder)
{
    private readonly FileStore files = new(folder, folder);
    private readonly ConcurrentBag<string> written = [];

    public string Folder => files.DataFolder;

    public IEnumerable<string> Written => written.Order(StringComparer.Ordinal);

    public void Write(string path, byte[] bytes)
    {
        files.WriteBytes(files.DataPath(path), bytes);
        written.Add(path);
    }

    public void WriteJson(string path, object record) => Write(path, Encoding.UTF8.GetBytes(Json.Indented(record)));

    /// <summary>Adds a material to the library that <see cref="AppAssets.FindMaterial"/> reads.</summary>
    public void WriteMaterial(string name, MaterialDefinition material) => WriteJson($"app/Materials/{name}.material", material);
}
