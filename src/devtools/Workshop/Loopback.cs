namespace Quor.DevTools;

/// <summary>How the panels act: they hand the view a host message, which every handler gets as if the host had sent it.</summary>
public static class Loopback
{
    public static void Inject(string name, string data = "") => UnityMessageManager.Instance.MockRNMessage(name, data);
}
