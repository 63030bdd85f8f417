/*
 * Checks the windows that mark progress: a new floor, a prestige and the end of the game. The
 * first two are opened directly and then given their floor, while the last must open by itself
 * once the game is cleared.
 */
namespace Barnworks.Tests;

public class MilestoneWindowTests
{
    /// <summary>
    /// Looked up on each use, so after a kill or a change of factory the tests read the floors of
    /// the game as it is now.
    /// </summary>
    static FloorInfo[] Floors => FactoryMgr.Instance.GetCurrentFactory()!.Floors;

    [Fact]
    public void A_new_floor_shows_only_its_own_product_and_its_OK_simply_closes_it()
    {
        using var game = Play.From(Saves.OneFloor.Floors(2));
        var first = Celebrate(0);
        // Showing the same floor again must bring back the same model, not a second copy.
        Assert.Same(first, Celebrate(0));

        Assert.Equal("Milk_2(Clone)", Celebrate(1).Name);
        Assert.Equal((false, false), (game.IsOpen<NewFloorWindow>(), game.Advert.IsShowing));

        // Opens the window for a floor, checks that a single model is live and idle, closes the
        // window with OK and returns the model's node.
        Node Celebrate(int floor)
        {
            WindowMgr.Instance.OpenWindow<NewFloorWindow>();
            NewFloorWindow.Instance.SetData(Floors[floor]);
            game.Settle();
            var turning = Assert.Single(game.In<NewFloorWindow>("Root/Model").AllInTree<Animator>(), a => a.IsLive);
            Assert.True(turning.GetBool("IsIdle"));
            game.Click<NewFloorWindow>("Root/btnOK");
            return turning.Node.Parent!;
        }
    }

    [Fact]
    public void A_prestige_takes_a_whole_advert()
    {
        // Floor numbers in a save start at 1, so floor 3 is Floors[2].
        using var game = Play.From(Saves.Middle.Floor(3, level: 25, prestige: 1));
        WindowMgr.Instance.OpenWindow<ResetFloorWindow>();
        ResetFloorWindow.Instance.SetData(Floors[2]);
        game.Settle();
        Assert.Equal("Stage 1 - MAX", game.TextIn<ResetFloorWindow>("Root/BG/txtCurStage"));
        Assert.Equal("ranking2", game.In<ResetFloorWindow>("Root/BG/BG/imgIcon").Need<Image>().Sprite!.Name);

        game.Click<ResetFloorWindow>("Root/BG/Buttons/btnAD");
        game.CloseAdvert();
        Assert.Equal((25, 1), (Floors[2].Level, Floors[2].PrestigeLv));

        game.Click<ResetFloorWindow>("Root/BG/Buttons/btnAD");
        game.WatchAdvert();
        Assert.False(game.IsOpen<ResetFloorWindow>());
        game.Kill();
        // Read after the kill, so the prestige must be in the save: the level falls from 25 to 1
        // and the prestige rises from 1 to 2.
        Assert.Equal((1, 2), (Floors[2].Level, Floors[2].PrestigeLv));
    }

    [Fact]
    public void Clearing_the_game_opens_a_window_that_starts_it_again_once()
    {
        using var game = Play.From(Saves.LastWorld.Floor(1, level: 24, prestige: 1, factory: 15));
        var restarts = 0;
        Send.RegisterMsg(SendType.NewWorld, _ => restarts++);
        // This save lacks two things: its last floor is locked and its first is at level 24. Both
        // are dealt with before the clear window is expected.
        Floors[^1].TryUnlock(skipTime: true);
        game.Wait(3);
        game.Click<NewFloorWindow>("Root/btnOK");
        Assert.True(Floors[0].TryUpgrade());
        game.Settle();

        var button = game.In<GameClearWindow>("Root/BG/btnYes");
        game.Click(button);
        // The second tap goes to the same pixel, whatever is there by then, and must not start the
        // world again.
        game.Click(game.PixelOf(button));
        game.Settle();

        Assert.Equal(1, restarts);
        Assert.Same(
            FactoryMgr.Instance.GetFacotryInfoFromID(1),
            FactoryViewMgr.Instance.currentFactoryView!.FactoryInfo
        );
        Assert.Equal("1", game.TextIn<MainWindow>("Root/Bottom/btnCollect/imgResetWorld/Text"));
        Assert.False(game.In<MainWindow>("Root/Bottom/btnPre").Active);
    }
}
