/*
 * Checks the desktop side of the game: its command line, the window's size and place, the
 * remembered place, the log and the pacing of frames. The command line runs in process through the
 * Run helper, whose callback records the options instead of starting a game; help and the version
 * go through a real child process. The window sums are tables of plain numbers fed to Placement,
 * with no window open. Tests that write files each take their own temporary folder, and the pacing
 * test plays games loaded from the same save.
 */
using Barnworks.Desktop;

namespace Barnworks.Tests;

public class HostTests
{
    [Fact]
    public void Options_reach_the_game_and_its_exit_code_comes_back()
    {
        // The 7 is what the callback in Run returns, so this shows the game's own exit code passed
        // through, with nothing printed on either stream. Both spellings, with an equals sign and
        // with a space, must work.
        Assert.Equal((7, new Options("my saves", (800, 700)), "", ""), Run("--size=800x700", "--data-dir", "my saves"));
        // The screen is not known yet, and the window takes what is nearest to that on it.
        Assert.Equal(new Options(DataFolder.Default, (100, 8192)), Run("--size", "100x8192").Played);
        // With no size asked for, the size stays null rather than becoming some default, so later
        // code can tell the two apart.
        Assert.Equal(new Options(DataFolder.Default, null), Run().Played);
        Assert.True(Path.IsPathRooted(DataFolder.Default));
    }

    /// <summary>
    /// 8193 is one past the 8192 taken above, and 99999999999 does not fit an int. An option that
    /// follows --data-dir is not swallowed as its folder.
    /// </summary>
    [Theory]
    [InlineData("--size", "800")]
    [InlineData("--size", "0x600")]
    [InlineData("--size", "800x600x2")]
    [InlineData("--size", "99999999999x700")]
    [InlineData("--size", "800x8193")]
    [InlineData("--size")]
    [InlineData("--data-dir")]
    [InlineData("--data-dir", "")]
    [InlineData("--data-dir", "--fullscreen")]
    [InlineData("--fullscreen", "yes")]
    public void A_bad_option_gets_one_line_that_names_it(params string[] args)
    {
        var (code, played, _, errors) = Run(args);
        Assert.NotEqual(0, code);
        // Null here means that the callback never ran, so a bad option stops everything before the
        // game starts.
        Assert.Null(played);
        Assert.Contains(args[0], Assert.Single(errors.TrimEnd().Split('\n')));
    }

    [Theory, InlineData("--help", "--size <WxH>"), InlineData("--version", "1.3.5")]
    public void Help_and_the_version_need_no_display(string option, string answer)
    {
        using var game = new Child("dotnet", [typeof(Session).Assembly.Location, option]);
        Assert.Equal(0, game.AwaitExit());
        Assert.Contains(game.Output, line => line.Contains(answer));
    }

    /// <summary>
    /// The scale multiplies 540x960, so 2 gives 1080x1920. At 1.5 that would be 810x1440, too tall
    /// for 1020, and 960 leaves 60 free, which is 40 times the scale, just as 728 leaves 40 over
    /// 688. The last screen is narrower than 480, yet the width stays 480.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1, 540, 960)]
    [InlineData(1366, 728, 1, 480, 688)]
    [InlineData(3840, 2160, 2, 1080, 1920)]
    [InlineData(1920, 1020, 1.5, 540, 960)]
    [InlineData(360, 1000, 1, 480, 640)]
    public void The_window_opens_in_portrait_and_fits_the_screen_but_is_never_smaller_than_the_smallest(
        int across,
        int down,
        float scale,
        int width,
        int height
    ) => Assert.Equal((width, height), Placement.OpeningSize(new(across, down), scale));

