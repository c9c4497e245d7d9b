/*
 * Builds the "play_sess_start" event from a status, with three optional attribute nodes whose keys
 * match those of TolvPlaySessionEndEvent.
 */
namespace Quor.Sdk;

public sealed class TolvPlaySessionStartEvent : TolvEvent
{
    public TolvPlaySessionStartEvent(string? status) : base("play_sess_start")
    {
        addRequiredParameterAsString("status", status);
    }

    public void setPlaySessionAttribute(JToken? value) => addParameterAsJsonNode("play_sess_attr", value);
    public void setCharacterAttribute(JToken? value) => addParameterAsJsonNode("character_attr", value);
    public void setClassAttribute(JToken? value) => addParameterAsJsonNode("class_attr", value);

    /// <summary>
    /// Values for the constructor's status argument; they differ from TolvGameStartEvent.Status,
    /// which has "resume" but no "success".
    /// </summary>
    public static class Status
    {
        public const string JOIN = "join";
        public const string GAME_BEGIN = "game_begin";
        public const string SUCCESS = "success";
        public const string ERROR = "error";
    }
}
