using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;
using Newtonsoft.Json.Linq;

namespace Quor.Platform;

/// <summary>
/// The one JSON dialect of host messages, stored files and bundles: keys are member names and are read without regard to case,
/// enumerations are names, dates stay text, and lines end in "\n" on every system. What cannot be read is a
/// <see cref="JsonException"/>.
/// </summary>
public static class Json
{
    public static readonly JsonSerializer Serializer = JsonSerializer.Create(new JsonSerializerSettings
    {
        Culture = CultureInfo.InvariantCulture,
        DateParseHandling = DateParseHandling.None,
        MetadataPropertyHandling = MetadataPropertyHandling.Ignore,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
        CheckAdditionalContent = true,
        Converters = { new StringEnumConverter(), new ComponentsConverter() },
    });

    public static string Compact(object? value) => Write(value, Formatting.None);

    public static string Indented(object? value) => Write(value, Formatting.Indented);

    /// <summary>Reads a whole text as one value. An empty text and <c>null</c> are failures.</summary>
    public static T Parse<T>(string? text)
    {
        using var reader = new JsonTextReader(new StringReader(text ?? ""));
        try
        {
            return Serializer.Deserialize<T>(reader) ?? throw new JsonSerializationException("A JSON value was expected.");
        }
        catch (Exception failure) when (failure is InvalidCastException or OverflowException or FormatException or ArgumentException)
        {
            throw new JsonSerializationException(failure.Message, failure);
        }
    }

    public static JObject ParseObject(string? text) =>
        Parse<JToken>(text) as JObject ?? throw new JsonSerializationException("A JSON object was expected.");

    public static JToken ToToken(object? value) => value == null ? JValue.CreateNull() : JToken.FromObject(value, Serializer);

    public static T FromToken<T>(JToken token) => Parse<T>(Compact(token));

    /// <summary>A deep copy of the stored members; run-time members are back at their defaults.</summary>
    public static T Clone<T>(T value) => Parse<T>(Compact(value));

    private static string Write(object? value, Formatting formatting)
    {
        using var text = new StringWriter(CultureInfo.InvariantCulture) { NewLine = "\n" };
        using var writer = new JsonTextWriter(text) { Formatting = formatting };
        Serializer.Serialize(writer, value);
        return text.ToString();
    }
}
