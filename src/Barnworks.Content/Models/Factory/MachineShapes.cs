/*
 * Describes five machines as functions that make shapes, which Steps pairs with the places of the
 * cog and the steam. Bodies are merged through Finish, while rams are shapes of their own because
 * Machines moves them. A ram is drawn where it rests, in the coordinates of its body, so its
 * height above the body has to suit Travel. The front is toward -z and the pipe side toward +z.
 */
using static Barnworks.Content.Palette;
using static Barnworks.Content.Shapes;

namespace Barnworks.Content;

/// <param name="Vent">Where the steam comes out.</param>
sealed record MachineDesign(Func<Shape> Body, Func<Shape> Ram, Vector3 CogAt, Color CogColor, Vector3 Vent);

/// <summary>
/// From a wooden churn to a wonder of chrome and lamps. One model serves both sides of the factory, so each has an
/// outlet left and right, and takes its pipe at the back.
/// </summary>
static class MachineShapes
{
    /// <summary>
    /// How far a ram drops. The rest heights of the rams depend on it: the heads of Pistons, for
    /// one, go from 7.8 to 6.6, exactly the tops of their cylinders.
    /// </summary>
    public const float Travel = 1.2f;
    /// <summary>
    /// Both the outline in Cog and the turn in Machines use it: 360 / 6 is 60 degrees per stroke.
    /// If the two differed, the wheel would jump when the clip starts again.
    /// </summary>
    public const int Teeth = 6;

    /// <summary>How far behind the middle of a machine the pipe comes down.</summary>
    public const float InletZ = 2.7f;

    /// <summary>
    /// Machines numbers its templates by this order, from 1. The vents are written out by hand and
    /// must follow the bodies: the chimney of Boiler stands at 4.2 and is 3.7 high, so its mouth is
    /// at 7.9 and the steam starts at 8.
    /// </summary>
    public static readonly MachineDesign[] Steps =
    [
        new(Churn, Dasher, new(-1.3f, 2, -3.5f), PaleWood, new(0, 6.5f, -0.8f)),
        new(Boiler, KettleLid, new(1.7f, 2.1f, -3.9f), Steel, new(-2.1f, 8, 1.9f)),
        new(Press, Stamp, new(-2, 2.1f, -4.2f), Copper, new(2.4f, 7.6f, 2.6f)),
        new(Engine, Pistons, new(2.3f, 2.1f, -4.6f), Orange, new(-2.4f, 8.6f, 2.9f)),
        new(Wonder, Crown, new(0, 2.1f, -5), Gold, new(2.7f, 8.4f, 3.1f)),
    ];

    /// <summary>
    /// Keep drops faces whose normal points almost straight to +z, such as (0, 0, 1), since they
    /// look away from the front. Those on the rim, with a normal z near 0, stay.
    /// </summary>
    public static Shape Cog() =>
        Merge(
                Cutout(Outline.Cog(1.45f, 1.05f, Teeth), 0.5f, Milk),
                Cylinder(0.45f, 0.9f, Stone.Darker(0.25f), 6).AlongZ()
            )
            .Keep((_, normal) => normal.Z < 0.9f);

    /// <summary>
    /// The planks are 1.15 high in steps of 1.2, which leaves grooves of 0.05 between them. The top
    /// one ends at 3.55, so the barrel at 3.5 is slightly sunk. An open funnel at InletZ does the
    /// work of Inlet here.
    /// </summary>
    static Shape Churn() =>
        Finish(
            Block(5.8f, 1.15f, 6.2f, PaleWood, 0.18f).Repeat(3, (plank, i) => plank.At(0, i * 1.2f, 0)).Shaded(),
            Box(0.8f, 3.8f, 0.8f, Wood).At(2.7f, 0, 2.9f).MirrorX().MirrorZ(),
            Merge(
                    Lathe([(1.75f, 0), (2.15f, 1.3f), (1.8f, 2.7f), (1.5f, 2.7f), (1.5f, 2.3f)], Wood, 12)
                        .Ribbed(12, Wood, Wood.Lighter(0.16f)),
                    Lathe([(2.12f, 0), (2.12f, 0.35f)], Steel, 12).At(0, 0.6f, 0),
                    Lathe([(2.13f, 0), (2.05f, 0.35f)], Steel, 12).At(0, 1.75f, 0),
                    Disc(1.55f, Milk).Glowing(0.5f).At(0, 2.4f, 0)
                )
                .At(0, 3.5f, -0.8f),
            Lathe([(0.5f, 0), (1.25f, 1.5f), (1, 1.5f), (0, 0.8f)], Steel, 8).At(0, 3.4f, InletZ),
            Print(Outline.Rectangle(1.5f, 1.3f), Steel).Turned(0, 0, 8).At(1.2f, 1.9f, -3.15f),
            Outlets(2.9f, Wood)
        );

