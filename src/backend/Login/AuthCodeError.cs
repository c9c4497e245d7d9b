using Quor.Sdk;

namespace Quor.Backend;

/// <summary>The app's own error domain.</summary>
public static class InternalQuor_Error
{
    public const string ERROR_DOMAIN = "InternalQuor";

    public enum Code
    {
        /// <summary>The access code had expired by the time the backend answered.</summary>
        CODE_EXPIRED = 100001,
    }
}

/// <summary>Why there is no valid access code.</summary>
public sealed record AuthCodeError(int errorCode, string? errorDomain)
{
    public static readonly AuthCodeError Expired =
        new((int)InternalQuor_Error.Code.CODE_EXPIRED, InternalQuor_Error.ERROR_DOMAIN);

    public AuthCodeError(MosvelBridge_Error error)
        : this((int)error.GetCode(), error.GetDomain())
    {
    }

    /// <summary>Asking again may well succeed.</summary>
    public bool IsTransient => errorDomain switch
    {
        InternalQuor_Error.ERROR_DOMAIN => this == Expired,
        MosvelBridge_HalvoError.ERROR_DOMAIN => errorCode == (int)MosvelBridge_HalvoError.Code.SERVICE_NOT_READY,
        _ => (MosvelBridge_Error.Code)errorCode
            is MosvelBridge_Error.Code.NETWORK_UNREACHABLE
            or MosvelBridge_Error.Code.NETWORK_OPERATION_CANCELLED
            or MosvelBridge_Error.Code.NETWORK_TIMEOUT
            or MosvelBridge_Error.Code.NETWORK_CONNECTION_ERROR,
    };
}
