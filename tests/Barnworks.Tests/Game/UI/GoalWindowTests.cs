/*
 * Plays the windows for missions, achievements and the sign-in calendar: which rewards can be
 * claimed, that each is paid once, and what the rows show afterwards. Open starts a game from a
 * save and clicks a button of the bottom bar, and the tests then click inside the window that
 * appears. Payments are read from Wallet or AchievementMgr, often after game.Kill, which shows
 * that they were saved.
 */
namespace Barnworks.Tests;

public class GoalWindowTests
{
    static CurrencyMgr Wallet => CurrencyMgr.Instance;

    /// <summary>
    /// Settles before the click, so that nothing from the start is still moving over the button.
    /// The caller disposes of the returned game.
    /// </summary>
    static Play Open(string button, Action<Store> save, Resources? resources = null)
    {
        var game = Play.From(save, resources: resources);
        game.Settle();
        game.Click<MainWindow>("Root/Bottom/" + button);
        return game;
    }

    /// <summary>
    /// Scroll cells are reused, so their order as children need not be the order on the screen.
    /// They are sorted by height, topmost first, and must be fetched again after scrolling.
    /// </summary>
    static Node[] Cells(Play game) =>
        [
            .. game.In<AchievementWindow>("Root/BG/achievementBg/Scroll/achievements")
                .Children.Where(cell => cell.Active)
                .OrderByDescending(cell => cell.LocalPosition.Y),
        ];

    [Fact]
    public void A_finished_mission_pays_once_and_makes_way_for_the_next()
    {
        using var game = Open("btnMisson", Saves.Middle.Diamonds(0));
        var row = game.MissionRows()[1];
        Assert.Equal("Factory 1: open floor 2", row.Says("BG/Text"));

        // The pixel is taken once, because the row moves away after the first click. The second
        // click lands on the same spot and must not pay again.
        var pixel = game.PixelOf(row.Need("BG/btnCollect"));
        game.Click(pixel);
        game.Click(pixel);
        // Three disturbances while the row is away: a change of cash, a click on the close button
        // and one beside the window. None may close the window or change the row's text early.
        Wallet.AddCoin(1);
        game.Click(game.In<MissionWindow>("Root/BG/btnClose"));
        game.Click(new Vector2(4, 400));
        Assert.True(game.IsOpen<MissionWindow>());
        Assert.Equal("Factory 1: open floor 2", row.Says("BG/Text"));

        game.Wait(1.1);
        Assert.Equal("Factory 1: open floor 4", row.Says("BG/Text"));
        Assert.True(game.CanReach(row.Need("BG/btnCollect")));
        game.Click<MissionWindow>("Root/BG/btnClose");
        Assert.False(game.IsOpen<MissionWindow>());
        game.Kill();
        // Five diamonds are the pay for one claim, so the double click did not make it ten.
        Assert.Equal(5, Wallet.Diamond);
    }

    [Fact]
    public void Missions_collected_in_quick_succession_all_come_back()
    {
        using var game = Open("btnMisson", Saves.Middle.Diamonds(0));
        foreach (var row in game.MissionRows())
        {
            game.Click(row.Need("BG/btnCollect"));
            // Shorter than the second or so that a row needs to change, so several rows are moving
            // at once.
            game.Wait(0.2);
        }
        game.Wait(1.1);
        Assert.Equal(20, Wallet.Diamond);
        // X is 0 at rest. A row stranded on its way out or in would differ.
        Assert.Equal([0f, 0f, 0f], game.MissionRows().Select(row => row.Need("BG").LocalPosition.X));
    }

    [Fact]
    public void An_unfinished_mission_pays_nothing_until_it_is_reached_and_an_empty_slot_is_not_shown()
    {
        using var game = Open("btnMisson", Saves.OneFloor);
        var row = game.MissionRows()[1];
        var cover = row.Need("BG/btnCollect/btnCollectUnactive");
        game.Click(row.Need("BG/btnCollect"));
        Assert.Equal((0, true, "1/2"), (Wallet.Diamond, cover.Active, row.Says("BG/fillBg/Text")));

        // Reports floor 2 of factory 1, which completes the goal that stood at 1/2. The open row
        // must follow at once: the cover goes and the bar is full.
        Send.SendMsg(SendType.MissionValueAdd, MissionType.ReachFloor, 2.0, 1);
        Assert.Equal((false, 1), (cover.Active, row.Need<Image>("BG/fillBg/fill").Fill));

        MissionMgr.Instance.CurMissionList[2].Reset();
        Wallet.AddCoin(1);
        Assert.Equal(2, game.MissionRows().Length);
    }

