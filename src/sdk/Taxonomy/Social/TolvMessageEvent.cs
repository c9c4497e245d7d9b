/*
 * Builds the message event for pushes, in-game messages, emails and the like. The constructor
 * writes the required type, service and status, and the setters add content, ids, layout and
 * timing before the event is logged. The nested classes group ready texts by parameter; they are
 * plain strings, so the compiler can't stop a Format text being passed as a Media one.
 */
namespace Quor.Sdk;

public sealed class TolvMessageEvent : TolvEvent
{
    public TolvMessageEvent(string? type, string? service, string? status) : base("message")
    {
        addRequiredParameterAsString("type", type);
        addRequiredParameterAsString("service", service);
        addRequiredParameterAsString("status", status);
    }

    public void setContentType(string? value) => addParameterAsString("content_type", value);
    public void setContent(string? value) => addParameterAsString("content", value);
    public void setOption(string? value) => addParameterAsString("option", value);
    public void setFormat(string? value) => addParameterAsString("format", value);
    public void setClientState(string? value) => addParameterAsString("client_state", value);
    /// <summary>
    /// The key is "msg_id" here but "message_id" in TolvSocialMessageEvent, so a query over both
    /// events needs both names.
    /// </summary>
    public void setMessageId(string? value) => addParameterAsString("msg_id", value);
    public void setCampaignId(string? value) => addParameterAsString("campaign_id", value);
    public void setSegmentId(string? value) => addParameterAsString("segment_id", value);
    public void setDestinationName(string? value) => addParameterAsString("destination_name", value);
    /// <summary>
    /// A number, unlike the other ids of this event, which are strings.
    /// </summary>
    public void setDestinationId(long value) => addParameterAsLong("destination_id", value);
    public void setCount(uint value) => addParameterAsUInt("count", value);
    public void setMedia(string? value) => addParameterAsString("media", value);
    public void setPlace(string? value) => addParameterAsString("place", value);
    /// <summary>
    /// A sequence of floats whose length and order aren't checked here, so the caller must keep
    /// them consistent between events.
    /// </summary>
    public void setLoc(IEnumerable<float>? value) => addParameterAsFloatArray("loc", value);
    public void setSize(IEnumerable<float>? value) => addParameterAsFloatArray("size", value);
    public void setTrack(JToken? value) => addParameterAsJsonNode("track", value);
    /// <summary>
    /// Uses the same "sdur" key as the session events, so the session length reads alike across
    /// them.
    /// </summary>
    public void setRealCurrentSessionDuration(uint value) => addParameterAsUInt("sdur", value);

    /// <summary>
    /// The type text goes through the constructor, not a setter.
    /// </summary>
    public static class Type
    {
        public const string PN = "pn";
        public const string IN_GAME = "in_game";
        public const string EMAIL = "email";
        public const string THIRD_PARTY = "third_party";
    }

    /// <summary>
    /// Holds "pn" and "email" as Type does, so the text alone doesn't tell which parameter it came
    /// from.
    /// </summary>
    public static class Format
    {
        public const string INTERSTITIAL = "interstitial";
        public const string VIDEO = "video";
        public const string BANNER = "banner";
        public const string NATIVE = "native";
        public const string LIVE_TILE = "live_tile";
        public const string PERSISTENCE = "persistence";
        public const string CAROUSEL = "carousel";
        /// <summary>
        /// A C# name can't start with a digit, so the name turns the text "3d_ad" around.
        /// </summary>
        public const string AD_3D = "3d_ad";
        public const string DIG_ASSET = "dig_asset";
        public const string PN = "pn";
        public const string EMAIL = "email";
    }

    /// <summary>
    /// Shares the text "video" with Format, though the two go under different keys, "media" and
    /// "format".
    /// </summary>
    public static class Media
    {
        public const string IMAGE = "image";
        public const string TEXT = "text";
        public const string IMAGE_WITH_TEXT = "image_with_text";
        public const string RICH_MEDIA = "rich_media";
        public const string VIDEO = "video";
        public const string TEXT_WITH_LINK = "text_with_link";
    }

    public static class ClientState
    {
        public const string FOREGROUND = "foreground";
        public const string BACKGROUND = "background";
    }

    /// <summary>
    /// One message may be reported by several events as it moves on, such as sent, received and
    /// click; each event carries a single status.
    /// </summary>
    public static class Status
    {
        public const string SENT = "sent";
        public const string RECEIVED = "received";
        public const string CLICK = "click";
        public const string DEEP_LINK_CLICK = "deep_link_click";
        public const string CONVERSION = "conversion";
        /// <summary>
        /// Reaches the event as "error", the same text other events name ERROR.
        /// </summary>
        public const string ERROR_STATUS = "error";
        public const string OPENED = "opened";
        public const string STARTED = "started";
        public const string PARTIAL_VIEW = "partial_view";
        public const string COMPLETE = "complete";
        public const string END_CLICK = "end_click";
        public const string IMPRESSION = "impression";
        public const string CANCELED = "canceled";
        public const string TIME_OUT = "time_out";
    }

    /// <summary>
    /// The names carry a prefix but the texts don't: OPTION_YES is sent as "yes".
    /// </summary>
    public static class Option
    {
        public const string OPTION_YES = "yes";
        public const string OPTION_NO = "no";
        public const string OPTION_CANCEL = "cancel";
        public const string OPTION_INFO = "info";
    }

    public static class Place
    {
        public const string TOP = "top";
        public const string TOP_LEFT = "top_left";
        public const string TOP_RIGHT = "top_right";
        public const string BOTTOM = "bottom";
        public const string BOTTOM_LEFT = "bottom_left";
        public const string BOTTOM_RIGHT = "bottom_right";
    }
}
