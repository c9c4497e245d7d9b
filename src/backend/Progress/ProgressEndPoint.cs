/*
 * Keeps the score and the unlocked cars in step with the backend. After sign-in,
 * OnUserAuthenticated starts DownloadProgress, which saves the merged values on the device and
 * raises one event for the score, then one for the whole download. UploadProgress goes the other
 * way and hands over the method that builds the body. Both directions share Upload, whose change
 * token is replaced by each download that can be read.
 */
using System.Collections;

namespace Quor.Backend;

/// <summary>Merges the score and the unlocked cars with the backend's copy, so that neither side loses anything.</summary>
public sealed class ProgressEndPoint : Component
{
    /// <summary>As of the last upload that was started.</summary>
    private Score _score;

    public required BaseAPI BaseAPI { get; init; }

    public required ScoreSaveState ScoreSaveState { get; init; }

    public required StringListSaveState UnlockedCarsSavedState { get; init; }

    public required UserStatus CurrentUserStatus { get; init; }

    /// <summary>The merged score. Its listener sets the goals, which the merge clears.</summary>
    public GameEventInt ScoreMergedEvent { get; } = new();

    public GameEvent ProgressDownloadedEvent { get; } = new();

    /// <summary>
    /// Created on first use, because an initialiser could not refer to BaseAPI or to this
    /// instance's DownloadProgress.
    /// </summary>
    private TokenedUpload Upload => field ??= new TokenedUpload(BaseAPI, "progress", BaseAPI.PostProgress, DownloadProgress);

    private List<string> UnlockedCars => UnlockedCarsSavedState.LoadedData.list ?? [];

    public void OnUserAuthenticated()
    {
        if (CurrentUserStatus.LoggedIn)
        {
            StartTask(DownloadProgress());
        }
    }

    /// <summary>Uploads only when the score has changed since the last upload.</summary>
    public void UploadProgress()
    {
        if (!CurrentUserStatus.LoggedIn)
        {
            return;
        }

        Log.Info("----- Uploading process");
        if (ScoreSaveState.LoadedData.score != _score.score)
        {
            _score = ScoreSaveState.LoadedData;
            Upload.Start(CurrentProgress);
        }
    }

    private string CurrentProgress() => Json.Indented(new
    {
        currentScore = ScoreSaveState.LoadedData.score,
        ScoreSaveState.LoadedData.numberOfAchievements,
        unlockedCars = UnlockedCars,
    });

    private IEnumerator DownloadProgress()
    {
        var call = new BackendCall(BaseAPI, BaseAPI.GetProgress());
        yield return call.Coroutine;
        if (call.Response.isError)
        {
            Log.Warning("DownloadProgress error");
            Log.Warning(call.Response.WithoutToken());
        }
        else if (BackendJson.TryRead<ServerProgress>(call.Response.text, "the backend's progress", out var progress))
        {
            // Set before the merge raises its event, so that an upload started by a listener
            // already carries this token.
            Upload.currentChangeToken = progress.ChangeToken;
            MergeScore(progress);
            var unlockedElsewhere = progress.UnlockedCars?.OfType<string>() ?? [];
            // Union keeps the backend's order and appends what only this device has, without
            // duplicates: [a, b] with [b, c] gives [a, b, c].
            UnlockedCarsSavedState.Save(new StringList { list = [.. unlockedElsewhere.Union(UnlockedCars)] });
            ProgressDownloadedEvent.Raise();
        }
    }

    /// <summary>
    /// Takes the larger of each number by itself: 300 points and 2 goals from the backend with 250
    /// and 3 stored give 300 and 3. A missing number counts as 0.
    /// </summary>
    private void MergeScore(ServerProgress progress)
    {
        var stored = ScoreSaveState.LoadedData;
        var achievements = Math.Max(progress.NumberOfAchievements ?? 0, stored.numberOfAchievements);
        var merged = new Score
        {
            score = Math.Max(progress.CurrentScore ?? 0, stored.score),
            numberOfAchievements = Math.Min(achievements, Score.MostAchievements),
        };
        // Saved before the event, since ScoreHandler.OnScoreMerged adds the goals to the stored
        // score.
        ScoreSaveState.Save(merged);
        ScoreMergedEvent.Raise(merged.score);
    }
}
