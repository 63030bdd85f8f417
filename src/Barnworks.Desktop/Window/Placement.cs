using SDL;
using static SDL.SDL3;

namespace Barnworks.Desktop;

/// <summary>A place on the desktop, in its coordinates: for a window, where its inside starts and how large it is.</summary>
public readonly record struct Spot(int X, int Y, int Width, int Height);

/// <summary>How far the frame that the window manager draws round a window reaches beyond it.</summary>
public readonly record struct Frame(int Top, int Left, int Bottom, int Right);

/// <summary>How the window sits on its screen.</summary>
public static unsafe class Placement
{
    public static readonly Vector2 Portrait = new(540, 960);

    /// <summary>
    /// The smallest window, whose texts are still 10 pixels high where it shows as much of the interface as the widest
    /// phone; a screen of 1366x768 holds it with its panel and the window's title bar.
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

    /// <summary>
    /// Where a window that was last at <paramref name="saved"/> goes now: onto the screen that holds most of it, or
    /// else the first, no larger than that screen's free part but never below <see cref="Smallest"/>, and moved only
    /// as far as it takes to bring it, frame and all, onto that screen.
    /// </summary>
    /// <param name="screens">The free part of each screen, the main one first.</param>
    public static Spot Fit(Spot saved, IReadOnlyList<Spot> screens, Frame frame)
    {
        var screen = screens.MaxBy(screen => Overlap(saved, screen));
        if (Overlap(saved, screen) == 0)
            screen = screens[0];
        var (x, width) = Along(saved.X, saved.Width, Smallest.Width, screen.X, screen.Width, frame.Left, frame.Right);
        var (y, height) = Along(
            saved.Y,
            saved.Height,
            Smallest.Height,
            screen.Y,
            screen.Height,
            frame.Top,
            frame.Bottom
        );
        return new(x, y, width, height);

        static long Overlap(Spot a, Spot b) =>
            (long)Math.Max(0, Math.Min(a.X + a.Width, b.X + b.Width) - Math.Max(a.X, b.X))
            * Math.Max(0, Math.Min(a.Y + a.Height, b.Y + b.Height) - Math.Max(a.Y, b.Y));
    }

    /// <summary>One side of <see cref="Fit"/>: where the window starts along it, and how long it is.</summary>
    static (int Start, int Length) Along(int start, int length, int least, int free, int room, int before, int after)
    {
        length = Math.Max(least, Math.Min(length, room - before - after));
        // Some window managers place a window by its inside and some by its frame, as X allows both: the far edge
        // leaves room for the near side of the frame too, so that either way the whole frame is on the screen.
        var (first, last) = (free + before, free + room - after - before - length);
        return (last < first ? first : Math.Clamp(start, first, last), length);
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

        /// <summary>Where the window is, unless it fills the screen, is maximised or is minimised.</summary>
        public Spot? Spot
        {
            get
            {
                const SDL_WindowFlags Taken =
                    SDL_WindowFlags.SDL_WINDOW_FULLSCREEN
                    | SDL_WindowFlags.SDL_WINDOW_MAXIMIZED
                    | SDL_WindowFlags.SDL_WINDOW_MINIMIZED
                    | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
                if ((SDL_GetWindowFlags(window.Handle) & Taken) != 0)
                    return null;
                int x,
                    y,
                    width,
                    height;
                if (!SDL_GetWindowPosition(window.Handle, &x, &y) || !SDL_GetWindowSize(window.Handle, &width, &height))
                    return null;
                return new(x, y, width, height);
            }
        }

        /// <summary>
        /// Shows the window at the size given, in the middle of its screen. Without a size it comes back where it was
        /// last, as far as a screen there is holds it, or else in the middle at a size that fits.
        /// </summary>
        public void Show((int Width, int Height)? size, Spot? last = null)
        {
            SDL_SetWindowMinimumSize(window.Handle, Smallest.Width, Smallest.Height);
            if (size is null && last is { } saved && FreeScreens() is [_, ..] screens)
            {
                window.Place(Fit(saved, screens, default));
                SDL_ShowWindow(window.Handle);
                SDL_SyncWindow(window.Handle);
                // Only a window on show has a frame, and that should not stand off the screen either.
                int top,
                    left,
                    bottom,
                    right;
                if (
                    SDL_GetWindowBordersSize(window.Handle, &top, &left, &bottom, &right)
                    && window.Spot is { } shown
                    && Fit(shown, screens, new(top, left, bottom, right)) is var framed
                    && framed != shown
                )
                {
                    window.Place(framed);
                    SDL_SyncWindow(window.Handle);
                }
                return;
            }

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

        void Place(Spot spot)
        {
            SDL_SetWindowSize(window.Handle, spot.Width, spot.Height);
            SDL_SetWindowPosition(window.Handle, spot.X, spot.Y);
        }
    }

    /// <summary>The free part of every screen, the main one first.</summary>
    static List<Spot> FreeScreens()
    {
        List<Spot> free = [];
        var main = SDL_GetPrimaryDisplay();
        using var displays = SDL_GetDisplays();
        if (displays is null)
            return free;
        for (var i = 0; i < displays.Count; i++)
        {
            SDL_Rect bounds;
            if (SDL_GetDisplayUsableBounds(displays[i], &bounds))
                free.Insert(displays[i] == main ? 0 : free.Count, new(bounds.x, bounds.y, bounds.w, bounds.h));
        }
        return free;
    }
}
