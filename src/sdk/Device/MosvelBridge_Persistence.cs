/*
 * Reads and writes the string entries of one native store, and its encryption setting. The object
 * is a handle: it holds the native reference and gives its base class the entry that releases it.
 * Each method passes the handle itself to the native side, so it must not be used after it is
 * disposed. MosvelBridge_PersistenceService hands out these objects.
 */
namespace Quor.Sdk;

/// <summary>One key-value store.</summary>
public sealed class MosvelBridge_Persistence(nint reference = 0) : SdkHandle(reference, Native.Dispose)
{
    private static readonly IEntries Native = Bridge.Bind<IEntries>();

    public enum Storage
    {
        STORAGE_DOCUMENT,
        STORAGE_CACHE,
        STORAGE_TEMP,
    }

    /// <summary>
    /// Chosen in MosvelBridge_PersistenceService.MigratePersistence, where one store is merged into
    /// another.
    /// </summary>
    public enum MergePolicy
    {
        MERGE_OVERWRITE,
        MERGE_SOURCE_FIRST,
        MERGE_TARGET_FIRST,
    }

    public enum RemoteSynchronization
    {
        REMOTE_LOCAL,
        REMOTE_ICLOUD,
        REMOTE_VAULT_SERVICE,
    }

    public string? GetIdentifier() => Native.getIdentifier(this);
    public Storage GetStorage() => Native.getStorage(this);
    public bool GetEncryption() => Native.getEncryption(this);
    public void SetEncryption(bool encryption) => Native.setEncryption(this, encryption);
    public void SetValue(string? key, string? value) => Native.setValue(this, key, value);
    /// <summary>
    /// The result may be null, so check it before use.
    /// </summary>
    public string? GetStringValue(string? key) => Native.getStringValue(this, key);
    public void AddEntries(TextMap? dictionary) => Native.addEntries(this, dictionary);
    public void Clean() => Native.clean(this);
    public void Synchronize() => Native.synchronize(this);

    [Entries(MarshalUtility.CINTERFACE_LIB_NAME, "MosvelBridge_Persistence_")]
    private interface IEntries
    {
        string? getIdentifier(SdkHandle persistenceWrapper);
        Storage getStorage(SdkHandle persistenceWrapper);
        bool getEncryption(SdkHandle persistenceWrapper);
        void setEncryption(SdkHandle persistenceWrapper, bool encryption);
        void setValue(SdkHandle persistenceWrapper, string? key, string? value);
        string? getStringValue(SdkHandle persistenceWrapper, string? key);
        void addEntries(SdkHandle persistenceWrapper, TextMap? dictionary);
        void clean(SdkHandle persistenceWrapper);
        void synchronize(SdkHandle persistenceWrapper);

        /// <summary>
        /// The name is written out because this entry begins with MosvelBridge_PersistenceWrapper_
        /// and not with the prefix above. It takes the bare reference, the form in which the base
        /// class releases it.
        /// </summary>
        [Entry("MosvelBridge_PersistenceWrapper_Dispose")]
        void Dispose(nint reference);
    }
}
