/*
 * Supplies the loose props of a building site as separate shapes, built from simple solids with
 * their fronts toward -z. Most stand on y = 0, while the jib and the mixer drum are modelled about
 * the point they turn on, apart from the mast and the stand that carry them. Each property builds
 * its shape afresh whenever it is read. Repeated details come from rows, mirrors and rings, so
 * many positions are worked out from an index.
 */
using static Barnworks.Content.Palette;
using static Barnworks.Content.Shapes;

namespace Barnworks.Content;

/// <summary>What stands about in a builder's yard. Each faces the camera.</summary>
static class SiteProps
{
    /// <summary>
    /// The height of the mast's corner posts, public so that whatever places the Jib can set it on
    /// top. The braces in Mast don't follow it.
    /// </summary>
    public const float MastHeight = 11.5f;

    /// <summary>
    /// The stripe's limits, 0.8 and 1.3, repeat two heights of the profile, so the colour changes
    /// along an edge of the cone. Move both together.
    /// </summary>
    public static Shape TrafficCone =>
        Merge(
            Box(1.5f, 0.25f, 1.5f, Orange.Darker(0.1f)).NoUnderside(),
            Lathe([(0.62f, 0.2f), (0.46f, 0.8f), (0.32f, 1.3f), (0.14f, 1.9f), (0, 1.9f)], Orange, sides: 6)
                .Painted(p => p.Y is > 0.8f and < 1.3f ? Milk : Orange)
        );

    /// <summary>
    /// Boards 0.9 wide stand 0.9 apart, from -1.8 to 1.8, so they touch and make one plank 4.5
    /// long. Even boards are red, which makes both ends red.
    /// </summary>
    public static Shape Barrier =>
        Merge(
            Box(0.9f, 1.1f, 0.35f, Milk)
                .NoUnderside()
                .Repeat(5, (board, i) => board.Painted(i % 2 == 0 ? BarnRed : Milk).At((i - 2) * 0.9f, 1.2f, 0)),
            Gable(1.5f, 2, 0.4f, Slate).Turned(0, 90, 0).At(1.7f, 0, 0.3f).MirrorX()
        );

    /// <summary>
    /// The front wall lies at z = -3.4, and windows and doors are centred at -3.45 so that they
    /// stick out of it. Panes and the door leaf are 0.4 thick against 0.3 for their frames, or they
    /// would vanish inside them. The six plants run from -4.3 to 0.45, which centres them under the
    /// windows at -1.9. Moving the windows means moving the flower box and the plants too.
    /// </summary>
    public static Shape Cabin =>
        Merge(
            Box(11.6f, 0.7f, 7, Slate).NoUnderside(),
            Block(11.4f, 6, 6.8f, Cream, 0.3f).NoUnderside().Shaded(0.15f).At(0, 0.6f, 0),
            Block(12.4f, 0.8f, 7.6f, Teal, 0.3f).At(0, 6.5f, 0.2f),
            Box(0.5f, 0.25f, 6.8f, Teal.Lighter(0.25f)).NoUnderside().Row(7, 1.7f, 0, 0).At(0, 7.3f, 0.2f),
            Cylinder(0.55f, 1.7f, Steel, sides: 6).At(-4.2f, 7.3f, 2),
            Dome(0.9f, 0.6f, Slate, sides: 6).At(-4.2f, 9, 2),
            Merge(Box(2.8f, 2.6f, 0.3f, Orange), Box(2.2f, 2, 0.4f, Water).Fading(Ice).Glowing(0.3f).At(0, 0.3f, 0))
                .Row(2, 3.2f, 0, 0)
                .At(-1.9f, 2.5f, -3.45f),
            Box(2.7f, 4.6f, 0.3f, Orange).At(3.5f, 0.7f, -3.45f),
            Box(2.1f, 4.3f, 0.4f, BarnRed).At(3.5f, 0.7f, -3.45f),
            Ball(0.22f, Butter, sides: 4).At(2.9f, 2.8f, -3.7f),
            Box(3.2f, 0.6f, 1.5f, PaleWood).NoUnderside().At(3.5f, 0, -4.3f),
            Box(6, 0.7f, 0.9f, Wood).At(-1.9f, 1.6f, -3.9f),
            Dome(0.5f, 0.6f, Leaf, sides: 5, rings: 1)
                .Repeat(6, (plant, i) => plant.Painted(i % 2 == 0 ? Berry : Leaf).At(i * 0.95f - 4.3f, 2.3f, -3.95f))
        );

