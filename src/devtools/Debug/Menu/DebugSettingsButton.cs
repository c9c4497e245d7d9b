namespace Quor.DevTools;

/// <summary>The one small button that opens the debug menu.</summary>
public sealed class DebugSettingsButton : Component
{
    public void ShowDebugMenu() => DebugMenu.Inject("SHOW_DEBUG_MENU");

    public void ShowMosvelMenu() => DebugMenu.Inject("SHOW_MOSVEL_MENU");

    public void HideMosvelMenu() => DebugMenu.Inject("HIDE_MOSVEL_MENU");
}
