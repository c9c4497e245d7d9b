/*
 * Downloads the user's gallery in a coroutine, on authentication or on request, and replaces the
 * saved list with it as a whole. AwardedItemsUpdated is raised only after a save. A failed request
 * or an unreadable answer is no reason to save, so the list from the last good download stays.
 */
using System.Collections;
using Newtonsoft.Json.Linq;

namespace Quor.Backend;

/// <summary>A picture or video that the backend awarded to the user.</summary>
public record struct AwardedItem(string? Type, string? Protocol, string? Url, string? Thumbnail);

public record struct AwardedItems(AwardedItem[]? Items);

public sealed class AwardedItemsSaveState : SaveState<AwardedItems>;

/// <summary>Stores the user's awarded items, for the host to read.</summary>
public sealed class UserGalleryEndPoint : Component
{
    public required BaseAPI BaseAPI { get; init; }

    public required AwardedItemsSaveState AwardedItemsSaveState { get; init; }

    public GameEvent AwardedItemsUpdated { get; } = new();

    public void OnUserAuthenticated() => DownloadAwardedItems();

    public void DownloadAwardedItems() => StartTask(Download());

    private IEnumerator Download()
    {
        var call = new BackendCall(BaseAPI, BaseAPI.GetUserGallery());
        yield return call.Coroutine;
        if (call.Response.isError)
        {
            Log.Warning($"Cannot download the awarded items: {call.Response.responseCode} {call.Response.WithoutToken()}");
        }
        else if (BackendJson.TryRead<JObject>(call.Response.text, "the awarded items", out var gallery))
        {
            Store(gallery);
        }
    }

    private void Store(JObject gallery)
    {
        // A missing list differs from an empty one: without an array the saved items stay, while
        // an empty array is saved and clears them.
        if (gallery["items"] is not JArray items)
        {
            Log.Error("The backend's gallery has no \"items\"");
            return;
        }

        // Saved before the event, so that a listener which reads the save state finds the new
        // items.
        AwardedItemsSaveState.Save(new AwardedItems([.. items.Select(ReadItem)]));
        AwardedItemsUpdated.Raise();
    }

    private static AwardedItem ReadItem(JToken item) =>
        new(item.Text("type"), item.Text("protocol"), item.Text("url"), item.Text("thumbnail"));
}
