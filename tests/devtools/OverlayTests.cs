/*
 * Checks the texts, colours and numbers that the debug overlays show, both through static helpers
 * and through overlays that run in the engine. The base constructor puts fake graphics facts and a
 * device of 3072 MB into the services, so the expected figures do not depend on the machine. The
 * static tests pass values straight in. The frame rate test changes the shared facts, adds the
 * overlay and then steps the clock, because the labels are filled while frames run and not when
 * the overlay is added.
 */
using Quor.Car;
using Quor.DevTools;
using Quor.Wrap;

namespace Quor.Tests;

public sealed class OverlayTests() : EngineTest(services => services with
{
    GraphicsFacts = Facts,
    Device = new DeviceFacts { MemoryMegabytes = 3072, Model = "Testbook 3" },
})
{
    private const long Megabyte = 1_048_576;

    // Static because the lambda given to the base constructor cannot reach instance members. The
    // tests of the class therefore share one object, and what a test sets here stays set for the
    // next.
    private static readonly FakeFacts Facts = new();

    [Theory]
    [InlineData(0L, "N/A")]
    [InlineData(12 * Megabyte, "12 MB")]
    [InlineData(12 * Megabyte + Megabyte / 2, "12.5 MB")]
    [InlineData(200 * Megabyte, "200 MB")]
    public void BytesAreWrittenAsMegabytesInTheirShortestForm(long bytes, string expected) =>
        Assert.Equal(expected, FpsFigures.formatBytes(bytes));

    [Fact]
    public void TotalsAndLimitsIgnoreADeviceThatTellsNoSize()
    {
        // A device size of 0 means unknown: the total becomes N/A and no limit counts as reached.
        // 200 MB of 3072 MB is 6.51 %, shown as 6, so the percentage is cut off and not rounded.
        // Half of 3072 is 1536, which is why 1500 MB stays under the limit and 1600 MB passes it.
        Assert.Equal("N/A", FpsFigures.getTotalWithPercentage(0, 100 * Megabyte));
        Assert.Equal("3072 MB", FpsFigures.getTotalWithPercentage(3072, 0));
        Assert.Equal("3072 MB (6%)", FpsFigures.getTotalWithPercentage(3072, 200 * Megabyte));
        Assert.False(FpsFigures.isMemLimitReached(0, 100 * Megabyte, 0.5f));
        Assert.False(FpsFigures.isMemLimitReached(3072, 1500 * Megabyte, 0.5f));
        Assert.True(FpsFigures.isMemLimitReached(3072, 1600 * Megabyte, 0.5f));
    }

    [Fact]
    public void RenderTargetsCountTheirDepthBufferAndMipmaps()
    {
        RenderTargetFacts[] targets =
        [
            new("Mipmapped", 1024, 1024, TextureFormat.Rgba8, DepthBits: 24, HasMipmaps: true),
            new("Plain", 256, 128, TextureFormat.Rgba8, DepthBits: 0, HasMipmaps: false),
            new("Volume", 16, 16, TextureFormat.Rgba8, DepthBits: 0, HasMipmaps: false, VolumeDepth: 8),
        ];
        // The first target takes 4 bytes of colour and 3 of depth per pixel, and its mipmaps add a
        // third. The division comes last, so only the final byte count is cut to a whole number.
        Assert.Equal(1024L * 1024 * 7 * 4 / 3 + 256 * 128 * 4 + 16 * 16 * 8 * 4, FpsFigures.getRTSizeInBytes(targets));
    }

    /// <summary>The stepped clock gives 30 frames a second; a low-memory notice turns the memory line red for good.</summary>
    [Fact]
    public void TheFrameRateOverlayRefreshesOnceASecondWithTrueFigures()
    {
        // 5120 x 2560 pixels of 4 bytes are exactly 50 MB. With the 150 MB of image textures this
        // makes the 200 MB in the label.
        Facts.Targets = [new("View", 5 * 1024, 2560, TextureFormat.Rgba8, DepthBits: 0, HasMipmaps: false)];
        Facts.ImageTextureBytes = 150 * Megabyte;
        Engine.TargetFrameRate = -1;
        RunFrames(2);
        var fps = Root.Add(new Fps());
        RunFrames(5);
        // Five frames at 30 a second are a sixth of a second, too short for the first refresh.
        Assert.Equal("", fps.fpsLabel);

        RunFor(1);
        Assert.Equal("FPS: 30, target: none, vsync: 1", fps.fpsLabel);
        Assert.Equal(Color.White, fps.fpsColor);
        Assert.Equal("MEM: Tex: 200 MB (RT: 50 MB, ST:150 MB), LMWs: 0, Gfx: N/A, System: 3072 MB (6%)", fps.memLabel);
        Assert.Equal(Color.White, fps.memColor);

        // The measured rate of 30 is now below the limit, which turns the line red at the next
        // refresh.
        fps.fpsLimit = 31;
        Engine.NotifyLowMemory();
        RunFor(1);
        Assert.Equal(Color.Red, fps.fpsColor);
        Assert.Contains("LMWs: 1", fps.memLabel);
        Assert.Equal(Color.Red, fps.memColor);
    }

    [Fact]
    public void TheTierOverlayListsOnlyTheKeywordsThatAreOn()
    {
        var tiers = Root.Add(new TierSwitcher { tierSettings = [], AppSettingsSaveState = new() { StateName = "AppSettings.json" } });
        tiers.tierLevel = TierLevel.Mid;
        Engine.Rendering.GlobalKeywords.Add(TierSwitcher.AdditionalLightsKeyword + 2);
        var overlay = Root.CreateChild("Tier").Add(new TierDebugger());

        Assert.Equal(
            [("Device Model: Testbook 3", 20, Color.Magenta), ("Tier Level: Mid", 20, Color.Yellow), ("QUOR_MAX_ADDITIONAL_LIGHTS_2", 15, Color.White)],
            overlay.Lines());
    }

    [Fact]
    public void TheDecalStackTableShowsTheCommonPositionsAndNamesAMismatch()
    {
        var stack = new DecalGroupStackState();
        stack.decals.AddRange([new(7, true, null), new(8, false, null), new(9, false, null)]);
        // Three stack states meet two decals, so the error names both counts and the table stops
        // after the two positions they share. A decal with no id set gives an empty cell.
        var (error, rows) = StackStateDebugger.Table(stack, [new DecalData { uniqueId = "a" }, new DecalData()]);

        Assert.Equal("ERR: Stack State Count(3) != Decal Group Decals Count(2)", error);
        Assert.Equal([new StackStateDebugRow(0, 7, true, "a"), new StackStateDebugRow(1, 8, false, "")], rows);
        Assert.Equal(["isSelected", "True", "False"], StackStateDebugger.DrawFieldColumn("isSelected", rows));
    }

    private sealed class FakeFacts : IGraphicsFacts
    {
        public RenderTargetFacts[] Targets { get; set; } = [];

        public int MemoryMegabytes => 0;

        public int VerticalSyncCount => 1;

        public long ImageTextureBytes { get; set; }

        public IReadOnlyList<RenderTargetFacts> LiveRenderTargets() => Targets;
    }
}
