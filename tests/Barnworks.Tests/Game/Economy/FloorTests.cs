/*
 * Checks one floor at a time: its gain and prices, its production on the belt, and the ways to
 * open, build, skip, upgrade and prestige it. The saves put a floor straight into the state under
 * test, and the expected numbers follow from the small tables in Rules. Tests that call Kill start
 * the game again from the store, so they also show that the change was saved when it was made.
 */
using static Barnworks.Tests.Rules;

namespace Barnworks.Tests;

public class FloorTests
{
    /// <summary>
    /// The tables make the factors easy to see. Factory 2 earns 1e10 times the 30 of factory 1,
    /// which is 3e11. Two prestiges multiply the fourth floor's 20000 by 4 twice, to 32e4. Level 2
    /// in factory 4 earns 1.7 times the 3e31 of level 1.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, 0, 30, 0, 120)]
    [InlineData(1, 2, 3, 0, 720, 8e3, 7200)]
    [InlineData(1, 4, 1, 2, 32e4, 14e5, 384e4)]
    [InlineData(2, 1, 1, 0, 3e11, 14e12, 12e11)]
    [InlineData(4, 1, 2, 0, 51e30, 14e32, 24e31)]
    public void Gain_and_prices_follow_the_floor_its_level_and_its_prestige(
        int factory,
        int position,
        int level,
        int prestige,
        double gain,
        double unlock,
        double upgrade
    )
    {
        using var game = Start(Saves.NoTutorial.Floor(position, level, prestige, factory));
        var floor = Floor(position, factory);
        AssertNear(gain, floor.Gain);
        AssertNear(unlock, floor.GetUnlockCost());
        AssertNear(upgrade, floor.GetUpgradeCost());
    }

    [Fact]
    public void Managers_and_research_reach_only_the_floors_they_are_for()
    {
        // Two managers at level 2 add 2 * 2 * 0.25 = 1 to the profit factor, hence the 2. Research
        // 1 gives 1.5 and four levels of research 4 give 1.2, which reaches the third floor but
        // not the fourth. The second manager's -0.125 at level 2 takes a quarter off the price of
        // the fifth floor and leaves the sixth alone.
        using var game = Start(Saves.NoTutorial.Floors(6).Managers(2, level: 2).Research(1, 1).Research(4, 4));
        AssertNear(3000 * 2 * 1.5 * 1.2, Floor(3).Gain);
        AssertNear(20000 * 2 * 1.5, Floor(4).Gain);
        AssertNear(24e5 * 0.75, Floor(5).GetUpgradeCost());
        AssertNear(24e6, Floor(6).GetUpgradeCost());
    }

    [Fact]
    public void The_last_of_the_stock_makes_one_product_which_pays_at_the_end_of_the_belt()
    {
        using var game = Start(Saves.OneFloor.Stock(0.2f));
        // 2 seconds of production and 2.875 on the belt make 4.875, so one frame earlier nothing
        // has been paid.
        game.Wait(4.75);
        Assert.Equal(0, Factory().Coin);
        game.Wait(0.125);
        Assert.Equal(30, Factory().Coin);
        // Time enough for more products, so unchanged cash shows that the empty stock starts none.
        game.Wait(20);
        Assert.Equal(30, Factory().Coin);
        Assert.Equal(0, Factory().RM);
    }

    [Fact]
    public void Every_product_moves_in_the_frame_another_arrives_and_the_pool_stays_small()
    {
        using var game = Start(Saves.OneFloor.Floors(1, level: 2));
        List<(double Time, object SID)> arrivals = [];
        // The second value of the message tells which pooled product arrived.
        Send.RegisterMsg(SendType.ProductMoveComplete, args => arrivals.Add((game.Played, args[1])));
        game.Wait(12);
        // At level 2 a product takes 1 second and the belt still 2.875, so arrivals run from 3.875
        // to 11.875 a second apart. A product that skipped a frame when its neighbour arrived
        // would come late. The times compare exactly because frames are eighths.
        Assert.Equal(Enumerable.Range(3, 9).Select(second => second + 0.875), arrivals.Select(arrival => arrival.Time));
        // Nine arrivals share three ids, so products are reused after they arrive.
        Assert.Equal(3, arrivals.DistinctBy(arrival => arrival.SID).Count());
    }

    [Fact]
    public void Opening_a_floor_is_announced_in_order()
    {
        using var game = Start();
        var heard = Listen(
            SendType.FloorUpgrade,
            SendType.UnlockFloorSuccess,
            SendType.MissionValueAdd,
            SendType.FloorUnlock
        );
        // The first floor is free, yet spending is still announced, with 0, and before the floor
        // changes.
        Assert.True(Floor(1).TryUnlock());
        Assert.Equal(
            [
                "MissionValueAdd Spend 0 0",
                "FloorUpgrade 1 0",
                "UnlockFloorSuccess 0 Unlock",
                "MissionValueAdd UnlockFactory 1 1",
                "MissionValueAdd ReachFloorAny 1 0",
                "MissionValueAdd ReachFloor 1 1",
                "FloorUnlock",
            ],
            heard
        );
        Assert.Equal(15, Factories.FactorysPerSecondIncome);
    }

