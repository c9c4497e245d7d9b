using static Quor.Sdk.MarshalUtility;

namespace Quor.Sdk;

public sealed partial class MosvelBridge_HalvoService
{
    public delegate void StatusUpdateCallback(StatusInfo statusInfo);
    public delegate void DisplayNameCallback(string? displayName, MosvelBridge_Error error);
    public delegate void ServerAuthCodeCallback(string? authCode, MosvelBridge_Error error);
    public delegate void PersonaCallback(MosvelBridge_HalvoPersona persona, MosvelBridge_Error error);
    public delegate void PersonasCallback(Dictionary<string, MosvelBridge_HalvoPersona> personaMap, MosvelBridge_Error error);
    public delegate void PersonaListCallback(MosvelBridge_HalvoPersona[] personas, MosvelBridge_Error error);
    public delegate void PersonaLinksCallback(string[] personaIds, MosvelBridge_Error error);

    private delegate void BridgeStatusUpdateCallback(StatusInfoImpl status, nint id);
    private delegate void BridgeDisplayNameCallback(string? displayName, MosvelBridge_Error error, nint id);
    private delegate void BridgeServerAuthCodeCallback(string? authCode, MosvelBridge_Error error, nint id);
    private delegate void BridgePersonaCallback(UnmanagedHalvoPersona persona, MosvelBridge_Error error, nint id);
    private delegate void BridgePersonasCallback(PersonaMap map, MosvelBridge_Error error, nint id);
    private delegate void BridgePersonaListCallback(UnmanagedHalvoPersonaArray list, MosvelBridge_Error error, nint id);
    private delegate void BridgePersonaLinksCallback(string[] personaIds, MosvelBridge_Error error, nint id);

    private static void OnStatusUpdateCallback(StatusInfoImpl status, nint id)
    {
        var info = status.ToStatusInfo();
        Deliver<StatusUpdateCallback>(id, callback => callback(info));
    }

    private static void OnDisplayNameCallback(string? displayName, MosvelBridge_Error error, nint id) =>
        Deliver<DisplayNameCallback>(id, callback => callback(displayName, error));

    private static void OnServerAuthCodeCallback(string? authCode, MosvelBridge_Error error, nint id) =>
        Deliver<ServerAuthCodeCallback>(id, callback => callback(authCode, error));

    private static void OnPersonaCallback(UnmanagedHalvoPersona persona, MosvelBridge_Error error, nint id)
    {
        // Converted here and not when the callback runs: a dropped outcome would leak the properties text.
        var converted = persona.Convert(MarshalType.CallbackParam);
        Deliver<PersonaCallback>(id, callback => callback(converted, error));
    }

    private static void OnPersonasCallback(PersonaMap map, MosvelBridge_Error error, nint id)
    {
        var ids = ConvertPtrToStringArray(map.keys, MarshalType.CallbackParam);
        var personas = new Dictionary<string, MosvelBridge_HalvoPersona>();
        foreach (var (personaId, persona) in ids.Zip(ConvertPersonas(map.length, map.values)))
        {
            personas[personaId] = persona;
        }

        Deliver<PersonasCallback>(id, callback => callback(personas, error));
    }

    private static void OnPersonaListCallback(UnmanagedHalvoPersonaArray list, MosvelBridge_Error error, nint id)
    {
        var personas = ConvertPersonas(list.Size, list.Personas);
        Deliver<PersonaListCallback>(id, callback => callback(personas, error));
    }

    private static void OnPersonaLinksCallback(string[] personaIds, MosvelBridge_Error error, nint id) =>
        Deliver<PersonaLinksCallback>(id, callback => callback(personaIds, error));

    private static MosvelBridge_HalvoPersona[] ConvertPersonas(int count, nint block) =>
        ConvertPtrToArray<UnmanagedHalvoPersona, MosvelBridge_HalvoPersona>(count, block, MarshalType.CallbackParam);
}
