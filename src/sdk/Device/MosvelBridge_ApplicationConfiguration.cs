/*
 * Reads single configuration values from the native SDK by name, as an int, a double, a bool or a
 * string. The overloads of GetConfigValue differ only in their out parameter, and each calls the
 * native entry for its type. Nothing is cached here, so each lookup asks the SDK again.
 */
namespace Quor.Sdk;

/// <summary>The SDK's configuration. Each lookup tells whether the SDK has the name.</summary>
public static class MosvelBridge_ApplicationConfiguration
{
    public const string MOSVEL_CONFIG_APP_BUNDLE_ID = "ApplicationBundleId";
    public const string MOSVEL_CONFIG_APP_NAME = "ApplicationName";
    public const string MOSVEL_CONFIG_APP_VERSION = "ApplicationVersion";
    /// <summary>
    /// The key's text does not follow the constant's name, and only some keys begin with Mosvel, so
    /// pass the constants instead of building a key by hand.
    /// </summary>
    public const string MOSVEL_CONFIG_SERVER_ENV = "MosvelConfiguration";
    public const string MOSVEL_CONFIG_RELEASE_TYPE = "ReleaseType";
    public const string MOSVEL_CONFIG_TOLV_LINT_LEVEL = "MosvelTolvLintLevel";
    public const string MOSVEL_CONFIG_MARVO_API_VERSION = "MosvelMarvoAPIVersion";
    public const string MOSVEL_CONFIG_PLATFORM_OVERRIDE = "MosvelPlatformOverride";
    public const string MOSVEL_CONFIG_COMPANY_NAME = "CompanyName";
    public const string MOSVEL_CONFIG_DEFAULT_TRACKING_ENABLE_FLAG = "DefaultTrackingEnableFlag";
    public const string MOSVEL_CONFIG_DEFAULT_TRACKING_POST_FLAG = "MosvelDefaultTrackingPostFlag";
    public const string MOSVEL_CONFIG_STORAGE_PATH = "StoragePath";
    public const string MOSVEL_CONFIG_LOG_LEVEL = "LogLevel";
    public const string MOSVEL_CONFIG_LOG_FILE = "LogFile";
    public const string MOSVEL_CONFIG_LOG_MAX_FILE_SIZE = "LogMaxFileSize";

    private static readonly IEntries Native = Bridge.Bind<IEntries>();

    /// <summary>
    /// The type of the out variable chooses the overload: out int calls getConfigValueInt, while
    /// out var does not compile because four overloads fit. Test the returned bool and not the
    /// value, since 0 or false may be a real setting.
    /// </summary>
    public static bool GetConfigValue(string? name, out int value) => Native.getConfigValueInt(name, out value);
    public static bool GetConfigValue(string? name, out double value) => Native.getConfigValueDouble(name, out value);
    public static bool GetConfigValue(string? name, out bool value) => Native.getConfigValueBool(name, out value);
    public static bool GetConfigValue(string? name, out string? value) => Native.getConfigValueString(name, out value);

    /// <summary>Does nothing: on this platform the SDK is given its configuration from outside the view.</summary>
    public static void LoadConfig(string? jsonString) { }

    [Entries(MarshalUtility.BASE2_LIB_NAME, "MosvelBridge_ApplicationConfiguration_")]
    private interface IEntries
    {
        /// <summary>
        /// The entries are told apart by name and not by parameter type, hence a name for each type
        /// where the public method is overloaded.
        /// </summary>
        bool getConfigValueInt(string? name, out int value);
        bool getConfigValueDouble(string? name, out double value);
        bool getConfigValueBool(string? name, out bool value);
        bool getConfigValueString(string? name, out string? value);
    }
}
