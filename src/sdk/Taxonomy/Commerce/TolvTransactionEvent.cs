namespace Quor.Sdk;

public sealed class TolvTransactionEvent : TolvEvent
{
    /// <summary>The event has no keys for the first party's ids and balances: they are accepted and not sent.</summary>
    public TolvTransactionEvent(
        string? code, string? type, string? revenueModel, string? status, TextMap? party1Ids, JToken? party1Balances)
        : base("transaction")
    {
        addRequiredParameterAsString("code", code);
        addRequiredParameterAsString("type", type);
        addRequiredParameterAsString("revenue_model", revenueModel);
        addRequiredParameterAsString("status", status);
    }

    public void setSource(string? value) => addParameterAsString("source", value);
    public void setParty2Id(TextMap? value) => addParameterAsStringMap("party2id", value);
    public void setAssetIn(JToken? value) => addParameterAsJsonNode("asset_in", value);
    public void setAssetOut(JToken? value) => addParameterAsJsonNode("asset_out", value);
    public void setParty2Balances(JToken? value) => addParameterAsJsonNode("bal2", value);
    public void setMetadata(JToken? value) => addParameterAsJsonNode("meta", value);
    public void setTransactionId(string? value) => addParameterAsString("txid", value);
    public void setSubType(string? value) => addParameterAsString("sub_type", value);

    public static class Code
    {
        public const string GAIN = "gain";
        public const string DRAIN = "drain";
        public const string TRANSFER = "transfer";
        public const string EXCHANGE = "exchange";
        public const string ENTITLEMENT = "entitlement";
    }

    public static class Type
    {
        public const string COMMISSION = "commission";
        public const string ENGAGEMENT_REWARD = "engagement_reward";
        public const string ITEM_PURCHASE = "item_purchase";
        public const string CURRENCY_PURCHASE = "currency_purchase";
        public const string SELL_BACK = "sell_back";
        public const string BONUS = "bonus";
        public const string ADVERTISEMENT_REWARD = "advertisement_reward";
        public const string ADMIN_ACTION = "admin_action";
        public const string PREORDER_REWARD = "preorder_reward";
        public const string AUCTION_SALE = "auction_sale";
        public const string CURRENCY_EXCHANGE = "currency_exchange";
        public const string TRANSFER_FROM_PREVIOUS_TITLE = "transfer_from_previous_title";
        public const string RUSH = "rush";
        public const string UPGRADE = "upgrade";
        public const string BOOST = "boost";
        public const string ENTITLEMENT_PURCHASE = "entitlement_purchase";
        public const string ENTRY_PURCHASE = "entry_purchase";
        public const string ESCROW = "escrow";
        public const string UNESCROW = "unescrow";
        public const string BUY_NOW = "buy_now";
        public const string EXPIRED = "expired";
        public const string GIFT = "gift";
        public const string GIFT_REDEEMED = "gift_redeemed";
        public const string PACK_OPEN = "pack_open";
        public const string RECOVERY_ATTEMPT = "recovery_attempt";
        public const string RECOVERY = "recovery";
        public const string TRADE = "trade";
        public const string PURCHASE = "purchase";
        public const string SANDBOX_PURCHASE = "sandbox_purchase";
        public const string RESTORE = "restore";
        public const string AUTO_PACK_OPEN = "auto_pack_open";
        public const string REAL_MONEY_AUTO_PACK_OPEN = "real_money_auto_pack_open";
        public const string REAL_MONEY_PACK_OPEN = "real_money_pack_open";
    }

    public static class RevenueModel
    {
        public const string BASE_GAME = "base_game";
        public const string PDLC = "pdlc";
        public const string MTX = "mtx";
        public const string SUBSCRIPTION = "subscription";
        public const string BUNDLE = "bundle";
        public const string VIRTUAL = "virtual";
    }

    public static class Status
    {
        public const string COMPLETE = "complete";
        public const string ERROR_STATUS = "error";
        public const string INPROGRESS = "inprogress";
        public const string INITIATED = "initiated";
        public const string CANCELED = "canceled";
        public const string RECEIPT_CONSUMED = "receipt_consumed";
        public const string RESTORED = "restored";
    }

    public static class AssetBalance
    {
        public const string PREMIUM = "premium";
        public const string GRIND = "grind";
        public const string REAL = "real";
        public const string CATEGORY = "category";
        public const string NAME = "name";
        public const string ID = "id";
        public const string QUANTITY = "quantity";
        public const string QUANTITY_INT = "quantity_int";
        public const string DURABLE = "durable";
        public const string CONSUMABLE = "consumable";
        public const string PACK = "pack";
        public const string ID_TYPE = "id_type";
        public const string GUID = "guid";
        public const string FP_ID = "fp_id";
        public const string OFFER_ID = "offer_id";
    }
}
