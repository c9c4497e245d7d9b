namespace Quor.Backend;

/// <summary>Adds up the points that the user earns, moves from goal to goal, and reports the score to the host.</summary>
public sealed partial class ScoreHandler : RNMessageHandler
{
    /// <summary>Rising thresholds, at least one: entry i is the goal that follows i goals reached.</summary>
    public required int[] scorePerCar { get; init; }

    public required ScoreSaveState ScoreSaveState { get; init; }

    public GameEvent ScoreUpdatedEvent { get; } = new();

    public GameEvent NewAchievementEvent { get; } = new();

    public GameEvent UploadToProgressEndpointEvent { get; } = new();

    public override void OnMessage(MessageHandler message)
    {
        switch (message.name)
        {
            case "REQUEST_SCORE":
                SendScore();
                break;
            case "UNLOCK_CAR":
                ScoreSaveState.Save();
                SendScore();
                break;
        }
    }

    public void OnEditModeChange(string mode) => UploadToProgressEndpointEvent.Raise();

    /// <summary>
    /// Finds the goals around a score that a merge brought. A score of nothing heads for the first goal, as at start: a goal of 0
    /// would count as reached with the next point earned.
    /// </summary>
    public void OnScoreMerged(int score)
    {
        int[] thresholds = [0, .. scorePerCar];
        var next = Math.Clamp(thresholds.Count(threshold => threshold < score), 1, thresholds.Length - 1);
        var (goal, previousGoal) = (thresholds[next], thresholds[next - 1]);
        ScoreSaveState.Save(ScoreSaveState.LoadedData with { goal = goal, previousGoal = previousGoal });
        SendScore();
    }

    protected override void OnCreate()
    {
        var stored = ScoreSaveState.Load();
        ScoreSaveState.Save(stored.goal < scorePerCar[0] ? stored with { goal = scorePerCar[0], previousGoal = 0 } : stored);
        ScoreUpdatedEvent.Raise();
        SendScore();
    }

    /// <summary>One addition reaches one goal at most, however far it jumps.</summary>
    private void AddScore(int points)
    {
        var score = ScoreSaveState.LoadedData;
        score.score = Sum(score.score, points);
        var reachedListedGoal = score.score >= score.goal && AdvanceGoal(ref score);
        ScoreSaveState.Save(score);
        if (reachedListedGoal)
        {
            NewAchievementEvent.Raise();
            UploadToProgressEndpointEvent.Raise();
        }

        SendScore();
        ScoreUpdatedEvent.Raise();
    }

    /// <summary>Returns false once the table is used up; from then on each goal lies one last entry further.</summary>
    private bool AdvanceGoal(ref Score score)
    {
        score.numberOfAchievements = Math.Clamp(Sum(score.numberOfAchievements, 1), 1, Score.MostAchievements);
        if (score.numberOfAchievements >= scorePerCar.Length)
        {
            score.goal = Sum(score.goal, scorePerCar[^1]);
            return false;
        }

        (score.previousGoal, score.goal) = (score.goal, scorePerCar[score.numberOfAchievements]);
        return true;
    }

    private void SendScore() => SendMessageToRN("SCORE_UPDATED", new { score = ScoreSaveState.LoadedData });

    /// <summary>A merge can bring any number, and a score must not wrap round.</summary>
    private static int Sum(int first, int second) => int.CreateSaturating((long)first + second);
}
