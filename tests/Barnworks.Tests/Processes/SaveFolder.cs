using Microsoft.Data.Sqlite;

namespace Barnworks.Tests;

/// <summary>A data folder for real games, which a test reads, and changes behind their backs.</summary>
sealed class SaveFolder : IDisposable
{
    readonly TempFolder folder = new();

    public string Path => folder.Path;
    public string Save => folder[SqliteStore.FileName];
    public string Backup => folder[SqliteStore.BackupName];
    public string LogText => File.Exists(folder["game.log"]) ? File.ReadAllText(folder["game.log"]) : "";

    public string this[string file] => folder[file];

    /// <summary>Starts a game on this folder, and waits until it plays.</summary>
    public Child Playing(Func<Child> start)
    {
        var before = Starts();
        var game = start();
        try
        {
            game.Await(() => Starts() > before);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <param name="file">By default the save.</param>
    public object? Sql(string text, string? file = null)
    {
        using var connection = new SqliteConnection($"Data Source={file ?? Save};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(text, connection);
        return command.ExecuteScalar();
    }

    public object? Value(string key, string? file = null) => Sql($"SELECT value FROM kv WHERE key = '{key}'", file);

    public void Dispose() => folder.Dispose();

    int Starts() => LogText.Split("Playing at").Length - 1;
}
