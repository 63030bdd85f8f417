using System.Diagnostics;
using SkiaSharp;

namespace Barnworks.Desktop;

/// <summary>A game in a real window on a real save: <see cref="Load"/> it, then call <see cref="Frame"/>.</summary>
public sealed class DesktopGame : IDisposable
{
    readonly SqliteStore save;
    readonly SaveNotices notices;
    readonly Task<SKBitmap> icon;
    readonly Action swap;

    /// <param name="size">Null brings the window back where it was last, or fits it to the screen.</param>
    /// <param name="calendar">Null is the system's clock.</param>
    /// <exception cref="WindowException"/>
    /// <exception cref="DataFolderException"/>
    public DesktopGame(DataFolder folder, (int Width, int Height)? size, TimeProvider? calendar = null)
    {
        ArtWarmUp.Start();
        icon = WindowIcon.DrawAhead();
        Window = new((int)Placement.Portrait.X, (int)Placement.Portrait.Y, hidden: true);
        Renderer = new(Window.Gl);
        swap = Window.Swap;
        save = folder.AwaitSave();
        Stage = new(
            new()
            {
                Resources = Catalogue.Resources,
                Store = save,
                Calendar = calendar ?? TimeProvider.System,
                Log = folder.Log.Write,
                Language = SystemLocale.Preferred(),
            }
        );
        notices = new(save, key => KzMsgTipWindow.Instance.ShowTip(key), folderLost: folder.Log.Stop);
        var memory = new WindowMemory(folder.Folder, Log.Warning);
        var taken = Window.Show(size, memory.Recall());
        if (size is var (width, height) && taken != size)
        {
            var line =
                $"The window is {taken.Width}x{taken.Height} rather than --size {width}x{height}, "
                + "as near as this screen allows";
            Console.WriteLine(line);
            Log.Info(line);
        }
        Place = new(Window, memory);
        FitWindow();
    }

    public GlWindow Window { get; }

    /// <summary>Told of every move and resize of the window.</summary>
    internal PlaceKeeper Place { get; }
    public Renderer Renderer { get; }
    public Stage Stage { get; }

    /// <summary>Whether another game has taken the folder, so that this one writes nothing more there.</summary>
    public bool FolderTaken => save.FolderTaken is not null;

    /// <summary>
    /// Shows the loading window, then runs unpaced up to the first frame of play. Events wait meanwhile: until it has
    /// loaded, the game can neither save nor settle time away.
    /// </summary>
    public void Load(Action buildScene)
    {
        buildScene();
        Stage.Step(0);
        Draw(now: true);
        while (BattleMgr.Instance.state != BattleState.Game)
            Stage.Step(0);
        save.Loaded();
        Frame(0, now: true);
        // Loading leaves tens of megabytes behind it: the meshes' makings, the tables' text, the art's rasters.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        LinuxLibraries.ReturnFreedMemory();
        using var picture = icon.Result;
        Window.SetIcon(picture);
        var (width, height) = Window.PixelSize;
        using var process = Process.GetCurrentProcess();
        Log.Info(
            $"Playing at {width}x{height}, {(DateTime.Now - process.StartTime).TotalSeconds:0.00} s after the start"
        );
    }

    /// <param name="seconds">Since the last frame began.</param>
    /// <param name="now">As for <see cref="Draw"/>.</param>
    public void Frame(float seconds, bool now = false)
    {
        FrameSteps.Play(Stage, seconds);
        notices.Update();
        Draw(now);
    }

    /// <summary>
    /// Commits what is left, and looks at the folder meanwhile, while no frame does: in the background, on coming back
    /// from it, and after the save's last write.
    /// </summary>
    public void LookAtSave(bool commit = true)
    {
        if (commit)
            save.Commit();
        notices.Note();
    }

    /// <param name="now">Shows this very frame, where in software the window would show the one before it.</param>
    public void Draw(bool now = false)
    {
        if (now)
        {
            Renderer.Draw(Stage);
            swap();
        }
        else
            Renderer.Draw(Stage, show: swap);
    }

    /// <summary>Tells the game of the window's size and its screen's rate.</summary>
    public void FitWindow()
    {
        var display = Stage.Platform.Display;
        display.RefreshRate = Window.RefreshRate;
        var (width, height) = Window.PixelSize;
        if (display.Size != new Vector2(width, height))
            Stage.Resize(width, height);
    }

    public void Dispose()
    {
        Stage.Dispose();
        Window.Dispose();
    }
}
