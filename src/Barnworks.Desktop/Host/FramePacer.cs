using static SDL.SDL3;

namespace Barnworks.Desktop;

/// <summary>Keeps frames to the rate that the game asks for, with the screen's help where it gives any.</summary>
sealed class FramePacer(Display display)
{
    const double Second = 1e9;

    /// <summary>A synchronised screen sets the pace; sleeping only steps in if it stops, as for a covered window.</summary>
    const double SynchronisedShare = 0.9;

    ulong lastFrame = SDL_GetTicksNS();
    ulong nextFrame;
    int swapInterval = -1;
    bool synchronised;

    /// <summary>Gives the seconds since the last frame began.</summary>
    public float BeginFrame()
    {
        var before = lastFrame;
        Restart();
        return (float)((lastFrame - before) / Second);
    }

    public void AwaitNextFrame()
    {
        if (swapInterval != display.VerticalSync)
        {
            swapInterval = display.VerticalSync;
            synchronised = SDL_GL_SetSwapInterval(swapInterval) && swapInterval > 0;
        }

        var now = SDL_GetTicksNS();
        if (now < nextFrame)
            SDL_DelayNS(nextFrame - now);
        nextFrame = Math.Max(nextFrame, now) + (ulong)(Period * Second);
    }

    /// <summary>The time since the last frame is not game time.</summary>
    public void Restart() => lastFrame = SDL_GetTicksNS();

    double Period =>
        display.TargetFrameRate > 0 && display.TargetFrameRate < display.RefreshRate
            ? 1.0 / display.TargetFrameRate
            : (synchronised ? SynchronisedShare : 1) / display.RefreshRate;
}
