/*
 * Plays the game from prepared saves and checks the main window and the wallet bar: what they
 * show, which buttons they offer and where a tap leads. Each test starts its own game with
 * Play.From, acts by clicks or by messages through Send, lets some game time pass, then reads the
 * nodes or the managers. The managers are reached through static Instance members, so a test has
 * to start its game before it touches them. The helpers at the end gather the buttons in view and
 * turn a node's rectangle into pixels for the layout checks.
 */
namespace Barnworks.Tests;

public class HudTests
{
    const string Collect = "Root/Bottom/btnCollect";
    const string Tips = "Root/Top/LeftPanel/Tip";
    const string Timers = "Root/Top/LeftPanel/TimeProgress";
    const string Stock = "Root/Top/RawMaterial";

    // No cow and no stock, so nothing is earned behind a test's back.
    static readonly Action<Store> Idle = Saves.NoTutorial.Floors(1);

    static Action<Store> Crowded => Saves.LastWorld.InFactory(14).With("RESET_WORLD_LEVEL", 3);

    [Fact]
    public void Collecting_moves_the_cash_to_the_wallet_once_and_for_good()
    {
        // The wallet's 500 and the waiting 1500 make the 2000 expected below, shown as 2.00K.
        using var game = Play.From(Idle.Cash(500).Uncollected(1500));
        Assert.Equal("1.50K", game.TextIn<MainWindow>(Collect + "/txtGold"));

        game.Click<MainWindow>(Collect);
        // The second click finds nothing left to move. Were the pile paid twice, the wallet would
        // read 3.50K.
        game.Click<MainWindow>(Collect);
        Assert.Equal("0", game.TextIn<MainWindow>(Collect + "/txtGold"));
        Assert.Equal("2.00K", game.TextIn<TopDataWindow>("Root/up/BG/Coin/Text"));

        // After a kill the game runs on from what was saved, so the 2000 read next shows that the
        // collected cash had reached the save.
        game.Kill();
        Assert.Equal(2000, CurrencyMgr.Instance.Gold);
        // The second since the last stamp counts as time away, and earns a little.
        Assert.InRange(FactoryMgr.Instance.GetCurrentFactory()!.Coin, 0, 10);
    }

    [Theory]
    [InlineData(TutorialType.UnlockProduceline, new string[0])]
    [InlineData(TutorialType.Collect, new[] { "btnCollect" })]
    [InlineData(TutorialType.ScreenScale, new[] { "btnCollect" })]
    public void The_tutorial_shows_only_what_it_has_taught(TutorialType step, string[] shown)
    {
        // Nine open floors rule out a lack of floors as the reason for a hidden button, so past
        // the first step it is the tutorial that holds the others back.
        var floors = step > TutorialType.UnlockProduceline ? 9 : 0;
        using var game = Play.From(Saves.New.Floors(floors).Cash(0).Tutorial((int)step));

        Assert.Equal(shown, Buttons(game.In<MainWindow>()).Select(button => button.Name));
    }

    [Fact]
    public void The_play_buttons_come_with_the_first_income()
    {
        using var game = Play.From(Saves.NoTutorial);
        Assert.Equal(["btnCollect"], Buttons(game.In<MainWindow>()).Select(button => button.Name));

        // This button belongs to the factory's own view in the scene, not to the main window, so
        // its node is clicked directly.
        game.Click(FactoryViewMgr.Instance.currentFactoryView!.FactoryUI.btnUnlock.Node);

        Assert.True(game.In<MainWindow>("Root/Bottom/btnShop").ActiveInScene);
        Assert.True(game.In<MainWindow>("Root/Top/btnSpin").ActiveInScene);
    }

    [Theory]
    [InlineData("Root/Bottom/btnShop", "ShopWindow")]
    [InlineData("Root/Bottom/btnUpgrade", "UpgradeWindow")]
    [InlineData("Root/Bottom/btnMisson", "MissionWindow")]
    [InlineData("Root/Bottom/btnAchievement", "AchievementWindow")]
    [InlineData("Root/Top/btnSpin", "SpinWindow")]
    [InlineData("Root/Top/btnMultiple", "ShopWindow")]
    [InlineData("Root/Top/LeftPanel/CEO/Ceo00/BtnCeo", "CEOWindow")]
    [InlineData(Stock + "/BG", "RMUpgradeWindow")]
    public void A_button_opens_its_window(string path, string window)
    {
        using var game = Play.From(Idle);
        StartBoost();
        game.Settle();

        game.Click<MainWindow>(path);

        // The list is compared whole and in order, so the test also fails if a second window opens
        // or if one of the two standing windows closes.
        Assert.Equal(["MainWindow", "TopDataWindow", window], WindowMgr.Instance.openList);
    }

