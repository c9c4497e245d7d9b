/*
 * Couples three stance sliders to the active car in both directions. Enabling the panel copies the
 * car's values into them through fill, and the Send methods pass a slider's current value back as
 * a named message. The sliders start hidden and Show reveals them.
 */
using Newtonsoft.Json.Linq;
using Quor.Car;

namespace Quor.DevTools;

/// <summary>Ride height and camber, each from 0 to 1.</summary>
/// <remarks>Taking the car's values sends nothing back.</remarks>
public sealed class DebugStanceEditor : Component
{
    private readonly PanelFill fill = new();

    public required Slider RideHeightSlider { get; init; }

    public required Slider CamberFrontSlider { get; init; }

    public required Slider CamberRearSlider { get; init; }

    public required CarHolder ActiveCar { get; init; }

    private ReadOnlySpan<Slider> Sliders => new[] { RideHeightSlider, CamberFrontSlider, CamberRearSlider };

    public void Show()
    {
        foreach (var slider in Sliders)
        {
            slider.Visible = true;
        }
    }

    /// <summary>Without an active car the sliders stay as they are.</summary>
    public void ApplySettingsFromCustomization()
    {
        if (ActiveCar.car is { } car)
        {
            // The right-hand tuple is read in full before the first slider is set, so nothing a
            // slider's change sets off can alter the values still to be copied.
            fill.Show(() => (RideHeightSlider.Value, CamberFrontSlider.Value, CamberRearSlider.Value) = (car.RideHeight, car.CamberFront, car.CamberRear));
        }
    }

    public void SendRideHeight() => Send("STANCE_HEIGHT", RideHeightSlider);

    public void SendCamberFront() => Send("STANCE_CAMBER_FRONT", CamberFrontSlider);

    public void SendCamberRear() => Send("STANCE_CAMBER_REAR", CamberRearSlider);

    protected override void OnStart()
    {
        foreach (var slider in Sliders)
        {
            slider.Visible = false;
        }
    }

    protected override void OnEnable() => ApplySettingsFromCustomization();

    /// <summary>
    /// A slider at 0.5 goes out as {"value":0.5}, with a decimal point whatever the culture.
    /// </summary>
    private void Send(string name, Slider slider) =>
        fill.Send(name, new JObject { ["value"] = slider.Value }.ToString(Newtonsoft.Json.Formatting.None));
}
