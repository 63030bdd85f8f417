/*
 * Pictures a loading window, a rewarded advert and a toast, each brought up in a game started from
 * a save.
 */
namespace Barnworks.Dev;

static class SystemShots
{
    [Shot]
    static void Loading(Studio studio)
    {
        using var game = Play.From(Saves.NoTutorial);
        WindowMgr.Instance.OpenWindow<LoadingWindow>();
        game.Step();
        studio.Snap();
    }

    [Shot]
    static void Advert(Studio studio)
    {
        using var game = Play.From(Saves.NoTutorial);
        MyAdManager.Instance.ShowRewardAD(AdType.Spin, null);
        game.Wait(1.2);
        studio.Snap();
    }

    [Shot]
    static void Toast(Studio studio)
    {
        // Zero cash leaves the clicked upgrade unaffordable; the picture follows the click with no
        // wait.
        using var game = Play.From(Saves.Middle.Cash(0));
        game.Open<RMUpgradeWindow>();
        game.Click<RMUpgradeWindow>("Root/BG/List/upgrade/Button");
        studio.Snap();
    }
}