    /// <summary>
    /// A spot is the window's inside, and the frame lies around it: top first, bottom third, the
    /// sides second and fourth. With a frame of 22, 1, 5, 1 the furthest corner for 600x700 on
    /// 1280x1024 is therefore 1280 - 600 - 1 = 679 across and 1024 - 700 - 5 = 319 down.
    /// </summary>
    public static TheoryData<Spot, Spot[], Frame, Spot> Returns() =>
        new()
        {
            // As it was, where the screen still holds it.
            { new(100, 50, 600, 700), [new(0, 0, 1280, 1024)], default, new(100, 50, 600, 700) },
            // Pushed back where it hung over the edge.
            { new(1000, 600, 600, 700), [new(0, 0, 1280, 1024)], default, new(680, 324, 600, 700) },
            // Off a screen that is gone, back onto the one that is left.
            { new(2100, 100, 600, 700), [new(0, 0, 1920, 1080)], default, new(1320, 100, 600, 700) },
            // Onto the screen that held most of it.
            {
                new(1800, 100, 600, 700),
                [new(0, 0, 1920, 1040), new(1920, 0, 1280, 984)],
                default,
                new(1920, 100, 600, 700)
            },
            // Shrunk to a smaller screen, below its panel.
            { new(0, 0, 1920, 1200), [new(0, 40, 1366, 728)], default, new(0, 40, 1366, 728) },
            // Never smaller than the smallest, unless the screen is, and then as large as the screen.
            { new(10, 10, 100, 100), [new(0, 0, 1280, 1024)], default, new(10, 10, 480, 640) },
            { new(0, 0, 540, 960), [new(0, 0, 800, 600)], default, new(0, 0, 540, 600) },
            { new(0, 0, 480, 640), [new(0, 0, 1024, 600)], new(22, 1, 5, 1), new(1, 22, 480, 573) },
            // The title bar and the borders stay on the screen too.
            { new(0, 0, 600, 700), [new(0, 0, 1280, 1024)], new(30, 5, 5, 5), new(5, 30, 600, 700) },
            // Left against the screen's edges, frame and all, it comes back there.
            { new(679, 319, 600, 700), [new(0, 0, 1280, 1024)], new(22, 1, 5, 1), new(679, 319, 600, 700) },
            { new(1000, 600, 600, 700), [new(0, 0, 1280, 1024)], new(22, 1, 5, 1), new(679, 319, 600, 700) },
            { new(0, 0, 1280, 1024), [new(0, 0, 1280, 1024)], new(30, 5, 5, 5), new(5, 30, 1270, 989) },
        };

    [Theory, MemberData(nameof(Returns))]
    public void The_window_comes_back_where_it_was_but_whole_on_a_screen_that_there_is(
        Spot saved,
        Spot[] screens,
        Frame frame,
        Spot expected
    ) => Assert.Equal(expected, Placement.Fit(saved, screens, frame));

    /// <summary>
    /// The frame comes off the screen first: 1280 - 1 - 1 leaves 1278 across, and 1500 shrunk in
    /// proportion is 958.5, taken as 958. In the row of 1360x700 the height comes to 697.9 and must
    /// be 698, so plain truncation would fail.
    /// </summary>
    public static TheoryData<(int, int), Spot, Frame, (int, int)> Sizes() =>
        new()
        {
            { (540, 960), new(0, 0, 1920, 1040), new(22, 1, 5, 1), (540, 960) },
            // Too large for the screen, it keeps its shape.
            { (2000, 1500), new(0, 0, 1280, 1024), new(22, 1, 5, 1), (1278, 958) },
            { (8192, 8192), new(0, 0, 1280, 1024), new(22, 1, 5, 1), (997, 997) },
            { (1360, 700), new(0, 0, 1366, 742), new(24, 5, 5, 5), (1356, 698) },
            // As small as the screen allows, though that may change its shape.
            { (100, 100), new(0, 0, 1280, 1024), new(22, 1, 5, 1), (480, 640) },
            { (540, 960), new(0, 0, 1024, 600), new(22, 1, 5, 1), (480, 573) },
        };

    [Theory, MemberData(nameof(Sizes))]
    public void A_size_asked_for_is_taken_as_near_as_the_screen_holds_it(
        (int, int) asked,
        Spot screen,
        Frame frame,
        (int, int) taken
    ) => Assert.Equal(taken, Placement.Sized(asked, screen, frame));

    [Theory]
    [InlineData("")]
    [InlineData("100 50 600")]
    [InlineData("100 50 600 700 1")]
    [InlineData("a 50 600 700")]
    [InlineData("100 50 0 700")]
    [InlineData("100 50 600 99999999")]
    [InlineData("99999999999 50 600 700")]
    public void A_place_that_cannot_be_read_is_forgotten_and_the_next_is_kept(string written)
    {
        using var folder = new TempFolder();
        List<string> warnings = [];
        var memory = new WindowMemory(folder.Path, warnings.Add);
        Assert.Null(memory.Recall());
        // A missing file is the ordinary first start, so it gives null without a warning. Only a
        // file that is there and cannot be read earns one.
        Assert.Empty(warnings);
        File.WriteAllText(folder[WindowMemory.FileName], written);
        Assert.Null(memory.Recall());
        Assert.Single(warnings);

        // A negative place is valid, since a screen may lie left of the main one.
        memory.Keep(new(-1200, 50, 600, 700));
        Assert.Equal(new Spot(-1200, 50, 600, 700), memory.Recall());
    }

    [LinuxFact]
    public void Only_a_plain_file_of_a_few_hundred_bytes_is_read_and_anything_else_is_forgotten_once()
    {
        // Opening a pipe that nobody writes to blocks, and the device never ends. The huge file
        // begins with a valid place, so only its size can rule it out.
        var kinds = new Dictionary<string, Action<string>>
        {
            ["a pipe"] = path => Child.Run("mkfifo", [path]),
            ["an endless device"] = path => File.CreateSymbolicLink(path, "/dev/zero"),
            ["a folder"] = path => Directory.CreateDirectory(path),
            ["a huge file"] = path => File.WriteAllText(path, "100 50 600 700" + new string(' ', 1 << 20)),
        };
        foreach (var (kind, make) in kinds)
        {
            using var folder = new TempFolder();
            make(folder[WindowMemory.FileName]);
            List<string> warnings = [];
            // Read on another thread, so that a read that hangs fails the wait below instead of
            // stopping the whole test run.
            var recall = Task.Run(() => new WindowMemory(folder.Path, warnings.Add).Recall());

            Assert.True(recall.Wait(TimeSpan.FromSeconds(10)), $"Reading {kind} never ended");
            Assert.Null(recall.Result);
            Assert.Single(warnings);
        }
    }

