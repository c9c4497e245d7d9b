namespace Quor.Car;

/// <summary>A colour that the user has kept.</summary>
public sealed class ColorSwatchItem
{
    public float R;
    public float G;
    public float B;
    public float H;
    public float S;
    public float V;
    public float metalness;
    public float roughness;
    public int materialIndex;
    public int paintEffectIndex;
    public int clearCoatIndex;

    /// <summary>The colour is taken as it is: a car-paint swatch is linear, its hue, saturation and value too.</summary>
    public static ColorSwatchItem Of(Color color, MaterialIndices finish)
    {
        var swatch = new ColorSwatchItem { R = color.R, G = color.G, B = color.B };
        (swatch.H, swatch.S, swatch.V) = color.ToHsv();
        (swatch.materialIndex, swatch.paintEffectIndex, swatch.clearCoatIndex) = finish;
        return swatch;
    }
}

public sealed class ColorSwatchesList
{
    public List<ColorSwatchItem>? list;
}

public sealed class ColorSwatchesState : SaveState<ColorSwatchesList>
{
    /// <summary>The loaded list, which is never absent.</summary>
    public List<ColorSwatchItem> Swatches => LoadedData.list ??= [];
}

public enum ColorSwatchType
{
    CARPAINT,
    DECAL,
    RIMS,
}

/// <summary>The swatch types as the host spells them.</summary>
public static class ColorSwatchTypes
{
    public const string CarPaint = "carpaint";
    public const string Decal = "decal";
    public const string Rims = "rims";
}
