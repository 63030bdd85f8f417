using System.Diagnostics;
using System.Globalization;
using Barnworks.Desktop;

namespace Barnworks.Tests;

public sealed class RealWindowTests : IDisposable
{
    static readonly TimeSpan AsideSpell = TimeSpan.FromSeconds(10);
    static readonly TimeSpan HiddenSpell = TimeSpan.FromSeconds(3);

    readonly SaveFolder folder = new();

    public void Dispose() => folder.Dispose();

    [LinuxFact]
    public void A_new_player_buys_the_first_house_with_the_mouse_and_it_is_saved()
    {
        var (tip, buy) = ClicksThatBuyTheHouse();
        using var screen = new VirtualScreen();
        using var game = folder.Playing(() => Child.Game(folder.Path, screen.Name, "--size", "540x960"));
        var window = screen.GameWindow;

        // Again and again, since on a slow machine the first may come before the camera has arrived.
        game.Await(() =>
        {
            foreach (var (x, y) in new[] { tip, buy })
                screen.Do($"mousemove --window {window} {x} {y} click 1 sleep 0.6");
            return LogText.Contains("FarmUpgrade");
        });
        game.Signal("TERM");

        Assert.Equal(0, game.AwaitExit());
        Assert.DoesNotContain($" {LogLevel.Error} ", LogText);
        using var held = new FolderLock(folder.Path);
        using var save = new SqliteStore(held);
        Assert.Equal((1, true), (save.GetInt("Farm_1_Upgrade_0_Lv"), save.GetInt("CurTutorialID") > 0));
    }

    [LinuxFact]
    public void Under_a_window_manager_one_click_buys_one_level_and_a_quick_double_click_two() =>
        OneClickBuysOneLevelAndAQuickDoubleClickTwo(windowManager: true);

    [LinuxFact]
    public void On_a_bare_screen_one_click_buys_one_level_and_a_quick_double_click_two() =>
        OneClickBuysOneLevelAndAQuickDoubleClickTwo(windowManager: false);

    void OneClickBuysOneLevelAndAQuickDoubleClickTwo(bool windowManager)
    {
        var rich = Saves.OneFloor.Chain(cows: 1, trucks: 1, capacity: 1).Cash(1e9);
        var (dairy, stalls) = ClicksThatBuyStalls(rich);
        using (var held = new FolderLock(folder.Path))
        using (var save = new SqliteStore(held))
            rich(save);
        var before = StallLevel();
        using var screen = new VirtualScreen(windowManager: windowManager);
        using var game = folder.Playing(() => Child.Game(folder.Path, screen.Name, "--size", "540x960"));
        var window = screen.GameWindow;

        // Each click came twice: the dairy's button also pressed what the window opened over it, and a purchase
        // bought two levels.
        // The loading screen fades first, and on a busy machine the first frames come slowly.
        screen.Do($"sleep 5 mousemove --window {window} {dairy.X} {dairy.Y} click 1 sleep 1.5");
        screen.Do($"mousemove --window {window} {stalls.X} {stalls.Y} click 1 sleep 1");
        game.Await(() => StallLevel() > before);
        Assert.Equal(before + 1, StallLevel());
        screen.Do($"click --repeat 2 --delay 150 1 sleep 1");
        game.Await(() => StallLevel() >= before + 3);
        game.Signal("TERM");

        Assert.Equal(0, game.AwaitExit());
        Assert.Equal(before + 3, StallLevel());
        Assert.DoesNotContain($" {LogLevel.Error} ", LogText);

        int StallLevel() =>
            Convert.ToInt32(
                folder.Value($"RawMaterial_1_Upgrade_{(int)RMUpgradeType.Cow}_Lv") ?? 0,
                CultureInfo.InvariantCulture
            );
    }

    [LinuxFact]
    public void Escape_closes_the_shop_that_stands_in_the_way_and_never_the_game()
    {
        var (shop, (tip, buy)) = (ShopButton(), ClicksThatBuyTheHouse());
        using var screen = new VirtualScreen();
        using var game = folder.Playing(() => Child.Game(folder.Path, screen.Name, "--size", "540x960"));
        var window = screen.GameWindow;

        // The shop opens over the house's card, and until Escape closes it the card's button cannot be reached.
        game.Await(() =>
        {
            foreach (var (x, y) in new[] { tip, shop })
                screen.Do($"mousemove --window {window} {x} {y} click 1 sleep 0.6");
            screen.Do($"key Escape sleep 0.4 mousemove --window {window} {buy.X} {buy.Y} click 1");
            return LogText.Contains("FarmUpgrade");
        });
        // The next press shuts the card, and the one after finds nothing open.
        screen.Do("key Escape sleep 0.4 key Escape sleep 0.4");
        Assert.DoesNotContain("Closed", LogText);
        game.Signal("TERM");

        Assert.Equal(0, game.AwaitExit());
        Assert.DoesNotContain($" {LogLevel.Error} ", LogText);
    }

