/*
 * Turns each rewarded action into a call of AddScore with the points set for it. AddScore adds
 * them without overflow, moves on by one goal at most, saves, and sends the score to the host. The
 * worths are fixed when the handler is created, so a method here needs no argument and keeps no
 * state of its own.
 */
namespace Quor.Backend;

// The actions that earn points, and what each is worth.
public sealed partial class ScoreHandler
{
    /// <summary>
    /// A worth that is not set is 0. Its action then adds no points, but AddScore still saves,
    /// sends the score and raises ScoreUpdatedEvent.
    /// </summary>
    public int ScoreForPaint { get; init; }

    public int ScoreForPartChange { get; init; }

    public int ScoreForWrapperPlaced { get; init; }

    public int ScoreForStanceChanged { get; init; }

    public int ScoreConnectToZorp { get; init; }

    public int DownloadCar { get; init; }

    public int UnlockSecretCar { get; init; }

    public int TakingPhoto { get; init; }

    public int CreatingVideo { get; init; }

    public int TakingPhotoVideoAR { get; init; }

    public int OpeningCarDrop { get; init; }

    public int Sharing { get; init; }

    public void AddScoreForPaint() => AddScore(ScoreForPaint);

    public void AddScoreForPartChange() => AddScore(ScoreForPartChange);

    public void AddScoreForWrapperPlaced() => AddScore(ScoreForWrapperPlaced);

    public void AddScoreForStance() => AddScore(ScoreForStanceChanged);

    public void AddScoreForConnectToZorp() => AddScore(ScoreConnectToZorp);

    public void AddScoreForDownloadNewCar() => AddScore(DownloadCar);

    public void AddScoreForUnlockingSecretCar() => AddScore(UnlockSecretCar);

    public void AddScoreForTakingPhoto() => AddScore(TakingPhoto);

    public void AddScoreForCreatingVideo() => AddScore(CreatingVideo);

    public void AddScoreForTakingPhotoVideoAR() => AddScore(TakingPhotoVideoAR);

    public void AddScoreForOpeningCarDrop() => AddScore(OpeningCarDrop);

    public void AddScoreForSharing() => AddScore(Sharing);
}
