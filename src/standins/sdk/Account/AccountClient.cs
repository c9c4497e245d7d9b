using System.Net;
using System.Text;

namespace Quor.StandIns.Sdk;

/// <summary>The account service's answer; <c>Body</c> is empty on failure.</summary>
internal sealed record Reply(JsonObject Body, SdkError? Error = null, HttpStatusCode Status = default)
{
    public static implicit operator Reply(SdkError error) => new([], error);
}

/// <summary>Speaks to the account service. No code and no token ever goes into an error's reason.</summary>
internal sealed class AccountClient(SdkStandIn sdk)
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    public async Task<Reply> Post(string operation, JsonObject body, string? sessionToken = null)
    {
        if (sdk.Options.AccountService() is not { } service)
        {
            return SdkError.Halvo(HalvoCode.NotReady, "No account service is known");
        }

        if (service.Scheme != Uri.UriSchemeHttps && !service.IsLoopback)
        {
            return new SdkError(ErrorCode.InvalidArgument, "The account service must be reached by HTTPS");
        }

        using var request = new HttpRequestMessage(HttpMethod.Post, $"{service.AbsoluteUri.TrimEnd('/')}/account/{operation}");
        request.Content = new StringContent(body.ToJsonString(), Encoding.UTF8, "application/json");
        if (sessionToken is not null)
        {
            request.Headers.TryAddWithoutValidation("Authorization", sessionToken);
        }

        var response = new HttpResponse();
        await sdk.Get<Transport>().Exchange(request, response, Patience);
        return response.Error is { } error ? error : Interpret((HttpStatusCode)response.StatusCode, response.Text);
    }

    private static Reply Interpret(HttpStatusCode status, string text) => JsonText.ParseObject(text) switch
    {
        { } body when status == HttpStatusCode.OK => new Reply(body),
        { } body when body["code"] is JsonValue value && value.TryGetValue(out int code) =>
            new Reply([], SdkError.Halvo((HalvoCode)code, body.Text("reason")), status),
        _ when status >= HttpStatusCode.InternalServerError => SdkError.Halvo(HalvoCode.NotReady, "The account service is down"),
        _ => SdkError.Halvo(HalvoCode.InvalidResponse, $"The account service answered {(int)status} without a reason"),
    };
}
