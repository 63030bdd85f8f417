/*
 * Follows cows from the farm's house over lawn and shower to the dairy's queue, and checks the
 * cards that upgrade these three areas. FarmView holds the cows still on the farm in cowList; a
 * cow that has moved on is found in the cowList of RawMaterialView instead, and the tests watch
 * both lists to see the handover. Card tests go through Open, which brings the camera to the area
 * before it clicks. The crowd that keeps cows apart is tested alone, in a scene without a farm.
 */
namespace Barnworks.Tests;

public class FarmTests
{
    static FactoryView Factory => FactoryViewMgr.Instance.currentFactoryView!;
    static FarmView Farm => Factory.FarmView;

    [Theory, InlineData(1f / 60), InlineData(1f / 3)]
    public void A_cow_grazes_showers_and_joins_the_queue_without_a_leap(float frameTime)
    {
        using var game = Play.From(Saves.OneFloor);
        game.FrameTime = frameTime;
        // The cows present at the start may already be on their way, so the test waits for a new
        // one that it can follow from its first step.
        var first = Farm.cowList.Select(cow => cow.cowView).ToHashSet();
        game.WaitUntil(() => Farm.cowList is [.., var newest] && !first.Contains(newest.cowView));
        var cow = Farm.cowList[^1];
        var model = cow.cowView!;

        List<FarmCowState> states = [];
        var place = model.Node.Position;
        game.WaitUntil(() =>
        {
            // Arguments are evaluated from left to right: the first is the place before this
            // check, the second stores and passes the new one. The allowance grows with the frame,
            // from 1.5 at 60 frames a second to 11 at three.
            Near.Equal(place, place = model.Node.Position, within: 2 * 15 * frameTime + 1);
            // Keeps changes of state only, and leaves out Walk, so the list does not depend on
            // whether or how often the cow walks between its stops.
            if (cow.state != FarmCowState.Walk && cow.state != states.LastOrDefault())
                states.Add(cow.state);
            return Factory.RawMaterialView.cowList.Contains(model);
        });

        Assert.Equal(
            [FarmCowState.Run, FarmCowState.Eat, FarmCowState.Run, FarmCowState.Bath, FarmCowState.Run],
            states
        );
        Assert.DoesNotContain(cow, Farm.cowList);
    }

    [Fact]
    public void Washed_cows_wait_for_a_full_lane_and_all_get_out_once_it_moves()
    {
        // With no cow level bought the dairy's lane stands still, so it fills up and the farm
        // backs up behind it.
        using var dairy = WatchedDairy.WithFarm(Saves.OneFloor.Farm(25).Chain(cows: 0, trucks: 1, capacity: 1));
        dairy.Game.Wait(90);
        var waiting = Farm.cowList.Where(cow => cow.state == FarmCowState.Bath).Select(cow => cow.cowView!).ToList();
        Assert.Equal((5, 15), (waiting.Count, Farm.cowList.Count));

        for (var i = 0; i < 6; i++)
            dairy.Buy(RMUpgradeType.Cow);
        dairy.Game.WaitUntil(() =>
        {
            // Crosses a cow off once it has been seen in the dairy's queue, so it need not still
            // be there when the last one arrives.
            waiting.RemoveAll(dairy.View.cowList.Contains);
            return waiting.Count == 0;
        });
        // Run counts the cans of the following minute, which shows that the jam has cleared down
        // to the trucks.
        Assert.NotEqual(0, dairy.Run(60));
    }

    [Fact]
    public void A_new_factory_has_three_cows_and_makes_more_only_once_its_house_is_bought()
    {
        using var game = Play.From(Saves.NoTutorial.Cash(0));
        Assert.Equal(3, Farm.cowList.Count);
        // The three cows that come with the factory all reach the dairy; the 20 seconds after that
        // show that none replaces them.
        game.WaitUntil(() => Factory.RawMaterialView.cowList.Count == 3);
        game.Wait(20);
        Assert.Empty(Farm.cowList);

        var card = Open(game, Farm.House);
        Assert.Equal("FREE", card.Need<Label>("btnUpgrade/Text").Text);
        game.Click(card.Need("btnUpgrade"));
        game.WaitUntil(() => Farm.cowList.Count == 1, atMost: 5);

        // Only the first level is free. With no cash the second is refused and the house stays at
        // level 1.
        game.Click(card.Need("btnUpgrade"));
        Assert.Equal(("Not much cash", 1), (game.Toast, Farm.House.Level));
    }

