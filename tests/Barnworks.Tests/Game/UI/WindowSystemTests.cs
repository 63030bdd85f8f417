/*
 * Tests the window manager with small windows of its own, whose templates the constructor adds to
 * the game's resources. First records its hooks in Calls, Slider notes when it has opened, and
 * Second and Loner serve to test grouping. The tests open and close them through the manager and
 * compare the hooks, the order of the nodes and the state left behind. The toast and the advert,
 * which lie over the windows, are tested in the same game.
 */
using static Barnworks.Content.Ui;

namespace Barnworks.Tests;

public sealed class WindowSystemTests : IDisposable
{
    readonly Play game;
    readonly WindowMgr windows;

    /// <summary>
    /// xUnit makes a new instance for each test, so each gets a fresh game and fresh windows, which
    /// Dispose ends.
    /// </summary>
    public WindowSystemTests()
    {
        var resources = new Resources(Catalogue.Resources);
        resources.AddWindow<First>(() => Popup<First>(null, Theme.Red, 300).ClosesOnOutsideTap().Set(InGroup));
        resources.AddWindow<Second>(() => Popup<Second>(null, Theme.Red, 300).Set(InGroup));
        resources.AddWindow<Loner>(() => Popup<Loner>(null, Theme.Red, 300));
        resources.AddWindow<Slider>(() => Popup<Slider>(null, Theme.Red, 300).Set(SlidesUp));
        game = Play.From(Saves.NoTutorial, resources: resources);
        windows = WindowMgr.Instance;

        // First and Second share this group, so opening one closes the other; Loner is left out of
        // it.
        static void InGroup(Node window) => window.Need<WindowInfo>().group = 2;

        static void SlidesUp(Node window)
        {
            // Starts 1400 below its place and takes 0.3 seconds to arrive, which the test with the
            // stopped clock relies on.
            var info = window.Need<WindowInfo>();
            (info.openAnimType, info.animTime, info.defaultPos) = (OpenAnimType.Position, 0.3f, new(0, -1400, 0));
        }
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void Hooks_run_in_order_and_a_closed_window_hears_nothing()
    {
        windows.OpenWindow<First>();
        // Opening a window that is already open must do nothing, so each hook appears once in the
        // list below.
        windows.OpenWindow<First>();
        game.Settle();
        Send.SendMsg(SendType.FocusOn);
        // This tap lands on the window itself and must not close it; the one at (10, 200) lands
        // beside it and does.
        game.Click(game.ScreenMiddle);
        Assert.True(game.IsOpen<First>());
        game.Click(new Vector2(10, 200));
        // Sent before the game settles: the window must be deaf from the start of its closing, so
        // "heard" is recorded only once.
        Send.SendMsg(SendType.FocusOn);
        game.Settle();

        Assert.Equal(["controls", "pre-open", "open", "heard", "pre-close", "close"], First.Instance.Calls);
        Assert.False(First.Instance.Node.Active);
    }

    [Fact]
    public void An_interrupted_animation_skips_its_hook_and_leaves_the_window_whole_with_one_mask()
    {
        windows.OpenWindow<First>();
        // One step starts the animation but does not finish it, so the hook that marks its end has
        // not run when the next call cuts in.
        game.Step();
        windows.CloseWindow<First>();
        game.Step();
        windows.OpenWindow<First>();
        game.Settle();

        var window = First.Instance;
        Assert.Equal(["controls", "pre-open", "pre-close", "pre-open", "open"], window.Calls);
        // Neither the scale nor the opacity may be left where the broken animation stopped.
        Assert.Equal((1, 1), (window.Node.LocalScale.X, window.Node.Need<AlphaGroup>().Alpha));
        Assert.Equal(["Mask", "Win_First"], Shown());
    }

    [Fact]
    public void A_window_closes_the_rest_of_its_group_and_each_mask_lies_right_behind_its_window()
    {
        windows.OpenWindow<First>();
        windows.OpenWindow<Loner>();
        windows.OpenWindow<Second>();
        game.Settle();
        Assert.Equal(["Mask", "Win_Loner", "Mask", "Win_Second"], Shown());

        windows.OpenWindow<First>();
        game.Settle();
        Assert.Equal(["Mask", "Win_Loner", "Mask", "Win_First"], Shown());
    }

    [Fact]
    public void A_missing_template_is_looked_for_once()
    {
        windows.OpenWindow<Unbuilt>();
        // Takes away the errors of the first attempt, so that the assertion sees only those of the
        // second, which must not include another failed load.
        game.TakeErrors();
        windows.OpenWindow<Unbuilt>();

        Assert.Equal(["open window fail window is null Unbuilt"], game.TakeErrors());
    }

    [Fact]
    public void A_second_toast_takes_over_the_time_of_the_first_and_a_tap_cuts_it_short()
    {
        KzMsgTipWindow.Instance.ShowTip("Not much cash");
        game.Wait(1);
        KzMsgTipWindow.Instance.ShowTip("Get {0} Cash!", 5);
        // By now 1.9 seconds have passed since the first toast. The second is gone at 2.1, so it
        // lives out the time of the first and does not start its own.
        game.Wait(0.9);
        Assert.Equal("Get 5 Cash!", game.Toast);
        game.Wait(0.2);
        Assert.Null(game.Toast);

        KzMsgTipWindow.Instance.ShowNoAdTip();
        game.Click(game.In<KzMsgTipWindow>("Root/btnClose"));
        game.Wait(0.6);
        Assert.Null(game.Toast);
    }

    [Fact]
    public void While_game_time_stands_still_a_window_slides_in_and_the_toast_stays()
    {
        // Stops game time only. The window must still move, while the toast, which counts game
        // time, must not run out.
        game.Stage.Clock.Scale = 0;
        windows.OpenWindow<Slider>();
        KzMsgTipWindow.Instance.ShowTip("Not much cash");
        game.Wait(0.15);
        // Half of the 0.3 seconds has passed, so the window is on its way and OnOpen has not yet
        // run.
        Assert.InRange(game.In<Slider>().LocalPosition.Y, -1399, -1);
        Assert.False(Slider.Instance.Opened);

        game.Wait(0.2);
        Assert.Equal(Vector3.Zero, game.In<Slider>().LocalPosition);
        Assert.True(Slider.Instance.Opened);
        game.Wait(5);
        Assert.Equal("Not much cash", game.Toast);
    }

    [Fact]
    public void An_advert_covers_everything_and_calls_back_exactly_once()
    {
        List<string> calls = [];
        windows.OpenWindow<First>();
        Show("a");
        Show("b");
        // Beside First, where a tap would close it if the advert did not catch it.
        game.Click(new Vector2(10, 200));
        game.WatchAdvert();
        Show("c");
        game.CloseAdvert();
        // Leaves time for a late second callback to show itself in the list.
        game.Wait(5);

        // A request made while another advert is showing fails at once, so b comes before a.
        Assert.Equal(["b failed", "a rewarded", "c failed"], calls);
        Assert.True(game.IsOpen<First>());

        void Show(string name) =>
            game.Advert.ShowRewarded(name, () => calls.Add($"{name} rewarded"), () => calls.Add($"{name} failed"));
    }

    /// <summary>
    /// Lists the active children of the parent that the windows and masks share, in their order
    /// there. First must have been opened before, since the parent is found through it.
    /// </summary>
    IEnumerable<string> Shown() =>
        game.In<First>().Parent!.Children.Where(node => node.Active).Select(node => node.Name);

    sealed class First : BaseWindowWrapper<First>
    {
        public List<string> Calls { get; } = [];

        protected override void InitCtrl() => Calls.Add("controls");

        protected override void OnPreOpen() => Calls.Add("pre-open");

        protected override void InitMsg() => Listen(SendType.FocusOn, () => Calls.Add("heard"));

        protected override void OnOpen() => Calls.Add("open");

        protected override void OnPreClose() => Calls.Add("pre-close");

        protected override void OnClose()
        {
            base.OnClose();
            Calls.Add("close");
        }
    }

    sealed class Second : BaseWindow;

    sealed class Slider : BaseWindowWrapper<Slider>
    {
        public bool Opened { get; private set; }

        protected override void OnOpen() => Opened = true;
    }

    sealed class Loner : BaseWindow;

    /// <summary>
    /// Has no template in the constructor, which is what makes opening it fail.
    /// </summary>
    sealed class Unbuilt : BaseWindow;
}
