using System.Collections;

namespace Quor.Backend;

// Changing the backend's copy. The host performs the uploads; deletes are sent from here.
public sealed partial class CustomizeEndPoint
{
    private const int DeleteAttempts = 2;

    /// <summary>Cars whose upload was refused, and which wait for a new access code.</summary>
    private readonly List<string> QueuedCustomizationUploads = [];

    /// <summary>The car id and the change token, for the host.</summary>
    public GameEventStringTuple UploadCustomizationRNEvent { get; } = new();

    public required GameEvent GetAuthenticationCodeEvent { get; init; }

    /// <summary>With the car id, when the backend did not take the device's copy and nothing tries again by itself.</summary>
    public GameEventString UploadFailedEvent { get; } = new();

    public void OnSaveConfigComplete(string carId) => Upload(carId, StoredToken(carId));

    public void OnUserAuthenticated()
    {
        QueuedCustomizationUploads.ForEach(carId => Upload(carId, StoredToken(carId)));
        QueuedCustomizationUploads.Clear();
    }

    /// <summary>The device's copy is now the one that has this token on the backend.</summary>
    public void OnChangeTokenUpdated(string carId, string changeToken)
    {
        StoreToken(carId, changeToken);
        OnCarSync(carId, synced: true);
    }

    public void OnUploadError(string carId, long statusCode)
    {
        if (statusCode == RequestResponse.UNAUTHORIZED && CurrentUserStatus.RegistrationComplete)
        {
            Log.Warning("Because of Authentication issue, so asking for a new auth code");
            QueueForNewAccessCode(carId);
        }
        else if (statusCode == RequestResponse.CONFLICT)
        {
            Log.Warning("Because of conflict, so syncing");
            SyncCar(carId);
        }
        else
        {
            UploadFailedEvent.Raise(carId);
        }
    }

    public void OnResetCustomization(string carId)
    {
        if (CurrentUserStatus.LoggedIn)
        {
            Pending.Remove(carId);
            StartTask(DoDeleteCustomization(carId));
        }
    }

    /// <summary>
    /// The device's copy was cleared because another user had backed it up. The backend keeps both users' copies, and the
    /// stored token names the other user's, which would only earn this user's first upload a conflict.
    /// </summary>
    public void OnDeviceCustomizationReset(string carId)
    {
        if (Tokens.Remove(carId))
        {
            CustomizeChangeTokenSaveState.Save();
        }
    }

    private void Upload(string carId, string changeToken)
    {
        if (CurrentUserStatus is { LoggedIn: true, RegistrationComplete: true })
        {
            StartTask(DoUploadCustomization(carId, changeToken));
        }
    }

    private IEnumerator DoUploadCustomization(string carId, string changeToken)
    {
        OnCarSync(carId, synced: false);
        if (ReadDeviceRecord(carId) is not { } text)
        {
            yield break;
        }

        var hasWrap = !string.IsNullOrEmpty(Json.ParseObject(text).Text("wrap"));
        yield return Wait.Seconds(3);
        if (!hasWrap)
        {
            Log.Warning("DoUploadCustomization - No wrap saved yet");
        }
        else if (CurrentUserStatus is { Authenticated: true, AccessCode.Length: > 0, RegistrationComplete: true })
        {
            Log.Info("DoUploadCustomization - Sending upload to RN");
            UploadCustomizationRNEvent.Raise(new StringTuple(carId, changeToken));
        }
    }

    private void QueueForNewAccessCode(string carId)
    {
        if (QueuedCustomizationUploads.Count == 0)
        {
            GetAuthenticationCodeEvent.Raise();
        }

        if (!QueuedCustomizationUploads.Contains(carId))
        {
            QueuedCustomizationUploads.Add(carId);
        }
    }

    /// <summary>A reset wins over whatever another device stored meanwhile: a conflict only fetches the newer token.</summary>
    private IEnumerator DoDeleteCustomization(string carId)
    {
        Log.Info("DoDeleteCustomization");
        var token = StoredToken(carId);
        for (var attempt = 0; attempt < DeleteAttempts; attempt++)
        {
            var delete = new BackendCall(BaseAPI, BaseAPI.DeleteCustomization(carId, token));
            yield return delete.Coroutine;
            if (!delete.Response.isError)
            {
                Log.Info("Delete customization success " + delete.Response.WithoutToken());
                yield break;
            }

            Log.Warning("Delete failed");
            if (delete.Response.responseCode != RequestResponse.CONFLICT)
            {
                yield break;
            }

            Log.Warning("Because of conflict");
            var read = new BackendCall(BaseAPI, BaseAPI.GetCustomization(carId));
            yield return read.Coroutine;
            if (read.Response.isError)
            {
                Log.Info("DoDeleteCustomizations - no customization on server " + read.Response.WithoutToken());
            }
            else
            {
                Log.Info("DoDeleteCustomization - NEWER THAN LOCAL EXISTS ON SERVER");
                token = read.Response.ChangeToken() ?? token;
            }
        }
    }
}
