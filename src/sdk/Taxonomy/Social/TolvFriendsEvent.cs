/*
 * Builds the friends event from a required list of friend ids, the kind of those ids and an
 * action. FriendType and Action offer ready texts that aren't enforced.
 */
namespace Quor.Sdk;

public sealed class TolvFriendsEvent : TolvEvent
{
    public TolvFriendsEvent(IEnumerable<string>? friendIds, string? friendType, string? action) : base("friends")
    {
        addRequiredParameterAsStringArray("frid", friendIds);
        addRequiredParameterAsString("friend_type", friendType);
        addRequiredParameterAsString("action", action);
    }

    /// <summary>
    /// Takes a whole sequence despite the singular name, and writes to the same "frid" key the
    /// constructor has already filled.
    /// </summary>
    public void setFriendId(IEnumerable<string>? value) => addParameterAsStringArray("frid", value);
    public void setFriendType(string? value) => addParameterAsString("friend_type", value);
    /// <summary>
    /// Goes under its own key as JSON, so it can hold more detail per friend than "frid".
    /// </summary>
    public void setFriends(JToken? value) => addParameterAsJsonNode("friends", value);
    public void setSource(string? value) => addParameterAsString("source", value);
    public void setNetwork(string? value) => addParameterAsString("network", value);

    public static class FriendType
    {
        public const string OSTRAIL = "ostrail";
        public const string PERSONA = "persona";
        public const string TRIVANE = "trivane";
    }

    public static class Action
    {
        public const string INVITE = "invite";
        public const string INVITE_ACCEPTED = "invite_accepted";
        public const string REMOVE = "remove";
        public const string BAN = "ban";
        public const string ERROR = "error";
    }
}
