/*
 * Gives access to what the native SDK knows of the app, the device and the player, and lets the
 * app set the language code and player ids. Each method goes straight to the native entry of the
 * same name, and no answer is kept in the object, so a repeated call asks again. Facts without a
 * method of their own are read through GetParameter with one of the parameter constants as key.
 */
namespace Quor.Sdk;

/// <summary>Facts about the app, the device and the player.</summary>
public sealed class MosvelBridge_ApplicationEnvironment
{
    /// <summary>
    /// Belongs to the named notifications, so it is meant for
    /// MosvelBridge_NotificationCenter.RegisterListener and is not a key for GetParameter.
    /// </summary>
    public const string NOTIFICATION_AGE_COMPLIANCE_REFRESHED = "mosvel.notification.age_compliance_refreshed";

    /// <summary>
    /// The keys from here on are for GetParameter. Some belong to one platform only, such as
    /// androidId and idfa, so a caller must be ready for null.
    /// </summary>
    public const string MOSVEL_PARAMETER_SYSTEM_NAME = "systemName";
    public const string MOSVEL_PARAMETER_SYSTEM_VERSION = "systemVersion";
    public const string MOSVEL_PARAMETER_DEVICE_MODEL = "deviceModel";
    public const string MOSVEL_PARAMETER_DEVICE_BRAND = "deviceBrand";
    public const string MOSVEL_PARAMETER_DEVICE_PRODUCT = "deviceProduct";
    public const string MOSVEL_PARAMETER_DEVICE_MANUFACTURER = "deviceManufacturer";
    public const string MOSVEL_PARAMETER_DEVICE_CODENAME = "deviceCodename";
    public const string MOSVEL_PARAMETER_DEVICE_MEMORY = "deviceMemory";
    public const string MOSVEL_PARAMETER_DEVICE_ABIS = "deviceAbis";
    public const string MOSVEL_PARAMETER_PLATFORM = "platform";
    public const string MOSVEL_PARAMETER_DEVICE_LANGUAGE = "deviceLanguage";
    public const string MOSVEL_PARAMETER_DEVICE_LOCALE = "deviceLocale";
    public const string MOSVEL_PARAMETER_COUNTRY_CODE = "countryCode";
    public const string MOSVEL_PARAMETER_LIMIT_AD_TRACKING = "limitAdracking";
    public const string MOSVEL_PARAMETER_ADVERTISING_ID = "advertisingId";
    public const string MOSVEL_PARAMETER_FB_ATTR_ID = "fbAttrId";
    public const string MOSVEL_PARAMETER_ATTRIBUTION_DATA = "attributionData";
    public const string MOSVEL_PARAMETER_CPU_CORE_COUNT = "cpuCoreCount";
    public const string MOSVEL_PARAMETER_CPU_CHIPSET = "cpuChipset";
    /// <summary>
    /// GetParameter returns a string even for measures such as this one, so the caller must parse
    /// it before calculating.
    /// </summary>
    public const string MOSVEL_PARAMETER_DISPLAY_WIDTH = "displayWidth";
    public const string MOSVEL_PARAMETER_DISPLAY_HEIGHT = "displayHeight";
    public const string MOSVEL_PARAMETER_DISPLAY_DENSITY = "displayDensity";
    public const string MOSVEL_PARAMETER_IDFV = "idfv";
    public const string MOSVEL_PARAMETER_IDFA = "idfa";
    public const string MOSVEL_PARAMETER_IAD_ATTRIBUTION = "iadAttribution";
    public const string MOSVEL_PARAMETER_IAD_ATTRIBUTION_DETAILS = "iadAttributionDetails";
    public const string MOSVEL_PARAMETER_ANDROID_ID = "androidId";
    public const string MOSVEL_PARAMETER_GAID = "gaid";
    public const string MOSVEL_PARAMETER_IMEI = "imei";
    public const string MOSVEL_PARAMETER_DEVICE_ID = "deviceId";

