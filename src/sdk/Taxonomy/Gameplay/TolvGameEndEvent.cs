/*
 * Builds the "game_end" event: the constructor adds the end reason, and the setters add optional
 * durations, statistics and attributes.
 */
namespace Quor.Sdk;

public sealed class TolvGameEndEvent : TolvEvent
{
    public TolvGameEndEvent(string? endReason) : base("game_end")
    {
        addRequiredParameterAsString("end_reason", endReason);
    }

    /// <summary>
    /// The three durations go under separate keys and none is computed from another here, so the
    /// caller supplies each one it wants sent. The uint type rules out negative values.
    /// </summary>
    public void setTotalCurrentSessionDuration(uint value) => addParameterAsUInt("gdur", value);
    public void setRealCurrentSessionDuration(uint value) => addParameterAsUInt("sdur", value);
    public void setRealCumulativeDuration(uint value) => addParameterAsUInt("cdur", value);
    public void setPlayerStats(JToken? value) => addParameterAsJsonNode("player_stats", value);
    public void setTeamsStats(JToken? value) => addParameterAsJsonNode("teams_stats", value);
    public void setGameAttribute(JToken? value) => addParameterAsJsonNode("game_attr", value);
    public void setCharacterAttribute(JToken? value) => addParameterAsJsonNode("character_attr", value);
    public void setClassAttribute(JToken? value) => addParameterAsJsonNode("class_attr", value);

    /// <summary>
    /// Values for the constructor's endReason argument. The constructor does not compare its
    /// argument with this list.
    /// </summary>
    public static class EndReason
    {
        public const string LEAVE = "leave";
        public const string GAME_END = "game_end";
        public const string ERROR_REASON = "error";
        public const string BACKGROUND = "background";
        public const string OPT_OUT_TEL = "opt_out_tel";
        public const string UNKNOWN = "unknown";
        public const string KICKED = "kicked";
        public const string RESTART = "restart";
    }
}
