/*
 * Builds the settings event, in which type says which setting is meant and status what was
 * answered, for example "opt_in_tel" with "declined". Both are required.
 */
namespace Quor.Sdk;

public sealed class TolvSettingsEvent : TolvEvent
{
    public TolvSettingsEvent(string? type, string? status) : base("settings")
    {
        addRequiredParameterAsString("type", type);
        addRequiredParameterAsString("status", status);
    }

    /// <summary>
    /// Takes any JSON value, so details of the settings can travel beside the single type and
    /// status.
    /// </summary>
    public void setSettings(JToken? value) => addParameterAsJsonNode("settings", value);

    public static class Status
    {
        public const string ACCEPTED = "accepted";
        public const string DECLINED = "declined";
        public const string SKIPPED = "skipped";
    }

    public static class Type
    {
        public const string OPT_IN_TEL = "opt_in_tel";
        public const string OPT_IN_CRASH = "opt_in_crash";
        public const string OPT_IN_PN = "opt_in_pn";
        public const string GEO_IP = "geo_ip";
        public const string GAME_SETTING = "game_setting";
    }
}
