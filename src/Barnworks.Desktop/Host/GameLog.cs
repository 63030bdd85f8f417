using System.Globalization;
using System.Text;

namespace Barnworks.Desktop;

/// <summary>
/// "game.log", which always holds the newest lines: when full it replaces "game.old.log" and starts again, and when
/// deleted it starts anew. A line that the disk refuses is dropped, as the log must never be what stops the game.
/// </summary>
public sealed class GameLog(string folder, int mostBytes = 1 << 20) : IDisposable
{
    // A crash's stack fits in a line, and the text of a damaged save does not take the log over.
    const int MostCharacters = 16_000;

    // A character is at most three bytes, and the stamp, the level and the note of what was cut fit in the rest.
    readonly int mostCharacters = Math.Min(MostCharacters, mostBytes / 4);
    readonly Lock gate = new();
    FileStream? file;
    bool stopped;

    public string Path { get; } = System.IO.Path.Combine(folder, "game.log");

    public void Write(LogLevel level, string message)
    {
        var line = Encoding.UTF8.GetBytes(
            string.Create(
                CultureInfo.InvariantCulture,
                $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {level, -7} {Bounded(message)}\n"
            )
        );
        lock (gate)
        {
            if (stopped)
                return;
            try
            {
                FileWithRoomFor(line.Length).Write(line);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                Dispose();
            }
        }
    }

    /// <summary>Writes no more lines: the folder is another game's now.</summary>
    public void Stop()
    {
        lock (gate)
            stopped = true;
        Dispose();
    }

    public void Dispose()
    {
        lock (gate)
        {
            file?.Dispose();
            file = null;
        }
    }

    string Bounded(string message)
    {
        if (message.Length <= mostCharacters)
            return message;
        var kept = char.IsHighSurrogate(message[mostCharacters - 1]) ? mostCharacters - 1 : mostCharacters;
        return $"{message.AsSpan(0, kept)}... ({message.Length - kept} more characters)";
    }

    FileStream FileWithRoomFor(int bytes)
    {
        // A deleted file would take every line, and keep none; a new one by its name would get none. Looking takes a
        // microsecond or two, and lines are few.
        if (file is not null && !FileIdentity.IsAt(file.SafeFileHandle, Path))
            Dispose();
        file ??= Open();
        // Another game that the folder has passed to writes its lines into the same file, and a line written where
        // this one's last line ended would overwrite them.
        file.Seek(0, SeekOrigin.End);
        if (file.Position + bytes <= mostBytes)
            return file;
        Dispose();
        File.Move(Path, System.IO.Path.ChangeExtension(Path, "old.log"), overwrite: true);
        return file = Open();
    }

    // Unbuffered, so that the last lines before a kill are there to read.
    FileStream Open() => new(Path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
}
