/*
 * Checks how a factory turns stock into cash, from deliveries and production to collecting, the
 * speed boost and the step to the next factory. A test starts a game from a prepared save on the
 * round tables of Rules, drives it by messages or direct calls, lets game time run and compares
 * the managers' state. Much of the expected cash rests on one timing: a level 1 floor makes a
 * product worth 30 in 2 seconds, and the first one pays 4.875 seconds after the start.
 */
using static Barnworks.Tests.Rules;

namespace Barnworks.Tests;

public class FactoryTests
{
    [Fact]
    public void A_delivery_is_taken_whole_until_the_stock_is_full()
    {
        using var game = Start(Saves.NoTutorial.Stock(63.5f));
        // 63.5 + 4 is taken whole and gives 67.5. The 1 is then refused, as the stock counts as
        // full, and -0.5 leaves 67.
        foreach (var cans in new[] { 4, 1, -0.5f })
            Factory().AddRM(cans);
        game.Restart();
        Assert.Equal(67, Factory().RM);
    }

    // While the player is in another factory its floors go on drawing on a stock that no truck fills. Any stock starts
    // a product, and a stock that an earlier run left below 0 is none.
    [Theory, InlineData(1, 4), InlineData(-0.2119f, 0)]
    public void A_stock_used_up_while_the_player_is_away_is_empty_and_never_below_it(float stock, int products)
    {
        // With a stock of 1, three products leave a rest above 0. That rest starts the fourth,
        // which ends at 0 and not below, so 4 * 30 = 120 is paid.
        using var game = Start(Saves.NoTutorial.Floors(1).Stock(stock).Floors(1, factory: 2).InFactory(2));
        game.Wait(30);
        Enter(1);
        game.Restart();
        Assert.Equal((0, 30 * products), (Factory().RM, Factory().Coin));
        Assert.Empty(game.Store.DamagedValues);
    }

    [Theory, InlineData(false), InlineData(true)]
    public void A_crash_after_collecting_does_not_leave_the_cash_in_both_places(bool automatically)
    {
        using var game = Start(Saves.NoTutorial.Uncollected(500));
        if (automatically)
            Send.SendMsg(SendType.OpenAutoCollect);
        else
            Factory().CollectCoin();
        // A crash gives no chance to save, so the payment and the emptied factory must already be
        // stored together: the 100 of a new save + 500 = 600.
        game.Kill();
        Assert.Equal((600, 0), (Wallet.Gold, Factory().Coin));
    }

    [Fact]
    public void Only_the_current_world_produces_and_is_collected_but_all_count_as_income()
    {
        using var game = Start(Saves.OneFloor.Uncollected(7).Floors(1, factory: 4).Stock(1, factory: 4).InFactory(5));
        Send.SendMsg(SendType.OpenAutoCollect);
        // Long enough for the first product of factory 4, at 4.875 seconds, and too short for the
        // second, at 6.875.
        game.Wait(5.5);
        Assert.Equal((7, 30), (Factory().Coin, Factory().RM));
        AssertNear(3e31, Wallet.Gold);
        Assert.Equal(15, Factory().FloorsPerSecondIncome);
        // 3e31 in 2 seconds is 15e30. The 15 of factory 1 is far below the tolerance here.
        AssertNear(15e30, Factories.FactorysPerSecondIncome);
    }

    [Fact]
    public void The_speed_boost_triples_production_and_starts_afresh_when_won_again()
    {
        using var game = Start(Saves.OneFloor.Research(3, level: 2, factory: 0));
        var heard = Listen(SendType.SpeedBoostOpen);
        Send.SendMsg(SendType.OpenBoost);
        // At triple speed the first product pays after 4.875 / 3 = 1.625 seconds.
        game.Wait(1.75);
        Assert.Equal(30, Factory().Coin);

        game.Wait(100);
        Send.SendMsg(SendType.OpenBoost);
        // The boost lasts 360 seconds with this research. It was won again after 101.75, and 359
        // later 1 is left, so the time was reset and not added to.
        game.Wait(359);
        Assert.Equal((3, 1), (Factories.GetBoostSpeedMul(), Factories.GetBoostTime()));
        game.Wait(1);
        Assert.Equal(["SpeedBoostOpen True", "SpeedBoostOpen True", "SpeedBoostOpen False"], heard);
    }

    [Fact]
    public void Auto_collect_comes_once_a_second_for_ten_minutes()
    {
        using var game = Start();
        var heard = Listen(SendType.GoldChange);
        Send.SendMsg(SendType.OpenAutoCollect);
        game.Wait(700);
        // 600 seconds hold 601 rounds when both ends count, and the 100 seconds after them add
        // none.
        Assert.Equal(601 * Worlds.FactoryCount, heard.Count);
        Assert.False(Factories.AutoCollect);
    }

    /// <summary>
    /// Factory 3 is the last of its world and still leads on, while factory 15 is the last of the
    /// game.
    /// </summary>
    [Theory]
    [InlineData(1, 8, false, false), InlineData(1, 9, false, true), InlineData(3, 9, true, true)]
    [InlineData(15, 9, true, false)]
    public void The_next_factory_is_offered_from_nine_floors_on(int factory, int floors, bool back, bool onward)
    {
        using var game = Start(Saves.NoTutorial.Floors(floors, factory: factory).InFactory(factory));
        Assert.Equal((back, onward), (Factories.IsShowPreWorld(), Factories.IsShowNextWorld()));
        Assert.Equal(factory > 1, Factories.GetNextFactory(false) is not null);
        Assert.Equal(factory < 15, Factories.GetNextFactory(true) is not null);
    }

    [Fact]
    public void A_new_factory_has_its_research_goals_chain_and_farm_before_its_floors_are_made()
    {
        // Two levels of research 1 add 2 * 0.5, so the gain of 3e31 doubles.
        using var game = Start(Saves.NoTutorial.Research(1, level: 2, factory: 4));
        Assert.Null(FarmMgr.Instance.GetInfo(4));
        Enter(4);
        Floor(1, 4).UpgradeSuccess();

        AssertNear(2 * 3e31, Floor(1, 4).Gain);
        Assert.Equal(101, ResetWorldMgr.Instance.LastUnlockWorldID);
        Assert.NotNull(FarmMgr.Instance.GetInfo(4));
        Assert.NotNull(RawMaterialMgr.Instance.GetCurInfo());
        Assert.NotEmpty(AchievementMgr.Instance.GetDataList());
    }
}