    [Theory, InlineData("Coin"), InlineData("Diamond")]
    public void The_wallet_opens_the_shop_and_lends_it_a_close_button(string counter)
    {
        using var game = Play.From(Idle);
        game.Click<TopDataWindow>($"Root/up/BG/{counter}/BtnAdd");
        Assert.True(game.IsOpen<ShopWindow>());

        // The close button sits in the wallet bar, not in the shop. The list checked below has no
        // ShopWindow, which proves that this click closed it.
        game.Click<TopDataWindow>("Root/up/btnClose");
        game.Click<TopDataWindow>("Root/up/btnSetting");

        Assert.Equal(["MainWindow", "TopDataWindow", "SettingWindow"], WindowMgr.Instance.openList);
    }

    /// <summary>
    /// The shapes run from a third as wide as high (300 by 900) to 2.4 times as wide as high (1920
    /// by 800). The pair 630 and 640 by 900 differ only a little, at 0.70 and 0.71.
    /// </summary>
    [
        Theory,
        InlineData(540, 960),
        InlineData(300, 900),
        InlineData(630, 900),
        InlineData(640, 900),
        InlineData(1920, 800)
    ]
    public void Every_button_is_whole_and_apart_and_the_scene_is_free_at_any_shape(int width, int height)
    {
        using var game = Play.From(Crowded);
        game.Stage.Resize(width, height);
        StartBoost();
        Send.SendMsg(SendType.OpenBoost);
        Send.SendMsg(SendType.OpenAutoCollect);
        for (var i = 0; i < 4; i++)
            Send.SendMsg(SendType.ShowTip, Chest(TipGiftType.Cash));
        game.Settle();

        var areas = Buttons(game.In<MainWindow>()).Concat(Buttons(game.In<TopDataWindow>())).Select(Pixels).ToList();
        var screen = new Area(Vector2.Zero, game.Display.Size);
        Assert.All(areas, area => Assert.True(screen.Contains(area.Min) && screen.Contains(area.Max), $"{area}"));
        // Each area may overlap one entry of the list, itself. The lower of the two Max corners
        // less the higher of the two Min corners is the size of the overlap, and both parts must
        // be above zero to count. Buttons spanning 0 to 100 and 100 to 200 give 100 - 100 = 0, so
        // touching edges pass. A button without any size fails, as it does not even overlap
        // itself.
        Assert.All(
            areas,
            area =>
                Assert.Single(
                    areas,
                    other => Vector2.Min(area.Max, other.Max) - Vector2.Max(area.Min, other.Min) is { X: > 0, Y: > 0 }
                )
        );
        // Probes points down the middle of the display, from a quarter of its height to about nine
        // tenths, where the scene must take the taps.
        for (var y = 0.25f; y < 0.9f; y += 0.05f)
        {
            var under = game.Stage.Pointer.GraphicAt(game.Display.Size * new Vector2(0.5f, y));
            // With nothing under the point the value is null, which also differs from true. Only a
            // graphic on an on-screen canvas fails; one that belongs to the scene may be there.
            Assert.NotEqual(true, under?.Node.GetAbove<Canvas>()!.OnScreen);
        }
    }

