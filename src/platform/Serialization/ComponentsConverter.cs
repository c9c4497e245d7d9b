/*
 * Converts through a table that gives each supported type its key letters and a pair of functions
 * to and from Vector4. Writing and reading both walk the key letters, using each letter's index as
 * the vector component, so the order of the letters must match that of the components.
 * Json.Serializer registers the converter for all JSON that passes through it.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Quor.Platform;

/// <summary>Writes vectors and colours as objects of their components: "x", "y", "z", "w" and "r", "g", "b", "a".</summary>
internal sealed class ComponentsConverter : JsonConverter
{
    private sealed record Shape(string Keys, Func<object, Vector4> Split, Func<Vector4, object> Join, bool IsWhole = false);

    /// <summary>
    /// Color32 travels as numbers scaled by 255: a stored 51 reaches Color.FromVector as 0.2.
    /// </summary>
    private static readonly Dictionary<Type, Shape> Shapes = new()
    {
        [typeof(Vector2)] = new("xy", v => ((Vector2)v).AsVector4(), v => v.AsVector2()),
        [typeof(Vector3)] = new("xyz", v => ((Vector3)v).AsVector4(), v => v.AsVector3()),
        [typeof(Vector4)] = new("xyzw", v => (Vector4)v, v => v),
        [typeof(Color)] = new("rgba", c => ((Color)c).ToVector(), v => Color.FromVector(v)),
        [typeof(Color32)] = new("rgba", c => ((Color32)c).ToColor().ToVector() * 255, v => Color32.Round(Color.FromVector(v / 255)), true),
    };

    public override bool CanConvert(Type objectType) => Shapes.ContainsKey(Nullable.GetUnderlyingType(objectType) ?? objectType);

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer)
    {
        // Json.NET writes null without calling the converter, and a boxed nullable reports its
        // underlying type, so the lookup needs no unwrapping.
        var shape = Shapes[value!.GetType()];
        var components = shape.Split(value);
        writer.WriteStartObject();
        for (var i = 0; i < shape.Keys.Length; i++)
        {
            writer.WritePropertyName(shape.Keys[i..(i + 1)]);
            // Rounds before the cast, which would otherwise cut 127.99999 down to 127.
            writer.WriteValue(shape.IsWhole ? (object)(int)MathF.Round(components[i]) : components[i]);
        }

        writer.WriteEndObject();
    }

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        var optionalOf = Nullable.GetUnderlyingType(objectType);
        var shape = Shapes[optionalOf ?? objectType];
        if (reader.TokenType == JsonToken.Null)
        {
            return optionalOf == null ? shape.Join(default) : null;
        }

        var members = JObject.Load(reader);
        var components = default(Vector4);
        for (var i = 0; i < shape.Keys.Length; i++)
        {
            // A missing or null member counts as 0, so {"x":1} read as a Vector3 gives (1, 0, 0),
            // and a colour without "a" gets alpha 0.
            components[i] = (float?)members.GetValue(shape.Keys[i..(i + 1)], StringComparison.OrdinalIgnoreCase) ?? 0;
        }

        return shape.Join(components);
    }
}
