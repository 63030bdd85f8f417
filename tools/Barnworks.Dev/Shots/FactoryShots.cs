/*
 * Starts factories at several stages of growth, runs them until the wanted scene appears and snaps
 * them. Maps, Growing, Rush and Permit each play games and reach into them through the singleton
 * managers, so a lookup holds only for the game running at that time. Growing and Rush also act on
 * the game between pictures, so the order of their steps decides what each picture shows. Machines
 * plays nothing and only lays out prefabs.
 */
namespace Barnworks.Dev;

static class FactoryShots
{
    /// <summary>Each map before its first floor, and with all ten at work.</summary>
    [Shot]
    static void Maps(Studio studio)
    {
        for (var factory = 1; factory <= Worlds.FactoryCount; factory++)
        {
            // The inner block disposes of the bare game before the built one starts, so the two do
            // not run over the same singletons.
            using (var bare = Play.From(Saves.NoTutorial.InFactory(factory)))
            {
                bare.Wait(1);
                studio.Snap($"{factory}-new");
            }
            using var built = Play.From(Saves.NoTutorial.InFactory(factory).MaxedFactory(factory));
            built.Wait(18);
            studio.Snap($"{factory}-built");
        }
    }

    /// <summary>All five machines, with tips that can be paid for and tips that cannot.</summary>
    [Shot]
    static void Growing(Studio studio)
    {
        using var game = Play.From(
            Saves
                .OneFloor.Stock(60)
                .Cash(4e6)
                .Floor(1, 25)
                .Floor(2, 18, prestige: 1)
                .Floor(3, 12)
                .Floor(4, 7)
                .Floor(5, 2)
        );
        game.Wait(24);
        studio.Snap();
        studio.Snap("dense", Studio.Dense);
        studio.Snap("wide", Studio.Wide);
        // FloorViews counts from 0, so this opens the panel of floor 2. The later click goes to
        // the model of floor 1, which the save puts at level 25, for the prestige picture.
        game.Click(FactoryViewMgr.Instance.currentFactoryView!.FloorViews[1].ItemGO.Need("UpgradeUI/upTip"));
        game.Wait(1);
        studio.Snap("panel");
        game.Click(FactoryViewMgr.Instance.currentFactoryView!.FloorViews[0].ItemGO.Need("model/Click"));
        game.Wait(1);
        studio.Snap("prestige");
    }

    /// <summary>The most that the factory ever shows at once: both boosts, a delivery, and the train pulling out.</summary>
    [Shot]
    static void Rush(Studio studio)
    {
        using var game = Play.From(Saves.NoTutorial.MaxedFactory(1).Floors(10, level: 24).Cash(1e9));
        var factory = FactoryViewMgr.Instance.currentFactoryView!;
        Send.SendMsg(SendType.OpenBoost);
        BoostMgr.Instance.AddBoost(1, use: true);
        // KeepStocked stands first so that every check tops up the milk. After the train's test it
        // would be skipped for as long as that test fails, and the stock could run out during the
        // wait.
        game.WaitUntil(() =>
            KeepStocked() && factory.ItemGO.Need("Factory/Goods train").Position.X < Plan.TrainStop.X - 1
        );
        // Brings the stock to 30 from either side, so the delivery of 12 starts from a known
        // amount: from 40.5 this adds -10.5, and the next call makes it 42.
        factory.FactoryInfo!.AddRM(30 - factory.FactoryInfo.RM);
        factory.FactoryInfo.AddRM(12);
        game.Wait(0.4);
        studio.Snap("", Studio.Dense);
        game.Wheel(-1);
        CameraViewMgr.Instance.SetCameraLookPos(new(-32, 0, -35));
        game.Wait(1);
        studio.Snap("far");

        // Returns true in every case, as it is called for its effect: below 40 it adds 0.9 at each
        // check.
        bool KeepStocked()
        {
            if (factory.FactoryInfo!.RM < 40)
                factory.FactoryInfo.AddRM(0.9f);
            return true;
        }
    }

    [Shot]
    static void Permit(Studio studio)
    {
        using var game = Play.From(Saves.OneFloor.Floors(4, level: 3).Cash(1e8));
        Send.SendMsg(SendType.CameraToLastLockFloor);
        game.Wait(8);
        studio.Snap();
    }

    [Shot]
    static void Machines(Studio studio) =>
        studio.Sheet(
            "",
            Enumerable
                .Range(1, 5)
                .Select(step =>
                    Catalogue.Resources.Load<Template>($"Prefab/Floor/Model/Processing machines {step}")!.Build()
                ),
            columns: 3,
            pitch: StartupScene.CameraPitch
        );
}
