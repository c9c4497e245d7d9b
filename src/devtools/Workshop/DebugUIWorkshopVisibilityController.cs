/*
 * Keeps five lists of scene objects in step with the shared edit mode. OnUpdate compares the mode
 * with the remembered one each frame and touches the objects only on a change; OnStart merely
 * remembers it, so initial visibility is left alone.
 */
namespace Quor.DevTools;

/// <summary>Shows the workshop's lists of the current edit mode, and hides the others.</summary>
public sealed class DebugUIWorkshopVisibilityController : Component
{
    private EditMode _currentEditMode = EditMode.NONE;

    public required EditModeData CurrentEditMode { get; init; }

    public List<SceneObject> wrapList { get; } = [];

    public List<SceneObject> partsList { get; } = [];

    public List<SceneObject> overviewList { get; } = [];

    public List<SceneObject> paintList { get; } = [];

    public List<SceneObject> stanceList { get; } = [];

    protected override void OnStart() => _currentEditMode = CurrentEditMode.mode;

    protected override void OnUpdate()
    {
        if (CurrentEditMode.mode == _currentEditMode)
        {
            return;
        }

        _currentEditMode = CurrentEditMode.mode;
        // Hiding everything comes before showing, so an object that is in two lists ends up
        // visible if either one is chosen.
        foreach (var list in (ReadOnlySpan<List<SceneObject>>)[wrapList, partsList, overviewList, paintList, stanceList])
        {
            list.ForEach(item => item.SetActive(false));
        }

        // A Value of "PARTS" picks partsList, and VEHICLE picks the stance list. An unlisted mode
        // picks an empty list, leaving all five hidden.
        var shown = _currentEditMode.Value switch
        {
            "" => overviewList,
            nameof(EditMode.WRAP) => wrapList,
            nameof(EditMode.PARTS) => partsList,
            nameof(EditMode.PAINT) => paintList,
            nameof(EditMode.VEHICLE) => stanceList,
            _ => [],
        };
        shown.ForEach(item => item.SetActive(true));
    }
}
