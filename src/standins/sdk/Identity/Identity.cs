namespace Quor.StandIns.Sdk;

internal readonly record struct CConductor(nint Login, nint Logout, nint Id);

internal readonly record struct CMigrationConductor(nint Login, nint Logout, nint PendingMigration, nint Id);

/// <summary>The authenticators. Only the anonymous one, which needs nothing but this device, can log in.</summary>
[Exports("Identity")]
internal sealed class Identity(SdkStandIn sdk)
{
    private const int Ready = 0;

    private Conductor? conductor;

    public static int State => Ready;

    public Authenticator[] Authenticators { get; } = [new(sdk, Authenticator.Anonymous), new(sdk, "facebook"), new(sdk, "belmir")];
    public Authenticator[] LoggedInAuthenticators => [.. Authenticators.Where(each => each.Pid is not null)];
    public Dictionary<string, string> PidMap => LoggedInAuthenticators.ToDictionary(each => each.AuthenticatorId, each => each.Pid!);
    public bool AutoRefreshFlag { get; set; } = true;

    public Authenticator? getAuthenticatorById(string? id) => Authenticators.FirstOrDefault(each => each.AuthenticatorId == id);

    public static void requestServerAuthCodeForLegacyBelmirToken(string? token, string? serverId, string? scope, Callback done) =>
        done.Finish(null, null, serverId, scope, SdkError.Unsupported("A legacy token"));

    public void setAuthenticationConductor_plain(CConductor plain) => Install(plain, login: _ => [], logout: _ => []);

    public void setAuthenticationConductor_generic(CConductor generic) =>
        Install(generic, login: who => [new GenericLoginResolver(who)], logout: who => [new GenericLogoutResolver(who)]);

    // With one authenticator that can log in, no migration is ever pending.
    public void setAuthenticationConductor_migration(CMigrationConductor migration) =>
        Install(new(migration.Login, migration.Logout, migration.Id), login: who => [new MigrationLoginResolver(who)], logout: _ => []);

    internal void Announce(Authenticator who)
    {
        conductor?.Tell(who);
        var data = new JsonObject { ["authenticatorId"] = who.AuthenticatorId };
        sdk.Get<NotificationCenter>().Post("mosvel.notification.identity.authentication.update", data);
    }

    /// <summary>The two functions give the arguments of the conductor's handlers.</summary>
    private void Install(CConductor handlers, Func<Authenticator, object[]> login, Func<Authenticator, object[]> logout)
    {
        var onLogin = new Callback(sdk, handlers.Login, handlers.Id);
        var onLogout = new Callback(sdk, handlers.Logout, handlers.Id);
        conductor?.Registration.Revoke();
        conductor = new(onLogin, who => (who.Pid is null ? onLogout : onLogin).Call([.. (who.Pid is null ? logout : login)(who)]));
    }

    private sealed record Conductor(Callback Registration, Action<Authenticator> Tell);
}