    /// <summary>
    /// The crossbar drops from 8 to 6.8, which clears the barrel's rim at 6.2.
    /// </summary>
    static Shape Dasher() =>
        Merge(Cylinder(0.28f, 2.8f, DarkWood, 6), Block(2.4f, 0.6f, 0.7f, BarnRed).At(0, 2.6f, 0)).At(0, 5.4f, -0.8f);

    static Shape Boiler() =>
        Finish(
            Block(6.6f, 0.8f, 7.2f, Slate, 0.2f),
            Block(6.2f, 4.2f, 6.8f, BarnRed, 0.7f).Shaded(),
            Block(5.4f, 0.5f, 6, Steel, 0.15f).At(0, 4, 0),
            Dome(0.25f, 0.2f, Slate, 5, 1).At(2.25f, 4.5f, -2.55f).MirrorX(),
            Merge(
                    Lathe([(1.9f, 0), (2.15f, 1.7f)], Copper, 12).Shaded(),
                    Lathe([(2.3f, 1.6f), (2.3f, 2), (1.8f, 2), (1.8f, 1.7f)], Gold, 12),
                    Disc(1.85f, Milk).Glowing(0.5f).At(0, 1.75f, 0)
                )
                .At(0.3f, 4.3f, -0.8f),
            Chimney(3.7f, Slate, Steel).At(-2.1f, 4.2f, 1.9f),
            Merge(
                    Block(2.5f, 1.9f, 0.5f, Ink, 0.2f),
                    Print(Outline.Rectangle(0.4f, 1.1f), Orange).Glowing().Row(3, 0.65f, 0, 0).At(0, 0.95f, -0.27f)
                )
                .At(-1.3f, 1.1f, -3.4f),
            Inlet(4.2f, Steel),
            Outlets(3.1f, Slate)
        );

    /// <summary>
    /// The underside of the lid drops from 7.4 to 6.2, just below the kettle's rim at 6.3. It fits
    /// because its radius is 1.6 and that of the opening 1.8.
    /// </summary>
    static Shape KettleLid() =>
        Merge(
                Cylinder(0.25f, 1.6f, Slate, 6),
                Cylinder(1.6f, 0.45f, Steel, 12, 0.25f).At(0, 1.4f, 0),
                Torus(0.8f, 0.2f, Ink, 4, 4, 180).Turned(-90, 0, 0).At(0, 1.8f, 0)
            )
            .At(0.3f, 6, -0.7f);

    static Shape Press() =>
        Finish(
            Block(7, 0.8f, 7.8f, Slate, 0.2f),
            Block(6.6f, 4.2f, 7.4f, Teal, 0.7f).Shaded(),
            Block(5.4f, 0.5f, 6.2f, Mint, 0.2f).At(0, 4, 0),
            Block(3.8f, 0.5f, 3.2f, Slate, 0.15f).At(0, 4.4f, -1.4f),
            Cylinder(0.45f, 4.2f, Copper, 6).At(2.5f, 4, -0.8f).MirrorX(),
            Block(6.4f, 1, 1.3f, Orange, 0.3f).At(0, 7.8f, -0.8f),
            Gauge(0.95f).At(1.7f, 2.7f, -3.9f),
            Lamp(0.36f, Lime).Row(2, 1, 0, 0).At(1.7f, 1.2f, -3.75f),
            Lamp(0.45f, Butter).At(0, 8.9f, -0.8f),
            Chimney(3.3f, Copper, Gold).At(2.4f, 4.1f, 2.6f),
            Cylinder(0.85f, 2.4f, Cream, 8, 0.3f).At(-2.2f, 4, 2.5f),
            Inlet(4.4f, Copper),
            Outlets(3.3f, Orange)
        );

