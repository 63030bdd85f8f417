/*
 * Checks when chests and guides appear and what chests are worth. Watch records each tip with the
 * played time at which its message arrived, so a test can run a long stretch at once and compare
 * the times afterwards.
 */
using static Barnworks.Tests.Rules;

namespace Barnworks.Tests;

public class TipTests
{
    [Fact]
    public void Chests_come_on_their_timers_which_wait_while_two_are_shown()
    {
        using var game = Start(
            Saves.OneFloor.Research(5, level: 1),
            ("tipgift", "Index TipGiftType Desc|1 GoldProduct a")
        );
        var shown = Watch<TipGiftInfo>(game);
        game.Wait(1000);
        // The two tips on screen block the third until this frees a place at 1000. The timer then
        // runs its full 155 seconds, the same gap as from 180 to 335.
        shown[0].Tip.Recycle();
        game.Wait(1000);
        Assert.Equal([180, 335, 1155], shown.Select(entry => entry.Time));
    }

    [Fact]
    public void The_first_chest_is_cash_and_a_gold_one_is_worth_ten_times_as_much()
    {
        using var game = Start(Saves.OneFloor);
        var shown = Watch<TipGiftInfo>(game);
        game.Wait(200);
        Assert.Equal([130, 180], shown.Select(entry => entry.Time));
        foreach (var (gift, mul) in new[] { (shown[0].Tip, 0.3), (shown[1].Tip, 3) })
        {
            double[] rewards = [.. Enumerable.Range(0, 300).Select(_ => gift.GetRewardCount())];
            // Income is 15 a second and the draw spans 10 to 29, so the cash chest gives 45 to
            // 130.5 and the gold one 450 to 1305.
            AssertNear(15 * 10 * mul, rewards.Min());
            AssertNear(15 * 29 * mul, rewards.Max());
        }
    }

    [Fact]
    public void Each_guide_is_offered_until_it_has_been_opened_twice()
    {
        using var game = Start();
        var shown = Watch<TipGuideInfo>(
            game,
            guide =>
            {
                guide.Click();
                guide.Recycle();
            }
        );
        game.Wait(1200);
        var kinds = shown.Select(entry => entry.Tip.RefTipGuide.TipGuideType).ToArray();
        Assert.Equal([120, 240, 360, 480], shown.Select(entry => entry.Time));
        // Two kinds alternate, and after two openings each nothing more comes in the remaining 720
        // seconds.
        Assert.Equal([kinds[0], kinds[1], kinds[0], kinds[1]], kinds);
        Assert.DoesNotContain(TipGuideType.Farm, kinds);
        // The counts of openings must outlast the kill.
        game.Kill();
        Assert.False(TipMgr.Instance.TipGuide.IsCanShow());
    }

    /// <summary>
    /// The reaction runs inside the message handler, so a test can open and recycle a tip the
    /// moment it is shown.
    /// </summary>
    static List<(double Time, T Tip)> Watch<T>(Play game, Action<T>? react = null)
        where T : TipInfo
    {
        List<(double, T)> shown = [];
        Send.RegisterMsg(
            SendType.ShowTip,
            args =>
            {
                if (args[0] is not T tip)
                    return;
                shown.Add((game.Played, tip));
                react?.Invoke(tip);
            }
        );
        return shown;
    }
}
