using System.Data.Common;

namespace Barnworks.Desktop;

/// <summary>The folder or its save cannot be used. The message is one line for the player.</summary>
public sealed class DataFolderException(string message) : Exception(message.ReplaceLineEndings(" "));

/// <summary>The folder of the save and the log, held against any other game.</summary>
public sealed class DataFolder : IDisposable
{
    readonly FolderLock held;
    readonly Task<SqliteStore> opening;
    bool saveClosed;

    /// <exception cref="DataFolderException"/>
    public DataFolder(string path)
    {
        held = Explained(path, () => new FolderLock(path));
        Log = new(held.Folder);
        opening = Task.Run(() => new SqliteStore(held));
    }

    public static string Default =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Barnworks"
        );

    public GameLog Log { get; }

    public string Folder => held.Folder;

    /// <summary>Waits for the save, which opens on another thread while the window does.</summary>
    /// <exception cref="DataFolderException"/>
    public SqliteStore AwaitSave() => Explained(held.Folder, opening.GetAwaiter().GetResult);

    /// <exception cref="DataFolderException">Some progress could not be written.</exception>
    public void CloseSave()
    {
        if (Close() is { } failure)
            throw new DataFolderException(
                $"Your latest progress could not be saved in {held.Folder}: {failure.Message}"
            );
    }

    public void Dispose()
    {
        Close();
        Log.Dispose();
        held.Dispose();
    }

    Exception? Close()
    {
        Task.WaitAny(opening);
        if (saveClosed || !opening.IsCompletedSuccessfully)
            return null;
        saveClosed = true;
        opening.Result.Dispose();
        return opening.Result.WriteFailure;
    }

    static T Explained<T>(string path, Func<T> open)
    {
        try
        {
            return open();
        }
        catch (FolderInUseException)
        {
            throw new DataFolderException(
                $"Barnworks is already running on {path}: close it, or choose another folder with --data-dir."
            );
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or DbException)
        {
            throw new DataFolderException(
                $"Cannot keep the save in {path}: check that it is a writable folder on a disk with room, "
                    + $"or choose another with --data-dir ({error.Message.TrimEnd('.')})."
            );
        }
    }
}
