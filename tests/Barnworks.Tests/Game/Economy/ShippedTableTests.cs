/*
 * Holds the real tables to the assumptions that the game's formulas and screens rest on, so that
 * an edit to a table fails here first. The game starts as in Rules but with the shipped resources
 * alone. Some tests read the rows directly, and others buy or open everything and look at the
 * result. The expected values are limits and number ranges more than exact contents, which leaves
 * room for tuning.
 */
using static Barnworks.Tests.Rules;

namespace Barnworks.Tests;

/// <summary>What the code takes for granted about the real tables, and does not check.</summary>
public sealed class ShippedTableTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each has its own game, and Dispose
    /// ends it.
    /// </summary>
    readonly Play game = Start(Catalogue.Resources, null);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Worlds_floors_and_levels_are_numbered_as_the_formulas_expect()
    {
        // Ids must run without gaps, because code computes them from positions. The first world
        // holds factories 1 to 3 with ten floors each, hence floors 1 to 30.
        Assert.Equal(Enumerable.Range(100, 5), RefWorld.cacheMap.Keys);
        Assert.Equal((1, 3), (Factories.GetStartFactory(), Factories.GetEndFactory()));
        Assert.Equal(
            Enumerable.Range(1, 30),
            Factories.Factories.SelectMany(factory => factory.Floors, (_, floor) => floor.FloorDataID)
        );
        (FactoryType, LineProductType)[] kinds =
        [
            (FactoryType.Cow, LineProductType.Milk),
            (FactoryType.Chicken, LineProductType.Egg),
            (FactoryType.Sheep, LineProductType.Wool),
        ];
        foreach (var row in RefFloor.cacheMap.Values)
        {
            // Ten floors to a factory: floor 25 gives 24 % 10 + 1 = 5.
            var position = (row.FloorID - 1) % 10 + 1;
            // Factory, kind of animal and product must belong together, and the product's number
            // is the floor's position.
            Assert.Equal((kinds[row.Factory - 1], position), ((row.FactoryType, row.ProductType), row.ProductID));
            Assert.InRange(row.GrindRate, 1, row.FloorID == 1 ? 1 : 3);
            // Drones come with the fourth floor, and open floors two to a tank.
            Assert.Equal(position is 5 or 7 or 9, row.UnlockTime > 0);
            // Drones deliver whole minutes, so a fraction would never be built.
            Assert.True(float.IsInteger(row.UnlockTime));
        }

        // One row for each level, in order. Sorting the distinct speeds must change nothing, so a
        // repeated speed fails as well as a falling one: each level has to be faster than the
        // last.
        float[] speeds = [.. RefProduct.cacheMap.Values.Select(row => row.Speed)];
        Assert.Equal(Enumerable.Range(1, FactoryInfo.MAX_FLOOR_LEVEL), RefProduct.cacheMap.Keys);
        Assert.Equal(speeds.Distinct().Order(), speeds);
        Assert.Equal((0.55f, 2f), (speeds[0], MathF.Round(speeds[^1])));
    }

    [Fact]
    public void Every_amount_has_a_suffix_of_its_own()
    {
        // double.MaxValue is about 179.76 times 1e306, and 1e306 is 102 steps of a thousand, so
        // the range runs up to 102. Two amounts sharing a suffix would look the same to the
        // player.
        var suffixes = Enumerable.Range(0, 103).Select(ToolMgr.Instance.GetUnit);
        Assert.Distinct(suffixes);
        Assert.Matches("^179.76[a-z]+$", ToolMgr.Instance.ACNum(double.MaxValue));
    }

    [Fact]
    public void The_tutorial_can_buy_what_it_asks_for_and_nothing_else()
    {
        var chain = RawMaterialMgr.Instance.GetCurInfo()!;
        // The order matters as well as the contents, since the first two upgrades are picked by
        // position below.
        Assert.Equal(Enum.GetValues<RMUpgradeType>(), chain.Upgrades.Select(upgrade => upgrade.RefUpgrade.UpgradeType));
        Assert.Equal(
            Enum.GetValues<FarmUpgradeType>(),
            FarmMgr.Instance.GetInfo(1)!.Upgrades.Select(area => area.RefUpgrade.UpgradeType)
        );
        foreach (var upgrade in chain.Upgrades[..2])
        {
            Assert.Equal(0, upgrade.Lv);
            upgrade.Upgrade(isFree: false);
        }
        // The 100 of a new save is still whole after both purchases, and it is too little for any
        // further upgrade of the chain.
        Assert.Equal((100, false), (Wallet.Gold, chain.CanUpgrade()));
    }

    [Fact]
    public void The_finished_chain_can_feed_ten_finished_floors()
    {
        const float SecondsPerCan = 3.5f;
        const float SecondsPerRoundTrip = 18;
        // The values are written straight to the store, so the game has to start again to read
        // them.
        Saves.Maxed(game.Store);
        game.Kill();
        var chain = RawMaterialMgr.Instance.GetCurInfo()!;
        // Demand is the stock used per product over the time per product, summed over the floors
        // at their full speed.
        var cansPerSecond = Factory().Floors.Sum(floor => FactoryInfo.PerProductRM / floor.ProductTime);

        Assert.All(chain.Upgrades, upgrade => Assert.Equal(upgrade.RefUpgrade.MaxLv, upgrade.Lv));
        Assert.Equal(RawMaterialInfo.MachineLvList[^1], chain.GetLv(RMUpgradeType.Cow));
        // Filling cans and carrying them are checked apart, because the slower of the two limits
        // the supply. Each machine fills one can in SecondsPerCan, and all trucks together move
        // count * capacity in one round trip.
        Assert.True(chain.GetLv(RMUpgradeType.Cow) / SecondsPerCan > cansPerSecond);
        Assert.True(
            chain.GetLv(RMUpgradeType.TransportCount) * chain.GetTruckCapacity() / SecondsPerRoundTrip > cansPerSecond
        );
    }

    [Fact]
    public void With_everything_bought_no_price_or_interval_is_nothing_or_endless()
    {
        // The last factory is where prices come closest to the limit of a double.
        Enter(15);
        // Everything is bought to the end first, so the checks below see discounts and shortened
        // times at their strongest.
        foreach (var item in Enum.GetValues<UpgradeType>().SelectMany(UpgradeMgr.Instance.GetTypeList))
            BuyAll(item.IsMax, item.GetCost, item.Upgrade);
        foreach (var upgrade in RawMaterialMgr.Instance.GetCurInfo()!.Upgrades)
            BuyAll(upgrade.IsMax, upgrade.GetCost, upgrade.Upgrade);
        foreach (var area in FarmMgr.Instance.GetInfo(15)!.Upgrades)
            BuyAll(() => area.IsMax, area.GetCost, area.Upgrade);
        foreach (var ceo in CEOMgr.Instance.InfoList)
            BuyAll(ceo.IsMax, ceo.GetCost, ceo.Upgrade);
        var drones = ConstructionMgr.Instance.Info;
        foreach (var upgrade in drones.Upgrades)
            BuyAll(() => upgrade.IsMax, upgrade.GetCost, upgrade.Upgrade);
        Factory(15).UnlockAllAndMax();

        // At least 1, so no discount makes a floor free, and at most double.MaxValue, which rules
        // out infinity.
        Assert.All(Factory(15).Floors, floor => Assert.InRange(floor.GetUpgradeCost(), 1, double.MaxValue));
        Assert.All(Factory(15).Floors, floor => Assert.InRange(floor.GetUnlockCost(), 1, double.MaxValue));
        // A saving of 1 or more would bring the price of research to zero or below.
        Assert.InRange(UpgradeMgr.Instance.GetProfit(ProfitType.ResearchCost), 0, 0.99);
        // Each unit of profit takes 50 seconds off 180, so 3.58 is the most that still leaves a
        // whole second.
        Assert.InRange(180 - 50 * UpgradeMgr.Instance.GetProfit(ProfitType.GoldProduct), 1, 180);
        Assert.Equal(3, drones.Upgrades.Length);
        Assert.True(drones.GetDroneCoolDownTime() > 0);

        // Checks the price before each level, so one bad step in the middle is found too. Levels
        // are given free and need no cash. The conditions come as functions because they must be
        // read again after each upgrade.
        static void BuyAll(Func<bool> isMax, Func<double> cost, Action<bool> upgradeForFree)
        {
            for (; !isMax(); upgradeForFree(true))
                Assert.InRange(cost(), 0, double.MaxValue);
        }
    }

    [Fact]
    public void All_that_is_sold_or_won_has_an_effect()
    {
        // Ids from 1 without gaps, as for research further down.
        Assert.Equal(Enumerable.Range(1, RefCEO.cacheMap.Count), RefCEO.cacheMap.Keys);
        Assert.True(RefCEO.cacheMap.Count >= 8);
        // Research and manager skills of the excluded kinds would be sold without changing
        // anything.
        Assert.DoesNotContain(
            RefCEOSkill.cacheMap.Values,
            row => row.CEOSkillType is CEOSkillType.FactorTime or CEOSkillType.FloorTime
        );

        var research = RefUpgrade.cacheMap.Values;
        Assert.Equal(Enumerable.Range(1, research.Count), RefUpgrade.cacheMap.Keys);
        Assert.All(Enum.GetValues<UpgradeType>(), tab => Assert.True(UpgradeMgr.Instance.GetTypeList(tab).Count >= 12));
        Assert.DoesNotContain(research, row => row.ProfitType == ProfitType.Efficiency);
        // These two are read for whichever factory was current when research last changed.
        Assert.DoesNotContain(
            research,
            row =>
                row
                    is {
                        ProfitType: ProfitType.AutoCollectTime or ProfitType.BoostTime,
                        UpgradeType: UpgradeType.Common
                    }
        );

        // One row for each type, in the order of the enum. Distinct multiples keep the boosts
        // apart.
        Assert.Equal(Enum.GetValues<BoostType>(), RefBoost.cacheMap.Values.Select(row => row.BoostType));
        Assert.Distinct(RefBoost.cacheMap.Values.Select(row => row.Multiple));
        Assert.NotEmpty(ShopMgr.Instance.GetTypeList(ItemType.TimeWarp));
        Assert.All(RefShop.cacheMap.Values, row => Assert.Equal(UnLockType.Diamond, row.UnLockType));
        // The Value of a boost in the shop is the key of its row in the boost table, so each boost
        // is on sale once.
        Assert.Equal(
            RefBoost.cacheMap.Keys,
            ShopMgr.Instance.GetTypeList(ItemType.Boost).Select(item => item.RefShop.Value)
        );
        // Together with the total of 8 below, this means that each slot of the wheel can be won
        // and none gives an item.
        Assert.Equal(
            8,
            RefSpin.cacheMap.Values.Count(row => row is { RewardType: not RewardType.Item, Probability: > 0 })
        );
        Assert.Equal(8, RefSpin.cacheMap.Count);
        Assert.True(RefAchievement.cacheMap.Count >= 10);
        Assert.All(RefAchievement.cacheMap.Values, row => Assert.True(row is { Profit: >= 2, ProductID: <= 10 }));
    }

    [Fact]
    public void Opening_every_floor_finishes_every_mission_of_the_table()
    {
        // Missions are numbered without gaps, and a FactorId is set for ReachFloor and for no
        // other type.
        Assert.Equal(Enumerable.Range(1, RefMission.cacheMap.Count), RefMission.cacheMap.Keys);
        Assert.All(
            RefMission.cacheMap.Values,
            row => Assert.Equal(row.MissionType == MissionType.ReachFloor, row.FactorId != 0)
        );
        Assert.Equal(15, RefMission.cacheMap.Values.Max(row => row.FactorId));
        var missions = MissionMgr.Instance;
        Assert.All(missions.CurMissionList, slot => Assert.NotNull(slot.MissionData));

        foreach (var floor in Enumerable.Range(1, 15).SelectMany(id => Factory(id).Floors))
        {
            // Opens the floor without payment, which moves the missions on as a purchase would.
            floor.UpgradeSuccess();
            // Completing a mission may bring one into its slot that is already fulfilled, so the
            // list is searched again from the start until nothing can be completed.
            while (missions.CurMissionList.FirstOrDefault(slot => slot.CanComplete()) is { } done)
                done.CompleteMission();
        }
        // A mission that asks for more than 150 opened floors provide, or that never gets a slot,
        // would be left over here.
        Assert.All(
            RefMission.cacheMap.Keys,
            id => Assert.Equal(MissionState.Complete, missions.GetMissionData(id)!.MissionState)
        );
    }

    [Fact]
    public void Every_tip_can_be_offered_and_none_blocks_the_others()
    {
        Assert.Equal(
            [TipGiftType.Cash, TipGiftType.GoldProduct],
            RefTipGift.cacheMap.Values.Select(row => row.TipGiftType)
        );
        // A Time above 0 marks a guide that is offered, and Farm must not be among them. The rows
        // are sorted first, so their order in the table is free.
        Assert.Equal(
            Enum.GetValues<TipGuideType>().Where(type => type != TipGuideType.Farm),
            RefTipGuide.cacheMap.Values.Where(row => row.Time > 0).Select(row => row.TipGuideType).Order()
        );
    }

    [Fact]
    public void Every_icon_is_drawn()
    {
        string[] icons =
        [
            .. RefCEO.cacheMap.Values.Select(row => row.Icon),
            .. RefUpgrade.cacheMap.Values.Select(row => row.Icon),
            .. RefBoost.cacheMap.Values.Select(row => row.IconStr),
            .. RefTipGuide.cacheMap.Values.Select(row => row.IconStr),
            .. RefRMUpgrade.cacheMap.Values.Select(row => row.Icon),
            .. RefFarm.cacheMap.Values.Select(row => row.Icon),
            .. RefConstruction.cacheMap.Values.Select(row => row.Icon),
        ];
        // What is left after Except are the paths without a picture, so a failure names the
        // missing icons.
        Assert.Empty(icons.Select(icon => "Atlas/UI/" + icon).Except(Catalogue.Resources.Paths));
    }
}
