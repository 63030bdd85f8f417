/*
 * Checks what one press of Escape closes: the window or card in front, an advert, or nothing where
 * the player has no way out. Two tables drive the theories. Closable maps a window's name to an
 * action that opens it, and Beside maps a card's name to an action that opens it and returns a
 * probe for whether it still shows. The remaining tests cover order, when several things are open
 * at once, and side effects such as collected cash.
 */
using static Barnworks.Tests.FactoryScene;

namespace Barnworks.Tests;

public class EscapeTests
{
    /// <summary>
    /// The keys are type names because WindowMgr.openList is searched by them. Some entries click
    /// the real button and others open the window directly, but each must leave its window in
    /// openList. The case starts from Saves.Middle with no cash.
    /// </summary>
    static readonly Dictionary<string, Action<Play>> Closable = new()
    {
        [nameof(SettingWindow)] = game => game.Click<TopDataWindow>("Root/up/btnSetting"),
        [nameof(UpgradeWindow)] = game => game.Click<MainWindow>("Root/Bottom/btnUpgrade"),
        [nameof(CEOWindow)] = game => game.Click<MainWindow>("Root/Top/LeftPanel/CEO/Ceo00/BtnCeo"),
        [nameof(MissionWindow)] = game => game.Click<MainWindow>("Root/Bottom/btnMisson"),
        [nameof(AchievementWindow)] = game => game.Click<MainWindow>("Root/Bottom/btnAchievement"),
        [nameof(SpinWindow)] = Open<SpinWindow>,
        [nameof(RMUpgradeWindow)] = Open<RMUpgradeWindow>,
        [nameof(ConstructionUpgradeWindow)] = Open<ConstructionUpgradeWindow>,
        [nameof(TipGiftWindow)] = game => game.OpenTip(TipMgr.Instance.TipGift.GetGiftTip(TipGiftType.Cash)!),
        [nameof(TipGuideWindow)] = game => game.OpenTip(TipMgr.Instance.TipGuide.InfoList[0]),
        [nameof(FlyRewardWindow)] = _ => FlyRewardWindow.Instance.OpenWindow(FlyRewardType.Coin, 100),
        [nameof(ResetFloorWindow)] = game =>
        {
            // The window is opened first and given its floor second.
            Open<ResetFloorWindow>(game);
            ResetFloorWindow.Instance.SetData(FactoryMgr.Instance.GetCurrentFactory()!.Floors[0]);
        },
    };

    /// <summary>
    /// Taken from the table's keys, so a new entry there becomes a test case of its own. The string
    /// key also names the case in the test report.
    /// </summary>
    public static TheoryData<string> Windows => [.. Closable.Keys];

    [Theory, MemberData(nameof(Windows))]
    public void Escape_closes_the_window_in_front_as_its_close_button_does(string window)
    {
        using var game = Play.From(Saves.Middle.Cash(0));
        Closable[window](game);
        game.Settle();
        // Checked before the press, since a window that never opened would pass the checks after
        // it.
        Assert.Contains(window, WindowMgr.Instance.openList);

        game.PressEscape();
        Assert.DoesNotContain(window, WindowMgr.Instance.openList);
        Assert.Null(game.Popup);
    }

    // What a click beside it shuts, Escape shuts too. Each opens one, and says whether it still shows.
    static readonly Dictionary<string, Func<Play, Func<bool>>> Beside = new()
    {
        ["floor"] = game =>
        {
            game.Tap(OnFloor(1, "UpgradeUI/upTip"));
            return () => OnCard(1).Active;
        },
        ["house"] = game => Card(game, Shown.FarmView.House),
        ["lawn"] = game => Card(game, Shown.FarmView.Lawn),
        ["shower"] = game => Card(game, Shown.FarmView.Shower),
        ["goal reached"] = game =>
        {
            game.Click<MainWindow>("Root/Bottom/btnAchievement");
            // The card lies over the goal list, so the probe looks at the card's node and not at
            // whether the window is open.
            AchievementWindow.Instance.ShowComplete(FactoryType.Cow, 2);
            return () => game.In<AchievementWindow>("Root/Complete").Active;
        },
    };

    public static TheoryData<string> Cards => [.. Beside.Keys];

    [Theory, MemberData(nameof(Cards))]
    public void Escape_shuts_what_a_click_beside_it_shuts(string card)
    {
        using var game = Play.From(Saves.Middle.Farm(5).Cash(0));
        // The probe is kept and called twice, before and after the press, so it must read the
        // state anew at each call.
        var shows = Beside[card](game);
        game.Settle();
        Assert.True(shows());

        game.PressEscape();
        Assert.False(shows());
    }

    [Fact]
    public void A_window_over_a_card_goes_first_and_a_chest_keeps_both()
    {
        using var game = Play.From(Saves.Middle.Cash(0));
        var shows = Beside["floor"](game);
        game.Click<TopDataWindow>("Root/up/btnSetting");

        game.PressEscape();
        // The first press takes only the settings, and the floor's card waits for the second.
        Assert.Equal((false, true), (game.IsOpen<SettingWindow>(), shows()));
        game.PressEscape();
        Assert.False(shows());

        // The goal's card first, then the list under it.
        Beside["goal reached"](game);
        game.PressEscape();
        Assert.True(game.IsOpen<AchievementWindow>());
        game.PressEscape();
        Assert.Null(game.Popup);

        shows = Beside["floor"](game);
        game.OpenTip(TipMgr.Instance.TipGift.GetGiftTip(TipGiftType.GoldProduct)!);
        // The chest's window does not close on Escape, and the press must not pass through it to
        // the card beneath.
        game.PressEscape();
        Assert.Equal((true, true), (game.IsOpen<GoldItemWindow>(), shows()));
    }

