using static Barnworks.Tests.FactoryScene;

namespace Barnworks.Tests;

public class FramingTests
{
    // The shapes that the pictures are drawn at, the denser one being the first at twice the pixels, and the small
    // windows, in which the main screen takes the most room.
    static readonly (int, int)[] Shapes =
    [
        (540, 960),
        (300, 900),
        (1280, 720),
        (1920, 800),
        (1366, 640),
        (480, 640),
        (540, 640),
        (480, 720),
        (630, 900),
        (700, 720),
        (480, 573),
    ];

    // Enough for a window that has stopped changing its shape to have settled on it.
    const int SettlingSteps = CameraViewMgr.SettlingSteps + 1;

    public static TheoryData<string, int, int> Views() => AtEveryShape("last floor", "permit", "building");

    [Theory, MemberData(nameof(Views))]
    public void Wherever_the_game_puts_the_camera_the_interface_hides_none_of_the_scenes_prices(
        string view,
        int width,
        int height
    )
    {
        // The last factory, with every pad, bonus and tip on show: its last floor for sale, its fifth in need of a
        // permit, or its ninth being built, when no floor is for sale.
        var save = view switch
        {
            "building" => Saves.LastWorld.Floor(9, 0, factory: 15).Building(9, 180, factory: 15),
            "permit" => Enumerable
                .Range(5, 5)
                .Aggregate(Saves.LastWorld, (save, floor) => save.Floor(floor, 0, factory: 15)),
            _ => Saves.LastWorld,
        };
        using var game = Play.From(save);
        game.Stage.Resize(width, height);
        game.Step(SettlingSteps);
        AssertClear(game, "once the window has taken its shape", whole: true);
        game.Restart();
        game.Wait(1);
        AssertClear(game, "at the start", whole: true);

        game.CrowdTheHud();
        game.Click<MainWindow>("Root/Bottom/btnPre");
        game.Wait(3);
        AssertClear(game, "in the factory before", whole: true);
        game.Click<MainWindow>("Root/Bottom/btnNext");
        game.Wait(3);
        AssertClear(game, "back in the last factory", whole: true);

        foreach (var floor in view == "permit" ? (int[])[1, 4] : [1, 2, 5, 8])
        {
            // A floor that the game has left off the screen is one to drag to.
            var tip = OnFloor(floor, "UpgradeUI/upTip");
            if (!game.CanReach(tip))
                game.LookAt(tip.Position with { Y = 0 });
            game.Click(tip);
            game.Wait(1);
            AssertClear(game, $"with floor {floor}'s card open");
            Assert.True(game.CanReach(OnCard(floor, "btnUpgrade")));
            game.TapNothing();
            game.Wait(1);
            AssertClear(game, $"once floor {floor}'s card has shut");
        }

        game.Click<MainWindow>("Root/Top/RawMaterial/BG");
        game.Click<RMUpgradeWindow>("Root/BG/Close");
        game.Wait(1);
        AssertClear(game, "back from the dairy");

        if (view == "building")
            return;
        game.Click<MainWindow>("Root/Top/btnNewFloor");
        game.Wait(2);
        AssertClear(game, "at the next floor");
        Assert.False(game.In<MainWindow>("Root/Top/btnNewFloor").Active);
    }

    public static TheoryData<string, int, int> FirstFactoryViews() =>
        AtEveryShape("first start", "sixth floor", "permit", "building");

    static TheoryData<string, int, int> AtEveryShape(params string[] names)
    {
        var views = new TheoryData<string, int, int>();
        foreach (var view in names)
        {
            foreach (var (width, height) in Shapes)
                views.Add(view, width, height);
        }
        return views;
    }

    [Theory, MemberData(nameof(FirstFactoryViews))]
    public void In_the_first_factory_the_game_puts_the_camera_where_every_price_shows_whole(
        string view,
        int width,
        int height
    )
    {
        // The tutorial's first hand, on the farmhouse; the sixth floor for sale, beside the fifth; the fifth waiting
        // for its permit; or the ninth being built.
        var save = view switch
        {
            "first start" => Saves.New,
            "sixth floor" => Saves.OneFloor.Floors(5, level: 3),
            "permit" => Saves.OneFloor.Floors(4, level: 3).Drones(1),
            _ => Saves.OneFloor.Floors(8, level: 3).Building(9, 100).Drones(1),
        };
        using var game = Play.From(save.Cash(1e12));
        game.Stage.Resize(width, height);
        game.Step(SettlingSteps);
        AssertClear(game, "once the window has taken its shape");
        if (view == "first start")
        {
            game.Wait(1);
            AssertClear(game, "with the hand on the farmhouse");
            return;
        }

        // From here on with the left column full: four tips beside the construction's card, which is taller than the
        // permit's.
        game.CrowdTheHud();
        LookAround(game, "");
        if (view == "building")
            return;

        game.Click<MainWindow>("Root/Top/btnNewFloor");
        game.Wait(2);
        AssertClear(game, "at the next floor", whole: true);
        if (view != "permit")
            return;
        game.Click(Shown.FactoryUI.ItemGO.Need("TimeLock/BuildingPermit/btnUpgrade"));
        game.Wait(1);
        Assert.True(game.CanReach(Shown.FactoryUI.ItemGO.Need("TimeLock/BuildingPermitPending/progress")));
        AssertClear(game, "once the permit is bought");
        LookAround(game, " with the fifth floor under way");
    }

