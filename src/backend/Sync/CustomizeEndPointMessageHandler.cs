/*
 * Turns the host's messages into calls on CustomizeEndPoint, and reports of conflicts into
 * questions for the host. A car id from the host goes through Logged, and so through
 * CarIds.Checked, before CustomizeEndPoint gets it. The two messages about all cars are handled
 * without an id: they act on the conflicts that CustomizeEndPoint still holds as pending.
 */
namespace Quor.Backend;

/// <summary>Asks the host which copy of a customization to keep, and takes its answers and the outcomes of its uploads.</summary>
public sealed class CustomizeEndPointMessageHandler : RNMessageHandler
{
    public required CustomizeEndPoint CustomizeEndPoint { get; init; }

    public required CarsSaveState CarsSaveState { get; init; }

    public GameEventString CustomizationUploadedEvent { get; } = new();

    public override void OnMessage(MessageHandler message)
    {
        switch (message.name)
        {
            case "SELECT_SERVER_CUSTOMIZATION":
                CustomizeEndPoint.OverwriteLocalCustomization(Logged(message, message.getData<string>()));
                break;
            case "SELECT_ALL_SERVER_CUSTOMIZATIONS":
                Log.Info(message.name);
                CustomizeEndPoint.OverwriteAllLocalCustomizations();
                break;
            case "SELECT_LOCAL_CUSTOMIZATION":
                CustomizeEndPoint.OverwriteServerCustomization(Logged(message, message.getData<string>()));
                break;
            case "SELECT_ALL_LOCAL_CUSTOMIZATIONS":
                Log.Info(message.name);
                CustomizeEndPoint.OverwriteAllServerCustomizations();
                break;
            case "CHANGE_TOKEN_UPDATED":
                OnUploadSucceeded(message);
                break;
            case "UPLOAD_ERROR":
                var error = message.ParseData<UploadError>();
                // The status picks the next step: a conflict compares the copies again, an
                // unauthorized upload of a registered user waits for a new access code, and
                // anything else raises UploadFailedEvent.
                CustomizeEndPoint.OnUploadError(Logged(message, error.CarId), error.StatusCode);
                break;
        }
    }

    /// <param name="data">The car id, and the preview of the backend's copy as a data URL.</param>
    public void OnCustomizationNeedsSync(StringTuple data) => SendMessageToRN("CHOOSE_SERVER_LOCAL_FOR_CAR_NOTIFICATION", new
    {
        id = data.tuple[0],
        serverImage = data.tuple[1],
        localItem = CarCollectionList.Get(data.tuple[0], CarsSaveState.All()),
    });

    public void OnServerCustomizationsDownloaded() => SendMessageToRN("CHOOSE_SERVER_LOCAL_SIMPLE_NOTIFICATION", Empty);

    private void OnUploadSucceeded(MessageHandler message)
    {
        if (BackendJson.TryRead<UpdatedChangeToken>(message.getData<string>(), $"the data of {message.name}", out var update))
        {
            var carId = Logged(message, update.CarId);
            // The token is tested before the call is made, so a message without one stores nothing
            // and raises no event. CustomizationUploadedEvent comes last, when the token is stored
            // and the car marked as synced.
            CustomizeEndPoint.OnChangeTokenUpdated(carId, update.ChangeToken ?? throw new FormatException("It has no token."));
            CustomizationUploadedEvent.Raise(carId);
        }
    }

    /// <summary>Logs the message's name and car id, never its data, and returns the checked id.</summary>
    private static string Logged(MessageHandler message, string? carId)
    {
        // Logged ahead of the check, so that the log shows the id as it was received.
        Log.Info($"{message.name}: {carId}");
        return CarIds.Checked(carId);
    }
}
