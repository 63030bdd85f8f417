using static Barnworks.Content.Palette;

namespace Barnworks.Content;

/// <summary>The pooled effects that greet an upgrade. The pool takes each back after a second, so all is over by then.</summary>
public static class Celebrations
{
    static readonly Emitter Shockwave = new(Specks.Hoop)
    {
        Burst = 1,
        Life = (0.5f, 0.5f),
        Size = (2.8f, 2.8f),
        SizeByAge = age => 0.2f + 0.8f * Ease.OutQuad.Apply(age),
        AlphaByAge = age => 1 - age * age,
        Colors = [Cream],
    };

    static readonly Emitter Stars = new(Specks.Star)
    {
        Burst = 10,
        Life = (0.6f, 0.9f),
        Velocity = new(0, 1.8f, 0),
        Scatter = new(6.5f, 5.5f, 0.3f),
        Drag = 4,
        Gravity = 1.5f,
        Spin = new(0, 0, 240),
        Size = (0.18f, 0.32f),
        Colors = [Gold, Butter],
    };

    static readonly Emitter Arrows = new(Specks.Arrow)
    {
        Burst = 2,
        Life = (0.55f, 0.65f),
        Spread = new(0.7f, 0.2f, 0.1f),
        Velocity = new(0, 1, 0),
        Gravity = -3,
        Size = (0.3f, 0.42f),
        Colors = [Color.Rgb(0x8DF25C)],
    };

    static readonly Emitter Glints = new(Specks.Glint)
    {
        Burst = 9,
        Delay = 0.2f,
        Life = (0.35f, 0.75f),
        Spread = new(1, 0.7f, 0.1f),
        Velocity = new(0, 0.7f, 0),
        Size = (0.16f, 0.32f),
        SizeByAge = age => Curves.Hop(age),
    };

    static readonly Emitter Confetti = new(Specks.Paper)
    {
        Burst = 90,
        Life = (0.75f, 0.97f),
        Velocity = new(0, 5, 0),
        Scatter = new(13, 10, 2),
        Drag = 5,
        Gravity = 7,
        Spin = new(500),
        Size = (0.19f, 0.3f),
        SizeByAge = Curves.Keys((0, 0.4f), (0.1f, 1), (0.8f, 1), (1, 0)),
        Colors = [Berry, Gold, Water, Pink, Orange, Plum, Milk],
    };

    static readonly Emitter Bubbles = new(Specks.Puff)
    {
        Burst = 12,
        Life = (0.6f, 0.95f),
        Spread = new(3.5f, 1.5f, 1),
        Velocity = new(0, 9, 0),
        Scatter = new(9, 6, 0),
        Drag = 2.5f,
        Size = (1, 2.2f),
        Colors = [Ice, Milk, Water.Lighter(0.3f)],
    };

    public static void AddTo(Resources resources)
    {
        // A floor shows this one at scale 7.5, the construction site at 15.
        Add(
            "Fx_upgrade",
            () =>
                [
                    Burst("ring", Shockwave).At(0, 0.1f, 0),
                    Facing(0.9f, Stars, Arrows, Arrows with { Delay = 0.15f }, Arrows with { Delay = 0.3f }, Glints),
                ]
        );
        Add(
            "Fx_showerUpgrade",
            () =>
                [
                    Burst("ring", Shockwave with { Size = (14, 14), Colors = [Ice] }).At(-1.5f, 0.6f, -1.5f),
                    Facing(9, Bubbles, Glints with { Burst = 6, Spread = new(5, 4, 1), Size = (1.4f, 2.6f) })
                        .Set(n => n.LocalPosition += new Vector3(-1.5f, 2, -1.5f)),
                ]
        );

        // Shown at scale 7.5, in the middle of the carousel.
        Add(
            "ConfettiExplosion",
            () =>
                [
                    Burst("ring", Shockwave with { Size = (6, 6) }).At(0, 0.8f, 0),
                    Facing(2.2f, Confetti, Stars with { Scatter = new(9, 7, 0.3f) }),
                ]
        );

        void Add(string name, Func<Node[]> parts) =>
            resources.AddTemplate($"Prefab/Particle/{name}", () => new Node(name).With(parts()));
    }

    static Node Burst(string name, params Emitter[] emitters) =>
        new Node(name).With(new Particles(emitters) { PlayOnEnable = true });

    // Flies in the plane of the screen, and nearer to the camera than the thing it celebrates, which would hide it.
    static Node Facing(float nearer, params Emitter[] emitters) =>
        Burst("burst", emitters).Turned(StartupScene.CameraPitch, 0, 0).Set(n => n.At(-n.Forward * nearer));
}
