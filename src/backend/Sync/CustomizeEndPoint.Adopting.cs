using System.Collections;

namespace Quor.Backend;

// Taking the backend's copy onto the device.
public sealed partial class CustomizeEndPoint
{
    /// <summary>The car id and the record's text, for the workshop to write.</summary>
    public GameEventStringTuple SaveServerCustomizationEvent { get; } = new();

    public GameEventString CustomizationIsDifferentOnServerEvent { get; } = new();

    /// <summary>Adopts the backend's copy of a car that was never synced, and else only reports a difference.</summary>
    public void OnDownloadCustomization(string carId)
    {
        if (CurrentUserStatus.LoggedIn)
        {
            StartTask(DoDownloadCustomization(carId));
        }
    }

    /// <returns>False when the record could not be written.</returns>
    private bool SaveServerCustomization(string carId, ServerCopy copy)
    {
        Log.Info("SaveServerCustomization: " + carId);
        var text = Json.Indented(copy.Record);
        CarsSaveState.Change(carId, car => car with { HasBeenUpdatedFromServer = true });
        SaveServerCustomizationEvent.Raise(new StringTuple(carId, text));

        // The token comes last. With it, an old record would pass for the backend's copy, and overwrite it at the next save.
        if (ReadDeviceRecord(carId) != text)
        {
            return false;
        }

        if (copy.Record.Text("name") is { Length: > 0 } name)
        {
            CarsSaveState.Change(carId, car => car with { CustomName = name });
        }

        OnChangeTokenUpdated(carId, copy.ChangeToken);
        Pending.Remove(carId);
        return true;
    }

    private IEnumerator DoDownloadCustomization(string carId)
    {
        var call = new BackendCall(BaseAPI, BaseAPI.GetCustomization(carId));
        yield return call.Coroutine;
        Log.Info("DoDownloadCustomization: " + carId);
        if (call.Response.isError)
        {
            yield break;
        }

        Log.Info("DOWNLOAD SUCCESS");
        if (!call.Response.HasContent || ServerCopy.Read(carId, call.Response.text) is not { IsActive: true } copy)
        {
            yield break;
        }

        if (!Tokens.TryGetValue(carId, out var token))
        {
            Log.Info("SAVING SERVER CUSTOMIZATION");
            SaveServerCustomization(carId, copy);
            yield break;
        }

        Log.Info("HAS SAVED CHANGE TOKEN");
        if (token == copy.ChangeToken)
        {
            Log.Info("The customization on server and local is the same: " + carId);
        }
        else
        {
            CustomizationIsDifferentOnServerEvent.Raise(carId);
        }
    }
}
