using Quor.DevTools;

namespace Quor.Scenes;

/// <summary>
/// The app's own interface, for a run without an outside host: panels that stand in for the host's screens and drive the view by
/// the same messages, the host's loader, notices and sign-in, and the developer menu.
/// </summary>
public sealed class DevToolsSetup
{
    public DevToolsSetup(Scene scene, MainScene main)
    {
        Shell = new PanelShell(scene);
        Navigator = scene.CreateRoot("Navigator").Add(new MockNavigator());
        Sections = new SectionBarSetup(Shell, main, Navigator);
    }

    public PanelShell Shell { get; }

    /// <summary>Where the bars and panels navigate from.</summary>
    public MockNavigator Navigator { get; }

    public SectionBarSetup Sections { get; }
}
