/*
 * Models the ten egg products as low-polygon shapes put together from lathed profiles, boxes and
 * flat prints. Products walks the list in order, numbers each entry from 1, and wraps its shape in
 * a glow and a turn before registering it as a template. Each function builds its shape from
 * scratch and keeps no state; only the shell profile is shared between two of them. Colours chosen
 * by height or position are applied before the final tilt, because they are tested against the
 * upright shape.
 */
using static Barnworks.Content.Palette;
using static Barnworks.Content.Shapes;
using static Barnworks.Content.Trimmings;

namespace Barnworks.Content;

static class EggProducts
{
    /// <summary>
    /// The position decides the template name: Nest becomes Egg_1 and JewelledEgg Egg_10. An entry
    /// put in the middle renames all that follow.
    /// </summary>
    public static readonly Func<Shape>[] All =
    [
        Nest,
        EggBox,
        BoiledEgg,
        FriedEgg,
        Pancakes,
        Doughnut,
        Custard,
        Cupcake,
        Pie,
        JewelledEgg,
    ];

    /// <summary>
    /// Pairs of radius and height, from an open foot to a tip closed by radius 0. JewelledEgg
    /// starts and ends its band at the heights 0.7 and 1.15, so keep those two points when
    /// reshaping.
    /// </summary>
    static readonly (float, float)[] Shell =
    [
        (0.6f, 0.25f),
        (0.75f, 0.7f),
        (0.7f, 1.15f),
        (0.52f, 1.58f),
        (0.27f, 1.84f),
        (0, 1.92f),
    ];

    /// <summary>
    /// The nest's profile stops at radius 0.5 and leaves a hole in the middle. The egg is wider
    /// than that where it passes through, so it hides the hole.
    /// </summary>
    static Shape Nest() =>
        Merge(
            Lathe([(0.75f, 0), (1.08f, 0.35f), (0.88f, 0.6f), (0.5f, 0.4f)], Straw, crease: 90)
                .Lumpy(0.06f)
                .Ribbed(10, Straw, PaleWood),
            Lathe(Shell, Peach.Darker(0.08f), 12).Fading(Peach.Lighter(0.4f)).Turned(0, 0, -8).At(0, 0.1f, 0)
        );

    static Shape EggBox()
    {
        // A radius of 0.4 keeps each egg inside its own quarter of the box, on which the painting
        // below depends.
        var egg = Lathe([(0.4f, 0), (0.37f, 0.35f), (0.21f, 0.63f), (0, 0.72f)], Peach, 6, 90).At(0, 0.5f, 0);
        // The two rows put eggs at x = ±0.43 and z = ±0.41. The sign of x times z then gives
        // diagonal neighbours the same colour, so paint only after laying out the rows and before
        // turning the box.
        return Merge(
                Box(1.55f, 0.55f, 1.5f, Teal).Tapered(1.2f, 1.2f).NoUnderside(),
                egg.Row(2, 0.86f, 0, 0).Row(2, 0, 0, 0.82f).Painted(p => p.X * p.Z > 0 ? Milk : Peach.Darker(0.08f)),
                Merge(
                        Box(1.86f, 1.3f, 0.14f, Teal),
                        Dot(0.38f, Cream, 10).Scaled(1.5f, 1, 1).At(0, 0.82f, -0.09f),
                        Dot(0.2f, Yolk, 8).At(0, 0.84f, -0.11f)
                    )
                    .Turned(12, 0, 0)
                    .At(0, 0.5f, 0.85f)
            )
            .Turned(0, 22, 0)
            .Scaled(0.92f);
    }

