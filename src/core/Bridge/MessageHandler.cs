using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Quor.Core;

/// <summary>A message that has arrived. All handlers get the same one and only read it.</summary>
/// <param name="data">Null when the key is absent.</param>
public sealed record MessageHandler(int id, string seq, string name, JToken? data)
{
    /// <exception cref="JsonException">The text is not one whole envelope.</exception>
    public static MessageHandler Deserialize(string text)
    {
        var envelope = Json.ParseObject(text);
        return new MessageHandler(Id(), Text("seq"), Text("name"), envelope["data"]);

        // The envelope is read as it is written: unlike data, an id of 1.5 or "7" or a name of 5 is no message at all.
        int Id() => envelope["id"] is JValue { Type: JTokenType.Integer, Value: long id } && id is >= int.MinValue and <= int.MaxValue
            ? (int)id
            : throw WrongType("id");

        string Text(string key) => envelope[key] is JValue { Type: JTokenType.String, Value: string text } ? text : throw WrongType(key);

        static JsonSerializationException WrongType(string key) => new($"\"{key}\" is missing or of the wrong type.");
    }

    /// <summary>A local message. The text is not parsed, so a JSON document in it arrives as text, as the host's do.</summary>
    public static MessageHandler CreateMockMessage(string name, string? dataString) => new(-1, "-1", name, new JValue(dataString));

    /// <summary>
    /// The data as a bool, an int, a float, a text (null for JSON null) or a <see cref="JToken"/>. When it does not fit, the
    /// handler's reaction ends here; so does it for a float that is not finite, which no message can mean.
    /// </summary>
    public T getData<T>() => TryConvert<T>(data, out var value)
        ? value
        : throw new JsonSerializationException($"The data is missing or is not {Expected<T>()}.");

    /// <summary>Structured data, which the host sends as JSON text inside a text.</summary>
    public T ParseData<T>() => Json.Parse<T>(getData<string>());

    /// <summary>Answers this message.</summary>
    public void send(object? data) => UnityMessageManager.Instance.SendEnvelope(id, UnityMessageManager.ReplySeq, name, data);

    /// <summary>How the log names what a handler wanted: the host's developers read it, and think in JSON.</summary>
    private static string Expected<T>() => Type.GetTypeCode(typeof(T)) switch
    {
        TypeCode.Boolean => "true or false",
        TypeCode.Int32 or TypeCode.Int64 => "a whole number",
        TypeCode.Single or TypeCode.Double => "a number",
        TypeCode.String => "a text",
        _ => "JSON of the right shape",
    };

    private static bool TryConvert<T>(JToken? token, out T value)
    {
        try
        {
            value = token switch
            {
                T whole => whole,

                // The library's own reading takes a comma for a thousands separator, and so "0,25" for 25.
                JValue { Type: JTokenType.String } text when typeof(T) == typeof(float) =>
                    (T)(object)float.Parse((string)text!, NumberStyles.Float, CultureInfo.InvariantCulture),
                JValue single => single.ToObject<T>()!,
                _ => throw new InvalidCastException(),
            };
            return value is not float number || float.IsFinite(number);
        }
        catch (Exception failure) when (failure is InvalidCastException or ArgumentException or FormatException or OverflowException)
        {
            value = default!;
            return false;
        }
    }
}
