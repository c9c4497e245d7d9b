using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Quor.Core;

/// <summary>A data URL: how wraps and preview images travel inside JSON.</summary>
public sealed class Base64Content
{
    private const string Marker = "base64,";
    private const int ChecksumLength = 4;

    /// <summary>Wraps come from the backend too, and a few kilobytes can inflate to gigabytes.</summary>
    private const int LargestInflated = 64 << 20;

    public string ContentType { get; set; } = "";

    public byte[] FileContents { get; set; } = [];

    private static ReadOnlySpan<byte> ZlibHeader => [0x58, 0x85];

    /// <exception cref="ArgumentException">The text is empty.</exception>
    /// <exception cref="FormatException">The text is no data URL.</exception>
    public static Base64Content Parse(string? base64Content)
    {
        ArgumentException.ThrowIfNullOrEmpty(base64Content);
        var typeEnd = base64Content.IndexOf(';');
        var marker = base64Content.IndexOf(Marker, StringComparison.OrdinalIgnoreCase);
        if (typeEnd < 0 || marker < 0)
        {
            throw new FormatException("The text is not a data URL.");
        }

        return new Base64Content
        {
            ContentType = base64Content[..typeEnd].Split(':')[^1],
            FileContents = Convert.FromBase64String(base64Content[(marker + Marker.Length)..]),
        };
    }

    public static string PrintBytes(byte[] bytes) => $"new byte[] {{ {string.Join(", ", bytes)} }}";

    /// <summary>Replaces the contents by their zlib stream.</summary>
    public void Compress()
    {
        using var output = new MemoryStream();
        output.Write(ZlibHeader);
        if (FileContents.Length == 0)
        {
            // The codec writes nothing at all for no input, and nothing is not a DEFLATE stream.
            output.Write([0x03, 0x00]);
        }
        else
        {
            using var deflate = new DeflateStream(output, CompressionMode.Compress, leaveOpen: true);
            deflate.Write(FileContents);
        }

        Span<byte> checksum = stackalloc byte[ChecksumLength];
        BinaryPrimitives.WriteUInt32BigEndian(checksum, Adler32(FileContents));
        output.Write(checksum);
        FileContents = output.ToArray();
    }

    /// <summary>Replaces a zlib stream by what it holds. Header and checksum are skipped: writers differ in them.</summary>
    /// <exception cref="InvalidDataException">The contents are no such stream, and stay as they are.</exception>
    public void DeCompress()
    {
        var bodyLength = FileContents.Length - ZlibHeader.Length - ChecksumLength;
        if (bodyLength < 0)
        {
            throw new InvalidDataException("The contents are too short to be a zlib stream.");
        }

        using var inflate = new DeflateStream(new MemoryStream(FileContents, ZlibHeader.Length, bodyLength), CompressionMode.Decompress);
        using var output = new MemoryStream();
        var chunk = new byte[16 << 10];
        while (inflate.Read(chunk) is > 0 and var count)
        {
            output.Write(chunk, 0, count);
            if (output.Length > LargestInflated)
            {
                throw new InvalidDataException("The contents inflate beyond any sensible size.");
            }
        }

        FileContents = output.ToArray();
    }

    public string ContentToString() => Encoding.UTF8.GetString(FileContents);

    public override string ToString() => $"data:{ContentType};{Marker}{Convert.ToBase64String(FileContents)}";

    private static uint Adler32(byte[] bytes)
    {
        const uint Modulus = 65521;
        var (a, b) = (1u, 0u);
        foreach (var value in bytes)
        {
            a = (a + value) % Modulus;
            b = (b + a) % Modulus;
        }

        return b << 16 | a;
    }
}
