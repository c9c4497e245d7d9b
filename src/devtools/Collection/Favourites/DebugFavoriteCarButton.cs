/*
 * Shows whether one car is in the shared list of favourites and asks for that to change. The list
 * decides: a toggle injects the message and then reads the list again instead of flipping
 * isFavorite itself.
 */
namespace Quor.DevTools;

/// <summary>The star of a car: full for a favourite. A click toggles it.</summary>
public sealed class DebugFavoriteCarButton : Component
{
    public const string Full = "★";
    public const string Empty = "☆";

    public required SceneObject FavoriteButton { get; init; }

    public required Label FavoriteStar { get; init; }

    public required StringListVariable CurrentFavoriteCars { get; init; }

    /// <summary>
    /// Setting it does not redraw the star; call OnFavoritesChanged afterwards, as
    /// DebugUICarsDetail does.
    /// </summary>
    public string Id { get; set; } = "";

    public bool isFavorite { get; private set; }

    public void ToggleFavorite()
    {
        DebugMenu.Inject("TOGGLE_FAVORITE", Id);
        OnFavoritesChanged();
    }

    public void OnFavoritesChanged() => UpdateImageState(CurrentFavoriteCars.list.Contains(Id));

    public void UpdateImageState(bool favorite)
    {
        isFavorite = favorite;
        FavoriteStar.Text = favorite ? Full : Empty;
    }

    protected override void OnEnable() => OnFavoritesChanged();
}
