namespace Barnworks.Dev;

/// <summary>The views that the game frames by itself, at every shape of window.</summary>
static class FramingShots
{
    // The last is the window that a screen of 1024x600 holds beside its frame and the desktop's panel.
    static readonly (int, int)[] Shapes =
    [
        (300, 900),
        Studio.Wide,
        (1920, 800),
        Studio.Smallest,
        Studio.Short,
        (480, 573),
    ];

    /// <summary>The first start, with the tutorial's hand on the farmhouse.</summary>
    [Shot]
    static void FirstStart(Studio studio)
    {
        using var game = Play.From(Saves.New);
        game.Wait(2);
        SnapAll(studio);
    }

    /// <summary>Back in a factory whose ninth floor is being built.</summary>
    [Shot]
    static void Building(Studio studio)
    {
        using var game = Play.From(Saves.OneFloor.Floors(8, level: 3).Building(9, 100).Drones(1).Cash(1e9));
        game.Wait(2);
        SnapAll(studio);
    }

    /// <summary>The new-floor arrow's view of a sixth floor for sale.</summary>
    [Shot]
    static void SixthFloor(Studio studio)
    {
        using var game = Play.From(Saves.OneFloor.Floors(5, level: 3).Cash(1e9));
        Send.SendMsg(SendType.CameraToLastLockFloor);
        game.Wait(2);
        SnapAll(studio);
    }

    /// <summary>The first floor's card, open in the last factory with every column of the main screen full.</summary>
    [Shot]
    static void FloorCard(Studio studio)
    {
        using var game = Play.From(Saves.LastWorld.Floor(9, 0, factory: 15).Building(9, 180, factory: 15));
        game.CrowdTheHud();
        game.Wait(2);
        foreach (var (width, height) in (List<(int, int)>)[.. Shapes, (540, 960)])
        {
            game.Stage.Resize(width, height);
            game.Step(CameraViewMgr.SettlingSteps + 1);
            game.Click(FactoryViewMgr.Instance.currentFactoryView!.FloorViews[0].ItemGO.Need("UpgradeUI/upTip"));
            game.Wait(1);
            studio.Snap($"{width}x{height}", (width, height));
            game.TapNothing();
            game.Wait(1);
        }
    }

    static void SnapAll(Studio studio)
    {
        studio.Snap();
        foreach (var (width, height) in Shapes)
            studio.Snap($"{width}x{height}", (width, height));
    }
}
