/*
 * Joins three end points, for designs, settings and awarded items, to the events that set them to
 * work. Sign-in reaches all three; designs also react to saves, downloads, opened drops and
 * resets, settings to a change of favourites, and awards to a visit to the account's section.
 * Designs that need syncing are announced through message handlers, and the decision to overwrite
 * either copy comes back as an event. The constructor reads backend's Connection, Account,
 * Downloads and Collection immediately, so they must be set before it runs.
 */
using Quor.Backend;

namespace Quor.Scenes;

/// <summary>Keeps the signed-in user's designs, favourites and awarded items in step with the backend.</summary>
public sealed class SyncSetup
{
    public SyncSetup(SceneObject root, MainScene main, BackendSetup backend)
    {
        var api = backend.Connection.Api;
        Designs = root.Add(new CustomizeEndPoint
        {
            BaseAPI = api,
            CustomizeChangeTokenSaveState = new() { StateName = "CustomizeChangeTokens.json" },
            CarsSaveState = main.Collection.Cars,
            UserEmailSaveState = backend.Account.Email,
            OpenedDropsSaveState = main.Collection.OpenedDrops,
            CurrentUserStatus = api.CurrentUserStatus,
            GetAuthenticationCodeEvent = api.GetAuthenticationCodeEvent,
            HideLoaderEvent = main.Core.HideLoader,
        });
        Messages = root.Add(new CustomizeEndPointMessageHandler
        {
            CustomizeEndPoint = Designs,
            CarsSaveState = main.Collection.Cars,
        });
        Settings = root.Add(new SettingsEndPoint
        {
            BaseAPI = api,
            FavoriteCarsSavedState = main.Presentation.Favorites.State,
            CurrentUserStatus = api.CurrentUserStatus,
        });
        Awards = root.Add(new UserGalleryEndPoint
        {
            BaseAPI = api,
            AwardedItemsSaveState = new() { StateName = "AwardedItems.json" },
        });

        BindOccasions(main, backend);
        BindHost(backend.Connection.Messages);

        // Listeners run last-bound first: the record is written, then its preview, and then the car is shown anew.
        Designs.SaveServerCustomizationEvent.Bind(copy => main.Presentation.Showroom.CarUpdatedFromServer.Raise(copy.tuple[0]));
        Designs.SaveServerCustomizationEvent.Bind(backend.Collection.Messages.SaveImageAssetsFromServer);
        Designs.SaveServerCustomizationEvent.Bind(main.Workshop.RecipeParser.SaveConfigFromServer);
        // The end point listens to its own event here, so a difference it finds on the server
        // comes back to it as a car that is not in sync.
        Designs.CustomizationIsDifferentOnServerEvent.Bind(Designs.OnCarNotSynced);

        backend.Account.Login.UserAuthenticatedEvent.Bind(Settings.OnUserAuthenticated);
        main.Presentation.Favorites.Changed.Bind(Settings.UploadSettings);
        backend.Account.Login.UserAuthenticatedEvent.Bind(Awards.OnUserAuthenticated);

        // The account's own section shows what was awarded, so it is fetched anew whenever the user goes there.
        main.Core.Router.OnSectionChange.Bind(section =>
        {
            // Signed out, a visit fetches nothing; a later sign-in reaches Awards through the
            // authenticated event bound above, without another section change.
            if (section == Section.QUOR.Value && api.CurrentUserStatus.LoggedIn)
            {
                Awards.DownloadAwardedItems();
            }
        });
        Awards.AwardedItemsUpdated.Bind(main.Core.App.OnAwardedItemsUpdated);
    }

    public CustomizeEndPoint Designs { get; }

    public CustomizeEndPointMessageHandler Messages { get; }

    public SettingsEndPoint Settings { get; }

    public UserGalleryEndPoint Awards { get; }

    private void BindOccasions(MainScene main, BackendSetup backend)
    {
        var login = backend.Account.Login;
        main.Workshop.RecipeParser.OnSaveConfigComplete.Bind(Designs.OnSaveConfigComplete);
        login.UserAuthenticatedEvent.Bind(Designs.OnUserAuthenticated);
        login.UserStatusUpdatedEvent.Bind(Designs.OnUserStatusUpdated);
        login.SyncAllCarsFromOpenDropsEvent.Bind(Designs.OnSyncAllCarsFromOpenDrops);
        // The download manager is bound to this event too. Downloads must be built before this
        // constructor can run, so Designs is bound later and, as listeners run last-bound first,
        // hears the request before the car is queued.
        backend.Downloads.Messages.DownloadCarEvent.Bind(Designs.OnDownloadCar);
        backend.Downloads.Messages.DownloadAllCarsEvent.Bind(Designs.OnDownloadAllCars);
        backend.Collection.Messages.DropOpenedEvent.Bind(Designs.OnDropOpened);
        backend.Collection.Messages.ResetCustomizationEvent.Bind(Designs.OnResetCustomization);

        // A previous user's design leaves the device only: the backend keeps it for them, and this user's copy stays too.
        backend.Collection.Messages.ResetDeviceCustomizationEvent.Bind(Designs.OnDeviceCustomizationReset);
    }

    /// <summary>
    /// The parameter is the connection's message handler, while Messages here is this class's own.
    /// Uploads and the two overwrite decisions go by the former, sync needs and downloaded designs
    /// by the latter.
    /// </summary>
    private void BindHost(APIMessageHandler status)
    {
        Designs.UploadCustomizationRNEvent.Bind(status.sendUploadCustomizationToRN);
        Designs.CustomizationNeedsSyncEvent.Bind(Messages.OnCustomizationNeedsSync);
        Designs.ServerCustomizationsDownloadedEvent.Bind(Messages.OnServerCustomizationsDownloaded);
        status.OverwriteLocalCustomizationEvent.Bind(Designs.OverwriteLocalCustomization);
        status.OverwriteServerCustomizationEvent.Bind(Designs.OnOverwriteServerCustomization);
    }
}