    /// <summary>
    /// The underside drops from 6.05 to 4.85, which is 0.05 into the plate that ends at 4.9, so no
    /// gap is left at the strike.
    /// </summary>
    static Shape Stamp() =>
        Merge(Block(3, 1, 2.4f, Gold, 0.25f), Cylinder(0.45f, 2, Chrome, 6).At(0, 0.5f, 0.5f)).At(0, 6.05f, -1.4f);

    /// <summary>
    /// MirrorX gives two chimneys, but a design has a single vent, so steam comes only from the one
    /// at x -2.4.
    /// </summary>
    static Shape Engine() =>
        Finish(
            Block(7.4f, 0.9f, 8.6f, Ink, 0.2f),
            Box(0.6f, 0.95f, 0.3f, Gold).Row(6, 1.2f, 0, 0).At(0, 0, -4.2f),
            Block(7, 4.8f, 8, Blue, 0.8f).Shaded(),
            Block(6, 0.7f, 7, Chrome, 0.3f).At(0, 4.5f, 0),
            Merge(Cylinder(1.35f, 1.5f, Navy, 10, 0.3f), Lathe([(1.42f, 0.4f), (1.42f, 0.8f)], Gold))
                .At(1.55f, 5.1f, -1.2f)
                .MirrorX(),
            Console(3.9f, Navy).At(-1.3f, 2.5f, -4.1f),
            Chimney(3.5f, Chrome, BarnRed).At(2.4f, 5, 2.9f).MirrorX(),
            Merge(Cylinder(0.5f, 0.3f, Slate, 6), Lamp(0.48f, Orange).At(0, 0.55f, 0)).At(2.75f, 4.9f, -3.3f).MirrorX(),
            Inlet(5.1f, Navy),
            Outlets(3.5f, Gold)
        );

    static Shape Pistons() =>
        Merge(
                Merge(Cylinder(0.55f, 1.5f, Chrome, 6), Cylinder(1.05f, 0.6f, Orange, 10, 0.2f).At(0, 1.3f, 0))
                    .At(1.55f, 0, 0)
                    .MirrorX(),
                Block(3.4f, 0.5f, 0.8f, Chrome).At(0, 1.7f, 0)
            )
            .At(0, 6.5f, -1.2f);

    /// <summary>
    /// The upper storeys start a little below the top of what carries them: the gold band ends at
    /// 4.7, the slab on it runs from 4.6 to 5.3 and the foot of the dome starts at 5.2. Changing
    /// one height means moving what is above it.
    /// </summary>
    static Shape Wonder() =>
        Finish(
            Slab(Outline.Rounded(7.9f, 9.4f, 2, 2), 1, Plum, 0.25f),
            Slab(Outline.Rounded(7.4f, 8.9f, 1.9f, 2), 4.6f, Chrome, 0.3f).Shaded(0.3f),
            Slab(Outline.Rounded(7.8f, 9.3f, 2, 2), 0.6f, Gold, 0.2f).At(0, 4.1f, 0),
            Slab(Outline.Rounded(6.8f, 8.3f, 1.7f, 2), 0.7f, Plum.Lighter(0.12f), 0.3f).At(0, 4.6f, 0),
            Merge(
                    Cylinder(2.85f, 0.6f, Gold, 12, 0.2f),
                    Dome(2.45f, 2.5f, Water, 12, 3).Fading(Milk).Glowing(0.6f).At(0, 0.5f, 0),
                    Merge(Ball(0.36f, Butter, 5, 2).Glowing().At(0, 0.7f, 2.75f).Ring(10))
                )
                .At(0, 5.2f, -0.9f),
            Merge(
                    Cylinder(0.75f, 2.4f, Chrome, 8),
                    Cylinder(0.92f, 0.4f, Gold, 8).At(0, 2.1f, 0),
                    Lamp(0.72f, Berry.Lighter(0.25f)).At(0, 2.9f, 0)
                )
                .At(2.7f, 4.8f, 3.1f)
                .MirrorX(),
            Merge(Cylinder(0.8f, 0.6f, Gold, 8).AlongZ(), Trimmings.Dot(0.58f, Water, 8).Glowing().At(0, 0, -0.33f))
                .Turned(20, -20, 0)
                .At(2.4f, 2.3f, -4.4f)
                .MirrorX(),
            Inlet(5.2f, Gold),
            Outlets(3.7f, Plum)
        );

