using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Quor.DevTools;

/// <summary>Reads the first preview picture of a design record, whose "previews" are objects holding a data URL.</summary>
public static class PreviewImage
{
    /// <summary>The picture's bytes; null when the record is no JSON or has no readable preview.</summary>
    public static byte[]? FirstOf(string record)
    {
        try
        {
            var previews = JObject.Parse(record)["previews"] as JArray;
            return previews is [JObject first, ..] && (string?)first["base64Image"] is { } url ? Base64Content.Parse(url).FileContents is { Length: > 0 } bytes ? bytes : null : null;
        }
        catch (Exception failure) when (failure is JsonException or FormatException or InvalidCastException or ArgumentException)
        {
            return null;
        }
    }
}
