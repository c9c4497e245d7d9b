/*
 * Wires the download manager to the rest of the app. The host's requests reach it through the
 * message handler's events, it works on the shared collection and its own queue, and its results
 * leave again as events to that handler, the connection's handler and the showroom. The
 * constructor reads Core, Presentation, Workshop and Collection from the scene straight away, so
 * those must be set up before it runs.
 */
using Quor.Backend;

namespace Quor.Scenes;

/// <summary>Downloading, updating and deleting the cars' bundles.</summary>
public sealed class DownloadSetup
{
    public DownloadSetup(SceneObject root, MainScene main, ConnectionSetup connection, CollectionSetup collection)
    {
        Manager = root.Add(new DownloadManager
        {
            baseAPI = connection.Api,
            DownloadQueueSaveState = new() { StateName = "DownloadQueue.json" },
            SharedPartsSaveState = new() { StateName = "SharedParts.json" },
            CarsSaveState = main.Collection.Cars,
            BundledCarsSaveState = main.Collection.BundledCars,
            CurrentCarCollectionItem = main.Collection.Selected,
            HideLoaderEvent = main.Core.HideLoader,
            RemoveCarFromFavoritesEvent = collection.RemoveFromFavorites,
        });
        // The handler is given the manager's own queue state, so the two work from one queue; the
        // manager must therefore exist first.
        Messages = root.Add(new DownloadMessageHandler { DownloadQueueSaveState = Manager.DownloadQueueSaveState });

        Messages.DownloadCarEvent.Bind(Manager.AddCarToDownloadQueue);
        Messages.DownloadAllCarsEvent.Bind(Manager.DownloadAll);
        Messages.StopDownloadingAllCarsEvent.Bind(Manager.StopDownloading);
        Messages.DeleteDownloadedCarEvent.Bind(Manager.DeleteDownloadedCar);
        Messages.UpdateCarStartEvent.Bind(Manager.DoDownloadCarUpdate);

        Manager.DownloadStatusUpdatedEvent.Bind(Messages.SendDownloadStatusToRN);
        Manager.CarUpdateProgressEvent.Bind(Messages.SendUpdateProgressToRN);
        Manager.CarUpdateFinishedEvent.Bind(Messages.SendUpdateFinishedToRN);
        Manager.CarUpdateErrorEvent.Bind(Messages.SendUpdateErrorToRN);
        // A failed download is reported through the connection's handler, while update errors go
        // through this class's own.
        Manager.ErrorDownloadingCarEvent.Bind(connection.Messages.OnErrorDownloadingCarEvent);
        Manager.ReloadShowroomEvent.Bind(main.Presentation.Showroom.Manager.ReloadCars);

        collection.Messages.InitBundledCarsEvent.Bind(Manager.initBundledCars);
        main.Workshop.CarWorkshop.carFactory.BundleUnusableEvent.Bind(Manager.OnBundleUnusable);
        main.Core.Router.OnReplaceDownloadedCarBundles.Bind(Manager.MoveAllFromTemporaryToPersistantFolder);
    }

    public DownloadManager Manager { get; }

    public DownloadMessageHandler Messages { get; }
}
