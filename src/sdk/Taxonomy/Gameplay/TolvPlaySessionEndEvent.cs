/*
 * Builds the "play_sess_end" event from the session's duration and end reason, with optional
 * statistics and attributes.
 */
namespace Quor.Sdk;

public sealed class TolvPlaySessionEndEvent : TolvEvent
{
    public TolvPlaySessionEndEvent(uint sessionDuration, string? endReason) : base("play_sess_end")
    {
        addRequiredParameterAsUInt("sdur", sessionDuration);
        addRequiredParameterAsString("end_reason", endReason);
    }

    public void setPlaySessionAttribute(JToken? value) => addParameterAsJsonNode("play_sess_attr", value);
    public void setCharacterAttribute(JToken? value) => addParameterAsJsonNode("character_attr", value);
    public void setClassAttribute(JToken? value) => addParameterAsJsonNode("class_attr", value);
    /// <summary>
    /// Separate from the "sdur" value given to the constructor; neither is derived from the other
    /// here.
    /// </summary>
    public void setGameSessionDuration(uint value) => addParameterAsUInt("gdur", value);
    public void setGameSessionId(string? value) => addParameterAsString("goid", value);
    public void setPlayerStats(JToken? value) => addParameterAsJsonNode("player_stats", value);

    /// <summary>
    /// A shorter list than TolvGameEndEvent.EndReason: "background", "kicked" and "restart" are not
    /// among these values.
    /// </summary>
    public static class EndReason
    {
        public const string LEAVE = "leave";
        public const string GAME_END = "game_end";
        public const string ERROR = "error";
        public const string OPT_OUT_TEL = "opt_out_tel";
        public const string UNKNOWN = "unknown";
    }
}
