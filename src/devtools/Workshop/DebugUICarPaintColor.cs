using System.Globalization;
using Quor.Car;

namespace Quor.DevTools;

/// <summary>
/// The car's paint and window tint. It sends nothing until it has been told the car's own values, and nothing while it takes them:
/// sent back, they could only move the paint, by a step of its 8 bits at each opening.
/// </summary>
public sealed class DebugUICarPaintColor : Component
{
    private readonly PanelFill fill = new();

    public required ColorPicker ColorPicker { get; init; }

    public required Slider WindowTintSlider { get; init; }

    public bool bGotDefault { get; private set; }

    /// <param name="json">The paint settings of a context; the window tint comes with the car's paint.</param>
    public void SetCurrentValues(string json)
    {
        bGotDefault = true;
        fill.Show(() =>
        {
            ColorPicker.SetFromGenericDataString(json);
            if (Json.Parse<GenericColorData>(json) is { context: GenericColorData.CarPaintContext } record)
            {
                WindowTintSlider.Value = record.windowTint;
            }
        });
    }

    protected override void OnCreate()
    {
        bGotDefault = false;
        Loopback.Inject("REQUEST_PAINT_SETTINGS", GenericColorData.CarPaintContext);
    }

    protected override void OnEnable()
    {
        ColorPicker.OnColorUpdated += OnColorChanged;
        WindowTintSlider.Changed += OnTintChanged;
    }

    protected override void OnDisable()
    {
        ColorPicker.OnColorUpdated -= OnColorChanged;
        WindowTintSlider.Changed -= OnTintChanged;
    }

    private void OnColorChanged()
    {
        if (bGotDefault)
        {
            fill.Send("SET_COLOR", Json.Compact(ColorPicker.GetGenericDataObject()));
        }
    }

    private void OnTintChanged(float tint)
    {
        if (bGotDefault)
        {
            fill.Send("SET_WINDOW_TINT", tint.ToString(CultureInfo.InvariantCulture));
        }
    }
}