    [Theory, InlineData(540, 960), InlineData(300, 900), InlineData(1920, 800)]
    public void The_factory_changes_behind_doors_that_cover_the_screen_and_take_every_tap(int width, int height)
    {
        // Factory 1, where the trip ends, gets an empty stock and 7 million waiting, so that the
        // last lines can tell its figures from those of factory 2.
        using var game = Play.From(Saves.LastWorld.InFactory(2).Stock(0, factory: 1).Uncollected(7e6, factory: 1));
        // The safe area is smaller than the screen on all four sides. The doors are still measured
        // against the full width and height below, so doors fitted to the safe area would fail.
        game.Display.SafeArea = new(new(10, 20), new(width - 10, height - 60));
        game.Stage.Resize(width, height);
        game.Settle();
        var back = game.In<MainWindow>("Root/Bottom/btnPre");
        var doors = game.In<TopDataWindow>("Root/up/Mask").Children;

        game.Click(back);
        Assert.False(game.CanReach(back));
        // The doors are measured at the moment the factory changes, since that is when they must
        // hide everything.
        game.WaitUntil(() => FactoryMgr.Instance.CurFactoryID == 1, atMost: 1);
        var (left, right) = (Pixels(doors[0]), Pixels(doors[1]));
        // The two distances are added, so the outer corners together may be off by less than a
        // tenth of a pixel. The next line checks that the inner edges meet without a gap.
        Assert.True(Vector2.Distance(left.Min, Vector2.Zero) + Vector2.Distance(right.Max, new(width, height)) < 0.1f);
        Assert.Equal(left.Max.X, right.Min.X, 0.1f);

        game.Wait(1);
        Assert.DoesNotContain(doors, door => door.Active);
        // Factory 1 has none before it, so the button that led here is gone.
        Assert.False(back.Active);
        Assert.True(game.CanReach(game.In<MainWindow>("Root/Bottom/btnNext")));
        Assert.Equal("7.00M", game.TextIn<MainWindow>(Collect + "/txtGold"));
        Assert.True(game.In<MainWindow>(Stock + "/BG/tip").Active);
    }

    /// <summary>
    /// The bar is full at 64 cans: 8 / 64 = 0.125 and 16 / 64 = 0.25. The 70 cans stop at a fill of
    /// 1, and 0.2 of a can counts as empty with a fill of exactly 0. The colour changes somewhere
    /// between an eighth and a quarter.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 0, true, false, 0xFFA400u)]
    [InlineData(8, 0.125f, false, false, 0xFFA400u)]
    [InlineData(16, 0.25f, false, false, 0x00F358u)]
    [InlineData(70, 1, false, true, 0x00F358u)]
    public void The_stock_bar_follows_the_raw_material(float cans, float fill, bool empty, bool full, uint color)
    {
        // The floor that earns is in another factory, so none takes from this one's stock.
        using var game = Play.From(Idle.InFactory(2));
        FactoryMgr.Instance.GetCurrentFactory()!.AddRM(cans);
        game.Settle();

        var bar = game.In<MainWindow>(Stock);
        var image = bar.Need<Image>("Progress Bar/Progress Bar (1)");
        // The fills are compared without a tolerance, which works because 0, 0.125, 0.25 and 1 are
        // exact as floats.
        Assert.Equal((fill, Color.Rgb(color)), (image.Fill, image.Color));
        Assert.Equal((empty, full), (bar.Need("BG/tip").Active, bar.Need("BG/Max").Active));
    }

    [Fact]
    public void The_new_floor_button_leads_the_camera_to_a_floor_that_can_be_paid_for()
    {
        using var game = Play.From(Idle.Cash(0));
        var button = game.In<MainWindow>("Root/Top/btnNewFloor");
        // Turns the camera away from the floor first. The button must still stay hidden, because
        // there is no cash to pay with.
        CameraViewMgr.Instance.SetCameraLookPos(new(20, 0, 40));
        game.Wait(2);
        Assert.False(button.Active);

        CurrencyMgr.Instance.AddCoin(1e9);
        // One frame lets the button appear after the cash has come in; it has to be in view before
        // it can be clicked.
        game.Step();
        game.Click(button);
        game.Wait(2);

        Assert.False(button.Active);
        Assert.True(game.CanReach(FactoryViewMgr.Instance.currentFactoryView!.FactoryUI.btnUnlock.Node));
    }

