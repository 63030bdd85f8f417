using static Barnworks.Content.Palette;
using static Barnworks.Content.Shapes;

namespace Barnworks.Content;

/// <summary>The can. Shrunk by the game, it just fills a slot of the stack. Over a hundred may be in view, so it is lean.</summary>
static class Churn
{
    const int Sides = 8;

    static readonly Model Can = new(Shape);

    public static Node Build() => new Node("Milk storage tank").With(Can.Show(), Effects.CanTrail("Trail").At(0, 2, 0));

    public static Shape Shape() =>
        Merge(
            Lathe([(1.35f, 0), (1.35f, 1.7f)], Blue, Sides),
            Lathe([(1.35f, 1.7f), (1.35f, 3.5f), (0.55f, 4.8f)], Milk, Sides).Glowing(0.25f),
            Dome(0.85f, 0.55f, Blue.Lighter(0.15f), Sides, 1).At(0, 4.7f, 0)
        );
}
