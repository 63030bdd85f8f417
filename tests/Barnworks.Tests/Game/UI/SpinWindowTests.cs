/*
 * Spins the prize wheel by way of its adverts and checks that the prize paid is the one at the
 * top. The usual turn is a click on the button, an advert watched to its end and a wait while the
 * wheel runs down. The tests also cover taps during a turn, an advert closed early and the daily
 * limit, which is lifted at midnight.
 */
using static Barnworks.Tests.WindowPlay;

namespace Barnworks.Tests;

public sealed class SpinWindowTests
{
    const string Opener = "Root/Top/btnSpin";
    const string Spin = "Root/BG/btnHire";

    /// <summary>
    /// A smooth and a very coarse frame time, since the wheel must stop exactly on a slot at
    /// either.
    /// </summary>
    [Theory, InlineData(1 / 30f), InlineData(1 / 3f)]
    public void Turn_after_turn_pays_the_prize_that_stops_under_the_pointer(float frameTime)
    {
        using var game = Opening(Opener, Saves.OneFloor);
        game.FrameTime = frameTime;
        var slots = game.In<SpinWindow>("Root/BG/spinBg").Shown;
        var won = new HashSet<RewardType>();
        var flown = new List<(object, object)>();
        Send.RegisterMsg(SendType.ShowFlyCoin, args => flown.Add((args[0], args[2])));
        Assert.Equal(SpinMgr.Instance.InfoList.Count, slots.Length);

        for (var turn = 0; turn < 8; turn++)
        {
            var before = Wallet;
            game.Click<SpinWindow>(Spin);
            game.WatchAdvert();
            game.Wait(2);
            // Two seconds in, nothing may have been paid yet; the pay has to come within the next
            // one and a half.
            Assert.Equal(before, Wallet);
            game.Wait(1.5);

            // The slots stand in the order of InfoList, so one index serves both. With no slot
            // upright within 0.1, the index is -1 and the next line throws.
            var top = Array.FindIndex(slots, slot => MathF.Abs(Angles.Between(slot.Euler.Z, 0)) < 0.1f);
            var prize = SpinMgr.Instance.InfoList[top];
            var (kind, value) = (prize.RefSpin.RewardType, Math.Round(prize.GetRewardValue()));
            won.Add(kind);
            Assert.Equal(ToolMgr.Instance.ACNum(prize.GetRewardValue()), slots[top].Says("Text"));
            // Compares both currencies, so that a prize of one kind must leave the other
            // untouched.
            Assert.Equal(
                kind == RewardType.Coin ? (value, 0) : (0, value),
                (Wallet.Cash - before.Cash, Wallet.Diamonds - before.Diamonds)
            );
            Assert.Equal(
                kind == RewardType.Coin ? (CurrencyType.Cash, 20) : (CurrencyType.Diamond, (int)value),
                flown[^1]
            );
        }
        Assert.Equal(2, won.Count);
    }

    [Fact]
    public void A_turning_wheel_can_be_neither_closed_nor_spun_again()
    {
        using var game = Opening(Opener, Saves.OneFloor);
        game.Click<SpinWindow>(Spin);
        game.WatchAdvert();
        game.Click<SpinWindow>(Spin);
        game.Click<SpinWindow>("Root/BG/btnClose");
        game.TapBesideTheWindow();
        // A second spin would have brought up another advert, so its absence shows that the click
        // was ignored.
        Assert.Equal((true, false), (game.IsOpen<SpinWindow>(), game.Advert.IsShowing));

        game.Wait(2);
        game.TapBesideTheWindow();
        Assert.False(game.IsOpen<SpinWindow>());
    }

    [Fact]
    public void An_advert_closed_early_costs_no_turn_and_the_last_turn_stops_the_wheel_until_midnight()
    {
        using var game = Opening(Opener, Saves.OneFloor);
        // Uses up 14 of the 15 turns, which leaves the one that the label must still show after
        // the advert is closed early.
        NoAdsMgr.Instance.AddRewardPlusCount(AdType.Spin, 14);
        var button = game.In<SpinWindow>(Spin);
        game.Click(button);
        game.CloseAdvert();
        Assert.False(SpinWindow.Instance.IsTurning);
        Assert.EndsWith(" 1/15", button.Says("txtPlus"));

        game.Click(button);
        game.WatchAdvert();
        game.Wait(3.5);
        game.Click(button);
        Assert.Equal(("Waiting to refresh!", false), (game.Toast, game.Advert.IsShowing));
        Assert.True(button.Need("txtTime").Active);

        game.PassMidnight();
        game.Click(button);
        Assert.True(game.Advert.IsShowing);
    }
}
