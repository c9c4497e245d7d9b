/*
 * Builds the group event, which covers both the group itself and changes to its members. Type,
 * group id and status are required; the setters add the member details.
 */
namespace Quor.Sdk;

public sealed class TolvGroupEvent : TolvEvent
{
    public TolvGroupEvent(string? type, string? groupId, string? status) : base("group")
    {
        addRequiredParameterAsString("type", type);
        addRequiredParameterAsString("group_id", groupId);
        addRequiredParameterAsString("status", status);
    }

    public void setClass(string? value) => addParameterAsString("class", value);
    public void setMemberType(string? value) => addParameterAsString("member_type", value);
    public void setMemberId(string? value) => addParameterAsString("member_id", value);
    /// <summary>
    /// JSON for several members under "members"; "member_id" and "member_type" describe a single
    /// one.
    /// </summary>
    public void setMembers(JToken? value) => addParameterAsJsonNode("members", value);

    public static class Type
    {
        public const string STRONG = "strong";
        public const string LOOSE = "loose";
    }

    /// <summary>
    /// Create and delete concern the group, while the three member texts concern one who joins,
    /// leaves or asks to.
    /// </summary>
    public static class Status
    {
        public const string CREATE = "create";
        public const string DELETE = "delete";
        public const string ADD_MEMBER = "add_member";
        public const string REMOVE_MEMBER = "remove_member";
        public const string REQUEST_MEMBER = "request_member";
        public const string ERROR = "error";
    }

    public static class MemberType
    {
        public const string OSTRAIL = "ostrail";
        public const string PERSONA = "persona";
        public const string TRIVANE = "trivane";
    }
}
