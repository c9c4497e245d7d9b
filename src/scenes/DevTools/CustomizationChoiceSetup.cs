using Quor.DevTools;

namespace Quor.Scenes;

/// <summary>After a sign-in, when designs on the server differ from the ones here: a dialog to choose, per car or for all.</summary>
public static class CustomizationChoiceSetup
{
    public static DebugUIServerCustomizations Create(PanelShell shell, MainScene main)
    {
        var designs = main.Backend.Sync.Designs;
        var (scrim, card) = shell.AddDialog(width: 460);
        card.Label("Which design do you keep?", Theme.Title);
        card.Paragraph("These cars look different on the server than on this computer. Choose one for each.");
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
        designs.ServerCustomizationsDownloadedEvent.Bind(() =>
        {
            if (designs.ServerCustomizations.Customizations.Count > 0)
            {
                scrim.Owner.SetActive(true);
                choice.AddCustomizations();
            }
        });
        return choice;
    }
}
