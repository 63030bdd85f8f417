/*
 * Holds the hats, collars and other things a cow can wear, each as a model with a flag for the
 * joint it belongs to. OnHead and OnBody wrap the shapes and set that flag. Most headwear goes
 * through Perched, which gives it one size, tilt and place, so a hat is modelled upright around
 * its own origin. Collars share Band, and cloth is wrapped onto CowParts.Barrel to follow the
 * cow's back.
 */
using static Barnworks.Content.Palette;
using static Barnworks.Content.Shapes;

namespace Barnworks.Content;

/// <summary>Something a cow wears, modelled about the joint of its head or of its body.</summary>
sealed record CowTrim(Model Model, bool OnHead, Color? Tint = null)
{
    /// <summary>
    /// Returns a copy that shares the model, so the trim in the static field keeps its own tint.
    /// </summary>
    public CowTrim In(Color color) => this with { Tint = color };
}

/// <summary>The dressing-up box. What is modelled in white is given its colour by <see cref="CowTrim.In"/>.</summary>
static class CowTrims
{
    /// <summary>
    /// The bell hangs in front of the lowest part of the collar, which is near y -0.6 and z 2. If
    /// Band moves, the bell has to be moved with it.
    /// </summary>
    public static readonly CowTrim Bell = OnBody(() =>
        [
            Band(BarnRed),
            Lathe([(0.5f, 0), (0.36f, 0.25f), (0.3f, 0.65f), (0, 0.85f)], Gold, sides: 6)
                .Glowing(0.25f)
                .Turned(-25, 0, 0)
                .At(0, -0.95f, 2.65f),
        ]
    );

    /// <summary>
    /// A three-sided dome only 0.01 high serves as a flat triangle of cloth, and Wrap bends it over
    /// the back.
    /// </summary>
    public static readonly CowTrim Scarf = OnBody(() =>
        [Band(Milk), CowParts.Barrel.Wrap(Dome(0.62f, 0.01f, Milk, sides: 3, rings: 1).At(0, 1, 0.22f), lift: 0.16f)]
    );

    /// <summary>
    /// Neighbouring strips share an edge, at -0.48 and at 0.18, so no hide shows between them. The
    /// wide middle strip has an extra edge at -0.15, which lets it bend with the back.
    /// </summary>
    public static readonly CowTrim Blanket = OnBody(() =>
        [Cloth(Gold, -0.62f, -0.48f), Cloth(BarnRed, -0.48f, -0.15f, 0.18f), Cloth(Gold, 0.18f, 0.31f)]
    );

    /// <summary>
    /// The outline's root is at x = 0, so the wing turns about the place where it joins the body.
    /// It is then moved out and mirrored. A flat patch has to be two-sided to be seen from both
    /// front and back.
    /// </summary>
    public static readonly CowTrim Wings = OnBody(() =>
        [
            Patch(
                    [
                        (0, 0.4f),
                        (0.9f, 0.7f),
                        (2.3f, 0.3f),
                        (2.1f, -0.2f),
                        (1.6f, -0.2f),
                        (1.6f, -0.65f),
                        (1, -0.5f),
                        (0.8f, -0.9f),
                        (0, -0.4f),
                    ],
                    Milk
                )
                .Glowing(0.4f)
                .TwoSided()
                .Turned(0, 15, 28)
                .At(0.6f, 1.2f, -0.2f)
                .MirrorX(),
        ]
    );

    /// <summary>
    /// The quarter turn and the shift of 0.8, equal to the cone's height, bring its tip to the
    /// middle. Mirrored, the two tips meet there, and the ball hides the join.
    /// </summary>
    public static readonly CowTrim Bow = OnHead(() =>
        [
            Perched(
                Merge(
                        Cone(0.5f, 0.8f, Milk, sides: 5).Scaled(1, 1, 0.6f).Turned(0, 0, 90).At(0.8f, 0, 0).MirrorX(),
                        Ball(0.26f, Milk.Darker(0.15f), sides: 4, rings: 3)
                    )
                    .Turned(-20, 0, 0)
                    .At(0, 0.4f, 0.25f)
            ),
        ]
    );

    /// <summary>
    /// Five colours at 72 degrees make a full circle, so adding a flower means changing the angle
    /// to 360 divided by the new count.
    /// </summary>
    public static readonly CowTrim Flowers = OnHead(() =>
        [
            Perched(
                Merge(
                    new[] { Berry, Milk, Plum, Orange, Milk }.Select(
                        (color, i) => Merge(Blossom(color)).Turned(0, 72 * i, 0)
                    )
                )
            ),
        ]
    );

    /// <summary>
    /// The crown is a band from 0.2 to 0.45 with a dome on top, both 0.63 wide where they meet. The
    /// brim slopes down to its outer edge.
    /// </summary>
    public static readonly CowTrim StrawHat = OnHead(() =>
        [
            Perched(
                Merge(
                    Lathe([(1.3f, 0.1f), (0.66f, 0.22f)], Straw),
                    Lathe([(0.66f, 0.2f), (0.63f, 0.45f)], BarnRed, sides: 8),
                    Dome(0.63f, 0.45f, Straw).At(0, 0.45f, 0)
                )
            ),
        ]
    );

