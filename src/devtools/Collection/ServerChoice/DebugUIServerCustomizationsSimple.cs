namespace Quor.DevTools;

/// <summary>The short form: keep every design of the server, or every one of this computer.</summary>
public sealed class DebugUIServerCustomizationsSimple : Component
{
    public void OnServerClicked()
    {
        DebugMenu.Inject("SELECT_ALL_SERVER_CUSTOMIZATIONS");
        Owner.SetActive(false);
    }

    public void OnLocalClicked()
    {
        DebugMenu.Inject("SELECT_ALL_LOCAL_CUSTOMIZATIONS");
        Owner.SetActive(false);
    }
}
