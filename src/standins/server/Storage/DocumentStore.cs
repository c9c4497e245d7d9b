using System.Text.Json;

namespace Quor.StandIns.Server;

/// <summary>
/// JSON documents, one file each, under keys such as "users/42/progress". Nothing is cached, so there is nothing to lose.
/// Keys are trusted, and a caller that reads, changes and writes holds a lock of its own.
/// </summary>
internal sealed class DocumentStore(string folder)
{
    private const string Extension = ".json";

    /// <summary>Null when there is no such document. A damaged one is set aside, so that it cannot lock its user out.</summary>
    public T? Read<T>(string key)
        where T : class
    {
        var path = PathOf(key);
        if (!File.Exists(path))
        {
            return null;
        }

        try
        {
            return JsonSerializer.Deserialize<T>(File.ReadAllBytes(path), JsonSerializerOptions.Web);
        }
        catch (JsonException)
        {
            File.Move(path, path + ".damaged", overwrite: true);
            return null;
        }
    }

    public void Write<T>(string key, T document) =>
        DurableFile.Write(PathOf(key), JsonSerializer.Serialize(document, JsonSerializerOptions.Web));

    public void Delete(string key)
    {
        if (File.Exists(PathOf(key)))
        {
            File.Delete(PathOf(key));
        }
    }

    /// <summary>The keys directly under a prefix.</summary>
    public IEnumerable<string> Keys(string prefix)
    {
        var directory = Path.Combine(folder, prefix);
        var files = Directory.Exists(directory) ? Directory.GetFiles(directory, "*" + Extension) : [];
        return files.Select(file => $"{prefix}/{Path.GetFileNameWithoutExtension(file)}");
    }

    private string PathOf(string key) => Path.Combine(folder, key + Extension);
}
