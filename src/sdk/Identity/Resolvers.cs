using static Quor.Sdk.MosvelBridge_Authenticator;

namespace Quor.Sdk;

/// <summary>A login decision put to a generic conductor.</summary>
public sealed class MosvelBridge_GenericLoginResolver(nint reference = 0) : SdkHandle(reference, Native.dispose)
{
    private static readonly IEntries Native = Bridge.Bind<IEntries>();

    public string[] GetLoggedInAuthenticatorIds() => Native.getLoggedInAuthenticatorIds(this);
    public string? GetLoggingInAuthenticatorId() => Native.getLoggingInAuthenticatorId(this);
    public void Highlight() => Native.highlight(this);
    public void SwitchAuthenticators(Callback callback) => Native.switchAuthenticators(this, OnCallback, Register(callback));
    public void Ignore() => Native.ignore(this);

    [Entries(MarshalUtility.CINTERFACE_LIB_NAME, "MosvelBridge_GenericLoginResolver_")]
    private interface IEntries
    {
        string[] getLoggedInAuthenticatorIds(SdkHandle wrapper);
        string? getLoggingInAuthenticatorId(SdkHandle wrapper);
        void highlight(SdkHandle wrapper);
        void switchAuthenticators(SdkHandle wrapper, BridgeCallback handler, nint id);
        void ignore(SdkHandle wrapper);
        void dispose(nint reference);
    }
}

/// <summary>A logout decision put to a generic conductor.</summary>
public sealed class MosvelBridge_GenericLogoutResolver(nint reference = 0) : SdkHandle(reference, Native.dispose)
{
    private static readonly IEntries Native = Bridge.Bind<IEntries>();

    public string[] GetStillLoggedInAuthenticatorIds() => Native.getStillLoggedInAuthenticatorIds(this);
    public string? GetLoggingOutAuthenticatorId() => Native.getLoggingOutAuthenticatorId(this);
    public void Resolve(string? mainAuthenticatorId) => Native.resolve(this, mainAuthenticatorId);

    [Entries(MarshalUtility.CINTERFACE_LIB_NAME, "MosvelBridge_GenericLogoutResolver_")]
    private interface IEntries
    {
        string[] getStillLoggedInAuthenticatorIds(SdkHandle wrapper);
        string? getLoggingOutAuthenticatorId(SdkHandle wrapper);
        void resolve(SdkHandle wrapper, string? mainAuthenticatorId);
        void dispose(nint reference);
    }
}

/// <summary>A login decision put to a migration conductor.</summary>
public sealed class MosvelBridge_MigrationLoginResolver(nint reference = 0) : SdkHandle(reference, Native.dispose)
{
    private static readonly IEntries Native = Bridge.Bind<IEntries>();

    public string[] GetLoggedInAuthenticatorIds() => Native.getLoggedInAuthenticatorIds(this);
    public string? GetLoggingInAuthenticatorId() => Native.getLoggingInAuthenticatorId(this);
    public void Migrate(Callback callback) => Native.migrate(this, OnCallback, Register(callback));
    public void SwitchAuthenticators(Callback callback) => Native.switchAuthenticators(this, OnCallback, Register(callback));
    public void Ignore() => Native.ignore(this);

    [Entries(MarshalUtility.CINTERFACE_LIB_NAME, "MosvelBridge_MigrationLoginResolver_")]
    private interface IEntries
    {
        string[] getLoggedInAuthenticatorIds(SdkHandle wrapper);
        string? getLoggingInAuthenticatorId(SdkHandle wrapper);
        void migrate(SdkHandle wrapper, BridgeCallback handler, nint id);
        void switchAuthenticators(SdkHandle wrapper, BridgeCallback handler, nint id);
        void ignore(SdkHandle wrapper);
        void dispose(nint reference);
    }
}

/// <summary>A logout decision of the migration kind. No conductor operation carries one.</summary>
public sealed class MosvelBridge_MigrationLogoutResolver(nint reference = 0) : SdkHandle(reference, Native.dispose)
{
    private static readonly IEntries Native = Bridge.Bind<IEntries>();

    public string[] GetStillLoggedInAuthenticatorIds() => Native.getStillLoggedInAuthenticatorIds(this);
    public string? GetLoggingOutAuthenticatorId() => Native.getLoggingOutAuthenticatorId(this);
    public void Resolve(string? mainAuthenticatorId) => Native.resolve(this, mainAuthenticatorId);

    [Entries(MarshalUtility.CINTERFACE_LIB_NAME, "MosvelBridge_MigrationLogoutResolver_")]
    private interface IEntries
    {
        string[] getStillLoggedInAuthenticatorIds(SdkHandle wrapper);
        string? getLoggingOutAuthenticatorId(SdkHandle wrapper);
        void resolve(SdkHandle wrapper, string? mainAuthenticatorId);
        void dispose(nint reference);
    }
}

/// <summary>A migration that waits to be resumed.</summary>
public sealed class MosvelBridge_PendingMigrationResolver(nint reference = 0) : SdkHandle(reference, Native.dispose)
{
    private static readonly IEntries Native = Bridge.Bind<IEntries>();

    public string? MosvelBridge_PendingMigrationResolver_getMigrationSourceAuthenticatorId() =>
        Native.getMigrationSourceAuthenticatorId(this);

    public string? MosvelBridge_PendingMigrationResolver_getMigrationTargetAuthenticatorId() =>
        Native.getMigrationTargetAuthenticatorId(this);

    public void MosvelBridge_PendingMigrationResolver_resume(Callback callback) =>
        Native.resume(this, OnCallback, Register(callback));

    [Entries(MarshalUtility.CINTERFACE_LIB_NAME, "MosvelBridge_PendingMigrationResolver_")]
    private interface IEntries
    {
        string? getMigrationSourceAuthenticatorId(SdkHandle wrapper);
        string? getMigrationTargetAuthenticatorId(SdkHandle wrapper);
        void resume(SdkHandle wrapper, BridgeCallback handler, nint id);
        void dispose(nint reference);
    }
}
