/*
 * Builds the login event: the constructor writes type and status as required, and setSource can
 * add a source later. Status holds ready texts, yet any string is accepted.
 */
namespace Quor.Sdk;

public sealed class TolvLoginEvent : TolvEvent
{
    public TolvLoginEvent(string? type, string? status) : base("login")
    {
        addRequiredParameterAsString("type", type);
        addRequiredParameterAsString("status", status);
    }

    public void setSource(string? value) => addParameterAsString("source", value);

    public static class Status
    {
        public const string START_FLOW = "start_flow";
        public const string SUCCESS = "success";
        public const string ERROR = "error";
        public const string CANCEL = "cancel";
    }
}