    /// <summary>
    /// One post and the braces of one side are modelled, and Ring makes four sides of them. The
    /// scale is -1 for even braces and 1 for odd ones, so they zigzag. Each spans 1.25 above and
    /// below its middle, at 2.5, 5, 7.5 and 10, so the first ends at 3.75, just where the second
    /// begins. The last ends at 11.25, a little below MastHeight.
    /// </summary>
    public static Shape Mast =>
        Merge(
            Block(5, 1.2f, 5, Stone).NoUnderside(),
            Merge(
                    Box(0.45f, MastHeight, 0.45f, Gold).At(1.1f, 0, -1.1f),
                    Rod(new(-1.1f, -1.25f, -1.1f), new(1.1f, 1.25f, -1.1f), 0.17f, Gold.Darker(0.12f), sides: 3)
                        .Repeat(4, (brace, i) => brace.Scaled(i % 2 * 2 - 1, 1, 1).At(0, 2.5f + i * 2.5f, 0))
                )
                .Ring(4)
        );

    /// <summary>The top of the crane, which turns on its <see cref="Mast"/>. It reaches toward -x.</summary>
    public static Shape Jib =>
        Merge(
            Cylinder(1.9f, 0.6f, Slate, sides: 8),
            Block(3, 2.8f, 2.8f, BarnRed).At(0, 0.5f, -1.3f),
            Box(2.2f, 1.4f, 0.3f, Ice).Glowing(0.3f).At(0, 1.4f, -2.65f),
            Box(20, 0.4f, 0.4f, Gold).Row(2, 0, 0, 1.5f).At(-4.5f, 0.7f, 0.4f),
            Box(14, 0.4f, 0.4f, Gold).At(-6.5f, 2.1f, 0.4f),
            Merge(Rod(new(-1, 0.9f, 0.75f), new(0, 2.2f, 0), 0.15f, Gold.Darker(0.12f), sides: 3).MirrorX().MirrorZ())
                .Row(6, 2, 0, 0)
                .At(-8.3f, 0, 0.4f),
            Block(2.6f, 2.4f, 2.6f, Stone).At(4.6f, 0.2f, 0.4f),
            Cone(0.7f, 4.6f, Gold, sides: 4).At(0, 0.6f, 0.4f),
            Ball(0.45f, BarnRed, sides: 5).Glowing().At(0, 5.2f, 0.4f),
            Rod(new(0, 4.8f, 0.4f), new(-9, 2.4f, 0.4f), 0.1f, Ink, sides: 3),
            Rod(new(0, 4.8f, 0.4f), new(4.6f, 2.5f, 0.4f), 0.1f, Ink, sides: 3),
            Rod(new(-13, 0.8f, 0.4f), new(-13, -3, 0.4f), 0.12f, Ink, sides: 3),
            Block(1, 1.1f, 1, BarnRed).At(-13, -3.6f, 0.4f),
            Rod(new(0, 0, 0), new(1.2f, -1.4f, 0), 0.1f, Ink, sides: 3).MirrorX().At(-13, -3.5f, 0.4f),
            Bricks.At(-13, -6.4f, 0.4f)
        );

    /// <summary>
    /// The remainder of i picks the column and its whole-number half the row, so the four bricks
    /// lie two by two: 0 and 1 at z -0.58, 2 and 3 at 0.57. They rest on the board's top at 0.35.
    /// Jib hangs this shape from its hook, where the sling ends at about the height of the brick
    /// tops, so a taller stack would reach past it.
    /// </summary>
    public static Shape Bricks =>
        Merge(
            Box(3.4f, 0.35f, 2.6f, PaleWood),
            Box(1.4f, 1.1f, 1, Brick)
                .NoUnderside()
                .Repeat(
                    4,
                    (brick, i) =>
                        brick
                            .Painted(Brick.Lighter(0.07f * (i % 3)))
                            .At(i % 2 * 1.55f - 0.78f, 0.35f, i / 2 * 1.15f - 0.58f)
                )
        );

