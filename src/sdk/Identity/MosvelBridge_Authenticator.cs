namespace Quor.Sdk;

/// <summary>One way of signing a user in, with its state and its records of the user.</summary>
public sealed class MosvelBridge_Authenticator(nint reference = 0) : SdkHandle(reference, Native.dispose)
{
    private static readonly IEntries Native = Bridge.Bind<IEntries>();

    public delegate void Callback(MosvelBridge_Authenticator authenticator, MosvelBridge_Error error);

    public delegate void ServerAuthCodeCallback(
        MosvelBridge_Authenticator authenticator, string? code, string? serverId, string? scope, MosvelBridge_Error error);

    public delegate void AuthenticatedAPICallback(
        MosvelBridge_Authenticator authenticator, Dictionary<string, object?> response, MosvelBridge_Error error);

    public delegate void AccessTokenCallback(
        MosvelBridge_Authenticator authenticator, string? token, string? tokenType, MosvelBridge_Error error);

    internal delegate void BridgeCallback(MosvelBridge_Authenticator source, MosvelBridge_Error error, nint id);

    internal delegate void BridgeServerAuthCodeCallback(
        MosvelBridge_Authenticator source, string? code, string? serverId, string? scope, MosvelBridge_Error error, nint id);

    private delegate void BridgeAuthenticatedAPICallback(
        MosvelBridge_Authenticator source, string? response, MosvelBridge_Error error, nint id);

    private delegate void BridgeAccessTokenCallback(
        MosvelBridge_Authenticator source, string? token, string? tokenType, MosvelBridge_Error error, nint id);

    public enum State
    {
        MOSVEL_IDENTITY_AUTHENTICATION_UNAVAILABLE,
        MOSVEL_IDENTITY_AUTHENTICATION_NONE,
        MOSVEL_IDENTITY_AUTHENTICATION_GOING,
        MOSVEL_IDENTITY_AUTHENTICATION_SUCCESS,
        MOSVEL_IDENTITY_AUTHENTICATION_OFFLINE,
    }

    public string? GetAuthenticatorId() => Native.getAuthenticatorId(this);
    public State GetState() => Native.getState(this);
    public void Logout(Callback callback) => Native.logout(this, OnCallback, Register(callback));
    public MosvelBridge_UserInfo GetUserInfo() => Native.getUserInfo(this);
    public void RefreshUserInfo(Callback callback) => Native.refreshUserInfo(this, OnCallback, Register(callback));
    public MosvelBridge_PidInfo GetPidInfo() => Native.getPidInfo(this);
    public void RefreshPidInfo(Callback callback) => Native.refreshPidInfo(this, OnCallback, Register(callback));
    public MosvelBridge_Persona[] GetPersonas() => Native.getPersonas(this);
    public void RefreshPersonas(Callback callback) => Native.refreshPersonas(this, OnCallback, Register(callback));

    public void Login(MosvelBridge_LoginParams loginParams, Callback callback) =>
        Native.login(this, loginParams, OnCallback, Register(callback));

    public MosvelBridge_Persona GetPersonaById(string? namespaceName, long personaId) =>
        Native.getPersonaById(this, namespaceName, personaId);

    public MosvelBridge_Persona GetPersonaByName(string? namespaceName, string? name) =>
        Native.getPersonaByName(this, namespaceName, name);

    public void RequestServerAuthCode(string? serverId, string? scope, ServerAuthCodeCallback callback) =>
        Native.requestServerAuthCode(this, serverId, scope, OnServerAuthCodeCallback, Register(callback));

    public void RequestIdentityForFriends(string[]? userIds, AuthenticatedAPICallback callback) =>
        Native.requestIdentityForFriends(this, userIds, OnAuthenticatedAPICallback, Register(callback));

    public void RequestAccessToken(AccessTokenCallback callback) =>
        Native.requestAccessToken(this, OnAccessTokenCallback, Register(callback));

    internal static void OnCallback(MosvelBridge_Authenticator source, MosvelBridge_Error error, nint id) =>
        Deliver<Callback>(id, callback => callback(source, error));

    internal static void OnServerAuthCodeCallback(
        MosvelBridge_Authenticator source, string? code, string? serverId, string? scope, MosvelBridge_Error error, nint id) =>
        Deliver<ServerAuthCodeCallback>(id, callback => callback(source, code, serverId, scope, error));

    private static void OnAuthenticatedAPICallback(
        MosvelBridge_Authenticator source, string? response, MosvelBridge_Error error, nint id)
    {
        var members = MarshalUtility.ParseMembers(response);
        Deliver<AuthenticatedAPICallback>(id, callback => callback(source, members, error));
    }

    private static void OnAccessTokenCallback(
        MosvelBridge_Authenticator source, string? token, string? tokenType, MosvelBridge_Error error, nint id) =>
        Deliver<AccessTokenCallback>(id, callback => callback(source, token, tokenType, error));

    [Entries(MarshalUtility.CINTERFACE_LIB_NAME, "MosvelBridge_IdentityAuthenticator_")]
    private interface IEntries
    {
        string? getAuthenticatorId(SdkHandle wrapper);
        State getState(SdkHandle wrapper);
        void login(SdkHandle wrapper, MosvelBridge_LoginParams loginParams, BridgeCallback handler, nint id);
        void logout(SdkHandle wrapper, BridgeCallback handler, nint id);
        MosvelBridge_UserInfo getUserInfo(SdkHandle wrapper);
        void refreshUserInfo(SdkHandle wrapper, BridgeCallback handler, nint id);
        MosvelBridge_PidInfo getPidInfo(SdkHandle wrapper);
        void refreshPidInfo(SdkHandle wrapper, BridgeCallback handler, nint id);
        MosvelBridge_Persona[] getPersonas(SdkHandle wrapper);
        void refreshPersonas(SdkHandle wrapper, BridgeCallback handler, nint id);
        MosvelBridge_Persona getPersonaById(SdkHandle wrapper, string? namespaceName, long personaId);
        MosvelBridge_Persona getPersonaByName(SdkHandle wrapper, string? namespaceName, string? name);
        void requestServerAuthCode(
            SdkHandle wrapper, string? serverId, string? scope, BridgeServerAuthCodeCallback handler, nint id);
        void requestIdentityForFriends(
            SdkHandle wrapper, IEnumerable<string>? ids, BridgeAuthenticatedAPICallback handler, nint id);
        void requestAccessToken(SdkHandle wrapper, BridgeAccessTokenCallback handler, nint id);
        void dispose(nint reference);
    }
}