    [Fact]
    public void The_log_stays_bounded_over_many_runs_and_keeps_the_newest_lines()
    {
        using var folder = new TempFolder();
        for (var run = 0; run < 10; run++)
        {
            // Disposed at the end of each pass, so every run opens the folder afresh, as a
            // restarted game would.
            using var log = new GameLog(folder.Path, mostBytes: 1000);
            for (var line = 0; line < 10; line++)
                log.Write(LogLevel.Info, $"run {run} line {line}");
        }
        // The upper bound is two files' worth of the limit; the lower one shows that starting a
        // new file does not throw all the older lines away.
        Assert.InRange(Directory.GetFiles(folder.Path).Sum(file => new FileInfo(file).Length), 1000, 2000);
        Assert.EndsWith("run 9 line 9\n", File.ReadAllText(folder["game.log"]));
    }

    /// <summary>
    /// The letters take one, three and four bytes in UTF-8, and the last is two chars in a string.
    /// The limit counts bytes, so a cut must not split a letter, or the pattern below would not
    /// match.
    /// </summary>
    [Theory, InlineData("x", 1000), InlineData("牛", 1 << 20), InlineData("🐄", 1 << 20)]
    public void A_line_too_long_for_the_log_is_cut_short_and_says_so(string letter, int mostBytes)
    {
        using var folder = new TempFolder();
        using (var log = new GameLog(folder.Path, mostBytes))
        {
            log.Write(LogLevel.Info, "before");
            log.Write(LogLevel.Warning, string.Concat(Enumerable.Repeat(letter, 5_000_000)));
            log.Write(LogLevel.Info, "after");
        }

        var files = Directory.GetFiles(folder.Path);
        Assert.All(files, file => Assert.InRange(new FileInfo(file).Length, 1, mostBytes));
        // The lines may be spread over several files, so all are searched for the one that was
        // cut.
        var lines = files.SelectMany(File.ReadAllLines).ToArray();
        Assert.Matches(
            $@"^\S+ \S+ Warning ({letter})+\.\.\. \(\d+ more characters\)$",
            lines.Single(line => line.Contains(letter))
        );
        Assert.EndsWith("after", File.ReadAllLines(folder["game.log"])[^1]);
    }

    [Fact]
    public void Frames_far_apart_play_all_the_time_between_them_and_earn_as_much()
    {
        const double RealSeconds = 60;
        var often = Earned(1f / 60);
        // The longest gap that the pacer leaves beside other work, on a machine that draws three frames a second.
        var seldom = Earned(Stage.LongestFrame / 0.4f);
        Assert.Equal(RealSeconds, seldom.Played, 0.01);
        Assert.InRange(seldom.Cash / often.Cash, 0.95, 1.05);

        using var stopped = Play.From(Saves.Middle);
        var before = stopped.Stage.Clock.Elapsed;
        // One gap of an hour moves the clock by no more than the longest gap, so a stall is not
        // played out in full.
        FrameSteps.Play(stopped.Stage, 3600);
        Assert.Equal(FrameSteps.LongestGap, stopped.Stage.Clock.Elapsed - before, 0.001);

        static (double Played, double Cash) Earned(float gap)
        {
            using var game = Play.From(Saves.Middle);
            var (start, cash) = (game.Stage.Clock.Elapsed, Cash());
            // The small margin keeps rounding in the summed gaps from adding one frame too many.
            for (var played = 0.0; played < RealSeconds - 1e-3; played += gap)
            {
                game.Calendar.Pass(gap);
                FrameSteps.Play(game.Stage, gap);
            }
            return (game.Stage.Clock.Elapsed - start, Cash() - cash);
        }

        // Counts cash still lying in the factories as well as the wallet, so the moment of
        // collection does not sway the comparison.
        static double Cash() => CurrencyMgr.Instance.Gold + FactoryMgr.Instance.Factories.Sum(factory => factory.Coin);
    }

    /// <summary>
    /// Played stays null unless the command line gets as far as calling back.
    /// </summary>
    static (int Code, Options? Played, string Output, string Errors) Run(params string[] args)
    {
        Options? played = null;
        StringWriter output = new(),
            errors = new();
        var code = CommandLine.Run(
            args,
            output,
            errors,
            options =>
            {
                played = options;
                return 7;
            }
        );
        return (code, played, output.ToString(), errors.ToString());
    }
}