    [Fact]
    public void The_sixth_level_brings_a_bigger_house_two_grazing_cows_and_a_stall_to_look_at()
    {
        using var game = Play.From(Saves.OneFloor.Farm(5).Cash(1e9));
        game.Click(Open(game, Farm.House).Need("btnUpgrade"));
        Assert.Equal(["House 2"], Shown(Farm.House, "Houses").Select(house => house.Name));

        var card = Open(game, Farm.Lawn);
        // Counted after the card is open, since cows come and go while the camera settles.
        var cows = Farm.cowList.Count;
        game.Click(card.Need("btnUpgrade"));
        Assert.Equal((4, cows + 2), (Shown(Farm.Lawn, "Points").Length, Farm.cowList.Count));

        card = Open(game, Farm.Shower);
        game.Click(card.Need("btnUpgrade"));
        game.Settle();
        // The new stall shuts the card by itself and draws the camera over.
        Assert.False(card.Active);
        // Or a step or two aside, so that no panel shows only in part.
        var stall = Shown(Farm.Shower, "Showers")[1].Position + new Vector3(3, 0, 4);
        Near.Equal(stall, CameraViewMgr.Instance.LookPos, within: 4);
    }

    // At a player's pace: about five clicks a second, each held for a tenth of one. The sixth level adds a stall, which
    // shuts the card and turns the camera to the stall while the clicks keep coming.
    [Fact]
    public void Clicks_meant_for_a_card_that_shut_itself_open_nothing_while_the_camera_turns()
    {
        using var game = Play.From(Saves.OneFloor.Farm(3).Cash(1e9));
        var heard = new List<string>();
        game.Stage.Platform.Mixer.Started += (_, clip) => heard.Add(clip.Name);
        // Taken once, so the later clicks land on the same spot of the screen whatever lies there
        // by then.
        var button = game.PixelOf(Open(game, Farm.Shower).Need("btnUpgrade"));
        var camera = CameraViewMgr.Instance.Camera.Node;
        var clicksInTurn = 0;
        for (var click = 0; click < 8; click++)
        {
            game.Stage.Input.ReportPress(button);
            game.Step(2);
            var from = camera.Position;
            game.Step();
            // True if the card has shut and the camera moved during the last step, which means
            // that the release falls into the turn.
            var turning = Farm.Shower.Level >= 6 && Farm.OpenCard is null && camera.Position != from;
            // Forgets what the press set off, so that a click sound found below must come from the
            // release.
            heard.Clear();
            game.Stage.Input.ReportRelease(button);
            game.Step(3);
            if (!turning)
                continue;
            clicksInTurn++;
            // A release during the turn must open no card, add no window to the two already open
            // and make no click sound.
            Assert.Equal(
                (null, 2, false),
                (Factory.OpenCard, WindowMgr.Instance.openList.Count, heard.Contains(Sounds.Click))
            );
        }
        // Makes sure that the checks in the loop ran at all, and that the turn swallows two clicks
        // at most.
        Assert.InRange(clicksInTurn, 1, 2);
        Assert.True(Farm.Shower.Level > 6, "The button sells again once the turn is over");
    }

    [Theory, InlineData(1, "9.6s"), InlineData(20, "3.6s"), InlineData(24, "2.3s"), InlineData(25, "2s")]
    public void The_card_shows_the_cycle_cut_to_tenths_and_sells_nothing_at_the_top(int level, string cycle)
    {
        using var game = Play.From(Saves.OneFloor.Farm(level));
        var card = Open(game, Farm.Lawn);

        Assert.Equal(cycle, card.Need<Label>("TextEfficiency").Text);
        Assert.Equal((level == 25, level < 25), (card.Need("Max").Active, card.Need("btnUpgrade").Active));
    }

    [Fact]
    public void Each_card_is_headed_by_the_name_of_what_it_upgrades_in_the_players_language()
    {
        using var game = Play.From(Saves.OneFloor.Farm(4));
        FarmAreaView[] areas = [Farm.House, Farm.Lawn, Farm.Shower];
        // Keeps the labels and not their texts, so the second check reads the same labels again
        // and proves that a change of language reaches cards already built.
        var titles = Array.ConvertAll(areas, area => Open(game, area).Need<Label>("Banner/title"));
        Assert.Equal(["Barn", "Meadow", "Shower"], titles.Select(title => title.Text));

        game.SwitchTo(SystemLanguage.German);
        Assert.Equal(["Stall", "Weide", "Dusche"], titles.Select(title => title.Text));
    }

