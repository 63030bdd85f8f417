using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Barnworks.Engine;

/// <param name="KeptAs">Where the damaged file was moved; null when there was no file.</param>
/// <param name="BackupUsed">False when there was no sound backup, and the game starts anew.</param>
public sealed record SaveDamage(string? KeptAs, bool BackupUsed);

/// <summary>The store of a real game: read from memory, committed to a file.</summary>
public sealed class SqliteStore : Store, IDisposable
{
    public const string FileName = "save.db";
    public const string BackupName = "save.backup.db";
    public static readonly TimeSpan RetryPause = TimeSpan.FromSeconds(2);

    /// <summary>
    /// How often the log of commits is moved into the file. A kill can leave the log damaged, and then what came
    /// after the damage is lost, so it must never hold more than a few seconds of play.
    /// </summary>
    public static readonly TimeSpan CheckpointPause = TimeSpan.FromSeconds(2);

    readonly FolderLock held;
    readonly string path;
    readonly string backupPath;
    readonly TimeProvider clock;
    SaveFile? file;
    Dictionary<string, object>? readSound;
    Task<Exception?>? backingUp;
    long failedAt;

    // Checkpoints run on a thread of the pool, and on a connection of their own, so that no frame waits for the disk.
    SaveFile? checkpointer;
    Task? checkpointing;
    volatile Exception? checkpointFailure;
    long checkpointedAt;
    bool journalHoldsCommits;

    /// <param name="held">The folder of the save; holding it proves that no other game writes there.</param>
    public SqliteStore(FolderLock held, TimeProvider? clock = null)
    {
        this.held = held;
        this.clock = clock ?? TimeProvider.System;
        path = Path.Combine(held.Folder, FileName);
        backupPath = Path.Combine(held.Folder, BackupName);

        // SQLite would say only that it cannot open the save, or, of its shared memory, that the save is read-only.
        foreach (var own in new[] { path, path + "-wal", path + "-shm" })
        {
            if (Directory.Exists(own))
                throw new IOException($"{own} is a folder, where the save needs a file of its own");
        }
        if (File.Exists(path) && SaveFile.Read(path) is { } sound)
            Remember(readSound = sound);
        else if (File.Exists(path) || File.Exists(backupPath))
            Recover();
        else
            Replace([], keepOldAs: null);
        file = OpenForQuickCommits();
        checkpointedAt = this.clock.GetTimestamp();
    }

    /// <summary>What writes the backup: a whole file of the values, at the path given. Tests make it fail.</summary>
    internal Action<string, Dictionary<string, object>> WriteBackup { get; init; } =
        static (path, values) => SaveFile.Create(path, values);

    /// <summary>What opens the file for checkpoints. Tests make it fail.</summary>
    internal Func<string, SaveFile> OpenCheckpointer { get; init; } = SaveFile.OpenForCheckpoints;

    /// <summary>Set when the save was found damaged or missing.</summary>
    public SaveDamage? Damage { get; private set; }

    /// <summary>Why the backup could not be renewed. The one before is still there.</summary>
    public Exception? BackupFailure => backingUp is { IsCompleted: true } ? backingUp.Result : null;

    /// <summary>Why the last write failed, until one succeeds. What it held stays in memory and is tried again.</summary>
    public Exception? WriteFailure { get; private set; }

    /// <summary>
    /// Why the last checkpoint failed, until one succeeds. The log of commits keeps what it holds meanwhile, and the
    /// next checkpoint moves it.
    /// </summary>
    public Exception? CheckpointFailure => checkpointFailure;

    /// <summary>
    /// Set once another game has taken the folder. From then on nothing is written there, and what is played stays
    /// in memory until the game closes.
    /// </summary>
    public FolderInUseException? FolderTaken { get; private set; }

    /// <summary>
    /// How often the file had gone from under the game, and was written again from memory, with its folder if that had
    /// gone too.
    /// </summary>
    public int TimesWrittenAgain { get; private set; }

    /// <summary>
    /// Call once the game has read the save. A file that SQLite finds sound can still hold values that the game
    /// cannot use, so only a save in which the game found no damage becomes the backup. It is written meanwhile.
    /// </summary>
    public void Loaded()
    {
        if (readSound is { } sound && DamagedValues.Count == 0)
            backingUp = Task.Run(() => BackUp(sound));
        readSound = null;
    }

    public override void Commit()
    {
        if (FolderTaken is not null)
            return;
        if (WriteFailure is null || clock.GetElapsedTime(failedAt) >= RetryPause)
            Write();
        // A disk that refuses writes is left to the retries alone.
        if (
            journalHoldsCommits
            && WriteFailure is null
            && checkpointing is not { IsCompleted: false }
            && clock.GetElapsedTime(checkpointedAt) >= CheckpointPause
        )
        {
            journalHoldsCommits = false;
            checkpointedAt = clock.GetTimestamp();
            checkpointing = Task.Run(Checkpoint);
        }
    }

