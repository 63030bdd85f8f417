using System.Globalization;
using Barnworks.Desktop;

namespace Barnworks.Tests;

/// <summary>The real game, started again and again on one folder, whose save is damaged or deleted between runs.</summary>
public sealed class SaveRecoveryTests : IDisposable
{
    const string Mark = "test mark";
    const string CurrentFactory = "CURRENT_FACTORY_ID_KEY";

    readonly SaveFolder folder = new();
    readonly VirtualScreen screen = new();

    public void Dispose()
    {
        screen.Dispose();
        folder.Dispose();
    }

    [LinuxFact]
    public void A_deleted_save_comes_back_from_the_backup_and_the_player_is_told()
    {
        Play();
        folder.Sql($"INSERT INTO kv VALUES ('{Mark}', 7)");
        Play();
        File.Delete(folder.Save);
        Play();
        Play();

        Assert.Single(Lines(SaveNotices.MissingBackupUsed));
        Assert.Equal((7L, 7L), (folder.Value(Mark), folder.Value(Mark, folder.Backup)));
    }

    // The whole folder takes the lock and the log with it.
    [LinuxTheory, InlineData(false), InlineData(true)]
    public void A_save_deleted_while_the_game_runs_is_written_again_whole_and_held(bool wholeFolder)
    {
        Play();
        folder.Sql($"INSERT INTO kv VALUES ('{Mark}', 7)");
        var lastSeen = LastSeen();
        Play(whilePlaying: game =>
        {
            if (wholeFolder)
                Directory.Delete(folder.Path, recursive: true);
            else
                File.Delete(folder.Save);
            game.Await(() => Lines("had gone while the game ran").Length > 0);
            Assert.Throws<FolderInUseException>(() => new FolderLock(folder.Path));
            // The stamp is in whole seconds, and both games may quit within one.
            game.Await(() => DateTimeOffset.UtcNow.ToUnixTimeSeconds() > lastSeen);
        });

        Assert.Single(Lines("had gone while the game ran"));
        Assert.Equal(7L, folder.Value(Mark));
        Assert.True(LastSeen() > lastSeen);
        Assert.Contains("Closed", folder.LogText);
    }

    // The second game is started straight from the build, as a desktop's launcher would, on the folder just deleted.
    // Minimised, the first game looks at its folder a few times a second: left alone, it is likely to take the folder
    // again before the second has started. Held still, it cannot, as on a busy machine.
    [LinuxTheory, InlineData(true), InlineData(false)]
    public void Of_a_minimised_game_whose_folder_is_deleted_and_another_started_on_it_one_keeps_it_and_one_says_so(
        bool heldStill
    )
    {
        Play();
        folder.Sql($"INSERT INTO kv VALUES ('{Mark}', 7)");
        using var first = folder.Playing(() => Child.Game(folder.Path, screen.Name, "--size", "480x640"));
        var window = screen.GameWindow;
        screen.Do($"windowminimize --sync {window}");
        first.Await(() => Lines("Gone to the background").Length > 0);

        if (heldStill)
            first.Signal("STOP");
        // At once, as into the bin: a game that looked while the files went one by one would write some again.
        Directory.Move(folder.Path, folder.Path + " binned");
        Directory.Delete(folder.Path + " binned", recursive: true);
        using var second = Child.Game(folder.Path, screen.Name, "--size", "480x640");
        first.Await(() => second.HasExited || Lines("Playing at").Length > 0);
        if (heldStill)
            first.Signal("CONT");
        // Restored, it plays on.
        screen.Do($"windowactivate --sync {window} sleep 4");
        first.Signal("TERM");
        var firstExit = first.AwaitExit();
        if (!second.HasExited)
            second.Signal("TERM");
        var secondExit = second.AwaitExit();

        var firstLost = firstExit != 0;
        Assert.True(firstLost || !heldStill, $"Held still, the first game kept the folder. {first}");
        var (keeper, loser) = firstLost ? (second, first) : (first, second);
        Assert.Equal((0, 1), (firstLost ? secondExit : firstExit, firstLost ? firstExit : secondExit));
        Assert.Empty(keeper.Errors);
        var told = Assert.Single(loser.Errors);
        Assert.Contains(firstLost ? SaveNotices.Taken(folder.Path) : "already running", told);
        if (firstLost)
            Assert.Single(Lines(told));
        Assert.Equal(("ok", firstLost ? null : 7L), (folder.Sql("PRAGMA integrity_check"), folder.Value(Mark)));
        Assert.NotNull(folder.Value("OfflineDate"));
        using var next = folder.Playing(() => Child.Game(folder.Path, screen.Name, "--size", "480x640"));
        next.Signal("TERM");
        Assert.Equal(0, next.AwaitExit());
        Assert.Empty(Lines("Save damaged"));
    }

