using Quor.DevTools;

namespace Quor.Scenes;

/// <summary>
/// The workshop's panel: the four edit modes, and below them the slot where the panels of the mode in use go. The parts, paint,
/// wheels, stance and plate panels and the wrap editor's panels are added to <see cref="EditorSlot"/>.
/// </summary>
public sealed class WorkshopPanelSetup
{
    public WorkshopPanelSetup(SceneObject page, MainScene main, MockNavigator navigator)
    {
        var column = page.Get<Widget>()!;
        var mode = () => main.Core.Router.CurrentEditMode.mode;
        var tabs = column.Tabs();
        foreach (var (edit, word, icon) in Modes)
        {
            tabs.Tab(word, () => navigator.Open(Section.WORKSHOP.Value, edit.Value, n => n.navigateReplace()), () => mode() == edit, icon);
        }

        EditorSlot = column.Column(Theme.SectionGap).Grow();
        EditorSlot.EmptyState(Icons.Wrench, "Choose what to change", "Parts, paint, wheels and stance, or decals: pick one above.")
            .ShownWhen(() => EditorSlot.Owner.Children.Count <= 1 || mode() == EditMode.NONE);
        column.Button("Save", () => DebugMenu.Inject("CUSTOMIZATION_SAVE"), Icons.Check).Primary();
    }

    /// <summary>Where the edit modes' panels go; each shows while its mode is the current one.</summary>
    public Widget EditorSlot { get; }

    private static (EditMode Mode, string Word, Icon Icon)[] Modes =>
    [
        (EditMode.PARTS, "Parts", Icons.Wrench),
        (EditMode.PAINT, "Paint", Icons.Paint),
        (EditMode.VEHICLE, "Wheels", Icons.Wheel),
        (EditMode.WRAP, "Decals", Icons.Layers),
    ];
}
