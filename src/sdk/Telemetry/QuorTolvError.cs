/*
 * Builds the error event, which MosvelCustomTracking logs from OnError and when the connection is
 * lost. Only the type is required; the error id and server name may be left out.
 */
namespace Quor.Sdk;

/// <summary>The app's "error" event: a lost connection or a failed request.</summary>
public sealed class QuorTolvError : TolvEvent
{
    public QuorTolvError(string? type, string? errorId, string? serverName) : base("error")
    {
        addRequiredParameterAsString("type", type);
        addParameterAsString("errid", errorId);
        addParameterAsString("server_name", serverName);
    }

    public static class Type
    {
        public const string CRASH = "crash";
        public const string DESYNC = "desync";
        public const string DISCONNECT = "disconnect";
        public const string CONNECTION_FAILURE = "connection_failure";
    }

    /// <summary>
    /// Shares "crash" and "disconnect" with Type; a lost connection sends "disconnect" as both.
    /// </summary>
    public static class Id
    {
        public const string CRASH = "crash";
        public const string SERVER_ERROR = "server_error";
        public const string TIMEOUT = "timeout";
        public const string DISCONNECT = "disconnect";
    }
}
