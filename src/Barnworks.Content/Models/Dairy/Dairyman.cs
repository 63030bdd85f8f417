/*
 * Models a man at a push-button console. AtConsole returns his node tree with an eight second loop
 * on it, and Console the still geometry he stands on and taps. He faces -z, toward the console at
 * the origin, and stands at 0.7, the thickness of the platform slab. The clip Work finds "head",
 * "left" and "right" by the names given in AtConsole.
 */
using static Barnworks.Content.Palette;
using static Barnworks.Content.Shapes;
using static Barnworks.Engine.Curves;

namespace Barnworks.Content;

/// <summary>The man who runs the carousel. He taps his buttons, looks round at the cows and waves.</summary>
static class Dairyman
{
    static readonly Model Body = new(() =>
        Merge(
                Capsule(1.35f, 4.4f, Blue, 8).Painted(p => p.Y > 3.1f ? Milk : Blue),
                Box(0.4f, 1.4f, 0.3f, Blue).Turned(18, 0, 0).At(0.55f, 2.9f, -1.25f).MirrorX()
            )
            .NoUnderside()
    );

    static readonly Model Head = new(() =>
        [
            Ball(1.35f, Peach, 10),
            Ball(0.32f, Pink, 5).At(0, -0.05f, -1.35f),
            Ball(0.19f, Ink, 4).At(0.5f, 0.35f, -1.18f).MirrorX(),
            Ellipsoid(0.55f, 0.22f, 0.25f, DarkWood, 5).Turned(0, 0, -15).At(0.42f, -0.42f, -1.2f).MirrorX(),
            Merge(Cylinder(1.7f, 0.15f, Straw), Dome(1.15f, 1.1f, Straw), Cylinder(1.2f, 0.4f, BarnRed))
                .Turned(22, 0, 0)
                .At(0, 0.8f, 0.35f),
        ]
    );

    /// <summary>
    /// The shoulder is at the origin, so turning the node swings the arm from there. Both arms use
    /// this one model.
    /// </summary>
    static readonly Model Arm = new(() =>
        [Rod(default, new(0, -0.3f, -1.6f), 0.42f, Milk), Ball(0.52f, Peach, 6).At(0, -0.35f, -1.9f)]
    );

    /// <summary>
    /// Times are shares of the loop: Waving lasts from 0.66 to 0.98, or 5.28 to 7.84 seconds, and
    /// Looking from 2 to 4.4. Both are 0 at the loop's ends, so that it joins without a jump.
    /// </summary>
    static readonly Func<float, float> Waving = Keys((0.66f, 0), (0.72f, 1), (0.92f, 1), (0.98f, 0));
    static readonly Func<float, float> Looking = Keys((0.25f, 0), (0.32f, 1), (0.48f, 1), (0.55f, 0));

    /// <summary>
    /// The factors 1 - Looking and 1 - Waving still a hand's tapping while he looks round or waves,
    /// and the right arm trades its taps for a lift of 70 degrees. Its tap runs 0.025 ahead, half
    /// of a 1/20 beat, so the hands take turns.
    /// </summary>
    static readonly Clip Work = Clip.Loop("Work", 8)
        .Turn("", t => new(0, 0, 3 * Wave(t, 6)))
        .Turn("head", t => new(0, 55 * Looking(t), 8 * Waving(t) * Wave(t, 8)))
        .Turn("left", t => new(22 * Hop(t, 20) * (1 - Looking(t)), 0, 0))
        .Turn(
            "right",
            t =>
                new(
                    22 * Hop(t + 0.025f, 20) * (1 - Waving(t)) + 70 * Waving(t),
                    -Waving(t) * (70 + 45 * Wave(t, 16)),
                    0
                )
        );

    public static Node AtConsole() =>
        new Node("console").With(
            new Node("Man")
                .At(0, 0.7f, 2.9f)
                .With(
                    Body.Show("man")
                        .With(new Animator(Work))
                        .With(
                            Head.Show("head").At(0, 5.2f, 0).Turned(18, 0, 0),
                            Arm.Show("left", shadow: false).At(-1.4f, 3.5f, -0.2f),
                            Arm.Show("right", shadow: false).At(1.4f, 3.5f, -0.2f)
                        )
                )
        );

    public static Shape Console()
    {
        Color[] keys = [BarnRed, Gold, Lime];
        // Built flat and tilted as a whole later, so the keys and screen stay fixed to the sloping
        // top.
        var panel = Merge(
            Block(6, 0.6f, 3, Cream),
            Box(2.2f, 0.1f, 1.8f, Mint).Glowing(0.7f).At(-1.4f, 0.6f, 0),
            Dome(0.38f, 0.35f, Milk, 6, 1)
                .Repeat(3, (key, i) => key.Painted(keys[i]).At(0.4f + 0.9f * i, 0.6f, -0.5f))
                .Glowing(0.4f),
            Box(2.4f, 0.1f, 0.4f, Slate).At(1.3f, 0.6f, 0.6f)
        );
        return Merge(
                Slab(Outline.Rounded(8.4f, 7.6f, 1.2f, 2), 0.7f, PaleWood, 0.2f).At(0, 0, 1.3f),
                Block(5.4f, 2.4f, 2.4f, Teal).Shaded().At(0, 0.6f, 0),
                panel.Turned(-15, 0, 0).At(0, 2.7f, 0),
                Rod(new(3, 1.8f, 0), new(3.6f, 4, 0), 0.16f, Chrome, 4),
                Ball(0.5f, BarnRed, 6).At(3.6f, 4.1f, 0)
            )
            .NoUnderside();
    }
}
