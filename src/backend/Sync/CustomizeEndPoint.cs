using System.Collections;

namespace Quor.Backend;

/// <summary>
/// Keeps each car's customization in step with the signed-in user's copy on the backend, by one change token for each car.
/// This file compares the two and carries out the user's choice; the others read and write the backend's copy.
/// </summary>
public sealed partial class CustomizeEndPoint : Component
{
    /// <summary>The syncs under way. They form one batch, whose conflicts are reported when the last one ends.</summary>
    private int downloadCounter;

    public required BaseAPI BaseAPI { get; init; }

    /// <summary>By car id, the token of the backend's copy that the device's was last in step with.</summary>
    public required StringDictionarySaveState CustomizeChangeTokenSaveState { get; init; }

    public required CarsSaveState CarsSaveState { get; init; }

    public required StringSaveState UserEmailSaveState { get; init; }

    public required IntListSaveState OpenedDropsSaveState { get; init; }

    public required UserStatus CurrentUserStatus { get; init; }

    public ServerCustomizationsData ServerCustomizations { get; } = new();

    /// <summary>One car has a conflict: its id, and the preview of the backend's copy.</summary>
    public GameEventStringTuple CustomizationNeedsSyncEvent { get; } = new();

    /// <summary>Several cars have conflicts.</summary>
    public GameEvent ServerCustomizationsDownloadedEvent { get; } = new();

    public required GameEvent HideLoaderEvent { get; init; }

    public GameEventString LocalCustomizationOverwrittenEvent { get; } = new();

    public GameEventString ServerCustomizationOverwrittenEvent { get; } = new();

    private OrderedDictionary<string, string> Pending => ServerCustomizations.Customizations;

    private Dictionary<string, string> Tokens => CustomizeChangeTokenSaveState.LoadedData.dictionary ??= [];

    private string? UserEmail => UserEmailSaveState.LoadedData.payload;

    public void OnDownloadCar(string carId) => SyncCar(carId);

    public void OnDownloadAllCars(int drop) => SyncDrop(drop);

    public void OnDropOpened(int drop) => SyncDrop(drop);

    public void OnSyncAllCarsFromOpenDrops() => OpenedDropsSaveState.Load().list?.ForEach(SyncDrop);

    public void OnSyncSavedCars() => SyncCustomizationsWithServer();

    public void OnCarSynced(string carId) => OnCarSync(carId, synced: true);

    public void OnCarNotSynced(string carId) => OnCarSync(carId, synced: false);

    /// <summary>What waits for one user's choice or access code must not be carried out for the next user.</summary>
    public void OnUserStatusUpdated()
    {
        if (!CurrentUserStatus.LoggedIn)
        {
            ServerCustomizations.Clear();
            QueuedCustomizationUploads.Clear();
        }
    }

    /// <summary>The user keeps the backend's copy.</summary>
    public void OverwriteLocalCustomization(string carId)
    {
        Log.Info("OverwriteLocalCustomization");
        if (PendingCopy(carId) is { } copy && SaveServerCustomization(carId, copy))
        {
            LocalCustomizationOverwrittenEvent.Raise(carId);
        }
    }

    public void OverwriteAllLocalCustomizations() => StartTask(AdoptOneAfterAnother([.. Pending.Keys]));

    public void OnOverwriteServerCustomization(string carId) => OverwriteServerCustomization(carId);

    /// <summary>The user keeps the device's copy.</summary>
    public void OverwriteServerCustomization(string carId)
    {
        var copy = PendingCopy(carId);
        Log.Info($"OverwriteServerCustomization: {(copy == null ? "No" : "There was a")} server customization");
        Upload(carId, copy?.ChangeToken ?? StoredToken(carId));
        Pending.Remove(carId);
        ServerCustomizationOverwrittenEvent.Raise(carId);
    }

    public void OverwriteAllServerCustomizations()
    {
        Log.Info($"OverwriteAllServerCustomizations {Pending.Count}");
        Pending.Keys.ToList().ForEach(OverwriteServerCustomization);
    }

    protected override void OnCreate() => CustomizeChangeTokenSaveState.Load();

    private void SyncCustomizationsWithServer()
    {
        if (CurrentUserStatus.LoggedIn && downloadCounter == 0)
        {
            ServerCustomizations.Clear();
            SyncCars(CarsSaveState.All().Where(car => car is { Downloaded: true, Saved: true }));
        }
    }

    private void SyncDrop(int drop) => SyncCars(CarsSaveState.CarsOfDrop(drop));

    private void SyncCars(IEnumerable<CarCollectionItem> cars)
    {
        foreach (var car in cars)
        {
            SyncCar(car.Id!);
        }
    }

    private void SyncCar(string carId)
    {
        if (CurrentUserStatus.LoggedIn)
        {
            StartTask(Sync(carId));
        }
    }

    private IEnumerator Sync(string carId)
    {
        downloadCounter++;
        var call = new BackendCall(BaseAPI, BaseAPI.GetCustomization(carId));
        yield return call.Coroutine;
        try
        {
            Reconcile(carId, call.Response);
        }
        finally
        {
            if (--downloadCounter == 0)
            {
                EndBatch();
            }
        }
    }

    private void Reconcile(string carId, RequestResponse response)
    {
        // A previous user's design is reset shortly after a sign-in. Until then it must not reach this user's account.
        var car = CarsSaveState.Find(carId) ?? default;
        if (!CurrentUserStatus.LoggedIn || car.IsBackedUpByAnotherUser(UserEmail))
        {
            return;
        }

        if (car.Saved && response.responseCode is RequestResponse.NOT_FOUND or RequestResponse.BAD_REQUEST)
        {
            Upload(carId, "");
        }

        if (!response.HasContent || ServerCopy.Read(carId, response.text) is not { } copy)
        {
            return;
        }

        if (!copy.IsActive)
        {
            Upload(carId, copy.ChangeToken);
        }
        else if (!car.Saved)
        {
            SaveServerCustomization(carId, copy);
        }
        else if (Tokens.GetValueOrDefault(carId) != copy.ChangeToken)
        {
            Pending.TryAdd(carId, response.text);
        }
    }

    private void EndBatch()
    {
        if (Pending.Count == 1)
        {
            var (carId, text) = Pending.GetAt(0);
            CustomizationNeedsSyncEvent.Raise(new StringTuple(carId, ServerCopy.PreviewOf(Json.ParseObject(text)) ?? ""));
        }
        else if (Pending.Count > 1)
        {
            ServerCustomizationsDownloadedEvent.Raise();
        }

        HideLoaderEvent.Raise();
    }

    private IEnumerator AdoptOneAfterAnother(string[] carIds)
    {
        foreach (var carId in carIds)
        {
            OverwriteLocalCustomization(carId);
            yield return Wait.Seconds(2);
        }
    }

    private ServerCopy? PendingCopy(string carId) =>
        Pending.TryGetValue(carId, out var text) ? ServerCopy.Read(carId, text) : null;

    private void OnCarSync(string carId, bool synced) =>
        CarsSaveState.Change(carId, car => car with { LastVersionOnServer = synced, User = UserEmail });

    private string StoredToken(string carId) => Tokens.GetValueOrDefault(carId) ?? "";

    private void StoreToken(string carId, string changeToken)
    {
        Tokens[carId] = changeToken;
        CustomizeChangeTokenSaveState.Save();
    }

    /// <summary>The text of the device's record; null when there is none.</summary>
    private string? ReadDeviceRecord(string carId)
    {
        var path = CarFiles.Record(carId);
        return Engine.Files.Exists(path) ? Engine.Files.ReadText(path) : null;
    }
}
