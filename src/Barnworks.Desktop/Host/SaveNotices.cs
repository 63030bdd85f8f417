namespace Barnworks.Desktop;

/// <summary>Tells the player, and the log, what went wrong with the save.</summary>
public sealed class SaveNotices
{
    public const string BackupUsed = "Save damaged: backup loaded";
    public const string MissingBackupUsed = "Save missing: backup loaded";
    public const string StartedAnew = "Save damaged: new game started";
    public const string ValuesMended = "Save damaged: some values repaired";
    public const string CannotSave = "Cannot save! Is the disk full?";
    const double ReminderSeconds = 30;

    readonly SqliteStore store;
    readonly Action<string> toast;
    string? news;
    bool damageTold;
    bool backupFailureTold;
    int timesWrittenAgain;
    bool failing;
    double nextReminder;

    public SaveNotices(SqliteStore store, Action<string> toast)
    {
        this.store = store;
        this.toast = toast;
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

    /// <summary>Call each frame once the game can show a toast.</summary>
    public void Update()
    {
        NoteWhatOnlyTheLogNeeds();
        if (failing != store.WriteFailure is not null)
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
        else if (failing && Time.Elapsed >= nextReminder)
        {
            toast(CannotSave);
            nextReminder = Time.Elapsed + ReminderSeconds;
        }
    }

    void NoteWhatOnlyTheLogNeeds()
    {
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
