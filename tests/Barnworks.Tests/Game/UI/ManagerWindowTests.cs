/*
 * Hires and trains managers by clicks and checks the shown price, the stored level or count and
 * the diamonds after each step. Most tests reach the hiring window through its button in the main
 * window; the last opens the detail window directly. Rows gives the manager rows in view, in
 * order, and the tests pick from it by position.
 */
using static Barnworks.Tests.WindowPlay;

namespace Barnworks.Tests;

public sealed class ManagerWindowTests
{
    const string Opener = "Root/Top/LeftPanel/CEO/Ceo00/BtnCeo";
    const string Hire = "Root/BG/hire/btnHire";

    [Fact]
    public void The_first_hire_is_free_the_second_is_paid_and_the_third_refused()
    {
        using var game = Opening(Opener, Saves.OneFloor.Diamonds(25));
        // Of 25 diamonds the first hire takes none and the second 20. The third costs 40, so the 5
        // left and the count of 2 stay as they are.
        foreach (var (price, hired, left) in new[] { ("Free", 1, 25), ("20", 2, 5), ("40", 2, 5) })
        {
            Assert.Equal((price, null), (game.TextIn<CEOWindow>(Hire + "/txtCount"), game.Toast));
            game.Click<CEOWindow>(Hire);
            Assert.Equal((hired, left), (game.Store.GetInt("HireCEOCount"), Wallet.Diamonds));
            Assert.Equal(hired, Rows(game).Count(row => !row.Need("unactive").Active));
        }
        Assert.Equal("Not much diamonds", game.Toast);
    }

    [Fact]
    public void The_last_hire_comes_into_view_and_ends_the_hiring()
    {
        // The price rises by 20 with each hire, so after nine it is 9 * 20 = 180, just what the
        // wallet holds.
        using var game = Opening(Opener, Saves.OneFloor.Managers(9).Diamonds(180));
        var train = Rows(game)[^1].Need("BG/btnCollect");
        Assert.True(Rows(game)[^1].Need("BG/Text (2)").Active, "The skills show before the hire.");
        game.Click<CEOWindow>(Hire);
        game.Wait(2);

        Assert.True(game.CanReach(train));
        Assert.False(game.In<CEOWindow>("Root/BG/hire").Active);
    }

    [Fact]
    public void A_level_is_paid_in_diamonds_then_by_a_watched_advert_up_to_the_fifth()
    {
        // Level 4 costs 9 of the 10 diamonds. The 1 left cannot pay for level 5, so the second
        // click is refused.
        using var game = Opening(Opener, Saves.OneFloor.Managers(1, level: 3).Diamonds(10));
        var row = Rows(game)[0];
        var (pay, watch) = (row.Need("BG/btnCollect"), row.Need("BG/btnAD"));
        Assert.False(watch.Active);

        game.Click(pay);
        game.Click(pay);
        Assert.Equal((4, 1, "Not much diamonds"), (game.Store.GetInt("CEOLv_1"), Wallet.Diamonds, game.Toast));

        game.WaitUntil(() => game.CanReach(watch));
        game.Click(watch);
        // An advert closed early gives no level.
        game.CloseAdvert();
        Assert.Equal(4, game.Store.GetInt("CEOLv_1"));

        game.Click(watch);
        game.WatchAdvert();
        Assert.Equal((5, 1, false, false), (game.Store.GetInt("CEOLv_1"), Wallet.Diamonds, pay.Active, watch.Active));
        Assert.Equal("Profit +10%\nOffline time +10 min", row.Says("BG/Text (2)"));
    }

    [Fact]
    public void With_the_adverts_used_up_a_row_shows_the_time_to_midnight_and_gives_nothing()
    {
        using var game = Opening(Opener, Saves.OneFloor.Managers(2));
        // Uses up all ten adverts of the day, hence the 0/10 below.
        NoAdsMgr.Instance.AddRewardPlusCount(AdType.CEO, 10);
        var row = Rows(game)[1];
        game.Click(row.Need("BG/btnAD"));

        Assert.Equal(("Waiting to refresh!", false), (game.Toast, game.Advert.IsShowing));
        // With 14:59 and some seconds to go until midnight, the game's clock stands within the
        // first minute after 09:00.
        Assert.StartsWith("14:59:", row.Says("BG/btnAD/txtTime"));
        Assert.EndsWith(" 0/10", game.TextIn<CEOWindow>("Root/BG/txtPlus"));
        Assert.Equal("Floor 1-5 upgrade cost -3%", row.Says("BG/Text (2)"));
    }

    [Fact]
    public void The_detail_window_trains_its_manager_to_the_top()
    {
        using var game = Play.From(Saves.OneFloor.Managers(1, level: 4).Diamonds(11));
        // The window is given its manager before it opens. The step from level 4 to 5 costs all 11
        // diamonds.
        CEOUpgradeWindow.Instance.SetData(CEOMgr.Instance.InfoList[0]);
        game.Open<CEOUpgradeWindow>();
        game.Click<CEOUpgradeWindow>("Root/BG/btnHire");

        Assert.Equal((5, 0), (game.Store.GetInt("CEOLv_1"), Wallet.Diamonds));
        Assert.False(game.In<CEOUpgradeWindow>("Root/BG/btnHire").Active);
    }

    static Node[] Rows(Play game) => game.In<CEOWindow>("Root/BG/CEOBG/CEOS").Shown;
}
