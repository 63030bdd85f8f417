/*
 * Checks how nodes and their components live, hide and move inside a running Play. Nodes are built
 * detached with a Spy that writes down the calls it gets, and setting a null parent or joining the
 * stage's root brings them into the game. Frames then pass only through Step, so the recorded
 * calls can be compared exactly.
 */
namespace Barnworks.Tests;

public sealed class NodeTests : IDisposable
{
    readonly Play game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_component_is_created_once_with_its_template_whole_and_gets_no_calls_while_hidden()
    {
        var spy = new Spy();
        var parent = new Node("parent").With(spy).With(new Node("added later"));
        Assert.Empty(spy.Calls);

        // Creation waits for this line, which is why the spy sees one child although that child
        // was added after it.
        parent.SetParent(null);
        game.Step();
        parent.SetActive(false);
        game.Step();
        parent.SetActive(true);
        game.Step();

        Assert.Equal(["create 1", "enable", "start", "update", "disable", "enable", "update"], spy.Calls);
    }

    [Fact]
    public void Components_may_hide_each_other_in_the_middle_of_a_frame()
    {
        var spies = Enumerable.Range(0, 40).Select(_ => new Node("spy").Add<Spy>()).ToArray();
        game.Stage.Root.With(spies.Select(spy => spy.Node));
        // The range ends before index 39, so the first spy hides 1 to 38 during its own update,
        // before their turn in that frame. Spy 20 must count no update, while 0 and 39 count both
        // frames.
        spies[0].WhenUpdated = () => Array.ForEach(spies[1..39], spy => spy.Node.SetActive(false));

        game.Step(2);

        int[] watched = [0, 20, 39];
        Assert.Equal([2, 0, 2], watched.Select(i => spies[i].Calls.Count(call => call == "update")));
    }

    [Fact]
    public void Poses_compose_in_a_left_handed_space_and_can_survive_a_change_of_parent()
    {
        var child = new Node("child").At(0, 0, 1).Turned(30, 0, 0);
        var parent = new Node("parent").At(10, 0, 0).Turned(0, 90, 0).Scaled(2).With(child);
        parent.SetParent(null);
        // The parent's quarter turn carries the child's local z of 1 onto x, and the scale doubles
        // it: 10 + 2 = 12.
        Near.Equal(new(12, 0, 0), child.Position);

        parent.At(20, 0, 0);
        child.SetParent(null, keepWorldPose: true);

        Near.Equal(new(22, 0, 0), child.LocalPosition);
        Near.Equal(new(30, 90, 0), child.LocalEuler);
        Near.Equal(new(2), child.LocalScale);
        Near.Equal(new(MathF.Sqrt(0.75f), -0.5f, 0), child.Forward);
    }

    sealed class Spy : Component, IUpdate
    {
        public List<string> Calls { get; } = [];
        public Action? WhenUpdated { get; set; }

        public void Update()
        {
            Calls.Add("update");
            WhenUpdated?.Invoke();
        }

        protected override void OnCreate() => Calls.Add($"create {Node.Children.Count}");

        protected override void OnStart() => Calls.Add("start");

        protected override void OnEnable() => Calls.Add("enable");

        protected override void OnDisable() => Calls.Add("disable");
    }
}
