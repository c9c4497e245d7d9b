/*
 * Translates between the host's messages and the camera code. OnMessage turns a named request into
 * a write to the shared camera state or, for steps, into an event; an unknown name does nothing.
 * The handler switches no camera itself, as that is left to whoever reads the state. The Send
 * methods go the other way and report a list or a label.
 */
using Newtonsoft.Json;
using Quor.Car;

namespace Quor.Presentation;

/// <summary>The host's camera requests, and the reports of which camera is live.</summary>
public sealed class CameraMessageHandler : RNMessageHandler
{
    private const double WrapSelectDelay = 0.2;

    public event Action? OnCameraSelectElement;
    public event Action? OnCameraNextElement;
    public event Action? OnCameraPrevElement;
    public event Action? OnWheelCameraNextElement;
    public event Action? OnWheelCameraPrevElement;

    public required CameraState cameraState { get; init; }

    public GameEvent OnCameraChanged { get; } = new();
    public GameEvent OnWheelCameraChanged { get; } = new();

    public int CurrentMockIndex { get; set; }

    /// <summary>
    /// The arms are tried in order: without an active element the label is empty even for an auto
    /// camera. Otherwise an auto camera gives its location, such as "TaillightRight".
    /// </summary>
    private string Label => cameraState.ActiveCameraElement switch
    {
        null => "",
        _ when cameraState.IsAutoCamera => cameraState.InteractionPointLocation.ToString(),
        var element => element.Label,
    };

    public override void OnMessage(MessageHandler message)
    {
        switch (message.name)
        {
            case "CAMERA_UI_ON":
                cameraState.UseUIMode = true;
                break;
            case "CAMERA_UI_OFF":
                cameraState.UseUIMode = false;
                break;
            case "CAMERA_SELECT":
                cameraState.Id = CameraId(message.getData<string?>());
                break;
            case "WHEEL_CAMERA_SELECT":
                // This id comes in an object's payload, not as bare text. A missing one throws
                // before the state is written.
                cameraState.Id = CameraId(message.ParseData<StringData>().payload);
                break;
            case "PART_CAMERA_SELECT":
                Select(CameraIds.Part);
                cameraState.InteractionPointLocation = LocationIn(message);
                break;
            case "WRAP_CAMERA_SELECT":
                // The name is checked now, so a wrong one throws to the caller and no delayed
                // change is scheduled.
                SelectWrapCameraSoon(LocationIn(message));
                break;
            case "CAMERA_NEXT":
                OnCameraNextElement?.Invoke();
                break;
            case "CAMERA_PREV":
                OnCameraPrevElement?.Invoke();
                break;
            case "WHEEL_CAMERA_NEXT":
                OnWheelCameraNextElement?.Invoke();
                break;
            case "WHEEL_CAMERA_PREV":
                OnWheelCameraPrevElement?.Invoke();
                break;
        }
    }

    /// <summary>
    /// Starting at 0, calls alternate between UI on and UI off. The part camera is chosen only for
    /// an index set from outside, such as 2, after which the cycle returns to 0.
    /// </summary>
    public override void MockMessage()
    {
        (var name, var data, CurrentMockIndex) = CurrentMockIndex switch
        {
            0 => ("CAMERA_UI_ON", "", 1),
            1 => ("CAMERA_UI_OFF", "", 0),
            _ => ("PART_CAMERA_SELECT", nameof(InteractionPointLocation.TaillightRight), 0),
        };
        OnMessage(MessageHandler.CreateMockMessage(name, data));
    }

    /// <param name="names">A JSON array, which travels as one text.</param>
    public void SendCameraListToRN(string names) => SendMessageToRN("ACTIVE_CAMERA_LIST", new { list = names });

    public void SendCameraInfoToRN() => SendMessageToRN("ACTIVE_CAMERA_ELEMENT", new { label = Label });

    public void SendWheelCameraInfoToRN() => SendMessageToRN("ACTIVE_WHEEL_CAMERA_ELEMENT", new { label = Label });

    private static string CameraId(string? text) => text ?? throw new JsonSerializationException("The camera id is missing.");

    private static InteractionPointLocation LocationIn(MessageHandler message)
    {
        // Parsing alone would also take numbers and lists of names.
        var name = message.getData<string?>();
        // TryParse ignores spaces around a name, so " TaillightRight" would pass it; the
        // comparison with the defined name refuses that. Null or unknown text already fails at the
        // parse.
        return Enum.TryParse<InteractionPointLocation>(name, out var location) && Enum.GetName(location) == name
            ? location
            : throw new JsonSerializationException($"There is no location \"{name}\".");
    }

    private void Select(string id)
    {
        cameraState.Id = id;
        OnCameraSelectElement?.Invoke();
    }

    /// <summary>
    /// Id and location change together when the delay ends, so no update in between sees half of
    /// the request. An id written during the delay is replaced then.
    /// </summary>
    private void SelectWrapCameraSoon(InteractionPointLocation location) => After(WrapSelectDelay, () =>
    {
        Select(CameraIds.Wrap);
        cameraState.InteractionPointLocation = location;
    });
}
