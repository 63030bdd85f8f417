/*
 * Models the ten milk products as low-polygon shapes, with their labels and prints on the -z side.
 * Products reads the list in order and turns each function into a numbered template, adding the
 * glow and the turn toward the camera. The functions do not call one another and share no state.
 * Flat prints are stacked in small steps toward -z, and open tops are covered by the next piece
 * up, so moving one part often means moving its neighbour.
 */
using static Barnworks.Content.Palette;
using static Barnworks.Content.Shapes;
using static Barnworks.Content.Trimmings;

namespace Barnworks.Content;

static class MilkProducts
{
    /// <summary>
    /// The order sets the number in the template name, from Milk_1 for Bottle to Milk_10 for Cake.
    /// Reordering gives a name to a different product.
    /// </summary>
    public static readonly Func<Shape>[] All =
    [
        Bottle,
        Carton,
        ButterDish,
        Yoghurt,
        CheeseWedge,
        ChocolateBar,
        IceCream,
        Milkshake,
        CheeseWheel,
        Cake,
    ];

    /// <summary>
    /// The neck is open at 2.1, and the wider cap, from 2.05 up, closes it. The print is a drop:
    /// its arc leaves 120 degrees open at the top, and the first point closes them.
    /// </summary>
    static Shape Bottle() =>
        Merge(
            Lathe([(0.6f, 0), (0.7f, 0.3f), (0.7f, 1.05f), (0.64f, 1.4f), (0.36f, 1.85f), (0.36f, 2.1f)], Milk)
                .Banded(Milk, (0.3f, Blue), (1.05f, Milk))
                .Turned(0, 18, 0),
            Cylinder(0.45f, 0.3f, Scarlet, bevel: 0.08f).NoUnderside().At(0, 2.05f, 0),
            Print([(0, 0.3f), .. Outline.Arc(0, -0.08f, 0.19f, 150, 390, 5)], Milk).At(0, 0.66f, -0.68f)
        );

    /// <summary>
    /// The base's front is at z = -0.66, so the label starts at -0.67, with the heart and the star
    /// 0.02 further out each. The cap leans by 44 degrees to lie flat on the roof, which rises 0.6
    /// over a run of about 0.62.
    /// </summary>
    static Shape Carton() =>
        Merge(
                Block(1.3f, 1.1f, 1.3f, Pink, 0.06f).NoUnderside().At(0, 0.45f, 0),
                Box(1.32f, 0.5f, 1.32f, Berry).NoUnderside(),
                Gable(1.26f, 0.6f, 1.24f, Milk).Turned(0, 90, 0).At(0, 1.53f, 0),
                Box(1.26f, 0.28f, 0.1f, Berry).At(0, 2.05f, 0),
                Cylinder(0.2f, 0.16f, Berry, 7).NoUnderside().Turned(-44, 0, 0).At(0.2f, 1.8f, -0.33f),
                Dot(0.5f, Milk, 10).At(0, 0.85f, -0.67f),
                Print(Heart(0.3f), Scarlet).At(0, 0.82f, -0.69f),
                Print(Outline.Star(0.2f, 0.08f, 3), Leaf).At(0, 1.06f, -0.71f)
            )
            .Turned(0, 18, 0);

    /// <summary>
    /// The wrapper is a little taller and deeper than the butter, 0.87 by 1 against 0.85 by 0.95,
    /// so no butter shows through it. Its top is at 1.0, and the disc lies at 1.02.
    /// </summary>
    static Shape ButterDish() =>
        Merge(
                Plate(1, Water).Scaled(1.15f, 1.2f, 0.9f),
                Block(1.25f, 0.85f, 0.95f, Butter, 0.1f).NoUnderside().At(-0.25f, 0.12f, 0),
                Block(0.22f, 0.8f, 0.9f, Butter.Lighter(0.2f), 0.06f).Turned(0, 0, 26).At(0.85f, 0.2f, 0),
                Box(0.55f, 0.87f, 1, Blue).NoUnderside().At(-0.42f, 0.13f, 0),
                Dot(0.18f, Milk, 10).At(-0.42f, 0.6f, -0.52f),
                Disc(0.18f, Milk, 7).At(-0.42f, 1.02f, 0)
            )
            .Turned(0, 20, 0);

