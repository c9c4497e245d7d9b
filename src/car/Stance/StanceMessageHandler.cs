/*
 * Answers the host's stance messages: a slider move is parsed, checked, limited to 0..1 and raised
 * as that slider's event, while a request is answered with the values stored on the active car. No
 * car is changed here; that is left to the listeners. One flag per slider records whether it has
 * moved since onEditModeChange last reported the vehicle edit mode.
 */
using Newtonsoft.Json;

namespace Quor.Car;

/// <summary>Lets the host move and read the three stance sliders.</summary>
public sealed class StanceMessageHandler : RNMessageHandler
{
    private const string RequestSettings = "REQUEST_STANCE_SETTINGS";

    private bool rideSet;
    private bool camberFrontSet;
    private bool camberRearSet;

    public required CarHolder ActiveCar { get; init; }

    public GameEventFloat OnSetRideHeight { get; init; } = new();

    public GameEventFloat OnSetCamberFront { get; init; } = new();

    public GameEventFloat OnSetCamberRear { get; init; } = new();

    /// <summary>Raised at the first move of each slider in a visit of the vehicle edit mode.</summary>
    public GameEvent OnStanceUpdatedAtLeastOnce { get; init; } = new();

    public override void OnMessage(MessageHandler message)
    {
        switch (message.name)
        {
            case "STANCE_HEIGHT":
                MoveSlider(message, OnSetRideHeight, ref rideSet);
                break;
            case "STANCE_CAMBER_FRONT":
                MoveSlider(message, OnSetCamberFront, ref camberFrontSet);
                break;
            case "STANCE_CAMBER_REAR":
                MoveSlider(message, OnSetCamberRear, ref camberRearSet);
                break;
            // Without an active car this guard fails, and the host gets no reply.
            case RequestSettings when ActiveCar.car is { } car:
                SendMessageToRN("CURRENT_STANCE_SETTINGS", new
                {
                    camberFront = Scalar.Clamp01(car.CamberFront),
                    camberRear = Scalar.Clamp01(car.CamberRear),
                    height = Scalar.Clamp01(car.RideHeight),
                });
                break;
        }
    }

    public void onEditModeChange(string editMode)
    {
        if (editMode == EditMode.VEHICLE.Value)
        {
            rideSet = camberFrontSet = camberRearSet = false;
        }
    }

    public override void MockMessage() => OnMessage(MessageHandler.CreateMockMessage(RequestSettings, "{}"));

    private void MoveSlider(MessageHandler message, GameEventFloat moved, ref bool wasMoved)
    {
        var position = message.ParseData<Slider>().value;
        // Checked first, so that neither NaN nor infinity reaches a listener or uses up the
        // slider's first move.
        if (!float.IsFinite(position))
        {
            Log.Error($"The value of {message.name} is not a finite number");
            return;
        }

        moved.Raise(Scalar.Clamp01(position));
        if (!wasMoved)
        {
            wasMoved = true;
            OnStanceUpdatedAtLeastOnce.Raise();
        }
    }

    /// <summary>
    /// A message without a value fails to parse instead of counting as 0, which would push the
    /// slider to its lower end.
    /// </summary>
    private sealed record Slider([property: JsonRequired] float value);
}
