/*
 * Records each car that the host unlocks and sends the whole list back. OnCreate loads the list
 * before anything else uses it, OnEnable sends it unasked, and REQUEST_STATE_UPDATE sends it
 * again. Unlock changes the list in place and then saves it.
 */
namespace Quor.Backend;

/// <summary>Keeps the list of the cars that the host has unlocked.</summary>
public sealed class UnlockMessageHandler : RNMessageHandler
{
    public required StringListSaveState UnlockedCarsSavedState { get; init; }

    /// <summary>Raised once for each car.</summary>
    public GameEventString OnUnlockCar { get; } = new();

    /// <summary>
    /// Puts a missing list into the loaded data instead of returning a loose one; otherwise Unlock
    /// would add to a list that Save does not see.
    /// </summary>
    private List<string> Unlocked => UnlockedCarsSavedState.LoadedData.list ??= [];

    public override void OnMessage(MessageHandler message)
    {
        switch (message.name)
        {
            case "UNLOCK_CAR":
                Unlock(message.CarId());
                break;
            case "REQUEST_STATE_UPDATE":
                SendUnlockedCarsToRN();
                break;
        }
    }

    public void SendUnlockedCarsToRN() => SendMessageToRN("UNLOCKED_CARS_DATA", new { list = Unlocked });

    protected override void OnCreate()
    {
        UnlockedCarsSavedState.Load();
        if (!UnlockedCarsSavedState.Loaded)
        {
            UnlockedCarsSavedState.Save(new StringList { list = [] });
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        SendUnlockedCarsToRN();
    }

    private void Unlock(string carId)
    {
        Log.Info("UNLOCKING CAR: " + carId);
        // A repeated unlock ends here: no save, no event and no message.
        if (!Unlocked.Contains(carId))
        {
            Unlocked.Add(carId);
            // Saved before the event, so that listeners find the car in the stored list.
            UnlockedCarsSavedState.Save();
            OnUnlockCar.Raise(carId);
            SendUnlockedCarsToRN();
        }
    }
}
