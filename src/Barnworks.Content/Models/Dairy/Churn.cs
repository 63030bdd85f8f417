using static Barnworks.Content.Palette;
using static Barnworks.Content.Shapes;

namespace Barnworks.Content;

/// <summary>The can. Shrunk by the game, it just fills a slot of the stack. Over a hundred may be in view, so it is lean.</summary>
static class Churn
{
    const int Sides = 7;

    static readonly Model Can = new(Shape);

    public static Node Build() =>
        new Node("Milk storage tank").With(
            Can.Show(),
            Effects
                .CanTrail(RMProductView.Paths.Trail)
                .At(0, 2, 0)
                .Set(trail => trail.Need<Trail>().Tint = Milk.WithAlpha(0.3f))
        );

    /// <summary>Some that stand about, in a zigzag.</summary>
    public static Shape Few(int count) =>
        Shape().Repeat(count, (churn, i) => churn.At((i - (count - 1) / 2f) * 1.6f, 0, i % 2 * 2.6f - 1.3f));

    public static Shape Shape() =>
        Merge(
            Lathe([(1.35f, 0), (1.35f, 2)], Milk, Sides).Shaded(0.15f).Glowing(0.2f),
            Lathe([(1.35f, 2), (1.35f, 3.1f)], Blue, Sides),
            Lathe([(1.35f, 3.1f), (0.62f, 3.8f), (0.72f, 5)], Milk, Sides, crease: 0).Glowing(0.15f),
            Cone(0.85f, 0.25f, Water, Sides).NoUnderside().At(0, 5, 0)
        );
}
