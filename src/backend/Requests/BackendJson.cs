using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Quor.Backend;

/// <summary>Reads what the backend and the host send. It may hold change tokens, which never reach the log.</summary>
internal static class BackendJson
{
    public const string ChangeTokenKey = "changeToken";

    /// <summary>False after an error in the log. The parser's own message is left out, since it can quote the text.</summary>
    public static bool TryRead<T>(string? text, string what, [NotNullWhen(true)] out T? value)
    {
        try
        {
            value = Json.Parse<T>(text)!;
            return true;
        }
        catch (JsonException)
        {
            Log.Error($"Cannot read {what}: it is not JSON of the expected form");
            value = default;
            return false;
        }
    }

    /// <summary>The member's value as text; null when it is absent, null, an object or an array.</summary>
    public static string? Text(this JToken? json, string key) => (json as JObject)?[key] is JValue value ? (string?)value : null;

    public static string? ChangeToken(this RequestResponse response) =>
        TryRead<JObject>(response.text, "the backend's answer", out var answer) ? answer.Text(ChangeTokenKey) : null;

    /// <summary>The answer as it may be logged.</summary>
    public static string WithoutToken(this RequestResponse response)
    {
        try
        {
            var answer = Json.ParseObject(response.text);
            var tokens = answer.Descendants().OfType<JProperty>().Where(member => NamesToken(member.Name)).ToList();
            tokens.ForEach(member => member.Remove());
            return Json.Compact(answer);
        }
        catch (JsonException)
        {
            // In any other text from outside, there is no telling where a token is.
            var isLocal = response.responseCode == RequestResponse.REQUEST_FAILED_LOCAL;
            return isLocal ? response.text : $"({response.data.Length} bytes)";
        }
    }

    private static bool NamesToken(string key) => key.Contains("token", StringComparison.OrdinalIgnoreCase);
}
