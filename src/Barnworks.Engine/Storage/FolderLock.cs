namespace Barnworks.Engine;

public sealed class FolderInUseException(string folder) : IOException($"Another game is using {folder}.")
{
    public string Folder { get; } = folder;
}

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
    /// Whether the file at the lock's path is the very one held, and not one of the same name. A lock on a file that
    /// has been deleted keeps no other game out of a new one, nor out of a new folder by the same name. Looking takes
    /// a microsecond or two.
    /// </summary>
    public bool Holds => FileIdentity.IsAt(file.SafeFileHandle, path);

    /// <summary>
    /// Takes the lock again, with its folder, if they have been deleted while the game runs. A lock that some other
    /// game has put in their place is never taken for this one's, even once that game has ended: the folder holds
    /// that game's save now.
    /// </summary>
    /// <exception cref="FolderInUseException">Another game has taken the folder.</exception>
    public void Retake()
    {
        if (Holds)
            return;
        if (File.Exists(path))
            throw new FolderInUseException(Folder);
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
