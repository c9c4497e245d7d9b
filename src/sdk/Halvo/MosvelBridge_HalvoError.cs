namespace Quor.Sdk;

/// <summary>The domain and the codes of the identity module's errors.</summary>
public static class MosvelBridge_HalvoError
{
    public const string ERROR_DOMAIN = "HalvoError";

    public enum Code
    {
        SERVICE_NOT_READY = 100,
        INVALID_SERVER_REQUEST = 101,
        INVALID_SERVER_RESPONSE = 102,
        ACCESS_DENIED = 103,
        DISPLAY_NAME_DUPLICATE = 201,
        DISPLAY_NAME_TOO_LONG = 202,
        DISPLAY_NAME_TOO_SHORT = 203,
        DISPLAY_NAME_NOT_ALLOWED = 204,
        INVALID_ARGUMENT = 301,
        INVALID_DATE_FORMAT = 302,
        INVALID_EMAIL_FORMAT = 303,
        INVALID_DOB = 304,
        USER_UNDERAGE = 305,
        SEND_CODE_FAILED = 306,
        TOO_MANY_ATTEMPTS = 307,
        INVALID_PHONE_NUBER = 308,
        INSUFFICIENT_INFO = 309,
    }
}
