/*
 * Switches groups of scene objects to match the studio and snapshot modes it is told as text. Each
 * studio mode hides the other modes' groups before showing its own, then the dropdown is brought
 * in line. The angles' controls follow the snapshot mode separately.
 */
namespace Quor.DevTools;

/// <summary>The studio's frame: the controls of the studio mode in use, and the angles while they are chosen.</summary>
public sealed class DebugUIStudio : Component
{
    public SceneObject[] VideoUI { get; init; } = [];

    public SceneObject[] SnapshotUI { get; init; } = [];

    public SceneObject[] SnapshotDefaultUI { get; init; } = [];

    public SceneObject[] ARUI { get; init; } = [];

    public SceneObject[] SnapshotSetAnglesUI { get; init; } = [];

    public required DebugStudioModeDropDown StudioModeDropdown { get; init; }

    public required StringVariable CurrentStudioMode { get; init; }

    public void OnStudioModeUpdate(string text)
    {
        var mode = StudioMode.Parse(text);
        if (mode == StudioMode.VIDEO)
        {
            DebugSectionUIManager.DeactivateAll(SnapshotUI);
            DebugSectionUIManager.DeactivateAll(ARUI);
            DebugSectionUIManager.ActivateAll(VideoUI);
        }
        else if (mode == StudioMode.AR)
        {
            DebugSectionUIManager.DeactivateAll(SnapshotUI);
            DebugSectionUIManager.DeactivateAll(VideoUI);
            DebugSectionUIManager.ActivateAll(ARUI);
        }
        else
        {
            // Any mode other than video and AR lands here. Only the default snapshot group is
            // shown, since the angles' controls depend on the snapshot mode.
            DebugSectionUIManager.DeactivateAll(VideoUI);
            DebugSectionUIManager.DeactivateAll(ARUI);
            DebugSectionUIManager.ActivateAll(SnapshotDefaultUI);
        }

        StudioModeDropdown.UpdateValueTo(text);
    }

    public void OnSnapshotModeUpdate(string text)
    {
        var angles = SnapshotMode.Parse(text) == SnapshotMode.ANGLES;
        (angles ? (Action<SceneObject[]>)DebugSectionUIManager.ActivateAll : DebugSectionUIManager.DeactivateAll)(SnapshotSetAnglesUI);
    }

    /// <summary>
    /// Reads the mode from the shared variable, so the groups are right on enabling without waiting
    /// for an update.
    /// </summary>
    protected override void OnEnable() => OnStudioModeUpdate(CurrentStudioMode.Value);
}
