namespace Barnworks.Dev;

static class FactoryShots
{
    /// <summary>Each map before its first floor, and with all ten at work.</summary>
    [Shot]
    static void Maps(Studio studio)
    {
        for (var factory = 1; factory <= Worlds.FactoryCount; factory++)
        {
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
        game.Click(FactoryViewMgr.Instance.currentFactoryView!.FloorViews[1].ItemGO.Need("UpgradeUI/upTip"));
        game.Wait(1);
        studio.Snap("panel");
        game.Click(FactoryViewMgr.Instance.currentFactoryView!.FloorViews[0].ItemGO.Need("model/Click"));
        game.Wait(1);
        studio.Snap("prestige");
    }

    [Shot]
    static void Permit(Studio studio)
    {
        using var game = Play.From(Saves.OneFloor.Floors(4, level: 3).Cash(1e8));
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