    [LinuxFact]
    public void Clicks_and_the_wheel_reach_the_game_in_pixels_from_the_bottom_left_at_any_size()
    {
        using var screen = new VirtualScreen();
        using var game = folder.Playing(() => Child.Program(nameof(Probe), folder.Path, screen.Name));
        var window = screen.GameWindow;

        // Under the window manager each click came twice; a quick double click must still be two.
        screen.Do($"mousemove --window {window} 100 300 click 3 click 1");
        game.AwaitLine("release 100,660");
        screen.Do($"mousemove --window {window} 120 300 click --repeat 2 --delay 150 1");
        game.Await(() => game.Output.Count(line => line == "release 120,660") == 2);
        // No smaller than the game allows, or the window manager would make it larger.
        screen.Do($"windowsize {window} 700 700");
        game.AwaitLine("size 700x700");
        screen.Do($"mousemove --window {window} 580 300 mousedown 1 mousemove --window {window} 500 250 mouseup 1");
        game.AwaitLine("release 500,450");
        screen.Do("click 4");
        game.AwaitLine("wheel");
        game.Signal("TERM");

        Assert.Equal(0, game.AwaitExit());
        Assert.Equal(
            [
                "press 100,660",
                "release 100,660",
                "press 120,660",
                "release 120,660",
                "press 120,660",
                "release 120,660",
                "size 700x700",
                "press 580,400",
                "release 500,450",
                "wheel",
                "quit",
            ],
            game.Output
        );
    }

    [LinuxFact]
    public void A_side_button_that_the_pointer_map_makes_a_wheel_scrolls_though_the_map_changed_in_play()
    {
        using var screen = new VirtualScreen();
        using var game = folder.Playing(() => Child.Program(nameof(Probe), folder.Path, screen.Name));
        var window = screen.GameWindow;
        // By the first click the game knows the map as X started with it.
        screen.Do($"mousemove --window {window} 100 300 click 1");
        game.AwaitLine("release 100,660");

        // The side buttons turn the wheel, as "xmodmap -e 'pointer = 1 2 3 8 9 6 7 4 5'" has them. The wheel takes
        // theirs, as X lets no two share one.
        screen.MapButtons((4, 8), (5, 9), (8, 4), (9, 5));
        screen.Do("click 8");
        game.AwaitLine("wheel");
        game.Signal("TERM");

        Assert.Equal(0, game.AwaitExit());
        Assert.Equal(["press 100,660", "release 100,660", "wheel", "quit"], game.Output);
    }

    [LinuxFact]
    public void Beside_a_second_master_pointer_a_left_handed_mouse_keeps_its_buttons_swapped()
    {
        using var screen = new VirtualScreen();
        screen.AddMasterPointer("Second");
        screen.MapButtons((1, 3), (3, 1));
        using var game = folder.Playing(() => Child.Program(nameof(Probe), folder.Path, screen.Name));
        var window = screen.GameWindow;

        // The left button is now the right, which the game does not take, and the right is the left.
        screen.Do($"mousemove --window {window} 100 300 click 1 sleep 0.5 mousemove --window {window} 120 300 click 3");
        game.AwaitLine("release 120,660");
        game.Signal("TERM");

        Assert.Equal(0, game.AwaitExit());
        Assert.Equal(["press 120,660", "release 120,660", "quit"], game.Output);
    }

    [LinuxFact]
    public void A_mouse_that_drives_no_pointer_clicks_too()
    {
        using var screen = new VirtualScreen();
        using var game = folder.Playing(() => Child.Program(nameof(Probe), folder.Path, screen.Name));
        var window = screen.GameWindow;
        // The pointer's click gives the window the focus, and leaves the cursor where the other mouse clicks.
        screen.Do($"mousemove --window {window} 100 300 click 1");
        game.AwaitLine("release 100,660");
        var cursor = screen
            .Do("getmouselocation --shell")
            .Take(2)
            .Select(line => int.Parse(line[2..], CultureInfo.InvariantCulture))
            .ToArray();

        using var mouse = new FloatingMouse(screen);
        mouse.Click(cursor[0], cursor[1]);
        game.Await(() => game.Output.Count(line => line == "release 100,660") == 2);
        game.Signal("TERM");

        Assert.Equal(0, game.AwaitExit());
        Assert.Equal(["press 100,660", "release 100,660", "press 100,660", "release 100,660", "quit"], game.Output);
    }

