/*
 * Follows the router's section by comparing its text with the last one handled on each update.
 * When it has changed and can be parsed, Switch shows the panel of the new section and hides the
 * other four, with the unlock panel switched off separately for workshop and studio. Those two
 * also turn on their default objects. Work is done only on a change, so objects toggled by hand
 * within a section stay as they are.
 */
namespace Quor.DevTools;

/// <summary>Shows the panels of the section that the router is in, and hides the others.</summary>
public sealed class DebugSectionUIManager : Component
{
    /// <summary>
    /// Holds the raw text, not the parsed section; it starts empty, so the first readable section
    /// counts as a change.
    /// </summary>
    private string _currentSection = "";

    /// <summary>Switched on whenever the workshop's panel opens.</summary>
    public SceneObject[] CustomizerDefaultVisible { get; init; } = [];

    public SceneObject[] StudioDefaultVisible { get; init; } = [];

    public required SceneObject CustomizeDebugUI { get; init; }

    public required SceneObject StudioDebugUI { get; init; }

    public required SceneObject ShowroomDebugUI { get; init; }

    public required SceneObject CarsDebugUI { get; init; }

    public required SceneObject UnlockDebugUI { get; init; }

    public required StringVariable CurrentSection { get; init; }

    public static void ActivateAll(SceneObject[] objects) => Array.ForEach(objects, item => item.SetActive(true));

    public static void DeactivateAll(SceneObject[] objects) => Array.ForEach(objects, item => item.SetActive(false));

    protected override void OnUpdate()
    {
        var text = CurrentSection.Value;
        // An unreadable text is not remembered: the panels stay as they were and the text is tried
        // again on the next update.
        if (text == _currentSection || Section.Parse(text) is not { } section)
        {
            return;
        }

        if (section == Section.WORKSHOP)
        {
            Switch(CustomizeDebugUI, StudioDebugUI, ShowroomDebugUI, CarsDebugUI);
            ActivateAll(CustomizerDefaultVisible);
            UnlockDebugUI.SetActive(false);
        }
        else if (section == Section.STUDIO)
        {
            Switch(StudioDebugUI, CustomizeDebugUI, ShowroomDebugUI, CarsDebugUI);
            ActivateAll(StudioDefaultVisible);
            UnlockDebugUI.SetActive(false);
        }
        else if (section == Section.SHOWROOM)
        {
            Switch(ShowroomDebugUI, StudioDebugUI, CustomizeDebugUI, CarsDebugUI, UnlockDebugUI);
        }
        else if (section == Section.CARS)
        {
            Switch(CarsDebugUI, ShowroomDebugUI, StudioDebugUI, CustomizeDebugUI, UnlockDebugUI);
        }
        else if (section == Section.UNLOCK)
        {
            Switch(UnlockDebugUI, ShowroomDebugUI, StudioDebugUI, CustomizeDebugUI, CarsDebugUI);
        }

        // Remembered even when no branch matched, so a section without a panel here changes
        // nothing and is not examined again.
        _currentSection = text;
    }

    /// <summary>
    /// Hides only what the caller lists, so a new panel has to be added to each call, or it stays
    /// visible when the section changes.
    /// </summary>
    private static void Switch(SceneObject on, params SceneObject[] off)
    {
        on.SetActive(true);
        DeactivateAll(off);
    }
}
