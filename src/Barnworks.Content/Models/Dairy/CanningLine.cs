/*
 * Makes the canner with its stamping ram, and the conveyor that carries cans away. Canner and
 * Conveyor return nodes with an animator each, while Frame returns the belt's still geometry. The
 * clips find their parts by node path, so "body", "ram" and "belt" must match the names given in
 * Show and Treads. Hopper is where the cooling pipe of Freezer ends.
 */
using static Barnworks.Content.Palette;
using static Barnworks.Content.Shapes;
using static Barnworks.Engine.Curves;

namespace Barnworks.Content;

/// <summary>The canner, and the belt that runs east out of it to the <see cref="CanPen"/>.</summary>
static class CanningLine
{
    const float BeltLength = 17.5f;
    /// <summary>
    /// Shared by the belt, the dark opening in the housing and both product points, so that cans
    /// come out level with the treads.
    /// </summary>
    const float BeltHeight = 1.6f;
    const float Roof = 7.2f;

    /// <summary>Where the milk goes in, measured from the hub.</summary>
    public static readonly Vector3 Hopper = DairyPlan.Canner + new Vector3(-2, Roof + 2, 0);

    static readonly Belt Belt = new(BeltLength, 3.2f, BeltHeight, Gold);

    /// <summary>
    /// The chrome funnel stands at x -2 with its rim 2 above Roof, the spot that Hopper gives. Move
    /// one without the other and the milk pipe misses the funnel.
    /// </summary>
    static readonly Model Housing = new(() =>
        Merge(
                Block(8.6f, Roof, 7, BarnRed, 0.8f).Shaded(),
                Slab(Outline.Rounded(9, 7.4f, 1, 2), 0.9f, Slate),
                Slab(Outline.Rounded(7.4f, 5.8f, 0.8f, 2), 0.25f, Cream).At(0, Roof, 0),
                Lathe([(0.8f, 0), (0.8f, 0.6f), (2, 2), (1.7f, 2), (1.5f, 1.6f)], Chrome, 10).At(-2, Roof, 0),
                Disc(1.55f, Milk, 10).Glowing(0.5f).At(-2, Roof + 1.65f, 0),
                Cylinder(1.25f, 0.8f, Slate, 8).At(2, Roof, 0),
                Box(0.3f, 4.6f, 3.6f, Ink).At(4.25f, BeltHeight, 0),
                Block(1.4f, 0.7f, 4.8f, Gold).At(4.6f, 6, 0),
                Cylinder(2.1f, 0.4f, Cream, 12).AlongZ().At(-1.2f, 3.8f, -3.5f),
                Churn.Shape().Scaled(0.6f, 0.6f, 0.15f).At(-1.2f, 2.25f, -3.75f),
                Ball(0.48f, Milk, 6)
                    .Repeat(
                        3,
                        (lamp, i) =>
                            lamp.Painted(
                                    i == 0 ? Lime
                                    : i == 1 ? Gold
                                    : Water
                                )
                                .At(0, -1.3f * i, 0)
                    )
                    .Glowing(0.7f)
                    .At(2.5f, 5.1f, -3.5f)
            )
            .NoUnderside()
    );

    static readonly Model Ram = new(() =>
        Merge(Cylinder(0.55f, 2.4f, Chrome, 6), Cylinder(1.35f, 0.9f, Gold, 8, 0.3f).At(0, 2.2f, 0)).NoUnderside()
    );

    /// <summary>
    /// Times are shares of the clip: the ram is down after 0.2 of 0.45 seconds, or 0.09, and rises
    /// over the rest. The drop of 1.5 brings its head from 2.2 to 0.7 above the roof, just into the
    /// 0.8 high socket. The factor 1 - t lets the squash die out, so the body ends at its true
    /// size.
    /// </summary>
    static readonly Repertoire Canning = new Repertoire().On(
        "Produce",
        Clip.Once("Produce", 0.45f)
            .FadeIn(0.04f)
            .Move("body/ram", (0, default), (0.2f, new(0, -1.5f, 0)), (1, default))
            .Scale("body", t => Vector3.One + new Vector3(0.06f, -0.1f, 0.06f) * Wave(t) * (1 - t))
    );

    // The game plays it at twice the speed.
    static readonly Clip Running = Belt.Running(3.8f, "belt");

    public static Node Canner() =>
        new Node(Ui.Leaf(RMView.Paths.CanningMachine))
            .With(new Animator(Canning))
            .With(Housing.Show("body").With(Ram.Show("ram").At(2, Roof, 0)), Gauge().At(0, Roof + 4, 0));

    // Hidden, because nothing fills it.
    static Node Gauge() =>
        Ui.WorldPanel("Progress bar", Ui.Bar("Progress bar BG", "Progress bar", 90, 22, Lime)).Hidden();

    /// <summary>Cans start inside the canner.</summary>
    public static Node Conveyor() =>
        new Node(Ui.Leaf(RMView.Paths.ConveyorBelt))
            .With(new Animator(Running))
            .With(
                Belt.Treads("belt").Turned(0, 90, 0),
                new Node(Ui.Leaf(RMView.Paths.ProductStartPoint)).At(2, BeltHeight, 0),
                new Node(Ui.Leaf(RMView.Paths.ProductEndPoint)).At(BeltLength - 1, BeltHeight, 0)
            );

    /// <summary>
    /// Needs the same quarter turn as the treads in Conveyor, or frame and belt would lie
    /// crosswise.
    /// </summary>
    public static Shape Frame() => Merge(Belt.Frame()).Turned(0, 90, 0);
}
