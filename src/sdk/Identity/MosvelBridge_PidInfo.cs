namespace Quor.Sdk;

/// <summary>An authenticator's record of the account behind the user.</summary>
public sealed class MosvelBridge_PidInfo(nint reference = 0) : SdkHandle(reference, Native.dispose)
{
    private static readonly IEntries Native = Bridge.Bind<IEntries>();

    public bool IsNull() => Native.isNull(this);
    public string? GetPid() => Native.getPid(this);
    public string? GetStrength() => Native.getStrength(this);
    public string? GetDateOfBirth() => Native.getDateOfBirth(this);
    public string? GetCountry() => Native.getCountry(this);
    public string? GetLanguage() => Native.getLanguage(this);
    public string? GetLocale() => Native.getLocale(this);
    public string? GetStatus() => Native.getStatus(this);
    public string? GetReasonCode() => Native.getReasonCode(this);
    public string? GetTermsOfServiceVersion() => Native.getTermsOfServiceVersion(this);
    public string? GetDateCreated() => Native.getDateCreated(this);
    public string? GetDateModified() => Native.getDateModified(this);
    public string? GetLastAuthenticationDate() => Native.getLastAuthenticationDate(this);
    public string? GetRegistrationSource() => Native.getRegistrationSource(this);
    public string? GetAuthenticationSource() => Native.getAuthenticationSource(this);
    public string? GetAnonymousPid() => Native.getAnonymousPid(this);
    public double GetExpiryTime() => Native.getExpiryTime(this);

    [Entries(MarshalUtility.CINTERFACE_LIB_NAME, "MosvelBridge_IdentityPidInfo_")]
    private interface IEntries
    {
        bool isNull(SdkHandle wrapper);
        string? getPid(SdkHandle wrapper);
        string? getStrength(SdkHandle wrapper);
        string? getDateOfBirth(SdkHandle wrapper);
        string? getCountry(SdkHandle wrapper);
        string? getLanguage(SdkHandle wrapper);
        string? getLocale(SdkHandle wrapper);
        string? getStatus(SdkHandle wrapper);
        string? getReasonCode(SdkHandle wrapper);
        string? getTermsOfServiceVersion(SdkHandle wrapper);
        string? getDateCreated(SdkHandle wrapper);
        string? getDateModified(SdkHandle wrapper);
        string? getLastAuthenticationDate(SdkHandle wrapper);
        string? getRegistrationSource(SdkHandle wrapper);
        string? getAuthenticationSource(SdkHandle wrapper);
        string? getAnonymousPid(SdkHandle wrapper);
        double getExpiryTime(SdkHandle wrapper);
        void dispose(nint reference);
    }
}
