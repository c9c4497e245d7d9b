/*
 * Translates between the host's messages and the backend's events. OnMessage turns each request it
 * knows into an event, except for the status request, which it answers itself from the shared
 * download queue. The Send methods carry the queue and the course of a car update back to the
 * host.
 */
namespace Quor.Backend;

/// <summary>The host's requests for downloads, and the reports on them.</summary>
public sealed class DownloadMessageHandler : RNMessageHandler
{
    public required DownloadQueueSaveState DownloadQueueSaveState { get; init; }

    public GameEventString UpdateCarStartEvent { get; } = new();

    public GameEventString DownloadCarEvent { get; } = new();

    public GameEventInt DownloadAllCarsEvent { get; } = new();

    public GameEvent StopDownloadingAllCarsEvent { get; } = new();

    public GameEventString DeleteDownloadedCarEvent { get; } = new();

    public override void OnMessage(MessageHandler message)
    {
        // A name that matches no case is ignored without a log line.
        switch (message.name)
        {
            case "CAR_START_UPDATE":
                UpdateCarStartEvent.Raise(message.getData<string>());
                break;
            case "GET_DOWNLOAD_STATUS":
                SendDownloadStatusToRN();
                break;
            case "DOWNLOAD_CAR":
                var carId = message.CarId();
                Log.Info("Download car " + carId);
                DownloadCarEvent.Raise(carId);
                break;
            case "DOWNLOAD_ALL_CARS":
                DownloadAllCarsEvent.Raise(message.getData<int>());
                break;
            case "STOP_DOWNLOAD_ALL_CARS":
                StopDownloadingAllCarsEvent.Raise();
                break;
            case "DELETE_DOWNLOADED_CAR":
                DeleteDownloadedCarEvent.Raise(message.CarId());
                break;
        }
    }

    /// <summary>
    /// Until the queue is loaded the host gets no message, only the log a warning.
    /// DownloadManager.OnCreate supplies the queue.
    /// </summary>
    public void SendDownloadStatusToRN()
    {
        if (DownloadQueueSaveState is { Loaded: true, LoadedData: var state })
        {
            // The whole queue goes out, head first, not just what changed: a car missing from it
            // is no longer waiting or downloading.
            SendMessageToRN("DOWNLOAD_STATUS", new { queue = state.downloadQueue });
        }
        else
        {
            Log.Warning("SendDownloadStatusToRN - downloadQueue not loaded");
        }
    }

    /// <summary>
    /// The figure is passed on unscaled, whereas the queue's entries hold whole percent.
    /// </summary>
    public void SendUpdateProgressToRN(float progress) => SendMessageToRN("CAR_UPDATE_PROGRESS", new { progress });

    public void SendUpdateFinishedToRN() => SendMessageToRN("CAR_UPDATE_FINISHED", Empty);

    public void SendUpdateErrorToRN() => SendMessageToRN("CAR_UPDATE_ERROR", Empty);
}
