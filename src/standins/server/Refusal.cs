using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Http;

namespace Quor.StandIns.Server;

/// <summary>Ends a request with a status of 400 or more. Its reason never quotes the request, which may hold a secret.</summary>
internal sealed class Refusal(int status, string reason, AccountError code = AccountError.InvalidRequest) : Exception(reason)
{
    public int Status => status;

    public JsonObject Body => new() { ["code"] = (int)code, ["reason"] = Message };

    public static Refusal BadRequest(string reason, AccountError code = AccountError.InvalidRequest) =>
        new(StatusCodes.Status400BadRequest, reason, code);

    public static Refusal Unauthorized(string reason) =>
        new(StatusCodes.Status401Unauthorized, reason, AccountError.AccessDenied);

    public static Refusal NotFound() => new(StatusCodes.Status404NotFound, "There is no such resource.");

    /// <summary>For what is stored but cannot be read, and must not be replaced by a fresh one.</summary>
    public static Refusal Unreadable(string reason) => new(StatusCodes.Status500InternalServerError, reason);

    public static Refusal TooManyAttempts() =>
        new(StatusCodes.Status429TooManyRequests, "Too many attempts.", AccountError.TooManyAttempts);
}

/// <summary>The codes in a refusal's body, which the SDK passes on to its caller.</summary>
internal enum AccountError
{
    InvalidRequest = 101,
    AccessDenied = 103,
    InvalidDateFormat = 302,
    InvalidEmailFormat = 303,
    InvalidDateOfBirth = 304,
    Underage = 305,
    TooManyAttempts = 307,
    InsufficientInfo = 309,
}
