using Newtonsoft.Json.Linq;

namespace Quor.Tests;

/// <summary>What a host has heard from the view, and how it words what it says.</summary>
public sealed class HostInbox
{
    private const string Prefix = "@UnityMessage@";

    private readonly List<JObject> messages = [];

    /// <summary>The names in the order of arrival.</summary>
    public IEnumerable<string> Names => messages.Select(message => (string)message["name"]!);

    /// <summary>A message text. Texts, numbers and truth values travel as they are; a record travels as JSON text, as hosts send it.</summary>
    public static string Envelope(string name, object? data = null) => Prefix + Json.Compact(new
    {
        id = 1,
        seq = "",
        name,
        data = data is null or string or JToken || data.GetType().IsPrimitive ? data : Json.Compact(data),
    });

    public void Receive(string text)
    {
        if (text.StartsWith(Prefix, StringComparison.Ordinal))
        {
            messages.Add(Json.ParseObject(text[Prefix.Length..]));
        }
    }

    /// <summary>The data of every message of that name, oldest first.</summary>
    public List<JToken> All(string name) => [.. messages.Where(message => (string)message["name"]! == name).Select(message => message["data"]!)];

    public JToken Last(string name) =>
        All(name).LastOrDefault() ?? throw new Xunit.Sdk.XunitException($"No {name} among: {string.Join(", ", Names.Distinct())}");

    public void Clear() => messages.Clear();
}