    /// <summary>
    /// A second, nearly flat dome pushed forward makes the peak. Its slightly darker white keeps it
    /// apart from the crown once the cap is tinted.
    /// </summary>
    public static readonly CowTrim Cap = OnHead(() =>
        [Perched(Merge(Dome(0.78f, 0.8f, Milk), Dome(0.62f, 0.1f, Milk.Darker(0.2f), rings: 1).At(0, 0.2f, 0.75f)))]
    );

    /// <summary>
    /// The cream stripe uses the profile's own heights, 0.5 and 1, so it fills one ring of the
    /// cone.
    /// </summary>
    public static readonly CowTrim PartyHat = OnHead(() =>
        [
            Perched(
                Merge(
                    Lathe([(0.62f, 0), (0.42f, 0.5f), (0.22f, 1), (0, 1.5f)], Milk, sides: 6)
                        .Painted(p => p.Y is > 0.5f and < 1 ? Cream : Berry),
                    Ball(0.25f, Gold, sides: 5, rings: 3).At(0, 1.5f, 0)
                )
            ),
        ]
    );

    public static readonly CowTrim ChefHat = OnHead(() =>
        [
            Perched(
                Lathe([(0.55f, 0), (0.55f, 0.6f), (0.95f, 0.9f), (0.75f, 1.3f), (0, 1.42f)], Milk, sides: 8, crease: 90)
                    .Shaded(0.15f)
            ),
        ]
    );

    /// <summary>
    /// The ribbon ends at height 0.5 with radius 0.58, exactly where the crown begins.
    /// </summary>
    public static readonly CowTrim TopHat = OnHead(() =>
        [
            Perched(
                Merge(
                    Disc(1, Ink, sides: 10).At(0, 0.2f, 0),
                    Lathe([(0.56f, 0.2f), (0.58f, 0.5f)], Berry, sides: 8),
                    Lathe([(0.58f, 0.5f), (0.68f, 1.3f), (0, 1.3f)], Rubber, sides: 8)
                )
            ),
        ]
    );

    /// <summary>
    /// One point is narrowed, tipped outward and moved to the rim before Ring makes six of it, to
    /// go with the six sides of the gold band. The points start at 0.45, below the rim at 0.55, so
    /// no gap shows at their feet.
    /// </summary>
    public static readonly CowTrim Crown = OnHead(() =>
        [
            Perched(
                Merge(
                    Lathe([(0.62f, 0), (0.78f, 0.55f)], Gold, sides: 6).Glowing(0.35f),
                    Dome(0.76f, 0.3f, BarnRed, sides: 6, rings: 1).At(0, 0.5f, 0),
                    Lathe([(0.34f, 0), (0, 0.7f)], Gold, sides: 4)
                        .Fading(Butter)
                        .Glowing(0.35f)
                        .Scaled(1.2f, 1, 0.5f)
                        .Turned(15, 0, 0)
                        .At(0, 0.45f, 0.65f)
                        .Ring(6)
                )
            ),
        ]
    );

    public static readonly CowTrim Halo = OnHead(() =>
        [Perched(Torus(0.72f, 0.15f, Butter, sides: 10, rings: 3).Glowing().At(0, 1.1f, 0))]
    );

    /// <summary>
    /// Skips Perched, since glasses belong on the eyes. The position nearly repeats the one in
    /// CowParts.OnEachEye but isn't tied to it, so moving the eyes means moving these as well.
    /// </summary>
    public static readonly CowTrim Glasses = OnHead(() =>
        [
            Lathe([(0.66f, 0), (0.58f, 0.2f), (0.48f, 0.12f)], Milk, sides: 8)
                .Pointing(new(0.25f, 0.42f, 1))
                .At(0.64f, 1.07f, 1.68f)
                .MirrorX(),
        ]
    );

    /// <summary>
    /// The parts must be modelled about the head's joint, and for OnBody about the body's; the flag
    /// only records which.
    /// </summary>
    static CowTrim OnHead(Func<IEnumerable<Shape>> parts) => new(new(parts), OnHead: true);

    static CowTrim OnBody(Func<IEnumerable<Shape>> parts) => new(new(parts), OnHead: false);

    /// <summary>
    /// Sits 0.62 out from the middle, so that turning it about y in Flowers carries it round the
    /// head.
    /// </summary>
    static Shape Blossom(Color petals) =>
        Merge(Disc(0.4f, petals, sides: 6), Dome(0.18f, 0.2f, Gold, sides: 4, rings: 1))
            .Glowing(0.25f)
            .Turned(25, 0, 0)
            .At(0, 0.3f, 0.62f);

    // Hats sit tipped back, or they would hide the face from a camera that looks down.
    static Shape Perched(Shape hat) => Merge(hat).Scaled(1.15f).Turned(-10, 0, -6).At(0, 1.62f, 0.4f);

    /// <summary>
    /// The ring is tilted about its own middle first and then moved to the neck, which leaves it
    /// low in front and high behind.
    /// </summary>
    static Shape Band(Color color) => Torus(1.3f, 0.26f, color, sides: 8, rings: 3).Turned(58, 0, 0).At(0, 0.5f, 1.3f);

    // A strip over the back and down both flanks, between places along the spine.
    static Shape Cloth(Color color, params float[] edges) =>
        CowParts.Barrel.Wrap(
            Lathe([.. edges.Select(z => (1f, z))], color, sides: 6, degrees: 170).Turned(90, 0, 0).Turned(0, 0, 180),
            lift: 0.17f
        );
}
