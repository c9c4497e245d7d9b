using System.Collections;
using Newtonsoft.Json;

namespace Quor.Sdk;

// Between JSON and plain values: texts, lists and dictionaries.
public static partial class MarshalUtility
{
    public static object? ConvertJsonToObject(JToken? value) => value switch
    {
        JArray array => ConvertJsonToList(array),
        JObject members => ConvertJsonToDictionary(members),
        JValue { Value: not null } => CompactJson.TextOf(value),
        _ => null,
    };

    public static List<object?> ConvertJsonToList(JArray? array) => array?.Select(ConvertJsonToObject).ToList() ?? [];

    public static Dictionary<string, object?> ConvertJsonToDictionary(JObject? members) =>
        members?.Properties().ToDictionary(member => member.Name, member => ConvertJsonToObject(member.Value)) ?? [];

    public static JToken? ConvertObjectToJson(object? value) => value switch
    {
        null => null,
        IList list => ConvertListToJson(list),
        IDictionary<string, object?> dictionary => ConvertDictionaryToJson(dictionary),
        int or float or double or bool or string => new JValue(value),
        _ => throw new ArgumentException("Unknown value in dictionary: " + value),
    };

    public static JArray ConvertListToJson(IList? list) => new(list?.Cast<object?>().Select(ConvertObjectToJson) ?? []);

    public static JObject ConvertDictionaryToJson(IDictionary<string, object?>? dictionary) =>
        new(dictionary?.Select(pair => new JProperty(pair.Key, ConvertObjectToJson(pair.Value))) ?? []);

    /// <summary>The JSON value of a text of the SDK, with dates left as text; null for an empty one.</summary>
    internal static JToken? ParseJson(string? text)
    {
        if (string.IsNullOrWhiteSpace(text))
        {
            return null;
        }

        using var reader = new JsonTextReader(new StringReader(text)) { DateParseHandling = DateParseHandling.None };
        return JToken.Load(reader);
    }

    /// <summary>The same, and null too for a text that is no JSON: an outcome must arrive even when its data is bad.</summary>
    internal static JToken? TryParseJson(string? text)
    {
        try
        {
            return ParseJson(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>The members of a JSON object text as plain values; empty for any other text.</summary>
    internal static Dictionary<string, object?> ParseMembers(string? text) =>
        ConvertJsonToDictionary(TryParseJson(text) as JObject);
}
