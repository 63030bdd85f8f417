/*
 * Opens the gift, chest and guide tips straight through the tip manager and presses their buttons.
 * The tests check what is paid, when a window may close and whether the tip gives its place back,
 * which shows as a CurShowCount of zero. Gifts and Cash read the managers at each use, so they
 * still hold after a game is killed.
 */
namespace Barnworks.Tests;

public class TipWindowTests
{
    static TipGift Gifts => TipMgr.Instance.TipGift;
    static string Cash => ToolMgr.Instance.ACNum(CurrencyMgr.Instance.Gold);

    static Play WithGift(TipGiftType type)
    {
        // Starts without cash, so that whatever the wallet holds later is the gift's payment
        // alone.
        var game = Play.From(Saves.Middle.Cash(0));
        game.OpenTip(Gifts.GetGiftTip(type)!);
        return game;
    }

    [Theory, InlineData("btnOK", "txtCount"), InlineData("btnAD", "btnAD/txtCount"), InlineData("btnClose", null)]
    public void A_gift_pays_what_its_button_shows_and_frees_its_place(string button, string? amount)
    {
        using var game = WithGift(TipGiftType.Cash);
        // Read before the click, since the window is gone afterwards. The close button promises
        // nothing, so the wallet must stay at zero.
        var promised = amount is null ? "0" : game.TextIn<TipGiftWindow>("Root/BG/" + amount);
        game.Wait(2);
        game.Click<TipGiftWindow>("Root/BG/" + button);
        if (button == "btnAD")
            game.WatchAdvert();

        Assert.Equal((false, 0), (game.IsOpen<TipGiftWindow>(), Gifts.CurShowCount));
        // The wallet is read only after the kill, so a payment that was never saved would fail the
        // test.
        game.Kill();
        Assert.Equal(promised, Cash);
    }

    [Fact]
    public void A_gift_survives_an_outside_tap_and_an_advert_cut_short()
    {
        using var game = WithGift(TipGiftType.Cash);
        game.TapBesideTheWindow();
        game.Click<TipGiftWindow>("Root/BG/btnAD");
        game.CloseAdvert();
        Assert.Equal((true, "0"), (game.IsOpen<TipGiftWindow>(), Cash));
    }

    [Fact]
    public void Every_gift_keeps_its_plain_button_back_for_two_seconds()
    {
        using var game = WithGift(TipGiftType.Cash);
        // Closes one gift and opens another, to show that the delay starts afresh and is not spent
        // by the first window.
        game.Click<TipGiftWindow>("Root/BG/btnClose");
        game.OpenTip(Gifts.GetGiftTip(TipGiftType.Cash)!);
        var button = game.In<TipGiftWindow>("Root/BG/btnOK");
        game.Wait(1.3);
        // Counting the waits alone, the button is still hidden at 1.3 seconds and there at 1.7.
        Assert.False(button.Active);
        game.Wait(0.4);
        Assert.True(button.Active);
    }

    [Fact]
    public void A_chest_can_only_be_sold_and_selling_simply_closes_it()
    {
        using var game = WithGift(TipGiftType.GoldProduct);
        var promised = game.TextIn<GoldItemWindow>("Root/txtCount");
        game.TapBesideTheWindow();
        game.Click<GoldItemWindow>("Root/btnOK");
        // The outside tap must not have closed the chest, or the click on its button would find no
        // window; the sale itself must show no advert.
        Assert.Equal(
            (promised, 0, false, false),
            (Cash, Gifts.CurShowCount, game.IsOpen<GoldItemWindow>(), game.Advert.IsShowing)
        );
    }

    [Theory]
    [InlineData(TipGuideType.Research, "GO", nameof(UpgradeWindow))]
    [InlineData(TipGuideType.Shop, "GO", nameof(ShopWindow))]
    [InlineData(TipGuideType.Spin, "GO", nameof(SpinWindow))]
    [InlineData(TipGuideType.GoldItem, "OK", nameof(TopDataWindow))]
    public void A_guide_leads_where_it_points_and_counts_as_seen(TipGuideType type, string caption, string inFront)
    {
        using var game = Play.From(Saves.Middle);
        var guides = TipMgr.Instance.TipGuide;
        var guide = guides.InfoList.Single(guide => guide.RefTipGuide.TipGuideType == type);
        game.OpenTip(guide);
        Assert.Equal(caption, game.TextIn<TipGuideWindow>("Root/BG/btnOK/Text"));

        game.Click<TipGuideWindow>("Root/BG/btnOK");
        // The last name in openList is the window in front. The gold item's guide opens no window
        // of its own, which leaves the top bar there.
        Assert.Equal((inFront, 1, 0), (WindowMgr.Instance.openList[^1], guide.ShowCount, guides.CurShowCount));
    }
}
