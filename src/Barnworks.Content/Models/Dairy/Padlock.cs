using static Barnworks.Content.Palette;
using static Barnworks.Content.Shapes;

namespace Barnworks.Content;

/// <summary>Marks a stall that is yet to be bought.</summary>
static class Padlock
{
    static readonly Model Body = new(() =>
        [
            Block(2.5f, 2, 1.1f, Gold, 0.35f),
            Torus(0.78f, 0.27f, Slate, 6, 4, 200).Turned(-90, 0, 0).At(0, 2.1f, 0),
            Patch(
                    [(-0.3f, -0.6f), (0.3f, -0.6f), (0.12f, 0), (0.3f, 0.25f), (0, 0.55f), (-0.3f, 0.25f), (-0.12f, 0)],
                    Ink
                )
                .Turned(-90, 0, 0)
                .At(0, 1, -0.58f),
        ]
    );

    // However the table turns, a padlock looks at the player.
    static readonly Clip FaceFront = Clip.Loop("FaceFront", 1)
        .Set<Node>("padlock", (padlock, _) => padlock.Euler = new(35, 0, 0));

    public static Node Build() =>
        new Node("PointLock").With(new Animator(FaceFront)).With(Body.Show("padlock").At(0, 0.5f, -0.3f));
}
