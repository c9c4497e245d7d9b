namespace Quor.Wrap;

/// <summary>
/// The decal tint as six sliders. It sends nothing itself: whoever drives it listens to <see cref="OnColorUpdated"/> and reads
/// the record.
/// </summary>
public sealed class WrapColorPicker : Component
{
    private float _h;
    private float _s;
    private float _v;
    private int _metalness;
    private float _roughness;
    private float _alpha;

    /// <summary>A slider has moved, by the user or from code; the fields after it may still hold their old values.</summary>
    public event Action? OnColorUpdated;

    public string ContextId { get; set; } = GenericColorData.DecalContext;

    public required Slider SliderH { get; init; }

    public required Slider SliderS { get; init; }

    public required Slider SliderV { get; init; }

    public required Slider SliderMetalness { get; init; }

    public required Slider SliderRoughness { get; init; }

    public required Slider SliderAlpha { get; init; }

    public float h
    {
        get => _h;
        set => _h = Move(SliderH, value);
    }

    public float s
    {
        get => _s;
        set => _s = Move(SliderS, value);
    }

    public float v
    {
        get => _v;
        set => _v = Move(SliderV, value);
    }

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
        h = _h,
        s = _s,
        v = _v,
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
        Listen(SliderH, value => _h = value);
        Listen(SliderS, value => _s = value);
        Listen(SliderV, value => _v = value);
        Listen(SliderMetalness, value => _metalness = (int)MathF.Truncate(value));
        Listen(SliderRoughness, value => _roughness = value);
        Listen(SliderAlpha, value => _alpha = value);
    }

    private static float Move(Slider slider, float value)
    {
        slider.Value = value;
        return value;
    }

    private void Listen(Slider slider, Action<float> store) => slider.Changed += value =>
    {
        store(value);
        OnColorUpdated?.Invoke();
    };
}
