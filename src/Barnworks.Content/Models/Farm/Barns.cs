/*
 * Builds one merged shape per pair of region and level, chosen by the switch in All. The smaller
 * two houses stand on Buildings.Hall and the larger three on Nave, with Wing and other parts added
 * around it. Bodies are shifted back by half their depth, so the front wall stays at Front
 * whatever the size. Doorway is centred on x 0 there, so a cow that walks from the origin toward
 * -z comes out through it.
 */
using static Barnworks.Content.Palette;
using static Barnworks.Content.Shapes;

namespace Barnworks.Content;

/// <summary>The cows' house, from a shed to a grand barn. A new cow starts unseen at the origin and leaves toward -z.</summary>
static class Barns
{
    /// <summary>
    /// The switch in All sends 5, and any number it does not name, to GrandBarn, so a sixth level
    /// needs an arm of its own as well as a higher count.
    /// </summary>
    public const int Count = 5;
    /// <summary>
    /// A body of depth d belongs at Front + d / 2: the hall of Shed, 9 deep, is centred on z 0 and
    /// that of Stable, 11 deep, on z 1.
    /// </summary>
    public const float Front = -4.5f;

    public static readonly ModelSet<(Region Region, int Level)> All = new(barn =>
        barn.Level switch
        {
            1 => Shed(barn.Region),
            2 => Stable(barn.Region),
            3 => Barn(barn.Region),
            4 => BigBarn(barn.Region),
            _ => GrandBarn(barn.Region),
        }
    );

    static Shape Shed(Region region) =>
        Merge(
            Buildings.Hall(11, 6, 9, region.Roof, PaleWood).At(0, 0, Front + 4.5f),
            Box(0.22f, 6, 0.2f, Wood).At(4.3f, 0, Front).MirrorX(),
            Doorway(Cream, Wood),
            Porthole(0.95f).At(0, 8.1f, Front),
            Props.Bale.Turned(0, 25, 0).At(-9, 0, -1),
            Churns.At(8.4f, 0, -1.5f)
        );

    /// <summary>
    /// The side hall is turned by 90 degrees, so its width of 7 lies along z and its wall is at 2 -
    /// 3.5 = -1.5, where the flower window goes.
    /// </summary>
    static Shape Stable(Region region) =>
        Merge(
            Buildings.Hall(12, 7, 11, region.Roof, region.Wall).At(0, 0, Front + 5.5f),
            Buildings.Hall(7, 4.6f, 9, region.Roof, region.Wall).Turned(0, 90, 0).At(-7.6f, 0, 2),
            FlowerWindow.At(-9.2f, 1.5f, -1.5f),
            Box(12.3f, 0.9f, 11.3f, Stone).NoUnderside().At(0, 0, Front + 5.5f),
            Doorway(Wood, region.Roof),
            Porthole(1.15f).At(0, 8.9f, Front),
            Box(1.7f, 4, 1.7f, Brick).NoUnderside().At(3.2f, 8.8f, 3.5f),
            Disc(0.6f, Ink, sides: 4).Turned(0, 45, 0).At(3.2f, 12.85f, 3.5f),
            Churns.At(9, 0, -1.5f)
        );

    /// <summary>
    /// Wing grows toward +x from its wall, so the negative scale flips it to the left side. The -7
    /// is half the width given to Nave.
    /// </summary>
    static Shape Barn(Region region) =>
        Merge(
            Nave(region, 14, 7.5f),
            Wing(region).Scaled(-1, 1, 1).At(-7, 0, 0),
            Props.Bale.Row(2, 3.3f, 0, 0).Turned(0, 70, 0).At(10.2f, 0, 1)
        );

    /// <summary>
    /// The ridge of Nave is 6.4 above its height, here at 14.9, so the cupola at 14.2 is sunk into
    /// the roof and leaves no gap above the slopes.
    /// </summary>
    static Shape BigBarn(Region region) =>
        Merge(
            Nave(region, 15, 8.5f),
            Wing(region).Scaled(-1, 1, 1).At(-7.5f, 0, 0),
            Buildings.Silo(region.Roof).At(11, 0, 3),
            Cupola(region, region.Roof).Scaled(0.8f).At(0, 14.2f, 2),
            Churns.At(10, 0, -3)
        );

