/*
 * Builds the challenge event from one required status; the setters add who and what the challenge
 * is about. The nested classes only offer ready texts, and no method here checks a value against
 * them.
 */
namespace Quor.Sdk;

public sealed class TolvChallengeEvent : TolvEvent
{
    public TolvChallengeEvent(string? status) : base("challenge")
    {
        addRequiredParameterAsString("status", status);
    }

    public void setType(string? value) => addParameterAsString("type", value);
    public void setChallengeId(string? value) => addParameterAsString("challenge_id", value);
    /// <summary>
    /// Turns the JSON into text first, so the event carries a string; TolvSocialMessageEvent writes
    /// its "recipients" as a JSON node instead.
    /// </summary>
    public void setRecipients(JToken? value) => addParameterAsString("recipients", CompactJson.TextOf(value));
    public void setChallenger(JToken? value) => addParameterAsString("challenger", CompactJson.TextOf(value));
    /// <summary>
    /// A separate key from "challenge_id", so both ids can be set on one event.
    /// </summary>
    public void setChallengeGUID(string? value) => addParameterAsString("challenge_guid", value);

    public static class Status
    {
        public const string SENT = "sent";
        public const string ACCEPTED = "accepted";
        public const string DECLINED = "declined";
        public const string CANCELED = "canceled";
        public const string ABORTED = "aborted";
        public const string COMPLETED = "completed";
        public const string ERROR_STATUS = "error";
    }

    public static class RecipientType
    {
        public const string TRIVANE = "trivane";
        public const string OSTRAIL = "ostrail";
        public const string PERSONA = "persona";
        public const string GROUP = "group";
        public const string GLOBAL = "global";
    }

    public static class StatusCode
    {
        public const string TIE = "tie";
        public const string WIN = "win";
        public const string LOSE = "lose";
    }
}
