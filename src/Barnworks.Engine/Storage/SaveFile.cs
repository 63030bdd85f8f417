using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Barnworks.Engine;

/// <summary>One SQLite file of keys and values.</summary>
sealed class SaveFile : IDisposable
{
    readonly SqliteConnection connection;
    readonly Dictionary<string, sqlite3_stmt> statements = [];

    SaveFile(string path, SqliteOpenMode mode)
    {
        var settings = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = mode,
            Pooling = false,
            DefaultTimeout = 2,
        };
        connection = new(settings.ToString());
        connection.Open();
    }

    public static SaveFile Open(string path) => new(path, SqliteOpenMode.ReadWrite);

    /// <summary>Writes a whole file under another name and then renames it, so that a kill never leaves half of one.</summary>
    /// <param name="keepOldAs">Where the file that it replaces goes.</param>
    public static void Create(string path, Dictionary<string, object> values, string? keepOldAs = null)
    {
        var draft = path + ".new";
        File.Delete(draft);
        using (var file = new SaveFile(draft, SqliteOpenMode.ReadWriteCreate))
        {
            // Every commit rewrites whole pages, and the game commits a few bytes many times a second.
            file.Ask("PRAGMA page_size = 1024");
            file.Ask("PRAGMA journal_mode = MEMORY");
            file.Ask("CREATE TABLE kv(key TEXT PRIMARY KEY, value)");
            file.Write([.. values.Keys], values);
        }
        if (keepOldAs is null)
            File.Move(draft, path, overwrite: true);
        else
            File.Replace(draft, path, keepOldAs);
    }

    /// <summary>Everything in the file, or null if it is damaged. Trouble with the disk is not damage: it throws.</summary>
    public static Dictionary<string, object>? Read(string path)
    {
        try
        {
            using var file = Open(path);
            return file.Ask("PRAGMA integrity_check") is "ok" ? file.ReadRows() : null;
        }
        catch (SqliteException error)
            when (error.SqliteErrorCode is raw.SQLITE_CORRUPT or raw.SQLITE_NOTADB or raw.SQLITE_ERROR)
        {
            return null;
        }
    }

    /// <summary>From now on a commit is appended to a log and does not wait for the disk.</summary>
    public void UseQuickCommits() => Ask("PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL");

    /// <summary>A second way into a file, to <see cref="Checkpoint"/> it on another thread while the game writes.</summary>
    public static SaveFile OpenForCheckpoints(string path)
    {
        var file = Open(path);
        // It waits for a commit under way, which takes well under this.
        file.Check(raw.sqlite3_busy_timeout(file.connection.Handle, 1000));
        return file;
    }

    /// <summary>
    /// Moves what the log of quick commits holds into the file, and empties it. Meanwhile a commit is refused as busy.
    /// </summary>
    public void Checkpoint() => Ask("PRAGMA wal_checkpoint(TRUNCATE)");

    /// <summary>Stores the values of some keys in one transaction; a key without a value is deleted.</summary>
    public void Write(HashSet<string> keys, Dictionary<string, object> values)
    {
        try
        {
            Run("BEGIN IMMEDIATE");
            foreach (var key in keys)
            {
                if (values.TryGetValue(key, out var value))
                    Run("INSERT INTO kv VALUES (?1, ?2) ON CONFLICT (key) DO UPDATE SET value = ?2", key, value);
                else
                    Run("DELETE FROM kv WHERE key = ?1", key);
            }
            Run("COMMIT");
        }
        catch (SqliteException)
        {
            // After some failures SQLite has rolled back already, so this one may fail too.
            raw.sqlite3_exec(connection.Handle, "ROLLBACK");
            throw;
        }
    }

    /// <summary>
    /// Closes the file without moving the log of quick commits into it, which would also delete the log by its name.
    /// </summary>
    public void Abandon()
    {
        try
        {
            Check(raw.sqlite3_db_config(connection.Handle, raw.SQLITE_DBCONFIG_NO_CKPT_ON_CLOSE, 1, out _));
        }
        finally
        {
            Dispose();
        }
    }

    public void Dispose()
    {
        foreach (var statement in statements.Values)
            statement.Dispose();
        connection.Dispose();
    }

    object? Ask(string sql)
    {
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }

    Dictionary<string, object> ReadRows()
    {
        using var command = new SqliteCommand("SELECT key, value FROM kv", connection);
        using var rows = command.ExecuteReader();
        var values = new Dictionary<string, object>();
        while (rows.Read())
        {
            if (rows.GetValue(0) is string key)
                values[key] = AsStoreValue(rows.GetValue(1));
        }
        return values;
    }

    // What the game writes comes back as it was written. Anything that someone else wrote, a BLOB and a NULL among
    // them, is kept as it is, so that the game can read a number as the number it holds and mend the rest.
    static object AsStoreValue(object column) =>
        column switch
        {
            long whole and >= int.MinValue and <= int.MaxValue => (int)whole,
            double real when (float)real == real => (float)real,
            _ => column,
        };

    // This runs in most frames. Unlike a SqliteCommand, it makes no garbage and never waits for a lock.
    void Run(string sql, params ReadOnlySpan<object> arguments)
    {
        if (!statements.TryGetValue(sql, out var statement))
        {
            Check(raw.sqlite3_prepare_v2(connection.Handle, sql, out statement));
            statements.Add(sql, statement);
        }
        for (var i = 0; i < arguments.Length; i++)
            Check(Bind(statement, i + 1, arguments[i]));
        raw.sqlite3_step(statement);
        // Resetting reports how the step went.
        Check(raw.sqlite3_reset(statement));
    }

    static int Bind(sqlite3_stmt statement, int place, object value) =>
        value switch
        {
            int whole => raw.sqlite3_bind_int(statement, place, whole),
            long whole => raw.sqlite3_bind_int64(statement, place, whole),
            float real => raw.sqlite3_bind_double(statement, place, real),
            double real => raw.sqlite3_bind_double(statement, place, real),
            byte[] blob => raw.sqlite3_bind_blob(statement, place, blob),
            DBNull => raw.sqlite3_bind_null(statement, place),
            _ => raw.sqlite3_bind_text(statement, place, (string)value),
        };

    void Check(int result) => SqliteException.ThrowExceptionForRC(result, connection.Handle);
}
