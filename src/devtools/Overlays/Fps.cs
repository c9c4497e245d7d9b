/*
 * Counts frames and unscaled time on each update, and once a second has gathered turns them into
 * two finished labels with their colours. The late update only draws those stored labels, so the
 * text stays the same between refreshes while size and place follow the current font size and
 * screen. Low-memory warnings arrive separately through an engine event and show up at the next
 * refresh.
 */
namespace Quor.DevTools;

/// <summary>
/// The frame rate, and what textures and render targets take against the device's memory, in two lines below the middle of the
/// view. Both are refreshed about once a second, and turn red when they cross their limits.
/// </summary>
public sealed class Fps : Component
{
    public int fpsLimit { get; set; } = 29;

    /// <summary>
    /// A share of the graphics memory: with 1000 MB, the line turns red above 900 MB.
    /// </summary>
    public float gfxMemLimit { get; set; } = 0.9f;

    public float sysMemLimit { get; set; } = 0.5f;

    public int fontSize { get; set; } = 20;

    public float deltaTime { get; private set; }

    public int frameCount { get; private set; }

    /// <summary>
    /// Counted up and never reset here, so one warning keeps the memory line red from the next
    /// refresh on.
    /// </summary>
    public int lowMemoryWarnings { get; private set; }

    public string fpsLabel { get; private set; } = "";

    public Color fpsColor { get; private set; } = Color.White;

    public string memLabel { get; private set; } = "";

    public Color memColor { get; private set; } = Color.White;

    /// <summary>The style both lines are drawn with; each pass gives it <see cref="fontSize"/>.</summary>
    public Font guiStyle { get; private set; } = new(20);

    private OverlayText text = null!;
    private Label fpsLine = null!;
    private Label memLine = null!;

    protected override void OnCreate()
    {
        text = new OverlayText(Owner);
        (fpsLine, memLine) = (text.Line(), text.Line());
    }

    protected override void OnEnable() => text.Shown = true;

    /// <summary>
    /// Paired with the removal in OnDestroy, not OnDisable, so warnings are still counted while the
    /// overlay is hidden.
    /// </summary>
    protected override void OnStart() => Engine.LowMemory += CountLowMemoryWarning;

    protected override void OnDisable() => text.Shown = false;

    protected override void OnDestroy() => Engine.LowMemory -= CountLowMemoryWarning;

    protected override void OnUpdate()
    {
        // Unscaled time keeps the rate true when the game's time is slowed or paused.
        deltaTime += Engine.Time.UnscaledDelta;
        frameCount++;
        if (deltaTime >= 1)
        {
            Refresh();
        }
    }

    /// <summary>The immediate pass: the lines as the last refresh left them.</summary>
    protected override void OnLateUpdate()
    {
        guiStyle = guiStyle with { Size = fontSize };
        // Pixels are divided by the scale to get screen units: a height of 1600 at scale 2 gives a
        // middle of 400, and font size 20 then puts the lines at 450 and 475.
        var (width, middle) = (Engine.Screen.Width / Engine.Screen.Scale, (int)(Engine.Screen.Height / Engine.Screen.Scale) / 2);
        Draw(fpsLine, fpsLabel, fpsColor, middle + fontSize + 30, width);
        Draw(memLine, memLabel, memColor, middle + 2 * fontSize + 35, width);
    }

    private void Draw(Label line, string label, Color color, float y, float width)
    {
        (line.Text, line.Ink, line.Font) = (label, color, guiStyle);
        OverlayText.Place(line, 40, y, width, fontSize);
    }

    private void CountLowMemoryWarning() => lowMemoryWarnings++;

    private void Refresh()
    {
        // The time is at least 1 here, so the division holds. 30 frames in 1.02 seconds give 29.4,
        // shown as 29, which is not below the default limit and stays white.
        var frameRate = (int)MathF.Round(frameCount / deltaTime, MidpointRounding.ToEven);
        (deltaTime, frameCount) = (0, 0);
        var target = Engine.TargetFrameRate == -1 ? "none" : Engine.TargetFrameRate.ToString();
        var facts = Engine.Services.GraphicsFacts;
        fpsLabel = $"FPS: {frameRate}, target: {target}, vsync: {facts.VerticalSyncCount}";
        fpsColor = frameRate < fpsLimit ? Color.Red : Color.White;

        var rt = FpsFigures.getRTSizeInBytes(facts.LiveRenderTargets());
        var st = facts.ImageTextureBytes;
        var usage = rt + st;
        var (graphics, system) = (facts.MemoryMegabytes, Engine.Services.Device.MemoryMegabytes);
        memLabel = "MEM: " + "Tex: " + FpsFigures.formatBytes(usage) + " (RT: " + FpsFigures.formatBytes(rt) + ", ST:"
            + FpsFigures.formatBytes(st) + ")" + ", LMWs: " + lowMemoryWarnings + ", Gfx: "
            + FpsFigures.getTotalWithPercentage(graphics, usage) + ", System: " + FpsFigures.getTotalWithPercentage(system, usage);
        // Graphics and system memory are each judged against the same usage, and either one over
        // its own limit is enough for red. A total of zero or less never counts as reached.
        memColor = lowMemoryWarnings > 0 || FpsFigures.isMemLimitReached(graphics, usage, gfxMemLimit)
            || FpsFigures.isMemLimitReached(system, usage, sysMemLimit)
                ? Color.Red
                : Color.White;
    }
}
