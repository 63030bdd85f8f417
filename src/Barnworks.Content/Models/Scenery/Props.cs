/*
 * Builds the small objects set about the farm, from benches and bales to a boat. Each is merged
 * from basic solids standing on y = 0, and most have fixed colours, while barrels and boats take
 * their paint from the caller. They are properties or methods rather than stored models, so each
 * use builds the shape anew. Order matters throughout: painting by height comes before a part is
 * laid down, and copying around a ring comes before moving the group away from the origin.
 */
using static Barnworks.Content.Palette;
using static Barnworks.Content.Shapes;

namespace Barnworks.Content;

/// <summary>The small things that people leave about.</summary>
static class Props
{
    /// <summary>It spans along z.</summary>
    public static Shape Footbridge =>
        Merge(
                Box(4.2f, 0.35f, 1.15f, PaleWood)
                    .NoUnderside()
                    .Repeat(
                        8,
                        (plank, i) => plank.Painted(PaleWood.Darker(i % 2 * 0.08f)).At(0, 0, (i - 3.5f) * 1.25f)
                    ),
                Box(0.55f, 2, 0.55f, Wood).NoUnderside().Row(3, 0, 0, 4.5f).At(2, 0, 0).MirrorX(),
                Box(0.45f, 0.4f, 4.5f, Cream).NoUnderside().Row(2, 0, 0, 4.5f).At(2, 1.4f, 0).MirrorX()
            )
            .Warped(p => p with { Y = p.Y + 1.3f - p.Z * p.Z / 20 });

    /// <summary>
    /// Planks 1.05 wide at a spacing of 1.2 leave gaps of 0.15. One post, mirrored twice, gives the
    /// four corners.
    /// </summary>
    public static Shape Jetty =>
        Merge(
            Box(3.4f, 0.3f, 1.05f, PaleWood).NoUnderside().Row(6, 0, 0, 1.2f).At(0, 0.7f, 0),
            Cylinder(0.4f, 1.7f, Wood, sides: 5).NoUnderside().At(1.7f, 0, 3).MirrorX().MirrorZ()
        );

    /// <summary>
    /// The back is at +z, so a sitter faces -z. The legs rise to 1.7, past the seat, to hold the
    /// back that starts at 1.5.
    /// </summary>
    public static Shape Bench =>
        Merge(
            Box(4, 0.3f, 1.4f, PaleWood).At(0, 1, 0),
            Box(4, 1.1f, 0.35f, Wood).At(0, 1.5f, 0.8f),
            Box(0.4f, 1.7f, 1.5f, DarkWood).NoUnderside().At(1.9f, 0, 0.1f).MirrorX()
        );

    /// <summary>
    /// The stripe is the parity of the height in steps of 0.75: 0.8 gives 1 and Butter, 2.1 gives 2
    /// and Gold.
    /// </summary>
    public static Shape Beehives =>
        Merge(
                Lathe([(1.1f, 0), (1.25f, 0.8f), (1.05f, 1.5f), (0.6f, 2.1f), (0, 2.3f)], Straw, sides: 6)
                    .Painted(p => (int)(p.Y / 0.75f) % 2 == 0 ? Gold : Butter),
                Darkness.At(0, 0.6f, -1.2f)
            )
            .Row(3, 3, 0, 0);

    /// <summary>
    /// The things on the cloth start at 0.1, under its 0.12, so no gap shows beneath them.
    /// </summary>
    public static Shape Picnic =>
        Merge(
            Patch(Outline.Rectangle(1.2f, 1.2f), Milk)
                .Tiled(5, 4, 1.2f, 1.2f, i => i % 2 == 0 ? BarnRed : Milk)
                .At(0, 0.12f, 0),
            Block(1.9f, 1.1f, 1.3f, PaleWood).At(1.2f, 0.1f, 0.6f),
            Cylinder(0.8f, 0.6f, Gold, sides: 7).At(-1.1f, 0.1f, -0.4f)
        );

