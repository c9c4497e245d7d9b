/*
 * Applies settings that the host sends, and reports the result back. Each SET_ message that
 * changes a setting goes through Change, which edits the cached record, saves it, sends the full
 * settings to the host and raises AppSettingsUpdated. On start the stored settings are loaded or
 * replaced by defaults before the memory check and the first report, and a task then waits for the
 * AR check to finish.
 */
using System.Collections;

namespace Quor.Core;

/// <summary>Keeps the app's settings in step with the host, and finds out what the device can do.</summary>
public sealed class QuorHandler : RNMessageHandler
{
    /// <summary>In megabytes.</summary>
    public const int k_LowMemoryThreshold = 1536;

    public required AppSettingsSaveState AppSettingsSaveState { get; init; }

    /// <summary>Raised after each change that the host made.</summary>
    public GameEvent AppSettingsUpdated { get; } = new();

    public override void OnMessage(MessageHandler message)
    {
        switch (message.name)
        {
            case "SET_VOLUME_UI_DEFAULT":
                Change(settings => settings.VolumeUI = message.getData<float>());
                break;
            case "SET_VOLUME_AMBIENT_DEFAULT":
                Change(settings => settings.VolumeAmbient = message.getData<float>());
                break;
            case "SET_VOLUME_MUSIC_DEFAULT":
                Change(settings => settings.VolumeMusic = message.getData<float>());
                break;
            case "SET_GRAPHICS_TIER":
                // Going through Parse means that an unknown tier is stored as HIGH, not as the
                // text received.
                Change(settings => settings.GraphicsTier = GraphicsTier.Parse(message.getData<string>()).Value);
                break;
            case "SET_LANGUAGE":
                Change(settings => settings.Language = message.getData<string>());
                break;
            case "SET_USAGE_SHARING":
                Change(settings => settings.UsageSharing = message.getData<bool>());
                break;
            case "REQUEST_APP_SETTINGS":
                SendAppSettingsToRN();
                break;
            case "ENABLE_USAGE_SHARING":
                // Hosts still send it; only SET_USAGE_SHARING has an effect.
                break;
        }
    }

    public void SendAppSettingsToRN()
    {
        // Sends nothing until the settings were read or saved, so the host does not receive the
        // blank record that SaveState starts with.
        if (AppSettingsSaveState is { Loaded: true, LoadedData: var settings })
        {
            SendMessageToRN("SETTINGS_UPDATED", new
            {
                graphicsTier = settings.GraphicsTier,
                language = settings.Language,
                usageSharing = settings.UsageSharing,
                volumeAmbient = settings.VolumeAmbient,
                volumeUI = settings.VolumeUI,
                volumeMusic = settings.VolumeMusic,
                apiUrl = settings.ApiUrl,
            });
        }
    }

    public void OnAwardedItemsUpdated() => SendMessageToRN("AWARDED_ITEMS_UPDATED", Empty);

    protected override void OnStart()
    {
        AppSettingsSaveState.Load();
        // A failed load leaves a record with all volumes at 0. Saving the defaults sets them to 1
        // and also marks the state as loaded, which the report below depends on.
        if (!AppSettingsSaveState.Loaded)
        {
            AppSettingsSaveState.Save(new AppSettings().SetDefault());
        }

        DecideLowMemory();
        SendAppSettingsToRN();
        Engine.Services.AR.CheckAvailability();
        StartTask(AllowARScene());
    }

    private void Change(Action<AppSettings> change)
    {
        // The delegate edits the cached object in place, which is why Save needs no argument.
        change(AppSettingsSaveState.Load());
        AppSettingsSaveState.Save();
        SendAppSettingsToRN();
        AppSettingsUpdated.Raise();
    }

    private void DecideLowMemory()
    {
        var memory = Engine.Services.Device.MemoryMegabytes;
        // The limit itself is not low: 1535 MB turns the mode on, 1536 MB does not.
        var isLow = memory < k_LowMemoryThreshold;
        // Writes the file only when the flag differs from the stored one.
        if (AppSettingsSaveState.LoadedData.LowMemory != isLow)
        {
            AppSettingsSaveState.LoadedData.LowMemory = isLow;
            AppSettingsSaveState.Save();
        }

        if (isLow)
        {
            Log.Info($"Running in LowMemory mode because system memory ({memory}MB) is less than {k_LowMemoryThreshold}MB");
        }
    }

    private IEnumerator AllowARScene()
    {
        Log.Info("in AllowARScene");
        // Polls until the check has an outcome; every state other than Unsupported is then
        // reported as supported.
        while (Engine.Services.AR.State is ArState.None or ArState.Checking)
        {
            Log.Info("Waiting...");
            yield return Wait.Seconds(0.1);
            yield return Wait.NextFrame;
        }

        var isSupported = Engine.Services.AR.State != ArState.Unsupported;
        Log.Info(isSupported ? "AR supported" : "AR unsupported");
        SendMessageToRN("AR_SUPPORTED", new { isSupported });
    }
}
