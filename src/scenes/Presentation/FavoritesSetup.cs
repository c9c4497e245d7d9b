/*
 * Puts the favourites manager and its message handler on one object, both working on the same
 * saved state. The handler's methods run when the manager's Changed event or the state's loaded
 * event is raised.
 */
using Quor.Presentation;

namespace Quor.Scenes;

/// <summary>The stored list of favourite cars and its host messages.</summary>
public sealed class FavoritesSetup
{
    public FavoritesSetup(Scene scene)
    {
        var root = scene.CreateRoot("Favorites");
        Manager = root.Add(new FavoriteCarsManager
        {
            FavoriteCarsSavedState = State,
            CurrentFavoriteCars = new StringListVariable(),
            FavoritesChangedEvent = Changed,
        });
        var messages = root.Add(new FavoriteCarsMessageHandler
        {
            FavoriteCarsManager = Manager,
            FavoriteCarsSavedState = State,
        });
        Changed.Bind(messages.OnFavoritesChanged);
        // Not null, because the initializer of State sets the event before the constructor's body
        // runs.
        State.SaveStateLoadedEvent!.Bind(messages.OnFavoritesSaveStateLoaded);
    }

    public StringListSaveState State { get; } = new() { StateName = "FavoriteCars.json", SaveStateLoadedEvent = new GameEvent() };

    public GameEvent Changed { get; } = new();

    public FavoriteCarsManager Manager { get; }
}
