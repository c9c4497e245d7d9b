using System.Collections;
using Newtonsoft.Json.Linq;

namespace Quor.Backend;

/// <summary>
/// Backs up the user's favourite cars. The backend's settings are read for their change token, and to see whether they missed
/// a change: the favourites on this device are the user's, and are never replaced by the backend's.
/// </summary>
public sealed class SettingsEndPoint : Component
{
    public required BaseAPI BaseAPI { get; init; }

    public required StringListSaveState FavoriteCarsSavedState { get; init; }

    public required UserStatus CurrentUserStatus { get; init; }

    private TokenedUpload Upload => field ??= new TokenedUpload(BaseAPI, "settings", BaseAPI.PostSettings, DownloadSettings);

    private List<string> Favourites => FavoriteCarsSavedState.LoadedData.list ?? [];

    /// <summary>A change that an earlier run could not send, before it ended, is sent now.</summary>
    public void OnUserAuthenticated()
    {
        if (CurrentUserStatus.LoggedIn)
        {
            StartTask(DownloadSettings(uploadWhenBehind: true));
        }
    }

    public void UploadSettings()
    {
        if (CurrentUserStatus.LoggedIn)
        {
            var body = Json.Indented(new { locale = "en", favouriteCars = Favourites });
            Upload.Start(() => body);
        }
    }

    private IEnumerator DownloadSettings() => DownloadSettings(uploadWhenBehind: false);

    private IEnumerator DownloadSettings(bool uploadWhenBehind)
    {
        var call = new BackendCall(BaseAPI, BaseAPI.GetSettings());
        yield return call.Coroutine;
        if (call.Response.isError)
        {
            Log.Warning("DownloadSettings error");
        }
        else if (BackendJson.TryRead<JObject>(call.Response.text, "the backend's settings", out var settings))
        {
            Upload.currentChangeToken = settings.Text(BackendJson.ChangeTokenKey);
            var backedUp = (settings["favouriteCars"] as JArray)?.Select(car => car is JValue { Value: string id } ? id : null) ?? [];
            if (uploadWhenBehind && !backedUp.SequenceEqual(Favourites))
            {
                UploadSettings();
            }
        }
    }
}
