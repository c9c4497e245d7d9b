namespace Quor.Sdk;

/// <summary>The ids, server URLs and data state of the SDK's own backend.</summary>
public sealed class MosvelBridge_TrivaneEnvironment
{
    public const string SERVER_URL_KEY_TRIVANE_DRM = "trivane.drm";
    public const string SERVER_URL_KEY_TRIVANE_DIRECTOR = "trivane.director";
    public const string SERVER_URL_KEY_TRIVANE_MESSAGE_TO_USER = "trivane.m2u";
    public const string SERVER_URL_KEY_TRIVANE_PRODUCT = "trivane.product";
    public const string SERVER_URL_KEY_TRIVANE_TRACKING = "trivane.tracking";
    public const string SERVER_URL_KEY_TRIVANE_USER = "trivane.user";
    public const string SERVER_URL_KEY_TRIVANE_CENTRAL_IP_GEOLOCATION = "trivane.cipgl";
    public const string SERVER_URL_KEY_TRIVANE_S2S = "trivane.s2s";
    public const string SERVER_URL_KEY_BELMIR_FRIENDS = "friends.url";
    public const string SERVER_URL_KEY_BELMIR_AVATAR = "avatars.url";
    public const string SERVER_URL_KEY_BELMIR_CASUAL_APP = "belmircasualapp.url";
    public const string SERVER_URL_KEY_BELMIR_CASUAL_SERVER = "belmircasualserver.url";
    public const string SERVER_URL_KEY_AKAMAI = "akamai.url";
    public const string SERVER_URL_KEY_DYNAMIC_MORE_GAMES = "dmg.url";
    public const string SERVER_URL_KEY_JASTRO = "jastro.url";

    public const string TRIVANE_ENVIRONMENT_NOTIFICATION_STARTUP_REQUESTS_STARTED =
        "mosvel.environment.notification.startup_requests_started";
    public const string TRIVANE_ENVIRONMENT_NOTIFICATION_STARTUP_REQUESTS_FINISHED =
        "mosvel.environment.notification.startup_requests_finished";
    public const string TRIVANE_ENVIRONMENT_NOTIFICATION_STARTUP_ENVIRONMENT_DATA_CHANGED =
        "mosvel.environment.notification.startup_environment_data_changed";
    public const string TRIVANE_ENVIRONMENT_NOTIFICATION_APP_VERSION_CHECK_FINISHED =
        "mosvel.environment.notification.app_version_check_finished";
    public const string TRIVANE_ENVIRONMENT_NOTIFICATION_RESTORED_FROM_PERSISTENT =
        "mosvel.environment.notification.restored_from_persistent";

    private static readonly IEntries Native = Bridge.Bind<IEntries>();

    public enum TrivaneAppVersionCheckResult
    {
        TRIVANE_APP_VERSION_OK,
        TRIVANE_APP_VERSION_UPDATE_RECOMMENDED,
        TRIVANE_APP_VERSION_UPDATE_REQUIRED,
    }

    public enum NetworkConnectionType
    {
        NETWORK_CONNECTION_UNKNOWN,
        NETWORK_CONNECTION_NONE,
        NETWORK_CONNECTION_WIFI,
        NETWORK_CONNECTION_WIRELESS,
    }

    private MosvelBridge_TrivaneEnvironment() { }

    public static MosvelBridge_TrivaneEnvironment GetComponent() => new();

    public string? GetZorpDeviceId() => Native.getZorpDeviceId();
    public string? GetTrivaneId() => Native.getTrivaneId();
    public string? GetSellId() => Native.getSellId();
    public string? GetProductId() => Native.getProductId();
    public string? GetZorpHardwareId() => Native.getZorpHardwareId();
    public MosvelBridge_Error setServerUrl(string? key, string? value) => Native.setServerUrl(key, value);
    public string? GetServerUrlWithKey(string? key) => Native.getServerUrlWithKey(key);
    public TrivaneAppVersionCheckResult GetLatestAppVersionCheckResult() => Native.getLatestAppVersionCheckResult();
    public bool IsDataAvailable() => Native.isDataAvailable();
    public bool IsUpdateInProgress() => Native.isUpdateInProgress();
    public MosvelBridge_Error CheckAndInitiateTrivaneEnvironmentUpdate() => Native.checkAndInitiateTrivaneEnvironmentUpdate();

    [Entries(MarshalUtility.CINTERFACE_LIB_NAME, "MosvelBridge_TrivaneEnvironment_")]
    private interface IEntries
    {
        string? getZorpDeviceId();
        string? getTrivaneId();
        string? getSellId();
        string? getProductId();
        string? getZorpHardwareId();
        MosvelBridge_Error setServerUrl(string? key, string? value);
        string? getServerUrlWithKey(string? key);
        TrivaneAppVersionCheckResult getLatestAppVersionCheckResult();
        bool isDataAvailable();
        bool isUpdateInProgress();
        MosvelBridge_Error checkAndInitiateTrivaneEnvironmentUpdate();
    }
}
