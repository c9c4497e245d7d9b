using System.Text.Json;

namespace Quor.StandIns.Server;

/// <summary>
/// JSON documents, one file each, under keys such as "users/42/progress". Nothing is cached, so there is nothing to lose.
/// Keys are trusted, and a caller that reads, changes and writes holds a lock of its own.
/// </summary>
/// <param name="report">Hears of each document that is set aside.</param>
internal sealed class DocumentStore(string folder, Action<string> report)
{
    private const string Extension = ".json";
    private const string AsideMark = ".unreadable-";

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
            SetAside(key);
            return null;
        }
    }

    /// <summary>
    /// Renames the document beside itself, with a number that no earlier copy took, so that what might be rescued is kept
    /// and its key is free.
    /// </summary>
    public void SetAside(string key)
    {
        var path = PathOf(key);
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => path + AsideMark + n).First(name => !File.Exists(name));
        File.Move(path, aside);
        report($"The backend cannot read {path}; it is set aside as {Path.GetFileName(aside)}");
    }

    /// <summary>Whether a copy of the document was ever set aside.</summary>
    public bool HasSetAside(string key)
    {
        var path = PathOf(key);
        var directory = Path.GetDirectoryName(path)!;
        return Directory.Exists(directory) && Directory.GetFiles(directory, Path.GetFileName(path) + AsideMark + "*").Length > 0;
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
