/*
 * Pictures the windows where cash, diamonds and adverts are spent. Each view opens a window on a
 * prepared save, drives it with clicks, adverts and waits, and snaps it along the way.
 * ShotsCommand finds the views by their attribute, and the "shop" picture of HugeSums becomes
 * spending-huge-sums-shop.png. Names must differ within a view, or a later picture overwrites an
 * earlier one.
 */
namespace Barnworks.Dev;

static class SpendingShots
{
    static readonly Action<Store> Researched = Saves
        .Middle.Cash(3e5)
        .Research(1, 10)
        .Research(2, 3)
        .Research(3, 6)
        .Research(13, 4, factory: 0)
        .Research(14, 10, factory: 0)
        .Research(15, 7, factory: 0)
        .Diamonds(40);

    /// <summary>
    /// Shared by Managers and ManagerDetail, so a change here alters both.
    /// </summary>
    static readonly Action<Store> Staffed = Saves
        .Middle.Managers(3, level: 2)
        .With("CEOLv_1", 5)
        .With("CEOLv_3", 4)
        .Diamonds(12);

    [Shot]
    static void Research(Studio studio)
    {
        using var game = Play.Opening<UpgradeWindow>(Researched);
        studio.Snap("common");
        studio.Snap("close-up", Studio.Dense);
        studio.Snap("wide", Studio.Wide);
        game.Click<UpgradeWindow>("Root/BG/btnEpic");
        studio.Snap("epic");
        // Returns to the common page, so that the last picture shows that one without adverts.
        game.Click<UpgradeWindow>("Root/BG/btnCommon");
        game.UseUpAdverts(AdType.FreeUpgrade);
        ScrollDown(game);
        studio.Snap("no-adverts-left");
    }

    [Shot]
    static void Managers(Studio studio)
    {
        // Each block disposes its game before the next one opens, as Snap pictures whichever stage
        // is current.
        using (Play.Opening<CEOWindow>(Saves.OneFloor))
            studio.Snap("nobody");
        using (Play.Opening<CEOWindow>(Staffed))
        {
            studio.Snap("some");
            studio.Snap("close-up", Studio.Dense);
        }

        using var game = Play.Opening<CEOWindow>(Saves.Middle.Managers(10, level: 4).Diamonds(18));
        game.UseUpAdverts(AdType.CEO);
        ScrollDown(game);
        studio.Snap("everyone");
    }

    [Shot]
    static void ManagerDetail(Studio studio)
    {
        using var game = Play.Opening<CEOUpgradeWindow>(Staffed);
        // Index 2 is the third entry, so InfoList must hold at least three.
        CEOUpgradeWindow.Instance.SetData(CEOMgr.Instance.InfoList[2]);
        game.Step();
        studio.Snap();
    }

    [Shot]
    static void Shop(Studio studio)
    {
        using var game = Play.Opening<ShopWindow>(Saves.Middle);
        studio.Snap("top");
        studio.Snap("wide", Studio.Wide);
        ScrollDown(game);
        studio.Snap("end");
    }

    [Shot]
    static void Wheel(Studio studio)
    {
        using var game = Play.Opening<SpinWindow>(Saves.Middle);
        studio.Snap("ready");
        studio.Snap("close-up", Studio.Dense);
        game.Click<SpinWindow>("Root/BG/btnHire");
        game.WatchAdvert();
        // Watches the wheel itself instead of guessing how long it turns, then allows 0.4 more
        // before the picture.
        game.WaitUntil(() => !SpinWindow.Instance.IsTurning);
        game.Wait(0.4);
        studio.Snap("won");
        game.UseUpAdverts(AdType.Spin);
        game.Wait(3);
        studio.Snap("no-adverts-left");
    }

    [Shot]
    static void HugeSums(Studio studio)
    {
        using (Play.Opening<UpgradeWindow>(Saves.LastWorld.Cash(0)))
            studio.Snap("research");
        using (Play.Opening<ShopWindow>(Saves.LastWorld))
            studio.Snap("shop");
        using (Play.Opening<SpinWindow>(Saves.LastWorld))
            studio.Snap("wheel");
    }

    static void ScrollDown(Play game)
    {
        // Snap without a size does not step the stage, so the wait here gives the list time to
        // move.
        game.Wheel(-20);
        game.Wait(2);
    }
}
