using System.IO.Compression;
using System.Text;

namespace Quor.Content;

/// <summary>Collects the assets of one bundle, from any thread, and packs them as <see cref="ContentBundle"/> reads them.</summary>
public sealed class BundleWriter
{
    /// <summary>A fixed date keeps the bytes, and so the checksum, the same from run to run.</summary>
    private static readonly DateTimeOffset EntryDate = new(2020, 1, 1, 0, 0, 0, TimeSpan.Zero);

    private readonly SortedDictionary<string, byte[]> entries = new(StringComparer.Ordinal);

    public void Add(string asset, byte[] bytes)
    {
        lock (entries)
        {
            entries.Add(asset, bytes);
        }
    }

    public void AddJson(string asset, object record) => Add(asset, Encoding.UTF8.GetBytes(Json.Compact(record)));

    public void AddModel(string asset, Model model) => Add(asset, GlbWriter.Write(model));

    public byte[] ToBytes()
    {
        using var file = new MemoryStream();
        using (var archive = new ZipArchive(file, ZipArchiveMode.Create, leaveOpen: true))
        {
            foreach (var (asset, bytes) in entries)
            {
                var entry = archive.CreateEntry(asset, CompressionLevel.Fastest);
                entry.LastWriteTime = EntryDate;
                using var stream = entry.Open();
                stream.Write(bytes);
            }
        }

        return file.ToArray();
    }
}