    static Shape GrandBarn(Region region) =>
        Merge(
            Nave(region, 15, 10),
            Wing(region).At(7.5f, 0, 0).MirrorX(),
            Buildings.Silo(Gold).Scaled(0.9f, 1.25f, 0.9f).At(10.6f, 0, 7.4f).MirrorX(),
            Cupola(region, Gold).Scaled(1.15f).At(0, 15.4f, 1.5f),
            Cutout(Outline.Star(1.9f, 0.9f), 0.4f, Gold).Glowing(0.6f).At(0, 23.6f, 1.5f),
            Bunting.At(0, 8.6f, Front - 0.7f),
            Ball(0.65f, Butter, sides: 6).Glowing().At(5.6f, 6.2f, Front - 0.6f).MirrorX()
        );

    // The body of a true barn, under a roof of two pitches, with a hayloft over its door.
    static Shape Nave(Region region, float width, float height)
    {
        // With width 14 and height 7.5 the rafter points are (7.7, 6.5), (4.34, 11.7) and (0,
        // 13.9). The first is the eave, 0.7 outside the wall and 1 below its top, so that the roof
        // passes just over the wall's corner at (7, 7.5).
        const float Depth = 12;
        var half = width / 2;
        Vector2[] rafter = [new(half + 0.7f, height - 1), new(half * 0.62f, height + 4.2f), new(0, height + 6.4f)];
        (float, float)[] side = [(half, 0), (half, height), (rafter[1].X, rafter[1].Y)];
        // The outline goes up the right side, over the ridge and down the left, which is the right
        // side reversed with x negated. Without the reversal its edges would cross.
        return Merge(
            Cutout([.. side, (0, rafter[2].Y), .. side.Reverse().Select(p => (-p.Item1, p.Item2))], Depth, region.Wall)
                .NoUnderside()
                .Whitewashed()
                .At(0, 0, Front + Depth / 2),
            Merge(
                    Pitch(rafter[1], rafter[0], Depth + 1, region.Roof.Darker(0.04f)),
                    Pitch(rafter[2], rafter[1], Depth + 1, region.Roof.Lighter(0.1f)),
                    Box(0.6f, 0.7f, Depth + 1.3f, Milk).At(0, rafter[2].Y, 0)
                )
                .MirrorX()
                .At(0, 0, Front + Depth / 2),
            Box(0.8f, height, 0.4f, region.Roof).At(half - 0.35f, 0, Front).MirrorX(),
            Doorway(Milk, region.Roof),
            Box(4.4f, 3.8f, 0.3f, region.Roof).At(0, height + 0.1f, Front),
            Box(3.3f, 2.9f, 0.5f, Ink).At(0, height + 0.5f, Front),
            Dome(1.7f, 1.5f, Straw, sides: 7).Fading(Butter).Scaled(1, 1, 0.7f).At(0, height + 0.4f, Front - 0.2f)
        );
    }

    // A lean-to whose wall is at x = 0.
    static Shape Wing(Region region) =>
        Merge(
            Cutout([(0, 0), (5.4f, 0), (5.4f, 4.6f), (0, 6.8f)], 8, region.Wall)
                .NoUnderside()
                .Whitewashed()
                .At(0, 0, 1),
            Pitch(new(0, 6.8f), new(6, 4.35f), 9, region.Roof).At(0, 0, 1),
            FlowerWindow.At(2.8f, 1.6f, -3)
        );

