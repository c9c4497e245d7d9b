using Quor.Backend;

namespace Quor.Scenes;

/// <summary>Points, goals and unlocked cars, on the device and on the backend.</summary>
public sealed class ProgressSetup
{
    public ProgressSetup(SceneObject root, CoreSetup core, CollectionStates states, BackendSetup backend)
    {
        Score = root.Add(new ScoreHandler
        {
            ScoreSaveState = new() { StateName = "Score.json" },

            // The first goal is a drop opened, a car downloaded and a few changes to it.
            scorePerCar = [100, 300, 600, 1000, 1500, 2100, 2800, 3600, 4500, 5500],
            ScoreForPaint = 15,
            ScoreForPartChange = 5,
            ScoreForWrapperPlaced = 10,
            ScoreForStanceChanged = 10,
            ScoreConnectToZorp = 50,
            DownloadCar = 25,
            UnlockSecretCar = 50,
            TakingPhoto = 15,
            CreatingVideo = 25,
            TakingPhotoVideoAR = 30,
            OpeningCarDrop = 20,
            Sharing = 30,
        });
        Unlocks = root.Add(new UnlockMessageHandler { UnlockedCarsSavedState = states.UnlockedCars });
        EndPoint = root.Add(new ProgressEndPoint
        {
            BaseAPI = backend.Connection.Api,
            ScoreSaveState = Score.ScoreSaveState,
            UnlockedCarsSavedState = states.UnlockedCars,
            CurrentUserStatus = backend.Connection.Api.CurrentUserStatus,
        });

        BindBackend(core, backend);
        backend.Account.Login.UserVerifiedEvent.Bind(Score.AddScoreForConnectToZorp);
        backend.Downloads.Manager.CarDownloadedEvent.Bind(Score.AddScoreForDownloadNewCar);
        backend.Collection.Messages.DropOpenedEvent.Bind(Score.AddScoreForOpeningCarDrop);
        Unlocks.OnUnlockCar.Bind(Score.AddScoreForUnlockingSecretCar);

        // The user will want to see the new car, so it is fetched without being asked for.
        Unlocks.OnUnlockCar.Bind(carId =>
        {
            if (states.Cars.Find(carId) is { Downloaded: false })
            {
                backend.Downloads.Manager.AddCarToBackgroundDownloadQueue(carId);
            }
        });
    }

    public ScoreHandler Score { get; }

    public UnlockMessageHandler Unlocks { get; }

    public ProgressEndPoint EndPoint { get; }

    private void BindBackend(CoreSetup core, BackendSetup backend)
    {
        backend.Account.Login.UserAuthenticatedEvent.Bind(EndPoint.OnUserAuthenticated);
        EndPoint.ScoreMergedEvent.Bind(Score.OnScoreMerged);
        EndPoint.ProgressDownloadedEvent.Bind(Unlocks.SendUnlockedCarsToRN);
        core.Router.OnEditModeChange.Bind(Score.OnEditModeChange);
        Score.UploadToProgressEndpointEvent.Bind(EndPoint.UploadProgress);

        // Neither a merge nor an unlock should wait for the next goal to be backed up. Bound first, this runs after the unlock's points.
        EndPoint.ProgressDownloadedEvent.Bind(EndPoint.UploadProgress);
        Unlocks.OnUnlockCar.Bind(EndPoint.UploadProgress);
    }
}
