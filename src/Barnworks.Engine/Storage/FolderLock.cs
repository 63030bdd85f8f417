namespace Barnworks.Engine;

public sealed class FolderInUseException(string folder) : IOException($"Another game is using {folder}.");

/// <summary>Keeps a folder to one game. The system lets go of it however the process ends.</summary>
public sealed class FolderLock : IDisposable
{
    const int HeldOnLinux = 11;
    const int HeldOnMacOS = 35;
    const int HeldOnWindows = unchecked((int)0x80070020);

    readonly string path;
    FileStream file;

    /// <exception cref="FolderInUseException">Another game has it.</exception>
    public FolderLock(string folder)
    {
        Folder = Directory.CreateDirectory(folder).FullName;
        path = Path.Combine(Folder, "game.lock");
        file = Take();
    }

    public string Folder { get; }

    /// <summary>
    /// Writes the folder and its lock again if they have been deleted while the game runs: a lock on a deleted file
    /// keeps no other game out of a new folder by the same name.
    /// </summary>
    /// <exception cref="FolderInUseException">Another game took the new folder first.</exception>
    public void Keep()
    {
        if (File.Exists(path))
            return;
        Directory.CreateDirectory(Folder);
        var taken = Take();
        file.Dispose();
        file = taken;
    }

    public void Dispose() => file.Dispose();

    FileStream Take()
    {
        try
        {
            return new(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException error) when (error.HResult is HeldOnLinux or HeldOnMacOS or HeldOnWindows)
        {
            throw new FolderInUseException(Folder);
        }
    }
}
