/*
 * Creates the five section pages in the shell and hands them to one switcher component, together
 * with the router's current section. Other setups fill the pages afterwards through the
 * properties.
 */
using Quor.DevTools;

namespace Quor.Scenes;

/// <summary>The side panel's page of each section, switched by the router's section.</summary>
public sealed class SectionPages
{
    public SectionPages(PanelShell shell, SectionSelectionHandler router)
    {
        Showroom = shell.AddPage("Showroom page");
        Cars = shell.AddPage("Cars page");
        Workshop = shell.AddPage("Workshop page");
        Studio = shell.AddPage("Studio page");
        Unlock = shell.AddPage("Unlock page");
        // The pages must exist before this point, because the initializer takes them. The switcher
        // receives the router's section object rather than a section read once, and it sits on the
        // layer's owner, outside the pages it switches.
        Switcher = shell.Layer.Owner.Add(new DebugSectionUIManager
        {
            CustomizeDebugUI = Workshop,
            StudioDebugUI = Studio,
            ShowroomDebugUI = Showroom,
            CarsDebugUI = Cars,
            UnlockDebugUI = Unlock,
            CurrentSection = router.CurrentSection,
        });
    }

    public SceneObject Showroom { get; }

    public SceneObject Cars { get; }

    /// <summary>The workshop's page, filled by <see cref="WorkshopPanelsSetup"/>.</summary>
    public SceneObject Workshop { get; }

    public SceneObject Studio { get; }

    public SceneObject Unlock { get; }

    public DebugSectionUIManager Switcher { get; }
}
