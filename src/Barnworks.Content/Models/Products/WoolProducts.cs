/*
 * Models the ten wool products as low-polygon shapes, from a ball of yarn to an armchair. Products
 * calls each listed function through a model, then adds the glow, the turn and a numbered template
 * name. Each function sets up its parts upright, colours them by height or index, and only then
 * tilts or leans the whole. Parts that come in pairs are modelled once on the +x side and
 * mirrored. Only the cushion needs a helper of its own, which bends a round shape into a square
 * one.
 */
using static Barnworks.Content.Palette;
using static Barnworks.Content.Shapes;
using static Barnworks.Content.Trimmings;

namespace Barnworks.Content;

static class WoolProducts
{
    /// <summary>
    /// Products numbers these from 1, so Yarn is Wool_1 and Armchair Wool_10. The order is part of
    /// the template names.
    /// </summary>
    public static readonly Func<Shape>[] All =
    [
        Yarn,
        Sock,
        Mitten,
        BobbleHat,
        Scarf,
        Cushion,
        Blankets,
        Jumper,
        Teddy,
        Armchair,
    ];

    static Shape Yarn()
    {
        // It starts 0.6 from the origin, still inside the ball of radius 0.88, so little is spent
        // on what the ball hides.
        var needle = Merge(Lathe([(0.05f, 0.6f), (0.07f, 1.45f)], PaleWood, 4), Ball(0.15f, Blue, 4).At(0, 1.5f, 0));
        // The angle from the pole is cut into 8 bands, the same as the ball's last argument, so
        // stripes follow its rings: 100 degrees gives 4.4, band 4, the darker colour. Painting
        // comes before the turn, which tilts the stripes with the ball.
        return Merge(
            Ball(0.88f, Berry, 9, 8)
                .Painted(p => (int)(MathF.Acos(p.Y / p.Length()) / MathF.PI * 8) % 2 == 0 ? Berry : Berry.Lighter(0.3f))
                .Turned(-10, 0, 50)
                .At(0, 0.86f, 0),
            needle.Turned(15, 0, 24).At(0, 0.86f, 0).MirrorX(),
            Ribbon(
                new([new(0, 0.04f, -0.3f), new(0.3f, 0.04f, -1), new(0.7f, 0.04f, -0.8f), new(1.1f, 0.04f, -1)]),
                0.14f,
                Berry
            )
        );
    }

    /// <summary>
    /// The leg's points lie at 0.6, 0.92, 1.24, 1.56 and 1.88, and its stripes change at the middle
    /// three. A change of the 0.32 step must move the stripes too. The green ball is the heel; it
    /// hides the joint where the foot, laid toward -x, meets the leg.
    /// </summary>
    static Shape Sock() =>
        Merge(
                Lathe([.. Enumerable.Range(0, 5).Select(i => (0.46f, 0.6f + 0.32f * i))], Milk, 8)
                    .Banded(Scarlet, (0.92f, Milk), (1.24f, Scarlet), (1.56f, Leaf))
                    .At(0.4f, 0, 0),
                Lathe([(0.46f, 1.85f), (0.56f, 1.9f), (0.56f, 2.35f), (0, 2.2f)], Gold, 8).At(0.4f, 0, 0),
                Ball(0.46f, Leaf).Turned(90, 0, 0).At(0.4f, 0.6f, 0),
                Lathe([(0.46f, 0), (0.46f, 0.85f), (0.36f, 1.2f), (0, 1.38f)], Scarlet, 8)
                    .Banded(Scarlet, (0.85f, Leaf))
                    .Turned(0, 0, 90)
                    .At(0.4f, 0.6f, 0)
            )
            .Scaled(1, 1, 0.7f)
            .Leaning();

    /// <summary>
    /// The cuff reaches up to 0.58 and hides the straight lower edge of the palm at 0.5. The thumb
    /// widens the shape on one side only, so the whole moves back by 0.12.
    /// </summary>
    static Shape Mitten() =>
        Merge(
                Cutout([(-0.5f, 0.5f), (0.5f, 0.5f), .. Outline.Arc(0, 1.65f, 0.68f, -10, 190, 6)], 0.5f, Orange, 0.2f),
                Lathe([(0.3f, 0), (0.29f, 0.6f), (0.18f, 0.85f), (0, 0.92f)], Orange, 6, 90)
                    .Turned(0, 0, -42)
                    .At(0.38f, 0.85f, 0),
                Cylinder(0.66f, 0.58f, Cream, 12).Ribbed(12, Cream, Sand).Scaled(1, 1, 0.6f),
                Print(Outline.Star(0.38f, 0.16f, 6), Milk).At(0, 1.5f, -0.27f)
            )
            .At(-0.12f, 0, 0)
            .Leaning();

