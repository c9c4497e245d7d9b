/*
 * Polls the shared edit mode each frame and, when it differs from the remembered one, swaps the
 * overview's objects and save button for the back button. Saving and discarding inject a message
 * and hide the save controls. Discarding navigates back at once, while saving leaves that to
 * OnSaveCompleteHandler.
 */
using Quor.Wrap;
namespace Quor.DevTools;

/// <summary>The workshop's frame: save, discard, and the way back from an edit mode to the overview.</summary>
public sealed class DebugUIWorkshop : Component
{
    private EditMode _currentEditMode = EditMode.NONE;

    public required EditModeData CurrentEditMode { get; init; }

    /// <summary>Shows only in the overview.</summary>
    public List<SceneObject> overViewUI { get; init; } = [];

    public required SceneObject BackButton { get; init; }

    public required SceneObject ConfirmScreen { get; init; }

    public required SceneObject SaveButton { get; init; }

    public required MockNavigator navigator { get; init; }

    public void CustomizationSave()
    {
        Loopback.Inject("CUSTOMIZATION_SAVE");
        HideSaveAndConfirm();
    }

    public void CustomizationDiscard()
    {
        Loopback.Inject("CUSTOMIZATION_DISCARD");
        HideSaveAndConfirm();
        NavigateBack();
    }

    public void OnSaveCompleteHandler() => NavigateBack();

    public void ShowConfirmScreen() => ConfirmScreen.SetActive(true);

    public void WrapModeUpdated(string mode)
    {
        var parsed = WrapEditMode.Parse(mode);
        // Holds until the next mode change, when OnUpdate sets the button again without regard to
        // the wrap mode.
        BackButton.SetActive(parsed != WrapEditMode.ADD && parsed != WrapEditMode.EDIT);
    }

    protected override void OnStart()
    {
        // Remembers the mode without applying it, so the buttons keep their initial visibility
        // until the mode first changes.
        _currentEditMode = CurrentEditMode.mode;
        ConfirmScreen.SetActive(false);
    }

    protected override void OnUpdate()
    {
        if (CurrentEditMode.mode == _currentEditMode)
        {
            return;
        }

        _currentEditMode = CurrentEditMode.mode;
        var isOverview = _currentEditMode == EditMode.NONE;
        overViewUI.ForEach(item => item.SetActive(isOverview));
        SaveButton.SetActive(isOverview);
        BackButton.SetActive(!isOverview);
    }

    /// <summary>
    /// The save button stays hidden until OnUpdate sees a change into the overview; remaining in
    /// the overview does not bring it back.
    /// </summary>
    private void HideSaveAndConfirm()
    {
        SaveButton.SetActive(false);
        ConfirmScreen.SetActive(false);
    }

    private void NavigateBack()
    {
        (navigator.sectionToOpen, navigator.subSection) = ("", "");
        navigator.navigateBack();
    }
}
