namespace Quor.Sdk;

/// <summary>The identity service: its status, the current persona, persona searches and access codes for a backend.</summary>
public sealed partial class MosvelBridge_HalvoService
{
    private static readonly IEntries Native = Bridge.Bind<IEntries>();

    private MosvelBridge_HalvoService()
    {
    }

    public static MosvelBridge_HalvoService GetComponent() => new();

    /// <summary>Comes before any other operation of the identity module.</summary>
    public static void SetClient(string? clientId, string? clientSecret) => Native.setClient(clientId, clientSecret);

    public StatusInfo GetStatusInfo() => Native.getStatusInfo().ToStatusInfo();
    public HashSet<string> GetLoggedInAuthenticators() => [.. Native.getLoggedInAuthenticators()];
    public string? GetAccessToken() => Native.getAccessToken();
    public MosvelBridge_HalvoPersona GetPersona() => Native.getPersona().Convert(MarshalUtility.MarshalType.ReturnValue);
    public string? GetDisplayName() => Native.getDisplayName();
    public void ChangeActivePersona(string? personaId) => Native.changeActivePersona(personaId);
    public void RequestPersona(PersonaCallback callback) => Native.requestPersona(OnPersonaCallback, Register(callback));

    public StatusUpdateListener AddStatusUpdateListener(StatusUpdateCallback callback) =>
        new() { listener = Native.addStatusUpdateListener(OnStatusUpdateCallback, Register(callback)) };

    public void RemoveStatusUpdateListener(StatusUpdateListener listener)
    {
        if (listener.listener != 0)
        {
            Native.removeStatusUpdateListener(listener.listener);
        }

        listener.listener = 0;
    }

    public void SetDisplayName(string? displayName, DisplayNameCallback callback) =>
        Native.setDisplayName(displayName, OnDisplayNameCallback, Register(callback));

    public void RequestServerAuthCode(string? serverClientId, string? scope, ServerAuthCodeCallback callback) =>
        Native.requestServerAuthCode(serverClientId, scope, OnServerAuthCodeCallback, Register(callback));

    public void RequestPersonaForPersonaIds(ISet<string>? personaIds, PersonasCallback callback) =>
        Native.requestPersonaForPersonaIds(personaIds, OnPersonasCallback, Register(callback));

    public void RequestPersonaForFriends(string? authenticatorType, ISet<string>? friendIds, PersonasCallback callback) =>
        Native.requestPersonaForFriends(authenticatorType, friendIds, OnPersonasCallback, Register(callback));

    public void RequestPersonaForDisplayName(string? searchString, bool enableAdvancedSearch, PersonaListCallback callback) =>
        Native.requestPersonaForDisplayName(searchString, enableAdvancedSearch, OnPersonaListCallback, Register(callback));

    public void RequestPersonaForDisplayName(string? searchString, PersonaListCallback callback) =>
        RequestPersonaForDisplayName(searchString, enableAdvancedSearch: false, callback);

    public void RequestPersonaForTagName(string? searchString, PersonaCallback callback) =>
        Native.requestPersonaForTagName(searchString, OnPersonaCallback, Register(callback));

    public void RequestInactivePersonaLinks(
        string? authenticatorType, uint pageNumber, uint pageSize, PersonaLinksCallback callback) =>
        Native.requestInactivePersonaLinks(authenticatorType, pageNumber, pageSize, OnPersonaLinksCallback, Register(callback));

    /// <summary>Not a handle: only <see cref="RemoveStatusUpdateListener"/> releases the reference.</summary>
    public sealed class StatusUpdateListener
    {
        public nint listener { get; internal set; }
    }

    public sealed record StatusInfo(
        StatusInfo.Status status, bool hasPersonaConflict, bool hasPersonaIdChanged, MosvelBridge_Error? error)
    {
        public enum Status
        {
            UNAVAILABLE,
            OFFLINE,
            AUTHENTICATING,
            READY,
        }

        public override string ToString() =>
            $"Status: {status}\nConflict: {hasPersonaConflict}\nIdChanged: {hasPersonaIdChanged}"
            + (error is null ? "" : "\nError: " + error);
    }

    internal readonly record struct StatusInfoImpl(int status, byte hasPersonaConflict, byte hasPersonaIdChanged, nint error)
    {
        public StatusInfo ToStatusInfo() =>
            new((StatusInfo.Status)status, hasPersonaConflict != 0, hasPersonaIdChanged != 0, new MosvelBridge_Error(error));
    }

    /// <summary>NULL-terminated persona ids, and one consecutive persona for each.</summary>
    internal readonly record struct PersonaMap(int length, nint keys, nint values);

    [Entries(MarshalUtility.HALVO_LIB_NAME, "MosvelBridge_HalvoService_")]
    private interface IEntries
    {
        void setClient(string? clientId, string? clientSecret);
        nint addStatusUpdateListener(BridgeStatusUpdateCallback handler, nint id);
        void removeStatusUpdateListener(nint listener);
        StatusInfoImpl getStatusInfo();
        string[] getLoggedInAuthenticators();
        string? getAccessToken();
        UnmanagedHalvoPersona getPersona();
        void requestPersona(BridgePersonaCallback handler, nint id);
        string? getDisplayName();
        void setDisplayName(string? displayName, BridgeDisplayNameCallback handler, nint id);
        void requestServerAuthCode(string? serverClientId, string? scope, BridgeServerAuthCodeCallback handler, nint id);
        void requestPersonaForPersonaIds(IEnumerable<string>? personaIds, BridgePersonasCallback handler, nint id);
        void requestPersonaForFriends(string? type, IEnumerable<string>? friendIds, BridgePersonasCallback handler, nint id);
        void requestPersonaForDisplayName(string? search, bool advanced, BridgePersonaListCallback handler, nint id);
        void requestPersonaForTagName(string? search, BridgePersonaCallback handler, nint id);
        void requestInactivePersonaLinks(string? type, uint page, uint pageSize, BridgePersonaLinksCallback handler, nint id);
        void changeActivePersona(string? personaId);
    }
}
