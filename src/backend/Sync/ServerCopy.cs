using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Quor.Backend;

/// <summary>The backend's copy of a customization: the device's record, wrapped in a change token and an active mark.</summary>
/// <param name="IsActive">False for what a delete leaves behind.</param>
/// <param name="Record">Without the backend's own keys.</param>
internal sealed record ServerCopy(string ChangeToken, bool IsActive, JObject Record)
{
    private static readonly string[] BackendKeys = [BackendJson.ChangeTokenKey, "lastModified", "isActive"];

    /// <summary>Null, after an error in the log, for a text that must not replace a design on this device.</summary>
    public static ServerCopy? Read(string carId, string text)
    {
        try
        {
            var json = Json.ParseObject(text);
            if (json.Text(BackendJson.ChangeTokenKey) is { } token && json["isActive"] is JValue { Value: bool isActive })
            {
                Array.ForEach(BackendKeys, key => json.Remove(key));
                if (!isActive || IsRecord(json))
                {
                    return new ServerCopy(token, isActive, json);
                }
            }
        }
        catch (Exception failure) when (failure is JsonException or FormatException or InvalidDataException)
        {
            // Its message is left out of the log: it can quote the text, and so the token.
        }

        Log.Error($"The backend's copy of the customization of {carId} is not a valid record");
        return null;
    }

    /// <summary>The record's first preview image, as a data URL.</summary>
    public static string? PreviewOf(JObject record) => (record["previews"] as JArray)?.FirstOrDefault().Text("base64Image");

    private static bool IsRecord(JObject json)
    {
        var slot = Json.FromToken<CarSlot>(json);
        if (!string.IsNullOrEmpty(slot.wrap))
        {
            Json.Parse<CarWrap>(CarWrap.Unpack(slot.wrap));
        }

        return slot.customization != null;
    }
}
