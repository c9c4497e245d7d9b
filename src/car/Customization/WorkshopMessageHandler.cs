/*
 * Turns the host's messages, told apart by name alone, into save and discard events, and answers
 * the question for the car on show at once; word that a save is complete goes back separately,
 * through SendSaveCompleteToRN.
 */
namespace Quor.Car;

/// <summary>The host's requests to save or discard a design, and its question for the car on show.</summary>
public sealed class WorkshopMessageHandler : RNMessageHandler
{
    private const string RequestSelectedCar = "REQUEST_SELECTED_CAR";

    public event Action? OnDesignSave;

    public event Action? OnDesignDiscard;

    public required CarHolder ActiveCar { get; init; }

    public override void OnMessage(MessageHandler message)
    {
        // A name that has no case here is passed over without an answer.
        switch (message.name)
        {
            case "CUSTOMIZATION_SAVE":
                OnDesignSave?.Invoke();
                break;
            case "CUSTOMIZATION_DISCARD":
                OnDesignDiscard?.Invoke();
                break;
            case RequestSelectedCar:
                SendActiveCarToRN();
                break;
        }
    }

    public override void MockMessage() => UnityMessageManager.Instance.MockRNMessage(RequestSelectedCar, "");

    public void SendActiveCarToRN()
    {
        // With no car both values are empty strings, so the host still gets a reply; a car without
        // a custom name sends its id with a null name.
        var (id, customName) = ActiveCar.car is { } car ? (car.CarId, car.CustomName) : ("", "");
        Log.Info("SendActiveCarToRN");
        Log.Info(id);
        SendMessageToRN("CURRENT_ACTIVE_CAR", new { id, customName });
    }

    public void SendSaveCompleteToRN() => SendMessageToRN("CUSTOMIZATION_SAVE_COMPLETE", Empty);
}
