/*
 * Checks emitters and trails by looking at what is drawn at chosen moments of game time. Frames
 * last 0.05 seconds, and a new Drawn is made for each look because the scene has moved on.
 */
namespace Barnworks.Tests;

public sealed class ParticleTests : IDisposable
{
    static readonly Model Dot = new(() => Shapes.Ball(0.5f, Color.White));

    readonly Play play = new(seed: 7) { FrameTime = 0.05f };

    public void Dispose() => play.Dispose();

    [Fact]
    public void A_burst_flies_in_its_nodes_scale_dies_and_leaves_the_games_chance_alone()
    {
        var sparks = new Emitter(Dot)
        {
            Burst = 12,
            Life = (1, 1),
            Velocity = new(0, 6, 0),
            Scatter = new(2, 0, 2),
            Gravity = 8,
        };
        var particles = new Particles(sparks) { PlayOnEnable = true };
        new Node("Fx").Scaled(3).With(particles).SetParent(null);

        play.Wait(0.5);
        Assert.Equal(12, new Drawn().Places.Distinct().Count());
        // Height after half a second is 6 × 0.5 − 8 × 0.5² / 2 = 2, and the node's scale of 3
        // makes it 6.
        Assert.All(new Drawn().Places, place => Assert.Equal(6, place.Y, 3));

        particles.Play();
        // The first 12 are only half way through their life of one second, so a second burst adds
        // to them.
        Assert.Equal(24, new Drawn().Count);
        play.Wait(1.1);
        Assert.Empty(new Drawn());
        // Equal first numbers from the same seed show that the scattering drew nothing from the
        // game's own Random.
        Assert.Equal(new Random(7).Next(), play.Random.Next());
    }

    [Fact]
    public void Smoke_stays_behind_and_outlives_its_stream()
    {
        var particles = new Particles(
            new Emitter(Dot)
            {
                Rate = 10,
                Life = (1, 1),
                LeftBehind = true,
            }
        );
        var truck = Driving(particles);

        particles.Play();
        play.Wait(3.05);
        Assert.Equal(10, new Drawn().Count);
        // Ten puffs a second that live one second leave ten, the oldest about 0.95 seconds old. At
        // 10 units a second the truck is then 9.5 units ahead of it.
        Assert.Equal(truck.Position.X - 9.5, new Drawn().Places.Min(place => place.X), 1);

        particles.Stop();
        play.Wait(0.5);
        Assert.Equal(5, new Drawn().Count);
        play.Wait(0.6);
        Assert.Empty(new Drawn());
    }

    [Fact]
    public void A_trail_reaches_back_along_the_way_until_it_is_cleared()
    {
        var trail = new Trail(Dot, width: 1, seconds: 0.5f);
        var can = Driving(trail);

        play.Wait(2);
        // Half a second at 10 units a second is 5 units at the longest.
        Assert.InRange(can.Position.X - new Drawn().Places.Min(place => place.X), 4, 5);
        trail.Clear();
        play.Step();
        Assert.Empty(new Drawn());
    }

    static Node Driving(Component effect)
    {
        var node = new Node("Mover").With(effect);
        node.SetParent(null);
        node.MoveTo(new(100, 0, 0), 10).Linear();
        return node;
    }
}
