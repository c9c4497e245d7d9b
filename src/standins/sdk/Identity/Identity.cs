namespace Quor.StandIns.Sdk;

internal readonly record struct CConductor(nint Login, nint Logout, nint Id);

internal readonly record struct CMigrationConductor(nint Login, nint Logout, nint PendingMigration, nint Id);

/// <summary>The authenticators. Only the anonymous one, which needs nothing but this device, can log in.</summary>
[Exports("Identity")]
internal sealed class Identity(SdkStandIn sdk)
{
    private const int Ready = 0;

    private Handler? onLogin;
    private Handler? onLogout;

    public static int State => Ready;

    public Authenticator[] Authenticators { get; } =
        [new(sdk, Authenticator.Anonymous), new(sdk, "facebook"), new(sdk, "belmir")];
    public Authenticator[] LoggedInAuthenticators => [.. Authenticators.Where(each => each.Pid is not null)];

    public Dictionary<string, string> PidMap =>
        LoggedInAuthenticators.ToDictionary(each => each.AuthenticatorId, each => each.Pid!);

    public bool AutoRefreshFlag { get; set; } = true;

    public Authenticator? getAuthenticatorById(string? id) => Authenticators.FirstOrDefault(each => each.AuthenticatorId == id);

    public static void requestServerAuthCodeForLegacyBelmirToken(string? token, string? serverId, string? scope, Callback done) =>
        done.Finish(null, null, serverId, scope, SdkError.Unsupported("A legacy token"));

    public void setAuthenticationConductor_plain(CConductor plain) => Install(plain, login: _ => [], logout: _ => []);

    public void setAuthenticationConductor_generic(CConductor generic) =>
        Install(generic, login: who => [new GenericLoginResolver(who)], logout: who => [new GenericLogoutResolver(who)]);

    // With one authenticator that can log in, no migration is ever pending.
    public void setAuthenticationConductor_migration(CMigrationConductor with) =>
        Install(new(with.Login, with.Logout, with.Id), login: who => [new MigrationLoginResolver(who)], logout: _ => []);

    internal void Announce(Authenticator who)
    {
        var handler = who.Pid is null ? onLogout : onLogin;
        handler?.Callback.Call(handler.Arguments(who));
        var data = new JsonObject { ["authenticatorId"] = who.AuthenticatorId };
        sdk.Get<NotificationCenter>().Post("mosvel.notification.identity.authentication.update", data);
    }

    private void Install(CConductor handlers, Func<Authenticator, object[]> login, Func<Authenticator, object[]> logout)
    {
        // The two handlers share one id, so ending one registration ends both.
        onLogin?.Callback.Revoke();
        onLogin = new Handler(new Callback(sdk, handlers.Login, handlers.Id), login);
        onLogout = new Handler(new Callback(sdk, handlers.Logout, handlers.Id), logout);
    }

    private sealed record Handler(Callback Callback, Func<Authenticator, object[]> Arguments);
}
