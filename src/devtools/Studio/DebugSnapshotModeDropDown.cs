/*
 * Translates between the entry's index and the snapshot mode's text: 1 stands for the angles and 0
 * for the free camera.
 */
namespace Quor.DevTools;

/// <summary>The free camera or the fixed angles.</summary>
public sealed class DebugSnapshotModeDropDown : Component
{
    public required GameEventString OnSnapshotModeChanged { get; init; }

    public required Action<int> ShowEntry { get; init; }

    public void OnValueChanged(int entry)
    {
        if (entry is 0 or 1)
        {
            OnSnapshotModeChanged.Raise(entry == 1 ? SnapshotMode.ANGLES.Value : SnapshotMode.FREE.Value);
        }
    }

    /// <summary>
    /// Text that does not parse to the angles mode shows entry 0.
    /// </summary>
    public void UpdateValueTo(string text) => ShowEntry(SnapshotMode.Parse(text) == SnapshotMode.ANGLES ? 1 : 0);
}
