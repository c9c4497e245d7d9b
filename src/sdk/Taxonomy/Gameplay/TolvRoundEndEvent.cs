/*
 * Builds the "round_end" event from the round number and the player statistics, with optional
 * durations, attributes and end reason.
 */
namespace Quor.Sdk;

public sealed class TolvRoundEndEvent : TolvEvent
{
    public TolvRoundEndEvent(uint round, JToken? playerStats) : base("round_end")
    {
        addRequiredParameterAsUInt("round", round);
        // The statistics are a constructor argument here, while TolvGameEndEvent takes them
        // through an optional setter.
        addRequiredParameterAsJsonNode("player_stats", playerStats);
    }

    public void setRoundAttribute(JToken? value) => addParameterAsJsonNode("round_attr", value);
    public void setCharacterAttribute(JToken? value) => addParameterAsJsonNode("character_attr", value);
    public void setClassAttribute(JToken? value) => addParameterAsJsonNode("class_attr", value);
    public void setGameSessionDuration(uint value) => addParameterAsUInt("gdur", value);
    public void setRoundDuration(uint value) => addParameterAsUInt("rdur", value);
    /// <summary>
    /// Optional here, unlike in TolvGameEndEvent, so an event without a call to this setter carries
    /// no end reason.
    /// </summary>
    public void setEndReason(string? value) => addParameterAsString("end_reason", value);
    /// <summary>
    /// The key is "team_stats", whereas the game start and end events write "teams_stats".
    /// </summary>
    public void setTeamStats(JToken? value) => addParameterAsJsonNode("team_stats", value);

    /// <summary>
    /// Values for setEndReason. The list has "round_end" where TolvGameEndEvent.EndReason has
    /// "game_end".
    /// </summary>
    public static class EndReason
    {
        public const string ROUND_END = "round_end";
        public const string LEAVE = "leave";
        public const string KICKED = "kicked";
        public const string RESTART = "restart";
        public const string OPT_OUT_TEL = "opt_out_tel";
        public const string ERROR = "error";
        public const string UNKNOWN = "unknown";
        public const string BACKGROUND = "background";
    }

    public static class StatusCode
    {
        public const string WIN = "win";
        public const string LOSE = "lose";
        public const string TIE = "tie";
        public const string COMPLETE = "complete";
        public const string FAIL = "fail";
        public const string ERROR = "error";
    }
}
