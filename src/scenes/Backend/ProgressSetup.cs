/*
 * Turns things the user does into points and keeps the result in step with the backend. Events
 * from the workshop, the wrap editor, sign-in, downloads and drops call the score handler, which
 * asks for an upload through an event that the end point answers; merged and downloaded progress
 * comes back as events too. The constructor reads backend's Connection, Account, Downloads and
 * Collection at once, so they must be set before it runs.
 */
using Quor.Backend;

namespace Quor.Scenes;

/// <summary>Points, goals and unlocked cars, on the device and on the backend.</summary>
public sealed class ProgressSetup
{
    public ProgressSetup(SceneObject root, MainScene main, BackendSetup backend)
    {
        // Entry n of scorePerCar, counted from 1, is 50 × n × (n + 1), so the gaps grow by 100:
        // 200 from 100 to 300, 300 from there to 600, and 1000 from 4500 to 5500 at the tenth.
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
        Unlocks = root.Add(new UnlockMessageHandler { UnlockedCarsSavedState = main.Collection.UnlockedCars });
        EndPoint = root.Add(new ProgressEndPoint
        {
            BaseAPI = backend.Connection.Api,
            ScoreSaveState = Score.ScoreSaveState,
            UnlockedCarsSavedState = main.Collection.UnlockedCars,
            CurrentUserStatus = backend.Connection.Api.CurrentUserStatus,
        });

        BindBackend(main, backend);
        BindPoints(main, backend);
    }

    public ScoreHandler Score { get; }

    public UnlockMessageHandler Unlocks { get; }

    public ProgressEndPoint EndPoint { get; }

    /// <summary>The studio binds its own: photos, videos, AR shots and sharing.</summary>
    private void BindPoints(MainScene main, BackendSetup backend)
    {
        main.Workshop.Paint.Messages.ColorUpdatedAtLeastOnceEvent.Bind(Score.AddScoreForPaint);
        // The event carries an argument that the score has no use for, so a lambda drops it.
        main.Workshop.PartMessages.ActivatePartEvent += _ => Score.AddScoreForPartChange();
        main.Workshop.Wheels.StanceMessages.OnStanceUpdatedAtLeastOnce.Bind(Score.AddScoreForStance);
        main.Wrap.DecalPlaced.Bind(Score.AddScoreForWrapperPlaced);
        // The points for connecting follow the verified event, while the progress exchange in
        // BindBackend follows the authenticated one.
        backend.Account.Login.UserVerifiedEvent.Bind(Score.AddScoreForConnectToZorp);
        backend.Downloads.Manager.CarDownloadedEvent.Bind(Score.AddScoreForDownloadNewCar);
        backend.Collection.Messages.DropOpenedEvent.Bind(Score.AddScoreForOpeningCarDrop);
        Unlocks.OnUnlockCar.Bind(Score.AddScoreForUnlockingSecretCar);
    }

    private void BindBackend(MainScene main, BackendSetup backend)
    {
        backend.Account.Login.UserAuthenticatedEvent.Bind(EndPoint.OnUserAuthenticated);
        EndPoint.ScoreMergedEvent.Bind(Score.OnScoreMerged);
        EndPoint.ProgressDownloadedEvent.Bind(Unlocks.SendUnlockedCarsToRN);
        main.Core.Router.OnEditModeChange.Bind(Score.OnEditModeChange);
        Score.UploadToProgressEndpointEvent.Bind(EndPoint.UploadProgress);
    }
}
