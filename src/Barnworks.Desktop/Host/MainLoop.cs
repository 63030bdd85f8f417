using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Barnworks.Desktop;

/// <summary>
/// Plays a loaded game until the player or the system ends it. A window beside other work plays on; only a hidden or
/// minimised one is in the background, where a phone's game would be once its player left it.
/// </summary>
sealed unsafe class MainLoop(DesktopGame game, Interruptions interruptions)
{
    /// <summary>How often the background wakes to look for a signal and to retry a failed save.</summary>
    const int BackgroundNapMilliseconds = 250;

    readonly Stage stage = game.Stage;
    readonly FramePacer pacer = new(game.Stage.Platform.Display);
    readonly PointerEvents pointer = new(game.Window, game.Stage.Input);
    bool shown = true;
    bool focused = true;
    bool closed;
    bool needsRepaint;
    bool? keepingAwake;

    public void Run()
    {
        using var speaker = new Speaker(stage.Platform, interruptions.Crash);
        // A window that opens without the focus may never hear that it lacks it.
        FollowWindow();
        while (true)
        {
            TakeEvents();
            interruptions.ThrowIfCrashed();
            if (closed || interruptions.QuitAsked)
                break;
            // The window's place is the folder's too.
            if (!game.FolderTaken)
                game.Place.Update();
            speaker.Playing = shown;
            KeepAwake(shown && focused && stage.Platform.Display.KeepAwake);
            if (shown)
                PlayFrame();
            else
                StandStill();
        }

        // Going to the background has saved already, and a later stamp would lose the time away.
        if (shown)
            stage.Quit();
        if (!game.FolderTaken)
            game.Place.Close();
        Log.Info("Closed");
    }

    // The sleep comes last, so that the next frame sees the freshest input.
    void PlayFrame()
    {
        game.Frame(pacer.BeginFrame());
        pacer.AwaitNextFrame(aside: !focused);
    }

    void StandStill()
    {
        if (needsRepaint)
            game.Draw(now: true);
        needsRepaint = false;
        game.LookAtSave();
        SDL_WaitEventTimeout(null, BackgroundNapMilliseconds);
    }

    void TakeEvents()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            switch (next.Type)
            {
                case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                    closed = true;
                    break;
                case SDL_EVENT_WINDOW_SHOWN
                or SDL_EVENT_WINDOW_HIDDEN
                or SDL_EVENT_WINDOW_MINIMIZED
                or SDL_EVENT_WINDOW_RESTORED
                or SDL_EVENT_WINDOW_MAXIMIZED
                or SDL_EVENT_WINDOW_FOCUS_GAINED
                or SDL_EVENT_WINDOW_FOCUS_LOST:
                    FollowWindow();
                    break;
                case SDL_EVENT_WINDOW_EXPOSED:
                    needsRepaint = true;
                    break;
                case SDL_EVENT_WINDOW_MOVED or SDL_EVENT_WINDOW_RESIZED:
                    game.Place.Moved();
                    break;
                case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EVENT_WINDOW_DISPLAY_CHANGED:
                    game.FitWindow();
                    needsRepaint = true;
                    break;
                default:
                    if (shown)
                        pointer.Take(next);
                    break;
            }
        }
    }

    // The window's state, rather than the event that tells of it: X reports an unmapped window as minimised, and a
    // window restored from the taskbar may come back maximised. Followed in the order of the events, so that input
    // after a change is taken as the change would have it.
    void FollowWindow()
    {
        var flags = SDL_GetWindowFlags(game.Window.Handle);
        Show((flags & (SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_MINIMIZED)) == 0);
        Focus((flags & SDL_WindowFlags.SDL_WINDOW_INPUT_FOCUS) != 0);
    }

    void Show(bool show)
    {
        if (show == shown)
            return;
        shown = show;
        // Another game may have taken the folder meanwhile, and the player hears of it before he plays on.
        if (show)
            game.LookAtSave();
        Log.Info(show ? "Back in the foreground" : "Gone to the background");
        stage.Input.Cancel();
        stage.SetFocus(show);
        pacer.Restart();
    }

    void Focus(bool focus)
    {
        if (focus == focused)
            return;
        focused = focus;
        Log.Info(focus ? "With the focus" : "Without the focus");
        // A press whose release goes to another window would hold on for ever. Coming back cancels nothing: the click
        // that brings the player back is meant for the game.
        if (!focus)
            stage.Input.Cancel();
    }

    void KeepAwake(bool wanted)
    {
        if (wanted != keepingAwake)
            _ = wanted ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        keepingAwake = wanted;
    }
}
