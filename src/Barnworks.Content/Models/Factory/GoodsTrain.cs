/*
 * Builds the train from two kinds of model: the engine and wagons merged into one shape per
 * region, painted in its roof colour, and a single axle that is shown nine times. The axles stay
 * apart from the merged shape because they have to roll. Build also adds the exhaust and one slot
 * per wagon. Wagons, DeckTop and EngineX are used for both shapes and nodes, so a change to them
 * moves the two together.
 */
using static Barnworks.Content.Palette;
using static Barnworks.Content.Shapes;

namespace Barnworks.Content;

/// <summary>A tank engine that faces west with three flat wagons, each with a slot for a <see cref="Crate"/>.</summary>
static class GoodsTrain
{
    const float RailTop = 0.5f;
    const float DeckTop = 2.7f;
    const float EngineX = -11.6f;
    const float SmallWheel = 1.15f;
    const float DrivingWheel = 1.75f;

    /// <summary>
    /// Middles of the wagons, nearest the engine first, which is also the order of the slots. They
    /// are 7.9 apart with decks 7.4 long, which leaves gaps of 0.5 for the couplings to bridge.
    /// </summary>
    static readonly float[] Wagons = [-1.4f, 6.5f, 14.4f];
    /// <summary>
    /// The rim of the funnel in Engine: its base is at y 6.3 and its profile is 2.6 high, which
    /// makes 8.9. The two have to be changed together, or the smoke leaves the funnel.
    /// </summary>
    static readonly Vector3 Funnel = new(EngineX - 3.3f, 8.9f, 0);

    static readonly ModelSet<Region> Cars = new(region =>
        Merge([Engine(region.Roof).At(EngineX, 0, 0), .. Wagons.Select(x => Wagon(region.Roof).At(x, 0, 0))]).NoBack()
    );

    // Of radius 1. The treads are striped, since the camera sees them from nearly overhead.
    static readonly Model Axle = new(() =>
        Merge(
                Cylinder(1, 1.3f, Ink, 12).Ribbed(6, Ink, Slate).AlongZ(),
                Merge(Disc(0.8f, BarnRed).Ribbed(6, BarnRed, Cream)).Turned(-90, 0, 0).At(0, 0, -0.67f),
                Merge(Dome(0.3f, 0.25f, Gold, 6, 1)).Turned(-90, 0, 0).At(0, 0, -0.67f)
            )
            .At(0, 0, -2.75f)
            .MirrorZ()
    );

    public static Node Build(Region region) =>
        new Node(GoodsDispatch.Paths.GoodsTrain)
            .With(
                Cars[region].Show(),
                Effects.Exhaust(Ui.Leaf(GoodsDispatch.Paths.PsTrainMove)).At(Funnel),
                new Node(Ui.Leaf(GoodsDispatch.Paths.TrainBoxPoints)).With(
                    Wagons.Select(x => new Node("slot").At(x, DeckTop, 0))
                ),
                Wheels(EngineX - 3.7f, SmallWheel),
                Wheels(EngineX - 0.4f, DrivingWheel),
                Wheels(EngineX + 3.4f, DrivingWheel)
            )
            .With(Wagons.SelectMany(x => (Node[])[Wheels(x - 2, SmallWheel), Wheels(x + 2, SmallWheel)]));

    /// <summary>
    /// Since Axle has radius 1, the scale on x and y is the radius itself, while z stays 1 to keep
    /// the wheels equally far apart. Lifting the middle by the radius rests them on the rail: a
    /// driving wheel sits at 0.5 + 1.75 = 2.25.
    /// </summary>
    static Node Wheels(float x, float radius) =>
        Axle.Show("wheels")
            .At(x, RailTop + radius, 0)
            .Set(wheels => wheels.LocalScale = new(radius, radius, 1))
            .With(new Rolling(radius, axle: Vector3.UnitZ));

    static Shape Engine(Color paint) =>
        Merge(
            Block(11, 1.2f, 5, Rubber, 0.3f).At(0, 1.5f, 0),
            Block(11.2f, 0.4f, 5.4f, Gold, 0.15f).At(0, 2.5f, 0),
            Wedge(5.4f, 1.9f, 2, paint).Turned(0, 90, 0).At(-5.9f, 0.7f, 0),
            Box(2.3f, 0.25f, 0.35f, Cream).Turned(0, 0, 43).Row(4, 0, 0, 1.4f).At(-5.95f, 1.65f, 0),
            Merge(
                    Cylinder(2.05f, 6.4f, paint, 12).AlongX(),
                    Cylinder(2.15f, 0.4f, Gold, 12).AlongX().Row(2, 2.3f, 0, 0).At(0.5f, 0, 0),
                    Cylinder(2.15f, 1.7f, Rubber, 12).AlongX().At(-2.5f, 0, 0),
                    Dome(1.7f, 0.8f, Slate, 10).Turned(0, 0, 90).At(-3.35f, 0, 0),
                    Ball(0.65f, Butter).Glowing().At(-3.5f, 1.8f, 0),
                    Capsule(0.85f, 2.2f, Gold).At(0.5f, 0.9f, 0)
                )
                .At(-1.2f, 4.6f, 0),
            Merge(
                    Lathe([(0.7f, 0), (0.7f, 1), (1.35f, 2.1f)], Rubber),
                    Lathe([(1.4f, 2.1f), (1.3f, 2.6f), (0.9f, 2.6f)], Gold),
                    Disc(0.95f, Ink).At(0, 2.5f, 0)
                )
                .At(-3.3f, 6.3f, 0),
            Block(3.9f, 4.9f, 5, Cream, 0.4f).Shaded().At(3.6f, 2.8f, 0),
            Block(4.1f, 2, 5.2f, paint, 0.3f).At(3.6f, 2.8f, 0),
            Print(Outline.Rounded(2.4f, 1.6f, 0.4f, 2), Water).Glowing(0.4f).At(3.6f, 6, -2.53f),
            Block(4.7f, 0.8f, 5.4f, paint.Darker(0.18f), 0.35f).At(3.6f, 7.5f, 0),
            Block(2.2f, 0.4f, 2.2f, Cream, 0.15f).At(3.6f, 8.2f, 0)
        );

    /// <summary>
    /// The planks are 0.2 thick and start 0.2 under DeckTop, so their tops are level with the
    /// slots. Their middles run from x -2.8 to 2.8. The Ink box is the coupling: it reaches from
    /// -4.9 to -3.3, over the front edge of the deck at -3.7 and across the gap.
    /// </summary>
    static Shape Wagon(Color paint) =>
        Merge(
            Block(7.4f, 0.9f, 5.6f, paint, 0.2f).At(0, DeckTop - 1, 0),
            Box(1.05f, 0.2f, 4.8f, Wood)
                .Repeat(
                    6,
                    (plank, i) => plank.Painted(Wood.Lighter(i % 2 * 0.12f)).At((i - 2.5f) * 1.12f, DeckTop - 0.2f, 0)
                ),
            Box(1.6f, 0.4f, 0.9f, Ink).At(-4.1f, 1.8f, 0)
        );
}
