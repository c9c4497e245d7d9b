/*
 * Builds the "mode_enter" event. The mode session id goes under "msid", as in TolvModeExitEvent,
 * so passing the same id to both ties an entry to its exit.
 */
namespace Quor.Sdk;

public sealed class TolvModeEnterEvent : TolvEvent
{
    public TolvModeEnterEvent(string? modeSessionId, string? status) : base("mode_enter")
    {
        addRequiredParameterAsString("msid", modeSessionId);
        addRequiredParameterAsString("status", status);
    }

    public void setInstanceId(string? value) => addParameterAsString("instance_id", value);
    public void setIsFirst(bool value) => addParameterAsBool("is_first", value);

    public static class Status
    {
        public const string SUCCESS = "success";
        public const string ERROR = "error";
    }
}
