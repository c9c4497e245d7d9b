using Newtonsoft.Json;
using Quor.Car;

namespace Quor.Presentation;

/// <summary>Lets the host change the favourites, and tells it what they are.</summary>
public sealed class FavoriteCarsMessageHandler : RNMessageHandler
{
    public required FavoriteCarsManager FavoriteCarsManager { get; init; }

    public required StringListSaveState FavoriteCarsSavedState { get; init; }

    /// <summary>The car in view; the favourites concern every car, so it is not read.</summary>
    public CarHolder? CurrentCar { get; init; }

    public override void OnMessage(MessageHandler message)
    {
        switch (message.name)
        {
            case "ADD_TO_FAVORITE":
                FavoriteCarsManager.AddCarToFavorites(CarIdIn(message));
                break;
            case "REMOVE_FROM_FAVORITE":
                FavoriteCarsManager.RemoveCarFromFavorites(CarIdIn(message));
                break;
            case "TOGGLE_FAVORITE":
                FavoriteCarsManager.OnToggleFavorite(CarIdIn(message));
                break;
            case "REQUEST_STATE_UPDATE":
                SendFavoritesToRN();
                break;
        }
    }

    public void OnFavoritesChanged() => SendFavoritesToRN();

    public void OnFavoritesSaveStateLoaded() => SendFavoritesToRN();

    public void SendFavoritesToRN()
    {
        if (FavoriteCarsSavedState.Loaded)
        {
            SendMessageToRN("FAVORITES_UPDATED", new { list = FavoriteCarsSavedState.LoadedData.list ?? [] });
        }
        else
        {
            Log.Warning("SendFavoritesToRN - favorites not loaded");
        }
    }

    protected override void OnStart() => SendFavoritesToRN();

    /// <summary>
    /// Any car may be a favourite, also one the stored collection does not hold yet (a new device whose backend is out of reach).
    /// Whatever is added is stored and sent back for good, so an id must be a plain file name.
    /// </summary>
    private static string CarIdIn(MessageHandler message) => message.getData<string?>() is var id && SafePath.IsPlainFileName(id)
        ? id
        : throw new JsonSerializationException("The data is no car id.");
}