    /// <summary>
    /// The colour changes at 1.89, just under the flat cut at 1.9, so the side stays peach and only
    /// the cut shows white. The egg starts at 1.1, inside the cup that closes at 1.15.
    /// </summary>
    static Shape BoiledEgg() =>
        Merge(
            Lathe([(0.65f, 0), (0.24f, 0.3f), (0.68f, 0.7f), (0.78f, 1.15f), (0, 1.15f)], Blue, crease: 70),
            Lathe([(0.68f, 1.1f), (0.68f, 1.5f), (0.56f, 1.9f), (0, 1.9f)], Milk).Banded(Peach, (1.89f, Milk)),
            Dome(0.36f, 0.16f, Yolk, 8, 1).At(0, 1.9f, 0),
            Box(0.26f, 0.85f, 0.2f, Crust).Turned(10, 0, -25).At(0.08f, 1.75f, 0.05f)
        );

    /// <summary>
    /// Only the pan's lip, at 0.36, lies above the 0.3 limit and turns red. Tilting by 28 degrees
    /// drops the front of the foot by 0.82 * sin 28, about 0.39, which the lift of 0.4 makes up.
    /// </summary>
    static Shape FriedEgg() =>
        Merge(
                Lathe([(0.82f, 0), (1.02f, 0.36f), (0.93f, 0.36f), (0.82f, 0.14f), (0, 0.14f)], Rubber, 12)
                    .Painted(p => p.Y > 0.3f ? Scarlet : Rubber),
                Slab(Outline.Blob(0.7f, 3, 12, 0.2f), 0.1f, Milk).NoUnderside().At(0, 0.14f, 0),
                Dome(0.33f, 0.28f, Yolk).At(-0.05f, 0.24f, 0),
                Box(0.3f, 0.16f, 0.85f, Wood).Turned(0, 35, 0).At(0.77f, 0.22f, 1.1f)
            )
            .Turned(-28, 0, 0)
            .At(0, 0.4f, -0.1f);

    /// <summary>
    /// Pancakes are 0.34 high but step by 0.33, so they overlap slightly. The third ends at 0.14 +
    /// 0.66 + 0.34 = 1.14, where a disc closes its open top.
    /// </summary>
    static Shape Pancakes() =>
        Merge(
            Plate(1.12f, Water),
            Lathe([(0.76f, 0), (0.88f, 0.17f), (0.76f, 0.34f)], Butter, 9, 90)
                .Banded(Butter, (0.17f, Crust))
                .Repeat(3, (pancake, i) => pancake.At(0, 0.14f + 0.33f * i, 0)),
            Disc(0.77f, Crust, 9).Turned(0, 180, 0).At(0, 1.14f, 0),
            Patch(Outline.Blob(0.58f, 2, 12, 0.3f), Brick.Darker(0.2f)).At(0, 1.16f, 0),
            Box(0.46f, 0.24f, 0.46f, Butter).NoUnderside().Turned(0, 30, 0).At(0, 1.16f, 0)
        );

    static Shape Doughnut()
    {
        Color[] sugar = [Milk, Butter, Water];
        // Sprinkles lie 0.01 above the ring's crest, at radius 0.6 or 0.72 in turn. After the tilt
        // the ring's lowest point is 0.66 * sin 48 + 0.38, about 0.87 below its centre, hence the
        // lift of 0.88.
        return Merge(
                Torus(0.66f, 0.38f, Crust, 11, 6).Banded(Crust, (0.1f, Berry.Lighter(0.3f))),
                Patch(Outline.Rectangle(0.24f, 0.09f), Milk)
                    .Repeat(
                        11,
                        (sprinkle, i) =>
                            Merge(
                                    sprinkle
                                        .Painted(sugar[i % 3])
                                        .Turned(0, 70 * i, 0)
                                        .At(0, 0.39f, 0.6f + i % 2 * 0.12f)
                                )
                                .Turned(0, 360f * i / 11, 0)
                    )
            )
            .Turned(-48, 0, 0)
            .At(0, 0.88f, 0);
    }

