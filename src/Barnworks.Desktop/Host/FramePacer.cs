using static SDL.SDL3;

namespace Barnworks.Desktop;

/// <summary>Keeps frames to the rate that the game asks for, with the screen's help where it gives any.</summary>
sealed class FramePacer(Display display)
{
    const double Second = 1e9;

    /// <summary>A synchronised screen sets the pace; sleeping only steps in if it stops, as for a covered window.</summary>
    const double SynchronisedShare = 0.9;

    /// <summary>
    /// Beside other work frames come at most this often, and at most this share as often as they came with the focus:
    /// on a machine too busy to draw the focused game any faster, a fixed rate would spare nothing.
    /// </summary>
    const double AsideFrameRate = 20;
    const double AsideShare = 0.4;

    /// <summary>How much of the focused rate each frame with the focus tells.</summary>
    const double Smoothing = 0.05;

    ulong lastFrame = SDL_GetTicksNS();
    ulong nextFrame;
    int swapInterval = -1;
    bool synchronised;
    double focusedPeriod;
    bool lastAside;
    bool timingFocus;

    /// <summary>Gives the seconds since the last frame began.</summary>
    public float BeginFrame()
    {
        var before = lastFrame;
        lastFrame = SDL_GetTicksNS();
        var seconds = (lastFrame - before) / Second;
        var told = Math.Min(seconds, Stage.LongestFrame);
        if (timingFocus)
            focusedPeriod = focusedPeriod == 0 ? told : focusedPeriod + (told - focusedPeriod) * Smoothing;
        return (float)seconds;
    }

    /// <param name="aside">The game plays on without the focus.</param>
    public void AwaitNextFrame(bool aside = false)
    {
        if (swapInterval != display.VerticalSync)
        {
            swapInterval = display.VerticalSync;
            synchronised = SDL_GL_SetSwapInterval(swapInterval) && swapInterval > 0;
        }

        var now = SDL_GetTicksNS();
        if (now < nextFrame)
            SDL_DelayNS(nextFrame - now);
        var period = aside ? Math.Max(1 / AsideFrameRate, focusedPeriod / AsideShare) : Period;
        nextFrame = Math.Max(nextFrame, now) + (ulong)(period * Second);
        // This sleep kept to the last frame's pace, the next to this one's.
        timingFocus = !aside && !lastAside;
        lastAside = aside;
    }

    /// <summary>The time since the last frame is not game time.</summary>
    public void Restart()
    {
        lastFrame = SDL_GetTicksNS();
        timingFocus = false;
    }

    double Period =>
        display.TargetFrameRate > 0 && display.TargetFrameRate < display.RefreshRate
            ? 1.0 / display.TargetFrameRate
            : (synchronised ? SynchronisedShare : 1) / display.RefreshRate;
}
