/*
 * Builds the "mode_exit" event from the mode session id, the leave reason and the mode's duration,
 * with optional further durations.
 */
namespace Quor.Sdk;

public sealed class TolvModeExitEvent : TolvEvent
{
    public TolvModeExitEvent(string? modeSessionId, string? leaveReason, uint modeDuration) : base("mode_exit")
    {
        addRequiredParameterAsString("msid", modeSessionId);
        addRequiredParameterAsString("leave_reason", leaveReason);
        addRequiredParameterAsUInt("mdur", modeDuration);
    }

    public void setInstanceId(string? value) => addParameterAsString("instance_id", value);
    public void setCumulativeDuration(uint value) => addParameterAsUInt("cdur", value);
    /// <summary>
    /// Writes "sdur", a different key from the "mdur" that the constructor fills, so calling this
    /// does not change the constructor's value.
    /// </summary>
    public void setModeDuration(uint value) => addParameterAsUInt("sdur", value);
    public void setGameplayDuration(uint value) => addParameterAsUInt("gdur", value);

    /// <summary>
    /// Values for the constructor's leaveReason argument.
    /// </summary>
    public static class LeaveReason
    {
        public const string LEAVE = "leave";
        public const string GAME_END = "game_end";
        public const string ERROR = "error";
        public const string OPT_OUT_TEL = "opt_out_tel";
        public const string UNKNOWN = "unknown";
        public const string BACKGROUND = "background";
    }
}
