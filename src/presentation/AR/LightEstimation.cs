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
