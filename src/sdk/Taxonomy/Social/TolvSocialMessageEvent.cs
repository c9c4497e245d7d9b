/*
 * Builds the soc_message event for posts, shares, likes, chats and inbox messages. Type, format,
 * network and status are required and written by the constructor; the setters add placement, ids,
 * counts and the people involved. The nested classes offer ready texts, and other strings pass
 * through unchecked.
 */
namespace Quor.Sdk;

public sealed class TolvSocialMessageEvent : TolvEvent
{
    /// <summary>
    /// All four arguments are strings, so swapped ones still compile; naming them at the call
    /// helps.
    /// </summary>
    public TolvSocialMessageEvent(string? type, string? format, string? network, string? status) : base("soc_message")
    {
        addRequiredParameterAsString("type", type);
        addRequiredParameterAsString("format", format);
        addRequiredParameterAsString("network", network);
        addRequiredParameterAsString("status", status);
    }

    public void setPlacement(string? value) => addParameterAsString("placement", value);
    public void setMessageId(string? value) => addParameterAsString("message_id", value);
    /// <summary>
    /// Passed on as JSON, so the shape of the items is up to the caller.
    /// </summary>
    public void setItems(JToken? value) => addParameterAsJsonNode("items", value);
    /// <summary>
    /// Describes an event the message is about, under "event_type"; the event's own name is
    /// "soc_message", fixed by the constructor.
    /// </summary>
    public void setEventType(string? value) => addParameterAsString("event_type", value);
    public void setEventName(string? value) => addParameterAsString("event_name", value);
    public void setEventId(string? value) => addParameterAsString("event_id", value);
    public void setContentType(string? value) => addParameterAsString("content_type", value);
    public void setCount(uint value) => addParameterAsUInt("count", value);
    /// <summary>
    /// Written as a JSON node, whereas TolvChallengeEvent turns its recipients into text under the
    /// same key.
    /// </summary>
    public void setRecipients(JToken? value) => addParameterAsJsonNode("recipients", value);
    public void setSenders(JToken? value) => addParameterAsJsonNode("senders", value);

    public static class Type
    {
        public const string POST = "post";
        public const string SHARE = "share";
        public const string LIKE = "like";
        public const string CHAT = "chat";
        public const string INBOX = "inbox";
    }

    /// <summary>
    /// Holds the same five texts as TolvChallengeEvent.RecipientType; change both together, or the
    /// two events will name one kind of recipient differently.
    /// </summary>
    public static class RecipientType
    {
        public const string TRIVANE = "trivane";
        public const string OSTRAIL = "ostrail";
        public const string PERSONA = "persona";
        public const string GROUP = "group";
        public const string GLOBAL = "global";
    }

    public static class Placement
    {
        public const string WALL = "wall";
        public const string NEWS_FEED = "news_feed";
        public const string TIMELINE = "timeline";
        public const string GROUP_CHAT = "group_chat";
        public const string P2P = "p2p";
        public const string GLOBAL_CHAT = "global_chat";
    }

    public static class ContentType
    {
        public const string GIFT_REQUEST = "gift_request";
        public const string ACHIEVEMENT = "achievement";
        public const string UPDATE = "update";
        public const string UNKNOWN = "unknown";
    }

    public static class Network
    {
        public const string FACEBOOK = "facebook";
        public const string GAME_CENTER = "game_center";
        public const string BELMIR = "belmir";
        public const string ZORP = "zorp";
    }

    public static class Format
    {
        public const string TEXT = "text";
        public const string VIDEO = "video";
    }

    /// <summary>
    /// Holds "delivered" where TolvMessageEvent.Status has "received", so the two lists can't be
    /// swapped.
    /// </summary>
    public static class Status
    {
        public const string SENT = "sent";
        public const string DELIVERED = "delivered";
        public const string OPENED = "opened";
        public const string CLICK = "click";
        public const string ERROR = "error";
    }
}
