/*
 * Builds the farm's houses, towers and mills, and the wheels that turn on them. Most buildings
 * start from Hall, a gabled block, or from a Lathe tower, then gain doors, windows and trim on the
 * -z side. Wheels are separate models centred on their own axle, and the hub vectors give the
 * points on the windmill and wind pump where an axle belongs. Parts that share a wall are stepped
 * a little toward -z, so that each shows in front of the last.
 */
using static Barnworks.Content.Palette;
using static Barnworks.Content.Shapes;

namespace Barnworks.Content;

/// <summary>Their fronts face the camera.</summary>
static partial class Buildings
{
    /// <summary>
    /// Windmill also ends its axle here, so moving the hub moves the shaft. The sails reach about
    /// 8.6 from the centre, which leaves roughly 3.4 above the ground at height 12.
    /// </summary>
    public static readonly Vector3 WindmillHub = new(0, 12, -4.6f);
    /// <summary>
    /// The height 13 is repeated in WindPump, for the top of the legs and the tail; change them
    /// together.
    /// </summary>
    public static readonly Vector3 WindPumpHub = new(0, 13, -1.2f);

    /// <summary>
    /// A region affects a farmhouse only through its roof and wall colours.
    /// </summary>
    public static readonly ModelSet<Region> Farmhouses = new(region => Cottage(region.Roof, region.Wall));

    /// <summary>
    /// The cloth spans x = 0.15 to 2.65, so it lies to one side of its arm. The slats sit at 0.25,
    /// just above the cloth's face at 0.2.
    /// </summary>
    public static readonly Model Sails = new(() =>
        Wheel(
            4,
            Ball(0.9f, BarnRed, sides: 6),
            Box(0.5f, 0.5f, 8.4f, DarkWood).At(0, 0, 4.2f),
            Box(2.5f, 0.2f, 6, Cream).Glowing(0.5f).At(1.4f, 0, 5.2f),
            Patch(Outline.Rectangle(2.5f, 0.25f), Wood).Row(4, 0, 0, 1.9f).At(1.4f, 0.25f, 5.2f)
        )
    );

    /// <summary>
    /// Each vane is a flat patch, so it is made two-sided to be seen from behind as well.
    /// </summary>
    public static readonly Model Vanes = new(() =>
        Wheel(
            10,
            Ball(0.8f, BarnRed, sides: 6),
            Patch([(-0.15f, 0.5f), (0.15f, 0.5f), (0.95f, 4.2f), (-0.95f, 4.2f)], Milk).Glowing(0.5f).TwoSided()
        )
    );

    /// <summary>
    /// The paddles run out to 2.2 + 1.8 = 4, past the rims at 3.3, and are centred on the axle's
    /// depth, as are the two rims.
    /// </summary>
    public static readonly Model MillWheel = new(() =>
        Wheel(
            8,
            Merge(Torus(3.3f, 0.35f, DarkWood, sides: 8, rings: 3).Row(2, 0, 1.8f, 0), Ball(0.8f, Slate, sides: 6)),
            Box(0.4f, 2.2f, 3.6f, PaleWood).At(0, -1.1f, 2.2f)
        )
    );

    /// <summary>
    /// The main hall is turned so that its ridge runs along x, with its front wall at z = -3.5. The
    /// small hall reaches from -0.9 to -4.9, so its back is buried in the main one and its front
    /// carries the door.
    /// </summary>
    public static Shape Cottage(Color roof, Color wall) =>
        Merge(
            Hall(7, 5, 10.5f, roof, wall).Turned(0, 90, 0),
            Hall(3.6f, 4.2f, 4, roof, wall).At(0, 0, -2.9f),
            Door(1.9f, 3.2f).At(0, 0, -4.9f),
            Window(Wood).At(3.5f, 1.6f, -3.5f).MirrorX(),
            Box(1.5f, 3.6f, 1.5f, Brick).NoUnderside().At(3.2f, 6.4f, 1),
            Disc(0.55f, Ink, sides: 4).Turned(0, 45, 0).At(3.2f, 10.05f, 1)
        );

