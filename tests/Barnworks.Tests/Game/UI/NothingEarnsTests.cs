/*
 * Asks for each offer twice, first in a world where no floor is open and then after the first one
 * opens. Take reaches for the offer as a player would, and Made tells whether it went through.
 * Both run in either state, so Take has to cope with a window or a tip left over from the refusal.
 */
using static Barnworks.Tests.FactoryScene;
using static Barnworks.Tests.WindowPlay;

namespace Barnworks.Tests;

/// <summary>A new run, before its first floor opens: every reward sized by the income would be worth nothing.</summary>
public sealed class NothingEarnsTests
{
    static TipGift Gifts => TipMgr.Instance.TipGift;

    [Theory, InlineData("time warp"), InlineData("wheel"), InlineData("gift"), InlineData("chest")]
    public void An_offer_that_would_pay_nothing_is_refused_before_anything_is_spent_and_made_once_a_floor_earns(
        string offer
    )
    {
        using var game = Play.From(Saves.OneFloor.Cash(0).Diamonds(500));
        // Starting the world again closes the floor of the save but keeps the 500 diamonds, so the
        // refusal below cannot come from a lack of them.
        Send.SendMsg(SendType.TryResetWorld);
        game.Settle();
        game.Click<GameClearWindow>("Root/BG/btnYes");
        Assert.False(FactoryMgr.Instance.HasIncome());

        Take(game, offer);
        Assert.Equal("Open a floor first!", game.Toast);
        Assert.Equal(((0.0, 500.0), false), (Wallet, Made(game)));

        // A window left open by the refusal has to go before the factory's own button is clicked.
        if (game.Popup is { } popup)
            game.Dismiss(popup);
        game.WaitUntil(() => game.Toast is null);
        // The wallet is at 0 here, so the first floor of a new world opens without cash.
        game.Click(Part("FactoryUI/Lock/btnUpgrade"));
        game.WaitUntil(game.IsOpen<NewFloorWindow>, atMost: 1);
        game.Settle();
        game.Click<NewFloorWindow>("Root/btnOK");
        Assert.True(FactoryMgr.Instance.HasIncome());
        Take(game, offer);
        Assert.True(Made(game));
    }

    static void Take(Play game, string offer)
    {
        // The shop and the wheel are opened only if they are not open yet, so the second call
        // works whether or not they were dismissed.
        switch (offer)
        {
            case "time warp":
                if (!game.IsOpen<ShopWindow>())
                    game.Click<MainWindow>("Root/Bottom/btnShop");
                game.Click(game.In<ShopWindow>("Root/Scroll/groups/TimeWarp/plane").Shown[0].Need("BG/btnBuy"));
                break;
            case "wheel":
                if (!game.IsOpen<SpinWindow>())
                    game.Click<MainWindow>("Root/Top/btnSpin");
                game.Click<SpinWindow>("Root/BG/btnHire");
                break;
            default:
                var tips = game.In<MainWindow>().Tree().Where(node => node is { Name: "BtnTip", ActiveInScene: true });
                // A gift that was refused stays on offer.
                if (tips.LastOrDefault() is { } offered)
                    game.Click(offered);
                else
                    game.OpenTip(Gifts.GetGiftTip(offer == "gift" ? TipGiftType.Cash : TipGiftType.GoldProduct)!);
                game.Settle();
                break;
        }
    }

    /// <summary>Diamonds were spent, an advert began, or a gift's window opened.</summary>
    static bool Made(Play game) =>
        Wallet.Diamonds < 500 || game.Advert.IsShowing || game.IsOpen<TipGiftWindow>() || game.IsOpen<GoldItemWindow>();
}
