/*
 * Checks bodies, triggers and taps with boxes put straight into a running Play. Place makes the
 * boxes and Parcel adds a body and a Rider that drives it, while Bin and Tapped record what
 * reaches them. Tests let time pass or click, then compare positions and counts.
 */
namespace Barnworks.Tests;

public sealed class PhysicsTests : IDisposable
{
    readonly Play play = new() { FrameTime = 1f / 60 };

    public void Dispose() => play.Dispose();

    /// <summary>
    /// The last case moves 5 units a frame, ten times the depth of the turning trigger, so physics
    /// has to take smaller steps than the frame or the parcel would jump over it.
    /// </summary>
    [Theory, InlineData(5, 1f / 60), InlineData(15, 1f / 60), InlineData(15, 1f / 3)]
    public void A_parcel_drops_on_a_belt_takes_the_turn_and_enters_the_bin_once(float speed, float frameTime)
    {
        Place(ColliderKind.Solid, new(0, 1, 0), new(4, 0.1f, 44));
        Place(ColliderKind.Solid, new(15, 1, -20), new(30, 0.1f, 4));
        // Facing x lays the box's 4 units across the belt and its 0.5 along the parcel's way.
        Place(ColliderKind.Trigger, new(0, 2, -21), new(0.5f, 2, 4)).Forward = Vector3.UnitX;
        var bin = Place(ColliderKind.Trigger, new(26, 2, -20), new(1, 2, 4)).Add<Bin>();
        var parcel = Parcel(new(0, 4, 20), speed);

        play.FrameTime = frameTime;
        play.Wait(20);
        Assert.Equal([parcel], bin.Entered);
        // The belt's top lies at 1 + 0.05 and half a parcel is 0.5, which makes 1.55.
        Assert.Equal(1.55, parcel.Position.Y, 2);
        Assert.InRange(parcel.Position.Z, -21.5, -19.5);
    }

    [Fact]
    public void A_body_moves_evenly_from_frame_to_frame_and_follows_its_node_when_that_is_moved()
    {
        Place(ColliderKind.Solid, new(0, -1, 0), new(500, 1, 500));
        var parcel = Parcel(Vector3.Zero, speed: 6);
        play.Step(5);
        for (var frame = 0; frame < 12; frame++)
        {
            var before = parcel.Position.Z;
            play.Step();
            // Speed 6 over a sixtieth of a second is 0.1, towards negative z. The five steps
            // before let the body get going first.
            Assert.Equal(-0.1, parcel.Position.Z - before, 3);
        }

        parcel.Position = new(50, 0, 50);
        play.Wait(1);
        Assert.InRange(Vector3.Distance(parcel.Position, new(50, 0, 44)), 0, 0.25);
    }

    [Fact]
    public void A_tap_goes_to_the_nearest_collider_and_needs_press_and_release_on_it_clear_of_the_interface()
    {
        new Node("Camera").With(new Camera()).SetParent(null);
        Place(ColliderKind.Solid, new(0, 0, 15), new(2));
        var far = Place(ColliderKind.Tappable, new(0, 0, 60), new(40, 40, 2)).Add<Tapped>();
        var near = Place(ColliderKind.Tappable, new(0, 0, 30), new(4)).Turned(0, 40, 0).Add<Tapped>();

        play.Click(play.ScreenMiddle);
        // The press lands on the near box but the release is 200 to the side, so neither box may
        // count a tap. The solid box in front is no tap target and must not swallow the click
        // before this.
        play.Drag(play.ScreenMiddle, play.ScreenMiddle + new Vector2(200, 0));
        Assert.Equal((1, 0), (near.Times, far.Times));

        var cover = new Node("Cover").With(new Rect(), new Image { TakesPointer = true });
        cover.Need<Rect>().Size = new(400);
        new Node("Canvas")
            .With(new Rect(), new Canvas { OnScreen = true }, new CanvasScaler(), new KzGraphicRaycaster())
            .With(cover)
            .SetParent(null);
        play.Step();
        play.Click(play.ScreenMiddle);
        Assert.Equal((1, 0), (near.Times, far.Times));
    }

    static Node Place(ColliderKind kind, Vector3 at, Vector3 size)
    {
        var node = new Node("Box").At(at).With(new Collider(kind, size));
        node.SetParent(null);
        return node;
    }

    static Node Parcel(Vector3 at, float speed) =>
        Place(ColliderKind.Solid, at, Vector3.One).With(new RigidBody(), new Rider(speed));

    // Like a product, it drives one axis and leaves the other to the belt's grip.
    sealed class Rider(float speed) : Component, IPhysicsUpdate, ITriggerListener
    {
        bool turned;

        public void PhysicsUpdate()
        {
            var body = Node.Need<RigidBody>();
            // Only one part of the velocity is replaced, so falling and the other horizontal axis
            // stay with the physics.
            body.Velocity = turned ? body.Velocity with { X = speed } : body.Velocity with { Z = -speed };
        }

        public void OnTriggerEnter(Collider other) => turned = true;
    }

    sealed class Bin : Component, ITriggerListener
    {
        public List<Node> Entered { get; } = [];

        public void OnTriggerEnter(Collider other)
        {
            // A list keeps repeats, so a parcel that entered twice would fail the comparison.
            Entered.Add(other.Node);
            // Without its Rider the parcel is no longer driven on through the bin. Whatever enters
            // must carry one.
            other.Node.Need<Rider>().Enabled = false;
        }
    }

    sealed class Tapped : Component, ITapListener
    {
        public int Times { get; private set; }

        public void OnTap() => Times++;
    }
}
