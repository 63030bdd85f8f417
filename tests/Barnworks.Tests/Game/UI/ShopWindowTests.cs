/*
 * Buys from the shop with a known number of diamonds and checks the wallet, the toast, the flying
 * coins and the boost multiplier. The other tests cover the ways in and out: the main screen's
 * button, the boost badge and the wallet's counters. Tiles finds the goods of one group, and the
 * wallet is read through WindowPlay.
 */
using static Barnworks.Tests.WindowPlay;

namespace Barnworks.Tests;

public sealed class ShopWindowTests
{
    const string Opener = "Root/Bottom/btnShop";
    const string Close = "Root/up/btnClose";

    [Fact]
    public void A_time_warp_pays_what_its_tile_says_until_the_diamonds_run_out()
    {
        using var game = Opening(Opener, Saves.OneFloor.Cash(0).Diamonds(45));
        // The expected pay is an hour of income, 3600 seconds, taken before anything is bought.
        var (hour, cash) = (Tiles(game, "TimeWarp")[1], FactoryMgr.Instance.FactorysPerSecondIncome * 3600);
        var flown = new List<(object, object)>();
        Send.RegisterMsg(SendType.ShowFlyCoin, args => flown.Add((args[0], args[2])));

        game.Click(hour.Need("BG/btnBuy"));
        Assert.Equal($"Get {hour.Says("BG/txtCount")} Cash!", game.Toast);
        game.Click(hour.Need("BG/btnBuy"));
        Assert.Equal("Not much diamonds", game.Toast);
        // Two clicks but one message: the refused purchase must send no coins flying.
        Assert.Equal([(CurrencyType.Cash, 20)], flown);

        game.Kill();
        Assert.True(cash > 0);
        // The tile takes 35 of the 45 diamonds, and the 10 left are too few for a second one.
        Assert.Equal((Math.Round(cash), 10), Wallet);
    }

    [Fact]
    public void A_boost_from_the_far_end_starts_at_once_and_its_badge_leads_back_to_the_top()
    {
        using var game = Opening(Opener, Saves.OneFloor.Diamonds(455));
        var (first, last) = (Tiles(game, "TimeWarp")[0].Need("BG/btnBuy"), Tiles(game, "Boost")[^1].Need("BG/btnBuy"));
        Assert.False(game.CanReach(last));
        game.ScrollTo(last);
        game.Click(last);
        Assert.Equal((5, 1000), (Wallet.Diamonds, BoostMgr.Instance.GetTotalMul()));
        // The first tile must be out of reach here, or the last assertion would not prove that the
        // badge scrolls back.
        Assert.False(game.CanReach(first));

        game.Click<TopDataWindow>(Close);
        game.Click<MainWindow>("Root/Top/btnMultiple");
        Assert.True(game.CanReach(first));
    }

    [Theory, InlineData("Coin"), InlineData("Diamond")]
    public void The_wallet_opens_the_shop_and_only_its_button_closes_it(string counter)
    {
        using var game = Play.From(Saves.OneFloor);
        game.Click<TopDataWindow>($"Root/up/BG/{counter}/BtnAdd");
        game.TapBesideTheWindow();
        Assert.True(game.IsOpen<ShopWindow>());

        game.Click<TopDataWindow>(Close);
        Assert.Equal((false, false), (game.IsOpen<ShopWindow>(), game.In<TopDataWindow>(Close).Active));
    }

    static Node[] Tiles(Play game, string group) => game.In<ShopWindow>($"Root/Scroll/groups/{group}/plane").Shown;
}