    [Fact]
    public void What_cannot_be_bought_costs_nothing()
    {
        // The refusals cover a floor at the last level, an open one whose next level is dearer
        // than the cash, and one that is still locked. The cash is compared at the end, so a
        // refusal that charged anything would show.
        using var game = Start(Saves.NoTutorial.Floor(1, level: 25).Floor(2, level: 20).Cash(40_000));
        Assert.False(Floor(1).TryUpgrade());
        Assert.False(Floor(2).TryUpgrade());
        Assert.False(Floor(2).TryUnlock());
        Assert.False(Floor(3).TryUpgrade());
        Assert.False(Floor(3).TryUnlock());
        Assert.Equal(40_000, Wallet.Gold);
    }

    [Fact]
    public void A_floor_that_is_built_is_paid_for_twice_and_survives_a_crash_in_every_state()
    {
        using var game = Start(Saves.NoTutorial.Floors(4).Cash(30e6));
        // The fifth floor costs 14e6 when building starts and again when it opens: 30e6, 16e6,
        // 2e6. The first TryUnlock returns false although it takes the money, as the floor is not
        // open yet.
        AfterCrash(FloorState.Lock, secondsLeft: -1, cash: 30e6);
        Assert.False(Floor(5).TryUnlock());
        AfterCrash(FloorState.WaitCutDown, secondsLeft: 2400, cash: 16e6);
        // The argument is in minutes: 2400 - 39.5 * 60 = 30 seconds.
        Floor(5).ReduceTime(39.5f);
        AfterCrash(FloorState.WaitCutDown, secondsLeft: 30, cash: 16e6);
        // More than is left must not turn the floor back into a locked one.
        Floor(5).ReduceTime(1);
        AfterCrash(FloorState.WaitCutDown, secondsLeft: 0, cash: 16e6);
        Assert.True(Floor(5).TryUnlock());
        AfterCrash(FloorState.Unlock, secondsLeft: -1, cash: 2e6);

        // Checks what a restart reads back and not what is in memory. The time left is -1 for a
        // floor that is not being built, whether locked or open, so 0 means built and waiting for
        // the second payment.
        void AfterCrash(FloorState state, int secondsLeft, double cash)
        {
            game.Kill();
            Assert.Equal((state, secondsLeft, cash), (Floor(5).State, Floor(5).UnlockTime, Wallet.Gold));
        }
    }

    /// <summary>
    /// 40 minutes cost 205 and 20 minutes cost 105, so 104 is one too few and is kept. At -1
    /// nothing is being built and there is nothing to skip.
    /// </summary>
    [Theory]
    [InlineData(2400, 205, true, 0), InlineData(1200, 205, true, 100), InlineData(1200, 104, false, 104)]
    [InlineData(-1, 205, false, 205)]
    public void Skipping_the_wait_costs_diamonds_by_the_minute(int secondsLeft, int diamonds, bool skips, int remaining)
    {
        using var game = Start(Saves.NoTutorial.Floors(4).Building(5, secondsLeft).Diamonds(diamonds));
        Assert.Equal(skips, Floor(5).TrySkipUnlockTime(UnLockType.Diamond));
        // Skipping ends the wait only. The level stays 0 until the floor is paid for again.
        Assert.Equal((remaining, skips ? 0 : secondsLeft, 0), (Wallet.Diamond, Floor(5).UnlockTime, Floor(5).Level));
    }

    [Fact]
    public void A_first_floor_that_is_skipped_opens_at_once()
    {
        // This floor table gives even the first floor a minute to build. Its price is 0, so no
        // second payment is due, and it opens with the cash still at 100.
        using var game = Start(Saves.NoTutorial.Building(1, 60), ("floor", FloorTable(_ => 1)));
        Assert.True(Floor(1).TrySkipUnlockTime(UnLockType.AD));
        Assert.Equal((1, -1, 100), (Floor(1).Level, Floor(1).UnlockTime, Wallet.Gold));
    }

    [Fact]
    public void Prestige_starts_the_levels_again_at_four_times_the_gain()
    {
        using var game = Start(Saves.NoTutorial.Floors(1, level: 25));
        Floor(1).PrestigeUpgrade();
        // One product brings 30 * 4 = 120 in 2 seconds, so the income is 60.
        Assert.Equal(60, Factories.FactorysPerSecondIncome);
        game.Kill();
        Assert.Equal((1, 120, true), (Floor(1).Level, Floor(1).Gain, Floor(1).IsPrestigeMax()));
    }

    /// <summary>
    /// Counting starts at one star, with further ones at 5, 10, 15 and 25. Level 4 is 4/5 of the
    /// way to the second, and level 24 is 9/10 of the way from 15 to 25. At 25 no star is left and
    /// the progress stays at 1.
    /// </summary>
    [Theory]
    [InlineData(4, 1, 0.8f), InlineData(5, 2, 0), InlineData(15, 4, 0), InlineData(24, 4, 0.9f), InlineData(25, 5, 1)]
    public void A_star_takes_five_levels_and_the_last_ten(int level, int stars, float progress)
    {
        using var game = Start(Saves.NoTutorial.Floors(1, level));
        Assert.Equal((stars, progress), (Floor(1).GetShowStep(), Floor(1).GetStepProgress()));
    }
}