    /// <summary>
    /// The pudding's side ends at 1.15 with no top of its own. The icing is wider, 0.72 against
    /// 0.64, and covers the opening.
    /// </summary>
    static Shape Custard() =>
        Merge(
            Plate(1.12f, Milk),
            Disc(0.95f, Brick, 10).At(0, 0.2f, 0),
            Lathe([(0.85f, 0.15f), (0.64f, 1.15f)], Butter).Ribbed(10, Butter, Gold.Lighter(0.3f)),
            Icing(0.72f, 0.24f, Chocolate).At(0, 1.18f, 0),
            Swirl(0.34f, 0.48f, Milk, 6).At(0, 1.2f, 0),
            Cherry(0.18f).At(0, 1.58f, 0)
        );

    /// <summary>
    /// Scaled to a height of 1.1, the swirl has profile points at 0.22 and 0.46, so the test picks
    /// out exactly one ring of it. It must run before the swirl is raised.
    /// </summary>
    static Shape Cupcake() =>
        Merge(
            Lathe([(0.56f, 0), (0.82f, 0.85f)], Teal, 12).Ribbed(12, Teal, Mint),
            Lathe([(0.84f, 0.82f), (0.9f, 1), (0.6f, 1.2f)], Chocolate, 12, 90),
            Swirl(0.8f, 1.1f, Pink, 10)
                .Painted(p => p.Y is > 0.22f and < 0.46f ? Berry.Lighter(0.35f) : Pink)
                .At(0, 1.08f, 0),
            Print(Outline.Star(0.32f, 0.15f), Gold).Turned(20, 0, 0).At(0, 2.2f, -0.1f)
        );

    static Shape Pie()
    {
        // One long strip with a shorter one on either side, as the round filling is narrower
        // there.
        var lattice = Merge(
            Patch(Outline.Rectangle(0.17f, 1.8f), Butter),
            Patch(Outline.Rectangle(0.17f, 1.5f), Butter).At(0.48f, 0, 0).MirrorX()
        );
        // The two lattices lie 0.02 apart in height; at one height their crossings would flicker.
        return Merge(
                Lathe([(0.78f, 0), (1, 0.55f)], Blue),
                Lathe([(0.98f, 0.5f), (1.12f, 0.68f), (0.96f, 0.84f), (0.84f, 0.68f)], Crust, 14, 100)
                    .Ribbed(14, Crust, Crust.Lighter(0.2f)),
                Disc(0.9f, Scarlet.Darker(0.12f), 10).At(0, 0.7f, 0),
                lattice.Turned(0, 45, 0).At(0, 0.73f, 0),
                lattice.Turned(0, -45, 0).At(0, 0.75f, 0),
                Swirl(0.27f, 0.42f, Milk, 5).At(0, 0.74f, 0)
            )
            .Turned(-14, 0, 0)
            .At(0, 0.18f, 0);
    }

    static Shape JewelledEgg()
    {
        // Turned to point toward -z, the side that the jewels are set on.
        var jewel = Cone(0.2f, 0.14f, Scarlet, 4).NoUnderside().Flat().Turned(-90, 0, 0);
        // The turns run -72, -36, 0, 36 and 72 degrees, so jewels are spent only on the front.
        // Their height of 1.22 is the middle of the plum band, which spans 1.0 to 1.45 once the
        // shell is raised by 0.3.
        return Merge(
            Lathe([(0.72f, 0), (0.66f, 0.15f), (0.28f, 0.3f), (0.6f, 0.56f)], Plum),
            Lathe(Shell, Gold).Banded(Gold, (0.7f, Plum), (1.15f, Gold)).At(0, 0.3f, 0),
            jewel
                .At(0, 1.22f, -0.7f)
                .Repeat(5, (one, i) => one.Painted(i % 2 == 0 ? Mint : Scarlet).Turned(0, 36 * (i - 2), 0)),
            Lathe([(0, 0), (0.22f, 0.24f), (0, 0.42f)], Water, 5).Flat().At(0, 2.12f, 0)
        );
    }
}
