using Quor.Car;
using Quor.Wrap;
namespace Quor.DevTools;

/// <summary>Drives the wrap editor's decal tint picker: asks for the tint on every opening and sends each change.</summary>
/// <remarks>Taking the tint sends nothing: it is the decal's own.</remarks>
public sealed class DebugWrapColorPicker : Component
{
    private readonly PanelFill fill = new();

    public required WrapColorPicker WrapColorPicker { get; init; }

    public bool bGotDefault { get; private set; }

    public void SetCurrentValues(string json)
    {
        bGotDefault = true;
        fill.Show(() => WrapColorPicker.SetFromGenericDataString(json));
    }

    protected override void OnEnable()
    {
        WrapColorPicker.OnColorUpdated += OnColorChanged;
        Loopback.Inject("REQUEST_PAINT_SETTINGS", GenericColorData.DecalContext);
    }

    protected override void OnDisable()
    {
        bGotDefault = false;
        WrapColorPicker.OnColorUpdated -= OnColorChanged;
    }

    private void OnColorChanged()
    {
        if (bGotDefault)
        {
            fill.Send("SET_COLOR", Json.Compact(WrapColorPicker.GetGenericDataObject()));
        }
    }
}
