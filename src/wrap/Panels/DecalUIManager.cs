/*
 * Shows and hides the wrap editor's panels and buttons by calling SetActive on their objects, and
 * keeps no mode of its own. The decal picker and the layer list take turns: opening one hides the
 * other. Confirming or cancelling only sends a message, so the buttons change when a mode change
 * arrives.
 */
namespace Quor.Wrap;

/// <summary>Switches the wrap editor's own panels by wrap mode, and confirms or cancels an edit as the host would.</summary>
public sealed class DecalUIManager : Component
{
    private WrapColorPicker? _colorPicker;
    private DecalPicker? _decalPicker;
    private DecalLayersMenu? _decalLayersMenu;

    public required SceneObject confirmButton { get; init; }

    public required SceneObject cancelButton { get; init; }

    public required SceneObject cameraModeToggle { get; init; }

    public required SceneObject prevButton { get; init; }

    public required SceneObject nextButton { get; init; }

    /// <summary>
    /// Searched for on first use and then kept; the panel must lie below this object, since callers
    /// use the result without a null check.
    /// </summary>
    private WrapColorPicker ColorPicker => _colorPicker ??= Owner.FindBelow<WrapColorPicker>()!;

    private DecalPicker DecalPicker => _decalPicker ??= Owner.FindBelow<DecalPicker>()!;

    private DecalLayersMenu LayersMenu => _decalLayersMenu ??= Owner.FindBelow<DecalLayersMenu>()!;

    public void OpenDecalPicker()
    {
        LayersMenu.Owner.SetActive(false);
        // Activation runs the picker's OnEnable, which fills it with the first category again,
        // whatever was chosen before.
        DecalPicker.Owner.SetActive(true);
    }

    public void CloseDecalPicker()
    {
        LayersMenu.Owner.SetActive(true);
        DecalPicker.Owner.SetActive(false);
    }

    public void Confirm() => UnityMessageManager.Instance.MockRNMessage("DECAL_EDIT_CONFIRM", "");

    public void Cancel() => UnityMessageManager.Instance.MockRNMessage("DECAL_EDIT_CANCEL", "");

    public void OnWrapModeChange(string mode)
    {
        // Hides the picker's parent, and with it everything else under that parent, in every mode.
        ColorPicker.Owner.Parent?.SetActive(false);
        var isEditing = WrapEditMode.Parse(mode) is var parsed && (parsed == WrapEditMode.ADD || parsed == WrapEditMode.EDIT);
        foreach (var shownWhileEditing in (ReadOnlySpan<SceneObject>)[confirmButton, cancelButton, cameraModeToggle])
        {
            shownWhileEditing.SetActive(isEditing);
        }

        prevButton.SetActive(!isEditing);
        nextButton.SetActive(!isEditing);
    }

    protected override void OnStart()
    {
        (_colorPicker, _decalPicker, _decalLayersMenu) = (ColorPicker, DecalPicker, LayersMenu);
        DecalPicker.Owner.SetActive(false);
    }
}
