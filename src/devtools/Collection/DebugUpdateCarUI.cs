using System.Globalization;

namespace Quor.DevTools;

/// <summary>The dialog that brings a downloaded car up to the server's version, with its progress.</summary>
public sealed class DebugUpdateCarUI : Component
{
    private FrameTask? closing;

    public required SceneObject Content { get; init; }

    public required SceneObject OkBtn { get; init; }

    public required SceneObject CancelBtn { get; init; }

    public required Label LoadProgress { get; init; }

    public string carId { get; private set; } = "";

    /// <summary>Says in words why the dialog closed without an update.</summary>
    public Action<string>? Notify { get; init; }

    public void ShowUpdateScreen(string id)
    {
        carId = id;
        Content.SetActive(true);
        OkBtn.SetActive(true);
        CancelBtn.SetActive(true);
        LoadProgress.Visible = false;
        LoadProgress.Text = "Loading";
    }

    public void PressOk()
    {
        DebugMenu.Inject("CAR_START_UPDATE", carId);
        OkBtn.SetActive(false);
        CancelBtn.SetActive(false);
    }

    public void UpdateStart(string id)
    {
        LoadProgress.Visible = true;
        OkBtn.SetActive(false);
        CancelBtn.SetActive(false);
    }

    /// <param name="progress">The share done, from 0 to 1; it shows as a whole percentage.</param>
    public void SetUpdateStatus(float progress) =>
        LoadProgress.Text = MathF.Round(Math.Clamp(progress, 0, 1) * 100).ToString(CultureInfo.InvariantCulture) + " %";

    public void UpdateFinished()
    {
        LoadProgress.Text = "Update complete";
        closing?.Stop();
        closing = After(2, () => Content.SetActive(false));
    }

    /// <summary>The update failed: the dialog closes, and says so.</summary>
    public void UpdateFailed()
    {
        Content.SetActive(false);
        Notify?.Invoke("The car could not be updated. It stays as it was.");
    }

    public void PressCancel() => Content.SetActive(false);

    protected override void OnStart() => Content.SetActive(false);
}