    [LinuxFact]
    public void Beside_other_work_the_game_earns_and_takes_clicks_and_hidden_it_rests_until_it_pays_the_time_away()
    {
        using (var held = new FolderLock(folder.Path))
        using (var save = new SqliteStore(held))
            Saves.OneFloor(save);
        using var screen = new VirtualScreen();
        using var game = folder.Playing(() => Child.Program(nameof(Probe), folder.Path, screen.Name));
        using var process = Process.GetProcessById(game.Id);
        var window = screen.GameWindow;

        // Minimised, it saves the cash that its factory holds; shown again, it pays the time away at once.
        screen.Do($"windowminimize --sync {window}");
        game.AwaitLine("background");
        screen.Do($"windowactivate {window}");
        game.AwaitLine("offline window");
        // Ten minutes away pay five, the most that may be paid.
        Assert.Contains("OffTime :300", LogText);
        var paid = SavedCoin();

        using var otherWork = screen.OtherWork();
        var aside = ProcessorTime.Over(process, AsideSpell);
        Assert.Contains("Without the focus", LogText);
        // The click that gives the window its focus back also reaches the game, once.
        screen.Do($"mousemove --window {window} 100 300 click 1");
        game.AwaitLine("release 100,660");
        screen.Do($"windowactivate --sync {otherWork.Id} sleep 0.5 mousemove --window {window} 200 300 click 1");
        game.AwaitLine("release 200,660");
        screen.Do($"windowminimize {window}");
        // It saves just after the probe hears that it went.
        game.Await(() => game.Output.Count(line => line == "background") == 2 && SavedCoin() > paid);
        var hidden = ProcessorTime.Over(process, HiddenSpell);
        screen.Do($"windowsize {window} 500 900");
        game.AwaitLine("size 500x900");
        game.Signal("TERM");

        Assert.Equal(0, game.AwaitExit());
        Assert.Equal(
            [
                "background",
                "foreground",
                "offline window",
                "press 100,660",
                "release 100,660",
                "press 200,660",
                "release 200,660",
                "background",
                "size 500x900",
            ],
            game.Output
        );
        Assert.True(hidden < aside / 5, $"Hidden it took {hidden}, beside other work {aside}");
    }

    [LinuxFact]
    public void The_window_comes_back_where_it_was_left_and_whole_on_the_screen_unless_told_its_size()
    {
        using var screen = new VirtualScreen();

        var (_, left) = Play([], "100 50");
        // The second place hangs over the screen's right and bottom edges, as if a larger screen had gone.
        var (back, hanging) = Play([], "1000 600");
        var (whole, _) = Play([], null);
        var (told, _) = Play(["--size", "700x800"], null);

        // The window manager puts its frame around the window, so the place is the one that it had, not the one asked.
        Assert.Equal(left, back);
        Assert.True(hanging.X + hanging.Width > 1280 && hanging.Y + hanging.Height > 1024, $"Left at {hanging}");
        Assert.Equal((600, 700), (whole.Width, whole.Height));
        Assert.True(whole.X >= 0 && whole.Y >= 0 && whole.X + 600 <= 1280 && whole.Y + 700 <= 1024, $"Back at {whole}");
        Assert.Equal((700, 800), (told.Width, told.Height));
        Assert.DoesNotContain($" {LogLevel.Error} ", LogText);

        // Where the window opens, and where it was when the game ended.
        (Geometry Opened, Geometry Left) Play(string[] options, string? place)
        {
            using var game = folder.Playing(() => Child.Game(folder.Path, screen.Name, options));
            var window = screen.GameWindow;
            var opened = Geometry.Of(screen, window);
            if (place is not null)
            {
                screen.Do($"windowsize --sync {window} 600 700 windowmove --sync {window} {place}");
                game.Await(() => Kept().EndsWith(" 600 700", StringComparison.Ordinal));
            }
            var ended = Geometry.Of(screen, window);
            game.Signal("TERM");
            Assert.Equal(0, game.AwaitExit());
            return (opened, ended);
        }

        string Kept() =>
            File.Exists(folder[WindowMemory.FileName]) ? File.ReadAllText(folder[WindowMemory.FileName]).Trim() : "";
    }

