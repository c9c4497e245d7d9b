/*
 * Downloads the app configuration at start and then at a fixed interval, stores it and announces
 * it. A failed or unreadable download leaves the stored copy in place. Localised texts are fetched
 * only on request, by running DownloadLocalization. The configuration request doubles as BaseAPI's
 * connection test, so each round also refreshes the connection state.
 */
using System.Collections;
using Quor.KRV.App;

namespace Quor.Backend;

/// <summary>Keeps the stored app configuration current.</summary>
public sealed class AppEndPoint : Component
{
    private FrameTask? timer;

    public required BaseAPI BaseAPI { get; init; }

    public required AppConfigSaveState AppConfigSaveState { get; init; }

    public required AppLocalizationsSaveState AppLocalizationsSaveState { get; init; }

    public GameEvent AppConfigUpdated { get; } = new();

    /// <summary>Seconds between downloads.</summary>
    public float APP_ENDPOINT_INTERVAL_CHECK { get; init; } = 120;

    public void CheckAppConfig() => StartTask(DownloadAppConfig());

    /// <summary>Stores the language's texts, unless the stored ones are newer.</summary>
    public IEnumerator DownloadLocalization(string languageCode)
    {
        var call = new BackendCall(BaseAPI, BaseAPI.GetLocalization(languageCode));
        yield return call.Coroutine;
        if (call.Response.isError)
        {
            Log.Error("App config load error");
        }
        else if (BackendJson.TryRead<AppLocalizationData>(call.Response.text, "the localisation", out var texts))
        {
            var stored = AppLocalizationsSaveState.Load();
            // A missing or unreadable date is null, and a comparison with null is false, so the
            // downloaded texts are then saved. Equal dates save them too.
            var storedIsNewer = BackendDates.Parse(stored.LastModified) > BackendDates.Parse(texts.LastModified);
            if (!storedIsNewer)
            {
                AppLocalizationsSaveState.Save(texts);
            }
        }
    }

    protected override void OnCreate()
    {
        AppConfigSaveState.Load();
        CheckAppConfig();
        // The first download has just been started, so the timer waits one full interval before
        // the next.
        timer = Every(APP_ENDPOINT_INTERVAL_CHECK, CheckAppConfig, firstAfter: APP_ENDPOINT_INTERVAL_CHECK);
    }

    protected override void OnDisable() => timer?.Stop();

    private IEnumerator DownloadAppConfig()
    {
        var call = new BackendCall(BaseAPI, BaseAPI.GetAppConfig());
        yield return call.Coroutine;
        if (call.Response.isError)
        {
            Log.Error("App config download error");
        }
        else if (BackendJson.TryRead<AppConfig>(call.Response.text, "the app configuration", out var config))
        {
            // Saved before the event, so that listeners read the new configuration.
            AppConfigSaveState.Save(config);
            AppConfigUpdated.Raise();
        }
    }
}
