/*
 * Builds the "player_decision" event from the gameplay time, the choice's id, the options offered
 * and the one taken.
 */
namespace Quor.Sdk;

public sealed class TolvPlayerDecisionEvent : TolvEvent
{
    public TolvPlayerDecisionEvent(uint gameplayDuration, string? choiceId, IEnumerable<string>? choices, string? decision)
        : base("player_decision")
    {
        addRequiredParameterAsUInt("gdur", gameplayDuration);
        addRequiredParameterAsString("choice_id", choiceId);
        // The options and the decision are added independently, so it is up to the caller to pass
        // a decision that fits the list.
        addRequiredParameterAsStringArray("choices", choices);
        addRequiredParameterAsString("decision", decision);
    }

    /// <summary>
    /// The cumulative, round and decision times have separate keys beside the required "gdur".
    /// </summary>
    public void setCumulativeGameplayDuration(uint value) => addParameterAsUInt("cdur", value);
    public void setRoundGameplayDuration(uint value) => addParameterAsUInt("rdur", value);
    public void setDecisionDuration(uint value) => addParameterAsUInt("ddur", value);
    public void setInstanceId(string? value) => addParameterAsString("instance_id", value);
    public void setChoiceType(string? value) => addParameterAsString("choice_type", value);
    public void setCinematicId(string? value) => addParameterAsString("cine_id", value);
}
