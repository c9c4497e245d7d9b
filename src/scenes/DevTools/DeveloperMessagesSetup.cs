using Quor.DevTools;

namespace Quor.Scenes;

/// <summary>
/// The developers' messages, whatever host is attached: an outside host can level up, unlock cars, choose the developer week or
/// show the frame rate just as the app's own developer menu does.
/// </summary>
public sealed class DeveloperMessagesSetup
{
    public DeveloperMessagesSetup(Scene scene, MainScene main)
    {
        var (collection, backend) = (main.Collection, main.Backend);
        Handler = scene.CreateRoot("Developer messages").Add(new DebugMessageHandler
        {
            DebugCurrentDateSaveState = backend.Connection.DeveloperDate,
            OpenedDropsSaveState = collection.OpenedDrops,
            UnlockedCarsSavedState = collection.UnlockedCars,
            CarsSaveState = collection.Cars,
            ScoreSaveState = backend.Progress.Score.ScoreSaveState,
            ScoreUpdatedEvent = backend.Progress.Score.ScoreUpdatedEvent,
            RemoveCarFromFavoritesEvent = backend.Collection.RemoveFromFavorites,
            DeleteDownloadedCarEvent = backend.Downloads.Messages.DeleteDownloadedCarEvent,
        });
    }

    public DebugMessageHandler Handler { get; }
}