    [Theory, InlineData(1, "Milk"), InlineData(2, "Egg"), InlineData(6, "Wool")]
    public void Only_a_reached_goal_can_be_claimed_and_it_names_the_factorys_product(int factory, string product)
    {
        using var game = Open(
            "btnAchievement",
            Saves.NoTutorial.InFactory(factory).Floors(1, 1, factory).Achieving(factory)
        );
        var cells = Cells(game);
        Assert.Equal((true, false), (cells[0].Need("BG/imgComplete").Active, cells[0].Need("BG/btnGet").Active));
        // The third goal is not reached, so this click must leave the profit at 2, where the first
        // goal, claimed before, had put it.
        game.Click(cells[2].Need("BG/btnGet"));
        Assert.Equal(2, AchievementMgr.Instance.GetProfit(factory));

        game.Click(cells[1].Need("BG/btnGet"));
        Assert.Equal($"Reward: {product} profit X2", cells[1].Says("BG/Top/txtReward"));
        Assert.Equal($"Reward: {product} profit X2", game.TextIn<AchievementWindow>("Root/Complete/txtTip"));
        // The card for the claimed goal covers the list, and its own button has to be clicked
        // before the list can be used again.
        Assert.False(game.CanReach(game.In<AchievementWindow>("Root/BG/btnClose")));
        game.Click<AchievementWindow>("Root/Complete/btnOK");
        Assert.False(game.Advert.IsShowing);
        Assert.True(game.CanReach(cells[1].Need("BG/imgComplete")));

        game.Kill();
        Assert.Equal(4, AchievementMgr.Instance.GetProfit(factory));
    }

    [Fact]
    public void The_goals_scroll_by_drag_and_wheel_and_a_reused_cell_claims_the_goal_it_shows()
    {
        // The high count reaches goals far down the list, beyond the cells first shown.
        using var game = Open("btnAchievement", Saves.OneFloor.Achieving().With("AchievementCurValue_12_1", 250000));
        var view = game.In<AchievementWindow>("Root/BG/achievementBg/Scroll").Need<ScrollView>();
        game.Drag(game.ScreenMiddle, game.ScreenMiddle + new Vector2(0, 150));
        // A drag of 150 scrolls at least that far, and up to 100 of run-on is accepted.
        Assert.InRange(view.Scrolled, 150, 250);

        game.Wheel(-20);
        game.Wait(2);
        // After the wheel the last cell shows another goal than at first. A button still bound to
        // its first goal would give a profit other than 12.
        game.Click(Cells(game)[^1].Need("BG/btnGet"));
        Assert.Equal(12, AchievementMgr.Instance.GetProfit(1));

        game.Click<AchievementWindow>("Root/Complete/btnOK");
        game.Click<AchievementWindow>("Root/BG/btnClose");
        game.Click<MainWindow>("Root/Bottom/btnAchievement");
        // Opened again, the list starts at its top and not where the wheel left it.
        Assert.Equal("Make 600 products", Cells(game)[0].Says("BG/txtDesc"));
    }

    [Fact]
    public void Open_rows_follow_a_change_of_language_product_word_and_all()
    {
        const string Table = "texts\nKey\tDE\nMilk\tMilch\nReward: {0} profit X{1}\t{0} mal {1}";
        var resources = new Resources(fallback: Catalogue.Resources);
        // The table is written for German alone, so each other offered language but the first gets
        // a column as well, filled with its own name on each line.
        var columns = Languages.Offered.Skip(1).Select(language => language.Column).Where(column => column != "DE");
        var padded = Table.Split('\n').Select(line => line + string.Concat(columns.Select(name => "\t" + name)));
        resources.Add("refdata/language", () => new TextAsset("language", string.Join('\n', padded)));
        using var game = Open("btnAchievement", Saves.OneFloor, resources);

        LanguageMgr.Instance.SwitchLanguage(SystemLanguage.German);
        // Both the sentence and the product are looked up again: "{0} mal {1}" with Milch and 2
        // gives "Milch mal 2".
        Assert.Equal("Milch mal 2", Cells(game)[0].Says("BG/Top/txtReward"));
    }

    [Fact]
    public void The_calendar_pays_for_todays_day_alone()
    {
        // Two days are signed already, so today is the third, days[2], and days[3] is tomorrow.
        using var game = Play.From(Saves.OneFloor.Cash(0).With("SignInDay", 2), resources: SignCalendar.Resources);
        SignCalendar.Start();
        game.Open<SignWindow>();
        Node[] days = [.. game.In<SignWindow>("panelDay").Children.Where(day => day.Active)];

        game.Click(days[2].Need("btnCanGet"));
        game.Click(days[3].Need("btnLock"));
        // Today's pay alone; a click on tomorrow's lock must add nothing.
        Assert.Equal(1500, Wallet.Gold);
        Assert.Equal([true, true, true, false, false, false, false], days.Select(day => day.Need("imgGet").Active));
    }
}
