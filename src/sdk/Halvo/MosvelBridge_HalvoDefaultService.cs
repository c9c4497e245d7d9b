namespace Quor.Sdk;

/// <summary>Starts the identity service.</summary>
public sealed class MosvelBridge_HalvoDefaultService
{
    private static readonly IEntries Native = Bridge.Bind<IEntries>();

    public delegate void PersonaConflictCallback(MosvelBridge_HalvoPersonaConflictResolver resolver);
    private delegate void BridgePersonaConflictCallback(MosvelBridge_HalvoPersonaConflictResolver resolver, nint id);

    private MosvelBridge_HalvoDefaultService()
    {
    }

    public static MosvelBridge_HalvoDefaultService GetComponent() => new();

    /// <summary>The callback hears of every persona conflict from now on.</summary>
    public MosvelBridge_Error Initialize(string? anonymousSecretKey, PersonaConflictCallback callback) =>
        Native.initialize(anonymousSecretKey, OnPersonaConflictCallback, Register(callback));

    private static void OnPersonaConflictCallback(MosvelBridge_HalvoPersonaConflictResolver resolver, nint id) =>
        Deliver<PersonaConflictCallback>(id, callback => callback(resolver));

    [Entries(MarshalUtility.HALVO_LIB_NAME, "MosvelBridge_HalvoDefaultService_")]
    private interface IEntries
    {
        MosvelBridge_Error initialize(string? anonymousSecretKey, BridgePersonaConflictCallback handler, nint id);
    }
}
