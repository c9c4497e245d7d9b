namespace Quor.Wrap;

/// <summary>Keeps the current decal tint as a colour swatch, when the user asks for it.</summary>
public sealed class DecalTintSwatchHandler : Component
{
    private Color _color = Color.Black;
    private float _metalness;
    private float _roughness;

    public event Action<string>? OnSwatchAdded;

    public required ColorSwatchesState colorSwatchesDecalState { get; init; }

    /// <param name="stringTintData">A <see cref="GenericColorData"/> as JSON; its r, g and b give the colour.</param>
    public void DecalTintUpdate(string stringTintData)
    {
        var tint = Json.Parse<GenericColorData>(stringTintData);
        (_color, _metalness, _roughness) = (new Color(tint.r, tint.g, tint.b), tint.metalness, tint.roughness);
    }

    public void AddColorSwatch(string type)
    {
        if (type != ColorSwatchTypes.Decal)
        {
            return;
        }

        Log.Info("AddColorSwatch");
        var swatch = ColorSwatchItem.Of(_color, default);
        (swatch.metalness, swatch.roughness) = (_metalness, _roughness);
        colorSwatchesDecalState.Swatches.Add(swatch);
        OnSwatchAdded?.Invoke(type);
    }
}
