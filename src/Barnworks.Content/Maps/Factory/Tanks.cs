/*
 * Builds the column of tanks with their pipes and the stock bar. Build makes one node per row, and
 * each row shows the shared vat and feed models in its own coordinates, with the tank's axis at
 * the origin. Supply is laid out in the factory's coordinates, so RowZ(0) is taken off its corners
 * to fit under the first tank. MainPipe and Supply show from the start, while the feeds start
 * hidden under their pipeline nodes.
 */
using static Barnworks.Content.FactoryPlan;
using static Barnworks.Content.Palette;
using static Barnworks.Content.Shapes;

namespace Barnworks.Content;

/// <summary>The row of tanks, and the pipes from the trucks' intake to the first, from tank to tank, and to the machines.</summary>
static class Tanks
{
    public const float Radius = 3.3f;
    /// <summary>
    /// The height at which the wall ends; the roof parts and the start of the feeds are measured
    /// from it.
    /// </summary>
    const float Wall = 6.2f;
    const float MainHeight = 1.3f;
    const float DeliverySeconds = 2;

    static readonly Pipe[] Feeds = [Feed(-1), Feed(1)];
    /// <summary>
    /// Seen from its own tank, the one before stands at z = -RowSpacing. The pipe therefore runs
    /// from that tank's near wall, Radius further on, to this tank's wall at -Radius, and its
    /// middle, where the valve goes, is -RowSpacing / 2.
    /// </summary>
    static readonly Pipe Main = new(new(0, MainHeight, Radius - RowSpacing), new(0, MainHeight, -Radius));

    // Over the belt, and in at the foot of the first tank.
    static readonly Pipe Supply = new(
        Array.ConvertAll<Vector3, Vector3>(
            [
                Intake with
                {
                    Y = 2.5f,
                },
                Intake with
                {
                    Y = 7,
                },
                Intake with
                {
                    Y = 7,
                    Z = CollectorZ + 4.2f,
                },
                Intake with
                {
                    Y = MainHeight,
                    Z = CollectorZ + 4.2f,
                },
                new(0, MainHeight, CollectorZ + 4.2f),
                new(0, MainHeight, RowZ(0) - Radius),
            ],
            corner => corner - Vector3.UnitZ * RowZ(0)
        )
    );

    static readonly ModelSet<Region> Vats = new(Vat);
    static readonly Model MainPipe = new(() =>
        Merge(
                Main.Shape(),
                Box(1.8f, 1, 0.8f, Slate).Row(2, 0, 0, 6).At(0, 0, -RowSpacing / 2),
                Valve().At(0, MainHeight, -RowSpacing / 2)
            )
            .NoBack()
    );

    public static Node Build(Region region) =>
        new Node(Ui.Leaf(FactoryView.Paths.StorageTank))
            .With(Enumerable.Range(0, Rows).Select(row => Tank(row, region)))
            .With(FactoryPanels.StockBar().At(0.3f, 2.6f, RowZ(0) - Radius));

    /// <summary>
    /// Row 0 has no tank before it, so it takes the supply in place of a main pipe. Pipeline 1 is
    /// the feed to the negative x side and pipeline 2 the one to the positive, following the order
    /// of Feeds.
    /// </summary>
    static Node Tank(int row, Region region) =>
        new Node($"{StorageTankProxy.Paths.Tank} {row + 1}")
            .At(0, 0, RowZ(row))
            .With(
                Vats[region].Show(),
                row == 0 ? Supply.Show(MilkPathProxy.PipeName, DeliverySeconds) : MainPipe.Show("main")
            )
            .With(
                Feeds.Select(
                    (feed, i) =>
                        new Node($"{StorageTankProxy.Paths.Pipeline} {i + 1}")
                            .With(feed.Show(MilkPathProxy.PipeName))
                            .Hidden()
                )
            );

    /// <summary>
    /// The pipe starts 2.26 from the axis, within the 3.2 radius of the dome, so its open end is
    /// covered. It crosses at 9.6, above the dome's top at 6.2 + 0.1 + 1.9 = 8.2, then drops at the
    /// machine's inlet.
    /// </summary>
    static Pipe Feed(int side) =>
        new(
            new(side * 1.6f, Wall, 1.6f),
            new(side * 1.6f, 9.6f, 1.6f),
            new(side * MachineX, 9.6f, MachineShapes.InletZ),
            new(side * MachineX, 4.4f, MachineShapes.InletZ)
        );

    /// <summary>
    /// Neighbouring parts overlap a little so that no gap shows: the wall starts at 0.8 inside a
    /// foot 0.9 high, and the cap starts at 8.0 under the dome's top at 8.2.
    /// </summary>
    static Shape Vat(Region region) =>
        Merge(
                Cylinder(Radius + 0.5f, 0.9f, Slate, 14, 0.25f),
                Lathe([(Radius, 0.8f), (Radius, Wall)], Milk, 14).Shaded(0.2f),
                Lathe([(Radius + 0.08f, 0), (Radius + 0.08f, 1.1f)], Water, 14).At(0, 3.2f, 0),
                Lathe([(Radius + 0.25f, 0), (Radius + 0.25f, 0.4f), (Radius - 0.2f, 0.5f)], Chrome, 14)
                    .At(0, Wall - 0.3f, 0),
                Dome(Radius - 0.1f, 1.9f, region.Roof, 14, 3)
                    .Ribbed(14, region.Roof.Lighter(0.05f), region.Roof.Lighter(0.22f))
                    .At(0, Wall + 0.1f, 0),
                Cylinder(0.95f, 0.6f, Chrome, 8, 0.2f).At(0, Wall + 1.8f, 0),
                Ball(0.4f, Gold, 6).At(0, Wall + 2.6f, 0)
            )
            .NoBack();

    static Shape Valve() =>
        Merge(
            Cylinder(0.22f, 1.2f, Chrome, 5),
            Torus(0.85f, 0.2f, BarnRed, 8, 3).At(0, 1.2f, 0),
            Box(1.6f, 0.15f, 0.25f, BarnRed).At(0, 1.15f, 0)
        );
}
