/*
 * Builds the "game_start" event from a status, with an optional load time, statistics and
 * attributes.
 */
namespace Quor.Sdk;

public sealed class TolvGameStartEvent : TolvEvent
{
    public TolvGameStartEvent(string? status) : base("game_start")
    {
        addRequiredParameterAsString("status", status);
    }

    public void setLoadTime(uint value) => addParameterAsUInt("ldur", value);
    /// <summary>
    /// This setter and the four below use the same keys as their namesakes in TolvGameEndEvent, so
    /// a key renamed in one class no longer matches the other.
    /// </summary>
    public void setPlayerStats(JToken? value) => addParameterAsJsonNode("player_stats", value);
    public void setTeamsStats(JToken? value) => addParameterAsJsonNode("teams_stats", value);
    public void setGameAttribute(JToken? value) => addParameterAsJsonNode("game_attr", value);
    public void setCharacterAttribute(JToken? value) => addParameterAsJsonNode("character_attr", value);
    public void setClassAttribute(JToken? value) => addParameterAsJsonNode("class_attr", value);

    /// <summary>
    /// Values for the constructor's status argument.
    /// </summary>
    public static class Status
    {
        public const string GAME_BEGIN = "game_begin";
        public const string JOIN = "join";
        public const string OPT_IN_TEL = "opt_in_tel";
        public const string ERROR_STATUS = "error";
        public const string RESUME = "resume";
    }
}
