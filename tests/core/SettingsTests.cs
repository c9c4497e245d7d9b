/*
 * Starts the core and stage on a device just short of memory, then checks how app settings are
 * stored, reported to the host and applied to rendering. The constructor runs frames first, so the
 * first-run file exists before a test reads it. Later changes arrive as host messages and are
 * checked in the file, in SETTINGS_UPDATED and in the update event.
 */
using Newtonsoft.Json.Linq;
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

    /// <summary>
    /// Volumes may come as text or as a number, and 3 is stored without being cut to 1. FALSE is
    /// read whatever its case and comes back as False.
    /// </summary>
    [Theory]
    [InlineData("SET_VOLUME_UI_DEFAULT", "0.25", "volumeUI", "0.25")]
    [InlineData("SET_VOLUME_AMBIENT_DEFAULT", 0.5, "volumeAmbient", "0.5")]
    [InlineData("SET_VOLUME_MUSIC_DEFAULT", 3, "volumeMusic", "3")]
    [InlineData("SET_LANGUAGE", "de", "language", "de")]
    [InlineData("SET_USAGE_SHARING", "FALSE", "usageSharing", "False")]
    [InlineData("SET_GRAPHICS_TIER", "LOW", "graphicsTier", "LOW")]
    public void A_change_from_the_host_is_stored_reported_and_announced_once(string name, object value, string key, string stored)
    {
        var announced = 0;
        core.App.AppSettingsUpdated.Bind(() => announced++);
        Host.Clear();

        Send(name, value);
        // Must leave the settings alone: after FALSE the stored value stays False, and no second
        // report or announcement follows.
        Send("ENABLE_USAGE_SHARING");

        var file = JObject.Parse(File.ReadAllText(Data[core.Settings.StateName]));
        // The key's case is ignored in the file, but the message to the host must have it exactly.
        var inFile = file.GetValue(key, StringComparison.OrdinalIgnoreCase);
        Assert.Equal((stored, stored, 1), ((string?)inFile, (string?)Host.Last("SETTINGS_UPDATED")[key], announced));
        Assert.Single(Host.Names);
    }

    [Fact]
    public void The_tier_follows_low_and_high_but_not_medium()
    {
        Assert.Equal("QUOR_MAX_ADDITIONAL_LIGHTS_0", KeywordsAfter("LOW"));
        Assert.Null(Engine.Scene.Lighting.PostProcessing);
        // MEDIUM leaves the keywords that LOW set.
        Assert.Equal("QUOR_MAX_ADDITIONAL_LIGHTS_0", KeywordsAfter("MEDIUM"));
        Assert.Equal("QUOR_MAX_ADDITIONAL_LIGHTS_2 QUOR_USE_PIXEL_LIGHTS QUOR_USE_PIXEL_PAINT_EFFECT", KeywordsAfter("ULTRA"));
        Assert.NotNull(Engine.Scene.Lighting.PostProcessing);
        // ULTRA is reported as HIGH, so its keywords above are those of the high tier.
        Assert.Equal("HIGH", (string?)Host.Last("SETTINGS_UPDATED")["graphicsTier"]);

        string KeywordsAfter(string tier)
        {
            Send("SET_GRAPHICS_TIER", tier);
            RunFrames();
            return string.Join(' ', Engine.Rendering.GlobalKeywords.Order());
        }
    }
}
