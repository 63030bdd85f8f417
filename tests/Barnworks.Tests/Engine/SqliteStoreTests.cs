/*
 * Checks that the SQLite save survives kills, damage, deletion, failed writes and a second game,
 * and that the player is told once. Most tests go through Use, where one call is one session: lock
 * the folder, open the store, act, report it loaded, close. Between or during sessions they harm
 * the files through SaveFolder, then read the disk past the store with PaidOnDisk or folder.Value.
 * Where a test needs messages, Watch supplies a Play that gathers the log and SaveNotices that
 * fill the toasts. SaveNotices speaks up only when its Update is called.
 */
using System.Globalization;
using Barnworks.Desktop;

namespace Barnworks.Tests;

public sealed class SqliteStoreTests : IDisposable
{
    const int Shelves = 40;

    readonly SaveFolder folder = new();
    /// <summary>
    /// Time stands still until a test calls Pass, so pauses for retries and checkpoints can be
    /// crossed or missed exactly.
    /// </summary>
    readonly SteppedClock clock = new();
    /// <summary>
    /// Shared by the sessions of one test, so a message repeated in a later watched session would
    /// show up as well.
    /// </summary>
    readonly List<string> toasts = [];

    string SavePath => folder.Save;

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Values_come_back_as_the_kind_they_were_stored_as()
    {
        const string Awkward = "'); DROP TABLE kv; -- 牛";
        Use(store =>
        {
            store.Set("gone", 1);
            store.Commit();
            store.DeleteAll();
            // No Commit follows these values, so the end of the session has to bring them to disk.
            store.Set("int", int.MinValue);
            store.Set("whole float", 3f);
            store.Set("float", 0.1f);
            store.Set("digits", "007");
            store.Set("empty", "");
            store.Set(Awkward, Awkward);
        });
        // These rows go round the store: an integer too large for an int, a real that is no exact
        // float, an infinity, a BLOB, a NULL value and a NULL key. None of them may count as
        // damage.
        Sql(
            "INSERT INTO kv VALUES ('blob', x'01'), ('huge', 1 << 40), ('tenth', 0.1), ('endless', 1e999), "
                + "('none', NULL), (NULL, 1)"
        );

        Use(store =>
        {
            Assert.Null(store.Damage);
            Assert.Equal(
                (int.MinValue, 3f, 0.1f),
                (store.GetInt("int"), store.GetFloat("whole float"), store.GetFloat("float"))
            );
            Assert.Equal(
                ("007", "", Awkward),
                (store.GetString("digits"), store.GetString("empty", "?"), store.GetString(Awkward))
            );
            // A whole float must not turn into an integer on its way through the file, nor digits
            // into a number, so GetInt falls back to -1 for both.
            Assert.Equal((-1, -1), (store.GetInt("whole float", -1), store.GetInt("digits", -1)));
            // Numbers that the game would not write are kept for it to read as the numbers they are.
            Assert.Equal(
                (1L << 40, 0.1, float.PositiveInfinity),
                (store.Find("huge"), store.Find("tenth"), store.Find("endless"))
            );
            // So are a BLOB and a NULL, for the game to mend.
            Assert.Equal([1], store.Find("blob") as byte[]);
            Assert.Equal(DBNull.Value, store.Find("none"));
            Assert.False(store.Has("gone"));
        });
        // The session that read these rows also made the backup, which must hold them unrounded.
        Assert.Equal((1L << 40, 0.1), (folder.Value("huge", folder.Backup), folder.Value("tenth", folder.Backup)));
        Assert.Equal(
            ("blob", "null"),
            (
                Sql("SELECT typeof(value) FROM kv WHERE key = 'blob'"),
                Sql("SELECT typeof(value) FROM kv WHERE key = 'none'")
            )
        );
    }

    [Fact]
    public void A_process_killed_while_writing_leaves_whole_commits_and_a_free_folder()
    {
        var paid = 0;
        for (var round = 0; round < 4; round++)
        {
            using var shopper = Child.Program(nameof(ShopForEver), folder.Path);
            // The child prints this line only after its first purchase is committed, so paid has
            // grown by at least one in each round, however soon the kill comes.
            shopper.AwaitLine("shopping");
            Assert.Throws<FolderInUseException>(() => new FolderLock(folder.Path));
            shopper.Kill();

            Use(store =>
            {
                Assert.Null(store.Damage);
                Assert.True(store.GetInt("paid") > paid);
                paid = store.GetInt("paid");
                // Shelves are written together with paid, so one that shows another count would
                // betray half a commit.
                Assert.All(
                    Enumerable.Range(0, Shelves),
                    shelf => Assert.Equal(Goods(paid), store.GetString($"shelf {shelf}"))
                );
            });
        }
    }

