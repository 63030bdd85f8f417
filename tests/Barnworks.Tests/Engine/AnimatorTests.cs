/*
 * Drives an Animator by triggers, bools, speed and stops in frames of a set length, and checks
 * where one moved node stands or which events were heard. Rig builds the machine with an arm that
 * rests away from zero, so a clip's offsets show up as added to the rest. Lift makes a one-second
 * clip that rises evenly, which makes the height at a given moment easy to work out.
 */
namespace Barnworks.Tests;

public sealed class AnimatorTests : IDisposable
{
    static readonly Vector3 Rest = new(1, 2, 3);

    readonly Play play = new() { FrameTime = 0.05f };

    public void Dispose() => play.Dispose();

    [Fact]
    public void A_trigger_plays_its_clip_and_returns_unless_the_clip_holds()
    {
        var (animator, arm) = Rig(new Repertoire().On("Thump", Lift("Thump", 4)).On("Close", Lift("Close", 6).Hold()));

        animator.SetTrigger("Thump");
        play.Wait(0.5);
        // Halfway through a one-second lift of 4.
        Assert.Equal(Rest.Y + 2, arm.LocalPosition.Y, 3);
        play.Wait(1);
        Assert.Equal(Rest, arm.LocalPosition);

        animator.SetTrigger("Close");
        play.Wait(3);
        Assert.Equal(Rest.Y + 6, arm.LocalPosition.Y, 3);
        animator.Rebind();
        Assert.Equal(Rest, arm.LocalPosition);
    }

    [Fact]
    public void The_first_listed_bool_wins_and_the_pose_fades_over()
    {
        var high = Clip.Loop("High", 1).FadeIn(0.2f).Move("Arm", _ => new(0, 8, 0));
        var (animator, arm) = Rig(new Repertoire().While("High", high).While("Low", Clip.Loop("Low", 1)));

        animator.SetBool("High", true);
        animator.SetBool("Low", true);
        play.Wait(0.1);
        // 0.1 seconds into a fade of 0.2, half of the 8 shows.
        Assert.Equal(Rest.Y + 4, arm.LocalPosition.Y, 3);

        animator.SetBool("High", false);
        play.Wait(0.5);
        Assert.Equal(("Low", Rest), (animator.Current?.Name, arm.LocalPosition));
    }

    [Theory, InlineData(1f / 60), InlineData(1f / 3)]
    public void No_event_is_missed_or_repeated_at_any_frame_time(float frameTime)
    {
        // Events sit at a fraction of the clip, so Start comes at its end although it is added
        // first.
        var attach = Clip.Once("Attach", 0.3f).Event(1, "Start").Event(0, "Reach");
        var (animator, _) = Rig(new(attach.Then(Clip.Loop("Pump", 0.25f).Event(0.5f, "Drop"))));
        var heard = animator.Node.Add<Listener>().Heard;

        (animator.Speed, play.FrameTime) = (3, frameTime);
        play.Wait(1);
        // A second at speed 3 is 3 seconds of clips: Attach takes 0.3, and drops follow at 0.425,
        // 0.675 and so on to 2.925, which makes 11. With frames of a third of a second, one frame
        // holds several of them.
        Assert.Equal(["Reach", "Start", .. Enumerable.Repeat("Drop", 11)], heard);
    }

    [Fact]
    public void It_starts_over_when_shown_again_and_stands_still_while_stopped()
    {
        var seen = -1f;
        var (animator, _) = Rig(new(Clip.Once("Appear", 1).Set<Node>("Arm", (_, t) => seen = t)));
        play.Wait(2);
        Assert.Equal(1, seen);

        animator.Node.SetActive(false);
        animator.Node.SetActive(true);
        animator.Stop();
        play.Wait(1);
        // Being shown again took the clip back to its start, and that pose is applied even while
        // stopped.
        Assert.Equal(0, seen);

        animator.Play();
        play.Wait(0.5);
        Assert.Equal(0.5, seen, 3);
    }

    static Clip Lift(string name, float height) => Clip.Once(name, 1).Move("Arm", t => new(0, height * t, 0));

    static (Animator, Node Arm) Rig(Repertoire repertoire)
    {
        var node = new Node("Machine").With(new Animator(repertoire)).With(new Node("Arm").At(Rest));
        node.SetParent(null);
        return (node.Need<Animator>(), node.Need("Arm"));
    }

    sealed class Listener : Component, IAnimationListener
    {
        public List<string> Heard { get; } = [];

        public void OnAnimationEvent(string name) => Heard.Add(name);
    }
}
