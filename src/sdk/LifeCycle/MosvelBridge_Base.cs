using Configuration = Quor.Sdk.MosvelBridge_Base.MosvelBridge_Base_MosvelConfiguration;

namespace Quor.Sdk;

/// <summary>The SDK as a whole: set-up, components, server configuration and versions.</summary>
public static class MosvelBridge_Base
{
    private static readonly IEntries Native = Bridge.Bind<IEntries>();

    public enum MosvelBridge_Base_MosvelConfiguration
    {
        CONFIGURATION_UNKNOWN,
        CONFIGURATION_INTEGRATION,
        CONFIGURATION_STAGE,
        CONFIGURATION_LIVE,
        CONFIGURATION_CUSTOMIZED,
    }

    public static void SetupMosvel() => Native.setupMosvel();
    public static void TeardownMosvel() => Native.teardownMosvel();
    public static string[] GetComponentList() => Native.getComponentList();
    public static Configuration GetConfiguration() => Native.getConfiguration();
    public static string? ConfigurationToName(Configuration configuration) => Native.configurationToName(configuration);
    public static Configuration ConfigurationFromName(string? name) => Native.configurationFromName(name);
    public static string? GetSdkVersion() => Native.getSdkVersion();
    public static string? GetReleaseVersion() => Native.getReleaseVersion();

    [Entries(MarshalUtility.CINTERFACE_LIB_NAME, "MosvelBridge_Base_")]
    private interface IEntries
    {
        void setupMosvel();
        void teardownMosvel();
        string[] getComponentList();
        Configuration getConfiguration();
        string? configurationToName(Configuration configuration);
        Configuration configurationFromName(string? name);
        string? getSdkVersion();
        string? getReleaseVersion();
    }
}
