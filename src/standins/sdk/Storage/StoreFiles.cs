using System.Security.Cryptography;
using System.Text.Json;

namespace Quor.StandIns.Sdk;

/// <summary>
/// Reads and writes the stores' files, which only their owner may open. The key of the encrypted ones lies beside them,
/// as there is no key chain here: it protects a store that is copied on its own, and no more.
/// </summary>
internal sealed class StoreFiles(SdkStandIn sdk)
{
    private const byte EncryptedMark = 1;
    private const int KeySize = 32;
    private const int NonceSize = 12;
    private const int TagSize = 16;
    private const int HeaderSize = 1 + NonceSize + TagSize;

    private byte[] Key => field ??= LoadOrMakeKey();

    /// <summary>A store that is missing or damaged is empty.</summary>
    public (Dictionary<string, string> Values, bool IsEncrypted) Read(string path)
    {
        try
        {
            var bytes = File.Exists(path) ? File.ReadAllBytes(path) : "{}"u8.ToArray();
            var encrypted = bytes is [EncryptedMark, ..] && bytes.Length >= HeaderSize;
            return (JsonSerializer.Deserialize<Dictionary<string, string>>(encrypted ? Decrypt(bytes) : bytes) ?? [], encrypted);
        }
        catch (Exception failure) when (failure is JsonException or CryptographicException)
        {
            sdk.Options.OnError($"The store {Path.GetFileName(path)} is damaged, and starts empty");
            return ([], false);
        }
    }

    public void Write(string path, Dictionary<string, string> values, bool encrypted)
    {
        var json = JsonSerializer.SerializeToUtf8Bytes(values);
        Replace(path, encrypted ? Encrypt(json) : json);
    }

    private byte[] Encrypt(byte[] plain)
    {
        byte[] bytes = [EncryptedMark, .. RandomNumberGenerator.GetBytes(NonceSize), .. new byte[TagSize + plain.Length]];
        using var cipher = new AesGcm(Key, TagSize);
        cipher.Encrypt(bytes.AsSpan(1, NonceSize), plain, bytes.AsSpan(HeaderSize), bytes.AsSpan(1 + NonceSize, TagSize));
        return bytes;
    }

    private byte[] Decrypt(byte[] bytes)
    {
        var plain = new byte[bytes.Length - HeaderSize];
        using var cipher = new AesGcm(Key, TagSize);
        cipher.Decrypt(bytes.AsSpan(1, NonceSize), bytes.AsSpan(HeaderSize), bytes.AsSpan(1 + NonceSize, TagSize), plain);
        return plain;
    }

    private byte[] LoadOrMakeKey()
    {
        var path = sdk.PathOf("device.key");
        var found = new FileInfo(path);
        if (found is { Exists: true, Length: KeySize })
        {
            return File.ReadAllBytes(path);
        }

        // The stores it locked cannot be opened again; each says so when it is read, and starts empty.
        if (found.Exists)
        {
            sdk.Options.OnError($"The key {found.Name} is damaged, and a new one is made");
        }

        var key = RandomNumberGenerator.GetBytes(KeySize);
        Replace(path, key);
        return key;
    }

    private void Replace(string path, byte[] bytes) => sdk.Later(() =>
    {
        var creation = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
        {
            creation.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using (var file = new FileStream(path + ".new", creation))
        {
            file.Write(bytes);
            file.Flush(flushToDisk: true);
        }

        File.Move(path + ".new", path, overwrite: true);
    });
}
