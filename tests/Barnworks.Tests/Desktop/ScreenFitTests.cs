using System.Text.RegularExpressions;
using Barnworks.Desktop;

namespace Barnworks.Tests;

/// <summary>The window, frame and all, on screens of every size, and back where the player left it.</summary>
public sealed partial class ScreenFitTests : IDisposable
{
    readonly SaveFolder folder = new();

    public void Dispose() => folder.Dispose();

    [LinuxFact]
    public void A_window_place_that_is_a_pipe_or_an_endless_device_is_passed_over_once_and_the_game_plays()
    {
        using var screen = new VirtualScreen();
        var place = folder[WindowMemory.FileName];
        foreach (
            var make in new Action[]
            {
                () => Child.Run("mkfifo", [place]),
                () => File.CreateSymbolicLink(place, "/dev/zero"),
            }
        )
        {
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
}
