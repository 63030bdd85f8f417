/*
 * Checks what is paid for time away, how timed boosts add up and run out, and when the flying
 * reward appears. Most tests use the clock of the small game in two ways: Wait plays frames, while
 * Restart, Kill and StayAway let seconds pass without play. Boost 1 doubles for 100 seconds and
 * boost 2 gives five times for 250, and the expected sums follow from these and from the floor's
 * 15 a second.
 */
using static Barnworks.Tests.Rules;

namespace Barnworks.Tests;

public class OfflineAndBoostTests
{
    static BoostMgr Boosts => BoostMgr.Instance;

    // The one floor earns 15 a second; the three managers double the share and allow half an hour more.
    [Theory]
    [InlineData(0, 200, 300), InlineData(0, 10_000, 450), InlineData(0, -500, 0)]
    [InlineData(3, 10_000, 2100 * 15 * 1.5 * 0.2)]
    public void Time_away_pays_a_share_of_the_income_once_and_up_to_a_cap(int managers, int seconds, double paid)
    {
        using var game = Start(Saves.OneFloor.Managers(managers));
        Assert.Equal(0, Factory().Coin);
        game.Restart(seconds);
        Assert.Equal(paid, Factory().Coin);
        game.StayAway(0);
        Assert.Equal(paid, Factory().Coin);
    }

    /// <summary>
    /// At 100 a second, both boosts give 7 * 100 * 100 = 70,000 in their first 100 seconds. The
    /// next 150 bring 500 a second, so 200 seconds end at 120,000. After 300 the last 50 count
    /// plainly: 70,000 + 75,000 + 5,000.
    /// </summary>
    [Theory, InlineData(50, 35_000), InlineData(100, 70_000), InlineData(200, 120_000), InlineData(300, 150_000)]
    public void Overlapping_boosts_each_count_for_as_long_as_they_had_left(int secondsAway, double reward)
    {
        using var game = Start(Saves.OneFloor);
        Boosts.AddBoost(2, use: true);
        Boosts.AddBoost(1, use: true);
        Assert.Equal(reward, OfflineMgr.Instance.CountBoostReward(100, secondsAway));

        // Below, 0.15 turns the trial income of 100 into the floor's 15, and 0.1 is the share paid
        // for time away.
        game.Restart(secondsAway);
        // Those still running count once more, on top.
        AssertNear(reward * 0.15 * 0.1 * Boosts.TotalMul, Factory().Coin);
    }

    [Fact]
    public void A_crash_neither_loses_the_pay_for_time_away_nor_pays_a_spent_boost_again()
    {
        using var game = Start(Saves.OneFloor);
        Boosts.AddBoost(2, use: true);
        game.Restart(1000);
        var paid = Factory().Coin;

        game.Kill();
        Assert.Equal(paid, Factory().Coin);
        // The boost ended during the first absence, so 200 seconds pay the plain 200 * 15 * 0.1 =
        // 300.
        game.Kill(200);
        Assert.Equal(paid + 300, Factory().Coin);
    }

    [Fact]
    public void Boosts_add_up_and_multiply_earnings_until_each_runs_out()
    {
        // This stock is enough for one product, so the cash shows a single payment of 30 times 2 +
        // 5.
        using var game = Start(Saves.OneFloor.Stock(0.1f));
        Boosts.AddBoost(1, use: true);
        Boosts.AddBoost(2, use: true);
        var heard = Listen(SendType.TotalBoostMulChange);
        game.Wait(99);
        Assert.Equal((7 * 30, "x7"), (Factory().Coin, Boosts.GetBoostMulDes()));
        game.Wait(2);
        Assert.Equal((5, 1), (Boosts.TotalMul, heard.Count));
        // 101 + 148 = 249 seconds, one short of the end of the second boost.
        game.Restart(148);
        Assert.Equal(5, Boosts.TotalMul);
        game.Restart(1);
        Assert.Null(Boosts.GetBoostMulDes());
    }

    /// <summary>
    /// Compared exactly, since the tolerance of AssertNear would hide the difference.
    /// </summary>
    [Fact]
    public void The_total_of_running_boosts_is_added_up_in_single_precision()
    {
        const string Table =
            "Index BoostType Multiple Time IconStr|1 Boost_x2 2 100 a|2 Boost_x4 1.1 100 b|3 Boost_x5 3.3 100 c";
        using var game = Start(null, ("boost", Table));
        for (var index = 1; index <= 3; index++)
            Boosts.AddBoost(index, use: true);
        // 2 + 1.1 + 3.3 rounded once would be 6.4000001.
        Assert.Equal(6.3999996f, Boosts.TotalMul);
    }

    /// <summary>
    /// After 40 seconds 60 are left and 100 are added. After 500 nothing is left to add to, so the
    /// count starts at 100.
    /// </summary>
    [Theory, InlineData(40, 160), InlineData(500, 100)]
    public void A_running_boost_is_extended_and_an_expired_one_starts_again(int secondsLater, long left)
    {
        using var game = Start();
        Boosts.AddBoost(1, use: true);
        game.StayAway(secondsLater);
        Boosts.AddBoost(1, use: true);
        Assert.Equal(left, Boosts.GetTimer(BoostType.Boost_x2)!.TotalTime - TimeMgr.Instance.GetTimeStamp());
    }

    [Fact]
    public void The_flying_reward_comes_after_a_minute_of_income_and_not_again_until_it_is_gone()
    {
        using var game = Start();
        var heard = Listen(SendType.ShowFlyReward);
        // With no floor open there is no income, so these 100 seconds do not count towards the
        // minute.
        game.Wait(100);
        Floor(1).TryUnlock();
        game.Wait(59);
        Assert.Empty(heard);
        // The reward appears once and stays, and the next minute starts only when it is hidden.
        game.Wait(200);
        Send.SendMsg(SendType.HideFlyReward);
        game.Wait(59);
        Assert.Single(heard);
        game.Wait(1);
        Assert.Equal(2, heard.Count);
    }

    [Fact]
    public void The_whole_game_produces_saves_and_pays_for_the_time_away()
    {
        using var game = Play.From(Saves.OneFloor);
        game.WaitUntil(() => Factory().Coin > 0);
        var earned = Factory().Coin;
        game.Restart(100);
        // 100 seconds at a tenth are worth 10 seconds of income. The margin of one second each way
        // allows for what is earned while the game itself runs.
        Assert.InRange(
            Factory().Coin - earned,
            9 * Factory().FloorsPerSecondIncome,
            11 * Factory().FloorsPerSecondIncome
        );
    }
}
