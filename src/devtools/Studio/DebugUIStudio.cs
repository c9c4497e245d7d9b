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

    protected override void OnEnable() => OnStudioModeUpdate(CurrentStudioMode.Value);
}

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

    public void UpdateValueTo(string text) => ShowEntry(SnapshotMode.Parse(text) == SnapshotMode.ANGLES ? 1 : 0);
}

/// <summary>Starts and stops a video; it glows red while recording.</summary>
public sealed class DebugRecordButton : Component
{
    public static readonly Color Recording = new(1, 0, 0, 1);
    public static readonly Color Idle = new(1, 0, 0, 100 / 255f);

    public required Widget image { get; init; }

    public required GameEvent OnStartRecording { get; init; }

    public required GameEvent OnStopRecording { get; init; }

    public bool on { get; private set; }

    public void ToggleRecording()
    {
        Set(!on);
        (on ? OnStartRecording : OnStopRecording).Raise();
    }

    public void SetToRecordingState() => Set(true);

    public void SetToNotRecordingState() => Set(false);

    protected override void OnStart() => Set(on);

    private void Set(bool recording)
    {
        on = recording;
        image.Ink = recording ? Recording : Idle;
    }
}
