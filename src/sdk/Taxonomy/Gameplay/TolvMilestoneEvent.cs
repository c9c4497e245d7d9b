/*
 * Builds the "milestone" event from a type, a moment and a milestone id, with optional details.
 */
namespace Quor.Sdk;

public sealed class TolvMilestoneEvent : TolvEvent
{
    /// <summary>
    /// The three arguments are strings, so swapped ones still compile; the id comes last here
    /// although it is added second.
    /// </summary>
    public TolvMilestoneEvent(string? type, string? moment, string? milestoneId) : base("milestone")
    {
        addRequiredParameterAsString("type", type);
        addRequiredParameterAsString("mstid", milestoneId);
        addRequiredParameterAsString("moment", moment);
    }

    public void setInstanceId(string? value) => addParameterAsString("instance_id", value);
    public void setDifficultyLevel(string? value) => addParameterAsString("diff", value);
    /// <summary>
    /// "gdur" and "sdur" cover the current session, "tdur" and "cdur" the cumulative time.
    /// </summary>
    public void setTotalCurrentSessionDuration(uint value) => addParameterAsUInt("gdur", value);
    public void setRealCurrentSessionDuration(uint value) => addParameterAsUInt("sdur", value);
    public void setTotalCumulativeDuration(uint value) => addParameterAsUInt("tdur", value);
    public void setRealCumulativeDuration(uint value) => addParameterAsUInt("cdur", value);
}