    /// <summary>
    /// The heart leans out by 12 degrees to follow the cup, whose wall widens by 0.16 over a height
    /// of 0.75. The fruit dome, at radius 0.8, fills the lip's opening of 0.76.
    /// </summary>
    static Shape Yoghurt() =>
        Merge(
            Lathe([(0.58f, 0), (0.64f, 0.3f), (0.8f, 1.05f), (0.92f, 1.35f), (0.76f, 1.36f)], Milk)
                .Banded(Milk, (0.3f, Plum), (1.05f, Milk)),
            Dome(0.8f, 0.3f, Lilac, 10, 1).At(0, 1.3f, 0),
            Dome(0.22f, 0.32f, Navy, 5).At(-0.2f, 1.45f, -0.28f),
            Dome(0.22f, 0.32f, Berry, 5).At(0.18f, 1.47f, -0.15f),
            Cutout([(-0.06f, 0), (0.06f, 0), (0.2f, 0.95f), (0, 1.1f), (-0.2f, 0.95f)], 0.08f, Gold)
                .Turned(15, 0, -28)
                .At(0.2f, 1.3f, 0.2f),
            Print(Heart(0.22f), Milk).Turned(-12, 0, 0).At(0, 0.68f, -0.74f)
        );

    static Shape CheeseWedge()
    {
        // The first outline is the cheese and the second its rind, which stands out by 0.02 or
        // more on top and in front. The holes are flat: dots 0.02 before the cut face at -0.65,
        // and discs 0.02 above the top at 1.15.
        return Merge(
                Slab([(-1.1f, -0.65f), (0.95f, -0.65f), (0.92f, 0.1f), (0.55f, 0.9f)], 1.15f, Gold, 0.06f)
                    .NoUnderside(),
                Slab(
                        [(0.9f, -0.68f), (1.06f, -0.68f), (1.03f, 0.14f), (0.62f, 0.98f), (0.5f, 0.9f), (0.87f, 0.1f)],
                        1.17f,
                        Orange
                    )
                    .NoUnderside(),
                Dot(0.27f, Orange, 12).At(0.35f, 0.62f, -0.67f),
                Dot(0.17f, Orange, 10).At(-0.3f, 0.3f, -0.67f),
                Dot(0.13f, Orange).At(-0.6f, 0.78f, -0.67f),
                Dot(0.1f, Orange).At(0.7f, 0.2f, -0.67f),
                Disc(0.24f, Orange, 9).At(0.45f, 1.17f, 0.25f),
                Disc(0.15f, Orange, 7).At(-0.2f, 1.17f, -0.3f),
                Disc(0.1f, Orange, 7).At(0.5f, 1.17f, -0.35f)
            )
            .Turned(0, 12, 0);
    }

    static Shape ChocolateBar()
    {
        // A four-sided cone with its tip cut off; the turn of 45 degrees squares it with the bar.
        // Its side is then about 0.59, which leaves a groove at the spacings of 0.66 and 0.62.
        var piece = Cone(0.42f, 0.14f, Chocolate.Lighter(0.1f), 4, 0.3f).NoUnderside().Turned(0, 45, 0).AlongZ();
        // Bar, foil and wrapper are 0.26, 0.56 and 0.64 deep, so each covers the one inside it.
        // The foil's ragged edge shows above the wrapper, which ends at 1.1.
        return Merge(
                Box(1.4f, 2.35f, 0.26f, Chocolate),
                piece.Row(2, 0.66f, 0, 0).Row(2, 0, 0.62f, 0).At(0, 1.7f, -0.19f),
                Cutout(
                    [(-0.76f, 0.9f), (0.76f, 0.9f), (0.8f, 1.5f), (0.3f, 1.22f), (-0.15f, 1.4f), (-0.8f, 1.2f)],
                    0.56f,
                    Gold
                ),
                Block(1.58f, 1.1f, 0.64f, Scarlet, 0.08f),
                Dot(0.36f, Cream, 10).Scaled(1.4f, 1, 1).At(0, 0.55f, -0.34f),
                Print(Heart(0.22f), Chocolate).At(0, 0.56f, -0.36f)
            )
            .Leaning();
    }

