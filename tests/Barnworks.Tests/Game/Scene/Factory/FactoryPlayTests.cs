/*
 * Plays the factory through a simulated game and checks both the scene's nodes and the state
 * behind them. Each test starts a Play from a prepared save, acts by pointer or by direct calls,
 * lets frames pass with Wait or WaitUntil, and then asserts. The lookups from FactoryScene resolve
 * against the factory on screen at the moment of the call, so after a switch the same path yields
 * a node of the other factory. A view needed across a switch must therefore be kept in a variable
 * first.
 */
using static Barnworks.Tests.FactoryScene;

namespace Barnworks.Tests;

public class FactoryPlayTests
{
    /// <summary>
    /// Looks the boxes up afresh on each use, so a wait condition sees them come and go. Children
    /// of BoxPoints without a FactoryBoxProxy are not counted.
    /// </summary>
    static Node[] OnTheTrain =>
        [.. Part("Goods train/BoxPoints").Children.Where(child => child.Get<FactoryBoxProxy>() is not null)];

    [Fact]
    public void A_floor_is_opened_earns_and_is_raised_to_the_top_and_through_a_prestige_by_pointer_alone()
    {
        using var game = Play.From(Saves.NoTutorial.Stock(60).Cash(50_000));
        Assert.Equal("Free", Part("FactoryUI/Lock/btnUpgrade").Need<Label>("Text").Text);

        // The click starts the floor popping in and the window follows within a second. It must
        // still be closed right after the click, and by the time it opens the belt must have
        // reached full size.
        game.Click(Part("FactoryUI/Lock/btnUpgrade"));
        Assert.False(game.IsOpen<NewFloorWindow>());
        game.WaitUntil(game.IsOpen<NewFloorWindow>, atMost: 1);
        Assert.Equal(Vector3.One, OnFloor(1, "model/conveyor belt").LocalScale);
        game.Settle();
        game.Click<NewFloorWindow>("Root/btnOK");

        var product = default(Node);
        // The condition also stores the node it finds, so that the next two waits follow this one
        // product into a box and then, inside that box, onto the train.
        game.WaitUntil(() => (product = Live<FinishedProductView>().FirstOrDefault()?.Node) is not null);
        Assert.Equal("Milk_1(Clone)", product!.Name);
        game.WaitUntil(() => product.GetAbove<FactoryBoxProxy>() is not null, atMost: 10);
        game.WaitUntil(() => product.Path.Contains("Goods train"));

        // Read before the click, because the game runs on until the cash is collected. The check
        // therefore allows up to 60 more than this amount.
        var earned = Shown.FactoryInfo!.Coin;
        game.ClickOnMainScreen("btnCollect");
        game.Wait(2);
        Assert.InRange(CurrencyMgr.Instance.Gold, 50_000 + earned, 50_000 + earned + 60);

        // With a second floor open, the game does not stop at level 15 to ask for a rating.
        game.Click(Part("FactoryUI/Lock/btnUpgrade"));
        game.Wait(1.2);
        game.Click<NewFloorWindow>("Root/btnOK");
        game.WaitUntil(() => !game.Advert.IsShowing);

        game.Tap(OnFloor(1, "UpgradeUI/upTip"));
        // Holds the machine's name at level 1; the loop adds those of levels 2 to 25, which makes
        // 25 entries.
        List<string> machines = [MachineOf(1)];
        for (var level = 2; level <= 25; level++)
        {
            game.Tap(OnCard(1, "btnUpgrade"));
            Assert.Equal($"Lv {level}", OnCard(1).Need<Label>("level").Text);
            machines.Add(MachineOf(1));
        }
        // Groups come in order of first appearance: levels 1 to 4, 5 to 9, 10 to 14, 15 to 24, and
        // 25 alone have a machine each.
        Assert.Equal([4, 5, 5, 10, 1], machines.CountBy(name => name).Select(step => step.Value));

        // A reset paid for with an advert takes the floor from level 25 back to 1, gives it the
        // first medal and brings back the machine it began with.
        game.Tap(OnCard(1, "btnReset"));
        game.Click<ResetFloorWindow>("Root/BG/Buttons/btnAD");
        game.WatchAdvert();
        game.Settle();
        Assert.Equal("Lv 1", OnCard(1).Need<Label>("level").Text);
        Assert.Equal("ranking1", OnCard(1).Need<Image>("level/IconMedal").Sprite!.Name);
        Assert.Equal(machines[0], MachineOf(1));
    }

