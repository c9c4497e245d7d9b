namespace Quor.DevTools;

/// <summary>
/// Keeps a panel from sending back what it was only shown. Its controls notify every real change of their value, from code as
/// from the user, so a panel sends its changes through here and takes in the app's values inside <see cref="Show"/>: whatever
/// the controls report meanwhile stays in the panel.
/// </summary>
public sealed class PanelFill
{
    private int depth;

    public bool IsFilling => depth > 0;

    /// <summary>Puts the app's values into the controls; nothing is sent while it runs.</summary>
    public void Show(Action fill)
    {
        depth++;
        try
        {
            fill();
        }
        finally
        {
            depth--;
        }
    }

    /// <summary>Hands the view a user's change, unless the panel is being filled.</summary>
    public void Send(string name, string data)
    {
        if (!IsFilling)
        {
            Loopback.Inject(name, data);
        }
    }
}
