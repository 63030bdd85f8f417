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
        resources.AddTemplate("Prefab/Product/Bottle box", GoodsTrain.Crate);
    }

    public static Node Build(Region region) =>
        new Node("Factory")
            .At(Plan.Factory)
            .With(
                Yard.Build(region),
                new Node("Floors").With(
                    Enumerable.Range(0, FactoryInfo.MAX_FLOOR_COUNT).Select(floor => FloorSlot.Build(floor, region))
                ),
                Tanks.Build(region),
                Collector.Build(region),
                new Node("Recycle").At(0, 0, CollectorZ).With(new Collider(ColliderKind.Trigger, new(0.5f, 20, 8))),
                new Node("BoxParent").At(BoxStand),
                GoodsTrain.Build(region).At(Plan.TrainStop - Plan.Factory),
                FactoryPanels.Unlock()
            );
}
