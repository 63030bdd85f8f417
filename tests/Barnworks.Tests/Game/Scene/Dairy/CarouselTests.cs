/*
 * Follows cows through the dairy's milking table, from the queue lane over the turning stalls to
 * the exit. Each test builds a dairy with WatchedDairy.Alone from a save with a chosen number of
 * stalls, sends cows at chosen places on the lane, and steps the game until a cow's state or the
 * table's turning shows the outcome. A bought upgrade can replace the table, so a test that needs
 * the old one keeps its own reference.
 */
namespace Barnworks.Tests;

public class CarouselTests
{
    /// <summary>
    /// No truck comes, so the cans stay in the store and nothing but the cows moves things along.
    /// </summary>
    static Action<Store> Stalls(int cows) => Saves.NoTutorial.Chain(cows, trucks: 0, capacity: 1);

    [Theory, InlineData(1), InlineData(8), InlineData(12), InlineData(18), InlineData(24)]
    public void A_cow_steps_on_at_the_entry_is_milked_and_steps_off_at_the_exit(int cows)
    {
        using var dairy = WatchedDairy.Alone(Stalls(cows));
        var (game, carousel) = (dairy.Game, dairy.Carousel);
        // The second ride shows that the first left its stall and the lane free.
        for (var ride = 0; ride < 2; ride++)
        {
            var cow = dairy.SendCow();
            game.WaitUntil(() => dairy.View.cowList.Count == 0);
            Assert.InRange(Vector3.Distance(cow.Node.Position, cow.Node.Parent!.Position), 0, 8);
            game.WaitUntil(() => cow.State == CowState.Working, atMost: 1);
            game.WaitUntil(() => cow.State == CowState.Leave);
            Assert.InRange(
                Vector3.Distance(cow.Node.Position, carousel.ItemGO.Need<Spline>(RMMachineView.Paths.Out).PointAt(0)),
                0,
                8
            );
            game.WaitUntil(() => !cow.Node.Active, atMost: 6);
        }
        Assert.NotEmpty(dairy.View.productList);
        Assert.Empty(dairy.View.leaveCowList);
    }

    [Fact]
    public void Cows_queue_a_length_apart_in_front_of_a_locked_table_and_leave_no_gap_to_join()
    {
        using var dairy = WatchedDairy.Alone(Stalls(0));
        var (last, first, second) = (dairy.SendCow(44), dairy.SendCow(8), dairy.SendCow(26));
        // The cows stand at 8, 26 and 44, and need 8 between them. A place at 18.1 is only 7.9
        // from the cow at 26 and is refused, while 17 is 9 from both neighbours and is accepted.
        Assert.False(dairy.View.AddCow(WatchedDairy.CowAt(18.1f), out _));
        Assert.True(dairy.View.AddCow(WatchedDairy.CowAt(17), out var place));
        Assert.Equal((Plan.QueueX, 17), (MathF.Round(place.X), MathF.Round(place.Z)));

        dairy.Game.Wait(10);
        // They were sent in the order 44, 8, 26, and the queue sorts them by place, nearest to the
        // table first.
        Assert.Equal([first, second, last], dairy.View.cowList);
        Assert.Equal(1, first.progress);
        // Three cows at rest have two gaps of 8 between the first and the last.
        Assert.Equal(16, first.distance - last.distance, 0.01);
        Assert.False(dairy.Carousel.IsTurning);
    }

    [Theory, InlineData(TutorialType.UpgradeTruck, false), InlineData(TutorialType.UnlockProduceline, true)]
    public void The_tutorial_holds_the_front_cow_only_until_the_first_delivery(TutorialType step, bool stepsOn)
    {
        using var dairy = WatchedDairy.Alone(Stalls(1).Tutorial((int)step));
        dairy.SendCow();
        dairy.Game.Wait(4);
        Assert.Equal(stepsOn, dairy.Carousel.IsTurning);
        // True as long as a cow is still waiting at the front to step on.
        Assert.Equal(!stepsOn, dairy.View.CheckEnterCow());
    }

    [Theory]
    [InlineData((int)TutorialType.WaitCow, false)]
    [InlineData((int)TutorialType.UpgradeCow, true)]
    [InlineData((int)TutorialType.WaitProduct, false)]
    [InlineData(TutorialMgr.Finished, true)]
    public void A_tap_on_the_table_opens_its_upgrades_unless_the_tutorial_is_elsewhere(int step, bool opens)
    {
        using var dairy = WatchedDairy.Alone(Stalls(0).Tutorial(step));
        dairy.Game.Settle();
        // Puts the table under the middle of the screen, where the tap below lands.
        CameraViewMgr.Instance.SetCameraLookPos(Plan.Carousel);
        dairy.Game.Settle();
        dairy.Game.Click(dairy.Game.ScreenMiddle);
        Assert.Equal(opens, dairy.Game.IsOpen<RMUpgradeWindow>());
    }

    [Fact]
    public void A_bigger_table_takes_over_the_queue_and_the_old_one_stops_even_while_a_cow_steps_off()
    {
        using var dairy = WatchedDairy.Alone(Stalls(6));
        var (old, leaver) = (dairy.Carousel, dairy.SendCow());
        dairy.Game.WaitUntil(() => leaver.State == CowState.Leave);
        var waiting = dairy.SendCow(26);
        // Progress is a share of the lane, so it has to carry over when the new table brings its
        // own lane.
        var share = waiting.progress;

        dairy.Buy(RMUpgradeType.Cow);
        // The seventh cow needs the next size of table, which has eight stalls with one still
        // locked.
        Assert.Equal((8, 7), (dairy.Carousel.pointList.Count, dairy.Carousel.pointList.Count(stall => stall.CanUse)));
        Assert.Equal(share, waiting.progress, 1e-4);
        // She walks on along the new lane without breaking her stride.
        Assert.True(waiting.Node.Children[0].Need<Animator>().GetBool("Run"));
        dairy.Game.WaitUntil(() => waiting.State == CowState.Working, atMost: 6);
        Assert.False(old.IsTurning);
        Assert.False(leaver.Node.Active);
    }

    [Fact]
    public void Clearing_the_view_at_any_moment_leaves_a_table_that_takes_cows()
    {
        using var dairy = WatchedDairy.Alone(Stalls(2));
        dairy.Game.FrameTime = 0.1f;
        // Clears the view 0 to 14.8 seconds after a cow was sent, in steps of 0.2, to catch her in
        // the lane, on the table and on the way out.
        for (var frames = 0; frames < 150; frames += 2)
        {
            dairy.SendCow();
            dairy.Game.Step(frames);
            dairy.Rebind(cans: 0);
            dairy.Game.Wait(0.5);
            Assert.False(dairy.Carousel.IsTurning);
            var cow = dairy.SendCow();
            dairy.Game.WaitUntil(() => cow.State == CowState.Working, atMost: 4);
            // Empties the view again, so that the next round starts without this cow.
            dairy.Rebind(cans: 0);
        }
    }
}
