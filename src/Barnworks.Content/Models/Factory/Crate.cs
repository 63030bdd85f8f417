/*
 * Builds an open crate as one slatted model with six empty slot nodes under it. The slots and the
 * animator hang on the shown model, so that the squash played on "Collect" takes the contents
 * along.
 */
using static Barnworks.Content.Palette;
using static Barnworks.Content.Shapes;

namespace Barnworks.Content;

/// <summary>The box that products are packed in for the train.</summary>
static class Crate
{
    static readonly Model Slats = new(() =>
        Merge(
                Box(6.2f, 0.4f, 4.4f, Straw),
                Box(6.3f, 0.55f, 0.3f, PaleWood).Row(2, 0, 0.75f, 0).At(0, 0.6f, 2.2f).MirrorZ(),
                Box(0.3f, 0.55f, 4.4f, PaleWood).Row(2, 0, 0.75f, 0).At(3.1f, 0.6f, 0).MirrorX(),
                Box(0.6f, 1.7f, 0.6f, Wood).At(3.05f, 0, 2.15f).MirrorX().MirrorZ()
            )
            .NoBack()
    );

    static readonly Repertoire Moves = new Repertoire().On(
        "Collect",
        Clip.Once("Bump", 0.22f)
            .FadeIn(0.05f)
            .Scale("", t => Vector3.One + new Vector3(0.05f, -0.08f, 0.05f) * Curves.Hop(t))
    );

    /// <summary>It fills from the back row, so that what comes later hides nothing.</summary>
    public static Node Build()
    {
        // The remainder picks the column and i < 3 the row: slot 1 is at x 0, z 1 and slot 5 at x
        // 1.9, z -0.9. Their height of 0.4 is the top of the straw floor.
        var points = Enumerable
            .Range(0, 6)
            .Select(i => new Node("slot").At((i % 3 - 1) * 1.9f, 0.4f, i < 3 ? 1 : -0.9f));
        return new Node("Crate").With(
            Slats
                .Show(FactoryBoxProxy.Paths.BottleBox)
                .With(new Animator(Moves))
                .With(new Node(Ui.Leaf(FactoryBoxProxy.Paths.Points)).With(points))
        );
    }
}
