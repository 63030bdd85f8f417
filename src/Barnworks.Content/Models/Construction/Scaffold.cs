/*
 * Builds a scaffold whose tank starts out hidden and can be shown piece by piece. Frame holds
 * everything that stands there from the start. Around it, Build sets six work points, each 60
 * degrees on from the last, and each owns one upright slice of the tank: plinth, window, wall and
 * lid. A work point sits where a drone hovers, not where its slice stands, so WorkPoint shifts the
 * pieces back to the middle of the tank.
 */
using static Barnworks.Content.Palette;
using static Barnworks.Content.Shapes;

namespace Barnworks.Content;

/// <summary>Poles and planks around a tank that goes up in slices, one slice to each work point.</summary>
static class Scaffold
{
    /// <summary>
    /// Sets both the number of work points and the angle of each wall and lid slice, 360 / 6 = 60
    /// degrees, so the slices close the circle whatever the count.
    /// </summary>
    const int Slices = 6;
    const float Radius = 3.5f;
    /// <summary>
    /// The full height of one Shell and also the step between pieces in WorkPoint, so stacked
    /// shells meet without a gap.
    /// </summary>
    const float Course = 2.1f;
    /// <summary>
    /// Half the distance between opposite corner poles, which stand at 5.1 and -5.1. Planks, rails
    /// and ladder are all placed from it.
    /// </summary>
    const float Half = 5.1f;

    // Where a drone hovers, with its load just over the roof.
    static readonly Vector3 Hover = new(0, 12.5f, 3.4f);

    static readonly Model Wall = new(() => Shell);

    /// <summary>
    /// The glass lies 0.1 outside the wall, so the wall can't cover it, and its 34 degrees leave
    /// wall showing on either side within the 60 of the slice.
    /// </summary>
    static readonly Model Window = new(() =>
        [
            Shell,
            Slice((Radius + 0.1f, 0.3f), (Radius + 0.1f, 1.5f), degrees: 34, color: Water).Fading(Ice).Glowing(0.3f),
        ]
    );

    /// <summary>
    /// The profile climbs from just outside the wall to the axis, so six lids meet in a point. It
    /// has no floor, and being two-sided keeps the inside visible while other slices are missing.
    /// </summary>
    static readonly Model Lid = new(() =>
        Lathe(
                [(Radius + 0.35f, 0), (Radius + 0.35f, 0.4f), (2.4f, 1.5f), (0.8f, 2), (0.8f, 2.5f), (0, 2.6f)],
                Milk,
                sides: 3,
                degrees: 360f / Slices
            )
            .TwoSided()
    );

    // The side toward the camera is left open.
    static readonly Model Frame = new(() =>
        [
            Slab(Outline.Rounded(2 * Half + 1.4f, 2 * Half + 1.4f, 1.4f), 0.5f, Soil.Lighter(0.25f)).NoUnderside(),
            Cylinder(Radius + 0.4f, 0.8f, Slate, sides: 18).NoUnderside(),
            Disc(Radius - 0.5f, Navy, sides: 18).At(0, 0.83f, 0),
            Merge(
                    Cylinder(0.27f, 9.4f, Orange, sides: 5).Row(3, 0, 0, Half).At(Half, 0, 0),
                    Box(1.3f, 0.25f, 2 * Half + 0.8f, PaleWood).Row(2, 0, 3.7f, 0).At(Half - 0.3f, 5.4f, 0),
                    Rod(new(Half, 9, -Half), new(Half, 9, Half), 0.18f, Gold, sides: 4),
                    Rod(new(Half, 0.6f, -Half), new(Half, 3.5f, 0), 0.16f, Gold, sides: 4).MirrorZ(),
                    Rod(new(Half, 3.8f, Half), new(0, 7.2f, Half), 0.16f, Gold, sides: 4),
                    Rod(new(Half, 0.6f, Half), new(0, 3.5f, Half), 0.16f, Gold, sides: 4)
                )
                .MirrorX(),
            Box(2 * Half - 1.9f, 0.25f, 1.3f, PaleWood.Darker(0.06f)).Row(2, 0, 3.7f, 0).At(0, 5.4f, Half - 0.3f),
            Rod(new(-Half, 9, Half), new(Half, 9, Half), 0.18f, Gold, sides: 4),
            Merge(
                    Box(0.25f, 8, 0.25f, Wood).At(0.65f, 0, 0).MirrorX(),
                    Box(1.3f, 0.2f, 0.2f, Cream).Row(6, 0, 1.2f, 0).At(0, 4, 0)
                )
                .Turned(12, 0, 0)
                .At(Half - 0.3f, 0.2f, -Half - 2.1f),
            SiteProps.Barrier.Scaled(0.8f).At(-2.6f, 0.2f, -Half - 1.4f),
            SiteProps.TrafficCone.At(1.4f, 0.2f, -Half - 1.5f),
        ]
    );

    /// <summary>
    /// The wall stops 0.35 short of Course, and the steel rim fills the rest, from 1.75 to 2.1. The
    /// rim also sticks out 0.18 beyond the wall.
    /// </summary>
    static Shape Shell =>
        Merge(
            Slice((Radius, 0), (Radius, Course - 0.35f), 360f / Slices, Milk).TwoSided().Glowing(0.2f),
            Lathe(
                [
                    (Radius + 0.18f, Course - 0.35f),
                    (Radius + 0.18f, Course),
                    (Radius - 0.45f, Course),
                    (Radius - 0.45f, Course - 0.35f),
                ],
                Steel,
                sides: 3,
                degrees: 360f / Slices
            )
        );

    public static Node Build() =>
        new Node("scaffold").With(
            Frame.Show(),
            new Node(ConstructionView.ScaffoldPaths.WorkPoint).With(Enumerable.Range(0, Slices).Select(WorkPoint))
        );

    /// <summary>
    /// Makes one slice, counted from zero, though its node is named from one: slice 0 is "point 1".
    /// </summary>
    static Node WorkPoint(int slice)
    {
        var yaw = 360f * slice / Slices;
        // The order here is the order from the ground up, since the index becomes the course. They
        // start at 0.8, 2.9, 5 and 7.1, the first of them on top of the slate base, which is 0.8
        // high.
        Node[] pieces =
        [
            Wall.Show("plinth", Water),
            Window.Show("window"),
            Wall.Show("wall"),
            Lid.Show("lid", BarnRed),
        ];
        // The position is turned by the same yaw as the node, so taking Hover off each piece
        // cancels it exactly. For slice 0 the node is at (0, 12.5, 3.4) and the plinth at (0,
        // -11.7, -3.4) within it, which comes to (0, 0.8, 0). The other slices end on the same
        // axis, differing only in yaw.
        return new Node($"point {slice + 1}")
            .At(Vector3.Transform(Hover, Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(yaw))))
            .Turned(0, yaw, 0)
            .With(
                pieces.Select((piece, course) => piece.At(new Vector3(0, 0.8f + course * Course, 0) - Hover).Hidden())
            );
    }

    /// <summary>
    /// Both ends are a radius and a height. Three sides per slice match the lid and the rim, so
    /// their edges line up when the angles are equal.
    /// </summary>
    static Shape Slice((float, float) from, (float, float) to, float degrees, Color color) =>
        Lathe([from, to], color, sides: 3, degrees: degrees);
}
