/*
 * Builds the boot_end event from an end reason and a session duration, both written as required
 * parameters. EndReason lists ready texts, but the constructor accepts any string.
 */
namespace Quor.Sdk;

public sealed class TolvBootEndEvent : TolvEvent
{
    public TolvBootEndEvent(string? endReason, uint sessionDuration) : base("boot_end")
    {
        addRequiredParameterAsString("end_reason", endReason);
        addRequiredParameterAsUInt("sdur", sessionDuration);
    }

    public static class EndReason
    {
        public const string NORMAL = "normal";
        public const string ERROR = "error";
        public const string OPT_OUT_TEL = "opt_out_tel";
        public const string UNKNOWN = "unknown";
        public const string BACKGROUND = "background";
    }
}