    /// <summary>
    /// The crown starts at 0.5, inside the cuff that ends at 0.56, and the bobble's lowest point at
    /// 1.57 is sunk below the crown's peak at 1.72.
    /// </summary>
    static Shape BobbleHat() =>
        Merge(
            Lathe([(0.95f, 0), (1, 0.5f), (0.86f, 0.56f)], Cream, 12).Ribbed(12, Cream, Sand),
            Lathe([(0.88f, 0.5f), (0.86f, 0.9f), (0.76f, 1.18f), (0.48f, 1.55f), (0, 1.72f)], Blue)
                .Banded(Blue, (0.9f, Gold), (1.18f, Blue)),
            Ball(0.38f, Scarlet).At(0, 1.95f, 0)
        );

    static Shape Scarf()
    {
        // Hangs down from y = 0, so that a turn swings it from the knot. Keep drops the back and
        // the faces between bands, which are never seen. Four bands of 0.3 end at -1.2, where the
        // fringe takes over.
        var tail = Merge(
            Box(0.62f, 0.3f, 0.16f, Teal)
                .Keep((_, normal) => MathF.Abs(normal.Y) < 0.5f && normal.Z < 0.5f)
                .Repeat(4, (band, i) => band.Painted(i % 2 == 0 ? Gold : Teal).At(0, -0.3f * (i + 1), 0)),
            Print(Outline.Rectangle(0.11f, 0.3f), Teal).Row(4, 0.17f, 0, 0).At(0, -1.35f, -0.05f)
        );
        // The second tail lies 0.16 nearer the front, the depth of one tail, so the two cross
        // without cutting into each other.
        return Merge(
                Torus(0.62f, 0.3f, Teal, 12, 4).Ribbed(12, Teal, Gold).Turned(-42, 0, 0).At(0, 1.72f, 0.3f),
                tail.Turned(0, 0, -14).At(-0.05f, 1.42f, -0.4f),
                tail.Turned(0, 0, 26).At(0.15f, 1.6f, -0.56f)
            )
            .Leaning();
    }

    /// <summary>
    /// The bands are set on the round ball, before the warp flattens it to 0.42 of its height;
    /// afterwards the limits 0.5 and 0.86 would lie above it. The tassels are turned by 45 degrees
    /// to sit at the corners, with their tips tucked inside.
    /// </summary>
    static Shape Cushion() =>
        Merge(
                Ball(1, Plum, 12, 6)
                    .Banded(Plum, (0.5f, Lilac), (0.86f, Plum))
                    .Warped(p => new(Squared(p.X, p.Z), p.Y * 0.42f, Squared(p.Z, p.X))),
                Dome(0.2f, 0.14f, Gold, 6, 1).At(0, 0.39f, 0),
                Cone(0.2f, 0.42f, Gold, 4).Turned(-90, 0, 0).At(0, 0, 1.45f).Ring(4).Turned(0, 45, 0)
            )
            .Turned(-52, 0, 0)
            .At(0, 0.9f, 0);

    // Pushes a point of a disc out toward the corners of a square.
    static float Squared(float along, float across) => along * (0.82f + 0.75f * across * across);

    static Shape Blankets()
    {
        // From the bottom up. The stack below indexes this once for each of its three folds, so it
        // needs at least as many colours.
        Color[] wool = [Navy, Cream, Scarlet];
        // Folds are 0.5 high and step by 0.46, so the stack ends at 1.42, where the bow sits. The
        // ribbon is slightly taller and deeper than the stack and so shows all round it.
        return Merge(
                Block(1.9f, 0.5f, 1.5f, Milk, 0.2f)
                    .NoUnderside()
                    .Repeat(3, (fold, i) => fold.Painted(wool[i]).At(0, 0.46f * i, 0)),
                Box(0.28f, 1.45f, 1.54f, Gold).NoUnderside(),
                Cutout([(0, 0), (0.6f, 0.05f), (0.5f, 0.55f)], 0.3f, Gold).At(0, 1.42f, 0).MirrorX()
            )
            .Turned(0, 20, 0);
    }

