/*
 * Plays the dairy from prepared saves and snaps it at moments found mostly by watching its state.
 * Each method starts its own games, and Dairy looks up the current factory's view at every use, so
 * it answers for whichever game is running. The short waits that follow a WaitUntil pick the
 * moment within a movement.
 */
namespace Barnworks.Dev;

static class DairyShots
{
    static RMView Dairy => FactoryViewMgr.Instance.currentFactoryView!.RawMaterialView;

    /// <summary>Each carousel with its last stall still locked.</summary>
    [Shot]
    static void Carousels(Studio studio)
    {
        foreach (var (index, stalls) in RawMaterialInfo.MachineLvList.Index())
        {
            // The maps take turns, starting over once the index passes the last. At index 3 the
            // farm is at level 20 and the chain has 1 + 3 / 2 = 2 trucks.
            var factory = index % Worlds.FactoryCount + 1;
            using var game = Play.From(
                Saves
                    .NoTutorial.InFactory(factory)
                    .Farm(5 + 5 * index, factory)
                    .Chain(stalls - 1, 1 + index / 2, 2, factory)
                    .Cash(1e4)
            );
            game.Wait(50);
            game.LookAt(Plan.Carousel with { Z = -34 }, 45);
            studio.Snap($"{index + 1}", Studio.Dense);
        }
    }

    /// <summary>A new player's first cow, from the table to the stack, as close as the camera goes.</summary>
    [Shot]
    static void FirstCan(Studio studio)
    {
        using var game = Play.From(Saves.NoTutorial.Farm(1).Chain(1, 1, 1));
        game.LookAt(Plan.Carousel, 45);
        game.WaitUntil(() => Dairy.curMachine!.milkPathList[0].inUseBallList.Count > 0);
        studio.Snap("milking");
        game.LookAt(new(-8, 0, -44), 45);
        game.WaitUntil(() => Dairy.productList.Count > 0);
        game.Wait(0.8);
        studio.Snap("canning", Studio.Dense);
    }

    [Shot]
    static void Trucks(Studio studio)
    {
        // With no trucks to carry the milk off, the stack fills up for the first picture. The
        // three free upgrades further down then supply the trucks that the loading and leaving
        // pictures wait for.
        using var game = Play.From(Saves.NoTutorial.Farm(25).Chain(cows: 24, trucks: 0, capacity: 10));
        game.WaitUntil(() => Dairy.RMInfo!.IsMax, atMost: 300);
        game.LookAt(new(10, 0, -40), 60);
        game.Wait(3);
        studio.Snap("full-stack", Studio.Wide);

        for (var i = 0; i < 3; i++)
            Dairy.RMInfo!.GetUpgradeInfo(RMUpgradeType.TransportCount)!.Upgrade(isFree: true);
        game.LookAt(new(32, 0, -52), 45);
        game.WaitUntil(() => Dairy.leaveTruckList.Count == 1);
        game.Wait(0.13);
        studio.Snap("loading", Studio.Dense);
        game.Wait(1.6);
        studio.Snap("leaving", Studio.Dense);
    }
}
