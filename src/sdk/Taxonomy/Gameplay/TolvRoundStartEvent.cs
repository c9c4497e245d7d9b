/*
 * Builds the "round_start" event from the round number and a status, with two optional attribute
 * nodes whose keys match those of TolvRoundEndEvent.
 */
namespace Quor.Sdk;

public sealed class TolvRoundStartEvent : TolvEvent
{
    public TolvRoundStartEvent(uint round, string? status) : base("round_start")
    {
        addRequiredParameterAsUInt("round", round);
        addRequiredParameterAsString("status", status);
    }

    public void setCharacterAttribute(JToken? value) => addParameterAsJsonNode("character_attr", value);
    public void setRoundAttribute(JToken? value) => addParameterAsJsonNode("round_attr", value);

    /// <summary>
    /// Values for the constructor's status argument.
    /// </summary>
    public static class Status
    {
        public const string ROUND_BEGIN = "round_begin";
        public const string JOIN = "join";
        public const string ERROR = "error";
    }
}
