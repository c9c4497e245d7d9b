using System.Collections;

namespace Quor.Backend;

/// <summary>Backs up the user's favourite cars. The backend's settings are read only for their change token.</summary>
public sealed class SettingsEndPoint : Component
{
    public required BaseAPI BaseAPI { get; init; }

    public required StringListSaveState FavoriteCarsSavedState { get; init; }

    public required UserStatus CurrentUserStatus { get; init; }

    private TokenedUpload Upload => field ??= new TokenedUpload(BaseAPI, "settings", BaseAPI.PostSettings, DownloadSettings);

    public void OnUserAuthenticated()
    {
        if (CurrentUserStatus.LoggedIn)
        {
            StartTask(DownloadSettings());
        }
    }

    public void UploadSettings()
    {
        if (CurrentUserStatus.LoggedIn)
        {
            var body = Json.Indented(new { locale = "en", favouriteCars = FavoriteCarsSavedState.LoadedData.list ?? [] });
            Upload.Start(() => body);
        }
    }

    private IEnumerator DownloadSettings()
    {
        var call = new BackendCall(BaseAPI, BaseAPI.GetSettings());
        yield return call.Coroutine;
        if (call.Response.isError)
        {
            Log.Warning("DownloadSettings error");
        }
        else
        {
            Upload.currentChangeToken = call.Response.ChangeToken();
        }
    }
}
