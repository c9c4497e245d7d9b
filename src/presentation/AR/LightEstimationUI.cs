/*
 * Copies the latest brightness, colour temperature and colour correction from the LightEstimation
 * on the same owner into three labels at each update.
 */
namespace Quor.Presentation;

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
        // A missing LightEstimation and a missing value both end in k_UnavailableText, since the
        // null passes down the whole chain.
        m_BrightnessVal.Text = m_LightEstimation?.brightness?.ToString("0.00") ?? k_UnavailableText;
        m_ColorTempVal.Text = m_LightEstimation?.colorTemperature?.ToString("0") ?? k_UnavailableText;
        m_ColorCorrectVal.Text = m_LightEstimation?.colorCorrection?.ToString() ?? k_UnavailableText;
    }
}
