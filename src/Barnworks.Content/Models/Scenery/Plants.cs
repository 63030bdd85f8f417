using static Barnworks.Content.Palette;
using static Barnworks.Content.Shapes;

namespace Barnworks.Content;

/// <summary>What grows wild. All but the trunk are white, to be tinted.</summary>
static class Plants
{
    /// <summary>Sunlight comes through leaves, so their shaded side stays fresh.</summary>
    public const float Translucence = 0.3f;

    public static readonly Model Trunk = new(() => Lathe([(0.9f, 0), (0.5f, 4)], Wood, sides: 5).Shaded());

    public static readonly Model Crown = new(() =>
        Merge(Lobe(3, 8).At(0, 6.2f, 0.3f), Lobe(2.2f, 6, rings: 2).At(0, 4.6f, -2.2f).Ring(3))
            .Shaded(0.28f)
            .Glowing(Translucence)
    );

    /// <summary>A bush of radius 1; stretched, a poplar; far away, a whole tree.</summary>
    public static readonly Model Puff = new(() => Lobe(1, 7).At(0, 0.6f, 0).Shaded(0.28f).Glowing(Translucence));

    /// <summary>A <see cref="Puff"/> of half the triangles, for woods on the skyline.</summary>
    public static readonly Model FarPuff = new(() =>
        Lobe(1, 6, rings: 2).At(0, 0.4f, 0).Shaded(0.28f).Glowing(Translucence)
    );

    public static readonly Model Conifer = new(() =>
        Cone(3.3f, 4.4f, Milk, sides: 7)
            .NoUnderside()
            .Shaded(0.22f)
            .Flat()
            .Repeat(3, (tier, i) => tier.Scaled(1 - 0.22f * i).Turned(0, 25 * i, 0).At(0, 1.4f + 2.6f * i, 0))
            .Glowing(Translucence)
    );

    public static readonly Model Tuft = new(() =>
        Spike(0.36f, 1.5f, Milk, sides: 3)
            .Repeat(3, (blade, i) => blade.Turned(20, 0, 32 * (1 - i)).At(0.3f * (i - 1), 0, 0))
            .Shaded(0.15f)
            .Glowing(0.7f)
    );

    public static readonly Model Blooms = new(() =>
        Merge(Disc(0.62f, Milk, sides: 6), Disc(0.25f, Gold, sides: 4).At(0, 0.05f, 0))
            .Glowing(0.4f)
            .Repeat(
                3,
                (flower, i) => Merge(flower.Scaled(1 - 0.13f * i).At(0, 0.8f - 0.15f * i, 1)).Turned(0, 115 * i, 0)
            )
    );

    /// <summary>A cone without a base: the cheapest thing that stands up.</summary>
    public static Shape Spike(float radius, float height, Color color, int sides) =>
        Lathe([(radius, 0), (0, height)], color, sides);

    // The camera is always above, so the lowest ring is left open.
    static Shape Lobe(float radius, int sides, int rings = 3) =>
        Lathe(Outline.Arc(0, 0, radius, rings > 2 ? -35 : -20, 90, rings), Milk, sides, crease: 180);
}
