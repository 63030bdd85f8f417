using static Barnworks.Content.Palette;

namespace Barnworks.Content;

/// <summary>Effects for other templates to hold as children. Sizes are for a parent that is not scaled.</summary>
public static class Effects
{
    static readonly Emitter Smoke = new(Specks.Puff)
    {
        Rate = 14,
        Life = (0.7f, 1.1f),
        Velocity = new(0, 7, 0),
        Scatter = new(2.4f),
        Drag = 1.5f,
        Size = (1.6f, 3.2f),
        SizeByAge = Curves.Keys((0, 0.3f), (0.45f, 1), (1, 0)),
        Colors = [Milk, Chrome],
        LeftBehind = true,
    };

    static readonly Emitter Steam = new(Specks.Puff)
    {
        Rate = 4,
        Life = (1.3f, 1.8f),
        Spread = new(3, 0.5f, 2.8f),
        Velocity = new(0, 3.6f, 0),
        Scatter = new(0.6f),
        Size = (2.8f, 4.2f),
        SizeByAge = age => 0.4f + 0.7f * age,
        AlphaByAge = age => 0.6f * Curves.Hop(age),
    };

    static readonly Emitter Foam = new(Specks.Puff)
    {
        Rate = 7,
        Life = (0.7f, 1.1f),
        Spread = new(2.8f, 0.4f, 2.4f),
        Velocity = new(0, 1.2f, 0),
        Size = (0.8f, 1.6f),
        Colors = [Milk, Ice],
    };

    static readonly Emitter Coins = new(Specks.Coin)
    {
        Burst = 9,
        Life = (0.6f, 0.85f),
        Spread = new(50, 8, 20),
        Velocity = new(0, 520, 0),
        Scatter = new(380, 200, 0),
        Gravity = 1400,
        Spin = new(0, 600, 90),
        Size = (28, 38),
    };

    static readonly Emitter CoinGlints = new(Specks.Glint)
    {
        Burst = 7,
        Life = (0.3f, 0.6f),
        Spread = new(50, 10, 0),
        Velocity = new(0, 300, 0),
        Scatter = new(520, 380, 0),
        Drag = 4,
        Size = (18, 34),
        Colors = [Milk, Butter],
    };

    /// <summary>Puffs from the top of a pipe, between <see cref="Particles.Play"/> and <see cref="Particles.Stop"/>.</summary>
    public static Node Exhaust(string name) => new Node(name).With(new Particles(Smoke));

    /// <summary>A running shower, for as long as the node is shown. Put it on the floor, in the middle of the stall.</summary>
    /// <param name="height">Of the shower's rose.</param>
    public static Node Mist(string name, float height = 9)
    {
        const float FallSeconds = 0.55f;
        var water = new Emitter(Specks.Drop)
        {
            Rate = 56,
            Life = (FallSeconds, FallSeconds),
            Spread = new(0.7f, 0, 0.7f),
            Velocity = new(0, -height / FallSeconds / 2, 0),
            Scatter = new(6, 0, 6),
            Gravity = height / (FallSeconds * FallSeconds),
            Size = (1.1f, 1.7f),
            SizeByAge = age => 0.6f + 0.4f * age,
            Colors = [Blue.Lighter(0.2f), Water, Ice],
        };
        return new Node(name)
            .With(new Particles(Steam, Foam) { PlayOnEnable = true })
            .With(new Node("water").At(0, height, 0).With(new Particles(water) { PlayOnEnable = true }));
    }

    /// <summary>Coins that spring from a button on each <see cref="Particles.Play"/>, in canvas units.</summary>
    public static Node CoinBurst(string name) => new Node(name).With(new Particles(Coins, CoinGlints));

    /// <summary>A white streak behind a flying can.</summary>
    public static Node CanTrail(string name) =>
        new Node(name).With(new Trail(Specks.Puff, width: 1.3f, seconds: 0.25f));
}