    [Fact]
    public void A_clicked_tip_opens_its_window_and_leaves_its_button_to_the_next()
    {
        using var game = Play.From(Idle);
        var column = game.In<MainWindow>(Tips);
        TipInfo[] tips = [Chest(TipGiftType.Cash), Chest(TipGiftType.GoldProduct), Chest(TipGiftType.Cash)];
        Array.ForEach(tips, tip => Send.SendMsg(SendType.ShowTip, tip));
        game.Step();
        var (buttons, height) = (Buttons(column), column.Rect!.Size.Y);

        game.Click(buttons[1]);
        Assert.True(game.IsOpen<GoldItemWindow>());
        // The column shrinks with its tips: two of three are left, so two thirds of the height
        // remain.
        Assert.Equal(height * 2 / 3, column.Rect.Size.Y, 0.01f);

        Send.SendMsg(SendType.ShowTip, tips[0]);
        // The freed button is taken up again behind the others, so the order goes from 0, 1, 2 to
        // 0, 2, 1.
        Assert.Equal([buttons[0], buttons[2], buttons[1]], Buttons(column));
        // The reused button held a GoldProduct chest before, so its picture has to change to that
        // of the Cash chest.
        Assert.Equal("chest_16", buttons[1].Need<Image>("Image").Sprite!.Name);
    }

    [Fact]
    public void Each_timed_bonus_counts_down_in_a_row_of_its_own_until_it_ends()
    {
        using var game = Play.From(Idle);
        game.FrameTime = 0.25f;
        Send.SendMsg(SendType.OpenBoost);
        Send.SendMsg(SendType.OpenAutoCollect);
        Assert.Equal(["10:00", "05:00"], Shown());

        game.Wait(301);
        // After 301 seconds the five-minute bonus is over and the ten-minute one has about 04:59
        // left. The texts all have the form mm:ss, so comparing them as strings puts them in order
        // of time.
        Assert.InRange(Assert.Single(Shown()), "04:58", "05:00");

        string[] Shown() =>
            [
                .. game.In<MainWindow>(Timers)
                    .Children.Where(row => row.Active)
                    .Select(row => row.Need<Label>("Text").Text),
            ];
    }

    [
        Theory,
        InlineData(CurrencyType.Cash, "Coin", "coin_02"),
        InlineData(CurrencyType.Diamond, "Diamond", "diamond_11")
    ]
    public void A_reward_flies_to_its_counter_and_its_icons_are_used_again(
        CurrencyType type,
        string counter,
        string sprite
    )
    {
        using var game = Play.From(Idle);
        var target = game.In<TopDataWindow>($"Root/up/BG/{counter}/imgIcon").Position;
        // The second round must make do with the icons of the first. New ones would bring the
        // count after the loop to 20 instead of 10.
        for (var round = 0; round < 2; round++)
        {
            Send.SendMsg(SendType.ShowFlyCoin, type, new Vector3(1, -2, Canvas.ScreenDepth), 10);
            Assert.Equal(10, game.Stage.Live<FxCoinProxy>().Count);
            game.Wait(3);
            Assert.Equal(0, game.Stage.Live<FxCoinProxy>().Count);
        }

        // By now no icon is live, so this search has to find the hidden ones that wait for their
        // next use.
        var icons = UIRootTwoD.Instance.systemCanvas.AllInTree<FxCoinProxy>().Select(coin => coin.Node).ToList();
        Assert.Equal(10, icons.Count);
        Assert.All(icons, icon => Assert.Equal(sprite, icon.Need<Image>("imgIcon").Sprite!.Name));
        Assert.All(icons, icon => Assert.InRange(Vector3.Distance(target, icon.Position), 0, 0.01f));
    }

    static void StartBoost() => BoostMgr.Instance.AddBoost(RefBoost.cacheMap.Keys.First(), use: true);

    static TipGiftInfo Chest(TipGiftType type) => TipMgr.Instance.TipGift.GetGiftTip(type)!;

    /// <summary>
    /// Leaves out a button that is hidden itself or sits under a hidden parent. The tests compare
    /// the result by position, so they rely on the order of the tree.
    /// </summary>
    static List<Node> Buttons(Node root) =>
        [.. root.AllInTree<Button>().Select(button => button.Node).Where(node => node.ActiveInScene)];

    /// <summary>
    /// Takes two opposite corners from the node's own space to the world and on to the pixels of
    /// its canvas, so areas from different windows can be compared. The node needs a Rect and a
    /// Canvas above it.
    /// </summary>
    static Area Pixels(Node node)
    {
        var (canvas, bounds) = (node.GetAbove<Canvas>()!, node.Rect!.Bounds);
        return new(canvas.ToPixel(node.ToWorld(new(bounds.Min, 0))), canvas.ToPixel(node.ToWorld(new(bounds.Max, 0))));
    }
}