    /// <summary>
    /// The rear scoop reaches 2.2 and the front pair 1.99, so it shows between and above them. The
    /// cherry sinks a little into its top.
    /// </summary>
    static Shape IceCream() =>
        Merge(
            Lathe([(0.1f, 0), (0.74f, 1.15f), (0, 1.15f)], Crust, 12).Ribbed(12, Crust, Crust.Lighter(0.25f)),
            Ball(0.54f, Pink, 8, 5).NoUnderside().At(-0.36f, 1.45f, -0.2f),
            Ball(0.54f, Mint, 8, 5).NoUnderside().At(0.36f, 1.45f, -0.2f),
            Dome(0.58f, 0.8f, Chocolate, 8, 3).At(0, 1.4f, 0.25f),
            Cherry(0.2f).At(0, 2.13f, 0.22f)
        );

    /// <summary>
    /// The colours change at 0.25 and 1.35, both points of the glass's profile, so the bands end on
    /// its edges. Cream and straw start at 1.5, below the closed top at 1.55, which leaves no gap.
    /// </summary>
    static Shape Milkshake() =>
        Merge(
            Lathe([(0.6f, 0), (0.18f, 0.25f), (0.5f, 0.55f), (0.7f, 1.35f), (0.78f, 1.55f), (0, 1.55f)], Ice, 8, 70)
                .Banded(Water, (0.25f, Berry.Lighter(0.25f)), (1.35f, Ice)),
            Swirl(0.64f, 0.7f, Milk).At(0, 1.5f, 0),
            Cherry(0.19f).At(0, 2.08f, 0),
            Tube(new([new(0.3f, 1.5f, 0.1f), new(0.58f, 2.3f, 0.1f), new(1, 2.4f, 0.1f)]), 0.09f, Teal, 4)
        );

    /// <summary>
    /// Half of the wheel's cross-section, from the axis outward. It serves both as the lathe's
    /// profile and as the face of the cut, so the two always fit.
    /// </summary>
    static Shape CheeseWheel()
    {
        (float, float)[] section = [(0, 0), (0.9f, 0), (1.02f, 0.25f), (1.02f, 0.7f), (0.85f, 0.98f), (0, 1.02f)];
        // The holes stand 0.02 before the face and are turned and mirrored along with it.
        var cut = Merge(
            Print(section, Butter),
            Dot(0.15f, Orange, 6).At(0.65f, 0.6f, -0.02f),
            Dot(0.1f, Orange, 6).At(0.35f, 0.28f, -0.02f)
        );
        // The lathe leaves out 80 degrees. A face turned by 50 stands 90 - 50 = 40 degrees from
        // the front, and its mirror image closes the other side, so change 280 and 50 together.
        // The profile skips its first point, because the board hides the underside.
        return Merge(
            Cylinder(1.15f, 0.18f, PaleWood).NoUnderside(),
            Merge(
                    Lathe(section[1..], Scarlet, 9, degrees: 280),
                    cut.Turned(0, 50, 0).MirrorX(),
                    Patch(Outline.Star(0.4f, 0.2f), Gold).At(0, 1.04f, 0.45f)
                )
                .At(0, 0.18f, 0)
        );
    }

    /// <summary>
    /// Both tiers are open rings that the icing closes, 0.04 wider than each. The cream dots reach
    /// from 0.61 to 0.91 from the axis, which just fits between the upper tier at 0.6 and the lower
    /// edge at 0.95.
    /// </summary>
    static Shape Cake() =>
        Merge(
            Plate(1.15f, Gold),
            Lathe([(0.95f, 0.1f), (0.95f, 0.85f)], Cream),
            Icing(0.99f, 0.32f, Berry).At(0, 0.88f, 0),
            Lathe([(0.6f, 0.9f), (0.6f, 1.55f)], Cream),
            Icing(0.64f, 0.26f, Pink).At(0, 1.58f, 0),
            Dome(0.15f, 0.24f, Milk, 5, 1).At(0, 0.88f, 0.76f).Ring(8),
            Cylinder(0.1f, 0.5f, Water, 5).NoUnderside().At(0, 1.6f, 0),
            Lathe([(0, 0), (0.14f, 0.14f), (0, 0.45f)], Yolk, 5).At(0, 2.08f, 0)
        );
}
