/*
 * Holds three independent ground models, each a flat patch at y = 0.22 with its fodder set on top.
 */
using static Barnworks.Content.Palette;
using static Barnworks.Content.Shapes;

namespace Barnworks.Content;

/// <summary>What the cows find at a grazing point.</summary>
static class Fodder
{
    /// <summary>
    /// Leaf 0 stays in the middle; leaves 1 to 6 move out by 2.5 and turn by 60 degrees each, which
    /// closes the ring. Heights climb from 0.4 to 0.64, so no two leaves share a plane.
    /// </summary>
    public static readonly Model Clover = new(() =>
        [
            Patch(Outline.Blob(4.1f, seed: 3, sides: 14), Color.Rgb(0x55A84F)).At(0, 0.22f, 0),
            Disc(0.55f, Lime, sides: 6)
                .At(0, 0, 0.55f)
                .Ring(3)
                .Repeat(
                    7,
                    (leaf, i) =>
                        Merge(leaf.Painted(i % 2 == 0 ? Lime : Mint).At(0, 0.4f + 0.04f * i, i == 0 ? 0 : 2.5f))
                            .Turned(0, 60 * i, 0)
                ),
            Dome(0.5f, 0.8f, Berry, sides: 5).Fading(Pink).At(0.9f, 0.5f, 1.5f).Ring(3),
        ]
    );

    /// <summary>
    /// Four apples lie on the straw's top at y = 1.2. Their x runs -1.95, -0.65, 0.65, 1.95, and z
    /// alternates between -0.25 and 0.25, which breaks up the row.
    /// </summary>
    public static readonly Model Trough = new(() =>
        [
            Patch(Outline.Blob(3.9f, seed: 5, sides: 12), Sand).Scaled(1.15f, 1, 0.75f).At(0, 0.22f, 0),
            Box(6, 1.5f, 0.45f, PaleWood).NoUnderside().Shaded().At(0, 0.3f, 1.3f).MirrorZ(),
            Box(0.6f, 2.1f, 3.4f, Wood).NoUnderside().Shaded().At(2.9f, 0, 0).MirrorX(),
            Box(5.4f, 1.2f, 2.2f, Straw).NoUnderside(),
            Dome(0.8f, 1, BarnRed, sides: 6)
                .Repeat(
                    4,
                    (apple, i) =>
                        apple
                            .Painted(
                                i == 2 ? Lime
                                : i == 0 ? Orange
                                : BarnRed
                            )
                            .At(1.3f * i - 1.95f, 1.2f, i % 2 * 0.5f - 0.25f)
                ),
        ]
    );

    /// <summary>
    /// Reuses two shared props at a smaller scale, so a change to either shows here too.
    /// </summary>
    public static readonly Model Hay = new(() =>
        [
            Patch(Outline.Star(4, 3, points: 9), Butter).At(0, 0.22f, 0),
            Props.Haystack.Scaled(0.8f).At(-0.6f, 0, 0.5f),
            Props.SquareBale.Scaled(0.76f).Turned(0, -25, 0).At(1.9f, 0.2f, -1.6f),
        ]
    );
}
