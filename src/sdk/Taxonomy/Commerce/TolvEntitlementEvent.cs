namespace Quor.Sdk;

public sealed class TolvEntitlementEvent : TolvEvent
{
    public TolvEntitlementEvent(
        string? tag, string? grantDate, string? status, long useCount, string? type, long entitlementId, long version,
        string? dateCreated, string? dateModified)
        : base("entitlement")
    {
        addRequiredParameterAsString("tag", tag);
        addRequiredParameterAsString("grant_date", grantDate);
        addRequiredParameterAsString("status", status);
        addParameterAsLong("use_count", useCount, allowZero: true);
        addRequiredParameterAsString("type", type);
        addParameterAsLong("entitlement_id", entitlementId, allowZero: true);
        addParameterAsLong("version", version, allowZero: true);
        addRequiredParameterAsString("date_created", dateCreated);
        addRequiredParameterAsString("date_modified", dateModified);
    }

    public void setExternalType(string? value) => addParameterAsString("external_type", value);
    public void setExternalId(long value) => addParameterAsLong("external_id", value, allowZero: true);
    public void setManagedLifecycle(bool value) => addParameterAsBool("managed_lifecycle", value, allowFalse: true);
    public void setConsumable(bool value) => addParameterAsBool("consumable", value, allowFalse: true);
    public void setBelmirPermissions(long value) => addParameterAsLong("belmir_permissions", value, allowZero: true);
    public void setDeviceId(string? value) => addParameterAsString("device_id", value);
    public void setProductId(string? value) => addParameterAsString("product_id", value);
    public void setProjectId(long value) => addParameterAsLong("project_id", value);
    public void setTerminationDate(string? value) => addParameterAsString("termination_date", value);
    public void setReasonCode(string? value) => addParameterAsString("reason_code", value);
    public void setPersona(long value) => addParameterAsLong("persona", value);
    public void setSource(string? value) => addParameterAsString("source", value);
    public void setGroupId(long value) => addParameterAsLong("group_id", value);
    public void setGroupName(string? value) => addParameterAsString("group_name", value);
    public void setProductCatalog(string? value) => addParameterAsString("product_catalog", value);
    public void setCreatedBy(string? value) => addParameterAsString("created_by", value);
    public void setModifiedBy(string? value) => addParameterAsString("modified_by", value);

    public static class Status
    {
        public const string GRANT = "grant";
        public const string UPDATE = "update";
        public const string DISABLE = "disable";
    }
}
