/*
 * Builds one repeatable length of each fence, to be laid end to end along z. Rails and Hurdle
 * carry a post only at their -z end, because the next length brings the other; a run therefore
 * ends without one.
 */
using static Barnworks.Content.Palette;
using static Barnworks.Content.Shapes;

namespace Barnworks.Content;

/// <summary>One length of each kind of fence, along z about the origin.</summary>
static class Fences
{
    public const float Length = 4;

    public static readonly Model Rails = new(() => [Post.At(0, 0, -Length / 2), Rail(1, 0.4f), Rail(1.9f, 0.4f)]);

    public static readonly Model Hurdle = new(() =>
        [Post.Scaled(1.2f, 1, 1.2f).At(0, 0, -Length / 2).Shaded(0.4f), Rail(0.8f, 0.45f), Rail(1.7f, 0.55f)]
    );

    /// <summary>
    /// Stones sit at z = -1.33, 0 and 1.33, a spacing of Length / 3 that carries on unbroken into
    /// the next length.
    /// </summary>
    public static readonly Model DryStone = new(() =>
        Lathe([(1.05f, 0), (0.95f, 1.2f), (0, 1.6f)], Milk, sides: 5)
            .Repeat(
                3,
                (stone, i) =>
                    stone
                        .Painted(Milk.Darker(0.07f * i))
                        .Scaled(0.9f, 1.1f - 0.12f * i, 0.85f)
                        .Turned(0, 50 * i, 0)
                        .At(0, 0, (i - 1) * Length / 3)
            )
            .Flat()
            .Shaded(0.15f)
            .Glowing(0.35f)
    );

    static Shape Post => Lathe([(0.45f, 0), (0.45f, 2.4f), (0, 2.9f)], Milk, sides: 4).Flat();

    /// <summary>
    /// Drops the underside and both end faces, keeping the top and the two long sides.
    /// </summary>
    static Shape Rail(float y, float thickness) =>
        Box(thickness, thickness, Length, Milk).Keep((_, n) => n.Y > -0.5f && MathF.Abs(n.Z) < 0.5f).At(0, y, 0);
}
