using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Barnworks.Desktop;

/// <summary>Plays a loaded game until the player or the system ends it.</summary>
sealed unsafe class MainLoop(DesktopGame game, Interruptions interruptions)
{
    /// <summary>How often the background wakes to look for a signal and to retry a failed save.</summary>
    const int BackgroundNapMilliseconds = 250;

    readonly Stage stage = game.Stage;
    readonly FramePacer pacer = new(game.Stage.Platform.Display);
    readonly PointerEvents pointer = new(game.Window, game.Stage.Input);
    bool focused = true;
    bool closed;
    bool needsRepaint;
    bool? keepingAwake;

    public void Run()
    {
        using var speaker = new Speaker(stage.Platform, interruptions.Crash);
        while (true)
        {
            TakeEvents();
            interruptions.ThrowIfCrashed();
            if (closed || interruptions.QuitAsked)
                break;
            speaker.Playing = focused;
            KeepAwake(focused && stage.Platform.Display.KeepAwake);
            if (focused)
                PlayFrame();
            else
                StandStill();
        }

        // Going to the background has saved already, and a later stamp would lose the time away.
        if (focused)
            stage.Quit();
        Log.Info("Closed");
    }

    // The sleep comes last, so that the next frame sees the freshest input.
    void PlayFrame()
    {
        game.Frame(pacer.BeginFrame());
        pacer.AwaitNextFrame();
    }

    void StandStill()
    {
        if (needsRepaint)
            game.Draw(now: true);
        needsRepaint = false;
        stage.Platform.Store.Commit();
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
                case SDL_EVENT_WINDOW_FOCUS_GAINED:
                    SetFocus(true);
                    break;
                case SDL_EVENT_WINDOW_FOCUS_LOST:
                    SetFocus(false);
                    break;
                case SDL_EVENT_WINDOW_EXPOSED:
                    needsRepaint = true;
                    break;
                case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EVENT_WINDOW_DISPLAY_CHANGED:
                    game.FitWindow();
                    needsRepaint = true;
                    break;
                default:
                    if (focused)
                        pointer.Take(next);
                    break;
            }
        }
    }

    void SetFocus(bool focus)
    {
        if (focus == focused)
            return;
        focused = focus;
        Log.Info(focus ? "Back in the foreground" : "Gone to the background");
        stage.Input.Cancel();
        stage.SetFocus(focus);
        pacer.Restart();
    }

    void KeepAwake(bool wanted)
    {
        if (wanted != keepingAwake)
            _ = wanted ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        keepingAwake = wanted;
    }
}
