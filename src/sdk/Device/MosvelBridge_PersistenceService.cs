/*
 * Finds native stores by identifier, by component or as the app's own, and returns each as a
 * MosvelBridge_Persistence, which owns a native reference and can be disposed. Merging works on
 * identifiers instead, so neither store need be opened here first.
 */
using static Quor.Sdk.MosvelBridge_Persistence;

namespace Quor.Sdk;

/// <summary>Opens, merges and wipes the SDK's key-value stores.</summary>
public sealed class MosvelBridge_PersistenceService
{
    private static readonly IEntries Native = Bridge.Bind<IEntries>();

    private MosvelBridge_PersistenceService() { }

    public static MosvelBridge_PersistenceService GetComponent() => new();

    /// <summary>
    /// Takes no argument and asks for no confirmation, so a caller must get the user's consent
    /// beforehand and should not count on code after the call being run.
    /// </summary>
    public void WipeAllDataAndForceTerminate() => Native.wipeAllDataAndForceTerminate();
    public static MosvelBridge_Persistence GetAppPersistence(Storage storage) => Native.getAppPersistence(storage);

    public MosvelBridge_Persistence GetPersistence(string? identifier, Storage storage) =>
        Native.getPersistence(identifier, storage);

    /// <summary>
    /// One storage value serves both identifiers, so the call cannot name different storages for
    /// source and target. Both identifiers are strings, and swapping them would still compile.
    /// </summary>
    public void MigratePersistence(
        string? sourcePersistenceId, Storage storage, string? targetPersistenceId, MergePolicy mergePolicy) =>
        Native.migratePersistence(sourcePersistenceId, storage, targetPersistenceId, mergePolicy);

    public static MosvelBridge_Persistence GetPersistenceForMosvelComponent(string? componentId, Storage storage) =>
        Native.getPersistenceForMosvelComponent(componentId, storage);

    [Entries(MarshalUtility.CINTERFACE_LIB_NAME, "MosvelBridge_PersistenceService_")]
    private interface IEntries
    {
        MosvelBridge_Persistence getPersistence(string? identifier, Storage storage);
        void migratePersistence(
            string? sourcePersistenceId, Storage storage, string? targetPersistenceId, MergePolicy mergePolicy);
        void wipeAllDataAndForceTerminate();
        MosvelBridge_Persistence getAppPersistence(Storage storage);
        MosvelBridge_Persistence getPersistenceForMosvelComponent(string? componentId, Storage storage);
    }
}
