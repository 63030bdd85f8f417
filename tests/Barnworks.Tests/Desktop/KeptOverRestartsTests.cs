using System.Diagnostics;
using System.Globalization;

namespace Barnworks.Tests;

/// <summary>The real game, closed or killed and started again on one folder, and what the player finds each time.</summary>
public sealed class KeptOverRestartsTests : IDisposable
{
    const string Offered = "Offered ";
    const string Cash = "Gold";
    const string Uncollected = "Factory_FACTORY_COIN_KEY1";
    const string AutoCollectLeft = "AUTO_COLLECT_LEFT";

    readonly SaveFolder folder = new();
    readonly VirtualScreen screen = new();

    public void Dispose()
    {
        screen.Dispose();
        folder.Dispose();
    }

    [LinuxFact]
    public void The_pay_for_an_hour_away_waits_through_a_close_and_a_kill_and_is_paid_once()
    {
        var anHourAgo = DateTimeOffset.UtcNow.ToUnixTimeSeconds() - 3600;
        Seed(Saves.OneFloor.With("OfflineDate", $"{anHourAgo}"));

        using (var closed = Start())
            Quit(closed);
        using (var killed = Start())
            killed.Kill();
        using (var collecting = Start())
        {
            // Escape takes the reward as the window's close button does; again and again, since the first may come
            // before the window has the keyboard.
            collecting.Await(() =>
            {
                screen.Do("key Escape sleep 0.5");
                return folder.Value(Cash) is not null;
            });
            Quit(collecting);
        }
        using (var after = Start())
            Quit(after);

        var offers = Lines(Offered).Select(line => line[line.IndexOf(Offered, StringComparison.Ordinal)..]).ToArray();
        Assert.Equal(3, offers.Length);
        Assert.Single(offers.Distinct());
        Assert.Equal(["300", "0", "0", "0"], Lines("OffTime :").Select(line => TimeAway(line) >= 300 ? "300" : "0"));
        var reward = double.Parse(offers[0].Split(' ')[1], CultureInfo.InvariantCulture);
        Assert.Equal(100 + reward, SavedAmount(Cash), 1.0);
        Assert.Equal("0", folder.Value("OfflineReward"));
    }

    // Ten minutes were won with an advert. Each run may use only what it plays, and a kill what came after its last
    // save; the seconds between runs, when the game is closed, use none.
    [LinuxFact]
    public void An_auto_collect_outlives_a_close_and_a_kill_and_time_away_uses_none_of_it()
    {
        Seed(Saves.OneFloor.Uncollected(1000) + (store => store.Set(AutoCollectLeft, 600f)));
        var left = 600.0;
        foreach (var killed in new[] { false, true, false })
        {
            var run = Stopwatch.StartNew();
            using (var game = Start())
            {
                // Still collecting: the factory's cash goes to the wallet, and the time left runs down.
                game.Await(() => (string?)folder.Value(Uncollected) == "0" && SavedSeconds(AutoCollectLeft) < left - 2);
                if (killed)
                    game.Kill();
                else
                    Quit(game);
            }
            var played = run.Elapsed.TotalSeconds;
            var now = SavedSeconds(AutoCollectLeft);
            Assert.InRange(left - now, 2, played + 1);
            left = now;
            Thread.Sleep(3000);
        }
        Assert.True(SavedAmount(Cash) >= 1100, $"{SavedAmount(Cash)}");
    }

    // The one amount at the end of the range, and one that a collection would take past it.
    [LinuxFact]
    public void Cash_at_the_end_of_its_range_stays_there_over_a_collection_and_a_restart()
    {
        var collect = CollectButton();
        foreach (var (held, uncollected) in new[] { (double.MaxValue, 1000.0), (1.5e308, 1e308) })
        {
            Seed(Saves.OneFloor.Cash(held).Uncollected(uncollected));
            using (var game = Start())
            {
                game.Await(() =>
                {
                    screen.Do($"mousemove --window {screen.GameWindow} {collect.X} {collect.Y} click 1 sleep 0.5");
                    return (string?)folder.Value(Uncollected) == "0";
                });
                Quit(game);
            }
            using (var again = Start())
                Quit(again);

            Assert.Equal(double.MaxValue, SavedAmount(Cash));
            Assert.Empty(Lines($"The saved {Cash}"));
        }
    }

    void Seed(Action<Store> save)
    {
        foreach (var file in Directory.GetFiles(folder.Path))
            File.Delete(file);
        using var held = new FolderLock(folder.Path);
        using var store = new SqliteStore(held);
        save(store);
    }

    Child Start() => folder.Playing(() => Child.Game(folder.Path, screen.Name, "--size", "540x960"));

    void Quit(Child game)
    {
        game.Signal("TERM");
        Assert.Equal(0, game.AwaitExit());
        Assert.DoesNotContain(Lines($" {LogLevel.Error} "), line => !line.Contains(SqliteStore.FileName));
    }

    double SavedSeconds(string key) => Convert.ToDouble(folder.Value(key), CultureInfo.InvariantCulture);

    double SavedAmount(string key) => double.Parse((string)folder.Value(key)!, CultureInfo.InvariantCulture);

    string[] Lines(string part) => [.. folder.LogText.Split('\n').Where(line => line.Contains(part))];

    static long TimeAway(string line) =>
        long.Parse(
            line[(line.IndexOf("OffTime :", StringComparison.Ordinal) + 9)..].Trim(),
            CultureInfo.InvariantCulture
        );

    // A game without a window shows where the button is, at the same size.
    static (int X, int Y) CollectButton()
    {
        using var game = Play.From(Saves.OneFloor);
        var pixel = game.PixelOf(game.In<MainWindow>("Root/Bottom/btnCollect"));
        return ((int)pixel.X, (int)(game.Display.Size.Y - pixel.Y));
    }
}
