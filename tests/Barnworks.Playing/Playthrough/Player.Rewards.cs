/*
 * Claims finished achievements and missions and opens the tips. TakeTurn runs these before the
 * spending, so what they bring can be used in the same turn. They go through Do, which counts them
 * in Uses without reporting a purchase.
 */
namespace Barnworks.Playing;

// What there is to be had for nothing: goals, missions, and the tips at the side of the screen.
public sealed partial class Player
{
    void ClaimGoals()
    {
        foreach (var goal in AchievementMgr.Instance.GetDataList().Where(goal => goal.CanComplete()))
        {
            var step = Within<AchievementWindow>(
                "Bottom/btnAchievement",
                () =>
                    pointer.TapRow<AchievementView>(
                        game.In<AchievementWindow>("Root/BG/achievementBg/Scroll"),
                        row => goal.RefAchievement.Index - row.data!.RefAchievement.Index,
                        "BG/btnGet"
                    )
            );
            Do("achievements", () => goal.State == AchievementState.Complete, step);
            var thanks = game.In<AchievementWindow>("Root/Complete");
            // The thanks must be gone before the next goal's button is tapped.
            pointer.Until(() => !thanks.Active, () => pointer.Tap(thanks.Need("btnOK")));
        }
    }

    void ClaimMissions()
    {
        var slots = MissionMgr.Instance.CurMissionList;
        // Looked up again after each claim, because a claim changes the slots.
        while (slots.FirstOrDefault(slot => slot.CanComplete()) is { } done)
        {
            var diamonds = Wallet.Diamond;
            // Empty slots have no row. With slots A, Null, B, the mission at index 2 is in row 1.
            var row = slots.Take(done.MissionIndex).Count(slot => slot.MissionType != MissionType.Null);
            var step = Within<MissionWindow>(
                "Bottom/btnMisson",
                () => pointer.Tap(game.MissionRows()[row].Need("BG/btnCollect"))
            );
            Do("missions", () => Wallet.Diamond > diamonds, step);
            // The row slides out, and the next slides in.
            game.Wait(1);
        }
    }

    void OpenTips()
    {
        var column = game.In<MainWindow>("Root/Top/LeftPanel/Tip");
        while (column.Children.FirstOrDefault(tip => tip.ActiveInScene) is { } tip)
        {
            Do("gifts and guides", () => !tip.Active, () => pointer.Tap(tip.Need("BtnTip")));
            // Decided once, outside the loop: a yes from IsDue starts the wait, so asking again
            // would give no. It is asked only when a gift is open, so other tips do not use it up.
            var button = game.IsOpen<TipGiftWindow>() && IsDue("gift", minutes: 15) ? "btnAD" : "btnOK";
            pointer.Until(() => !game.IsOpen<TipGiftWindow>(), () => TapIn<TipGiftWindow>("Root/BG/" + button));
            pointer.ClosePopups();
        }
    }
}
