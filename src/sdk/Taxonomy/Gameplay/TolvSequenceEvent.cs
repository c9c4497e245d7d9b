/*
 * Builds the "sequence" event from a category, the gameplay time and a status, with optional
 * details on the sequence.
 */
namespace Quor.Sdk;

public sealed class TolvSequenceEvent : TolvEvent
{
    /// <summary>
    /// The status is fixed when the object is built and has no setter, so reporting both a start
    /// and a completion takes two events.
    /// </summary>
    public TolvSequenceEvent(string? category, uint gameplayDuration, string? status) : base("sequence")
    {
        addRequiredParameterAsString("category", category);
        addRequiredParameterAsUInt("gdur", gameplayDuration);
        addRequiredParameterAsString("status", status);
    }

    public void setType(string? value) => addParameterAsString("type", value);
    public void setSubtype(string? value) => addParameterAsString("sub_type", value);
    public void setInstanceId(string? value) => addParameterAsString("instance_id", value);
    /// <summary>
    /// The cumulative and round times use the same keys as in TolvPlayerDecisionEvent; the
    /// sequence's own length goes under "seq_dur".
    /// </summary>
    public void setCumulativeGameplayDuration(uint value) => addParameterAsUInt("cdur", value);
    public void setRoundGameplayDuration(uint value) => addParameterAsUInt("rdur", value);
    public void setSequenceId(string? value) => addParameterAsString("seq_id", value);
    public void setSequenceDuration(uint value) => addParameterAsUInt("seq_dur", value);
    public void setViewMode(string? value) => addParameterAsString("view_mode", value);
    public void setGameClock(uint value) => addParameterAsUInt("game_clock", value);

    /// <summary>
    /// Values for the constructor's status argument.
    /// </summary>
    public static class Status
    {
        public const string START = "start";
        public const string SKIP = "skip";
        public const string COMPLETE = "complete";
        public const string ERROR = "error";
    }
}
