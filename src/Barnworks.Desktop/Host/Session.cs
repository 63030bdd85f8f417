namespace Barnworks.Desktop;

/// <summary>A run of the game from start to exit code, with every way it can fail turned into one line.</summary>
public static class Session
{
    const int Failed = 1;

    /// <param name="calendar">Null is the system's clock.</param>
    public static int Play(Options options, Action buildScene, TimeProvider? calendar = null)
    {
        using var interruptions = new Interruptions();
        try
        {
            using var folder = new DataFolder(options.DataDir);
            return Play(folder, options, buildScene, interruptions, calendar);
        }
        catch (DataFolderException error)
        {
            return Fail(error.Message);
        }
    }

    static int Play(
        DataFolder folder,
        Options options,
        Action buildScene,
        Interruptions interruptions,
        TimeProvider? calendar
    )
    {
        DesktopGame? game = null;
        try
        {
            game = new(folder, options.Size, calendar);
            game.Load(buildScene);
            new MainLoop(game, interruptions).Run();
            folder.CloseSave();
            // The save's last write may be the first to find the folder taken. The line has been said.
            game.LookAtSave(commit: false);
            return game.FolderTaken ? Failed : 0;
        }
        catch (Exception error) when (error is WindowException or DataFolderException)
        {
            folder.Log.Write(LogLevel.Error, error.Message);
            return Fail(error.Message);
        }
        catch (Exception crash)
        {
            if (game is null)
                folder.Log.Write(LogLevel.Error, crash.ToString());
            else
                game.Stage.Platform.CrashReporter.Report(crash);
            return Fail($"Barnworks ran into an error and had to close. The details are in {folder.Log.Path}");
        }
        finally
        {
            game?.Dispose();
        }
    }

    static int Fail(string line)
    {
        Console.Error.WriteLine(line);
        return Failed;
    }
}
