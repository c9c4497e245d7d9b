using System.Reflection;

namespace Quor.Backend;

/// <summary>
/// The addresses and secrets of an installation. Each secret is a setting of the build, which an environment variable of the
/// same name overrides.
/// </summary>
public sealed class BackendSettings
{
    /// <summary>The base URL of each environment, without a trailing slash.</summary>
    public required IReadOnlyDictionary<BaseAPI.Server, string> BaseUrls { get; init; }

    /// <summary>The access code of mock mode; null, the default, signs in through the SDK.</summary>
    public string? MockAccessCode { get; init; }

    public string MockEmail { get; init; } = Variable("PLOV_MOCK_EMAIL") ?? "mock.user@example.com";

    /// <summary>Given to the SDK with the client id.</summary>
    public string ClientSecret { get; init; } = Setting("PLOV_CLIENT_SECRET", "ClientSecret");

    /// <summary>Given to the SDK's default identity service.</summary>
    public string AnonymousSecret { get; init; } = Setting("PLOV_ANONYMOUS_SECRET", "AnonymousSecret");

    /// <summary>Only a backend started by the same run for its mock mode accepts it.</summary>
    public static string ConfiguredMockAccessCode() => Setting("PLOV_MOCK_ACCESS_CODE", "MockAccessCode");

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

    private static string Setting(string variable, string buildSetting) => Variable(variable)
        ?? typeof(BackendSettings).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .SingleOrDefault(metadata => metadata.Key == buildSetting)?.Value
        ?? throw new InvalidOperationException($"The build lacks its setting {buildSetting}.");
}
