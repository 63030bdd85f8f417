/*
 * Checks that a WalkGrid finds free places and that a Walker finds its way over it to its
 * destination. The constructor puts one grid into the game, and Walking adds a walker that is
 * given no reference to it. Tests then step frames until Reached.
 */
namespace Barnworks.Tests;

public sealed class WalkerTests : IDisposable
{
    static readonly Area Wall = new(new(-2, -20), new(2, 10));

    readonly Play play = new();
    readonly WalkGrid grid = new WalkGrid(new(new(-20), new(20)), cellSize: 1).Block(Wall).Block(new(10, 10), 3);

    /// <summary>
    /// The farm stands at x 100, so mixing up local and world places would show. The wall covers x
    /// 98 to 102 and z -20 to 10 in the world.
    /// </summary>
    public WalkerTests() => new Node("Farm").At(100, 0, 0).With(grid).SetParent(null);

    public void Dispose() => play.Dispose();

    [Fact]
    public void The_nearest_walkable_place_is_just_outside_an_obstacle_or_just_inside_the_grid()
    {
        // Answers are middles of cells: the first free column beyond 102 has its middle at 102.5.
        Assert.Equal(new(102.5f, 0, 0.5f), grid.Nearest(new(101, 0, 0.4f)));
        Assert.Equal(new(119.5f, 0, -19.5f), grid.Nearest(new(300, 5, -300)));
        Assert.False(grid.IsWalkable(new(111, 0, 11)));
    }

    /// <summary>
    /// The second case strides 15 units a frame, more than the wall's width, so corners have to be
    /// turned within a frame.
    /// </summary>
    [Theory, InlineData(1f / 60, 5), InlineData(1f / 3, 45)]
    public void It_takes_a_short_way_round_an_obstacle(float frameTime, float speed)
    {
        var walker = Walking(new(90, 0, -10), new(110, 0, -10), speed);
        play.FrameTime = frameTime;

        // Round the end of the wall it is 47 units; a way along the cells' own eight directions would be over 52.
        for (var walked = 0f; !walker.Reached; walked += speed * frameTime)
        {
            Assert.InRange(walked, 0, 51);
            play.Step();
            var at = walker.Node.Position;
            // The limits lie 0.4 inside the wall's edges, which leaves a little room for cutting
            // the corner.
            Assert.False(MathF.Abs(at.X - 100) < 1.6f && at.Z < 9.6f, $"In the wall at {at}");
        }
        Assert.Equal((walker.Destination, Vector3.Zero), (walker.Node.Position, walker.Velocity));
        // The last leg runs from about (102, 10) to (110, -10), a heading of some 158 degrees.
        Assert.InRange(walker.Node.Euler.Y, 140, 170);
    }

    [Fact]
    public void It_arrives_against_a_push_stronger_than_its_stride_and_waits_while_it_may_not_move()
    {
        var walker = Walking(new(105, 0, -15), new(115, 0, -15), speed: 5);
        walker.CanMove = false;
        play.Wait(5);
        Assert.Equal(105, walker.Node.Position.X);

        walker.CanMove = true;
        for (var frame = 0; frame < 62 && !walker.Reached; frame++)
        {
            // From the second frame on, the walker is thrown back a whole unit before each step.
            walker.Node.Position -= new Vector3(frame > 0 ? 1 : 0, 0, 0);
            play.Step();
        }
        Assert.True(walker.Reached);
    }

    [Fact]
    public void It_arrives_even_where_no_way_leads()
    {
        // Together with the wall this closes the grid from edge to edge. The straight 20 units
        // take 4 seconds at speed 5, within the limit.
        grid.Block(new Area(new(-2, 0), new(2, 20)));
        var walker = Walking(new(90, 0, 0), new(110, 0, 0), speed: 5);
        play.WaitUntil(() => walker.Reached, atMost: 5);
    }

    static Walker Walking(Vector3 from, Vector3 to, float speed)
    {
        var walker = new Walker { Destination = to, MaxSpeed = speed };
        new Node("Cow").At(from).With(walker).SetParent(null);
        return walker;
    }
}
