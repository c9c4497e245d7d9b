namespace Quor.Sdk;

public sealed class TolvInventoryEvent : TolvEvent
{
    public TolvInventoryEvent(JToken? assets) : base("inventory")
    {
        addParameterAsJsonNode("assets", assets, allowNull: true);
    }

    public void setPlayerIds(TextMap? value) => addParameterAsStringMap("playerid", value, allowEmpty: true);

    public static class Assets
    {
        public const string PREMIUM = "premium";
        public const string GRIND = "grind";
        public const string CATEGORY = "category";
        public const string NAME = "name";
        public const string ID = "id";
        public const string QUANTITY = "quantity";
        public const string DURABLE = "durable";
        public const string CONSUMABLE = "consumable";
        public const string PACK = "pack";
        public const string ID_TYPE = "id_type";
        public const string GUID = "guid";
        public const string FP_ID = "fp_id";
        public const string OFFER_ID = "offer_id";
    }
}
