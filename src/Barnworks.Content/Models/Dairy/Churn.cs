using static Barnworks.Content.Palette;
using static Barnworks.Content.Shapes;

namespace Barnworks.Content;

/// <summary>The can. Shrunk by the game, it just fills a slot of the stack. Over a hundred may be in view, so it is lean.</summary>
static class Churn
{
    const int Sides = 7;

    static readonly Model Can = new(Shape);

    public static Node Build() => new Node("Milk storage tank").With(Can.Show(), Effects.CanTrail("Trail").At(0, 2, 0));

    public static Shape Shape() =>
        Merge(
            Lathe([(1.35f, 0), (1.35f, 1.3f)], Steel, Sides),
            Lathe([(1.35f, 1.3f), (1.35f, 2.4f)], Blue, Sides),
            Lathe([(1.35f, 2.4f), (1.35f, 3.3f), (0.7f, 4.5f)], Milk, Sides).Glowing(0.2f),
            Lathe([(0.85f, 4.4f), (0.85f, 5), (0, 5.25f)], Blue.Lighter(0.15f), Sides)
        );
}
