using static Quor.Sdk.MosvelBridge_Authenticator;

namespace Quor.Sdk;

/// <summary>The SDK's identity component: its authenticators, each one way of signing a user in.</summary>
public sealed partial class MosvelBridge_Identity
{
    public const string NOTIFICATION_UPDATE = "mosvel.notification.identity.update";

    private static readonly IEntries Native = Bridge.Bind<IEntries>();

    public enum State
    {
        MOSVEL_IDENTITY_READY,
        MOSVEL_IDENTITY_AUTHENTICATING,
        MOSVEL_IDENTITY_UNAVAILABLE,
    }

    private MosvelBridge_Identity() { }

    public static MosvelBridge_Identity GetComponent() => new();

    public MosvelBridge_Authenticator[] GetAuthenticators() => Native.getAuthenticators();
    public MosvelBridge_Authenticator[] GetLoggedInAuthenticators() => Native.getLoggedInAuthenticators();

    public MosvelBridge_Authenticator GetAuthenticatorById(string? authenticatorId) =>
        Native.getAuthenticatorById(authenticatorId);

    public State GetState() => Native.getState();
    public void SetAutoRefreshFlag(bool enable) => Native.setAutoRefreshFlag(enable);
    public bool GetAutoRefreshFlag() => Native.getAutoRefreshFlag();
    public Dictionary<string, string?> GetPidMap() => Native.getPidMap();

    public void RequestServerAuthCodeForLegacyBelmirToken(
        string? token, string? serverId, string? scope, ServerAuthCodeCallback callback) =>
        Native.requestServerAuthCodeForLegacyBelmirToken(token, serverId, scope, OnServerAuthCodeCallback, Register(callback));

    /// <summary>The first kind that the conductor implements decides: plain, generic, migration.</summary>
    public void SetAuthenticationConductor(MosvelBridge_AuthenticationConductor? conductor)
    {
        var dispatcher = MosvelBridge_CallbackHelper.Get();
        Action<nint> install = conductor switch
        {
            MosvelBridge_PlainAuthenticationConductor => id => Native.setAuthenticationConductor_plain(new(id)),
            MosvelBridge_GenericAuthenticationConductor => id => Native.setAuthenticationConductor_generic(new(id)),
            MosvelBridge_AuthenticationDrivenMigrationConductor => id => Native.setAuthenticationConductor_migration(new(id)),
            _ => throw new ArgumentException("Invalid AuthenticationConductor type"),
        };
        // The id travels inside the struct, where the entry cannot see it: a failed call ends it here.
        var id = dispatcher.MakeCallbackData(conductor);
        try
        {
            install(id);
        }
        catch
        {
            MosvelBridge_CallbackHelper.Forget(id);
            throw;
        }
    }

    [Entries(MarshalUtility.CINTERFACE_LIB_NAME, "MosvelBridge_Identity_")]
    private interface IEntries
    {
        MosvelBridge_Authenticator[] getAuthenticators();
        MosvelBridge_Authenticator[] getLoggedInAuthenticators();
        MosvelBridge_Authenticator getAuthenticatorById(string? authenticatorId);
        State getState();
        void setAutoRefreshFlag(bool enable);
        bool getAutoRefreshFlag();
        Dictionary<string, string?> getPidMap();
        void setAuthenticationConductor_plain(BridgePlainConductor conductor);
        void setAuthenticationConductor_generic(BridgeGenericConductor conductor);
        void setAuthenticationConductor_migration(BridgeAuthenticationConductor conductor);

        void requestServerAuthCodeForLegacyBelmirToken(
            string? token, string? serverId, string? scope, BridgeServerAuthCodeCallback handler, nint id);
    }
}
