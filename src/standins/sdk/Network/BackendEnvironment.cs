namespace Quor.StandIns.Sdk;

/// <summary>With no directory server to ask, the ids are made on this device and the URLs are those that were set.</summary>
[Exports("TrivaneEnvironment")]
internal sealed class BackendEnvironment(SdkStandIn sdk)
{
    private const int VersionOk = 0;

    private readonly Dictionary<string, string> serverUrls = [];

    public string ZorpDeviceId => sdk.Get<BackendIds>().Lasting("device");
    public string ZorpHardwareId => sdk.Get<BackendIds>().Lasting("hardware");
    public string TrivaneId => sdk.Get<BackendIds>().TrivaneId;
    public string? SellId => sdk.Setting("SellId");
    public string? ProductId => sdk.Setting("ProductId");
    public int LatestAppVersionCheckResult => VersionOk;

    public static bool isDataAvailable() => true;
    public static bool isUpdateInProgress() => false;
    public static SdkError checkAndInitiateTrivaneEnvironmentUpdate() => SdkError.Unsupported("The directory server");

    public string? getServerUrlWithKey(string? key) => serverUrls.GetValueOrDefault(key ?? "");

    public SdkError? setServerUrl(string? key, string? url)
    {
        if (string.IsNullOrEmpty(key) || !Uri.IsWellFormedUriString(url, UriKind.Absolute))
        {
            return new SdkError(ErrorCode.InvalidArgument, "A server needs a key and an absolute URL");
        }

        serverUrls[key] = url;
        return null;
    }
}

[Exports("TrivaneIdManager")]
internal sealed class BackendIds(SdkStandIn sdk)
{
    private const string IdChanged = "mosvel.trivaneidmanager.notification.trivane_id_changed";
    private const int AuthenticatorConflict = 5000;
    private const int UnexpectedLoginState = 5001;
    private const int InvalidId = 5002;
    private const int MissingAuthenticator = 5003;

    private readonly Store ids = sdk.Get<Stores>().Of("ids");

    public string TrivaneId => ids["user"] ?? AnonymousTrivaneId;
    public string AnonymousTrivaneId => Lasting("anonymous");

    public SdkError? login(string? userId, string? authenticator) => string.IsNullOrEmpty(userId)
        ? Failure(InvalidId, "The id is empty")
        : CheckAuthenticator(authenticator) ?? SetUser(userId, authenticator);

    public SdkError? logout(string? authenticator) => ids["user"] is null
        ? Failure(UnexpectedLoginState, "Nobody is logged in")
        : CheckAuthenticator(authenticator) ?? SetUser(null, null);

    /// <summary>A random id, made at its first use.</summary>
    internal string Lasting(string name) => ids[name] ??= Guid.NewGuid().ToString("N");

    private static SdkError Failure(int code, string reason) => new((ErrorCode)code, reason, domain: "TrivaneIdManagerError");

    private SdkError? CheckAuthenticator(string? authenticator) =>
        string.IsNullOrEmpty(authenticator) ? Failure(MissingAuthenticator, "No authenticator is named")
        : (ids["authenticator"] ?? authenticator) != authenticator ? Failure(AuthenticatorConflict, "Another one is logged in")
        : null;

    private SdkError? SetUser(string? userId, string? authenticator)
    {
        (ids["user"], ids["authenticator"]) = (userId, authenticator);
        sdk.Get<NotificationCenter>().Post(IdChanged, new() { ["id"] = TrivaneId });
        return null;
    }
}
