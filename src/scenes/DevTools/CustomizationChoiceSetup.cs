using Quor.DevTools;

namespace Quor.Scenes;

/// <summary>
/// When a sync finds designs on the server that differ from the ones here, after a sign-in or a refused upload: a dialog to choose,
/// per car or for all. It opens for one such car as for several, as a host answers either notice.
/// </summary>
public static class CustomizationChoiceSetup
{
    public static DebugUIServerCustomizations Create(PanelShell shell, MainScene main)
    {
        var designs = main.Backend.Sync.Designs;
        var (scrim, card) = shell.AddDialog(width: 460);
        card.Label("Which design do you keep?", Theme.Title);
        var words = card.Paragraph("");
        var list = card.Column(Theme.SectionGap);
        var all = card.Row();
        var simple = scrim.Owner.Add(new DebugUIServerCustomizationsSimple());
        all.Button("Keep all of the server's", simple.OnServerClicked).Grow();
        all.Button("Keep all of mine", simple.OnLocalClicked).Grow();
        var choice = scrim.Owner.Add(new DebugUIServerCustomizations
        {
            ServerCustomizations = designs.ServerCustomizations,
            CarsSaveState = main.Collection.Cars,
            content = list,
        });
        void Ask()
        {
            var count = designs.ServerCustomizations.Customizations.Count;
            if (count > 0)
            {
                words.Text = count == 1
                    ? "This car looks different on the server than on this computer. Choose the one to keep."
                    : "These cars look different on the server than on this computer. Choose one for each.";
                all.Visible = count > 1;
                scrim.Owner.SetActive(true);
                choice.AddCustomizations();
            }
        }

        designs.ServerCustomizationsDownloadedEvent.Bind(Ask);
        designs.CustomizationNeedsSyncEvent.Bind(_ => Ask());
        return choice;
    }
}
