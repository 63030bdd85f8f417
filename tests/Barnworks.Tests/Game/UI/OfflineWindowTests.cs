/*
 * Covers the reward for time away: when its window opens, what each button pays and how the reward
 * outlives a restart or a crash. An absence pays at most five minutes of income, and absences add
 * up until the reward is taken. The tests start without cash wherever they check a payment, so the
 * wallet then holds just the reward.
 */
namespace Barnworks.Tests;

public class OfflineWindowTests
{
    static CurrencyMgr Wallet => CurrencyMgr.Instance;
    /// <summary>
    /// Income per second times 300, worked out from the running game at each use.
    /// </summary>
    static double FiveMinutes => FactoryMgr.Instance.FactorysPerSecondIncome * 300;

    /// <summary>
    /// An hour away is well over the five minutes that count. The caller owns the returned game and
    /// disposes of it.
    /// </summary>
    static Play BackAfterAWhile(int diamonds = 0)
    {
        var game = Play.From(Saves.OneFloor.Cash(0).Diamonds(diamonds));
        game.Restart(secondsLater: 3600);
        game.Settle();
        return game;
    }

    /// <summary>
    /// 300 seconds is the first absence that counts, and only with an income.
    /// </summary>
    [Theory, InlineData(299, true, false), InlineData(300, true, true), InlineData(300, false, false)]
    public void Only_a_long_absence_with_an_income_opens_the_window(int seconds, bool income, bool opens)
    {
        using var game = Play.From(income ? Saves.OneFloor : Saves.NoTutorial);
        game.StayAway(seconds);
        Assert.Equal(opens, game.IsOpen<OfflineWindow>());
    }

    [Theory, InlineData("btnClose", 1, 50), InlineData("btnAD", 2, 50), InlineData("btnDiamond", 3, 0)]
    public void Each_button_pays_its_multiple_once_and_the_save_keeps_it(string button, int multiple, int diamonds)
    {
        using var game = BackAfterAWhile(diamonds: 50);
        Assert.Equal(ToolMgr.Instance.ACNum(FiveMinutes), game.TextIn<OfflineWindow>("Root/BG/missionsBg/txtCount"));

        // Kept before the first click because the window closes on it. The second click on the
        // same spot must not pay again.
        var pixel = game.PixelOf(game.In<OfflineWindow>("Root/BG/" + button));
        game.Click(pixel);
        game.Click(pixel);
        if (button == "btnAD")
            game.WatchAdvert();
        Assert.False(game.IsOpen<OfflineWindow>());

        game.Kill();
        Assert.Equal((Math.Round(FiveMinutes * multiple), diamonds), (Wallet.Gold, Wallet.Diamond));
    }

    [Fact]
    public void Too_few_diamonds_an_advert_cut_short_and_an_outside_tap_leave_the_choice_open()
    {
        // One short of the 50 that the triple reward costs.
        using var game = BackAfterAWhile(diamonds: 49);
        game.TapBesideTheWindow();
        game.Click<OfflineWindow>("Root/BG/btnAD");
        game.CloseAdvert();
        game.Click<OfflineWindow>("Root/BG/btnDiamond");

        Assert.Equal("Not much diamonds", game.Toast);
        Assert.True(game.IsOpen<OfflineWindow>());
        Assert.Equal((0, 49), (Wallet.Gold, Wallet.Diamond));
    }

    // A quit and a kill alike find the reward waiting at the next start, with what a new absence adds to it.
    [Theory, InlineData("btnClose", 1), InlineData("btnAD", 2), InlineData("btnDiamond", 3)]
    public void A_reward_left_waiting_at_a_close_or_a_crash_is_offered_again_until_it_is_taken_once(
        string button,
        int multiple
    )
    {
        using var game = BackAfterAWhile(diamonds: 50);
        // Ten seconds are too short to count, so the reward stays at five minutes.
        game.Restart(secondsLater: 10);
        game.Settle();
        Assert.Equal(ToolMgr.Instance.ACNum(FiveMinutes), game.TextIn<OfflineWindow>("Root/BG/missionsBg/txtCount"));

        // An hour pays no more than five minutes.
        game.Kill(secondsLater: 3600);
        game.Settle();
        // Two absences of five paid minutes each are waiting now.
        Assert.Equal(
            ToolMgr.Instance.ACNum(2 * FiveMinutes),
            game.TextIn<OfflineWindow>("Root/BG/missionsBg/txtCount")
        );
        // Watching the advert is not taking the reward: a crash before its end leaves it waiting.
        game.Click<OfflineWindow>("Root/BG/btnAD");
        game.Kill();
        game.Settle();
        Assert.True(game.IsOpen<OfflineWindow>());

        game.Click<OfflineWindow>("Root/BG/" + button);
        if (button == "btnAD")
            game.WatchAdvert();
        var paid = Wallet.Gold;
        Assert.Equal(Math.Round(2 * FiveMinutes * multiple), paid, 1.0);
        game.Kill();
        game.Restart();
        game.Settle();
        // After both a crash and a normal restart the window stays shut and the wallet unchanged,
        // so the reward was cleared from the save when it was paid.
        Assert.Equal((false, paid), (game.IsOpen<OfflineWindow>(), Wallet.Gold));
    }

    [Fact]
    public void A_second_absence_adds_to_a_reward_that_is_still_waiting_but_not_to_one_that_was_taken()
    {
        using var game = BackAfterAWhile();
        // The first round pays the absence at the start and a new one, 2 in all. The second adds
        // only its own, which makes 3; had the taken reward stayed, the total would be 5.
        foreach (var absencesPaid in (int[])[2, 3])
        {
            game.StayAway(300);
            game.Settle();
            game.Click<OfflineWindow>("Root/BG/btnClose");
            Assert.Equal(FiveMinutes * absencesPaid, Wallet.Gold, 1.0);
        }
    }
}
