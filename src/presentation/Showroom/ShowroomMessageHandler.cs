/*
 * Passes the host's turn requests on as events and reports the resulting slot. The car id arrives
 * separately through SendActiveCarIdToRN, which remembers it for later state requests.
 */
namespace Quor.Presentation;

/// <summary>Lets the host turn the showroom, and tells it which slot and car are in front.</summary>
public sealed class ShowroomMessageHandler : RNMessageHandler
{
    /// <summary>
    /// Stays empty until the first id is sent, so an earlier state request is answered with "".
    /// </summary>
    private string currentCarId = "";

    public required ShowroomManager Showroom { get; init; }

    public GameEvent OnShowroomNextCar { get; } = new();
    public GameEvent OnShowroomPrevCar { get; } = new();

    public override void OnMessage(MessageHandler message)
    {
        switch (message.name)
        {
            case "NEXT_CAR":
                Turn(OnShowroomNextCar);
                break;
            case "PREV_CAR":
                Turn(OnShowroomPrevCar);
                break;
            case "REQUEST_STATE_UPDATE":
                SendActiveCarIdToRN(currentCarId);
                break;
        }
    }

    public override void MockMessage() => OnMessage(MessageHandler.CreateMockMessage("NEXT_CAR", "{}"));

    public void SendActiveCarIdToRN(string carId)
    {
        currentCarId = carId;
        SendMessageToRN("SHOWROOM_ACTIVE_CAR_UPDATED", new { carId });
    }

    private void Turn(GameEvent direction)
    {
        // Raised before the slot is read: ShowroomManager changes CurrentSelection at the start of
        // a turn, not at its end. A turn it refuses reports the old slot again.
        direction.Raise();
        SendMessageToRN("SHOWROOM_SLOT", new { slot = Showroom.CurrentSelection });
    }
}
