/*
 * Brings up the main screen and the windows that open over it, each in a game started from a save
 * that gives them something to show. The methods drive the game by clicks on named nodes, by
 * messages and by calls to the window singletons, then wait just long enough to catch an animation
 * or its end. Windows that need no special timing go through Open. Those fed by SetData have their
 * own order of calls, which decides whether the picture shows the data.
 */
namespace Barnworks.Dev;

static class HudShots
{
    static readonly (int, int) Narrow = (300, 900);
    static readonly (int, int) Widest = (1920, 800);

    [Shot]
    static void Usual(Studio studio)
    {
        using var game = Play.From(Saves.Middle.Uncollected(48_250));
        game.Wait(2);
        studio.Snap();
        game.Click(game.In<MainWindow>("Root/Bottom/btnCollect"));
        // The diamonds set off in the same moment as the collected cash, so one picture holds both
        // flights.
        Send.SendMsg(SendType.ShowFlyCoin, CurrencyType.Diamond, new Vector3(0, 0, Canvas.ScreenDepth), 10);
        game.Wait(0.3);
        studio.Snap("collecting");
    }

    [Shot]
    static void Crowded(Studio studio)
    {
        using var game = Play.From(Saves.LastWorld.InFactory(14).Stock(60, 14).With("RESET_WORLD_LEVEL", 3));
        FactoryMgr.Instance.GetCurrentFactory()!.AddRM(FactoryInfo.MaxRM);
        // The extras are switched on in the running game, one call for each, and then share a
        // single wait. The six pictures after it differ only in window size.
        Send.SendMsg(SendType.OpenBoost);
        Send.SendMsg(SendType.OpenAutoCollect);
        Send.SendMsg(SendType.ShowFlyReward);
        BoostMgr.Instance.AddBoost(RefBoost.cacheMap.Keys.First(), use: true);
        // OfType drops the null that GetGiftTip may give for a type, so only real tips are sent.
        foreach (var tip in Enum.GetValues<TipGiftType>().Select(TipMgr.Instance.TipGift.GetGiftTip).OfType<TipInfo>())
            Send.SendMsg(SendType.ShowTip, tip);
        game.Wait(2.2);
        studio.Snap();
        studio.Snap("dense", Studio.Dense);
        studio.Snap("narrow", Narrow);
        studio.Snap("wide", Studio.Wide);
        studio.Snap("smallest", Studio.Smallest);
        studio.Snap("short", Studio.Short);
    }

    /// <summary>The toast that refuses a purchase, over the main screen and over a window.</summary>
    [Shot]
    static void Refused(Studio studio)
    {
        using var game = Play.From(Saves.Middle.Cash(0));
        game.Click(FactoryViewMgr.Instance.currentFactoryView!.FloorViews[0].ItemGO.Need("UpgradeUI/upTip"));
        game.Wait(1);
        game.Click(
            FactoryViewMgr.Instance.currentFactoryView!.FloorViews[0].ItemGO.Need("UpgradeUI/upgrade_UI/btnUpgrade")
        );
        game.Wait(0.4);
        studio.Snap();
        studio.Snap("wide", Studio.Wide);
        // Gives the first toast time to go before the window calls up its own.
        game.Wait(3);
        game.Click<MainWindow>("Root/Top/RawMaterial/BG");
        game.Click(RMUpgradeWindow.Instance.GetView(RMUpgradeType.Cow)!.btnUpgrade.Node);
        game.Wait(0.4);
        studio.Snap("window");
    }

    [Shot]
    static void Empty(Studio studio)
    {
        using var game = Play.From(Saves.OneFloor.Stock(0).Cash(1e4));
        CameraViewMgr.Instance.SetCameraLookPos(new(14, 0, -30));
        game.Wait(1.5);
        studio.Snap();
    }

    [Shot]
    static void Tutorial(Studio studio)
    {
        // Both rounds start from this save and differ only in the tutorial step, which is passed
        // as the enum's number.
        var save = Saves.OneFloor.Cash(0).Uncollected(12);
        foreach (var (name, step) in new[] { ("collect", TutorialType.Collect), ("zoom", TutorialType.ScreenScale) })
        {
            using var game = Play.From(save.Tutorial((int)step));
            game.Wait(1.4);
            studio.Snap(name);
        }
    }

