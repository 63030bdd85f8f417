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
    /// phone; a screen of 1366x768 holds it with its panel and the window's title bar, and on a smaller one the window
    /// may be smaller (<see cref="SmallestOn"/>).
    /// </summary>
    public static readonly (int Width, int Height) Smallest = (480, 640);
    const float TitleBar = 40;

    /// <summary>A virtual screen reports no rate.</summary>
    const int UsualRefreshRate = 60;

    /// <summary>
    /// The portrait size at the system's scale, shrunk in proportion where the screen is too small, but never below
    /// <see cref="Smallest"/>, which <see cref="Sized"/> then fits to a screen too small for that.
    /// </summary>
    public static (int Width, int Height) OpeningSize(Vector2 screen, float systemScale)
    {
        var room = (screen - new Vector2(0, TitleBar * systemScale)) / Portrait;
        var size = Vector2.Round(Portrait * Math.Min(systemScale, Math.Min(room.X, room.Y)));
        return (Math.Max((int)size.X, Smallest.Width), Math.Max((int)size.Y, Smallest.Height));
    }

    /// <summary>
    /// The smallest window on a screen: <see cref="Smallest"/>, or as much as the screen's free part holds with the
    /// frame, where that is less. Its texts may then fall under 10 pixels, which is better than off the screen.
    /// </summary>
    public static (int Width, int Height) SmallestOn(Spot screen, Frame frame) =>
        (
            Math.Clamp(screen.Width - frame.Left - frame.Right, 1, Smallest.Width),
            Math.Clamp(screen.Height - frame.Top - frame.Bottom, 1, Smallest.Height)
        );

    /// <summary>
    /// The size asked for, shrunk in proportion where the screen cannot hold it with the frame, but never below
    /// <see cref="SmallestOn"/>.
    /// </summary>
    public static (int Width, int Height) Sized((int Width, int Height) asked, Spot screen, Frame frame)
    {
        var (least, room) = (SmallestOn(screen, frame), Room(screen, frame));
        var scale = Math.Min(1, Math.Min((double)room.Width / asked.Width, (double)room.Height / asked.Height));
        return (
            Math.Clamp((int)Math.Round(asked.Width * scale), least.Width, room.Width),
            Math.Clamp((int)Math.Round(asked.Height * scale), least.Height, room.Height)
        );
    }

    /// <summary>A window of the size given in the middle of the screen, frame and all.</summary>
    public static Spot Centred((int Width, int Height) size, Spot screen, Frame frame) =>
        new(
            screen.X + frame.Left + (screen.Width - frame.Left - frame.Right - size.Width) / 2,
            screen.Y + frame.Top + (screen.Height - frame.Top - frame.Bottom - size.Height) / 2,
            size.Width,
            size.Height
        );

    /// <summary>
    /// Where a window that was last at <paramref name="saved"/> goes now: onto the screen that holds most of it, or
    /// else the first, no larger than that screen's free part but never below <see cref="SmallestOn"/>, and moved
    /// only as far as it takes to bring it, frame and all, onto that screen.
    /// </summary>
    /// <param name="screens">The free part of each screen, the main one first.</param>
    public static Spot Fit(Spot saved, IReadOnlyList<Spot> screens, Frame frame)
    {
        var screen = ScreenOf(saved, screens);
        var (least, room) = (SmallestOn(screen, frame), Room(screen, frame));
        var width = Math.Clamp(saved.Width, least.Width, room.Width);
        var height = Math.Clamp(saved.Height, least.Height, room.Height);
        // The window's place is that of its inside, which SDL keeps clear of the frame on every window manager.
        return new(
            Math.Clamp(saved.X, screen.X + frame.Left, screen.X + frame.Left + room.Width - width),
            Math.Clamp(saved.Y, screen.Y + frame.Top, screen.Y + frame.Top + room.Height - height),
            width,
            height
        );
    }

    /// <summary>The screen that holds most of the spot, or else the first.</summary>
    static Spot ScreenOf(Spot spot, IReadOnlyList<Spot> screens)
    {
        var screen = screens.MaxBy(screen => Overlap(spot, screen));
        return Overlap(spot, screen) == 0 ? screens[0] : screen;

        static long Overlap(Spot a, Spot b) =>
            (long)Math.Max(0, Math.Min(a.X + a.Width, b.X + b.Width) - Math.Max(a.X, b.X))
            * Math.Max(0, Math.Min(a.Y + a.Height, b.Y + b.Height) - Math.Max(a.Y, b.Y));
    }

    /// <summary>The largest inside that the screen holds with the frame.</summary>
    static (int Width, int Height) Room(Spot screen, Frame frame) =>
        (Math.Max(1, screen.Width - frame.Left - frame.Right), Math.Max(1, screen.Height - frame.Top - frame.Bottom));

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
        /// last, as far as a screen there is holds it, or else in the middle at a size that fits. Either way it is
        /// whole on the screen, frame and all, and no larger than it.
        /// </summary>
        /// <returns>The size that the window was given.</returns>
        public (int Width, int Height) Show((int Width, int Height)? size, Spot? last = null)
        {
            var screens = FreeScreens();
            var screen = SDL_GetDisplayForWindow(window.Handle);
            SDL_Rect free;
            if (screens is [] || !SDL_GetDisplayUsableBounds(screen, &free))
            {
                // Nothing to fit it to, but it may still be shown.
                SDL_SetWindowMinimumSize(window.Handle, Smallest.Width, Smallest.Height);
                if (size is var (width, height))
                    SDL_SetWindowSize(window.Handle, width, height);
                var centre = (int)SDL_WINDOWPOS_CENTERED_DISPLAY(screen);
                SDL_SetWindowPosition(window.Handle, centre, centre);
                SDL_ShowWindow(window.Handle);
                SDL_SyncWindow(window.Handle);
                return window.Spot is { } shown ? (shown.Width, shown.Height) : Smallest;
            }

            var home = new Spot(free.x, free.y, free.w, free.h);
            var opening = size ?? OpeningSize(new(free.w, free.h), Math.Max(SDL_GetDisplayContentScale(screen), 1));
            // Only a window on show has a frame, so it is placed twice: before, as if it had none, and after.
            Spot Wanted(Frame frame) =>
                size is null && last is { } saved
                    ? Fit(saved, screens, frame)
                    : Centred(Sized(opening, home, frame), home, frame);
            var placed = Wanted(default);
            window.Place(placed, screens, default);
            SDL_ShowWindow(window.Handle);
            SDL_SyncWindow(window.Handle);
            int top,
                left,
                bottom,
                right;
            if (SDL_GetWindowBordersSize(window.Handle, &top, &left, &bottom, &right))
            {
                var frame = new Frame(top, left, bottom, right);
                var framed = Wanted(frame);
                // A window manager may also have put it elsewhere than asked, on its first showing.
                if (framed != placed || window.Spot != placed)
                {
                    window.Place(framed, screens, frame);
                    SDL_SyncWindow(window.Handle);
                    // Openbox refuses a move that brings the frame, across and down at once, to where the inside is
                    // now, taking it for one from a program that forgot its frame: a window pushed back from the
                    // screen's top left would keep its title bar above the screen. Across first, then down, it moves.
                    if (window.Spot is { } at && (at.X, at.Y) != (framed.X, framed.Y))
                    {
                        SDL_SetWindowPosition(window.Handle, framed.X, at.Y);
                        SDL_SyncWindow(window.Handle);
                        SDL_SetWindowPosition(window.Handle, framed.X, framed.Y);
                        SDL_SyncWindow(window.Handle);
                    }
                }
                placed = framed;
            }
            return (placed.Width, placed.Height);
        }

        void Place(Spot spot, IReadOnlyList<Spot> screens, Frame frame)
        {
            // SDL would hold the size to the smallest that it was told of before.
            var (narrowest, shortest) = SmallestOn(ScreenOf(spot, screens), frame);
            SDL_SetWindowMinimumSize(window.Handle, narrowest, shortest);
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