    // Overlapping courses of shingles from a high point down to the right, with a white board along the front.
    static Shape Pitch(Vector2 high, Vector2 low, float depth, Color color)
    {
        const int Courses = 3;
        var run = low - high;
        // low has to lie to the right of high: otherwise the angle passes 90 degrees and the
        // courses turn over. Slopes to the left are made by mirroring.
        var tilt = float.RadiansToDegrees(MathF.Atan2(run.Y, run.X));
        // The 6 degrees lay a course flatter than the slope, which lifts its lower edge over the
        // next one, and the added 0.3 makes them overlap. For Wing the run is (6, -2.45) and the
        // tilt about -22, so the courses lie at -16 with their middles at x 1, 3 and 5.
        return Merge(
            Box(run.Length() / Courses + 0.3f, 0.45f, depth, color)
                .Turned(0, 0, tilt + 6)
                .Repeat(
                    Courses,
                    (course, i) => course.Painted(color.Darker(0.05f * i)).At(new(high + run * (i + 0.5f) / Courses, 0))
                ),
            Box(run.Length() + 0.3f, 0.75f, 0.5f, Milk).Turned(0, 0, tilt).At(new(high + run / 2, -depth / 2))
        );
    }

    // A cow comes out of the dark between two doors that stand open.
    static Shape Doorway(Color frame, Color doors)
    {
        // Built around its own middle, to be turned and then mirrored into both doors. The
        // mirrored rod makes the cross on it.
        var leaf = Merge(
            Box(2.5f, 5.2f, 0.35f, doors),
            Rod(new(-1, 0.4f, -0.2f), new(1, 4.8f, -0.2f), 0.22f, Milk, sides: 4).MirrorX(),
            Box(2.6f, 0.4f, 0.55f, Milk).Row(2, 0, 4.9f, 0).At(0, 2.45f, 0)
        );
        // The Ink box is 0.7 deep and the frame 0.5, so the dark face stands 0.1 in front instead
        // of being hidden in it.
        return Merge(
                Box(6.6f, 6.6f, 0.5f, frame),
                Box(5.4f, 6, 0.7f, Ink).Shaded(0.5f),
                leaf.Turned(0, 32, 0).At(4.2f, 0.2f, -1).MirrorX()
            )
            .At(0, 0, Front);
    }

    /// <summary>
    /// The depths grow from 0.4 to 0.6 to 0.8, which puts the pane in front of the ring and the
    /// bars in front of the pane. Centred has to come before Turned, so that the second bar turns
    /// about its middle.
    /// </summary>
    static Shape Porthole(float radius) =>
        Merge(
            Cylinder(radius + 0.4f, 0.4f, Milk).AlongZ(),
            Cylinder(radius, 0.6f, Butter).Glowing(0.7f).AlongZ(),
            Box(0.22f, radius * 2, 0.8f, Wood).Centred().Repeat(2, (bar, i) => bar.Turned(0, 0, 90 * i))
        );

    static Shape Cupola(Region region, Color cap) =>
        Merge(
            Box(3.6f, 3.4f, 3.6f, region.Wall).NoUnderside().Whitewashed(),
            Box(1.7f, 1.7f, 3.8f, Butter).Glowing(0.7f).At(0, 1.1f, 0),
            Cone(3.4f, 2.6f, cap, sides: 4).Flat().Turned(0, 45, 0).At(0, 3.4f, 0),
            Ball(0.55f, Gold, sides: 6).At(0, 6.1f, 0)
        );

    static Shape FlowerWindow =>
        Merge(
            Buildings.Window(Wood),
            Box(2.8f, 0.7f, 1, Wood).At(0, -0.6f, -0.5f),
            Dome(0.55f, 0.7f, Pink, sides: 5)
                .Repeat(3, (bloom, i) => bloom.Painted(i == 1 ? Gold : Berry).At(0.9f * (i - 1), 0.1f, -0.6f))
        );

    static Shape Churns => Churn.Few(2).Scaled(0.6f);

    /// <summary>
    /// The square of i - 4 makes the string sag: flag 4 is at (0, 0), while flags 0 and 8 are at x
    /// -6.4 and 6.4, both 1.12 higher.
    /// </summary>
    static Shape Bunting =>
        Cutout([(-0.75f, 0), (0.75f, 0), (0, -1.6f)], 0.15f, Milk)
            .Glowing(0.4f)
            .Repeat(
                9,
                (flag, i) =>
                    flag.Painted(new[] { Berry, Gold, Water }[i % 3]).At(1.6f * (i - 4), 0.07f * (i - 4) * (i - 4), 0)
            );
}
