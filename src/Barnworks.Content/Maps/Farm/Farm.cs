using static Barnworks.Content.FarmPlan;

namespace Barnworks.Content;

/// <summary>The house, the lawn and the showers, each with its billboard, and the ground that their cows may cross.</summary>
static class Farm
{
    /// <summary>The one crowd that every map's cows belong to.</summary>
    public static Node Crowd() =>
        new Node("Crowd")
            .At(FarmPlan.Crowd.Centre.X, 0, FarmPlan.Crowd.Centre.Y)
            .With(new KeepAwayCtrl { width = FarmPlan.Crowd.Size.X, depth = FarmPlan.Crowd.Size.Y });

    public static void AddTo(Resources resources) => resources.AddTemplate("Prefab/FarmCow", FarmCow.Build);

    public static Node Build(Region region) =>
        new Node(FactoryView.Paths.Farm)
            .With(Walkable())
            .With(
                Farmyard.Build(region),
                new Node(FarmView.Paths.Root).With(HouseArea(region), LawnArea(), ShowerArea(region))
            );

    static Node HouseArea(Region region) =>
        new Node(Ui.Leaf(FarmView.Paths.House))
            .At(House)
            .With(
                new Node(FarmHouseView.Paths.Houses).With(
                    Enumerable
                        .Range(1, Barns.Count)
                        .Select(level => Barns.All[(region, level)].Show($"House {level}").Hidden())
                ),
                new Node(FarmHouseView.Paths.SpawnPoint).At(Doorstep - House),
                Billboard.Build(FarmUpgradeType.House).At(HouseBoard - House)
            );

    static Node LawnArea() =>
        new Node(Ui.Leaf(FarmView.Paths.Lawn)).With(
            new Node(FarmLawnView.Paths.Points).With(
                Grazing.Select((point, i) => point.Fodder.Show($"Point {i + 1}").At(point.At).Hidden())
            ),
            Billboard.Build(FarmUpgradeType.Lawn).At(LawnBoard)
        );

    static Node ShowerArea(Region region) =>
        new Node(Ui.Leaf(FarmView.Paths.Shower)).With(
            new Node(FarmShowerView.Paths.Showers).With(
                Showers.Select((at, i) => ShowerStall.Build($"Stall {i + 1}", region).At(at).Hidden())
            ),
            Billboard.Build(FarmUpgradeType.Shower).At(ShowerBoard)
        );

    // Cows are points to the grid, so everything is blocked with room for half a cow. The stalls are entered and left
    // in straight runs, and lie beyond it.
    static WalkGrid Walkable()
    {
        const float Room = 2.5f;
        var east = Showers[0].X - ShowerStall.Width / 2 - Room;
        var grid = new WalkGrid(new(FarmPlan.Crowd.Min, new(east, Doorstep.Z + 1)), cellSize: 1)
            .Block(new(new(Lawn.Min.X, Lawn.Max.Y - Room), new(House.X - GateWidth / 2 + Room, House.Z)))
            .Block(new(new(House.X + GateWidth / 2 - Room, Lawn.Max.Y - Room), new(Lawn.Max.X + Room / 2, House.Z)))
            .Block(new(new(Lawn.Min.X, LawnBoard.Z - 4), new(LawnBoard.X + 5, Lawn.Max.Y)));
        foreach (var (fodder, at) in Grazing.Where(point => point.Fodder != Fodder.Clover))
            grid.Block(new(at.X, at.Z), radius: 2 + Room);
        return grid;
    }
}
