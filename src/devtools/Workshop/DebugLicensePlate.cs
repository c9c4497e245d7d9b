/*
 * Polls the camera's location each frame to show or hide the text field, and sends the typed text
 * as a JSON message.
 */
using Newtonsoft.Json.Linq;
using Quor.Car;

namespace Quor.DevTools;

/// <summary>The plate's text, to be typed while the camera looks at the plate.</summary>
public sealed class DebugLicensePlate : Component
{
    public required TextInput InputField { get; init; }

    public bool isVisible { get; private set; }

    public required CameraState cameraState { get; init; }

    /// <summary>
    /// Building the message as a JObject escapes quotes and backslashes in the typed text.
    /// </summary>
    public void OnTextUpdate() =>
        Loopback.Inject("SET_LICENSEPLATE_TEXT", new JObject { ["text"] = InputField.Text }.ToString(Newtonsoft.Json.Formatting.None));

    protected override void OnStart() => Hide();

    protected override void OnUpdate()
    {
        // The field is touched only when this differs from isVisible, so on arriving or leaving.
        var atPlate = cameraState.InteractionPointLocation == InteractionPointLocation.LisencePlate;
        if (atPlate && !isVisible)
        {
            InputField.Visible = isVisible = true;
        }
        else if (!atPlate && isVisible)
        {
            Hide();
        }
    }

    private void Hide() => InputField.Visible = isVisible = false;
}
