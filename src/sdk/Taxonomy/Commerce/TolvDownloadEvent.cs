namespace Quor.Sdk;

public sealed class TolvDownloadEvent : TolvEvent
{
    public TolvDownloadEvent(string? itemId, string? itemType, string? itemPlatform, string? status) : base("download")
    {
        addRequiredParameterAsString("item_id", itemId);
        addRequiredParameterAsString("item_type", itemType);
        addRequiredParameterAsString("item_platform", itemPlatform);
        addRequiredParameterAsString("status", status);
    }

    public void setDuration(uint value) => addParameterAsUInt("dur", value);
    public void setPercent(float value) => addParameterAsFloat("percent", value);
    public void setDownloadId(long value) => addParameterAsLong("download_id", value);

    public static class ItemPlatform
    {
        public const string PC = "pc";
        public const string MAC = "mac";
        public const string WEB = "web";
    }

    public static class Status
    {
        public const string START = "start";
        public const string FINISH = "finish";
        public const string ERROR_STATUS = "error";
        public const string PAUSE = "pause";
        public const string CANCEL = "cancel";
    }

    public static class StatusCode
    {
        public const string AUTOMATIC = "automatic";
        public const string MANUAL = "manual";
        public const string NETWORK = "network";
        public const string LOGOUT = "logout";
        public const string EXIT = "exit";
    }

    public static class ItemType
    {
        public const string OFFER_ID = "offer_id";
        public const string PROJECTID = "projectid";
        public const string SELLID = "sellid";
    }
}
