/*
 * Moves one node by routines, tweens and a spline, in frames of 0.1 seconds, and checks where it
 * stands or which callbacks ran. Nothing advances between calls to Wait and Step, so the expected
 * values can be worked out from the time passed. The node becomes a root in the constructor, which
 * makes its local and world places the same.
 */
namespace Barnworks.Tests;

public sealed class MotionTests : IDisposable
{
    readonly Play game = new() { FrameTime = 0.1f };
    readonly Node node = new("mover");

    public MotionTests() => node.SetParent(null);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_routine_runs_at_once_to_its_first_wait_and_ends_for_good_when_its_node_is_hidden()
    {
        List<int> reached = [];
        node.Add<AlphaGroup>().StartRoutine(Steps());
        Assert.Equal([1], reached);

        game.Wait(0.4);
        Assert.Equal([1], reached);
        game.Wait(0.1);
        // A condition that already holds costs no time, so 2 is reached after the 0.5 seconds
        // alone.
        Assert.Equal([1, 2], reached);

        node.SetActive(false);
        node.SetActive(true);
        game.Wait(1);
        Assert.Equal([1, 2], reached);

        IEnumerator Steps()
        {
            reached.Add(1);
            yield return Wait.Until(() => true);
            yield return Wait.Seconds(0.5f);
            reached.Add(2);
            yield return null;
            reached.Add(3);
        }
    }

    [Fact]
    public void A_tween_starts_from_its_first_step_eases_out_and_goes_on_while_hidden()
    {
        node.MoveTo(new(20, 0, 0), 1);
        node.At(10, 0, 0).SetActive(false);

        game.Wait(0.5);

        // The start is read on the first step, by when the node is at 10, not 0. Easing out has
        // covered 0.75 of the way at half time: 10 + 0.75 * 10 = 17.5.
        Near.Equal(new(17.5f, 0, 0), node.Position);
    }

    [Fact]
    public void A_killed_tween_never_completes_even_on_its_last_step()
    {
        // The callback needs the variable before it is assigned; it first runs in a later frame,
        // when the tween is there.
        Tween tween = null!;
        tween = node.ScaleTo(2, 0.1f).EachStep(() => tween.Kill()).Then(() => Assert.Fail("completed"));
        game.Wait(1);
        Assert.False(tween.IsPlaying);
    }

    [Fact]
    public void A_sequence_carries_spare_time_into_its_next_step_and_obeys_its_time_scale()
    {
        List<string> done = [];
        var sequence = Tween.Sequence(
            node.MoveTo(new(1, 0, 0), 0.05f).Then(() => done.Add("first")),
            node.MoveTo(new(1, 10, 0), 1).Linear().Then(() => done.Add("second"))
        );
        sequence.Then(() => done.Add("all")).TimeScale = 3;

        game.Step();
        // One frame is 0.1 * 3 = 0.3 seconds of the sequence. The first move uses 0.05, and the
        // 0.25 left over takes the second a quarter of the way to 10.
        Near.Equal(new(1, 2.5f, 0), node.Position);
        game.Step(3);
        Assert.Equal(["first", "second", "all"], done);
    }

    [Fact]
    public void Only_unscaled_tweens_move_while_game_time_stands_still()
    {
        game.Stage.Clock.Scale = 0;
        node.MoveTo(Vector3.One, 0.2f);
        node.RotateLocalBy(new(0, 0, 450), 0.2f).Unscaled();

        game.Wait(1);

        Near.Equal(Vector3.Zero, node.Position);
        // 450 degrees is one full turn and 90 more.
        Near.Equal(new(0, 0, 90), node.LocalEuler);
    }

    [Fact]
    public void A_spline_is_sampled_by_distance_in_the_world_and_clamps_at_its_ends()
    {
        // The doubled first point adds no length, so the path is 10 along x and then 10 along z,
        // 20 in all.
        var spline = node.At(100, 0, 0)
            .Add(new Spline(new([new(0, 0, 0), new(0, 0, 0), new(10, 0, 0), new(10, 0, 10)])));

        Near.Equal(new(110, 0, 5), spline.PointAt(15));
        Near.Equal(new(110, 0, 10), spline.PointAt(99));
        Near.Equal(Vector3.UnitZ, spline.DirectionAt(99));
        // The nearest point is (110, 0, 4), which lies 10 + 4 along the path.
        Assert.Equal(14, spline.DistanceNearest(new(113, 0, 4)), 3);
    }
}
