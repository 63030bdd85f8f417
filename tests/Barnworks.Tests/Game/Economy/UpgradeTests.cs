/*
 * Runs the game from prepared saves to check what managers, research, the raw-material chain and
 * farm areas cost and what they add. A test passes a save to Start, sometimes with a small table
 * of its own, then acts through the manager singletons and reads the results from them or from
 * Wallet. Start comes first, because the singletons answer for the running game. Kill carries on
 * from what had been stored, so an assert after it checks the saving too.
 */
using static Barnworks.Tests.Rules;

namespace Barnworks.Tests;

/// <summary>Managers, research, the raw-material chain and the farm.</summary>
public class UpgradeTests
{
    static CEOMgr Managers => CEOMgr.Instance;
    /// <summary>
    /// Looked up at each use, so it follows the factory the player is in.
    /// </summary>
    static RawMaterialInfo Chain => RawMaterialMgr.Instance.GetCurInfo()!;

    [Fact]
    public void The_first_hire_is_free_and_fixed_and_each_later_draw_costs_more()
    {
        using var game = Start(Saves.NoTutorial.Diamonds(59));
        // The first draw is free and the second takes 20 of the 59. The third costs 40, one more
        // than the 39 left, so that call changes nothing. With 140 it leaves 100, and the call
        // after it again changes nothing.
        Hire(expected: [1, 0, 0], diamonds: 59);
        Hire(expected: [1, 1, 0], diamonds: 39);
        Hire(expected: [1, 1, 0], diamonds: 39);
        Wallet.Diamond = 140;
        game.Kill();
        Hire(expected: [1, 1, 1], diamonds: 100);
        Hire(expected: [1, 1, 1], diamonds: 100);

        static void Hire(int[] expected, int diamonds)
        {
            Managers.RandomHire(fix: false);
            Assert.Equal(expected, Managers.InfoList.Select(ceo => ceo.Lv));
            Assert.Equal(diamonds, Wallet.Diamond);
        }
    }

    [Fact]
    public void Training_shows_in_the_floors_and_the_income_at_once()
    {
        using var game = Start(Saves.OneFloor.Managers(1, level: 4).Diamonds(12).Cash(120));
        Managers.InfoList[0].Upgrade(free: false);
        Assert.Equal((1, true), (Wallet.Diamond, Managers.InfoList[0].IsMax()));
        // One factor of 2.25 is in each figure: 30 * 2.25 is the gain, 15 * 2.25 the income, and
        // after the floor's upgrade the income is 51 * 2.25.
        Assert.Equal((67.5, 33.75), (Floor(1).Gain, Factories.FactorysPerSecondIncome));
        Floor(1).TryUpgrade();
        Assert.Equal(51 * 2.25, Factories.FactorysPerSecondIncome);
    }

    [Fact]
    public void A_manager_keeps_the_skills_that_can_be_found()
    {
        const string Table =
            "Index Skills Probability Cost Name Icon Desc BuildingID BuildingName|1 9,x,1 1 5 a a a 1 a";
        using var game = Start(Saves.NoTutorial.Managers(1), ("ceo", Table));
        // The entries 9 and x log an error each, and the 1 behind them still counts, which gives
        // the 0.25.
        Assert.Equal(2, game.TakeErrors().Length);
        Assert.Equal(0.25f, Managers.GetTypeAddition(CEOSkillType.Profits));
    }

    [
        Theory,
        InlineData(1, 0, 0, 18.6),
        InlineData(1, 1, 0, 172),
        InlineData(2, 0, 0, 18.6e10),
        InlineData(1, 0, 2, 18.6 * 0.7)
    ]
    public void Common_research_rises_by_powers_of_ten(int factory, int level, int priceCuts, double cost)
    {
        using var game = Start(
            Saves.NoTutorial.InFactory(factory).Research(1, level, factory).Research(2, priceCuts, factory)
        );
        // A factory further on multiplies the price by 1e10. Two price cuts of 15% are added
        // before they are taken off, so the factor is 1 - 0.3 = 0.7 and not 0.85 * 0.85.
        AssertNear(cost, Research(UpgradeType.Common).GetCost());
    }

    [Fact]
    public void Common_research_stays_in_its_factory_and_epic_research_is_shared()
    {
        using var game = Start(Saves.OneFloor.Diamonds(30));
        Research(UpgradeType.Common).Upgrade(isFree: false);
        Research(UpgradeType.Epic).Upgrade(isFree: false);
        // Cash is held whole, so 100 less a price of 18.6 reads as 81.
        Assert.Equal((81, 20, 45), (Wallet.Gold, Wallet.Diamond, Floor(1).Gain));
        Enter(2);
        Assert.Equal(
            (0, 1, 14),
            (Research(UpgradeType.Common).Lv, Research(UpgradeType.Epic).Lv, Research(UpgradeType.Epic).GetCost())
        );
    }