    /// <summary>
    /// The band's radius is 0.05 larger so that it shows. Raising the bale by 1.6, less than its
    /// radius of 1.7, beds it slightly into the ground.
    /// </summary>
    public static Shape Bale =>
        Merge(
                Cylinder(1.7f, 2.8f, Straw, sides: 8, bevel: 0.3f),
                Cylinder(1.75f, 0.3f, Copper, sides: 8).At(0, 1.2f, 0)
            )
            .AlongZ()
            .At(0, 1.6f, 0)
            .Shaded(0.2f);

    /// <summary>
    /// The bands are 0.06 larger than the straw in height and depth, which keeps their faces clear
    /// of it.
    /// </summary>
    public static Shape SquareBale =>
        Merge(Block(3.6f, 2, 2.4f, Straw, 0.45f).Shaded(0.15f), Box(0.3f, 2.06f, 2.46f, Wood).Row(2, 1.6f, 0, 0))
            .NoUnderside();

    public static Shape Haystack =>
        Merge(
            Lathe([(2.7f, 0), (2.9f, 1.5f), (2.1f, 3.4f), (0, 5.2f)], Color.Rgb(0xE0A63C), sides: 7).Fading(Butter),
            Plants.Spike(0.3f, 2, DarkWood, 3).At(0, 4.8f, 0)
        );

    /// <summary>
    /// The straw bar is 6 wide inside sleeves of 4.8, so 0.6 sticks out at each end as a hand.
    /// </summary>
    public static Shape Scarecrow =>
        Merge(
            Box(0.5f, 3, 0.5f, Wood),
            Block(1.9f, 2.4f, 1.2f, Blue).At(0, 2.8f, 0),
            Box(4.8f, 0.8f, 0.9f, BarnRed).At(0, 4.2f, 0),
            Box(6, 0.5f, 0.5f, Butter).At(0, 4.35f, 0),
            Ball(0.95f, Peach, sides: 6).At(0, 5.9f, 0),
            Lathe([(1.6f, 0), (0.8f, 0.2f), (0, 1.4f)], DarkWood, sides: 7).Turned(20, 0, 0).At(0, 6.4f, 0.2f)
        );

    /// <summary>
    /// The wheels' centres are at 1.3, equal to their radius, so they touch the ground. The shafts
    /// point toward +x.
    /// </summary>
    public static Shape HayCart =>
        Merge(
            Box(6.4f, 1.3f, 3.8f, Teal).At(0, 1.4f, 0),
            Dome(1, 1, Straw, sides: 7).Scaled(3.1f, 2, 1.9f).At(0, 2.6f, 0).Fading(Butter),
            Cylinder(1.3f, 0.5f, DarkWood, sides: 8).AlongZ().Row(2, 3.6f, 0, 0).At(0, 1.3f, 2.1f).MirrorZ(),
            Rod(new(3, 1.6f, 1), new(7, 0.3f, 0.8f), 0.22f, Wood, sides: 4).MirrorZ()
        );

    /// <summary>
    /// The profile climbs the outside, crosses the rim and goes down inside to 1. The water's
    /// radius of 1.45 exceeds the inner 1.4, so its edge is buried in the stone.
    /// </summary>
    public static Shape Well =>
        Merge(
            Lathe([(2, 0), (2, 1.7f), (1.4f, 1.7f), (1.4f, 1)], Stone, sides: 8).Flat(),
            Disc(1.45f, Water, sides: 8).At(0, 1.2f, 0),
            Box(0.4f, 4.4f, 0.4f, Wood).At(1.7f, 0, 0).MirrorX(),
            Roof(2.6f, 1, 4.6f, Brick, 0.35f).Turned(0, 90, 0).At(0, 4, 0)
        );

