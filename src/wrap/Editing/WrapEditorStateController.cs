/*
 * Turns the steps of decal editing into a mode string, a mode event and two camera flags. Adding,
 * editing, saving and cancelling all go through Enter, while UpdateMode on its own leaves the
 * camera flags as they were.
 */
namespace Quor.Wrap;

/// <summary>Keeps the wrap mode, and with it whether fingers move the camera or the decal.</summary>
public sealed class WrapEditorStateController : Component
{
    public event Action<string>? OnDecalAddAction;

    public event Action<string>? OnWrapModeChanged;

    public required CameraState cameraState { get; init; }

    public StringVariable currentMode { get; } = new() { Value = WrapEditMode.VIEW.Value };

    public void AddDecal(string id)
    {
        // Handlers receive the id while currentMode still holds the previous mode.
        OnDecalAddAction?.Invoke(id);
        Enter(WrapEditMode.ADD);
    }

    public void EditDecal() => Enter(WrapEditMode.EDIT);

    public void SaveDecal() => Enter(WrapEditMode.VIEW);

    public void CancelDecal() => Enter(WrapEditMode.VIEW);

    public void UpdateMode(WrapEditMode mode)
    {
        currentMode.Value = mode.Value;
        OnWrapModeChanged?.Invoke(mode.Value);
    }

    protected override void OnStart() => cameraState.EnableCameraInWrapEditor = true;

    private void Enter(WrapEditMode mode)
    {
        // Mode handlers run in this call, before either camera flag below is set.
        UpdateMode(mode);
        cameraState.EnableCameraInWrapEditor = mode == WrapEditMode.VIEW;
        cameraState.UseCloseUp = mode != WrapEditMode.VIEW;
    }
}
