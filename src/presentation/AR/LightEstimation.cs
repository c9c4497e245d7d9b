namespace Quor.Presentation;

/// <summary>
/// Lights the placed car as the room around the device is lit: the key light follows the brightness, colour temperature and
/// colour that the device camera measures, and the ambience follows the key light.
/// </summary>
public sealed class LightEstimation : Component
{
    private Light m_Light = null!;

    public required ArSession Session { get; init; }

    public float? brightness { get; private set; }
    public float? colorTemperature { get; private set; }
    public Color? colorCorrection { get; private set; }

    public float SavedAmbientIntensity { get; private set; }
    public float SavedReflectionIntensity { get; private set; }
    public float SavedIntensity { get; private set; }
    public Color SavedAmbientColor { get; private set; }

    public void FrameChanged(ArLightEstimate estimate)
    {
        if (estimate.AverageBrightness is { } measured)
        {
            brightness = m_Light.Intensity = measured;
        }

        if (estimate.AverageColorTemperature is { } kelvin)
        {
            colorTemperature = m_Light.ColorTemperature = kelvin;
        }

        if (estimate.ColorCorrection is { } color)
        {
            colorCorrection = m_Light.Color = color;
        }
    }

    protected override void OnCreate()
    {
        m_Light = Owner.Get<Light>() ?? throw new InvalidOperationException("Light estimation needs a light");
        Session.FrameReceived += FrameChanged;
    }

    protected override void OnEnable()
    {
        var lighting = Engine.Scene.Lighting;
        (SavedReflectionIntensity, SavedAmbientIntensity, SavedAmbientColor) = (lighting.ReflectionIntensity, lighting.AmbientIntensity, lighting.AmbientColor);
    }

    protected override void OnUpdate()
    {
        var (lighting, intensity) = (Engine.Scene.Lighting, m_Light.Intensity);
        lighting.ReflectionIntensity = MathF.Min(intensity + 0.2f, 1);
        lighting.AmbientIntensity = intensity;

        // A colour runs from 0 to 1: the intensity itself is the grey.
        lighting.AmbientColor = new Color(intensity, intensity, intensity, 1);
    }

    protected override void OnDisable()
    {
        var lighting = Engine.Scene.Lighting;
        (lighting.ReflectionIntensity, lighting.AmbientIntensity, lighting.AmbientColor) = (SavedReflectionIntensity, SavedAmbientIntensity, SavedAmbientColor);
    }
}

/// <summary>Makes the room's reflections as bright as the device camera sees the room.</summary>
public sealed class LightEstimationForProbe : Component
{
    private RoomReflections? m_probe;

    public required ArSession Session { get; init; }

    protected override void OnCreate()
    {
        m_probe = Owner.Get<RoomReflections>();
        Session.FrameReceived += estimate =>
        {
            if (estimate.AverageBrightness is { } brightness && m_probe != null)
            {
                m_probe.Intensity = brightness;
            }
        };
    }
}

/// <summary>Shows the last light estimate, for whoever tunes it.</summary>
public sealed class LightEstimationUI : Component
{
    public const string k_UnavailableText = "Unavailable";

    private LightEstimation? m_LightEstimation;

    public required Label m_BrightnessVal { get; init; }
    public required Label m_ColorTempVal { get; init; }
    public required Label m_ColorCorrectVal { get; init; }

    protected override void OnCreate() => m_LightEstimation = Owner.Get<LightEstimation>();

    protected override void OnUpdate()
    {
        m_BrightnessVal.Text = m_LightEstimation?.brightness?.ToString("0.00") ?? k_UnavailableText;
        m_ColorTempVal.Text = m_LightEstimation?.colorTemperature?.ToString("0") ?? k_UnavailableText;
        m_ColorCorrectVal.Text = m_LightEstimation?.colorCorrection?.ToString() ?? k_UnavailableText;
    }
}
