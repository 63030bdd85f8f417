/*
 * Reads the options by recursion: Run takes a known option off the front and calls itself with the
 * rest, until none are left and Play starts. The order is therefore free, and the last of a
 * repeated option wins. An unknown option or an unusable number gives null before anything is
 * played.
 */
namespace Barnworks.Dev;

/// <summary>Plays the whole game without a window, and prints how it went.</summary>
static class PlaythroughCommand
{
    const int LeastFrameRate = 3;

    /// <summary>Null when the options make no sense.</summary>
    public static int? Run(string[] options, int seed = 1, int frameRate = LeastFrameRate, bool adverts = true) =>
        options switch
        {
            [] => Play(seed, frameRate, adverts),
            ["--seed", var text, .. var rest] when int.TryParse(text, out seed) => Run(rest, seed, frameRate, adverts),
            ["--fps", var text, .. var rest] when int.TryParse(text, out frameRate) && frameRate >= LeastFrameRate =>
                Run(rest, seed, frameRate, adverts),
            ["--no-adverts", .. var rest] => Run(rest, seed, frameRate, adverts: false),
            _ => null,
        };

    static int Play(int seed, int frameRate, bool adverts)
    {
        try
        {
            // The playthrough takes the length of a frame, so 3 frames a second become steps of a
            // third of a second.
            Console.WriteLine(Playthrough.Run(seed, 1f / frameRate, adverts, Console.Out));
            return 0;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"The playthrough failed with seed {seed}: {failure}");
            return 1;
        }
    }
}
