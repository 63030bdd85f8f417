/*
 * Covers the bonus that flies over the main screen: when it comes, where it can be reached, what
 * its window offers and what outlasts a close, a kill or a new run. Tests reach an offer through
 * Catch, which waits for the bonus and clicks it, or through FlyRewardWindow.OpenWindow when they
 * must choose the reward. The offer's button starts an advert, and only a watched one grants the
 * reward, read back from CurrencyMgr for cash and from FactoryMgr for the timed ones.
 */
namespace Barnworks.Tests;

public class FlyRewardTests
{
    const string Bonus = "Root/FlyReward/Button";
    const string Timers = "Root/Top/LeftPanel/TimeProgress";

    // Income on paper, but no stock: the wallet moves only by what a test does.
    static Play Start(int floors = 1) => Play.From(Saves.NoTutorial.Floors(floors).Cash(0));

    [Theory, InlineData(540, 960), InlineData(300, 900), InlineData(1920, 800)]
    public void A_bonus_comes_and_goes_out_of_sight_and_stays_in_sight_between(int width, int height)
    {
        using var game = Start();
        game.Stage.Resize(width, height);
        var bonus = game.In<MainWindow>(Bonus);
        // The second visit checks that the gap is counted again from the end of the first.
        for (var visit = 0; visit < 2; visit++)
        {
            // Still hidden after 59 seconds and in the scene at most 2 later, which puts the gap
            // at about a minute.
            game.Wait(59);
            Assert.False(bonus.ActiveInScene);
            game.WaitUntil(() => bonus.ActiveInScene, atMost: 2);
            // It must enter from beyond the right edge, not pop up in view.
            Assert.True(game.PixelOf(bonus).X > width);

            // Two seconds are left for flying in. Then 55 checks half a second apart cover 27.5
            // seconds, and the bonus must be within reach at each.
            game.Wait(2);
            for (var i = 0; i < 55; i++, game.Wait(0.5))
                Assert.True(game.CanReach(bonus), $"{game.PixelOf(bonus)}");

            game.WaitUntil(() => !bonus.ActiveInScene, atMost: 3);
            // It may leave on either side, but has to be off the screen by the time it is hidden.
            Assert.NotInRange(game.PixelOf(bonus).X, 0, width);
        }
    }

    [Theory, InlineData(540, 960), InlineData(300, 900), InlineData(1280, 720), InlineData(1920, 800)]
    public void Where_the_bonus_rests_it_is_over_no_button_of_the_main_screen(int width, int height)
    {
        using var game = Play.From(Saves.LastWorld);
        game.Stage.Resize(width, height);
        game.CrowdTheHud();
        Send.SendMsg(SendType.ShowFlyReward);
        var bonus = game.In<MainWindow>(Bonus);
        // The bonus is a button of the screen too and would overlap itself, so it is left out.
        var buttons = game.HudButtons().Where(button => button.Node != bonus).ToList();

        var (rested, last) = (0, bonus.Position);
        for (game.Step(); bonus.ActiveInScene; last = bonus.Position, game.Step())
        {
            // A frame counts as rest when the position is the same as in the frame before. In
            // flight the bonus may cross buttons, so those frames are skipped.
            if (bonus.Position != last)
                continue;
            rested++;
            var resting = Play.PixelsOf(bonus);
            foreach (var button in buttons.Where(button => button.IsLive))
            {
                Assert.False(resting.Overlaps(Play.PixelsOf(button.Node)), $"{resting} is over {button.Node}");
                Assert.True(game.CanReach(button.Node), $"{button.Node}");
            }
        }
        // Three or four rests of three seconds between its waves, in frames.
        const int Rest = 3 * 30;
        // A rest is 90 frames, so 270 to 360 resting frames are accepted. The lower bound also
        // fails a bonus that never stops, for which no overlap would have been checked.
        Assert.InRange(rested, 3 * Rest, 4 * Rest);
    }

