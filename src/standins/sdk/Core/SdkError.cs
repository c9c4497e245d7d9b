namespace Quor.StandIns.Sdk;

internal enum ErrorCode
{
    Unexpected = 100,
    Unsupported = 102,
    NotAvailable = 103,
    InvalidArgument = 300,
    Oversize = 1004,
    Cancelled = 1005,
    InvalidResponse = 1006,
    Timeout = 1007,
    ConnectionError = 1010,
    None = int.MinValue,
}

internal enum HalvoCode
{
    NotReady = 100,
    InvalidResponse = 102,
    AccessDenied = 103,
    NameTooLong = 202,
    NameTooShort = 203,
    InvalidArgument = 301,
}

/// <summary>A failure. Success is no object: reference 0.</summary>
[Exports("Error", Release = "_Dispose")]
internal sealed class SdkError(ErrorCode code, string? reason, SdkError? cause = null, string? domain = "MosvelError") : SdkObject
{
    public string? Reason => reason;
    public SdkError? Cause => cause;
    public string? Domain => domain;

    internal ErrorCode Code => code;

    public static SdkError Error(ErrorCode code, string? reason) => new(code, reason);
    public static SdkError ErrorWithCause(ErrorCode code, string? reason, SdkError? cause) => new(code, reason, cause);
    public static bool isNull(SdkError? error) => error is null;
    public static ErrorCode getCode(SdkError? error) => error?.Code ?? ErrorCode.None;

    public static SdkError ErrorWithDomain(ErrorCode code, string? reason, SdkError? cause, string? domain) =>
        new(code, reason, cause, domain);

    internal static SdkError Halvo(HalvoCode code, string? reason) => new((ErrorCode)code, reason, domain: "HalvoError");

    internal static SdkError Unsupported(string what) => new(ErrorCode.Unsupported, $"{what} is not available on this device");
}
