using Newtonsoft.Json.Linq;
using Quor.Car;
using static Quor.Car.InteractionPointLocation;

namespace Quor.DevTools;

/// <summary>The rim of the wheel in view: its size, and the colours of its two zones. Prev and next step around the wheel.</summary>
public sealed class DebugRimsConfig : Component
{
    private readonly PanelFill fill = new();
    private InteractionPointLocation _currentCameraLocation;
    private bool isStarted;

    public required Button Prev { get; init; }

    public required Button Next { get; init; }

    /// <summary>The rim size, as an index into the rim's sizes.</summary>
    public required Slider Slider { get; init; }

    public required ColorPicker PrimaryColorPicker { get; init; }

    public required ColorPicker SecondaryColorPicker { get; init; }

    public required CameraState cameraState { get; init; }

    public required RimsSettingsState frontRimsState { get; init; }

    public required RimsSettingsState rearRimsState { get; init; }

    public bool isVisible { get; private set; }

    public bool bGotDefault { get; private set; }

    private bool IsFront => cameraState.InteractionPointLocation.ToString().Contains("Front");

    public void UpdateUI()
    {
        var (axle, rims) = IsFront ? ("Front", frontRimsState) : ("Rear", rearRimsState);
        PrimaryColorPicker.ContextId = $"rims{axle}Primary";
        SecondaryColorPicker.ContextId = $"rims{axle}Secondary";
        ShowSize(rims);
        Loopback.Inject("REQUEST_PAINT_SETTINGS", PrimaryColorPicker.ContextId);
        Loopback.Inject("REQUEST_PAINT_SETTINGS", SecondaryColorPicker.ContextId);
    }

    /// <summary>
    /// Takes a zone's colour without sending anything: sent back, the other picker's colour would go with it, and that one may not
    /// have arrived yet.
    /// </summary>
    public void SetCurrentColor(string json)
    {
        bGotDefault = true;
        fill.Show(() =>
        {
            PrimaryColorPicker.SetFromGenericDataString(json);
            SecondaryColorPicker.SetFromGenericDataString(json);
        });
    }

    public void SendRimSize() =>
        fill.Send("SET_RIM_SIZE", new JObject { ["isFront"] = IsFront, ["value"] = Slider.Value }.ToString(Newtonsoft.Json.Formatting.None));

    public void SendChangedEvent()
    {
        if (bGotDefault)
        {
            fill.Send("SET_COLOR", Json.Compact(PrimaryColorPicker.GetGenericDataObject()));
            fill.Send("SET_COLOR", Json.Compact(SecondaryColorPicker.GetGenericDataObject()));
        }
    }

    public void Destroy()
    {
        PrimaryColorPicker.OnColorUpdated -= SendChangedEvent;
        SecondaryColorPicker.OnColorUpdated -= SendChangedEvent;
        Slider.Changed -= OnSizeChanged;
    }

    protected override void OnEnable()
    {
        if (isStarted)
        {
            UpdateUI();
        }
    }

    protected override void OnStart()
    {
        isStarted = true;
        Prev.Visible = Next.Visible = false;
        ShowControls(false);
        PrimaryColorPicker.OnColorUpdated += SendChangedEvent;
        SecondaryColorPicker.OnColorUpdated += SendChangedEvent;
        Slider.Changed += OnSizeChanged;
        bGotDefault = false;
        UpdateUI();
    }

    protected override void OnUpdate()
    {
        Prev.Visible = Next.Visible = cameraState.IsWheelCamera;
        var location = cameraState.InteractionPointLocation;
        if (location is not (RimsFrontRight or RimsFrontLeft or RimsRearRight or RimsRearLeft))
        {
            ShowControls(false);
            return;
        }

        if (location != _currentCameraLocation)
        {
            UpdateUI();
            _currentCameraLocation = location;
        }

        // Fitting another rim changes the range of sizes and may cut the size: the slider follows what the car holds.
        var rims = IsFront ? frontRimsState : rearRimsState;
        if ((Slider.Max, Slider.Value) != (rims.maxRimSize, MathF.Min(rims.rimSize, rims.maxRimSize)))
        {
            ShowSize(rims);
        }

        if (!isVisible)
        {
            ShowControls(true);
            Loopback.Inject("REQUEST_RIM_SIZE", IsFront ? "front" : "");
        }
    }

    private void OnSizeChanged(float size) => SendRimSize();

    // The range first: a size beyond the range it replaces would be cut to fit.
    private void ShowSize(RimsSettingsState rims) => fill.Show(() => (Slider.Max, Slider.Value) = (rims.maxRimSize, rims.rimSize));

    /// <summary>Each picker shows and hides with its object.</summary>
    private void ShowControls(bool shown)
    {
        isVisible = shown;
        Slider.Visible = shown;
        PrimaryColorPicker.Owner.SetActive(shown);
        SecondaryColorPicker.Owner.SetActive(shown);
    }
}
