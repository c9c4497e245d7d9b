using Quor.DevTools;

namespace Quor.Scenes;

/// <summary>
/// The developer overlays over the view: the frame rate with the memory it takes, the graphics tier, and the wrap editor's decal
/// stack. All start hidden. The developer menu's messages switch the frame rate through <see cref="BindFrameRateSwitch"/>.
/// </summary>
public sealed class OverlaysSetup
{
    public OverlaysSetup(Scene scene, MainScene main)
    {
        var root = scene.CreateRoot("Developer overlays");
        FrameRate = Hidden(root.CreateChild("Frame rate").Add(new Fps()));
        Tier = Hidden(root.CreateChild("Graphics tier").Add(new TierDebugger()));
        DecalStack = Hidden(root.CreateChild("Decal stack").Add(new StackStateDebugger { decalGroupRenderer = main.Wrap.Renderer }));
    }

    public Fps FrameRate { get; }

    public TierDebugger Tier { get; }

    public StackStateDebugger DecalStack { get; }

    public void ShowFrameRate() => FrameRate.Enabled = true;

    public void HideFrameRate() => FrameRate.Enabled = false;

    /// <summary>Lets a pair of events, such as the developer messages' show and hide, switch the frame-rate overlay.</summary>
    public void BindFrameRateSwitch(GameEvent show, GameEvent hide)
    {
        show.Bind(ShowFrameRate);
        hide.Bind(HideFrameRate);
    }

    private static T Hidden<T>(T overlay)
        where T : Component
    {
        overlay.Enabled = false;
        return overlay;
    }
}
