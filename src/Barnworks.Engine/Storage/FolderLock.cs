namespace Barnworks.Engine;

public sealed class FolderInUseException(string folder) : IOException($"Another game is using {folder}.");

/// <summary>Keeps a folder to one game. The system lets go of it however the process ends.</summary>
public sealed class FolderLock : IDisposable
{
    const int HeldOnLinux = 11;
    const int HeldOnMacOS = 35;
    const int HeldOnWindows = unchecked((int)0x80070020);

    readonly FileStream file;

    /// <exception cref="FolderInUseException">Another game has it.</exception>
    public FolderLock(string folder)
    {
        Folder = Directory.CreateDirectory(folder).FullName;
        try
        {
            file = new(Path.Combine(Folder, "game.lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException error) when (error.HResult is HeldOnLinux or HeldOnMacOS or HeldOnWindows)
        {
            throw new FolderInUseException(Folder);
        }
    }

    public string Folder { get; }

    public void Dispose() => file.Dispose();
}
