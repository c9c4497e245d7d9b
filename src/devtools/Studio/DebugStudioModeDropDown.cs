namespace Quor.DevTools;

/// <summary>Photo, video or AR; from the workshop it opens the studio, inside it it replaces the mode.</summary>
public sealed class DebugStudioModeDropDown : Component
{
    private static readonly StudioMode[] Entries = [StudioMode.SNAPSHOT, StudioMode.VIDEO, StudioMode.AR];

    /// <summary>Its entries' order is that of <see cref="Entries"/>; a tab row or a dropdown serves.</summary>
    public required Action<int> ShowEntry { get; init; }

    public required MockNavigator navigator { get; init; }

    public bool InWorkshop { get; init; }

    public void OnValueChanged(int entry)
    {
        var mode = entry is 1 or 2 ? Entries[entry] : StudioMode.SNAPSHOT;
        (navigator.sectionToOpen, navigator.subSection) = (Section.STUDIO.Value, mode.Value);
        (InWorkshop ? (Action)navigator.navigateTo : navigator.navigateReplace)();
    }

    public void UpdateValueTo(string text) => ShowEntry(Array.IndexOf(Entries, StudioMode.Parse(text)));
}
