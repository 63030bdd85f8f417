/*
 * Plays the tutorial from start to end with a simulated newcomer who follows the pointing hand,
 * and disturbs it along the way. Most tests bring the newcomer to a step with Reach, interrupt the
 * game there, and then call FinishTutorial to show that the rest can still be completed. Two tests
 * also check what the camera does.
 */
namespace Barnworks.Tests;

public class TutorialTests
{
    public static TheoryData<TutorialType> Steps => [.. Enum.GetValues<TutorialType>()];

    /// <summary>
    /// The cases cover a tall and a wide window and a rate of only three frames a second, since
    /// steps may depend on layout or on time.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 1f / 60), InlineData(300, 900, 1f / 30), InlineData(1920, 800, 1f / 30)]
    [InlineData(540, 960, 1f / 3)]
    public void A_new_player_finishes_in_under_three_minutes_by_following_the_hand(int width, int height, float frame)
    {
        using var game = Play.From(Saves.New);
        game.Stage.Resize(width, height);
        game.FrameTime = frame;
        var steps = Rules.Listen(SendType.TutorialChange);

        new Newcomer(game).FinishTutorial(atMost: 180);

        Assert.Equal(9, steps.Count);
        AssertNothingLingers(game);
    }

    [Theory, MemberData(nameof(Steps))]
    public void Any_step_survives_a_quit_and_a_kill_at_its_start_and_in_its_middle(TutorialType step)
    {
        foreach (var kill in new[] { false, true })
        {
            // The last is long enough to cut the steps that are only watched near their ends.
            foreach (var into in new[] { 0, 1.3, 15 })
            {
                // Each combination needs a new game, because the tutorial only moves forward.
                using var game = Play.From(Saves.New);
                var newcomer = new Newcomer(game);
                newcomer.Reach(step);
                var end = game.Played + into;
                // A short step may pass before the time is up, and then the interruption comes
                // right after it.
                newcomer.PlayUntil(() => game.Played >= end || TutorialMgr.Instance.HasPass(step));

                (kill ? (Action<double>)game.Kill : game.Restart)(20);

                newcomer.FinishTutorial();
                AssertNothingLingers(game);
            }
        }
    }

    [Theory, MemberData(nameof(Steps))]
    public void Any_step_survives_the_shop_a_long_absence_and_stray_clicks(TutorialType step)
    {
        using var game = Play.From(Saves.New);
        var newcomer = new Newcomer(game);
        newcomer.Reach(step);
        game.Wait(0.6);

        game.Click<TopDataWindow>("Root/up/BG/Coin/BtnAdd");
        Assert.True(game.IsOpen<ShopWindow>());
        game.StayAway(3600);
        game.Settle();
        // Reaching the next step proves that this one survived. ScreenScale is only reached again,
        // and FinishTutorial below completes it.
        newcomer.Reach(step == TutorialType.ScreenScale ? step : step + 1);
        // The random clicks leave out one tenth of the window's height.
        for (var i = 0; i < 30; i++)
            game.Click(game.Display.Size * new Vector2(game.Random.NextSingle(), 0.9f * game.Random.NextSingle()));

        newcomer.FinishTutorial();
    }

    [Theory, InlineData(TutorialType.UpgradeCow), InlineData(TutorialType.UpgradeTruck)]
    public void The_hand_leads_back_to_a_dairy_window_that_was_shut(TutorialType step)
    {
        using var game = Play.From(Saves.New);
        var newcomer = new Newcomer(game);
        newcomer.Reach(step);
        // The window must be open with the hand inside it, or closing it would not take the hand's
        // target away.
        newcomer.PlayUntil(() => newcomer.Hand?.GetAbove<RMUpgradeWindow>() is not null);

        WindowMgr.Instance.CloseWindow<RMUpgradeWindow>();

        newcomer.FinishTutorial();
    }

    [Fact]
    public void A_player_who_quit_with_an_empty_tank_still_earns_the_first_upgrade()
    {
        // The save has a complete chain but no stock, so the cash for the upgrade must still be
        // earned.
        var save = Saves.New.Tutorial((int)TutorialType.Collect).Farm(1).Chain(1, 1, 1).Floors(1).Stock(0);
        using var game = Play.From(save);

        new Newcomer(game).FinishTutorial();
    }

    [Fact]
    public void The_camera_follows_the_milk_without_darting_home_between_pipes()
    {
        using var game = Play.From(Saves.New);
        var newcomer = new Newcomer(game);
        newcomer.Reach(TutorialType.WaitProduct);
        var look = CameraViewMgr.Instance.LookPos;

        game.WaitUntil(() =>
        {
            // Arguments are evaluated from left to right, so this compares the previous position
            // with the new one and stores the new one for the next check.
            Near.Equal(look, look = CameraViewMgr.Instance.LookPos, within: 5);
            return TutorialMgr.Instance.HasPass(TutorialType.WaitProduct);
        });
    }

    [Fact]
    public void Closing_the_last_card_leaves_the_usual_view_and_not_a_close_up()
    {
        using var game = Play.From(Saves.New);
        new Newcomer(game).FinishTutorial();
        game.Wait(3);

        game.Click(game.Display.Size * new Vector2(0.5f, 0.7f));
        game.Wait(1);

        Assert.Equal(CameraViewMgr.CAMERA_DEFAULT_ORTHSIZE, Camera.Main!.FieldOfView);
    }

    static void AssertNothingLingers(Play game)
    {
        var newcomer = new Newcomer(game);
        // The wait gives the hand and the zoom hint time to come back if anything still wanted to
        // show them.
        game.Wait(2.5);
        Assert.Equal((null, false), (newcomer.Hand, newcomer.SeesZoomHint));
        Assert.True(FactoryMgr.Instance.HasIncome());
    }
}
