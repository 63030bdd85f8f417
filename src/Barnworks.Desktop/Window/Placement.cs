using SDL;
using static SDL.SDL3;

namespace Barnworks.Desktop;

/// <summary>How the window sits on its screen.</summary>
public static unsafe class Placement
{
    public static readonly Vector2 Portrait = new(540, 960);

    /// <summary>
    /// The smallest window, in which the smallest text is still 10 pixels high, and which a screen of 1366x768 holds
    /// with its panel and the window's title bar.
    /// </summary>
    public static readonly (int Width, int Height) Smallest = (480, 640);
    const float TitleBar = 40;

    /// <summary>A virtual screen reports no rate.</summary>
    const int UsualRefreshRate = 60;

    /// <summary>
    /// The portrait size at the system's scale, shrunk in proportion where the screen is too small, but never below
    /// <see cref="Smallest"/>.
    /// </summary>
    public static (int Width, int Height) OpeningSize(Vector2 screen, float systemScale)
    {
        var room = (screen - new Vector2(0, TitleBar * systemScale)) / Portrait;
        var size = Vector2.Round(Portrait * Math.Min(systemScale, Math.Min(room.X, room.Y)));
        return (Math.Max((int)size.X, Smallest.Width), Math.Max((int)size.Y, Smallest.Height));
    }

    extension(GlWindow window)
    {
        public int RefreshRate
        {
            get
            {
                var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window.Handle));
                return mode is not null && mode->refresh_rate >= 1
                    ? (int)MathF.Round(mode->refresh_rate)
                    : UsualRefreshRate;
            }
        }

        /// <summary>Shows the window in the middle of its screen, at the size given or else one that fits.</summary>
        public void Show((int Width, int Height)? size)
        {
            SDL_SetWindowMinimumSize(window.Handle, Smallest.Width, Smallest.Height);
            var screen = SDL_GetDisplayForWindow(window.Handle);
            SDL_Rect free;
            if (SDL_GetDisplayUsableBounds(screen, &free))
            {
                size ??= OpeningSize(new(free.w, free.h), Math.Max(SDL_GetDisplayContentScale(screen), 1));
            }
            if (size is var (width, height))
                SDL_SetWindowSize(window.Handle, width, height);
            var centre = (int)SDL_WINDOWPOS_CENTERED_DISPLAY(screen);
            SDL_SetWindowPosition(window.Handle, centre, centre);
            SDL_ShowWindow(window.Handle);
            SDL_SyncWindow(window.Handle);
        }
    }
}
