namespace Quor.DevTools;

/// <summary>A dropdown of the workshop's overview, parts and wrap modes: it follows the mode and navigates to the one chosen.</summary>
public sealed class GameStateDropdownUpdater : Component
{
    public static readonly IReadOnlyList<EditMode> Entries = [EditMode.NONE, EditMode.PARTS, EditMode.WRAP];

    private EditMode _currentEditMode = EditMode.NONE;

    public required Dropdown Dropdown { get; init; }

    public required EditModeData CurrentEditMode { get; init; }

    public required MockNavigator navigator { get; init; }

    /// <summary>
    /// Choosing the mode that the workshop is in already does nothing: the dropdown is set from code when the mode changes, and
    /// navigating again would put the mode into the history twice, so that going back would stay in it.
    /// </summary>
    public void OnDropdownChanged(int entry)
    {
        var mode = entry switch { 0 => EditMode.NONE, 1 => EditMode.PARTS, _ => EditMode.WRAP };
        if (mode == CurrentEditMode.mode)
        {
            return;
        }

        (navigator.sectionToOpen, navigator.subSection) = (Section.WORKSHOP.Value, mode.Value);
        navigator.navigateTo();
    }

    protected override void OnStart()
    {
        _currentEditMode = CurrentEditMode.mode;
        Dropdown.Changed += OnDropdownChanged;
    }

    protected override void OnUpdate()
    {
        if (CurrentEditMode.mode == _currentEditMode)
        {
            return;
        }

        _currentEditMode = CurrentEditMode.mode;
        if (_currentEditMode == EditMode.PARTS)
        {
            Dropdown.Value = 1;
        }
        else if (_currentEditMode == EditMode.WRAP)
        {
            Dropdown.Value = 2;
        }
    }
}
