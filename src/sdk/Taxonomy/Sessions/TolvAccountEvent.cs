/*
 * Builds the account event: the constructor writes type and account type, and the setters add
 * further parameters one by one afterwards. Type and Metadata hold ready texts, but the
 * constructor and setMetadata take whatever they are given, so a misspelt value isn't caught here.
 */
namespace Quor.Sdk;

public sealed class TolvAccountEvent : TolvEvent
{
    public TolvAccountEvent(string? type, string? accountType) : base("account")
    {
        addRequiredParameterAsString("type", type);
        // Not required, and the one string here that asks for empty text to be allowed; setSource
        // and setReason leave that flag at its default.
        addParameterAsString("account_type", accountType, allowEmpty: true);
    }

    public void setSource(string? value) => addParameterAsString("source", value);
    public void setReason(string? value) => addParameterAsString("reason", value);
    public void setDuration(uint value) => addParameterAsUInt("duration", value);
    public void setMetadata(JToken? value) => addParameterAsJsonNode("metadata", value);
    /// <summary>
    /// A map of texts under the short key "acntid", unlike metadata, which can be any JSON.
    /// </summary>
    public void setAccountIds(TextMap? value) => addParameterAsStringMap("acntid", value);
    public void setLoadTime(uint value) => addParameterAsUInt("ldur", value);

    public static class Type
    {
        public const string CREATE = "create";
        public const string SUSPEND = "suspend";
        public const string BAN = "ban";
        /// <summary>
        /// The text sent is "delete"; only the C# name carries the suffix.
        /// </summary>
        public const string DELETE_TYPE = "delete";
        public const string REACTIVATE = "reactivate";
        public const string SANCTION = "sanction";
        public const string FLAG = "flag";
        public const string VALIDATE = "validate";
        public const string ACTIVE = "active";
        public const string VOLATILE = "volatile";
        public const string PENDING = "pending";
        public const string DEACTIVATED = "deactivated";
        public const string DISABLED = "disabled";
        public const string TENTATIVE = "tentative";
        public const string CHILD_PENDING = "child_pending";
        public const string CHILD_APPROVED = "child_approved";
        public const string INCOMPLETE = "incomplete";
        public const string INCOMPLETE_PHONE = "incomplete_phone";
    }

    public static class Metadata
    {
        public const string METHOD_NAME = "method_name";
        public const string DESCRIPTION = "description";
        public const string OWNER = "owner";
        public const string METHOD_PARAM = "method_param";
    }
}
