namespace Quor.Wrap;

/// <summary>
/// The decal tint as six sliders. It sends nothing itself: whoever drives it listens to <see cref="OnColorUpdated"/> and reads
/// the record.
/// </summary>
public sealed class WrapColorPicker : HsvColorSliders
{
    private int _metalness;
    private float _roughness;
    private float _alpha;

    public string ContextId { get; set; } = GenericColorData.DecalContext;

    public required Slider SliderMetalness { get; init; }

    public required Slider SliderRoughness { get; init; }

    public required Slider SliderAlpha { get; init; }

    public int metalness
    {
        get => _metalness;
        set => _metalness = (int)Move(SliderMetalness, value);
    }

    public float roughness
    {
        get => _roughness;
        set => _roughness = Move(SliderRoughness, value);
    }

    public float alpha
    {
        get => _alpha;
        set => _alpha = Move(SliderAlpha, value);
    }

    public GenericColorData GetGenericDataObject() => new()
    {
        context = ContextId,
        h = h,
        s = s,
        v = v,
        alpha = _alpha,
        metalness = _metalness,
        roughness = _roughness,
    };

    /// <summary>Takes a colour record of its own context; any other leaves the picker as it is.</summary>
    /// <exception cref="Newtonsoft.Json.JsonException">The text is no colour record.</exception>
    public void SetFromGenericDataString(string data)
    {
        var record = Json.Parse<GenericColorData>(data);
        if (record.context != ContextId)
        {
            return;
        }

        h = record.h;
        s = record.s;
        v = record.v;
        metalness = (int)MathF.Truncate(record.metalness);
        roughness = record.roughness;
        alpha = record.alpha;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Listen(SliderMetalness, value => _metalness = (int)MathF.Truncate(value));
        Listen(SliderRoughness, value => _roughness = value);
        Listen(SliderAlpha, value => _alpha = value);
    }
}
