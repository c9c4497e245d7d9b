/*
 * Passes messages to the native log with a level and an optional title, and passes the log's
 * entries back to a callback. The shortcuts that take a source ask it for its title and go on to
 * the shortcuts that take a title, which fix the level and call the native entry. The instance
 * methods end at the same set of entries. No level is compared in managed code, so a message
 * crosses to the native side whatever the threshold is.
 */
using Level = Quor.Sdk.MosvelBridge_Log.MosvelBridge_Log_Level;

namespace Quor.Sdk;

/// <summary>A class that writes to the SDK's log under a title of its own.</summary>
public interface MosvelBridge_LogSource
{
    /// <summary>
    /// Called for each message written through a source, on the writing thread and before any
    /// threshold applies, so it should be cheap and must bear calls from several threads.
    /// </summary>
    string GetLogSourceTitle();
}

/// <summary>The SDK's log. It may be written from any thread.</summary>
public sealed class MosvelBridge_Log
{
    private static readonly IEntries Native = Bridge.Bind<IEntries>();

    public delegate void LogCallback(int level, string? title, string? message);
    /// <summary>
    /// LogCallback with an id added, which tells the one static handler whose callback to run.
    /// </summary>
    private delegate void BridgeLogCallback(int level, string? title, string? message, nint id);

    /// <summary>
    /// The callback and GetThreshold give a bare int: 400 casts to LEVEL_WARN, while 450 casts
    /// without an exception to a value that has no name.
    /// </summary>
    public enum MosvelBridge_Log_Level
    {
        LEVEL_ALL = 0,
        LEVEL_VERBOSE = 100,
        LEVEL_DEBUG = 200,
        LEVEL_INFO = 300,
        LEVEL_WARN = 400,
        LEVEL_ERROR = 500,
        LEVEL_FATAL = 600,
    }

    private MosvelBridge_Log()
    {
    }

    /// <summary>
    /// The object has no fields of its own, so a new one for each call serves as well as a kept
    /// one.
    /// </summary>
    public static MosvelBridge_Log GetComponent() => new();

    public static void LOG(Level level, string? message) => Native.writeWithTitle(level, null, message);
    /// <summary>
    /// The message may be null but the source may not: reading its title would throw before
    /// anything is written.
    /// </summary>
    public static void LOGV(MosvelBridge_LogSource source, string? message) => LOGVS(source.GetLogSourceTitle(), message);
    public static void LOGD(MosvelBridge_LogSource source, string? message) => LOGDS(source.GetLogSourceTitle(), message);
    public static void LOGI(MosvelBridge_LogSource source, string? message) => LOGIS(source.GetLogSourceTitle(), message);
    public static void LOGW(MosvelBridge_LogSource source, string? message) => LOGWS(source.GetLogSourceTitle(), message);
    public static void LOGE(MosvelBridge_LogSource source, string? message) => LOGES(source.GetLogSourceTitle(), message);
    public static void LOGF(MosvelBridge_LogSource source, string? message) => LOGFS(source.GetLogSourceTitle(), message);
    public static void LOGVS(string? title, string? message) => Native.writeWithTitle(Level.LEVEL_VERBOSE, title, message);
    public static void LOGDS(string? title, string? message) => Native.writeWithTitle(Level.LEVEL_DEBUG, title, message);
    public static void LOGIS(string? title, string? message) => Native.writeWithTitle(Level.LEVEL_INFO, title, message);
    public static void LOGWS(string? title, string? message) => Native.writeWithTitle(Level.LEVEL_WARN, title, message);
    public static void LOGES(string? title, string? message) => Native.writeWithTitle(Level.LEVEL_ERROR, title, message);
    public static void LOGFS(string? title, string? message) => Native.writeWithTitle(Level.LEVEL_FATAL, title, message);

    public void WriteWithTitle(Level level, string? title, string? message) => Native.writeWithTitle(level, title, message);

    public void WriteWithSource(Level level, MosvelBridge_LogSource source, string? message) =>
        WriteWithTitle(level, source.GetLogSourceTitle(), message);

    public void SetThreshold(Level level) => Native.setThreshold(level);
    public int GetThreshold() => Native.getThresholdLevel();
    public string? GetLogFilePath() => Native.getLogFilePath();
    /// <summary>
    /// The native side receives the static handler and an id, not the caller's delegate;
    /// OnLogCallback uses that id to find the delegate again.
    /// </summary>
    public void SetCallback(LogCallback callback) => Native.Set_Callback(OnLogCallback, Register(callback));

    private static void OnLogCallback(int level, string? title, string? message, nint id) =>
        Deliver<LogCallback>(id, callback => callback(level, title, message));

    [Entries(MarshalUtility.CINTERFACE_LIB_NAME, "MosvelBridge_Log_")]
    private interface IEntries
    {
        void writeWithTitle(Level level, string? title, string? message);
        void setThreshold(Level level);
        int getThresholdLevel();
        string? getLogFilePath();
        void Set_Callback(BridgeLogCallback handler, nint id);
    }
}
