/*
 * Opens the windows that pop up over the game and snaps them, each method in a game of its own.
 * Show opens a window and takes the unnamed picture at once, so data and settings must be in place
 * before it. Further pictures follow from clicks, scrolling or time away, and these carry names to
 * keep them apart from the first.
 */
namespace Barnworks.Dev;

static class PopupShots
{
    [Shot]
    static void Offline(Studio studio)
    {
        using var game = Play.From(Saves.Middle);
        game.StayAway(3600);
        game.Settle();
        studio.Snap();
        studio.Snap("wide", Studio.Wide);
    }

    [Shot]
    static void Missions(Studio studio)
    {
        using var game = Play.From(Saves.Middle);
        game.Wait(130);
        Show<MissionWindow>(game, studio);
        game.Click(game.MissionRows()[0].Need("BG/btnCollect"));
        // So short a wait catches the row while it is still moving.
        game.Wait(0.05);
        studio.Snap("sliding");
        // Collects from rows 0, 1, 2, 0, 1, 2, 0. The rows are looked up anew each time, since
        // collecting changes what the list holds, and the pause lets the last slide finish before
        // the next click.
        for (var i = 0; i < 7; i++)
        {
            game.Wait(1.1);
            game.Click(game.MissionRows()[i % 3].Need("BG/btnCollect"));
        }
        game.Wait(3);
        studio.Snap("under-way");
    }

    /// <summary>The longest numbers.</summary>
    [Shot]
    static void Late(Studio studio)
    {
        using var game = Play.From(Saves.LastWorld);
        // Both huge amounts are set before the window opens. The coins are half of the mission's
        // 8.8888e152.
        MissionMgr.Instance.CurMissionList[2].SetData(MissionType.Earn, 8.8888e152, 6);
        CurrencyMgr.Instance.AddCoin(4.4444e152);
        Show<MissionWindow>(game, studio);
        game.StayAway(3600);
        game.Settle();
        studio.Snap("offline");
    }

    [Shot]
    static void Achievements(Studio studio)
    {
        using var game = Play.From(Saves.Middle.Achieving());
        Show<AchievementWindow>(game, studio);
        game.Wheel(-20);
        game.Wait(2);
        studio.Snap("end");
        // Called directly, without a click on a reward, and given a single step so that the
        // message is caught as it appears.
        AchievementWindow.Instance.ShowComplete(FactoryType.Cow, 2);
        game.Step();
        studio.Snap("claimed");
    }

    [Shot]
    static void Gifts(Studio studio)
    {
        using var game = Play.From(Saves.Middle);
        var gifts = TipMgr.Instance.TipGift;
        TipGiftWindow.Instance.OpenWindow(gifts.GetGiftTip(TipGiftType.Cash));
        game.Settle();
        studio.Snap("early");
        game.Wait(2);
        studio.Snap();
        // The cash gift is closed first, so that it does not lie in the picture of the chest.
        game.Click<TipGiftWindow>("Root/BG/btnClose");
        GoldItemWindow.Instance.OpenWindow(gifts.GetGiftTip(TipGiftType.GoldProduct), 1);
        game.Settle();
        studio.Snap("chest");
    }

    [Shot]
    static void Guide(Studio studio)
    {
        using var game = Play.From(Saves.Middle);
        TipGuideWindow.Instance.SetData(TipMgr.Instance.TipGuide.InfoList[2]);
        Show<TipGuideWindow>(game, studio);
    }

    [Shot]
    static void Settings(Studio studio)
    {
        using var game = Play.From(Saves.Middle);
        // Switched off before the window opens, so that the picture has one setting in its off
        // state.
        SettingsMgr.Instance.OpenMusic = false;
        Show<SettingWindow>(game, studio);
        game.Click<SettingWindow>("Root/BG/Language/Button");
        studio.Snap("languages");
    }

    [Shot]
    static void Rating(Studio studio)
    {
        using var game = Play.From(Saves.Middle);
        Show<RateWindow>(game, studio);
    }

    [Shot]
    static void SignIn(Studio studio)
    {
        // The calendar's resources have to be there when the game starts, and SignCalendar.Start
        // has to run before the window opens.
        using var game = Play.From(Saves.Middle.With("SignInDay", 2), resources: SignCalendar.Resources);
        SignCalendar.Start();
        Show<SignWindow>(game, studio);
    }

    static void Show<T>(Play game, Studio studio)
        where T : BaseWindow
    {
        game.Open<T>();
        studio.Snap();
    }
}
