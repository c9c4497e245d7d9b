/*
 * Wraps a native error behind a handle and asks the native side for each property at the time of
 * the call. The public constructors first have the native side make the error, then pass its
 * reference to the primary constructor, which hands it to SdkHandle together with the native
 * release function. Nothing but the handle is kept in the object.
 */
namespace Quor.Sdk;

/// <summary>
/// The outcome of an SDK call. It is never absent: success is an error whose <see cref="IsNull"/> is true, and only a
/// failure has a code, a domain and a reason.
/// </summary>
public sealed class MosvelBridge_Error(nint reference = 0) : SdkHandle(reference, Native.Dispose)
{
    private static readonly IEntries Native = Bridge.Bind<IEntries>();

    /// <summary>The general codes. A component with a domain of its own has its own table.</summary>
    public enum Code
    {
        /// <summary>
        /// Zero is also the enum's default, so a code that was never set reads as unknown and not
        /// as success.
        /// </summary>
        UNKNOWN = 0,
        SYSTEM_UNEXPECTED = 100,
        NOT_READY = 101,
        UNSUPPORTED = 102,
        NOT_AVAILABLE = 103,
        NOT_IMPLEMENTED = 104,
        INVALID_ARGUMENT = 300,
        MISSING_CALLBACK = 301,
        NETWORK_UNSUPPORTED_CONNECTION_TYPE = 1001,
        NETWORK_NO_CONNECTION = 1002,
        NETWORK_UNREACHABLE = 1003,
        NETWORK_OVERSIZE_DATA = 1004,
        NETWORK_OPERATION_CANCELLED = 1005,
        NETWORK_INVALID_SERVER_RESPONSE = 1006,
        NETWORK_TIMEOUT = 1007,
        NETWORK_CONNECTION_ERROR = 1010,
        TRIVANE_SERVER_FULL = 2001,
        TRIVANE_GET_DIRECTION_TIMED_OUT = 2002,
        TRIVANE_GET_ZORP_DEVICE_ID_FAILURE = 2003,
        TRIVANE_VALIDATE_ZORP_DEVICE_ID_FAILURE = 2004,
        TRIVANE_GET_ANONYMOUS_ID_FAILURE = 2005,
        TRIVANE_ENVIRONMENT_UPDATE_FAILURE = 2006,
        TRIVANE_PURCHASE_VERIFICATION_FAILURE = 2007,
        TRIVANE_GET_NONCE_FAILURE = 2008,
        /// <summary>
        /// Lies far below the other codes, so it cannot be taken for one of them, zero included.
        /// </summary>
        NOT_A_ERROR = int.MinValue,
    }

    public MosvelBridge_Error(Code code, string? reason) : this(Native.Error(code, reason))
    {
    }

    public MosvelBridge_Error(Code code, string? reason, MosvelBridge_Error cause)
        : this(Native.ErrorWithCause(code, reason, cause))
    {
    }

    public MosvelBridge_Error(Code code, string? reason, MosvelBridge_Error cause, string? domain)
        : this(Native.ErrorWithDomain(code, reason, cause, domain))
    {
    }

    public bool IsNull() => Native.isNull(this);
    public Code GetCode() => Native.getCode(this);
    public string? GetReason() => Native.getReason(this);
    /// <summary>
    /// Gives a handle even when there is no cause, so test it with IsNull and not against null.
    /// Dispose it after use, as ToString does.
    /// </summary>
    public MosvelBridge_Error GetCause() => Native.getCause(this);
    public string? GetDomain() => Native.getDomain(this);

    public override string ToString()
    {
        // Printing a cause calls its own ToString, so the whole chain is written out until a cause
        // is null. For example, a timeout with domain "D", reason "slow" and no cause gives
        // "D(NETWORK_TIMEOUT): slow Cause: null". A code without a name in the enum is printed as
        // its number.
        using var cause = GetCause();
        return $"{GetDomain()}({GetCode()}): {GetReason()} Cause: {(cause.IsNull() ? "null" : cause)}";
    }

    [Entries(MarshalUtility.CINTERFACE_LIB_NAME, "MosvelBridge_Error_")]
    private interface IEntries
    {
        nint Error(Code code, string? reason);
        nint ErrorWithCause(Code code, string? reason, MosvelBridge_Error cause);
        nint ErrorWithDomain(Code code, string? reason, MosvelBridge_Error cause, string? domain);
        bool isNull(SdkHandle errorWrapper);
        Code getCode(SdkHandle errorWrapper);
        string? getReason(SdkHandle errorWrapper);
        MosvelBridge_Error getCause(SdkHandle errorWrapper);
        string? getDomain(SdkHandle errorWrapper);
        /// <summary>
        /// Takes the bare reference and not a handle, because SdkHandle is given this method to
        /// release the reference with.
        /// </summary>
        void Dispose(nint reference);
    }
}