    [Theory, InlineData("emptied"), InlineData("cut short"), InlineData("no database"), InlineData("holed")]
    public void A_damaged_save_is_moved_aside_and_the_backup_takes_over(string harm)
    {
        Use(store => Buy(store, 1));
        Use(store => Buy(store, 2));
        var bytes = File.ReadAllBytes(SavePath);
        byte[] damaged = harm switch
        {
            "emptied" => [],
            "cut short" => bytes[..(bytes.Length / 2)],
            "no database" => [.. bytes.Reverse()],
            _ => [.. bytes[..2048], .. new byte[1024], .. bytes[3072..]],
        };
        File.WriteAllBytes(SavePath, damaged);

        Use(store =>
        {
            // The second session paid 2, yet the backup says 1, because it holds what that session
            // found on opening and not what it bought afterwards.
            Assert.Equal(1, store.GetInt("paid"));
            Assert.Equal(damaged, File.ReadAllBytes(store.Damage!.KeptAs!));
            using var game = Watch(store, out var notices);
            notices.Update();
            // A second Update shows that neither the error nor the toast is repeated.
            notices.Update();
            Assert.Contains(store.Damage.KeptAs!, Assert.Single(game.TakeErrors()));
        });
        Assert.Equal([SaveNotices.BackupUsed], toasts);
        Use(store => Assert.Equal((null, 1), (store.Damage, store.GetInt("paid"))));
    }

    [Fact]
    public void A_missing_save_is_taken_from_the_backup_and_the_next_start_keeps_it()
    {
        Use(store => Buy(store, 1));
        Use(store => Buy(store, 2));
        File.Delete(SavePath);

        Use(store =>
        {
            // With no file there is nothing to put aside, so KeptAs is null while BackupUsed is
            // still true.
            Assert.Equal((new SaveDamage(null, BackupUsed: true), 1), (store.Damage, store.GetInt("paid")));
            using var game = Watch(store, out var notices);
            notices.Update();
            Assert.Contains($"no {SqliteStore.FileName}", Assert.Single(game.TakeErrors()));
            Buy(store, 3);
        });
        Assert.Equal([SaveNotices.MissingBackupUsed], toasts);
        Use(store => Assert.Equal((null, 3), (store.Damage, store.GetInt("paid"))));
        File.Delete(SavePath);
        // The session before opened a save with 3 and backed it up, so the backup has moved on
        // from 1 and a second loss costs nothing.
        Use(store => Assert.Equal(3, store.GetInt("paid")));
    }

    [Fact]
    public void A_save_in_which_the_game_mends_a_value_is_told_once_and_does_not_become_the_backup()
    {
        const string Current = "CURRENT_FACTORY_ID_KEY";
        Use(Saves.Middle.InFactory(2));
        // An empty session is enough to back up the save that the first one wrote, here with
        // factory 2.
        Use(_ => { });
        // Like a flipped bit: SQLite finds nothing wrong.
        Sql($"UPDATE kv SET value = 0 WHERE key = '{Current}'");

        Use(store =>
        {
            using var game = Play.From(store: store);
            var notices = new SaveNotices(store, toasts.Add);
            notices.Update();
            notices.Update();
        });
        Assert.Equal([SaveNotices.ValuesMended], toasts);
        // Loading mended the 0 to 1 in the save, but the backup keeps 2, the last value that
        // needed no mending.
        Assert.Equal((1L, 2L), (folder.Value(Current), folder.Value(Current, folder.Backup)));

        // This session finds nothing to mend, so its save may become the backup and 1 replaces 2.
        Use(store => Play.From(store: store).Dispose());
        Assert.Equal(1L, folder.Value(Current, folder.Backup));
    }

