namespace Quor.StandIns.Sdk;

// Only one authenticator can log in, so no other is ever involved in a decision.

internal abstract class LoginResolver(Authenticator authenticator) : SdkObject
{
    public string[] LoggedInAuthenticatorIds => [];
    public string LoggingInAuthenticatorId => authenticator.AuthenticatorId;

    public void switchAuthenticators(Callback done) => done.Finish(authenticator, null);

    /// <summary>Takes the login back.</summary>
    public void ignore() => authenticator.SetPid(null);
}

[Exports("GenericLoginResolver", Release = "_dispose")]
internal sealed class GenericLoginResolver(Authenticator authenticator) : LoginResolver(authenticator)
{
    public void highlight() { }
}

[Exports("MigrationLoginResolver", Release = "_dispose")]
internal sealed class MigrationLoginResolver(Authenticator authenticator) : LoginResolver(authenticator)
{
    public void migrate(Callback done) => done.Finish(null, SdkError.Unsupported("A migration"));
}

internal abstract class LogoutResolver(Authenticator authenticator) : SdkObject
{
    public string[] StillLoggedInAuthenticatorIds => [];
    public string LoggingOutAuthenticatorId => authenticator.AuthenticatorId;

    public void resolve(string? mainAuthenticatorId) { }
}

[Exports("GenericLogoutResolver", Release = "_dispose")]
internal sealed class GenericLogoutResolver(Authenticator authenticator) : LogoutResolver(authenticator);

[Exports("MigrationLogoutResolver", Release = "_dispose")]
internal sealed class MigrationLogoutResolver(Authenticator authenticator) : LogoutResolver(authenticator);

/// <summary>Never handed out: no migration is ever pending.</summary>
[Exports("PendingMigrationResolver", Release = "_dispose")]
internal static class PendingMigration
{
    public static string? getMigrationSourceAuthenticatorId(nint migration) => null;
    public static string? getMigrationTargetAuthenticatorId(nint migration) => null;
    public static void resume(nint migration, Callback done) => done.Finish(null, SdkError.Unsupported("A migration"));
}
