using System.Collections.Concurrent;
using System.IO.Compression;
using System.Text;
using Newtonsoft.Json;

namespace Quor.Platform;

/// <summary>
/// A ZIP file of assets, read in place. Entry names are asset paths, matched without regard to case. What is missing is null;
/// what is broken is null too, after an error that names the bundle and the entry. Any thread may load.
/// </summary>
public sealed class ContentBundle : IDisposable
{
    /// <summary>Far beyond any real asset; a damaged or hostile entry must not take all memory.</summary>
    private const long LargestEntry = 256 << 20;

    private readonly ZipArchive archive;
    private readonly IImageCodec images;
    private readonly Dictionary<string, ZipArchiveEntry> entries = new(StringComparer.OrdinalIgnoreCase);
    private readonly ConcurrentDictionary<string, Lazy<object?>> loaded = new(StringComparer.OrdinalIgnoreCase);

    private ContentBundle(string path, ZipArchive archive, IImageCodec images)
    {
        (Path, this.archive, this.images) = (path, archive, images);
        foreach (var entry in archive.Entries)
        {
            entries.TryAdd(entry.FullName, entry);
        }
    }

    public string Path { get; }

    public bool IsUnloaded { get; private set; }

    public IReadOnlyCollection<string> AssetPaths => entries.Keys;

    /// <summary>Null when there is no such file or, with an error, when it is no bundle.</summary>
    public static ContentBundle? Open(string path)
    {
        var engine = Engine.Current;
        Stream? file = null;
        try
        {
            file = engine.Files.Exists(path) ? engine.Files.OpenRead(path) : null;
            return file == null ? null : new ContentBundle(path, new ZipArchive(file), engine.Images);
        }
        catch (Exception failure) when (IsBadContent(failure))
        {
            file?.Dispose();
            Log.Error($"Cannot open the bundle {path}", failure);
            return null;
        }
    }

    public bool Contains(string asset) => entries.ContainsKey(asset);

    /// <summary>A JSON record, read anew at every call: the caller owns it.</summary>
    public T? Read<T>(string asset)
        where T : class => Decode(asset, bytes => Json.Parse<T>(Encoding.UTF8.GetString(bytes)));

    /// <summary>Read once and owned by the bundle. Loading it ahead on a worker thread makes the later call free.</summary>
    public Model? LoadModel(string asset) => Load(asset, GlbReader.Read);

    /// <inheritdoc cref="LoadModel"/>
    public ImageTexture? LoadTexture(string asset) =>
        Load(asset, bytes => new ImageTexture(images.Decode(bytes)) { Name = asset, HasMipmaps = true, Wrap = TextureWrap.Repeat });

    /// <summary>Closes the file and destroys every mesh and texture that was loaded from it. Main thread only.</summary>
    public void Dispose()
    {
        lock (archive)
        {
            IsUnloaded = true;
            archive.Dispose();
        }

        var assets = loaded.Values.Where(asset => asset.IsValueCreated).Select(asset => asset.Value).ToList();
        foreach (var resource in assets.OfType<GraphicsResource>().Concat(assets.OfType<Model>().SelectMany(model => model.Meshes)))
        {
            resource.Destroy();
        }

        loaded.Clear();
    }

    internal static bool IsBadContent(Exception failure) =>
        failure is InvalidDataException or JsonException || FileStore.IsFailure(failure);

    private T? Load<T>(string asset, Func<byte[], T> decode)
        where T : class => loaded.GetOrAdd(asset, _ => new Lazy<object?>(() => Decode(asset, decode))).Value as T;

    private T? Decode<T>(string asset, Func<byte[], T> decode)
        where T : class
    {
        try
        {
            return ReadEntry(asset) is { } bytes ? decode(bytes) : null;
        }
        catch (Exception failure) when (IsBadContent(failure))
        {
            Log.Error($"Cannot load {asset} from the bundle {Path}", failure);
            return null;
        }
    }

    private byte[]? ReadEntry(string asset)
    {
        lock (archive)
        {
            if (IsUnloaded || !entries.TryGetValue(asset, out var entry))
            {
                return null;
            }

            var bytes = entry.Length <= LargestEntry ? new byte[entry.Length] : throw new InvalidDataException("The entry is too large");
            using var stream = entry.Open();
            stream.ReadExactly(bytes);
            return bytes;
        }
    }
}
