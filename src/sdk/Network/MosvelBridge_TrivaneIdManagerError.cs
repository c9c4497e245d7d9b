namespace Quor.Sdk;

public static class MosvelBridge_TrivaneIdManagerError
{
    public enum Code
    {
        AUTHENTICATOR_CONFLICT = 5000,
        UNEXPECTED_LOGIN_STATE = 5001,
        INVALID_ID = 5002,
        MISSING_AUTHENTICATOR = 5003,
    }
}