    /// <summary>
    /// Linux lets a file be deleted while it is open, and the process goes on writing to a file
    /// without a name.
    /// </summary>
    [LinuxFact]
    public void A_save_deleted_while_the_game_runs_is_written_again_and_saving_goes_on()
    {
        Use(store =>
        {
            using var game = Watch(store, out var notices);
            Buy(store, 1);
            File.Delete(SavePath);
            // Nothing has changed since the purchase, so the commit has to notice the missing file
            // itself and write everything again.
            store.Commit();
            Assert.Equal(1, PaidOnDisk);
            Buy(store, 2);
            notices.Update();
            // One rewriting is enough: the second purchase goes to the new file as an ordinary
            // commit, and the count stays at 1.
            Assert.Equal((2L, 1), (PaidOnDisk, store.TimesWrittenAgain));
            Assert.Contains(game.Logged, line => line.Contains("written again"));
        });
        Use(store => Assert.Equal((null, Goods(2)), (store.Damage, store.GetString($"shelf {Shelves - 1}"))));
    }

    // A lock deleted with its folder, or alone, is the same name on another file: another game may hold it already.
    [LinuxTheory]
    [InlineData("lock", false)]
    [InlineData("lock", true)]
    [InlineData("folder", false)]
    [InlineData("folder", true)]
    public void A_lock_deleted_while_the_game_runs_is_taken_again_unless_another_game_took_it_first(
        string deleted,
        bool anotherFirst
    )
    {
        using var held = new FolderLock(folder.Path);
        using var store = new SqliteStore(held, clock);
        var terminal = new StringWriter();
        using var game = Watch(store, out var notices, terminal);
        Buy(store, 1);
        if (deleted == "lock")
            File.Delete(folder["game.lock"]);
        else
            Directory.Delete(folder.Path, recursive: true);
        // Taking the lock here puts the other game between the deletion and this store's next
        // write, the moment at which the two could both believe they own the folder.
        using var other = anotherFirst ? new FolderLock(folder.Path) : null;

        Buy(store, 2);
        notices.Update();
        notices.Update();
        Assert.Equal(anotherFirst, store.FolderTaken is not null);
        // Losing the folder is reported through FolderTaken alone and does not count as a failed
        // write.
        Assert.Null(store.WriteFailure);
        Assert.Equal(anotherFirst ? [SaveNotices.FolderTaken] : [], toasts);
        Assert.Equal(anotherFirst ? SaveNotices.Taken(folder.Path) + terminal.NewLine : "", terminal.ToString());
        Assert.Equal(anotherFirst ? [SaveNotices.Taken(folder.Path)] : [], game.TakeErrors());
        if (other is null)
        {
            Assert.Equal(2L, PaidOnDisk);
            // The new lock file must really be held again, or a second game could still walk in.
            Assert.Throws<FolderInUseException>(() => new FolderLock(folder.Path));
            return;
        }
        // The other game opens its save only once it holds the folder, and finds it as the first game left it.
        Assert.Equal(deleted == "lock", File.Exists(SavePath));
        // Purchase 2 came after the other game took the folder, so the surviving save must still
        // say 1.
        if (File.Exists(SavePath))
            Assert.Equal(1L, PaidOnDisk);
        using (var theirs = new SqliteStore(other, clock))
        {
            Assert.Null(theirs.Damage);
            Assert.Equal(deleted == "lock" ? 1 : 0, theirs.GetInt("paid"));
            theirs.Set("theirs", 1);
            theirs.Commit();
            // The ousted store buys and closes while the other has the save open. Neither may
            // touch the other's files, so the write after it has to succeed and paid must not
            // become 3.
            Buy(store, 3);
            store.Dispose();
            theirs.Set("theirs", 2);
            theirs.Commit();
        }
        Assert.Equal((2L, deleted == "lock" ? 1L : null), (folder.Value("theirs"), folder.Value("paid")));
    }

    [Fact]
    public void Without_a_sound_backup_the_game_starts_anew_and_no_damaged_file_is_lost()
    {
        File.WriteAllText(folder.Backup, "ruined backup");
        foreach (var ruin in new[] { "first ruin", "second ruin" })
        {
            File.WriteAllText(SavePath, ruin);
            Use(store => Assert.False(store.Damage!.BackupUsed));
        }
        // Three contents mean that the ruined backup was put aside too and that the second ruin
        // did not overwrite the first. Sorting makes the order of the folder listing irrelevant.
        Assert.Equal(
            ["first ruin", "ruined backup", "second ruin"],
            Directory.GetFiles(folder.Path, "*damaged*").Select(File.ReadAllText).Order()
        );
    }