    [Shot]
    static void Curtain(Studio studio)
    {
        using var game = Play.From(Saves.Middle);
        TopDataWindow.Instance.ShowMask(null);
        // The first picture comes 0.3 after the mask is called and the others 0.6 after it, with
        // no further wait between the window sizes.
        game.Wait(0.3);
        studio.Snap("closing");
        game.Wait(0.3);
        studio.Snap();
        studio.Snap("narrow", Narrow);
        studio.Snap("wide", Widest);
    }

    /// <summary>The three offers, with a level of each research that lengthens the timed ones.</summary>
    [Shot]
    static void Bonus(Studio studio)
    {
        using var game = Play.From(Saves.Middle.Research(13, level: 1, factory: 0).Research(14, level: 1, factory: 0));
        // All offers are shown in one game, and nothing closes one before the next is opened, so
        // OpenWindow has to replace what the last call showed.
        foreach (var type in Enum.GetValues<FlyRewardType>())
        {
            FlyRewardWindow.Instance.OpenWindow(type, 1_234_567);
            game.Settle();
            studio.Snap($"{type}".ToLowerInvariant());
        }
    }

    /// <summary>The flying bonus on its way in; out of sight under a window and beside a floor's card; back again.</summary>
    [Shot]
    static void BonusBehind(Studio studio)
    {
        using var game = Play.From(Saves.Middle);
        Send.SendMsg(SendType.ShowFlyReward);
        game.Wait(1.2);
        studio.Snap("flying", Studio.Wide);
        game.Open<CEOWindow>();
        studio.Snap("managers", Studio.Wide);
        // Each Escape takes back one layer: this one the managers' window, so that the click can
        // reach the floor, and the next one the floor's card.
        game.PressEscape();
        game.Click(FactoryViewMgr.Instance.currentFactoryView!.FloorViews[0].ItemGO.Need("UpgradeUI/upTip"));
        game.Wait(1);
        studio.Snap("floor");
        game.PressEscape();
        studio.Snap("back");
    }

    [Shot]
    static void NewFloor(Studio studio)
    {
        using var game = Play.From(Saves.Middle);
        // Indices count from 0 and picture names from 1, so these are floors 1, 5 and 10, and the
        // save must hold at least ten floors.
        foreach (var index in (int[])[0, 4, 9])
        {
            WindowMgr.Instance.OpenWindow<NewFloorWindow>();
            NewFloorWindow.Instance.SetData(FactoryMgr.Instance.GetCurrentFactory()!.Floors[index]);
            game.Wait(0.6);
            studio.Snap($"{index + 1}");
        }
    }

    [Shot]
    static void Prestige(Studio studio)
    {
        using var game = Play.From(Saves.Middle.Floor(3, level: 25, prestige: 2));
        // The data goes in before the window opens, because Open takes its picture straight away.
        // Index 2 is floor 3, the one that the save gives two prestiges.
        ResetFloorWindow.Instance.SetData(FactoryMgr.Instance.GetCurrentFactory()!.Floors[2]);
        Open<ResetFloorWindow>(game, studio);
    }

    [Shot]
    static void DairyUpgrades(Studio studio)
    {
        // Each block ends its game before the next begins, and the names keep the two pictures
        // apart.
        using (var game = Play.From(Saves.NoTutorial))
            Open<RMUpgradeWindow>(game, studio, "new");
        using (var game = Play.From(Saves.Middle.Chain(cows: 10, trucks: 6, capacity: 9).Cash(1e6)))
            Open<RMUpgradeWindow>(game, studio);
    }

    [Shot]
    static void DroneUpgrades(Studio studio)
    {
        using var game = Play.From(Saves.Middle.Drones(2, level: 3));
        Open<ConstructionUpgradeWindow>(game, studio);
    }

    [Shot]
    static void GameClear(Studio studio)
    {
        using var game = Play.From(Saves.LastWorld);
        Open<GameClearWindow>(game, studio);
    }

    /// <summary>
    /// Adds no wait of its own, so the picture shows the window just as Play.Open leaves it.
    /// Anything the window needs must be set before this call.
    /// </summary>
    static void Open<T>(Play game, Studio studio, string name = "")
        where T : BaseWindow
    {
        game.Open<T>();
        studio.Snap(name);
    }
}
