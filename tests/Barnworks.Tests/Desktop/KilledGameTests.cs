using System.Globalization;

namespace Barnworks.Tests;

public sealed class KilledGameTests : IDisposable
{
    const string Cash = "Factory_FACTORY_COIN_KEY1";
    const string Products = "AchievementCurValue_1_1";
    const string LastSeen = "OfflineDate";

    readonly TempFolder killedFolder = new();
    readonly TempFolder quitFolder = new();

    public void Dispose()
    {
        killedFolder.Dispose();
        quitFolder.Dispose();
    }

    // Two games on one save, side by side, so that a busy machine slows both alike.
    [LinuxFact]
    public void A_kill_keeps_what_a_quit_keeps_but_for_the_last_second()
    {
        var seconds = 8 + 4 * Random.Shared.NextDouble();
        // A screen each, since the window that opens second would take the focus from the first.
        using VirtualScreen killedScreen = new(),
            quitScreen = new();
        using var killed = Started(killedFolder, killedScreen);
        using var quit = Started(quitFolder, quitScreen);
        killed.Await(() => IsPlaying(killedFolder) && IsPlaying(quitFolder));

        Thread.Sleep(TimeSpan.FromSeconds(seconds));
        quit.Signal("TERM");
        killed.Kill();
        Assert.Equal(0, quit.AwaitExit());

        var (kept, left) = (Saved(quitFolder), Saved(killedFolder));
        var note = $"After {seconds:0.0} s a quit kept {kept} and a kill {left}.";
        // The second that a kill may lose, a product either way, and the games' different starts.
        Assert.True(kept.Cash > 0 && Math.Abs(left.Cash - kept.Cash) <= 3 * kept.Cash / seconds, note);
        Assert.True(kept.Products > 0 && Math.Abs(left.Products - kept.Products) <= 3 * kept.Products / seconds, note);
        Assert.InRange(kept.LastSeen - left.LastSeen, -2, 2);
    }

    // The journal is where every commit goes first, and a kill leaves it unchecked: a damaged frame, and all after it,
    // are lost. So it must never hold more than a few seconds.
    [LinuxFact]
    public void A_journal_damaged_in_its_middle_after_a_kill_costs_at_most_a_few_seconds()
    {
        using (var screen = new VirtualScreen())
        using (var game = Started(killedFolder, screen))
        {
            game.Await(() => IsPlaying(killedFolder));
            Thread.Sleep(TimeSpan.FromSeconds(24));
            game.Kill();
        }
        const string Journal = SqliteStore.FileName + "-wal";
        // What the game would have found, had the journal come through whole.
        foreach (var file in new[] { SqliteStore.FileName, Journal })
            File.Copy(killedFolder[file], quitFolder[file]);
        var journal = File.ReadAllBytes(killedFolder[Journal]);
        journal.AsSpan(journal.Length / 2, Math.Min(64, journal.Length / 2)).Fill(0xA5);
        File.WriteAllBytes(killedFolder[Journal], journal);

        var (whole, damaged) = (Saved(quitFolder).LastSeen, Saved(killedFolder).LastSeen);
        Assert.True(
            damaged > 0 && whole - damaged <= 4,
            $"A journal of {journal.Length} bytes, damaged, lost {whole - damaged} s of play."
        );
    }

    static Child Started(TempFolder folder, VirtualScreen screen)
    {
        using (var held = new FolderLock(folder.Path))
        using (var save = new SqliteStore(held))
            // One floor at its top level makes a product about every second, so the cash comes in small steps.
            Saves.OneFloor.Floor(1, level: 25)(save);
        return Child.Game(folder.Path, screen.Name, "--size", "480x640");
    }

    static bool IsPlaying(TempFolder folder) =>
        File.Exists(folder["game.log"]) && File.ReadAllText(folder["game.log"]).Contains("Playing at");

    static (double Cash, int Products, long LastSeen) Saved(TempFolder folder)
    {
        using var held = new FolderLock(folder.Path);
        using var save = new SqliteStore(held);
        return (
            double.Parse(save.GetString(Cash, "0"), CultureInfo.InvariantCulture),
            save.GetInt(Products),
            long.Parse(save.GetString(LastSeen, "0"), CultureInfo.InvariantCulture)
        );
    }
}