    [Theory, InlineData(60, false), InlineData(30, true), InlineData(3, false), InlineData(3, true)]
    public void Goods_keep_to_the_belts_and_leave_by_train_at_any_speed(int framesASecond, bool boosted)
    {
        using var game = Play.From(Saves.Maxed);
        game.FrameTime = 1f / framesASecond;
        if (boosted)
            Send.SendMsg(SendType.OpenBoost);
        // The stop is noted while the train still stands there, as both waits below measure
        // against it.
        var (train, stop) = (Part("Goods train"), Part("Goods train").Position);

        // The belt check comes first in the condition, so it runs at each evaluation, wherever the
        // train is. It fails by its own assertion and otherwise returns true, leaving the train's
        // position to end the wait.
        game.WaitUntil(() => KeepsToTheBelts() && train.Position.X < stop.X - 20);
        // The train leaves with three boxes of six products each.
        Assert.Equal([6, 6, 6], OnTheTrain.Select(box => box.AllInTree<RigidBody>().Count()));
        Assert.True(train.Need<Particles>("Fx_Exhaust").IsPlaying);

        // The position must match exactly, so the train has to end on its stop and not merely near
        // it, even with frames a third of a second long.
        game.WaitUntil(() => KeepsToTheBelts() && train.Position == stop, atMost: 7);
        Assert.Empty(OnTheTrain);
        Assert.False(train.Need<Particles>("Fx_Exhaust").IsPlaying);

        static bool KeepsToTheBelts()
        {
            foreach (var product in Stage.Current.Live<FinishedProductView>())
            {
                var at = product.Node.Position - Plan.Factory;
                // Positions are relative to the factory. A product at (24, 2, -30) is on a side
                // belt, and one at (0, 2, -57.5) is on the collector, 0.5 from its middle line;
                // one at (20, 2, -56) is on neither, being 1 away from that line.
                var (onSide, onCollector) = (
                    MathF.Abs(at.X) is > 22.7f and < 25.5f && at.Z > -57.7f,
                    MathF.Abs(at.Z + 57) < 0.7f
                );
                Assert.True((onSide || onCollector) && at.Y > 1.3f, $"A product has strayed to {at}");
            }
            return true;
        }
    }

    [Fact]
    public void Switching_factories_at_any_moment_leaves_nothing_behind_and_nothing_broken()
    {
        using var game = Play.From(Saves.Maxed.Floors(3, level: 7, factory: 2).Stock(64, factory: 2));
        // Kept for the whole test, because Shown changes with each switch. It also proves that
        // coming back shows the same view and not a new one.
        var first = Shown;

        // With the train on its way out, with a box in the air, and with a panel open.
        Action[] moments =
        [
            () => game.WaitUntil(() => OnTheTrain.Length == 3),
            () => game.WaitUntil(() => Part("BoxParent").Children.Count == 2),
            () => game.Tap(OnFloor(2, "model/Click")),
        ];
        foreach (var waitForIt in moments)
        {
            // Tops up the raw material, so that the first factory still has something to make in
            // each round.
            first.FactoryInfo!.AddRM(60);
            waitForIt();
            Switch("btnNext", to: 2);
            Assert.False(first.ItemGO.Active);
            Assert.Null(FactoryViewMgr.Instance.lastClickFloorUI);

            // The first factory goes on making milk, and none of it may turn up here.
            game.Wait(8);
            Assert.NotEmpty(Live<FinishedProductView>());
            // The second factory makes eggs, so a live body with any other name has come over from
            // the first.
            Assert.All(Live<RigidBody>(), product => Assert.StartsWith("Egg_", product.Node.Name));

            // Coming back must find the factory at rest whichever moment was cut short: train at
            // its stop and empty, one box waiting instead of two, the panel closed and each
            // machine at full size.
            Switch("btnPre", to: 1);
            Assert.Same(first, Shown);
            Assert.Equal(Plan.TrainStop, Part("Goods train").Position);
            Assert.Empty(OnTheTrain);
            Assert.Single(Part("BoxParent").Children);
            Assert.False(OnCard(2).Active);
            Assert.All(
                Enumerable.Range(1, 10),
                floor => Assert.Equal(Vector3.One, OnFloor(floor, "model/" + MachineOf(floor)).LocalScale)
            );
        }

        void Switch(string button, int to)
        {
            game.ClickOnMainScreen(button);
            // The shown factory changes a while after the click; the further wait lets the rest of
            // the switch play out before anything is checked.
            game.WaitUntil(() => Shown.FactoryInfo!.FactoryID == to, atMost: 2);
            game.Wait(1.5);
        }
    }