    [Fact]
    public void One_press_closes_one_window_and_the_settings_go_after_the_languages()
    {
        using var game = Play.From(Saves.NoTutorial);
        game.Click<TopDataWindow>("Root/up/btnSetting");
        game.Click<SettingWindow>("Root/BG/Language/Button");
        // The toast is no window: the press must neither be spent on it nor clear it.
        KzMsgTipWindow.Instance.ShowTip("Not much cash");

        game.PressEscape();
        Assert.Equal(
            (true, false, "Not much cash"),
            (game.IsOpen<SettingWindow>(), game.IsOpen<LanguageWindow>(), game.Toast)
        );
        game.PressEscape();
        Assert.Null(game.Popup);

        // Two presses within one frame are two presses.
        game.Click<TopDataWindow>("Root/up/btnSetting");
        game.Click<SettingWindow>("Root/BG/Language/Button");
        // This press is only reported, with no frame run, so that it meets the one from
        // PressEscape in the same frame. Both the languages and the settings must then be gone.
        game.Stage.Input.ReportEscape();
        game.PressEscape();
        Assert.Null(game.Popup);
    }

    [Fact]
    public void The_shop_goes_by_the_currency_bars_button_which_goes_with_it()
    {
        using var game = Play.From(Saves.NoTutorial);
        game.Click<TopDataWindow>("Root/up/BG/Diamond/BtnAdd");
        Assert.True(game.In<TopDataWindow>("Root/up/btnClose").Active);

        game.PressEscape();
        // The close button belongs to the currency bar, not to the shop, so it has to be checked
        // separately.
        Assert.Equal((false, false), (game.IsOpen<ShopWindow>(), game.In<TopDataWindow>("Root/up/btnClose").Active));
    }

    [Fact]
    public void Escape_collects_the_time_away_as_the_collect_button_does()
    {
        using var game = BackAfterAnHour();
        var before = WindowPlay.Wallet.Cash;

        game.PressEscape();
        Assert.False(game.IsOpen<OfflineWindow>());
        // Only a rise is checked, since the sum depends on the income of the save.
        Assert.True(WindowPlay.Wallet.Cash > before);
    }

    [Fact]
    public void What_the_player_cannot_close_stays_and_with_nothing_open_escape_does_nothing()
    {
        using var game = Play.From(Saves.OneFloor.Floors(2));
        var cash = WindowPlay.Wallet.Cash;
        game.PressEscape();
        // The cash is compared too, so that a press with nothing open cannot collect anything
        // unseen.
        Assert.Equal((null, cash), (game.Popup, WindowPlay.Wallet.Cash));

        WindowMgr.Instance.OpenWindow<NewFloorWindow>();
        NewFloorWindow.Instance.SetData(FactoryMgr.Instance.GetCurrentFactory()!.Floors[1]);
        game.Settle();
        game.PressEscape();
        Assert.True(game.IsOpen<NewFloorWindow>());
    }

    [Fact]
    public void The_tutorials_dairy_window_stays_open()
    {
        // The same window closes on Escape in the table above, from Saves.Middle. Here the new
        // save has the tutorial ahead, which keeps it open.
        using var game = Play.From(Saves.New);
        Open<RMUpgradeWindow>(game);
        game.Settle();

        game.PressEscape();
        Assert.True(game.IsOpen<RMUpgradeWindow>());
    }

    [Fact]
    public void Escape_ends_an_advert_early_without_its_reward_and_leaves_the_window_under_it()
    {
        using var game = BackAfterAnHour();
        var before = WindowPlay.Wallet.Cash;
        game.Click<OfflineWindow>("Root/BG/btnAD");

        // The advert takes the press. Unchanged cash shows that neither the advert's reward nor
        // the plain collection under it was paid.
        game.PressEscape();
        Assert.Equal(
            (false, true, before),
            (game.Advert.IsShowing, game.IsOpen<OfflineWindow>(), WindowPlay.Wallet.Cash)
        );
    }

    /// <summary>
    /// An hour away brings up the offline window. The caller owns the game and must dispose of it.
    /// </summary>
    static Play BackAfterAnHour()
    {
        var game = Play.From(Saves.Middle);
        game.StayAway(3600);
        game.Settle();
        return game;
    }

    static Func<bool> Card(Play game, FarmAreaView area)
    {
        // The camera goes to the area first and settles, because the tip is clicked at its place
        // on the screen.
        CameraViewMgr.Instance.SetCameraLookPos(area.GetLookAtPos());
        game.Settle();
        game.Click(area.farmUpgradeUI.ItemGO.Need("upTip"));
        return () => area.farmUpgradeUI.ItemGO.Need("upgrade_UI").Active;
    }

    /// <summary>
    /// Its signature fits Action&lt;Play&gt;, so the table can name Open&lt;SpinWindow&gt; without
    /// a lambda.
    /// </summary>
    static void Open<T>(Play game)
        where T : BaseWindow => WindowMgr.Instance.OpenWindow<T>();
}
