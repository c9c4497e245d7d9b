namespace Quor.StandIns.Sdk;

// The records of an anonymous user, of whom little is known. None of them expires.

[Exports("IdentityUserInfo", Release = "_dispose")]
internal sealed class UserInfo(string pid) : SdkObject
{
    public string Pid => pid;
    public string UserId => pid;
    public string? Username => null;
    public string? DisplayName => null;
    public string? Email => null;
    public string? DateOfBirth => null;
    public string? AvatarUrl => null;

    public static bool isNull(UserInfo? record) => record is null;
}

[Exports("IdentityPidInfo", Release = "_dispose")]
internal sealed class PidInfo(string pid, string authenticator) : SdkObject
{
    public string Pid => pid;
    public string AnonymousPid => pid;
    public string Strength => "WEAK";
    public string Status => "ACTIVE";
    public string RegistrationSource => authenticator;
    public string AuthenticationSource => authenticator;
    public string? DateOfBirth => null;
    public string? Country => null;
    public string? Language => null;
    public string? Locale => null;
    public string? ReasonCode => null;
    public string? TermsOfServiceVersion => null;
    public string? DateCreated => null;
    public string? DateModified => null;
    public string? LastAuthenticationDate => null;
    public double ExpiryTime => 0;

    public static bool isNull(PidInfo? record) => record is null;
}

[Exports("IdentityPersona", Release = "_dispose")]
internal sealed class PersonaInfo(string pid, string authenticator) : SdkObject
{
    private const int Active = 2;
    private const int ToNoOne = 1;

    public long PersonaId => Convert.ToInt64(pid[..15], fromBase: 16);
    public string Pid => pid;
    public string Name => pid;
    public string NamespaceName => authenticator;
    public int Status => Active;
    public int StatusReasonCode => 0;
    public int ShowPersona => ToNoOne;
    public string? DisplayName => null;
    public string? DateCreated => null;
    public string? LastAuthenticated => null;
    public double ExpiryTime => 0;

    public static bool isNull(PersonaInfo? record) => record is null;
    public bool isVisible() => false;
}