    /// <summary>
    /// The rod starts at 7.6, inside the dome that ends at 8.2, so its lower end stays hidden
    /// through the stroke.
    /// </summary>
    static Shape Crown() =>
        Merge(
                Cylinder(0.3f, 1.8f, Gold, 6),
                Merge(Cutout(Outline.Star(1.5f, 0.75f), 0.5f, Gold, 0.15f).Glowing(0.5f))
                    .Turned(40, 0, 0)
                    .At(0, 2, -0.2f)
            )
            .At(0, 7.6f, -0.9f);

    /// <summary>
    /// NoBack comes last so that it works on the whole merged body. Rams do not pass through here
    /// and get theirs in Machines.AddTo.
    /// </summary>
    static Shape Finish(params Shape[] parts) => Merge(parts).NoBack();

    // A hatch with a little awning on each side.
    static Shape Outlets(float wall, Color awning) =>
        Merge(
                Box(0.3f, 1.9f, 3.6f, Ink).At(wall, 1.9f, 0),
                Box(1.2f, 0.3f, 4.2f, awning).Turned(0, 0, -18).At(wall + 0.3f, 3.8f, 0)
            )
            .MirrorX();

    /// <summary>
    /// y is the foot of the collar, a little below the surface it stands on: 4.4 on Press, whose
    /// top plate ends at 4.5.
    /// </summary>
    static Shape Inlet(float y, Color color) => Cone(1.05f, 0.9f, color, 8, top: 0.75f).At(0, y, InletZ);

    /// <summary>
    /// The height includes the rim: with 3.7 the rim runs from 3.1 to 3.7, and the dark disc lies
    /// at 3.65, just inside the mouth.
    /// </summary>
    static Shape Chimney(float height, Color color, Color rim) =>
        Merge(
            Lathe([(0.6f, 0), (0.55f, height)], color, 8),
            Lathe([(0.6f, 0), (0.85f, 0.6f), (0.5f, 0.6f)], rim, 8).At(0, height - 0.6f, 0),
            Disc(0.55f, Ink, 8).At(0, height - 0.05f, 0)
        );

    static Shape Lamp(float radius, Color color) => Ball(radius, color, 6).Glowing();

    /// <summary>
    /// Only the case and the dial follow the radius. The hand has a fixed reach of about 0.68, so
    /// it stays on the dial of 0.74 that a radius of 0.95 gives, but would stick out for a radius
    /// under about 0.87.
    /// </summary>
    static Shape Gauge(float radius) =>
        Merge(
                Cylinder(radius, 0.5f, Gold).AlongZ(),
                Trimmings.Dot(radius * 0.78f, Milk, 10).Glowing(0.5f).At(0, 0, -0.28f),
                Print([(-0.15f, -0.1f), (0.1f, -0.2f), (0.4f, 0.55f)], BarnRed).At(0, 0, -0.32f)
            )
            .Turned(25, 0, 0);

    // A desk that slopes toward the camera, with a screen and three buttons.
    static Shape Console(float width, Color color) =>
        Merge(
                Block(width, 0.7f, 2.3f, color, 0.2f),
                Patch(Outline.Rectangle(width - 0.9f, 0.85f), Mint).Glowing().At(0, 0.73f, 0.42f),
                Dome(0.33f, 0.25f, Milk, 6, 1)
                    .Repeat(
                        3,
                        (button, i) => button.Painted(((Color[])[BarnRed, Butter, Lime])[i]).At(i - 1, 0.7f, -0.55f)
                    )
                    .Glowing()
            )
            .Turned(-50, 0, 0);
}
