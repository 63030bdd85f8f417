/*
 * Registers the factory's templates and assembles its scene node for one region. Build makes the
 * plots first, then hangs the yard, floors, tanks, collector and train under a node at
 * Plan.Factory. Positions below that node are relative to it, which is why Plan.Factory is
 * subtracted from the train's stop.
 */
using static Barnworks.Content.FactoryPlan;

namespace Barnworks.Content;

/// <summary>The factory of a map: ten floors about a row of tanks, and the belts that take their goods to the train.</summary>
static class FactorySite
{
    public static void AddTo(Resources resources)
    {
        FactoryPanels.AddTo(resources);
        Pipe.AddTo(resources);
        Machines.AddTo(resources);
        resources.AddTemplate("Prefab/Product/Bottle box", Crate.Build);
    }

    public static Node Build(Region region)
    {
        // This has to be an array: the yard shows these very nodes and each floor hides its own. A
        // lazy sequence would build a second set, and the visible plots would never be hidden.
        Node[] plots =
        [
            .. Enumerable
                .Range(0, FactoryInfo.MAX_FLOOR_COUNT)
                .Select(floor => FloorSlot.Plot(floor).With(FactoryYard.ShowPlot(floor, region))),
        ];
        return new Node(FactoryView.Paths.Factory)
            .At(Plan.Factory)
            .With(
                FactoryYard.Build(region).With(plots),
                new Node(Ui.Leaf(FactoryView.Paths.Floors)).With(
                    plots.Select((plot, floor) => FloorSlot.Build(floor, region, plot))
                ),
                Tanks.Build(region),
                Collector.Build(),
                new Node(GoodsDispatch.Paths.Recycle)
                    .At(0, 0, CollectorZ)
                    .With(new Collider(ColliderKind.Trigger, new(0.5f, 20, 8))),
                new Node(GoodsDispatch.Paths.BoxParent).At(BoxStand),
                GoodsTrain.Build(region).At(Plan.TrainStop - Plan.Factory),
                FactoryPanels.Unlock()
            );
    }
}
