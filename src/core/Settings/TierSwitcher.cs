/*
 * Turns a tier level into global shader keywords and a post-processing switch. OnStart applies the
 * configured level, and OnUpdate compares it with the stored tier and goes through SetTierLevel
 * when the two are at opposite ends.
 */
namespace Quor.Core;

/// <summary>
/// The numeric values index tierSettings, so the order here must match that array.
/// </summary>
public enum TierLevel
{
    Low,
    Mid,
    High,
}

/// <summary>What one level of picture quality pays for.</summary>
public sealed record TierSettings(bool usePixelLights, int maxAdditionalLights, bool usePostProcessing, bool usePixelPaintEffect);

/// <summary>Follows the stored graphics tier with the global shader keywords and the post-processing.</summary>
public sealed class TierSwitcher : Component
{
    public const string PixelLightsKeyword = "QUOR_USE_PIXEL_LIGHTS";
    public const string AdditionalLightsKeyword = "QUOR_MAX_ADDITIONAL_LIGHTS_";
    public const string PixelPaintEffectKeyword = "QUOR_USE_PIXEL_PAINT_EFFECT";

    private const int MostAdditionalLights = 4;

    private PostProcessVolume? volume;

    public TierLevel tierLevel { get; set; } = TierLevel.High;

    /// <summary>One for each <see cref="TierLevel"/>.</summary>
    public required TierSettings[] tierSettings { get; init; }

    public required AppSettingsSaveState AppSettingsSaveState { get; init; }

    public void SetTierLevel(TierLevel level)
    {
        tierLevel = level;
        ApplyTierSettings(tierSettings[(int)level]);
    }

    public void ApplyTierSettings(TierSettings settings)
    {
        EnableDisableKeyword(settings.usePixelLights, PixelLightsKeyword);
        // Clears the keywords of other counts as it sets the chosen one: with a maximum of 2, the
        // suffix 2 is added and 0, 1, 3 and 4 are removed. A maximum above 4 leaves none set.
        for (var count = 0; count <= MostAdditionalLights; count++)
        {
            EnableDisableKeyword(count == settings.maxAdditionalLights, AdditionalLightsKeyword + count);
        }

        // Looked up on first use and kept; while none is found, each later call searches again.
        volume ??= Engine.Scene.Find<PostProcessVolume>();
        volume?.Enabled = settings.usePostProcessing;
        EnableDisableKeyword(settings.usePixelPaintEffect, PixelPaintEffectKeyword);
    }

    public void EnableDisableKeyword(bool enable, string keyword)
    {
        var keywords = Engine.Rendering.GlobalKeywords;
        _ = enable ? keywords.Add(keyword) : keywords.Remove(keyword);
    }

    protected override void OnStart() => SetTierLevel(tierLevel);

    protected override void OnUpdate()
    {
        // Null before the settings are loaded, so neither branch matches and the level stays.
        // Checking tierLevel as well keeps the settings from being reapplied every frame.
        var stored = AppSettingsSaveState.Loaded ? AppSettingsSaveState.LoadedData.GraphicsTier : null;
        if (stored == GraphicsTier.HIGH.Value && tierLevel == TierLevel.Low)
        {
            SetTierLevel(TierLevel.High);
        }
        else if (stored == GraphicsTier.LOW.Value && tierLevel == TierLevel.High)
        {
            SetTierLevel(TierLevel.Low);
        }
    }
}
