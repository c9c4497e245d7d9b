using Quor.Car;
namespace Quor.DevTools;

/// <summary>
/// A paint or rim colour as six sliders: hue, saturation, value, and the finish's material, effect and clearcoat. It sends
/// nothing itself; its driver listens to <see cref="OnColorUpdated"/> and sends the record.
/// </summary>
public sealed class ColorPicker : Component
{
    private float _h;
    private float _s;
    private float _v;
    private int _materialIndex;
    private int _paintEffectIndex;
    private int _clearCoatIndex;

    /// <summary>A slider has moved, by the user or from code.</summary>
    public event Action? OnColorUpdated;

    public string ContextId { get; set; } = GenericColorData.CarPaintContext;

    public required Slider SliderH { get; init; }

    public required Slider SliderS { get; init; }

    public required Slider SliderV { get; init; }

    public required Slider SliderMaterialIndex { get; init; }

    public required Slider SliderPaintEffectIndex { get; init; }

    public required Slider SliderClearCoatIndex { get; init; }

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

    public int materialIndex
    {
        get => _materialIndex;
        set => _materialIndex = (int)Move(SliderMaterialIndex, value);
    }

    public int paintEffectIndex
    {
        get => _paintEffectIndex;
        set => _paintEffectIndex = (int)Move(SliderPaintEffectIndex, value);
    }

    public int clearCoatIndex
    {
        get => _clearCoatIndex;
        set => _clearCoatIndex = (int)Move(SliderClearCoatIndex, value);
    }

    /// <summary>The colour of the sliders right now.</summary>
    public Color Color => Color.FromHsv(Scalar.Clamp01(_h), Scalar.Clamp01(_s), Scalar.Clamp01(_v));

    public GenericColorData GetGenericDataObject() => new()
    {
        context = ContextId,
        h = _h,
        s = _s,
        v = _v,
        alpha = 1,
        materialIndex = _materialIndex,
        paintEffectIndex = _paintEffectIndex,
        clearCoatIndex = _clearCoatIndex,
    };

    /// <summary>Takes a colour record of its own context; any other leaves the picker as it is.</summary>
    /// <exception cref="Newtonsoft.Json.JsonException">The text is no colour record.</exception>
    public void SetFromGenericDataString(string json)
    {
        var record = Json.Parse<GenericColorData>(json);
        if (record.context != ContextId)
        {
            return;
        }

        h = record.h;
        s = record.s;
        v = record.v;
        materialIndex = record.materialIndex;
        paintEffectIndex = record.paintEffectIndex;
        clearCoatIndex = record.clearCoatIndex;
    }

    protected override void OnCreate()
    {
        Listen(SliderH, value => _h = value);
        Listen(SliderS, value => _s = value);
        Listen(SliderV, value => _v = value);
        Listen(SliderMaterialIndex, value => _materialIndex = (int)value);
        Listen(SliderPaintEffectIndex, value => _paintEffectIndex = (int)value);
        Listen(SliderClearCoatIndex, value => _clearCoatIndex = (int)value);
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
