using System.Globalization;
using System.Text;

namespace Quor.Sdk;

/// <summary>JSON as the SDK reads it: no blanks, numbers to 15 digits, and only the escapes that JSON demands.</summary>
internal static class CompactJson
{
    public static string Write(JToken? value) => value switch
    {
        JObject members => WriteObject(members),
        JArray items => $"[{string.Join(',', items.Select(Write))}]",
        JValue { Type: JTokenType.Boolean } => (bool)value ? "true" : "false",
        JValue { Type: JTokenType.Integer or JTokenType.Float } => double.IsFinite((double)value) ? TextOf(value) : "null",
        JValue { Value: not null } => Quote(TextOf(value)),
        _ => "null",
    };

    public static string WriteObject(IEnumerable<KeyValuePair<string, JToken?>> members) =>
        $"{{{string.Join(',', members.Select(member => $"{Quote(member.Key)}:{Write(member.Value)}"))}}}";

    /// <summary>A string's content, a number's digits, "True" or "False"; empty for anything else.</summary>
    public static string TextOf(JToken? value) => value switch
    {
        JValue { Type: JTokenType.Float } => ((double)value).ToString("G15", CultureInfo.InvariantCulture),
        JValue plain => plain.ToString(CultureInfo.InvariantCulture),
        _ => "",
    };

    public static bool IsNull(JToken? value) => value is null or JValue { Value: null };

    private static string Quote(string text)
    {
        var quoted = new StringBuilder("\"");
        foreach (var character in text)
        {
            _ = character switch
            {
                '"' or '\\' => quoted.Append('\\').Append(character),
                '\b' => quoted.Append(@"\b"),
                '\f' => quoted.Append(@"\f"),
                '\n' => quoted.Append(@"\n"),
                '\r' => quoted.Append(@"\r"),
                '\t' => quoted.Append(@"\t"),
                < ' ' => quoted.Append($@"\u{(int)character:X4}"),
                _ => quoted.Append(character),
            };
        }

        return quoted.Append('"').ToString();
    }
}
