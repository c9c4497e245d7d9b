/*
 * Checks how points move a score through its list of goals, reading the results from the
 * SCORE_UPDATED messages the handler sends to the host. The test class is constructed anew for
 * each test, so each starts at zero points with goals of 100, 300 and 600.
 */
using Quor.Backend;

namespace Quor.Tests.Backend;

public sealed class ScoreTests : EngineTest
{
    private readonly ScoreHandler handler;

    public ScoreTests() => handler = Root.Add(new ScoreHandler
    {
        ScoreSaveState = new() { StateName = "Score.json" },
        scorePerCar = [100, 300, 600],
        ScoreForPaint = 350,
        TakingPhoto = 20,
        Sharing = int.MaxValue,
    });

    private (int Score, int Goal, int Previous, int Reached) Reported =>
        Host.Last("SCORE_UPDATED")["score"]!.ToObject<Score>() is var s
            ? (s.score, s.goal, s.previousGoal, s.numberOfAchievements)
            : default;

    [Fact]
    public void Each_addition_reaches_one_goal_and_only_listed_goals_are_announced()
    {
        var announced = 0;
        handler.NewAchievementEvent.Bind(() => announced++);
        Assert.Equal((0, 100, 0, 0), Reported);

        // An addition moves on by one goal however far it jumps: 350 is past 300, yet 300 is the
        // next goal. Beyond the last listed goal the next is 1200, twice 600, and the previous one
        // stays 300.
        foreach (var expected in new[] { (350, 300, 100, 1), (700, 600, 300, 2), (1050, 1200, 300, 3) })
        {
            handler.AddScoreForPaint();
            Assert.Equal(expected, Reported);
        }

        Assert.Equal(2, announced);
        // 1050 plus int.MaxValue would overflow, so the score stops at int.MaxValue.
        handler.AddScoreForSharing();
        Assert.Equal(int.MaxValue, Reported.Score);
    }

    /// <summary>
    /// A merge goes straight to the first goal not below the score, so 300 still has goal 300; past
    /// the list it stays at 600.
    /// </summary>
    [Theory]
    [InlineData(0, 100, 0)]
    [InlineData(-5, 100, 0)]
    [InlineData(1, 100, 0)]
    [InlineData(300, 300, 100)]
    [InlineData(400, 600, 300)]
    [InlineData(9000, 600, 300)]
    public void A_merged_score_finds_its_goals(int merged, int goal, int previous)
    {
        handler.OnScoreMerged(merged);
        Assert.Equal((goal, previous), (Reported.Goal, Reported.Previous));
    }

    [Fact]
    public void A_merge_of_no_points_leaves_the_first_goal_to_be_earned()
    {
        var announced = 0;
        handler.NewAchievementEvent.Bind(() => announced++);
        handler.OnScoreMerged(0);
        handler.AddScoreForTakingPhoto();

        Assert.Equal((20, 100, 0, 0), Reported);
        Assert.Equal(0, announced);
    }
}
