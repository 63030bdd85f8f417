using static Barnworks.Content.Palette;
using static Barnworks.Content.Shapes;
using static Barnworks.Content.Trimmings;

namespace Barnworks.Content;

/// <summary>
/// The gifts that fly across the screen. They are meshes for below a canvas, about 130 of its units across, and are
/// inked like the icons so that they stand out from the scene behind.
/// </summary>
public static class FlyingBonus
{
    const float Line = 3.4f;
    const float Bloom = 0.35f;

    static readonly Model Sack = new(() =>
        [
            Lathe(
                    [(0, -44), (24, -42), (36, -30), (39, -12), (33, 6), (15, 23), (18, 30), (26, 39), (0, 34)],
                    PaleWood,
                    16,
                    crease: 100
                )
                .Shaded(0.15f)
                .Glowing(Bloom)
                .Inked(Line),
            Torus(16, 4.5f, Scarlet, 14, 6).Inked(Line / 2).At(0, 23, 0),
            Piece(11).Turned(0, 20, 15).At(-11, 42, 0),
            Piece(12).Turned(0, -20, -10).At(9, 45, 5),
            Piece(19).Turned(8, 0, 0).At(0, -12, -41),
        ]
    );

    static readonly Model Wing = new(() =>
        Ellipsoid(24, 8.5f, 4, Milk, 12)
            .At(22, 0, 0)
            .Repeat(3, (feather, i) => feather.Scaled(1 - 0.17f * i, 1, 1).Turned(0, 0, 28 - 28 * i).At(0, 0, 2 * i))
            .Glowing(0.5f)
            .Inked(Line)
    );

    static readonly Model Rocket = new(() =>
        [
            Lathe([(0, -34), (16, -34), (24, -16), (26, 4), (24, 20), (20, 32), (11, 48), (0, 58)], Milk, 16)
                .Banded(Scarlet, (-16, Milk), (32, Scarlet))
                .Glowing(Bloom)
                .Inked(Line),
            Cutout([(20, -4), (39, -22), (40, -48), (16, -30)], 6, Blue).Inked(Line).MirrorX(),
            Cone(15, 9, Slate, 12, top: 11).Inked(Line).At(0, -42, 0),
            Cylinder(14, 8, Gold, 16).AlongZ().Inked(Line * 0.7f).At(0, 10, -24),
            Dot(10, Water, 16).Glowing().At(0, 10, -28.5f),
            Dot(3, Milk).Glowing().At(-3, 13, -29),
        ]
    );

    static readonly Model Flame = new(() =>
    {
        var tongue = Lathe([(0, -38), (9, -22), (14, -9), (10, 0)], Orange, 10, crease: 90);
        return Merge(tongue.Inked(Line * 0.7f), tongue.Painted(Butter).Scaled(0.55f).At(0, -2, -12)).Glowing();
    });

    static readonly Model Balloon = new(() =>
        [
            Lathe([(0, -2), (10, -2), .. Outline.Arc(0, 38, 38, -40, 90, 10)], Orange, 24)
                .Ribbed(12, Orange, Cream)
                .Turned(0, 15, 0)
                .Glowing(Bloom)
                .Inked(Line),
            Cylinder(11, 7, Gold, 12).Inked(Line).At(0, -7, 0),
        ]
    );

    static readonly Model Magnet = new(() =>
        [
            Rod(default, new(0, -16, 0), 2, Ink),
            Torus(17, 8, Scarlet, 10, 8, degrees: 180).Turned(-90, 0, 0).Inked(Line).At(0, -35, 0),
            Cylinder(8, 14, Chrome, 8).Inked(Line).At(17, -49, 0).MirrorX(),
            Piece(10).At(-15, -58, -12),
            Piece(9).Turned(0, 0, 30).At(18, -57, -12),
        ]
    );

    static readonly Clip Flap = Clip.Loop("Flap", 0.5f)
        .Move("body", t => new(0, -5 * Curves.Wave(t - 0.15f), 0))
        .Turn("body/right/wing", t => new(0, 0, 26 * Curves.Wave(t)))
        .Turn("body/left/wing", t => new(0, 0, 26 * Curves.Wave(t)));

    static readonly Clip Roar = Clip.Loop("Roar", 1.6f)
        .Move("body", t => new(0, 6 * Curves.Wave(t), 0))
        .Turn("body", t => new(0, 18 * Curves.Wave(t), 4 * Curves.Wave(t + 0.25f)))
        .Scale("body/flame", t => new Vector3(1, 1 + 0.22f * Curves.Wave(t, 9), 1));

    static readonly Clip Drift = Clip.Loop("Drift", 2.2f)
        .Move("body", t => new(0, 6 * Curves.Wave(t), 0))
        .Turn("body", t => new(0, 0, 5 * Curves.Wave(t)))
        .Turn("body/magnet", t => new(0, 0, 14 * Curves.Wave(t - 0.2f)));

    static readonly Emitter Glitter = new(Specks.Glint)
    {
        Rate = 5,
        Spread = new(55, 45, 0),
        Velocity = new(0, -25, 0),
        Size = (14, 24),
        SizeByAge = age => Curves.Hop(age),
        Colors = [Milk, Butter],
        LeftBehind = true,
    };

    /// <summary>A winged sack of coins.</summary>
    public static Node Coin() =>
        Bonus(
            FlyRewardProxy.Paths.CoinModel,
            Flap,
            Sack.Show("body").Turned(-10, 0, 0).With(Shoulder("right", 1), Shoulder("left", -1))
        );

    /// <summary>A little rocket.</summary>
    public static Node Boost() =>
        Bonus(
            FlyRewardProxy.Paths.BoostModel,
            Roar,
            Rocket.Show("body").At(4, 6, 0).Turned(-8, 0, -35).With(Flame.Show("flame").At(0, -42, 0))
        );

    /// <summary>A balloon that fishes for coins with a magnet.</summary>
    public static Node AutoCollect() =>
        Bonus(
            FlyRewardProxy.Paths.AutoCollectModel,
            Drift,
            Balloon.Show("body").Turned(-8, 0, 0).With(Magnet.Show("magnet").At(0, -4, 0))
        );

    static Node Bonus(string name, Clip clip, Node body) =>
        new Node(name).With(new Animator(clip), new Particles(Glitter) { PlayOnEnable = true }).With(body);

    static Node Shoulder(string name, int side) =>
        new Node(name) { LocalScale = new(side, 1, 1) }
            .At(26 * side, 6, 8)
            .With(Wing.Show("wing"));

    static Shape Piece(float radius) =>
        Merge(
                Cylinder(radius, 4, Gold, 16).AlongZ().Inked(Line * 0.7f),
                Print(Outline.Star(radius * 0.66f, radius * 0.33f), Orange).At(0, 0, -2.3f)
            )
            .Glowing(0.7f);
}
