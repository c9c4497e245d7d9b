using Quor.Backend;
using Quor.Car;

namespace Quor.Scenes;

/// <summary>The drops, their cars and the cars' pictures.</summary>
public sealed class CollectionSetup
{
    public CollectionSetup(SceneObject root, CoreSetup core, CollectionStates states, ConnectionSetup connection, AccountSetup account)
    {
        Manager = root.Add(new CarCollectionManager
        {
            CarsSaveState = states.Cars,
            DropSaveState = states.Drops,
            DebugCurrentDateSaveState = connection.DeveloperDate,
            CurrentCarCollectionItem = states.Selected,
        });

        // Every platform is served the same bundle.
        string[] checksums = [ReadChecksum(root.Scene.Engine.Files, CarCatalogue.Shipped)];
        Messages = root.Add(new CarsCollectionMessageHandler
        {
            BaseAPI = connection.Api,
            CarCollectionManager = Manager,
            CurrentConnectionStatus = connection.Api.CurrentConnectionStatus,
            CurrentCarCollectionItem = states.Selected,
            CarsSaveState = states.Cars,
            DropSaveState = states.Drops,
            OpenedDropsSaveState = states.OpenedDrops,
            BundledCarsSaveState = states.BundledCars,
            UserEmailSaveState = account.Email,
            ShowLoaderEvent = core.ShowLoader,
            HideLoaderEvent = core.HideLoader,
            RemoveCarFromFavoritesEvent = RemoveFromFavorites,
            bundledCars = [CarCatalogue.Shipped.Id],
            bundledCarsMD5_iOS = checksums,
            bundledCarsMD5_Android = checksums,
        });
        root.Add(new CarsMessageHandler());

        connection.Api.ConnectionStatusChanged.Bind(Messages.OnConnectionStatusChanged);
        account.Login.ResetAllBackupedCarsFromAnyPreviousUserEvent.Bind(Messages.ResetAllBackupedCarsFromAnyPreviousUser);
        core.Router.OnCarsModeChange.Bind(Manager.OnCarsModeChanged);
        Messages.SetCustomNameEvent.Bind(Manager.SetCustomNameForCollection);
    }

    public CarCollectionManager Manager { get; }

    public CarsCollectionMessageHandler Messages { get; }

    /// <summary>A car was reset, or its bundle deleted.</summary>
    public GameEventString RemoveFromFavorites { get; } = new();

    /// <summary>The generator leaves the digest beside the bundle. Without it, the car only seems to have an update.</summary>
    private static string ReadChecksum(FileStore files, CatalogueCar car) =>
        files.AssetPath($"BundledCars/{car.Id}.md5") is var path && files.Exists(path) ? files.ReadText(path) : "";
}
