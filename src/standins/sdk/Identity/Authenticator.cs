namespace Quor.StandIns.Sdk;

[Exports("IdentityAuthenticator", Release = "_dispose")]
internal sealed class Authenticator(SdkStandIn sdk, string id) : SdkObject
{
    internal const string Anonymous = "anonymous";

    private const int Unavailable = 0;
    private const int LoggedOut = 1;
    private const int LoggedIn = 3;
    private const int Unauthenticated = 1001;
    private const int InvalidLoginParameters = 1003;

    public string AuthenticatorId => id;
    public int State => id != Anonymous ? Unavailable : Pid is null ? LoggedOut : LoggedIn;
    public UserInfo? UserInfo => Pid is null ? null : new(Pid);
    public PidInfo? PidInfo => Pid is null ? null : new(Pid, id);
    public PersonaInfo[] Personas => Pid is null ? [] : [new(Pid, id)];

    /// <summary>Null while logged out.</summary>
    internal string? Pid { get; private set; }

    public PersonaInfo? getPersonaById(string? space, long personaId) =>
        Personas.FirstOrDefault(persona => persona.NamespaceName == space && persona.PersonaId == personaId);

    public PersonaInfo? getPersonaByName(string? space, string? name) =>
        Personas.FirstOrDefault(persona => persona.NamespaceName == space && persona.Name == name);

    public void login(LoginParameters? parameters, Callback done)
    {
        var error = id != Anonymous ? SdkError.Unsupported("This login")
            : parameters?.Authenticator != id ? Failure(InvalidLoginParameters, "The parameters are another authenticator's")
            : null;
        if (error is null)
        {
            SetPid(sdk.Get<BackendIds>().AnonymousTrivaneId);
        }

        done.Finish(this, error);
    }

    public void logout(Callback done)
    {
        SetPid(null);
        done.Finish(this, null);
    }

    // The records are made on this device, so they are always fresh.
    public void refreshUserInfo(Callback done) => done.Finish(this, RequireLogin());
    public void refreshPidInfo(Callback done) => done.Finish(this, RequireLogin());
    public void refreshPersonas(Callback done) => done.Finish(this, RequireLogin());

    public void requestServerAuthCode(string? serverId, string? scope, Callback done) =>
        done.Finish(this, null, serverId, scope, NeedsAServer());

    public void requestIdentityForFriends(string[] userIds, Callback done) => done.Finish(this, "{}", NeedsAServer());
    public void requestAccessToken(Callback done) => done.Finish(this, null, null, NeedsAServer());

    internal void SetPid(string? pid)
    {
        if (pid == Pid)
        {
            return;
        }

        Pid = pid;
        sdk.Get<Identity>().Announce(this);
    }

    private static SdkError Failure(int code, string reason) => new((ErrorCode)code, reason, domain: "MosvelIdentityError");

    private SdkError? RequireLogin() => Pid is null ? Failure(Unauthenticated, "The authenticator is not logged in") : null;
    private SdkError NeedsAServer() => RequireLogin() ?? SdkError.Unsupported("The identity server");
}

/// <summary>Keeps only whom the parameters are meant for: nothing here could check a credential.</summary>
[Exports("IdentityLoginParams", Release = "_dispose")]
internal sealed class LoginParameters(string authenticator) : SdkObject
{
    internal string Authenticator => authenticator;

    public static LoginParameters LoginParams() => new(Sdk.Authenticator.Anonymous);
    public static LoginParameters LoginParamsFacebookAccessToken(string? token, double expiry) => new("facebook");
    public static LoginParameters LoginParamsFacebookConnect() => new("facebook");
    public static LoginParameters LoginParamsFacebookConnect_permissions(string[] permissions) => new("facebook");
    public static LoginParameters LoginParamsBelmirAuthCode(string? code) => new("belmir");
    public static LoginParameters LoginParamsBelmirCredential(string? userName, string? password) => new("belmir");
}
