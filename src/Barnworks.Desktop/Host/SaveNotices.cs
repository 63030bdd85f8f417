namespace Barnworks.Desktop;

/// <summary>
/// Tells the player and the log what went wrong with the save; and the terminal too, of a folder lost to another game.
/// </summary>
public sealed class SaveNotices
{
    public const string BackupUsed = "Save damaged: backup loaded";
    public const string MissingBackupUsed = "Save missing: backup loaded";
    public const string StartedAnew = "Save damaged: new game started";
    public const string ValuesMended = "Save damaged: some values repaired";
    public const string CannotSave = "Cannot save! Is the disk full?";
    public const string FolderTaken = "Another game has the save: not saving";
    const double ReminderSeconds = 30;

    readonly SqliteStore store;
    readonly Action<string> toast;
    readonly TextWriter terminal;
    readonly Action folderLost;
    string? news;
    bool damageTold;
    bool backupFailureTold;
    int timesWrittenAgain;
    bool failing;
    bool takenTold;
    bool checkpointFailing;
    double nextReminder;

    /// <param name="terminal">By default the standard error.</param>
    /// <param name="folderLost">Called once the loss of the folder has been told, the log's last line among it.</param>
    public SaveNotices(SqliteStore store, Action<string> toast, TextWriter? terminal = null, Action? folderLost = null)
    {
        this.store = store;
        this.toast = toast;
        this.terminal = terminal ?? Console.Error;
        this.folderLost = folderLost ?? (() => { });
        if (store.Damage is { } damage)
        {
            news =
                !damage.BackupUsed ? StartedAnew
                : damage.KeptAs is null ? MissingBackupUsed
                : BackupUsed;
            damageTold = true;
            Log.Error(
                damage.KeptAs is null
                    ? $"{news}. There was no {SqliteStore.FileName}"
                    : $"{news}. The damaged file is kept as {damage.KeptAs}"
            );
        }
    }

    /// <summary>The line that tells of a folder that another game has taken.</summary>
    public static string Taken(string folder) =>
        $"Another game took {folder} while this one ran: this one saves nothing more there, and what is played in it "
        + "from now on is lost when it closes.";

    /// <summary>Call each frame once the game can show a toast.</summary>
    public void Update()
    {
        Note();
        // A folder that another game has taken is tried no more.
        if (!takenTold && failing != store.WriteFailure is not null)
        {
            failing = !failing;
            if (store.WriteFailure is { } failure)
                Log.Error($"The save cannot be written, and will be tried again: {failure.Message}");
            else
                Log.Info("The save is being written again");
        }
        // The values have each been logged; the player hears of them once, and not on top of a damaged file.
        if (!damageTold && store.DamagedValues.Count > 0)
        {
            news = ValuesMended;
            damageTold = true;
        }

        if (news is not null)
        {
            toast(news);
            news = null;
        }
        else if ((failing || takenTold) && Time.Elapsed >= nextReminder)
        {
            toast(takenTold ? FolderTaken : CannotSave);
            nextReminder = Time.Elapsed + ReminderSeconds;
        }
    }

    /// <summary>
    /// Tells what needs no toast. Call it also while the game is in the background, and once it has closed the save.
    /// </summary>
    public void Note()
    {
        if (!takenTold && store.FolderTaken is { } taken)
        {
            var line = Taken(taken.Folder);
            Log.Error(line);
            terminal.WriteLine(line);
            takenTold = true;
            // The first reminder comes at once.
            nextReminder = 0;
            folderLost();
        }
        // Like a failed write, a failed checkpoint is told once for as long as they go on failing.
        var checkpointFailure = store.CheckpointFailure;
        if (checkpointFailing != checkpointFailure is not null)
        {
            checkpointFailing = !checkpointFailing;
            if (checkpointFailure is not null)
                Log.Warning(
                    $"The save's journal cannot be moved into it, and will be tried again: {checkpointFailure.Message}"
                );
        }
        if (!backupFailureTold && store.BackupFailure is { } failure)
        {
            Log.Warning($"The save could not be backed up: {failure.Message}");
            backupFailureTold = true;
        }
        if (timesWrittenAgain != store.TimesWrittenAgain)
        {
            timesWrittenAgain = store.TimesWrittenAgain;
            Log.Warning($"{SqliteStore.FileName} had gone while the game ran, and has been written again");
        }
    }
}