    [Fact]
    public void Bonuses_add_up_tab_by_tab_in_the_order_of_the_table()
    {
        const string Table =
            "Index UpgradeType ProfitType BaseCost Profit Max GrindRate WorldID Name Icon Desc"
            + "|1 Epic ProductPrice 10 2 5 1 100 a a a|2 Common ProductPrice 10 1.1 5 1 100 b b b"
            + "|3 Common ProductPrice 10 3.3 5 1 100 c c c";
        // Float sums depend on their order, so the exact result pins it: 2 from the Epic tab,
        // whose row comes first, then 1.1 and 3.3. The Epic level is saved under factory 0 because
        // all factories share it.
        using var game = Start(
            Saves.NoTutorial.Research(1, 1, factory: 0).Research(2, 1).Research(3, 1),
            ("upgrade", Table)
        );
        // 1.1 + 3.3 + 2 would be 6.4000001.
        Assert.Equal(6.3999996f, UpgradeMgr.Instance.GetProfit(ProfitType.ProductPrice));
    }

    [Theory, InlineData(0, 100, true, 0), InlineData(1, 100, false, 1), InlineData(2, 1e9, false, 0)]
    public void An_advert_is_offered_only_for_a_level_the_player_cannot_pay(int level, double cash, bool pays, int free)
    {
        using var game = Start(Saves.NoTutorial.Research(1, level).Cash(cash));
        // At level 0 the 100 in cash covers 18.6, so no advert is offered. At level 1 it falls
        // short of 172, so one is. At level 2 neither way is open, even with 1e9.
        Assert.Equal(
            (pays, free),
            (Research(UpgradeType.Common).CanUpgrade(), Research(UpgradeType.Common).CanFreeUpgradeCount())
        );
    }

    [Fact]
    public void Bonuses_are_written_without_the_noise_of_floats()
    {
        using var game = Start();
        Assert.Equal("+15%", Research(UpgradeType.Common, 2).GetProfitStr(3));
        Assert.Equal("-15%", Research(UpgradeType.Common, 1).GetProfitStr(1));
        Assert.Equal("+1.5 min", Research(UpgradeType.Epic).GetProfitStr(3));
    }

    [Fact]
    public void The_chain_is_bought_in_order_and_its_first_levels_are_free()
    {
        using var game = Start(Saves.NoTutorial.Cash(0));
        foreach (var next in Chain.Upgrades)
        {
            // Buying an upgrade must close it, as its next level costs cash and there is none, and
            // open the one after it. Exactly one is therefore open at each turn, and it is the
            // next in the list.
            Assert.Same(next, Assert.Single(Chain.Upgrades, upgrade => !upgrade.IsLock() && upgrade.CanUpgrade()));
            next.Upgrade(isFree: false);
        }
        game.Kill();
        Assert.Equal((false, 3, 0), (Chain.CanUpgrade(), Chain.GetTruckCapacity(), Wallet.Gold));
    }

    [Theory, InlineData(1, 15_800), InlineData(2, 15_800e10)]
    public void The_chain_is_priced_by_its_level_and_its_factory(int factory, double cost)
    {
        using var game = Start(Saves.NoTutorial.InFactory(factory).Chain(2, 0, 0, factory));
        AssertNear(cost, Chain.GetUpgradeInfo(RMUpgradeType.Cow)!.GetCost());
    }

    [Theory, InlineData(6, 1), InlineData(7, 2), InlineData(24, 5), InlineData(25, 1)]
    public void The_carousel_grows_with_the_herd(int cows, int machine)
    {
        // A herd may outgrow the biggest carousel.
        const string MoreCows =
            "Index RMUpgradeType StartLv MaxLv BaseCost GrindRate WorldID Profit Icon Title Desc|1 Cow 0 30 100 3 100 0 a a a";
        // The table allows 30 cows, so that a saved herd of 25 is kept. That herd gives machine 1,
        // where 24 cows still give 5.
        using var game = Start(Saves.NoTutorial.Chain(cows, 0, 0), ("rmupgrade", MoreCows));
        Assert.Equal(machine, Chain.GetMachineLv());
    }

    [Theory]
    [InlineData(FarmUpgradeType.House, 0, 0, 1, 0, 5)]
    [InlineData(FarmUpgradeType.Lawn, 5, 600, 1, 1, 8.4)]
    [InlineData(FarmUpgradeType.Lawn, 6, 72_000, 2, 0.2f, 8.08)]
    [InlineData(FarmUpgradeType.Shower, 25, 18e10, 5, 1, 1)]
    public void A_farm_area_is_priced_against_the_floors(
        FarmUpgradeType type,
        int level,
        double cost,
        int stars,
        float progress,
        double seconds
    )
    {
        using var game = Start(Saves.NoTutorial.Farm(level).Cash(cost));
        var area = FarmMgr.Instance.GetInfo(1)!.GetFarmUpgradeInfo(type)!;
        // Five levels fill a star: level 5 is star 1 at 5/5, and level 6 is star 2 at 1/5. The
        // cash equals the cost, so a price that can just be paid must pass, and only level 25
        // refuses it.
        Assert.Equal((cost, stars, progress), (area.GetCost(), area.GetShowStep(), area.GetStepProgress()));
        Assert.Equal(seconds, area.GetTime(), 1e-5);
        Assert.Equal(level < 25, area.CanUpgrade());
    }

    /// <summary>
    /// The row is a place in the tab's list, counted from 0, and not the Index of the table.
    /// </summary>
    static UpgradeInfo Research(UpgradeType tab, int row = 0) => UpgradeMgr.Instance.GetTypeList(tab)[row];
}
