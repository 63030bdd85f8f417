/*
 * Pictures the current factory's farm, first as a whole at five levels and then one upgrade panel
 * at a time. Levels starts a new game for each level. Panels goes through the upgrade types in a
 * single game, so what one round buys is still there in the next.
 */
namespace Barnworks.Dev;

static class FarmShots
{
    static readonly Vector3 Middle = new(8, 0, 30);

    static FarmView Farm => FactoryViewMgr.Instance.currentFactoryView!.FarmView;

    /// <summary>One level for each star, across the three maps.</summary>
    [Shot]
    static void Levels(Studio studio)
    {
        foreach (var (level, factory) in new[] { (1, 1), (6, 1), (11, 2), (16, 3), (25, 1) })
        {
            // The chain has one cow fewer than the farm's level, so level 1 has none and level 25
            // has 24.
            var save = Saves.NoTutorial.InFactory(factory).Farm(level, factory).Chain(level - 1, 3, 5, factory);
            using var game = Play.From(save.Cash(1e6));
            CameraViewMgr.Instance.SetCameraLookPos(Middle);
            game.Wait(level == 25 ? 8.6 : 2);
            studio.Snap($"{level}", Studio.Dense);
        }
    }

    [Shot]
    static void Panels(Studio studio)
    {
        using var game = Play.From(Saves.OneFloor.Farm(4).With("Farm_1_Upgrade_1_Lv", 25).Cash(1e4));
        foreach (var type in Enum.GetValues<FarmUpgradeType>())
        {
            var billboard = Farm.GetFarmAreaView(type).ItemGO.Need("Billboard");
            CameraViewMgr.Instance.SetCameraLookPos(billboard.Position);
            game.Settle();
            game.Click(billboard);
            game.Settle();
            // Lawn is pictured with its panel merely opened; for the other types the upgrade
            // button is pressed first.
            if (type != FarmUpgradeType.Lawn)
                game.Click(billboard.Need("FarmUpgradeUI/upgrade_UI/btnUpgrade"));
            game.Wait(0.3);
            studio.Snap($"{type}".ToLowerInvariant());
        }
    }
}