    /// <summary>
    /// The stand leaves out the drum, which is a shape of its own so that it can turn while this
    /// stays still. One wheel is mirrored twice into four, and its centre is as high as its radius,
    /// 0.8, so it touches the ground.
    /// </summary>
    public static Shape MixerStand =>
        Merge(
            Box(3.6f, 0.5f, 2.2f, Slate).At(0, 0.9f, 0),
            Box(0.45f, 2, 0.45f, Slate).At(0, 1.2f, 1.2f).MirrorZ(),
            Block(1.3f, 1.4f, 1.6f, Blue).At(1.6f, 1.3f, 0),
            Cylinder(0.8f, 0.5f, Rubber, sides: 7).AlongZ().At(1.1f, 0.8f, 1.3f).MirrorZ().MirrorX()
        );

    /// <summary>Upright about its middle, so that it can turn about y.</summary>
    public static Shape MixerDrum =>
        Lathe(
                [(0, -1.5f), (1.3f, -1.3f), (1.7f, -0.3f), (1.7f, 0.3f), (1, 1.8f), (0.75f, 1.8f), (0, 0.9f)],
                Orange,
                sides: 8
            )
            .Painted(p =>
                p.Y > 0.8f && p.X * p.X + p.Z * p.Z < 0.4f ? Rubber
                : p.X * p.Z > 0 ? Orange
                : Cream
            );

    /// <summary>
    /// Only the heap is made lumpy and faded; the shovel is added afterwards and stays straight.
    /// Its handle starts at 1.8, where the heap is about 2.2 high, so the lower end stays buried
    /// even with lumps of 0.25.
    /// </summary>
    public static Shape SandHeap =>
        Merge(
            Lathe([(3.3f, 0), (2.1f, 1.5f), (0.8f, 2.6f), (0, 2.8f)], Straw, sides: 8).Lumpy(0.25f).Fading(Butter),
            Rod(new(1, 1.8f, -0.8f), new(2.2f, 4.8f, -0.8f), 0.17f, DarkWood, sides: 4),
            Box(1, 1.2f, 0.2f, Steel).Turned(0, 0, -22).At(0.9f, 1.5f, -1)
        );

    /// <summary>
    /// The wheel is at the -x end, and one long rod on each side serves as both wheel fork and
    /// handle. The straw starts at 1.9, level with the top of the tub: 0.8 + 1.1.
    /// </summary>
    public static Shape Wheelbarrow =>
        Merge(
            Box(2.2f, 1.1f, 1.5f, Teal).Tapered(1.4f, 1.4f).At(0, 0.8f, 0),
            Dome(1, 0.7f, Straw, sides: 6).Scaled(1.35f, 1, 0.9f).At(0, 1.9f, 0),
            Cylinder(0.65f, 0.4f, Rubber, sides: 7).AlongZ().At(-1.6f, 0.65f, 0),
            Rod(new(-1.4f, 0.7f, 0.4f), new(2.9f, 1.5f, 0.9f), 0.15f, Wood, sides: 4).MirrorZ()
        );

    /// <summary>
    /// The cream band is 0.05 larger than the vest both ways, so it shows all round. Head, eyes and
    /// helmet are tilted as one before they are lifted into place, which turns the face up about
    /// the head's own middle.
    /// </summary>
    public static Shape Builder(Color vest) =>
        Merge(
            Box(0.7f, 1.3f, 0.8f, Navy).NoUnderside().At(0.45f, 0, 0).MirrorX(),
            Block(2, 1.8f, 1.3f, vest).At(0, 1.2f, 0),
            Box(2.05f, 0.3f, 1.35f, Cream).At(0, 1.9f, 0),
            Rod(new(1, 2.7f, 0), new(1.5f, 1.5f, -0.4f), 0.3f, Peach, sides: 4).MirrorX(),
            Merge(
                    Ball(0.95f, Peach, sides: 7),
                    Ball(0.14f, Ink, sides: 4).At(0.35f, 0, -0.86f).MirrorX(),
                    Dome(1.08f, 0.9f, Gold, sides: 7).At(0, 0.35f, 0)
                )
                .Turned(25, 0, 0)
                .At(0, 3.75f, 0)
        );
}