    [Fact]
    public void A_floor_left_while_it_pops_in_does_not_open_its_window_later()
    {
        using var game = Play.From(Saves.OneFloor.Cash(1e6));
        game.Click(Part("FactoryUI/Lock/btnUpgrade"));
        // The floor is bound at once, while its window is still to come. The switch below falls
        // into that gap.
        Assert.NotNull(Shown.FloorViews[1].FloorInfo);

        // The two waits add up to two seconds, longer than the second within which the window
        // would have opened.
        FactoryViewMgr.Instance.NextFactor(isNext: true);
        game.Wait(1);
        FactoryViewMgr.Instance.NextFactor(isNext: false);
        game.Wait(1);

        Assert.False(game.IsOpen<NewFloorWindow>());
    }

    [Fact]
    public void Finishing_the_last_world_starts_again_on_an_empty_first_map()
    {
        // Floor 9 is one level short of 25, the top, so that a single purchase can finish the
        // world.
        using var game = Play.From(Saves.LastWorld.Floor(9, level: 24, prestige: 9, factory: 15).Cash(1e160));
        var last = Shown;
        game.Drag(game.ScreenMiddle, new(game.ScreenMiddle.X, 0));
        game.Wait(8);
        game.Click(Part("FactoryUI/Lock/btnUpgrade"));
        game.Wait(1.2);
        game.Click<NewFloorWindow>("Root/btnOK");
        game.WaitUntil(() => !game.Advert.IsShowing);

        game.Tap(OnFloor(9, "model/Click"));
        // This purchase takes the floor from 24 to 25, after which the window that ends the game
        // appears.
        game.Tap(OnCard(9, "btnUpgrade"));
        game.Wait(3);
        game.Click<GameClearWindow>("Root/BG/btnYes");
        game.Wait(3);

        Assert.False(last.ItemGO.Active);
        Assert.Equal(1, Shown.FactoryInfo!.FactoryID);
        Assert.All(Shown.FloorViews, floor => Assert.False(floor.ItemGO.Active));
        Assert.Empty(Live<FinishedProductView>());
        // Shows that the restarted map is playable: its first floor can be bought and its window
        // opens as usual.
        game.Click(Part("FactoryUI/Lock/btnUpgrade"));
        game.WaitUntil(game.IsOpen<NewFloorWindow>, atMost: 1);
    }

    /// <summary>
    /// A tank serves two floors and the first is there from the start: 3 floors need 2 tanks, 10
    /// need 5, and none still shows 1.
    /// </summary>
    [Theory, InlineData(0, 1), InlineData(2, 1), InlineData(3, 2), InlineData(10, 5)]
    public void Each_open_floor_has_a_pipeline_and_each_other_a_plot(int floors, int tanks)
    {
        using var game = Play.From(Saves.NoTutorial.Floors(floors));

        Assert.Equal(tanks, Showing(StorageTankProxy.Paths.Tank));
        Assert.Equal(floors, Showing(StorageTankProxy.Paths.Pipeline));
        Assert.Equal(10 - floors, Showing("Plot"));
        Assert.Equal(floors < 10, FactoryViewMgr.Instance.GetLastLockFloorPos().HasValue);

        // Matches by the start of the name, and counts only nodes that are visible along with
        // everything above them.
        static int Showing(string name) =>
            Part("").Tree().Count(node => node.ActiveInScene && node.Name.StartsWith(name, StringComparison.Ordinal));
    }

    [Fact]
    public void A_delivery_fills_the_bar_floats_its_count_and_sends_a_ball_to_the_first_tank()
    {
        using var game = Play.From(Saves.NoTutorial.Stock(56));
        var bar = Part("Storage tank/Progress bar/Progress bar BG/Progress bar").Need<Image>();
        var pipe = Part("Storage tank/Base 1/MilkPath").Need<MilkPathProxy>();

        // No frame passes before the checks, so AddRM itself must refresh the bar. Half a can
        // gives 56.5 / 64, about 0.88, which is still green, and floats no count.
        Shown.FactoryInfo!.AddRM(0.5f);
        Assert.Equal((56.5f / 64, Color.Rgb(0x00F358)), (bar.Fill, bar.Color));
        Assert.Empty(Live<FxEarnProxy>());

        // Now 61.5 / 64, about 0.96, which is past the point where the bar turns orange.
        Shown.FactoryInfo.AddRM(5);
        Assert.Equal(Color.Rgb(0xFFA400), bar.Color);
        Assert.Equal("+5", Assert.Single(Live<FxEarnProxy>()).Node.Need<Label>("Text (TMP)").Text);
        Assert.Single(pipe.inUseBallList);

        // By then both the floating count and the ball must have finished and been taken out of
        // use.
        game.Wait(2.2);
        Assert.Empty(Live<FxEarnProxy>());
        Assert.Empty(pipe.inUseBallList);
    }
}
