namespace Quor.Backend;

public record struct Score
{
    public const int MostAchievements = 100;

    /// <summary>Points earned.</summary>
    public int score;

    /// <summary>The threshold that the score is heading for.</summary>
    public int goal;

    public int previousGoal;

    /// <summary>Goals reached.</summary>
    public int numberOfAchievements;
}

public sealed class ScoreSaveState : SaveState<Score>;

public sealed class ScoreData
{
    public Score Value;
}

/// <summary>The backend's copy of the user's progress.</summary>
public sealed class ServerProgress
{
    public int? CurrentScore;
    public int? NumberOfAchievements;
    public string[]? UnlockedCars;
    public string? ChangeToken;
}
