/*
 * Checks that the income per second follows each kind of bonus, and that the rewards shown to the
 * player are sized by it. The first test calls the managers on the small tables. The second plays
 * the whole game through its windows, reads the offered amounts as text and compares them with
 * amounts computed from the floors themselves. Rewards and Offered must list the same things in
 * the same order, as their arrays are compared item by item.
 */
using static Barnworks.Tests.FactoryScene;
using static Barnworks.Tests.Rules;

namespace Barnworks.Tests;

/// <summary>The income per second that rewards are sized by.</summary>
public class IncomeTests
{
    /// <summary>
    /// Formats the expected amounts, so the comparison is of the text on screen and includes its
    /// rounding.
    /// </summary>
    static ToolMgr Tools => ToolMgr.Instance;

    /// <summary>What the floors earn now, each product's gain over its time, with no speed boost.</summary>
    static double FloorsEarn =>
        Factories
            .Factories.SelectMany(factory => factory.Floors)
            .Where(floor => floor.Level > 0)
            .Sum(floor => floor.Gain / floor.ProductTime);

    /// <summary>
    /// From 15 a second, research adds 0.5 for 22.5, a manager adds 0.25 for 18.75, and the
    /// achievement's profit of 2 doubles it to 30.
    /// </summary>
    [Theory, InlineData("research", 22.5), InlineData("manager", 18.75), InlineData("achievement", 30)]
    public void Every_bonus_moves_the_income_at_once(string bonus, double income)
    {
        using var game = Start(Saves.OneFloor.With("AchievementCurValue_1_1", 8));
        Assert.Equal(15, Factories.FactorysPerSecondIncome);
        if (bonus == "research")
            UpgradeMgr.Instance.GetTypeList(UpgradeType.Common)[0].Upgrade(isFree: true);
        else if (bonus == "manager")
            CEOMgr.Instance.RandomHire(fix: true);
        else
            AchievementMgr.Instance.GetDataList()[0].Complete();
        Assert.Equal((income, income), (Factory().FloorsPerSecondIncome, Factories.FactorysPerSecondIncome));
    }

    /// <summary>
    /// An upgrade bought during the boost must not leave the tripled speed in the income that
    /// rewards use. Both cases therefore end with the same check once the boost is over.
    /// </summary>
    [Theory, InlineData(false), InlineData(true)]
    public void Rewards_pay_what_the_floors_earn_whether_upgraded_in_the_speed_boost_or_not_and_follow_research(
        bool inTheBoost
    )
    {
        using var game = Play.From(Saves.OneFloor.Cash(1e4));
        if (inTheBoost)
        {
            FlyRewardWindow.Instance.OpenWindow(FlyRewardType.Boost, 0);
            game.Settle();
            game.Click<FlyRewardWindow>("Root/BG/btnBoost");
            game.WatchAdvert();
            game.Settle();
        }
        game.Tap(OnFloor(1, "UpgradeUI/upTip"));
        game.Tap(OnCard(1, "btnUpgrade"));
        game.TapOutside();
        Assert.Equal((2, inTheBoost), (Floor(1).Level, Factories.BoostOpen));
        // Longer frames pass the boost in fewer steps, and the normal length returns before
        // windows are used again. Without a boost the wait ends at once.
        game.FrameTime = 1 / 3f;
        game.WaitUntil(() => !Factories.BoostOpen, atMost: 400);
        game.FrameTime = 1 / 30f;
        // Taken after the boost, because a product's time may be shorter while it runs.
        var earned = FloorsEarn;
        Assert.Equal(Offered(earned), Rewards(game));

        // Buys research on revenue, so the second reading shows whether the offers follow a change
        // that touched no floor level.
        game.Click<MainWindow>("Root/Bottom/btnUpgrade");
        game.Click(
            game.In<UpgradeWindow>()
                .AllInTree<UpgradeView>()
                .First(view => view.upgradeInfo!.RefUpgrade.ProfitType == ProfitType.Revenue)
                .Node.Need("BG/Btns/btnUpgrade")
        );
        game.TapBesideTheWindow();
        Assert.True(FloorsEarn > earned);
        // The expected texts are worked out first, and only then does Rewards open the windows and
        // let time pass.
        Assert.Equal(Offered(FloorsEarn), Rewards(game));
    }

    /// <summary>The time warps' tiles, the wheel's cash slots and the offline window, as the player reads them.</summary>
    static string[] Rewards(Play game)
    {
        // Each window is closed before the next is opened, because the buttons clicked belong to
        // the main window.
        game.Click<MainWindow>("Root/Bottom/btnShop");
        var warps = game.In<ShopWindow>("Root/Scroll/groups/TimeWarp/plane").Shown;
        string[] read = [.. warps.Select(tile => tile.Says("BG/txtCount"))];
        game.Click<TopDataWindow>("Root/up/btnClose");

        game.Click<MainWindow>("Root/Top/btnSpin");
        // Pairs the slots on the wheel with their data by position, so the two must be in the same
        // order.
        var slots = game.In<SpinWindow>("Root/BG/spinBg").Children.Zip(SpinMgr.Instance.InfoList);
        read = [.. read, .. slots.Where(IsCash).Select(slot => slot.First.Says("Text"))];
        game.Click<SpinWindow>("Root/BG/btnClose");

        // 300 seconds away matches the last amount in Offered. This step moves the game's clock,
        // so it comes last.
        game.StayAway(300);
        game.Settle();
        read = [.. read, game.TextIn<OfflineWindow>("Root/BG/missionsBg/txtCount")];
        game.Click<OfflineWindow>("Root/BG/btnClose");
        return read;
    }

    /// <summary>
    /// A reward's Value is the number of seconds of income it pays, so a warp of 3600 at 15 a
    /// second offers 54000.
    /// </summary>
    static string[] Offered(double income) =>
        [
            .. ShopMgr.Instance.GetTypeList(ItemType.TimeWarp).Select(warp => Tools.ACNum(income * warp.RefShop.Value)),
            .. SpinMgr.Instance.InfoList.Where(IsCash).Select(slot => Tools.ACNum(income * slot.RefSpin.Value)),
            Tools.ACNum(income * 300),
        ];

    static bool IsCash(SpinInfo slot) => slot.RefSpin.RewardType == RewardType.Coin;

    /// <summary>
    /// Lets the zipped pairs of slot and data be filtered by the same rule.
    /// </summary>
    static bool IsCash((Node, SpinInfo Info) slot) => IsCash(slot.Info);
}
