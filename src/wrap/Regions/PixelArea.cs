namespace Quor.Wrap;

/// <summary>A rectangle of whole pixels in the wrap textures. The default is empty.</summary>
public readonly record struct PixelArea(Vector2 Min, Vector2 Max)
{
    public static readonly PixelArea Everything = new(Vector2.Zero, new Vector2(WrapLayout.TextureSize));

    /// <summary>Also true for an area that is not a number, as a damaged record can give.</summary>
    public bool IsEmpty => !Vector2.LessThanAll(Min, Max);

    public Vector2 Size => Max - Min;

    public static PixelArea Around(Vector2 min, Vector2 max, int margin) =>
        new(Vector2.Round(min) - new Vector2(margin), Vector2.Round(max) + new Vector2(margin));

    public PixelArea Including(PixelArea other) =>
        IsEmpty ? other : other.IsEmpty ? this : new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public PixelArea Within(PixelArea other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>As a camera's scissor, for a target whose corner lies at the origin.</summary>
    public Rect From(Vector2 origin) => new(Min.X - origin.X, Min.Y - origin.Y, Size.X, Size.Y);
}
