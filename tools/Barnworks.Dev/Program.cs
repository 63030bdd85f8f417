/*
 * Picks a command by the first argument and hands its result back as the exit code. Arguments that
 * fit no pattern, and playthrough options that come back as null, end in the usage text.
 */
namespace Barnworks.Dev;

static class Program
{
    const string Usage = """
        Usage: ./dev shots DIR [FILTER...]   draw the views whose names hold a filter (all without one) as PNG files
               ./dev playthrough [--seed N] [--fps N] [--no-adverts]
                                             play the whole game without a window, and print how long it took
               ./dev bench                   measure the busiest view's frames, and the real game's start, its memory
                                             and what it costs unfocused and hidden
        """;

    static int Main(string[] args)
    {
        try
        {
            // The folder after shots is required, while the filters may be empty.
            return args switch
            {
                ["shots", var folder, .. var filters] => ShotsCommand.Run(folder, filters),
                ["playthrough", .. var options] => PlaythroughCommand.Run(options) ?? Refuse(Usage),
                ["bench", var game] => BenchCommand.Run(game),
                _ => Refuse(Usage),
            };
        }
        catch (WindowException failure)
        {
            // A WindowException prints only its message, without a stack trace; other exceptions
            // are not caught here.
            return Refuse(failure.Message);
        }
    }

    /// <summary>
    /// Returns the failing exit code so that it can stand as an arm of the switch.
    /// </summary>
    static int Refuse(string reason)
    {
        Console.Error.WriteLine(reason);
        return 1;
    }
}
