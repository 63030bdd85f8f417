/*
 * Builds a farm cow's carrier node: the walking and keep-away components, with a thought bubble
 * that starts hidden above them.
 */
using static Barnworks.Content.Palette;
using static Barnworks.Content.Shapes;

namespace Barnworks.Content;

/// <summary>What carries a cow's model about the farm.</summary>
static class FarmCow
{
    const float ElbowRoom = 3.1f;

    /// <summary>
    /// Each layer lies 0.1 nearer -z, so the heart stands before the milk shape and that before the
    /// ink edge. Keep then drops the faces that do not point that way.
    /// </summary>
    static readonly Model HappyThought = new(() =>
        Merge(
                Bubble(2.45f, Ink),
                Bubble(2.15f, Milk).At(0, 0, -0.1f),
                Cutout(
                        [
                            (0, -1.4f),
                            .. Outline.Arc(0.68f, 0.4f, 0.78f, -35, 150, 5),
                            .. Outline.Arc(-0.68f, 0.4f, 0.78f, 67, 215, 4),
                        ],
                        0.1f,
                        Berry
                    )
                    .At(0, 0, -0.2f)
            )
            .Keep((_, normal) => normal.Z < -0.5f)
            .Glowing()
            .At(0, 3, 0)
    );

    public static Node Build() =>
        new Node("FarmCow")
            .With(new Walker(), new KeepAwayItem { Radius = ElbowRoom })
            .With(HappyThought.Show(FarmCowView.Paths.MoodTr, shadow: false).At(0, 7, 0).Hidden());

    /// <summary>
    /// The arc leaves 40 degrees open at the bottom, and the last point closes it as a tail: radius
    /// 2.45 ends at y = -3.43.
    /// </summary>
    static Shape Bubble(float radius, Color color) =>
        Cutout([.. Outline.Arc(0, 0, radius, -70, 250, 14), (0, -1.4f * radius)], 0.1f, color);
}
