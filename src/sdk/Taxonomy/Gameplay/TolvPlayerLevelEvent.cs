/*
 * Builds the "player_level" event from a type, a level and a flag for the primary level, with
 * optional details.
 */
namespace Quor.Sdk;

public sealed class TolvPlayerLevelEvent : TolvEvent
{
    public TolvPlayerLevelEvent(string? type, string? level, bool isPrimary) : base("player_level")
    {
        addRequiredParameterAsString("type", type);
        // The level is sent as text, so a caller with a numeric level must format it first.
        addRequiredParameterAsString("level", level);
        addRequiredParameterAsBool("is_primary", isPrimary);
    }

    public void setLevelName(string? value) => addParameterAsString("level_name", value);
    public void setInstanceId(string? value) => addParameterAsString("instance_id", value);
    /// <summary>
    /// The four durations use the same keys as in TolvMilestoneEvent.
    /// </summary>
    public void setTotalCurrentSessionDuration(uint value) => addParameterAsUInt("gdur", value);
    public void setRealCurrentSessionDuration(uint value) => addParameterAsUInt("sdur", value);
    public void setTotalCumulativeDuration(uint value) => addParameterAsUInt("tdur", value);
    public void setRealCumulativeDuration(uint value) => addParameterAsUInt("cdur", value);
}
