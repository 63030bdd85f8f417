/*
 * Buys research levels with cash, diamonds and adverts, and checks the stored level, the wallet
 * and the row on screen. The list uses its cells again while scrolling, so a cell does not stand
 * for one line of research; Row therefore looks up a cell by the line it shows at that moment.
 */
using System.Globalization;
using static Barnworks.Tests.WindowPlay;

namespace Barnworks.Tests;

public sealed class ResearchWindowTests
{
    const string Opener = "Root/Bottom/btnUpgrade";
    const string Pay = "BG/Btns/btnUpgrade";
    const string Watch = "BG/Btns/btnAds";

    /// <summary>
    /// The stored key has the line's index first, then 1 for a Common line or 0 for an Epic one.
    /// </summary>
    [Theory, InlineData("Common", 1, "1_1_UpgradeLv", "+10%"), InlineData("Epic", 13, "13_0_UpgradeLv", "+1 min")]
    public void A_level_takes_its_price_once_and_is_then_refused(string tab, int index, string key, string bonus)
    {
        using var game = Opening(Opener, Saves.OneFloor.Cash(200).Diamonds(12));
        game.Click<UpgradeWindow>("Root/BG/btn" + tab);
        var row = Row(game, index);
        // Read before the click, while the text still shows the price of the first level.
        var price = double.Parse(row.Says(Pay + "/txtCount"), CultureInfo.InvariantCulture);
        Assert.Equal(("LV 0", "", false), (row.Says("BG/txtLv"), row.Says("BG/fillBg/Text"), row.Need(Watch).Active));

        game.Click(row.Need(Pay));
        game.Click(row.Need(Pay));

        // Two clicks take one price, from cash on the Common tab and from diamonds on the Epic
        // one.
        Assert.Equal(tab == "Common" ? (200 - price, 12) : (200, 12 - price), Wallet);
        Assert.Equal((1, "LV 1", bonus), (game.Store.GetInt(key), row.Says("BG/txtLv"), row.Says("BG/fillBg/Text")));
        Assert.True(row.Need(Pay + "/unactive").Active);
        Assert.Equal(tab == "Common", row.Need(Watch).Active);
    }

    [Fact]
    public void Only_a_watched_advert_gives_a_level_and_the_last_one_ends_them_until_midnight()
    {
        using var game = Opening(Opener, Saves.OneFloor.Cash(0));
        // Leaves one of the day's 15 adverts. Closing it early does not use it up, so 1/15 still
        // shows below.
        NoAdsMgr.Instance.AddRewardPlusCount(AdType.FreeUpgrade, 14);
        var (card, watch) = (game.In<UpgradeWindow>("Root/BG"), Row(game, 2).Need(Watch));
        game.Click(watch);
        game.CloseAdvert();
        Assert.False(game.Store.Has("2_1_UpgradeLv"));
        Assert.EndsWith(" 1/15", card.Says("txtPlus"));

        game.Click(watch);
        game.WatchAdvert();
        Assert.Equal((1, 0, false), (game.Store.GetInt("2_1_UpgradeLv"), Wallet.Cash, watch.Active));
        Assert.EndsWith(" 0/15", card.Says("txtPlus"));
        Assert.StartsWith("14:59:", card.Says("adverts/txtTime"));

        game.PassMidnight();
        Assert.True(game.CanReach(watch));
    }

    [Fact]
    public void A_free_level_goes_to_the_line_that_was_clicked_though_its_cell_has_moved_on()
    {
        using var game = Opening(Opener, Saves.OneFloor.Cash(0));
        var cell = Row(game, 1);
        game.Click(cell.Need(Watch));
        cell.GetAbove<ScrollView>()!.Scrolled = 1000;
        game.WatchAdvert();

        Assert.NotEqual(1, cell.Need<UpgradeView>().upgradeInfo!.RefUpgrade.Index);
        Assert.Equal(1, game.Store.GetInt("1_1_UpgradeLv"));
    }

    [Fact]
    public void A_finished_line_offers_nothing_and_the_window_reopens_on_its_last_tab_at_the_top()
    {
        using var game = Opening(Opener, Saves.OneFloor.Cash(0).Diamonds(500).Research(1, 10));
        Assert.True(Row(game, 1).Need("BG/over").Active);
        Assert.Empty(Row(game, 1).Need("BG/Btns").Shown);

        game.Click<UpgradeWindow>("Root/BG/btnEpic");
        var third = Row(game, 15).Need(Pay);
        // The drag starts on a pay button and must scroll the list without buying: all 500
        // diamonds are still there.
        game.Drag(game.PixelOf(third), game.PixelOf(third) + new Vector2(0, 400));
        Assert.Equal((false, 500), (game.CanReach(third), Wallet.Diamonds));
        game.Wheel(-20);
        game.Wait(2);
        game.Click(Row(game, 22).Need(Pay));
        Assert.Equal((1, 400), (game.Store.GetInt("22_0_UpgradeLv"), Wallet.Diamonds));

        game.TapBesideTheWindow();
        game.Click<MainWindow>(Opener);
        Assert.True(game.CanReach(Row(game, 13).Need(Pay)));
    }

    /// <summary>
    /// Single throws if no cell, or more than one, shows the line, so scroll it into view first and
    /// fetch the row again after scrolling.
    /// </summary>
    static Node Row(Play game, int index) =>
        game.In<UpgradeWindow>()
            .AllInTree<UpgradeView>()
            .Single(view => view.upgradeInfo!.RefUpgrade.Index == index)
            .Node;
}