    [Theory, InlineData(1, 300), InlineData(10, 219)]
    public void Free_cash_is_paid_only_for_a_whole_advert(int floors, double secondsOfIncome)
    {
        using var game = Start(floors);
        // With both timed rewards running already, the bonus caught next offers cash.
        Send.SendMsg(SendType.OpenBoost);
        Send.SendMsg(SendType.OpenAutoCollect);
        Catch(game);

        game.Click<FlyRewardWindow>("Root/BG/btnCollect");
        // Closed early, the advert pays nothing and leaves the offer open, so the same button can
        // be clicked again.
        game.CloseAdvert();
        Assert.Equal(0, CurrencyMgr.Instance.Gold);

        game.Click<FlyRewardWindow>("Root/BG/btnCollect");
        game.WatchAdvert();
        Assert.False(game.IsOpen<FlyRewardWindow>());
        game.Kill();
        // Dividing the cash by the income per second turns it into seconds, which makes the check
        // independent of what a floor earns. The kill before it proves that the payment was saved.
        Assert.Equal(secondsOfIncome, CurrencyMgr.Instance.Gold / FactoryMgr.Instance.FactorysPerSecondIncome, 0.1);
    }

    [Theory, InlineData(FlyRewardType.Boost, "btnBoost"), InlineData(FlyRewardType.AutoCollect, "btnAutoCollect")]
    public void A_timed_reward_starts_after_its_advert(FlyRewardType type, string button)
    {
        using var game = Start();
        // The 1000 is an amount that a timed reward must not pay out: the cash is still 0 at the
        // end.
        FlyRewardWindow.Instance.OpenWindow(type, 1000);
        game.Settle();

        game.Click<FlyRewardWindow>("Root/BG/" + button);
        game.WatchAdvert();

        // Each flag is compared with the type, so the other reward must also have stayed off.
        Assert.Equal(type == FlyRewardType.Boost, FactoryMgr.Instance.BoostOpen);
        Assert.Equal(type == FlyRewardType.AutoCollect, FactoryMgr.Instance.AutoCollect);
        Assert.Equal(0, CurrencyMgr.Instance.Gold);
    }

    // Research adds whole or half minutes: Helping Hands one to auto-collect, Strong Coffee a half to the speed boost.
    [Theory]
    [InlineData(FlyRewardType.AutoCollect, 0, "AUTO COLLECT IN ALL FACTORIES FOR 10 MIN!", 600)]
    [InlineData(FlyRewardType.AutoCollect, 3, "AUTO COLLECT IN ALL FACTORIES FOR 13 MIN!", 780)]
    [InlineData(FlyRewardType.Boost, 0, "SPEED UP YOUR PRODUCTION FOR 5 MIN!", 300)]
    [InlineData(FlyRewardType.Boost, 1, "SPEED UP YOUR PRODUCTION FOR 5.5 MIN!", 330)]
    public void A_timed_reward_offers_the_length_that_it_gives(
        FlyRewardType type,
        int research,
        string offer,
        int seconds
    )
    {
        // Three levels of entry 13 make 10 + 3 = 13 minutes, or 780 seconds. One level of entry 14
        // makes 5 + 0.5 = 5.5 minutes, or 330 seconds.
        var (index, button) = type == FlyRewardType.Boost ? (14, "btnBoost") : (13, "btnAutoCollect");
        using var game = Play.From(Saves.NoTutorial.Floors(1).Cash(0).Research(index, research, factory: 0));
        FlyRewardWindow.Instance.OpenWindow(type, 0);
        game.Settle();
        Assert.Equal(offer, game.TextIn<FlyRewardWindow>("Root/BG/Text (1)"));

        game.Click<FlyRewardWindow>("Root/BG/" + button);
        game.WatchAdvert();
        var factories = FactoryMgr.Instance;
        var left = type == FlyRewardType.Boost ? factories.GetBoostTime() : factories.GetCollectTime();
        // The reward is already running when it is read, so up to two seconds may be gone.
        Assert.InRange(left, seconds - 2, seconds);
    }

