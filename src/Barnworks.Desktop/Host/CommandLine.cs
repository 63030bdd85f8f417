/*
 * Declares the two options, parses the arguments and hands the result to the caller's play
 * function. The custom parsers record a bad value as a parse error instead of throwing, so Run can
 * report it and return before play is reached. Otherwise Invoke runs the action, and what play
 * returns becomes the exit code.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Barnworks.Desktop;

/// <param name="Size">Null leaves the size to fit the screen.</param>
public sealed record Options(string DataDir, (int Width, int Height)? Size);

public static class CommandLine
{
    const int BadUsage = 2;
    const int LongestSide = 8192;

    /// <summary>Plays with the options given, unless they are bad or only ask for help or the version.</summary>
    /// <returns>The exit code.</returns>
    public static int Run(string[] args, TextWriter output, TextWriter errors, Func<Options, int> play)
    {
        var dataDir = new Option<string>("--data-dir")
        {
            Description = "Where the save and the log are kept",
            HelpName = "DIR",
            DefaultValueFactory = _ => DataFolder.Default,
            CustomParser = ParseFolder,
        };
        var size = new Option<(int, int)?>("--size")
        {
            Description =
                "The window's size, as near as the screen allows [default: as it was last, or 540x960, or what fits "
                + "the screen]",
            HelpName = "WxH",
            CustomParser = ParseSize,
        };
        var command = new RootCommand("Barnworks, an idle dairy factory.") { dataDir, size };
        command.SetAction(given => play(new(given.GetRequiredValue(dataDir), given.GetValue(size))));

        // Without this an argument that starts with @ would be read as the name of a file holding
        // more arguments.
        var parsed = command.Parse(args, new() { ResponseFileTokenReplacer = null });
        if (parsed.Errors is [var first, ..])
        {
            errors.WriteLine($"{first.Message} See --help.");
            return BadUsage;
        }
        // With the library's handler off, an exception from play reaches Run's caller.
        return parsed.Invoke(new() { Output = output, EnableDefaultExceptionHandler = false });
    }

    static string ParseFolder(ArgumentResult argument)
    {
        var text = argument.Tokens[0].Value;
        // An unknown option such as --sise after --data-dir would otherwise be taken as the
        // folder's name.
        if (string.IsNullOrWhiteSpace(text) || text.StartsWith("--", StringComparison.Ordinal))
            argument.AddError($"--data-dir takes a folder, not '{text}'.");
        return text;
    }

    // The screen is not known yet: the window takes the size nearest to this that its screen holds.
    static (int, int)? ParseSize(ArgumentResult argument)
    {
        var text = argument.Tokens[0].Value;
        // 540X960 gives (540, 960), while 540 and 540x960x2 split into one and three parts and are
        // refused.
        if (text.Split('x', 'X') is [var across, var down] && Side(across) is { } width && Side(down) is { } height)
            return (width, height);
        argument.AddError($"--size takes a width and a height of 1 to {LongestSide}, as in 540x960, not '{text}'.");
        return null;
    }

    /// <summary>
    /// Null for 0, 8193, text that is no number, or one too big for an int.
    /// </summary>
    static int? Side(string text) => int.TryParse(text, out var side) && side is >= 1 and <= LongestSide ? side : null;
}