    readonly record struct Geometry(int X, int Y, int Width, int Height)
    {
        public static Geometry Of(VirtualScreen screen, string window)
        {
            // xdotool would add the frame's offset to the inside's place once more.
            var told = string.Join('\n', Child.Run("xwininfo", ["-id", window], screen.Name));
            int At(string name) =>
                int.Parse(
                    System.Text.RegularExpressions.Regex.Match(told, $@"{name}: +(-?\d+)").Groups[1].Value,
                    CultureInfo.InvariantCulture
                );
            return new(At("Absolute upper-left X"), At("Absolute upper-left Y"), At("Width"), At("Height"));
        }
    }

    [LinuxFact]
    public void A_second_game_on_the_folder_is_refused_and_the_first_plays_on()
    {
        using var screen = new VirtualScreen();
        using var first = folder.Playing(() => Child.Game(folder.Path, screen.Name, "--size", "480x640"));
        using var second = Child.Game(folder.Path, screen.Name);

        Assert.Equal(1, second.AwaitExit());
        Assert.Contains("already running", Assert.Single(second.Errors));
        first.Signal("TERM");
        Assert.Equal(0, first.AwaitExit());
        Assert.Contains("Playing at 480x640", LogText);
    }

    [LinuxFact]
    public void A_crash_keeps_the_last_writes_logs_the_stack_and_names_the_log()
    {
        using var screen = new VirtualScreen();
        using var game = folder.Playing(() => Child.Program(nameof(Probe), folder.Path, screen.Name));

        screen.Do($"mousemove --window {screen.GameWindow} 100 300 click 5");

        Assert.Equal(1, game.AwaitExit());
        Assert.EndsWith(folder["game.log"], Assert.Single(game.Errors));
        Assert.Matches(@"(?s)CarshCallBack.*The probe broke\s+at Barnworks.Tests.Probe.Update.*CarshHandle", LogText);
        using var held = new FolderLock(folder.Path);
        using var save = new SqliteStore(held);
        Assert.True(save.Has(Probe.LastWords));
    }

    [LinuxFact]
    public void Without_a_display_or_a_usable_folder_one_line_says_what_to_do()
    {
        File.WriteAllText(folder["a file"], "");
        foreach (var (dataDir, advice) in new[] { (folder.Path, "No display"), (folder["a file"], "--data-dir") })
        {
            using var game = Child.Game(dataDir, display: null);
            Assert.Equal(1, game.AwaitExit());
            Assert.Contains(advice, Assert.Single(game.Errors));
        }
    }

    // A game without a window shows where the controls are.
    static ((int X, int Y) Tip, (int X, int Y) Buy) ClicksThatBuyTheHouse()
    {
        using var game = Play.From();
        var panel = FactoryScene.Shown.FarmView.House.farmUpgradeUI.ItemGO;
        return (Click("upTip"), Click("upgrade_UI/btnUpgrade"));

        (int, int) Click(string path)
        {
            game.Wait(1);
            var pixel = OnScreen(game, panel.Need(path));
            game.Click(panel.Need(path));
            return pixel;
        }
    }

    /// <summary>The cash that the first factory holds, as the running game last saved it.</summary>
    double SavedCoin() => Convert.ToDouble(folder.Value("Factory_FACTORY_COIN_KEY1"), CultureInfo.InvariantCulture);

    // A game without a window shows where the dairy's button is, and the first row of the window it opens.
    static ((int X, int Y) Dairy, (int X, int Y) Stalls) ClicksThatBuyStalls(Action<Store> save)
    {
        using var game = Play.From(save);
        game.Wait(1);
        var dairy = game.In<MainWindow>("Root/Top/RawMaterial/BG");
        var opening = OnScreen(game, dairy);
        game.Click(dairy);
        game.Wait(1);
        return (opening, OnScreen(game, RMUpgradeWindow.Instance.GetView(RMUpgradeType.Cow)!.btnUpgrade.Node));
    }

    static (int X, int Y) ShopButton()
    {
        using var game = Play.From();
        return OnScreen(game, game.In<TopDataWindow>("Root/up/BG/Coin/BtnAdd"));
    }

    // The screen counts from the top.
    static (int X, int Y) OnScreen(Play game, Node node)
    {
        var pixel = game.PixelOf(node);
        return ((int)pixel.X, (int)(game.Display.Size.Y - pixel.Y));
    }

    string LogText => folder.LogText;
}
