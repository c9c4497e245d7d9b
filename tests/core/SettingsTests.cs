using Quor.Scenes;

namespace Quor.Tests.Core;

public class SettingsTests : EngineTest
{
    private readonly CoreSetup core;

    public SettingsTests()
        : base(services => services with { Device = new DeviceFacts { MemoryMegabytes = 1535 } })
    {
        core = new CoreSetup(Engine.Scene);
        _ = new StageSetup(Engine.Scene, core);
        RunFrames();
    }

    [Fact]
    public void The_first_run_stores_the_defaults_and_the_low_memory_flag()
    {
        var stored = Json.Parse<AppSettings>(File.ReadAllText(Data[core.Settings.StateName]));

        Assert.Equal((true, true, "HIGH", 1f), (stored.LowMemory, stored.UsageSharing, stored.GraphicsTier, stored.VolumeMusic));
        Assert.Contains("Running in LowMemory mode because system memory (1535MB) is less than 1536MB", Logged.Lines);
        Assert.False((bool)Host.Last("AR_SUPPORTED")["isSupported"]!);
    }

    [Fact]
    public void The_tier_follows_low_and_high_but_not_medium()
    {
        Assert.Equal("QUOR_MAX_ADDITIONAL_LIGHTS_0", KeywordsAfter("LOW"));
        Assert.Null(Engine.Scene.Lighting.PostProcessing);
        Assert.Equal("QUOR_MAX_ADDITIONAL_LIGHTS_0", KeywordsAfter("MEDIUM"));
        Assert.Equal("QUOR_MAX_ADDITIONAL_LIGHTS_2 QUOR_USE_PIXEL_LIGHTS QUOR_USE_PIXEL_PAINT_EFFECT", KeywordsAfter("ULTRA"));
        Assert.NotNull(Engine.Scene.Lighting.PostProcessing);
        Assert.Equal("HIGH", (string?)Host.Last("SETTINGS_UPDATED")["graphicsTier"]);

        string KeywordsAfter(string tier)
        {
            Send("SET_GRAPHICS_TIER", tier);
            RunFrames();
            return string.Join(' ', Engine.Rendering.GlobalKeywords.Order());
        }
    }
}
