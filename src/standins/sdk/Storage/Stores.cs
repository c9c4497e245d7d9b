/*
 * Hands out key-value stores, one for each combination of owner prefix, identifier and storage
 * folder. The getters differ only in what they pass to Open, which builds a path from it and
 * caches by that path, so equal arguments give the same Store object. Migration relies on that to
 * notice when source and target are one.
 */
namespace Quor.StandIns.Sdk;

[Exports("PersistenceService")]
internal sealed class Stores(SdkStandIn sdk)
{
    private readonly Dictionary<string, Store> open = [];

    internal enum MergePolicy
    {
        Overwrite,
        SourceFirst,
        TargetFirst,
    }

    /// <summary>
    /// The same store as getPersistence("app", storage), since both give Open the same owner and
    /// identifier.
    /// </summary>
    public Store getAppPersistence(Storage storage) => Open("app", "app", storage);
    public Store getPersistence(string? identifier, Storage storage) => Open("app", identifier ?? "", storage);
    public Store getPersistenceForMosvelComponent(string? component, Storage storage) => Open("sdk", component ?? "", storage);

    public void migratePersistence(string? sourceId, Storage storage, string? targetId, MergePolicy policy)
    {
        var source = getPersistence(sourceId, storage);
        var target = getPersistence(targetId, storage);
        // Going on with a single store would, under Overwrite, clear the very entries that are to
        // be moved.
        if (source == target)
        {
            return;
        }

        if (policy == MergePolicy.Overwrite)
        {
            target.Values.Clear();
        }

        // With a=1 in the source and a=2 in the target, TargetFirst filters a out here, while the
        // other policies pass it on to addEntries.
        var moved = source.Values.Where(pair => policy != MergePolicy.TargetFirst || !target.Values.ContainsKey(pair.Key));
        target.addEntries(moved.ToDictionary());
        source.clean();
    }

    public void wipeAllDataAndForceTerminate() => sdk.Later(() =>
    {
        if (Directory.Exists(sdk.Options.Folder))
        {
            Directory.Delete(sdk.Options.Folder, recursive: true);
        }

        sdk.Options.Terminate();
    });

    /// <summary>Where one of the SDK's own services keeps what must survive a restart.</summary>
    internal Store Of(string component) => getPersistenceForMosvelComponent(component, Storage.Documents);

    internal string FolderOf(Storage storage) => sdk.PathOf(storage.ToString().ToLowerInvariant());

    private Store Open(string owner, string identifier, Storage storage)
    {
        // Escaped, so that no identifier can lead out of the folder.
        var path = Path.Combine(FolderOf(storage), $"{owner}.{Uri.EscapeDataString(identifier)}.store");
        if (!open.TryGetValue(path, out var store))
        {
            open[path] = store = new Store(sdk.Get<StoreFiles>(), path, identifier, storage);
        }

        return store;
    }
}
