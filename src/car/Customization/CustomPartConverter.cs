using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Quor.Car;

/// <summary>Reads each saved part as the class that its "type" calls for. A null list reads as an empty one.</summary>
public sealed class CustomPartConverter : JsonConverter
{
    public override bool CanWrite => false;

    public override bool CanConvert(Type objectType) => objectType == typeof(List<CustomPartBase>);

    public override object ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer) =>
        reader.TokenType == JsonToken.Null ? [] : JArray.Load(reader).Select(ReadPart).ToList();

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        throw new NotSupportedException("Use default serialization.");

    private static CustomPartBase ReadPart(JToken element) =>
        (element as JObject)?["type"] is JValue { Value: nameof(PartType.Rims) }
            ? Json.FromToken<RimsCustomPart>(element)
            : Json.FromToken<CustomPart>(element);
}
