/*
 * Answers the host's messages about the car collection and holds what the refresh and the image
 * downloads share. OnCreate loads the stored cars, drops and opened drops, which later messages
 * and refreshes build on. OnMessage then either acts itself, hands over to CarCollectionManager,
 * or raises an event for other components. Replies go back as messages of their own: one with the
 * drops' data, one with the list of opened drops. Resetting a previous user's cars waits until the
 * collection is ready.
 */
using System.Collections;

namespace Quor.Backend;

/// <summary>The user's car collection. This file answers the host; the others refresh it and fetch its images.</summary>
public sealed partial class CarsCollectionMessageHandler : RNMessageHandler
{
    /// <summary>The collection was built, or all images arrived, at least once in this run.</summary>
    private bool initialStateLoaded;

    public required BaseAPI BaseAPI { get; init; }

    public required CarCollectionManager CarCollectionManager { get; init; }

    public required ConnectionStatus CurrentConnectionStatus { get; init; }

    public required CurrentCarCollectionItem CurrentCarCollectionItem { get; init; }

    public required CarsSaveState CarsSaveState { get; init; }

    public required DropSaveState DropSaveState { get; init; }

    public required IntListSaveState OpenedDropsSaveState { get; init; }

    public required StringListSaveState BundledCarsSaveState { get; init; }

    public required StringSaveState UserEmailSaveState { get; init; }

    public required GameEvent ShowLoaderEvent { get; init; }

    public required GameEvent HideLoaderEvent { get; init; }

    public GameEvent InitBundledCarsEvent { get; } = new();

    public GameEventInt DropOpenedEvent { get; } = new();

    public GameEventString SelectCollectionItemEvent { get; } = new();

    public GameEventString SetCustomNameEvent { get; } = new();

    /// <summary>The user resets a car: on this device and on the backend.</summary>
    public GameEventString ResetCustomizationEvent { get; } = new();

    /// <summary>Another user's design leaves this device. The new user's copy on the backend must stay.</summary>
    public GameEventString ResetDeviceCustomizationEvent { get; } = new();

    public required GameEventString RemoveCarFromFavoritesEvent { get; init; }

    /// <summary>
    /// A missing list is created inside the loaded data, so a drop added through this property is
    /// part of the next save.
    /// </summary>
    private List<int> OpenedDrops => OpenedDropsSaveState.LoadedData.list ??= [];

    public override void OnMessage(MessageHandler message)
    {
        // A message with any other name is ignored.
        switch (message.name)
        {
            case "REQUEST_CAR_COLLECTION_REFRESH":
                Refresh();
                break;
            case "REQUEST_STATE_UPDATE":
                SendCollectionUpdated();
                SendOpenedDrops();
                break;
            case "REQUEST_OPEN_DROPS":
                SendOpenedDrops();
                break;
            case "OPEN_DROP":
                OpenDrop(message.getData<int>());
                break;
            case "SHOW_NEXT_DROP":
                CarCollectionManager.NextDrop();
                break;
            case "SHOW_PREV_DROP":
                CarCollectionManager.PrevDrop();
                break;
            case "SELECT_COLLECTION_ITEM":
                SelectCollectionItem(message.CarId());
                break;
            case "SET_CUSTOM_NAME":
                SetCustomNameEvent.Raise(message.getData<string>() ?? "");
                break;
            case "RESET_CUSTOMIZATION":
                // Checked once, ahead of both events: an id that is not a plain file name throws
                // here, and neither event is raised.
                var carId = message.CarId();
                ResetCustomizationEvent.Raise(carId);
                RemoveCarFromFavoritesEvent.Raise(carId);
                break;
        }
    }

    public override void MockMessage() => OnMessage(MessageHandler.CreateMockMessage("REQUEST_STATE_UPDATE", ""));

    /// <summary>
    /// Returns at once; the reset itself runs as a task and may start much later.
    /// </summary>
    public void ResetAllBackupedCarsFromAnyPreviousUser() => StartTask(ResetCarsOfPreviousUsers());

    protected override void OnCreate()
    {
        CurrentCarCollectionItem.Clear();
        var previews = Engine.Files.DataPath(PreviewFolder);
        FileAttempt.Try("Cannot create the preview folder", () => Engine.Files.CreateFolder(previews));
        CarsSaveState.Load();
        DropSaveState.Load();
        BundledCarsSaveState.Load();
        OpenedDropsSaveState.Load();
        if (!OpenedDropsSaveState.Loaded)
        {
            OpenedDropsSaveState.Save(new IntList { list = [] });
        }
    }

    private void OpenDrop(int drop)
    {
        // Opening a drop again neither downloads anything nor sends a reply.
        if (OpenedDrops.Contains(drop))
        {
            return;
        }

        ShowLoaderEvent.Raise();
        foreach (var car in CarsSaveState.CarsOfDrop(drop))
        {
            // OnDropDownloaded later retries the missing pictures, if one of this drop's downloads
            // is the last of all to end.
            DownloadAssets(car, whenAllArrived: OnDropDownloaded);
        }

        // The downloads may still be running; the loader does not wait for them.
        HideLoaderEvent.Raise();
        // Recorded even if the drop has no cars or its pictures fail. From now on a refresh
        // fetches the missing pictures of its known cars.
        OpenedDrops.Add(drop);
        OpenedDropsSaveState.Save();
        DropOpenedEvent.Raise(drop);
        SendOpenedDrops();
    }

    private void SelectCollectionItem(string carId)
    {
        if (!CarsSaveState.Loaded)
        {
            Log.Warning("SelectCollectionItem, no state loaded");
        }
        else if (CarsSaveState.Find(carId) is { } car)
        {
            // Set before the event, so that its listeners find the new car active.
            CurrentCarCollectionItem.ActiveItem = car;
        }

        // Raised even when no state is loaded or the id is unknown; the active item then stays as
        // it was.
        SelectCollectionItemEvent.Raise(carId);
    }

    private IEnumerator ResetCarsOfPreviousUsers()
    {
        // Looks again every half second, with no time limit: until a refresh succeeds or a batch
        // of image downloads ends, no car is reset.
        while (!initialStateLoaded)
        {
            yield return Wait.Seconds(0.5);
        }

        Log.Info("ResetAllBackupedCarsFromAnyPreviousUser");
        var email = UserEmailSaveState.Load().payload;
        // Picks saved cars whose latest version is on the server under another address. Case and
        // outer spaces do not count, a car without a user is passed over, and with no current
        // address every named user is another one. FindAll returns a new array, so the updates
        // below do not disturb the loop.
        foreach (var car in Array.FindAll(CarsSaveState.All(), car => car.IsBackedUpByAnotherUser(email)))
        {
            Log.Info("Item reset: " + car.Id);
            // Clearing LastVersionOnServer keeps a later run from picking the car again. It is
            // done before the event, so listeners that look the car up see its new user.
            CarCollectionList.Update(car with { LastVersionOnServer = false, User = email }, CarsSaveState.All());
            ResetDeviceCustomizationEvent.Raise(car.Id!);
        }

        // One save for all the cars, since Update changes only the loaded list.
        CarsSaveState.Save();
    }

    /// <summary>
    /// Carries only the drops' data; the cars themselves are not in the message.
    /// </summary>
    private void SendCollectionUpdated() =>
        SendMessageToRN("CAR_COLLECTION_UPDATED", new { metaData = DropSaveState.LoadedData.list });

    private void SendOpenedDrops() => SendMessageToRN("OPENED_DROPS_DATA", new { list = OpenedDrops });
}
