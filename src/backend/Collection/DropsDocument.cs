using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Quor.Backend;

/// <summary>The backend's list of drops, and its cars as collection items that know nothing of this device yet.</summary>
public sealed record DropsDocument(DropMetaData[] Drops, CarCollectionItem[] Cars)
{
    /// <summary>Null, after an error in the log, for a text that is not a whole drops document.</summary>
    public static DropsDocument? Read(string text)
    {
        try
        {
            var drops = Objects(Json.ParseObject(text)["cardrops"] ?? throw new JsonException("It has no \"cardrops\"."));
            return new DropsDocument([.. drops.Select(ReadDrop)], [.. drops.SelectMany(ReadCars)]);
        }
        catch (JsonException failure)
        {
            Log.Error("Cannot read the drops document", failure);
            return null;
        }
    }

    private static DropMetaData ReadDrop(JObject drop, int position) => new()
    {
        Drop = position,
        Title = drop.Text("title"),
        ReleaseDate = drop.Text("releaseDate"),
        Preview = drop["preview"] is JObject preview ? Json.FromToken<DropPreviewData>(preview) : default,
    };

    private static IEnumerable<CarCollectionItem> ReadCars(JObject drop, int position) =>
        drop["cars"] is { Type: not JTokenType.Null } cars
            ? Objects(cars).Select(Json.FromToken<CarDropItem>).Where(HasUsableId).Select(car => NewItem(car, position))
            : [];

    private static CarCollectionItem NewItem(CarDropItem car, int drop) => new()
    {
        CarDropItem = car,
        CardropId = drop,
        Id = car.Id,
        ChecksumOnServer = car.AssetBundle.Android.Checksum?.Trim('"', ' ', '\t'),
    };

    /// <summary>The id becomes part of file names.</summary>
    private static bool HasUsableId(CarDropItem car)
    {
        var usable = SafePath.IsPlainFileName(car.Id);
        if (!usable)
        {
            Log.Error($"The car \"{car.Id}\" is left out of the collection: its id is not a plain file name");
        }

        return usable;
    }

    private static JObject[] Objects(JToken list) => list is JArray array && array.All(element => element is JObject)
        ? [.. array.Cast<JObject>()]
        : throw new JsonException($"\"{list.Path}\" is not a list of objects.");
}