    // The views that the game comes back to by itself: from a floor's card, and from the dairy.
    static void LookAround(Play game, string during)
    {
        game.Click(OnFloor(1, "UpgradeUI/upTip"));
        game.Wait(1);
        AssertClear(game, $"with the first floor's card open{during}");
        game.TapNothing();
        game.Wait(1);
        AssertClear(game, $"once its card has shut{during}");

        game.Click<MainWindow>("Root/Top/RawMaterial/BG");
        game.Click<RMUpgradeWindow>("Root/BG/Close");
        game.Wait(1);
        AssertClear(game, $"back from the dairy{during}");
    }

    [Fact]
    public void A_window_dragged_to_a_new_shape_is_framed_again_once_it_holds_still()
    {
        const int Steps = 30;
        using var game = Play.From(Saves.LastWorld);
        game.CrowdTheHud();
        game.Wait(1);
        var (camera, still) = (View.Camera.Node.Position, Allocated(() => game.Step(Steps)));

        // The window's corner, dragged a few pixels at each step, out and back: the interface lays itself out anew
        // for a shape that it has not had before.
        void Drag(IEnumerable<int> steps)
        {
            foreach (var step in steps)
            {
                game.Stage.Resize(540 + 8 * step, 960 - 4 * step);
                game.Step();
            }
        }
        Drag(Enumerable.Range(1, Steps));
        var dragged = Allocated(() => Drag(Enumerable.Range(Steps / 2, Steps / 2).Reverse()));
        Assert.Equal(camera, View.Camera.Node.Position);
        // A search of the places to stand would make garbage at every place that it tries.
        Assert.InRange(dragged, 0, still + Steps * 1024);

        game.Step(SettlingSteps);
        Assert.NotEqual(camera, View.Camera.Node.Position);
        AssertClear(game, "once the window holds still");

        long Allocated(Action run)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            run();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    public static TheoryData<string, int, int> Comings() =>
        new()
        {
            { "the strip", 480, 573 },
            { "the strip", 480, 640 },
            { "the strip", 1366, 640 },
            { "the new floor's arrow", 480, 573 },
            { "the new floor's arrow", 480, 640 },
            { "the new floor's arrow", 1366, 640 },
            { "tips and timers", 480, 573 },
            { "tips and timers", 1366, 640 },
        };

    [Theory, MemberData(nameof(Comings))]
    public void What_comes_onto_the_main_screen_after_the_camera_has_stopped_lands_on_no_price(
        string coming,
        int width,
        int height
    )
    {
        // The tutorial opens the first floor's card before the strip, supply bar and all, has come; the arrow to the
        // next floor comes once there is cash for it; tips and timers come at any time.
        var save = coming == "the strip" ? Saves.New : Saves.OneFloor.Floors(3, level: 3).Farm(2).Cash(100);
        using var game = Play.From(save);
        game.Stage.Resize(width, height);
        game.Step(SettlingSteps);
        if (coming == "the strip")
        {
            new Newcomer(game).Reach(TutorialType.UpgradeProduceline);
            game.Wait(2);
            Assert.False(game.In<MainWindow>("Root/Top").Active);
            Send.SendMsg(SendType.ShowTopPanel);
        }
        else
        {
            game.Click(OnFloor(1, "UpgradeUI/upTip"));
            game.Wait(1);
            if (coming == "tips and timers")
                game.CrowdTheHud();
            else
                CurrencyMgr.Instance.AddCoin(
                    FactoryMgr.Instance.GetCurrentFactory()!.GetLastFloor(false)!.GetUnlockCost()
                );
        }
        game.Wait(1);
        Assert.True(game.In<MainWindow>("Root/Top/RawMaterial").ActiveInScene);
        AssertClear(game, $"once {coming} came");
    }

    [Theory, InlineData(480, 640), InlineData(480, 573), InlineData(1366, 640)]
    public void A_card_that_opens_as_another_shuts_comes_to_rest_whole_with_its_title(int width, int height)
    {
        using var game = Play.From(Saves.OneFloor.Floors(3, level: 2).Farm(2).Cash(1e6));
        game.Stage.Resize(width, height);
        game.Step(SettlingSteps);
        var (house, shower) = (Shown.FarmView.House.farmUpgradeUI.ItemGO, Shown.FarmView.Shower.farmUpgradeUI.ItemGO);
        game.LookAt(house.Position with { Y = 0 });
        game.Click(house.Need("upTip"));
        game.Wait(1);

        // The shower's tip is tapped while the house's card still shrinks; its card has the ribbon of its name on top.
        game.TapNothing();
        game.Wait(0.1);
        game.Click(shower.Need("upTip"));
        game.Wait(2);
        AssertClear(game, "with the shower's card open");
    }

    [Theory, InlineData(630, 900), InlineData(540, 960)]
    public void A_boost_that_starts_after_the_first_view_brings_its_button_onto_none_of_the_scenes_prices(
        int width,
        int height
    )
    {
        using var game = Play.From(Saves.OneFloor.Floors(4, level: 3).Cash(1e12));
        game.Stage.Resize(width, height);
        game.Step(SettlingSteps);
        AssertClear(game, "before the boost", whole: true);

        // The camera stays where it is: the button comes into the right column under the player's eyes.
        Send.SendMsg(SendType.OpenBoost);
        BoostMgr.Instance.AddBoost(RefBoost.cacheMap.Keys.First(), use: true);
        game.Wait(1);
        Assert.True(game.In<MainWindow>("Root/Top/btnMultiple").ActiveInScene);
        AssertClear(game, "once the boost has started", whole: true);
    }

    [Theory, InlineData(540, 960), InlineData(300, 900), InlineData(1280, 720), InlineData(1920, 800)]
    public void The_toast_that_refuses_a_purchase_hides_only_the_stock_bar(int width, int height)
    {
        using var game = Play.From(Saves.Middle.Cash(0));
        game.Stage.Resize(width, height);
        game.Step();
        game.Click(OnFloor(1, "UpgradeUI/upTip"));
        game.Wait(1);

        game.Click(OnCard(1, "btnUpgrade"));
        game.Wait(0.3);

        Assert.Equal("Not much cash", game.Toast);
        var toast = Play.PixelsOf(game.In<KzMsgTipWindow>("Root/imgBG"));
        List<ScenePanel> panels = [];
        ScenePanel.Gather(panels);
        Assert.DoesNotContain(panels, panel => panel.Pixels.Overlaps(toast));
        var stock = game.In<MainWindow>("Root/Top/RawMaterial");
        Assert.All(
            game.HudButtons().Where(button => button.IsLive && !button.Node.IsBelow(stock)),
            button => Assert.False(toast.Overlaps(Play.PixelsOf(button.Node)), $"{button.Node}")
        );
    }

    [Theory, InlineData("BuildingPermit", 5), InlineData("BuildingPermitPending", 9)]
    public void The_card_of_a_floor_to_be_built_stands_over_its_own_plot_alone(string card, int floor)
    {
        // A deck and its plot, from the floor's place at the machine.
        const float Outward = 4.5f;
        var deck = new Vector2(18, 12);
        var save = card == "BuildingPermit" ? Saves.OneFloor.Floors(4) : Saves.Middle.Floors(8).Building(9, 180);
        using var game = Play.From(save.Cash(1e12));
        Send.SendMsg(SendType.CameraToLastLockFloor);
        game.Wait(2);

        var shown = Play.PixelsOf(Shown.FactoryUI.ItemGO.Need($"TimeLock/{card}"));
        var plots = Shown.FloorViews.Select(view =>
        {
            var middle = view.ItemGO.Position + Vector3.UnitX * view.Side * Outward;
            return Enumerable
                .Range(0, 4)
                .Select(corner => new Area(-deck / 2, deck / 2).Corner(corner))
                .Select(corner => View.Camera.WorldToScreen(middle + new Vector3(corner.X, 0, corner.Y)).AsVector2())
                .Aggregate(Area.Empty, (area, pixel) => area.With(pixel));
        });
        Assert.Equal([floor], plots.Index().Where(plot => plot.Item.Overlaps(shown)).Select(plot => plot.Index + 1));
    }

    /// <param name="whole">No card of the scene is open, and none of its panels hides another.</param>
    static void AssertClear(Play game, string when, bool whole = false)
    {
        var hidden = game.HiddenPanels();
        Assert.True(hidden.Count == 0, $"{when}:\n{string.Join('\n', hidden)}");
        var screen = new Area(Vector2.Zero, game.Display.Size);
        var buttons = Live<Button>()
            .Select(button => button.Node)
            .Where(node => node.GetAbove<Canvas>() is { OnScreen: false });
        Assert.All(
            buttons.Where(node => screen.Contains(game.PixelOf(node))),
            button =>
                Assert.True(
                    whole
                        ? game.CanReach(button)
                        : game.Stage.Pointer.GraphicAt(game.PixelOf(button))?.Node.GetAbove<Canvas>()
                            is not { OnScreen: true },
                    $"{when}: the pointer cannot reach {button}"
                )
        );
    }
}
