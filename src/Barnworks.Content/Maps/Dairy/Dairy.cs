/*
 * Puts the dairy together for one region and registers the templates of its smaller parts. The
 * root stands at the carousel's hub, so the places in DairyPlan can be used as they are. Fixtures
 * depend on the region, and each carousel level brings its own surround, table and paths.
 */
namespace Barnworks.Content;

/// <summary>The dairy on a map: the template that <see cref="RMView"/> drives.</summary>
static class Dairy
{
    public static void AddTo(Resources resources)
    {
        resources.AddTemplate("Prefab/Models/milking machine", MilkingMachine.Build);
        resources.AddTemplate("Prefab/Factory/PointLock", Padlock.Build);
        resources.AddTemplate("Prefab/Product/Milk storage tank", Churn.Build);
        resources.AddTemplate("Prefab/Factory/RMTruck", Truck.Build);
    }

    public static Node Build(Region region)
    {
        var (plot, hub) = (Plan.DairyPlot, Plan.Carousel);
        // The plot's centre is in map coordinates, so the hub is taken off; with a height of 4 the
        // box reaches from 0 to 4 on the map.
        var middle = new Vector3(plot.Centre.X, 2, plot.Centre.Y) - hub;
        var works = new Node(RMView.Paths.Works)
            .With(Carousel.Levels.Select(Level))
            .With(
                Freezer.Build().At(DairyPlan.Freezer),
                CanningLine.Canner().At(DairyPlan.Canner),
                CanningLine.Conveyor().At(DairyPlan.Canner),
                CanPen.Build().At(DairyPlan.Pen),
                Dairyman.AtConsole().At(DairyPlan.Console)
            );
        // The truck road is also in map coordinates, and shifting its node by -hub cancels the
        // root's own offset.
        return new Node(FactoryView.Paths.RawMaterial)
            .At(hub)
            .With(new Collider(ColliderKind.Tappable, new(plot.Size.X, 4, plot.Size.Y), middle))
            .With(
                DairyYard.Paving.Show("Paving", shadow: false),
                DairyYard.Fixtures[region].Show("Fixtures"),
                works,
                new Node(RMView.Paths.TruckPath).At(-hub).With(new Spline(Plan.TruckRoad)),
                ScenePanels.UpgradeHint().At(DairyPlan.Console + new Vector3(-0.5f, 12, 5.5f))
            );
    }

    /// <summary>
    /// Every level is built at once and hidden, so one must be shown before a carousel appears.
    /// </summary>
    static Node Level(Carousel carousel) =>
        new Node($"{RMView.Paths.Level}{carousel.Level}")
            .Hidden()
            .With(
                DairyYard.Surround[carousel].Show("Surround", shadow: false),
                carousel.Turntable(),
                carousel.Ornament(),
                new Node(RMMachineView.Paths.Enter).With(new Spline(DairyPlan.WayIn(carousel))),
                new Node(RMMachineView.Paths.Out).With(new Spline(DairyPlan.WayOut(carousel))),
                Freezer.Intake.Track(MilkPathProxy.PipeName)
            );
}
