/*
 * Builds low-poly animals, each a Model given a function that assembles basic solids in the
 * animal's own space, with y = 0 as the ground. Parts are shaped at the origin, turned, then moved
 * into place, and that order matters because a turn pivots about the origin. MirrorX and MirrorZ
 * keep a part and add its reflection, so paired limbs are written once.
 */
using static Barnworks.Content.Palette;
using static Barnworks.Content.Shapes;

namespace Barnworks.Content;

/// <summary>They face +z, and move as one piece.</summary>
static class Animals
{
    public static readonly Model Duck = new(() =>
        [
            Ellipsoid(0.85f, 0.7f, 1.2f, Milk, sides: 6).At(0, 0.35f, 0).Shaded(0.15f),
            Plants.Spike(0.5f, 1, Milk, 4).Turned(-55, 0, 0).At(0, 0.6f, -0.7f),
            Ball(0.58f, Milk, sides: 6).At(0, 1.35f, 0.7f),
            Plants.Spike(0.34f, 0.8f, Orange, 4).Turned(90, 0, 0).At(0, 1.3f, 1.1f),
        ]
    );

    /// <summary>
    /// The legs are spikes standing base down: they narrow upward from y = 0 to 0.9, where the tips
    /// are hidden in the body, whose lowest point is 1.2 - 0.95 = 0.25.
    /// </summary>
    public static readonly Model Hen = new(() =>
        [
            Ellipsoid(1, 0.95f, 1.25f, Milk, sides: 7, rings: 4).At(0, 1.2f, 0).Shaded(0.2f),
            Plants.Spike(0.65f, 1.5f, Cream, 4).Turned(-40, 0, 0).At(0, 1.4f, -0.7f),
            Ball(0.62f, Milk, sides: 6).At(0, 2.2f, 0.85f),
            Ellipsoid(0.24f, 0.45f, 0.6f, Color.Rgb(0xF03B3B), sides: 4).At(0, 2.8f, 0.85f),
            Plants.Spike(0.28f, 0.65f, Gold, 3).Turned(90, 0, 0).At(0, 2.15f, 1.35f),
            Plants.Spike(0.25f, 0.9f, Orange, 3).At(0.35f, 0, 0).MirrorX(),
        ]
    );

    /// <summary>
    /// The fleece is merged first so that one Shaded call covers it all. An ear turned by -95
    /// passes the horizontal and droops slightly.
    /// </summary>
    public static readonly Model Sheep = new(() =>
        [
            Merge(
                    Ellipsoid(1.45f, 1.25f, 1.9f, Milk, sides: 7, rings: 4).At(0, 1.9f, 0),
                    Dome(0.95f, 0.9f, Milk, sides: 5).Turned(0, 0, -35).At(0.6f, 2.2f, 0.65f).MirrorX().MirrorZ(),
                    Plants.Spike(0.55f, 0.5f, Milk, 5).At(0, 2.55f, 2)
                )
                .Shaded(0.2f),
            Ellipsoid(0.65f, 0.65f, 0.9f, Rubber, sides: 6).Turned(25, 0, 0).At(0, 2, 2.25f),
            Plants.Spike(0.3f, 0.9f, Rubber, 3).Turned(0, 0, -95).At(0.45f, 2.3f, 2).MirrorX(),
            Lathe([(0.26f, 0), (0.32f, 1.2f)], Rubber, sides: 3).At(0.7f, 0, 0.9f).MirrorX().MirrorZ(),
        ]
    );

    /// <summary>
    /// Only the right wing is outlined; it starts and ends on x = 0, so the mirrored half meets it
    /// without a gap.
    /// </summary>
    public static readonly Model Butterfly = new(() =>
        Patch([(0, 0.1f), (0.7f, 0.9f), (1.1f, 0.5f), (0.6f, 0), (0.8f, -0.5f), (0.4f, -0.7f), (0, -0.2f)], Milk)
            .Glowing()
            .MirrorX()
    );
}
