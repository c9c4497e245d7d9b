namespace Quor.Sdk;

/// <summary>The domain and the codes of the authenticators' errors.</summary>
public static class MosvelBridge_IdentityError
{
    public const string DOMAIN = "MosvelIdentityError";

    public enum Code : uint
    {
        USER_CANCELLED = 100,
        UNAUTHENTICATED = 1001,
        SESSION_EXPIRED = 1002,
        INVALID_LOGIN_PARAMETERS = 1003,
        REFRESH_USER_INFO_FROM_FIRST_PARTY = 1101,
        REFRESH_USER_INFO_FROM_PID_INFO = 1102,
        INVALID_REQUEST = 2001,
        INVALID_OAUTH_INFO = 2002,
        UNKNOWN = uint.MaxValue,
    }
}
