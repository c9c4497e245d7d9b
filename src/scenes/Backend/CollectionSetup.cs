/*
 * Builds the components of the car collection and binds their events. The order matters: Messages
 * holds Manager, and the constructor reaches into the workshop, the router, the favourites and the
 * account's login, which must exist before it runs. Manager and Messages are given the same save
 * states for cars and drops and the same selected item, so they work on one shared state.
 */
using Quor.Backend;
using Quor.Car;

namespace Quor.Scenes;

/// <summary>The drops, their cars and the cars' pictures.</summary>
public sealed class CollectionSetup
{
    public CollectionSetup(SceneObject root, MainScene main, ConnectionSetup connection, AccountSetup account)
    {
        Manager = root.Add(new CarCollectionManager
        {
            RecipeParser = main.Workshop.RecipeParser,
            CarsSaveState = main.Collection.Cars,
            DropSaveState = main.Collection.Drops,
            DebugCurrentDateSaveState = connection.DeveloperDate,
            CurrentCarCollectionItem = main.Collection.Selected,
        });

        // Every platform is served the same bundle.
        string[] checksums = [ReadChecksum(root.Scene.Engine.Files, CarCatalogue.Shipped)];
        // bundledCars and the checksum array have one entry each, both for CarCatalogue.Shipped,
        // so a second bundled car needs an entry in each of them.
        Messages = root.Add(new CarsCollectionMessageHandler
        {
            BaseAPI = connection.Api,
            CarCollectionManager = Manager,
            CurrentConnectionStatus = connection.Api.CurrentConnectionStatus,
            CurrentCarCollectionItem = main.Collection.Selected,
            CarsSaveState = main.Collection.Cars,
            DropSaveState = main.Collection.Drops,
            OpenedDropsSaveState = main.Collection.OpenedDrops,
            BundledCarsSaveState = main.Collection.BundledCars,
            UserEmailSaveState = account.Email,
            ShowLoaderEvent = main.Core.ShowLoader,
            HideLoaderEvent = main.Core.HideLoader,
            RemoveCarFromFavoritesEvent = RemoveFromFavorites,
            bundledCars = [CarCatalogue.Shipped.Id],
            bundledCarsMD5_iOS = checksums,
            bundledCarsMD5_Android = checksums,
        });
        root.Add(new CarsMessageHandler());
        var section = main.Core.Router.Cars.Add(new CarsSection
        {
            CurrentCarCollectionItem = main.Collection.Selected,
            CarHolder = main.Workshop.ActiveCar,
            CarWorkshop = main.Workshop.CarWorkshop,
        });

        connection.Api.ConnectionStatusChanged.Bind(Messages.OnConnectionStatusChanged);
        // Login only raises the event; the reset is carried out by Messages, which holds the cars'
        // save state.
        account.Login.ResetAllBackupedCarsFromAnyPreviousUserEvent.Bind(Messages.ResetAllBackupedCarsFromAnyPreviousUser);
        main.Core.Router.OnCarsModeChange.Bind(Manager.OnCarsModeChanged);
        Messages.SetCustomNameEvent.Bind(Manager.SetCustomNameForCollection);
        main.Core.Router.OnCarsModeChange.Bind(section.OnCarsModeChange);
        // Messages was given this event above, and the favourites manager is attached to it only
        // here, so nothing raised before this line reaches it.
        RemoveFromFavorites.Bind(main.Presentation.Favorites.Manager.OnRemoveCarFromFavorites);
        BindResets(main);
    }

    public CarCollectionManager Manager { get; }

    public CarsCollectionMessageHandler Messages { get; }

    /// <summary>A car was reset, or its bundle deleted.</summary>
    public GameEventString RemoveFromFavorites { get; } = new();

    private void BindResets(MainScene main)
    {
        // Bound first, so it runs last: a previous user's car stays a favourite, and must not keep their design on the turntable.
        Messages.ResetDeviceCustomizationEvent.Bind(main.Presentation.Showroom.CarUpdatedFromServer.Raise);
        // Both resets call DeleteFile and ResetCustomization; only the device reset also raises
        // CarUpdatedFromServer.
        foreach (var reset in new[] { Messages.ResetCustomizationEvent, Messages.ResetDeviceCustomizationEvent })
        {
            // Listeners run from the last bound to the first, so ResetCustomization runs before
            // DeleteFile, and for the device reset both come before the raise bound above.
            reset.Bind(main.Workshop.SavePreview.DeleteFile);
            reset.Bind(main.Workshop.RecipeParser.ResetCustomization);
        }
    }

    /// <summary>The generator leaves the digest beside the bundle. Without it, the car only seems to have an update.</summary>
    private static string ReadChecksum(FileStore files, CatalogueCar car) =>
        files.AssetPath($"BundledCars/{car.Id}.md5") is var path && files.Exists(path) ? files.ReadText(path) : "";
}
