/*
 * Builds the two places where the road goes out of sight, a tunnel mouth and a barn, along with
 * the window and dark opening that the other buildings share. Nothing is hollow: an opening is a
 * flat dark patch set slightly in front of a solid wall and framed by parts that cover its edge.
 * Both entrances stand at z = 0 with their bulk toward +z.
 */
using static Barnworks.Content.Palette;
using static Barnworks.Content.Shapes;

namespace Barnworks.Content;

static partial class Buildings
{
    /// <summary>A tunnel's mouth that faces -z from z = 0. It is shut by darkness, so nothing is seen to wait inside.</summary>
    public static Shape Portal(Color rock)
    {
        // The wall is 5 deep and centred at z = 2.6, so its front is at 0.1, just behind the
        // darkness at 0.
        var stone = Color.Lerp(rock, Cream, 0.45f);
        // Seven of these make the arch. Each is raised 4.2, turned about the origin by -77.1 to
        // 77.1 degrees, and only then flattened and lifted to 7, where the upright sides of the
        // darkness end. Lifting before turning would swing the blocks about the ground.
        var wedge = Box(1.7f, 1.3f, 1, Cream).NoUnderside();
        return Merge(
            Box(12, 11.6f, 5, stone).NoUnderside().Shaded().At(0, 0, 2.6f),
            Block(12, 1, 5.8f, stone.Lighter(0.3f), 0.3f).At(0, 11.5f, 2.6f),
            Block(2.6f, 1, 1.6f, stone).Row(3, 4, 0, 0).At(0, 12.3f, 0.7f),
            Box(1.4f, 7, 1.2f, Cream).Shaded().At(4.9f, 0, 0).MirrorX(),
            wedge
                .At(0, 4.2f, 0)
                .Repeat(7, (block, i) => block.Turned(0, 0, (i - 3) * 25.7f))
                .Scaled(1, 0.8f, 1)
                .At(0, 7, 0),
            Darkness(4.3f, 7, 3.5f)
        );
    }

    /// <summary>The barn that the trucks drive out of. Its door is at z = 0, and its far end backs into the ridge.</summary>
    public static Shape Depot(Region region)
    {
        const float Length = 27;
        (float X, float Y)[] gambrel = [(-6.3f, 9.2f), (-4, 13), (0, 14.8f), (4, 13), (6.3f, 9.2f)];
        // The outline runs along the gambrel and returns above it in reverse, which closes a band
        // without crossing itself. With thickness 0.6, the ridge at 14.8 gets an outer point at
        // 15.4.
        Shape Shell(float depth, float thickness, Color color) =>
            Cutout([.. gambrel, .. gambrel.Reverse().Select(p => (p.X * 1.04f, p.Y + thickness))], depth, color);

        // The wall reuses the roof line narrowed by 0.89, which brings the eaves from 6.3 to about
        // 5.6 and so keeps the sides upright. The end trims are Length + 1 apart, at z = -0.5 and
        // 27.5, matching the ends of the roof.
        return Merge(
            Cutout([(-5.6f, 0), .. gambrel.Select(p => (p.X * 0.89f, p.Y)), (5.6f, 0)], Length, region.Wall)
                .Whitewashed()
                .At(0, 0, Length / 2 + 0.1f),
            Shell(Length + 1, 0.6f, region.Roof).At(0, 0, Length / 2),
            Shell(0.5f, 0.85f, region.Roof.Darker(0.12f)).Row(5, 0, 0, 4.5f).At(0, 0, Length / 2),
            Shell(0.8f, 0.9f, Milk).Row(2, 0, 0, Length + 1).At(0, 0, Length / 2),
            Box(0.9f, 9, 0.8f, region.Roof).At(4.7f, 0, 0).MirrorX(),
            Box(10.3f, 0.9f, 0.8f, region.Roof).At(0, 9, 0),
            Darkness(4.3f, 8.6f, 0.5f),
            Cylinder(1.4f, 0.5f, region.Roof).AlongZ().At(0, 12, 0),
            Cylinder(1, 0.7f, Butter).Glowing(0.6f).AlongZ().At(0, 12, 0),
            Window(region.Roof).Row(4, 5.2f, 0, 0).Turned(0, 90, 0).At(-5.6f, 4.5f, Length / 2 - 2),
            Window(Milk).Row(4, 4.5f, 0, 0).Turned(66, 90, 0).At(-3.7f, 13.85f, Length / 2).MirrorX(),
            Merge(Box(2.4f, 2.4f, 2.4f, Milk), Cone(2.4f, 2, Cream, 4).Flat().Turned(0, 45, 0).At(0, 2.4f, 0))
                .Scaled(0.8f)
                .Row(2, 0, 0, 18)
                .At(0, 14.6f, Length / 2)
        );
    }

    /// <summary>
    /// Faces -z and stands on y = 0. The frame's front is at -0.2, so the pane at -0.23 lies just
    /// clear of it and does not share its plane.
    /// </summary>
    public static Shape Window(Color frame) =>
        Merge(
            Box(2.2f, 2.2f, 0.4f, frame).NoUnderside(),
            Patch(Outline.Rectangle(1.5f, 1.5f), Ice).Glowing(0.5f).Turned(-90, 0, 0).At(0, 1.1f, -0.23f)
        );

    /// <summary>
    /// Drawn flat as x and z, then stood up by the -90 turn, which makes z the height and faces the
    /// patch toward -z. Its top is at upright + rise, 10.5 for the tunnel. Callers must keep it a
    /// little in front of their wall.
    /// </summary>
    static Shape Darkness(float halfWidth, float upright, float rise) =>
        Patch(
                [
                    (-halfWidth, 0),
                    (halfWidth, 0),
                    .. Outline.Arc(0, 0, 1, 0, 180, 8).Select(p => (p.X * halfWidth, upright + p.Y * rise)),
                ],
                Ink.Darker(0.35f)
            )
            .Glowing()
            .Turned(-90, 0, 0);
}