    /// <summary>
    /// The cut ends are picked out while the log still stands along y; after AlongZ the test would
    /// no longer measure its length. Even logs lie at 0.7 and odd ones at 1.9, making three below
    /// and two above.
    /// </summary>
    public static Shape Logs =>
        Cylinder(0.75f, 5, Wood, sides: 6)
            .Painted(p => p.Y is < 0.1f or > 4.9f ? Sand : Wood)
            .AlongZ()
            .Repeat(5, (log, i) => log.At((i - 2) * 0.72f, 0.7f + i % 2 * 1.2f, i % 3 * 0.25f));

    /// <summary>
    /// Lumpy comes after Ring, so it acts on the seven stones where they stand and not on one that
    /// is then copied.
    /// </summary>
    public static Shape StoneCircle =>
        Box(2.3f, 4.6f, 1.4f, Steel)
            .NoUnderside()
            .Tapered(0.7f, 0.8f)
            .At(0, 0, 6.5f)
            .Ring(7)
            .Lumpy(0.35f)
            .Flat()
            .Shaded(0.35f);

    /// <summary>
    /// The dark gable's front is at z = -3.1, just ahead of the tent's at -3, and reads as the
    /// opening. The hearth stones are ringed about the origin before moving to the fire.
    /// </summary>
    public static Shape Camp =>
        Merge(
            Gable(5.4f, 4, 6, Orange),
            Roof(6, 4.3f, 1, Cream, 0.15f).Row(3, 0, 0, 2.6f),
            Gable(2.4f, 2.8f, 0.2f, Ink).At(0, 0, -3),
            Dome(0.5f, 0.5f, Stone, sides: 4, rings: 1).At(0, 0, 1.2f).Ring(7).At(4, 0, -5),
            Plants.Spike(0.85f, 2, Orange, 5).Fading(Butter).Glowing().At(4, 0, -5)
        );

    public static Shape LampPost =>
        Merge(
            Cone(0.4f, 4.4f, Slate, 5, top: 0.18f),
            Ball(0.62f, Butter, 6).Glowing().At(0, 4.7f, 0),
            Cone(0.8f, 0.6f, Slate, 6).At(0, 5.1f, 0)
        );

    /// <summary>
    /// The profile ends at 2.3, below the rim at 2.4, which sinks the lid. The barrels stand at z =
    /// -1, 1, -1, so neighbours are about 2.33 apart, more than the 2.2 they need.
    /// </summary>
    public static Shape Barrels(Color paint) =>
        Lathe([(0.9f, 0), (1.1f, 0.8f), (1.1f, 1.6f), (0.9f, 2.4f), (0, 2.3f)], paint, 8)
            .Banded(paint, (0.8f, Cream), (1.6f, paint))
            .Repeat(3, (barrel, i) => barrel.At((i - 1) * 1.2f, 0, i % 2 * 2 - 1));

    /// <summary>Its bow is toward +z.</summary>
    public static Shape Boat(Color paint)
    {
        (float, float)[] hull =
        [
            (-1.1f, -2.6f),
            (1.1f, -2.6f),
            (1.5f, 0),
            (1, 1.9f),
            (0, 3.1f),
            (-1, 1.9f),
            (-1.5f, 0),
        ];
        // The dark floor is shrunk to leave a painted rim and lies at 1.03, just above the top of
        // the hull at 1.
        return Merge(
            Slab(hull, 1, paint).NoUnderside(),
            Patch(hull, DarkWood).Scaled(0.76f, 1, 0.84f).At(0, 1.03f, 0),
            Box(2.3f, 0.2f, 0.7f, PaleWood).NoUnderside().Row(2, 0, 0, 2).At(0, 1, -0.4f)
        );
    }

    /// <summary>
    /// A disc lies flat, and the -90 turn stands it up to face -z, as the front of a hive needs.
    /// </summary>
    static Shape Darkness => Disc(0.35f, Ink, sides: 5).Turned(-90, 0, 0);
}