    /// <summary>
    /// The front wall is at -7, the panel's face at -7.2, the door's at -7.3 and the braces at
    /// -7.4. Mirroring the one diagonal makes the cross.
    /// </summary>
    public static Shape Barn(Color roof, Color wall) =>
        Merge(
            Hall(11, 6.5f, 14, roof, wall),
            Box(5.8f, 5.4f, 0.4f, Cream).At(0, 0, -7),
            Door(4.8f, 4.9f).At(0, 0, -7.1f),
            Rod(new(-2.3f, 0.2f, -7.4f), new(2.3f, 4.8f, -7.4f), 0.28f, Cream, sides: 4).MirrorX(),
            Window(Cream).At(0, 6.6f, -7)
        );

    /// <summary>
    /// A four-sided cone has its corners on the axes, so the 45 degree turn lines it up with the
    /// square tower. Its radius of 4.4 then gives a half-width of about 3.1 over the tower's 2.5.
    /// </summary>
    public static Shape Chapel(Color roof, Color wall) =>
        Merge(
            Hall(8, 6, 13, roof, wall).Turned(0, 90, 0).At(3, 0, 0),
            Window(Slate).Scaled(0.8f, 1.4f, 1).Row(3, 3.3f, 0, 0).At(4, 1.6f, -4),
            Box(5, 13, 5, wall).NoUnderside().Whitewashed().At(-4.5f, 0, -2),
            Cone(4.4f, 7, roof, sides: 4).Flat().Turned(0, 45, 0).At(-4.5f, 13, -2),
            Ball(0.6f, Gold, sides: 6).At(-4.5f, 20, -2),
            Cylinder(1.3f, 0.4f, Gold, sides: 8).AlongZ().At(-4.5f, 9.6f, -4.5f),
            Door(2.4f, 4).At(-4.5f, 0, -4.5f)
        );

    /// <summary>
    /// The ramp is 1.4 high and ends at z = -2.5, so it meets the front wall at the sill of the
    /// opening.
    /// </summary>
    public static Shape Coop(Color roof) =>
        Merge(
            Hall(4.6f, 3, 5, roof, BarnRed).At(0, 1.2f, 0),
            Box(0.6f, 1.2f, 4.6f, DarkWood).NoUnderside().At(1.8f, 0, 0).MirrorX(),
            Darkness(0.8f, 1.2f, 0.8f).At(0, 1.4f, -2.55f),
            Wedge(1.7f, 1.4f, 3, PaleWood).At(0, 0, -4)
        );

    public static Shape Windmill(Color roof) =>
        Merge(
            Lathe([(5, 0), (4.8f, 2.2f), (4.3f, 2.2f)], Stone, sides: 8).Flat(),
            Lathe([(4.4f, 2), (3, 11)], Cream, sides: 8).Flat().Whitewashed(),
            Lathe([(3.8f, 10.6f), (3.3f, 13), (1.8f, 14.8f), (0, 15.6f)], roof, sides: 8).Flat().Shaded(0.15f),
            Rod(WindmillHub with { Z = 0 }, WindmillHub, 0.5f, DarkWood),
            Door(2.2f, 4).At(0, 0, -4.9f)
        );

    /// <summary>
    /// The braces follow the lean of the legs: at height 3.5 a leg has come in to 2.2 - 1.9 * 3.5 /
    /// 13, about 1.7.
    /// </summary>
    public static Shape WindPump() =>
        Merge(
            Rod(new(2.2f, 0, 2.2f), new(0.3f, 13, 0.3f), 0.3f, Wood, sides: 4).Ring(4),
            Box(4, 0.4f, 0.4f, PaleWood).At(0, 3.5f, 1.7f).Ring(4),
            Box(3.2f, 0.4f, 3.2f, PaleWood).At(0, 8.5f, 0),
            Cutout([(0, 0.3f), (5, 1.5f), (5, -1.5f), (0, -0.3f)], 0.3f, BarnRed).Turned(0, -50, 0).At(0, 13, 0),
            Cylinder(2.4f, 1.6f, Steel, sides: 8).NoUnderside().Shaded().At(5, 0, -2),
            Disc(2, Water, sides: 8).At(5, 1.65f, -2)
        );

