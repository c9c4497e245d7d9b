/*
 * Edits the favourites in memory, and after each change stores them and raises
 * FavoritesChangedEvent. OnCreate must run first, since it puts the stored list in
 * CurrentFavoriteCars, which the other methods then change in place.
 */
namespace Quor.Presentation;

/// <summary>Keeps the stored list of favourite cars: ids in the order of adding, each once.</summary>
public sealed class FavoriteCarsManager : Component
{
    public required StringListSaveState FavoriteCarsSavedState { get; init; }

    /// <summary>Holds the stored list object itself.</summary>
    public required StringListVariable CurrentFavoriteCars { get; init; }

    public required GameEvent FavoritesChangedEvent { get; init; }

    public int MAX_NUMBER_OF_FAV { get; init; } = 5;

    private List<string> Favorites => CurrentFavoriteCars.list;

    public void AddCarToFavorites(string carId)
    {
        // The limit is tested before the duplicate check: with five stored cars, adding one of
        // them again also reports the limit.
        if (Favorites.Count >= MAX_NUMBER_OF_FAV)
        {
            Log.Info("Max number of favorite cars: " + MAX_NUMBER_OF_FAV);
            UnityMessageManager.Instance.MockRNMessage("MAX_NUMBER_OF_FAVORITES_REACHED", MAX_NUMBER_OF_FAV.ToString());
        }
        else if (!Favorites.Contains(carId))
        {
            Favorites.Add(carId);
            SaveAndAnnounce();
        }
    }

    public void RemoveCarFromFavorites(string carId)
    {
        // An unknown id removes nothing, but the list is still saved and announced.
        Favorites.Remove(carId);
        SaveAndAnnounce();
    }

    public void OnAddCarToFavorites(string carId) => AddCarToFavorites(carId);

    public void OnRemoveCarFromFavorites(string carId) => RemoveCarFromFavorites(carId);

    public void OnToggleFavorite(string id)
    {
        if (Favorites.Contains(id))
        {
            RemoveCarFromFavorites(id);
        }
        else
        {
            AddCarToFavorites(id);
        }
    }

    public void OnClearFavorites()
    {
        Favorites.Clear();
        SaveAndAnnounce();
    }

    public void SaveFavoritesState() => FavoriteCarsSavedState.Save(new StringList { list = Favorites });

    protected override void OnCreate()
    {
        if (FavoriteCarsSavedState.Load().list is { } stored)
        {
            CurrentFavoriteCars.list = stored;
        }
        else
        {
            // Nothing is stored yet, so the current list becomes the first stored state.
            SaveFavoritesState();
        }
    }

    private void SaveAndAnnounce()
    {
        // Saving comes first, so that listeners who read the stored state find the new list.
        SaveFavoritesState();
        FavoritesChangedEvent.Raise();
    }
}