    /// <summary>Makes a last try at whatever is unwritten; <see cref="WriteFailure"/> tells how it went.</summary>
    public void Dispose()
    {
        StopCheckpoints();
        Write();
        file?.Dispose();
        backingUp?.Wait();
    }

    void Write()
    {
        if (FolderTaken is not null)
            return;
        var checkpointRan = checkpointing is { IsCompleted: false };
        try
        {
            // A file deleted while it is open takes what is written to it, and goes when it is closed; and a save of
            // the same name may be another game's, under a lock of the same name. Looking at both takes a few
            // microseconds.
            if (!held.Holds)
                held.Retake();
            if (file is null || !File.Exists(path))
                WriteAgain();
            else if (Changed.Count > 0)
                file.Write(Changed, Values);
            else
                return;
            Changed.Clear();
            WriteFailure = null;
            journalHoldsCommits = true;
        }
        catch (FolderInUseException error)
        {
            GiveUp(error);
        }
        // For the moment that a checkpoint takes, the next frame's commit will do.
        catch (SqliteException error) when (error.SqliteErrorCode == raw.SQLITE_BUSY && checkpointRan) { }
        catch (Exception error) when (error is SqliteException or IOException or UnauthorizedAccessException)
        {
            WriteFailure = error;
            failedAt = clock.GetTimestamp();
        }
    }

    void Checkpoint()
    {
        try
        {
            (checkpointer ??= OpenCheckpointer(path)).Checkpoint();
            checkpointFailure = null;
        }
        // Whatever goes wrong, the log keeps what it holds, and the next checkpoint moves it. An exception left to the
        // task would come back at the quit, before its last write.
        catch (Exception error)
        {
            checkpointFailure = error;
            checkpointer?.Dispose();
            checkpointer = null;
        }
    }

    // The files that the game still has open may be the other game's now, or have its files' names: they are closed
    // as they are.
    void GiveUp(FolderInUseException error)
    {
        checkpointing?.Wait();
        checkpointing = null;
        checkpointer?.Abandon();
        checkpointer = null;
        file?.Abandon();
        file = null;
        WriteFailure = null;
        FolderTaken = error;
    }

    void StopCheckpoints()
    {
        checkpointing?.Wait();
        checkpointing = null;
        checkpointer?.Dispose();
        checkpointer = null;
    }

    void WriteAgain()
    {
        StopCheckpoints();
        file?.Dispose();
        file = null;
        Replace(Values, keepOldAs: null);
        file = OpenForQuickCommits();
        TimesWrittenAgain++;
    }

    Exception? BackUp(Dictionary<string, object> values)
    {
        try
        {
            WriteBackup(backupPath, values);
            return null;
        }
        // Whatever goes wrong, the backup before this one is still there, and the game plays on without a new one.
        catch (Exception error)
        {
            return error;
        }
    }

    void Recover()
    {
        var backup = File.Exists(backupPath) ? SaveFile.Read(backupPath) : null;
        Damage = new(File.Exists(path) ? FreeDamagedName() : null, BackupUsed: backup is not null);
        // An unreadable backup may be the better of two bad files, and the next start would write over it.
        if (backup is null && File.Exists(backupPath))
            File.Move(backupPath, FreeDamagedName(Path.GetFileNameWithoutExtension(BackupName)));
        Replace(backup ?? [], Damage.KeptAs);
        Remember(backup ?? []);
    }

    void Replace(Dictionary<string, object> values, string? keepOldAs)
    {
        // SQLite would play the old file's log into the new one.
        var log = path + "-wal";
        if (keepOldAs is not null && File.Exists(log))
            File.Move(log, keepOldAs + "-wal", overwrite: true);
        File.Delete(log);
        File.Delete(path + "-shm");
        SaveFile.Create(path, values, keepOldAs);
    }

    SaveFile OpenForQuickCommits()
    {
        var opened = SaveFile.Open(path);
        opened.UseQuickCommits();
        return opened;
    }

    void Remember(Dictionary<string, object> values)
    {
        foreach (var (key, value) in values)
            Values.Add(key, value);
    }

    // A save that came from the backup has nothing more to find there.
    protected override Dictionary<string, object> ReadBackup()
    {
        if (Damage is not null || !File.Exists(backupPath))
            return [];
        try
        {
            return SaveFile.Read(backupPath) ?? [];
        }
        // Without it, the value is mended as if there were none.
        catch (Exception error) when (error is SqliteException or IOException or UnauthorizedAccessException)
        {
            return [];
        }
    }

    string FreeDamagedName(string stem = "save") =>
        Enumerable
            .InfiniteSequence(1, 1)
            .Select(number => Path.Combine(Path.GetDirectoryName(path)!, $"{stem}.damaged-{number}.db"))
            .First(name => !File.Exists(name));
}
