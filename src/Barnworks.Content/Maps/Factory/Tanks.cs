using static Barnworks.Content.FactoryPlan;
using static Barnworks.Content.Palette;
using static Barnworks.Content.Shapes;

namespace Barnworks.Content;

/// <summary>The row of tanks, and the pipes from the trucks' intake to the tanks and on to the machines.</summary>
static class Tanks
{
    static readonly Pipe Feed = new(new(2, 5, 0), new(2, 10, 0), new(MachineX, 10, 0), new(MachineX, 4, 0));
    static readonly Pipe Supply = new(
        Intake - Vector3.UnitZ * RowZ(0),
        new(11, 7, -19.6f),
        new(11, 7, -7),
        new(0, 7, -7),
        new(0, 7, 0)
    );
    static readonly ModelSet<Region> Vat = new(region => Cylinder(3.2f, 8, Chrome));

    public static Node Build(Region region) =>
        new Node("Storage tank")
            .With(Enumerable.Range(0, Rows).Select(row => Tank(row, region)))
            .With(FactoryPanels.StockBar().At(0, 1, RowZ(0) - 6.5f));

    static Node Tank(int row, Region region) =>
        new Node($"Base {row + 1}")
            .At(0, 0, RowZ(row))
            .With(Vat[region].Show(), Pipeline(1).Turned(0, 180, 0), Pipeline(2))
            .With(row == 0 ? [Supply.Show("MilkPath")] : Array.Empty<Node>());

    static Node Pipeline(int number) => new Node($"pipeline {number}").With(Feed.Show("MilkPath")).Hidden();
}
