using Quor.DevTools;
using Quor.StandIns.Host;

namespace Quor.Scenes;

/// <summary>The account's place at the foot of the section bar: it opens the sign-in.</summary>
public static class AccountButton
{
    public static void Add(PanelShell shell, BuiltInHost host)
    {
        // The host makes its dialog when it starts, after the scene is set up.
        var button = shell.AddSectionButton(shell.RailBottom, "Sign in", Icons.Person, () => host.SignIn.Open(), () => host.SignIn?.IsOpen == true);
        button.Owner.FindBelow<Label>()!.Showing(() => host.SignIn?.IsSignedIn == true ? "Account" : "Sign in");
    }
}
