namespace Quor.Sdk;

/// <summary>One persona of an authenticator's account. Enumerations arrive unchecked, as the SDK gives them.</summary>
public sealed class MosvelBridge_Persona(nint reference = 0) : SdkHandle(reference, Native.dispose)
{
    private static readonly IEntries Native = Bridge.Bind<IEntries>();

    public enum Status
    {
        PERSONA_STATUS_NONE,
        PERSONA_STATUS_PENDING,
        PERSONA_STATUS_ACTIVE,
        PERSONA_STATUS_DEACTIVATED,
        PERSONA_STATUS_DISABLED,
        PERSONA_STATUS_DELETED,
        PERSONA_STATUS_BANNED,
    }

    public enum StatusReasonCodes
    {
        PERSONA_STATUS_REASON_CODES_NONE,
        PERSONA_STATUS_REASON_CODES_ONE,
        PERSONA_STATUS_REASON_CODES_REACTIVATED_CUSTOMER,
        PERSONA_STATUS_REASON_CODES_INVALID_EMAIL,
        PERSONA_STATUS_REASON_CODES_PRIVACY_POLICY,
        PERSONA_STATUS_REASON_CODES_PARENTS_REQUEST,
        PERSONA_STATUS_REASON_CODES_SUSPENDED_MISCONDUCT_GENERAL,
        PERSONA_STATUS_REASON_CODES_SUSPENDED_MISCONDUCT_HARASSMENT,
        PERSONA_STATUS_REASON_CODES_SUSPENDED_MISCONDUCT_MACROING,
        PERSONA_STATUS_REASON_CODES_SUSPENDED_MISCONDUCT_EXPLOITATION,
        PERSONA_STATUS_REASON_CODES_SUSPENDED_FRAUD,
        PERSONA_STATUS_REASON_CODES_CUSTOMER_OPT_OUT,
        PERSONA_STATUS_REASON_CODES_CUSTOMER_UNDER_AGE,
        PERSONA_STATUS_REASON_CODES_EMAIL_CONFIRMATION_REQUIRED,
        PERSONA_STATUS_REASON_CODES_MISTYPED_ID,
        PERSONA_STATUS_REASON_CODES_ABUSED_ID,
        PERSONA_STATUS_REASON_CODES_DEACTIVATED_EMAIL_LINK,
        PERSONA_STATUS_REASON_CODES_DEACTIVATED_CS,
        PERSONA_STATUS_REASON_CODES_CLAIMED_BY_TRUE_OWNER,
        PERSONA_STATUS_REASON_CODES_BANNED,
        PERSONA_STATUS_REASON_CODES_DEACTIVATED_AFFILIATE,
    }

    public enum PrivacyLevel
    {
        PERSONA_PRIVACY_LEVEL_NONE,
        PERSONA_PRIVACY_LEVEL_NO_ONE,
        PERSONA_PRIVACY_LEVEL_EVERYONE,
        PERSONA_PRIVACY_LEVEL_FRIENDS,
        PERSONA_PRIVACY_LEVEL_FRIENDS_OF_FRIENDS,
    }

    public bool IsNull() => Native.isNull(this);
    public long GetPersonaId() => Native.getPersonaId(this);
    public string? GetPid() => Native.getPid(this);
    public string? GetDisplayName() => Native.getDisplayName(this);
    public string? GetName() => Native.getName(this);
    public string? GetNamespaceName() => Native.getNamespaceName(this);
    public string? GetDateCreated() => Native.getDateCreated(this);
    public string? GetLastAuthenticated() => Native.getLastAuthenticated(this);
    public bool IsVisible() => Native.isVisible(this);
    public Status GetStatus() => Native.getStatus(this);
    public StatusReasonCodes GetStatusReasonCode() => Native.getStatusReasonCode(this);
    public PrivacyLevel GetShowPersona() => Native.getShowPersona(this);
    public double GetExpiryTime() => Native.getExpiryTime(this);

    [Entries(MarshalUtility.CINTERFACE_LIB_NAME, "MosvelBridge_IdentityPersona_")]
    private interface IEntries
    {
        bool isNull(SdkHandle wrapper);
        long getPersonaId(SdkHandle wrapper);
        string? getPid(SdkHandle wrapper);
        string? getDisplayName(SdkHandle wrapper);
        string? getName(SdkHandle wrapper);
        string? getNamespaceName(SdkHandle wrapper);
        string? getDateCreated(SdkHandle wrapper);
        string? getLastAuthenticated(SdkHandle wrapper);
        bool isVisible(SdkHandle wrapper);
        Status getStatus(SdkHandle wrapper);
        StatusReasonCodes getStatusReasonCode(SdkHandle wrapper);
        PrivacyLevel getShowPersona(SdkHandle wrapper);
        double getExpiryTime(SdkHandle wrapper);
        void dispose(nint reference);
    }
}