    [Fact]
    public void A_failed_write_is_told_once_loses_nothing_and_is_tried_again_after_a_pause() =>
        Use(store =>
        {
            using var game = Watch(store, out var notices);
            Buy(store, 1);
            RefuseWritesHalfWay();
            for (var count = 2; count <= 4; count++)
            {
                Buy(store, count);
                notices.Update();
                // Each round passes two thirds of the pause. Purchase 2 fails at 0, purchase 3
                // comes too early at 2/3, and purchase 4 is tried and fails at 4/3.
                clock.Pass(SqliteStore.RetryPause / 1.5);
            }
            Assert.Equal([SaveNotices.CannotSave], toasts);
            Assert.Contains("disk full", Assert.Single(game.TakeErrors()));
            Assert.Equal((4, 1L), (store.GetInt("paid"), PaidOnDisk));

            Sql("DROP TRIGGER refuse");
            store.Commit();
            // Only two thirds of a pause have passed since the last failure, so this commit does
            // not try yet although the disk would now accept it.
            Assert.Equal(1, PaidOnDisk);
            clock.Pass(SqliteStore.RetryPause);
            store.Commit();
            Assert.Equal((4L, null), (PaidOnDisk, store.WriteFailure));
        });

    // A purchase a frame, many of which come upon the checkpoint that one before them started.
    [Fact]
    public void Checkpoints_empty_the_journal_and_cost_no_commit()
    {
        const int Purchases = 300;
        Use(store =>
        {
            for (var count = 1; count <= Purchases; count++)
            {
                Buy(store, count);
                Assert.Null(store.WriteFailure);
                // A checkpoint falls due after each purchase, and the short sleep gives it real
                // time to overlap with the next one.
                clock.Pass(SqliteStore.CheckpointPause);
                Thread.Sleep(1);
            }
            var emptied = SpinWait.SpinUntil(
                () =>
                {
                    // Commits without changes go on until a checkpoint finds the journal free to
                    // be emptied, for ten seconds at most.
                    store.Commit();
                    clock.Pass(SqliteStore.CheckpointPause);
                    return new FileInfo(SavePath + "-wal").Length == 0;
                },
                TimeSpan.FromSeconds(10)
            );
            Assert.True(emptied);
        });
        Assert.Equal(Purchases, PaidOnDisk);
    }

    [Fact]
    public void A_backup_that_fails_in_any_way_is_logged_once_and_the_game_goes_on()
    {
        Use(store => Buy(store, 1));
        using var held = new FolderLock(folder.Path);
        // Built by hand instead of through Use, because WriteBackup has to be replaced before
        // Loaded sets the backup going.
        var store = new SqliteStore(held, clock)
        {
            WriteBackup = (_, _) => throw new InvalidOperationException("the backup fell over"),
        };
        using var game = Watch(store, out var notices);
        store.Loaded();
        // The failure turns up some time after Loaded returns, so the test waits for it before
        // letting the notices look.
        Assert.True(SpinWait.SpinUntil(() => store.BackupFailure is not null, TimeSpan.FromSeconds(10)));
        for (var frame = 0; frame < 3; frame++)
            notices.Update();
        store.Dispose();

        Assert.Single(game.Logged, line => line.Contains("the backup fell over", StringComparison.Ordinal));
        Assert.Empty(toasts);
        Assert.Equal(1, PaidOnDisk);
    }

    [Fact]
    public void A_checkpoint_that_fails_in_any_way_is_logged_once_and_the_last_write_is_kept()
    {
        var tries = 0;
        using var held = new FolderLock(folder.Path);
        var store = new SqliteStore(held, clock)
        {
            OpenCheckpointer = _ =>
            {
                // Counted with Interlocked and read with Volatile because the opener may run on
                // another thread than the loop that waits for it.
                Interlocked.Increment(ref tries);
                throw new InvalidOperationException("the checkpoint fell over");
            },
        };
        using var game = Watch(store, out var notices);
        var paid = 0;
        var failedThrice = SpinWait.SpinUntil(
            () =>
            {
                clock.Pass(SqliteStore.CheckpointPause);
                Buy(store, ++paid);
                notices.Update();
                return Volatile.Read(ref tries) >= 3;
            },
            TimeSpan.FromSeconds(10)
        );
        // One more purchase after the failures, closed at once, shows that a journal without a
        // checkpoint still keeps the last commit.
        Buy(store, ++paid);
        store.Dispose();

        Assert.True(failedThrice);
        Assert.Single(game.Logged, line => line.Contains("the checkpoint fell over", StringComparison.Ordinal));
        Assert.Empty(toasts);
        Assert.Equal(paid, PaidOnDisk);
    }

