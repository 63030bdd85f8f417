/*
 * Plays the construction site through the game's own screen: drones carry glass, iron and pipe to
 * a scaffold until the next floor can be opened. Each test starts a game from a save, presses what
 * a player would press, and steps time until the pads or the floor's panel reach a state. The
 * static properties look up the live view on each read, so they follow a change of factory.
 * Complete, Switch and BuyPermit are the shared moves, and a press goes through Press, which first
 * drags its target toward the middle of the screen.
 */
namespace Barnworks.Tests;

public class DroneTests
{
    // Floor 5 takes two minutes to build: two units of each material.
    static readonly Action<Store> FourFloors = Saves.OneFloor.Floors(4).Cash(1e30);
    /// <summary>
    /// The permit is already paid for here, with all 120 seconds still to go. Six units share them,
    /// so each unit that lands takes off 20.
    /// </summary>
    static readonly Action<Store> Building = FourFloors.Building(5, 120);

    static ConstructionView Site => ConstructionViewMgr.Instance.ConstructionView!;
    static ConstructionLandingPadView[] Pads => Site.LandingPadViews;
    /// <summary>
    /// The current factory's view is another one after a switch, so read this again rather than
    /// keep it across one. Panel and Rows build on it and follow along.
    /// </summary>
    static FactoryUI Offer => FactoryViewMgr.Instance.currentFactoryView!.FactoryUI;
    static Node Panel => Offer.ItemGO.Need("TimeLock/BuildingPermitPending");
    static string[] Rows => [.. Panel.Need("demand").Children.Select(Row)];

    // What a row counts, as its icon shows it, and the count.
    static string Row(Node row)
    {
        // A row with a second icon or label fails here, so a count can't be read from the wrong
        // one.
        var (icon, count) = (Assert.Single(row.AllInTree<Image>()), Assert.Single(row.AllInTree<Label>()));
        Assert.True(icon.Node.Position.X < count.Node.Position.X, $"{row}'s icon comes after its count");
        return $"{icon.Sprite?.Name} {count.Text}";
    }

    static int Drones => Pads.Count(pad => pad.Drone is not null);

    [Theory, InlineData(1, 1), InlineData(1, 5), InlineData(4, 1), InlineData(4, 5)]
    public void Drones_build_the_floor_and_fetch_not_a_unit_too_many(int drones, int level)
    {
        using var game = Play.From(FourFloors.Drones(drones, level));
        game.FrameTime = 1f / 3;
        BuyPermit(game);
        Assert.Equal(["material_Glass 0/2", "material_Iron 0/2", "material_Pipe 0/2"], Rows);
        Assert.Equal(0, Site.GetCurShowCount());

        var worked = new HashSet<int>();
        // The condition is also the recorder: each time it is checked it adds the pads whose
        // drones are carrying. Pads without a drone must count as idle too, or the wait would run
        // out of time.
        game.WaitUntil(
            () =>
            {
                worked.UnionWith(Pads.Where(pad => pad.droneState == DroneState.Transport).Select(pad => pad.index));
                return Pads.All(pad => pad.droneState == DroneState.Idle);
            },
            atMost: 1200
        );

        // With three materials the fourth drone starts out with nothing to fetch.
        Assert.Equal(drones, worked.Count);
        // Two of two, not three of two: drones that set out for the same last unit would push a
        // count past its need.
        Assert.Equal(["material_Glass 2/2", "material_Iron 2/2", "material_Pipe 2/2"], Rows);
        Assert.All(Site.Scaffold!.Tree(), piece => Assert.True(piece.Active));
        Assert.False(Panel.Need("progress").Active);
        Complete(game);
        Assert.Equal(5, FactoryMgr.Instance.GetUnlcokFloorCount());
        Assert.Null(Site.Scaffold);
    }

