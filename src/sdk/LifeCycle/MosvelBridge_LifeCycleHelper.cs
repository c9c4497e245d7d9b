using static Quor.Sdk.MosvelBridge_ApplicationConfiguration;

namespace Quor.Sdk;

/// <summary>Brings the SDK up with the app, and turns focus, pause and quit into the SDK's notices.</summary>
public sealed class MosvelBridge_LifeCycleHelper : Component
{
    private const string LogTitle = "MosvelLifeCycle";

    private bool m_paused;

    // The notice of the last pause, which runs on a thread of its own; a resume waits for it, so that the SDK hears the two
    // in the order in which they happened.
    private Task m_suspending = Task.CompletedTask;

    public string bundleId { get; init; } = "";
    public string appName { get; init; } = "";
    public string appVersion { get; init; } = "";
    public string serverEnvironment { get; init; } = "";
    public string releaseType { get; init; } = "";
    public string platformOverride { get; init; } = "";
    public string tolvLintLevel { get; init; } = "";
    public string marvoAPIVersion { get; init; } = "";
    public string companyName { get; init; } = "";
    public string defaultTrackingEnableFlag { get; init; } = "";
    public string defaultTrackingPostFlag { get; init; } = "";
    public string storagePath { get; init; } = "";
    public string logLevel { get; init; } = "";
    public string logFile { get; init; } = "";

    /// <summary>-1 when unset.</summary>
    public int logMaxFileSize { get; init; } = -1;

    /// <summary>The SDK's configuration as compact JSON; optional members that are unset are left out.</summary>
    public string ConfigurationText()
    {
        OrderedDictionary<string, JToken?> members = new()
        {
            [MOSVEL_CONFIG_APP_BUNDLE_ID] = bundleId,
            [MOSVEL_CONFIG_APP_NAME] = appName,
            [MOSVEL_CONFIG_APP_VERSION] = appVersion,
            [MOSVEL_CONFIG_SERVER_ENV] = serverEnvironment,
            [MOSVEL_CONFIG_RELEASE_TYPE] = Optional(releaseType),
            [MOSVEL_CONFIG_COMPANY_NAME] = Optional(companyName),
            [MOSVEL_CONFIG_DEFAULT_TRACKING_ENABLE_FLAG] = defaultTrackingEnableFlag,
            [MOSVEL_CONFIG_DEFAULT_TRACKING_POST_FLAG] = defaultTrackingPostFlag,
            [MOSVEL_CONFIG_STORAGE_PATH] = Optional(storagePath),
            [MOSVEL_CONFIG_LOG_LEVEL] = Optional(logLevel),
            [MOSVEL_CONFIG_LOG_FILE] = Optional(logFile),
            [MOSVEL_CONFIG_LOG_MAX_FILE_SIZE] = logMaxFileSize == -1 ? null : new JValue(logMaxFileSize),
            [MOSVEL_CONFIG_PLATFORM_OVERRIDE] = Optional(platformOverride),
            [MOSVEL_CONFIG_TOLV_LINT_LEVEL] = Optional(tolvLintLevel),
            [MOSVEL_CONFIG_MARVO_API_VERSION] = Optional(marvoAPIVersion),
        };
        return CompactJson.WriteObject(members.Where(member => member.Value is not null));

        static JValue? Optional(string text) => text == "" ? null : new JValue(text);
    }

    protected override void OnCreate()
    {
        Owner.SurvivesSceneLoads = true;
        MosvelBridge_ModuleLoader.LoadBase();
        LoadConfig(ConfigurationText());
        MosvelBridge_ModuleLoader.LoadTracking2();
        MosvelBridge_ModuleLoader.LoadSocialConnector();
        MosvelBridge_ModuleLoader.LoadHalvo2();
        MosvelBridge_ModuleLoader.LoadMessaging();
        MosvelBridge_ModuleLoader.LoadFriends2();
        MosvelBridge_ModuleLoader.LoadMarvo();
        MosvelBridge_ApplicationLifeCycle.GetComponent().NotifyApplicationLaunch(null);
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        Trace($"OnFocusChanged(): {hasFocus}");
        OnPause(!hasFocus);
    }

    protected override void OnPauseChanged(bool isPaused)
    {
        Trace($"OnPauseChanged(): {isPaused}");
        OnPause(isPaused);
    }

    protected override void OnQuit()
    {
        Trace("OnQuit()");
        MosvelBridge_ApplicationLifeCycle.GetComponent().NotifyApplicationQuit();
    }

    private void OnPause(bool paused)
    {
        if (paused == m_paused)
        {
            return;
        }

        m_paused = paused;
        if (paused)
        {
            Trace("OnPause(): Suspend scheduled on thread");
            m_suspending = Engine.Work.Run(Suspend);
        }
        else
        {
            m_suspending.Wait();
            Trace("OnPause(): Resuming...");
            MosvelBridge_ApplicationLifeCycle.GetComponent().NotifyApplicationResume();
        }
    }

    private static void Suspend()
    {
        Trace("OnPause(): Suspending...");
        MosvelBridge_ApplicationLifeCycle.GetComponent().NotifyApplicationSuspend();
    }

    private static void Trace(string message) => MosvelBridge_Log.LOGVS(LogTitle, message);
}