    private static readonly IEntries Native = Bridge.Bind<IEntries>();

    private MosvelBridge_ApplicationEnvironment() { }

    /// <summary>
    /// The private constructor leaves this as the way to get an instance; each call makes a new
    /// one, so do not compare instances to learn whether they are the same.
    /// </summary>
    public static MosvelBridge_ApplicationEnvironment GetComponent() => new();

    public string? GetApplicationBundleId() => Native.getApplicationBundleId();
    public string? GetApplicationName() => Native.getApplicationName();
    public string? GetApplicationVersion() => Native.getApplicationVersion();
    public string? GetApplicationLanguageCode() => Native.getApplicationLanguageCode();
    public void SetApplicationLanguageCode(string? languageCode) => Native.setApplicationLanguageCode(languageCode);
    /// <summary>
    /// The path may be null, so check it before joining a file name to it: Path.Combine throws on a
    /// null part.
    /// </summary>
    public string? GetDocumentPath() => Native.getDocumentPath();
    public string? GetCachePath() => Native.getCachePath();
    public string? GetTempPath() => Native.getTempPath();
    public string? GetCarrier() => Native.getCarrier();
    public string? GetDeviceString() => Native.getDeviceString();
    public string? GetIPAddress() => Native.getIPAddress();
    /// <summary>
    /// This is a bare int, while MosvelBridge_AgeCompliance.GetComplianceStatus returns an enum.
    /// Nothing here ties the two sets of values together, so do not cast one to the other without
    /// checking the native side.
    /// </summary>
    public int GetAgeCompliance() => Native.getAgeCompliance();
    /// <summary>
    /// Returns nothing, so the caller learns no result from the call itself; read GetAgeCompliance
    /// for the value.
    /// </summary>
    public void RefreshAgeCompliance() => Native.refreshAgeCompliance();
    /// <summary>
    /// A key may be present with a null value, so finding the key does not prove that there is an
    /// id.
    /// </summary>
    public Dictionary<string, string?> GetPlayerIdMap() => Native.getPlayerIdMap();
    /// <summary>
    /// Sets one id under one key, whereas SetGameSpecifiedPlayerId has a native entry of its own
    /// and takes no key.
    /// </summary>
    public void SetPlayerId(string? key, string? playerId) => Native.setPlayerId(key, playerId);
    public string? GetGameSpecifiedPlayerId() => Native.getGameSpecifiedPlayerId();
    public void SetGameSpecifiedPlayerId(string? specifiedPlayerId) => Native.setGameSpecifiedPlayerId(specifiedPlayerId);
    /// <summary>
    /// This bool comes from its own entry; the parameter keys for iAd attribution are read as
    /// strings through GetParameter.
    /// </summary>
    public bool GetIadAttribution() => Native.getIadAttribution();
    public string? GetParameter(string? paramKey) => Native.getParameter(paramKey);

    /// <summary>
    /// These entries are bound in a different library from those of
    /// MosvelBridge_ApplicationConfiguration, so an entry moved between the two classes needs its
    /// library checked too.
    /// </summary>
    [Entries(MarshalUtility.CINTERFACE_LIB_NAME, "MosvelBridge_ApplicationEnvironment_")]
    private interface IEntries
    {
        string? getApplicationBundleId();
        string? getApplicationName();
        string? getApplicationVersion();
        string? getApplicationLanguageCode();
        void setApplicationLanguageCode(string? languageCode);
        string? getDocumentPath();
        string? getCachePath();
        string? getTempPath();
        string? getCarrier();
        string? getDeviceString();
        string? getIPAddress();
        int getAgeCompliance();
        void refreshAgeCompliance();
        Dictionary<string, string?> getPlayerIdMap();
        void setPlayerId(string? key, string? playerId);
        string? getGameSpecifiedPlayerId();
        void setGameSpecifiedPlayerId(string? specifiedPlayerId);
        bool getIadAttribution();
        string? getParameter(string? paramKey);
    }
}
