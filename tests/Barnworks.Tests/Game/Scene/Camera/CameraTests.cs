/*
 * Drives the camera by wheel, touch and drag, and checks where it ends and what the same gesture
 * must not do, such as click, buy or move behind a window. Tests start from a save, send the input
 * at window pixels, let the motion settle and then compare the position and field of view. The
 * last test steers the camera by message and by target instead.
 */
using static Barnworks.Tests.FactoryScene;

namespace Barnworks.Tests;

public class CameraTests
{
    static readonly Vector2 Road = new(270, 330);

    /// <summary>
    /// Rounding to whole units keeps tiny remainders of a smooth motion from failing a comparison.
    /// </summary>
    static Vector3 Eye => Vector3.Round(View.Camera.Node.Position);

    /// <summary>
    /// Two notches inwards reach 45. Outwards a single notch already gives 70, and three stop there
    /// too.
    /// </summary>
    [Theory, InlineData(1, 50), InlineData(2, 45), InlineData(-1, 70), InlineData(-3, 70)]
    public void The_wheel_zooms_a_step_a_notch_however_fast_it_spins(int notches, float fieldOfView)
    {
        using var game = Play.From(Saves.OneFloor);

        game.Wheel(notches, Road);
        game.Settle();

        Assert.Equal(fieldOfView, View.Camera.FieldOfView);
    }

    [Theory, InlineData(150, 45), InlineData(-150, 70)]
    public void A_pinch_zooms_to_the_limit(float spread, float fieldOfView)
    {
        using var game = Play.From(Saves.OneFloor);
        var input = game.Stage.Input;

        // The fingers begin 200 pixels apart and only the second moves, to 350 or to 50. The step
        // in between lets both touches begin before the distance changes.
        input.ReportTouch(new(1, new(100, 400), TouchPhase.Began));
        input.ReportTouch(new(2, new(300, 400), TouchPhase.Began));
        game.Step();
        input.ReportTouch(new(2, new(300 + spread, 400), TouchPhase.Held));
        game.Wait(2);

        Assert.Equal(fieldOfView, View.Camera.FieldOfView, 0.01);
    }

    /// <summary>
    /// The closer the zoom, the further left the view may go: -70 one notch out, -75 at rest, -80
    /// one notch in.
    /// </summary>
    [Theory, InlineData(0, -75), InlineData(-1, -70), InlineData(1, -80)]
    public void A_drag_stops_at_the_edge_that_the_zoom_allows(int notches, float left)
    {
        using var game = Play.From(Saves.OneFloor);
        game.Wheel(notches, Road);
        game.Settle();
        var start = Eye;

        // Across most of the window: far enough to reach the edge from wherever the first view stands.
        game.Drag(Road - new Vector2(35, 0), Road + new Vector2(265, 0));
        game.Wait(2);

        // Only X may change, so the drag must not alter height or depth.
        Assert.Equal(start with { X = left }, Eye);
    }

    [Fact]
    public void A_drag_that_ends_on_the_floor_it_began_on_is_no_click()
    {
        using var game = Play.From(Saves.OneFloor);
        var machine = game.PixelOf(OnFloor(1, "model/Click"));

        // Eight pixels keep the pointer on the same floor, so only the movement tells this from a
        // click. The tap below proves that the spot does respond.
        game.Drag(machine, machine + new Vector2(8, 0));
        game.Settle();
        Assert.False(OnCard(1).Active);

        game.Tap(OnFloor(1, "model/Click"));
        Assert.True(OnCard(1).Active);
    }

    [Fact]
    public void A_drag_that_begins_on_a_button_in_the_scene_buys_nothing_though_the_button_keeps_up()
    {
        using var game = Play.From(Saves.OneFloor.Cash(1e6));
        var padlock = Shown.FactoryUI.btnUnlock.Node;
        var end = game.PixelOf(padlock) + new Vector2(-100, 0);

        game.Drag(game.PixelOf(padlock), end);

        // The padlock moves with the scene as the view pans, so it is still under the pointer at
        // release. Without this check the unchanged cash could merely mean that the button was
        // missed.
        Assert.Same(padlock, game.Stage.Pointer.GraphicAt(end)?.Node.GetAbove<Button>()?.Node);
        Assert.Equal(1e6, CurrencyMgr.Instance.Gold);
    }

    [Fact]
    public void A_press_on_the_main_screens_bar_does_not_pan()
    {
        using var game = Play.From(Saves.OneFloor);
        var start = Eye;

        game.Drag(game.PixelOf(game.In<MainWindow>().Tree().First(node => node.Name == "btnShop")), Road);
        game.Wait(1);

        Assert.Equal(start, Eye);
    }

    [Theory, InlineData("window"), InlineData("advert"), InlineData("tutorial")]
    public void The_camera_holds_still_while_the_player_is_busy_with(string what)
    {
        using var game = Play.From(
            what == "tutorial" ? Saves.OneFloor.Cash(0).Tutorial((int)TutorialType.Collect) : Saves.OneFloor
        );
        // The view must come to rest first, or its own motion would look like a response to the
        // input.
        game.Wait(1);
        var before = (Eye, View.Camera.FieldOfView);
        if (what == "window")
            KzMsgTipWindow.Instance.ShowTip("Not much cash");
        if (what == "advert")
            MyAdManager.Instance.ShowRewardAD(AdType.Prestige, null);

        game.Wheel(1, Road);
        game.Drag(Road, Road - new Vector2(200, 0));
        game.Settle();

        Assert.Equal(before, (Eye, View.Camera.FieldOfView));
    }

    [Fact]
    public void The_camera_finds_the_next_floor_follows_a_target_and_comes_home_when_that_is_gone()
    {
        using var game = Play.From(Saves.OneFloor.Floors(7));
        var start = Eye;
        var changes = 0;
        Send.RegisterMsg(SendType.CameraClosetChange, _ => changes++);

        Send.SendMsg(SendType.CameraToLastLockFloor);
        game.Wait(2);
        Assert.Equal((true, 1), (View.IsClosest, changes));

        var target = new Node("Target").At(10, 3, 20);
        // Without a parent, the target's local position is also its place in the world.
        target.SetParent(null);
        View.LookAtTarget(target, 45);
        game.Wait(2);
        // The target stands at height 3, but the point looked at lies on the ground.
        Assert.Equal(new(10, 0, 20), Vector3.Round(View.LookPos));
        Assert.Equal((false, 2), (View.IsClosest, changes));

        // Deactivating the target is enough to release the camera; it need not be destroyed.
        target.SetActive(false);
        game.Settle();
        Assert.Equal(start, Eye);
    }
}
