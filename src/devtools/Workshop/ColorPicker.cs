using Quor.Car;
namespace Quor.DevTools;

/// <summary>
/// A paint or rim colour as six sliders: hue, saturation, value, and the finish's material, effect and clearcoat. It sends
/// nothing itself; its driver listens to <see cref="OnColorUpdated"/> and sends the record.
/// </summary>
public sealed class ColorPicker : HsvColorSliders
{
    private int _materialIndex;
    private int _paintEffectIndex;
    private int _clearCoatIndex;

    public string ContextId { get; set; } = GenericColorData.CarPaintContext;

    public required Slider SliderMaterialIndex { get; init; }

    public required Slider SliderPaintEffectIndex { get; init; }

    public required Slider SliderClearCoatIndex { get; init; }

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
    public Color Color => Color.FromHsv(Scalar.Clamp01(h), Scalar.Clamp01(s), Scalar.Clamp01(v));

    public GenericColorData GetGenericDataObject() => new()
    {
        context = ContextId,
        h = h,
        s = s,
        v = v,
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
        base.OnCreate();
        Listen(SliderMaterialIndex, value => _materialIndex = (int)value);
        Listen(SliderPaintEffectIndex, value => _paintEffectIndex = (int)value);
        Listen(SliderClearCoatIndex, value => _clearCoatIndex = (int)value);
    }
}