    [Fact]
    public void Two_factories_keep_their_own_progress_through_switches_in_mid_flight_and_a_restart()
    {
        using var game = Play.From(FourFloors.Floors(8).Floors(4, factory: 2).InFactory(2).Drones(2, level: 3));
        game.FrameTime = 0.1f;
        BuyPermit(game);
        // At 60 of 120 seconds left, at least half of the units have landed, and one more is in
        // the air as the factory changes.
        game.WaitUntil(() => Offer.FloorInfo!.UnlockTime <= 60 && IsCarrying(), atMost: 600);
        Assert.InRange(Site.GetCurShowCount(), 1, 23);

        // A drone may still land while the doors close: what counts is what the site shows as the factory changes.
        game.Click<MainWindow>("Root/Bottom/btnPre");
        var (rows, pieces) = (Rows, Site.GetCurShowCount());
        // Samples after each step only while factory 2 is still current, so the last pair kept is
        // the one from just before the change.
        for (; FactoryMgr.Instance.CurFactoryID == 2; game.Step())
            (rows, pieces) = (Rows, Site.GetCurShowCount());
        game.Wait(2);
        Assert.Null(Site.Scaffold);
        // Both drones were out when the factory changed, and the switch puts them back on their
        // pads.
        Assert.All(Pads.Take(2), pad => Assert.Equal(Vector3.Zero, pad.Drone!.ItemGO.LocalPosition));
        BuyPermit(game);
        Assert.Equal(["material_Glass 0/3", "material_Iron 0/3", "material_Pipe 0/3"], Rows);
        // Floor 9 is left under way as well, again with a drone in the air, so that the kill
        // interrupts a delivery.
        game.WaitUntil(() => Offer.FloorInfo!.UnlockTime <= 100 && IsCarrying(), atMost: 600);

        game.Kill();
        Complete(game);
        Assert.Equal(9, FactoryMgr.Instance.GetUnlcokFloorCount());

        Switch(game, isNext: true);
        // Floor 9 was built in between, yet floor 5 shows what it showed on leaving: a factory
        // makes no progress while another is on show.
        Assert.Equal(rows, Rows);
        Assert.Equal(pieces, Site.GetCurShowCount());
        Complete(game);
        Assert.Equal(5, FactoryMgr.Instance.GetUnlcokFloorCount());
    }

    [Fact]
    public void A_drone_that_finds_no_free_work_point_waits_for_one()
    {
        using var game = Play.From(Building.Drones(1, level: 5));
        List<ConstructionWorkPoint> taken = [];
        // Marking a point as taken keeps GetWorkPoint from handing it out again, which is what
        // ends this loop.
        while (Site.GetWorkPoint() is { } point)
        {
            point.canUse = false;
            taken.Add(point);
        }
        game.Wait(60);
        Assert.True(IsCarrying());
        // The drone holds its unit, but only a landed unit shortens the time, so all 120 seconds
        // remain.
        Assert.Equal(120, Offer.FloorInfo!.UnlockTime);

        taken[0].canUse = true;
        // One freed point lets one unit land: 120 / 6 = 20 seconds off, which leaves 100.
        game.WaitUntil(() => Offer.FloorInfo.UnlockTime == 100);
    }

    [Fact]
    public void Drones_turn_back_when_the_floor_opens_without_them()
    {
        // With no time left the floor can be opened at once, while the three drones have only just
        // begun to look for work.
        using var game = Play.From(FourFloors.Building(5, 0).Drones(3));
        Assert.Equal(3, Pads.Count(pad => pad.droneState == DroneState.FindDemand));

        Complete(game);

        game.WaitUntil(() => Pads.All(pad => pad.droneState == DroneState.Idle), atMost: 120);
    }

    [Fact]
    public void A_world_reset_in_mid_flight_leaves_an_empty_site()
    {
        using var game = Play.From(Building.Drones(2, level: 5));
        game.WaitUntil(() => Site.GetCurShowCount() > 0 && IsCarrying());

        // The message calls the drones home and clears what may be shown. The reset itself comes
        // only after they have landed, and it takes the scaffold away but not the drones.
        Send.SendMsg(SendType.TryResetWorld);
        game.WaitUntil(() => Pads.All(pad => pad.droneState == DroneState.Idle), atMost: 120);
        Assert.Equal(0, Site.GetCanShowCount());
        FactoryMgr.Instance.EnterResetWorld();

        Assert.Null(Site.Scaffold);
        Assert.Equal(2, Drones);
    }

