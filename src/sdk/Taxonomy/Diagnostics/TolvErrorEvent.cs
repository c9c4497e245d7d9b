/*
 * Builds the "error" event: the constructor adds the error type and the session id, and each
 * setter adds one optional detail under a fixed key.
 */
namespace Quor.Sdk;

public sealed class TolvErrorEvent : TolvEvent
{
    public TolvErrorEvent(string? type, string? sessionId) : base("error")
    {
        addRequiredParameterAsString("type", type);
        addRequiredParameterAsString("sid", sessionId);
    }

    public void setErrorId(string? value) => addParameterAsString("errId", value);
    public void setCategory(string? value) => addParameterAsString("catgid", value);
    public void setServerType(string? value) => addParameterAsString("server_type", value);
    public void setServerName(string? value) => addParameterAsString("server_name", value);
    public void setEndpoint(string? value) => addParameterAsString("rest_endpoint", value);

    /// <summary>
    /// Values for the constructor's type argument, which is a plain string, so the compiler accepts
    /// other text too.
    /// </summary>
    public static class Type
    {
        public const string CRASH = "crash";
        public const string DESYNC = "desync";
        public const string DISCONNECT = "disconnect";
        public const string CONNECTION_FAILURE = "connection_failure";
    }
}