    // An advert paid for both, so a close or a crash must not take what is left of them; nor does time away use it.
    [Theory, InlineData(false), InlineData(true)]
    public void A_timed_reward_keeps_its_time_left_over_a_close_or_a_kill(bool kill)
    {
        using var game = Start();
        // Quarter-second frames keep the long waits cheap: 120 seconds take 480 frames.
        game.FrameTime = 0.25f;
        var factories = FactoryMgr.Instance;
        Send.SendMsg(SendType.OpenBoost);
        Send.SendMsg(SendType.OpenAutoCollect);
        game.Wait(120);
        if (kill)
            game.Kill(secondsLater: 3600);
        else
            game.Restart(secondsLater: 3600);

        // The start after a close or kill has its own manager, so the one fetched earlier must not
        // be read any more.
        factories = FactoryMgr.Instance;
        // A kill gives back what was played since the last save, which comes each second; the start plays a little.
        Assert.InRange(factories.GetBoostTime(), 179, 181);
        // Of 300 and 600 seconds, 120 were played, which leaves about 180 and 480. The hour away
        // takes nothing.
        Assert.InRange(factories.GetCollectTime(), 479, 481);
        Assert.Equal(2, game.In<MainWindow>(Timers).Children.Count(row => row.Active));

        // Just over the 180 seconds left of the boost, so it ends while auto-collect still has
        // about 298. The next 300 end that too, and the restart must not bring either back.
        game.Wait(182);
        Assert.Equal((false, true), (factories.BoostOpen, factories.AutoCollect));
        game.Wait(300);
        game.Restart();
        Assert.False(FactoryMgr.Instance.BoostOpen || FactoryMgr.Instance.AutoCollect);
        Assert.Equal(0, game.In<MainWindow>(Timers).Children.Count(row => row.Active));
    }

    [Fact]
    public void An_offer_outlasts_a_stray_tap_but_is_lost_when_closed()
    {
        using var game = Start();
        Catch(game);
        // The click on the close button that follows works only if this tap left the window open.
        game.TapBesideTheWindow();
        game.Click<FlyRewardWindow>("Root/BG/btnClose");
        // Fifty seconds end before the next visit is due, so the closed offer must not return
        // early.
        game.Wait(50);

        Assert.False(game.In<MainWindow>(Bonus).ActiveInScene);
        Assert.Equal(0, CurrencyMgr.Instance.Gold);
        Assert.False(FactoryMgr.Instance.BoostOpen || FactoryMgr.Instance.AutoCollect);
    }

    [Fact]
    public void Under_a_window_or_beside_a_card_the_bonus_keeps_out_of_sight_and_out_of_reach_until_they_go()
    {
        using var game = Start(floors: 2);
        var bonus = game.In<MainWindow>(Bonus);
        game.WaitUntil(() => game.CanReach(bonus), atMost: 63);

        // The dairy's window, which a click beside it leaves open.
        game.Open<RMUpgradeWindow>();
        Assert.False(bonus.ActiveInScene);
        // Clicks the spot where the bonus was. The click must not reach the bonus, close the
        // window or open a card behind it.
        game.Click(game.PixelOf(bonus));
        Assert.Equal(
            (true, false, null),
            (game.IsOpen<RMUpgradeWindow>(), game.IsOpen<FlyRewardWindow>(), FactoryScene.Shown.OpenCard)
        );
        game.PressEscape();
        Assert.True(bonus.ActiveInScene);

        // A floor's card, over which the bonus would hide its level and its income. Its half minute waits, or a
        // player who keeps a card open to upgrade would seldom see it.
        game.Click(FactoryScene.OnFloor(1, "UpgradeUI/upTip"));
        game.Settle();
        Assert.True(FactoryScene.OnCard(1).Active);
        Assert.False(bonus.ActiveInScene);
        game.Click(game.PixelOf(bonus));
        Assert.False(game.IsOpen<FlyRewardWindow>());
        // Longer than a whole visit: if its time ran on behind the card, the bonus would be gone
        // when the card shuts.
        game.Wait(60);

        game.PressEscape();
        Assert.True(bonus.ActiveInScene);
        game.Click(bonus);
        Assert.True(game.IsOpen<FlyRewardWindow>());
    }

    [Fact]
    public void A_bonus_in_flight_does_not_carry_the_old_runs_cash_into_the_new_one()
    {
        using var game = Play.From(Saves.LastWorld);
        // The reset has to happen while the bonus is on the screen, with an offer from the old
        // run.
        game.WaitUntil(() => game.CanReach(game.In<MainWindow>(Bonus)), atMost: 63);

        ResetWorldMgr.Instance.Reset();
        game.Settle();
        game.Click<GameClearWindow>("Root/BG/btnYes");

        Assert.False(game.In<MainWindow>(Bonus).ActiveInScene);
    }

    static void Catch(Play game)
    {
        // The 63 seconds cover the gap of about a minute and the flight into reach.
        game.WaitUntil(() => game.CanReach(game.In<MainWindow>(Bonus)), atMost: 63);
        game.Click<MainWindow>(Bonus);
    }
}
