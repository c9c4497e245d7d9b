/*
 * Starts telemetry as the scene is built: one object gets the SDK's life-cycle helper with the
 * app's identity and flags, another gets the tracker. The tracker is given the active car and the
 * saved settings, and then hears of changes in settings, section and edit mode through three bound
 * events. CoreSetup must already hold its settings, app and router.
 */
using Quor.Car;
using Quor.Sdk;

namespace Quor.Scenes;

/// <summary>The native SDK's start-up, and the tracker. Features that are built later bind their own events to it.</summary>
public sealed class TelemetrySetup
{
    public TelemetrySetup(Scene scene, CoreSetup core, CarHolder activeCar)
    {
        scene.CreateRoot("Mosvel").Add(new MosvelBridge_LifeCycleHelper
        {
            bundleId = "example.krv.plovstudio",
            appName = "Plov Studio",
            appVersion = "1.5.0",
            companyName = "KRV",
            serverEnvironment = "live",
            logLevel = "error",
            defaultTrackingEnableFlag = "true",
            defaultTrackingPostFlag = "false",
        });

        Tracker = scene.CreateRoot("Telemetry").Add(new MosvelCustomTracking
        {
            ActiveCar = activeCar,
            AppSettingsSaveState = core.Settings,
        });
        core.App.AppSettingsUpdated.Bind(Tracker.OnAppSettingsUpdated);
        core.Router.OnSectionChange.Bind(Tracker.OnSectionChanged);
        core.Router.OnEditModeChange.Bind(Tracker.OnEditModeChanged);
    }

    public MosvelCustomTracking Tracker { get; }
}
