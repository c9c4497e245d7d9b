namespace Quor.Sdk;

/// <summary>An authenticator's record of the user. Every accessor asks the SDK anew.</summary>
public sealed class MosvelBridge_UserInfo(nint reference = 0) : SdkHandle(reference, Native.dispose)
{
    private static readonly IEntries Native = Bridge.Bind<IEntries>();

    public bool IsNull() => Native.isNull(this);
    public string? GetPid() => Native.getPid(this);
    public string? GetUserId() => Native.getUserId(this);
    public string? GetUsername() => Native.getUsername(this);
    public string? GetDisplayName() => Native.getDisplayName(this);
    public string? GetEmail() => Native.getEmail(this);
    public string? GetDateOfBirth() => Native.getDateOfBirth(this);
    public string? GetAvatarUrl() => Native.getAvatarUrl(this);

    [Entries(MarshalUtility.CINTERFACE_LIB_NAME, "MosvelBridge_IdentityUserInfo_")]
    private interface IEntries
    {
        bool isNull(SdkHandle wrapper);
        string? getPid(SdkHandle wrapper);
        string? getUserId(SdkHandle wrapper);
        string? getUsername(SdkHandle wrapper);
        string? getDisplayName(SdkHandle wrapper);
        string? getEmail(SdkHandle wrapper);
        string? getDateOfBirth(SdkHandle wrapper);
        string? getAvatarUrl(SdkHandle wrapper);
        void dispose(nint reference);
    }
}
