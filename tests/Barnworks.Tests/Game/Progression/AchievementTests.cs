/*
 * Checks achievement goals from saved games: how their conditions grow, what they count, and the
 * income factor they give. Each test starts a scene from a save, plays or completes goals, then
 * reloads to see that the stored state agrees with the live one.
 */
using static Barnworks.Tests.Rules;

namespace Barnworks.Tests;

public class AchievementTests
{
    static List<AchievementData> Goals => AchievementMgr.Instance.GetDataList();

    [Theory, InlineData(1, 8, 100), InlineData(2, 8, 110), InlineData(3, 8, 120), InlineData(15, 14, 240)]
    public void Goals_grow_with_the_factory(int factory, int first, int second)
    {
        using var game = Start(Saves.NoTutorial.InFactory(factory));
        // The second goal grows by 10 a factory: 100 + 14 * 10 = 240 for the fifteenth.
        Assert.Equal([first, second], Goals.Select(goal => goal.GetCondition()));
    }

    [Fact]
    public void A_goal_counts_its_own_products_and_stops_when_reached()
    {
        using var game = Start(Saves.OneFloor.Floors(2));
        var heard = Listen(SendType.AchievementCanComplete);
        game.Wait(20);
        game.Restart();
        Assert.Equal([8, 10], Goals.Select(goal => goal.CurValue));
        Assert.Equal((1, 1), (heard.Count, AchievementMgr.Instance.GetCanCompleteCount()));
    }

    [Fact]
    public void Completed_goals_add_up_to_a_factor_that_a_reset_takes_away_at_once_as_a_restart_would()
    {
        using var game = Start(Saves.OneFloor.With("AchievementCurValue_1_1", 8).With("AchievementCurValue_2_1", 99));
        Goals.ForEach(goal => goal.Complete());
        // Against the 30 that this floor yields after the reset, 60 is a factor of 2 and the later
        // 150 a factor of 5.
        Assert.Equal(60, Floor(1).Gain);
        AchievementMgr.Instance.CompleteAchievement();
        Goals.ForEach(goal => goal.Complete());
        game.Kill();
        Assert.Equal(150, Floor(1).Gain);

        ResetWorldMgr.Instance.Reset();
        Floor(1).TryUnlock();
        Assert.Equal((30, 15), (Floor(1).Gain, Factories.FactorysPerSecondIncome));
        game.Restart();
        Assert.Equal((30, 15), (Floor(1).Gain, Factories.FactorysPerSecondIncome));
    }
}
