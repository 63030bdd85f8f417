using Microsoft.Data.Sqlite;

namespace Barnworks.Engine;

/// <param name="KeptAs">Where the damaged file was moved.</param>
/// <param name="BackupUsed">False when there was no sound backup, and the game starts anew.</param>
public sealed record SaveDamage(string KeptAs, bool BackupUsed);

/// <summary>The store of a real game: read from memory, committed to a file.</summary>
public sealed class SqliteStore : Store, IDisposable
{
    public const string FileName = "save.db";
    public const string BackupName = "save.backup.db";
    public static readonly TimeSpan RetryPause = TimeSpan.FromSeconds(2);

    readonly string path;
    readonly string backupPath;
    readonly TimeProvider clock;
    readonly SaveFile file;
    long failedAt;

    /// <param name="held">The folder of the save; holding it proves that no other game writes there.</param>
    public SqliteStore(FolderLock held, TimeProvider? clock = null)
    {
        this.clock = clock ?? TimeProvider.System;
        path = Path.Combine(held.Folder, FileName);
        backupPath = Path.Combine(held.Folder, BackupName);

        if (!File.Exists(path))
            Replace([], keepOldAs: null);
        else if (SaveFile.Read(path) is { } sound)
            BackUp(sound);
        else
            Recover();

        file = SaveFile.Open(path);
        file.UseQuickCommits();
    }

    /// <summary>Set when the save was found damaged.</summary>
    public SaveDamage? Damage { get; private set; }

    /// <summary>Why the backup could not be renewed. The one before is still there.</summary>
    public Exception? BackupFailure { get; private set; }

    /// <summary>Why the last write failed, until one succeeds. What it held stays in memory and is tried again.</summary>
    public Exception? WriteFailure { get; private set; }

    public override void Commit()
    {
        if (WriteFailure is null || clock.GetElapsedTime(failedAt) >= RetryPause)
            Write();
    }

    /// <summary>Makes a last try at whatever is unwritten; <see cref="WriteFailure"/> tells how it went.</summary>
    public void Dispose()
    {
        Write();
        file.Dispose();
    }

    void Write()
    {
        if (Changed.Count == 0)
            return;
        try
        {
            file.Write(Changed, Values);
            Changed.Clear();
            WriteFailure = null;
        }
        catch (SqliteException error)
        {
            WriteFailure = error;
            failedAt = clock.GetTimestamp();
        }
    }

    void BackUp(Dictionary<string, object> values)
    {
        Remember(values);
        try
        {
            SaveFile.Create(backupPath, values);
        }
        catch (Exception error) when (error is SqliteException or IOException or UnauthorizedAccessException)
        {
            BackupFailure = error;
        }
    }

    void Recover()
    {
        var backup = File.Exists(backupPath) ? SaveFile.Read(backupPath) : null;
        Damage = new(FreeDamagedName(), BackupUsed: backup is not null);
        // An unreadable backup may be the better of two bad files, and the next start would write over it.
        if (backup is null && File.Exists(backupPath))
            File.Move(backupPath, FreeDamagedName(Path.GetFileNameWithoutExtension(BackupName)));
        Replace(backup ?? [], Damage.KeptAs);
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
        Remember(values);
    }

    void Remember(Dictionary<string, object> values)
    {
        foreach (var (key, value) in values)
            Values.Add(key, value);
    }

    string FreeDamagedName(string stem = "save") =>
        Enumerable
            .InfiniteSequence(1, 1)
            .Select(number => Path.Combine(Path.GetDirectoryName(path)!, $"{stem}.damaged-{number}.db"))
            .First(name => !File.Exists(name));
}