    [Fact]
    public void Cows_cleared_away_at_any_moment_come_back_whole_and_at_rest()
    {
        using var game = Play.From(Saves.OneFloor.Farm(25).Chain(cows: 24, trucks: 6, capacity: 10));
        // Fetched before the farm is first cleared, because the same data is bound again at the
        // end of each round.
        var info = Farm.farmInfo!;
        // Steps 1, 8, 15 and so on up to 169 frames, so that each of the 25 rounds clears the farm
        // at another point of the cows' ways.
        for (var frames = 1; frames < 170; frames += 7)
        {
            game.Step(frames);
            Farm.ClearData();
            var pooled = ObjectPool.Instance.PoolTrans.AllInTree<FarmCowView>().Select(cow => cow.Node).ToArray();
            // Both are noted right after clearing. If a movement still ran on a pooled cow, its
            // pose would change during the wait, or it would turn up in the queue as a newcomer.
            var (poses, queue) = (Poses(), Factory.RawMaterialView.cowList.ToArray());
            game.Wait(1.2);
            Assert.Equal(poses, Poses());
            // The queue may shrink meanwhile, as the dairy works on; only additions count.
            Assert.Empty(Factory.RawMaterialView.cowList.Except(queue));

            // Cows taken from the pool again must not carry over a changed size or a mood left
            // showing.
            Farm.SetData(info);
            game.Wait(0.3);
            Assert.Equal(15, Farm.cowList.Count);
            Assert.All(
                Farm.cowList,
                cow => Assert.Equal((1, false), (cow.Node.LocalScale.X, cow.Node.Need("Mood").Active))
            );

            (Matrix4x4, Vector3)[] Poses() => [.. pooled.Select(cow => (cow.WorldMatrix, cow.Need("Mood").LocalScale))];
        }
    }

    [Fact]
    public void The_crowd_parts_cows_that_overlap_and_keeps_them_in_its_box()
    {
        using var game = new Play();
        game.Stage.Root.With(new Node("Crowd").At(100, 0, 0).With(new KeepAwayCtrl()));
        // With a radius of 1, two members must end 2 apart. Left and right start 1 apart and give
        // way by half each, to 99 and 101; beside the static post the other member gives way
        // alone, from 106 to 107.
        var (left, right, post, pushed, stray) = (
            Member(99.5f),
            Member(100.5f),
            Member(105, 5),
            Member(106, 5),
            Member(0, 50)
        );
        post.Need<KeepAwayItem>().IsStatic = true;
        // Two members on the very same spot have no direction to part in, and are expected to stay
        // there.
        var twins = new[] { Member(94, -6), Member(94, -6) };
        game.Wait(3);

        Near.Equal(new(99, 0, 0), left.Position);
        Near.Equal(new(101, 0, 0), right.Position);
        Near.Equal(new(105, 0, 5), post.Position);
        Near.Equal(new(107, 0, 5), pushed.Position);
        // The stray starts far outside and is brought to the nearest corner of the box, 10 from
        // the centre at x = 100 on both axes.
        Near.Equal(new(90, 0, 10), stray.Position);
        Assert.All(twins, twin => Near.Equal(new(94, 0, -6), twin.Position));

        static Node Member(float x, float z = 0) =>
            new Node("cow").At(x, 0, z).With(new KeepAwayItem { Radius = 1 }).Set(cow => cow.SetParent(null));
    }

    /// <summary>
    /// Opens the card of an area and returns its node. The camera has to settle first, since
    /// whether the tip can be reached depends on where it ends up.
    /// </summary>
    static Node Open(Play game, FarmAreaView area)
    {
        var panel = area.farmUpgradeUI.ItemGO;
        // The card of another area may lie over this one's tip.
        CameraViewMgr.Instance.SetCameraLookPos(area.GetLookAtPos());
        game.Settle();
        // If something covers the tip, a click on the area itself opens the same card.
        game.Click(game.CanReach(panel.Need("upTip")) ? panel.Need("upTip") : panel.Parent!);
        game.Settle();
        return panel.Need("upgrade_UI");
    }

    /// <summary>
    /// Looks at direct children only, and at their own switch rather than that of the nodes above
    /// them.
    /// </summary>
    static Node[] Shown(FarmAreaView area, string path) =>
        [.. area.ItemGO.Need(path).Children.Where(node => node.Active)];
}