    public static Shape Silo(Color roof) =>
        Merge(
            Lathe([(3.2f, 0), (3.2f, 12)], Chrome).Whitewashed(),
            Lathe([(3.3f, 0), (3.3f, 0.6f)], roof).Row(2, 0, 4, 0).At(0, 5.5f, 0),
            Dome(3.6f, 3, roof, sides: 10, rings: 3).Shaded(0.2f).At(0, 12, 0)
        );

    public static Shape Castle(Color roof)
    {
        var stone = Color.Rgb(0xC3C8D4);
        // Shared by the two front towers and the keep. Scaled by 1.3, the keep's tip is at 16.5 *
        // 1.3 = 21.45, so the flag at 21 to 22.8 must follow any change of height or scale.
        var tower = Merge(
            Lathe([(2.9f, 0), (2.6f, 11)], stone, sides: 8).Flat().Shaded(),
            Cone(3.5f, 5.5f, roof, sides: 8).Flat().At(0, 11, 0)
        );
        return Merge(
            Box(13, 7.5f, 9, stone).NoUnderside().Shaded().At(0, 0, 2),
            Box(1.3f, 1.2f, 1.1f, stone.Lighter(0.3f)).NoUnderside().Row(4, 2.3f, 0, 0).At(0, 7.5f, -2),
            tower.At(7, 0, -1.5f).MirrorX(),
            tower.Scaled(1.3f).At(1, 0, 5),
            Window(Slate).Scaled(0.7f, 1, 1).At(7, 6, -4.2f).MirrorX(),
            Darkness(1.8f, 3.2f, 1.8f).At(0, 0, -2.55f),
            Cutout([(0, 0), (3.4f, 0.9f), (0, 1.8f)], 0.2f, Berry).At(1, 21, 5)
        );
    }

    // Four walls under a roof of overlapping courses, whose ridge runs along z.
    public static Shape Hall(float width, float height, float depth, Color roof, Color wall)
    {
        const int Courses = 3;
        var (eave, rise) = (width / 2 + 0.7f, width * 0.42f);
        // The drop is stretched with the overhang, so the roof keeps the pitch of the gable. For
        // width 7, eave is 4.2, rise 2.94 and slope (4.2, 3.53).
        var slope = new Vector2(eave, rise * eave / (width / 2));
        // Courses are numbered from the ridge down. Each lies 6 degrees flatter than the slope and
        // is 0.3 longer than its share, so its lower edge rides over the top of the next. The tint
        // falls 0.14, 0.07, 0; a fourth course would pass a negative amount to Lighter.
        return Merge(
            Cutout(
                    [(-width / 2, 0), (-width / 2, height), (0, height + rise), (width / 2, height), (width / 2, 0)],
                    depth,
                    wall
                )
                .NoUnderside()
                .Whitewashed(),
            Box(slope.Length() / Courses + 0.3f, 0.45f, depth + 1.2f, roof)
                .NoUnderside()
                .Turned(0, 0, 6 - float.RadiansToDegrees(MathF.Atan2(slope.Y, slope.X)))
                .Repeat(
                    Courses,
                    (course, i) =>
                        course
                            .Painted(roof.Lighter(0.14f - 0.07f * i))
                            .At(slope.X * (i + 0.5f) / Courses, height + rise - slope.Y * (i + 0.5f) / Courses, 0)
                )
                .MirrorX(),
            Box(0.9f, 0.6f, depth + 1.5f, roof.Darker(0.12f)).NoUnderside().At(0, height + rise, 0)
        );
    }

    // The sun is high, and would leave pale walls grey.
    public static Shape Whitewashed(this Shape wall) => wall.Shaded(0.15f).Glowing(0.45f);

    /// <summary>
    /// Centred on its own z, so a door placed on the plane of a wall stands out by 0.2.
    /// </summary>
    static Shape Door(float width, float height) => Box(width, height, 0.4f, DarkWood).NoUnderside();

    // Built lying flat, then stood up to turn about z.
    static Shape Wheel(int spokes, Shape hub, params Shape[] spoke) =>
        Merge(hub, Merge(spoke).Ring(spokes)).Turned(-90, 0, 0);
}