    [Fact]
    public void The_site_and_its_upgrades_open_with_the_fourth_floor()
    {
        using var game = Play.From(Saves.OneFloor.Floors(3).Cash(1e9).Diamonds(500));
        Assert.Equal(0, Drones);
        Assert.Empty(Offered());
        Assert.False(Site.ItemGO.Need(ScenePaths.UpgradeHint).Active);
        // With three floors the site is there but a press on it must do nothing.
        Press(game, Site.ItemGO);
        Assert.False(game.IsOpen<ConstructionUpgradeWindow>());

        Press(game, Offer.btnUnlock.Node);
        DismissNewFloor(game);

        Assert.Equal(1, Drones);
        // Pads count from zero. Pad 0 got its drone with the fourth floor, and only the next one
        // is on offer.
        Assert.Equal([1], Offered());
        Press(game, Site.ItemGO.Need("Tip/upTip"));
        game.Settle();
        game.Click<ConstructionUpgradeWindow>("Root/BG/List/upgrade/Button");
        Assert.Equal(2, ConstructionMgr.Instance.Info.GetDronePower());
    }

    [Fact]
    public void Drones_are_bought_pad_by_pad_for_diamonds_or_an_advert()
    {
        // The permit for floor 9 stands right in front of the pads, and must not cover the offers.
        using var game = Play.From(FourFloors.Floors(8).Diamonds(250));
        Press(game, Pads[1].ItemGO.Need("Canvas/Unlock/btnAD"));
        // An advert closed early earns no drone: the count below is two, from the first drone and
        // the one paid for.
        game.CloseAdvert();
        game.Settle();
        Press(game, Pads[1].ItemGO.Need("Canvas/Unlock/btnDiamond"));
        // The second drone costs 100 of the 250 diamonds. The third costs 200, more than the 150
        // left, so it is refused and nothing is taken.
        Assert.Equal((2, 150d), (Drones, CurrencyMgr.Instance.Diamond));
        Assert.Equal("200", Pads[2].ItemGO.Need<Label>("Canvas/Unlock/btnDiamond/Text (Legacy)").Text);

        Press(game, Pads[2].ItemGO.Need("Canvas/Unlock/btnDiamond"));
        Assert.Equal((2, "Not much diamonds"), (Drones, game.Toast));

        foreach (var pad in Pads[2..])
        {
            // Only one pad is on offer at a time, the first without a drone.
            Assert.Equal([pad.index], Offered());
            Press(game, pad.ItemGO.Need("Canvas/Unlock/btnAD"));
            game.WatchAdvert();
        }
        game.Kill();
        Assert.Equal((4, 150d), (Drones, CurrencyMgr.Instance.Diamond));
        Assert.Empty(Offered());
    }

    static bool IsCarrying() => Pads.Any(pad => pad.droneState == DroneState.Transport);

    static IEnumerable<int> Offered() =>
        Pads.Where(pad => pad.ItemGO.Need("Canvas/Unlock").Active).Select(pad => pad.index);

    static void BuyPermit(Play game) => Press(game, Offer.ItemGO.Need("TimeLock/BuildingPermit/btnUpgrade"));

    static void Complete(Play game)
    {
        // The button shows only once the building is done, which may take the drones minutes of
        // game time. The floor opens when it is pressed, not before.
        var button = Panel.Need("btnComplete");
        game.WaitUntil(() => button.Active, atMost: 900);
        Press(game, button);
        DismissNewFloor(game);
    }

    static void DismissNewFloor(Play game)
    {
        game.WaitUntil(game.IsOpen<NewFloorWindow>);
        game.Wait(1);
        game.Click<NewFloorWindow>("Root/btnOK");
        // Closing the window may bring up an advert, which has to be sat through before the game
        // goes on.
        if (game.Advert.IsShowing)
            game.WatchAdvert();
    }

    static void Switch(Play game, bool isNext)
    {
        game.Click<MainWindow>(isNext ? "Root/Bottom/btnNext" : "Root/Bottom/btnPre");
        game.Wait(2);
    }

    // Drags the view until the node is near the middle. A shorter drag would count as a tap.
    static void Press(Play game, Node node)
    {
        const float Near = 100;
        // The cap on drags ends the loop for a node that the camera can't bring to the middle, and
        // the click is then tried where the node is.
        for (var drags = 0; drags < 20 && Vector2.Distance(game.PixelOf(node), game.ScreenMiddle) > Near; drags++)
        {
            // The node is more than Near away here, so the vector has a length to normalize. The
            // drag goes the opposite way, as the scene follows the finger: a node to the right is
            // pulled left.
            var toward = Vector2.Normalize(game.PixelOf(node) - game.ScreenMiddle);
            game.Drag(game.ScreenMiddle, game.ScreenMiddle - toward * Near);
            game.Wait(0.6);
        }
        game.Click(node);
    }
}
