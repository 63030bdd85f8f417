using static Barnworks.Tests.FactoryScene;

namespace Barnworks.Tests;

public class FramingTests
{
    // The shapes that the pictures are drawn at; the denser one is the first at twice the pixels.
    static readonly (int, int)[] Shapes = [(540, 960), (300, 900), (1280, 720), (1920, 800), (1366, 640)];

    public static TheoryData<string, int, int> Views()
    {
        var views = new TheoryData<string, int, int>();
        foreach (var view in (string[])["last floor", "permit", "building"])
        {
            foreach (var (width, height) in Shapes)
                views.Add(view, width, height);
        }
        return views;
    }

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
        game.Step();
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
            game.Click(OnFloor(floor, "UpgradeUI/upTip"));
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