    static Shape Jumper()
    {
        // The shoulder is at the origin and the arm hangs below it, so turning it by 20 degrees
        // swings it outward from the shoulder. The cuff is all that lies below -1.15.
        var sleeve = Merge(
            Lathe([(0.23f, -1.4f), (0.26f, -1.15f), (0.3f, -0.1f), (0, 0.1f)], Scarlet, 6, 90)
                .Banded(Pine, (-1.15f, Scarlet))
        );
        // The body's front is at -0.3, with the panel at -0.32 and its pattern at -0.34. The
        // collar's profile falls from 2.2 back to 2.05 at the axis, which makes the neck look
        // hollow.
        return Merge(
                Block(1.4f, 1.8f, 0.6f, Scarlet, 0.2f).At(0, 0.15f, 0),
                Box(1.3f, 0.3f, 0.56f, Pine),
                sleeve.Turned(0, 0, 20).At(0.62f, 1.8f, 0).MirrorX(),
                Lathe([(0.42f, 1.85f), (0.38f, 2.2f), (0, 2.05f)], Pine, 7).Scaled(1, 1, 0.75f),
                Print(Outline.Rectangle(1.1f, 0.56f), Cream).At(0, 1.2f, -0.32f),
                Print(Outline.Circle(0.2f, 4), Pine).Row(3, 0.36f, 0, 0).At(0, 1.2f, -0.34f)
            )
            .Leaning();
    }

    /// <summary>
    /// The inner merge holds one ear, arm, leg, eye and half of the bow, and the mirror adds the
    /// others. The half bow has its point at x = 0, so the two meet in a knot. The leg's band
    /// starts at 0.59 of 0.6, which colours only the sole.
    /// </summary>
    static Shape Teddy() =>
        Merge(
                Ellipsoid(0.6f, 0.66f, 0.5f, Copper, 7).At(0, 0.62f, 0),
                Ellipsoid(0.66f, 0.56f, 0.54f, Copper).At(0, 1.62f, -0.05f),
                Merge(
                        Dome(0.25f, 0.16f, Copper, 8, 1).Turned(-90, 0, 0).At(0.5f, 2.1f, 0),
                        Lathe([(0.2f, 0), (0.24f, 0.58f), (0, 0.78f)], Copper, 5, 90)
                            .Turned(-30, 0, -110)
                            .At(0.2f, 1, -0.05f),
                        Cylinder(0.26f, 0.6f, Copper, 5)
                            .NoUnderside()
                            .Banded(Copper, (0.59f, Peach))
                            .Turned(-85, -25, 0)
                            .At(0.3f, 0.26f, -0.15f),
                        Dot(0.07f, Ink, 5).At(0.24f, 1.76f, -0.54f),
                        Print([(0, 0), (0.4f, -0.2f), (0.4f, 0.2f)], Blue).At(0, 1.04f, -0.54f)
                    )
                    .MirrorX(),
                Dome(0.26f, 0.2f, Peach, 6, 1).Turned(-90, 0, 0).At(0, 1.5f, -0.5f),
                Dot(0.09f, Ink, 5).At(0, 1.55f, -0.71f)
            )
            .Turned(10, 0, 0);

    /// <summary>
    /// The back's outline is used twice: thick in gold, then smaller and flat in plum 0.02 before
    /// it, which leaves a gold border.
    /// </summary>
    static Shape Armchair()
    {
        (float, float)[] back = [(-0.75f, 0.3f), (0.75f, 0.3f), .. Outline.Arc(0, 1.55f, 0.8f, 0, 180, 4)];
        // Built upright and laid down toward -z below, so the gold from 1.35 on becomes the
        // rounded front end of the armrest.
        var arm = Lathe([(0.26f, 0), (0.26f, 1.35f), (0, 1.42f)], Plum, 6).Banded(Plum, (1.35f, Gold));
        return Merge(
                Cutout(back, 0.3f, Gold).At(0, 0, 0.65f),
                Print(back, Plum).Scaled(0.8f, 0.93f, 1).At(0, 0, 0.48f),
                Print(
                        [
                            (-0.3f, 0),
                            (0.3f, 0),
                            (0.38f, 0.42f),
                            (0.15f, 0.22f),
                            (0, 0.5f),
                            (-0.15f, 0.22f),
                            (-0.38f, 0.42f),
                        ],
                        Gold
                    )
                    .At(0, 1.4f, 0.46f),
                Box(1.8f, 0.7f, 1.3f, Plum).NoUnderside().At(0, 0.22f, 0),
                Block(1.15f, 0.36f, 1.25f, Berry, 0.14f).NoUnderside().At(0, 0.7f, -0.15f),
                Merge(
                        arm.Turned(-90, 0, 0).At(0.78f, 1.1f, 0.65f),
                        Lathe([(0.1f, 0), (0.2f, 0.25f)], Gold, 4).At(0.7f, 0, -0.5f)
                    )
                    .MirrorX()
            )
            .Turned(0, 18, 0);
    }
}
