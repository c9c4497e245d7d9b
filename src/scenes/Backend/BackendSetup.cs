namespace Quor.Scenes;

/// <summary>Everything that talks to the backend, and its bindings to the features that are built before it.</summary>
public sealed class BackendSetup
{
    public BackendSetup(Scene scene, MainScene main)
    {
        var root = scene.CreateRoot("Backend");
        Connection = new ConnectionSetup(root, main);
        Account = new AccountSetup(root, Connection, main.Options.Backend);
        Collection = new CollectionSetup(root, main, Connection, Account);
        Downloads = new DownloadSetup(root, main, Connection, Collection);
        Sync = new SyncSetup(root, main, this);
        Progress = new ProgressSetup(root, main, this);
    }

    public ConnectionSetup Connection { get; }

    public AccountSetup Account { get; }

    public CollectionSetup Collection { get; }

    public DownloadSetup Downloads { get; }

    public SyncSetup Sync { get; }

    public ProgressSetup Progress { get; }
}
