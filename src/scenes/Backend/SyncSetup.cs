using Quor.Backend;

namespace Quor.Scenes;

/// <summary>Keeps the signed-in user's designs in step with the backend.</summary>
public sealed class SyncSetup
{
    public SyncSetup(SceneObject root, CoreSetup core, CollectionStates states, BackendSetup backend)
    {
        var api = backend.Connection.Api;
        Designs = root.Add(new CustomizeEndPoint
        {
            BaseAPI = api,
            CustomizeChangeTokenSaveState = new() { StateName = "CustomizeChangeTokens.json" },
            CarsSaveState = states.Cars,
            UserEmailSaveState = backend.Account.Email,
            OpenedDropsSaveState = states.OpenedDrops,
            CurrentUserStatus = api.CurrentUserStatus,
            GetAuthenticationCodeEvent = api.GetAuthenticationCodeEvent,
            HideLoaderEvent = core.HideLoader,
        });
        Messages = root.Add(new CustomizeEndPointMessageHandler { CustomizeEndPoint = Designs, CarsSaveState = states.Cars });
        Awards = root.Add(new UserGalleryEndPoint { BaseAPI = api, AwardedItemsSaveState = new() { StateName = "AwardedItems.json" } });

        BindOccasions(core, backend);
        BindHost(backend.Connection.Messages);
        Designs.SaveServerCustomizationEvent.Bind(backend.Collection.Messages.SaveImageAssetsFromServer);
        Designs.CustomizationIsDifferentOnServerEvent.Bind(Designs.OnCarNotSynced);
        backend.Account.Login.UserAuthenticatedEvent.Bind(Awards.OnUserAuthenticated);
        Awards.AwardedItemsUpdated.Bind(core.App.OnAwardedItemsUpdated);
    }

    public CustomizeEndPoint Designs { get; }

    public CustomizeEndPointMessageHandler Messages { get; }

    public UserGalleryEndPoint Awards { get; }

    private void BindOccasions(CoreSetup core, BackendSetup backend)
    {
        var login = backend.Account.Login;
        login.UserAuthenticatedEvent.Bind(Designs.OnUserAuthenticated);
        login.UserStatusUpdatedEvent.Bind(Designs.OnUserStatusUpdated);
        login.SyncAllCarsFromOpenDropsEvent.Bind(Designs.OnSyncAllCarsFromOpenDrops);
        backend.Downloads.Messages.DownloadCarEvent.Bind(Designs.OnDownloadCar);
        backend.Downloads.Messages.DownloadAllCarsEvent.Bind(Designs.OnDownloadAllCars);
        backend.Collection.Messages.DropOpenedEvent.Bind(Designs.OnDropOpened);
        backend.Collection.Messages.ResetCustomizationEvent.Bind(Designs.OnResetCustomization);

        // A look at the saved cars is when a user wants to know what another device did to them.
        core.Router.OnCarsModeChange.Bind(mode =>
        {
            if (mode == CarsMode.SAVED.Value)
            {
                Designs.OnSyncSavedCars();
            }
        });
    }

    private void BindHost(APIMessageHandler status)
    {
        Designs.UploadCustomizationRNEvent.Bind(status.sendUploadCustomizationToRN);
        Designs.CustomizationNeedsSyncEvent.Bind(Messages.OnCustomizationNeedsSync);
        Designs.ServerCustomizationsDownloadedEvent.Bind(Messages.OnServerCustomizationsDownloaded);
        status.OverwriteLocalCustomizationEvent.Bind(Designs.OverwriteLocalCustomization);
        status.OverwriteServerCustomizationEvent.Bind(Designs.OnOverwriteServerCustomization);
    }
}
