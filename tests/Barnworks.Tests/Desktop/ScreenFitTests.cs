/*
 * Starts the game as a child process on a virtual X screen, measures its window from outside with
 * xwininfo and xprop, and ends it with a TERM signal that must give exit code 0. A Framed is one
 * such measurement and has to be taken before the signal, while the window still exists. The runs
 * of a test share one save folder, so the place that one run writes there is what the next run
 * opens with.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Barnworks.Desktop;

namespace Barnworks.Tests;

/// <summary>The window, frame and all, on screens of every size, and back where the player left it.</summary>
public sealed partial class ScreenFitTests : IDisposable
{
    readonly SaveFolder folder = new();

    public void Dispose() => folder.Dispose();

    [LinuxFact]
    public void On_a_small_screen_the_whole_window_shows_and_a_size_too_large_for_any_screen_is_fitted_to_it()
    {
        // The frame takes 27 pixels of height, so 600 leaves 573 and 1024 leaves 997; across it
        // takes 2, so 800 leaves 798. The last column is null where no message about the size is
        // expected.
        foreach (
            var (size, options, shown, said) in new (string, string[], string, string?)[]
            {
                ("1024x600", [], "480x573", null),
                ("800x600", ["--size", "540x960"], "480x573", "The window is 480x573 rather than --size 540x960"),
                ("1280x1024", ["--size", "8192x8192"], "997x997", "The window is 997x997 rather than --size 8192x8192"),
                ("800x600", ["--size", "1920x1080"], "798x573", "The window is 798x573 rather than --size 1920x1080"),
            }
        )
        {
            using var screen = new VirtualScreen(size);
            using var game = folder.Playing(() => Child.Game(folder.Path, screen.Name, options));
            var window = Framed.Of(screen);
            game.Signal("TERM");

            Assert.Equal(0, game.AwaitExit());
            Assert.Equal(shown, $"{window.Width}x{window.Height}");
            Assert.True(window.Within(size), $"On {size} it is at {window}");
            // SingleOrDefault gives null when no such line was printed and throws when there are
            // two, so the message may come once at most. Only the part before the first comma is
            // compared.
            var told = game.Output.Where(line => line.StartsWith("The window is", StringComparison.Ordinal));
            Assert.Equal(said, told.SingleOrDefault()?.Split(", ")[0]);
        }
        Assert.DoesNotContain($" {LogLevel.Error} ", folder.LogText);
    }

    [LinuxFact]
    public void Left_against_the_screens_bottom_edge_the_window_comes_back_there()
    {
        using var screen = new VirtualScreen();
        var left = Play(window =>
        {
            // The outer top of the frame for which its bottom edge lands on 1024. With an inside
            // 960 high and 27 for the frame it is 37, since 37 + 27 + 960 = 1024.
            var edge = 1024 - window.Height - window.Top - window.Bottom;
            screen.Do($"windowmove --sync {screen.GameWindow} 100 {edge}");
            // The move places the frame's corner while the game keeps the inside's, so the
            // expected text adds the frame's left and top.
            return $"{100 + window.Left} {edge + window.Top} {window.Width} {window.Height}";
        });
        var back = Play(_ => null);

        Assert.Equal(left, back);
        // Two equal places would also pass if both runs had missed the edge.
        Assert.Equal(1024, back.Y + back.Height + back.Bottom);

        // Where the window was when the game ended, after it was moved.
        Framed Play(Func<Framed, string?> move)
        {
            using var game = folder.Playing(() => Child.Game(folder.Path, screen.Name));
            // A moved window is measured only once the game has written the new place, or the
            // signal could come before it was kept. A null from move means there is nothing to
            // wait for.
            if (move(Framed.Of(screen)) is { } kept)
                game.Await(() =>
                    File.Exists(folder[WindowMemory.FileName])
                    && File.ReadAllText(folder[WindowMemory.FileName]).Trim() == kept
                );
            var ended = Framed.Of(screen);
            game.Signal("TERM");
            Assert.Equal(0, game.AwaitExit());
            return ended;
        }
    }

    [LinuxFact]
    public void Left_off_the_screens_top_left_the_window_comes_back_in_that_corner_frame_and_all_and_stays_there()
    {
        foreach (var windowManager in new[] { true, false })
        {
            using var screen = new VirtualScreen("1024x600", windowManager);
            // The numbers are x, y, width and height of the inside, here off the screen and higher
            // than its 600 pixels.
            File.WriteAllText(folder[WindowMemory.FileName], "-500 -400 540 960\n");
            var opened = Play();
            Assert.Equal((0, 0), (opened.X - opened.Left, opened.Y - opened.Top));
            Assert.True(opened.Within("1024x600"), $"It is at {opened}");
            Assert.Equal(windowManager ? 573 : 600, opened.Height);
            // What it kept brings it back the same way, and so does the place that it kept when its title bar was
            // left above the screen.
            Assert.Equal(opened, Play());
            // With the inside at 0 0 a frame would lie above and left of the screen, so the game
            // has to shift the window back in.
            File.WriteAllText(folder[WindowMemory.FileName], $"0 0 {opened.Width} {opened.Height}\n");
            Assert.Equal(opened, Play());

            Framed Play()
            {
                using var game = folder.Playing(() => Child.Game(folder.Path, screen.Name));
                var shown = Framed.Of(screen);
                game.Signal("TERM");
                Assert.Equal(0, game.AwaitExit());
                Assert.Equal(
                    $"{shown.X} {shown.Y} {shown.Width} {shown.Height}",
                    File.ReadAllText(folder[WindowMemory.FileName]).Trim()
                );
                return shown;
            }
        }
    }

    [LinuxFact]
    public void A_window_place_that_is_a_pipe_or_an_endless_device_is_passed_over_once_and_the_game_plays()
    {
        using var screen = new VirtualScreen();
        var place = folder[WindowMemory.FileName];
        // Reading a pipe without a writer blocks and /dev/zero has no end, so a plain read of
        // either would hang the game.
        foreach (
            var make in new Action[]
            {
                () => Child.Run("mkfifo", [place]),
                () => File.CreateSymbolicLink(place, "/dev/zero"),
            }
        )
        {
            // Clears away the pipe of the first round, since a link can't be made where something
            // already exists.
            File.Delete(place);
            make();
            using var game = folder.Playing(() => Child.Game(folder.Path, screen.Name));
            game.Signal("TERM");
            Assert.Equal(0, game.AwaitExit());
        }
        Assert.Equal(2, NotRead().Count(folder.LogText));
    }

    [GeneratedRegex("window's place .* is not read")]
    private static partial Regex NotRead();

    /// <summary>The window's inside, as X has it, and the frame round it.</summary>
    readonly record struct Framed(int X, int Y, int Width, int Height, int Left, int Right, int Top, int Bottom)
    {
        public static Framed Of(VirtualScreen screen)
        {
            var window = screen.GameWindow;
            var inside = string.Join('\n', Child.Run("xwininfo", ["-id", window], screen.Name));
            // Without a window manager there is no frame, and xprop says so in words.
            var frame = Numbers(Child.Run("xprop", ["-id", window, "_NET_FRAME_EXTENTS"], screen.Name)[0])
                is [_, _, _, _] told
                ? told
                : [0, 0, 0, 0];
            return new(
                Field("Absolute upper-left X"),
                Field("Absolute upper-left Y"),
                Field("Width"),
                Field("Height"),
                frame[0],
                frame[1],
                frame[2],
                frame[3]
            );

            // The last number of the match is the value. A name that isn't found leaves no
            // numbers, and the index then throws rather than giving 0.
            int Field(string name) => Numbers(Regex.Match(inside, $@"{name}: +(-?\d+)").Value)[^1];
        }

        /// <summary>Whether it is whole on a screen of the size given, as in "1024x600".</summary>
        public bool Within(string size)
        {
            // The x is neither digit nor sign, so "1024x600" gives 1024 and 600. Touching an edge
            // still counts as within.
            var (across, down) = (Numbers(size)[0], Numbers(size)[1]);
            return X - Left >= 0 && Y - Top >= 0 && X + Width + Right <= across && Y + Height + Bottom <= down;
        }

        static int[] Numbers(string text) =>
            [.. Regex.Matches(text, @"-?\d+").Select(match => int.Parse(match.Value, CultureInfo.InvariantCulture))];
    }
}
