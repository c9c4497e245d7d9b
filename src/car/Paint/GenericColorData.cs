namespace Quor.Car;

/// <summary>A colour as the host's screens exchange it. Hue, saturation and value decide; r, g and b are sRGB.</summary>
public record struct GenericColorData
{
    public const string CarPaintContext = "carPaint";
    public const string DecalContext = "decal";

    /// <summary>What the colour is for: the car's paint, a decal, or a rim zone such as "rimsFrontPrimary".</summary>
    public string? context;
    public float r;
    public float g;
    public float b;
    public float h;
    public float s;
    public float v;
    public float alpha;
    public float metalness;
    public float roughness;
    public int materialIndex;
    public int paintEffectIndex;
    public int clearCoatIndex;
    public float windowTint;

    /// <summary>False for a record that no screen can have meant.</summary>
    public readonly bool IsFinite() => float.IsFinite(r + g + b + h + s + v + alpha + metalness + roughness + windowTint);

    /// <summary>The opaque colour that h, s and v describe.</summary>
    public readonly Color ColorFromHsv() => Color.FromHsv(Scalar.Clamp01(h), Scalar.Clamp01(s), Scalar.Clamp01(v));

    public readonly MaterialIndices Indices() => new(materialIndex, paintEffectIndex, clearCoatIndex);

    public readonly GenericColorData With(Color color) => this with { r = color.R, g = color.G, b = color.B };

    public readonly GenericColorData With(MaterialIndices indices) => this with
    {
        materialIndex = indices.materialIndex,
        paintEffectIndex = indices.paintEffectIndex,
        clearCoatIndex = indices.clearcoatIndex,
    };

    public override readonly string ToString() => $"""
        GenericColorData (
                RGB: [{r}, {g}, {b}],
                HSV: [{h}, {s}, {v}],
                Alpha: {alpha},

                Metalness: {metalness},
                Roughness: {roughness},

                Material Index: {materialIndex},
                Paint Effect Index: {paintEffectIndex},
                Clearcoat Index: {clearCoatIndex},

                Window Tint: {windowTint}
              )
        """;
}
