using System.Security.Cryptography;

namespace Quor.Backend;

/// <summary>
/// The addresses and secrets of an installation, each taken from an environment variable. A secret that is not given is made
/// up for the run, which is all that the stand-ins need.
/// </summary>
public sealed class BackendSettings
{
    private const string LettersAndDigits = "abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789";

    /// <summary>The base URL of each environment, without a trailing slash.</summary>
    public required IReadOnlyDictionary<BaseAPI.Server, string> BaseUrls { get; init; }

    /// <summary>The access code of mock mode; null, the default, signs in through the SDK.</summary>
    public string? MockAccessCode { get; init; }

    public string MockEmail { get; init; } = Variable("PLOV_MOCK_EMAIL") ?? "mock.user@example.com";

    public string ClientSecret { get; init; } = Variable("PLOV_CLIENT_SECRET") ?? RandomText(80);

    public string AnonymousSecret { get; init; } = Variable("PLOV_ANONYMOUS_SECRET") ?? RandomText(40);

    public static string NewMockAccessCode() => Variable("PLOV_MOCK_ACCESS_CODE") ?? "mock_" + RandomText(34);

    /// <summary>The one URL for every environment.</summary>
    public static Dictionary<BaseAPI.Server, string> Everywhere(string url) =>
        Enum.GetValues<BaseAPI.Server>().ToDictionary(server => server, _ => CheckBaseUrl(url));

    /// <summary>For each environment, its variable (PLOV_BACKEND_QA and so on), or else the given URL.</summary>
    public static Dictionary<BaseAPI.Server, string> ConfiguredOr(string url) => Enum.GetValues<BaseAPI.Server>().ToDictionary(
        server => server,
        server => CheckBaseUrl(Variable($"PLOV_BACKEND_{server.ToString().ToUpperInvariant()}") ?? url));

    /// <summary>Access codes are sent to a base URL, so plain HTTP may not leave the machine.</summary>
    public static bool IsBaseUrl(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri is { UserInfo: "", Query: "", Fragment: "" }
        && (uri.Scheme == Uri.UriSchemeHttps || (uri.Scheme == Uri.UriSchemeHttp && uri.IsLoopback));

    private static string CheckBaseUrl(string url) => IsBaseUrl(url)
        ? new Uri(url).AbsoluteUri.TrimEnd('/')
        : throw new FormatException($"The backend address \"{url}\" is neither an HTTPS URL nor an HTTP URL on loopback.");

    private static string? Variable(string name) =>
        Environment.GetEnvironmentVariable(name) is { Length: > 0 } value ? value : null;

    private static string RandomText(int length) => RandomNumberGenerator.GetString(LettersAndDigits, length);
}