    // A folder in the way of the save, or of a file that SQLite keeps beside it, with a save or without one.
    [Theory]
    [InlineData("save.db-wal", true)]
    [InlineData("save.db-wal", false)]
    [InlineData("save.db-shm", true)]
    [InlineData("save.db-shm", false)]
    [InlineData("save.db", false)]
    public void A_folder_in_the_way_of_the_save_is_named(string name, bool saved)
    {
        if (saved)
            Use(store => Buy(store, 1));
        Directory.CreateDirectory(folder[name]);

        using var data = new DataFolder(folder.Path);
        var error = Assert.Throws<DataFolderException>(data.AwaitSave);
        Assert.Contains(folder[name], error.Message);
    }

    [Theory, InlineData(true), InlineData(false)]
    public void Closing_makes_a_last_try_and_owns_up_if_that_fails(bool roomAgain)
    {
        using var data = new DataFolder(folder.Path);
        var store = data.AwaitSave();
        Buy(store, 1);
        RefuseWritesHalfWay();
        Buy(store, 2);
        if (roomAgain)
            Sql("DROP TRIGGER refuse");

        // Record.Exception gives null when closing throws nothing, and null is not a
        // DataFolderException, so the left side is true just when the refusal has been lifted.
        Assert.Equal(roomAgain, Record.Exception(data.CloseSave) is not DataFolderException);
        // Purchase 2 was refused when it was made, so a 2 on disk can only come from the try made
        // on closing.
        Assert.Equal(roomAgain ? 2 : 1, PaidOnDisk);
    }

    /// <summary>
    /// Runs in a child process that is started by this method's name, and never returns: the parent
    /// kills it somewhere in the loop. It opens the store without the stepped clock.
    /// </summary>
    internal static int ShopForEver(string folder)
    {
        using var held = new FolderLock(folder);
        using var store = new SqliteStore(held);
        Buy(store, store.GetInt("paid") + 1);
        Console.WriteLine("shopping");
        while (true)
            Buy(store, store.GetInt("paid") + 1);
    }

    // One purchase spans several pages of the file, so that half of one would show.
    static void Buy(Store store, int count)
    {
        store.Set("paid", count);
        for (var shelf = 0; shelf < Shelves; shelf++)
            store.Set($"shelf {shelf}", Goods(count));
        store.Commit();
    }

    /// <summary>
    /// Pads the count to 200 digits, so the 40 shelves take 8000 characters. Goods(2) is 199 zeros
    /// and a 2.
    /// </summary>
    static string Goods(int count) => count.ToString("D200", CultureInfo.InvariantCulture);

    /// <summary>
    /// SQLite hands integers back as long. The save must hold a paid row, or the cast throws.
    /// </summary>
    long PaidOnDisk => (long)folder.Value("paid")!;

    /// <summary>
    /// Works only once a purchase is on disk, because the trigger fires on updates and not on new
    /// rows. FAIL leaves the rows changed earlier in the transaction as they are, so the store
    /// itself has to take them back.
    /// </summary>
    void RefuseWritesHalfWay() =>
        Sql(
            "CREATE TRIGGER refuse BEFORE UPDATE ON kv WHEN new.key = 'shelf 20' BEGIN SELECT RAISE(FAIL, 'disk full'); END"
        );

    Play Watch(SqliteStore store, out SaveNotices notices, TextWriter? terminal = null)
    {
        var game = new Play();
        notices = new(store, toasts.Add, terminal);
        return game;
    }

    // As the real game does, it tells the store when its save has been read.
    void Use(Action<SqliteStore> use)
    {
        using var held = new FolderLock(folder.Path);
        using var store = new SqliteStore(held, clock);
        use(store);
        store.Loaded();
    }

    object? Sql(string text) => folder.Sql(text);
}
