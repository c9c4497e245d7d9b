using System.Runtime.InteropServices;

namespace Quor.Platform;

/// <summary>A sound in the mixer's own format: 16-bit stereo frames at <see cref="SampleRate"/>, stored as a WAV file.</summary>
public sealed class AudioClip(short[] samples)
{
    public const int SampleRate = 32000;
    public const int Channels = 2;

    private const int HeaderBytes = 44;

    /// <summary>Left and right in turn.</summary>
    public ReadOnlySpan<short> Samples => samples;

    /// <summary>In seconds.</summary>
    public float Length => (float)samples.Length / Channels / SampleRate;

    /// <summary>One of the app's assets; a clip without sound when it is missing.</summary>
    public static AudioClip Load(string name) =>
        Engine.Current.Assets.Find(name, ".wav", static (_, _, bytes) => FromWav(bytes)) ?? new AudioClip([]);

    public static AudioClip FromWav(ReadOnlySpan<byte> file) =>
        file.Length >= HeaderBytes && file.StartsWith(Header(file.Length - HeaderBytes))
            ? new AudioClip(MemoryMarshal.Cast<byte, short>(file[HeaderBytes..]).ToArray())
            : throw new InvalidDataException($"Not a plain WAV file of 16-bit stereo at {SampleRate} Hz");

    public byte[] ToWav() => [.. Header(samples.Length * sizeof(short)), .. MemoryMarshal.AsBytes(Samples)];

    private static byte[] Header(int dataBytes)
    {
        const short frameBytes = Channels * sizeof(short);
        var header = new byte[HeaderBytes];
        using var writer = new BinaryWriter(new MemoryStream(header));
        writer.Write("RIFF"u8);
        writer.Write(HeaderBytes - 8 + dataBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(16); // size of the format chunk
        writer.Write((short)1); // uncompressed
        writer.Write((short)Channels);
        writer.Write(SampleRate);
        writer.Write(SampleRate * frameBytes);
        writer.Write(frameBytes);
        writer.Write((short)16); // bits in a sample
        writer.Write("data"u8);
        writer.Write(dataBytes);
        return header;
    }
}