    [LinuxFact]
    public void Values_that_SQLite_finds_sound_but_the_game_cannot_use_are_mended_and_kept_out_of_the_backup()
    {
        Play();
        folder.Sql($"INSERT OR REPLACE INTO kv VALUES ('{CurrentFactory}', 2)");
        Play();
        folder.Sql($"UPDATE kv SET value = 0 WHERE key = '{CurrentFactory}'");
        folder.Sql($"INSERT OR REPLACE INTO kv VALUES ('Diamond', '{new string('7', 5_000_000)}:')");
        Play();

        Assert.Single(Lines($"The saved {CurrentFactory} is not at least 1"));
        Assert.Single(Lines("The saved Diamond is not a finite number"));
        Assert.InRange(folder.LogText.Split('\n').Max(line => line.Length), 1, 500);
        Assert.Equal((1L, 2L), (folder.Value(CurrentFactory), folder.Value(CurrentFactory, folder.Backup)));
        Assert.Equal(("0", null), (folder.Value("Diamond"), folder.Value("Diamond", folder.Backup)));
    }

    [LinuxFact]
    public void Numbers_stored_as_another_kind_play_as_the_numbers_they_are_and_are_stored_again_as_they_should_be()
    {
        const string Level = "FLOOR_LEVEL_1_1";
        const string Cash = "Factory_FACTORY_COIN_KEY1";
        using (var held = new FolderLock(folder.Path))
        using (var save = new SqliteStore(held))
            Saves.OneFloor(save);
        folder.Sql($"UPDATE kv SET value = 16.0 WHERE key = '{Level}'");
        folder.Sql($"INSERT OR REPLACE INTO kv VALUES ('{Cash}', 1000)");

        // A locked floor would earn nothing.
        Play(whilePlaying: game => game.Await(() => Money(folder.Value(Cash)) > 1000));

        Assert.Equal(
            ("integer", 16L),
            (folder.Sql($"SELECT typeof(value) FROM kv WHERE key = '{Level}'"), folder.Value(Level))
        );
        Assert.Single(Lines($"The saved {Level} was stored as a real"));
        Assert.Single(Lines($"The saved {Cash} was stored as an integer"));
        Assert.Empty(Lines("is not"));
    }

    // The backup is the save as the game found it at the start before, and holds a sound value for every key.
    [LinuxFact]
    public void A_BLOB_is_read_as_the_number_that_it_holds_and_other_damage_is_mended_from_the_backup()
    {
        const string Level = "FLOOR_LEVEL_1_1";
        const string Tutorial = "CurTutorialID";
        using (var held = new FolderLock(folder.Path))
        using (var save = new SqliteStore(held))
            Saves.Middle(save);
        Play();
        folder.Sql("UPDATE kv SET value = CAST('50000000' AS BLOB) WHERE key = 'Gold'");
        folder.Sql($"UPDATE kv SET value = x'00ff' WHERE key = '{Level}'");
        folder.Sql($"UPDATE kv SET value = NULL WHERE key = '{Tutorial}'");
        folder.Sql("UPDATE kv SET value = 'NaN' WHERE key = 'Diamond'");
        Play();

        Assert.Equal(
            ("text", "50000000", 16L, (long)TutorialMgr.Finished, "120"),
            (
                folder.Sql("SELECT typeof(value) FROM kv WHERE key = 'Gold'"),
                folder.Value("Gold"),
                folder.Value(Level),
                folder.Value(Tutorial),
                folder.Value("Diamond")
            )
        );
        Assert.Single(Lines("The saved Gold was stored as a BLOB"));
        Assert.Single(Lines($"The saved {Level} is not a whole number"));
        Assert.Single(Lines($"The saved {Tutorial} is not a whole number"));
        Assert.Single(Lines("The saved Diamond is not a finite number"));
        // A save that needed mending does not become the backup.
        Assert.Equal("120", folder.Value("Diamond", folder.Backup));
    }

    /// <summary>Starts the game, plays a while and quits, as the player would.</summary>
    void Play(Action<Child>? whilePlaying = null)
    {
        using var game = folder.Playing(() => Child.Game(folder.Path, screen.Name, "--size", "480x640"));
        whilePlaying?.Invoke(game);
        game.Signal("TERM");
        Assert.Equal(0, game.AwaitExit());
        Assert.DoesNotContain(Lines($" {LogLevel.Error} "), line => !line.Contains(SqliteStore.FileName));
    }

    static double Money(object? text) => double.Parse(text as string ?? "0", CultureInfo.InvariantCulture);

    long LastSeen() => long.Parse((string)folder.Value("OfflineDate")!, CultureInfo.InvariantCulture);

    string[] Lines(string part) => [.. folder.LogText.Split('\n').Where(line => line.Contains(part))];
}
