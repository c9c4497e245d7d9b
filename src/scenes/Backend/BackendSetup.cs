using Quor.Sdk;

namespace Quor.Scenes;

/// <summary>Everything that talks to the backend, and its bindings to the features that are built before it.</summary>
public sealed class BackendSetup
{
    public BackendSetup(Scene scene, MainScene main)
    {
        var root = scene.CreateRoot("Backend");
        var (core, states, settings) = (main.Core, main.Collection, main.Options.Backend);
        Connection = new ConnectionSetup(root, core, states, settings);
        Account = new AccountSetup(root, Connection, settings);
        Collection = new CollectionSetup(root, core, states, Connection, Account);
        Downloads = new DownloadSetup(root, core, states, Connection, Collection);
        Sync = new SyncSetup(root, core, states, this);
        Progress = new ProgressSetup(root, core, states, this);

        BindTelemetry(main.Telemetry.Tracker);
    }

    public ConnectionSetup Connection { get; }

    public AccountSetup Account { get; }

    public CollectionSetup Collection { get; }

    public DownloadSetup Downloads { get; }

    public SyncSetup Sync { get; }

    public ProgressSetup Progress { get; }

    private void BindTelemetry(MosvelCustomTracking tracker)
    {
        var api = Connection.Api;
        tracker.IsOnline = () => api.CurrentConnectionStatus.Online;
        api.ConnectionStatusChanged.Bind(tracker.OnConnectionStatusChanged);
        api.ErrorTelemetryEvent.Bind(tracker.OnError);
        Downloads.Messages.DownloadCarEvent.Bind(tracker.OnDownloadCar);
        Sync.Messages.CustomizationUploadedEvent.Bind(tracker.OnCustomizationUploaded);
        Progress.Score.NewAchievementEvent.Bind(tracker.OnSecretCarTokenEarned);
    }
}
