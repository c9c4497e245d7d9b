/*
 * Builds the logout event from a required type and end reason; the session length can be added
 * afterwards by its setter.
 */
namespace Quor.Sdk;

public sealed class TolvLogoutEvent : TolvEvent
{
    public TolvLogoutEvent(string? type, string? endReason) : base("logout")
    {
        addRequiredParameterAsString("type", type);
        addRequiredParameterAsString("end_reason", endReason);
    }

    /// <summary>
    /// Shares the key "sdur" with the boot_end and heartbeat events, where it is required.
    /// </summary>
    public void setRealCurrentSessionDuration(uint value) => addParameterAsUInt("sdur", value);

    public static class EndReason
    {
        public const string NORMAL = "normal";
        public const string ERROR = "error";
        public const string OPT_OUT_TEL = "opt_out_tel";
        public const string BACKGROUND = "background";
        public const string UNKNOWN = "unknown";
    }
}
