/*
 * Each test starts a scene from a save or from small replacement tables and compares the wallet,
 * the boosts or the task states with exact sums. Where a table is replaced, it is loaded and its
 * manager initialised again before use.
 */
using static Barnworks.Tests.Rules;

namespace Barnworks.Tests;

/// <summary>The wheel, the shop, the sign-in calendar and tasks.</summary>
public class RewardTests
{
    [Fact]
    public void The_wheel_draws_by_weight_and_pays_seconds_of_income_or_diamonds()
    {
        using var game = Start(Saves.OneFloor);
        var wheel = SpinMgr.Instance;
        var draws = Enumerable.Range(0, 4000).ToLookup(_ => wheel.GetSpinIndex());
        // A share of three quarters would give 3000 of 4000 draws, and the margin of 100 allows
        // for chance.
        Assert.InRange(draws[1].Count(), 2900, 3100);
        Assert.Equal(4000, draws[1].Count() + draws[3].Count());

        foreach (var segment in wheel.InfoList)
            segment.GetReward();
        // To the 100 in hand the wheel adds 60 seconds at an income of 15.
        Assert.Equal((100 + 60 * 15, 5), (Wallet.Gold, Wallet.Diamond));
    }

    [Fact]
    public void The_shop_sells_the_same_thing_again_while_the_diamonds_last()
    {
        using var game = Start(Saves.OneFloor.Diamonds(45));
        ShopMgr.Instance.TryUnLockItem(1);
        Assert.Equal((54_100, "Get 54.00K Cash!"), (Wallet.Gold, game.Toast));
        // The diamonds cover two of these three purchases. The third logs the one error, and both
        // successful ones add up in a single boost entry.
        for (var i = 0; i < 3; i++)
            ShopMgr.Instance.TryUnLockItem(2);

        Assert.Equal(["Condition is Fail:2"], game.TakeErrors());
        Assert.Equal(5, Wallet.Diamond);
        Assert.Equal([(2, 200)], BoostMgr.Instance.GetUseTimeDic());
    }

    [Fact]
    public void One_day_is_signed_for_each_date_and_a_gap_loses_nothing()
    {
        using var game = Start(null, ("sign", "Day RewardType RewardNum|1 Coin 10|2 Coin 20|3 Coin 40"));
        RefSign.Load();
        SignMgr.Instance.Init();
        // Cash starts at 100 and the rewards are 10, 20 and 40. A second try on the same date pays
        // nothing, three days away still bring only day 2, and the last date finds nothing left to
        // sign.
        foreach (var (daysLater, cash) in new[] { (0, 110), (0, 110), (3, 130), (1, 170), (1, 170) })
        {
            game.Calendar.Pass(daysLater * 86_400);
            SignMgr.Instance.HasCanSign();
            for (var day = 1; day <= 3; day++)
                SignMgr.Instance.TrySign(day);
            Assert.Equal(cash, Wallet.Gold);
        }
    }

    [Fact]
    public void A_counter_completes_only_the_first_task_of_its_type_which_unlocks_its_item()
    {
        using var game = Start(
            null,
            ("task", "TaskId TaskType Condition|1 BestScore 5|2 BestScore 10"),
            ("shop", "ItemId UnLockType ItemType Param Value Desc|1 Task Boost 1 1 a|2 Task Boost 2 2 b")
        );
        RefTask.Load();
        TaskMgr.Instance.Init();
        // A score of 12 meets both conditions, 5 and 10, yet only the first task completes.
        ScoreMgr.Instance.Score = 12;
        Assert.Equal((true, false), (TaskMgr.Instance.TaskHasComplete(1), TaskMgr.Instance.TaskHasComplete(2)));
        Assert.Equal(2, BoostMgr.Instance.TotalMul);
    }
}
