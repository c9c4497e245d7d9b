namespace Quor.Platform;

/// <summary>A colour with channels in 0..1. Whether it is sRGB or linear is up to its holder; materials take sRGB.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Yellow = new(1, 0.92f, 0.016f);
    public static readonly Color Magenta = new(1, 0, 1);
    public static readonly Color Transparent = new(0, 0, 0, 0);

    /// <summary>From the usual 0xRRGGBB notation.</summary>
    public static Color FromHex(int rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Color FromVector(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    /// <summary>Hue, saturation and value are each in 0..1.</summary>
    public static Color FromHsv(float hue, float saturation, float value)
    {
        return new Color(Channel(5), Channel(3), Channel(1));

        float Channel(float offset)
        {
            var sector = Scalar.Repeat(offset + hue * 6, 6);
            return value * (1 - saturation * Scalar.Clamp01(MathF.Min(sector, 4 - sector)));
        }
    }

    public static Color Lerp(Color from, Color to, float t) =>
        FromVector(Vector4.Lerp(from.ToVector(), to.ToVector(), Scalar.Clamp01(t)));

    public static float SrgbToLinear(float value) =>
        value <= 0.04045f ? value / 12.92f : MathF.Pow((value + 0.055f) / 1.055f, 2.4f);

    public static float LinearToSrgb(float value) => value switch
    {
        <= 0.0031308f => value * 12.92f,
        1 => 1, // the formula rounds to just under 1, which would truncate white to 254
        _ => 1.055f * MathF.Pow(value, 1 / 2.4f) - 0.055f,
    };

    public Vector4 ToVector() => new(R, G, B, A);

    public Color ToLinear() => new(SrgbToLinear(R), SrgbToLinear(G), SrgbToLinear(B), A);

    public Color ToSrgb() => new(LinearToSrgb(R), LinearToSrgb(G), LinearToSrgb(B), A);

    public (float Hue, float Saturation, float Value) ToHsv()
    {
        var value = MathF.Max(R, MathF.Max(G, B));
        var chroma = value - MathF.Min(R, MathF.Min(G, B));
        if (chroma <= 0 || value <= 0)
        {
            return (0, 0, value);
        }

        var sector = value == R ? (G - B) / chroma
            : value == G ? 2 + (B - R) / chroma
            : 4 + (R - G) / chroma;
        return (Scalar.Repeat(sector / 6, 1), chroma / value, value);
    }
}

/// <summary>A colour with 8 bits a channel, laid out as a pixel or a vertex colour is.</summary>
public readonly record struct Color32(byte R, byte G, byte B, byte A = 255)
{
    /// <summary>The form that stored records use: clamped, times 255, cut towards zero.</summary>
    public static Color32 Truncate(Color color) => Quantise(color, 0);

    /// <summary>The nearest 8-bit colour.</summary>
    public static Color32 Round(Color color) => Quantise(color, 0.5f);

    public Color ToColor() => new(R / 255f, G / 255f, B / 255f, A / 255f);

    private static Color32 Quantise(Color color, float bias)
    {
        return new Color32(Channel(color.R), Channel(color.G), Channel(color.B), Channel(color.A));

        byte Channel(float value) => (byte)(Scalar.Clamp01(value) * 255 + bias);
    }
}
